using System.Numerics;
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Services;
using Camera2D = Dunmarrow.Engine.Graphics.Camera2D;
using static Dunmarrow.Desktop.Rendering.ScreenItems;

namespace Dunmarrow.Desktop.Rendering;

/// <summary>
/// The simulated advertisement: while the ad service shows one, a full-screen card with an "AD" tag, a close
/// button, the whole seconds left in a badge and a bar running down, drawn above the whole canvas.
/// </summary>
public sealed class AdOverlay
{
    public const string CardSprite = "ad_card";
    public const string BadgeSprite = "circle";
    public const float CardSize = 440f;
    public const float BadgeSize = 72f;
    public const string CloseSprite = "icon_close";

    /// <summary>The close button, top left: a press there ends the ad (a video closed early pays nothing).</summary>
    public static readonly (float X, float Y, float Size) CloseButton = (20, 20, BadgeSize);
    private const int CachedSeconds = 100;

    private static readonly Color Backdrop = new(0.03f, 0.02f, 0.05f, 0.97f);
    private static readonly Color BarBack = new(0.18f, 0.15f, 0.22f);
    private static readonly Color BarFill = new(0.96f, 0.77f, 0.26f);
    private static readonly Color Ink = new(0.1f, 0.08f, 0.1f);
    private static readonly Color Light = new(0.97f, 0.94f, 0.9f);

    private readonly Sprite _card = new(CardSprite, (int)CardSize, (int)CardSize, new Vector2(0.5f, 0.5f));
    private readonly Sprite _badge = new(BadgeSprite, (int)BadgeSize, (int)BadgeSize, new Vector2(0.5f, 0.5f));
    private readonly Sprite _close = new(CloseSprite, (int)BadgeSize, (int)BadgeSize, new Vector2(0.5f, 0.5f));

    /// <summary>Whether a canvas point lies on the close button.</summary>
    public static bool IsOnClose(Vector2 point) =>
        point.X >= CloseButton.X && point.Y >= CloseButton.Y && point.X <= CloseButton.X + CloseButton.Size && point.Y <= CloseButton.Y + CloseButton.Size;
    private readonly string[] _seconds = new string[CachedSeconds];

    /// <summary>Whole seconds shown in the badge: the seconds left, rounded up (1 until the very end).</summary>
    public static int ShownSeconds(double secondsLeft) => Math.Max(0, (int)Math.Ceiling(secondsLeft - 1e-9));

    /// <summary>Appends the overlay when an ad is on screen; nothing otherwise.</summary>
    public void Collect(AdService ads, List<DrawItem> canvas)
    {
        if (!ads.IsShowing)
        {
            return;
        }
        const float w = Camera2D.CanvasWidth, h = Camera2D.CanvasHeight;
        canvas.Add(Rect(0, 0, w, h, Backdrop));
        var top = (h - CardSize) / 2 - 40;
        var left = (w - CardSize) / 2;
        canvas.Add(Picture(_card, left, top, CardSize, CardSize));
        canvas.Add(Label("AD", left + 14, top + 10, 80, 36, 28, TextAlign.TopLeft, Light, outline: 2, outlineColor: Ink));

        canvas.Add(Picture(_close, CloseButton.X, CloseButton.Y, CloseButton.Size, CloseButton.Size));

        var badgeX = w - BadgeSize - 20;
        canvas.Add(Picture(_badge, badgeX, 20, BadgeSize, BadgeSize, Light));
        canvas.Add(Label(SecondsText(ShownSeconds(ads.SecondsLeft)), badgeX, 20, BadgeSize, BadgeSize, 40, TextAlign.Center, Ink));

        var barTop = top + CardSize + 40;
        canvas.Add(Rect(left, barTop, left + CardSize, barTop + 16, BarBack));
        var bar = Rect(left, barTop, left + CardSize, barTop + 16, BarFill);
        bar.FillAmount = ads.ShowSeconds > 0 ? (float)Math.Clamp(ads.SecondsLeft / ads.ShowSeconds, 0, 1) : 0f;
        bar.FillMethod = FillMethod.Horizontal;
        canvas.Add(bar);
    }

    private string SecondsText(int s)
    {
        if (s >= CachedSeconds)
        {
            return s.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        return _seconds[s] ??= s.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
