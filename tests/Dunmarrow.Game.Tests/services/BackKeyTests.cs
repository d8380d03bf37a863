/*
 * Presses the back key in a headless game and checks which window responds, reading window
 * visibility and the game's quit flag. Played supplies a game past its first run and tutorial, and
 * BringUp then raises one of the service windows, or the offline notice over the rating prompt.
 * The other tests follow a second press, the ordinary windows opened from the menu, and the return
 * of the network.
 */
using Dunmarrow.Game.services;
using Dunmarrow.Game.Tests.Support;

namespace Dunmarrow.Game.Tests.services;

/// <summary>The back key with a services window on top: that window answers it, and the quit window stays shut beneath.</summary>
public sealed class BackKeyTests
{
    private const string Quit = "MainCanvas/quitUI";
    private const string Prompt = "MainCanvas/raterObj";
    private const string ShareNotice = "MainCanvas/shareNotice";
    private const string Offline = "MainCanvas/NoInternetUI";

    /// <summary>
    /// The caller owns the returned fixture and disposes it. Two frames run after the tutorial
    /// ends, so the tests act on a game that has updated since.
    /// </summary>
    private static GameFixture Played()
    {
        var f = new GameFixture().ThroughFirstRun();
        f.Game.finishTutorial();
        f.Host.StepFrames(2);
        return f;
    }

    private static void BringUp(GameFixture f, string window)
    {
        var host = f.Host;
        switch (window)
        {
            case "none":
                break;
            case "prompt":
                // Shows the prompt directly, without playing the starts that would count down to
                // it.
                host.World.Require("GameController/servicesController").GetComponent<Rater>()!.rateAppShow();
                break;
            case "share":
                host.Click("MainCanvas/featureBar/extraFuncBtn");
                host.Click("MainCanvas/extraFuncList/settingBtn");
                host.Click("MainCanvas/optionMenu/panel/shareBtn");
                break;
            case "offline":
            case "offline over prompt":
                // The nested call raises the prompt and steps a frame before the network goes
                // away, so the notice comes up last, over the prompt.
                if (window == "offline over prompt")
                {
                    BringUp(f, "prompt");
                }
                host.SetOnline(false);
                // A little over a second, enough for the connectivity watch to look once and raise
                // its notice.
                host.Advance(1.05);
                break;
        }
        host.Step();
    }

    /// <summary>
    /// In the last row both windows survive the press: the offline notice takes it without closing,
    /// so the prompt beneath is not put off.
    /// </summary>
    [Theory]
    // window up, then what is shown after one press: quit window, prompt, share notice, offline notice
    [InlineData("none", true, false, false, false)]
    [InlineData("prompt", false, false, false, false)]
    [InlineData("share", false, false, false, false)]
    [InlineData("offline", false, false, false, true)]
    [InlineData("offline over prompt", false, true, false, true)]
    public void The_window_on_top_answers_the_back_key_before_the_quit_window(string window, bool quit, bool prompt, bool share, bool offline)
    {
        using var f = Played();
        BringUp(f, window);
        f.Host.PressBack();
        Assert.Equal((quit, prompt, share, offline), (f.IsShown(Quit), f.IsShown(Prompt), f.IsShown(ShareNotice), f.IsShown(Offline)));
        Assert.Equal(quit, f.Game.isQuit);
    }

    [Theory]
    [InlineData("MainCanvas/optionMenu", "MainCanvas/extraFuncList/settingBtn")]
    [InlineData("MainCanvas/mapMenu", "MainCanvas/extraFuncList/mapBtn")]
    [InlineData("MainCanvas/abilityStaticsMenu", "MainCanvas/extraFuncList/abilityStaticsBtn")]
    [InlineData("MainCanvas/dailyQuestMenu", "MainCanvas/extraFuncList/dailyQuestBtn")] // built after the quit window
    public void Over_an_open_window_the_quit_window_opens_on_top_and_takes_the_presses(string window, string opener)
    {
        using var f = Played();
        f.Host.Click("MainCanvas/featureBar/extraFuncBtn");
        f.Host.Click(opener);
        Assert.True(f.IsShown(window));
        f.Host.PressBack();
        Assert.True(f.IsShown(Quit));

        // A press on its stay button reaches it only when the quit window lies above the open one.
        f.Host.Click(Quit + "/stayBtn");
        Assert.False(f.IsShown(Quit));
        Assert.True(f.IsShown(window));
        Assert.False(f.Game.isQuit);
    }

    [Fact]
    public void Back_on_the_prompt_puts_it_off_as_the_later_button_does_and_the_next_press_opens_the_quit_window()
    {
        using var f = Played();
        BringUp(f, "prompt");
        f.Host.PressBack();
        // The first press stores the count of 15 and opens nothing; the second finds no service
        // window left and reaches the quit window.
        Assert.Equal("15", f.Host.World.Storage.Preferences.GetString("CounterRater"));
        Assert.False(f.IsShown(Quit));
        f.Host.PressBack();
        Assert.True(f.IsShown(Quit));
    }

    [Fact]
    public void The_offline_notice_keeps_the_game_held_through_the_back_key_and_the_quit_window_opens_once_online()
    {
        using var f = Played();
        BringUp(f, "offline");
        f.Host.PressBack();
        // Two more seconds span further looks of the watch, which shows that the hold lasts beyond
        // the frame of the press.
        f.Host.Advance(2);
        Assert.Equal(0.0, f.Host.World.Clock.TimeScale);
        Assert.False(f.IsShown(Quit));

        f.Host.SetOnline(true);
        f.Host.Advance(1.05);
        f.Host.PressBack();
        Assert.True(f.IsShown(Quit));
    }
}
