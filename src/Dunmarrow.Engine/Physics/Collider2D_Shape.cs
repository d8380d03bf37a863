using System.Runtime.CompilerServices;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using Matrix3x2 = System.Numerics.Matrix3x2;
using Transform = Dunmarrow.Engine.Scenes.Transform;
using Vector2 = System.Numerics.Vector2;

namespace Dunmarrow.Engine.Physics;

public abstract partial class Collider2D
{
    private Vector2[] _worldPoints = new Vector2[8];
    private int _worldCount;
    private PoseWatch _pose;
    private int _geometryPose = -1;
    private int _geometryShape = -1;

    /// <summary>Most outline points the shape can have.</summary>
    internal abstract int OutlineCapacity { get; }

    /// <summary>Whether the shape has any area to touch with.</summary>
    internal abstract bool HasShape { get; }

    /// <summary>Radius in local units for a circle; negative for an outline shape.</summary>
    internal virtual float LocalRadius => -1f;

    /// <summary>Writes the convex outline in local space (offset included) and returns the point count.</summary>
    internal abstract int LocalOutline(Span<Vector2> points);

    /// <summary>Gives a shape that derives itself from the object a chance to do so before use.</summary>
    internal virtual void PrepareShape() { }

    internal float WorldRadius { get; private set; } = -1f;

    internal Vector2 WorldCenter { get; private set; }

    /// <summary>True when the world outline is its own bounding box (an unrotated box).</summary>
    internal bool WorldIsBounds { get; private set; }

    /// <summary>True for shapes whose local outline is an axis-aligned rectangle.</summary>
    internal virtual bool IsLocalBox => false;

    internal Vector2 WorldMin { get; private set; }

    internal Vector2 WorldMax { get; private set; }

    internal ReadOnlySpan<Vector2> WorldOutline => _worldPoints.AsSpan(0, _worldCount);

    /// <summary>Grows by one each time the world outline is worked out anew.</summary>
    internal int GeometryVersion { get; private set; }

    /// <summary>Whether one of <paramref name="transforms"/> is the object's or an ancestor's, as of the last refresh.</summary>
    internal bool Follows(List<Transform> transforms)
    {
        for (var i = 0; i < transforms.Count; i++)
        {
            if (_pose.Includes(transforms[i]))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Brings the world outline (or circle) and bounds up to date when the shape or the transform chain changed.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal void RefreshGeometry()
    {
        var pose = _pose.Refresh(OwnTransform);
        if (pose != _geometryPose || ShapeVersion != _geometryShape)
        {
            Recompute(pose);
        }
    }

    private void Recompute(int pose)
    {
        _geometryPose = pose;
        _geometryShape = ShapeVersion;
        GeometryVersion++;
        var m = WorldMatrix(OwnTransform);
        var radius = LocalRadius;
        if (radius >= 0)
        {
            var sx = new Vector2(m.M11, m.M12).Length();
            var sy = new Vector2(m.M21, m.M22).Length();
            var r = radius * MathF.Max(sx, sy);
            var c = Vector2.Transform(Offset, m);
            _worldCount = 0;
            WorldRadius = r;
            WorldCenter = c;
            WorldMin = c - new Vector2(r, r);
            WorldMax = c + new Vector2(r, r);
            return;
        }
        Span<Vector2> local = stackalloc Vector2[OutlineCapacity];
        var n = LocalOutline(local);
        if (_worldPoints.Length < n)
        {
            _worldPoints = new Vector2[OutlineCapacity];
        }
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        for (var i = 0; i < n; i++)
        {
            var p = Vector2.Transform(local[i], m);
            _worldPoints[i] = p;
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        _worldCount = n;
        WorldRadius = -1f;
        // An unrotated box fills its bounds exactly, so bounds are all an overlap test needs.
        WorldIsBounds = IsLocalBox && m.M12 == 0 && m.M21 == 0;
        WorldMin = min;
        WorldMax = max;
        WorldCenter = (min + max) * 0.5f;
    }

    // The transform's LocalToWorld, with the turn left out of unturned levels (the same numbers, less work).
    private static Matrix3x2 WorldMatrix(Transform t)
    {
        var m = LocalMatrix(t);
        for (var p = t.GameObject.Parent; p != null; p = p.Parent)
        {
            m *= LocalMatrix(p.Transform);
        }
        return m;
    }

    private static Matrix3x2 LocalMatrix(Transform t)
    {
        var s = t.LocalScale;
        var p = t.LocalPosition;
        var r = t.LocalRotation;
        if (r == 0)
        {
            return new Matrix3x2(s.X, 0, 0, s.Y, p.X, p.Y);
        }
        return Matrix3x2.CreateScale(s) * Matrix3x2.CreateRotation(r * MathF.PI / 180f) * Matrix3x2.CreateTranslation(p);
    }

    /// <summary>
    /// The physics library's shape in body space: the local shape scaled, or null when it has no area.
    /// <paramref name="scratch"/> carries the corners over; the shape keeps a copy of its own.
    /// </summary>
    internal virtual Shape? CreateShape(Vector2 scale, Vertices scratch)
    {
        Span<Vector2> local = stackalloc Vector2[OutlineCapacity];
        var n = LocalOutline(local);
        for (var i = 0; i < n; i++)
        {
            local[i] *= scale;
        }
        if (n < 3 || ConvexHull.Area(local[..n]) < 1e-6f)
        {
            return null;
        }
        scratch.Clear();
        for (var i = 0; i < n; i++)
        {
            scratch.Add(PhysicsConvert.ToAether(local[i]));
        }
        return new PolygonShape(scratch, 1f);
    }
}
