/*
 * Draws round badges by pairing a disc colour with a symbol painter in one table and registering a
 * single worded recipe over the table's keys. The recipe paints the disc, lets the symbol paint at
 * full size on a second canvas, then copies that canvas onto the disc at three quarters of its
 * size. Symbols come in two kinds: full painters shared with the item pictures, which bring their
 * own colours, and bare shapes that Symbol styles in white. A new badge therefore needs only a new
 * table entry.
 */
using Dunmarrow.Engine.Graphics;

namespace Dunmarrow.Desktop.Art;

/// <summary>Round-badge icons for menus and buttons: a coloured disc with a white symbol.</summary>
public static partial class ArtRecipes
{
    /// <summary>
    /// The key is the part of the picture name after "icon_", matched with case. Disc colours are
    /// read once when the table is built, while the symbol delegate runs at each drawing and takes
    /// its measures from the canvas it gets. The indexer form lets a repeated key silently replace
    /// the earlier entry instead of throwing.
    /// </summary>
    private static readonly Dictionary<string, (Color Disc, Action<PixelCanvas> Symbol)> Icons = new()
    {
        ["sword"] = (Palette.Red, c => Sword(c, Palette.Grey, 1f)),
        ["shield"] = (Palette.Blue, c => c.Styled(Shield(c), Palette.Steel, shadow: false)),
        ["helmet"] = (Palette.Teal, c => Helmet(c, Palette.Steel)),
        ["armor"] = (Palette.Purple, c => Armour(c, Palette.Steel)),
        ["coin"] = (Palette.Orange, Coin),
        ["diamond"] = (Palette.Blue, Diamond),
        ["heart"] = (Palette.Pink, c => Heart(c, Palette.Red)),
        ["star"] = (Palette.Purple, c => StarShape(c, Palette.Gold)),
        ["lock"] = (Palette.Grey, Lock),
        ["plus"] = (Palette.Green, c => Symbol(c, Shapes.Rect(c.Width * 0.42f, c.Height * 0.22f, c.Width * 0.58f, c.Height * 0.78f)
            .Union(Shapes.Rect(c.Width * 0.22f, c.Height * 0.42f, c.Width * 0.78f, c.Height * 0.58f)))),
        ["close"] = (Palette.Red, c => Symbol(c, Shapes.Segment(c.Width * 0.3f, c.Height * 0.3f, c.Width * 0.7f, c.Height * 0.7f, c.Min * 0.08f)
            .Union(Shapes.Segment(c.Width * 0.7f, c.Height * 0.3f, c.Width * 0.3f, c.Height * 0.7f, c.Min * 0.08f)))),
        ["check"] = (Palette.Green, c => Symbol(c, Shapes.Segment(c.Width * 0.28f, c.Height * 0.52f, c.Width * 0.44f, c.Height * 0.68f, c.Min * 0.08f)
            .Union(Shapes.Segment(c.Width * 0.44f, c.Height * 0.68f, c.Width * 0.74f, c.Height * 0.34f, c.Min * 0.08f)))),
        ["settings"] = (Palette.Grey, c => Symbol(c, Gear(c))),
        ["sound"] = (Palette.Teal, c => Symbol(c, Speaker(c))),
        ["music"] = (Palette.Purple, c => Symbol(c, Note(c))),
        ["ad"] = (Palette.Orange, c => Symbol(c, Shapes.Polygon(new(c.Width * 0.38f, c.Height * 0.28f), new(c.Width * 0.74f, c.Height * 0.5f), new(c.Width * 0.38f, c.Height * 0.72f)))),
        ["skill"] = (Palette.Yellow, c => Symbol(c, Bolt(c))),
        ["pet"] = (Palette.Green, c => Symbol(c, Paw(c))),
        ["quest"] = (Palette.Wood, c => Symbol(c, Shapes.RoundRect(c.Width * 0.3f, c.Height * 0.22f, c.Width * 0.7f, c.Height * 0.78f, c.Min * 0.05f))),
        ["shop"] = (Palette.Blue, c => Symbol(c, Shapes.RoundRect(c.Width * 0.26f, c.Height * 0.42f, c.Width * 0.74f, c.Height * 0.74f, c.Min * 0.05f)
            .Union(Shapes.Circle(c.Width * 0.5f, c.Height * 0.42f, c.Min * 0.14f).Subtract(Shapes.Circle(c.Width * 0.5f, c.Height * 0.42f, c.Min * 0.08f))))),
        ["map"] = (Palette.Green, c => Symbol(c, Shapes.Polygon(new(c.Width * 0.24f, c.Height * 0.3f), new(c.Width * 0.42f, c.Height * 0.24f),
            new(c.Width * 0.58f, c.Height * 0.3f), new(c.Width * 0.76f, c.Height * 0.24f), new(c.Width * 0.76f, c.Height * 0.7f),
            new(c.Width * 0.58f, c.Height * 0.76f), new(c.Width * 0.42f, c.Height * 0.7f), new(c.Width * 0.24f, c.Height * 0.76f)))),
        ["trash"] = (Palette.Red, c => Symbol(c, Shapes.RoundRect(c.Width * 0.32f, c.Height * 0.34f, c.Width * 0.68f, c.Height * 0.76f, c.Min * 0.04f)
            .Union(Shapes.Rect(c.Width * 0.26f, c.Height * 0.24f, c.Width * 0.74f, c.Height * 0.3f)))),
        ["info"] = (Palette.Blue, c => Symbol(c, Shapes.Circle(c.Width * 0.5f, c.Height * 0.3f, c.Min * 0.07f)
            .Union(Shapes.Rect(c.Width * 0.44f, c.Height * 0.42f, c.Width * 0.56f, c.Height * 0.74f)))),
        ["offline"] = (Palette.Red, c => Symbol(c, Offline(c))),
        ["hand"] = (Palette.Orange, c => Symbol(c, Shapes.RoundRect(c.Width * 0.3f, c.Height * 0.45f, c.Width * 0.7f, c.Height * 0.78f, c.Min * 0.1f)
            .Union(Shapes.Segment(c.Width * 0.4f, c.Height * 0.5f, c.Width * 0.4f, c.Height * 0.22f, c.Min * 0.07f)))),
    };

    private static void RegisterIcons()
    {
        // The words come from the table's own keys, so the registered names and the lookup in the
        // recipe cannot drift apart; a word without an entry would throw at the lookup.
        var words = new string[Icons.Count];
        Icons.Keys.CopyTo(words, 0);
        AddWorded("icon_", words, (c, x) =>
        {
            var (disc, symbol) = Icons[x.Suffix];
            c.Styled(Shapes.Circle(c.Width / 2f, c.Height / 2f, c.Min * 0.46f), disc);
            // The symbol gets its own canvas of the full size, so painters laid out for a whole
            // picture work unchanged. It must stay alive until the copy below has read its last
            // pixel, and is disposed when the recipe ends.
            using var inner = c.Part(c.Width, c.Height);
            symbol(inner);
            // The symbol sits a little smaller on the disc, with its own outline intact.
            for (var y = 0; y < c.Height; y++)
            {
                for (var xx = 0; xx < c.Width; xx++)
                {
                    // Works backwards from the target pixel to its source, so the smaller copy has
                    // no holes. At width 64, column 8 reads 32 - 24 / 0.75 = 0 and column 55 reads
                    // 62, so the symbol fills 48 columns; the source columns in between are
                    // picked, not averaged.
                    var sx = (int)(c.Width / 2f + (xx - c.Width / 2f) / 0.75f);
                    var sy = (int)(c.Height / 2f + (y - c.Height / 2f) / 0.75f);
                    // Target pixels in the outer margin map outside the symbol canvas, such as
                    // column 7 of 64, which gives -1, and keep the disc as it is.
                    if (sx >= 0 && sy >= 0 && sx < c.Width && sy < c.Height)
                    {
                        c.Blend(xx, y, inner.Get(sx, sy), 1f);
                    }
                }
            }
        });
    }

    /// <summary>
    /// One place for the look of the plain symbols; painters such as Coin or Heart style themselves
    /// and do not pass through here.
    /// </summary>
    private static void Symbol(PixelCanvas c, Sdf shape) => c.Styled(shape, Palette.White, shadow: false);

    private static Sdf Shield(PixelCanvas c) => Shapes.Polygon(
        new(c.Width * 0.2f, c.Height * 0.2f), new(c.Width * 0.8f, c.Height * 0.2f), new(c.Width * 0.78f, c.Height * 0.55f),
        new(c.Width * 0.5f, c.Height * 0.85f), new(c.Width * 0.22f, c.Height * 0.55f));

    private static Sdf Gear(PixelCanvas c)
    {
        float cx = c.Width / 2f, cy = c.Height / 2f, r = c.Min * 0.22f;
        var g = Shapes.Circle(cx, cy, r);
        for (var i = 0; i < 8; i++)
        {
            // Each tooth starts at the centre and reaches 1.45 r, so it overlaps the hub at
            // whatever angle it is turned to; eight turns of 45 degrees close the circle.
            g = g.Union(Shapes.Rect(cx - r * 0.25f, cy - r * 1.45f, cx + r * 0.25f, cy).Rotate(cx, cy, i * 45));
        }
        // The hole is cut last because the teeth run to the centre and would fill it again.
        return g.Subtract(Shapes.Circle(cx, cy, r * 0.45f));
    }

    /// <summary>
    /// The sound wave is a ring cut to the part right of 0.64 of the width. The cut sits inside the
    /// Union argument, so it trims the ring and leaves the speaker body, which ends at 0.56, whole.
    /// </summary>
    private static Sdf Speaker(PixelCanvas c) => Shapes.Polygon(
        new(c.Width * 0.24f, c.Height * 0.4f), new(c.Width * 0.38f, c.Height * 0.4f), new(c.Width * 0.56f, c.Height * 0.24f),
        new(c.Width * 0.56f, c.Height * 0.76f), new(c.Width * 0.38f, c.Height * 0.6f), new(c.Width * 0.24f, c.Height * 0.6f))
        .Union(Shapes.Circle(c.Width * 0.6f, c.Height * 0.5f, c.Min * 0.16f).Subtract(Shapes.Circle(c.Width * 0.6f, c.Height * 0.5f, c.Min * 0.1f))
            .Intersect(Shapes.Rect(c.Width * 0.64f, 0, c.Width, c.Height)));

    /// <summary>
    /// The stem overlaps the head's right edge (0.47 against 0.51 of a square picture) and the flag
    /// starts inside the stem, so the three join into one outline.
    /// </summary>
    private static Sdf Note(PixelCanvas c) => Shapes.Ellipse(c.Width * 0.4f, c.Height * 0.7f, c.Min * 0.11f, c.Min * 0.08f)
        .Union(Shapes.Rect(c.Width * 0.47f, c.Height * 0.24f, c.Width * 0.53f, c.Height * 0.7f))
        .Union(Shapes.Segment(c.Width * 0.5f, c.Height * 0.26f, c.Width * 0.68f, c.Height * 0.36f, c.Min * 0.05f));

    private static Sdf Bolt(PixelCanvas c) => Shapes.Polygon(
        new(c.Width * 0.56f, c.Height * 0.18f), new(c.Width * 0.3f, c.Height * 0.55f), new(c.Width * 0.48f, c.Height * 0.55f),
        new(c.Width * 0.42f, c.Height * 0.84f), new(c.Width * 0.72f, c.Height * 0.44f), new(c.Width * 0.54f, c.Height * 0.44f));

    private static Sdf Paw(PixelCanvas c)
    {
        var p = Shapes.Ellipse(c.Width * 0.5f, c.Height * 0.62f, c.Min * 0.16f, c.Min * 0.13f);
        // Toe centres are fractions of the picture, mirrored about 0.5. In a square one the middle
        // two are 0.14 apart with radius 0.07, so they just touch. The cast gives the bracketed
        // list the type that foreach needs.
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(0.3f, 0.42f), (0.43f, 0.32f), (0.57f, 0.32f), (0.7f, 0.42f)])
        {
            p = p.Union(Shapes.Circle(c.Width * x, c.Height * y, c.Min * 0.07f));
        }
        return p;
    }
}
