namespace Dunmarrow.Engine.UI;

/// <summary>How an <see cref="Image"/> fills its box.</summary>
public enum ImageType : byte
{
    /// <summary>The sprite stretched over the box (or fitted when PreserveAspect is set).</summary>
    Simple,

    /// <summary>Nine-slice: the corners of <see cref="Image.SliceBorder"/> keep their size.</summary>
    Sliced,

    /// <summary>Only <see cref="Image.FillAmount"/> of the sprite shows, cut by <see cref="Image.FillMethod"/>.</summary>
    Filled,
}
