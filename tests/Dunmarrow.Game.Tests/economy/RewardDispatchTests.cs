/*
 * Plays rewarded videos to each of their endings and checks what is paid, what is cleared and that
 * the game resumes. A reward is asked for before showAds, either as a type in currVideoRewardTypes
 * or as one of the boolean flags on Ads. Request prepares the ending, sets the reward and plays
 * the ad out, and EffectOf then sums up the game's state as a short text that is compared with the
 * case's. The later tests leave several requests pending, or let a reward come late, to fix which
 * of them one video settles.
 */
using Dunmarrow.Engine.Services;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.Tests.economy;

public sealed class RewardDispatchTests
{
    /// <summary>
    /// The first two count as watched and must pay. The last two must not pay the video's reward,
    /// but are kept apart because offline gold treats them differently.
    /// </summary>
    public enum Ending
    {
        Watched,
        /// <summary>
        /// The video is watched through, but its close is reported before its reward.
        /// </summary>
        RewardAfterClose,
        ClosedEarly,
        FailsToShow,
    }

    // What each typed reward does when paid (ok) and when the video was not watched through (not ok).
    // "seam:x" is a receiver still to come, "cellVideos:n" the weapon board's cell videos counted, "itemsByAds:n" items
    // given on the board, "revive" the boss fight taken up again, "box:k" a shop box of item k,
    // "quest:n" the finished log-in quest (5 diamonds) claimed for n diamonds.
    [Theory]
    [InlineData(VIDEO_ADS_REWARD_TYPE.BOSS_FIGHT_REVIVE, "revive", "lost")]
    [InlineData(VIDEO_ADS_REWARD_TYPE.DAILY_DUTY_BONUS, "quest:10", "quest:5")]
    [InlineData(VIDEO_ADS_REWARD_TYPE.VIDEO_EQUIP_GET, "box:3", "none")]
    [InlineData(VIDEO_ADS_REWARD_TYPE.AUTO_MERGE, "autoMerge", "pulse")]
    [InlineData(VIDEO_ADS_REWARD_TYPE.BUY_MERGE_CELL, "cellVideos:1", "none")]
    [InlineData(VIDEO_ADS_REWARD_TYPE.FREE_PET_SHARDS, "shards", "none")]
    [InlineData(VIDEO_ADS_REWARD_TYPE.RESET_SKILL, "reset", "none")]
    [InlineData(VIDEO_ADS_REWARD_TYPE.ADD_ITEM_WEAPON, "itemsByAds:1", "none")]
    [InlineData(VIDEO_ADS_REWARD_TYPE.ADD_ITEM_ARMOR, "itemsByAds:1", "none")]
    [InlineData(VIDEO_ADS_REWARD_TYPE.ADD_ITEM_HELMET, "itemsByAds:1", "none")]
    public void Each_typed_reward_pays_once_when_watched_and_never_otherwise(VIDEO_ADS_REWARD_TYPE type, string paid, string declined)
    {
        // Each ending gets a fresh fixture, because EffectOf reads running totals and would
        // otherwise report the effects of the ending before.
        foreach (var ending in Enum.GetValues<Ending>())
        {
            using var f = new AdsFixture();
            // A pending flag is paid by the same video as a typed reward, so it must be off for
            // the typed effect to stand alone.
            f.Ads.isShopGetCashWatch = false;
            var watched = ending is Ending.Watched or Ending.RewardAfterClose;
            var videosBefore = f.Game.watchAdsNum;
            var gemsBefore = f.S.Hero.diamondNum;

            Request(f, ending, () => f.Ads.currVideoRewardTypes = type);

            // The ending is part of both tuples only so that a failure message names it. Without
            // the money snapshot EffectOf leaves diamonds and cash out, and the quest's gain is
            // measured from gemsBefore.
            Assert.Equal((ending, watched ? paid : declined), (ending, EffectOf(f, questGemsBefore: gemsBefore)));
            Assert.Equal((ending, watched ? 1 : 0), (ending, f.Game.stats.RewardedVideosPaid));
            Assert.Equal((ending, watched ? 1L : 0L), (ending, f.Game.watchAdsNum - videosBefore));
            Assert.True(f.NothingPending, ending + ": something is still pending");
            AssertResumed(f, ending);
        }
    }

    // The five flags: the shop's two pay through the shop (diamonds 10..15, cash to the money counter), the
    // others reach their seam; a failed offline-gold video pays the plain offline gold instead.
    [Theory]
    [InlineData("diamonds", "diamonds", "none", "none")]
    [InlineData("cash", "cash", "none", "none")]
    // The surprise gift on offer: two pet shards.
    [InlineData("surprise", "shards", "none", "none")]
    [InlineData("dropBox", "opened:0", "none", "none")]
    // Offline gold of 400 waiting: three times by the video, the plain amount when the video fails to show.
    [InlineData("offline", "offline:1200,cash", "none", "offline:400,cash")]
    public void Each_flag_pays_once_when_watched_and_is_cleared_otherwise(string flag, string paid, string closed, string failed)
    {
        foreach (var ending in Enum.GetValues<Ending>())
        {
            using var f = new AdsFixture();
            var before = (f.S.Hero.diamondNum, f.S.Hero.moneyNum);

            // Offline gold is the one flag asked for with ad kind 2; the others use 0.
            Request(f, ending, () => SetFlag(f, flag), kind: flag == "offline" ? 2 : 0);

            // A reward after the close must pay just as a plain watched one. Only an ad that fails
            // to show takes the third text, which for offline gold is the plain 400 instead of
            // nothing.
            var expected = ending switch
            {
                Ending.Watched or Ending.RewardAfterClose => paid,
                Ending.ClosedEarly => closed,
                _ => failed,
            };
            // The snapshot makes EffectOf report diamonds and cash too, which the shop's flags and
            // the offline gold need.
            Assert.Equal((ending, expected), (ending, EffectOf(f, before)));
            Assert.True(f.NothingPending, ending + ": something is still pending");
            AssertResumed(f, ending);
        }
    }

    [Fact]
    public void A_watched_pet_shard_video_starts_its_cool_down_and_an_unwatched_one_does_not()
    {
        using var f = new AdsFixture();
        f.S.F.Host.SetAdOutcome(AdOutcome.ClosedEarly);
        f.Shop.getMoneyByWatchVideoClick(8);
        f.PlayOut();
        // An unwatched video leaves the row without a cool-down, so the same row can be asked
        // again below.
        Assert.Equal(0f, f.Shop.shopBuyItems[8].currInterval);

        f.S.F.Host.SetAdOutcome(AdOutcome.Watched);
        f.Shop.getMoneyByWatchVideoClick(8);
        f.PlayOut();

        // The designers' 600 s, less the seconds played out since the reward.
        Assert.InRange(f.Shop.shopBuyItems[8].currInterval, 590f, 600f);
        // The game keeps the same remaining time in a second place, and the two must agree.
        Assert.Equal(f.Shop.shopBuyItems[8].currInterval, f.Game.petShardsAdsIntervalLeft);
    }

    [Fact]
    public void A_new_video_asked_for_while_a_close_still_waits_for_its_reward_keeps_its_own_reward()
    {
        using var f = new AdsFixture();
        var diamonds = f.S.Hero.diamondNum;
        f.S.F.Host.SetAdOutcome(AdOutcome.ClosedEarly);
        f.Ads.currVideoRewardTypes = VIDEO_ADS_REWARD_TYPE.BOSS_FIGHT_REVIVE;
        f.Ads.showAds(0);
        // Only 0.3 seconds pass, so the first request is still waiting for a possible reward when
        // the second is made.
        f.S.F.Host.Advance(0.3);

        f.S.F.Host.SetAdOutcome(AdOutcome.Watched);
        // The second request carries both a flag and a type, so one video has to pay the diamonds
        // and the box.
        f.Ads.isShopGetDiamondWatch = true;
        f.Ads.currVideoRewardTypes = VIDEO_ADS_REWARD_TYPE.VIDEO_EQUIP_GET;
        // The index differs from the 3 that Request uses, and it is what appears as box:2 in the
        // text.
        f.S.Hub.currBuyEquipIndex = 2;
        f.Ads.showAds(0);
        f.PlayOut();

        Assert.False(f.Game.isReviveOnce);
        // The diamonds are checked here because EffectOf is called below without a snapshot and
        // does not report them.
        Assert.InRange(f.S.Hero.diamondNum - diamonds, 10, 15);
        // The earlier request is settled unpaid (its revive refused), the new one pays its box.
        Assert.Equal("lost,box:2", EffectOf(f));
        Assert.True(f.NothingPending);
    }

    [Fact]
    public void Two_flags_pending_one_video_pays_the_first_and_leaves_the_other_for_the_next()
    {
        using var f = new AdsFixture();
        var diamonds = f.S.Hero.diamondNum;
        // Both flags are set before a single video. The diamond flag is settled first and uses the
        // video up, so cash has to wait for another one.
        f.Ads.isShopGetDiamondWatch = true;
        f.Ads.isShopGetCashWatch = true;

        f.Ads.showAds(0);
        f.PlayOut();

        Assert.InRange(f.S.Hero.diamondNum - diamonds, 10, 15);
        Assert.False(f.Ads.isShopGetDiamondWatch);
        Assert.True(f.Ads.isShopGetCashWatch);
    }

    [Fact]
    public void A_reward_after_the_close_pays_the_first_flag_and_leaves_the_other_pending_for_good()
    {
        using var f = new AdsFixture();
        f.S.F.Host.SetAdRewardAfterClose(true);
        var diamonds = f.S.Hero.diamondNum;
        f.Ads.isShopGetDiamondWatch = true;
        f.Ads.isShopGetCashWatch = true;

        f.Ads.showAds(0);
        f.PlayOut();
        // The extra five seconds show that the second flag is not settled late either.
        f.S.F.Host.Advance(5);

        Assert.InRange(f.S.Hero.diamondNum - diamonds, 10, 15);
        Assert.True(f.Ads.isShopGetCashWatch);
    }

    [Fact]
    public void A_flag_and_a_typed_reward_pending_together_are_both_paid_by_one_video()
    {
        using var f = new AdsFixture();
        var diamonds = f.S.Hero.diamondNum;
        f.Ads.isShopGetDiamondWatch = true;
        // The limit of one flag for each video does not touch the typed reward, which is settled
        // beside the flag.
        f.Ads.currVideoRewardTypes = VIDEO_ADS_REWARD_TYPE.BOSS_FIGHT_REVIVE;

        f.Ads.showAds(0);
        f.PlayOut();

        Assert.InRange(f.S.Hero.diamondNum - diamonds, 10, 15);
        Assert.True(f.Game.isReviveOnce);
        Assert.True(f.NothingPending);
    }

    [Fact]
    public void A_reward_reported_long_after_the_close_pays_nothing_but_counts_the_video()
    {
        using var f = new AdsFixture();
        f.S.F.Host.SetAdOutcome(AdOutcome.ClosedEarly);
        f.Ads.currVideoRewardTypes = VIDEO_ADS_REWARD_TYPE.BOSS_FIGHT_REVIVE;
        f.Ads.showAds(0);
        // After this the request is settled as unwatched, so the reward sent below has nothing
        // left to pay.
        f.PlayOut();
        var videos = f.Game.watchAdsNum;

        // A stray reward from the service, well after the request was settled as not watched.
        f.Ads.RewardedVideoAdRewardedEvent("stray");

        Assert.False(f.Game.isReviveOnce);
        // Each reported reward counts as a video seen, while RewardedVideosPaid counts only those
        // that paid something out.
        Assert.Equal(videos + 1, f.Game.watchAdsNum);
        Assert.Equal(0, f.Game.stats.RewardedVideosPaid);
    }

    [Fact]
    public void The_type_left_behind_by_a_settled_request_is_gone_before_the_next_video()
    {
        using var f = new AdsFixture();
        // The failed request has to clear its type. If BOSS_FIGHT_REVIVE stayed set, the next
        // watched video would pay the revive together with the diamonds.
        f.S.F.Host.SetAdOutcome(AdOutcome.FailsToShow);
        f.Ads.currVideoRewardTypes = VIDEO_ADS_REWARD_TYPE.BOSS_FIGHT_REVIVE;
        f.Ads.showAds(0);
        f.PlayOut();
        f.S.F.Host.SetAdOutcome(AdOutcome.Watched);
        var diamonds = f.S.Hero.diamondNum;

        // Only the flag is set this time, so a revive could come only from the earlier request.
        f.Ads.isShopGetDiamondWatch = true;
        f.Ads.showAds(0);
        f.PlayOut();

        Assert.False(f.Game.isReviveOnce);
        Assert.InRange(f.S.Hero.diamondNum - diamonds, 10, 15);
    }

    /// <summary>
    /// Runs one request from start to end. The outcome, the order of reward and close and the
    /// reward itself must all be set before showAds, and PlayOut then runs the ad until it is
    /// settled.
    /// </summary>
    private static void Request(AdsFixture f, Ending ending, Action set, int kind = 0)
    {
        var host = f.S.F.Host;
        // RewardAfterClose falls to the default arm: its ad is watched like any other, and only
        // the switch set next makes the reward come after the close.
        host.SetAdOutcome(ending switch
        {
            Ending.ClosedEarly => AdOutcome.ClosedEarly,
            Ending.FailsToShow => AdOutcome.FailsToShow,
            _ => AdOutcome.Watched,
        });
        host.SetAdRewardAfterClose(ending == Ending.RewardAfterClose);
        // Cleared so that EffectOf reports a missing receiver only for this request.
        f.Game.stats.LastRewardWithoutReceiver = "";
        // The item that VIDEO_EQUIP_GET pays, seen as box:3 in the text. Other rewards ignore it.
        f.S.Hub.currBuyEquipIndex = 3;
        set();
        f.Ads.showAds(kind);
        // An ad that fails to show need not have put up the ready overlay, so that ending is let
        // through.
        Assert.True(f.S.ShownSelf("AdsReadyToPlayUI") || ending == Ending.FailsToShow);
        f.PlayOut();
    }

    /// <summary>
    /// Sets one flag together with the state its payout reads. A name without a case sets nothing,
    /// and the video would then pay none.
    /// </summary>
    private static void SetFlag(AdsFixture f, string flag)
    {
        switch (flag)
        {
            case "diamonds": f.Ads.isShopGetDiamondWatch = true; break;
            case "cash":
                // The gem page works out the cash video's amount when it is filled.
                f.S.Hub.fastOpenShopDiamondWindow();
                f.S.F.Host.Step();
                f.Ads.isShopGetCashWatch = true;
                break;
            case "surprise":
                f.Ads.surpriseMenuAttris.currSurpriseType = ONLINE_SURPRISE_TYPE.GET_PET_FRAGMENTS;
                // The two fragments are seen by EffectOf through petShardsDropped and reported as
                // shards.
                f.Ads.surpriseMenuAttris.currSurpriseValue = 2;
                f.Ads.isSurpriseWatch = true;
                break;
            case "dropBox":
                // A silver box that can only raise a buff: no money or diamonds to tell apart from the shop's.
                f.Game.amunitionController!.shopAumunitionBox[1] = new shopAmmunitionBoxAttri
                {
                    attri = { new shopAmmunitionItemAttri { type = AMUNITION_BOX_ITEM_TYPE.GET_HERO_ATK, showRate = 1 } },
                };
                // One box of kind 1, the slot filled just above, waits to be opened. Opening it
                // empties the list, which gives opened:0.
                f.S.Data.monsterBossDropBox.Add(1);
                f.Ads.isOpenDropBoxWatch = true;
                break;
            case "offline":
                // Watched, this pays three times 400, so 1200; when the ad fails to show it pays
                // the plain 400.
                f.Game.offlineGoldNum = 400;
                f.Ads.isOfflineMoneyWatch = true;
                break;
        }
    }

    /// <summary>
    /// Lists what has happened in the game, in the fixed order of the checks below, so an expected
    /// text such as offline:400,cash must keep that order. The totals are read as they stand and
    /// need a fresh fixture. Leaving out before or questGemsBefore drops diamonds and cash, or the
    /// quest, from the text.
    /// </summary>
    private static string EffectOf(AdsFixture f, (int Diamonds, double Money)? before = null, int? questGemsBefore = null)
    {
        var effects = new List<string>();
        if (questGemsBefore is { } gems0 && f.Game.stats.questsClaimed > 0)
        {
            // The gain tells the two claims apart: 10 when the video doubled the quest's 5
            // diamonds, and 5 when it was not watched.
            effects.Add("quest:" + (f.S.Hero.diamondNum - gems0));
        }
        if (f.Game.stats.boxesOpened > 0)
        {
            // The number is the count of boxes still waiting, not of those opened.
            effects.Add("opened:" + f.S.Data.monsterBossDropBox.Count);
        }
        if (f.Game.isReviveOnce)
        {
            effects.Add("revive");
        }
        if (f.Game.stats.bossFightsLost > 0)
        {
            effects.Add("lost");
        }
        foreach (var cell in f.S.F.Host.World.Require("MainCanvas/boardArea/" + board.BoardFixture.Grids[0]).Children)
        {
            // The pattern skips cells without a box as well as those whose box is inactive, so
            // only boxes that are showing count.
            if (cell.Find("shopboxItem") is { ActiveSelf: true } box)
            {
                effects.Add("box:" + box.GetComponent<Dunmarrow.Game.board.mergeShopBoxController>()!.shopItemIndex);
            }
        }
        if (f.Game.heroSkill!.heroBoostStates.autoMerge)
        {
            effects.Add("autoMerge");
        }
        // A declined auto merge sets the button of skill 4 pulsing, which is the only trace it
        // leaves here.
        if (f.Game.UIController!.heroSkillBtns[4].skillBtn!.GetComponent<Dunmarrow.Engine.Tweens.TweenAnimation>()!.IsPlaying)
        {
            effects.Add("pulse");
        }
        if (f.Game.stats.skillResets > 0)
        {
            effects.Add("reset");
        }
        if (f.Game.stats.petShardsDropped > 0)
        {
            effects.Add("shards");
        }
        if (f.Game.stats.offlineClaims > 0)
        {
            effects.Add("offline:" + f.Game.stats.offlineGoldClaimed.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
        if (f.Game.currCellGetAdsLeft[0] > 0)
        {
            effects.Add("cellVideos:" + f.Game.currCellGetAdsLeft[0]);
        }
        if (f.Game.stats.itemsByAds > 0)
        {
            effects.Add("itemsByAds:" + f.Game.stats.itemsByAds);
        }
        if (f.Game.stats.LastRewardWithoutReceiver.Length > 0)
        {
            effects.Add("seam:" + f.Game.stats.LastRewardWithoutReceiver);
        }
        if (before is { } b)
        {
            // A change outside 10 to 15 fails at once and is not reported as an effect, so a
            // double payment cannot pass as diamonds.
            var gems = f.S.Hero.diamondNum - b.Diamonds;
            if (gems != 0)
            {
                Assert.InRange(gems, 10, 15);
                effects.Add("diamonds");
            }
            // Only a gain counts. The amount is left out of the text, since the cases state only
            // that money came in.
            if (f.S.Hero.moneyNum > b.Money)
            {
                effects.Add("cash");
            }
        }
        return effects.Count == 0 ? "none" : string.Join(",", effects);
    }

    /// <summary>
    /// Holds for each ending, the failed ones included: the clock runs at normal speed again, and
    /// neither the overlay nor an ad is left on screen.
    /// </summary>
    private static void AssertResumed(AdsFixture f, Ending ending)
    {
        Assert.Equal((ending, 1.0), (ending, f.S.F.Host.World.Clock.TimeScale));
        Assert.False(f.S.ShownSelf("AdsReadyToPlayUI"), ending + ": the ready overlay is still up");
        Assert.False(f.Service.IsShowing);
    }
}
