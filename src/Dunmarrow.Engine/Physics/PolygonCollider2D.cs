using System.Numerics;
using Dunmarrow.Engine.Graphics;

namespace Dunmarrow.Engine.Physics;

/// <summary>
/// A convex outline in local space. Left empty, it fits itself to the sprite of the object's
/// <see cref="SpriteRenderer"/> the first time it is used.
/// </summary>
public sealed class PolygonCollider2D : Collider2D
{
    /// <summary>Most corners an outline may have after its convex hull is taken.</summary>
    public const int MaxPoints = 8;

    private Vector2[] _points = [];

    /// <summary>The outline's corners, counter-clockwise; setting any point set keeps its convex hull.</summary>
    public IReadOnlyList<Vector2> Points
    {
        get => _points;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            var hull = value.Count == 0 ? [] : ConvexHull.Of(value);
            if (value.Count > 0 && hull.Length < 3)
            {
                throw new ArgumentException("A polygon collider needs at least three points that are not in a line.", nameof(value));
            }
            if (hull.Length > MaxPoints)
            {
                throw new ArgumentException($"A polygon collider takes at most {MaxPoints} corners; this outline has {hull.Length}.", nameof(value));
            }
            _points = hull;
            ShapeChanged();
        }
    }

    /// <summary>
    /// Sets the outline to the sprite's rectangle around its pivot, with each corner cut by
    /// <paramref name="cornerCut"/> (a share of the shorter side, 0 to 0.5) for a rounder eight-sided outline.
    /// </summary>
    public void FitToSprite(Sprite sprite, float cornerCut = 0f, bool flipX = false, bool flipY = false)
    {
        ArgumentNullException.ThrowIfNull(sprite);
        FitToRect(sprite.WorldSize, sprite.Pivot, cornerCut, flipX, flipY);
    }

    /// <summary>Fits the outline to the sprite of the <see cref="SpriteRenderer"/> on the same object (its draw size and flips).</summary>
    public bool FitToSprite(float cornerCut = 0f)
    {
        var renderer = GameObject.GetComponent<SpriteRenderer>();
        if (renderer?.Sprite is not { } sprite)
        {
            return false;
        }
        var size = renderer.Size != Vector2.Zero ? renderer.Size : sprite.WorldSize;
        FitToRect(size, sprite.Pivot, cornerCut, renderer.FlipX, renderer.FlipY);
        return true;
    }

    internal override int OutlineCapacity => MaxPoints;

    internal override bool HasShape => _points.Length >= 3;

    internal override void PrepareShape()
    {
        if (_points.Length == 0)
        {
            FitToSprite();
        }
    }

    internal override int LocalOutline(Span<Vector2> points)
    {
        var o = Offset;
        for (var i = 0; i < _points.Length; i++)
        {
            points[i] = _points[i] + o;
        }
        return _points.Length;
    }

    private void FitToRect(Vector2 size, Vector2 pivot, float cornerCut, bool flipX, bool flipY)
    {
        if (size.X <= 0 || size.Y <= 0)
        {
            return;
        }
        var px = flipX ? 1 - pivot.X : pivot.X;
        var py = flipY ? 1 - pivot.Y : pivot.Y;
        var min = new Vector2(-px * size.X, -py * size.Y);
        var max = min + size;
        var cut = Math.Clamp(cornerCut, 0f, 0.5f) * MathF.Min(size.X, size.Y);
        if (cut <= 0)
        {
            Points = [min, new Vector2(max.X, min.Y), max, new Vector2(min.X, max.Y)];
            return;
        }
        Points =
        [
            new Vector2(min.X + cut, min.Y), new Vector2(max.X - cut, min.Y),
            new Vector2(max.X, min.Y + cut), new Vector2(max.X, max.Y - cut),
            new Vector2(max.X - cut, max.Y), new Vector2(min.X + cut, max.Y),
            new Vector2(min.X, max.Y - cut), new Vector2(min.X, min.Y + cut),
        ];
    }
}
