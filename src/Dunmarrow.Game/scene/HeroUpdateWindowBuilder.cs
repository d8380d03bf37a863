/*
 * Builds one window with two pages in the same place, each with four rows, and two tabs that ask
 * the UI controller to show one or the other. Page creates the rows and gets what differs, the
 * texts, icon and purchase, from AttributeRow or SkillRow through a callback. Row lays out the
 * controls and returns them in a record. The records are kept in heroUpdateFuncAttris, page by
 * page, so that the controller can fill in levels, values and prices later; here these are mostly
 * empty.
 */
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.UI;
using Dunmarrow.Game.core;
using Dunmarrow.Game.model;
using Dunmarrow.Game.ui;

namespace Dunmarrow.Game.scene;

/// <summary>
/// The hero-upgrade window: a tab for the four hero attributes and one for the four boost skills, each page
/// four rows with the level, the value now and after the upgrade, and the upgrade button with its price.
/// </summary>
public static class HeroUpdateWindowBuilder
{
    public const float Width = 520;
    public const float Height = 820;
    public const float TabHeight = 64;
    /// <summary>
    /// Four rows with three gaps take 4 * 148 + 3 * 8 = 616, which has to fit in the page height
    /// left below the tabs.
    /// </summary>
    public const float RowHeight = 148;
    public const float RowGap = 8;

    /// <summary>
    /// Both icon lists are read by row index and need four entries, in the order of the attributes
    /// or skills that the purchase methods expect.
    /// </summary>
    private static readonly string[] AttributeIcons = { "icon_star", "hit_star", "hit_slash_cross", "attr_speed" };
    private static readonly string[] SkillIcons = { "skill_btn_rampage", "skill_btn_strike", "skill_btn_eye", "skill_btn_gold" };

    public static void Build(GameObject canvas, mergeUIController ui, mergeGameController game)
    {
        var w = WindowKit.Window(canvas, "heroUpdateMenu", Ui.T("skill_window_title"), Width, Height, close: ui.closeHeroUpdateMenu);
        var p = WindowKit.Padding;
        var tabWidth = (w.ContentWidth - WindowKit.Gap) / 2;
        // Tabs and pages are indexed by AttributePage and SkillPage, so both arrays must keep the
        // order attributes, then skills.
        ui.heroUpdateTabs = new[]
        {
            Tab(w.Panel, "attributeTab", p, w.ContentTop, tabWidth, "skill_tab_attributes", "icon_star", () => ui.showHeroUpdatePage(mergeUIController.AttributePage)),
            Tab(w.Panel, "skillTab", p + tabWidth + WindowKit.Gap, w.ContentTop, tabWidth, "skill_tab_skills", "skill_btn_rampage", () => ui.showHeroUpdatePage(mergeUIController.SkillPage)),
        };
        var top = w.ContentTop + TabHeight + WindowKit.Gap;
        // A missing balance component stops the build here with a clear message, before the rows
        // need their unlock levels.
        var levels = (game.GetComponent<STGDataController>() ?? throw new InvalidOperationException("The game has no balance component.")).tolvaneUnlockSkillGameLevel;
        // What remains under the tabs, less the bottom padding; both pages get the same rectangle
        // because only one is shown at a time.
        var pageHeight = w.Height - top - p;
        ui.heroUpdateFuncAttris = new[]
        {
            Page(w.Panel, "attributePage", p, top, w.ContentWidth, pageHeight, levels, i => AttributeRow(ui, game, i)),
            Page(w.Panel, "skillPage", p, top, w.ContentWidth, pageHeight, levels, i => SkillRow(ui, game, i)),
        };
        // Page leaves its object active, so the skill page has to be hidden here, in step with the
        // attribute tab selected next.
        ui.heroUpdateFuncAttris[mergeUIController.SkillPage].menuObj!.SetActive(false);
        // Called only now, after the tabs and pages have been stored on the controller.
        ui.selectHeroUpdateTab(mergeUIController.AttributePage);
        w.Root.SetActive(false);
        ui.heroUpdateMenu = w.Root;
    }

    private static Button Tab(GameObject panel, string name, float x, float y, float width, string label, string icon, Action onClick)
    {
        // The caption is left empty because icon and text are separate children, placed side by
        // side.
        var button = WindowKit.Button(panel, name, x, y, width, TabHeight, "", onClick, ButtonColour.Blue);
        // The sprites are fetched at the size of the tab; a new tab size has to reach these two
        // calls as well as the button.
        button.PressedSprite = GameSprites.Get("button_yellow", (int)width, (int)TabHeight);
        button.DisabledSprite = GameSprites.Get("button_blue", (int)width, (int)TabHeight);
        WindowKit.Picture(button.GameObject, "icon", 14, 10, 40, 40, icon);
        WindowKit.Label(button.GameObject, "txt", 60, 8, width - 72, TabHeight - 20, Ui.T(label), TextStyle.Light, 24, wrap: false);
        return button;
    }

    /// <summary>
    /// The callback turns a row index into name, icon, description and purchase, so this method
    /// need not know whether it builds attributes or skills, except for the flag it derives from
    /// the page name.
    /// </summary>
    private static heroUpdateFuncAttri Page(GameObject panel, string name, float x, float y, float w, float h, int[] unlockLevels,
        Func<int, (string Name, string Icon, string Desc, Action Buy)> row)
    {
        var page = Ui.Box(panel, name, x, y, w, h);
        var rows = new heroUpdateUIAttri[4];
        for (var i = 0; i < rows.Length; i++)
        {
            var (title, icon, desc, buy) = row(i);
            // The layout of a skill row depends on the literal "skillPage"; renaming that page in
            // Build alone would give its rows the attribute layout. The level array needs at least
            // four entries for both pages, or the index fails.
            rows[i] = Row(page, name == "skillPage", i, w, title, icon, desc, buy, unlockLevels[i]);
        }
        return new heroUpdateFuncAttri { menuObj = page, heroUpdateUIAttrs = rows };
    }

    /// <summary>
    /// The index is a parameter, so each purchase action keeps its own value and buys the attribute
    /// of its row.
    /// </summary>
    private static (string, string, string, Action) AttributeRow(mergeUIController ui, mergeGameController game, int i) =>
        (Ui.T("skill_attr_name_" + i), AttributeIcons[i], Ui.T("skill_attr_desc_" + i), () => game.updateHeroAttri(i));

    /// <summary>
    /// The same index picks text, icon and skill, so row j buys boost skill j.
    /// </summary>
    private static (string, string, string, Action) SkillRow(mergeUIController ui, mergeGameController game, int j) =>
        (Ui.T("screen_skill_" + j), SkillIcons[j], Ui.T("skill_desc_" + j), () => game.updateHeroSkill(j));

    private static heroUpdateUIAttri Row(GameObject page, bool skill, int i, float width, string title, string icon, string desc, Action buy, int unlockLevel)
    {
        // Rows step by 156, so they start at 0, 156, 312 and 468.
        var row = WindowKit.Row(page, "row" + i, 0, i * (RowHeight + RowGap), width, RowHeight);
        WindowKit.Picture(row, "icon", 12, 22, 84, 84, icon);
        var lockIcon = Ui.Box(row, "lockIcon", 30, 42, 48, 48);
        Ui.Image(lockIcon, "icon_lock");
        lockIcon.SetActive(false);
        WindowKit.Label(row, "name", 108, 8, 200, 36, title, TextStyle.Body, 24, TextAlign.Left, wrap: false);
        var level = WindowKit.Label(row, "levelTxt", 310, 8, width - 322, 36, "", TextStyle.Caption, 22, TextAlign.Right, wrap: false);
        var content = WindowKit.Label(row, "contentTxt", 108, 44, 200, 52, desc, TextStyle.Caption, 18, TextAlign.Left);

        // The value now and after the upgrade; the skills' values are cool-down seconds, shown by a clock.
        var values = Ui.Box(row, "values", 108, 98, 200, 40);
        // In a skill row the value moves 34 to the right to make room for the clock. Clock, arrow
        // and next value are children of this label, so hiding it hides the whole group.
        var now = WindowKit.Label(values, "currentValue", skill ? 34 : 0, 0, skill ? 62 : 90, 40, "", TextStyle.Body, 24, TextAlign.Left, wrap: false);
        if (skill)
        {
            // An x of -34 cancels the label's offset and puts the clock at the left edge of the
            // values box.
            WindowKit.Picture(now.GameObject, "clock", -34, 6, 28, 28, "boss_clock");
        }
        // The arrow starts where the current value ends, at 62 or 90, and the next value follows
        // 28 later: 24 for the arrow and 4 of space.
        WindowKit.Picture(now.GameObject, "arrow", skill ? 62 : 90, 10, 24, 20, "value_arrow");
        var next = WindowKit.Label(now.GameObject, "updatedValue", skill ? 90 : 118, 0, 84, 40, "", TextStyle.Body, 24, TextAlign.Left, wrap: false,
            colour: new Color(0.15f, 0.5f, 0.12f));
        // A locked skill shows no values; its row shows them once the skill unlocks.
        now.GameObject.SetActive(!skill);

        // Starting at 316 with a width of width - 328, the button leaves 12 free at the right edge
        // of the row.
        var price = WindowKit.PriceButton(row, "updateBtn", 316, 50, width - 328, 88, Currency.Money, "", buy, ButtonColour.Green, Ui.T("skill_btn_upgrade"));
        var button = price.Root;
        // Only the first attribute row gets a hint hand, so code looking for "hand" must expect
        // none on the other buttons.
        if (!skill && i == 0)
        {
            var hand = Ui.Box(button, "hand", width - 360, 40, 40, 40);
            Ui.Image(hand, "icon_hand");
            hand.AddComponent<board.mergeHintPulse>();
            hand.SetActive(false);
        }

        // The lock text has exactly the rectangle of the upgrade button, so a locked row should
        // show this and hide the button, never both. It starts hidden, as does the lock icon.
        var lockInfo = Ui.Box(row, "lockInforTxt", 316, 50, width - 328, 88);
        WindowKit.Label(lockInfo, "caption", 0, 4, width - 328, 36, Ui.T("skill_locked_until"), TextStyle.Caption, 20);
        // The refresh rewrites skills 1 to 3; skill 0 keeps this text.
        WindowKit.Label(lockInfo, "unlockLvlTxt", 0, 40, width - 328, 40,
            Ui.T("skill_word_unlock_level") + unlockLevel.ToString(System.Globalization.CultureInfo.InvariantCulture), TextStyle.Body, 26);
        lockInfo.SetActive(false);

        // The record is the controller's way into the row. updateBtn is the root of the price
        // button, so switching it off also removes the price and its icon.
        return new heroUpdateUIAttri
        {
            levelTxt = level,
            currentBoostValueTxt = now,
            updatedBoostValueTxt = next,
            updatMoneyTxt = price.Amount,
            updateBtn = button,
            updateItemIcon = price.Icon.GameObject,
            lockIcon = lockIcon,
            lockInforTxt = lockInfo,
            contentTxt = content.GameObject,
        };
    }
}
