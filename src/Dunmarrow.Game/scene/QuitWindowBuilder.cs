using Dunmarrow.Engine.Scenes;
using Dunmarrow.Game.ui;

namespace Dunmarrow.Game.scene;

/// <summary>The window the back key opens.</summary>
public static class QuitWindowBuilder
{
    public static void Build(GameObject canvas, mergeUIController ui)
    {
        ui.bgMask = Ui.Mask(canvas, "bgMask");
        ui.bgMask.SetActive(false);

        var quit = Ui.Box(canvas, "quitUI", 50, 330, 440, 300);
        Ui.Image(Ui.Fill(quit, "frame"), "window_frame");
        Ui.Label(quit, "title", 20, 24, 400, 60, Ui.T("quit_title"), 34, Ui.Gold);
        Ui.Label(quit, "body", 20, 90, 400, 60, Ui.T("quit_body"), 24);
        Ui.Button(quit, "stayBtn", 30, 190, 180, 76, Ui.T("quit_no"), ui.HideQuitMenu, "button_blue");
        Ui.Button(quit, "quitBtn", 230, 190, 180, 76, Ui.T("quit_yes"), ui.quitGame, "button_red");
        quit.SetActive(false);
        ui.quitUI = quit;
    }
}
