namespace Dunmarrow.Engine.Animation;

/// <summary>One test of a transition on a parameter.</summary>
public sealed record AnimatorCondition(string Parameter, ConditionMode Mode, float Threshold = 0f)
{
    internal int ParameterIndex { get; init; }

    internal bool IsTrigger { get; init; }

    internal bool IsFloat { get; init; }
}
