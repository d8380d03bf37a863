/*
 * Checks the offer to revive the hero after a lost boss fight: when it opens, how it counts down
 * and what each way out of it costs. LostBossFight plays a battle up to the open offer and hands
 * the fixture to the test, which then presses buttons, calls the hub or lets the clock run. While
 * the offer stands, lastFailedLevelIndex stays 0; giving up sets it to the lost level, which is
 * how the tests tell the two apart.
 */
using Dunmarrow.Engine.Services;
using Dunmarrow.Engine.UI;
using Dunmarrow.Game.Tests.monsters;

namespace Dunmarrow.Game.Tests.ui;

public class ReviveWindowTests
{
    private const string Window = "MainCanvas/reviveWindow";
    /// <summary>
    /// Ends in a slash, so child names are appended directly.
    /// </summary>
    private const string Panel = Window + "/panel/";

    // Plays a boss fight at level 20 to its loss; the offer opens after the defeat effect.
    private static BattleFixture LostBossFight(bool video, int diamonds)
    {
        var b = new BattleFixture();
        b.Game.Host.SetAdsAvailable(video);
        b.Hero.diamondNum = diamonds;
        b.Data.gameLevel = 20;
        // One short of the last sub-level, so that nextLevel below enters the boss fight.
        b.Controller.currSubLevel = b.Controller.maxChapterSubLevelNum - 1;
        // An attack this weak cannot kill the boss before the time runs out.
        b.Hero.heroNormalAttack = 1e-6;
        b.Controller.nextLevel();
        // The countdown starts when the hero meets the boss.
        for (var frame = 0; frame < 1200 && !b.Controller.IsInvoking("killBossProcess"); frame++)
        {
            b.Game.Host.Step();
        }
        Assert.True(b.Controller.IsInvoking("killBossProcess"));
        b.Hero.KillBossTimeLeft = 1;
        // One second of fight is left, then comes the defeat effect, with 0.05 s to spare for
        // each. The caller owns the returned fixture and disposes it.
        b.Game.Host.Advance(1.05 + b.Controller.failEffectSeconds + 0.05);
        return b;
    }

    private static bool Interactable(BattleFixture b, string child) =>
        b.Game.Host.World.Require(Panel + child).GetComponent<Button>()!.Interactable;

    [Fact]
    public void A_lost_boss_fight_offers_the_revive_and_keeps_the_level_until_the_offer_ends()
    {
        using var b = LostBossFight(video: true, diamonds: 0);
        Assert.True(b.Game.IsShown(Window));
        Assert.True(b.Game.IsShown("MainCanvas/reviveWarningEffect"));
        Assert.Equal(0, b.Controller.lastFailedLevelIndex);
        Assert.Equal("8", b.Game.TextAt(Panel + "counter_bg/counter_num_txt"));
        Assert.True(Interactable(b, "okButton"));
        // The video needs no diamonds, while 0 diamonds do not cover the price of 5.
        Assert.False(Interactable(b, "okDiamondButton"));
        Assert.Equal("5", b.Game.TextAt(Panel + "okDiamondButton/price"));
    }

    [Fact]
    public void The_countdown_shows_1_on_its_80th_tick_and_gives_up_on_the_81st()
    {
        using var b = LostBossFight(video: false, diamonds: 0);
        var hub = b.Controller.UIController!;
        // The hub's own timer is stopped so that only the calls below count.
        hub.CancelInvoke("reviveCounter");
        for (var i = 0; i < 41; i++)
        {
            hub.reviveCounter();
        }
        // 3.9 s left: the number rounds up to 4, the bar is (8 - 3.9) / 8 full.
        Assert.Equal("4", b.Game.TextAt(Panel + "counter_bg/counter_num_txt"));
        Assert.Equal(0.5125f, b.Game.Host.World.Require(Panel + "counter_bg/counter_bar").GetComponent<Image>()!.FillAmount, 3);
        for (var i = 41; i < 80; i++)
        {
            hub.reviveCounter();
        }
        // The second loop adds 39 ticks to the 41, making 80; at 0.1 s each the eight seconds are
        // used up, yet the offer is still open.
        Assert.True(b.Game.IsShown(Window));
        Assert.Equal("1", b.Game.TextAt(Panel + "counter_bg/counter_num_txt"));

        hub.reviveCounter();

        Assert.False(b.Game.IsShown(Window));
        Assert.False(b.Game.IsShown("MainCanvas/reviveWarningEffect"));
        // Giving up keeps level 20, goes back to its sub-level 1 and records 20 as the failed
        // level.
        Assert.Equal((20, 1, 20), (b.Data.gameLevel, b.Controller.currSubLevel, b.Controller.lastFailedLevelIndex));
    }

    [Theory]
    [InlineData(7.9, true)]
    [InlineData(8.4, false)]
    public void The_offer_runs_out_on_its_own_timer_a_little_after_eight_seconds(double seconds, bool stillOpen)
    {
        using var b = LostBossFight(video: true, diamonds: 0);
        // The 81 ticks of 0.1 s that end the offer take 8.1 s, so 7.9 s and 8.4 s lie on either
        // side.
        b.Game.Host.Advance(seconds);
        Assert.Equal(1, b.Controller.stats.reviveOffersMade);
        Assert.Equal(stillOpen, b.Game.IsShown(Window));
        Assert.Equal(stillOpen ? 0 : 20, b.Controller.lastFailedLevelIndex);
    }

    // way: "diamonds" or "video" press, outcome: what the player ends with.
    [Theory]
    [InlineData("okDiamondButton", false, 5, AdOutcome.Watched, true, 0, false)]
    [InlineData("okDiamondButton", false, 9, AdOutcome.Watched, true, 4, false)]
    [InlineData("okDiamondButton", true, 4, AdOutcome.Watched, false, 4, true)]
    [InlineData("okButton", true, 7, AdOutcome.Watched, true, 7, false)]
    [InlineData("okButton", true, 7, AdOutcome.ClosedEarly, false, 7, false)]
    [InlineData("okButton", true, 7, AdOutcome.FailsToShow, false, 7, false)]
    public void Each_way_revives_once_or_gives_up(string button, bool video, int diamonds, AdOutcome outcome, bool revived, int diamondsLeft, bool windowStays)
    {
        using var b = LostBossFight(video, diamonds);
        b.Game.Host.SetAdOutcome(outcome);
        var hub = b.Controller.UIController!;
        // Real presses where the button takes them; the hub's own call where the kit greys it out.
        if (Interactable(b, button))
        {
            b.Game.Host.Click(Panel + button);
        }
        else
        {
            hub.chooseReviveHero(button == "okButton" ? 0 : 1);
        }
        // The second choice must change nothing: 9 diamonds at a price of 5 leave 4, and only one
        // revive is counted.
        hub.chooseReviveHero(button == "okButton" ? 0 : 1);
        b.Game.Host.Advance(b.Game.Host.World.Services.Ads.ShowSeconds + 2);

        Assert.Equal(revived, b.Controller.isReviveOnce);
        Assert.Equal(revived ? 1 : 0, b.Controller.stats.revivesTaken);
        Assert.Equal(diamondsLeft, b.Hero.diamondNum);
        Assert.Equal(windowStays, b.Game.IsShown(Window));
        // The level counts as failed only when the offer has closed without a revive, as after a
        // video that was closed early or failed to show.
        Assert.Equal(revived || windowStays ? 0 : 20, b.Controller.lastFailedLevelIndex);
        if (windowStays)
        {
            // Too few diamonds: the gem page opens over the offer, which keeps counting.
            Assert.True(b.Game.IsShown("MainCanvas/shopUpdateMenu"));
            Assert.True(hub.IsInvoking("reviveCounter"));
        }
    }

    [Fact]
    public void Without_a_video_a_press_of_the_video_button_does_nothing_and_the_countdown_goes_on()
    {
        using var b = LostBossFight(video: false, diamonds: 9);
        var hub = b.Controller.UIController!;
        Assert.False(Interactable(b, "okButton"));
        Assert.True(Interactable(b, "okDiamondButton"));
        hub.chooseReviveHero(0);
        // An index that is neither video (0) nor diamonds (1) leaves the offer alone too.
        hub.chooseReviveHero(2);
        Assert.True(b.Game.IsShown(Window));
        Assert.True(hub.IsInvoking("reviveCounter"));
        Assert.Equal(9, b.Hero.diamondNum);
    }

    [Fact]
    public void Declining_gives_the_fight_up_at_once()
    {
        using var b = LostBossFight(video: true, diamonds: 9);
        var offers = b.Controller.stats.reviveOffersMade;
        var lost = b.Controller.stats.bossFightsLost;
        b.Game.Host.Click(Panel + "declineBtn");
        // The offer was counted when it opened, the lost fight only now: the earlier
        // bossFightsLost is read after the defeat, and declining still raises it by 1.
        Assert.Equal((1, 1, 1), (offers, b.Controller.stats.reviveOffersMade, b.Controller.stats.bossFightsLost - lost));
        Assert.False(b.Game.IsShown(Window));
        Assert.False(b.Controller.UIController!.IsInvoking("reviveCounter"));
        Assert.Equal((20, 20, 9), (b.Data.gameLevel, b.Controller.lastFailedLevelIndex, b.Hero.diamondNum));
    }
}
