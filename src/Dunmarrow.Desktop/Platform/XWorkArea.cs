/*
 * Asks the X server for the root window's _NET_WORKAREA property and returns its first four values
 * as a WorkArea. Read opens its own display connection for the one call, and nested finally blocks
 * free the property buffer and then close the connection, whichever way it leaves. A null result
 * covers a system other than Linux, a missing libX11 or entry point, no display, and an absent or
 * unusable property, so callers need a fallback.
 */
using System.Runtime.InteropServices;

namespace Dunmarrow.Desktop.Platform;

/// <summary>The work area the window manager announces on X (_NET_WORKAREA of the current desktop); none without one.</summary>
public static unsafe partial class XWorkArea
{
    public static WorkArea? Read()
    {
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }
        try
        {
            // A null name makes Xlib take the display from the DISPLAY environment variable.
            var display = XOpenDisplay(null);
            if (display == 0)
            {
                return null;
            }
            try
            {
                // The 1 asks for the atom only if it already exists, so 0 means that nothing on
                // this server has registered the name.
                var atom = XInternAtom(display, "_NET_WORKAREA", 1);
                if (atom == 0)
                {
                    return null;
                }
                const nint xaCardinal = 6;
                if (XGetWindowProperty(display, XDefaultRootWindow(display), atom, 0, 4, 0, xaCardinal,
                        out _, out var format, out var count, out _, out var data) != 0 || data == null)
                {
                    return null;
                }
                try
                {
                    // Format 32 comes back as C longs, one per value.
                    var v = (nint*)data;
                    // Values 0, 27, 1920, 1053 give a WorkArea at (0, 27) sized 1920×1053; a zero
                    // width or height gives null.
                    return format == 32 && count >= 4 && v[2] > 0 && v[3] > 0 ? new WorkArea((int)v[0], (int)v[1], (int)v[2], (int)v[3]) : null;
                }
                finally
                {
                    // Xlib allocated this buffer, so the garbage collector will not reclaim it.
                    XFree(data);
                }
            }
            finally
            {
                XCloseDisplay(display);
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string? name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport("libX11.so.6")]
    private static partial nint XDefaultRootWindow(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XGetWindowProperty(nint display, nint window, nint property, nint offset, nint length, int delete,
        nint type, out nint actualType, out int actualFormat, out nuint items, out nuint bytesAfter, out byte* data);

    [LibraryImport("libX11.so.6")]
    private static partial int XFree(void* data);
}
