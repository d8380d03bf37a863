/*
 * Registers painters under fixed names through Add, for skill effects and for two small icons, a
 * speed boot and an arrow. Each painter takes its measures from the canvas it is given, so the art
 * scales with the requested size. Inside a painter later fills lie on top, which is how flames
 * tuck behind bodies and highlights end up in front.
 */
using Dunmarrow.Engine.Graphics;

namespace Dunmarrow.Desktop.Art;

/// <summary>
/// The boost skills on the battlefield: the rampage aura, the sharp-eye mark, the gold sparkle, the
/// air-strike rocket and the ability missile (drawn soft at the edges so the additive glow blends).
/// </summary>
public static partial class ArtRecipes
{
    static partial void RegisterSkills()
    {
        Add("skill_fx_rampage", (c, _) =>
        {
            float cx = c.Width / 2f, cy = c.Height * 0.55f, r = c.Min * 0.46f;
            c.Fill(Shapes.Ellipse(cx, cy, r * 0.9f, r), Palette.Red with { A = 0.35f }, softness: r * 0.35f);
            // Flame tongues around the body.
            for (var i = 0; i < 7; i++)
            {
                var x = cx + (i - 3) * r * 0.26f;
                // Since 37 leaves 1 when divided by 3, the term is just i % 3, and the tongues
                // rise 0.75, 0.95 and 1.15 r in turn. On a square canvas the tallest stops about 2
                // % below the top edge, so a larger factor would soon be clipped.
                var tip = cy - r * (0.75f + 0.2f * ((i * 37) % 3));
                c.Fill(Shapes.Polygon(new(x - r * 0.14f, cy + r * 0.2f), new(x, tip), new(x + r * 0.14f, cy + r * 0.2f)),
                    Palette.Orange with { A = 0.55f }, softness: r * 0.06f);
            }
            c.Fill(Shapes.Ellipse(cx, cy + r * 0.75f, r * 0.8f, r * 0.18f), Palette.Yellow with { A = 0.5f }, softness: r * 0.1f);
        });
        Add("skill_fx_eye", (c, _) =>
        {
            float cx = c.Width / 2f, cy = c.Height / 2f, r = c.Min * 0.46f;
            c.Fill(Shapes.Circle(cx, cy, r), Palette.Teal with { A = 0.35f }, softness: r * 0.4f);
            c.Styled(Shapes.Ellipse(cx, cy, r * 0.8f, r * 0.42f), Palette.White, shadow: false, stroke: 1.5f);
            c.Fill(Shapes.Circle(cx, cy, r * 0.28f), Palette.Teal);
            c.Fill(Shapes.Circle(cx, cy, r * 0.13f), Palette.Ink);
            // Up and to the left, 0.14 r from the centre: it straddles the pupil's rim at 0.13 r
            // and stays within the iris at 0.28 r.
            c.Glint(cx - r * 0.1f, cy - r * 0.1f, r * 0.06f);
        });
        Add("skill_fx_gold", (c, _) =>
        {
            float cx = c.Width / 2f, cy = c.Height / 2f, r = c.Min * 0.46f;
            c.Fill(Shapes.Circle(cx, cy, r), Palette.Gold with { A = 0.22f }, softness: r * 0.5f);
            // Offsets from the centre and radius of each gold spot, all in units of r. The first
            // lies 0.55 r left and 0.3 r up with a radius of 0.16 r; negative dy is up because y
            // grows downwards.
            ReadOnlySpan<(float, float, float)> spots = [(-0.55f, -0.3f, 0.16f), (0.5f, -0.45f, 0.12f), (0.6f, 0.35f, 0.15f), (-0.4f, 0.55f, 0.11f), (0.05f, -0.7f, 0.1f)];
            foreach (var (dx, dy, s) in spots)
            {
                var x = cx + dx * r;
                var y = cy + dy * r;
                c.Styled(Shapes.Circle(x, y, r * s), Palette.Gold, shadow: false, stroke: 1);
                c.Fill(Shapes.Star(x + r * s * 1.2f, y - r * s * 1.2f, r * s * 0.7f, r * s * 0.2f, 4), Color.White, softness: 0.5f);
            }
        });
        Add("skill_rocket", (c, _) =>
        {
            // Nose down: it falls onto the monster.
            float cx = c.Width / 2f, w = c.Width * 0.2f, h = c.Height;
            // Here w is half the body's width while h is the full canvas height. The flame narrows
            // to a point at 0.3 h, but the body painted next starts at 0.18 h and hides that end,
            // so no gap shows between them.
            c.Fill(Shapes.Polygon(new(cx - w * 0.7f, h * 0.02f), new(cx, h * 0.3f), new(cx + w * 0.7f, h * 0.02f)), Palette.Yellow with { A = 0.7f }, softness: w * 0.3f);
            // The nose begins at 0.78 h, before the body ends at 0.8 h; the overlap merges them
            // into one shape with a single outline.
            var body = Shapes.RoundRect(cx - w, h * 0.18f, cx + w, h * 0.8f, w * 0.4f)
                .Union(Shapes.Polygon(new(cx - w, h * 0.78f), new(cx, h * 0.98f), new(cx + w, h * 0.78f)));
            c.Styled(body, Palette.Steel);
            // The fins reach 2 w from the centre line, 0.4 of the canvas width, which leaves a
            // tenth free on either side.
            c.Fill(Shapes.Polygon(new(cx - w, h * 0.2f), new(cx - w * 2f, h * 0.12f), new(cx - w, h * 0.38f)), Palette.Red);
            c.Fill(Shapes.Polygon(new(cx + w, h * 0.2f), new(cx + w * 2f, h * 0.12f), new(cx + w, h * 0.38f)), Palette.Red);
            c.Fill(Shapes.Rect(cx - w, h * 0.62f, cx + w, h * 0.68f), Palette.Red);
        });
        Add("skill_missile", (c, _) =>
        {
            // Pointing right along its flight; the flame trails on the left.
            float cy = c.Height / 2f, h = c.Height * 0.22f, w = c.Width;
            // The measures swap roles against the rocket: h is half the body's height and w the
            // full canvas width. The flame's wide end at 0.28 w lies under the body, which starts
            // at 0.22 w.
            c.Fill(Shapes.Polygon(new(w * 0.02f, cy), new(w * 0.28f, cy - h * 0.8f), new(w * 0.28f, cy + h * 0.8f)), Palette.Orange with { A = 0.8f }, softness: h * 0.4f);
            var body = Shapes.RoundRect(w * 0.22f, cy - h, w * 0.8f, cy + h, h * 0.4f)
                .Union(Shapes.Polygon(new(w * 0.78f, cy - h), new(w * 0.98f, cy), new(w * 0.78f, cy + h)));
            c.Styled(body, Color.FromHex("#5E6B4E"));
            // The fin tips are 2.1 h from the middle, about 0.46 of the canvas height, so they
            // only just fit; a thicker body needs shorter fins.
            c.Fill(Shapes.Polygon(new(w * 0.26f, cy - h), new(w * 0.16f, cy - h * 2.1f), new(w * 0.4f, cy - h)), Palette.Darker(Palette.Steel));
            c.Fill(Shapes.Polygon(new(w * 0.26f, cy + h), new(w * 0.16f, cy + h * 2.1f), new(w * 0.4f, cy + h)), Palette.Darker(Palette.Steel));
            c.Fill(Shapes.Rect(w * 0.62f, cy - h, w * 0.67f, cy + h), Palette.Yellow);
        });
        Add("attr_speed", (c, _) =>
        {
            // A winged boot with speed lines behind it.
            float w = c.Width, h = c.Height;
            for (var i = 0; i < 3; i++)
            {
                var y = h * (0.4f + i * 0.14f);
                c.Fill(Shapes.Segment(w * 0.06f, y, w * 0.3f, y, Math.Max(1.2f, h * 0.03f)), Palette.White with { A = 0.8f });
            }
            var boot = Shapes.RoundRect(w * 0.38f, h * 0.2f, w * 0.62f, h * 0.72f, w * 0.06f)
                .Union(Shapes.RoundRect(w * 0.38f, h * 0.6f, w * 0.9f, h * 0.82f, h * 0.09f));
            c.Styled(boot, Palette.Wood);
            c.Fill(Shapes.Rect(w * 0.38f, h * 0.74f, w * 0.9f, h * 0.82f), Palette.WoodDark);
            // The wing's root starts at 0.6 w, inside the shaft that ends at 0.62 w, so it looks
            // attached.
            var wing = Shapes.Polygon(new(w * 0.6f, h * 0.28f), new(w * 0.92f, h * 0.1f), new(w * 0.86f, h * 0.26f), new(w * 0.95f, h * 0.3f), new(w * 0.62f, h * 0.44f));
            c.Styled(wing, Palette.White, shadow: false, stroke: 1.2f);
        });
        Add("value_arrow", (c, _) =>
        {
            float w = c.Width, h = c.Height;
            // The shaft runs to 0.6 w, past the head's base at 0.55 w, so the union is outlined as
            // one arrow with no line across the join.
            var arrow = Shapes.Rect(w * 0.05f, h * 0.36f, w * 0.6f, h * 0.64f)
                .Union(Shapes.Polygon(new(w * 0.55f, h * 0.08f), new(w * 0.97f, h * 0.5f), new(w * 0.55f, h * 0.92f)));
            c.Styled(arrow, Palette.Green, shadow: false, stroke: 1.2f);
        });
    }
}
