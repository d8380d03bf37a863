using Dunmarrow.Engine.Scenes;
using Dunmarrow.Game.ui;

namespace Dunmarrow.Game.scene;

/// <summary>The notice that an old save could not be read.</summary>
public static class NoticeWindowBuilder
{
    public static void Build(GameObject canvas, mergeUIController ui)
    {
        var notice = Ui.Fill(canvas, "saveUnreadableNotice");
        Ui.Mask(notice, "mask");
        var panel = Ui.Box(notice, "panel", 40, 300, 460, 360);
        Ui.Image(Ui.Fill(panel, "frame"), "window_frame");
        Ui.Label(panel, "text", 24, 24, 412, 220, "", 22, wrap: true);
        Ui.Button(panel, "okBtn", 130, 262, 200, 74, Ui.T("ok"), ui.hideSaveUnreadableNotice);
        notice.SetActive(false);
        ui.saveUnreadableNotice = notice;
    }
}
