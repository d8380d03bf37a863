/*
 * Builds the hidden notice window, whose message label is created empty and whose button calls the
 * hub's hideSaveUnreadableNotice.
 */
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Game.ui;

namespace Dunmarrow.Game.scene;

/// <summary>The notice that an old save could not be read.</summary>
public static class NoticeWindowBuilder
{
    public static void Build(GameObject canvas, mergeUIController ui)
    {
        var w = WindowKit.Window(canvas, "saveUnreadableNotice", Ui.T("save_unreadable_title"), 460, 380);
        var buttons = w.BottomY(WindowKit.ButtonHeight);
        // Fills the space from the title bar down to one gap above the button.
        WindowKit.Label(w.Panel, "text", WindowKit.Padding, w.ContentTop, w.ContentWidth, buttons - w.ContentTop - WindowKit.Gap, "");
        // Centred: (460 - 200) / 2 leaves 130 on either side.
        WindowKit.Button(w.Panel, "okBtn", (w.Width - 200) / 2, buttons, 200, WindowKit.ButtonHeight, Ui.T("ok"), ui.hideSaveUnreadableNotice);
        w.Root.SetActive(false);
        ui.saveUnreadableNotice = w.Root;
    }
}
