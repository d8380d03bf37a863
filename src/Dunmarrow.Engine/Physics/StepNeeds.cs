namespace Dunmarrow.Engine.Physics;

/// <summary>What one body asks of the coming physics step.</summary>
[Flags]
internal enum StepNeeds
{
    None = 0,

    /// <summary>It can move in the step: awake and not static (or a still kinematic with solid shapes), or just pushed.</summary>
    Moving = 1,

    /// <summary>It is an enabled dynamic body, the only kind that contacts can form with.</summary>
    Dynamic = 2,
}
