/*
 * Builds the quit question and a dimmed mask as two separate, inactive children of the canvas,
 * which the hub has to switch together through its quitUI and bgMask fields.
 */
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Game.ui;

namespace Dunmarrow.Game.scene;

/// <summary>The window the back key opens; its dimmed background is a sibling the hub shows with it.</summary>
public static class QuitWindowBuilder
{
    public static void Build(GameObject canvas, mergeUIController ui)
    {
        // Created before the panel so that it comes earlier among the canvas's children and lies
        // beneath the window.
        ui.bgMask = WindowKit.Dim(canvas, "bgMask");
        ui.bgMask.SetActive(false);

        var w = WindowKit.Panel(canvas, "quitUI", Ui.T("quit_title"), 440, 300);
        var p = WindowKit.Padding;
        var half = (w.ContentWidth - WindowKit.Gap) / 2;
        var buttons = w.BottomY(WindowKit.ButtonHeight);
        WindowKit.Label(w.Panel, "body", p, w.ContentTop, w.ContentWidth, buttons - w.ContentTop - WindowKit.Gap, Ui.T("quit_body"));
        WindowKit.Button(w.Panel, "stayBtn", p, buttons, half, WindowKit.ButtonHeight, Ui.T("quit_no"), ui.HideQuitMenu, ButtonColour.Blue);
        WindowKit.Button(w.Panel, "quitBtn", p + half + WindowKit.Gap, buttons, half, WindowKit.ButtonHeight, Ui.T("quit_yes"), ui.quitGame, ButtonColour.Red);
        w.Panel.SetActive(false);
        ui.quitUI = w.Panel;
    }
}
