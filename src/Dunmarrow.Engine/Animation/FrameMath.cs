namespace Dunmarrow.Engine.Animation;

/// <summary>Which frame of a sprite sequence shows after some play time.</summary>
internal static class FrameMath
{
    public static float CheckFps(float fps) =>
        float.IsFinite(fps) && fps > 0 ? fps : throw new ArgumentOutOfRangeException(nameof(fps), $"Frames per second must be above 0, not {fps}.");

    /// <summary>
    /// The frame index at <paramref name="elapsed"/> seconds. A sequence that does not loop ends once
    /// its last frame has shown for a whole frame time, and then holds that frame.
    /// </summary>
    public static int Index(double elapsed, float fps, int count, bool loop, out bool ended)
    {
        // A hair of tolerance keeps a frame boundary reached by summed 1/60 steps on the right side.
        var frame = (long)Math.Floor((elapsed + ClipPlayback.Tolerance) * fps);
        if (loop)
        {
            ended = false;
            return (int)(frame % count);
        }
        ended = frame >= count;
        return (int)Math.Min(frame, count - 1);
    }
}
