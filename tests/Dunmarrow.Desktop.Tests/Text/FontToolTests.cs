/*
 * Runs small shell scripts through FontLocator.RunTool to pin its contract: the whole output when
 * the tool succeeds in time, and null when it hangs, fails or does not exist.
 */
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
        // Well under the tool's 120 seconds and far above the 300 ms limit, so a slow machine
        // still passes.
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(60), $"took {clock.Elapsed}");
    }

    [Fact]
    public void A_tool_given_up_on_is_ended_and_leaves_no_process_behind()
    {
        using var temp = new TempFolder("dunmarrow-tool");
        var pidFile = Path.Combine(temp.Path, "pid");
        // The shell writes its own process id, and exec keeps that id for the sleep, so the file
        // names the very process that must be ended.
        Assert.Null(FontLocator.RunTool("sh", ["-c", $"echo $$ > {pidFile}; exec sleep 120"], TimeSpan.FromMilliseconds(300)));

        // Killed and reaped: no such process any more, not even a zombie waiting for its parent.
        var pid = File.ReadAllText(pidFile).Trim();
        Assert.False(Directory.Exists("/proc/" + pid), $"process {pid} is still there");
    }

    /// <summary>
    /// Output before a failing exit status is dropped. The third script writes 200000 bytes to the
    /// error stream, more than a pipe usually holds, so that stream must be drained while the tool
    /// runs.
    /// </summary>
    [Theory]
    [InlineData("echo found", "found\n")]
    [InlineData("echo partial; exit 3", null)]
    [InlineData("head -c 200000 /dev/zero >&2; echo found", "found\n")]
    public void A_tool_that_ends_in_time_gives_its_output_when_it_succeeds(string script, string? expected) =>
        Assert.Equal(expected, FontLocator.RunTool("sh", ["-c", script], TimeSpan.FromSeconds(30)));

    [Fact]
    public void Output_longer_than_a_pipe_holds_comes_whole()
    {
        var output = FontLocator.RunTool("sh", ["-c", "head -c 300000 /dev/zero | tr '\\0' x"], TimeSpan.FromSeconds(30));
        Assert.Equal(new string('x', 300000), output);
    }

    [Fact]
    public void A_missing_tool_gives_nothing() =>
        Assert.Null(FontLocator.RunTool("no-such-font-tool-anywhere", [], TimeSpan.FromSeconds(5)));
}
