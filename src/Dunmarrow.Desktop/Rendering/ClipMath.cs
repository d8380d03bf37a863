using System.Numerics;

namespace Dunmarrow.Desktop.Rendering;

/// <summary>
/// Clip rectangles as (left, top, right, bottom) in target drawing units, y down, and their conversion
/// to a GL scissor box in framebuffer pixels. Kept apart from the renderer so it is tested without a window.
/// </summary>
internal static class ClipMath
{
    /// <summary>The screen-aligned box around a local box placed by <paramref name="m"/>.</summary>
    public static Vector4 Bounds(in Matrix3x2 m, Vector2 min, Vector2 max)
    {
        var a = Vector2.Transform(min, m);
        var b = Vector2.Transform(max, m);
        var c = Vector2.Transform(new Vector2(min.X, max.Y), m);
        var d = Vector2.Transform(new Vector2(max.X, min.Y), m);
        var lo = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var hi = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return new Vector4(lo.X, lo.Y, hi.X, hi.Y);
    }

    /// <summary>The overlap of two boxes; an empty overlap keeps right ≥ left so its size is zero, never negative.</summary>
    public static Vector4 Intersect(in Vector4 a, in Vector4 b)
    {
        var l = MathF.Max(a.X, b.X);
        var t = MathF.Max(a.Y, b.Y);
        return new Vector4(l, t, MathF.Max(l, MathF.Min(a.Z, b.Z)), MathF.Max(t, MathF.Min(a.W, b.W)));
    }

    /// <summary>
    /// The scissor for a box: outward-rounded framebuffer pixels, rows counted from the bottom as GL wants.
    /// </summary>
    public static (int X, int Y, int W, int H) ToScissor(in Vector4 r, float framebufferScale, int framebufferHeight)
    {
        var k = framebufferScale;
        var x = (int)MathF.Floor(r.X * k);
        var y = (int)MathF.Floor(r.Y * k);
        var w = Math.Max(0, (int)MathF.Ceiling(r.Z * k) - x);
        var h = Math.Max(0, (int)MathF.Ceiling(r.W * k) - y);
        return (x, framebufferHeight - (y + h), w, h);
    }
}
