using Dunmarrow.Game.model;

namespace Dunmarrow.Game.economy;

/// <summary>
/// The receivers of rewards whose features are still to come. Each feature that lands replaces the body of
/// its method here with the real call (and removes the method once it calls straight from the dispatch).
/// Until then a reward that reaches one of them is logged and counted, so it never disappears unseen.
/// </summary>
public partial class mergeSuppriseController
{
    // Typed rewards.
    private void closeReviveWindow() =>
        (Game.UIController ?? throw new InvalidOperationException("The game has no interface hub.")).closeReviveWindow();

    // DAILY_DUTY_BONUS: watched pays the quest twice over, not watched once.
    private void payDailyQuestBonus(bool ok)
    {
        var hub = Game.UIController ?? throw new InvalidOperationException("The game has no interface hub.");
        if (ok)
        {
            hub.finishDailyQuestBonusVideo();
        }
        else
        {
            hub.closeDailyQuestBonusBtn();
        }
    }

    // A watched video runs the auto-merge; an unwatched one sets the auto-merge button pulsing again.
    private void payAutoMerge(bool ok)
    {
        var game = Game;
        if (ok)
        {
            game.heroSkill!.clickAutoMerge();
        }
        else
        {
            game.UIController!.restartAutoMergeTween();
        }
    }

    private void payBuyCellVideo() =>
        (Game.UIController ?? throw new InvalidOperationException("The game has no interface hub.")).finishBuyCellAdsWatch();

    private void payFreePetShards(int shards) =>
        (Game.UIController ?? throw new InvalidOperationException("The game has no interface hub.")).showSurpriseDropPetShardsEffect(shards);

    private void payResetSkill() => Game.heroSkill!.resetAllSkillInterval();

    private void payItemVideo() =>
        (Game.UIController ?? throw new InvalidOperationException("The game has no interface hub.")).addNewItemByAds();

    // Flag rewards.
    private void payOfflineGoldVideo() => Game.getOfflineGoldDouble();

    private void payPlainOfflineGold() => Game.getOfflineGold(1);

    private void paySurpriseGift()
    {
        finishWatchVideoAndGetGift();
        // A video gift counts for the day's surprise quest when its reward arrives.
        Game.dailyQuestController!.finishDailyQuest(DAILY_QUEST_TYPE.DAILY_GET_SURPRISE, 1);
    }

    // The drop-box video: the selected waiting box opens and leaves the list; the window shows the next or closes.
    private void payDropBoxVideo()
    {
        var game = Game;
        var boxes = game.amunitionController ?? throw new InvalidOperationException("The game has no drop-box controller.");
        var list = game.gameStutasData!.gameData.monsterBossDropBox;
        if (list.Count > 0)
        {
            boxes.currOpenBoxSelectIndex = Math.Clamp(boxes.currOpenBoxSelectIndex, 0, list.Count - 1);
            boxes.getAmunitions(list[boxes.currOpenBoxSelectIndex]);
            boxes.finishOpenDropBox();
        }
        (game.UIController ?? throw new InvalidOperationException("The game has no interface hub.")).afterDropBoxOpened();
    }

    // Values of features still to come.
    private float moneyBuffValue() => Game.gameStutasData!.gameData.shopAmunitionAttri.moneyGetFromDieMonsterAdd.value;

    // The remote bounds of the interstitial cap, read from the remote configuration (0 and 0 until fetched).
    private (int Min, int Max) remoteInterstitialBounds()
    {
        var remote = World.Services.RemoteConfig;
        return ((int)remote.GetLong("CausingtInterstitialOffsetMin"), (int)remote.GetLong("CausingtInterstitialOffsetMax"));
    }

    private void startRemoteConfig() =>
        (GameObject.GetComponent<RemoteConfigControl>() ?? throw new InvalidOperationException("The advertisement layer has no remote configuration beside it."))
            .InitializeRemoteConfig();

    private void noReceiverYet(string receiver)
    {
        stats.RewardsWithoutReceiver++;
        stats.LastRewardWithoutReceiver = receiver;
        World.Log.Info("Ads: reward for " + receiver + " has no receiver yet.");
    }
}
