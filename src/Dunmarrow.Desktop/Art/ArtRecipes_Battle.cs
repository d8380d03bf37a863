/*
 * Gives the battle its pictures as small drawing recipes: RegisterBattle pairs a texture name with
 * a lambda that paints a canvas from back to front, so a later fill covers or blends over an
 * earlier one. Sizes come from the canvas's Width, Height and Min, which lets a recipe follow the
 * size it is given. Shapes are distance functions with y growing downwards and negative values
 * inside, and they are joined, cut and grown before being filled. The shared state is the
 * BattleBlood colour, read by the bullet hole and the failure overlay.
 */
using System.Numerics;
using Dunmarrow.Engine.Graphics;

namespace Dunmarrow.Desktop.Art;

/// <summary>
/// The battle's pictures: blood, hit flashes, ability effects, bullet holes and the boss warning and bars
/// (the scenes' backdrops are in ArtRecipes_Scenes.cs).
/// </summary>
public static partial class ArtRecipes
{
    /// <summary>
    /// Implements a partial method that has no access modifier, so C# drops calls to it if this
    /// body goes: the build would still pass, with these names unregistered.
    /// </summary>
    static partial void RegisterBattle()
    {
        Add("blood_drop", (c, _) =>
        {
            // White so the particle colour shows; a grey rim and a bright glint give it a drop's roundness.
            c.Fill(Shapes.Circle(c.Width / 2f, c.Height / 2f, c.Min * 0.45f), Color.FromHex("#C8C8C8"), softness: 1.5f);
            // The smaller white disc must come second: it leaves the grey showing as a rim between
            // 0.34 and 0.45 of Min, blurred on its inner side by the wide softness.
            c.Fill(Shapes.Circle(c.Width / 2f, c.Height / 2f, c.Min * 0.34f), Color.White, softness: c.Min * 0.08f);
            c.Glint(c.Width * 0.42f, c.Height * 0.4f, c.Min * 0.08f);
        });
        Add("hit_star", (c, _) =>
        {
            // Tips at 0.48 of Min stay just inside the half-size of 0.5, and the white core drawn
            // next has the star's inner radius, 0.14, so it reaches the notches between the rays.
            c.Fill(Shapes.Star(c.Width / 2f, c.Height / 2f, c.Min * 0.48f, c.Min * 0.14f, 8), Palette.Yellow with { A = 0.85f }, softness: 2);
            c.Fill(Shapes.Circle(c.Width / 2f, c.Height / 2f, c.Min * 0.14f), Color.White);
        });
        Add("hit_slash_cross", (c, _) =>
        {
            float w = c.Width, h = c.Height, r = c.Min * 0.06f;
            var cross = Shapes.Segment(w * 0.15f, h * 0.2f, w * 0.85f, h * 0.8f, r).Union(Shapes.Segment(w * 0.85f, h * 0.2f, w * 0.15f, h * 0.8f, r))
                .Union(Shapes.Segment(w * 0.5f, h * 0.08f, w * 0.5f, h * 0.92f, r * 0.8f));
            // Growing by r widens the diagonals from r to 2r either side of their centre line,
            // which leaves an orange halo once the white cross is painted on top.
            c.Fill(cross.Grow(r), Palette.Orange with { A = 0.7f }, softness: r);
            c.Fill(cross, Color.White);
        });
        Add("death_skull_puff", (c, _) =>
        {
            float cx = c.Width / 2f, cy = c.Height / 2f, r = c.Min * 0.22f;
            var puff = Shapes.Circle(cx, cy, r * 1.5f).Union(Shapes.Circle(cx - r * 1.3f, cy + r * 0.5f, r)).Union(Shapes.Circle(cx + r * 1.3f, cy + r * 0.4f, r * 1.1f));
            c.Fill(puff, Palette.Grey with { A = 0.55f }, softness: r * 0.4f);
            // Cranium and jaw are joined before styling so they are treated as one silhouette. The
            // jaw starts inside the circle, at 0.3r below centre, and ends 0.25r below the
            // circle's lowest point.
            var skull = Shapes.Circle(cx, cy - r * 0.2f, r).Union(Shapes.RoundRect(cx - r * 0.55f, cy + r * 0.3f, cx + r * 0.55f, cy + r * 1.05f, r * 0.2f));
            c.Styled(skull, Palette.White);
            c.Fill(Shapes.Circle(cx - r * 0.4f, cy - r * 0.2f, r * 0.26f).Union(Shapes.Circle(cx + r * 0.4f, cy - r * 0.2f, r * 0.26f)), Palette.Outline);
        });
        Add("fx_headshot", (c, _) =>
        {
            float cx = c.Width / 2f, cy = c.Height / 2f, r = c.Min * 0.4f;
            var ring = Shapes.Circle(cx, cy, r).Subtract(Shapes.Circle(cx, cy, r * 0.8f));
            // Two full bars make the four ticks, and cutting a 0.35r disc out of them below keeps
            // the centre free for the dot. With Min at 100, r is 40, the ring runs from 32 to 40,
            // the ticks from 14 to 48 and the dot has a radius of 4.8.
            var ticks = Shapes.Rect(cx - r * 0.08f, cy - r * 1.2f, cx + r * 0.08f, cy + r * 1.2f).Union(Shapes.Rect(cx - r * 1.2f, cy - r * 0.08f, cx + r * 1.2f, cy + r * 0.08f));
            c.Styled(ring.Union(ticks.Subtract(Shapes.Circle(cx, cy, r * 0.35f))), Palette.Red, shadow: false);
            c.Fill(Shapes.Circle(cx, cy, r * 0.12f), Palette.Yellow);
        });
        Add("fx_lightning", (c, _) =>
        {
            float w = c.Width, h = c.Height;
            // The points run down the left side of the bolt and back up the right; changing their
            // order would make the edges cross.
            var bolt = Shapes.Polygon(new Vector2(w * 0.6f, 0), new Vector2(w * 0.2f, h * 0.55f), new Vector2(w * 0.5f, h * 0.55f),
                new Vector2(w * 0.3f, h), new Vector2(w * 0.85f, h * 0.4f), new Vector2(w * 0.55f, h * 0.4f), new Vector2(w * 0.8f, 0));
            c.Fill(bolt.Grow(w * 0.06f), Palette.Blue with { A = 0.6f }, softness: w * 0.06f);
            c.Fill(bolt, Color.FromHex("#E8F6FF"));
        });
        Add("fx_fire", (c, _) =>
        {
            float w = c.Width, h = c.Height;
            // Scales a flame by s while keeping it on the ground: the ellipse's bottom sits at h *
            // (1 - 0.02s), and the tip at h * (1 - 0.95s). So s = 1 puts the tip 5% from the top
            // and s = 0.6 puts it at 43%, with both bases near the lower edge.
            Sdf Flame(float cx, float s) => Shapes.Ellipse(cx, h * (1 - 0.32f * s), w * 0.16f * s, h * 0.3f * s)
                .Union(Shapes.Polygon(new Vector2(cx - w * 0.14f * s, h * (1 - 0.36f * s)), new Vector2(cx, h * (1 - 0.95f * s)), new Vector2(cx + w * 0.14f * s, h * (1 - 0.36f * s))));
            var outer = Flame(w * 0.5f, 1f).Union(Flame(w * 0.3f, 0.7f)).Union(Flame(w * 0.7f, 0.75f));
            c.Fill(outer, Palette.Orange with { A = 0.85f }, softness: 2);
            c.Fill(Flame(w * 0.5f, 0.6f), Palette.Yellow);
        });
        Add("fx_ice", (c, _) =>
        {
            float w = c.Width, h = c.Height;
            var block = Shapes.Polygon(new Vector2(w * 0.15f, h * 0.2f), new Vector2(w * 0.55f, h * 0.04f), new Vector2(w * 0.9f, h * 0.25f),
                new Vector2(w * 0.85f, h * 0.95f), new Vector2(w * 0.12f, h * 0.92f));
            c.Fill(block, Palette.Diamond with { A = 0.55f });
            // A negative Grow shrinks the block, so subtracting the result leaves a rim 4% of the
            // width thick, lying wholly inside the block's edge.
            c.Fill(block.Subtract(block.Grow(-w * 0.04f)), Color.White with { A = 0.8f });
            c.Fill(Shapes.Segment(w * 0.3f, h * 0.25f, w * 0.45f, h * 0.6f, w * 0.03f), Color.White with { A = 0.7f });
        });
        Add("fx_poison_cloud", (c, _) =>
        {
            float w = c.Width, h = c.Height, r = c.Min * 0.2f;
            var cloud = Shapes.Circle(w * 0.5f, h * 0.55f, r * 1.4f).Union(Shapes.Circle(w * 0.28f, h * 0.62f, r)).Union(Shapes.Circle(w * 0.72f, h * 0.6f, r * 1.1f));
            // The grown dark copy goes down first and shows as a fringe. The layers are
            // translucent, so their order and alpha both shape the final green.
            c.Fill(cloud.Grow(r * 0.15f), Palette.Darker(Palette.Green, 0.4f) with { A = 0.5f }, softness: r * 0.3f);
            c.Fill(cloud, Palette.Green with { A = 0.6f }, softness: r * 0.3f);
            c.Fill(Shapes.Circle(w * 0.5f, h * 0.5f, r * 0.9f), Palette.Lighter(Palette.Green, 0.3f) with { A = 0.6f }, softness: r * 0.4f);
            c.Fill(Shapes.Circle(w * 0.4f, h * 0.45f, r * 0.25f).Union(Shapes.Circle(w * 0.62f, h * 0.52f, r * 0.18f)), Color.FromHex("#C6FF7A") with { A = 0.8f });
        });
        Add("bullet_hole", (c, _) =>
        {
            float cx = c.Width / 2f, cy = c.Height / 2f;
            c.Fill(Shapes.Circle(cx, cy, c.Min * 0.45f), BattleBlood with { A = 0.8f }, softness: 1.5f);
            c.Fill(Shapes.Circle(cx, cy, c.Min * 0.22f), Palette.Outline);
        });
        Add("battle_bar_fill", (c, _) =>
        {
            // Half the height less the one-pixel inset gives fully round ends: at height 20 the
            // shape is 18 tall and r is 9.
            var r = c.Height / 2f - 1;
            c.Body(Shapes.RoundRect(1, 1, c.Width - 1, c.Height - 1, r), Color.White, c.Height * 0.12f);
        });
        Add("battle_clock", (c, _) =>
        {
            float cx = c.Width / 2f, cy = c.Height / 2f, r = c.Min * 0.42f;
            c.Styled(Shapes.Circle(cx, cy, r), Palette.Parchment);
            // The long hand points straight up and the short one right, so the clock reads three
            // o'clock.
            c.Fill(Shapes.Segment(cx, cy, cx, cy - r * 0.7f, r * 0.1f).Union(Shapes.Segment(cx, cy, cx + r * 0.5f, cy, r * 0.1f)), Palette.Outline);
        });
        Add("boss_warning_band", (c, _) =>
        {
            c.Fill(Shapes.Rect(0, 0, c.Width, c.Height), Color.FromHex("#8C1420") with { A = 0.85f });
            // Hazard stripes along both edges.
            var stripe = c.Height * 0.12f;
            // Starts a full height left of the canvas and runs as far past the right, so the
            // slanted stripes leave no bare corner. At height 100 a stripe is 12 wide, leans 12 to
            // the right and repeats after 30, leaving gaps of 18.
            for (float x = -c.Height; x < c.Width + c.Height; x += stripe * 2.5f)
            {
                var s = Shapes.Polygon(new Vector2(x, 0), new Vector2(x + stripe, 0), new Vector2(x + stripe * 2, stripe), new Vector2(x + stripe, stripe));
                c.Fill(s, Palette.Yellow);
                c.Fill(s.Move(0, c.Height - stripe), Palette.Yellow);
            }
        });
        Add("fail_blood_overlay", (c, _) =>
        {
            float w = c.Width, h = c.Height;
            c.Fill(Shapes.Rect(0, 0, w, h), BattleBlood with { A = 0.35f });
            // A darker rim closing in from the edges.
            c.Fill(Shapes.Of((x, y) =>
            {
                var dx = (x / w - 0.5f) * 2f;
                var dy = (y / h - 0.5f) * 2f;
                // dx and dy run from -1 to 1, so the root is 0 at the centre, 1 at the middle of
                // an edge and about 1.41 in a corner. The sign is turned round to make the outside
                // of the 0.85 ellipse count as inside, and w * 0.5 brings the value to pixel scale
                // for the softness. At w = 200 the centre gives 85 and the middle of the left edge
                // -15.
                return (0.85f - MathF.Sqrt(dx * dx + dy * dy)) * w * 0.5f;
            }), Palette.Darker(BattleBlood, 0.4f) with { A = 0.85f }, softness: w * 0.08f);
        });
    }

    /// <summary>
    /// Opaque here; the recipes that use it set their own alpha through a with expression, so
    /// changing the hue affects both the bullet hole and the overlay.
    /// </summary>
    private static readonly Color BattleBlood = Color.FromHex("#9E1420");
}
