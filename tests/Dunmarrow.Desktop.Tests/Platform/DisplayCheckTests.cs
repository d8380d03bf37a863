/*
 * Checks that DisplayCheck.Problem names a display it cannot reach and returns null for one it
 * can, and that it keeps its connection open afterwards. The environment is passed in as a lookup
 * function, so no test has to change the real DISPLAY.
 */
using System.Diagnostics;
using Dunmarrow.Desktop.Platform;

namespace Dunmarrow.Desktop.Tests.Platform;

public partial class DisplayCheckTests
{
    [Theory]
    [InlineData(null, DisplayCheck.NoDisplay)]
    [InlineData("", DisplayCheck.NoDisplay)]
    [InlineData(":9731", "no display: cannot open DISPLAY ':9731'; set DISPLAY or run under Xvfb")]
    public void A_missing_or_unreachable_display_is_named_before_any_window_opens(string? display, string expected)
    {
        Assert.Equal(expected, DisplayCheck.Problem(n => n == "DISPLAY" ? display : null));
    }

    [DisplayFact]
    public void A_display_found_stays_held_so_an_xvfb_cannot_start_over_before_the_window_opens()
    {
        // This server ends where it would start over: when its last client leaves.
        var psi = new ProcessStartInfo("Xvfb") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        // With -displayfd 1 the server picks a free display number itself and writes it to
        // standard output.
        foreach (var a in new[] { "-displayfd", "1", "-terminate", "-nolisten", "tcp", "-screen", "0", "64x64x24" })
        {
            psi.ArgumentList.Add(a);
        }
        using var server = Process.Start(psi)!;
        // Standard error is drained so that a full pipe cannot block the server.
        _ = server.StandardError.ReadToEndAsync();
        try
        {
            // Waits until the server has written its number; "99" becomes ":99".
            var display = ":" + server.StandardOutput.ReadLine();
            Assert.Null(DisplayCheck.Problem(n => n == "DISPLAY" ? display : null));

            // Without a held connection, -terminate would end the server once the check's client
            // left, so still running after a second is the proof.
            Assert.False(server.WaitForExit(TimeSpan.FromSeconds(1)), "the server ended: the check let go of the display");
            Assert.Null(DisplayCheck.Problem(n => n == "DISPLAY" ? display : null));
        }
        finally
        {
            if (!server.HasExited)
            {
                kill(server.Id, 15); // SIGTERM: the server removes its lock file and socket
                server.WaitForExit();
            }
        }
    }

    /// <summary>
    /// Process.Kill would end the server at once, with no chance to tidy up, so the signal is sent
    /// through libc.
    /// </summary>
    [System.Runtime.InteropServices.LibraryImport("libc", EntryPoint = "kill")]
    private static partial int kill(int pid, int signal);
}
