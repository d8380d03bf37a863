/*
 * Follows daily quests from the action that counts them, through the window, to the claim and its
 * payout. Counting is tested in a BattleFixture, since it needs a live monster, while window and
 * claim tests use AdsFixture, where no fight disturbs the balances. Whether a video is available
 * decides the path of a claim: without one it pays at once, with one it first opens the bonus
 * window. Rewards fly to the counter before they are added, so the tests let FlightSeconds pass
 * before reading a balance.
 */
using Dunmarrow.Game.economy;
using Dunmarrow.Game.model;
using Dunmarrow.Game.Tests.monsters;
using Dunmarrow.Game.Tests.Support;

namespace Dunmarrow.Game.Tests.economy;

/// <summary>The daily quests: each kind moved by its real caller, the day's turn, the claim and its bonus.</summary>
public sealed class DailyQuestTests
{
    /// <summary>
    /// The path starts below MainCanvas, which clicks have to put in front. Bars count from 1 but
    /// quests from 0, so dailyDutyBar1 shows dailyQuests[0].
    /// </summary>
    private const string Rows = "dailyQuestMenu/panel/updateView/Viewport/";

    private static tolvaneDailyQuetController Q(Dunmarrow.Game.core.mergeGameController g) => g.dailyQuestController!;

    [Fact]
    public void A_new_game_starts_the_day_with_the_log_in_quest_done_and_the_rest_at_zero()
    {
        using var f = new AdsFixture();
        foreach (var q in Q(f.Game).dailyQuests)
        {
            // The type is in both tuples only so that a failure names the quest.
            Assert.Equal((q.type, q.type == DAILY_QUEST_TYPE.DAILY_OPEN ? 1 : 0, false), (q.type, q.currProgressNum, q.isRewarded));
        }
        // A new game has no earlier day: its quests start fresh without counting as a day's turn.
        Assert.Equal(0, f.Game.stats.questResets);
    }

    // Each kind and the real action that counts it (a boss kill that drops a box counts both boss and box).
    [Theory]
    [InlineData(DAILY_QUEST_TYPE.DAILY_KILL_MONSTER, "monster")]
    [InlineData(DAILY_QUEST_TYPE.DAILY_KILL_BOSS, "boss")]
    [InlineData(DAILY_QUEST_TYPE.DAILY_GET_DROPBOX, "boss")]
    [InlineData(DAILY_QUEST_TYPE.DAILY_MERGE, "merge")]
    [InlineData(DAILY_QUEST_TYPE.DAILY_BUY_ITEMS, "buy")]
    [InlineData(DAILY_QUEST_TYPE.DAILY_GET_SURPRISE, "surprise video")]
    [InlineData(DAILY_QUEST_TYPE.DAILY_SHARE, "share")]
    public void Each_kind_is_advanced_by_its_own_caller_and_by_no_other(DAILY_QUEST_TYPE kind, string action)
    {
        using var b = new BattleFixture();
        var g = b.Controller;
        // The drop settings are rigged so that the boss kill yields its box; left to the normal
        // rates, the box quest would depend on chance.
        b.Data.shopAmunitionAttri.bossBoxDropRateAdd.value = 4;
        g.dataController.mergeMonsterBossDropItemRate.Clear();
        g.dataController.mergeMonsterBossDropItemRate.AddRange(new[] { 0f, 1f, 0f });
        b.Data.gameLevel = 5;
        // The log-in quest already stands at 1, so the test compares changes with this snapshot
        // and not with zero.
        var before = Q(g).dailyQuests.ToDictionary(q => q.type, q => q.currProgressNum);

        switch (action)
        {
            case "monster":
                b.Monster.reBornMonster(false, 5);
                // The hit is far larger than the life of a level 5 monster, so one blow kills it
                // and counts one kill.
                b.Monster.monsterGetExtraHit(1e15);
                break;
            case "boss":
                b.Monster.reBornMonster(true, 5);
                b.Monster.monsterGetExtraHit(1e15);
                break;
            case "merge":
                var hub = g.UIController!;
                // Two items made with the same arguments are placed in neighbouring cells, and
                // after a step one is dragged onto the other, which merges them.
                hub.newItemOnCell(b.Game.Host.World.Require(board.BoardFixture.Cell(0, 0)), 0, 0);
                hub.newItemOnCell(b.Game.Host.World.Require(board.BoardFixture.Cell(0, 1)), 0, 0);
                b.Game.Host.Step();
                b.Game.Host.Drag(board.BoardFixture.Item(0, 0), board.BoardFixture.Item(0, 1));
                break;
            case "buy":
                // The sum is large enough that the price cannot stop the purchase.
                g.currentHeroAttribute!.moneyNum = 1e9;
                g.UIController!.openShopUpdateMenu();
                b.Game.Host.Step();
                g.UIController.shopBuyButtonOnClick(0);
                break;
            case "surprise video":
                // The flag tells the outcome handler what the video was for, so it has to be set
                // before the video is shown.
                g.surpriseController!.isSurpriseWatch = true;
                g.surpriseController.showAds(0);
                // The wait covers the whole video, the time allowed for a late reward and one
                // second to spare.
                b.Game.Host.Advance(b.Game.Host.World.Services.Ads.ShowSeconds + mergeSuppriseController.LateRewardSeconds + 1);
                break;
            case "share":
                Q(g).shareDone();
                break;
        }
        b.Game.Host.Step();

        foreach (var q in Q(g).dailyQuests)
        {
            // For the boss action both the boss quest and the box quest must rise by 1, whichever
            // of them the row names. The ordinary monster quest must stay as it was, so a boss
            // does not count as a monster there.
            var counted = q.type == kind || (action == "boss" && q.type is DAILY_QUEST_TYPE.DAILY_KILL_BOSS or DAILY_QUEST_TYPE.DAILY_GET_DROPBOX);
            Assert.Equal((q.type, before[q.type] + (counted ? 1 : 0)), (q.type, q.currProgressNum));
        }
    }

    [Fact]
    public void A_finished_quest_stops_at_its_target_and_lights_the_badge_at_each_advance_until_claimed()
    {
        using var f = new AdsFixture();
        var quests = Q(f.Game);
        var boss = quests.dailyQuests.First(q => q.type == DAILY_QUEST_TYPE.DAILY_KILL_BOSS);
        // The target is checked first because the loop below relies on four advances leaving the
        // quest one short.
        Assert.Equal(5, boss.questNum);
        const string Badge = "extraFuncList/dailyQuestBtn/infor_indicator";
        // The log-in quest is finished from the start and may have lit the badge already, so it is
        // put out by hand to make the next change visible.
        f.S.Find(Badge).SetActive(false);
        for (var i = 0; i < 4; i++)
        {
            quests.finishDailyQuest(DAILY_QUEST_TYPE.DAILY_KILL_BOSS, 1);
        }
        Assert.False(f.S.ShownSelf(Badge));
        quests.finishDailyQuest(DAILY_QUEST_TYPE.DAILY_KILL_BOSS, 1);
        Assert.True(f.S.ShownSelf(Badge));
        f.S.Find(Badge).SetActive(false);
        // A sixth advance leaves the progress at 5 of 5 but lights the badge again, since the
        // reward is still waiting.
        quests.finishDailyQuest(DAILY_QUEST_TYPE.DAILY_KILL_BOSS, 1);
        Assert.Equal(5, boss.currProgressNum);
        Assert.True(f.S.ShownSelf(Badge));
    }

    [Fact]
    public void The_window_shows_progress_finished_and_claimed_rows_and_a_claim_without_video_pays_once()
    {
        using var f = new AdsFixture();
        // With no video to offer, the claim skips the bonus window and pays directly.
        f.S.F.Host.SetAdsAvailable(false);
        var quests = Q(f.Game);
        quests.finishDailyQuest(DAILY_QUEST_TYPE.DAILY_MERGE, 2);
        f.S.Hub.openDailyQuestMenu(f.S.Find("extraFuncList/dailyQuestBtn"));
        f.S.F.Host.Step();

        // Row 3 is the merge quest, 2 of 30: numbers and the full-width slash, claim disabled.
        Assert.Equal("2／30", f.S.Text(Rows + "dailyDutyBar3/progress"));
        Assert.Equal("Merge 30 updated items today.", f.S.Text(Rows + "dailyDutyBar3/content"));
        Assert.False(f.S.Interactable(Rows + "dailyDutyBar3/getRewardButton"));
        // Row 1, the log-in quest, is finished: green word, mark shown, claim enabled.
        Assert.Equal("Finished!", f.S.Text(Rows + "dailyDutyBar1/progress"));
        Assert.True(f.S.ShownSelf(Rows + "dailyDutyBar1/indicatorFinished"));
        Assert.True(f.S.Interactable(Rows + "dailyDutyBar1/getRewardButton"));

        var gems = f.S.Hero.diamondNum;
        f.S.F.Host.Click("MainCanvas/" + Rows + "dailyDutyBar1/getRewardButton");
        f.S.F.Host.Advance(Dunmarrow.Game.core.HeroCoins.FlightSeconds + 1);
        Assert.Equal(gems + 5, f.S.Hero.diamondNum);
        Assert.Equal("Rewarded!", f.S.Text(Rows + "dailyDutyBar1/progress"));
        Assert.False(f.S.ShownSelf(Rows + "dailyDutyBar1/indicatorFinished"));
        Assert.False(f.S.Interactable(Rows + "dailyDutyBar1/getRewardButton"));

        // A second claim the same day (a click that still arrives) pays nothing.
        f.S.Hub.dailyQuestRewardGetClick(0);
        // The same flight time is allowed again, so that a wrongly paid second reward would have
        // landed before the balance is compared.
        f.S.F.Host.Advance(Dunmarrow.Game.core.HeroCoins.FlightSeconds + 1);
        Assert.Equal(gems + 5, f.S.Hero.diamondNum);
        Assert.Equal(1, f.Game.stats.questsClaimed);
    }

    /// <summary>
    /// The plain reward is 5 diamonds: a watched video makes it 10, and one closed early still pays
    /// the 5.
    /// </summary>
    [Theory]
    [InlineData(Dunmarrow.Engine.Services.AdOutcome.Watched, 10)]
    [InlineData(Dunmarrow.Engine.Services.AdOutcome.ClosedEarly, 5)]
    public void The_bonus_window_doubles_the_reward_after_the_video_and_pays_it_plain_otherwise(Dunmarrow.Engine.Services.AdOutcome outcome, int paid)
    {
        using var f = new AdsFixture();
        f.S.Hub.openDailyQuestMenu(f.S.Find("extraFuncList/dailyQuestBtn"));
        f.S.F.Host.Step();
        var gems = f.S.Hero.diamondNum;
        f.S.F.Host.Click("MainCanvas/" + Rows + "dailyDutyBar1/getRewardButton");
        f.S.F.Host.Step();
        Assert.True(f.S.Shown("dailyQuestBonusWindow"));
        // While the bonus window waits for an answer nothing has been paid yet, otherwise the
        // plain reward would come on top of the doubled one.
        Assert.Equal(gems, f.S.Hero.diamondNum);

        // The outcome is fixed before the click that starts the video.
        f.S.F.Host.SetAdOutcome(outcome);
        f.S.F.Host.Click("MainCanvas/dailyQuestBonusWindow/panel/doubleButton");
        f.PlayOut();

        Assert.Equal(gems + paid, f.S.Hero.diamondNum);
        Assert.False(f.S.Shown("dailyQuestBonusWindow"));
        // Either outcome uses up the claim, so closing the video early does not leave the quest
        // open for another try.
        Assert.True(Q(f.Game).dailyQuests[0].isRewarded);
    }

    [Fact]
    public void A_money_quest_pays_its_money_on_claim()
    {
        using var f = new AdsFixture();
        f.S.F.Host.SetAdsAvailable(false);
        var quests = Q(f.Game);
        // Searching by reward type keeps the test independent of the order of the quests. With no
        // money quest the index would be -1 and the next line would throw.
        var index = Array.FindIndex(quests.dailyQuests, q => q.rewardType == DAILY_QUEST_REWARD_TYPE.MONEY_TYPE);
        var q = quests.dailyQuests[index];
        // One call with the full target as its amount finishes the quest, so progress need not
        // come in single steps.
        quests.finishDailyQuest(q.type, q.questNum);
        var money = f.S.Hero.moneyNum;
        f.S.Hub.dailyQuestRewardGetClick(index);
        f.S.F.Host.Advance(Dunmarrow.Game.core.HeroCoins.FlightSeconds + 1);
        // At level 1 the monster gold worth is its floor of 1: the reward in coins is its amount.
        Assert.Equal(money + q.rewardNum, f.S.Hero.moneyNum, 6);
    }
}
