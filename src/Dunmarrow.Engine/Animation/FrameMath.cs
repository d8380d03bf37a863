using System.Runtime.Intrinsics.X86;

namespace Dunmarrow.Engine.Animation;

/// <summary>Which frame of a sprite sequence shows after some play time, and where in its pass a looping clip is.</summary>
internal static class FrameMath
{
    // Below this many passes the quotient's rounding puts the whole number of passes one off at most.
    private const double MaxPasses = 1L << 40;

    /// <summary>
    /// <paramref name="x"/> % <paramref name="y"/>, the same bits, mostly without the library call the operator makes.
    /// The remainder is exactly x - n * y for the whole number n of passes, so one fused multiply-add gives it
    /// unrounded; when the rounded quotient put n one off (x a hair from a whole pass), the operator decides.
    /// </summary>
    public static double Remainder(double x, double y)
    {
        if (x >= 0 && x < y)
        {
            return x;
        }
        if (!Fma.IsSupported || !(x >= 0 && y > 0 && x / y < MaxPasses))
        {
            return x % y;
        }
        var r = Math.FusedMultiplyAdd(-Math.Floor(x / y), y, x);
        return r >= 0 && r < y ? r : x % y;
    }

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
