using System.Net.NetworkInformation;
using System.Runtime.CompilerServices;

namespace Dunmarrow.Engine.Services;

/// <summary>
/// The machine's own answer: some interface other than loopback or a tunnel is up and running. On Linux it
/// is read from the kernel's interface folder (the framework's answer, without loading its networking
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
                if (Running(dir) && int.TryParse(Read(dir, "type"), out var type) && !NotNetworks.Contains(type))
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

    // Up and running, as the framework asks (IFF_UP and IFF_RUNNING): the kernel counts a link of unknown
    // state (ppp, tun, many virtual cards) as running while it is switched on.
    private static bool Running(string dir) => Read(dir, "operstate") switch
    {
        "up" => true,
        "unknown" => Read(dir, "flags") is { } flags && flags.StartsWith("0x", StringComparison.Ordinal)
            && int.TryParse(flags.AsSpan(2), System.Globalization.NumberStyles.AllowHexSpecifier, System.Globalization.CultureInfo.InvariantCulture, out var f)
            && (f & 1) != 0,
        _ => false,
    };

    // An interface that goes away while it is read (or cannot be read) is not up; the others still count.
    private static string? Read(string dir, string name)
    {
        var path = Path.Combine(dir, name);
        try
        {
            return File.Exists(path) ? File.ReadAllText(path).Trim() : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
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
