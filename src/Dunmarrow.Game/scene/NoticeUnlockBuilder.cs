using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.UI;
using Dunmarrow.Game.ui;

namespace Dunmarrow.Game.scene;

/// <summary>The layer of unlock pop-ups over everything and the pop-up template (a tap anywhere closes one).</summary>
public static class NoticeUnlockBuilder
{
    public static void Build(GameObject canvas, mergeUIController ui)
    {
        ui.mergeNoticeGroup = Ui.Fill(canvas, "mergeNoticeGroup");

        var t = canvas.World.CreatePrefab("unlockNotice");
        t.AddComponent<RectTransform>().Set(System.Numerics.Vector2.Zero, System.Numerics.Vector2.One, System.Numerics.Vector2.Zero, System.Numerics.Vector2.Zero);
        Ui.Image(t, "white", new Color(0, 0, 0, 0.55f), raycast: true);
        t.AddComponent<mergePopUIHandler>();
        var panel = Ui.Box(t, "panel", 80, 300, 380, 300);
        Ui.Image(Ui.Fill(panel, "bg"), "notice_frame");
        Ui.Label(panel, "unlock_item_type_txt", 20, 18, 340, 44, "", 34, Ui.Gold);
        var iconBg = Ui.Box(panel, "iconBg", 140, 70, 100, 100);
        Ui.Image(iconBg, "notice_icon_bg");
        Ui.Image(Ui.Box(iconBg, "unlock_item_icon", 14, 14, 72, 72), "icon_star");
        Ui.Label(panel, "unlock_item_name_txt", 20, 178, 340, 44, "", 30, Color.White);
        Ui.Label(panel, "unlockedTxt", 20, 222, 340, 30, Ui.T("screen_unlocked"), 22, Ui.Parchment);
        Ui.Label(panel, "tapTxt", 20, 256, 340, 28, Ui.T("screen_tap_continue"), 18, new Color(0.8f, 0.8f, 0.85f));
        ui.showUnlockNoticeEffectUI = t;
    }
}
