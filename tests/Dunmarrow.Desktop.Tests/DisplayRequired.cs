namespace Dunmarrow.Desktop.Tests;

/// <summary>
/// The tests that open a window need a display. Without one they are reported as skipped, except under CI,
/// where they run and fail on <see cref="Check"/>.
/// </summary>
internal static class DisplayRequired
{
    public const string Reason = "needs a display: run the tests under xvfb-run -a (.ci/run does)";

    public static bool Present =>
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) || OperatingSystem.IsWindows() || OperatingSystem.IsMacOS();

    /// <summary>Null to run the test; otherwise the skip reason.</summary>
    public static string? SkipReason =>
        Present || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("CI")) ? null : Reason;

    public static void Check() =>
        Assert.True(Present, "No DISPLAY for the desktop window tests; run the tests under xvfb-run -a (.ci/run does).");
}
