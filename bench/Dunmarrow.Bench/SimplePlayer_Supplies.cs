/*
 * Spreads two chores over a cycle of twelve calls, so no single call does both. Each chore opens
 * its window through the game's handlers, clicks the video button on the canvas, lets WatchVideo
 * run the frames the video needs and then closes what it opened.
 */
using Dunmarrow.Engine.UI;
using Dunmarrow.Game.core;
using Dunmarrow.Game.economy;
using Dunmarrow.Game.ui;

namespace Dunmarrow.Bench;

// The player opens the waiting boss boxes one by one for videos, and claims each finished daily quest,
// taking the bonus video, about once a minute each.
public sealed partial class SimplePlayer
{
    private int _suppliesTurn;

    private void TendSuppliesAndQuests(mergeGameController game, mergeUIController ui)
    {
        _suppliesTurn++;
        // Calls 6, 18 and 30 open a box, calls 12, 24 and 36 claim a quest.
        if (_suppliesTurn % 12 == 6)
        {
            OpenWaitingBox(game, ui);
        }
        else if (_suppliesTurn % 12 == 0)
        {
            ClaimFinishedQuest(game, ui);
        }
    }

    private void OpenWaitingBox(mergeGameController game, mergeUIController ui)
    {
        var boxes = game.gameStutasData!.gameData.monsterBossDropBox;
        var button = ui.funcBtns[1].btn!;
        if (boxes.Count == 0 || button.GetComponent<Button>() is not { IsInteractable: true } || !ui.isAdsAvail(0))
        {
            return;
        }
        ui.openAumulationGetMenu(button);
        ui.openDropBoxSelectWindow();
        var panel = ui.heroAumnitionUI.selectDropBoxWindow!.Find("panel/ADButton")!;
        if (_host.World.Ui.CanvasPointOf(panel) is { } p)
        {
            _host.ClickAt(p);
        }
        // The windows are hidden only after the video's frames have run, so its outcome comes
        // while they are still open.
        WatchVideo();
        ui.heroAumnitionUI.amunitionNoticeWindow?.SetActive(false);
        ui.heroAumnitionUI.selectDropBoxWindow?.SetActive(false);
        ui.closeAumulationGetMenu();
    }

    private void ClaimFinishedQuest(mergeGameController game, mergeUIController ui)
    {
        var quests = game.dailyQuestController!.dailyQuests;
        // One quest a call, the first that qualifies: progress 5 of 5 does, 4 of 5 does not, and
        // -1 means none.
        var index = Array.FindIndex(quests, q => !q.isRewarded && q.currProgressNum >= q.questNum);
        if (index < 0)
        {
            return;
        }
        ui.openDailyQuestMenu(ui.extraFuncList[1]);
        // A frame runs after the opening and after the claim, so the bonus window is looked for
        // only once the game has updated.
        _host.Step();
        ui.dailyQuestRewardGetClick(index);
        _host.Step();
        if (ui.dailyQuestBonusWindow is { ActiveSelf: true } bonus && bonus.Find("panel/doubleButton") is { } twice
            && _host.World.Ui.CanvasPointOf(twice) is { } p)
        {
            _host.ClickAt(p);
            WatchVideo();
        }
        ui.dailyQuestBonusWindow?.SetActive(false);
        ui.closeDailyQuestMenu();
    }

    // A rewarded video through to its outcome and the pickups' flight.
    private void WatchVideo() =>
        _host.Advance(_host.World.Services.Ads.ShowSeconds + mergeSuppriseController.LateRewardSeconds + HeroCoins.FlightSeconds + 2.5);
}
