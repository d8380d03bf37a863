/*
 * Paints the ability icons and four battle sprites from simple shapes, with nearly every measure a
 * fraction of the canvas so that a picture scales with the size asked for. RegisterAbilities runs
 * from the static constructor and only stores the recipes; painting happens later, when Render
 * resolves a name and calls one. For an icon, AbilityIcon lays down a badge in the colour from
 * AbilityColour, then draws the sign for the number over it, using Coin, Paw, Figure, Drop and
 * Sword for the signs built from those parts. Later shapes cover earlier ones, so the order of the
 * calls matters throughout.
 */
using Dunmarrow.Engine.Graphics;

namespace Dunmarrow.Desktop.Art;

/// <summary>
/// The 24 special-ability icons ("ability_icon_N", N the ability's number): a round badge in the colour of
/// the ability's family with its sign on it; and the aid drone with its bullet.
/// </summary>
public static partial class ArtRecipes
{
    static partial void RegisterAbilities()
    {
        // The number is parsed from the name's suffix: "ability_icon_7" arrives here as x.Number
        // 7. The suffix must be digits alone, so a negative number cannot reach the recipe.
        AddNumbered("ability_icon_", (c, x) => AbilityIcon(c, x.Number));
        // Exact names must be unique across all the Register methods: a second Add of the same
        // name throws inside the static constructor and makes the whole class unusable.
        Add("hero_drone", (c, _) =>
        {
            float w = c.Width, h = c.Height;
            // Two rotors on arms over a round body with a red eye.
            c.Fill(Shapes.Segment(w * 0.14f, h * 0.3f, w * 0.86f, h * 0.3f, h * 0.04f), Palette.Darker(Palette.Steel));
            // Each rotor reaches 0.15 of the width either side of its centre, so the pair spans
            // 0.01 to 0.99 and just stays on the canvas.
            c.Fill(Shapes.Ellipse(w * 0.16f, h * 0.22f, w * 0.15f, h * 0.05f), Palette.White with { A = 0.6f });
            c.Fill(Shapes.Ellipse(w * 0.84f, h * 0.22f, w * 0.15f, h * 0.05f), Palette.White with { A = 0.6f });
            // Painted after the arm and rotors, so the body covers them where they meet.
            c.Styled(Shapes.Ellipse(w * 0.5f, h * 0.55f, w * 0.3f, h * 0.26f), Color.FromHex("#5E6B4E"));
            c.Fill(Shapes.Rect(w * 0.32f, h * 0.6f, w * 0.68f, h * 0.66f), Palette.Darker(Color.FromHex("#5E6B4E")));
            // The radius comes from the height alone, which keeps the eye round on a canvas that
            // is not square.
            c.Fill(Shapes.Circle(w * 0.62f, h * 0.5f, h * 0.09f), Palette.Red);
            c.Glint(w * 0.6f, h * 0.47f, h * 0.03f);
            c.Fill(Shapes.Segment(w * 0.5f, h * 0.8f, w * 0.72f, h * 0.86f, h * 0.04f), Palette.Steel);
        });
        Add("drone_bullet", (c, _) =>
        {
            float w = c.Width, h = c.Height;
            // The glow is centred left of the white core: it spans 0 to 0.9 of the width against
            // 0.25 to 0.85, so most of it trails on the left and the bullet seems to fly right.
            c.Fill(Shapes.Ellipse(w * 0.45f, h * 0.5f, w * 0.45f, h * 0.4f), Palette.Teal with { A = 0.45f }, softness: h * 0.3f);
            c.Fill(Shapes.Ellipse(w * 0.55f, h * 0.5f, w * 0.3f, h * 0.22f), Palette.White);
        });
        Add("fx_revive", (c, _) =>
        {
            // A column of violet light rising from the ground, brightest at its foot.
            float w = c.Width, h = c.Height;
            c.Fill(Shapes.Ellipse(w * 0.5f, h * 0.6f, w * 0.34f, h * 0.42f), Palette.Purple with { A = 0.45f }, softness: w * 0.25f);
            c.Fill(Shapes.Ellipse(w * 0.5f, h * 0.9f, w * 0.46f, h * 0.08f), Palette.Pink with { A = 0.7f }, softness: h * 0.05f);
            for (var k = 0; k < 4; k++)
            {
                // Four thin rays stand at 0.3, 0.43, 0.56 and 0.69 of the width. Even ones rise to
                // 0.2 of the height and odd ones to 0.3, which makes the tops uneven; all start
                // within the bright ellipse at the foot.
                var x = w * (0.3f + 0.13f * k);
                c.Fill(Shapes.Segment(x, h * 0.88f, x, h * (0.2f + 0.1f * (k % 2)), w * 0.025f), Palette.White with { A = 0.6f }, softness: w * 0.02f);
            }
        });
        Add("drone_spark", (c, _) =>
        {
            // Sized by the shorter side, so the spark stays round and keeps a margin of 0.04 of
            // that side on any canvas.
            float cx = c.Width / 2f, cy = c.Height / 2f, r = c.Min * 0.46f;
            c.Fill(Shapes.Circle(cx, cy, r * 0.7f), Palette.Teal with { A = 0.4f }, softness: r * 0.4f);
            c.Fill(Shapes.Star(cx, cy, r, r * 0.25f, 6), Palette.White, softness: 1);
        });
    }

    /// <summary>
    /// Badge colour by ability number. 18 has no arm of its own and takes the blue default, as does
    /// any number above 23.
    /// </summary>
    private static Color AbilityColour(int n) => n switch
    {
        0 or 10 or 11 => Palette.Red,
        1 or 13 or 19 or 21 => Palette.Gold,
        2 or 12 => Palette.Purple,
        3 => Palette.Green,
        4 => Palette.Yellow,
        5 => Palette.Orange,
        6 => Palette.Diamond,
        7 or 8 or 16 or 20 => Palette.Pink,
        9 or 14 or 17 or 22 or 23 => Palette.Stone,
        15 => Palette.Teal,
        _ => Palette.Blue,
    };

    /// <summary>
    /// Paints a dark disc, a softer and lighter one inside it, then the sign. A number without a
    /// case still gives a picture: "ability_icon_40" would be the mine on a blue badge.
    /// </summary>
    private static void AbilityIcon(PixelCanvas c, int n)
    {
        float cx = c.Width / 2f, cy = c.Height / 2f, r = c.Min * 0.46f;
        var colour = AbilityColour(n);
        c.Styled(Shapes.Circle(cx, cy, r), Palette.Darker(colour, 0.45f));
        c.Fill(Shapes.Circle(cx, cy, r * 0.82f), colour with { A = 0.55f }, softness: r * 0.3f);
        var ink = Palette.White;
        // The unit for the signs. On a 100 by 100 canvas r is 46 and s is 23, so a sign reaching
        // 1.3 s extends 29.9 pixels, inside the inner disc's 37.7.
        var s = r * 0.5f;
        switch (n)
        {
            case 0: // headshot: a crosshair
                // Taking a circle of 0.75 s out of one of s leaves a ring 0.25 s thick. The hairs
                // run on to 1.3 s, past the ring, and the red dot goes last to cover their
                // crossing.
                c.Styled(Shapes.Circle(cx, cy, s).Subtract(Shapes.Circle(cx, cy, s * 0.75f)), ink, shadow: false);
                c.Fill(Shapes.Segment(cx - s * 1.3f, cy, cx + s * 1.3f, cy, s * 0.1f), ink);
                c.Fill(Shapes.Segment(cx, cy - s * 1.3f, cx, cy + s * 1.3f, s * 0.1f), ink);
                c.Fill(Shapes.Circle(cx, cy, s * 0.2f), Palette.Red);
                break;
            case 1 or 21: // coins from a hit
                Coin(c, cx - s * 0.3f, cy + s * 0.25f, s * 0.7f);
                Coin(c, cx + s * 0.45f, cy - s * 0.35f, s * 0.55f);
                // 21 is the coin sign of 1 with a small paw added at the upper left.
                if (n == 21)
                {
                    Paw(c, cx - s * 0.7f, cy - s * 0.7f, s * 0.45f);
                }
                break;
            case 2: // the shadow: a dark figure behind a light one
                // The dark figure goes first so that the light one, slightly smaller, overlaps it
                // and stands in front.
                Figure(c, cx + s * 0.35f, cy, s, Palette.Ink);
                Figure(c, cx - s * 0.25f, cy + s * 0.1f, s * 0.9f, ink);
                break;
            case 3: // poison: a drop with a skull-like face
                // The drop's round part is centred 0.3 s below the middle with a radius of 0.72 s,
                // so both eyes fall well inside it.
                Drop(c, cx, cy, s * 1.2f, Palette.Green);
                c.Fill(Shapes.Circle(cx - s * 0.25f, cy + s * 0.2f, s * 0.14f), Palette.Ink);
                c.Fill(Shapes.Circle(cx + s * 0.25f, cy + s * 0.2f, s * 0.14f), Palette.Ink);
                break;
            case 4: // lightning
                // The corners go round the outline in order, from the top tip to the bottom one
                // and back; listing them otherwise would make the edges cross.
                c.Styled(Shapes.Polygon(new(cx + s * 0.3f, cy - s * 1.3f), new(cx - s * 0.6f, cy + s * 0.15f), new(cx - s * 0.05f, cy + s * 0.15f),
                    new(cx - s * 0.35f, cy + s * 1.3f), new(cx + s * 0.65f, cy - s * 0.2f), new(cx + s * 0.1f, cy - s * 0.2f)), Palette.Yellow);
                break;
            case 5: // fire
                // Ellipse and triangle are joined before styling, so the flame is treated as one
                // shape and not as two overlapping ones.
                c.Styled(Shapes.Ellipse(cx, cy + s * 0.35f, s * 0.7f, s * 0.75f)
                    .Union(Shapes.Polygon(new(cx - s * 0.65f, cy + s * 0.2f), new(cx + s * 0.1f, cy - s * 1.3f), new(cx + s * 0.65f, cy + s * 0.2f))), Palette.Orange);
                c.Fill(Shapes.Ellipse(cx, cy + s * 0.5f, s * 0.35f, s * 0.45f), Palette.Yellow);
                break;
            case 6: // ice: a snowflake
                for (var k = 0; k < 3; k++)
                {
                    // Each line passes through the centre, so three of them at 0, 60 and 120
                    // degrees make six arms. For k = 1 the offset is 0.6 s across and about 1.04 s
                    // down.
                    var a = k * MathF.PI / 3;
                    var dx = MathF.Cos(a) * s * 1.2f;
                    var dy = MathF.Sin(a) * s * 1.2f;
                    c.Fill(Shapes.Segment(cx - dx, cy - dy, cx + dx, cy + dy, s * 0.12f), ink);
                }
                c.Fill(Shapes.Circle(cx, cy, s * 0.25f), Palette.Diamond);
                break;
            case 7 or 8 or 20: // pets: a paw, with a sword, arrows or a flame
                // The paw sits a little low to leave the upper right free for the mark that tells
                // the three abilities apart.
                Paw(c, cx, cy + s * 0.15f, s);
                if (n == 8)
                {
                    c.Fill(Shapes.Segment(cx + s * 0.5f, cy - s * 1.1f, cx + s * 1.2f, cy - s * 1.1f, s * 0.08f), ink);
                    c.Fill(Shapes.Segment(cx + s * 0.3f, cy - s * 0.8f, cx + s * 1.1f, cy - s * 0.8f, s * 0.08f), ink);
                }
                else if (n == 20)
                {
                    c.Fill(Shapes.Polygon(new(cx + s * 0.5f, cy - s * 0.4f), new(cx + s * 0.9f, cy - s * 1.3f), new(cx + s * 1.2f, cy - s * 0.4f)), Palette.Red);
                }
                else
                {
                    c.Fill(Shapes.Segment(cx + s * 0.5f, cy - s * 0.5f, cx + s * 1.2f, cy - s * 1.2f, s * 0.1f), Palette.Steel);
                }
                break;
            case 9: // missile
                c.Styled(Shapes.RoundRect(cx - s * 0.3f, cy - s * 1.1f, cx + s * 0.3f, cy + s * 0.7f, s * 0.3f), Palette.Steel);
                // The fins mirror each other and start at the body's edges, 0.3 s from the middle,
                // so a change to the body's width must be made here too.
                c.Fill(Shapes.Polygon(new(cx - s * 0.3f, cy + s * 0.3f), new(cx - s * 0.75f, cy + s * 0.9f), new(cx - s * 0.3f, cy + s * 0.7f)), Palette.Red);
                c.Fill(Shapes.Polygon(new(cx + s * 0.3f, cy + s * 0.3f), new(cx + s * 0.75f, cy + s * 0.9f), new(cx + s * 0.3f, cy + s * 0.7f)), Palette.Red);
                c.Fill(Shapes.Ellipse(cx, cy + s * 1.05f, s * 0.25f, s * 0.3f), Palette.Orange);
                break;
            case 10: // critical: a star burst
                c.Styled(Shapes.Star(cx, cy, s * 1.25f, s * 0.5f, 8), Palette.Yellow);
                break;
            case 11: // weapon mastery: a sword pointing up
                Sword(c, cx, cy, s * 1.3f);
                break;
            case 12: // raise the fallen: a skull
                // The head's circle ends 0.65 s below the middle and the jaw starts at 0.3 s, so
                // they overlap and join into one outline. The eye sockets use the badge's own
                // purple.
                c.Styled(Shapes.Circle(cx, cy - s * 0.15f, s * 0.8f).Union(Shapes.RoundRect(cx - s * 0.45f, cy + s * 0.3f, cx + s * 0.45f, cy + s * 0.95f, s * 0.15f)), ink);
                c.Fill(Shapes.Circle(cx - s * 0.32f, cy - s * 0.1f, s * 0.2f), Palette.Purple);
                c.Fill(Shapes.Circle(cx + s * 0.32f, cy - s * 0.1f, s * 0.2f), Palette.Purple);
                break;
            case 13: // golden touch: a sword in gold with a coin
                // Only the blade colour is passed, since the guard is gold on any sword. The coin
                // comes after it and covers what it overlaps.
                Sword(c, cx - s * 0.2f, cy, s * 1.2f, Palette.Gold);
                Coin(c, cx + s * 0.6f, cy + s * 0.6f, s * 0.45f);
                break;
            case 14: // heavy strike: two falling rockets
                c.Styled(Shapes.RoundRect(cx - s * 0.8f, cy - s * 1f, cx - s * 0.3f, cy + s * 0.4f, s * 0.25f), Palette.Steel);
                c.Styled(Shapes.RoundRect(cx + s * 0.2f, cy - s * 0.6f, cx + s * 0.7f, cy + s * 0.8f, s * 0.25f), Palette.Steel);
                c.Fill(Shapes.Star(cx, cy + s * 1f, s * 0.5f, s * 0.2f, 6), Palette.Orange);
                break;
            case 15: // quick recovery: an hourglass
                // The outline visits the centre twice, which pinches it into two triangles meeting
                // at the waist. The gold sand then fills part of the lower one.
                c.Styled(Shapes.Polygon(new(cx - s * 0.7f, cy - s), new(cx + s * 0.7f, cy - s), new(cx, cy), new(cx + s * 0.7f, cy + s), new(cx - s * 0.7f, cy + s), new(cx, cy)), Palette.Parchment);
                c.Fill(Shapes.Polygon(new(cx - s * 0.4f, cy + s * 0.8f), new(cx + s * 0.4f, cy + s * 0.8f), new(cx, cy + s * 0.3f)), Palette.Gold);
                break;
            case 16: // shard seeker: a crystal shard with a paw
                c.Styled(Shapes.Polygon(new(cx, cy - s * 1.2f), new(cx + s * 0.55f, cy), new(cx, cy + s * 1.1f), new(cx - s * 0.55f, cy)), Palette.Pink);
                c.Glint(cx - s * 0.15f, cy - s * 0.4f, s * 0.15f);
                break;
            case 17: // drone
                // A simpler hero_drone, with the same body colour and red eye but one bar for the
                // rotors. It is measured in s, so the two are edited separately.
                c.Styled(Shapes.Ellipse(cx, cy + s * 0.2f, s * 0.75f, s * 0.55f), Color.FromHex("#5E6B4E"));
                c.Fill(Shapes.Segment(cx - s * 1.2f, cy - s * 0.5f, cx + s * 1.2f, cy - s * 0.5f, s * 0.1f), Palette.Steel);
                c.Fill(Shapes.Circle(cx + s * 0.3f, cy + s * 0.1f, s * 0.22f), Palette.Red);
                break;
            case 18: // treasure hunter: a box
                c.Styled(Shapes.RoundRect(cx - s, cy - s * 0.4f, cx + s, cy + s * 0.9f, s * 0.15f), Palette.Wood);
                // The lid is 0.05 s wider than the box on each side and overlaps its top edge,
                // hiding the join. The gold clasp is painted last because it crosses both.
                c.Styled(Shapes.RoundRect(cx - s * 1.05f, cy - s * 0.85f, cx + s * 1.05f, cy - s * 0.25f, s * 0.2f), Palette.WoodDark);
                c.Fill(Shapes.Rect(cx - s * 0.15f, cy - s * 0.5f, cx + s * 0.15f, cy + s * 0.1f), Palette.Gold);
                break;
            case 19: // gem finder
                c.Styled(Shapes.Polygon(new(cx - s, cy - s * 0.3f), new(cx - s * 0.5f, cy - s * 0.9f), new(cx + s * 0.5f, cy - s * 0.9f), new(cx + s, cy - s * 0.3f), new(cx, cy + s * 1.1f)), Palette.Diamond);
                c.Glint(cx - s * 0.35f, cy - s * 0.45f, s * 0.18f);
                break;
            case 22: // grenade
                c.Styled(Shapes.Circle(cx, cy + s * 0.25f, s * 0.85f), Color.FromHex("#5E6B4E"));
                // The neck reaches 0.1 s into the round body, which tops out at -0.6 s, so no gap
                // shows between them.
                c.Fill(Shapes.Rect(cx - s * 0.25f, cy - s * 0.85f, cx + s * 0.25f, cy - s * 0.5f), Palette.Steel);
                c.Fill(Shapes.Segment(cx + s * 0.25f, cy - s * 0.7f, cx + s * 0.8f, cy - s * 1.05f, s * 0.08f), Palette.Steel);
                break;
            // Serves 23 and any number not listed above.
            default: // mine
                c.Styled(Shapes.Ellipse(cx, cy + s * 0.35f, s * 1.1f, s * 0.5f), Palette.Stone);
                c.Fill(Shapes.Circle(cx, cy - s * 0.05f, s * 0.3f), Palette.Red);
                c.Fill(Shapes.Star(cx, cy - s * 0.6f, s * 0.45f, s * 0.15f, 5), Palette.Yellow);
                break;
        }
    }

    private static void Coin(PixelCanvas c, float x, float y, float r)
    {
        c.Styled(Shapes.Circle(x, y, r), Palette.Gold);
        // The darker ring lies between 0.45 and 0.6 of the radius, so it scales with the coin,
        // from the small one on the golden touch to the larger ones.
        c.Fill(Shapes.Circle(x, y, r * 0.6f).Subtract(Shapes.Circle(x, y, r * 0.45f)), Palette.Darker(Palette.Gold, 0.25f));
    }

    private static void Paw(PixelCanvas c, float x, float y, float s)
    {
        c.Styled(Shapes.Ellipse(x, y + s * 0.3f, s * 0.5f, s * 0.4f), Palette.White, shadow: false);
        for (var k = -1; k <= 1; k++)
        {
            // Three toes at k = -1, 0 and 1, with the middle one raised by a further 0.15 s to
            // form an arc above the pad.
            c.Fill(Shapes.Circle(x + k * s * 0.42f, y - s * 0.3f - (k == 0 ? s * 0.15f : 0), s * 0.2f), Palette.White);
        }
    }

    private static void Figure(PixelCanvas c, float x, float y, float s, Color colour)
    {
        // The head ends 0.4 s above the centre and the body starts at 0.35 s, so a narrow gap
        // parts them; both are still styled in one call.
        c.Styled(Shapes.Circle(x, y - s * 0.75f, s * 0.35f).Union(Shapes.RoundRect(x - s * 0.45f, y - s * 0.35f, x + s * 0.45f, y + s * 1f, s * 0.3f)), colour);
    }

    private static void Drop(PixelCanvas c, float x, float y, float s, Color colour)
    {
        // The triangle's base is 0.55 s to each side, close to the circle's half-width of about
        // 0.545 s at that height, so the sides run into the curve almost without a step.
        c.Styled(Shapes.Circle(x, y + s * 0.25f, s * 0.6f).Union(Shapes.Polygon(new(x - s * 0.55f, y), new(x, y - s), new(x + s * 0.55f, y))), colour);
    }

    /// <summary>
    /// Blade, guard and grip share their edges at 0.4 s and 0.52 s below the centre, so moving one
    /// means moving its neighbour. The tip is at s above, and a null blade colour gives steel.
    /// </summary>
    private static void Sword(PixelCanvas c, float x, float y, float s, Color? blade = null)
    {
        c.Styled(Shapes.Polygon(new(x - s * 0.15f, y + s * 0.4f), new(x - s * 0.15f, y - s * 0.7f), new(x, y - s), new(x + s * 0.15f, y - s * 0.7f), new(x + s * 0.15f, y + s * 0.4f)),
            blade ?? Palette.Steel);
        c.Fill(Shapes.Rect(x - s * 0.45f, y + s * 0.4f, x + s * 0.45f, y + s * 0.52f), Palette.Gold);
        c.Fill(Shapes.Rect(x - s * 0.08f, y + s * 0.52f, x + s * 0.08f, y + s * 0.85f), Palette.WoodDark);
    }
}
