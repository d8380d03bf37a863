/*
 * Checks how gems are gained and spent around the shop: confirmed packs, the diamond video row,
 * the reward's flight to the counter and pet shards bought with gems. Apart from the plain split
 * of a pack, each test builds its own AdsFixture and compares state before and after the action.
 * Opening the gem page is followed by a host step, so that the rows are filled before they are
 * read or clicked. Time passes only when a test steps or advances the host or plays an ad out, so
 * payments are checked after the simulated seconds they may take.
 */
using Dunmarrow.Game.economy;

namespace Dunmarrow.Game.Tests.economy;

public sealed class GemPageTests
{
    private const string Page = "shopUpdateMenu/panel/gemPage/Viewport/";

    [Theory]
    [InlineData(1200, 120, 120)]
    [InlineData(25, 2, 7)]
    [InlineData(7, 0, 7)]
    public void A_pack_pays_all_its_diamonds_over_ten_pickups(long diamonds, long each, long last)
    {
        // The remainder goes to the last pickup. 25 gives nine pickups of 2, which make 18, and a
        // last one of 7; 7 gives nine of 0 and a last one of 7, so no diamond is lost.
        var values = mergeShopController.PackPickups(diamonds);

        Assert.Equal(10, values.Length);
        Assert.All(values[..9], v => Assert.Equal(each, v));
        Assert.Equal(last, values[9]);
    }

    [Theory]
    [InlineData(2, 60, false)]
    [InlineData(3, 330, true)]
    [InlineData(7, 7000, true)]
    public void A_confirmed_pack_lands_in_full_and_the_larger_ones_remove_ads(int row, int diamonds, bool removesAds)
    {
        using var f = new AdsFixture();
        // The starting balance is read and not assumed, so only the gain has to match the pack.
        var before = f.S.Hero.diamondNum;
        f.S.Hub.fastOpenShopDiamondWindow();
        f.S.F.Host.Step();

        f.S.Hub.openPackConfirm(row);
        // The amount must stand in the text as bare digits, so 7000 has no group separator.
        Assert.Contains(diamonds.ToString(System.Globalization.CultureInfo.InvariantCulture), f.S.Text("purchaseConfirmWindow/panel/body"));
        Assert.Contains("no real store", f.S.Text("purchaseConfirmWindow/panel/body"));
        f.S.F.Host.Click("MainCanvas/purchaseConfirmWindow/panel/confirmBtn");
        // The balance is read only after 1.5 simulated seconds, which gives a payment made in
        // parts the time to arrive in full.
        f.S.F.Host.Advance(1.5);

        Assert.Equal(before + diamonds, f.S.Hero.diamondNum);
        Assert.Equal(removesAds, f.Game.isRemovedAds);
        Assert.False(f.S.ShownSelf("purchaseConfirmWindow"));
    }

    [Fact]
    public void Cancelling_the_purchase_window_pays_nothing()
    {
        using var f = new AdsFixture();
        var before = f.S.Hero.diamondNum;
        f.S.Hub.fastOpenShopDiamondWindow();
        f.S.F.Host.Step();
        f.S.Hub.openPackConfirm(5);

        f.S.F.Host.Click("MainCanvas/purchaseConfirmWindow/panel/cancelBtn");
        // The same wait as after a confirmed purchase, so a payment that came late would be
        // noticed too.
        f.S.F.Host.Advance(1.5);

        Assert.Equal(before, f.S.Hero.diamondNum);
        Assert.False(f.Game.isRemovedAds);
    }

    /// <summary>
    /// The first case meets all the conditions and each other case breaks exactly one: the day's
    /// five are taken, no video is available, or 12 seconds of cool-down are left.
    /// </summary>
    [Theory]
    [InlineData(3, true, 0f, "Today:3／5", true)]
    [InlineData(5, true, 0f, "Today:5／5", false)]
    [InlineData(0, false, 0f, "Today:0／5", false)]
    [InlineData(0, true, 12f, "Today:0／5", false)]
    public void The_diamond_video_row_counts_the_day_and_is_enabled_only_when_a_video_can_be_had(
        int taken, bool video, float coolDown, string today, bool enabled)
    {
        using var f = new AdsFixture();
        f.S.F.Host.SetAdsAvailable(video);
        f.S.F.Host.Step();
        // The day's count and the cool-down are set before the window opens, so the row is filled
        // from them.
        f.Shop.currShopAdsGetDiamondTimes = taken;
        f.Shop.shopBuyItems[0].currInterval = coolDown;

        f.S.Hub.fastOpenShopDiamondWindow();

        f.S.F.Host.Step();

        Assert.Equal(today, f.S.Text(Page + "shopBuy (0)/money_num"));
        Assert.Equal(enabled, f.S.Interactable(Page + "shopBuy (0)/Button"));
        // The range shown is the one drawn: 10 to 15 from the designers' 10 and 16.
        Assert.Equal("Watch video to receive 10-15 Gems.", f.S.Text(Page + "shopBuy (0)/content"));
    }

    [Fact]
    public void The_diamond_video_played_from_its_row_pays_once_and_starts_the_cool_down()
    {
        using var f = new AdsFixture();
        var before = f.S.Hero.diamondNum;
        f.S.Hub.fastOpenShopDiamondWindow();
        f.S.F.Host.Step();

        f.S.F.Host.Click("MainCanvas/" + Page + "shopBuy (0)/Button");
        // The day's count goes up on the click itself, before the video has played.
        Assert.Equal(1, f.Shop.currShopAdsGetDiamondTimes);
        f.PlayOut();
        f.S.Refresh();

        // Two payouts would add at least 20, so this range also proves that only one was made.
        Assert.InRange(f.S.Hero.diamondNum - before, 10, 15);
        Assert.Equal(f.S.Hero.diamondNum - before, f.Game.stats.DiamondsFromVideos);
        Assert.True(f.Shop.shopBuyItems[0].currInterval > 0);
        // One of five videos is used, so it is the cool-down and not the day's limit that disables
        // the button.
        Assert.False(f.S.Interactable(Page + "shopBuy (0)/Button"));
        Assert.True(f.S.ShownSelf(Page + "shopBuy (0)/Button/timer"));
        Assert.Equal("Today:1／5", f.S.Text(Page + "shopBuy (0)/money_num"));
    }

    [Fact]
    public void A_video_reward_flies_from_its_row_to_the_counter_above_the_window()
    {
        using var f = new AdsFixture();
        f.S.Hub.fastOpenShopDiamondWindow();
        f.S.F.Host.Step();
        var before = f.S.Hero.diamondNum;
        // The reward is called directly below, without a click on the row, so the start of the
        // flight has to be set by hand.
        f.S.Hub.setRewardFlyStart(f.S.Find(Page + "shopBuy (0)/Button"));

        f.Shop.getShopBuyVideoReward(0);
        var flying = f.S.Hub.rewardFlyIcons.Count(i => i.GameObject.ActiveSelf);
        var icon = Engine.UI.RectTransform.Of(f.S.Hub.rewardFlyIcons[0].GameObject);
        var counter = f.S.F.Host.World.Ui.CanvasPointOf(f.S.Hub.diamondIcon!)!.Value;
        // The distance at the start is the yardstick for the check half a second later, which
        // reads the same icon's position again.
        var away = System.Numerics.Vector2.Distance(icon.AnchoredPosition, counter);
        f.S.F.Host.Advance(0.5);

        // At most ten icons fly, whatever the amount: a reward of 13 still shows ten.
        Assert.Equal(Math.Min(10, f.Game.stats.DiamondsFromVideos), flying);
        // After half a second the icon must have covered at least a quarter of the way.
        Assert.InRange(System.Numerics.Vector2.Distance(icon.AnchoredPosition, counter), 0, away * 0.75f);
        f.S.F.Host.Advance(1.5);
        Assert.DoesNotContain(f.S.Hub.rewardFlyIcons, i => i.GameObject.ActiveSelf);
        Assert.Equal(before + f.Game.stats.DiamondsFromVideos, f.S.Hero.diamondNum);
    }

    [Theory]
    [InlineData(29, true)]
    [InlineData(30, false)]
    public void Pet_shards_for_too_few_diamonds_open_the_gem_page_and_take_nothing(int diamonds, bool opensGems)
    {
        using var f = new AdsFixture();
        f.S.Hero.diamondNum = diamonds;
        // Ten shards cost 30 diamonds here: 30 is just enough and leaves 0, while 29 is refused
        // and stays 29.
        f.S.Hub.petUnlockShardsNums[0] = 10;

        f.Shop.getPetShardsByGem();

        // Tab 3 is the gem page, and -1 means that no shop tab was opened.
        Assert.Equal(opensGems ? 3 : -1, f.S.Hub.openShopTab);
        Assert.Equal(opensGems ? 29 : 0, f.S.Hero.diamondNum);
    }

    [Fact]
    public void No_ads_button_and_quick_open_both_land_on_the_gem_page_closing_other_menus()
    {
        using var f = new AdsFixture();
        // Another menu is opened first, so that there is something for the shop to close.
        f.S.Hub.heroUpdateMenu!.SetActive(true);

        f.Shop.fastOpenShowDiamodShop();
        Assert.Equal(3, f.S.Hub.openShopTab);
        Assert.False(f.S.Hub.heroUpdateMenu.ActiveSelf);

        // The shop is closed in between, so the second check depends on the no-ads button and not
        // on the tab opened before.
        f.S.Hub.closeShopUpdateMenu();
        f.S.Hub.clickNoAdsBtn();
        Assert.Equal(3, f.S.Hub.openShopTab);
    }
}
