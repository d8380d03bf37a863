using System.Numerics;

namespace Dunmarrow.Engine.UI;

/// <summary>An axis-aligned rectangle in pixels, y down (<see cref="Min"/> is the top-left corner).</summary>
public readonly record struct UiRect(Vector2 Min, Vector2 Max)
{
    /// <summary>A rectangle from its top left corner and size.</summary>
    public static UiRect FromSize(float x, float y, float width, float height) => new(new Vector2(x, y), new Vector2(x + width, y + height));

    /// <summary>Width and height.</summary>
    public Vector2 Size => Max - Min;

    /// <summary>Width.</summary>
    public float Width => Max.X - Min.X;

    /// <summary>Height.</summary>
    public float Height => Max.Y - Min.Y;

    /// <summary>The middle point.</summary>
    public Vector2 Center => (Min + Max) * 0.5f;

    /// <summary>Edges count as inside, so a point on the border of two touching rects hits both.</summary>
    public bool Contains(Vector2 p) => p.X >= Min.X && p.X <= Max.X && p.Y >= Min.Y && p.Y <= Max.Y;

    /// <summary>The overlap of the two rects; an empty overlap has zero size at the touching corner.</summary>
    public UiRect Intersect(UiRect other)
    {
        var min = Vector2.Max(Min, other.Min);
        var max = Vector2.Max(min, Vector2.Min(Max, other.Max));
        return new UiRect(min, max);
    }

    /// <summary>The point at a fraction of the rect, (0,0) top left and (1,1) bottom right.</summary>
    public Vector2 PointAt(Vector2 fraction) => Min + Size * fraction;

    /// <inheritdoc />
    public override string ToString() => $"({Min.X:0.##},{Min.Y:0.##})..({Max.X:0.##},{Max.Y:0.##})";
}
