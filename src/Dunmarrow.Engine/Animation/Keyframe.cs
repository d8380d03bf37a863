namespace Dunmarrow.Engine.Animation;

/// <summary>One key of a curve: a value at a clip time in seconds.</summary>
public readonly record struct Keyframe(float Time, float Value);
