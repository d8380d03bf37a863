using System.Numerics;

namespace Dunmarrow.Engine.Physics;

/// <summary>
/// Overlap tests between world-space convex outlines and circles. They let triggers meet even when
/// neither side has a rigid body, which the physics library does not report.
/// </summary>
internal static class ShapeTests
{
    /// <summary>Whether two colliders whose world bounds overlap (the caller has made sure) overlap in shape.</summary>
    public static bool Overlap(Collider2D a, Collider2D b)
    {
        if (a.WorldRadius >= 0 && b.WorldRadius >= 0)
        {
            var r = a.WorldRadius + b.WorldRadius;
            return Vector2.DistanceSquared(a.WorldCenter, b.WorldCenter) <= r * r;
        }
        if (a.WorldRadius >= 0)
        {
            return PolygonCircle(b.WorldOutline, a.WorldCenter, a.WorldRadius);
        }
        if (b.WorldRadius >= 0)
        {
            return PolygonCircle(a.WorldOutline, b.WorldCenter, b.WorldRadius);
        }
        if (a.WorldIsBounds && b.WorldIsBounds)
        {
            return a.WorldMin.X <= b.WorldMax.X && b.WorldMin.X <= a.WorldMax.X
                && a.WorldMin.Y <= b.WorldMax.Y && b.WorldMin.Y <= a.WorldMax.Y;
        }
        // Within an unturned box's bounds, an outline is inside the box.
        if ((a.WorldIsBounds && Within(b, a)) || (b.WorldIsBounds && Within(a, b)))
        {
            return true;
        }
        // The edges of an unturned box lie along the axes, where the bounds overlap.
        return (a.WorldIsBounds || !HasSeparatingAxis(a.WorldOutline, b.WorldOutline))
            && (b.WorldIsBounds || !HasSeparatingAxis(b.WorldOutline, a.WorldOutline));
    }

    private static bool Within(Collider2D inner, Collider2D outer) =>
        inner.WorldMin.X >= outer.WorldMin.X && inner.WorldMin.Y >= outer.WorldMin.Y
        && inner.WorldMax.X <= outer.WorldMax.X && inner.WorldMax.Y <= outer.WorldMax.Y;

    public static bool Contains(Collider2D c, Vector2 point)
    {
        if (c.WorldRadius >= 0)
        {
            return Vector2.DistanceSquared(c.WorldCenter, point) <= c.WorldRadius * c.WorldRadius;
        }
        return PolygonContains(c.WorldOutline, point);
    }

    /// <summary>True when the point lies inside or on a convex polygon of either winding.</summary>
    public static bool PolygonContains(ReadOnlySpan<Vector2> polygon, Vector2 p)
    {
        var sign = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            var a = polygon[i];
            var b = polygon[(i + 1) % polygon.Length];
            var cross = (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);
            if (cross == 0)
            {
                continue;
            }
            var s = cross > 0 ? 1 : -1;
            if (sign == 0)
            {
                sign = s;
            }
            else if (s != sign)
            {
                return false;
            }
        }
        return polygon.Length > 0;
    }

    private static bool PolygonCircle(ReadOnlySpan<Vector2> polygon, Vector2 centre, float radius)
    {
        if (PolygonContains(polygon, centre))
        {
            return true;
        }
        var r2 = radius * radius;
        for (var i = 0; i < polygon.Length; i++)
        {
            if (SegmentDistanceSquared(polygon[i], polygon[(i + 1) % polygon.Length], centre) <= r2)
            {
                return true;
            }
        }
        return false;
    }

    private static float SegmentDistanceSquared(Vector2 a, Vector2 b, Vector2 p)
    {
        var ab = b - a;
        var len2 = ab.LengthSquared();
        var t = len2 > 0 ? Math.Clamp(Vector2.Dot(p - a, ab) / len2, 0f, 1f) : 0f;
        return Vector2.DistanceSquared(a + ab * t, p);
    }

    // Tests the edge normals of a against both outlines; touching edges count as overlap.
    private static bool HasSeparatingAxis(ReadOnlySpan<Vector2> a, ReadOnlySpan<Vector2> b)
    {
        for (int i = 0, prev = a.Length - 1; i < a.Length; prev = i++)
        {
            var edge = a[i] - a[prev];
            var axis = new Vector2(-edge.Y, edge.X);
            Project(a, axis, out var minA, out var maxA);
            Project(b, axis, out var minB, out var maxB);
            if (maxA < minB || maxB < minA)
            {
                return true;
            }
        }
        return false;
    }

    private static void Project(ReadOnlySpan<Vector2> points, Vector2 axis, out float min, out float max)
    {
        min = float.MaxValue;
        max = float.MinValue;
        foreach (var p in points)
        {
            var d = Vector2.Dot(p, axis);
            min = MathF.Min(min, d);
            max = MathF.Max(max, d);
        }
    }
}
