/*
 * Runs the Supplies window: it shows the waiting boxes, the price and the buff rows, sells a box
 * for diamonds and presents what an opened box gave. Opening the window ends in
 * refreshAumulationUI, which rewrites its texts and button states from the game state and so can
 * be called again after a change. A purchase takes the diamonds and hands the opening to the
 * drop-box controller. getNewAmunitionWindowEffect shows a result and schedules
 * finishAmunitionWindowEffect, which may enable the buy button again. Row i of heroAumuitonInfor,
 * buff i of the save and box item type i + 2 must stay in step.
 */
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.UI;
using Dunmarrow.Game.core;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.ui;

/// <summary>The ammunition (Supplies) window: the waiting boss boxes, the bought box and the 14 buff rows.</summary>
public partial class mergeUIController
{
    /// <summary>Game seconds of the result window's opening animation; its end re-enables the buy button.</summary>
    public const float ResultAnimationSeconds = 0.4f;

    // Fixed strings of a row, built once per language at the first fill.
    private string? _levelWord;
    private string? _secondsWord;

    /// <summary>Opens the ammunition window from its feature button.</summary>
    public void openAumulationGetMenu(GameObject btn)
    {
        var game = requireGame();
        game.playSoundEffect(game.SoundNormalButton);
        var menu = require(aumulationGetMenu, nameof(aumulationGetMenu));
        if (!menu.ActiveSelf)
        {
            menu.SetActive(true);
        }
        // The badge is optional: a button without that child, or with it already hidden, fails the
        // pattern and is skipped.
        if (btn.Find("infor_indicator") is { ActiveSelf: true } badge)
        {
            badge.SetActive(false);
        }
        // On the first opening only, the hint hand goes away and the tutorial is marked finished,
        // which stops showPendingFeatureHints from raising it again. The hand is looked up on slot
        // 1 of funcBtns, not on btn, so that slot must hold the Supplies button.
        if (!game.isTutorialOneceFinished(TUTORIAL_ONECE_TYPE.AUMULATION_ATTRI))
        {
            funcBtns[1].btn.Require("hand").SetActive(false);
            game.finishOneceTutorial(TUTORIAL_ONECE_TYPE.AUMULATION_ATTRI);
        }
        refreshAumulationUI();
    }

    public void closeAumulationGetMenu() => closeWithButtonSound(aumulationGetMenu, nameof(aumulationGetMenu));

    /// <summary>Fills the ammunition window: the waiting boxes, the bought box and every buff row.</summary>
    public void refreshAumulationUI()
    {
        windowRefreshed("aumulation");
        var game = requireGame();
        var boxes = requireAmmo(game);
        var data = game.gameStutasData!.gameData;
        var hero = game.currentHeroAttribute!;
        var ui = heroAumnitionUI;
        var n = data.monsterBossDropBox.Count;
        var drop = require(ui.heroMonsterDropBar, nameof(ui.heroMonsterDropBar));
        drop.Find("Button")!.GetComponent<Button>()!.Interactable = n >= 1;
        textAt(drop, "levelTxt").Value = n.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var buy = require(ui.heroBuyAumnitionBar, nameof(ui.heroBuyAumnitionBar));
        textAt(buy, "Button/price").Value = boxes.buyOpenBoxValue.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // The same test as in amunitionBuyBtnClick: at a price of 30, a purse of 30 enables the
        // button and 29 disables it.
        buy.Find("Button")!.GetComponent<Button>()!.Interactable = hero.diamondNum >= boxes.buyOpenBoxValue;

        // The lookup runs only while the field is null; later refreshes reuse the string for every
        // row.
        _levelWord ??= texts["supplies_level"];
        _secondsWord ??= texts["supplies_seconds"];
        var balance = game.dataController;
        var skills = game.heroSkill ?? throw new InvalidOperationException("The game has no skill controller.");
        // The smaller count bounds the loop, so neither the scene's rows nor the buffs are
        // overrun; with 12 rows for 14 buffs, rows 0 to 11 are filled.
        var rows = Math.Min(ui.heroAumuitonInfor.Length, SupplyRules.BuffCount);
        for (var i = 0; i < rows; i++)
        {
            var bar = require(ui.heroAumuitonInfor[i].bar, "heroAumuitonInfor[" + i + "].bar");
            var item = SupplyRules.buff(data.shopAmunitionAttri, i);
            var v = item.value;
            // The base step of this buff, added to the present value for the preview of the next
            // level.
            var b = boxes.shopAunitionBasePara.At(i);
            textAt(bar, "levelTxt").Value = _levelWord + item.lvl.ToString(System.Globalization.CultureInfo.InvariantCulture);
            string effect, now, next;
            // Rows 0 and 2 are in seconds and show the whole duration of the boost skill with the
            // same index, not only the buff's share. The casts drop fractions, and the preview is
            // cut after adding: a duration of 30.6 with a step of 0.5 shows 30 and then 31.
            if (i is 0 or 2)
            {
                var d = (int)skills.heroBoostSkillParameter[i].updatedDuration;
                effect = "+" + ((int)v).ToString(System.Globalization.CultureInfo.InvariantCulture) + _secondsWord;
                now = d.ToString(System.Globalization.CultureInfo.InvariantCulture);
                next = ((int)(skills.heroBoostSkillParameter[i].updatedDuration + b)).ToString(System.Globalization.CultureInfo.InvariantCulture);
            }
            else if (i >= 12)
            {
                effect = "-" + balance.convertNumToPercentTwoStr(v);
                now = balance.convertNumToPercentTwoStr(v);
                next = balance.convertNumToPercentTwoStr(v + b);
            }
            else
            {
                // The remaining rows, 1 and 3 to 11, are percentage gains in the other percent
                // format.
                effect = "+" + balance.convertNumToPercentStr(v);
                now = balance.convertNumToPercentStr(v);
                next = balance.convertNumToPercentStr(v + b);
            }
            textAt(bar, "effect_num").Value = effect;
            textAt(bar, "oldValue").Value = now;
            textAt(bar, "oldValue/newValue").Value = next;
        }
    }

    /// <summary>The bought box: paid in diamonds when the hero has enough, then opened.</summary>
    public void amunitionBuyBtnClick()
    {
        var game = requireGame();
        var boxes = requireAmmo(game);
        var hero = game.currentHeroAttribute!;
        // The purse is tested again at the click, so it cannot go below zero here; when it is too
        // small, only the indicators are refreshed.
        if (hero.diamondNum >= boxes.buyOpenBoxValue)
        {
            hero.diamondNum -= boxes.buyOpenBoxValue;
            boxes.getAmunitions(SupplyRules.BoughtTier);
        }
        refreshGameStatusIndicatorUI();
    }

    /// <summary>The end of the result window's animation: the buy button is enabled again when another box can be paid.</summary>
    public void finishAmunitionWindowEffect()
    {
        var game = requireGame();
        // This only ever enables: a purse below the price leaves the button as it was.
        if (game.currentHeroAttribute!.diamondNum >= requireAmmo(game).buyOpenBoxValue)
        {
            heroAumnitionUI.heroBuyAumnitionBar!.Require("Button").RequireComponent<Button>().Interactable = true;
        }
    }

    /// <summary>Shows what an opened box gave: money or diamonds with the amount, or the buff's row with its level-up.</summary>
    public void getNewAmunitionWindowEffect(AMUNITION_BOX_ITEM_TYPE type, double value)
    {
        var ui = heroAumnitionUI;
        var window = require(ui.amunitionNoticeWindow, nameof(ui.amunitionNoticeWindow));
        // Without a panel child, the parts are looked up on the window itself.
        var panel = window.Find("panel") ?? window;
        window.SetActive(true);
        var content = panel.Find("equip_content")!;
        // An earlier money or diamond result may have left this text hidden, so it is shown first
        // and hidden again below for those two kinds.
        content.SetActive(true);
        var icon = panel.Find("equip_icon")!.GetComponent<Image>()!;
        var name = panel.Find("equip_name_txt")!.GetComponent<Text>()!;
        var line = panel.Find("equip_value_txt")!;
        if (type is AMUNITION_BOX_ITEM_TYPE.GET_MONEY or AMUNITION_BOX_ITEM_TYPE.GET_DIAMOND)
        {
            var money = type == AMUNITION_BOX_ITEM_TYPE.GET_MONEY;
            icon.Sprite = money ? ui.cashesSprite : ui.diamondSprite;
            name.Value = texts[money ? "supplies_cash" : "supplies_gems"];
            content.SetActive(false);
            line.SetActive(true);
            line.GetComponent<Text>()!.Value = requireGame().dataController.changeBigNumToGameStr(value);
        }
        else if (SupplyRules.isBuff(type))
        {
            // Buff types start at enum value 2, after which they follow the row order: value 5 is
            // row 3.
            var i = (int)type - 2;
            var bar = require(ui.heroAumuitonInfor[i].bar, "heroAumuitonInfor[" + i + "].bar");
            // Picture, name and description are copied from the buff's own row, so a change to the
            // row in the scene shows here too.
            icon.Sprite = bar.Find("skill_icon")!.GetComponent<Image>()!.Sprite;
            name.Value = bar.Find("name_title/skill_name")!.GetComponent<Text>()!.Value;
            content.GetComponent<Text>()!.Value = bar.Find("content")!.GetComponent<Text>()!.Value;
            // The level is read from the save as it stands at this call: at 1 the level-up line
            // stays hidden, from 2 on it shows.
            var lvl = SupplyRules.buff(requireGame().gameStutasData!.gameData.shopAmunitionAttri, i).lvl;
            line.SetActive(lvl > 1);
            line.GetComponent<Text>()!.Value = texts["supplies_level_up"];
        }
        else
        {
            return;
        }
        // A pending call is dropped first, so the wait counts from the latest result: results at 0
        // and 0.3 seconds give one call at 0.7, not one at 0.4 as well.
        CancelInvoke(nameof(finishAmunitionWindowEffect));
        Invoke(nameof(finishAmunitionWindowEffect), ResultAnimationSeconds);
    }

    public void closeAmunitionNoticeWindow() => closeWithButtonSound(heroAumnitionUI.amunitionNoticeWindow, nameof(heroAumnitionUI.amunitionNoticeWindow));

    /// <summary>The text at <paramref name="path"/> under <paramref name="root"/>; a missing one is a wiring fault.</summary>
    private static Text textAt(GameObject root, string path) =>
        root.Require(path).RequireComponent<Text>();

    /// <summary>
    /// Turns a missing controller into a clear exception at the point of use, so callers need no
    /// null test.
    /// </summary>
    private static economy.mergeAmunitionController requireAmmo(mergeGameController game) =>
        game.amunitionController ?? throw new InvalidOperationException("The game has no drop-box controller.");
}
