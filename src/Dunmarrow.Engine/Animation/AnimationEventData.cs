namespace Dunmarrow.Engine.Animation;

/// <summary>An animation event as stored in a data file; at most one of the parameters is set.</summary>
public sealed record AnimationEventData(float Time, string Name, string? String = null, int? Int = null, float? Float = null);
