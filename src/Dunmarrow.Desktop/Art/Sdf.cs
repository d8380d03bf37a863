using System.Numerics;

namespace Dunmarrow.Desktop.Art;

/// <summary>
/// Signed distance in pixels from a point to a shape: negative inside, positive outside. A shape is a node
/// of the painting thread's <see cref="ShapeNodes"/> (a small tree of circles, boxes and their unions), so
/// building one makes no garbage; it is good until the painting it was made for ends.
/// </summary>
public readonly struct Sdf
{
    private readonly ShapeNodes _nodes;
    private readonly int _node;

    internal Sdf(ShapeNodes nodes, int node)
    {
        _nodes = nodes;
        _node = node;
    }

    /// <summary>The distance at (x, y).</summary>
    public float At(float x, float y) => _nodes.Distance(_node, x, y);

    internal ShapeNodes Nodes => _nodes;

    internal int Node => _node;
}

/// <summary>Shape builders for the art recipes. Coordinates are texture pixels, y down.</summary>
public static class Shapes
{
    public static Sdf Circle(float cx, float cy, float r) => ShapeNodes.Current.Add(ShapeKind.Circle, cx, cy, r);

    /// <summary>Scaled circle distance: exact enough for anti-aliased edges of soft shapes.</summary>
    public static Sdf Ellipse(float cx, float cy, float rx, float ry) => ShapeNodes.Current.Add(ShapeKind.Ellipse, cx, cy, rx, ry);

    public static Sdf RoundRect(float x0, float y0, float x1, float y1, float r)
    {
        var cx = (x0 + x1) / 2;
        var cy = (y0 + y1) / 2;
        var hx = (x1 - x0) / 2 - r;
        var hy = (y1 - y0) / 2 - r;
        return ShapeNodes.Current.Add(ShapeKind.RoundRect, cx, cy, hx, hy, r);
    }

    public static Sdf Rect(float x0, float y0, float x1, float y1) => RoundRect(x0, y0, x1, y1, 0);

    /// <summary>A thick line with round ends.</summary>
    public static Sdf Segment(float ax, float ay, float bx, float by, float r) => ShapeNodes.Current.Add(ShapeKind.Segment, ax, ay, bx, by, r);

    /// <summary>Any simple polygon, points in order.</summary>
    public static Sdf Polygon(params ReadOnlySpan<Vector2> v) => ShapeNodes.Current.AddPolygon(v);

    /// <summary>A regular star with <paramref name="points"/> tips.</summary>
    public static Sdf Star(float cx, float cy, float outer, float inner, int points = 5)
    {
        Span<Vector2> v = points <= 32 ? stackalloc Vector2[points * 2] : new Vector2[points * 2];
        for (var i = 0; i < v.Length; i++)
        {
            var a = -MathF.PI / 2 + i * MathF.PI / points;
            var r = i % 2 == 0 ? outer : inner;
            v[i] = new Vector2(cx + MathF.Cos(a) * r, cy + MathF.Sin(a) * r);
        }
        return Polygon(v);
    }

    /// <summary>A shape given by its own distance function (skylines, vignettes).</summary>
    public static Sdf Of(Func<float, float, float> distance) => ShapeNodes.Current.AddFunction(distance);

    public static Sdf Union(this Sdf a, Sdf b) => a.Nodes.Add(ShapeKind.Union, a, b);

    public static Sdf Subtract(this Sdf a, Sdf b) => a.Nodes.Add(ShapeKind.Subtract, a, b);

    public static Sdf Intersect(this Sdf a, Sdf b) => a.Nodes.Add(ShapeKind.Intersect, a, b);

    public static Sdf Grow(this Sdf a, float by) => a.Nodes.Add(ShapeKind.Grow, a, by);

    public static Sdf Move(this Sdf a, float dx, float dy) => a.Nodes.Add(ShapeKind.Move, a, dx, dy);

    /// <summary>Rotates the shape by <paramref name="degrees"/> clockwise (y down) around a point.</summary>
    public static Sdf Rotate(this Sdf a, float cx, float cy, float degrees)
    {
        var r = -degrees * MathF.PI / 180f;
        var c = MathF.Cos(r);
        var s = MathF.Sin(r);
        return a.Nodes.Add(ShapeKind.Rotate, a, cx, cy, c, s);
    }
}
