/*
 * Supplies the rows that the menu's Build places in its scrolling list: the all-pets purchase,
 * then for each pet a main row and its upgrade rows. The rows are created at 0, 0 and rely on the
 * list to stack them, so the order of creation is the order on screen. Row names count pets from
 * 1, while sprites, text keys and click handlers use the index from 0. Prices, levels and progress
 * are created as empty labels, to be filled later by name.
 */
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.UI;
using Dunmarrow.Game.board;
using Dunmarrow.Game.ui;

namespace Dunmarrow.Game.scene;

public static partial class PetMenuWindowBuilder
{
    private static readonly Color Gain = new(0.1f, 0.45f, 0.12f);
    /// <summary>
    /// Indexed by the same k as mergeUIController.PetUpgradeRows and the switches in UpgradeRow: 0
    /// is the normal attack, 1 the skill attack, 2 the skill rate. A further upgrade needs an entry
    /// in each of these places.
    /// </summary>
    private static readonly string[] UpgradeNames = { "pet_upgrade_atk", "pet_upgrade_skill", "pet_upgrade_rate" };

    private static void AllGoRow(GameObject content, float w, mergeUIController ui)
    {
        var row = WindowKit.Row(content, "petAllGo", 0, 0, w, AllGoRowHeight);
        // Left edge of the right column, which holds the price and the button. Buttons are
        // RightColumn - 10 = 140 wide, which leaves a margin of 10 at the row's end.
        var x0 = w - RightColumn;
        WindowKit.Label(row, "title", 14, 8, x0 - 24, 40, Ui.T("pet_all_go"), TextStyle.Body, 26, TextAlign.Left, wrap: false);
        // The five pets side by side under the title.
        for (var i = 0; i < Pets; i++)
        {
            // A step of 56 with icons 52 wide leaves gaps of 4; the fifth icon runs from 238 to
            // 290.
            WindowKit.Picture(row, "icon" + i, 14 + i * 56, 50, 52, 52, "pet_icon_" + i);
        }
        Cost(row, x0, "diamond");
        var button = WindowKit.Button(row, "chooseAllBtn", x0, 46, RightColumn - 10, 56, "", ui.clickChooseAllPetFightBtn, ButtonColour.Orange);
        WindowKit.Label(button.GameObject, "text", 8, 6, RightColumn - 26, 38, Ui.T("pet_all_go_buy"), TextStyle.Light, 24, wrap: false);
        // Lies exactly over "text", so only one of the two may be active; the row starts in the
        // state before the purchase.
        WindowKit.Label(button.GameObject, "textBought", 8, 6, RightColumn - 26, 38, Ui.T("pet_all_go_bought"), TextStyle.Light, 24, wrap: false)
            .GameObject.SetActive(false);
    }

    // The pet's row; returns its fold-out button.
    private static GameObject PetRow(GameObject content, int i, float w, mergeUIController ui)
    {
        var row = WindowKit.Row(content, "pet" + (i + 1), 0, 0, w, PetRowHeight);
        var iconBg = Ui.Box(row, "iconBg", 10, 14, 104, 104);
        Ui.Image(iconBg, "notice_icon_bg");
        WindowKit.Picture(iconBg, "icon", 8, 8, 88, 88, "pet_icon_" + i);
        // At 62 with a size of 42 the lock ends at 104, exactly in the lower right corner of the
        // icon's frame.
        var lockIcon = Ui.Box(iconBg, "lockIcon", 62, 62, 42, 42);
        Ui.Image(lockIcon, "icon_lock");
        var x0 = w - RightColumn;
        WindowKit.Label(row, "name", 124, 8, x0 - 132, 36, Ui.T("pet_name_" + i), TextStyle.Body, 26, TextAlign.Left, wrap: false);
        WindowKit.Label(row, "description", 124, 44, x0 - 132, 58, Ui.T("pet_description"), TextStyle.Caption, 18, TextAlign.Left);
        // Takes the same place as "description" and starts hidden; showing it means hiding the
        // other.
        WindowKit.Label(row, "descriptionUnlocked", 124, 44, x0 - 132, 58, Ui.T("pet_description_unlocked"), TextStyle.Caption, 18, TextAlign.Left)
            .GameObject.SetActive(false);
        WindowKit.Picture(row, "shardIcon", 124, 106, 32, 32, "pet_shard_button");
        WindowKit.Label(row, "progress", 162, 104, x0 - 170, 36, "", TextStyle.Body, 24, TextAlign.Left, wrap: false);

        // The handlers below run long after this method has returned and pass this index, counted
        // from 0, to the hub.
        var n = i;
        var choose = WindowKit.Button(row, "choosenBtn", x0, 12, RightColumn - 10, 64, "", () => ui.clickChoosePetBtn(n));
        var c = choose.GameObject;
        // Three captions share one rectangle and only this one starts visible. Changing the
        // button's state means switching one on and the others off.
        WindowKit.Label(c, "text", 8, 8, RightColumn - 26, 40, Ui.T("pet_choose"), TextStyle.Light, 24, wrap: false);
        WindowKit.Label(c, "textChoosen", 8, 8, RightColumn - 26, 40, Ui.T("pet_chosen"), TextStyle.Light, 24, wrap: false).GameObject.SetActive(false);
        WindowKit.Label(c, "textLocked", 8, 8, RightColumn - 26, 40, Ui.T("pet_locked"), TextStyle.Light, 24, wrap: false).GameObject.SetActive(false);
        Hand(c, RightColumn - 40, 30);

        var more = WindowKit.Button(row, "moreDetailBtn", x0, 86, RightColumn - 10, 52, "", () => ui.clickOpenPetFunListBtn(n), ButtonColour.Blue);
        var arrow = WindowKit.Picture(more.GameObject, "petDetailBg", (RightColumn - 10) / 2 - 18, 8, 36, 30, "pet_fold_arrow").GameObject;
        // Build flips the arrow with a vertical scale of -1; the centred pivot lets it turn over
        // in place.
        RectTransform.Of(arrow).Pivot = new System.Numerics.Vector2(0.5f, 0.5f);
        Hand(more.GameObject, RightColumn - 40, 20);
        // Build searches this button for "petDetailBg" and stores it as the pet's detail button,
        // so the arrow must remain its child.
        return more.GameObject;
    }

    private static GameObject UpgradeRow(GameObject content, int i, int k, float w, mergeUIController ui)
    {
        var row = WindowKit.Row(content, mergeUIController.PetUpgradeRows[k] + (i + 1), 0, 0, w, UpgradeRowHeight);
        // The first two upgrades show the same sprites as the pet's shot and strike templates; the
        // rate upgrade has one icon for every pet.
        var icon = k switch { 0 => "pet_shot_" + i, 1 => "pet_strike_" + i, _ => "icon_skill" };
        Ui.Image(Ui.Box(row, "iconBg", 24, 18, 68, 68), "notice_icon_bg");
        WindowKit.Picture(row, "icon", 32, 26, 52, 52, icon);
        var x0 = w - RightColumn;
        // Ends at 102 + x0 - 190 = x0 - 88, just where the level text begins.
        WindowKit.Label(row, "name", 102, 6, x0 - 190, 30, Ui.T(UpgradeNames[k]), TextStyle.Body, 22, TextAlign.Left, wrap: false);
        WindowKit.Label(row, "levelTxt", x0 - 88, 6, 80, 30, "", TextStyle.Caption, 20, TextAlign.Right, wrap: false);
        WindowKit.Label(row, "currAtkValue", 102, 36, x0 - 110, 32, "", TextStyle.Body, 26, TextAlign.Left, wrap: false, colour: Gain);
        // The growth now and after the upgrade.
        var old = WindowKit.Label(row, "oldValue", 102, 70, 92, 28, "", TextStyle.Caption, 18, TextAlign.Left, wrap: false).GameObject;
        // Arrow and new value are children of the old value, so hiding or moving that label takes
        // them along. Their x counts from it: 118 here is 220 in the row.
        WindowKit.Picture(old, "arrow", 94, 5, 20, 18, "value_arrow");
        WindowKit.Label(old, "newValue", 118, 0, 92, 28, "", TextStyle.Caption, 18, TextAlign.Left, wrap: false, colour: Gain);

        // The rate upgrade alone costs diamonds. The button's colour below repeats this test, so
        // change both together.
        Cost(row, x0, k == 2 ? "diamond" : "coin");
        var n = i;
        Action buy = k switch
        {
            0 => () => ui.clickPetNormalAtkUpdateBtn(n),
            1 => () => ui.clickPetSkillAtkUpdateBtn(n),
            _ => () => ui.clickPetSkillRateUpdateBtn(n),
        };
        WindowKit.Button(row, "Button", x0, 42, RightColumn - 10, 54, Ui.T("pet_upgrade_button"), buy, k == 2 ? ButtonColour.Purple : ButtonColour.Green, 24);
        return row;
    }

    // The price over a row's button: the currency's icon and "money_num".
    private static void Cost(GameObject row, float x0, string currency)
    {
        WindowKit.Picture(row, "costIcon", x0 + 4, 8, 30, 30, currency);
        // The amount ends at x0 + 140, level with the right edge of the button below it.
        WindowKit.Label(row, "money_num", x0 + 38, 6, RightColumn - 48, 34, "", TextStyle.Body, 24, TextAlign.Left, wrap: false);
    }

    /// <summary>
    /// Adds a pulsing pointer to a button, switched off until a hint is wanted.
    /// </summary>
    private static void Hand(GameObject parent, float x, float y)
    {
        var hand = Ui.Box(parent, "hand", x, y, 40, 40);
        Ui.Image(hand, "icon_hand");
        hand.AddComponent<mergeHintPulse>();
        hand.SetActive(false);
    }
}
