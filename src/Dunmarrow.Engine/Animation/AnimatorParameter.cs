namespace Dunmarrow.Engine.Animation;

/// <summary>A declared parameter of a controller and the value an animator starts with.</summary>
public sealed record AnimatorParameter(string Name, AnimatorParameterType Type, float DefaultValue = 0f)
{
    internal int Index { get; init; }
}
