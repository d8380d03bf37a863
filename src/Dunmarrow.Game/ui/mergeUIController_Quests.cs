/*
 * Shows the daily quests and carries a claim from the button to the payment.
 * dailyQuestRewardGetClick remembers the quest's index, then either pays once or opens the bonus
 * window when a video is available. From that window finishDailyQuestBonusVideo pays twice the
 * reward and closeDailyQuestBonusBtn pays it once, both for the remembered index. Every claim ends
 * in payQuest, which hands the reward to the quest controller and refreshes the status display.
 */
using System.Globalization;
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.UI;
using Dunmarrow.Game.core;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.ui;

/// <summary>The daily quest window: one row per quest, the claim, and the bonus window that doubles it after a video.</summary>
public partial class mergeUIController
{
    public static readonly Color QuestClaimedYellow = new(1, 0.92156863f, 0.015686275f, 1);
    public static readonly Color QuestFinishedGreen = new(0, 1, 0, 1);

    /// <summary>Path of row i's objects (1-based number) under the window.</summary>
    public static string QuestRowPath(int i) => "panel/updateView/Viewport/dailyDutyBar" + (i + 1).ToString(CultureInfo.InvariantCulture);

    public void openDailyQuestMenu(GameObject btn)
    {
        var game = requireGame();
        game.playSoundEffect(game.SoundNormalButton);
        var menu = require(dailyQuestMenu, nameof(dailyQuestMenu));
        if (!menu.ActiveSelf)
        {
            menu.SetActive(true);
        }
        // The badge is optional on this button: a missing or already hidden one is passed over
        // without an error.
        if (btn.Find("infor_indicator") is { ActiveSelf: true } badge)
        {
            badge.SetActive(false);
        }
        refreshDailyQuestUI();
    }

    public void closeDailyQuestMenu() => closeWithButtonSound(dailyQuestMenu, nameof(dailyQuestMenu));

    /// <summary>Rebuilds every quest row: icon, progress or state word, reward, task text, claim button and finished mark.</summary>
    public void refreshDailyQuestUI()
    {
        windowRefreshed("dailyQuest");
        var game = requireGame();
        var quests = requireQuests(game);
        var menu = require(dailyQuestMenu, nameof(dailyQuestMenu));
        // There must be a window row for each quest in the controller; a missing one throws,
        // naming its 1-based number.
        for (var i = 0; i < quests.dailyQuests.Length; i++)
        {
            var q = quests.dailyQuests[i];
            var row = menu.Find(QuestRowPath(i)) ?? throw new InvalidOperationException("The quest window has no row " + (i + 1) + ".");
            var progress = row.Find("progress")!.GetComponent<Text>()!;
            progress.Value = q.currProgressNum.ToString(CultureInfo.InvariantCulture) + "／" + q.questNum.ToString(CultureInfo.InvariantCulture);
            // A money reward goes through moneyReward, which turns rewardNum into the amount
            // shown, and is then shortened as a big number. Other kinds print rewardNum as it is.
            var reward = q.rewardType == DAILY_QUEST_REWARD_TYPE.MONEY_TYPE
                ? game.dataController.changeBigNumToGameStr(quests.moneyReward(game, q.rewardNum))
                : q.rewardNum.ToString(CultureInfo.InvariantCulture);
            textAt(row, "money_num").Value = reward;
            textAt(row, "content").Value = string.Format(CultureInfo.InvariantCulture, texts["quest_task_" + q.type], q.questNum);
            var claim = row.Find("getRewardButton")!.GetComponent<Button>()!;
            var mark = row.Find("indicatorFinished")!;
            // The count is tested before the claimed flag, so a quest at 3 of 5 shows its progress
            // and a disabled claim whatever isRewarded says. Only a full count reaches the claimed
            // and finished states, where a word replaces the numbers.
            if (q.currProgressNum < q.questNum)
            {
                claim.Interactable = false;
                mark.SetActive(false);
            }
            else if (q.isRewarded)
            {
                claim.Interactable = false;
                mark.SetActive(false);
                progress.Value = texts["quest_claimed"];
                progress.Color = QuestClaimedYellow;
            }
            else
            {
                claim.Interactable = true;
                mark.SetActive(true);
                progress.Value = texts["quest_finished"];
                progress.Color = QuestFinishedGreen;
            }
        }
    }

    /// <summary>A row's claim: with a video at hand the bonus window offers the reward doubled, else it is paid at once.</summary>
    public void dailyQuestRewardGetClick(int index)
    {
        var game = requireGame();
        // Kept in a field because the bonus window's outcome arrives in a later call that carries
        // no index.
        currDailyQuestFinishedIndex = index;
        if (isAdsAvail(0))
        {
            var bonus = require(dailyQuestBonusWindow, nameof(dailyQuestBonusWindow));
            // The double button is switched on again with each opening, since
            // clickDailyQuestBonusBtn leaves it off after an earlier claim.
            bonus.SetActive(true);
            (bonus.Find("panel/doubleButton") ?? throw new InvalidOperationException("The bonus window has no double button."))
                .GetComponent<Button>()!.Interactable = true;
            // Nothing is paid yet; the reward now depends on how the bonus window ends.
            return;
        }
        payQuest(game, index, 1);
    }

    /// <summary>The bonus window's double button: the reward waits for the video's outcome.</summary>
    public void clickDailyQuestBonusBtn()
    {
        var ads = requireAds();
        // Turned off before the video is requested, so a second press cannot ask for another.
        dailyQuestBonusWindow.Require("panel/doubleButton").RequireComponent<Button>().Interactable = false;
        // The reward kind is set before showAds, so it is already in place when the video's
        // outcome is handled.
        ads.currVideoRewardTypes = VIDEO_ADS_REWARD_TYPE.DAILY_DUTY_BONUS;
        ads.showAds(0);
    }

    /// <summary>The bonus video was watched: the reward twice over.</summary>
    public void finishDailyQuestBonusVideo()
    {
        payQuest(requireGame(), currDailyQuestFinishedIndex, 2);
        require(dailyQuestBonusWindow, nameof(dailyQuestBonusWindow)).SetActive(false);
    }

    /// <summary>The plain claim, or a bonus video not watched: the reward once.</summary>
    public void closeDailyQuestBonusBtn()
    {
        payQuest(requireGame(), currDailyQuestFinishedIndex, 1);
        require(dailyQuestBonusWindow, nameof(dailyQuestBonusWindow)).SetActive(false);
    }

    /// <summary>
    /// Pays quest index with its reward taken the given number of times: 1 for a plain claim, 2
    /// after a video. An index outside the quest list pays nothing and skips the refresh.
    /// </summary>
    private void payQuest(mergeGameController game, int index, int times)
    {
        var quests = requireQuests(game);
        if (index < 0 || index >= quests.dailyQuests.Length)
        {
            return;
        }
        var q = quests.dailyQuests[index];
        // This test decides only whether the sound plays; getQuestReward is called below whatever
        // its result.
        if (!q.isRewarded && q.currProgressNum >= q.questNum)
        {
            game.playSoundEffect(game.SoundQuestGet);
        }
        quests.getQuestReward(index, q.rewardType, q.rewardNum, times);
        refreshGameStatusIndicatorUI();
    }

    private static economy.tolvaneDailyQuetController requireQuests(mergeGameController game) =>
        game.dailyQuestController ?? throw new InvalidOperationException("The game has no daily quests.");
}
