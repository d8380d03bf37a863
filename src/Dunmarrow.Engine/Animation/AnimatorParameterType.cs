namespace Dunmarrow.Engine.Animation;

/// <summary>Kind of an animator parameter. A trigger is a bool that a transition clears when it uses it.</summary>
public enum AnimatorParameterType
{
    /// <summary>True or false, kept until changed.</summary>
    Bool,
    /// <summary>A whole number.</summary>
    Int,
    /// <summary>A real number.</summary>
    Float,
    /// <summary>Set once and cleared by the transition it fires.</summary>
    Trigger,
}
