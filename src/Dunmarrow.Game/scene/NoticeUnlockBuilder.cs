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
        Ui.Image(t, "white", new Color(0, 0, 0, WindowKit.DimAlpha), raycast: true);
        t.AddComponent<mergePopUIHandler>();
        // The named parts sit straight on the pop-up, as the hub looks them up, laid over the kit's panel.
        var w = WindowKit.Panel(t, "panel", "", 380, 316, top: 300);
        WindowKit.Label(t, "unlock_item_type_txt", 100, 312, 340, 42, "", TextStyle.Title, 32, wrap: false);
        var celebration = PetShardsBuilder.Celebration(t, 220, 300 + w.ContentTop, 100);
        var iconBg = Ui.Box(t, "iconBg", 220, 300 + w.ContentTop, 100, 100);
        celebration.icon = iconBg;
        Ui.Image(iconBg, "notice_icon_bg");
        Ui.Image(Ui.Box(iconBg, "unlock_item_icon", 14, 14, 72, 72), "icon_star");
        WindowKit.Label(t, "unlock_item_name_txt", 100, 484, 340, 40, "", TextStyle.Body, 28, wrap: false);
        WindowKit.Label(t, "unlockedTxt", 100, 524, 340, 30, Ui.T("screen_unlocked"), TextStyle.Caption, 22);
        WindowKit.Label(t, "tapTxt", 100, 560, 340, 26, Ui.T("screen_tap_continue"), TextStyle.Caption, 18);
        ui.showUnlockNoticeEffectUI = t;
    }
}
