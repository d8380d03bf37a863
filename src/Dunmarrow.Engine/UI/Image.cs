using System.Numerics;
using Dunmarrow.Engine.Graphics;

namespace Dunmarrow.Engine.UI;

/// <summary>A sprite or, with no sprite, a plain coloured box (a panel); Filled images make bars and cool-down dials.</summary>
public sealed class Image : Graphic
{
    private float _fillAmount = 1f;

    /// <summary>The sprite shown; null fills the box with the colour.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>How the sprite fills the box: stretched, sliced or partly filled.</summary>
    public ImageType Type { get; set; }

    /// <summary>Shown fraction from 0 to 1 when <see cref="Type"/> is Filled.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>How a partly filled image is cut.</summary>
    public FillMethod FillMethod { get; set; }

    /// <summary>Fits the sprite inside the box at its own aspect ratio, centred, instead of stretching it.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Border in sprite pixels kept unstretched by Sliced images (X left, Y top, Z right, W bottom).</summary>
    public Vector4 SliceBorder { get; set; }

    /// <summary>The sprite drawn now: a button's swapped sprite when it has one, else <see cref="Sprite"/>.</summary>
    public Sprite? ShownSprite => StateSprite ?? Sprite;

    /// <summary>Sizes the box to the sprite's pixel size.</summary>
    public void SetNativeSize()
    {
        if (Sprite != null)
        {
            RectTransform.SetSize(new Vector2(Sprite.Width, Sprite.Height));
        }
    }

    internal override void Emit(UiSystem ui, List<DrawItem> output, RectTransform rt, float alpha)
    {
        var sprite = ShownSprite;
        var filled = Type == ImageType.Filled;
        if (filled && _fillAmount <= 0f)
        {
            return;
        }
        var kind = sprite == null ? DrawKind.Rect : Type == ImageType.Sliced ? DrawKind.SlicedSprite : DrawKind.Sprite;
        var item = BaseItem(rt, kind, Color * StateTint, alpha);
        item.Sprite = sprite;
        if (filled)
        {
            item.FillAmount = _fillAmount;
            item.FillMethod = FillMethod;
        }
        if (kind == DrawKind.SlicedSprite)
        {
            item.SliceBorder = SliceBorder;
        }
        if (PreserveAspect && sprite is { Width: > 0, Height: > 0 })
        {
            FitAspect(ref item, sprite);
        }
        output.Add(item);
    }

    private static void FitAspect(ref DrawItem item, Sprite sprite)
    {
        var box = item.LocalMax - item.LocalMin;
        var scale = MathF.Min(box.X / sprite.Width, box.Y / sprite.Height);
        var size = new Vector2(sprite.Width, sprite.Height) * scale;
        var centre = (item.LocalMin + item.LocalMax) * 0.5f;
        item.LocalMin = centre - size * 0.5f;
        item.LocalMax = centre + size * 0.5f;
    }
}
