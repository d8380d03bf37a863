/*
 * Paints the loading title, the story picture, the crossed-sword emblem, the gold bar and the
 * portrait frame. RegisterGameScreens first runs the scene and portrait registrations, then adds
 * its own names. The two large pictures are built like stage scenery: sky, distant ridge, masonry,
 * ground, graves and lastly a vignette that darkens what is already there, so the order of calls
 * decides what hides what. Positions are fractions of the canvas, and scattered details take their
 * variation from Hash with an index and a fixed number.
 */
using System.Numerics;
using Dunmarrow.Engine.Graphics;

namespace Dunmarrow.Desktop.Art;

/// <summary>The game's own screens: the loading title, the story picture, the status bar and the board's table.</summary>
public static partial class ArtRecipes
{
    static partial void RegisterGameScreens()
    {
        RegisterScenes();
        RegisterPortraits();
        Add("bg_loading", (c, _) => LoadingBackdrop(c));
        Add("emblem_sword", (c, _) => SwordEmblem(c));
        Add("story_board", (c, _) => StoryBoard(c));
        Add("bar_fill_gold", (c, _) => c.Body(Shapes.RoundRect(1, 1, c.Width - 1, c.Height - 1, c.Height / 2f - 1), Palette.Gold, c.Height * 0.12f));
        Add("portrait_frame", (c, _) => PortraitFrame(c));
    }

    private static void LoadingBackdrop(PixelCanvas c)
    {
        float w = c.Width, h = c.Height;
        c.FillGradient(Hex("#07060C"), Hex("#2A1838"), 0, h * 0.62f);
        // Begins with the colour and height at which the gradient above ends, so the two meet
        // without a visible line; change one and the other must follow.
        c.FillGradient(Hex("#2A1838"), Hex("#0B0810"), h * 0.62f, h);
        Stars(c, 70, h * 0.45f, 91);
        Glow(c, w * 0.78f, h * 0.12f, c.Min * 0.07f, Hex("#D8D0F0"));
        c.FillIn(0, h * 0.5f, w, h * 0.75f, Ridge(w, h, 0.58f, 0.05f, 5, 0.3f), Hex("#1A1224"));
        // A keep on the far hill: the old wall of the town.
        var keep = Shapes.Rect(w * 0.12f, h * 0.47f, w * 0.3f, h * 0.6f)
            .Union(Shapes.Rect(w * 0.17f, h * 0.42f, w * 0.24f, h * 0.5f));
        for (var i = 0; i < 4; i++)
        {
            // Adds battlements at 0.12, 0.17, 0.22 and 0.27 of the width. The middle two fall
            // inside the taller tower, so the first and last are the ones that change the outline.
            keep = keep.Union(Shapes.Rect(w * (0.12f + i * 0.05f), h * 0.455f, w * (0.14f + i * 0.05f), h * 0.47f));
        }
        // The box passed first matches the keep's extent exactly, so a part added beyond it needs
        // a larger box as well.
        c.FillIn(w * 0.12f, h * 0.42f, w * 0.3f, h * 0.6f, keep, Hex("#120C1A"));
        c.FillIn(w * 0.2f, h * 0.45f, w * 0.21f, h * 0.46f, Shapes.Rect(w * 0.2f, h * 0.445f, w * 0.21f, h * 0.458f), Hex("#F4C542"));
        c.FillIn(0, h * 0.6f, w, h, Ridge(w, h, 0.7f, 0.04f, 9, 0.1f), Hex("#0D0913"));
        for (var i = 0; i < 9; i++)
        {
            // Columns are evenly spaced from 0.05 to 0.93 of the width while the height on the
            // slope varies by Hash; i % 3 cycles through 0, 1 and 2 so neighbours differ.
            Grave(c, w * (0.05f + i * 0.11f), h * (0.74f + Hash(i, 93) * 0.2f), h * 0.04f, i % 3, Hex("#3A3446"));
        }
        Vignette(c, 0.75f);
    }

    private static void Vignette(PixelCanvas c, float strength)
    {
        // Half the diagonal, so that d below is 0 at the centre and 1 in a corner whatever the
        // canvas's proportions.
        float cx = c.Width / 2f, cy = c.Height / 2f, r = MathF.Sqrt(cx * cx + cy * cy);
        // A constant -1 counts as inside everywhere, which makes the fill cover the whole canvas
        // and leaves the shading to the colour function.
        c.Fill(Shapes.Of(static (_, _) => -1), (x, y) =>
        {
            var d = MathF.Sqrt((x - cx) * (x - cx) + (y - cy) * (y - cy)) / r;
            // Clear up to d = 0.55, then rising evenly to strength in the corners. With strength
            // 0.75, d = 0.775 gives an alpha of 0.375.
            return Palette.Outline with { A = Math.Clamp((d - 0.55f) / 0.45f, 0, 1) * strength };
        });
    }

    private static void SwordEmblem(PixelCanvas c)
    {
        var m = Box100(c);
        var k = c.Min / 100f;
        // Builds the same upright sword twice and tilts it 40 degrees either way about the grid's
        // centre; the shield drawn afterwards hides the crossing.
        foreach (var angle in (ReadOnlySpan<float>)[-40f, 40f])
        {
            var blade = m.Polygon(46, 80, 46, 14, 50, 4, 54, 14, 54, 80);
            var guard = Shapes.RoundRect(m.At(34, 72).X, m.At(34, 72).Y, m.At(66, 78).X, m.At(66, 78).Y, 2 * k);
            var grip = Shapes.Rect(m.At(47, 78).X, m.At(47, 78).Y, m.At(53, 90).X, m.At(53, 90).Y).Union(Shapes.Circle(m.At(50, 93).X, m.At(50, 93).Y, 4 * k));
            var centre = m.At(50, 50);
            c.Styled(blade.Union(guard).Union(grip).Rotate(centre.X, centre.Y, angle), Palette.Steel);
            // Repaints the guard and grip in gold over the steel sword. Centre and angle must
            // equal those of the line above, or the gold slips off the shape beneath.
            c.Body(guard.Union(grip).Rotate(centre.X, centre.Y, angle), Palette.Gold);
        }
        var shield = m.Polygon(28, 30, 50, 24, 72, 30, 70, 58, 50, 80, 30, 58);
        c.Styled(shield, Palette.Red);
        var inner = m.Polygon(34, 35, 50, 30, 66, 35, 64, 56, 50, 73, 36, 56);
        // This line is one pixel wide at any canvas size, because Grow takes pixels here and is
        // not multiplied by k.
        c.Fill(inner.Grow(1).Subtract(inner), Palette.Gold);
        c.Fill(Shapes.Rect(m.At(47, 34).X, m.At(47, 34).Y, m.At(53, 68).X, m.At(53, 68).Y).Union(Shapes.Rect(m.At(38, 44).X, m.At(38, 44).Y, m.At(62, 50).X, m.At(62, 50).Y)), Palette.Gold);
        c.Glint(m.At(38, 36).X, m.At(38, 36).Y, 4 * k);
    }

    private static void StoryBoard(PixelCanvas c)
    {
        float w = c.Width, h = c.Height;
        c.FillGradient(Hex("#1E1436"), Hex("#B5533A"), 0, h * 0.36f);
        // The sky stops at 0.44 of the height; the wall reaches 0.46 and its breaches end higher,
        // so the sky's lower edge stays hidden.
        c.FillGradient(Hex("#B5533A"), Hex("#E9A25A"), h * 0.36f, h * 0.44f);
        Glow(c, w * 0.39f, h * 0.37f, c.Min * 0.16f, Hex("#FFC870"));
        Stars(c, 30, h * 0.18f, 77);
        c.FillIn(0, h * 0.36f, w, h * 0.46f, Ridge(w, h, 0.42f, 0.02f, 2, 0.05f), Hex("#4A2438"));
        // The ruined wall: a long run of masonry, broken in two places, its crenels half fallen.
        var wallTop = h * 0.3f;
        var wall = Shapes.Rect(0, wallTop, w, h * 0.46f);
        for (var i = 0; i < 14; i++)
        {
            // Dividing by 13 for 14 crenels puts the first and last centres on the canvas's edges,
            // where half of each is cut off.
            var x = w * i / 13f;
            var lost = Hash(i, 5) < 0.35f;
            if (!lost)
            {
                wall = wall.Union(Shapes.Rect(x - w * 0.025f, wallTop - h * 0.025f, x + w * 0.025f, wallTop));
            }
        }
        // The two breaches stop at 0.41 and 0.36 of the height, above the wall's foot at 0.46, so
        // a low stretch of masonry still runs across both.
        wall = wall.Subtract(Shapes.Polygon(new Vector2(w * 0.3f, wallTop - 10), new Vector2(w * 0.46f, wallTop - 10), new Vector2(w * 0.42f, h * 0.39f), new Vector2(w * 0.35f, h * 0.41f)));
        wall = wall.Subtract(Shapes.Polygon(new Vector2(w * 0.78f, wallTop - 10), new Vector2(w * 0.9f, wallTop - 10), new Vector2(w * 0.86f, h * 0.36f)));
        var (wy0, wy1) = (wallTop - h * 0.03f, h * 0.46f);
        c.FillIn(0, wy0, w, wy1, wall.Grow(2), Palette.Outline);
        // The blend covers the 0.16 of the height between the wall's top and foot. Crenels lie
        // above wallTop and would give a negative value, hence the clamp.
        c.FillIn(0, wy0, w, wy1, wall, (_, y) => Color.Lerp(Hex("#3A2A3A"), Hex("#221822"), Math.Clamp((y - wallTop) / (h * 0.16f), 0, 1)));
        for (var row = 0; row < 5; row++)
        {
            var y = wallTop + h * 0.03f * (row + 1);
            // Intersecting with the wall breaks the mortar lines at the breaches instead of
            // drawing them across the open sky.
            c.FillIn(0, y - 1, w, y + 1, wall.Intersect(Shapes.Rect(0, y - 0.7f, w, y + 0.7f)), Hex("#1A121A"));
        }
        // Rubble at the breach.
        for (var i = 0; i < 8; i++)
        {
            // Different second arguments to Hash, 13 to 15, keep a stone's place and size from
            // following the same pattern.
            var x = w * (0.3f + Hash(i, 13) * 0.2f);
            var y = h * (0.44f + Hash(i, 14) * 0.03f);
            var r = h * (0.008f + Hash(i, 15) * 0.01f);
            c.FillIn(x - r - 2, y - r - 2, x + r + 2, y + r + 2, Shapes.RoundRect(x - r, y - r * 0.7f, x + r, y + r * 0.7f, r * 0.3f), Hex("#2E222C"));
        }
        // The ground in front, and the graves of those who held the road before.
        c.FillIn(0, h * 0.42f, w, h, Wave(c, 0.44f, 0.008f, 2, 0.4f), (_, y) => Color.Lerp(Hex("#2A1E26"), Hex("#0E0A10"), Math.Clamp((y - h * 0.44f) / (h * 0.56f), 0, 1)));
        for (var i = 0; i < 9; i++)
        {
            var x = w * (0.05f + i * 0.11f + Hash(i, 17) * 0.03f);
            var y = h * (0.49f + Hash(i, 18) * 0.45f);
            // Graves grow towards the viewer: at 0.49 of the height one measures about 0.037h, and
            // at 0.94 about 0.064h.
            Grave(c, x, y, h * (0.035f + (y / h - 0.46f) * 0.06f), i % 3, Hex("#4E4654"));
        }
        // The lone figure on the rise before the breach, against the sun.
        var fx = w * 0.385f;
        var fy = h * 0.445f;
        // The figure's unit of measure. It stands with its feet at fy and its head reaches 9.3u
        // above, inside the 10u box used to fill it; fx lies within the first breach, which frames
        // it.
        var u = h * 0.012f;
        var figure = Shapes.Circle(fx, fy - u * 8.2f, u * 1.1f)
            .Union(Shapes.Polygon(new Vector2(fx - u * 2.2f, fy - u * 7f), new Vector2(fx + u * 2.2f, fy - u * 7f), new Vector2(fx + u * 2.8f, fy - u * 2.5f), new Vector2(fx - u * 2.8f, fy - u * 2.5f)))
            .Union(Shapes.Segment(fx - u, fy - u * 3f, fx - u * 1.3f, fy, u * 0.6f))
            .Union(Shapes.Segment(fx + u, fy - u * 3f, fx + u * 1.3f, fy, u * 0.6f))
            .Union(Shapes.Segment(fx + u * 2f, fy - u * 6f, fx + u * 3.2f, fy - u * 4f, u * 0.45f))
            .Union(Shapes.Segment(fx + u * 3.2f, fy - u * 4.2f, fx + u * 3.5f, fy - u * 0.3f, u * 0.22f));
        c.FillIn(fx - u * 5, fy - u * 10, fx + u * 5, fy + u, figure, Hex("#120A10"));
        // A cape that the wind pulls out to the left.
        c.FillIn(fx - u * 7, fy - u * 8, fx, fy, Shapes.Polygon(new Vector2(fx - u * 1.5f, fy - u * 7f), new Vector2(fx - u * 6f, fy - u * 3.5f), new Vector2(fx - u * 4.5f, fy - u * 2.6f), new Vector2(fx - u * 1.8f, fy - u * 3f)), Hex("#120A10"));
        Vignette(c, 0.6f);
    }

    private static void PortraitFrame(PixelCanvas c)
    {
        var s = c.Stroke;
        var r = c.Min * 0.06f;
        c.Styled(Shapes.RoundRect(s, s, c.Width - s, c.Height - s * 2.5f, r), Palette.Gold);
        var inset = c.Min * 0.08f;
        var inner = Shapes.RoundRect(inset, inset, c.Width - inset, c.Height - inset - s, r * 0.6f);
        c.Fill(inner.Grow(1.5f), Palette.Outline);
        // The blend is measured over the whole canvas, not the inset panel, so the panel shows
        // slightly less than the full range between the two colours.
        c.Fill(inner, (_, y) => Color.Lerp(Hex("#4A3A6A"), Hex("#1E1830"), y / c.Height));
    }
}
