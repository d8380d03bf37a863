namespace Dunmarrow.Engine.Animation;

/// <summary>Which single argument an animation event hands to its handler.</summary>
public enum EventParameterKind
{
    None,
    String,
    Int,
    Float,
}
