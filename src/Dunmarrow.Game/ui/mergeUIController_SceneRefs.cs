/*
 * Guards the references the hub relies on. checkSceneRefs hands each scene object to a
 * WiringReport together with its field name, then passes the same report on to the checks of
 * window children and records, so the findings gather in one place. requireHero does the same job
 * at run time for the hero record, which is missing until a first run or a loaded save supplies
 * it, and throws instead of returning null.
 */
using Dunmarrow.Game.core;

namespace Dunmarrow.Game.ui;

// The hub's windows, bars and effects: every one is built with the scene, so a missing one stops the build.
public partial class mergeUIController
{
    /// <summary>The hero record, which exists once the first run has made the hero (or a save was loaded).</summary>
    private model.heroAttribute requireHero() =>
        requireGame().currentHeroAttribute ?? throw new InvalidOperationException("The hero is used before the first run has made it.");

    /// <summary>
    /// The field's value and its nameof go in as a pair, so the report can tell which reference is
    /// missing and the name follows a rename. A new scene object that the hub cannot do without
    /// needs its own line here.
    /// </summary>
    private void checkSceneRefs(WiringReport report)
    {
        report.Require(this, quitUI, nameof(quitUI));
        report.Require(this, MergeStoryDes, nameof(MergeStoryDes));
        report.Require(this, MergeStoryFinishBtn, nameof(MergeStoryFinishBtn));
        report.Require(this, mergeBossFigthBarGroup, nameof(mergeBossFigthBarGroup));
        report.Require(this, mergeBossBloodBar, nameof(mergeBossBloodBar));
        report.Require(this, monsterBloodBar, nameof(monsterBloodBar));
        report.Require(this, tolvaneDefenseBar, nameof(tolvaneDefenseBar));
        report.Require(this, failBloodEffect, nameof(failBloodEffect));
        report.Require(this, changeSceneEffect, nameof(changeSceneEffect));
        report.Require(this, changeChpterBgEffect, nameof(changeChpterBgEffect));
        // Besides being the targets of the reward flight, these two icons supply the currency
        // sprite for shop prices: showPrice takes the Image from one of them for each row it
        // prices.
        report.Require(this, coinIcon, nameof(coinIcon));
        report.Require(this, diamondIcon, nameof(diamondIcon));
        report.Require(this, bossWarningGroup, nameof(bossWarningGroup));
        report.Require(this, offlineGoldObj, nameof(offlineGoldObj));
        report.Require(this, MergeChooseCharMenu, nameof(MergeChooseCharMenu));
        report.Require(this, tutorialSimpleShowMenu, nameof(tutorialSimpleShowMenu));
        report.Require(this, heroUpdateMenu, nameof(heroUpdateMenu));
        // The shop is needed outside its own code as well: the revive offer takes this menu's
        // sibling index to slip behind it when the player lacks diamonds.
        report.Require(this, shopUpdateMenu, nameof(shopUpdateMenu));
        report.Require(this, aumulationGetMenu, nameof(aumulationGetMenu));
        report.Require(this, dailyQuestMenu, nameof(dailyQuestMenu));
        report.Require(this, optionMenu, nameof(optionMenu));
        report.Require(this, mapMenu, nameof(mapMenu));
        report.Require(this, petMenu, nameof(petMenu));
        report.Require(this, abilitySelectMenu, nameof(abilitySelectMenu));
        report.Require(this, abilitySelectNoticeMenu, nameof(abilitySelectNoticeMenu));
        report.Require(this, abilityStaticsMenu, nameof(abilityStaticsMenu));
        report.Require(this, abilityDesMenu, nameof(abilityDesMenu));
        report.Require(this, mapNoticeWindow, nameof(mapNoticeWindow));
        report.Require(this, buyCellWindow, nameof(buyCellWindow));
        report.Require(this, treasureBoxUI, nameof(treasureBoxUI));
        report.Require(this, petShardsEffectUI, nameof(petShardsEffectUI));
        report.Require(this, showUnlockNoticeEffectUI, nameof(showUnlockNoticeEffectUI));
        report.Require(this, mergeNoticeGroup, nameof(mergeNoticeGroup));
        report.Require(this, musicOptionBtn, nameof(musicOptionBtn));
        report.Require(this, soundOptionBtn, nameof(soundOptionBtn));
        report.Require(this, extraFuncBtn, nameof(extraFuncBtn));
        report.Require(this, cloudNoticeWindow, nameof(cloudNoticeWindow));
        report.Require(this, bgMask, nameof(bgMask));
        report.Require(this, dailyQuestBonusWindow, nameof(dailyQuestBonusWindow));
        report.Require(this, autoMergeWindow, nameof(autoMergeWindow));
        report.Require(this, resetSkillWindow, nameof(resetSkillWindow));
        report.Require(this, resetSkillBtn, nameof(resetSkillBtn));
        report.Require(this, petShardBtn, nameof(petShardBtn));
        report.Require(this, reviveWindow, nameof(reviveWindow));
        report.Require(this, reviveEffect, nameof(reviveEffect));
        report.Require(this, reviveWarningEffect, nameof(reviveWarningEffect));
        // The status refresh matches this button by pattern and passes over a null one without a
        // word, so a missing button would only show as a banner check that never runs. Here it is
        // reported.
        report.Require(this, removeAdsBtn, nameof(removeAdsBtn));
        report.Require(this, BuyItemNoMoneyWindow, nameof(BuyItemNoMoneyWindow));
        report.Require(this, statusBar, nameof(statusBar));
        report.Require(this, saveUnreadableNotice, nameof(saveUnreadableNotice));
        // These go last, once the windows themselves have been checked, and write to the same
        // report.
        checkWindowChildren(report);
        checkRecordWiring(report);
    }
}
