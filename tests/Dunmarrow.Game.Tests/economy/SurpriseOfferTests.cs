using Dunmarrow.Game.economy;
using Dunmarrow.Game.model;
using Dunmarrow.Game.Tests.Support;

namespace Dunmarrow.Game.Tests.economy;

/// <summary>When a surprise gift flies in, what opens its menu, and which offer the menu draws.</summary>
public sealed class SurpriseOfferTests
{
    [Fact]
    public void Gifts_fly_in_at_the_configured_interval_and_an_untapped_one_leaves_and_comes_again()
    {
        using var f = new SurpriseFixture();
        // The designers' 180 s between offers and 45 s of flight.
        Assert.Equal((180, 45.0), (f.Ads.invokeSurpriseInterval, f.Ads.surpriseShowSeconds));

        f.Host.Advance(179.5);
        Assert.False(f.Shown(SurpriseFixture.Gift));
        f.Host.Advance(1);
        Assert.True(f.Shown(SurpriseFixture.Gift));
        Assert.True(f.Shown(SurpriseFixture.Notice));
        Assert.False(f.Ads.IsInvoking(mergeSuppriseController.OfferTimer));

        f.Host.Advance(45);
        Assert.False(f.Shown(SurpriseFixture.Gift));
        Assert.False(f.Shown(SurpriseFixture.Notice));
        f.Host.Advance(179);
        Assert.False(f.Shown(SurpriseFixture.Gift));
        f.Host.Advance(1.5);
        Assert.True(f.Shown(SurpriseFixture.Gift));
        Assert.Equal(2, f.A.Game.stats.surprisesOffered);
    }

    // At or below the ads level no gift flies and the timer's end leaves it stopped; once the player is past
    // the level the wait starts again by itself.
    [Theory]
    [InlineData(5, false)]
    [InlineData(6, true)]
    public void A_gift_flies_only_past_the_ads_level(int level, bool flies)
    {
        using var f = new SurpriseFixture();
        f.A.S.SetLevel(level);

        f.Host.Advance(181);

        Assert.Equal(flies, f.Shown(SurpriseFixture.Gift));
        Assert.False(f.Ads.IsInvoking(mergeSuppriseController.OfferTimer));
        f.A.S.SetLevel(6);
        f.Host.Step();
        Assert.Equal(!flies, f.Ads.IsInvoking(mergeSuppriseController.OfferTimer));
    }

    [Fact]
    public void Without_a_video_the_offer_waits_a_full_interval_more()
    {
        using var f = new SurpriseFixture();
        f.Host.SetAdsAvailable(false);
        f.Host.Advance(181);
        Assert.False(f.Shown(SurpriseFixture.Gift));
        Assert.True(f.Ads.IsInvoking(mergeSuppriseController.OfferTimer));

        f.Host.SetAdsAvailable(true);
        f.Host.Advance(178);
        Assert.False(f.Shown(SurpriseFixture.Gift));
        f.Host.Advance(2);
        Assert.True(f.Shown(SurpriseFixture.Gift));
    }

    // The flying gift and its notice button both open the menu; no new gift is timed while it is open,
    // and the reject button closes it and starts the wait again.
    [Theory]
    [InlineData(SurpriseFixture.Gift)]
    [InlineData(SurpriseFixture.Notice)]
    public void A_tap_on_the_gift_or_its_notice_opens_the_menu_and_the_reject_starts_the_wait_again(string target)
    {
        using var f = new SurpriseFixture();
        f.Host.Advance(181);
        // Let the gift fly a few seconds: it is pressed where it is, not where it started.
        f.Host.Advance(3.7);

        f.Host.Click(target);
        f.Host.Step();

        Assert.True(f.Shown(SurpriseFixture.Menu));
        Assert.False(f.Shown(SurpriseFixture.Gift));
        Assert.False(f.Shown(SurpriseFixture.Notice));
        f.Host.Advance(200);
        Assert.False(f.Ads.IsInvoking(mergeSuppriseController.OfferTimer));
        Assert.True(f.Shown(SurpriseFixture.Menu));

        f.Host.Click(SurpriseFixture.Menu + "/panel/rejectBtn");
        f.Host.Step();
        Assert.False(f.Shown(SurpriseFixture.Menu));
        Assert.True(f.Ads.IsInvoking(mergeSuppriseController.OfferTimer));
        Assert.Equal(0, f.A.Game.stats.surprisesTaken);
    }

    [Fact]
    public void The_flight_stays_over_the_battle_and_turns_back_at_each_side()
    {
        using var f = new SurpriseFixture();
        var obj = f.A.S.F.Host.World.Require(SurpriseFixture.Gift).GetComponent<mergeSurpriseObj>()!;
        var (start, left0) = obj.pathAt(0);
        var (end, left1) = obj.pathAt(obj.crossingSeconds * 0.999);
        var (back, left2) = obj.pathAt(obj.crossingSeconds * 1.5);
        Assert.Equal((2f, true), (start.X, left0));
        Assert.InRange(end.X, -2f, -1.99f);
        Assert.True(left1);
        Assert.Equal((0f, false), (MathF.Round(back.X, 4), left2));
        for (var t = 0.0; t < 60; t += 0.25)
        {
            var (at, _) = obj.pathAt(t);
            Assert.InRange(at.X, -2f, 2f);
            // Under the boss bar and above the fighters.
            Assert.InRange(at.Y, 3.4f, 3.7f);
        }
    }

    // Weights 1, 0, 3: the first offer a quarter of the time, the second never, the third the rest.
    [Fact]
    public void The_offer_is_drawn_by_its_weight_in_list_order()
    {
        using var f = new SurpriseFixture();
        f.Gifts.surpriseAttribs =
        [
            SurpriseFixture.Offer(ONLINE_SURPRISE_TYPE.GET_FREE_MONEY, 1),
            SurpriseFixture.Offer(ONLINE_SURPRISE_TYPE.GET_DIAMOND_AFTER_VIDEO, 0),
            SurpriseFixture.Offer(ONLINE_SURPRISE_TYPE.GET_FREE_DIAMOND, 3),
        ];
        var counts = Draw(f, 4000);

        Assert.Equal(0, counts.GetValueOrDefault(ONLINE_SURPRISE_TYPE.GET_DIAMOND_AFTER_VIDEO));
        Assert.InRange(counts[ONLINE_SURPRISE_TYPE.GET_FREE_MONEY], 900, 1100);
        Assert.Equal(4000, counts[ONLINE_SURPRISE_TYPE.GET_FREE_MONEY] + counts[ONLINE_SURPRISE_TYPE.GET_FREE_DIAMOND]);
    }

    // Without a video the configured list's free money at index 5 stands in for every video offer.
    [Fact]
    public void Without_a_video_a_video_offer_gives_way_to_the_free_money_at_index_five()
    {
        using var f = new SurpriseFixture();
        Assert.Equal(ONLINE_SURPRISE_TYPE.GET_FREE_MONEY, f.Gifts.surpriseAttribs[5].type);
        f.Host.SetAdsAvailable(false);

        var counts = Draw(f, 400);

        Assert.Equal([ONLINE_SURPRISE_TYPE.GET_FREE_MONEY, ONLINE_SURPRISE_TYPE.GET_FREE_DIAMOND], counts.Keys.Order().ToArray());
        Assert.True(counts[ONLINE_SURPRISE_TYPE.GET_FREE_MONEY] > 300);
        Assert.False(f.Gifts.adsIcon.ActiveSelf);
    }

    // A list shorter than six entries draws only from itself: the first free entry stands in, and with no
    // free entry and no video no menu opens and the wait starts again.
    [Theory]
    [InlineData(new[] { ONLINE_SURPRISE_TYPE.GET_DIAMOND_AFTER_VIDEO, ONLINE_SURPRISE_TYPE.GET_FREE_DIAMOND }, false, ONLINE_SURPRISE_TYPE.GET_FREE_DIAMOND)]
    [InlineData(new[] { ONLINE_SURPRISE_TYPE.GET_EXTRA_ABILITY }, true, ONLINE_SURPRISE_TYPE.GET_EXTRA_ABILITY)]
    [InlineData(new[] { ONLINE_SURPRISE_TYPE.GET_EXTRA_ABILITY }, false, null)]
    public void A_short_list_draws_only_from_what_is_configured(ONLINE_SURPRISE_TYPE[] offers, bool video, ONLINE_SURPRISE_TYPE? shown)
    {
        using var f = new SurpriseFixture("en", offers);
        f.Host.Advance(181);
        f.Host.SetAdsAvailable(video);

        f.Host.Click(SurpriseFixture.Gift);
        f.Host.Step();

        Assert.Equal(shown != null, f.Shown(SurpriseFixture.Menu));
        if (shown is { } type)
        {
            Assert.Equal(type, f.Gifts.currSurpriseType);
        }
        else
        {
            Assert.True(f.Ads.IsInvoking(mergeSuppriseController.OfferTimer));
        }
    }

    [Fact]
    public void Shards_for_a_pet_that_has_them_all_are_not_offered()
    {
        using var f = new SurpriseFixture("en", ONLINE_SURPRISE_TYPE.GET_PET_FRAGMENTS, ONLINE_SURPRISE_TYPE.GET_FREE_DIAMOND);
        f.Gifts.surpriseAttribs[1].surpriseShowRate = 0;
        var pet = f.A.S.Data.petAttributes[0];
        var counts = Draw(f, 20);
        Assert.Equal(20, counts[ONLINE_SURPRISE_TYPE.GET_PET_FRAGMENTS]);

        pet.currShardsNum = f.A.Game.petManager!.petAttribs[0].unlockShardsNum;
        counts = Draw(f, 20);
        Assert.Equal(20, counts[ONLINE_SURPRISE_TYPE.GET_FREE_DIAMOND]);
    }

    // The start-up check that offers the offline gold also sends the first gift, without the full wait.
    [Theory]
    [InlineData(8, true)]
    [InlineData(4, false)]
    public void A_start_past_the_ads_level_with_a_video_ready_sends_a_gift_at_once(int level, bool flies)
    {
        using var folder = new TempFolder();
        using (var first = new GameFixture(folder).ThroughFirstRun())
        {
            first.Game.finishTutorial();
            first.Game.gameStutasData!.gameData.gameLevel = level;
            first.Game.gameStutasData.gameData.storeSceneLevel();
            first.Host.Step();
            first.Host.Quit();
        }
        using var next = new GameFixture(folder).ToMainScene();

        next.Host.Advance(3);

        Assert.Equal(flies, next.IsShown(SurpriseFixture.Gift));
    }

    // Another video's outcome restarts the wait while the menu is open: its end brings no second gift.
    [Fact]
    public void No_gift_flies_while_the_menu_is_open_even_when_another_video_restarts_the_wait()
    {
        using var f = new SurpriseFixture();
        f.TapNextGift();
        f.A.Ads.isShopGetDiamondWatch = true;
        f.A.Ads.showAds(0);
        f.A.PlayOut();
        Assert.True(f.Ads.IsInvoking(mergeSuppriseController.OfferTimer));

        f.Host.Advance(181);

        Assert.False(f.Shown(SurpriseFixture.Gift));
        Assert.True(f.Shown(SurpriseFixture.Menu));
    }

    // The menu's own calls, as the gift's tap and the reject button make them.
    private static Dictionary<ONLINE_SURPRISE_TYPE, int> Draw(SurpriseFixture f, int times)
    {
        var counts = new Dictionary<ONLINE_SURPRISE_TYPE, int>();
        for (var i = 0; i < times; i++)
        {
            f.Ads.showSurprise();
            Assert.True(f.Ads.surpriseMenu.ActiveSelf);
            counts[f.Gifts.currSurpriseType] = counts.GetValueOrDefault(f.Gifts.currSurpriseType) + 1;
            f.Ads.rejectSurpriseGift();
        }
        return counts;
    }
}
