using System.Diagnostics;
using Dunmarrow.Desktop.Text;

namespace Dunmarrow.Desktop.Tests.Text;

public class FontToolTests
{
    [Fact]
    public void A_font_tool_that_hangs_is_given_up_on_at_its_time_out()
    {
        var clock = Stopwatch.StartNew();
        // The tool keeps its output open and never ends.
        var output = FontLocator.RunTool("sh", ["-c", "echo /usr/share/fonts/x.ttf; exec sleep 120"], TimeSpan.FromMilliseconds(300));
        Assert.Null(output);
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(60), $"took {clock.Elapsed}");
    }

    [Theory]
    [InlineData("echo found", "found\n")]
    [InlineData("echo partial; exit 3", null)]
    public void A_tool_that_ends_in_time_gives_its_output_when_it_succeeds(string script, string? expected) =>
        Assert.Equal(expected, FontLocator.RunTool("sh", ["-c", script], TimeSpan.FromSeconds(30)));

    [Fact]
    public void A_missing_tool_gives_nothing() =>
        Assert.Null(FontLocator.RunTool("no-such-font-tool-anywhere", [], TimeSpan.FromSeconds(5)));
}
