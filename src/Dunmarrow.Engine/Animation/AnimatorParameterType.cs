namespace Dunmarrow.Engine.Animation;

/// <summary>Kind of an animator parameter. A trigger is a bool that a transition clears when it uses it.</summary>
public enum AnimatorParameterType
{
    Bool,
    Int,
    Float,
    Trigger,
}
