/*
 * Adds the service components to a child of the controller object, then builds the windows they
 * drive on the canvas and stores each window in its component. The window helpers return their
 * root switched off, and the components' own methods serve as button handlers. Build needs a
 * canvas that already holds "optionMenu/panel" and a game whose surpriseController is set;
 * otherwise it cannot finish. It must also run inside SceneContent.Building, where Ui.T finds its
 * texts.
 */
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.UI;
using Dunmarrow.Game.core;
using Dunmarrow.Game.services;

namespace Dunmarrow.Game.scene;

/// <summary>
/// The outside-world components on their own object under the game controller (they wake with it): the
/// rating prompt and the share text, the connectivity watch, and the holders. Their windows go on top of
/// the interface, the offline notice above everything.
/// </summary>
public static class ServicesBuilder
{
    public static void Build(GameObject controllerObject, GameObject canvas, mergeGameController game)
    {
        var settings = GameContent.Of(canvas.World).Services;
        var services = new GameObject(controllerObject.World, "servicesController", controllerObject);
        game.cloudServicesController = services.AddComponent<mergeCloudServicesController>();
        services.AddComponent<AttPermissionRequest>();
        services.AddComponent<ShareSDKManager>();

        var rater = services.AddComponent<Rater>();
        rater.rateURL = settings.rateURL;
        rater.shareLink = settings.shareLink;
        rater.raterObj = BuildPrompt(canvas, rater);
        rater.shareNotice = BuildShareNotice(canvas, rater);
        AddShareButton(canvas, rater);

        var detector = services.AddComponent<InternetDetector>();
        // Built after the other two windows so that it ends up above them on the canvas.
        detector.NoInternetUI = BuildOfflineNotice(canvas);
        var ads = game.surpriseController ?? throw new InvalidOperationException("The game has no advertisement layer.");
        // The advertisement layer and the detector share this one window object, so switching it
        // on or off through either affects both.
        ads.NoInternetUI = detector.NoInternetUI;
        // The offline notice lies above the prompt and the share notice.
        game.backKeyTakers.Add(detector);
        game.backKeyTakers.Add(rater);
    }

    /// <summary>
    /// The prompt receives no close handler; its two buttons, later and rate, carry the rater's
    /// handlers.
    /// </summary>
    private static GameObject BuildPrompt(GameObject canvas, Rater rater)
    {
        var w = WindowKit.Window(canvas, "raterObj", Ui.T("rate_title"), 460, 400);
        var p = WindowKit.Padding;
        const float star = 58;
        // Five stars of 58 with four gaps of 8 make 322, so in a window 460 wide the strip starts
        // at (460 - 322) / 2 = 69. The stars then sit at 0, 66, 132, 198 and 264 inside it.
        var stars = Ui.Box(w.Panel, "stars", (w.Width - 5 * star - 4 * 8) / 2, w.ContentTop, 5 * star + 4 * 8, star);
        for (var i = 0; i < 5; i++)
        {
            WindowKit.Picture(stars, "star" + i, i * (star + 8), 0, star, star, "star");
        }
        var buttons = w.BottomY(WindowKit.ButtonHeight);
        var top = w.ContentTop + star + WindowKit.Gap;
        // The text takes whatever height remains between the stars and the buttons, less one gap;
        // a taller star row or button shortens it.
        WindowKit.Label(w.Panel, "body", p, top, w.ContentWidth, buttons - top - WindowKit.Gap, Ui.T("rate_body"));
        // Two halves plus one gap fill the content width exactly, which is why the second button
        // starts at p + half + gap.
        var half = (w.ContentWidth - WindowKit.Gap) / 2;
        WindowKit.Button(w.Panel, "laterBtn", p, buttons, half, WindowKit.ButtonHeight, Ui.T("rate_later"), rater.btnRatingRemindMeLater, ButtonColour.Blue);
        WindowKit.Button(w.Panel, "rateBtn", p + half + WindowKit.Gap, buttons, half, WindowKit.ButtonHeight, Ui.T("rate_now"), rater.btnRatingRateIt);
        w.Root.SetActive(false);
        return w.Root;
    }

    private static GameObject BuildShareNotice(GameObject canvas, Rater rater)
    {
        var w = WindowKit.Window(canvas, "shareNotice", Ui.T("share_title"), 440, 320, close: rater.hideShareNotice);
        var p = WindowKit.Padding;
        var buttons = w.BottomY(WindowKit.ButtonHeight);
        var h = buttons - w.ContentTop - WindowKit.Gap;
        // Both messages occupy the same rectangle and both are left active here, so whoever opens
        // the notice has to show one and hide the other.
        WindowKit.Label(w.Panel, "copiedTxt", p, w.ContentTop, w.ContentWidth, h, Ui.T("share_copied"));
        WindowKit.Label(w.Panel, "failedTxt", p, w.ContentTop, w.ContentWidth, h, Ui.T("share_failed"));
        WindowKit.Button(w.Panel, "okBtn", (w.Width - 200) / 2, buttons, 200, WindowKit.ButtonHeight, Ui.T("ok"), rater.hideShareNotice);
        w.Root.SetActive(false);
        return w.Root;
    }

    // The options window leaves room at its bottom for this button.
    private static void AddShareButton(GameObject canvas, Rater rater)
    {
        var panel = canvas.Require("optionMenu/panel");
        var size = RectTransform.Of(panel).Size;
        var p = WindowKit.Padding;
        // Measured from the panel's actual size: the button ends one padding above the bottom edge
        // and leaves one padding on each side, so it follows a change of the panel's dimensions.
        WindowKit.Button(panel, "shareBtn", p, size.Y - p - WindowKit.ButtonHeight, size.X - 2 * p, WindowKit.ButtonHeight,
            Ui.T("options_share"), rater.ShareAndroidText, ButtonColour.Orange);
    }

    /// <summary>
    /// Has neither a close handler nor a button, so nothing built here lets the player dismiss it.
    /// </summary>
    private static GameObject BuildOfflineNotice(GameObject canvas)
    {
        var w = WindowKit.Window(canvas, "NoInternetUI", Ui.T("no_internet_title"), 440, 400, dim: 0.75f);
        const float icon = 120;
        WindowKit.Picture(w.Panel, "icon", (w.Width - icon) / 2, w.ContentTop, icon, icon, "icon_offline");
        var top = w.ContentTop + icon + WindowKit.Gap;
        WindowKit.Label(w.Panel, "body", WindowKit.Padding, top, w.ContentWidth, w.Height - WindowKit.Padding - top, Ui.T("no_internet_body"));
        w.Root.SetActive(false);
        return w.Root;
    }
}
