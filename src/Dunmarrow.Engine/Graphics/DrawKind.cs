namespace Dunmarrow.Engine.Graphics;

public enum DrawKind : byte
{
    /// <summary>A sprite placed by <see cref="DrawItem.Transform"/> (world units or canvas pixels).</summary>
    Sprite,

    /// <summary>A filled rectangle of <see cref="DrawItem.Color"/> in the item's local box.</summary>
    Rect,

    /// <summary>A line of text laid out in the item's local box.</summary>
    Text,

    /// <summary>Starts clipping to the item's box (canvas pixels) until the matching <see cref="ClipEnd"/>.</summary>
    ClipBegin,

    ClipEnd,
}
