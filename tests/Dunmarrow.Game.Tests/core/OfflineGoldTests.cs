using Dunmarrow.Engine.Services;
using Dunmarrow.Game.Tests.Support;
using Dunmarrow.Game.Tests.ui;

namespace Dunmarrow.Game.Tests.core;

public class OfflineGoldTests
{
    private const string Window = "MainCanvas/offlineGoldObj";

    // Hero accuracy 1, DPS above 0, no life buff. Amounts from the design's formulas, worked out by hand:
    // life = base × 1.22^level × 2^weaponUnlockLvl × (heroUpgradUnlockLvl / 120 + 1) / 3 (base 17.5 in scene 0
    // below level 30, else 3.5); worth = max(life × 0.12 + level × 0.02, 1); gold = min(s, 7200) × worth / 10 × cashBonus.
    [Theory]
    [InlineData(1799, 1, 0, 0)]
    [InlineData(1800, 1, 0, 180)]             // life 7.12: worth is the floor of 1
    [InlineData(7200, 1, 0, 720)]
    [InlineData(7201, 1, 0, 720)]
    [InlineData(18000, 1, 0, 720)]            // five hours pay as two
    [InlineData(3600, 10, 0, 1912.767117)]    // life 42.6103, worth 5.313242
    [InlineData(7200, 25, 0, 73041.905272)]   // life 101.447, worth 10.144709
    [InlineData(3600, 40, 1, 1097111244.13)]  // scene 1: weapon 12, upgrades 20, cash bonus 1.6; life 1.58726e7
    [InlineData(-50, 10, 0, 0)]               // a reference ahead of now
    public void The_gold_of_an_absence_follows_time_level_and_scene(double seconds, int level, int scene, double expected)
    {
        using var s = new ScreenFixture();
        s.SetLevel(level, scene);
        s.Hero.accuracy = 1;
        s.Game.totalHeroDPS = 100;
        var gold = s.Game.offlineGoldFor(seconds, level, scene);
        if (expected == 0)
        {
            Assert.Equal(0, gold);
        }
        else
        {
            Assert.InRange(gold / expected, 0.999999, 1.000001);
        }
    }

    [Fact]
    public void A_hero_without_damage_earns_one_coin_for_any_absence()
    {
        using var s = new ScreenFixture();
        s.SetLevel(10);
        s.Game.totalHeroDPS = 0;
        Assert.Equal(1, s.Game.offlineGoldFor(5000, 10, 0));
    }

    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("yesterday")]
    public void An_empty_or_unreadable_reference_counts_as_no_time_away(string reference)
    {
        using var s = new ScreenFixture();
        Assert.Equal(0, s.Game.offlineSecondsAway(reference));
    }

    // Quits a game past its first run and starts the next one with the machine clock moved on.
    private static GameFixture Returning(TempFolder folder, double awaySeconds, Action<GameFixture>? inFirst = null, bool firstRun = true)
    {
        using (var first = firstRun ? new GameFixture(folder).ThroughFirstRun() : new GameFixture(folder).ToMainScene())
        {
            first.Game.finishTutorial();
            first.Host.Step();
            inFirst?.Invoke(first);
            first.Host.Quit();
            first.Host.SetSystemTime(first.Game.TrustedNow.ToUniversalTime().AddSeconds(awaySeconds));
        }
        var next = new GameFixture(folder).ToMainScene();
        // Through the start-up check: it waits at most 20 s for a video.
        next.Host.Advance(21);
        return next;
    }

    [Theory]
    [InlineData(3600, true)]
    [InlineData(20000, true)]
    [InlineData(1000, false)]
    [InlineData(-2 * 86400, false)]   // the clock set two days back
    public void A_returning_player_is_offered_gold_only_for_a_real_absence(double away, bool offered)
    {
        using var folder = new TempFolder();
        using var next = Returning(folder, away);
        Assert.Equal(offered, next.IsShown(Window));
        Assert.Equal(offered, next.Game.offlineGoldNum > 0);
        Assert.Equal(offered ? 1 : 0, next.Game.stats.offlineOffersMade);
    }

    [Theory]
    [InlineData("doubleButton", true, 0, 3)]
    [InlineData("doubleButton", false, 10, 3)]
    [InlineData("diamondButton", true, 20, 5)]
    [InlineData("plainButton", true, 0, 1)]
    public void Each_claim_pays_its_multiple_once_and_closes_the_window(string button, bool video, int diamonds, int multiple)
    {
        using var folder = new TempFolder();
        using var next = Returning(folder, 3600);
        next.Host.SetAdsAvailable(video);
        var hero = next.Game.currentHeroAttribute!;
        hero.diamondNum = diamonds;
        // The open window's diamond button follows the diamonds at the next status refresh.
        next.Game.UIController.refreshGameStatusIndicatorUI();
        next.Host.Step();
        var amount = next.Game.offlineGoldNum;
        Assert.True(amount > 0);
        var money = hero.moneyNum;

        next.Host.Click(Window + "/panel/" + button);
        next.Host.Advance(6);
        // Nothing is left to pay a second time.
        next.Game.getOfflineGold(5);
        next.Game.startOfflineGoldByDiamond();
        next.Host.Advance(3);

        Assert.InRange(hero.moneyNum - money, multiple * amount * 0.999, multiple * amount * 1.001 + 20);
        Assert.Equal((0, 0.0, 1), (hero.diamondNum, next.Game.offlineGoldNum, next.Game.stats.offlineClaims));
        Assert.False(next.IsShown(Window));
    }

    [Fact]
    public void Too_few_diamonds_leave_the_offer_open()
    {
        using var folder = new TempFolder();
        using var next = Returning(folder, 3600);
        next.Game.currentHeroAttribute!.diamondNum = 19;
        next.Game.startOfflineGoldByDiamond();
        Assert.True(next.IsShown(Window));
        Assert.Equal(19, next.Game.currentHeroAttribute!.diamondNum);
        Assert.True(next.Game.offlineGoldNum > 0);
    }

    [Fact]
    public void Time_played_after_an_offer_left_untaken_is_not_paid_at_the_next_start()
    {
        using var folder = new TempFolder();
        using (var second = Returning(folder, 3600))
        {
            Assert.True(second.IsShown(Window));
            // Left open, played on, quit; back ten minutes later.
            second.Host.Advance(60);
            second.Host.Quit();
            second.Host.SetSystemTime(second.Game.TrustedNow.ToUniversalTime().AddSeconds(600));
        }
        using var third = new GameFixture(folder).ToMainScene();
        third.Host.Advance(21);
        Assert.False(third.IsShown(Window));
        Assert.Equal(0, third.Game.offlineGoldNum);
    }

    [Fact]
    public void A_save_in_the_first_seconds_of_a_return_does_not_lose_the_absence()
    {
        using var folder = new TempFolder();
        using (var first = new GameFixture(folder).ThroughFirstRun())
        {
            first.Game.finishTutorial();
            first.Host.Step();
            first.Host.Quit();
            first.Host.SetSystemTime(first.Game.TrustedNow.ToUniversalTime().AddSeconds(3600));
        }
        using var next = new GameFixture(folder).ToMainScene();
        // A merge (or any save) before the start-up check has run.
        next.Game.saveGame();
        next.Host.Advance(21);

        Assert.True(next.IsShown(Window));
        Assert.Equal(1, next.Game.stats.offlineOffersMade);
    }

    [Fact]
    public void An_hour_played_on_line_then_a_restart_pays_nothing()
    {
        using var folder = new TempFolder();
        using (var first = Returning(folder, 0))
        {
            Assert.False(first.IsShown(Window));
            first.Host.Advance(3600);
            first.Host.Quit();
            // The machine clock has moved on by the hour played; the restart comes at once.
            first.Host.SetSystemTime(first.Game.TrustedNow.ToUniversalTime());
        }
        using var next = new GameFixture(folder).ToMainScene();
        next.Host.Advance(21);

        Assert.False(next.IsShown(Window));
        Assert.Equal(0, next.Game.stats.offlineOffersMade);
    }
}
