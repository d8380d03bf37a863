using System.Numerics;

namespace Dunmarrow.Engine.Physics;

/// <summary>An axis-aligned box in the object's local space (it turns and scales with the object).</summary>
public sealed class BoxCollider2D : Collider2D
{
    internal override bool IsLocalBox => true;

    private Vector2 _size = Vector2.One;

    /// <summary>Width and height in local units.</summary>
    public Vector2 Size
    {
        get => _size;
        set
        {
            if (_size != value)
            {
                _size = value;
                ShapeChanged();
            }
        }
    }

    internal override int OutlineCapacity => 4;

    internal override bool HasShape => _size.X != 0 && _size.Y != 0;

    internal override int LocalOutline(Span<Vector2> points)
    {
        var h = _size * 0.5f;
        var o = Offset;
        points[0] = o + new Vector2(-h.X, -h.Y);
        points[1] = o + new Vector2(h.X, -h.Y);
        points[2] = o + new Vector2(h.X, h.Y);
        points[3] = o + new Vector2(-h.X, h.Y);
        return 4;
    }
}
