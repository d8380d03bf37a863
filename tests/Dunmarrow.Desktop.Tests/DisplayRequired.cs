namespace Dunmarrow.Desktop.Tests;

/// <summary>The tests that open a window need a display; in CI a missing one fails instead of passing quietly.</summary>
internal static class DisplayRequired
{
    public static bool Check()
    {
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) || OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
        {
            return true;
        }
        Assert.True(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("CI")),
            "No DISPLAY for the desktop window tests; run the tests under xvfb-run (.ci/run does).");
        Console.WriteLine("SKIPPED: no DISPLAY; run under xvfb-run -a to check the screenshots.");
        return false;
    }
}
