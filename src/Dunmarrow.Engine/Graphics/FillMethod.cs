namespace Dunmarrow.Engine.Graphics;

/// <summary>How a partly filled image is cut.</summary>
public enum FillMethod : byte
{
    /// <summary>Left to right.</summary>
    Horizontal,

    /// <summary>Bottom to top.</summary>
    Vertical,

    /// <summary>A clockwise sweep from the top (cool-down dials).</summary>
    Radial360,
}
