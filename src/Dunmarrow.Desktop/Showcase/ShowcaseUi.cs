using System.Numerics;
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.UI;

namespace Dunmarrow.Desktop.Showcase;

/// <summary>
/// Widgets of the engine's own UI in the showcase, where the sky is empty: a masked strip whose red bar
/// is wider than its mask, a plain yellow box filled halfway, and a nine-sliced gold panel on the dirt.
/// The screenshot test reads these regions.
/// </summary>
public static class ShowcaseUi
{
    public static readonly Vector4 MaskRect = new(150, 505, 370, 545);
    public static readonly Vector4 HalfRect = new(150, 555, 370, 575);
    public static readonly Vector4 SlicedRect = new(14, 800, 154, 850);

    public static void Build(GameWorld w)
    {
        var canvas = new GameObject(w, "ShowcaseUi");
        canvas.AddComponent<Canvas>();

        var mask = Box(canvas, "mask", MaskRect);
        mask.AddComponent<RectMask>();
        // The bar overhangs the mask by 100 px each side: only the masked part may show.
        var bar = Box(mask, "bar", new Vector4(-100, 0, MaskRect.Z - MaskRect.X + 100, MaskRect.W - MaskRect.Y));
        bar.AddComponent<Image>().Color = new Color(0.9f, 0.15f, 0.1f);

        var half = Box(canvas, "half", HalfRect).AddComponent<Image>();
        half.Color = new Color(1f, 0.85f, 0.1f);
        half.Type = ImageType.Filled;
        half.FillMethod = FillMethod.Horizontal;
        half.FillAmount = 0.5f;

        var panel = Box(canvas, "sliced", SlicedRect).AddComponent<Image>();
        panel.Sprite = new Sprite("panel_gold", 48, 48);
        panel.Type = ImageType.Sliced;
        panel.SliceBorder = new Vector4(14, 14, 14, 14);
    }

    /// <summary>A box given as (left, top, right, bottom) in the parent's pixels, top-left anchored.</summary>
    private static GameObject Box(GameObject parent, string name, Vector4 r)
    {
        var o = new GameObject(parent.World, name, parent);
        var size = new Vector2(r.Z - r.X, r.W - r.Y);
        o.AddComponent<RectTransform>().Set(Vector2.Zero, Vector2.Zero, new Vector2(r.X, r.Y) + size / 2, size);
        return o;
    }
}
