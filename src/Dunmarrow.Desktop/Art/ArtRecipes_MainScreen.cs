/*
 * Registers the painters for the main screen's bars, buttons and boss and notice frames. Recipes
 * measure from the canvas they get and paint from back to front, with thin borders often given as
 * fixed widths instead of fractions. The skill buttons share SkillButton, which paints the disc
 * and rim and then calls a symbol delegate with the centre and disc radius. Symbols are therefore
 * written as fractions of that radius and need no knowledge of the picture's size.
 */
using Dunmarrow.Engine.Graphics;

namespace Dunmarrow.Desktop.Art;

/// <summary>The main screen: status bar, feature and skill buttons, battle bars, boss warning and notice frames.</summary>
public static partial class ArtRecipes
{
    static partial void RegisterMainScreen()
    {
        Add("status_bar", (c, _) =>
        {
            c.FillGradient(Palette.PanelLight, Palette.PanelDark);
            // The edge strips are 3 units high at whatever height the bar has, and go on after the
            // gradient, which would otherwise cover them.
            c.Fill(Shapes.Rect(0, 0, c.Width, 3), Palette.Gold);
            c.Fill(Shapes.Rect(0, c.Height - 3, c.Width, c.Height), Palette.Outline);
        });
        // A corner radius of 0.45 of the height, close to half, gives nearly round ends; the inset
        // of 1 leaves the stroke some room.
        Add("status_slot", (c, _) =>
            c.Styled(Shapes.RoundRect(1, 1, c.Width - 1, c.Height - 1, c.Height * 0.45f), Palette.Ink with { A = 0.85f }, shadow: false, stroke: 1.5f));
        Add("feature_bar", (c, _) =>
        {
            c.FillGradient(Palette.WoodDark, Palette.Darker(Palette.WoodDark, 0.3f));
            c.Fill(Shapes.Rect(0, c.Height - 2, c.Width, c.Height), Palette.Outline);
        });
        Add("feature_more", (c, _) =>
        {
            c.Styled(Shapes.Circle(c.Width / 2f, c.Height / 2f, c.Min * 0.46f), Palette.Grey);
            // Offsets of -1, 0 and 1 keep the dots centred: with c.Min 100 and a width of 100 they
            // sit at x 28, 50 and 72.
            for (var i = -1; i <= 1; i++)
            {
                c.Styled(Shapes.Circle(c.Width / 2f + i * c.Min * 0.22f, c.Height / 2f, c.Min * 0.08f), Palette.White, shadow: false, stroke: 1);
            }
        });

        // The static lambda cannot capture the recipe's canvas; its own c is the one SkillButton
        // passes in. The same holds for the symbols below.
        Add("skill_btn_locked", (c, _) => SkillButton(c, Palette.Grey, static (c, cx, cy, r) => LockShape(c, cx, cy, r)));
        Add("skill_btn_rampage", (c, _) => SkillButton(c, Palette.Red, static (c, cx, cy, r) =>
            c.Styled(Shapes.Polygon(new(cx - r * 0.6f, cy + r * 0.5f), new(cx - r * 0.3f, cy - r * 0.6f), new(cx, cy + r * 0.1f),
                new(cx + r * 0.3f, cy - r * 0.6f), new(cx + r * 0.6f, cy + r * 0.5f)), Palette.Orange, shadow: false)));
        Add("skill_btn_strike", (c, _) => SkillButton(c, Palette.Blue, static (c, cx, cy, r) =>
            c.Styled(Shapes.Polygon(new(cx, cy - r * 0.75f), new(cx + r * 0.3f, cy + r * 0.3f), new(cx, cy + r * 0.1f),
                new(cx - r * 0.3f, cy + r * 0.3f)).Union(Shapes.Circle(cx, cy + r * 0.55f, r * 0.2f)), Palette.Steel, shadow: false)));
        Add("skill_btn_eye", (c, _) => SkillButton(c, Palette.Teal, static (c, cx, cy, r) =>
        {
            c.Styled(Shapes.Ellipse(cx, cy, r * 0.75f, r * 0.42f), Palette.White, shadow: false);
            // The pupil's radius of 0.26 r is below the eye's half height of 0.42 r, so white
            // stays visible all round it.
            c.Styled(Shapes.Circle(cx, cy, r * 0.26f), Palette.Ink, shadow: false, stroke: 1);
        }));
        Add("skill_btn_gold", (c, _) => SkillButton(c, Palette.Orange, static (c, cx, cy, r) =>
            c.Styled(Shapes.Circle(cx, cy, r * 0.55f), Palette.Gold, shadow: false)));
        Add("skill_btn_auto", (c, _) => SkillButton(c, Palette.Green, static (c, cx, cy, r) =>
        {
            var ring = Shapes.Circle(cx, cy, r * 0.6f).Subtract(Shapes.Circle(cx, cy, r * 0.36f));
            var gap = Shapes.Rect(cx, cy - r, cx + r, cy);
            // The upper right quarter is taken from the ring before the arrowhead is added. In the
            // other order the cut would remove most of the arrowhead, which lies in that quarter
            // and dips to 0.2 r below the centre to meet the ring's end.
            c.Styled(ring.Subtract(gap).Union(Shapes.Polygon(new(cx + r * 0.2f, cy - r * 0.25f), new(cx + r * 0.85f, cy - r * 0.25f),
                new(cx + r * 0.5f, cy + r * 0.2f))), Palette.White, shadow: false);
        }));
        Add("skill_btn_reset", (c, _) => SkillButton(c, Palette.Purple, static (c, cx, cy, r) =>
            c.Styled(Shapes.Circle(cx, cy, r * 0.6f).Subtract(Shapes.Circle(cx, cy, r * 0.38f)).Subtract(Shapes.Rect(cx - r, cy - r, cx, cy)),
                Palette.White, shadow: false)));

        Add("bar_fill_plain", (c, _) =>
        {
            // Half the height of the inset shape, so the ends are full half circles: a height of
            // 20 gives a shape 18 high and a radius of 9.
            var r = c.Height / 2f - 1;
            // Near-white with a darker lower half, so a tint keeps its shading.
            var h = (float)c.Height;
            // The shade depends on y alone and falls evenly from white to 0.62; at y 10 of 20 it
            // is 0.81. The clamp holds the blend in range for a y outside the bar.
            c.Fill(Shapes.RoundRect(1, 1, c.Width - 1, c.Height - 1, r), (_, y) => Color.Lerp(Color.White, new Color(0.62f, 0.62f, 0.62f), Math.Clamp(y / h, 0, 1)));
            c.Fill(Shapes.RoundRect(r * 0.6f, 2, c.Width - r * 0.6f, c.Height * 0.35f, r * 0.5f), new Color(1, 1, 1, 0.6f));
        });
        Add("boss_bar_frame", (c, _) =>
            c.Styled(Shapes.RoundRect(2, 2, c.Width - 2, c.Height - 3, c.Min * 0.25f), Palette.PanelDark with { A = 0.9f }, stroke: 2));
        Add("boss_skull", (c, _) =>
        {
            float cx = c.Width / 2f, r = c.Min * 0.42f;
            c.Styled(Shapes.Circle(cx, c.Height * 0.44f, r).Union(Shapes.RoundRect(cx - r * 0.55f, c.Height * 0.6f, cx + r * 0.55f, c.Height * 0.92f, r * 0.2f)),
                Palette.White);
            c.Fill(Shapes.Circle(cx - r * 0.4f, c.Height * 0.46f, r * 0.24f).Union(Shapes.Circle(cx + r * 0.4f, c.Height * 0.46f, r * 0.24f)), Palette.Ink);
        });
        Add("boss_clock", (c, _) =>
        {
            float cx = c.Width / 2f, cy = c.Height / 2f, r = c.Min * 0.44f;
            c.Styled(Shapes.Circle(cx, cy, r), Palette.White, shadow: false);
            // The floor of 1 keeps the hands visible in small pictures: with c.Min 16, r * 0.12 is
            // only about 0.84.
            c.Fill(Shapes.Segment(cx, cy, cx, cy - r * 0.65f, Math.Max(1, r * 0.12f)).Union(Shapes.Segment(cx, cy, cx + r * 0.45f, cy, Math.Max(1, r * 0.12f))), Palette.Ink);
        });
        Add("boss_warning", (c, _) =>
        {
            c.Fill(Shapes.Rect(0, 0, c.Width, c.Height), new Color(0.55f, 0.05f, 0.05f, 0.85f));
            // Hazard stripes along both edges.
            var stripe = c.Height * 0.16f;
            // Bands lean left by one stripe over their height, so the loop starts and ends a full
            // height outside the picture to leave no bare corner. At height 100 a stripe is 16 and
            // the step 38.4, which leaves gaps of 22.4. The step comes from the height, so the
            // loop advances only for a height above zero.
            for (float x = -c.Height; x < c.Width + c.Height; x += stripe * 2.4f)
            {
                var band = Shapes.Polygon(new(x, 0), new(x + stripe, 0), new(x + stripe - stripe, stripe), new(x - stripe, stripe));
                c.Fill(band, Palette.Yellow);
                c.Fill(band.Move(0, c.Height - stripe), Palette.Yellow);
            }
        });
        Add("notice_frame", (c, _) =>
        {
            var s = c.Stroke;
            c.Styled(Shapes.RoundRect(s, s, c.Width - s, c.Height - s * 2.5f, c.Min * 0.08f), Palette.PanelDark);
            // The insets follow the outer frame's uneven ones, 3 and 4.5 strokes against 1 and
            // 2.5, so the gold line keeps a distance of two strokes on all four sides.
            var inner = Shapes.RoundRect(s * 3, s * 3, c.Width - s * 3, c.Height - s * 4.5f, c.Min * 0.06f);
            c.Fill(inner.Grow(1.5f).Subtract(inner), Palette.Gold);
        });
        Add("notice_icon_bg", (c, _) =>
        {
            c.Fill(Shapes.Circle(c.Width / 2f, c.Height / 2f, c.Min * 0.5f), new Color(1f, 0.85f, 0.3f, 0.5f), softness: c.Min * 0.2f);
            // Covers the middle of the glow, which stays visible only beyond 0.38 of c.Min.
            c.Styled(Shapes.Circle(c.Width / 2f, c.Height / 2f, c.Min * 0.38f), Palette.PanelLight, shadow: false);
        });
        Add("pet_shard_button", (c, _) =>
        {
            c.Styled(Shapes.Circle(c.Width / 2f, c.Height / 2f, c.Min * 0.46f), Palette.Green);
            float cx = c.Width / 2f, cy = c.Height / 2f, r = c.Min * 0.3f;
            c.Styled(Shapes.Polygon(new(cx, cy - r), new(cx + r * 0.7f, cy), new(cx, cy + r), new(cx - r * 0.7f, cy)), Palette.Diamond, shadow: false);
        });
        Add("remove_ads_button", (c, _) =>
        {
            c.Styled(Shapes.Circle(c.Width / 2f, c.Height / 2f, c.Min * 0.46f), Palette.Orange);
            float cx = c.Width / 2f, cy = c.Height / 2f, r = c.Min * 0.3f;
            c.Fill(Shapes.RoundRect(cx - r, cy - r * 0.7f, cx + r, cy + r * 0.7f, r * 0.2f), Palette.White);
            // The bar runs from lower left to upper right and overshoots the white board by 0.3 r
            // above and below; its thickness does not drop below 1.5.
            c.Fill(Shapes.Segment(cx - r, cy + r, cx + r, cy - r, Math.Max(1.5f, r * 0.14f)), Palette.Red);
        });
    }

    /// <summary>
    /// The symbol is called last so it lies over the disc and the thin darker rim at 0.8 r. It
    /// receives the full disc radius, not the rim's, and nothing clips what it paints, so it must
    /// keep to the disc itself.
    /// </summary>
    private static void SkillButton(PixelCanvas c, Color disc, Action<PixelCanvas, float, float, float> symbol)
    {
        float cx = c.Width / 2f, cy = c.Height / 2f, r = c.Min * 0.46f;
        c.Styled(Shapes.Circle(cx, cy, r), disc);
        c.Fill(Shapes.Circle(cx, cy, r * 0.8f).Grow(1).Subtract(Shapes.Circle(cx, cy, r * 0.8f)), Palette.Darker(disc, 0.35f));
        symbol(c, cx, cy, r);
    }

    private static void LockShape(PixelCanvas c, float cx, float cy, float r)
    {
        // Unlike Lock, this places itself by centre and radius, as SkillButton needs. The shackle
        // is a whole ring: its lower part, down to 0.12 r, vanishes behind the body, which starts
        // at -0.1 r and so must be painted second.
        c.Styled(Shapes.Circle(cx, cy - r * 0.2f, r * 0.32f).Subtract(Shapes.Circle(cx, cy - r * 0.2f, r * 0.18f)), Palette.Steel, shadow: false);
        c.Styled(Shapes.RoundRect(cx - r * 0.42f, cy - r * 0.1f, cx + r * 0.42f, cy + r * 0.5f, r * 0.08f), Palette.Gold, shadow: false);
    }
}
