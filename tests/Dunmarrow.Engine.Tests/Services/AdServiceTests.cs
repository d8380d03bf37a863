/*
 * Drives the ad service through a started world and checks which callbacks arrive, in what order
 * and at which frame. The constructor turns the service's events into short strings in one shared
 * list, and the tests compare that list with an expected sequence. Requests are made directly on
 * the service, then ServiceWorld.Step advances frames so that queued callbacks and countdowns can
 * run. Most tests call the private Start first, which initialises the ads and empties the list.
 * xUnit builds a new instance for each test case, so neither the world nor the list carries over.
 */
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.Services;

namespace Dunmarrow.Engine.Tests.Services;

public sealed class AdServiceTests : IDisposable
{
    private const string Key = "app-key-0123456789abcdef";
    private readonly ServiceWorld _folder = new();
    private readonly GameWorld _world;
    /// <summary>
    /// Callbacks in order of arrival, as one list across rewarded videos and interstitials, so that
    /// a wrong order fails as surely as a missing call.
    /// </summary>
    private readonly List<string> _heard = new();

    /// <summary>
    /// Subscribes before anything calls Init, so the first availability event is heard too.
    /// Placement and failure reason are kept for rewarded videos; the interstitial failures drop
    /// their reason, so those tests don't depend on its wording.
    /// </summary>
    public AdServiceTests()
    {
        _world = _folder.Start();
        var ads = Ads;
        ads.OnRewardedVideoAvailabilityChanged += a => _heard.Add(a ? "available" : "unavailable");
        ads.OnRewardedVideoOpened += () => _heard.Add("opened");
        ads.OnRewarded += p => _heard.Add("rewarded:" + p);
        ads.OnRewardedVideoClosed += () => _heard.Add("closed");
        ads.OnRewardedVideoFailed += r => _heard.Add("failed:" + r);
        ads.OnInterstitialReady += () => _heard.Add("i-ready");
        ads.OnInterstitialLoadFailed += r => _heard.Add("i-load-failed");
        ads.OnInterstitialOpened += () => _heard.Add("i-opened");
        ads.OnInterstitialShowSucceeded += () => _heard.Add("i-shown");
        ads.OnInterstitialShowFailed += r => _heard.Add("i-show-failed");
        ads.OnInterstitialClosed += () => _heard.Add("i-closed");
    }

    private AdService Ads => _world.Services.Ads;

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_rewarded_video_opens_at_the_next_frame_then_rewards_and_closes_after_the_countdown()
    {
        Start();
        // With game time stopped the countdown must still run, so it can't be measured in scaled
        // time.
        _world.Clock.TimeScale = 0;

        Ads.ShowRewardedVideo("revive");
        // The state changes at once, but the callback waits for a frame: a caller that has just
        // asked for a video sees IsShowing before it hears "opened".
        Assert.Empty(_heard);
        Assert.True(Ads.IsShowing);
        Assert.False(Ads.IsRewardedVideoAvailable);

        ServiceWorld.Step(_world);
        Assert.Equal(["opened"], _heard);

        ServiceWorld.Step(_world, 60);
        // The opening frame counts towards the countdown: 1 + 60 frames of 1/60 s leave 3 - 61/60,
        // about 1.983 s. Another 118 make 179 frames, just short of the end, and the next one
        // reaches 180, which is 3 s.
        Assert.Equal(3 - 61 / 60.0, Ads.SecondsLeft, 6);
        ServiceWorld.Step(_world, 118);
        Assert.Equal(["opened"], _heard);

        ServiceWorld.Step(_world);
        Assert.Equal(["opened", "rewarded:revive", "closed"], _heard);
        Assert.False(Ads.IsShowing);
        Assert.Equal(0, Ads.SecondsLeft);
        Assert.True(Ads.IsRewardedVideoAvailable);
    }

    /// <summary>
    /// Covers two refusals: a show before Init, and a show after Init while ads are switched off.
    /// The 300 frames in the second half outlast a full 3 s video, so a late "opened" or reward
    /// would be caught.
    /// </summary>
    [Fact]
    public void Without_ads_or_before_the_start_only_the_failure_arrives()
    {
        Ads.ShowRewardedVideo();
        ServiceWorld.Step(_world);
        Assert.Equal(["failed:ads not started"], _heard);

        _heard.Clear();
        Start();
        _world.Services.SetAdsAvailable(false);
        Assert.False(Ads.IsRewardedVideoAvailable);
        Ads.ShowRewardedVideo();
        ServiceWorld.Step(_world, 300);

        Assert.Equal(["unavailable", "failed:no video available"], _heard);
    }

    /// <summary>
    /// SkipCountdown lets a show run from opening to closing within a single Step, so one frame per
    /// video is enough here. The second video plays normally because the first show used up the
    /// forced failure.
    /// </summary>
    [Fact]
    public void Fail_next_spoils_one_show_only()
    {
        Start();
        Ads.SkipCountdown = true;
        Ads.FailNext();

        Ads.ShowRewardedVideo("a");
        ServiceWorld.Step(_world);
        Ads.ShowRewardedVideo("b");
        ServiceWorld.Step(_world);

        Assert.Equal(["failed:the video failed to play", "opened", "rewarded:b", "closed"], _heard);
    }

    [Fact]
    public void A_second_show_while_one_is_on_screen_fails_and_leaves_the_first_running()
    {
        Start();
        Ads.ShowRewardedVideo("first");
        Ads.ShowRewardedVideo("second");
        ServiceWorld.Step(_world, 200);

        // The refusal is queued behind the first video's opening, hence "opened" comes before
        // "failed". The 200 frames exceed the 180 that the first video needs, so its reward and
        // close are in the list too.
        Assert.Equal(["opened", "failed:another ad is on screen", "rewarded:first", "closed"], _heard);
    }

    [Fact]
    public void The_countdown_stands_still_while_the_application_is_paused()
    {
        Start();
        Ads.ShowRewardedVideo();
        ServiceWorld.Step(_world, 60);
        Ads.SetApplicationPaused(true);
        ServiceWorld.Step(_world, 600);
        Assert.Equal(["opened"], _heard);

        Ads.SetApplicationPaused(false);
        // 60 frames before the pause and 121 after it make 181, one more than the 180 of a full
        // countdown. The 600 paused frames would have ended the video more than three times over
        // had they counted.
        ServiceWorld.Step(_world, 121);

        // A show without an argument reports the default placement in its reward.
        Assert.Equal(["opened", "rewarded:" + AdService.DefaultPlacement, "closed"], _heard);
    }

    [Fact]
    public void An_interstitial_loads_then_shows_and_closes_after_its_countdown()
    {
        Start();
        // Nothing is loaded yet, so this show fails, and the load requested right after it is
        // unaffected.
        Ads.ShowInterstitial();
        Ads.LoadInterstitial();
        // Loading takes about a second: after 59 frames the ad isn't ready, after 61 it is.
        ServiceWorld.Step(_world, 59);
        Assert.Equal(["i-show-failed"], _heard);
        Assert.False(Ads.IsInterstitialReady);

        ServiceWorld.Step(_world, 2);
        Assert.True(Ads.IsInterstitialReady);
        Ads.ShowInterstitial();
        // Showing uses up the loaded ad immediately, before the frame that opens it, so another
        // show would need another load.
        Assert.False(Ads.IsInterstitialReady);
        ServiceWorld.Step(_world);
        Assert.Equal(AdFormat.Interstitial, Ads.Showing);
        ServiceWorld.Step(_world, 180);

        Assert.Equal(["i-show-failed", "i-ready", "i-opened", "i-shown", "i-closed"], _heard);
    }

    /// <summary>
    /// Availability stays off for the whole of the first load and on for the whole of the second. A
    /// failed load must not block the next one.
    /// </summary>
    [Fact]
    public void An_interstitial_load_fails_without_fill_and_a_later_load_succeeds()
    {
        Start();
        _world.Services.SetAdsAvailable(false);
        Ads.LoadInterstitial();
        ServiceWorld.Step(_world, 61);
        _world.Services.SetAdsAvailable(true);
        Ads.LoadInterstitial();
        ServiceWorld.Step(_world, 61);

        Assert.Equal(["unavailable", "i-load-failed", "available", "i-ready"], _heard);
    }

    [Fact]
    public void The_key_is_logged_masked_and_the_banner_follows_its_calls()
    {
        Ads.DisplayBanner();
        Assert.False(Ads.IsBannerShown);

        Start();
        Ads.LoadBanner();
        Ads.DisplayBanner();
        Assert.True(Ads.IsBannerShown);
        Ads.HideBanner();
        Assert.False(Ads.IsBannerShown);

        // Cuts two characters off either end and looks for the rest, so the log may show the edges
        // of the key but not its whole middle. The next check makes sure that the masked form was
        // logged at all; an empty log would pass this one.
        Assert.DoesNotContain(_world.Log.Lines, l => l.Contains(Key[2..^2]));
        Assert.True(_world.Log.Contains(AdService.Mask(Key)));
    }

    [Fact]
    public void The_advertiser_id_is_made_once_per_installation()
    {
        var id = Ads.AdvertiserId;

        // A second world on the same data folder stands for a restart of the installed game; the
        // id has to come back from what the first world stored there.
        var restarted = _folder.Start();

        Assert.Matches("^[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}$", id);
        Assert.Equal(id, restarted.Services.Ads.AdvertiserId);
    }

    /// <summary>
    /// RewardAfterClose swaps the last two callbacks of a watched video and changes nothing for one
    /// closed early, which earns no reward. A video that fails to show reports the failure alone,
    /// without "opened" or "closed".
    /// </summary>
    [Theory]
    [InlineData(AdOutcome.Watched, false, "opened|rewarded:p|closed")]
    [InlineData(AdOutcome.Watched, true, "opened|closed|rewarded:p")]
    [InlineData(AdOutcome.ClosedEarly, false, "opened|closed")]
    [InlineData(AdOutcome.ClosedEarly, true, "opened|closed")]
    [InlineData(AdOutcome.FailsToShow, false, "failed:the video failed to play")]
    public void The_outcome_and_order_switches_decide_the_callbacks(AdOutcome outcome, bool rewardAfterClose, string expected)
    {
        Start();
        Ads.SkipCountdown = true;
        Ads.Outcome = outcome;
        Ads.RewardAfterClose = rewardAfterClose;

        Ads.ShowRewardedVideo("p");
        ServiceWorld.Step(_world, 3);

        Assert.Equal(expected.Split('|'), _heard);
        Assert.False(Ads.IsShowing);
    }

    [Fact]
    public void The_close_button_ends_a_video_without_its_reward()
    {
        Start();
        Ads.ShowRewardedVideo("p");
        ServiceWorld.Step(_world, 30);

        Ads.Close();
        // Only 30 of the 180 frames had passed at the close. Running 300 more shows that the
        // abandoned countdown doesn't deliver a reward or a second close later.
        ServiceWorld.Step(_world, 300);

        Assert.Equal(["opened", "closed"], _heard);
        Assert.False(Ads.IsShowing);
    }

    /// <summary>
    /// Initialises the ads and runs one frame so that the "available" event is delivered here and
    /// cleared. Left in the list, it would stand in front of the sequences the tests expect. It
    /// must come before any show that is meant to succeed.
    /// </summary>
    private void Start()
    {
        Ads.Init(Key);
        ServiceWorld.Step(_world);
        Assert.Equal("available", _heard[^1]);
        _heard.Clear();
    }
}
