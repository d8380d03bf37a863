/*
 * Paints scenery such as graves, trees, buildings, fire and bones onto a scene canvas that the
 * caller supplies. Nearly every size is a fraction of the height or size argument, so a prop keeps
 * its proportions near or far. Many props are layered the same way: a slightly grown copy of the
 * shape in the outline colour, then the fill, then details, and that order must hold or the
 * outline would cover the rest. FillIn takes a region before the shape, and these regions have to
 * be kept in step when a shape is enlarged. BonePile finishes by calling Skull; the other props
 * stand alone.
 */
using System.Numerics;
using Dunmarrow.Engine.Graphics;

namespace Dunmarrow.Desktop.Art;

/// <summary>The landmarks and props the battle scenes are built from; each is placed by its foot.</summary>
public static partial class ArtRecipes
{
    /// <summary>
    /// Kind 0 is a rounded headstone, 1 a cross, and any other value a low slab turned by 8 about
    /// its foot point. With size 40 the headstone is 24 wide and 40 high, and the cross is 44 high.
    /// </summary>
    private static void Grave(PixelCanvas c, float x, float foot, float size, int kind, Color stone)
    {
        var s = size;
        var shape = kind switch
        {
            0 => Shapes.RoundRect(x - s * 0.3f, foot - s, x + s * 0.3f, foot, s * 0.28f),
            1 => Shapes.Rect(x - s * 0.07f, foot - s * 1.1f, x + s * 0.07f, foot).Union(Shapes.Rect(x - s * 0.3f, foot - s * 0.85f, x + s * 0.3f, foot - s * 0.7f)),
            _ => Shapes.RoundRect(x - s * 0.35f, foot - s * 0.7f, x + s * 0.35f, foot, s * 0.12f).Rotate(x, foot, 8),
        };
        // One region serves every layer. It reaches 1.3 sizes up and 0.2 below the foot, which
        // leaves room for the tall cross and for the shifted, softened shadow.
        var box = (x - s, foot - s * 1.3f, x + s, foot + s * 0.2f);
        c.FillIn(box.Item1, box.Item2, box.Item3, box.Item4, shape.Move(s * 0.08f, s * 0.05f), Palette.Shadow, softness: 3);
        c.FillIn(box.Item1, box.Item2, box.Item3, box.Item4, shape.Grow(2), Palette.Outline);
        c.FillIn(box.Item1, box.Item2, box.Item3, box.Item4, shape, (px, _) => px < x ? Palette.Lighter(stone, 0.1f) : Palette.Darker(stone, 0.2f));
        if (kind == 0)
        {
            c.FillIn(box.Item1, box.Item2, box.Item3, box.Item4, Shapes.Rect(x - s * 0.15f, foot - s * 0.62f, x + s * 0.15f, foot - s * 0.56f), Palette.Darker(stone, 0.45f));
        }
    }

    private static void DeadTree(PixelCanvas c, float x, float foot, float height, Color col)
    {
        // The lower limit keeps small, distant trees visible: below a height of about 33 the trunk
        // stops getting thinner. The branches use fractions of this thickness.
        var t = MathF.Max(1.5f, height * 0.045f);
        var trunk = Shapes.Segment(x, foot, x + height * 0.04f, foot - height * 0.6f, t);
        var branches = Shapes.Segment(x + height * 0.03f, foot - height * 0.45f, x - height * 0.28f, foot - height * 0.8f, t * 0.6f)
            .Union(Shapes.Segment(x + height * 0.04f, foot - height * 0.55f, x + height * 0.3f, foot - height * 0.9f, t * 0.55f))
            .Union(Shapes.Segment(x - height * 0.15f, foot - height * 0.63f, x - height * 0.12f, foot - height * 0.98f, t * 0.4f))
            .Union(Shapes.Segment(x + height * 0.2f, foot - height * 0.75f, x + height * 0.38f, foot - height * 0.74f, t * 0.35f));
        c.FillIn(x - height * 0.45f, foot - height, x + height * 0.45f, foot + t, trunk.Union(branches), col);
    }

    private static void Fence(PixelCanvas c, float foot, float height, Color col)
    {
        var bar = Shapes.Rect(0, foot - height * 0.75f, c.Width, foot - height * 0.68f).Union(Shapes.Rect(0, foot - height * 0.25f, c.Width, foot - height * 0.18f));
        c.FillIn(0, foot - height * 1.2f, c.Width, foot, bar, col);
        // The floor of 4 also keeps the loop finite, since a height of zero would otherwise give a
        // step of zero. A height of 20 gives posts 9 apart, the first at 4.5.
        var step = MathF.Max(4, height * 0.45f);
        for (var x = step / 2; x < c.Width; x += step)
        {
            var post = Shapes.Rect(x - 1, foot - height, x + 1, foot).Union(Shapes.Polygon(new Vector2(x - 3, foot - height), new Vector2(x, foot - height * 1.2f), new Vector2(x + 3, foot - height)));
            c.FillIn(x - 4, foot - height * 1.25f, x + 4, foot, post, col);
        }
    }

    private static void Mausoleum(PixelCanvas c, float x, float foot, float height, Color stone)
    {
        var w = height * 0.7f;
        var body = Shapes.Rect(x - w / 2, foot - height * 0.65f, x + w / 2, foot);
        // The eaves sit at 0.63 of the height while the walls rise to 0.65, so the roof, painted
        // after the body, overlaps them and leaves no gap.
        var roof = Shapes.Polygon(new Vector2(x - w * 0.62f, foot - height * 0.63f), new Vector2(x, foot - height), new Vector2(x + w * 0.62f, foot - height * 0.63f));
        c.FillIn(x - w, foot - height, x + w, foot, body.Union(roof).Grow(2), Palette.Outline);
        c.FillIn(x - w, foot - height, x + w, foot, body, stone);
        c.FillIn(x - w, foot - height, x + w, foot, roof, Palette.Darker(stone, 0.25f));
        // The circle's radius equals half the door's width and its centre lies on the top edge,
        // which turns the rectangle into a round arch.
        var door = Shapes.Rect(x - w * 0.16f, foot - height * 0.4f, x + w * 0.16f, foot).Union(Shapes.Circle(x, foot - height * 0.4f, w * 0.16f));
        c.FillIn(x - w, foot - height, x + w, foot, door, Hex("#0E1512"));
        foreach (var px in (ReadOnlySpan<float>)[x - w * 0.38f, x + w * 0.38f])
        {
            c.FillIn(px - w * 0.06f, foot - height * 0.63f, px + w * 0.06f, foot, Shapes.Rect(px - w * 0.05f, foot - height * 0.6f, px + w * 0.05f, foot), Palette.Lighter(stone, 0.15f));
        }
    }

    /// <summary>
    /// The width is measured from the centre to one side, so the base is twice as wide. The two
    /// upper corners differ in height and offset, which gives a crooked, broken tip instead of a
    /// symmetrical one.
    /// </summary>
    private static void Spire(PixelCanvas c, float x, float foot, float height, float width, Color col)
    {
        var spire = Shapes.Polygon(new Vector2(x - width, foot), new Vector2(x - width * 0.2f, foot - height), new Vector2(x + width * 0.15f, foot - height * 0.9f), new Vector2(x + width, foot));
        c.FillIn(x - width - 3, foot - height - 3, x + width + 3, foot, spire.Grow(1.5f), Palette.Outline);
        c.FillIn(x - width, foot - height, x + width, foot, spire, (px, _) => px < x ? Palette.Lighter(col, 0.12f) : col);
    }

    private static void LavaPool(PixelCanvas c, float x, float y, float rx, float ry)
    {
        // The wide soft glow goes first, then a dark rim 2 units larger than the pool, then the
        // lava itself, which is paler above its centre line than below it.
        c.FillIn(x - rx * 2, y - ry * 3, x + rx * 2, y + ry * 3, Shapes.Ellipse(x, y, rx * 1.2f, ry * 1.4f), Hex("#FF6A1A") with { A = 0.35f }, softness: ry * 2);
        c.FillIn(x - rx - 3, y - ry - 3, x + rx + 3, y + ry + 3, Shapes.Ellipse(x, y, rx, ry).Grow(2), Hex("#2A1010"));
        c.FillIn(x - rx, y - ry, x + rx, y + ry, Shapes.Ellipse(x, y, rx, ry), (_, py) => py < y ? Hex("#FFD070") : Hex("#FF7A20"));
    }

    private static void Bricks(PixelCanvas c, float bottom, float rowHeight, Color joint)
    {
        // A row height of zero would never advance the loops, so the minimum of 3 guarantees that
        // they end.
        var rh = MathF.Max(3, rowHeight);
        for (float y = rh, row = 0; y < bottom; y += rh, row++)
        {
            c.FillIn(0, y - 1, c.Width, y + 1, Shapes.Rect(0, y - 0.6f, c.Width, y + 0.6f), joint);
            // Bricks are two row heights long, so shifting each odd row by one row height staggers
            // the joints by half a brick. With rows of 10, upright joints fall at 0, 20, 40 and
            // then at 10, 30, 50.
            var offset = row % 2 * rh;
            for (var x = offset; x < c.Width; x += rh * 2)
            {
                c.FillIn(x - 1, y, x + 1, y + rh, Shapes.Rect(x - 0.6f, y, x + 0.6f, y + rh), joint);
            }
        }
    }

    /// <summary>
    /// The y argument marks the top of the handle: the wood reaches 1.1 sizes below it and the
    /// flame's tip 1.2 sizes above. The halo is painted first so that it lies behind both.
    /// </summary>
    private static void Torch(PixelCanvas c, float x, float y, float size, Color flame)
    {
        c.FillIn(x - size * 3, y - size * 3, x + size * 3, y + size * 2, Shapes.Circle(x, y - size * 0.6f, size), flame with { A = 0.3f }, softness: size * 2.5f);
        c.FillIn(x - size, y - size, x + size, y + size * 1.3f, Shapes.Polygon(new Vector2(x - size * 0.35f, y), new Vector2(x + size * 0.35f, y), new Vector2(x + size * 0.15f, y + size * 1.1f), new Vector2(x - size * 0.15f, y + size * 1.1f)).Grow(1), Palette.WoodDark);
        var fire = Shapes.Circle(x, y - size * 0.25f, size * 0.38f).Union(Shapes.Polygon(new Vector2(x - size * 0.36f, y - size * 0.3f), new Vector2(x, y - size * 1.2f), new Vector2(x + size * 0.36f, y - size * 0.3f)));
        c.FillIn(x - size, y - size * 1.4f, x + size, y, fire, flame);
        c.FillIn(x - size, y - size * 1.4f, x + size, y, Shapes.Circle(x, y - size * 0.3f, size * 0.18f), Palette.White);
    }

    private static void Skull(PixelCanvas c, float x, float y, float r)
    {
        // The cranium is centred above y and the jaw extends below it, so the skull spans from y -
        // 1.2r to y + 0.8r, exactly 2r high.
        var skull = Shapes.Circle(x, y - r * 0.2f, r).Union(Shapes.RoundRect(x - r * 0.55f, y, x + r * 0.55f, y + r * 0.8f, r * 0.2f));
        c.FillIn(x - r * 2, y - r * 2, x + r * 2, y + r * 2, skull.Grow(1.5f), Palette.Outline);
        c.FillIn(x - r * 2, y - r * 2, x + r * 2, y + r * 2, skull, Hex("#E8DFC8"));
        var eyes = Shapes.Circle(x - r * 0.4f, y - r * 0.1f, r * 0.25f).Union(Shapes.Circle(x + r * 0.4f, y - r * 0.1f, r * 0.25f));
        c.FillIn(x - r * 2, y - r * 2, x + r * 2, y + r * 2, eyes, Palette.Outline);
    }

    private static void BonePile(PixelCanvas c, float x, float y, float size, int seed)
    {
        for (var i = 0; i < 6; i++)
        {
            // Angle, x and y come from Hash with seed, seed + 1 and seed + 2, so nearby seeds
            // share numbers: seeds 4 and 5 both read Hash(i, 5), one for position and the other
            // for angle.
            var a = Hash(i, seed) * 180f;
            var bx = x + (Hash(i, seed + 1) - 0.5f) * size * 1.4f;
            var by = y + Hash(i, seed + 2) * size * 0.4f;
            var bone = Shapes.Segment(bx - size * 0.3f, by, bx + size * 0.3f, by, size * 0.05f)
                .Union(Shapes.Circle(bx - size * 0.3f, by, size * 0.08f)).Union(Shapes.Circle(bx + size * 0.3f, by, size * 0.08f)).Rotate(bx, by, a);
            // Outline and fill are painted bone by bone, so a later bone visibly crosses an
            // earlier one. A single union would merge the pile into one blob.
            c.FillIn(bx - size, by - size, bx + size, by + size, bone.Grow(1), Palette.Outline);
            c.FillIn(bx - size, by - size, bx + size, by + size, bone, Hex("#DCD2B8"));
        }
        Skull(c, x, y - size * 0.1f, size * 0.22f);
    }

    private static void Pyramid(PixelCanvas c, float x, float foot, float height, Color sand)
    {
        var l = new Vector2(x - height * 1.1f, foot);
        var t = new Vector2(x, foot - height);
        var r = new Vector2(x + height * 1.1f, foot);
        // This point on the base, right of centre, is where the two faces meet. The lit left face
        // takes 1.35 of the 2.2 heights of base and the dark right face the rest, which suggests
        // depth.
        var m = new Vector2(x + height * 0.25f, foot);
        c.FillIn(l.X - 3, t.Y - 3, r.X + 3, foot, Shapes.Polygon(l, t, r).Grow(1.5f), Palette.Outline);
        c.FillIn(l.X, t.Y, r.X, foot, Shapes.Polygon(l, t, m), Palette.Lighter(sand, 0.12f));
        c.FillIn(l.X, t.Y, r.X, foot, Shapes.Polygon(m, t, r), Palette.Darker(sand, 0.3f));
        for (var i = 1; i < 5; i++)
        {
            var y = foot - height * i / 5f;
            // The four course lines, at each fifth of the height, are clipped to the whole
            // triangle and go over both faces. Being half transparent, they let the light and dark
            // sides show through.
            c.FillIn(l.X, y - 1, r.X, y + 1, Shapes.Polygon(l, t, r).Intersect(Shapes.Rect(0, y - 0.5f, c.Width, y + 0.5f)), Palette.Darker(sand, 0.4f) with { A = 0.5f });
        }
    }

    private static void Obelisk(PixelCanvas c, float x, float foot, float height, Color stone)
    {
        // This is half the base width, so the shaft is 0.18 of its height across at the foot.
        var w = height * 0.09f;
        var shape = Shapes.Polygon(new Vector2(x - w, foot), new Vector2(x - w * 0.7f, foot - height * 0.9f), new Vector2(x, foot - height),
            new Vector2(x + w * 0.7f, foot - height * 0.9f), new Vector2(x + w, foot));
        c.FillIn(x - w - 3, foot - height - 3, x + w + 3, foot, shape.Grow(1.5f), Palette.Outline);
        c.FillIn(x - w, foot - height, x + w, foot, shape, (px, _) => px < x ? Palette.Lighter(stone, 0.15f) : Palette.Darker(stone, 0.2f));
        for (var i = 0; i < 4; i++)
        {
            // The marks stand at 0.30, 0.43, 0.56 and 0.69 of the height, all below the point
            // where the tip begins at 0.9.
            var y = foot - height * (0.3f + i * 0.13f);
            c.FillIn(x - w, y - w * 0.2f, x + w, y + w * 0.2f, Shapes.Circle(x, y, w * 0.18f), Palette.Darker(stone, 0.45f));
        }
    }

    private static void Pine(PixelCanvas c, float x, float foot, float height, Color col)
    {
        var w = height * 0.28f;
        var tree = Shapes.Rect(x - w * 0.08f, foot - height * 0.2f, x + w * 0.08f, foot);
        for (var i = 0; i < 3; i++)
        {
            // The tiers start at 0.15, 0.40 and 0.65 of the height and each rises 0.35, so they
            // overlap by a tenth and the last one ends exactly at the full height. Their widths
            // shrink to 1, 0.75 and 0.5.
            var baseY = foot - height * (0.15f + i * 0.25f);
            var tw = w * (1f - i * 0.25f);
            tree = tree.Union(Shapes.Polygon(new Vector2(x - tw, baseY), new Vector2(x, baseY - height * 0.35f), new Vector2(x + tw, baseY)));
        }
        // Trunk and tiers are joined into one shape and filled once, so a translucent colour would
        // not darken where they overlap.
        c.FillIn(x - w - 1, foot - height - 1, x + w + 1, foot, tree, col);
    }
}
