using System.Numerics;
using Dunmarrow.Engine.Graphics;

namespace Dunmarrow.Desktop.Art;

/// <summary>
/// The five battle scenes, three backdrops each ("bg_scene{scene}_{variant}"): a far silhouette, the
/// scene's landmarks, the ground the fighters stand on (its top at 80 % of the height) and the props,
/// over a clear sky. The backdrop scrolls as a repeating texture while the hero runs; its sky with the
/// sun, moon and stars ("bg_sky{scene}_{variant}") stays put behind it, so no sun ever wraps across the
/// seam. Variants change the hour, the light and the landmark, so a change of background reads at a glance.
/// </summary>
public static partial class ArtRecipes
{
    public const int SceneCount = 5;
    public const int SceneVariants = 3;
    private const float GroundLevel = 0.8f;

    private static void RegisterScenes()
    {
        for (var s = 0; s < SceneCount; s++)
        {
            for (var v = 0; v < SceneVariants; v++)
            {
                var (scene, variant) = (s, v);
                Add($"bg_scene{s}_{v}", (c, _) => Scene(c, scene, variant, sky: false));
                Add($"bg_sky{s}_{v}", (c, _) => Scene(c, scene, variant, sky: true));
            }
        }
    }

    /// <summary>The scene's fixed sky (<paramref name="sky"/>) or its scrolling landscape, clear where the sky shows.</summary>
    private static void Scene(PixelCanvas c, int scene, int v, bool sky)
    {
        switch (scene)
        {
            case 0:
                Graveyard(c, v, sky);
                break;
            case 1:
                EmberPits(c, v, sky);
                break;
            case 2:
                BoneCrypt(c, v, sky);
                break;
            case 3:
                SandTombs(c, v, sky);
                break;
            default:
                HowlingWoods(c, v, sky);
                break;
        }
    }

    private static void Graveyard(PixelCanvas c, int v, bool sky)
    {
        float w = c.Width, h = c.Height;
        var (top, bottom) = v switch
        {
            0 => (Hex("#3B2A5C"), Hex("#E0875A")),
            1 => (Hex("#0F1633"), Hex("#3D5A8A")),
            _ => (Hex("#1B2B26"), Hex("#6E9A7C")),
        };
        if (sky)
        {
            c.FillGradient(top, bottom, 0, h * GroundLevel);
            if (v == 1)
            {
                Stars(c, 40, h * 0.55f, 11);
            }
            Glow(c, w * (v == 0 ? 0.7f : 0.78f), h * (v == 0 ? 0.55f : 0.2f), h * 0.1f, v == 0 ? Hex("#FFD38A") : Hex("#EEF2FF"));
            return;
        }
        c.Fill(Ridge(w, h, 0.66f, 0.08f, 3 + v, 0.1f), Palette.Darker(top, 0.35f));
        if (v == 2)
        {
            Mausoleum(c, w * 0.5f, h * GroundLevel, h * 0.5f, Hex("#5E6B70"));
        }
        DeadTree(c, w * (v == 1 ? 0.12f : 0.88f), h * GroundLevel, h * 0.55f, Palette.Darker(top, 0.6f));
        Fence(c, h * 0.74f, h * 0.08f, Palette.Darker(top, 0.55f));
        Ground(c, Hex("#3F4A3A"), Hex("#242A22"), 5 + v);
        // The graves stand on the far edge of the ground, behind the line the fighters' feet are on, so none
        // reaches down past their legs.
        for (var i = 0; i < 7; i++)
        {
            var x = w * (0.04f + i * 0.155f + Hash(i, v) * 0.05f);
            var y = h * (0.81f + Hash(i, 7 + v) * 0.025f);
            Grave(c, x, y, h * (0.07f + Hash(i, 3) * 0.03f), (i + v) % 3, Hex("#8D8F98"));
        }
        if (v == 2)
        {
            Haze(c, Hex("#9FE0B0") with { A = 0.22f }, h * 0.7f, h);
        }
        else if (v == 1)
        {
            Haze(c, Hex("#AFC3E8") with { A = 0.18f }, h * 0.75f, h);
        }
    }

    private static void EmberPits(PixelCanvas c, int v, bool sky)
    {
        float w = c.Width, h = c.Height;
        var (top, bottom) = v switch
        {
            0 => (Hex("#2A0E12"), Hex("#C2421F")),
            1 => (Hex("#14080C"), Hex("#7A2216")),
            _ => (Hex("#24141F"), Hex("#E0702C")),
        };
        if (sky)
        {
            c.FillGradient(top, bottom, 0, h * GroundLevel);
            return;
        }
        if (v == 1)
        {
            // An erupting cone on the skyline, its plume lit from below.
            var cone = Shapes.Polygon(new Vector2(w * 0.3f, h * 0.7f), new Vector2(w * 0.46f, h * 0.22f),
                new Vector2(w * 0.56f, h * 0.22f), new Vector2(w * 0.74f, h * 0.7f));
            Glow(c, w * 0.51f, h * 0.16f, h * 0.12f, Hex("#FF8A2A"));
            c.Fill(cone, Hex("#1A0B0B"));
            c.Fill(Shapes.Segment(w * 0.5f, h * 0.24f, w * 0.47f, h * 0.5f, h * 0.015f)
                .Union(Shapes.Segment(w * 0.52f, h * 0.24f, w * 0.56f, h * 0.44f, h * 0.012f)), Hex("#FF7A22"));
        }
        c.Fill(Ridge(w, h, 0.62f, 0.12f, 17 + v, 0.35f), Hex("#1C0C0E"));
        if (v == 2)
        {
            for (var i = 0; i < 5; i++)
            {
                Spire(c, w * (0.08f + i * 0.21f), h * GroundLevel, h * (0.3f + Hash(i, 4) * 0.25f), w * 0.05f, Hex("#2E1A2E"));
            }
        }
        Ground(c, Hex("#3A2220"), Hex("#1A0E0E"), 11 + v);
        var pools = v == 0 ? 3 : 2;
        for (var i = 0; i < pools; i++)
        {
            var x = w * (0.18f + i * (0.66f / Math.Max(1, pools - 1)));
            LavaPool(c, x, h * (0.9f + Hash(i, v) * 0.04f), w * (0.09f + Hash(i, 5) * 0.04f), h * 0.03f);
        }
        if (v == 0)
        {
            // A lava river crossing the ground behind the fighters.
            var river = Wave(c, 0.83f, 0.012f, 3, 0.7f).Subtract(Wave(c, 0.855f, 0.01f, 2, 0.2f));
            c.Fill(river.Grow(h * 0.01f), Hex("#FF6A1A") with { A = 0.35f }, softness: h * 0.02f);
            c.Fill(river, Hex("#FFB347"));
        }
        for (var i = 0; i < 30; i++)
        {
            var x = w * Hash(i, 21 + v);
            var y = h * Hash(i, 37 + v) * 0.75f;
            var r = MathF.Max(0.8f, h * 0.006f * (0.5f + Hash(i, 2)));
            c.FillIn(x - r, y - r, x + r, y + r, Shapes.Circle(x, y, r), Hex("#FFC266") with { A = 0.85f }, softness: r);
        }
    }

    private static void Glow(PixelCanvas c, float cx, float cy, float r, Color col)
    {
        c.FillIn(cx - r * 3, cy - r * 3, cx + r * 3, cy + r * 3, Shapes.Circle(cx, cy, r * 1.2f), col with { A = 0.25f }, softness: r * 3f);
        c.FillIn(cx - r, cy - r, cx + r, cy + r, Shapes.Circle(cx, cy, r), col);
        c.FillIn(cx - r, cy - r, cx + r, cy + r, Shapes.Circle(cx - r * 0.25f, cy - r * 0.2f, r * 0.55f), Palette.Lighter(col, 0.5f) with { A = 0.35f }, softness: r * 0.5f);
    }

    private static void Stars(PixelCanvas c, int count, float bottom, int seed)
    {
        for (var i = 0; i < count; i++)
        {
            var x = c.Width * Hash(i, seed);
            var y = bottom * Hash(i, seed + 1);
            var r = MathF.Max(0.6f, c.Min * 0.004f * (0.6f + Hash(i, seed + 2)));
            c.FillIn(x - r, y - r, x + r, y + r, Shapes.Circle(x, y, r), Palette.White with { A = 0.5f + 0.5f * Hash(i, seed + 3) }, softness: r);
        }
    }

    /// <summary>A mountain skyline: everything below it; <paramref name="sharp"/> adds jagged peaks.</summary>
    private static Sdf Ridge(float w, float h, float level, float amp, int seed, float sharp) => Shapes.Of((x, y) =>
    {
        var t = x / w * MathF.Tau;
        var n = 0.55f * MathF.Sin(t * 2 + seed) + 0.3f * MathF.Sin(t * 5 + seed * 1.7f) + sharp * (1 - 2 * MathF.Abs(MathF.Sin(t * 7 + seed * 0.3f)));
        return h * (level - amp * n) - y;
    });

    /// <summary>The ground from 80 % down, its edge gently uneven, darker towards the bottom, with a lit lip.</summary>
    private static void Ground(PixelCanvas c, Color top, Color bottom, int seed)
    {
        float h = c.Height;
        var g = Wave(c, GroundLevel, 0.01f, 2 + seed % 3, seed);
        c.Fill(g.Grow(MathF.Max(1, h * 0.006f)), Palette.Outline);
        c.Fill(g, (_, y) => Color.Lerp(top, bottom, Math.Clamp((y / h - GroundLevel) / (1 - GroundLevel), 0, 1)));
        c.Fill(g.Subtract(g.Move(0, MathF.Max(1, h * 0.012f))), Palette.Lighter(top, 0.2f));
    }

    private static void Haze(PixelCanvas c, Color col, float y0, float y1)
    {
        c.Fill(Shapes.Of((_, y) => y < y0 || y > y1 ? 1 : -1), (_, y) => col with { A = col.A * (1 - MathF.Abs((y - (y0 + y1) / 2) / ((y1 - y0) / 2))) });
    }

    private static Color Hex(string hex) => Color.FromHex(hex);

    /// <summary>A fixed pseudo-random number in [0, 1) for prop placement: the same picture every run.</summary>
    private static float Hash(int i, int seed)
    {
        var n = (uint)(i * 374761393 + seed * 668265263);
        n = (n ^ (n >> 13)) * 1274126177u;
        return ((n ^ (n >> 16)) & 0xFFFFFF) / (float)0x1000000;
    }
}
