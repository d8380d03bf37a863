/*
 * Paints the hero portraits, two standing figures, the merge picture, the map icons and the
 * advertisement card. RegisterPortraits binds each sprite name to its painter. The portraits and
 * figures place their points through a 100x140 design box and size their radii with the matching
 * scale, while the other painters work in fractions of the canvas. Painting runs from back to
 * front, so moving a call changes what is hidden. The merge picture and the card also paint
 * smaller canvases, paste them in and dispose of them.
 */
using System.Numerics;
using Dunmarrow.Engine.Graphics;

namespace Dunmarrow.Desktop.Art;

/// <summary>
/// The two heroes' portraits, the stand-in fighters until the rigs arrive, the one-screen tutorial
/// picture, the map icons of the five scenes and the simulated advertisement's card.
/// </summary>
public static partial class ArtRecipes
{
    private static void RegisterPortraits()
    {
        Add("portrait_male", (c, _) => Portrait(c, female: false));
        Add("portrait_female", (c, _) => Portrait(c, female: true));
        Add("hero_placeholder", (c, _) => Fighter(c, Palette.Blue, Palette.Steel, Hex("#F0C8A0"), monster: false));
        Add("monster_placeholder", (c, _) => Fighter(c, Hex("#5E7A4A"), Hex("#6A5A48"), Hex("#9DB88A"), monster: true));
        Add("tutorial_merge", (c, _) => TutorialMerge(c));
        Add("ad_card", (c, _) => AdCard(c));
        // The number is passed on unclamped, since MapIcon wraps it itself.
        AddNumbered("map_icon_", (c, x) => MapIcon(c, x.Number));
    }

    // Portraits draw in a 100x140 design box scaled to the picture.
    private static DesignBox Box100x140(PixelCanvas c)
    {
        // The smaller ratio fits the whole box without stretching. The spare width is split
        // between both sides, but spare height goes on top: a 200x350 canvas gives k = 2, ox = 0
        // and oy = 70, so design y 140 lands on the bottom edge. Busts that end at y 140 rely on
        // this to meet the frame.
        var k = MathF.Min(c.Width / 100f, c.Height / 140f);
        var ox = (c.Width - 100 * k) / 2;
        var oy = c.Height - 140 * k;
        return new DesignBox(ox, oy, k);
    }

    /// <summary>
    /// Both heroes share the background, cloak, breastplate, neck, head and brows; the flag picks
    /// the colours, the hair behind, the eyes and the face details. Features are painted after the
    /// head, or it would cover them.
    /// </summary>
    private static void Portrait(PixelCanvas c, bool female)
    {
        var m = Box100x140(c);
        // Repeats the scale of Box100x140. Points go through m and radii through k, so the two
        // formulas must stay equal or the features drift out of proportion.
        var k = MathF.Min(c.Width / 100f, c.Height / 140f);
        c.FillGradient(Hex("#3A2E5A"), Hex("#15101F"));
        Glow(c, m.At(50, 60).X, m.At(50, 60).Y, 34 * k, Hex("#6A5A9A"));
        var cloak = female ? Hex("#A0384A") : Hex("#3F6A8A");
        var hair = female ? Hex("#D89A3A") : Hex("#4A3020");
        var skin = Hex("#F0C8A0");
        if (female)
        {
            // Long hair behind the shoulders.
            c.Styled(Shapes.RoundRect(m.At(24, 34).X, m.At(24, 34).Y, m.At(76, 108).X, m.At(76, 108).Y, 22 * k), hair, shadow: false);
        }
        var body = m.Polygon(8, 140, 14, 108, 34, 94, 66, 94, 86, 108, 92, 140);
        c.Styled(body, cloak);
        var plate = m.Polygon(30, 140, 32, 106, 50, 100, 68, 106, 70, 140);
        c.Styled(plate, Palette.Steel, shadow: false);
        c.Fill(Shapes.Circle(m.At(50, 118).X, m.At(50, 118).Y, 6 * k), Palette.Gold);
        // The neck spans y 80 to 98: its lower end laps over the cloak, whose top is at 94, and
        // the head painted next reaches down to 86 and hides its upper end.
        c.Styled(Shapes.Rect(m.At(43, 80).X, m.At(43, 80).Y, m.At(57, 98).X, m.At(57, 98).Y), Palette.Darker(skin, 0.12f), shadow: false);
        var head = Shapes.Ellipse(m.At(50, 62).X, m.At(50, 62).Y, 20 * k, 24 * k);
        c.Styled(head, skin);
        // Only Y is taken here, so the 0 for x has no effect; the At(42, 0).X calls below ignore
        // their y in the same way.
        var eyeY = m.At(0, 62).Y;
        if (female)
        {
            // Her pink star sunglasses, as her rig in the fight wears them.
            var left = Shapes.Star(m.At(42, 0).X, eyeY, 7.5f * k, 4.7f * k, 5);
            var right = Shapes.Star(m.At(58, 0).X, eyeY, 7.5f * k, 4.7f * k, 5);
            // The stars and the bridge are united before styling, so the frame gets one outline
            // with no seams at the nose.
            c.Styled(left.Union(right).Union(Shapes.Segment(m.At(48, 0).X, eyeY - k, m.At(52, 0).X, eyeY - k, 1.1f * k)), Palette.Pink, shadow: false, stroke: 1.2f * k);
            // Shrinking each star by 1.8 units leaves a pink rim of that width round the dark
            // lens.
            c.Fill(left.Grow(-1.8f * k).Union(right.Grow(-1.8f * k)), Hex("#3A1E4A"));
            c.Fill(Shapes.Circle(m.At(40, 0).X, eyeY - 1.8f * k, 1.2f * k).Union(Shapes.Circle(m.At(56, 0).X, eyeY - 1.8f * k, 1.2f * k)), Palette.White);
        }
        else
        {
            c.Fill(Shapes.Circle(m.At(42, 0).X, eyeY, 2.6f * k).Union(Shapes.Circle(m.At(58, 0).X, eyeY, 2.6f * k)), Palette.Outline);
        }
        c.Fill(Shapes.Segment(m.At(38, 56).X, m.At(38, 56).Y, m.At(46, 55).X, m.At(46, 55).Y, 1.3f * k).Union(Shapes.Segment(m.At(54, 55).X, m.At(54, 55).Y, m.At(62, 56).X, m.At(62, 56).Y, 1.3f * k)), Palette.Darker(hair, 0.3f));
        if (female)
        {
            c.Fill(Shapes.Segment(m.At(45, 75).X, m.At(45, 75).Y, m.At(55, 75).X, m.At(55, 75).Y, 1.4f * k), Hex("#B04A4A"));
            // The cutting ellipse sits 6 units right of the head's middle, so the fringe sweeps to
            // one side and stays fuller on the left.
            var fringe = Shapes.Ellipse(m.At(50, 46).X, m.At(50, 46).Y, 22 * k, 12 * k).Subtract(Shapes.Ellipse(m.At(56, 56).X, m.At(56, 56).Y, 16 * k, 8 * k));
            c.Styled(fringe, hair, shadow: false);
            c.Styled(Shapes.Star(m.At(50, 38).X, m.At(50, 38).Y, 6 * k, 2.6f * k), Palette.Gold, shadow: false, stroke: 1);
        }
        else
        {
            // A full chin beard under a moustache, and a hood pulled back.
            var beard = Shapes.Ellipse(m.At(50, 73).X, m.At(50, 73).Y, 18 * k, 13 * k).Intersect(Shapes.Rect(0, m.At(0, 67).Y, c.Width, c.Height));
            c.Styled(beard, hair, shadow: false);
            c.Fill(Shapes.Segment(m.At(43, 69).X, m.At(43, 69).Y, m.At(57, 69).X, m.At(57, 69).Y, 2.2f * k), Palette.Darker(hair, 0.25f));
            c.Fill(Shapes.Segment(m.At(46, 74).X, m.At(46, 74).Y, m.At(54, 74).X, m.At(54, 74).Y, 1f * k), Palette.Darker(hair, 0.5f));
            // The hood is painted over the crown, as he has no hair drawn there. Outer and inner
            // ellipses leave a band 14 units deep at the top (y 28 to 42) and about 5 at the
            // sides, and the cut at y 70 keeps it off the shoulders.
            var hood = Shapes.Ellipse(m.At(50, 54).X, m.At(50, 54).Y, 25 * k, 26 * k).Subtract(Shapes.Ellipse(m.At(50, 64).X, m.At(50, 64).Y, 20 * k, 22 * k))
                .Intersect(Shapes.Rect(0, 0, c.Width, m.At(0, 70).Y));
            c.Styled(hood, Palette.Darker(cloak, 0.2f), shadow: false);
            // This mark on the cheek runs down to y 72, inside the beard, so it has to be painted
            // after it.
            c.Fill(Shapes.Segment(m.At(40, 66).X, m.At(40, 66).Y, m.At(44, 72).X, m.At(44, 72).Y, 0.9f * k), Hex("#B07060"));
        }
    }

    /// <summary>A small standing figure: the hero in blue with a sword, or a green ghoul with claws.</summary>
    private static void Fighter(PixelCanvas c, Color body, Color legs, Color skin, bool monster)
    {
        var m = Box100x140(c);
        var k = MathF.Min(c.Width / 100f, c.Height / 140f);
        c.Fill(Shapes.Ellipse(m.At(50, 136).X, m.At(50, 136).Y, 30 * k, 5 * k), Palette.Shadow, softness: 4 * k);
        c.Styled(Shapes.RoundRect(m.At(36, 96).X, m.At(36, 96).Y, m.At(48, 134).X, m.At(48, 134).Y, 4 * k)
            .Union(Shapes.RoundRect(m.At(52, 96).X, m.At(52, 96).Y, m.At(64, 134).X, m.At(64, 134).Y, 4 * k)), legs);
        // The monster's shoulders slope, 58 on the left against 54 on the right, which makes it
        // lopsided beside the hero's even block.
        var torso = monster
            ? m.Polygon(28, 58, 72, 54, 70, 102, 30, 104)
            : Shapes.RoundRect(m.At(30, 56).X, m.At(30, 56).Y, m.At(70, 102).X, m.At(70, 102).Y, 8 * k);
        c.Styled(torso, body);
        c.Styled(Shapes.Segment(m.At(30, 62).X, m.At(30, 62).Y, m.At(18, monster ? 70 : 92).X, m.At(18, monster ? 70 : 92).Y, 6 * k), body, shadow: false);
        // The right hand ends at (84, 72) for the monster and (84, 84) for the hero. The claws and
        // the sword guard below are placed on those points by hand, so they must move with the
        // arm.
        c.Styled(Shapes.Segment(m.At(70, 62).X, m.At(70, 62).Y, m.At(84, monster ? 72 : 84).X, m.At(84, monster ? 72 : 84).Y, 6 * k), body, shadow: false);
        c.Styled(Shapes.Circle(m.At(50, 36).X, m.At(50, 36).Y, 20 * k), skin);
        var eyeY = m.At(0, 36).Y;
        var eye = monster ? Hex("#FF4A3A") : Palette.Outline;
        c.Fill(Shapes.Circle(m.At(43, 0).X, eyeY, 3 * k).Union(Shapes.Circle(m.At(57, 0).X, eyeY, 3 * k)), eye);
        if (monster)
        {
            c.Fill(Shapes.Segment(m.At(42, 46).X, m.At(42, 46).Y, m.At(58, 45).X, m.At(58, 45).Y, 1.6f * k), Palette.Outline);
            // The claws fan out: they start 4 units apart at y 68, 72 and 76 and end 6 apart at y
            // 62, 68 and 74.
            foreach (var dy in (ReadOnlySpan<float>)[-4f, 0f, 4f])
            {
                c.Fill(Shapes.Segment(m.At(84, 72 + dy).X, m.At(84, 72 + dy).Y, m.At(94, 68 + dy * 1.5f).X, m.At(94, 68 + dy * 1.5f).Y, 1.3f * k), Palette.White);
            }
        }
        else
        {
            // Cutting the ellipse at y 28 leaves a dome that clears the eyes at 36. It is 2 units
            // wider than the head on each side, so it overhangs like a rim.
            c.Styled(Shapes.Ellipse(m.At(50, 24).X, m.At(50, 24).Y, 22 * k, 12 * k).Intersect(Shapes.Rect(0, 0, c.Width, m.At(0, 28).Y)), Palette.Steel, shadow: false);
            var blade = m.Polygon(82, 84, 86, 84, 88, 30, 84, 22, 80, 30);
            c.Styled(blade, Palette.Steel, shadow: false);
            // Painted after the blade, so the guard (y 82 to 88) hides the blade's square end at
            // 84.
            c.Styled(Shapes.Rect(m.At(74, 82).X, m.At(74, 82).Y, m.At(94, 88).X, m.At(94, 88).Y), Palette.Gold, shadow: false, stroke: 1.5f);
        }
    }

    /// <summary>Two equal swords, an arrow, and the better sword they merge into.</summary>
    private static void TutorialMerge(PixelCanvas c)
    {
        // The width or the height limits the size, whichever is tighter, and the floor of 4 keeps
        // a tiny canvas from asking for an empty part. On 300x100 the small swords are 60 pixels
        // and the big one 90.
        var s = (int)MathF.Max(4, MathF.Min(c.Width * 0.26f, c.Height * 0.6f));
        var big = (int)MathF.Max(4, MathF.Min(c.Width * 0.36f, c.Height * 0.9f));
        var top = (c.Height - s) / 2;
        for (var i = 0; i < 2; i++)
        {
            using var item = c.Part(s, s);
            Sword(item, Palette.Tier(1), 1f);
            // The second sword is shifted by 0.62 of its size, so the pair overlaps, and one is
            // raised and the other lowered by an eighth. With s = 60 on 300x100 they land at (3,
            // 13) and (40, 27).
            c.Paste(item, (int)(c.Width * 0.01f) + i * (int)(s * 0.62f), top + (i == 0 ? -s / 8 : s / 8));
        }
        using var arrow = c.Part((int)MathF.Max(2, c.Width * 0.18f), (int)MathF.Max(2, c.Height * 0.4f));
        Arrow(arrow, "right");
        c.Paste(arrow, (int)(c.Width * 0.44f), (c.Height - arrow.Height) / 2);
        // The area starts at 0.62 of the width, just where the arrow ends (0.44 + 0.18), so the
        // wide blur stays off the arrow. It comes before the better sword, which must lie on top.
        c.FillIn(c.Width * 0.62f, 0, c.Width, c.Height, Shapes.Circle(c.Width * 0.81f, c.Height / 2f, big * 0.45f), Palette.Gold with { A = 0.3f }, softness: big * 0.3f);
        using var better = c.Part(big, big);
        Sword(better, Palette.Tier(2), 1.2f);
        c.Paste(better, c.Width - big, (c.Height - big) / 2);
    }

    private static void MapIcon(PixelCanvas c, int scene)
    {
        float cx = c.Width / 2f, cy = c.Height / 2f, r = c.Min * 0.44f;
        // The remainder wraps large numbers round. A negative number keeps its sign under %, so it
        // matches no listed case and takes the last one, here and in the switch below, which must
        // use the same expression for colours and emblem to agree.
        var (ring, field) = (scene % SceneCount) switch
        {
            0 => (Hex("#8A7AB0"), Hex("#3B2A5C")),
            1 => (Hex("#E0702C"), Hex("#3A1010")),
            2 => (Hex("#C8BCA0"), Hex("#2A2228")),
            3 => (Hex("#E8C070"), Hex("#4C8FD6")),
            _ => (Hex("#7AA0C0"), Hex("#101B3A")),
        };
        c.Styled(Shapes.Circle(cx, cy, r), ring);
        // The disc covers 0.8 of the radius, so the ring shows for the remaining fifth. The blend
        // is measured over the full ring, so the disc uses only 0.1 to 0.9 of it.
        c.Fill(Shapes.Circle(cx, cy, r * 0.8f), (_, y) => Color.Lerp(field, Palette.Darker(field, 0.4f), (y - cy + r) / (2 * r)));
        // The ring's radius is 10 of these units, which keeps the emblems in proportion at each
        // icon size.
        var u = r / 10f;
        switch (scene % SceneCount)
        {
            case 0:
                Grave(c, cx, cy + u * 5, u * 9, 0, Hex("#B0B2BA"));
                break;
            case 1:
                c.Styled(Shapes.Polygon(new Vector2(cx - u * 7, cy + u * 5), new Vector2(cx - u * 2, cy - u * 4), new Vector2(cx + u * 2, cy - u * 4), new Vector2(cx + u * 7, cy + u * 5)), Hex("#2A1414"), shadow: false, stroke: 1.5f);
                c.Fill(Shapes.Circle(cx, cy - u * 5, u * 2.5f), Hex("#FFB040"), softness: u * 1.5f);
                break;
            case 2:
                Skull(c, cx, cy, u * 5.5f);
                break;
            case 3:
                Pyramid(c, cx, cy + u * 5, u * 9, Hex("#E0B06A"));
                break;
            default:
                Pine(c, cx, cy + u * 6, u * 13, Hex("#2E4A3A"));
                Glow(c, cx + u * 4, cy - u * 4, u * 1.8f, Hex("#F4F0D8"));
                break;
        }
    }

    private static void AdCard(PixelCanvas c)
    {
        float w = c.Width, h = c.Height, cx = w / 2, cy = h * 0.45f;
        c.Fill(Shapes.RoundRect(0, 0, w, h, c.Min * 0.06f), (_, y) => Color.Lerp(Hex("#3FB8AF"), Hex("#2A4A9A"), y / h));
        // Rays of a burst behind the prize.
        for (var i = 0; i < 12; i++)
        {
            var a = i * MathF.Tau / 12;
            var ray = Shapes.Polygon(new Vector2(cx, cy), new Vector2(cx + MathF.Cos(a - 0.12f) * w, cy + MathF.Sin(a - 0.12f) * w), new Vector2(cx + MathF.Cos(a + 0.12f) * w, cy + MathF.Sin(a + 0.12f) * w));
            // The rays are as long as the card is wide and would spill past its rounded corners,
            // so they are clipped to the same shape as the background; the corner radius must
            // match.
            c.Fill(ray.Intersect(Shapes.RoundRect(0, 0, w, h, c.Min * 0.06f)), Palette.White with { A = 0.12f });
        }
        using var chest = c.Part((int)MathF.Max(4, c.Min * 0.5f), (int)MathF.Max(4, c.Min * 0.5f));
        Chest(chest, Palette.Gold);
        c.Paste(chest, (int)(cx - chest.Width / 2f), (int)(cy - chest.Height / 2f));
        for (var i = 0; i < 5; i++)
        {
            using var coin = c.Part((int)MathF.Max(3, c.Min * 0.12f), (int)MathF.Max(3, c.Min * 0.12f));
            Coin(coin);
            // i - 2 centres the row: on a card whose shorter side is 200 the coins sit at -56,
            // -28, 0, 28 and 56 from the middle, 24 pixels wide with gaps of 4.
            c.Paste(coin, (int)(cx + (i - 2) * c.Min * 0.14f - coin.Width / 2f), (int)(h * 0.72f));
        }
        c.Styled(Shapes.RoundRect(w * 0.2f, h * 0.84f, w * 0.8f, h * 0.95f, h * 0.05f), Palette.Green);
        c.Fill(Shapes.Polygon(new Vector2(cx - h * 0.02f, h * 0.865f), new Vector2(cx + h * 0.03f, h * 0.89f), new Vector2(cx - h * 0.02f, h * 0.915f)), Palette.White);
    }
}
