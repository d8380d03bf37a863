/*
 * Checks the text card of FaultScreen: where Wrap breaks lines, and that Build covers the canvas
 * and keeps its text within the margins. Both take the measuring function as an argument, so the
 * tests need no window or font.
 */
using System.Numerics;
using Dunmarrow.Desktop.Rendering;
using Dunmarrow.Engine.Graphics;

namespace Dunmarrow.Desktop.Tests.Rendering;

public class FaultScreenTests
{
    // Ten pixels a character: easy to count by hand.
    private static Vector2 Measure(string text, float size) => new(text.Length * 10, size);

    /// <summary>
    /// A width of 200 holds 20 characters and 60 holds six. The space at a break is dropped, but a
    /// slash stays at the end of its line, as in the 20 characters of "/home/player/.local/".
    /// </summary>
    [Theory]
    [InlineData("Something went wrong and the game had to stop.", 200, new[] { "Something went wrong", "and the game had to", "stop." })] // 20 characters fit
    [InlineData("出现了问题，游戏不得不停止。", 60, new[] { "出现了问题，", "游戏不得不停", "止。" })]
    [InlineData("/home/player/.local/share/dunmarrow/game.log", 200, new[] { "/home/player/.local/", "share/dunmarrow/", "game.log" })]
    public void Lines_break_at_spaces_between_cjk_characters_and_after_path_parts(string text, float width, string[] expected) =>
        Assert.Equal(expected, FaultScreen.Wrap(text, width, Measure));

    [Fact]
    public void The_card_covers_the_canvas_and_keeps_every_line_inside_its_margins()
    {
        var list = FaultScreen.Build("Something went wrong and the game had to stop. Your progress was saved.", "/data/game.log", Measure);

        var backdrop = list.Canvas[0];
        Assert.Equal((DrawKind.Rect, Vector2.Zero, new Vector2(Camera2D.CanvasWidth, Camera2D.CanvasHeight)), (backdrop.Kind, backdrop.LocalMin, backdrop.LocalMax));
        var texts = list.Canvas.Where(i => i.Kind == DrawKind.Text).ToList();
        // Joining the lines with spaces must give back the message and then the path, so wrapping
        // may lose or reorder nothing. The path is short enough to stay on one line.
        Assert.Equal("Something went wrong and the game had to stop. Your progress was saved. /data/game.log", string.Join(" ", texts.Select(t => t.Text)));
        Assert.All(texts, t => Assert.True(Measure(t.Text!, t.FontSize).X <= Camera2D.CanvasWidth - 2 * FaultScreen.Margin, t.Text));
    }
}
