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
        ui.newEquipNotice = BuildNotice(canvas, "newEquipNotice", Ui.T("board_new_best"), "panel_gold", ui.hideNewEquipNotice);
        ui.EquipDesNotice = BuildNotice(canvas, "EquipDesNotice", Ui.T("board_item_info"), "panel_dark", ui.hideEquipDesNotice);
    }

    // Both pop-ups lie over the battlefield, so the boards stay free to play; a tap closes them.
    private static GameObject BuildNotice(GameObject canvas, string name, string header, string panel, Action close)
    {
        var button = Ui.Button(canvas, name, 40, 70, 460, 220, "", close, panel);
        var o = button.GameObject;
        Ui.Label(o, "header", 20, 12, 420, 38, header, 28, Ui.Gold);
        Ui.Image(Ui.Box(o, "glow", 14, 56, 140, 140), "board_icon_glow");
        Ui.Image(Ui.Box(o, "equip_icon", 24, 66, 120, 120), "board_cell");
        Ui.Image(Ui.Box(o, "equip_type_icon", 170, 62, 40, 40), "icon_sword");
        Ui.Label(o, "equip_name_txt", 216, 62, 230, 40, "", 24, Ui.Parchment, TextAlign.Left);
        Ui.Label(o, "equip_Lvl_txt", 170, 108, 270, 34, "Lv. 1", 24, Color.White, TextAlign.Left);
        Ui.Label(o, "equip_title_txt", 170, 146, 270, 48, "+1", 38, Ui.Gold, TextAlign.Left);
        o.SetActive(false);
        return o;
    }

    public static void BuildTutorialMasks(GameObject canvas, mergeUIController ui)
    {
        var top = BoardAreaBuilder.Top;
        var mask0 = Ui.Fill(canvas, "tutorialMask0");
        var hand0 = Ui.Box(mask0, "hand", 330, top + BoardAreaBuilder.BottomY - 40, 64, 64);
        Ui.Image(hand0, "icon_hand");
        hand0.AddComponent<mergeHintPulse>();
        Ui.Label(mask0, "txt", 40, top + BoardAreaBuilder.BottomY - 40, 280, 36, Ui.T("board_tutorial_buy"), 24, Ui.Gold);
        mask0.SetActive(false);
        ui.tutorialMask0 = mask0;

        var mask1 = Ui.Fill(canvas, "tutorialMask1");
        var hand1 = Ui.Box(mask1, "hand", 90, top + BoardAreaBuilder.GridY + 40, 64, 64);
        Ui.Image(hand1, "icon_hand");
        hand1.AddComponent<mergeHintPulse>();
        mask1.SetActive(false);
        ui.tutorialMask1 = mask1;
        // After the first purchase the player is shown where to drag.
        ui.OnItemBought.AddListener(() => ui.tutorialMaskEnable(1));
    }
}
