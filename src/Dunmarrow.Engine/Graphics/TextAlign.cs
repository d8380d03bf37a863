namespace Dunmarrow.Engine.Graphics;

/// <summary>Where a text sits in its box.</summary>
public enum TextAlign : byte
{
    /// <summary>Top left corner.</summary>
    TopLeft,
    /// <summary>Top edge, centred.</summary>
    Top,
    /// <summary>Top right corner.</summary>
    TopRight,
    /// <summary>Left edge, middle.</summary>
    Left,
    /// <summary>Centre of the box.</summary>
    Center,
    /// <summary>Right edge, middle.</summary>
    Right,
    /// <summary>Bottom left corner.</summary>
    BottomLeft,
    /// <summary>Bottom edge, centred.</summary>
    Bottom,
    /// <summary>Bottom right corner.</summary>
    BottomRight,
}
