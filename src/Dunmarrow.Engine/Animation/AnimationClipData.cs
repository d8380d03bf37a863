namespace Dunmarrow.Engine.Animation;

/// <summary>A clip as it is stored in a data file; <see cref="AnimationClip.FromData"/> checks and builds it.</summary>
public sealed record AnimationClipData(
    string Name,
    float Length,
    bool Loop,
    List<BoneCurveData> Curves,
    List<AnimationEventData>? Events = null);
