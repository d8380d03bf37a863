using System.Drawing;
using System.Numerics;

namespace Dunmarrow.Engine.Graphics;

/// <summary>
/// One thing to draw, in the order of the list that holds it. <see cref="Transform"/> maps the local box
/// <see cref="LocalMin"/>..<see cref="LocalMax"/> into world units (world list) or canvas pixels (canvas list).
/// </summary>
/// <remarks>
/// Canvas items are laid out y down: LocalMin is the box's top-left corner and a sprite's top row is drawn
/// along LocalMin.Y (a world sprite shown in a window arrives with FlipY set to stay upright). A Rect item
/// honours FillAmount and FillMethod like a sprite. The UI clips with ClipEnabled/ClipRect on each item
/// and does not emit ClipBegin/ClipEnd.
/// </remarks>
public struct DrawItem
{
    /// <summary>What the item draws.</summary>
    public DrawKind Kind;
    /// <summary>Local box to world units (world items) or canvas pixels (canvas items).</summary>
    public Matrix3x2 Transform;
    /// <summary>Lower corner of the local box.</summary>
    public Vector2 LocalMin;
    /// <summary>Upper corner of the local box.</summary>
    public Vector2 LocalMax;
    /// <summary>Sprite drawn by sprite items.</summary>
    public Sprite? Sprite;
    /// <summary>Tint, or fill colour of rectangles and text.</summary>
    public Color Color;
    /// <summary>Mirror the sprite left to right.</summary>
    public bool FlipX;
    /// <summary>Mirror the sprite top to bottom.</summary>
    public bool FlipY;
    /// <summary>Additive blending instead of alpha blending.</summary>
    public bool Additive;
    /// <summary>How much of <see cref="FlashColor"/> covers the sprite (0–1).</summary>
    public float FlashAmount;
    /// <summary>Solid colour of a hit flash.</summary>
    public Color FlashColor;

    /// <summary>1 draws the whole sprite; less cuts it by <see cref="FillMethod"/>.</summary>
    public float FillAmount;
    /// <summary>How a partly filled sprite is cut.</summary>
    public FillMethod FillMethod;

    /// <summary>Texture offset in sprite sizes for wrapping backgrounds (0 = none).</summary>
    public Vector2 UvOffset;

    /// <summary>How many times the sprite repeats across the box (1 = stretched once).</summary>
    public Vector2 Tiling;

    /// <summary>The text of text items.</summary>
    public string? Text;
    /// <summary>Text size in canvas pixels.</summary>
    public float FontSize;
    /// <summary>Where text sits in the local box.</summary>
    public TextAlign Align;

    /// <summary>Dark outline width in pixels for texts over busy backgrounds (0 = none).</summary>
    public float Outline;
    /// <summary>Colour of the text outline.</summary>
    public Color OutlineColor;

    /// <summary>Depth key used for ordering before the item is appended.</summary>
    public long SortKey;

    /// <summary>When set, nothing of the item is drawn outside <see cref="ClipRect"/> (a scissor rectangle).</summary>
    public bool ClipEnabled;

    /// <summary>Scissor rectangle in canvas pixels (x, y from the top left, y down), read when <see cref="ClipEnabled"/>.</summary>
    public RectangleF ClipRect;

    /// <summary>
    /// For <see cref="DrawKind.SlicedSprite"/>: the sprite's unstretched border in sprite pixels
    /// (X left, Y top, Z right, W bottom); corners keep their size, edges and centre stretch.
    /// </summary>
    public Vector4 SliceBorder;
}
