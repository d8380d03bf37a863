/*
 * Switches the network off and on under a running game and reads the result from the notice and
 * the clock's time scale, which is 0 while the game is held and 1 while it runs. Most tests use
 * AdsFixture, because advertisements act on the same time scale and the same notice. The last one
 * registers its own network probe to control the answers and count the questions. The watch looks
 * about once a second, so a switch of the network shows its effect only after the host has been
 * advanced past a check.
 */
using Dunmarrow.Engine.Services;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Game.Tests.economy;
using Dunmarrow.Game.Tests.Support;

namespace Dunmarrow.Game.Tests.services;

/// <summary>The connectivity watch: offline holds the game with its notice, and it never undoes an advertisement's hold, nor the other way round.</summary>
public sealed class ConnectivityTests
{
    private const string Notice = "MainCanvas/NoInternetUI";

    // A little over one check of the watch.
    private const double Check = 1.05;

    [Fact]
    public void Offline_holds_the_game_within_a_second_and_online_lets_it_run_again()
    {
        using var f = new AdsFixture();
        var host = f.S.F.Host;
        host.SetOnline(false);
        host.Advance(Check);
        Assert.True(f.S.F.IsShown(Notice));
        Assert.Equal(0.0, host.World.Clock.TimeScale);
        // Game time must stand still from here while the host advances three seconds, and move on
        // again once the network is back.
        var stopped = host.Time;
        host.Advance(3);
        Assert.Equal(stopped, host.Time);
        Assert.True(f.S.F.IsShown(Notice));

        host.SetOnline(true);
        host.Advance(Check);
        Assert.False(f.S.F.IsShown(Notice));
        Assert.Equal(1.0, host.World.Clock.TimeScale);
        Assert.True(host.Time > stopped);
    }

    [Fact]
    public void The_hold_ends_with_the_outage_even_when_the_advertisement_layer_hid_the_notice_first()
    {
        using var f = new AdsFixture();
        var host = f.S.F.Host;
        host.SetOnline(false);
        host.Advance(Check);
        host.SetOnline(true);
        // The advertisement layer's own look at the network shares the notice and hides it.
        f.Ads.detectInternet();
        Assert.False(f.S.F.IsShown(Notice));
        host.Advance(Check);
        Assert.Equal(1.0, host.World.Clock.TimeScale);
    }

    /// <summary>
    /// The four rows combine both orders of starting with both orders of ending.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void An_advertisement_and_a_lost_connection_hold_the_game_until_both_have_ended(bool offlineFirst, bool offlineEndsFirst)
    {
        using var f = new AdsFixture();
        var host = f.S.F.Host;
        host.SetAdOutcome(AdOutcome.Watched);
        // Long enough for the advertisement to outlast an outage inside it: going offline and
        // coming back take 1.05 seconds each, about 2.1 of the 6.
        f.Service.ShowSeconds = 6;
        var clock = host.World.Clock;

        void goOffline()
        {
            host.SetOnline(false);
            host.Advance(Check);
        }
        void startAd()
        {
            f.Ads.showAds(0);
            host.StepFrames(2);
            // Guards the rows against passing without an advertisement, in which case the outage
            // alone would explain the hold.
            Assert.True(f.Service.IsShowing);
        }
        // Up to the frame after the close reached the game, before the watch looks again.
        void endAd()
        {
            // The bound of 600 steps turns an advertisement that does not close into a failed
            // assertion instead of an endless loop.
            for (var i = 0; i < 600 && f.Service.IsShowing; i++)
            {
                host.Step();
            }
            Assert.False(f.Service.IsShowing);
            host.StepFrames(2);
        }

        if (offlineFirst)
        {
            goOffline();
            startAd();
        }
        else
        {
            startAd();
            goOffline();
        }
        Assert.Equal(0.0, clock.TimeScale);

        // In both branches one cause has ended and the other still holds, so the time scale must
        // still be 0 at that point.
        if (offlineEndsFirst)
        {
            host.SetOnline(true);
            host.Advance(Check);
            Assert.False(f.S.F.IsShown(Notice));
            Assert.True(f.Service.IsShowing);
            Assert.Equal(0.0, clock.TimeScale);
            endAd();
        }
        else
        {
            endAd();
            Assert.True(f.S.F.IsShown(Notice));
            Assert.Equal(0.0, clock.TimeScale);
            host.SetOnline(true);
            host.Advance(Check);
        }
        Assert.Equal(1.0, clock.TimeScale);
        Assert.False(f.S.F.IsShown(Notice));
    }

    private sealed class SwitchedProbe : INetworkProbe
    {
        public bool Up { get; set; } = true;

        public int Asked { get; private set; }

        public bool IsNetworkAvailable()
        {
            Asked++;
            return Up;
        }
    }

    [Fact]
    public void The_watch_acts_on_what_the_machine_answers_once_a_second()
    {
        var probe = new SwitchedProbe();
        // The probe is registered before the fixture is built, so the game starts with it in
        // place.
        using var f = new GameFixture(platform: new PlatformServices().Register<INetworkProbe>(probe)).ThroughFirstRun();
        var host = f.Host;
        f.Game.finishTutorial();
        host.Advance(Check);
        Assert.False(f.IsShown(Notice));

        probe.Up = false;
        host.Advance(Check);
        Assert.True(f.IsShown(Notice));
        Assert.Equal(0.0, host.World.Clock.TimeScale);
        // Once a second of real time, also while the game is held.
        var asked = probe.Asked;
        host.Advance(2 * Check);
        // An advance of 2.1 seconds contains two or three checks one second apart: three if the
        // first falls within the first 0.1 second, otherwise two.
        Assert.InRange(probe.Asked - asked, 2, 3);

        probe.Up = true;
        host.Advance(Check);
        Assert.False(f.IsShown(Notice));
        Assert.Equal(1.0, host.World.Clock.TimeScale);
    }
}
