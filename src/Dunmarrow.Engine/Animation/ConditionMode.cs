namespace Dunmarrow.Engine.Animation;

/// <summary>How a transition condition compares its parameter.</summary>
public enum ConditionMode
{
    /// <summary>Bool true, or trigger set.</summary>
    If,

    /// <summary>Bool false.</summary>
    IfNot,

    /// <summary>Int or float equal to the threshold.</summary>
    Equals,
    NotEqual,
    Greater,
    Less,
}
