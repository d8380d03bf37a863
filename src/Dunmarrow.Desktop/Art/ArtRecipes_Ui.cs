/*
 * Draws the flat parts of the interface: plain shapes, windows, panels, buttons and bars.
 * RegisterUi ties each sprite name or word family to a painter, and a family's painter reads the
 * word after the prefix from the context's Suffix. ColourOf turns that word into a palette colour,
 * while Button first splits it into colour and state. Painters layer from back to front, so the
 * order of their fills matters.
 */
using Dunmarrow.Engine.Graphics;

namespace Dunmarrow.Desktop.Art;

/// <summary>Window frames, panels, buttons and bars.</summary>
public static partial class ArtRecipes
{
    /// <summary>
    /// Shared by the buttons and the bar fills. A word added here also needs a case in ColourOf, or
    /// it is drawn grey, and must hold no underscore, because Button cuts the colour at the first
    /// one.
    /// </summary>
    private static readonly string[] ColourWords = ["green", "blue", "red", "yellow", "purple", "orange", "grey", "teal"];

    /// <summary>
    /// Unknown words fall through to grey without an error, which is also how "grey" itself gets
    /// its colour.
    /// </summary>
    internal static Color ColourOf(ReadOnlySpan<char> word) => word switch
    {
        "green" => Palette.Green,
        "blue" => Palette.Blue,
        "red" => Palette.Red,
        "yellow" or "gold" => Palette.Yellow,
        "purple" => Palette.Purple,
        "orange" => Palette.Orange,
        "teal" => Palette.Teal,
        "dark" => Palette.PanelDark,
        "light" => Palette.PanelLight,
        "parchment" => Palette.Parchment,
        "wood" => Palette.Wood,
        _ => Palette.Grey,
    };

    private static void RegisterUi()
    {
        AddPlain("white", (c, _) => c.Fill(Shapes.Rect(0, 0, c.Width, c.Height), Color.White));
        // The radius stops one pixel short of the edge, leaving room for the anti-aliased rim.
        Add("circle", (c, _) => c.Fill(Shapes.Circle(c.Width / 2f, c.Height / 2f, c.Min / 2f - 1), Color.White));
        Add("round_rect", (c, _) => c.Fill(Shapes.RoundRect(1, 1, c.Width - 1, c.Height - 1, c.Min * 0.2f), Color.White));
        Add("shadow", (c, _) => c.Fill(Shapes.Ellipse(c.Width / 2f, c.Height / 2f, c.Width * 0.4f, c.Height * 0.35f),
            Palette.Shadow with { A = 0.5f }, softness: c.Min * 0.25f));
        Add("window_frame", WindowFrame);
        Add("window_title", WindowTitle);
        Add("window_row", WindowRow);
        AddWorded("panel_", ["dark", "light", "parchment", "wood", "gold", "red", "green", "blue"], (c, x) => Panel(c, ColourOf(x.Suffix)));

        // Gives 27 words: three bare states, then each of the eight colours alone, pressed and
        // disabled.
        var buttonWords = new List<string> { "normal", "pressed", "disabled" };
        foreach (var w in ColourWords)
        {
            buttonWords.Add(w);
            buttonWords.Add(w + "_pressed");
            buttonWords.Add(w + "_disabled");
        }
        AddWorded("button_", [.. buttonWords], Button);

        Add("bar_back", (c, _) =>
        {
            var r = c.Height / 2f - 1;
            c.Styled(Shapes.RoundRect(1, 1, c.Width - 1, c.Height - 2, r), Palette.Ink, shadow: false);
        });
        AddWorded("bar_fill_", ColourWords, (c, x) =>
        {
            // The shape is c.Height - 2 tall and r is half of that, so the ends are full half
            // circles: height 20 gives a radius of 9.
            var r = c.Height / 2f - 1;
            c.Body(Shapes.RoundRect(1, 1, c.Width - 1, c.Height - 1, r), ColourOf(x.Suffix), c.Height * 0.12f);
        });
    }

    private static void Panel(PixelCanvas c, Color body)
    {
        var s = c.Stroke;
        var r = c.Min * 0.08f;
        // The foot stays 2.5 strokes up to leave room for the shadow. With s = 4 the shape ends 10
        // pixels above the edge, and its shadow, moved down 4.8 and fading over 5 more, just fits.
        c.Styled(Shapes.RoundRect(s, s, c.Width - s, c.Height - s * 2.5f, r), body);
        // An inner bevel line makes flat panels read as raised boards.
        var inner = Shapes.RoundRect(s * 3, s * 3, c.Width - s * 3, c.Height - s * 4.5f, r * 0.7f);
        // The grown shape minus itself leaves a ring one pixel wide.
        c.Fill(inner.Grow(1).Subtract(inner), Palette.Darker(body, 0.35f) with { A = 0.7f });
    }

    // Wooden border of a fixed width, so every window, small or tall, has the same frame round its parchment.
    private static void WindowFrame(PixelCanvas c, RecipeContext _)
    {
        const float border = 12f;
        var s = c.Stroke;
        var r = Math.Min(18f, c.Min * 0.08f);
        c.Styled(Shapes.RoundRect(s, s, c.Width - s, c.Height - s * 2.5f, r), Palette.Wood);
        // Taking off another s * 1.5f at the bottom allows for the strip left to the shadow, so
        // the visible border is 12 pixels there too.
        var inner = Shapes.RoundRect(border, border, c.Width - border, c.Height - border - s * 1.5f, r * 0.6f);
        c.Fill(inner.Grow(1.5f), Palette.Outline);
        c.Body(inner, Palette.Parchment);
        // Gold rivets in the four corners of the border.
        var h = c.Height - s * 1.5f;
        // h is the foot of the board's outline, not of the picture, so the lower rivets sit as
        // deep in the wood as the upper ones.
        foreach (var (px, py) in (ReadOnlySpan<(float, float)>)[(border / 2 + 1, border / 2 + 1), (c.Width - border / 2 - 1, border / 2 + 1),
                     (border / 2 + 1, h - border / 2 - 1), (c.Width - border / 2 - 1, h - border / 2 - 1)])
        {
            c.Styled(Shapes.Circle(px, py, 3.5f), Palette.Gold, shadow: false, stroke: 1);
        }
    }

    // The title plank across the top of a window: dark wood with a gold line along its foot.
    private static void WindowTitle(PixelCanvas c, RecipeContext _)
    {
        var r = Math.Min(12f, c.Height * 0.3f);
        c.Styled(Shapes.RoundRect(1.5f, 1.5f, c.Width - 1.5f, c.Height - 4, r), Palette.WoodDark, shadow: false, stroke: 2);
        // Both lines start and end a corner radius in, so they don't stick out past the rounded
        // corners.
        c.Fill(Shapes.Rect(r, c.Height - 9, c.Width - r, c.Height - 7), Palette.Gold with { A = 0.85f });
        c.Fill(Shapes.Rect(r, 5, c.Width - r, 6.5f), Palette.Lighter(Palette.WoodDark, 0.25f) with { A = 0.6f });
    }

    // A row inside a window: a band of darker parchment with a soft edge.
    private static void WindowRow(PixelCanvas c, RecipeContext _)
    {
        var r = Math.Min(12f, c.Min * 0.18f);
        var body = Palette.Darker(Palette.Parchment, 0.1f);
        c.Fill(Shapes.RoundRect(1, 1, c.Width - 1, c.Height - 1, r), Palette.Darker(Palette.Parchment, 0.35f));
        // Inset by 1.5 pixels over the darker fill, which stays visible as a thin rim; the radius
        // shrinks by the same amount to keep the rim even round the corners.
        c.Fill(Shapes.RoundRect(2.5f, 2.5f, c.Width - 2.5f, c.Height - 2.5f, r - 1.5f), body);
    }

    private static void Button(PixelCanvas c, RecipeContext x)
    {
        // "blue", "blue_pressed", "pressed" (the green one): read in place.
        var suffix = x.Suffix.AsSpan();
        var first = suffix.IndexOf('_') is var cut and >= 0 ? suffix[..cut] : suffix;
        var colourWord = first is "normal" or "pressed" or "disabled" ? "green" : first;
        // With no underscore LastIndexOf gives -1, so the state is the whole suffix: "pressed" is
        // a state on green, while "blue" matches no state and is drawn raised.
        var state = suffix[(suffix.LastIndexOf('_') + 1)..];
        var body = ColourOf(colourWord);
        var s = c.Stroke;
        var r = c.Min * 0.25f;
        var lift = state is "pressed" ? 0f : s * 1.5f;
        if (state is "disabled")
        {
            // Replaces the colour, so all disabled buttons look alike.
            body = Palette.Grey;
        }
        // The base (the button's side) shows under the face; pressing sinks the face onto it.
        var face = Shapes.RoundRect(s, s + (s * 1.5f - lift), c.Width - s, c.Height - s * 2.5f - lift, r);
        var side = Shapes.RoundRect(s, s * 2.5f, c.Width - s, c.Height - s * 2.5f, r);
        c.Fill(side.Move(0, s), Palette.Shadow, softness: s * 2);
        // Outlining the union keeps a line from appearing between face and side.
        c.Fill(side.Union(face).Grow(s), Palette.Outline);
        c.Fill(side, Palette.Darker(body, 0.45f));
        c.Body(face, state is "pressed" ? Palette.Darker(body, 0.12f) : body);
    }
}
