using Dunmarrow.Engine.Graphics;

namespace Dunmarrow.Desktop.Art;

/// <summary>
/// The battlefield's backdrops. The hills and the ground repeat across their width (every wave uses a
/// whole number of periods), so they scroll through the texture wrap without a seam.
/// </summary>
public static partial class ArtRecipes
{
    private static void RegisterBattlefield()
    {
        Add("bg_sky", (c, _) =>
        {
            c.FillGradient(Palette.SkyTop, Palette.SkyBottom);
            Cloud(c, c.Width * 0.25f, c.Height * 0.25f, c.Min * 0.12f);
            Cloud(c, c.Width * 0.72f, c.Height * 0.15f, c.Min * 0.09f);
        });
        Add("bg_hills", (c, _) =>
        {
            c.Fill(Wave(c, 0.45f, 0.12f, 2, 0f), Palette.HillFar);
            c.Fill(Wave(c, 0.62f, 0.1f, 3, 1.3f), Palette.HillNear);
        });
        Add("bg_ground", (c, _) =>
        {
            c.Fill(Shapes.Rect(0, c.Height * 0.2f, c.Width, c.Height), Palette.Dirt);
            // Grass is the band between two skylines; the dirt shows under it.
            var grass = Wave(c, 0.12f, 0.04f, 4, 0.5f).Subtract(Wave(c, 0.3f, 0.03f, 6, 0f));
            c.Fill(grass.Grow(c.Min * 0.01f), Palette.Outline);
            c.Fill(grass, Palette.Grass);
            c.Fill(grass.Intersect(Wave(c, 0.24f, 0.03f, 6, 0f)), Palette.Darker(Palette.Grass, 0.2f));
            // Pebbles at fixed spots; they repeat with the tile.
            for (var i = 0; i < 6; i++)
            {
                var px = (i + 0.5f) * c.Width / 6f;
                var py = c.Height * (0.5f + 0.3f * ((i * 7 % 5) / 5f));
                c.Fill(Shapes.Ellipse(px, py, c.Min * 0.05f, c.Min * 0.03f), Palette.Darker(Palette.Dirt, 0.3f));
            }
        });
        Add("bg_cloud", (c, _) => Cloud(c, c.Width / 2f, c.Height / 2f, c.Min * 0.3f));
        Add("particle_dot", (c, _) => c.Fill(Shapes.Circle(c.Width / 2f, c.Height / 2f, c.Min * 0.3f), Color.White, softness: c.Min * 0.2f));
        Add("particle_spark", (c, _) => c.Fill(Shapes.Star(c.Width / 2f, c.Height / 2f, c.Min * 0.48f, c.Min * 0.1f, 4), Color.White));
        Add("particle_star", (c, _) => c.Fill(Shapes.Star(c.Width / 2f, c.Height / 2f, c.Min * 0.45f, c.Min * 0.2f), Color.White));
    }

    /// <summary>Everything below a sine skyline; <paramref name="periods"/> whole waves across the width.</summary>
    private static Sdf Wave(PixelCanvas c, float level, float amplitude, int periods, float phase)
    {
        float w = c.Width, h = c.Height;
        return Shapes.Of((x, y) =>
        {
            var top = h * (level + amplitude * MathF.Sin(x / w * MathF.PI * 2 * periods + phase));
            return top - y;
        });
    }

    private static void Cloud(PixelCanvas c, float cx, float cy, float r)
    {
        var cloud = Shapes.Circle(cx, cy, r).Union(Shapes.Circle(cx - r, cy + r * 0.3f, r * 0.7f))
            .Union(Shapes.Circle(cx + r, cy + r * 0.3f, r * 0.75f)).Union(Shapes.RoundRect(cx - r * 1.6f, cy, cx + r * 1.7f, cy + r, r * 0.5f));
        c.Fill(cloud.Move(0, r * 0.15f), Palette.Darker(Palette.White, 0.12f) with { A = 0.9f });
        c.Fill(cloud, Palette.White with { A = 0.95f });
    }
}
