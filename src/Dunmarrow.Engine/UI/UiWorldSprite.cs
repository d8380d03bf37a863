using System.Numerics;
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.UI;

/// <summary>
/// Shows world sprites inside a window: every sprite renderer under <see cref="Source"/> (a rig, a pet, an
/// item) drawn in this box, with the source's origin at the box's pivot and <see cref="PixelsPerUnit"/>
/// canvas pixels per world unit. The source may be switched off in the world (so it is neither drawn
/// there nor updated); only the renderers and objects below it must be active and enabled.
/// </summary>
public sealed class UiWorldSprite : Graphic
{
    private readonly List<SpriteRenderer> _renderers = new();
    private readonly List<int> _order = new();

    /// <summary>The world object whose sprites are shown.</summary>
    public GameObject? Source { get; set; }

    /// <summary>Canvas pixels per world unit.</summary>
    public float PixelsPerUnit { get; set; } = Sprite.DefaultPixelsPerUnit;

    internal override void Emit(UiSystem ui, List<DrawItem> output, RectTransform rt, float alpha)
    {
        if (Source == null || Source.IsDestroyed)
        {
            return;
        }
        _renderers.Clear();
        Gather(Source, isSource: true);
        if (Matrix3x2.Invert(Source.Transform.LocalToWorld, out var toSource))
        {
            // Source units, y up, into this box's pixels, y down.
            var toBox = toSource * Matrix3x2.CreateScale(PixelsPerUnit, -PixelsPerUnit) * rt.CanvasMatrix;
            SortByLayer();
            var tint = Color * StateTint;
            foreach (var index in _order)
            {
                var r = _renderers[index];
                var sprite = r.Sprite!;
                var size = r.Size == Vector2.Zero ? sprite.WorldSize : r.Size;
                var min = -sprite.Pivot * size;
                var item = BaseItem(rt, DrawKind.Sprite, r.Color * tint, alpha);
                item.Transform = r.Transform.LocalToWorld * toBox;
                item.LocalMin = min;
                item.LocalMax = min + size;
                item.Sprite = sprite;
                item.FlipX = r.FlipX;
                // The y flip of the mapping turns the sprite upside down; flipping it back keeps it upright.
                item.FlipY = !r.FlipY;
                item.Additive = r.Additive;
                item.FlashAmount = r.FlashAmount;
                item.FlashColor = r.FlashColor;
                output.Add(item);
            }
        }
        _renderers.Clear();
    }

    private void Gather(GameObject o, bool isSource)
    {
        if (!isSource && !o.ActiveSelf)
        {
            return;
        }
        var comps = o.Components;
        for (var i = 0; i < comps.Count; i++)
        {
            if (comps[i] is SpriteRenderer { Enabled: true, IsDestroyed: false, Sprite: not null } r && r.Color.A > 0)
            {
                _renderers.Add(r);
            }
        }
        var kids = o.Children;
        for (var i = 0; i < kids.Count; i++)
        {
            Gather(kids[i], isSource: false);
        }
    }

    // Insertion sort on indices by (layer, order, tree order): stable, no allocation, rigs are small.
    private void SortByLayer()
    {
        _order.Clear();
        for (var i = 0; i < _renderers.Count; i++)
        {
            var j = _order.Count;
            _order.Add(i);
            while (j > 0 && Before(_renderers[i], _renderers[_order[j - 1]]))
            {
                _order[j] = _order[j - 1];
                j--;
            }
            _order[j] = i;
        }
    }

    private static bool Before(SpriteRenderer a, SpriteRenderer b) =>
        a.SortingLayer != b.SortingLayer ? a.SortingLayer < b.SortingLayer : a.SortingOrder < b.SortingOrder;
}
