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
        // The named parts sit straight on the pop-up, as the hub looks them up.
        Ui.Image(Ui.Box(t, "panel", 80, 300, 380, 300), "notice_frame");
        Ui.Label(t, "unlock_item_type_txt", 100, 318, 340, 44, "", 34, Ui.Gold);
        var iconBg = Ui.Box(t, "iconBg", 220, 370, 100, 100);
        Ui.Image(iconBg, "notice_icon_bg");
        Ui.Image(Ui.Box(iconBg, "unlock_item_icon", 14, 14, 72, 72), "icon_star");
        Ui.Label(t, "unlock_item_name_txt", 100, 478, 340, 44, "", 30, Color.White);
        Ui.Label(t, "unlockedTxt", 100, 522, 340, 30, Ui.T("screen_unlocked"), 22, Ui.Parchment);
        Ui.Label(t, "tapTxt", 100, 556, 340, 28, Ui.T("screen_tap_continue"), 18, new Color(0.8f, 0.8f, 0.85f));
        ui.showUnlockNoticeEffectUI = t;
    }
}
