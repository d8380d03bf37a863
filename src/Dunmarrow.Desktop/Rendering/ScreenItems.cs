/*
 * Builds draw items whose corners are already canvas pixels, which is why the transform stays
 * identity. Rect sets the fields they share; Picture and Label start from its result and change
 * the kind, so a default altered in Rect reaches them too.
 */
using System.Numerics;
using Dunmarrow.Engine.Graphics;

namespace Dunmarrow.Desktop.Rendering;

/// <summary>Draw items placed straight in canvas pixels, for what the desktop draws over the game (banner, ad, fault screen).</summary>
internal static class ScreenItems
{
    public static DrawItem Rect(float x0, float y0, float x1, float y1, Color c) => new()
    {
        Kind = DrawKind.Rect,
        Transform = Matrix3x2.Identity,
        LocalMin = new Vector2(x0, y0),
        LocalMax = new Vector2(x1, y1),
        Color = c,
        FillAmount = 1f,
        Tiling = Vector2.One,
    };

    /// <summary>
    /// Takes a position and a size, where Rect takes two corners: x 10, y 20, w 30, h 40 spans (10,
    /// 20) to (40, 60).
    /// </summary>
    public static DrawItem Picture(Sprite s, float x, float y, float w, float h, Color? tint = null)
    {
        var item = Rect(x, y, x + w, y + h, tint ?? Color.White);
        item.Kind = DrawKind.Sprite;
        item.Sprite = s;
        return item;
    }

    public static DrawItem Label(string text, float x, float y, float w, float h, float size, TextAlign align, Color c, float outline = 0, Color outlineColor = default)
    {
        var item = Rect(x, y, x + w, y + h, c);
        item.Kind = DrawKind.Text;
        item.Text = text;
        item.FontSize = size;
        item.Align = align;
        item.Outline = outline;
        item.OutlineColor = outlineColor;
        return item;
    }
}
