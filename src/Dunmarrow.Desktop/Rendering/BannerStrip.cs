using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Services;
using static Dunmarrow.Desktop.Rendering.ScreenItems;

namespace Dunmarrow.Desktop.Rendering;

/// <summary>
/// The simulated bottom banner: while the ad service shows it, a labelled strip drawn below the game's canvas
/// (the window's layout makes room for it, so it never covers a control).
/// </summary>
public sealed class BannerStrip
{
    /// <summary>Height of the strip in canvas pixels.</summary>
    public const float Height = 56;

    private static readonly Color Back = new(0.12f, 0.1f, 0.16f);
    private static readonly Color Edge = new(0.96f, 0.77f, 0.26f);
    private static readonly Color Light = new(0.97f, 0.94f, 0.9f);

    public DrawList List { get; } = new();

    /// <summary>Fills <see cref="List"/> when the banner is shown; false (and an empty list) when it is not.</summary>
    public bool Build(AdService ads)
    {
        List.Clear();
        if (!ads.IsBannerShown)
        {
            return false;
        }
        var canvas = List.Canvas;
        canvas.Add(Rect(0, 0, Camera2D.CanvasWidth, Height, Back));
        canvas.Add(Rect(0, 0, Camera2D.CanvasWidth, 3, Edge));
        var tag = Rect(12, 12, 58, Height - 12, Edge);
        canvas.Add(tag);
        canvas.Add(Label("AD", 12, 12, 46, Height - 24, 24, TextAlign.Center, new Color(0.1f, 0.08f, 0.1f)));
        canvas.Add(Label("Dunmarrow", 84, 8, Camera2D.CanvasWidth - 100, Height - 12, 26, TextAlign.Center, Light));
        return true;
    }
}
