/*
 * Builds the red warning and the revive window as separate, inactive objects and stores both on
 * the hub, which has to show and hide each of them. The window offers a video, a diamond payment
 * or a refusal, and shows a countdown bar that other code must drive.
 */
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.UI;
using Dunmarrow.Game.ui;

namespace Dunmarrow.Game.scene;

/// <summary>The revive offer of a lost boss fight, with the red warning over the battle behind it.</summary>
public static class ReviveWindowBuilder
{
    public static void Build(GameObject canvas, mergeUIController ui)
    {
        var warning = Ui.Box(canvas, "reviveWarningEffect", 0, 0, 540, 346);
        Ui.Image(Ui.Fill(warning, "tint"), "white", new Color(0.75f, 0.05f, 0.05f, 0.35f));
        warning.SetActive(false);
        ui.reviveWarningEffect = warning;

        var w = WindowKit.Window(canvas, "reviveWindow", Ui.T("revive_title"), 460, 470, close: ui.closeReviveWindow);
        var p = WindowKit.Padding;
        var y = w.ContentTop;
        WindowKit.Label(w.Panel, "body", p, y, w.ContentWidth, 64, Ui.T("revive_body"));
        y += 64 + WindowKit.Gap;

        var counter = Ui.Box(w.Panel, "counter_bg", p, y, w.ContentWidth, 48);
        Ui.Image(Ui.Fill(counter, "back"), "bar_back");
        var bar = Ui.Image(Ui.Box(counter, "counter_bar", 4, 4, w.ContentWidth - 8, 40), "bar_fill_gold");
        // A filled image is cut off by FillAmount, from 0 for empty to 1 for full, so the
        // countdown can move the bar without resizing it.
        bar.Type = ImageType.Filled;
        bar.FillMethod = FillMethod.Horizontal;
        bar.FillAmount = 0;
        WindowKit.Label(counter, "counter_num_txt", 0, 0, w.ContentWidth, 48, "8", TextStyle.Light, 30, wrap: false);
        y += 48 + WindowKit.Gap * 2;

        var half = (w.ContentWidth - WindowKit.Gap) / 2;
        // The number passed to chooseReviveHero tells the offers apart: 0 is the video, 1 the
        // diamonds. Keep each number with its button.
        var video = WindowKit.PriceButton(w.Panel, "okButton", p, y, half, 96, Currency.Video, Ui.T("revive_free"),
            () => ui.chooseReviveHero(0), ButtonColour.Green, Ui.T("revive_by_video"));
        var diamond = WindowKit.PriceButton(w.Panel, "okDiamondButton", p + half + WindowKit.Gap, y, half, 96, Currency.Diamond, "5",
            () => ui.chooseReviveHero(1), ButtonColour.Purple, Ui.T("revive_by_diamonds"));
        video.Root.SetActive(true);
        diamond.Root.SetActive(true);

        // Declining and closing the window run the same handler, so both count as refusing.
        WindowKit.Button(w.Panel, "declineBtn", p, w.BottomY(WindowKit.ButtonHeight), w.ContentWidth, WindowKit.ButtonHeight,
            Ui.T("revive_decline"), ui.closeReviveWindow, ButtonColour.Red);
        w.Root.SetActive(false);
        ui.reviveWindow = w.Root;
    }
}
