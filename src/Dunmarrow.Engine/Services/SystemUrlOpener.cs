using System.Diagnostics;

namespace Dunmarrow.Engine.Services;

/// <summary>
/// Opens an address with the system's own opener. The address is passed as one argument of a started
/// program, never through a shell, so nothing in it can be read as a command.
/// </summary>
public sealed class SystemUrlOpener : IUrlOpener
{
    /// <inheritdoc />
    public void Open(string url)
    {
        using var process = Process.Start(StartInfo(url, CurrentSystem()));
    }

    internal static OpenerSystem CurrentSystem() =>
        OperatingSystem.IsWindows() ? OpenerSystem.Windows
        : OperatingSystem.IsMacOS() ? OpenerSystem.MacOS
        : OpenerSystem.Linux;

    /// <summary>The program and arguments that open <paramref name="url"/> on <paramref name="system"/>.</summary>
    internal static ProcessStartInfo StartInfo(string url, OpenerSystem system)
    {
        var info = new ProcessStartInfo
        {
            UseShellExecute = false,
            CreateNoWindow = true,
        };
        switch (system)
        {
            case OpenerSystem.Windows:
                info.FileName = "rundll32";
                info.ArgumentList.Add("url.dll,FileProtocolHandler");
                break;
            case OpenerSystem.MacOS:
                info.FileName = "open";
                break;
            default:
                info.FileName = "xdg-open";
                break;
        }
        info.ArgumentList.Add(url);
        return info;
    }
}
