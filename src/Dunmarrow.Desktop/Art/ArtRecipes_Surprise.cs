/*
 * Registers three sprites: the flying gift, the round notice badge and the glow behind a menu
 * item. Each is painted back to front, since every fill lies over the ones before it. Sizes come
 * from the canvas, mostly as hundredths of its smaller side, so the pictures scale with the
 * texture.
 */
namespace Dunmarrow.Desktop.Art;

/// <summary>The surprise gift: a winged present flying over the battle, its notice badge and the menu's halo.</summary>
public static partial class ArtRecipes
{
    private static void RegisterSurprise()
    {
        Add("surprise_gift", (c, _) => WingedGift(c));
        Add("surprise_notice", (c, _) =>
        {
            c.Styled(Shapes.Circle(c.Width / 2f, c.Height / 2f, c.Min * 0.46f), Palette.Purple);
            // The box is painted at full size on a borrowed part and then shrunk into the disc;
            // the using gives the part's buffer back for later paintings.
            using var inner = c.Part(c.Width, c.Height);
            PresentBox(inner, Palette.Red, Palette.Gold);
            for (var y = 0; y < c.Height; y++)
            {
                for (var x = 0; x < c.Width; x++)
                {
                    // Works backwards from the target pixel to its source, shrinking the box to
                    // 72% about the centre. At width 100, x = 14 reads column 0 and x = 86 gives
                    // 100, which is outside.
                    var sx = (int)(c.Width / 2f + (x - c.Width / 2f) / 0.72f);
                    var sy = (int)(c.Height / 2f + (y - c.Height / 2f) / 0.72f);
                    // Get does no bounds check, so a column past the edge would read from a
                    // neighbouring row.
                    if (sx >= 0 && sy >= 0 && sx < c.Width && sy < c.Height)
                    {
                        c.Blend(x, y, inner.Get(sx, sy), 1f);
                    }
                }
            }
            // The "!" badge that says an offer waits.
            var k = c.Min / 100f;
            c.Styled(Shapes.Circle(80 * k, 20 * k, 15 * k), Palette.Red, shadow: false);
            c.Fill(Shapes.RoundRect(77 * k, 10 * k, 83 * k, 24 * k, 2 * k), Palette.White);
            c.Fill(Shapes.Circle(80 * k, 29 * k, 3.2f * k), Palette.White);
        });
        Add("surprise_glow", (c, _) =>
        {
            float cx = c.Width / 2f, cy = c.Height / 2f;
            // Widest layer first, so the smaller, brighter ones build up towards the centre.
            c.Fill(Shapes.Star(cx, cy, c.Min * 0.5f, c.Min * 0.3f, 12), Palette.Gold.WithAlpha(0.55f), softness: c.Min * 0.04f);
            c.Fill(Shapes.Circle(cx, cy, c.Min * 0.36f), Palette.Yellow.WithAlpha(0.55f), softness: c.Min * 0.12f);
            c.Fill(Shapes.Circle(cx, cy, c.Min * 0.2f), Palette.White.WithAlpha(0.75f), softness: c.Min * 0.1f);
        });
    }

    // A red present with a gold ribbon between two white wings, drawn for a wide box (about 8 by 7).
    private static void WingedGift(PixelCanvas c)
    {
        // The wings reach about 55 k from the centre, so the box must be wider than tall; a square
        // one would cut off their tips.
        float w = c.Width, h = c.Height, k = MathF.Min(w, h) / 100f;
        float cx = w / 2f;
        // Wings: three feathers a side, fanning up and out.
        for (var side = -1; side <= 1; side += 2)
        {
            // Multiplying offset and angle by side mirrors the feather; the negative angle lifts
            // its outer tip on both sides.
            Sdf wing = Shapes.Ellipse(cx + side * 30 * k, h * 0.42f, 22 * k, 11 * k).Rotate(cx + side * 30 * k, h * 0.42f, side * -28);
            wing = wing.Union(Shapes.Ellipse(cx + side * 36 * k, h * 0.52f, 19 * k, 8 * k).Rotate(cx + side * 36 * k, h * 0.52f, side * -10));
            wing = wing.Union(Shapes.Ellipse(cx + side * 34 * k, h * 0.62f, 15 * k, 6 * k).Rotate(cx + side * 34 * k, h * 0.62f, side * 8));
            // Styled once as a union, so one outline runs round the whole wing and none between
            // feathers.
            c.Styled(wing, Palette.White);
        }
        // The present in the middle.
        float x0 = cx - 22 * k, x1 = cx + 22 * k, top = h * 0.36f, bottom = h * 0.9f;
        // The box starts 3 k above the lid's lower edge, so the lid painted next hides the join.
        c.Styled(Shapes.RoundRect(x0 + 3 * k, top + 10 * k, x1 - 3 * k, bottom, 4 * k), Palette.Red);
        c.Styled(Shapes.RoundRect(x0, top, x1, top + 13 * k, 4 * k), Palette.Lighter(Palette.Red, 0.15f), shadow: false);
        c.Body(Shapes.Rect(cx - 5 * k, top, cx + 5 * k, bottom), Palette.Gold, 2 * k);
        var bow = Shapes.Ellipse(cx - 9 * k, top - 5 * k, 10 * k, 7 * k).Rotate(cx - 9 * k, top - 5 * k, -25)
            .Union(Shapes.Ellipse(cx + 9 * k, top - 5 * k, 10 * k, 7 * k).Rotate(cx + 9 * k, top - 5 * k, 25));
        c.Styled(bow, Palette.Gold, shadow: false);
        c.Glint(x0 + 9 * k, top + 22 * k, 4 * k);
    }
}
