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
    public DrawKind Kind;
    public Matrix3x2 Transform;
    public Vector2 LocalMin;
    public Vector2 LocalMax;
    public Sprite? Sprite;
    public Color Color;
    public bool FlipX;
    public bool FlipY;
    public bool Additive;
    public float FlashAmount;
    public Color FlashColor;

    /// <summary>1 draws the whole sprite; less cuts it by <see cref="FillMethod"/>.</summary>
    public float FillAmount;
    public FillMethod FillMethod;

    /// <summary>Texture offset in sprite sizes for wrapping backgrounds (0 = none).</summary>
    public Vector2 UvOffset;

    /// <summary>How many times the sprite repeats across the box (1 = stretched once).</summary>
    public Vector2 Tiling;

    public string? Text;
    public float FontSize;
    public TextAlign Align;

    /// <summary>Dark outline width in pixels for texts over busy backgrounds (0 = none).</summary>
    public float Outline;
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
