/*
 * Flattens the active object tree into a draw list in two passes, because objects are visited in
 * tree order but must be drawn by layer. Collect walks the roots, and Visit records an entry for
 * each drawable component, parents before children. Sprites and texts become finished items at
 * once, while a draw source is only noted and asked for its items after the sort. The entry list
 * and sequence counter are shared by these methods and restarted on each call, so one collector
 * serves one Collect at a time.
 */
using System.Numerics;
using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.Graphics;

/// <summary>
/// Gathers the world's sprites, texts and draw sources into a list ordered by sorting layer, then
/// sorting order, then tree order, so every frame draws the same way.
/// </summary>
public sealed class WorldDrawCollector
{
    private readonly List<Entry> _entries = new(512);
    private static readonly Comparison<Entry> Order = static (a, b) => EntryOrder.Compare(a, b);
    private int _sequence;

    /// <summary>Appends the visible world objects of <paramref name="world"/> to <paramref name="output"/>, sorted.</summary>
    public void Collect(GameWorld world, List<DrawItem> output)
    {
        // Clearing keeps the capacity, so later frames reuse the buffer; leftover entries would be
        // drawn again.
        _entries.Clear();
        _sequence = 0;
        // Indexed: a foreach over the read-only list interface boxes its enumerator every frame.
        var roots = world.Roots;
        for (var i = 0; i < roots.Count; i++)
        {
            Visit(roots[i]);
        }
        // List.Sort is not stable, so the unique sequence numbers are what keep entries of equal
        // layer and order in tree order.
        _entries.Sort(Order);
        foreach (var e in _entries)
        {
            if (e.Source != null)
            {
                // A source may append any number of items; they stay together at its place and are
                // not sorted again.
                e.Source.CollectDraws(output);
            }
            else
            {
                output.Add(e.Item);
            }
        }
    }

    private void Visit(GameObject o)
    {
        // Returning here also skips the children, so an inactive object hides its whole subtree.
        if (!o.ActiveInHierarchy)
        {
            return;
        }
        var comps = o.Components;
        for (var i = 0; i < comps.Count; i++)
        {
            switch (comps[i])
            {
                case SpriteRenderer { IsVisible: true } r:
                    AddSprite(r);
                    break;
                case WorldText { IsActiveAndEnabled: true } t when t.Text.Length > 0:
                    AddText(t);
                    break;
                case IDrawSource s when comps[i].IsActiveAndEnabled:
                    _entries.Add(new Entry(s.SortingLayer, s.SortingOrder, _sequence++, default, s));
                    break;
            }
        }
        var children = o.Children;
        for (var i = 0; i < children.Count; i++)
        {
            Visit(children[i]);
        }
    }

    private void AddSprite(SpriteRenderer r)
    {
        var sprite = r.Sprite!;
        // Only a size with both components zero falls back to the sprite's own.
        var size = r.Size == Vector2.Zero ? sprite.WorldSize : r.Size;
        // Puts the pivot at the local origin: size (1, 2) with pivot (0.5, 0) spans (-0.5, 0) to
        // (0.5, 2).
        var min = -sprite.Pivot * size;
        // FillAmount must be set, since the struct's default of 0 would not draw the whole sprite.
        var item = new DrawItem
        {
            Kind = DrawKind.Sprite,
            Transform = r.Transform.LocalToWorld,
            LocalMin = min,
            LocalMax = min + size,
            Sprite = sprite,
            Color = r.Color,
            FlipX = r.FlipX,
            FlipY = r.FlipY,
            Additive = r.Additive,
            FlashAmount = r.FlashAmount,
            FlashColor = r.FlashColor,
            FillAmount = 1f,
            UvOffset = r.UvOffset,
            Tiling = r.Tiling,
        };
        _entries.Add(new Entry(r.SortingLayer, r.SortingOrder, _sequence++, item, null));
    }

    private void AddText(WorldText t)
    {
        // Half extents: "125" at size 0.4 gives (1.2, 0.4), a box of 2.4 by 0.8 centred on the
        // object.
        var half = new Vector2(t.Size * t.Text.Length, t.Size);
        var item = new DrawItem
        {
            Kind = DrawKind.Text,
            Transform = t.Transform.LocalToWorld,
            LocalMin = -half,
            LocalMax = half,
            Text = t.Text,
            Color = t.Color,
            FontSize = t.Size,
            Align = TextAlign.Center,
            Outline = t.Outline,
            OutlineColor = t.OutlineColor,
            FillAmount = 1f,
        };
        _entries.Add(new Entry(t.SortingLayer, t.SortingOrder, _sequence++, item, null));
    }

    private readonly record struct Entry(int Layer, int Order, int Sequence, DrawItem Item, IDrawSource? Source);

    private static class EntryOrder
    {
        public static int Compare(in Entry a, in Entry b)
        {
            // Layer outranks order: layer 1, order 50 comes before layer 2, order -10.
            var c = a.Layer.CompareTo(b.Layer);
            if (c != 0)
            {
                return c;
            }
            c = a.Order.CompareTo(b.Order);
            return c != 0 ? c : a.Sequence.CompareTo(b.Sequence);
        }
    }
}
