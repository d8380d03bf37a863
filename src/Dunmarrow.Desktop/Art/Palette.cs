/*
 * Holds the fixed colours that recipes and the canvas's house style paint with, and derives others
 * from them. Tier picks a colour for a level, while Darker and Lighter make the shades used for
 * rims, edges and bevels. Changing a constant therefore also shifts each shade worked out from it.
 */
using Dunmarrow.Engine.Graphics;

namespace Dunmarrow.Desktop.Art;

/// <summary>The one set of colours every recipe draws from, so the whole game reads as one style.</summary>
public static class Palette
{
    public static readonly Color Outline = Color.FromHex("#1E1726");
    /// <summary>
    /// Partly transparent, so what lies beneath shows through; a fill's coverage scales this alpha
    /// further.
    /// </summary>
    public static readonly Color Shadow = new(0.05f, 0.03f, 0.08f, 0.35f);
    public static readonly Color White = Color.FromHex("#F6F1E7");
    public static readonly Color Ink = Color.FromHex("#2B2233");

    public static readonly Color Wood = Color.FromHex("#9A5B34");
    public static readonly Color WoodDark = Color.FromHex("#6B3A22");
    public static readonly Color Stone = Color.FromHex("#7D7F8C");
    public static readonly Color Steel = Color.FromHex("#B9C3CF");
    public static readonly Color Gold = Color.FromHex("#F4C542");
    public static readonly Color Parchment = Color.FromHex("#EAD9B0");
    public static readonly Color PanelDark = Color.FromHex("#3A3050");
    public static readonly Color PanelLight = Color.FromHex("#5D4F7A");

    public static readonly Color Red = Color.FromHex("#D9463B");
    public static readonly Color Orange = Color.FromHex("#EE8A2E");
    /// <summary>
    /// Same value as Gold, so the two can't be told apart on screen.
    /// </summary>
    public static readonly Color Yellow = Color.FromHex("#F4C542");
    public static readonly Color Green = Color.FromHex("#5DBB4A");
    public static readonly Color Teal = Color.FromHex("#3FB8AF");
    public static readonly Color Blue = Color.FromHex("#3F7FD9");
    public static readonly Color Purple = Color.FromHex("#9B59D0");
    public static readonly Color Pink = Color.FromHex("#E86AA6");
    public static readonly Color Grey = Color.FromHex("#8E8A99");
    public static readonly Color Diamond = Color.FromHex("#58D6F0");

    public static readonly Color SkyTop = Color.FromHex("#4B79C7");
    public static readonly Color SkyBottom = Color.FromHex("#BFE6F5");
    public static readonly Color HillFar = Color.FromHex("#6C8FB0");
    public static readonly Color HillNear = Color.FromHex("#4E8C4A");
    public static readonly Color Grass = Color.FromHex("#63A84B");
    public static readonly Color Dirt = Color.FromHex("#7A5535");

    /// <summary>
    /// Must stay below the colours it lists: static fields are initialised in the order written,
    /// and an earlier array would hold blank colours.
    /// </summary>
    private static readonly Color[] TierColors =
    [
        Grey, Green, Blue, Purple, Orange, Red, Yellow, Teal, Pink, Diamond,
    ];

    /// <summary>The colour of an item level: ten hues, brighter every lap so high levels still differ.</summary>
    public static Color Tier(int level)
    {
        // Negative levels count as 0, which also keeps the index in range.
        var l = Math.Max(level, 0);
        var c = TierColors[l % TierColors.Length];
        // Level 23 gives purple on lap 2, moved 30% towards White. The lap stops at 3, so from
        // level 40 on the colours repeat those of 30 to 39.
        var lap = Math.Min(l / TierColors.Length, 3);
        return Color.Lerp(c, White, lap * 0.15f);
    }

    /// <summary>
    /// Scales the channels towards black and keeps alpha; by should lie between 0 and 1.
    /// </summary>
    public static Color Darker(Color c, float by = 0.3f) => new(c.R * (1 - by), c.G * (1 - by), c.B * (1 - by), c.A);

    /// <summary>
    /// Alpha is set back to that of c, so lightening a see-through colour doesn't change its
    /// opacity.
    /// </summary>
    public static Color Lighter(Color c, float by = 0.3f) => Color.Lerp(c, White, by) with { A = c.A };
}
