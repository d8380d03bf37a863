/*
 * Builds a convex hull by sorting the points and walking them twice with Cross as the turn test,
 * and measures polygon area, by which Collider2D.CreateShape turns down slivers.
 */
using System.Numerics;

namespace Dunmarrow.Engine.Physics;

/// <summary>Convex outline of a point set, counter-clockwise, without repeated or collinear points.</summary>
internal static class ConvexHull
{
    public static Vector2[] Of(IReadOnlyList<Vector2> points)
    {
        var sorted = new Vector2[points.Count];
        for (var i = 0; i < sorted.Length; i++)
        {
            sorted[i] = points[i];
        }
        Array.Sort(sorted, static (a, b) => a.X != b.X ? a.X.CompareTo(b.X) : a.Y.CompareTo(b.Y));
        // One or two points come back sorted, repeats included.
        if (sorted.Length < 3)
        {
            return sorted;
        }
        // Monotone chain: lower hull then upper hull.
        var hull = new Vector2[sorted.Length * 2];
        var k = 0;
        for (var i = 0; i < sorted.Length; i++)
        {
            while (k >= 2 && Cross(hull[k - 2], hull[k - 1], sorted[i]) <= 0)
            {
                k--;
            }
            hull[k++] = sorted[i];
        }
        // Starts before the last point, which already ends the lower hull; the bound keeps that
        // hull from being popped.
        for (int i = sorted.Length - 2, lower = k + 1; i >= 0; i--)
        {
            while (k >= lower && Cross(hull[k - 2], hull[k - 1], sorted[i]) <= 0)
            {
                k--;
            }
            hull[k++] = sorted[i];
        }
        // The walk ends on its first point again, so that copy is cut: a square reaches k = 5 and
        // keeps 4 corners.
        Array.Resize(ref hull, Math.Max(k - 1, 0));
        return hull;
    }

    public static float Area(ReadOnlySpan<Vector2> polygon)
    {
        var sum = 0f;
        for (var i = 0; i < polygon.Length; i++)
        {
            var a = polygon[i];
            var b = polygon[(i + 1) % polygon.Length];
            sum += a.X * b.Y - b.X * a.Y;
        }
        return MathF.Abs(sum) * 0.5f;
    }

    /// <summary>
    /// Positive when o, a, b turn left, zero when they lie on one line.
    /// </summary>
    private static float Cross(Vector2 o, Vector2 a, Vector2 b) => (a.X - o.X) * (b.Y - o.Y) - (a.Y - o.Y) * (b.X - o.X);
}
