using Dunmarrow.Engine.Graphics;

namespace Dunmarrow.Desktop.Platform;

/// <summary>
/// Where the window opens: the largest 9:16 window that fits the screen's work area (the screen less its
/// panels, and room for a title bar), at most the canvas's own 540×960 times the screen's scale (2 on a
/// doubled high-density screen), centred in that area.
/// </summary>
public static class WindowFit
{
    /// <summary>Room left above the window for the title bar a window manager adds.</summary>
    public const int TitleBar = 40;

    /// <summary>Smallest window the game allows (and opens at on a smaller screen).</summary>
    public const int MinWidth = 270, MinHeight = 480;

    public static (int X, int Y, int Width, int Height) Fit(in WorkArea area, float scale = 1f)
    {
        var maxH = area.Height - TitleBar;
        var largest = (int)(Camera2D.CanvasHeight * Math.Max(1f, scale));
        var h = Math.Min(largest, Math.Min(maxH, area.Width * 16 / 9));
        h = Math.Max(h, MinHeight);
        var w = h * 9 / 16;
        var x = area.X + Math.Max(0, (area.Width - w) / 2);
        var y = area.Y + TitleBar + Math.Max(0, (maxH - h) / 2);
        return (x, y, w, h);
    }
}
