/*
 * Tests the waiting time of the shop's video rows and the daily video counts, both in a running
 * game and across restarts. Restart tests chain several games on one folder: one quits and saves,
 * the clock is moved, and the next must work out what is left. Tests within one game use
 * AdsFixture and shorten intervalTime to a few seconds. They start a cool-down by calling
 * startWatchFinishedInterval directly, so no video has to play.
 */
using Dunmarrow.Game.economy;
using Dunmarrow.Game.Tests.Support;

namespace Dunmarrow.Game.Tests.economy;

public sealed class CoolDownResumeTests
{
    /// <summary>
    /// World.Require needs the path from MainCanvas on, whereas the screen helpers used further
    /// down take it without that first part.
    /// </summary>
    private const string Row0 = "MainCanvas/shopUpdateMenu/panel/gemPage/Viewport/shopBuy (0)/Button";

    // The diamond video's cool-down is 300 s; 50 s run before the save, so 250 s are saved. The loading
    // scene of each start takes about a second of its own, so the remainder may be up to that much less.
    [Theory]
    [InlineData(20, 230)]
    [InlineData(235, 15)]
    [InlineData(250, 0)]
    [InlineData(4000, 0)]
    public void A_saved_cool_down_resumes_with_the_time_away_taken_off(int awaySeconds, float left)
    {
        using var folder = new TempFolder();
        var saved = StartCoolDownAndQuit(folder, runSeconds: 50);

        // The block disposes the second game before the third one starts on the same folder.
        using (var second = Restart(folder, saved.AddSeconds(awaySeconds)))
        {
            var shop = second.Game.shopController!;
            // With 20 s away, 250 - 20 = 230, and anything from 228.5 to 230 passes. The lower
            // limit is held at 0 for cool-downs that ran out.
            Assert.InRange(shop.shopBuyItems[0].currInterval, Math.Max(0, left - 1.5f), left);
            var timer = second.Host.World.Require(Row0 + "/timer");
            Assert.Equal(left > 0, timer.ActiveSelf);
            if (left == 0)
            {
                // Run out while away: its saved copy is cleared, so no later start can bring it back.
                Assert.Equal(0f, second.Game.gameStutasData!.gameData.shopBuyVideoIntervalLeft[0]);
            }
            second.Host.Quit();
        }
        // The third start is 8 s after the second, so 15 s left become 7 at most. The lower limit
        // takes off 11 to allow for the loading time of two starts, which gives 4 to 7; a
        // cool-down that had run out must still be 0.
        using var third = Restart(folder, saved.AddSeconds(awaySeconds + 8));
        Assert.InRange(third.Game.shopController!.shopBuyItems[0].currInterval, Math.Max(0, left - 11f), Math.Max(0, left - 8));
    }

    [Fact]
    public void A_running_cool_down_counts_down_in_tenths_shows_its_time_and_ends_ready()
    {
        using var f = new AdsFixture();
        var shop = f.Shop;
        f.S.Hub.fastOpenShopDiamondWindow();
        f.S.F.Host.Step();
        shop.shopBuyItems[0].intervalTime = 2;

        shop.startWatchFinishedInterval(0);
        Assert.False(f.S.Interactable("shopUpdateMenu/panel/gemPage/Viewport/shopBuy (0)/Button"));
        f.S.F.Host.Advance(1.05);
        // Ten steps of a tenth fit into 1.05 s, leaving 2 - 1 = 1. The tolerance of 0.11 allows
        // for one step more or less.
        Assert.Equal(1f, shop.shopBuyItems[0].currInterval, 0.11f);
        Assert.Equal("00:01", f.S.Text("shopUpdateMenu/panel/gemPage/Viewport/shopBuy (0)/Button/timer"));

        f.S.F.Host.Advance(1.1);
        // The last step must end at exactly 0, not slightly below it.
        Assert.Equal(0f, shop.shopBuyItems[0].currInterval);
        Assert.Equal("00:00", f.S.Text("shopUpdateMenu/panel/gemPage/Viewport/shopBuy (0)/Button/timer"));
        Assert.False(f.S.ShownSelf("shopUpdateMenu/panel/gemPage/Viewport/shopBuy (0)/Button/timer"));
        Assert.True(f.S.Interactable("shopUpdateMenu/panel/gemPage/Viewport/shopBuy (0)/Button"));
        // The repeating call has to be cancelled at the end, or it would go on running for a row
        // that is ready.
        Assert.False(shop.IsInvoking("processGemsWatchFinishedInterval"));
    }

    [Fact]
    public void A_cool_down_started_again_shows_its_own_time_at_every_step()
    {
        using var f = new AdsFixture();
        var shop = f.Shop;
        f.S.Hub.fastOpenShopDiamondWindow();
        f.S.F.Host.Step();
        shop.shopBuyItems[0].intervalTime = 3;
        shop.shopBuyItems[1].intervalTime = 2;
        const string Timer0 = "shopUpdateMenu/panel/gemPage/Viewport/shopBuy (0)/Button/timer";
        const string Timer1 = "shopUpdateMenu/panel/gemPage/Viewport/shopBuy (1)/Button/timer";

        shop.startWatchFinishedInterval(0);
        // Twenty tenths have passed, so 3 - 2 = 1 s is left before the restart.
        f.S.F.Host.Advance(2.05);
        Assert.Equal("00:01", f.S.Text(Timer0));
        // Started again, and another row beside it: each shows its own time, not one kept from before.
        shop.startWatchFinishedInterval(0);
        shop.startWatchFinishedInterval(1);
        // One step after the start the rows have 2.9 and 1.9 s left and read 00:03 and 00:02, so
        // the display does not simply cut off the fraction.
        f.S.F.Host.Advance(0.15);
        Assert.Equal("00:03", f.S.Text(Timer0));
        Assert.Equal("00:02", f.S.Text(Timer1));
        f.S.F.Host.Advance(1.0);
        Assert.Equal("00:02", f.S.Text(Timer0));
        Assert.Equal("00:01", f.S.Text(Timer1));
        // At 2.15 s after the restart row 0 has 0.9 s left and reads 00:01, while row 1 has
        // reached zero.
        f.S.F.Host.Advance(1.0);
        Assert.Equal("00:01", f.S.Text(Timer0));
        Assert.Equal("00:00", f.S.Text(Timer1));
    }

    [Fact]
    public void The_end_of_a_cool_down_leaves_a_row_that_used_up_its_day_disabled()
    {
        using var f = new AdsFixture();
        var shop = f.Shop;
        f.S.Hub.fastOpenShopDiamondWindow();
        f.S.F.Host.Step();
        shop.shopBuyItems[1].intervalTime = 1;
        // Row 1 is the money video. With its count at the daily maximum, the end of the cool-down
        // alone must not enable the button again.
        shop.currShopAdsGetMoneyTimes = f.Game.dataController.adsGetDiamondMoneyMaxTimes;

        shop.startWatchFinishedInterval(1);
        f.S.F.Host.Advance(1.2);

        Assert.Equal(0f, shop.shopBuyItems[1].currInterval);
        Assert.False(f.S.Interactable("shopUpdateMenu/panel/gemPage/Viewport/shopBuy (1)/Button"));
    }

    [Theory]
    [InlineData(0, 3, 2)]
    [InlineData(1, 0, 0)]
    public void The_days_video_counts_come_back_on_the_same_day_and_start_at_zero_on_the_next(int daysAway, int diamonds, int money)
    {
        using var folder = new TempFolder();
        DateTime saved;
        using (var first = new GameFixture(folder).ThroughFirstRun())
        {
            // Quitting saves only once the tutorial is finished, so the counts need this to reach
            // the next game.
            first.Game.finishTutorial();
            var shop = first.Game.shopController!;
            shop.currShopAdsGetDiamondTimes = 3;
            shop.currShopAdsGetMoneyTimes = 2;
            shop.saveAdsDiamondMoneyTimes();
            first.Game.currAdsInterstitialPlayNum = 4;
            saved = first.Game.TrustedNow.ToUniversalTime();
            first.Host.Quit();
            // Midday, so that a few seconds never cross midnight.
            first.Host.SetSystemTime(saved.Date.AddDays(daysAway).AddHours(12));
        }

        using var second = new GameFixture(folder).ToMainScene();
        var again = second.Game.shopController!;
        Assert.Equal((diamonds, money), (again.currShopAdsGetDiamondTimes, again.currShopAdsGetMoneyTimes));
        // The interstitial count follows the same rule of the day as the two shop counts.
        Assert.Equal(daysAway == 0 ? 4 : 0, second.Game.currAdsInterstitialPlayNum);
        // The stored number has to be reset along with the one in memory, or a later start could
        // read the old count again.
        Assert.Equal(diamonds, second.Game.Storage.Load<int>(mergeShopController.DiamondTimesKey));
    }

    /// <summary>
    /// Leaves a save with a running cool-down in the folder and returns the game's own UTC time at
    /// the quit, from which the callers measure the time away. The tutorial is finished first
    /// because the quit would not save otherwise.
    /// </summary>
    private static DateTime StartCoolDownAndQuit(string folder, double runSeconds)
    {
        using var first = new GameFixture(folder).ThroughFirstRun();
        first.Game.finishTutorial();
        first.Game.shopController!.startWatchFinishedInterval(0);
        first.Host.Advance(runSeconds);
        first.Host.Quit();
        return first.Game.TrustedNow.ToUniversalTime();
    }

    /// <summary>
    /// A short-lived fixture sets the clock and is disposed before the real game is created, so
    /// that game sees the new time from its very first step. The caller owns the returned fixture
    /// and must dispose it.
    /// </summary>
    private static GameFixture Restart(string folder, DateTime utc)
    {
        var setter = new GameFixture(folder);
        setter.Host.SetSystemTime(utc);
        setter.Dispose();
        return new GameFixture(folder).ToMainScene();
    }
}
