namespace Dunmarrow.Engine.Animation;

/// <summary>Which single argument an animation event hands to its handler.</summary>
public enum EventParameterKind
{
    /// <summary>No parameter.</summary>
    None,
    /// <summary>A text parameter.</summary>
    String,
    /// <summary>An integer parameter.</summary>
    Int,
    /// <summary>A number parameter.</summary>
    Float,
}
