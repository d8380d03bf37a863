using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Dunmarrow.Desktop.Art;

internal enum ShapeKind : byte
{
    Circle,
    Ellipse,
    RoundRect,
    Segment,
    Polygon,
    Function,
    Union,
    Subtract,
    Intersect,
    Grow,
    Move,
    Rotate,
}

/// <summary>
/// The shapes of the paintings on one thread, as a tree of nodes in growing arrays: a painting takes a
/// <see cref="Mark"/> first and gives its nodes back with <see cref="Release"/> when it ends, so the arrays,
/// once grown, serve every later painting on the thread.
/// </summary>
internal sealed class ShapeNodes
{
    [ThreadStatic]
    private static ShapeNodes? _current;

    private Node[] _nodes = new Node[256];
    private Vector2[] _points = new Vector2[256];
    private readonly List<Func<float, float, float>> _functions = [];
    private int _count;
    private int _pointCount;

    public static ShapeNodes Current => _current ??= new ShapeNodes();

    /// <summary>Nodes and points in use (for tests).</summary>
    public (int Nodes, int Points) InUse => (_count, _pointCount);

    /// <summary>Where the nodes end now; <see cref="Release"/> with it forgets every node made after.</summary>
    public (int Nodes, int Points, int Functions) Mark() => (_count, _pointCount, _functions.Count);

    public void Release((int Nodes, int Points, int Functions) mark)
    {
        (_count, _pointCount) = (mark.Nodes, mark.Points);
        _functions.RemoveRange(mark.Functions, _functions.Count - mark.Functions);
    }

    public Sdf Add(ShapeKind kind, float p0, float p1, float p2, float p3 = 0, float p4 = 0) =>
        Push(new Node { Kind = kind, P0 = p0, P1 = p1, P2 = p2, P3 = p3, P4 = p4 });

    public Sdf Add(ShapeKind kind, Sdf a, Sdf b) => Push(new Node { Kind = kind, A = Own(a), B = Own(b) });

    public Sdf Add(ShapeKind kind, Sdf a, float p0, float p1 = 0, float p2 = 0, float p3 = 0) =>
        Push(new Node { Kind = kind, A = Own(a), P0 = p0, P1 = p1, P2 = p2, P3 = p3 });

    public Sdf AddPolygon(ReadOnlySpan<Vector2> points)
    {
        if (_pointCount + points.Length > _points.Length)
        {
            Array.Resize(ref _points, Math.Max(_points.Length * 2, _pointCount + points.Length));
        }
        points.CopyTo(_points.AsSpan(_pointCount));
        var node = new Node { Kind = ShapeKind.Polygon, A = _pointCount, B = points.Length };
        _pointCount += points.Length;
        return Push(node);
    }

    public Sdf AddFunction(Func<float, float, float> distance)
    {
        _functions.Add(distance);
        return Push(new Node { Kind = ShapeKind.Function, A = _functions.Count - 1 });
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Distance(int i, float x, float y)
    {
        // Nodes only point at nodes made before them, all inside the array.
        ref var n = ref Unsafe.Add(ref MemoryMarshal.GetArrayDataReference(_nodes), i);
        switch (n.Kind)
        {
            case ShapeKind.Circle:
                return MathF.Sqrt((x - n.P0) * (x - n.P0) + (y - n.P1) * (y - n.P1)) - n.P2;
            case ShapeKind.Ellipse:
            {
                var nx = (x - n.P0) / n.P2;
                var ny = (y - n.P1) / n.P3;
                var k = MathF.Sqrt(nx * nx + ny * ny);
                return (k - 1f) * MathF.Min(n.P2, n.P3);
            }
            case ShapeKind.RoundRect:
            {
                var qx = MathF.Abs(x - n.P0) - n.P2;
                var qy = MathF.Abs(y - n.P1) - n.P3;
                var ox = MathF.Max(qx, 0);
                var oy = MathF.Max(qy, 0);
                return MathF.Sqrt(ox * ox + oy * oy) + MathF.Min(MathF.Max(qx, qy), 0) - n.P4;
            }
            case ShapeKind.Union:
                return MathF.Min(Distance(n.A, x, y), Distance(n.B, x, y));
            case ShapeKind.Subtract:
                return MathF.Max(Distance(n.A, x, y), -Distance(n.B, x, y));
            case ShapeKind.Intersect:
                return MathF.Max(Distance(n.A, x, y), Distance(n.B, x, y));
            case ShapeKind.Grow:
                return Distance(n.A, x, y) - n.P0;
            case ShapeKind.Move:
                return Distance(n.A, x - n.P0, y - n.P1);
            default:
                return Rare(ref n, x, y);
        }
    }

    // The longer kinds apart, so the common ones above stay a small method to call again and again.
    [MethodImpl(MethodImplOptions.NoInlining | MethodImplOptions.AggressiveOptimization)]
    private float Rare(ref Node n, float x, float y)
    {
        switch (n.Kind)
        {
            case ShapeKind.Segment:
            {
                var px = x - n.P0;
                var py = y - n.P1;
                var dx = n.P2 - n.P0;
                var dy = n.P3 - n.P1;
                var t = Math.Clamp((px * dx + py * dy) / MathF.Max(dx * dx + dy * dy, 1e-6f), 0, 1);
                var ex = px - dx * t;
                var ey = py - dy * t;
                return MathF.Sqrt(ex * ex + ey * ey) - n.P4;
            }
            case ShapeKind.Polygon:
                return Polygon(_points.AsSpan(n.A, n.B), x, y);
            case ShapeKind.Function:
                return _functions[n.A](x, y);
            default:
            {
                // Rotate: P0, P1 the centre, P2, P3 the cosine and sine.
                var dx = x - n.P0;
                var dy = y - n.P1;
                return Distance(n.A, n.P0 + dx * n.P2 - dy * n.P3, n.P1 + dx * n.P3 + dy * n.P2);
            }
        }
    }

    /// <summary>
    /// A box holding every point where the shape's distance is below <paramref name="t"/> (it may hold more):
    /// a fill need not look outside it. Unbounded for a shape given by its own function.
    /// </summary>
    public Box Bounds(int i, float t)
    {
        ref var n = ref _nodes[i];
        // Below zero a shape only shrinks: the box for zero holds it.
        var e = MathF.Max(t, 0);
        switch (n.Kind)
        {
            case ShapeKind.Circle:
                return Box.Around(n.P0, n.P1, n.P2 + e, n.P2 + e);
            case ShapeKind.Ellipse:
            {
                // k - 1 below t / min(rx, ry) keeps each axis within its radius times 1 + that.
                var f = 1 + e / MathF.Min(n.P2, n.P3);
                return Box.Around(n.P0, n.P1, MathF.Abs(n.P2 * f), MathF.Abs(n.P3 * f));
            }
            case ShapeKind.RoundRect:
                return Box.Around(n.P0, n.P1, MathF.Max(n.P2, 0) + n.P4 + e, MathF.Max(n.P3, 0) + n.P4 + e);
            case ShapeKind.Segment:
                return Box.Of(MathF.Min(n.P0, n.P2), MathF.Min(n.P1, n.P3), MathF.Max(n.P0, n.P2), MathF.Max(n.P1, n.P3)).Widen(n.P4 + e);
            case ShapeKind.Polygon:
            {
                var b = Box.Empty;
                foreach (var p in _points.AsSpan(n.A, n.B))
                {
                    b = b.Join(Box.Of(p.X, p.Y, p.X, p.Y));
                }
                return b.Widen(e);
            }
            case ShapeKind.Union:
                return Bounds(n.A, t).Join(Bounds(n.B, t));
            case ShapeKind.Subtract:
                return Bounds(n.A, t);
            case ShapeKind.Intersect:
                return Bounds(n.A, t).Meet(Bounds(n.B, t));
            case ShapeKind.Grow:
                return Bounds(n.A, t + n.P0);
            case ShapeKind.Move:
                return Bounds(n.A, t).Shift(n.P0, n.P1);
            case ShapeKind.Rotate:
                return Bounds(n.A, t).Turn(n.P0, n.P1, n.P2, -n.P3);
            default:
                return Box.All;
        }
    }

    private static float Polygon(ReadOnlySpan<Vector2> pts, float x, float y)
    {
        var p = new Vector2(x, y);
        var d = Vector2.DistanceSquared(p, pts[0]);
        var inside = false;
        for (int i = 0, j = pts.Length - 1; i < pts.Length; j = i++)
        {
            var e = pts[j] - pts[i];
            var w = p - pts[i];
            var t = Math.Clamp(Vector2.Dot(w, e) / MathF.Max(e.LengthSquared(), 1e-6f), 0, 1);
            d = MathF.Min(d, (w - e * t).LengthSquared());
            if ((pts[i].Y > y) != (pts[j].Y > y) && x < (pts[j].X - pts[i].X) * (y - pts[i].Y) / (pts[j].Y - pts[i].Y) + pts[i].X)
            {
                inside = !inside;
            }
        }
        var dist = MathF.Sqrt(d);
        return inside ? -dist : dist;
    }

    private int Own(Sdf s) => s.Nodes == this
        ? s.Node
        : throw new InvalidOperationException("A shape is joined with one made on another thread.");

    private Sdf Push(in Node node)
    {
        if (_count == _nodes.Length)
        {
            Array.Resize(ref _nodes, _nodes.Length * 2);
        }
        _nodes[_count] = node;
        return new Sdf(this, _count++);
    }

    /// <summary>An axis-aligned box; empty when a side is below its other side.</summary>
    internal readonly record struct Box(float X0, float Y0, float X1, float Y1)
    {
        public static readonly Box Empty = new(float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);

        public static readonly Box All = new(float.MinValue, float.MinValue, float.MaxValue, float.MaxValue);

        public bool IsEmpty => X0 > X1 || Y0 > Y1;

        public bool IsFinite => float.IsFinite(X0) && float.IsFinite(Y0) && float.IsFinite(X1) && float.IsFinite(Y1);

        public static Box Of(float x0, float y0, float x1, float y1) => new(x0, y0, x1, y1);

        public static Box Around(float cx, float cy, float rx, float ry) => rx < 0 || ry < 0 ? Empty : new(cx - rx, cy - ry, cx + rx, cy + ry);

        public Box Widen(float by) => IsEmpty || this == All ? this : new(X0 - by, Y0 - by, X1 + by, Y1 + by);

        public Box Join(Box b) => IsEmpty ? b : b.IsEmpty ? this : new(MathF.Min(X0, b.X0), MathF.Min(Y0, b.Y0), MathF.Max(X1, b.X1), MathF.Max(Y1, b.Y1));

        public Box Meet(Box b) => new(MathF.Max(X0, b.X0), MathF.Max(Y0, b.Y0), MathF.Min(X1, b.X1), MathF.Min(Y1, b.Y1));

        public Box Shift(float dx, float dy) => IsEmpty || this == All ? this : new(X0 + dx, Y0 + dy, X1 + dx, Y1 + dy);

        /// <summary>The box around this one turned about (cx, cy) by the angle of the given cosine and sine.</summary>
        public Box Turn(float cx, float cy, float cos, float sin)
        {
            if (IsEmpty || this == All)
            {
                return this;
            }
            var b = Empty;
            foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(X0, Y0), (X1, Y0), (X0, Y1), (X1, Y1)])
            {
                float dx = x - cx, dy = y - cy;
                var px = cx + dx * cos - dy * sin;
                var py = cy + dx * sin + dy * cos;
                b = b.Join(Of(px, py, px, py));
            }
            return b;
        }
    }

    private struct Node
    {
        public ShapeKind Kind;
        public int A;
        public int B;
        public float P0;
        public float P1;
        public float P2;
        public float P3;
        public float P4;
    }
}
