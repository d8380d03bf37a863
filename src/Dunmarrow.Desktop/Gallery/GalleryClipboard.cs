using Dunmarrow.Engine.Services;

namespace Dunmarrow.Desktop.Gallery;

/// <summary>The gallery's clipboard: the share button works as on a desktop, without touching the real clipboard.</summary>
internal sealed class GalleryClipboard : IClipboard
{
    public string? Text { get; private set; }

    public void SetText(string text) => Text = text;
}
