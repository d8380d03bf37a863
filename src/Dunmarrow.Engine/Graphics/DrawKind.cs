namespace Dunmarrow.Engine.Graphics;

/// <summary>What a <see cref="DrawItem"/> draws.</summary>
public enum DrawKind : byte
{
    /// <summary>A sprite placed by <see cref="DrawItem.Transform"/> (world units or canvas pixels).</summary>
    Sprite,

    /// <summary>A filled rectangle of <see cref="DrawItem.Color"/> in the item's local box.</summary>
    Rect,

    /// <summary>
    /// Text laid out in the item's local box by <see cref="DrawItem.Align"/>; lines are split at '\n'
    /// (the UI has already wrapped and sized it to fit).
    /// </summary>
    Text,

    /// <summary>Starts clipping to the item's box (canvas pixels) until the matching <see cref="ClipEnd"/>.</summary>
    ClipBegin,

    /// <summary>Ends the innermost clip.</summary>
    ClipEnd,

    /// <summary>A nine-slice sprite: corners of <see cref="DrawItem.SliceBorder"/> keep their size, the rest stretches.</summary>
    SlicedSprite,
}
