using Dunmarrow.Engine.Diagnostics;

namespace Dunmarrow.Engine.Services;

/// <summary>Shares text the desktop way: onto the clipboard when there is one, and always into the logs.</summary>
public sealed class ShareService
{
    private readonly IClipboard? _clipboard;
    private readonly AnalyticsService _analytics;
    private readonly GameLog _log;

    internal ShareService(IClipboard? clipboard, AnalyticsService analytics, GameLog log)
    {
        _clipboard = clipboard;
        _analytics = analytics;
        _log = log;
    }

    /// <summary>The text last shared, or null.</summary>
    public string? LastShared { get; private set; }

    /// <summary>Shares <paramref name="text"/>; true when it reached the clipboard.</summary>
    public bool Share(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        LastShared = text;
        _log.Info("Share: " + text.ReplaceLineEndings(" / "));
        _analytics.Record("share", "share", [("text", text)]);
        if (_clipboard == null)
        {
            return false;
        }
        try
        {
            _clipboard.SetText(text);
            return true;
        }
        catch (Exception e)
        {
            // A clipboard is the desktop's affair; its failure must not reach the game.
            _log.Warning($"Share: the clipboard refused the text: {e.Message}");
            return false;
        }
    }
}
