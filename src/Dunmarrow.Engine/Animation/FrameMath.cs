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

    /// <summary>
    /// As <see cref="Remainder(double, double)"/>, trying first the whole number of passes <paramref name="passes"/>
    /// found before, then the next: a clip played forward stays in one pass for frames. Whichever number puts the
    /// remainder in [0, y) gives it exactly, so the bits are the same; <paramref name="passes"/> is left at the one found.
    /// </summary>
    public static double Remainder(double x, double y, ref double passes)
    {
        if (x >= 0 && x < y)
        {
            return x;
        }
        if (Fma.IsSupported && passes > 0 && passes < MaxPasses && x >= 0 && y > 0)
        {
            var r = Math.FusedMultiplyAdd(-passes, y, x);
            if (r >= 0 && r < y)
            {
                return r;
            }
            var next = passes + 1;
            r = Math.FusedMultiplyAdd(-next, y, x);
            if (r >= 0 && r < y)
            {
                passes = next;
                return r;
            }
        }
        passes = y > 0 ? Math.Floor(x / y) : 0;
        return Remainder(x, y);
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
