/*
 * Pins down when an interstitial is started and how a started one runs. An opportunity is one call
 * of showInstrialAds, made directly or by a lost boss fight, a scene change or a boss kill. A
 * start is seen as a rise of currAdsInterstitialPlayNum, which happens at the call, seconds before
 * the ad is on screen. The remote bounds give the cap, the number of opportunities that pass
 * before a start, while the level, the day's count and removed ads can rule a start out.
 */
using Dunmarrow.Engine.Services;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.Tests.economy;

public sealed class InterstitialPacingTests
{
    // Remote bounds, level, ads removed, interstitials already started today -> for ten opportunities in a row,
    // where one is started ("X") and where not ("."). The balance starts them above level 5, at most 12 a day.
    [Theory]
    [InlineData(0, 0, 8, false, 0, "XXXXXXXXXX")]
    [InlineData(2, 3, 8, false, 0, "..X..X..X.")]
    [InlineData(1, 2, 8, false, 0, ".X.X.X.X.X")]
    [InlineData(0, 0, 8, false, 9, "XXX.......")]
    [InlineData(0, 0, 8, false, 12, "..........")]
    [InlineData(0, 0, 5, false, 0, "..........")]
    [InlineData(0, 0, 6, false, 0, "XXXXXXXXXX")]
    [InlineData(0, 0, 8, true, 0, "..........")]
    public void Opportunities_start_interstitials_past_the_cap_within_the_day_and_never_with_ads_removed(
        int min, int max, int level, bool removed, int today, string expected)
    {
        using var f = new AdsFixture();
        // When the bounds differ the upper one is never drawn: 2 and 3 give a cap of 2, so two
        // opportunities pass and the third starts an ad. Bounds of 1 and 2 give every second one,
        // and 0 and 0 every one.
        SetBounds(f, min, max);
        f.S.SetLevel(level);
        f.Game.isRemovedAds = removed;
        // With 9 already counted against the limit of 12, three more start and the rest are
        // refused.
        f.Game.currAdsInterstitialPlayNum = today;

        var seen = "";
        for (var i = 0; i < expected.Length; i++)
        {
            var before = f.Game.currAdsInterstitialPlayNum;
            f.Ads.showInstrialAds();
            seen += f.Game.currAdsInterstitialPlayNum > before ? "X" : ".";
        }

        Assert.Equal(expected, seen);
    }

    [Fact]
    public void A_cap_drawn_from_wider_bounds_is_drawn_again_at_every_opportunity()
    {
        using var f = new AdsFixture();
        SetBounds(f, 2, 4);
        f.S.SetLevel(8);
        // Starting far below zero keeps the day's limit of 12 out of the way, since 200
        // opportunities can raise the count to -800 at most.
        f.Game.currAdsInterstitialPlayNum = -1000;

        var gaps = new HashSet<int>();
        var run = 0;
        // With at most four opportunities to each start, 200 give at least 50 draws, so both caps
        // are all but certain to turn up.
        for (var i = 0; i < 200; i++)
        {
            var before = f.Game.currAdsInterstitialPlayNum;
            f.Ads.showInstrialAds();
            if (f.Game.currAdsInterstitialPlayNum > before)
            {
                gaps.Add(run);
                run = 0;
            }
            else
            {
                run++;
            }
        }

        // Caps of 2 and 3 only: two or three opportunities pass before each one that starts an interstitial.
        Assert.Equal(new HashSet<int> { 2, 3 }, gaps);
    }

    [Fact]
    public void A_started_interstitial_shows_five_real_seconds_later_without_pausing_the_game_and_closes_by_itself()
    {
        using var f = new AdsFixture();
        f.S.SetLevel(8);

        // No bounds are set, so the default cap of 0 lets the first opportunity start an ad.
        f.Ads.showInstrialAds();
        Assert.True(f.S.ShownSelf("AdsReadyToPlayUI"));
        f.S.F.Host.Advance(4.9);
        Assert.False(f.Service.IsShowing);

        // 4.9 and 0.2 seconds lie on either side of the five-second wait.
        f.S.F.Host.Advance(0.2);
        Assert.Equal(AdFormat.Interstitial, f.Service.Showing);
        Assert.Equal(1.0, f.S.F.Host.World.Clock.TimeScale);

        f.S.F.Host.Advance(f.Service.ShowSeconds + 0.1);
        Assert.False(f.Service.IsShowing);
        Assert.False(f.S.ShownSelf("AdsReadyToPlayUI"));
        // The next one is loading already.
        f.S.F.Host.Advance(AdService.LoadSeconds + 0.1);
        Assert.True(f.Ads.isAdsAvail(1));
    }

    [Fact]
    public void An_interstitial_due_while_a_video_plays_does_not_resume_the_game_under_the_video()
    {
        using var f = new AdsFixture();
        f.S.SetLevel(8);
        f.Ads.showInstrialAds();
        // Four of the five seconds pass here, so the interstitial falls due one second into the
        // video below.
        f.S.F.Host.Advance(4);
        // The video has to be long enough to be still on screen when the interstitial falls due.
        f.Service.ShowSeconds = 10;

        f.Ads.currVideoRewardTypes = VIDEO_ADS_REWARD_TYPE.BOSS_FIGHT_REVIVE;
        f.Ads.showAds(0);
        f.S.F.Host.Advance(2);

        Assert.Equal(AdFormat.RewardedVideo, f.Service.Showing);
        // A rewarded video stops the game clock and an interstitial does not, so a value of 1 here
        // would mean that the interstitial had resumed the game.
        Assert.Equal(0.0, f.S.F.Host.World.Clock.TimeScale);
        f.S.F.Host.Advance(10);
        Assert.True(f.Game.isReviveOnce);
        Assert.Equal(1.0, f.S.F.Host.World.Clock.TimeScale);
    }

    [Fact]
    public void Giving_up_a_boss_fight_and_a_scene_change_are_opportunities()
    {
        using var f = new AdsFixture();
        f.S.SetLevel(8);

        f.Game.failedKillBoss();
        Assert.Equal(1, f.Game.currAdsInterstitialPlayNum);

        f.Game.finishChangeGemeScene();
        Assert.Equal(2, f.Game.currAdsInterstitialPlayNum);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_boss_kill_is_an_opportunity_and_a_normal_kill_is_not(bool boss, int started)
    {
        using var f = new AdsFixture();
        f.S.SetLevel(8);
        var monster = f.Game.currMonster!;
        // Only this flag differs between the two cases.
        monster.monsterAttri.isBoss = boss;

        monster.destroyMonster();

        Assert.Equal(started, f.Game.currAdsInterstitialPlayNum);
    }

    /// <summary>
    /// Supplies the bounds as remote config defaults, so no file or fetch is needed. The keys are
    /// looked up by name and must keep this exact spelling.
    /// </summary>
    private static void SetBounds(AdsFixture f, int min, int max)
    {
        f.S.F.Host.World.Services.RemoteConfig.SetDefaults(new Dictionary<string, object>
        {
            ["CausingtInterstitialOffsetMin"] = min,
            ["CausingtInterstitialOffsetMax"] = max,
        });
    }
}
