/*
 * Checks TextMeasurer against real fonts, first alone and then as the measurer the engine's UI
 * uses to wrap text. The sizes are in pixels: X is the widest line and Y the height of all lines.
 * Each test creates a TextLayer for its language and checks the fonts before it measures.
 */
using System.Numerics;
using Dunmarrow.Desktop.Text;
using Dunmarrow.Engine.Hosting;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.UI;

namespace Dunmarrow.Desktop.Tests.Text;

public class TextMeasurerTests
{
    [Theory]
    [InlineData("ja", "国")]
    [InlineData("zh-Hans", "国")]
    [InlineData("ko", "한")]
    public void A_full_width_character_is_wider_than_a_latin_capital(string language, string wide)
    {
        using var layer = TextLayer.Create(language, null);
        FontsRequired.Check(layer);
        var m = new TextMeasurer(layer);

        // The fallback face shares the Latin face's em: an ideograph is a whole em, an "M" less.
        Assert.True(m.Measure(wide, 30).X > m.Measure("M", 30).X, $"{m.Measure(wide, 30)} vs {m.Measure("M", 30)}");
        // The height must not depend on which face holds the character, so lines of mixed scripts
        // stay evenly spaced.
        Assert.Equal(m.Measure(wide, 30).Y, m.Measure("M", 30).Y);
    }

    [Fact]
    public void Lines_are_measured_apart_and_scale_with_the_size()
    {
        using var layer = TextLayer.Create("en", null);
        FontsRequired.Check(layer);
        var m = new TextMeasurer(layer);

        var one = m.Measure("Forge better gear", 20);
        var two = m.Measure("Forge better gear\nHold", 20);

        // "Hold" is the shorter line, so the width stays that of the first one while the height
        // doubles.
        Assert.Equal(one.X, two.X, 3);
        Assert.Equal(one.Y * 2, two.Y, 3);
        Assert.Equal(one.X * 2, m.Measure("Forge better gear", 40).X, 2);
    }

    [Theory]
    [InlineData("en", "The dead have risen beyond the old wall of Dunmarrow. One last wanderer takes up a rusty blade.")]
    [InlineData("ja", "ダンマロウの古い城壁の向こうで、死者たちが目を覚ました。最後の旅人が錆びた剣を手に取る。")]
    public void Wrapped_lines_fit_the_box_by_the_real_glyphs(string language, string value)
    {
        using var layer = TextLayer.Create(language, null);
        FontsRequired.Check(layer);
        var m = new TextMeasurer(layer);
        using var host = HeadlessHost.Create(_ => { });
        // Set before the host steps, so that the label is wrapped with the real glyph widths.
        host.World.Ui.TextMeasurer = m.Measure;
        var canvas = new GameObject(host.World, "canvas");
        canvas.AddComponent<Canvas>();
        var label = new GameObject(host.World, "label", canvas);
        // The 300 in the last vector is the box width that the checks below repeat; change them
        // together.
        label.AddComponent<RectTransform>().Set(Vector2.Zero, Vector2.Zero, new Vector2(150, 100), new Vector2(300, 200));
        var text = label.AddComponent<Dunmarrow.Engine.UI.Text>();
        text.Value = value;
        text.FontSize = 26;
        text.WordWrap = true;
        host.Step();

        var lines = text.ResolvedValue.Split('\n');

        // Shows that wrapping took place at all, and that there is a second line to take the next
        // unit from.
        Assert.True(lines.Length >= 3, text.ResolvedValue);
        foreach (var line in lines)
        {
            Assert.True(m.Measure(line, 26).X <= 300.01f, $"'{line}' is {m.Measure(line, 26).X} px wide");
        }
        // Greedy wrapping: the next line's first unit (a word, or one CJK character) would not have fitted.
        var next = language == "en" ? " " + lines[1].Split(' ')[0] : lines[1][..1];
        // The English unit carries the space that the break replaced, as it would take up width
        // too. Japanese has none, so a single character is enough.
        Assert.True(m.Measure(lines[0] + next, 26).X > 300, "the first line was broken too early");
    }
}
