using System.Net.NetworkInformation;
using System.Runtime.CompilerServices;

namespace Dunmarrow.Engine.Services;

/// <summary>
/// The machine's own answer: some interface other than loopback or a tunnel is up. On Linux it is read
/// from the kernel's interface folder (what the framework reads too, without loading its networking
/// libraries, some 1 MB of the window's memory); elsewhere the framework asks.
/// </summary>
public sealed class SystemNetworkProbe(string interfaces = "/sys/class/net") : INetworkProbe
{
    // Hardware types (if_arp.h) that never carry the game's traffic: loopback and tunnels.
    private static readonly HashSet<int> NotNetworks = [772, 768, 769, 776, 778];

    /// <inheritdoc />
    public bool IsNetworkAvailable()
    {
        if (!Directory.Exists(interfaces))
        {
            return AskFramework();
        }
        try
        {
            foreach (var dir in Directory.EnumerateDirectories(interfaces))
            {
                if (Read(dir, "operstate") == "up" && int.TryParse(Read(dir, "type"), out var type) && !NotNetworks.Contains(type))
                {
                    return true;
                }
            }
            return false;
        }
        catch (IOException)
        {
            return false;
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static string? Read(string dir, string name)
    {
        var path = Path.Combine(dir, name);
        return File.Exists(path) ? File.ReadAllText(path).Trim() : null;
    }

    // Apart, so the framework's networking loads only where it is asked.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static bool AskFramework()
    {
        try
        {
            return NetworkInterface.GetIsNetworkAvailable();
        }
        catch (NetworkInformationException)
        {
            return false;
        }
    }
}
