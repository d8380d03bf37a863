using System.Runtime.InteropServices;

namespace Dunmarrow.Desktop.Platform;

/// <summary>
/// Whether a window can open, asked before any native window call: without an X display the window
/// library crashes the process instead of failing.
/// </summary>
public static partial class DisplayCheck
{
    public const string NoDisplay = "no display: set DISPLAY or run under Xvfb";

    // The first connection that answered, per display, kept open for the rest of the process. Xvfb starts
    // over whenever its last client leaves, and while it does it refuses connections: closing this one
    // could set that off just before the window opens, and a window that cannot reach its display crashes.
    private static readonly Dictionary<string, nint> Held = new(StringComparer.Ordinal);

    /// <summary>Null when a window can open (the display is then held open until the process ends); otherwise the one line to print.</summary>
    public static string? Problem(Func<string, string?>? env = null)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
        {
            return null;
        }
        env ??= Environment.GetEnvironmentVariable;
        var display = env("DISPLAY");
        if (string.IsNullOrEmpty(display))
        {
            return NoDisplay;
        }
        return CanOpen(display) ? null : $"no display: cannot open DISPLAY '{display}'; set DISPLAY or run under Xvfb";
    }

    private static bool CanOpen(string display)
    {
        nint x;
        try
        {
            x = XOpenDisplay(display);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return true; // no client library to ask: let the window library say what it says
        }
        if (x == 0)
        {
            return false;
        }
        lock (Held)
        {
            if (!Held.TryAdd(display, x))
            {
                XCloseDisplay(x); // one already held keeps the server from starting over
            }
        }
        return true;
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);
}
