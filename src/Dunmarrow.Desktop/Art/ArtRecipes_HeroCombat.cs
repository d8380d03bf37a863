/*
 * Paints the hero's combat pictures by registering, under each picture name, a lambda that draws
 * on the canvas it is handed. The lambda works out its centre and sizes from that canvas, so
 * recipes share no state and their shapes scale with the picture. Later fills cover earlier ones,
 * so the order of calls runs from back to front: body before details, and a wide translucent halo
 * before the opaque core.
 */
using System.Numerics;
using Dunmarrow.Engine.Graphics;

namespace Dunmarrow.Desktop.Art;

/// <summary>
/// The hero's combat pictures: the grenade, the mine, their blast, and the sparks of the four weapon
/// effects (drawn white-hot at the core so the additive glow reads on any blade or gun).
/// </summary>
public static partial class ArtRecipes
{
    static partial void RegisterHeroCombat()
    {
        Add("hero_grenade", (c, _) =>
        {
            // The centre sits below the middle to leave room for the neck: on a 100x100 picture
            // the body spans y 22 to 90 and the neck starts near y 7.
            float cx = c.Width / 2f, cy = c.Height * 0.56f, r = c.Min * 0.34f;
            var body = Shapes.Circle(cx, cy, r).Union(Shapes.RoundRect(cx - r * 0.35f, cy - r * 1.45f, cx + r * 0.35f, cy - r * 0.7f, r * 0.12f));
            c.Styled(body, Color.FromHex("#4F6B3A"));
            c.Fill(Shapes.Segment(cx - r * 0.9f, cy, cx + r * 0.9f, cy, r * 0.08f), Color.FromHex("#34482A"));
            c.Fill(Shapes.Segment(cx, cy - r * 0.9f, cx, cy + r * 0.9f, r * 0.08f), Color.FromHex("#34482A"));
            c.Fill(Shapes.Segment(cx + r * 0.35f, cy - r * 1.3f, cx + r * 1.05f, cy - r * 0.5f, r * 0.12f), Palette.Steel);
            c.Glint(cx - r * 0.4f, cy - r * 0.35f, r * 0.22f);
        });
        Add("hero_mine", (c, _) =>
        {
            // The body follows width and height separately, while the light is sized from c.Min
            // and so stays round in a picture that is not square.
            float cx = c.Width / 2f, cy = c.Height * 0.62f, rx = c.Width * 0.42f, ry = c.Height * 0.24f;
            c.Styled(Shapes.Ellipse(cx, cy, rx, ry), Color.FromHex("#5B5E66"));
            c.Fill(Shapes.Ellipse(cx, cy - ry * 0.35f, rx * 0.62f, ry * 0.5f), Palette.Stone);
            // The armed light.
            c.Fill(Shapes.Circle(cx, cy - ry * 0.55f, c.Min * 0.09f), Palette.Red, softness: 1);
            c.Glint(cx - c.Min * 0.02f, cy - ry * 0.65f, c.Min * 0.03f);
        });
        Add("hero_blast", (c, _) =>
        {
            float cx = c.Width / 2f, cy = c.Height / 2f, r = c.Min * 0.48f;
            c.Fill(Shapes.Star(cx, cy, r, r * 0.55f, 11), Palette.Red with { A = 0.75f }, softness: r * 0.12f);
            // Nine points against eleven, turned by 17 degrees, keep this star's outline from
            // lining up with the red one behind it.
            c.Fill(Shapes.Star(cx, cy, r * 0.78f, r * 0.45f, 9).Rotate(cx, cy, 17), Palette.Orange with { A = 0.9f }, softness: r * 0.08f);
            c.Fill(Shapes.Circle(cx, cy, r * 0.42f), Palette.Yellow, softness: r * 0.12f);
            c.Fill(Shapes.Circle(cx, cy, r * 0.2f), Color.White, softness: r * 0.08f);
        });
        Add("hero_fx_ice", (c, _) =>
        {
            float cx = c.Width / 2f, cy = c.Height / 2f, r = c.Min * 0.45f, w = c.Min * 0.06f;
            Sdf flake = Shapes.Segment(cx - r, cy, cx + r, cy, w);
            // A bar through the centre makes two arms, so turns of 0, 60 and 120 degrees give six;
            // 180 would only repeat the first.
            flake = flake.Union(Shapes.Segment(cx - r, cy, cx + r, cy, w).Rotate(cx, cy, 60)).Union(Shapes.Segment(cx - r, cy, cx + r, cy, w).Rotate(cx, cy, 120));
            c.Fill(flake.Grow(w), Palette.Diamond with { A = 0.6f }, softness: w);
            c.Fill(flake, Color.White);
        });
        Add("hero_fx_lightning", (c, _) =>
        {
            float w = c.Width, h = c.Height;
            var bolt = Shapes.Polygon(new Vector2(w * 0.58f, h * 0.04f), new Vector2(w * 0.24f, h * 0.56f), new Vector2(w * 0.48f, h * 0.56f),
                new Vector2(w * 0.38f, h * 0.96f), new Vector2(w * 0.78f, h * 0.4f), new Vector2(w * 0.54f, h * 0.4f));
            c.Fill(bolt.Grow(c.Min * 0.07f), Palette.Yellow with { A = 0.6f }, softness: c.Min * 0.06f);
            c.Fill(bolt, Color.White);
        });
        Add("hero_fx_fire", (c, _) =>
        {
            float cx = c.Width / 2f, h = c.Height, r = c.Min * 0.3f;
            // The cone's base lies just above the circle's centre, where both are about equally
            // wide (30 against 29.9 to each side at 100x100), so the flanks meet without a step.
            var flame = Shapes.Circle(cx, h * 0.64f, r).Union(Shapes.Polygon(new Vector2(cx - r, h * 0.62f), new Vector2(cx, h * 0.06f), new Vector2(cx + r, h * 0.62f)));
            c.Fill(flame.Grow(c.Min * 0.05f), Palette.Red with { A = 0.6f }, softness: c.Min * 0.06f);
            c.Fill(flame, Palette.Orange);
            c.Fill(Shapes.Circle(cx, h * 0.68f, r * 0.5f), Palette.Yellow, softness: 1.5f);
        });
        Add("hero_fx_poison", (c, _) =>
        {
            float cx = c.Width / 2f, cy = c.Height / 2f, r = c.Min * 0.16f;
            var drops = Shapes.Circle(cx - r * 0.9f, cy + r * 0.6f, r).Union(Shapes.Circle(cx + r, cy + r * 0.2f, r * 0.8f)).Union(Shapes.Circle(cx, cy - r * 1.1f, r * 0.65f));
            // At 100x100 the drops lie 2 to 4.5 units apart, and growing each by 5.6 closes those
            // gaps, so one halo holds three separate drops.
            c.Fill(drops.Grow(r * 0.35f), Palette.Green with { A = 0.55f }, softness: r * 0.3f);
            c.Fill(drops, Color.FromHex("#C8F5A0"));
        });
    }
}
