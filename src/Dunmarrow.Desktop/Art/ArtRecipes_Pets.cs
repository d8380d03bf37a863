/*
 * Paints the pet pictures in code, sized from the canvas they are given. RegisterPets ties sprite
 * names to the private painters; for the numbered sprites it passes on a pet index held to 0..4,
 * which selects colours from three parallel tables and, in some painters, a shape. Each painter
 * derives a scale from the canvas and lays shapes from back to front, so the order of the fill
 * calls decides what covers what. The painters share nothing but those read-only tables and can
 * run in any order.
 */
using System.Numerics;
using Dunmarrow.Engine.Graphics;

namespace Dunmarrow.Desktop.Art;

/// <summary>The pets' pictures: the five roster icons, their shots, skill strikes, hit sparks and the fury glow.</summary>
public static partial class ArtRecipes
{
    // Roster order: zombie, wolf, mummy, demon, skeleton.
    private static readonly string[] PetSkin = ["#8FBF6A", "#9C7A5B", "#E6D8B0", "#D2524A", "#E8ECF4"];
    /// <summary>
    /// Indexed by the same pet number as PetSkin. The painters index without a check of their own,
    /// so the tables need an entry for each index 0 to 4.
    /// </summary>
    private static readonly string[] PetBadge = ["#2F5A3A", "#4A3A2A", "#6A5A3A", "#5A1E2A", "#34405A"];
    /// <summary>
    /// The accent that tells pets apart in shots, strikes and hits; the bone shot of pet 0 is the
    /// one picture with a pet index there that leaves it unused.
    /// </summary>
    private static readonly string[] PetSpark = ["#A8F070", "#FFD27A", "#FFE9A8", "#FF6A3A", "#9AD8FF"];

    /// <summary>
    /// Only stores recipes under their names; nothing is painted until a recipe is run with a
    /// canvas.
    /// </summary>
    static partial void RegisterPets()
    {
        // The clamp keeps the table lookups in range: a name ending in 7 draws pet 4 instead of
        // failing.
        AddNumbered("pet_icon_", (c, x) => PetIcon(c, Math.Clamp(x.Number, 0, 4)));
        AddNumbered("pet_shot_", (c, x) => PetShot(c, Math.Clamp(x.Number, 0, 4)));
        AddNumbered("pet_strike_", (c, x) => PetStrike(c, Math.Clamp(x.Number, 0, 4)));
        AddNumbered("pet_hit_", (c, x) => PetHit(c, Math.Clamp(x.Number, 0, 4)));
        Add("pet_fury", (c, _) => PetFury(c));
        Add("pet_fold_arrow", (c, _) => PetFoldArrow(c));
        Add("pet_unlock_rays", (c, _) => PetUnlockRays(c));
    }

    /// <summary>
    /// Layers run badge, gold rim, head, face details, eyes. Pets 1 and 3 get their own head in the
    /// switch, while 0, 2 and 4 share the default oval and are told apart by the later blocks.
    /// </summary>
    private static void PetIcon(PixelCanvas c, int pet)
    {
        // One unit is a hundredth of the shorter side: on a 200x200 canvas k is 2 and the badge
        // radius 94, which leaves a 6 pixel margin.
        float w = c.Width, h = c.Height, k = c.Min / 100f;
        var badge = Hex(PetBadge[pet]);
        c.Fill(Shapes.Circle(w / 2, h / 2, 47 * k), (x, y) => Color.Lerp(Palette.Lighter(badge, 0.25f), Palette.Darker(badge, 0.35f), y / h));
        // Cutting a radius 43 disc out of the radius 47 one leaves a rim 4 units wide, so the
        // badge shows through the middle.
        c.Fill(Shapes.Circle(w / 2, h / 2, 47 * k).Subtract(Shapes.Circle(w / 2, h / 2, 43 * k)), Hex("#F2C94C"));
        var skin = Hex(PetSkin[pet]);
        var cx = w / 2;
        var cy = h / 2 + 4 * k;
        // Turns an offset in design units from the face centre into a canvas point. That centre
        // sits 4 units below the badge centre, which leaves room for ears and horns.
        Vector2 P(float x, float y) => new(cx + x * k, cy + y * k);
        switch (pet)
        {
            case 1:
                // Wolf: pointed ears, a long snout, a dark nose.
                c.Styled(Shapes.Polygon(P(-26, -10), P(-20, -40), P(-6, -20)).Union(Shapes.Polygon(P(26, -10), P(20, -40), P(6, -20))), Palette.Darker(skin, 0.15f), stroke: 1.5f * k);
                c.Styled(Shapes.Ellipse(cx, cy - 4 * k, 26 * k, 24 * k), skin, stroke: 1.5f * k);
                c.Styled(Shapes.Ellipse(cx, cy + 12 * k, 14 * k, 11 * k), Hex("#E8D8C0"), shadow: false, stroke: 1.2f * k);
                c.Fill(Shapes.Ellipse(cx, cy + 6 * k, 5 * k, 3.5f * k), Hex("#201814"));
                break;
            case 3:
                // Demon: horns and a wide grin.
                c.Styled(Shapes.Polygon(P(-20, -18), P(-30, -44), P(-8, -24)).Union(Shapes.Polygon(P(20, -18), P(30, -44), P(8, -24))), Hex("#F0E0C0"), stroke: 1.5f * k);
                c.Styled(Shapes.Ellipse(cx, cy, 26 * k, 26 * k), skin, stroke: 1.5f * k);
                c.Fill(Shapes.Segment(cx - 12 * k, cy + 12 * k, cx + 12 * k, cy + 12 * k, 2.5f * k), Hex("#3A0A10"));
                break;
            default:
                c.Styled(Shapes.Ellipse(cx, cy, 26 * k, 28 * k), skin, stroke: 1.5f * k);
                break;
        }
        var eye = pet switch { 0 => Hex("#F4F070"), 3 => Hex("#FFE070"), 4 => Hex("#60C8FF"), _ => Hex("#201814") };
        var eyeY = cy - 4 * k;
        if (pet == 4)
        {
            // Skeleton: dark sockets with a cold light, a nose hole and teeth.
            c.Fill(Shapes.Circle(cx - 10 * k, eyeY, 7 * k).Union(Shapes.Circle(cx + 10 * k, eyeY, 7 * k)), Hex("#1A1A24"));
            c.Fill(Shapes.Polygon(P(0, 4), P(-3, 10), P(3, 10)), Hex("#1A1A24"));
            for (var i = -2; i <= 2; i++)
            {
                // Five teeth, 4 units wide on a step of 5: they span -12..-8, -7..-3, -2..2, 3..7
                // and 8..12, with a gap of 1 between neighbours.
                c.Fill(Shapes.Rect(cx + (i * 5 - 2) * k, cy + 14 * k, cx + (i * 5 + 2) * k, cy + 20 * k), Hex("#B8BCC8"));
            }
        }
        if (pet == 2)
        {
            // Mummy: wrapped bands across the face.
            for (var i = 0; i < 4; i++)
            {
                // Band centres fall at -22, -9, 4 and 17 units. The bands tilt up to the right and
                // are cut by the same 26x28 ellipse as the default head, so a change to that head
                // must be made here too.
                var y = cy + (-22 + i * 13) * k;
                c.Fill(Shapes.Segment(cx - 22 * k, y + 3 * k, cx + 22 * k, y - 3 * k, 2f * k).Intersect(Shapes.Ellipse(cx, cy, 26 * k, 28 * k)), Hex("#B8A880"));
            }
        }
        if (pet == 0)
        {
            // Zombie: a stitched mouth and a scar.
            c.Fill(Shapes.Segment(cx - 10 * k, cy + 14 * k, cx + 10 * k, cy + 14 * k, 1.6f * k), Hex("#2A3A20"));
            for (var i = -2; i <= 2; i++)
            {
                c.Fill(Shapes.Segment(cx + i * 4 * k, cy + 11 * k, cx + i * 4 * k, cy + 17 * k, 0.9f * k), Hex("#2A3A20"));
            }
            c.Fill(Shapes.Segment(cx + 8 * k, cy - 22 * k, cx + 18 * k, cy - 14 * k, 1.4f * k), Hex("#5A2A2A"));
        }
        // Painted after the face details, so the radius 4 light lies inside the skeleton's radius
        // 7 socket and the mummy's bands don't cross the eyes.
        c.Fill(Shapes.Circle(cx - 10 * k, eyeY, 4 * k).Union(Shapes.Circle(cx + 10 * k, eyeY, 4 * k)), eye);
        // Both glints sit 1 unit left of their eye centre (-11 and 9 against -10 and 10), as if
        // lit from one side.
        c.Fill(Shapes.Circle(cx - 11 * k, eyeY - 1.5f * k, 1.3f * k).Union(Shapes.Circle(cx + 9 * k, eyeY - 1.5f * k, 1.3f * k)), Palette.White with { A = 0.9f });
    }

    /// <summary>
    /// Pets 0, 2 and 4 throw an object of their own; pets 1 and 3 share the default wave and differ
    /// only in its spark colour.
    /// </summary>
    private static void PetShot(PixelCanvas c, int pet)
    {
        float w = c.Width, h = c.Height, k = c.Min / 40f;
        var spark = Hex(PetSpark[pet]);
        switch (pet)
        {
            case 0:
                // A thrown bone.
                c.Styled(Shapes.Segment(w * 0.25f, h * 0.5f, w * 0.75f, h * 0.5f, 3.5f * k)
                    .Union(Shapes.Circle(w * 0.22f, h * 0.4f, 4.5f * k)).Union(Shapes.Circle(w * 0.22f, h * 0.6f, 4.5f * k))
                    .Union(Shapes.Circle(w * 0.78f, h * 0.4f, 4.5f * k)).Union(Shapes.Circle(w * 0.78f, h * 0.6f, 4.5f * k)), Hex("#EDE6D0"), shadow: false, stroke: 1.2f * k);
                break;
            case 2:
                // A ball of wrappings with a curse glow.
                Glow(c, w / 2, h / 2, 8 * k, spark);
                c.Styled(Shapes.Circle(w / 2, h / 2, 10 * k), Hex("#D8C8A0"), shadow: false, stroke: 1.2f * k);
                c.Fill(Shapes.Segment(w * 0.3f, h * 0.42f, w * 0.7f, h * 0.58f, 1.4f * k), Hex("#A89870"));
                break;
            case 4:
                // An arrow.
                c.Fill(Shapes.Segment(w * 0.08f, h * 0.5f, w * 0.8f, h * 0.5f, 1.3f * k), Hex("#8A6A40"));
                c.Fill(Shapes.Polygon(new(w * 0.98f, h * 0.5f), new(w * 0.76f, h * 0.36f), new(w * 0.76f, h * 0.64f)), Hex("#C8D0E0"));
                c.Fill(Shapes.Polygon(new(w * 0.06f, h * 0.5f), new(w * 0.2f, h * 0.34f), new(w * 0.26f, h * 0.5f), new(w * 0.2f, h * 0.66f)), spark);
                break;
            default:
                // A claw or blade wave: a bright crescent with three cuts across it.
                var crescent = Shapes.Circle(w * 0.45f, h / 2, c.Min * 0.46f).Subtract(Shapes.Circle(w * 0.3f, h / 2, c.Min * 0.42f));
                // The cutting disc is smaller and lies further left, so only a right-hand rim is
                // left. On a 40x40 canvas the outer edge reaches x 36.4 and the cut 28.8, about
                // 7.6 pixels at the thickest.
                c.Fill(crescent, spark with { A = 0.95f }, softness: 1.2f * k);
                for (var i = 0; i < 3; i++)
                {
                    // The cuts cross at 0.3, 0.5 and 0.7 of the height, each climbing 8 units from
                    // left to right.
                    var y = h * (0.3f + i * 0.2f);
                    c.Fill(Shapes.Segment(w * 0.45f, y + 4 * k, w * 0.9f, y - 4 * k, 1.6f * k), Palette.White with { A = 0.9f }, softness: k);
                }
                break;
        }
    }

    /// <summary>
    /// The shape is the same for each pet and only the spark colour varies. White goes on last, so
    /// the burst is brightest in the middle.
    /// </summary>
    private static void PetStrike(PixelCanvas c, int pet)
    {
        float w = c.Width, h = c.Height, k = c.Min / 100f;
        var spark = Hex(PetSpark[pet]);
        Glow(c, w / 2, h / 2, 22 * k, spark with { A = 0.55f });
        c.Fill(Shapes.Star(w / 2, h / 2, 46 * k, 16 * k, 8), spark with { A = 0.8f }, softness: 2 * k);
        c.Fill(Shapes.Circle(w / 2, h / 2, 30 * k).Subtract(Shapes.Circle(w / 2, h / 2, 25 * k)), Palette.White with { A = 0.85f }, softness: 1.5f * k);
        c.Fill(Shapes.Star(w / 2, h / 2, 20 * k, 7 * k, 4), Palette.White, softness: 1.5f * k);
    }

    private static void PetHit(PixelCanvas c, int pet)
    {
        float w = c.Width, h = c.Height, k = c.Min / 70f;
        var spark = Hex(PetSpark[pet]);
        // The points reach 30 of the 35 units from centre to edge, which leaves the soft edge room
        // to fade inside the canvas.
        c.Fill(Shapes.Star(w / 2, h / 2, 30 * k, 9 * k, 6), spark with { A = 0.85f }, softness: 1.5f * k);
        c.Fill(Shapes.Circle(w / 2, h / 2, 8 * k), Palette.White, softness: 2 * k);
    }

    private static void PetFury(PixelCanvas c)
    {
        float w = c.Width, h = c.Height;
        // Opacity falls with height on the canvas: 0.55 at y = 0, 0.325 halfway and 0.1 at the
        // bottom, so the glow is strongest at the top.
        c.Fill(Shapes.Ellipse(w / 2, h * 0.55f, w * 0.42f, h * 0.42f), (x, y) => Hex("#FF4A2A") with { A = 0.45f * (1 - y / h) + 0.1f }, softness: w * 0.18f);
        for (var i = 0; i < 5; i++)
        {
            var x = w * (0.22f + i * 0.14f);
            // Tips alternate between 0.12 and 0.24 of the height through i % 2, giving a ragged
            // row. Each base is 0.1 of the width on a step of 0.14, so the flames stay apart.
            c.Fill(Shapes.Polygon(new(x - w * 0.05f, h * 0.75f), new(x, h * (0.12f + (i % 2) * 0.12f)), new(x + w * 0.05f, h * 0.75f)), Hex("#FFB03A") with { A = 0.55f }, softness: 2);
        }
    }

    // A chevron pointing up (the menu flips it to point down while a pet's upgrades are folded in).
    private static void PetFoldArrow(PixelCanvas c)
    {
        float w = c.Width, h = c.Height, t = c.Min * 0.16f;
        // Both strokes meet at the tip and are joined before styling, so the outline runs round
        // the whole chevron and not across the joint.
        var chevron = Shapes.Segment(w * 0.18f, h * 0.72f, w * 0.5f, h * 0.3f, t).Union(Shapes.Segment(w * 0.5f, h * 0.3f, w * 0.82f, h * 0.72f, t));
        c.Styled(chevron, Palette.White, shadow: false);
    }

    // Soft golden rays from the centre, turned slowly behind a newly unlocked pet.
    private static void PetUnlockRays(PixelCanvas c)
    {
        float w = c.Width, h = c.Height, r = c.Min / 2f;
        var cx = w / 2;
        var cy = h / 2;
        for (var i = 0; i < 12; i++)
        {
            // Rays start every 30 degrees and are about 12.9 degrees wide, which leaves gaps of
            // about 17.
            var a0 = i * MathF.PI / 6;
            var a1 = a0 + MathF.PI / 14;
            var ray = Shapes.Polygon(new(cx, cy), new(cx + MathF.Cos(a0) * r, cy + MathF.Sin(a0) * r), new(cx + MathF.Cos(a1) * r, cy + MathF.Sin(a1) * r));
            // Opacity drops in a straight line from 0.75 at the centre to 0 at radius r, so it is
            // 0.375 halfway. The clamp stops it going negative in the soft edge beyond r, and
            // fading out by then hides the canvas border when the picture turns.
            c.Fill(ray, (x, y) => Hex("#FFE27A") with { A = 0.75f * Math.Clamp(1 - MathF.Sqrt((x - cx) * (x - cx) + (y - cy) * (y - cy)) / r, 0, 1) }, softness: c.Min * 0.01f);
        }
        // The core covers the point where the rays meet and fades by the same rule over its own
        // smaller radius.
        c.Fill(Shapes.Circle(cx, cy, r * 0.45f), (x, y) => Hex("#FFF4C0") with { A = 0.6f * Math.Clamp(1 - MathF.Sqrt((x - cx) * (x - cx) + (y - cy) * (y - cy)) / (r * 0.45f), 0, 1) }, softness: r * 0.2f);
    }
}
