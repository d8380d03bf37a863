/*
 * Paints body parts, heads and face overlays for the hero and the monster families. The registered
 * recipes pass in a Look, whose collection gives the skin and whose name picks the variant. Body
 * parts mostly scale to their canvas, while heads and overlays use fixed coordinates on a shared
 * 64x64 layout, so eyes, mouth, hair and glasses line up when stacked over HeadShape. The face is
 * turned to the right, which is why its features sit right of the head's centre. A look that a
 * painter doesn't know ends in a MissingRecipeException.
 */
using Dunmarrow.Engine.Graphics;

namespace Dunmarrow.Desktop.Art;

/// <summary>Bodies and heads of the kit: the hero and the five monster families.</summary>
public static partial class ArtRecipes
{
    /// <summary>
    /// Draws one of ten parts in the look's colours. Size and joints come from the canvas, with a
    /// few fixed pixel margins that leave room for the outline.
    /// </summary>
    private static void BodyPart(PixelCanvas c, string part, Look l)
    {
        // Checked before painting starts: the accepted looks are Basic/Human and Body1 of a
        // monster family. Anything else throws, so a wrong key shows up at once and not as a
        // half-matching body.
        if (!(l.Collection == "Basic" && l.Name == "Human") && !(l.IsMonster && l.Name == "Body1"))
        {
            throw l.Unknown(part);
        }
        float w = c.Width, h = c.Height, s = 1.2f;
        var skin = l.Skin;
        // The skeleton's cloth equals its skin, so parts that use cloth still look like bone.
        var cloth = l.Collection.Span switch
        {
            "Zombies" => Color.FromHex("#4F6E7A"),
            "Demon" => Color.FromHex("#3A2430"),
            "Skeletons" => Color.FromHex("#EDE6D3"),
            "Mummies" => Color.FromHex("#CDBB8C"),
            "Furry" => Color.FromHex("#6E533C"),
            _ => Color.FromHex("#4A5A8A"),
        };
        var bony = l.Collection == "Skeletons";
        switch (part)
        {
            case "Torso":
                // For bone the trunk narrows to a spine over the middle 24% of the width; other
                // families fill the canvas to within 3 pixels at the sides.
                c.Styled(bony ? Cap(w * 0.38f, 2, w * 0.62f, h - 2, 3) : Cap(3, 2, w - 3, h - 2, 7), skin, shadow: false, stroke: s);
                if (bony)
                {
                    for (var i = 0; i < 4; i++)
                    {
                        // Ribs are 3 pixels tall on a step of 7, at y 7, 14, 21 and 28 whatever
                        // the canvas height, and lie across the spine painted before them.
                        c.Styled(Cap(5, 7 + i * 7, w - 5, 10 + i * 7, 1.5f), skin, shadow: false, stroke: 1);
                    }
                }
                else if (l.Collection == "Furry")
                {
                    c.Fill(Shapes.Ellipse(w * 0.6f, h * 0.5f, w * 0.22f, h * 0.3f), Palette.Lighter(skin, 0.35f));
                }
                else if (l.Collection == "Zombies")
                {
                    // The uneven lower corners, between h - 2 and h - 8, make the torn hem of a
                    // shirt, with bare skin showing above it.
                    c.Body(Shapes.Polygon(new(4, h * 0.45f), new(w - 4, h * 0.4f), new(w - 4, h - 3), new(w * 0.6f, h - 8), new(w * 0.4f, h - 2), new(4, h - 4)), cloth);
                }
                else if (l.Collection == "Mummies")
                {
                    Wraps(c, 4, w - 4, 4, h - 3);
                }
                break;
            case "Pelvis":
                c.Styled(Cap(2, 2, w - 2, h - 2, 5), bony ? skin : cloth, shadow: false, stroke: s);
                break;
            case "ArmL" or "ArmR" or "ForearmL" or "ForearmR":
                c.Styled(bony ? Cap(w * 0.35f, 1, w * 0.65f, h - 1, 2) : Cap(2, 1, w - 2, h - 1, w * 0.3f), skin, shadow: false, stroke: s);
                if (l.Collection == "Mummies")
                {
                    Wraps(c, 2, w - 2, 2, h - 2);
                }
                break;
            case "HandL" or "HandR":
                c.Styled(Shapes.Circle(w / 2, h / 2, w * 0.36f), skin, shadow: false, stroke: s);
                if (l.Collection.Span is "Furry" or "Demon")
                {
                    // The claw's base lies inside the palm, whose edge is at 0.86 of the width, so
                    // no gap opens; its tip touches the right edge, the front.
                    c.Fill(Shapes.Polygon(new(w * 0.7f, h * 0.3f), new(w, h * 0.5f), new(w * 0.7f, h * 0.7f)), Palette.White);
                }
                break;
            case "Leg":
                // Furry legs stay bare like bone, while the demon's thigh takes cloth and its shin
                // below is bare.
                c.Styled(bony ? Cap(w * 0.35f, 1, w * 0.65f, h - 1, 2) : Cap(2, 1, w - 2, h - 1, 5), l.Collection.Span is "Skeletons" or "Furry" ? skin : cloth, shadow: false, stroke: s);
                break;
            // Of the registered parts only Shin gets here. A new part name without a case of its
            // own would also be drawn as a shin and raise no error.
            default:
                // Shin with its foot, toes toward the front.
                var kx = w * 0.36f;
                // The shin's axis is at 0.36 of the width, behind the middle, so the foot has room
                // to reach forward.
                var leg = bony ? Cap(kx - 2, 1, kx + 2, h - 4, 2) : Cap(kx - 6, 1, kx + 6, h - 4, 5);
                var foot = Cap(kx - 6, h - 8, w - 1, h - 1, 3);
                var footColor = l.Collection.Span switch { "Basic" => Palette.WoodDark, "Zombies" => Color.FromHex("#3D2E22"), _ => skin };
                c.Styled(leg, l.Collection.Span is "Skeletons" or "Furry" or "Demon" ? skin : cloth, shadow: false, stroke: s);
                // The foot starts at h - 8 and the leg ends at h - 4, so painting the foot second
                // hides the leg's lower end under a 4 pixel overlap.
                c.Styled(foot, footColor, shadow: false, stroke: s);
                break;
        }
    }

    /// <summary>
    /// Draws bandage lines every 4 pixels, each dropping 2 from left to right. From y0 = 4 to y1 =
    /// 37 they start at 6, 10 and so on up to 34, eight lines. There is no clipping and a right end
    /// may pass y1 by almost 2, so callers pass bounds inset from the part's edge. If y0 + 2 isn't
    /// below y1, nothing is drawn.
    /// </summary>
    private static void Wraps(PixelCanvas c, float x0, float x1, float y0, float y1)
    {
        for (var y = y0 + 2; y < y1; y += 4)
        {
            c.Fill(Shapes.Segment(x0, y, x1, y + 2, 0.5f), Palette.Darker(Color.FromHex("#D8C9A0"), 0.3f));
        }
    }

    // Head canvas: 64x64, head centred at (32, 28), neck at the pivot near the bottom.
    private static void HeadShape(PixelCanvas c, Look l)
    {
        var skin = l.Skin;
        switch (l.Key)
        {
            case "Basic/Head" or "Basic/HeadScar":
                c.Styled(Cap(26, 40, 38, 58, 4), skin, shadow: false);
                c.Styled(Shapes.Ellipse(32, 29, 21, 20), skin, shadow: false);
                if (l.Name == "HeadScar")
                {
                    c.Fill(Shapes.Segment(43, 18, 47, 27, 0.9f), Palette.Darker(Palette.Red, 0.1f));
                    c.Fill(Shapes.Segment(42, 21, 47, 22, 0.7f), Palette.Darker(Palette.Red, 0.1f));
                }
                break;
            case "Zombies/Head1" or "Zombies/Head2" or "Demon/Head1" or "Demon/Head2" or "Mummies/Head1" or "Mummies/Head2":
                c.Styled(Cap(26, 40, 38, 58, 4), skin, shadow: false);
                // Head1 is the wider skull (42x40) and Head2 the narrower, taller one (38x44).
                c.Styled(l.Name == "Head1" ? Shapes.Ellipse(32, 29, 21, 20) : Shapes.Ellipse(32, 27, 19, 22), skin, shadow: false);
                if (l.Collection == "Zombies")
                {
                    c.Fill(Shapes.Segment(22, 16, 30, 20, 0.8f), Palette.Darker(skin, 0.4f));
                    c.Fill(Shapes.Circle(24, 34, 3), Palette.Darker(skin, 0.25f));
                }
                else if (l.Collection == "Demon")
                {
                    var horn = Shapes.Polygon(new(20, 14), new(14, 0), new(27, 10)).Union(Shapes.Polygon(new(38, 9), new(48, 0), new(44, 14)));
                    // The horns come after the skull because their roots overlap its top; painted
                    // earlier they would lose their lower ends.
                    c.Styled(horn, Palette.Parchment, shadow: false, stroke: 1.5f);
                }
                else
                {
                    // Must repeat the ellipses of the skull above, because it clips the bandages
                    // to them.
                    var wrapped = l.Name == "Head1" ? Shapes.Ellipse(32, 29, 21, 20) : Shapes.Ellipse(32, 27, 19, 22);
                    for (var y = 12f; y < 48; y += 4)
                    {
                        // The lines run from x 8 to 56, wider than the head, and are cut to the
                        // skull shrunk by 1.5 pixels so they stay off its outline.
                        c.Fill(wrapped.Grow(-1.5f).Intersect(Shapes.Segment(8, y, 56, y + 2, 0.5f)), Palette.Darker(skin, 0.3f));
                    }
                }
                break;
            case "Skeletons/Head1" or "Skeletons/Head2":
                // Cranium and jaw are one shape, so no outline separates them; this family has no
                // neck.
                c.Styled(Shapes.Ellipse(32, 27, 20, 19).Union(Cap(24, 36, 44, 50, 5)), skin, shadow: false);
                c.Fill(Shapes.Segment(38, 46, 38, 50, 0.6f).Union(Shapes.Segment(33, 46, 33, 50, 0.6f)), Palette.Outline);
                if (l.Name == "Head2")
                {
                    c.Fill(Shapes.Segment(22, 14, 28, 24, 0.8f), Palette.Outline);
                }
                break;
            case "Furry/Head1" or "Furry/Head2":
                c.Styled(Cap(26, 40, 38, 58, 4), skin, shadow: false);
                var snout = l.Name == "Head1" ? Shapes.Ellipse(48, 37, 13, 8) : Shapes.Ellipse(47, 36, 11, 7);
                // The snout joins the skull before styling for one continuous outline. It ends at
                // x 61 for Head1 and 58 for Head2, and the nose at 55 to 61 is shared, so on Head2
                // it sticks out 3 pixels.
                c.Styled(Shapes.Ellipse(31, 29, 19, 18).Union(snout), skin, shadow: false);
                c.Fill(Shapes.Ellipse(58, 34, 3, 2.5f), Palette.Outline);
                c.Fill(Shapes.Ellipse(44, 41, 9, 4), Palette.Lighter(skin, 0.4f));
                break;
            default:
                throw l.Unknown("head");
        }
    }

    /// <summary>
    /// The collection alone decides for monsters, whatever the name; for Basic only Human is
    /// accepted. The human ear sits left of centre at x 23, as the face looks right, and the furry
    /// ears stand on top of the head.
    /// </summary>
    private static void EarShape(PixelCanvas c, Look l)
    {
        var skin = l.Skin;
        switch (l.Collection.Span)
        {
            case "Basic" when l.Name == "Human":
                c.Styled(Shapes.Ellipse(23, 31, 4, 6), skin, shadow: false, stroke: 1.5f);
                break;
            case "Demon":
                c.Styled(Shapes.Polygon(new(18, 28), new(6, 20), new(20, 36)), skin, shadow: false, stroke: 1.5f);
                break;
            case "Furry":
                c.Styled(Shapes.Polygon(new(18, 16), new(20, 0), new(30, 12)).Union(Shapes.Polygon(new(32, 11), new(40, 0), new(42, 15))), skin, shadow: false, stroke: 1.5f);
                break;
            case "Zombies" or "Mummies" or "Skeletons":
                c.Styled(Shapes.Ellipse(22, 31, 3.5f, 5), Palette.Darker(skin, 0.1f), shadow: false, stroke: 1.5f);
                break;
            default:
                throw l.Unknown("ears");
        }
    }

    /// <summary>
    /// Exact keys are tried first, then whole families. Within a family, names are not checked: one
    /// that isn't the tested Eyes1 or Eyes2 silently draws the other variant and doesn't throw.
    /// </summary>
    private static void EyesShape(PixelCanvas c, Look l)
    {
        var o = Palette.Outline;
        switch (l.Key)
        {
            case "Basic/Female":
                foreach (var x in (ReadOnlySpan<float>)[37f, 48f])
                {
                    c.Styled(Shapes.Ellipse(x, 29, 3.6f, 4.6f), Palette.White, shadow: false, stroke: 1.2f);
                    // The iris is moved 1 pixel right and down from the middle of the white, so
                    // she looks ahead of her.
                    c.Fill(Shapes.Circle(x + 1, 30, 2.4f), Color.FromHex("#3F7FD9"));
                    c.Fill(Shapes.Segment(x + 2, 24.5f, x + 5, 23, 0.7f), o);
                }
                break;
            case "Bonus/Eyes3":
                c.Fill(Shapes.Ellipse(38, 29, 2, 3).Union(Shapes.Ellipse(48, 29, 2, 3)), o);
                break;
            case "Emoji/Happy":
                foreach (var x in (ReadOnlySpan<float>)[38f, 48f])
                {
                    // The lower-set disc hollows out the first, and the rectangle removes what is
                    // below y 31. What remains is an arch from y 27.5, 2 pixels thick at its top:
                    // a smiling, closed eye.
                    c.Fill(Shapes.Circle(x, 31, 3.5f).Subtract(Shapes.Circle(x, 32.5f, 3f)).Subtract(Shapes.Rect(0, 31, 64, 64)), o);
                }
                break;
            // Monster is a collection of its own and not one of the families tested below, so its
            // dead eyes need this exact key.
            case "Basic/Dead" or "Monster/Dead":
                foreach (var x in (ReadOnlySpan<float>)[38f, 48f])
                {
                    c.Fill(Shapes.Segment(x - 3, 26, x + 3, 32, 0.9f).Union(Shapes.Segment(x - 3, 32, x + 3, 26, 0.9f)), o);
                }
                break;
            case var _ when l.Collection == "Zombies":
                c.Styled(Shapes.Circle(38, 29, 3.5f).Union(Shapes.Circle(48, 28, l.Name == "Eyes1" ? 3.5f : 2.5f)), Palette.Parchment, shadow: false, stroke: 1.2f);
                c.Fill(Shapes.Circle(39, 30, 1.2f).Union(Shapes.Circle(49, 29, 1)), o);
                break;
            case var _ when l.Collection == "Demon":
                c.Fill(Shapes.Polygon(new(34, 27), new(42, 29), new(34, 31)).Union(Shapes.Polygon(new(45, 27), new(53, 29), new(45, 31))), l.Name == "Eyes1" ? Palette.Yellow : Palette.Orange);
                break;
            case var _ when l.Collection == "Skeletons":
                c.Fill(Shapes.Circle(38, 29, 4.5f).Union(Shapes.Circle(48, 29, 4.5f)), o);
                // The small lights must follow the dark sockets, which would otherwise cover them.
                c.Fill(Shapes.Circle(38, 29, 1.6f).Union(Shapes.Circle(48, 29, 1.6f)), l.Name == "Eyes1" ? Palette.Red : Palette.Teal);
                break;
            case var _ when l.Collection == "Mummies":
                c.Fill(Shapes.Rect(33, 26, 54, 32), Palette.Outline);
                // Only Eyes2 gets a second light. For other names the extra circle lies at (-9,
                // -9) with radius 1, wholly outside the canvas, so the union adds no visible
                // pixel.
                c.Fill(Shapes.Circle(44, 29, 2.2f).Union(l.Name == "Eyes2" ? Shapes.Circle(50, 29, 1.5f) : Shapes.Circle(-9, -9, 1)), Palette.Teal);
                break;
            case var _ when l.Collection == "Furry":
                c.Fill(Shapes.Ellipse(40, 27, 3, 2.2f).Union(Shapes.Ellipse(49, 26, 2.5f, 2)), l.Name == "Eyes1" ? Palette.Yellow : Palette.Orange);
                c.Fill(Shapes.Ellipse(40.5f, 27, 0.9f, 2).Union(Shapes.Ellipse(49.5f, 26, 0.8f, 1.8f)), o);
                break;
            default:
                throw l.Unknown("eyes");
        }
    }

    /// <summary>
    /// Only the name is checked, so the same brows serve any collection. Mood comes from the slope:
    /// Angry drops the inner ends to y 23.5 from 20 outside, and Sad raises them to 20 from 23.
    /// </summary>
    private static void BrowShape(PixelCanvas c, Look l)
    {
        var o = Palette.Outline;
        switch (l.Name.Span)
        {
            case "Normal3":
                c.Fill(Shapes.Segment(34, 22, 40, 21, 1).Union(Shapes.Segment(45, 21, 51, 22, 1)), o);
                break;
            case "Angry":
                c.Fill(Shapes.Segment(33, 20, 41, 23.5f, 1.3f).Union(Shapes.Segment(45, 23.5f, 52, 20, 1.3f)), o);
                break;
            case "Sad":
                c.Fill(Shapes.Segment(33, 23, 40, 20, 1).Union(Shapes.Segment(45, 20, 52, 23, 1)), o);
                break;
            default:
                throw l.Unknown("eyebrows");
        }
    }

    private static void MouthShape(PixelCanvas c, Look l)
    {
        var o = Palette.Outline;
        // A smile cut from two discs: their lowest points are at y 42 and 40, so the line is 2
        // pixels thick at the bottom, and the cut at y 38 ends its corners.
        var arc = Shapes.Circle(44, 36, 6).Subtract(Shapes.Circle(44, 35, 5)).Intersect(Shapes.Rect(0, 38, 64, 64));
        switch (l.Key)
        {
            case "Emoji/Happy":
                c.Styled(Shapes.Circle(44, 39, 5).Intersect(Shapes.Rect(0, 39, 64, 64)), Palette.Red, shadow: false, stroke: 1.2f);
                break;
            case "Basic/Smirk":
                c.Fill(Shapes.Segment(39, 42, 48, 40, 1).Union(Shapes.Segment(48, 40, 50, 38, 1)), o);
                break;
            case "Basic/Smile":
                c.Fill(arc, o);
                break;
            case "Basic/Grin":
                c.Styled(Cap(38, 38, 51, 44, 3), Palette.White, shadow: false, stroke: 1.2f);
                break;
            case "Basic/Sad":
                // The smile turned over: the tops are at y 41 and 43, and the part above y 44 is
                // kept.
                c.Fill(Shapes.Circle(44, 46, 5).Subtract(Shapes.Circle(44, 47, 4)).Intersect(Shapes.Rect(0, 0, 64, 44)), o);
                break;
            case "Monster/Dead":
                c.Styled(Shapes.Ellipse(45, 42, 4, 3), Palette.Outline, shadow: false, stroke: 1);
                break;
            // The pattern covers both names and the family test applies to either, so Basic/Mouth1
            // still throws.
            case var _ when l.IsMonster && l.Name.Span is "Mouth1" or "Mouth2":
                // The furry mouth moves 5 pixels right to sit on the snout.
                var x0 = l.Collection == "Furry" ? 42f : 37f;
                c.Styled(Cap(x0, 40, x0 + 14, 45, 2), Palette.Outline, shadow: false, stroke: 1);
                var teeth = l.Name == "Mouth1" ? 4 : 2;
                for (var i = 0; i < teeth; i++)
                {
                    // Teeth share 12 pixels from x0 + 2. With x0 = 37, Mouth1 puts four at 39, 42,
                    // 45 and 48 and Mouth2 two at 39 and 45. They hang from y 40 to 43.5, inside a
                    // mouth that ends at 45.
                    var tx = x0 + 2 + i * (12f / teeth);
                    c.Fill(Shapes.Polygon(new(tx, 40), new(tx + 2.5f, 40), new(tx + 1.2f, 43.5f)), Palette.White);
                }
                break;
            default:
                throw l.Unknown("mouth");
        }
    }

    /// <summary>
    /// Each style is tied to one collection, so the right name under another collection throws.
    /// </summary>
    private static void HairShape(PixelCanvas c, Look l)
    {
        switch (l.Name.Span)
        {
            case "Rocky" when l.Collection == "Style [Preview] [NoPaint]":
                var color = Color.FromHex("#B4563F");
                // The hair stops at the face and the back of the neck: none of it, nor its outline, runs under the jaw.
                var face = Shapes.Ellipse(38, 33, 15, 13).Union(Shapes.Rect(24, 33, 64, 64));
                var back = Shapes.Ellipse(30, 26, 23, 20).Union(Cap(8, 24, 26, 56, 7)).Subtract(face);
                c.Styled(back, color, shadow: false);
                // The forelock goes on after the back hair, so it lies over the brow, a region the
                // face cut had cleared.
                c.Styled(Shapes.Polygon(new(30, 12), new(52, 14), new(54, 24), new(44, 20), new(36, 24)), color, shadow: false, stroke: 1.5f);
                break;
            case "PushedBack" when l.Collection == "Basic":
                var dark = Color.FromHex("#4A3226");
                // The ellipse taken out on the right bares the forehead, leaving hair on the crown
                // and down the back of the head.
                c.Styled(Shapes.Ellipse(30, 20, 21, 12).Union(Cap(10, 18, 22, 34, 5)).Subtract(Shapes.Ellipse(40, 30, 14, 9)), dark, shadow: false);
                break;
            default:
                throw l.Unknown("hair");
        }
    }

    private static void BeardShape(PixelCanvas c, Look l)
    {
        if (l.Name != "Beard")
        {
            throw l.Unknown("beard");
        }
        // The small ellipse opens a gap round the upper lip, and the cut at y 34 keeps the beard
        // below the eyes.
        var beard = Shapes.Ellipse(40, 42, 14, 10).Subtract(Shapes.Ellipse(44, 37, 8, 5)).Intersect(Shapes.Rect(0, 34, 64, 64));
        c.Styled(beard, Color.FromHex("#5A3A28"), shadow: false, stroke: 1.5f);
    }

    private static void GlassesShape(PixelCanvas c, Look l)
    {
        if (l.Name != "PinkStar")
        {
            throw l.Unknown("glasses");
        }
        // Star-shaped sunglasses: pink rims, dark lenses and a glint each, so they read as glasses at fight size.
        var left = Shapes.Star(38, 29, 7, 4.4f, 5);
        // The right star is slightly smaller than the left, as it is on the far side of the turned
        // face.
        var right = Shapes.Star(49.5f, 29, 6.4f, 4, 5);
        c.Styled(left.Union(right).Union(Shapes.Segment(43.5f, 28, 45, 28, 0.9f)), Palette.Pink, shadow: false, stroke: 1.1f);
        c.Fill(left.Grow(-1.7f).Union(right.Grow(-1.6f)), Color.FromHex("#3A1E4A"));
        c.Fill(Shapes.Circle(36.6f, 27.4f, 1.1f).Union(Shapes.Circle(48.2f, 27.4f, 1f)), Palette.White);
    }

    private static void EarringShape(PixelCanvas c, Look l)
    {
        if (l.Name != "Ring1")
        {
            throw l.Unknown("earring");
        }
        // A ring 1.2 pixels wide. Its top at y 36 overlaps the human ear, which ends at 37, so it
        // hangs from the lobe; moving that ear means moving this too.
        c.Fill(Shapes.Circle(23, 39, 3).Subtract(Shapes.Circle(23, 39, 1.8f)), Palette.Gold);
    }
}
