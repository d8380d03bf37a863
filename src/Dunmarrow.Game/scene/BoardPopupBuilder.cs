using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Game.board;
using Dunmarrow.Game.ui;

namespace Dunmarrow.Game.scene;

/// <summary>The new-best and item-info pop-ups over the battlefield, and the two overlays of the main tutorial.</summary>
public static class BoardPopupBuilder
{
    public static void BuildPopups(GameObject canvas, mergeUIController ui)
    {
        ui.newEquipNotice = BuildNotice(canvas, "newEquipNotice", Ui.T("board_new_best"), ui.hideNewEquipNotice);
        ui.EquipDesNotice = BuildNotice(canvas, "EquipDesNotice", Ui.T("board_item_info"), ui.hideEquipDesNotice);
    }

    // Both pop-ups lie over the battlefield, so the boards stay free to play; a tap anywhere on one closes it.
    private static GameObject BuildNotice(GameObject canvas, string name, string header, Action close)
    {
        var w = WindowKit.Popup(canvas, name, header, 40, 64, 460, 232, close);
        var o = w.Panel;
        var top = w.ContentTop - 6;
        Ui.Image(Ui.Box(o, "glow", 24, top, 140, 140), "board_icon_glow");
        Ui.Image(Ui.Box(o, "equip_icon", 34, top + 10, 120, 120), "board_cell");
        Ui.Image(Ui.Box(o, "equip_type_icon", 176, top + 6, 40, 40), "icon_sword");
        WindowKit.Label(o, "equip_name_txt", 222, top + 6, 212, 40, "", TextStyle.Body, align: TextAlign.Left, wrap: false);
        WindowKit.Label(o, "equip_Lvl_txt", 176, top + 52, 258, 34, "Lv. 1", TextStyle.Caption, 24, TextAlign.Left, wrap: false);
        WindowKit.Label(o, "equip_title_txt", 176, top + 88, 258, 48, "+1", TextStyle.Title, 38, TextAlign.Left);
        o.SetActive(false);
        return o;
    }

    private static void Tip(GameObject mask, float x, float y, float w, float h, string text)
    {
        var tip = Ui.Box(mask, "txt", x, y, w, h);
        Ui.Image(Ui.Fill(tip, "bg"), "panel_dark", new Color(1, 1, 1, 0.92f));
        Ui.Label(tip, "hint", 12, 6, w - 24, h - 12, text, 24, Ui.Gold, wrap: true);
    }

    public static void BuildTutorialMasks(GameObject canvas, mergeUIController ui)
    {
        var top = BoardAreaBuilder.Top;
        var mask0 = Ui.Fill(canvas, "tutorialMask0");
        var hand0 = Ui.Box(mask0, "hand", 330, top + BoardAreaBuilder.BottomY - 40, 64, 64);
        Ui.Image(hand0, "icon_hand");
        hand0.AddComponent<mergeHintPulse>();
        // Beside the buy button, left of the hand, over the empty bottom of the board.
        Tip(mask0, 24, top + BoardAreaBuilder.BottomY - 58, 300, 50, Ui.T("board_tutorial_buy"));
        mask0.SetActive(false);
        ui.tutorialMask0 = mask0;

        var mask1 = Ui.Fill(canvas, "tutorialMask1");
        var hand1 = Ui.Box(mask1, "hand", 90, top + BoardAreaBuilder.GridY + 40, 64, 64);
        Ui.Image(hand1, "icon_hand");
        hand1.AddComponent<mergeHintPulse>();
        // Under the board's first row, so the two items to merge stay in sight.
        var rowBottom = top + BoardAreaBuilder.GridY + 92;
        Tip(mask1, 40, rowBottom, 460, 80, Ui.T("tutorial_merge_hint"));
        mask1.SetActive(false);
        ui.tutorialMask1 = mask1;
        // After the first purchase the player is shown where to drag.
        ui.OnItemBought.AddListener(() => ui.tutorialMaskEnable(1));
    }
}
