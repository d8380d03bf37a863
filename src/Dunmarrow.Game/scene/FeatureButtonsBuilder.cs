/*
 * Builds the feature bar and the fold-out list under its last button, then registers the buttons
 * with the UI controller. FeatureButton and ListEntry differ in place, size, colour and first
 * visibility, and both pass their button to Decorate for the shared child objects. Build adds
 * click handlers to upgrade, map, statistics and settings, and fills two arrays: extraFuncList for
 * the folded entries and funcBtns, which pairs a button with its feature kind. Quests appears in
 * both.
 */
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.UI;
using Dunmarrow.Game.board;
using Dunmarrow.Game.ui;

namespace Dunmarrow.Game.scene;

/// <summary>
/// The row of feature buttons under the status bar: hero upgrade, supplies, pets, shop and "more" (which folds
/// out map, quests and statistics). A closed feature shows a lock instead of its icon; a badge marks news.
/// </summary>
public static class FeatureButtonsBuilder
{
    /// <summary>
    /// Five buttons of 100 with gaps of 6 after a left margin of 8 end at 8 + 4 * 106 + 100 = 532,
    /// which leaves 8 free in the 540 wide bar. A wider button or a sixth one needs new numbers.
    /// </summary>
    public const float ButtonWidth = 100;
    public const float ButtonGap = 6;

    public static void Build(GameObject canvas, mergeUIController ui)
    {
        var row = Ui.Box(canvas, "featureBar", 0, MainCanvasBuilder.BattleHeight + MainCanvasBuilder.StatusHeight, 540, MainCanvasBuilder.FeatureHeight);
        Ui.Image(Ui.Fill(row, "bg"), "feature_bar");
        // Entries 0 to 2 are addressed by position (upgrade, supplies, pets); all by kind elsewhere.
        var upgrade = FeatureButton(row, 0, "heroUpdateBtn", "icon_star", "screen_btn_upgrade");
        // The handler takes the button object itself, which exists only once FeatureButton has
        // returned, so it is added here and not passed in.
        upgrade.GetComponent<Button>()!.OnClick.AddListener(() => ui.openHeroUpdateMenu(upgrade));
        var supplies = FeatureButton(row, 1, "aumulationBtn", "box", "screen_btn_supplies");
        var pets = FeatureButton(row, 2, "petBtn", "icon_pet", "screen_btn_pets");
        var shop = FeatureButton(row, 3, "shopBtn", "icon_shop", "screen_btn_shop");
        var more = FeatureButton(row, 4, "extraFuncBtn", "feature_more", "screen_btn_more");
        more.Find("lockIcon")!.SetActive(false);

        // The list starts at x 432, the same as the fifth button (8 + 4 * 106), and directly below
        // the bar, so it unfolds under "more".
        var list = Ui.Box(canvas, "extraFuncList", 540 - ButtonWidth - 8, MainCanvasBuilder.BattleHeight + MainCanvasBuilder.StatusHeight + MainCanvasBuilder.FeatureHeight, ButtonWidth + 4, 4 * 70);
        var map = ListEntry(list, 0, "mapBtn", "icon_map", "screen_btn_map");
        var quests = ListEntry(list, 1, "dailyQuestBtn", "icon_quest", "screen_btn_quests");
        var stats = ListEntry(list, 2, "abilityStaticsBtn", "icon_info", "screen_btn_stats");
        var settings = ListEntry(list, 3, "settingBtn", "icon_settings", "screen_btn_settings");
        map.GetComponent<Button>()!.OnClick.AddListener(() => ui.clickMapBtn(map));
        stats.GetComponent<Button>()!.OnClick.AddListener(() => ui.clickAbilityStaticsBtn(stats));
        settings.GetComponent<Button>()!.OnClick.AddListener(() => ui.clickSettingStaticsBtn(settings));
        ui.extraFuncBtn = more;
        // These are the entries themselves, not their container: each starts hidden and has to be
        // shown by its own object.
        ui.extraFuncList = new[] { map, quests, stats, settings };

        // Keep the first three in this order, because they are also reached by index. The "more"
        // button has no kind here and is kept in extraFuncBtn instead.
        ui.funcBtns = new[]
        {
            new funcBtnUIAttri { btnType = UI_FUNC_BTN_TYPE.HERO_UPDATE_TYPE, btn = upgrade },
            new funcBtnUIAttri { btnType = UI_FUNC_BTN_TYPE.AMUNITION_SHOP_TYPE, btn = supplies },
            new funcBtnUIAttri { btnType = UI_FUNC_BTN_TYPE.PET_FUNC_TYPE, btn = pets },
            new funcBtnUIAttri { btnType = UI_FUNC_BTN_TYPE.ITEM_SHOP_TYPE, btn = shop },
            new funcBtnUIAttri { btnType = UI_FUNC_BTN_TYPE.DAILY_QUEST_TYPE, btn = quests },
        };
    }

    private static GameObject FeatureButton(GameObject row, int index, string name, string icon, string label)
    {
        // The caption stays empty because Decorate adds its own label below the icon, and the
        // empty action leaves the click to listeners added later.
        var b = Ui.Button(row, name, 8 + index * (ButtonWidth + ButtonGap), 4, ButtonWidth, MainCanvasBuilder.FeatureHeight - 8, "", static () => { }, "button_blue");
        Decorate(b.GameObject, icon, label, ButtonWidth, MainCanvasBuilder.FeatureHeight - 8);
        return b.GameObject;
    }

    private static GameObject ListEntry(GameObject list, int index, string name, string icon, string label)
    {
        // Entries are 66 high at a step of 70, which leaves 4 between them; four of them fill the
        // list's height of 4 * 70.
        var b = Ui.Button(list, name, 2, index * 70, ButtonWidth, 66, "", static () => { }, "button_purple");
        Decorate(b.GameObject, icon, label, ButtonWidth, 66);
        b.GameObject.SetActive(false);
        return b.GameObject;
    }

    // Icon, lock, caption, the one-off hint hand and the news badge, as every feature button has them.
    private static void Decorate(GameObject o, string icon, string label, float w, float h)
    {
        // Icon and lock are both centred on w / 2, the lock over the icon; swapping them means
        // switching one off and the other on. The child names are used for lookups such as
        // Find("lockIcon"), so renaming one breaks its callers.
        Ui.Image(Ui.Box(o, "icon", w / 2 - 18, 2, 36, 36), icon);
        var locked = Ui.Box(o, "lockIcon", w / 2 - 17, 4, 34, 34);
        Ui.Image(locked, "icon_lock");
        locked.SetActive(false);
        Ui.Label(o, "txt", 2, h - 27, w - 4, 27, Ui.T(label), 18, Color.White);
        var hand = Ui.Box(o, "hand", w - 34, h - 30, 40, 40);
        Ui.Image(hand, "icon_hand");
        hand.AddComponent<mergeHintPulse>();
        hand.SetActive(false);
        // The badge reaches 4 above the button and 2 past its right edge (w - 24 + 26), so it sits
        // on the corner.
        var badge = Ui.Box(o, "infor_indicator", w - 24, -4, 26, 26);
        Ui.Image(badge, "badge");
        badge.SetActive(false);
    }
}
