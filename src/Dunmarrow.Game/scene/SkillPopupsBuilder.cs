/*
 * Makes two windows of the same layout and stores them on the UI controller. Build supplies the
 * names, text keys, icon and three handlers (close, pay, video) of each; Popup lays them out and
 * returns the window switched off.
 */
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Game.ui;

namespace Dunmarrow.Game.scene;

/// <summary>
/// The two pop-ups of the skill buttons: the reset of all cool-downs and a run of the auto-merge, each paid
/// with diamonds ("diamondButton", its amount in "price") or a rewarded video ("doubleButton").
/// </summary>
public static class SkillPopupsBuilder
{
    public const float Width = 460;
    public const float Height = 460;

    public static void Build(GameObject canvas, mergeUIController ui)
    {
        ui.resetSkillWindow = Popup(canvas, "resetSkillWindow", "skill_reset_title", "skill_reset_body", "skill_btn_reset",
            ui.closeResetSkillWindow, ui.onClickResetSkillDiamonBtn, ui.onClickResetSkillAdsBtn);
        ui.autoMergeWindow = Popup(canvas, "autoMergeWindow", "skill_auto_title", "skill_auto_body", "skill_btn_auto",
            ui.closeAutoMergeWindow, ui.onClickAutoMergeDiamonBtn, ui.onClickAutoMergeAdsBtn);
    }

    private static GameObject Popup(GameObject canvas, string name, string title, string body, string icon, Action close, Action pay, Action video)
    {
        var w = WindowKit.Window(canvas, name, Ui.T(title), Width, Height, close: close);
        var p = WindowKit.Padding;
        // The 20 extra units must match the height given to both price buttons below, or their
        // bottom edge leaves the line that BottomY reserves.
        var buttons = w.BottomY(WindowKit.ButtonHeight + 20);
        // In a window 460 wide the 110-wide icon starts at (460 - 110) / 2 = 175.
        WindowKit.Picture(w.Panel, "icon", (w.Width - 110) / 2, w.ContentTop, 110, 110, icon);
        var textTop = w.ContentTop + 110 + WindowKit.Gap;
        WindowKit.Label(w.Panel, "body", p, textTop, w.ContentWidth, buttons - textTop - WindowKit.Gap, Ui.T(body));
        var half = (w.ContentWidth - WindowKit.Gap) / 2;
        // The diamond amount is passed empty and has to be written before the window is shown,
        // whereas the video button has its fixed text from the start.
        WindowKit.PriceButton(w.Panel, "diamondButton", p, buttons, half, WindowKit.ButtonHeight + 20, Currency.Diamond, "", pay, ButtonColour.Blue);
        WindowKit.PriceButton(w.Panel, "doubleButton", p + half + WindowKit.Gap, buttons, half, WindowKit.ButtonHeight + 20, Currency.Video,
            Ui.T("skill_video_free"), video, ButtonColour.Purple);
        w.Root.SetActive(false);
        return w.Root;
    }
}
