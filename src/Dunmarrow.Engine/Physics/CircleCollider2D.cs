/*
 * Gives the base collider a circle through LocalRadius instead of outline points, and builds the
 * matching Aether circle at the object's scale.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using Vector2 = System.Numerics.Vector2;

namespace Dunmarrow.Engine.Physics;

/// <summary>A circle around <see cref="Collider2D.Offset"/>; its radius grows with the larger axis of the object's scale.</summary>
public sealed class CircleCollider2D : Collider2D
{
    private float _radius = 0.5f;

    /// <summary>Radius in local units.</summary>
    public float Radius
    {
        get => _radius;
        set
        {
            if (_radius != value)
            {
                _radius = value;
                ShapeChanged();
            }
        }
    }

    internal override int OutlineCapacity => 1;

    internal override bool HasShape => _radius > 0;

    internal override float LocalRadius => _radius;

    /// <summary>
    /// No points are needed: the base class takes its circle branch whenever LocalRadius is not
    /// negative.
    /// </summary>
    internal override int LocalOutline(Span<Vector2> points) => 0;

    internal override Shape? CreateShape(Vector2 scale, Vertices scratch)
    {
        // A circle cannot become an ellipse, so the larger axis wins and mirroring is ignored:
        // radius 0.5 at scale (-3, 2) gives 1.5.
        var r = _radius * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y));
        if (r < 1e-4f)
        {
            return null;
        }
        return new CircleShape(r, 1f) { Position = PhysicsConvert.ToAether(Offset * scale) };
    }
}
