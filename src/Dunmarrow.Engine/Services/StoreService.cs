using Dunmarrow.Engine.Diagnostics;

namespace Dunmarrow.Engine.Services;

/// <summary>Opens the game's store page (or any https address) in the system's browser or store.</summary>
public sealed class StoreService
{
    private readonly GameLog _log;

    internal StoreService(IUrlOpener opener, GameLog log)
    {
        Opener = opener;
        _log = log;
    }

    /// <summary>What opens addresses: the system's opener in a window, a <see cref="RecordingUrlOpener"/> headless.</summary>
    public IUrlOpener Opener { get; }

    /// <summary>Whether <paramref name="url"/> is an absolute https address with a host and no spaces or control characters.</summary>
    public static bool IsAcceptable(string? url)
    {
        if (string.IsNullOrEmpty(url))
        {
            return false;
        }
        foreach (var c in url)
        {
            if (char.IsWhiteSpace(c) || char.IsControl(c))
            {
                return false;
            }
        }
        return Uri.TryCreate(url, UriKind.Absolute, out var uri)
            && uri.Scheme == Uri.UriSchemeHttps
            && !string.IsNullOrEmpty(uri.Host)
            && url.StartsWith("https://", StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>Opens <paramref name="url"/> when it is acceptable; false (and a warning) when refused or the opener fails.</summary>
    public bool OpenUrl(string url)
    {
        if (!IsAcceptable(url))
        {
            _log.Warning($"Store: refused to open '{url}': only absolute https addresses are opened.");
            return false;
        }
        try
        {
            Opener.Open(url);
            return true;
        }
        catch (Exception e)
        {
            // No opener installed, or it failed to start: the game goes on without the page.
            _log.Warning($"Store: could not open the address: {e.Message}");
            return false;
        }
    }
}
