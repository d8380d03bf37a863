using Dunmarrow.Engine.Services;
using Raylib_cs;

namespace Dunmarrow.Desktop.Platform;

/// <summary>The window's clipboard, for the game's share button; needs the window to be open.</summary>
public sealed class RaylibClipboard : IClipboard
{
    public void SetText(string text) => Raylib.SetClipboardText(text);
}
