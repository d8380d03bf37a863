/*
 * Binds item picture names to painters that draw on a canvas and keep no state. Plain names have
 * fixed colours, numbered names turn their number into a tier colour through Palette.Tier, and
 * worded names pass their last word on. Most painters first ask Box100 for a square 100-unit
 * layout, build shapes from its points, then paint from back to front. Several also serve as
 * symbols in the round icons, so a change to Coin, Lock or Sword shows there too.
 */
using System.Numerics;
using Dunmarrow.Engine.Graphics;

namespace Dunmarrow.Desktop.Art;

/// <summary>Currencies, boxes, chests, small symbols and the equipment silhouettes with tier colours.</summary>
public static partial class ArtRecipes
{
    private static void RegisterItems()
    {
        Add("coin", (c, _) => Coin(c));
        Add("diamond", (c, _) => Diamond(c));
        Add("heart", (c, _) => Heart(c, Palette.Red));
        Add("star", (c, _) => StarShape(c, Palette.Gold));
        // Same silhouette as "star" in another colour, so the two can take each other's place
        // without a shift.
        Add("star_empty", (c, _) => StarShape(c, Palette.Ink));
        Add("lock", (c, _) => Lock(c));
        Add("badge", (c, _) => c.Styled(Shapes.Circle(c.Width / 2f, c.Height / 2f, c.Min * 0.4f), Palette.Red));
        Add("box", (c, _) => Box(c, Palette.Wood));
        // The number picks only the trim; the box itself stays wooden, as does the chest below.
        AddNumbered("box_", (c, x) => Box(c, Palette.Tier(x.Number)));
        Add("chest", (c, _) => Chest(c, Palette.Wood));
        AddNumbered("chest_", (c, x) => Chest(c, Palette.Tier(x.Number)));
        AddWorded("arrow_", ["left", "right", "up", "down"], (c, x) => Arrow(c, x.Suffix));

        AddNumbered("weapon_melee_", (c, x) => Sword(c, Palette.Tier(x.Number), 1f));
        AddNumbered("weapon_melee2h_", (c, x) => Sword(c, Palette.Tier(x.Number), 1.35f));
        AddNumbered("weapon_gun_", (c, x) => Gun(c, Palette.Tier(x.Number), false));
        AddNumbered("weapon_rifle_", (c, x) => Gun(c, Palette.Tier(x.Number), true));
        AddNumbered("armor_", (c, x) => Armour(c, Palette.Tier(x.Number)));
        AddNumbered("helmet_", (c, x) => Helmet(c, Palette.Tier(x.Number)));
    }

    // Most item recipes draw in a 100x100 design box centred in the picture.
    private static DesignBox Box100(PixelCanvas c)
    {
        // One scale for both axes keeps items undistorted, and the spare room is split evenly: a
        // 200x100 picture with c.Min 100 gives k = 1, ox = 50 and oy = 0.
        var k = c.Min / 100f;
        var ox = (c.Width - 100 * k) / 2;
        var oy = (c.Height - 100 * k) / 2;
        return new DesignBox(ox, oy, k);
    }

    /// <summary>A design box: points given in its units, placed and scaled onto the picture.</summary>
    private readonly struct DesignBox(float ox, float oy, float k)
    {
        public Vector2 At(float x, float y) => new(ox + x * k, oy + y * k);

        /// <summary>A polygon through the points (x, y, x, y, ...) of the box.</summary>
        public Sdf Polygon(params ReadOnlySpan<float> xy)
        {
            // Two numbers make one point, and the division rounds down, so an odd last number is
            // dropped: five values give two points. The points live on the stack for this call
            // only, and the space grows with the list.
            Span<Vector2> v = stackalloc Vector2[xy.Length / 2];
            for (var i = 0; i < v.Length; i++)
            {
                v[i] = At(xy[i * 2], xy[i * 2 + 1]);
            }
            return Shapes.Polygon(v);
        }
    }

    private static void Coin(PixelCanvas c)
    {
        float cx = c.Width / 2f, cy = c.Height / 2f, r = c.Min * 0.42f;
        c.Styled(Shapes.Circle(cx, cy, r), Palette.Gold);
        // Growing the circle by 1 and taking the original away leaves a thin rim whose width does
        // not scale with the coin.
        c.Fill(Shapes.Circle(cx, cy, r * 0.68f).Grow(1).Subtract(Shapes.Circle(cx, cy, r * 0.68f)), Palette.Darker(Palette.Gold, 0.35f));
        c.Fill(Shapes.Rect(cx - r * 0.12f, cy - r * 0.4f, cx + r * 0.12f, cy + r * 0.4f), Palette.Darker(Palette.Gold, 0.3f));
        c.Glint(cx - r * 0.45f, cy - r * 0.45f, r * 0.18f);
    }

    private static void Diamond(PixelCanvas c)
    {
        var m = Box100(c);
        var gem = m.Polygon(25, 20, 75, 20, 92, 40, 50, 90, 8, 40);
        c.Styled(gem, Palette.Diamond);
        // The facets reuse corners of the gem outline, such as (25, 20), (8, 40) and (50, 90), so
        // moving a corner there means moving it here as well.
        c.Fill(m.Polygon(25, 20, 50, 20, 38, 40, 8, 40), Palette.Lighter(Palette.Diamond, 0.5f));
        c.Fill(m.Polygon(62, 40, 92, 40, 50, 90), Palette.Darker(Palette.Diamond, 0.25f));
        c.Glint(m.At(30, 28).X, m.At(30, 28).Y, c.Min * 0.06f);
    }

    private static void Heart(PixelCanvas c, Color body)
    {
        var m = Box100(c);
        var k = c.Min / 100f;
        // Two overlapping circles form the lobes and the triangle the point. At y 46 the left
        // circle's edge is near x 14.7, close to the triangle's corner at 15, so the sides run on
        // smoothly. Radii need k by hand because the design box converts only points.
        var heart = Shapes.Circle(m.At(33, 38).X, m.At(33, 38).Y, 20 * k)
            .Union(Shapes.Circle(m.At(67, 38).X, m.At(67, 38).Y, 20 * k))
            .Union(m.Polygon(15, 46, 85, 46, 50, 85));
        c.Styled(heart, body);
        c.Glint(m.At(30, 32).X, m.At(30, 32).Y, 6 * k);
    }

    private static void StarShape(PixelCanvas c, Color body) =>
        c.Styled(Shapes.Star(c.Width / 2f, c.Height * 0.53f, c.Min * 0.45f, c.Min * 0.2f), body);

    private static void Lock(PixelCanvas c)
    {
        var m = Box100(c);
        var k = c.Min / 100f;
        // The ring, 10 units thick, loses everything below y 42, and two legs of the same
        // thickness continue it. They start at 40, so they overlap the remaining arc, and end at
        // 52, behind the body that is painted afterwards from y 48.
        var shackle = Shapes.Circle(m.At(50, 40).X, m.At(50, 40).Y, 22 * k).Subtract(Shapes.Circle(m.At(50, 40).X, m.At(50, 40).Y, 12 * k))
            .Subtract(Shapes.Rect(m.At(0, 42).X, m.At(0, 42).Y, m.At(100, 100).X, m.At(100, 100).Y))
            .Union(Shapes.Rect(m.At(28, 40).X, m.At(28, 40).Y, m.At(38, 52).X, m.At(38, 52).Y))
            .Union(Shapes.Rect(m.At(62, 40).X, m.At(62, 40).Y, m.At(72, 52).X, m.At(72, 52).Y));
        c.Styled(shackle, Palette.Steel);
        c.Styled(Shapes.RoundRect(m.At(20, 48).X, m.At(20, 48).Y, m.At(80, 90).X, m.At(80, 90).Y, 6 * k), Palette.Gold);
        c.Fill(Shapes.Circle(m.At(50, 64).X, m.At(50, 64).Y, 6 * k).Union(Shapes.Rect(m.At(47, 64).X, m.At(47, 64).Y, m.At(53, 78).X, m.At(53, 78).Y)), Palette.Outline);
    }

    private static void Box(PixelCanvas c, Color trim)
    {
        var m = Box100(c);
        var k = c.Min / 100f;
        c.Styled(Shapes.RoundRect(m.At(12, 30).X, m.At(12, 30).Y, m.At(88, 88).X, m.At(88, 88).Y, 5 * k), Palette.Wood);
        c.Styled(Shapes.RoundRect(m.At(8, 18).X, m.At(8, 18).Y, m.At(92, 36).X, m.At(92, 36).Y, 4 * k), Palette.Lighter(Palette.Wood, 0.1f), shadow: false);
        // Painted last so the strap runs over both lid and body, from the lid's top at 18 to the
        // base at 88.
        c.Body(Shapes.Rect(m.At(42, 18).X, m.At(42, 18).Y, m.At(58, 88).X, m.At(58, 88).Y), trim, 2 * k);
    }

    private static void Chest(PixelCanvas c, Color trim)
    {
        var m = Box100(c);
        var k = c.Min / 100f;
        c.Styled(Shapes.RoundRect(m.At(10, 45).X, m.At(10, 45).Y, m.At(90, 88).X, m.At(90, 88).Y, 4 * k), Palette.Wood);
        // Cutting the ellipse at its own centre line leaves a dome from y 17 to 45. The cutting
        // rectangle is in picture coordinates, so only its lower edge comes from the design box.
        // The trim band from 42 to 50 then covers the seam.
        var lid = Shapes.Ellipse(m.At(50, 45).X, m.At(50, 45).Y, 40 * k, 28 * k).Intersect(Shapes.Rect(0, 0, c.Width, m.At(0, 45).Y));
        c.Styled(lid, Palette.WoodDark, shadow: false);
        c.Body(Shapes.Rect(m.At(10, 42).X, m.At(10, 42).Y, m.At(90, 50).X, m.At(90, 50).Y), trim, 1.5f * k);
        c.Styled(Shapes.RoundRect(m.At(42, 40).X, m.At(42, 40).Y, m.At(58, 62).X, m.At(58, 62).Y, 3 * k), Palette.Gold, shadow: false);
    }

    private static void Arrow(PixelCanvas c, string dir)
    {
        var m = Box100(c);
        var arrow = m.Polygon(20, 38, 55, 38, 55, 18, 88, 50, 55, 82, 55, 62, 20, 62);
        // The arrow is drawn pointing right and turned about the centre. With y growing downwards,
        // 90 moves the tip from (88, 50) to (50, 88), which is down. Any other word, "right"
        // included, leaves it unturned.
        var angle = dir switch { "left" => 180f, "up" => -90f, "down" => 90f, _ => 0f };
        c.Styled(arrow.Rotate(c.Width / 2f, c.Height / 2f, angle), Palette.Yellow);
    }

    private static void Sword(PixelCanvas c, Color tier, float length)
    {
        var m = Box100(c);
        var k = c.Min / 100f;
        // The length is capped so the tip stays inside the box: 1 puts it at y 12 and 1.2 at 4.4,
        // and larger values such as 1.35 draw the same as 1.2.
        var tip = 50 - 38 * Math.Min(length, 1.2f);
        var blade = m.Polygon(44, 68, 44, tip + 10, 50, tip, 56, tip + 10, 56, 68);
        var guard = Shapes.RoundRect(m.At(30, 66).X, m.At(30, 66).Y, m.At(70, 74).X, m.At(70, 74).Y, 3 * k);
        var grip = Shapes.Rect(m.At(46, 74).X, m.At(46, 74).Y, m.At(54, 88).X, m.At(54, 88).Y);
        var pommel = Shapes.Circle(m.At(50, 91).X, m.At(50, 91).Y, 5 * k);
        // The parts are joined first so they share one outline, then the hilt is painted over in
        // its own colours. Each repaint must use the same angle and pivot as this line, or the
        // colours slip off the silhouette.
        var all = blade.Union(guard).Union(grip).Union(pommel).Rotate(c.Width / 2f, c.Height / 2f, 35);
        c.Styled(all, Palette.Steel);
        c.Body(guard.Union(pommel).Rotate(c.Width / 2f, c.Height / 2f, 35), tier);
        c.Body(grip.Rotate(c.Width / 2f, c.Height / 2f, 35), Palette.WoodDark);
    }

    private static void Gun(PixelCanvas c, Color tier, bool rifle)
    {
        var m = Box100(c);
        var k = c.Min / 100f;
        var len = rifle ? 92f : 70f;
        var body = Shapes.RoundRect(m.At(8, 38).X, m.At(8, 38).Y, m.At(len, 52).X, m.At(len, 52).Y, 3 * k);
        var grip = m.Polygon(18, 50, 32, 50, 28, 78, 12, 78);
        // Without a stock, a tiny circle far outside the picture stands in, so the union below
        // serves both weapons and shows nothing extra.
        var stock = rifle ? m.Polygon(4, 40, 20, 44, 20, 58, 4, 66) : Shapes.Circle(-100, -100, 1);
        c.Styled(body.Union(grip).Union(stock), Palette.Stone);
        c.Body(Shapes.Rect(m.At(34, 38).X, m.At(34, 38).Y, m.At(52, 52).X, m.At(52, 52).Y), tier, 2 * k);
        c.Body(grip, Palette.WoodDark, 2 * k);
    }

    private static void Armour(PixelCanvas c, Color tier)
    {
        var m = Box100(c);
        var k = c.Min / 100f;
        var torso = m.Polygon(22, 18, 40, 14, 50, 24, 60, 14, 78, 18, 90, 40, 76, 46, 74, 88, 26, 88, 24, 46, 10, 40);
        c.Styled(torso, tier);
        // The belt's ends at 26 and 74 match the torso's lower corners, so it stays within the
        // sides if both change together.
        c.Fill(Shapes.Rect(m.At(26, 60).X, m.At(26, 60).Y, m.At(74, 66).X, m.At(74, 66).Y), Palette.Darker(tier, 0.35f));
        c.Styled(Shapes.RoundRect(m.At(44, 58).X, m.At(44, 58).Y, m.At(56, 68).X, m.At(56, 68).Y, 2 * k), Palette.Gold, shadow: false, stroke: 1);
    }

    private static void Helmet(PixelCanvas c, Color tier)
    {
        var m = Box100(c);
        var k = c.Min / 100f;
        // The full ellipse would reach y 90; cutting it at 78 gives the helmet a flat lower rim.
        var dome = Shapes.Ellipse(m.At(50, 52).X, m.At(50, 52).Y, 36 * k, 38 * k).Intersect(Shapes.Rect(0, 0, c.Width, m.At(0, 78).Y));
        var visor = Shapes.Rect(m.At(30, 52).X, m.At(30, 52).Y, m.At(70, 60).X, m.At(70, 60).Y);
        c.Styled(dome, tier);
        c.Fill(visor, Palette.Outline);
        c.Styled(Shapes.Segment(m.At(50, 16).X, m.At(50, 16).Y, m.At(50, 46).X, m.At(50, 46).Y, 4 * k), Palette.Gold, shadow: false, stroke: 1.5f);
    }
}
