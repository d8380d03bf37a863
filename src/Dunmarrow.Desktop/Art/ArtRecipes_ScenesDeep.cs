/*
 * Paints three of the battle backdrops, one method each, in fractions of the canvas size so a
 * scene keeps its layout at other resolutions. With sky true a method paints the fixed layer and
 * returns early; with sky false it goes on to the scrolling landscape. Painting runs from back to
 * front, so the order of the calls is the depth order. Ground comes after the landmarks and covers
 * whatever reaches below its edge, and the haze comes after the props it should veil.
 */
using Dunmarrow.Engine.Graphics;

namespace Dunmarrow.Desktop.Art;

/// <summary>The bone crypt, the sand tombs and the howling woods.</summary>
public static partial class ArtRecipes
{
    private static void BoneCrypt(PixelCanvas c, int v, bool sky)
    {
        float w = c.Width, h = c.Height;
        var stone = v == 2 ? Hex("#2A3346") : Hex("#3A3036");
        // Indoors the wall is the backdrop: it scrolls whole, over a sky of the same stone.
        c.FillGradient(Palette.Darker(stone, 0.5f), stone, 0, h * GroundLevel);
        if (sky)
        {
            return;
        }
        Bricks(c, h * GroundLevel, h * 0.09f, Palette.Darker(stone, 0.3f));
        var arches = v == 1 ? 2 : 3;
        for (var i = 0; i < arches; i++)
        {
            // Each arch sits in the middle of its own equal share of the width: with three arches
            // the centres are at 1/6, 1/2 and 5/6, with two at 1/4 and 3/4.
            var cx = w * (i + 0.5f) / arches;
            var aw = w * (v == 1 ? 0.16f : 0.11f);
            var top = h * 0.22f;
            // A round-headed arch: the circle of radius aw peaks at top, and the rectangle starts
            // at the circle's centre, where the circle is exactly as wide, so the sides run on
            // without a step.
            var opening = Shapes.Rect(cx - aw, top + aw, cx + aw, h * GroundLevel).Union(Shapes.Circle(cx, top + aw, aw));
            c.FillIn(cx - aw - 4, top - 4, cx + aw + 4, h, opening.Grow(MathF.Max(2, h * 0.02f)), Palette.Lighter(stone, 0.15f));
            c.FillIn(cx - aw, top, cx + aw, h, opening, v == 2 ? Hex("#0C1430") : Hex("#120C12"));
            if (v == 1)
            {
                BonePile(c, cx, h * 0.74f, aw * 0.8f, i + 3);
            }
        }
        for (var i = 0; i <= arches; i++)
        {
            // Pillars stand on the borders between arches, hence one more than there are arches.
            // The first and last are centred on the canvas edges and show only half each; the two
            // halves meet as one pillar when the backdrop repeats.
            var x = w * i / arches;
            c.Styled(Shapes.Rect(x - w * 0.025f, h * 0.1f, x + w * 0.025f, h * GroundLevel), Palette.Lighter(stone, 0.1f), shadow: false, stroke: 2);
            var flame = v == 2 ? Hex("#7FD8FF") : Hex("#FFB040");
            if (i % 2 == 1 || arches == 2)
            {
                Torch(c, x, h * 0.42f, h * 0.07f, flame);
            }
        }
        Ground(c, Palette.Lighter(stone, 0.05f), Palette.Darker(stone, 0.45f), 2 + v);
        // Flagstone joints on the floor.
        for (var i = 1; i < 8; i++)
        {
            var x = w * i / 8f;
            c.FillIn(x - 2, h * 0.82f, x + 2, h, Shapes.Segment(x, h * 0.82f, x + (x - w / 2) * 0.25f, h, 0.8f), Palette.Darker(stone, 0.5f));
        }
        for (var i = 0; i < 4; i++)
        {
            Skull(c, w * (0.1f + i * 0.27f + Hash(i, v) * 0.06f), h * (0.9f + Hash(i, 9) * 0.05f), h * 0.035f);
        }
        if (v == 2)
        {
            // Haze is strongest midway between its limits and fades to nothing at both: here alpha
            // 0.16 at 0.65 of the height.
            Haze(c, Hex("#5FA8FF") with { A = 0.16f }, h * 0.3f, h);
        }
    }

    private static void SandTombs(PixelCanvas c, int v, bool sky)
    {
        float w = c.Width, h = c.Height;
        var (top, bottom) = v switch
        {
            0 => (Hex("#4C8FD6"), Hex("#F2D9A0")),
            1 => (Hex("#5A2E58"), Hex("#F59A4A")),
            _ => (Hex("#B88A56"), Hex("#E8C488")),
        };
        if (sky)
        {
            c.FillGradient(top, bottom, 0, h * GroundLevel);
            // In variant 1 the sun hangs low: its disc spans 0.51 to 0.69 of the height, so its
            // lower edge can sink behind the dunes drawn around 0.66.
            Glow(c, w * (v == 1 ? 0.3f : 0.8f), h * (v == 1 ? 0.6f : 0.18f), h * 0.09f, v == 2 ? Hex("#F8E8C8") : Hex("#FFF1B0"));
            return;
        }
        c.Fill(Wave(c, 0.66f, 0.05f, 2, 1.2f), Palette.Darker(Hex("#D9A45C"), 0.25f));
        var sand = Hex("#E0B06A");
        if (v == 0)
        {
            Pyramid(c, w * 0.3f, h * 0.72f, h * 0.45f, sand);
            Pyramid(c, w * 0.68f, h * 0.74f, h * 0.32f, sand);
        }
        else if (v == 1)
        {
            Obelisk(c, w * 0.62f, h * 0.78f, h * 0.55f, Hex("#B27A4A"));
            Obelisk(c, w * 0.86f, h * 0.78f, h * 0.38f, Hex("#B27A4A"));
            Pyramid(c, w * 0.15f, h * 0.74f, h * 0.22f, Palette.Darker(sand, 0.3f));
        }
        else
        {
            for (var i = 0; i < 4; i++)
            {
                var x = w * (0.14f + i * 0.24f);
                // Hash stays below 1, so a column is 0.22 to 0.47 of the height tall and its top
                // lies between 0.56 and 0.31. The fixed seed gives each column the same height
                // every run.
                var ht = h * (0.22f + Hash(i, 8) * 0.25f);
                c.Styled(Shapes.Rect(x - w * 0.03f, h * 0.78f - ht, x + w * 0.03f, h * 0.78f), Hex("#C99A62"), shadow: false, stroke: 2);
                c.Fill(Shapes.Rect(x - w * 0.04f, h * 0.78f - ht - h * 0.03f, x + w * 0.04f, h * 0.78f - ht), Hex("#A87C4C"));
            }
        }
        Ground(c, sand, Palette.Darker(sand, 0.35f), 7 + v);
        // Subtracting the lower wave from the upper one leaves only the strip between them, a lit
        // sand ripple whose thickness varies because the two curves differ in swing and phase.
        c.Fill(Wave(c, 0.9f, 0.02f, 3, 2.1f).Subtract(Wave(c, 0.93f, 0.015f, 3, 2.4f)), Palette.Lighter(sand, 0.25f) with { A = 0.6f });
        for (var i = 0; i < 3; i++)
        {
            Skull(c, w * (0.2f + i * 0.31f), h * (0.92f + Hash(i, v + 4) * 0.04f), h * 0.025f);
        }
        if (v == 2)
        {
            // The sandstorm: warm haze over everything and streaks of blown sand.
            Haze(c, Hex("#E8C080") with { A = 0.4f }, 0, h);
            // Drawn after the haze, so the streaks keep their full brightness.
            for (var i = 0; i < 14; i++)
            {
                var y = h * Hash(i, 61);
                var x = w * Hash(i, 62);
                c.FillIn(x - w * 0.2f, y - 3, x + w * 0.2f, y + 3, Shapes.Segment(x - w * 0.18f, y, x + w * 0.18f, y - h * 0.02f, 1.2f), Hex("#FFF0D0") with { A = 0.45f });
            }
        }
    }

    private static void HowlingWoods(PixelCanvas c, int v, bool sky)
    {
        float w = c.Width, h = c.Height;
        var (top, bottom) = v switch
        {
            0 => (Hex("#101B3A"), Hex("#4A5C8C")),
            1 => (Hex("#1A1030"), Hex("#7A4A6A")),
            _ => (Hex("#23303A"), Hex("#9AB0B0")),
        };
        if (sky)
        {
            c.FillGradient(top, bottom, 0, h * GroundLevel);
            Stars(c, v == 2 ? 10 : 45, h * 0.6f, 31 + v);
            Glow(c, w * (v == 1 ? 0.5f : 0.25f), h * (v == 1 ? 0.3f : 0.2f), h * (v == 1 ? 0.17f : 0.08f), Hex("#F4F0D8"));
            return;
        }
        // Distance is told by colour: far trees are mixed 55 % towards the horizon colour and melt
        // into the sky, near ones are darker than the sky's top.
        var far = Color.Lerp(top, bottom, 0.55f);
        var near = Palette.Darker(top, 0.55f);
        if (v == 1)
        {
            c.Fill(Ridge(w, h, 0.7f, 0.06f, 41, 0.05f), Palette.Darker(far, 0.3f));
            DeadTree(c, w * 0.14f, h * GroundLevel, h * 0.7f, near);
            DeadTree(c, w * 0.86f, h * GroundLevel, h * 0.6f, near);
        }
        else
        {
            for (var i = 0; i < 11; i++)
            {
                Pine(c, w * (i / 10f) + Hash(i, 51) * w * 0.04f, h * 0.74f, h * (0.3f + Hash(i, 52) * 0.15f), far);
            }
            for (var i = 0; i < 6; i++)
            {
                // Three near pines at 0.02, 0.13 and 0.24 of the width and three at 0.70, 0.82 and
                // 0.94 leave the middle open, and that gap is where the eyes appear.
                var x = w * (i < 3 ? 0.02f + i * 0.11f : 0.7f + (i - 3) * 0.12f);
                Pine(c, x, h * 0.84f, h * (0.55f + Hash(i, 53) * 0.2f), near);
            }
        }
        Ground(c, Hex("#26382E"), Hex("#111A16"), 13 + v);
        if (v != 0)
        {
            // Eyes in the dark between the trees.
            for (var i = 0; i < 3; i++)
            {
                // The pairs sit at 0.35, 0.49 and 0.63 of the width, inside the gap between the
                // near pines; moving either loop's numbers can put eyes on a trunk. They come
                // before the haze, so the fog of variant 2 dims them.
                var x = w * (0.35f + i * 0.14f);
                var y = h * (0.62f + Hash(i, 71) * 0.08f);
                var r = MathF.Max(1, h * 0.008f);
                c.FillIn(x - r * 4, y - r, x + r * 4, y + r, Shapes.Circle(x - r * 2, y, r).Union(Shapes.Circle(x + r * 2, y, r)), Hex("#FFE066"));
            }
        }
        if (v == 2)
        {
            Haze(c, Hex("#D8E4E4") with { A = 0.35f }, h * 0.55f, h * 0.95f);
        }
    }
}
