/*
 * Paints equipment in two forms: parts laid over a figure, described by a Look, and whole board
 * icons chosen by kind and level. ArmorPart, HelmetShape, BladeShape, TrailShape and GunPart serve
 * the figure; ItemIcon serves the board and hands the main picture to a separate painter. Gear
 * takes its colour from Palette.Tier and its ornaments from the tens and units of its level, while
 * other looks are matched by collection or name. The methods keep no state between calls. What
 * matters is the order of painting inside each one, because later shapes cover earlier ones.
 */
using System.Numerics;
using Dunmarrow.Engine.Graphics;

namespace Dunmarrow.Desktop.Art;

/// <summary>
/// Gear worn on the rig and the board icons of the three equipment tables. A level's colour is its tier
/// colour; every ten levels add detail (trim, then spikes or plumes, then a glowing gem), so the worn
/// item and the board item read as the same thing and a higher level looks stronger.
/// </summary>
public static partial class ArtRecipes
{
    /// <summary>
    /// Integer division turns levels 0 to 9 into 0, 10 to 19 into 1 and so on, so level 27 gives 2.
    /// The clamp holds levels of 40 and above at 3, whereas ItemIcon refuses them.
    /// </summary>
    private static int Rank(Look l) => Math.Clamp(l.Level / 10, 0, 3);

    /// <summary>
    /// The arms are tried from top to bottom, so the gear test must stay first and the collection
    /// tests come before the exact keys. A key that matches no arm throws with the part name, so a
    /// new non-gear look that asks for its colour here needs an arm of its own.
    /// </summary>
    private static Color GearColor(Look l, string part) => l.Key switch
    {
        _ when l.IsGear => Palette.Tier(l.Level),
        _ when l.Collection == "Zombies" => Color.FromHex("#4F6E7A"),
        _ when l.Collection == "Demon" => Color.FromHex("#4A2A3A"),
        _ when l.Collection == "Skeletons" => Color.FromHex("#8A6A50"),
        _ when l.Collection == "Mummies" => Palette.Gold,
        _ when l.Collection == "Furry" => Color.FromHex("#7A5A3A"),
        "Basic/Plate" or "Basic/Knight" => Palette.Steel,
        "Pro/Royal" or "Pro/Crown" => part == "crown" ? Palette.Gold : Palette.Purple,
        "SpellMasters/Robe" or "SpellMasters/Wizard" => Palette.Blue,
        "Vikings/Fur" or "Vikings/Horned" => Color.FromHex("#8A6440"),
        _ => throw l.Unknown(part),
    };

    private static void ArmorPart(PixelCanvas c, string part, Look l)
    {
        // Gear of any name passes, while other looks must carry one of these five names. The check
        // runs before any painting, so a refused look leaves the canvas untouched.
        if (!l.IsGear && l.Name.Span is not ("Armor1" or "Plate" or "Royal" or "Robe" or "Fur"))
        {
            throw l.Unknown("armour");
        }
        var col = GearColor(l, "armour");
        // Gear has a darker shade of its own colour as trim until level 10, then gold. Among the
        // other looks Royal alone gets gold; the rest use the darker shade.
        var trim = l.IsGear ? (Rank(l) >= 1 ? Palette.Gold : Palette.Darker(col, 0.3f)) : l.Name == "Royal" ? Palette.Gold : Palette.Darker(col, 0.3f);
        float w = c.Width, h = c.Height;
        var robe = l.Name == "Robe";
        switch (part)
        {
            case "Torso":
                c.Styled(Cap(1, 3, w - 1, h - 1, 6), col, shadow: false, stroke: 1.2f);
                c.Fill(Shapes.Rect(2, h * 0.62f, w - 2, h * 0.72f), trim);
                // The && binds before the ||, so this reads as gear of rank 2 or more, or else a
                // Plate look of any level. The disc uses the trim colour, which is gold for such
                // gear but dark steel for Basic/Plate.
                if (l.IsGear && Rank(l) >= 2 || l.Name == "Plate")
                {
                    c.Styled(Shapes.Circle(w / 2, h * 0.38f, w * 0.14f), trim, shadow: false, stroke: 1);
                }
                // The gem shares the disc's centre and has half its radius, so the disc shows as a
                // ring around it. It has to be painted after the disc, and rank 3 guarantees that
                // the disc is there.
                if (l.IsGear && Rank(l) >= 3)
                {
                    c.Fill(Shapes.Circle(w / 2, h * 0.38f, w * 0.07f), Palette.Diamond);
                }
                if (l.Name == "Fur")
                {
                    c.Styled(Cap(0, 0, w, h * 0.22f, 5), Palette.Parchment, shadow: false, stroke: 1);
                }
                break;
            case "Pelvis":
                // A robe fills the full height of the pelvis canvas so that the cloth hangs down;
                // other armour stops 3 units short of the bottom.
                c.Styled(robe ? Cap(0, 0, w, h, 4) : Cap(0, 1, w, h - 3, 4), col, shadow: false, stroke: 1.2f);
                c.Fill(Shapes.Rect(1, 2, w - 1, 5), trim);
                break;
            case "ArmL" or "ArmR":
                // A shoulder pad; spikes from the third tier on.
                c.Styled(Shapes.Ellipse(w / 2, h * 0.2f, w * 0.55f, h * 0.22f), col, shadow: false, stroke: 1.2f);
                // Demon armour gets the spike whatever its level, because the rank test applies to
                // gear alone.
                if (l.IsGear && Rank(l) >= 2 || l.Collection == "Demon")
                {
                    c.Styled(Shapes.Polygon(new(w * 0.3f, h * 0.05f), new(w * 0.5f, -h * 0.05f + 1), new(w * 0.7f, h * 0.05f)), trim, shadow: false, stroke: 1);
                }
                break;
            case "ForearmL" or "ForearmR":
                // The cuff starts at 45% of the height, which leaves the upper forearm bare. Robes
                // keep one flat colour here and on the leg, where other armour is darkened a
                // little to set the limb apart from the torso.
                c.Styled(Cap(1, h * 0.45f, w - 1, h - 1, 3), robe ? col : Palette.Darker(col, 0.1f), shadow: false, stroke: 1.2f);
                c.Fill(Shapes.Rect(1.5f, h * 0.5f, w - 1.5f, h * 0.6f), trim);
                break;
            case "Leg":
                c.Styled(Cap(1, 2, w - 1, h * 0.8f, 4), robe ? col : Palette.Darker(col, 0.15f), shadow: false, stroke: 1.2f);
                break;
            // Every part name not listed above ends here and is painted as a boot: a shaft 13
            // units wide centred at 36% of the width, joined to a sole that runs on to the right
            // edge. Joining them before styling gives one outline with no seam at the ankle.
            default:
                var kx = w * 0.36f;
                c.Styled(Cap(kx - 6.5f, h * 0.15f, kx + 6.5f, h - 6, 4).Union(Cap(kx - 6.5f, h - 9, w - 0.5f, h - 0.5f, 3)), Palette.Darker(col, 0.2f), shadow: false, stroke: 1.2f);
                c.Fill(Shapes.Rect(kx - 6, h * 0.2f, kx + 6, h * 0.28f), trim);
                break;
        }
    }

    private static void HelmetShape(PixelCanvas c, Look l)
    {
        // The helmet is laid out in fixed units on a field 64 wide and does not scale with the
        // canvas size. The dome is an ellipse cut off at y = 25, and the band from 20 to 26
        // overlaps that cut and hides it.
        var top = Shapes.Ellipse(32, 27, 23, 21).Intersect(Shapes.Rect(0, 0, 64, 25));
        var band = Cap(8, 20, 56, 26, 3);
        switch (l.Key)
        {
            case var _ when l.IsGear:
                var col = GearColor(l, "helmet");
                var rank = Rank(l);
                // The horns go down before the dome so that their roots vanish behind it; painted
                // later they would lie on top of the shell.
                if (rank >= 2)
                {
                    var horns = Shapes.Polygon(new(12, 16), new(2, 0), new(18, 10)).Union(Shapes.Polygon(new(46, 10), new(60, 0), new(52, 16)));
                    c.Styled(horns, Palette.Parchment, shadow: false, stroke: 1.5f);
                }
                // The plume depends on the units digit, not the rank, so it comes and goes: levels
                // 5 to 9 have it, 10 to 14 do not, and 15 to 19 have it again.
                if (l.Level % 10 >= 5)
                {
                    c.Styled(Shapes.Ellipse(28, 5, 10, 5).Rotate(28, 5, -20), Palette.Red, shadow: false, stroke: 1.5f);
                }
                c.Styled(top.Union(band), col, shadow: false);
                c.Fill(band, rank >= 1 ? Palette.Gold : Palette.Darker(col, 0.3f));
                if (rank >= 1)
                {
                    c.Styled(Cap(52, 20, 56, 30, 2), col, shadow: false, stroke: 1.2f);
                }
                if (rank >= 3)
                {
                    c.Fill(Shapes.Circle(32, 13, 4), Palette.Diamond);
                    c.Glint(31, 12, 1.5f);
                }
                break;
            case "Zombies/Helmet1":
                c.Styled(Shapes.Ellipse(30, 22, 22, 14).Intersect(Shapes.Rect(0, 0, 64, 24)).Union(Cap(8, 19, 54, 25, 3)), Color.FromHex("#7A4A4A"), shadow: false);
                break;
            case "Demon/Helmet1":
                var spikes = Shapes.Polygon(new(10, 20), new(14, 4), new(20, 18), new(26, 0), new(32, 16), new(38, 0), new(44, 18), new(50, 4), new(54, 20));
                c.Styled(spikes.Union(band), Color.FromHex("#3A2430"), shadow: false);
                break;
            case "Skeletons/Helmet1":
                c.Styled(top.Union(band), GearColor(l, "helmet"), shadow: false);
                c.Fill(Shapes.Circle(22, 12, 3), Palette.Darker(GearColor(l, "helmet"), 0.4f));
                break;
            case "Mummies/Helmet1":
                var cloth = top.Union(Cap(8, 18, 20, 50, 4)).Union(band);
                c.Styled(cloth, Palette.Blue, shadow: false);
                // Eight gold stripes, at y = 6, 12 and so on to 48, each 2.5 high. Intersecting
                // each with the cloth keeps the gold inside the silhouette, including the flap
                // that hangs down to 50.
                for (var y = 6; y < 50; y += 6)
                {
                    c.Fill(cloth.Intersect(Shapes.Rect(0, y, 64, y + 2.5f)), Palette.Gold);
                }
                break;
            case "Furry/Helmet1":
                c.Styled(Shapes.Ellipse(30, 24, 25, 20).Intersect(Shapes.Rect(0, 0, 64, 27)).Union(Cap(6, 20, 18, 46, 5)), Color.FromHex("#5A7A3A"), shadow: false);
                break;
            case "Basic/Knight":
                c.Styled(top.Union(band).Union(Cap(40, 18, 52, 38, 3)), Palette.Steel, shadow: false);
                c.Fill(Shapes.Rect(42, 27, 52, 29), Palette.Outline);
                c.Styled(Shapes.Ellipse(30, 4, 8, 4), Palette.Red, shadow: false, stroke: 1.2f);
                break;
            case "Pro/Crown":
                var crown = Shapes.Polygon(new(14, 22), new(14, 6), new(22, 14), new(32, 2), new(42, 14), new(50, 6), new(50, 22));
                c.Styled(crown, Palette.Gold, shadow: false);
                c.Fill(Shapes.Circle(32, 16, 3), Palette.Red);
                break;
            case "SpellMasters/Wizard":
                c.Styled(Shapes.Polygon(new(10, 24), new(22, 6), new(14, -2), new(34, 4), new(54, 24)), Palette.Blue, shadow: false);
                c.Styled(Cap(4, 20, 60, 26, 3), Palette.Blue, shadow: false, stroke: 1.2f);
                c.Fill(Shapes.Star(34, 14, 4, 1.8f), Palette.Yellow);
                break;
            // The horns are painted before the dome for the same reason as on gear helmets: the
            // shell must cover their roots.
            case "Vikings/Horned":
                var vh = Shapes.Polygon(new(12, 18), new(0, 2), new(6, 0), new(18, 12)).Union(Shapes.Polygon(new(46, 12), new(58, 0), new(64, 2), new(52, 18)));
                c.Styled(vh, Palette.Parchment, shadow: false, stroke: 1.5f);
                c.Styled(top.Union(band), Palette.Stone, shadow: false);
                break;
            default:
                throw l.Unknown("helmet");
        }
    }

    // Blade canvases: the grip sits at the pivot near the bottom, the weapon points up.
    private static void BladeShape(PixelCanvas c, Look l, bool twoHanded)
    {
        // The grip is a y position measured from the top, and since y grows downward the blade tip
        // is found by subtracting from it. The two-handed grip sits slightly lower, leaving more
        // canvas above it.
        float w = c.Width, h = c.Height, cx = w / 2, grip = h * (twoHanded ? 0.88f : 0.86f);
        var steel = Palette.Steel;
        switch (l.Name.Span)
        {
            // One-handed gear must be tested before the plain gear case below, which takes what is
            // left and is therefore two-handed. The named weapons come last and are reached by
            // non-gear looks alone.
            case var _ when l.IsGear && !twoHanded:
            {
                var tier = Palette.Tier(l.Level);
                // Length and width follow the units digit, so they start again at each multiple of
                // ten. At level 4 the blade is 0.62 + 0.14 = 0.76 of the height, which puts the
                // tip at 0.86 - 0.76 = 0.10 of the height from the top.
                var len = 0.62f + 0.035f * (l.Level % 10);
                var tip = grip - h * len;
                var width = 3.5f + (l.Level % 10) * 0.25f;
                var blade = Shapes.Polygon(new(cx - width, grip - 6), new(cx - width, tip + 8), new(cx, tip), new(cx + width, tip + 8), new(cx + width, grip - 6));
                // Levels 0 to 4 show bare steel; from level 5 on the blade takes a lightened tier
                // colour.
                c.Styled(blade, l.Level >= 5 ? Palette.Lighter(tier, 0.5f) : steel, shadow: false);
                c.Fill(Shapes.Segment(cx, grip - 8, cx, tip + 6, 0.8f), Palette.White.WithAlpha(0.7f));
                Hilt(c, cx, grip, tier, 9 + l.Level % 10 * 0.5f);
                break;
            }
            case var _ when l.IsGear:
            {
                var tier = Palette.Tier(l.Level);
                var tip = h * 0.04f;
                // The shaft is painted first and runs nearly the whole height. The blade then
                // covers it down to grip - 12, and what remains below serves as the long handle.
                c.Styled(Cap(cx - 2.5f, tip + 4, cx + 2.5f, grip + 8, 2), Palette.WoodDark, shadow: false);
                var bw = 5f + (l.Level % 10) * 0.3f;
                var blade = Shapes.Polygon(new(cx - bw, grip - 12), new(cx - bw, tip + 10), new(cx, tip), new(cx + bw, tip + 10), new(cx + bw, grip - 12));
                c.Styled(blade, Palette.Lighter(tier, 0.45f), shadow: false);
                c.Fill(Shapes.Segment(cx, grip - 14, cx, tip + 8, 1), Palette.White.WithAlpha(0.7f));
                // Raising the hilt by 10 puts its guard between grip - 17 and grip - 13, across
                // the lower end of the blade that stops at grip - 12.
                Hilt(c, cx, grip - 10, tier, 14);
                break;
            }
            case "Club" or "Greatclub":
                c.Styled(Shapes.Polygon(new(cx - 2, grip + 6), new(cx - 7, h * 0.12f), new(cx, h * 0.04f), new(cx + 7, h * 0.12f), new(cx + 2, grip + 6)), Palette.Wood, shadow: false);
                break;
            case "Cleaver":
                c.Styled(Cap(cx - 2, grip - 20, cx + 2, grip + 8, 1.5f), Palette.WoodDark, shadow: false);
                c.Styled(Cap(cx - 8, h * 0.2f, cx + 9, grip - 18, 2), steel, shadow: false);
                break;
            case "Bone":
                c.Styled(Cap(cx - 3, h * 0.15f, cx + 3, grip + 6, 3).Union(Shapes.Circle(cx - 3, h * 0.15f, 4)).Union(Shapes.Circle(cx + 3, h * 0.15f, 4)), Palette.Parchment, shadow: false);
                break;
            case "Khopesh" or "Scythe":
                c.Styled(Cap(cx - 2, h * 0.3f, cx + 2, grip + 8, 1.5f), l.Name == "Scythe" ? Palette.WoodDark : Palette.Gold, shadow: false);
                // The crescent is a disc with a slightly smaller, shifted disc cut out of it.
                // Clipping at 32% of the height removes the lower arc, so just the hook at the top
                // of the shaft is left.
                var hook = Shapes.Circle(cx + 4, h * 0.22f, w * 0.42f).Subtract(Shapes.Circle(cx + 8, h * 0.26f, w * 0.36f)).Intersect(Shapes.Rect(0, 0, w, h * 0.32f));
                c.Styled(hook, steel, shadow: false);
                break;
            case "Dagger":
                c.Styled(Shapes.Polygon(new(cx - 3, grip - 4), new(cx, h * 0.45f), new(cx + 3, grip - 4)), steel, shadow: false);
                Hilt(c, cx, grip, Palette.WoodDark, 7);
                break;
            case "Hammer":
                c.Styled(Cap(cx - 2, h * 0.12f, cx + 2, grip + 8, 1.5f), Palette.WoodDark, shadow: false);
                c.Styled(Cap(cx - 14, h * 0.04f, cx + 14, h * 0.2f, 3), Palette.Stone, shadow: false);
                break;
            case "Axe":
                c.Styled(Cap(cx - 2, h * 0.06f, cx + 2, grip + 8, 1.5f), Palette.WoodDark, shadow: false);
                c.Styled(Shapes.Polygon(new(cx, h * 0.1f), new(cx + 17, h * 0.04f), new(cx + 17, h * 0.3f), new(cx, h * 0.24f)), Color.FromHex("#8A6A50"), shadow: false);
                break;
            case "Staff":
                c.Styled(Cap(cx - 2, h * 0.1f, cx + 2, grip + 8, 1.5f), Palette.Gold, shadow: false);
                c.Styled(Shapes.Circle(cx, h * 0.08f, 6), Palette.Teal, shadow: false);
                break;
            default:
                throw l.Unknown("melee weapon");
        }
    }

    /// <summary>
    /// Call this after painting the blade: the guard spans grip - 7 to grip - 3 and so hides the
    /// blade's flat lower edge. The guard argument is half the crosspiece's width, so 9 gives one
    /// 18 wide.
    /// </summary>
    private static void Hilt(PixelCanvas c, float cx, float grip, Color tier, float guard)
    {
        c.Styled(Cap(cx - guard, grip - 7, cx + guard, grip - 3, 2), tier, shadow: false, stroke: 1.2f);
        c.Styled(Cap(cx - 2, grip - 3, cx + 2, grip + 6, 1), Palette.WoodDark, shadow: false, stroke: 1);
        c.Styled(Shapes.Circle(cx, grip + 8, 2.6f), tier, shadow: false, stroke: 1);
    }

    private static void TrailShape(PixelCanvas c, Look l)
    {
        var tint = l.IsGear ? Palette.Lighter(Palette.Tier(l.Level), 0.5f) : Palette.White;
        float ox = c.Width * 0.2f, oy = c.Height * 0.88f, r = c.Height * 0.8f;
        // The inner disc is 14 smaller and shifted by 6 and 4, so the swoosh tapers: roughly 18
        // thick at the top and 8 at the right-hand end. The rectangle keeps the upper right
        // quarter.
        var arc = Shapes.Circle(ox, oy, r).Subtract(Shapes.Circle(ox + 6, oy + 4, r - 14)).Intersect(Shapes.Rect(ox, 0, c.Width, oy));
        // Opacity rises with height, from 0.25 level with the centre to 0.8 at the top of the arc.
        c.Fill(arc, (x, y) => tint.WithAlpha(0.25f + 0.55f * Math.Clamp((oy - y) / r, 0, 1)));
    }

    // Gun canvases: the grip at the pivot, the barrel toward +x.
    private static void GunPart(PixelCanvas c, string part, Look l)
    {
        if (!l.IsGear)
        {
            throw l.Unknown(part);
        }
        var rifle = l.Collection == "Firearms2H";
        var tier = Palette.Tier(l.Level);
        float w = c.Width, h = c.Height, gx = w * (rifle ? 0.3f : 0.28f), gy = h * (rifle ? 0.55f : 0.6f);
        // This is the x position of the barrel's end rather than a length. Pistols grow with the
        // units digit, from 0.80 of the width at 0 to 0.875 at 5, while rifles always stop 4 short
        // of the edge.
        var len = rifle ? w - 4 : w * (0.8f + 0.015f * (l.Level % 10));
        switch (part)
        {
            case "Rifle":
                var body = Cap(gx - (rifle ? 26 : 6), gy - 8, len, gy - 1, 2);
                var gripShape = Shapes.Polygon(new(gx - 4, gy - 2), new(gx + 4, gy - 2), new(gx + 2, gy + 10), new(gx - 6, gy + 10));
                // A pistol has no stock, so a small disc far outside the canvas stands in and the
                // union below works for both kinds of gun.
                var stock = rifle ? Shapes.Polygon(new(2, gy - 7), new(gx - 24, gy - 8), new(gx - 20, gy + 2), new(2, gy + 6)) : Shapes.Circle(-99, -99, 1);
                c.Styled(body.Union(gripShape).Union(stock), Palette.Stone, shadow: false, stroke: 1.3f);
                c.Body(Cap(gx + 4, gy - 7, gx + (rifle ? 30 : 14), gy - 2, 1.5f), tier, 1);
                c.Body(gripShape, Palette.WoodDark, 1);
                // The gold muzzle band appears at levels 5 to 9 and then at every level from 10
                // on.
                if (Rank(l) >= 1 || l.Level % 10 >= 5)
                {
                    c.Fill(Shapes.Rect(len - 6, gy - 8, len - 1, gy - 1), Palette.Gold);
                }
                break;
            case "Magazine":
                c.Styled(Cap(gx + (rifle ? 12 : -3), gy - 2, gx + (rifle ? 19 : 3), gy + (rifle ? 12 : 9), 1.5f), Palette.Darker(tier, 0.3f), shadow: false, stroke: 1.2f);
                break;
            case "Slide":
                c.Styled(Cap(gx - 5, gy - 11, len - 2, gy - 6, 1.5f), Palette.Steel, shadow: false, stroke: 1.2f);
                break;
            case "Scope":
                c.Styled(Cap(gx + 6, gy - 16, gx + 34, gy - 10, 3), Palette.Outline, shadow: false, stroke: 1);
                c.Fill(Shapes.Circle(gx + 33, gy - 13, 2), Palette.Diamond);
                break;
            case "Stock":
                c.Styled(Shapes.Polygon(new(2, gy - 7), new(gx - 6, gy - 8), new(gx - 4, gy + 2), new(2, gy + 6)), Palette.WoodDark, shadow: false, stroke: 1.2f);
                break;
            // Other part names paint a muzzle piece. It starts 10 units before the barrel's end,
            // so the two overlap without a gap.
            default:
                c.Styled(Cap(len - 10, gy - 7, w - 1, gy - 3, 1.5f), Palette.Outline, shadow: false, stroke: 1);
                break;
        }
    }

    /// <summary>A board icon: the item's silhouette in its tier colour over a glow that grows every ten levels, with a gem per tier.</summary>
    private static void ItemIcon(PixelCanvas c, string kind, int level)
    {
        // Levels outside 0 to 39 throw before anything is painted, which keeps the rank below
        // within 0 to 3 without a clamp.
        if (level is < 0 or > 39)
        {
            throw new MissingRecipeException($"item_{kind}_{level}");
        }
        var tier = Palette.Tier(level);
        var rank = level / 10;
        float cx = c.Width / 2f, cy = c.Height / 2f;
        // Levels 0 to 2 have no glow. Its radius grows from 0.30 of the canvas's smaller side at
        // rank 0 to 0.45 at rank 3, and its opacity falls in a straight line from 0.45 at the
        // centre to nothing at the rim.
        if (level % 10 >= 3 || rank >= 1)
        {
            var glow = c.Min * (0.3f + 0.05f * rank);
            c.Fill(Shapes.Circle(cx, cy, glow), (x, y) => tier.WithAlpha(0.45f * Math.Clamp(1 - Vector2.Distance(new(x, y), new(cx, cy)) / glow, 0, 1)));
        }
        switch (kind)
        {
            // Weapons change form by level: swords below 20, then guns, with the last argument
            // turning true at 30. The sword's scale runs from 0.85 to 1.12 over levels 0 to 9,
            // then jumps to 1.2 at level 10.
            case "weapon" when level < 20:
                Sword(c, tier, level < 10 ? 0.85f + 0.03f * level : 1.2f + 0.02f * (level - 10));
                break;
            case "weapon":
                Gun(c, tier, level >= 30);
                break;
            case "armor":
                Armour(c, tier);
                break;
            default:
                Helmet(c, tier);
                break;
        }
        // Stars run from right to left, one gold per rank and a white one once the units digit
        // reaches 5. Level 27 gives two gold and one white; level 4 gives none.
        for (var i = 0; i < rank + (level % 10 >= 5 ? 1 : 0); i++)
        {
            var gx = c.Width * (0.84f - i * 0.13f);
            c.Styled(Shapes.Star(gx, c.Height * 0.14f, c.Min * 0.07f, c.Min * 0.03f), i < rank ? Palette.Gold : Palette.White, shadow: false, stroke: 1);
        }
    }
}
