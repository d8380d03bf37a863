namespace Dunmarrow.Engine.Animation;

/// <summary>A bone curve as stored in a data file.</summary>
public sealed record BoneCurveData(string Path, CurveProperty Property, List<Keyframe> Keys, bool Step = false);
