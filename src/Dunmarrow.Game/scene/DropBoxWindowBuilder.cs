/*
 * Lays out two windows on the canvas, the box selection and the result, and stores their roots in
 * the supplies object held by the UI controller. Both are built switched off, and their buttons
 * call back into that controller, which does the choosing, opening and closing. Texts such as
 * "1/1", "0" and the empty names are only starting values in the layout. Pulse adds the looping
 * scale tween used in both windows.
 */
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.Tweens;
using Dunmarrow.Game.ui;

namespace Dunmarrow.Game.scene;

/// <summary>The drop-box window (one waiting box at a time, opened by video or diamonds) and the result window.</summary>
public static class DropBoxWindowBuilder
{
    public static void Build(GameObject canvas, mergeUIController ui)
    {
        // The supplies object must already be set on the controller, since both window roots are
        // written to it below.
        var ammo = ui.heroAumnitionUI;
        var w = WindowKit.Window(canvas, "selectDropBoxWindow", Ui.T("supplies_dropbox_title"), 460, 620, close: ui.closeDropBoxSelectWindow);
        var p = WindowKit.Padding;
        var cw = w.ContentWidth;
        var y = w.ContentTop;
        WindowKit.Label(w.Panel, "treasure_title_txt", p, y, cw, 36, "1/1", TextStyle.Body, 28, wrap: false);
        // Glow, box picture and arrows share one centre line at y + 150: 40 + 110 for the glow, 60
        // + 90 for the box and 118 + 32 for the arrows. Move them together. Subtracting a width
        // from 460 and halving it centres a picture in the panel, so the glow starts at x 120.
        var glow = WindowKit.Picture(w.Panel, "glow", (460 - 220) / 2f, y + 40, 220, 220, "circle", new Color(1f, 0.86f, 0.45f, 0.45f));
        glow.GameObject.SetActive(true);
        Pulse(WindowKit.Picture(w.Panel, "spriteIcon", (460 - 180) / 2f, y + 60, 180, 180, "box_0").GameObject, 1.05f, 0.8f, -1);
        // The argument gives the direction: 0 for the left arrow, 1 for the right.
        WindowKit.Button(w.Panel, "LeftButton", p, y + 118, 64, 64, "<", () => ui.selectDropBoxLeftOrRight(0), ButtonColour.Blue);
        WindowKit.Button(w.Panel, "RightButton", 460 - p - 64, y + 118, 64, 64, ">", () => ui.selectDropBoxLeftOrRight(1), ButtonColour.Blue);
        var plate = Ui.Box(w.Panel, "namePlate", p + 40, y + 270, cw - 80, 50);
        Ui.Image(plate, "panel_dark");
        WindowKit.Label(w.Panel, "treasure_name_txt", p + 40, y + 274, cw - 80, 42, "", TextStyle.Light, 28, wrap: false);
        // Two halves and one gap fill the content width exactly, so the price buttons end at the
        // same right edge as the labels.
        var half = (cw - WindowKit.Gap) / 2;
        var buttons = w.BottomY(96);
        // The argument tells the controller how the box is paid for: 1 for the video, 0 for
        // diamonds on the next button. It has to agree with the currency shown.
        WindowKit.PriceButton(w.Panel, "ADButton", p, buttons, half, 96, Currency.Video, Ui.T("supplies_watch"), () => ui.dropBoxOpenClick(1), ButtonColour.Purple, Ui.T("supplies_open"));
        WindowKit.PriceButton(w.Panel, "diamondButton", p + half + WindowKit.Gap, buttons, half, 96, Currency.Diamond, "0", () => ui.dropBoxOpenClick(0), ButtonColour.Orange, Ui.T("supplies_open"));
        w.Root.SetActive(false);
        ammo.selectDropBoxWindow = w.Root;

        var r = WindowKit.Window(canvas, "amunitionNoticeWindow", Ui.T("supplies_result_title"), 420, 560, close: ui.closeAmunitionNoticeWindow);
        var rcw = r.ContentWidth;
        var ry = r.ContentTop;
        // The shine (200 high from ry) and the icon (140 high from ry + 30) are both centred on ry
        // + 100.
        var shine = WindowKit.Picture(r.Panel, "shine", (420 - 200) / 2f, ry, 200, 200, "circle", new Color(1f, 0.9f, 0.5f, 0.5f)).GameObject;
        Pulse(shine, 1.08f, 0.9f, -1);
        var icon = WindowKit.Picture(r.Panel, "equip_icon", (420 - 140) / 2f, ry + 30, 140, 140, "coin").GameObject;
        // The result pops in each time the window opens; its end is the hub's finishAmunitionWindowEffect.
        var pop = icon.AddComponent<TweenAnimation>();
        pop.Kind = TweenAnimationKind.PunchScale;
        pop.EndValue = new System.Numerics.Vector3(0.25f, 0.25f, 0f);
        // The length comes from the controller's constant, so the tween and the code that uses
        // that constant keep the same time.
        pop.Duration = mergeUIController.ResultAnimationSeconds;
        WindowKit.Label(r.Panel, "equip_name_txt", p, ry + 208, rcw, 44, "", TextStyle.Body, 30, wrap: false);
        WindowKit.Label(r.Panel, "equip_content", p, ry + 256, rcw, 60, "", TextStyle.Caption);
        WindowKit.Label(r.Panel, "equip_value_txt", p, ry + 318, rcw, 44, "", TextStyle.Body, 32, wrap: false, colour: new Color(0.1f, 0.45f, 0.12f));
        WindowKit.Button(r.Panel, "okButton", p + 60, r.BottomY(WindowKit.ButtonHeight), rcw - 120, WindowKit.ButtonHeight, Ui.T("supplies_ok"), ui.closeAmunitionNoticeWindow);
        r.Root.SetActive(false);
        ammo.amunitionNoticeWindow = r.Root;
    }

    // A gentle breathing of a picture while its window is open.
    private static void Pulse(GameObject o, float scale, float seconds, int loops)
    {
        var pulse = o.AddComponent<TweenAnimation>();
        pulse.Kind = TweenAnimationKind.Scale;
        // Only x and y grow; z stays 1. With Yoyo the picture swings back to its starting size
        // instead of jumping there.
        pulse.EndValue = new System.Numerics.Vector3(scale, scale, 1f);
        pulse.Duration = seconds;
        pulse.Loops = loops;
        pulse.LoopType = LoopType.Yoyo;
        pulse.Ease = Ease.InOutSine;
    }
}
