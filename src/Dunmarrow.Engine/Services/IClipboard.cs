namespace Dunmarrow.Engine.Services;

/// <summary>The desktop's clipboard, registered by the window host; headless runs have none.</summary>
public interface IClipboard
{
    /// <summary>Puts <paramref name="text"/> on the clipboard.</summary>
    void SetText(string text);
}
