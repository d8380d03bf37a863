using System.Runtime.InteropServices;

namespace Dunmarrow.Desktop.Sound;

/// <summary>
/// ALSA prints every failed probe of a sound device to stderr (some 35 lines on a machine without one) unless
/// its error handler is replaced; the game says in one line of its own that it runs silent.
/// </summary>
public static unsafe partial class AlsaQuiet
{
    /// <summary>Replaces ALSA's error printer with one that prints nothing; false where there is no ALSA.</summary>
    public static bool Install()
    {
        if (!OperatingSystem.IsLinux())
        {
            return false;
        }
        try
        {
            return SetErrorHandler(&Ignore) == 0;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    // ALSA calls it as a C variadic function; the fixed arguments arrive where a plain function reads them.
    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    private static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }

    [LibraryImport("libasound.so.2", EntryPoint = "snd_lib_error_set_handler")]
    private static partial int SetErrorHandler(delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void> handler);
}
