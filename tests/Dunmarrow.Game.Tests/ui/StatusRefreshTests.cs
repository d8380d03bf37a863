/*
 * Checks what the main screen shows for a given state: status texts, warning colours, feature and
 * skill buttons, badges and the open window. The usual path is to build a ScreenFixture, write the
 * game's state directly, call Refresh and read texts, flags and buttons back by path; two tests
 * call a hub method instead. Many rows sit on both sides of a threshold, so a changed unlock level
 * or price shows up as a failing row.
 */
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.UI;
using Dunmarrow.Game.model;
using Dunmarrow.Game.ui;

namespace Dunmarrow.Game.Tests.ui;

public class StatusRefreshTests
{
    private const string Features = "featureBar/";

    [Fact]
    public void The_status_texts_show_the_state_in_their_formats()
    {
        using var s = new ScreenFixture();
        s.SetLevel(12);
        s.Game.currSubLevel = 3;
        s.Hero.moneyNum = 999;
        s.Hero.diamondNum = 1234567;
        s.Game.totalHeroDPS = 420;
        s.Hero.accuracy = 0.125f;
        s.Hero.defence = 100;

        s.Refresh();

        Assert.Equal("12-3", s.Text("statusBar/stage/levelTxt"));
        Assert.Equal("999", s.Text("statusBar/moneyTxt"));
        Assert.Equal("1234567", s.Text("statusBar/diamondTxt"));
        Assert.Equal("420", s.Text("statusBar/dpsTxt"));
        Assert.Equal("12.50%", s.Text("statusBar/accuracyTxt"));
        // The screen shows 300 for a defence of 100, so this text is not the bare field.
        Assert.Equal("300", s.Text("statusBar/defenseTxt"));

        // A changed number is written at once, an unchanged one keeps its text.
        s.Hero.moneyNum = 5;
        s.Refresh();
        Assert.Equal("5", s.Text("statusBar/moneyTxt"));
        Assert.Equal("1234567", s.Text("statusBar/diamondTxt"));
    }

    /// <summary>
    /// The rows fit a share of the best worn level, not a fixed gap: 2 of 9 is red, 3 of 10 and 3
    /// of 8 are yellow, 4 of 9 is white. A best level of 3 brings no warning, so 1 of 3 stays white
    /// although 2 of 6 is yellow.
    /// </summary>
    [Theory]
    // weapon, armour, helmet worn levels -> dps, defence, accuracy colour (W white, Y yellow, R red)
    [InlineData(1, 1, 1, "WWW")]
    [InlineData(3, 1, 1, "WWW")]
    [InlineData(2, 3, 1, "WWW")]
    [InlineData(6, 1, 2, "WRY")]
    [InlineData(9, 2, 4, "WRW")]
    [InlineData(3, 10, 5, "YWW")]
    [InlineData(1, 9, 9, "RWW")]
    [InlineData(4, 8, 3, "WWY")]
    public void Labels_warn_of_a_slot_far_below_the_best_worn_level(int weapon, int armour, int helmet, string expected)
    {
        using var s = new ScreenFixture();
        var e = s.Hero.heroEquipment;
        // IDs count from 0, so worn level 3 is ID 2.
        e.weaponCurrUse.ID = weapon - 1;
        e.armorCurrUse.ID = armour - 1;
        e.helmetCurrUse.ID = helmet - 1;

        s.Refresh();

        var got = new string(new[] { "statusBar/dpsTxt", "statusBar/defenseTxt", "statusBar/accuracyTxt" }
            .Select(p => Letter(s.Find(p).GetComponent<Text>()!.Color)).ToArray());
        Assert.Equal(expected, got);
    }

    [Theory]
    // Unlock levels: upgrade 2, supplies 3, pets 5; any scene past the first opens all.
    [InlineData(1, 0, false, false, false)]
    [InlineData(2, 0, true, false, false)]
    [InlineData(3, 0, true, true, false)]
    [InlineData(4, 0, true, true, false)]
    [InlineData(5, 0, true, true, true)]
    [InlineData(1, 1, true, true, true)]
    [InlineData(1, 4, true, true, true)]
    public void Feature_buttons_open_at_their_level_or_past_the_first_scene(int level, int scene, bool upgrade, bool supplies, bool pets)
    {
        using var s = new ScreenFixture();
        s.SetLevel(level, scene);

        // The unlock check is called without a Refresh; it must set the button, its icon and its
        // lock together.
        s.Hub.checkUnlockFucBtn();

        foreach (var (name, open) in new[] { ("heroUpdateBtn", upgrade), ("aumulationBtn", supplies), ("petBtn", pets) })
        {
            Assert.Equal(open, s.Interactable(Features + name));
            Assert.Equal(open, s.ShownSelf(Features + name + "/icon"));
            Assert.Equal(!open, s.ShownSelf(Features + name + "/lockIcon"));
        }
    }

    [Fact]
    public void A_just_opened_feature_shows_its_hand_until_the_hint_is_used()
    {
        using var s = new ScreenFixture();
        s.SetLevel(2);
        s.Refresh();
        Assert.True(s.ShownSelf(Features + "heroUpdateBtn/hand"));
        Assert.False(s.ShownSelf(Features + "aumulationBtn/hand"));

        s.Game.finishOneceTutorial(TUTORIAL_ONECE_TYPE.HERO_ATTRI_UPDATE);
        s.SetLevel(3);
        s.Refresh();
        // Hands are never taken away by the refresh; the new one joins.
        Assert.True(s.ShownSelf(Features + "aumulationBtn/hand"));
        // Pets open only at level 5, so their hand must stay away at level 3.
        Assert.False(s.ShownSelf(Features + "petBtn/hand"));
    }

    [Fact]
    public void Skills_unlock_by_level_once_each_with_one_queued_notice_per_skill()
    {
        using var s = new ScreenFixture();
        Assert.False(s.ShownSelf("skillGroup/resetSkillBtn"));
        Assert.False(s.Interactable("skillGroup/skillBtn0"));

        s.SetLevel(25);
        s.Refresh();

        // Level 25 is enough for the first two skills and not for the other two.
        Assert.Equal(new[] { true, true, false, false }, s.Hero.isHeroSkillUnlocked);
        Assert.True(s.Interactable("skillGroup/skillBtn0") && s.Interactable("skillGroup/skillBtn1"));
        Assert.False(s.Interactable("skillGroup/skillBtn2"));
        Assert.False(s.ShownSelf("skillGroup/skillBtn0/unlockInfor"));
        Assert.True(s.ShownSelf("skillGroup/skillBtn2/unlockInfor"));
        Assert.True(s.ShownSelf("skillGroup/resetSkillBtn"));
        Assert.Equal(2, s.Hub.unlockShowList.Count);
        Assert.Equal("Rampage", s.Hub.unlockShowList[0].Find("unlock_item_name_txt")!.GetComponent<Text>()!.Value);
        Assert.Equal("SKILL", s.Hub.unlockShowList[0].Find("unlock_item_type_txt")!.GetComponent<Text>()!.Value);

        // The second refresh finds both skills already marked as unlocked and queues no further
        // notice.
        s.Refresh();
        Assert.Equal(2, s.Hub.unlockShowList.Count);
    }

    [Fact]
    public void After_a_restart_the_reset_button_shows_for_skills_unlocked_before()
    {
        using var s = new ScreenFixture();
        s.SetLevel(10);
        // The flag is set before the refresh, as a loaded save would have it. The refresh then
        // shows the reset button but finds nothing newly unlocked, so the list stays empty.
        s.Hero.isHeroSkillUnlocked[0] = true;

        s.Refresh();

        Assert.True(s.ShownSelf("skillGroup/resetSkillBtn"));
        Assert.Empty(s.Hub.unlockShowList);
    }

    [Theory]
    // level, auto-merge hint finished, shown, hand
    [InlineData(3, false, false, false)]
    [InlineData(4, false, true, true)]
    [InlineData(4, true, true, false)]
    public void The_auto_merge_button_appears_at_its_level(int level, bool hintUsed, bool shown, bool hand)
    {
        using var s = new ScreenFixture();
        if (hintUsed)
        {
            s.Game.finishOneceTutorial(TUTORIAL_ONECE_TYPE.AUTO_MERGE);
        }
        s.SetLevel(level);

        s.Refresh();

        Assert.Equal(shown, s.ShownSelf("skillGroup/skillBtn4"));
        Assert.Equal(hand, s.ShownSelf("skillGroup/skillBtn4/hand"));
    }

    [Theory]
    // money against the price 10; video available; level (free offers past 5)
    [InlineData(10, false, 1, true, true, false)]
    [InlineData(9, false, 9, false, true, false)]
    [InlineData(9, true, 5, false, true, false)]
    [InlineData(9, true, 6, true, false, true)]
    public void The_buy_button_buys_with_money_or_offers_a_video_past_the_first_levels(
        double money, bool video, int level, bool interactable, bool costShown, bool videoShown)
    {
        using var s = new ScreenFixture();
        s.Hero.heroEquipment.currBuyWeaponCostNum = 10;
        s.Hero.moneyNum = money;
        s.SetLevel(level);
        s.F.Host.SetAdsAvailable(video);
        // Lets the clock run between the change of video availability and the refresh that must
        // show it.
        s.F.Host.Advance(1.2);

        s.Refresh();

        // Money equal to the price is enough. With 9 of 10 the button stays off at level 5 even
        // with a video at hand, and at level 6 the same state turns it into the free offer.
        Assert.Equal(interactable, s.Interactable("boardArea/addNewItemBtn"));
        Assert.Equal(costShown, s.ShownSelf("boardArea/addNewItemBtn/costInfor"));
        Assert.Equal(videoShown, s.ShownSelf("boardArea/addNewItemBtn/costInforVideo"));
        // FREE is written inside costInfor, which is hidden at that moment; Text reads it all the
        // same.
        Assert.Equal(videoShown ? "FREE" : "10", s.Text("boardArea/addNewItemBtn/costInfor/costTxt"));
    }

    [Theory]
    // cells of the weapon board -> the needed count shown in the buy-cell window (watch needs 2, 3, 4 here)
    [InlineData(7, "1/2")]
    [InlineData(8, "1/3")]
    [InlineData(10, "1/4")]
    public void The_buy_cell_window_counts_videos_against_the_need_of_the_cell(int cells, string expected)
    {
        using var s = new ScreenFixture();
        // The need goes by the cell count: 7 cells take the first entry, 8 the second and 10 the
        // last.
        s.Game.maxCellGetAsdWatchNum = new[] { 2, 3, 4 };
        s.Game.currCellGetAdsLeft[0] = 1;
        s.Hub.equipUIStatus[0].currCellNum = cells;
        s.Hub.currMergeCellType = 0;
        s.Hub.buyCellWindow!.SetActive(true);
        s.Hero.diamondNum = 100;
        s.F.Host.SetAdsAvailable(false);
        s.F.Host.Advance(1.2);

        s.Refresh();

        Assert.Equal(expected, s.Text("buyCellWindow/panel/adsButton/video_icon/videoDes"));
        Assert.True(s.Interactable("buyCellWindow/panel/coinButton"));
        Assert.False(s.Interactable("buyCellWindow/panel/adsButton"));
    }

    [Theory]
    // video available, diamond and money videos taken today (cap 5), row cool-downs -> badge
    [InlineData(false, 0, 0, 0f, 0f, false)]
    [InlineData(true, 0, 0, 0f, 0f, true)]
    [InlineData(true, 5, 4, 0f, 0f, true)]
    [InlineData(true, 5, 5, 0f, 0f, false)]
    [InlineData(true, 0, 0, 3f, 0f, true)]
    [InlineData(true, 0, 0, 3f, 1f, false)]
    public void The_shop_badge_shows_while_a_video_reward_can_be_had(bool video, int diamonds, int money, float cool0, float cool1, bool badge)
    {
        using var s = new ScreenFixture();
        s.F.Host.SetAdsAvailable(video);
        s.F.Host.Advance(1.2);
        var shop = s.Game.shopController!;
        shop.currShopAdsGetDiamondTimes = diamonds;
        shop.currShopAdsGetMoneyTimes = money;
        shop.shopBuyItems[0].currInterval = cool0;
        shop.shopBuyItems[1].currInterval = cool1;

        s.Refresh();

        // One open reward is enough: 5 diamond videos taken with 4 money videos still gives a
        // badge, and so does one row cooling down while the other is ready. It goes when both are
        // used up or both cool down.
        Assert.Equal(badge, s.ShownSelf(Features + "shopBtn/infor_indicator"));
    }

    [Fact]
    public void A_finished_quest_marks_the_more_button_whatever_it_says_of_its_own_badge()
    {
        using var s = new ScreenFixture();
        s.Hub.notifyFuncBtnNewChangeIndicator(UI_FUNC_BTN_TYPE.DAILY_QUEST_TYPE, true);
        Assert.True(s.ShownSelf("extraFuncList/dailyQuestBtn/infor_indicator"));

        // The mark left by the first call is removed by hand, so the last assertion passes only if
        // the second call sets it again, although that call clears the quest's own badge.
        s.Hub.extraFuncBtn!.Find("infor_indicator")!.SetActive(false);
        s.Hub.notifyFuncBtnNewChangeIndicator(UI_FUNC_BTN_TYPE.DAILY_QUEST_TYPE, false);

        Assert.False(s.ShownSelf("extraFuncList/dailyQuestBtn/infor_indicator"));
        Assert.True(s.ShownSelf(Features + "extraFuncBtn/infor_indicator"));
    }

    [Fact]
    public void Only_the_open_window_is_refreshed_and_the_first_open_shop_tab()
    {
        using var s = new ScreenFixture();
        s.Refresh();
        Assert.Equal(0, s.Game.stats.windowRefreshes);

        s.Hub.shopUpdateMenu!.SetActive(true);
        s.Hub.equipShopUIStatus[0].mergeGroup!.SetActive(false);
        s.Hub.equipShopUIStatus[2].mergeGroup!.SetActive(true);
        s.Hub.equipShopUIStatus[3].mergeGroup!.SetActive(true);
        s.Refresh();
        // Tabs 2 and 3 are both open, but the refresh takes only the first: one window refresh,
        // for the helmet tab at index 2.
        Assert.Equal((1, "shop_helmet"), (s.Game.stats.windowRefreshes, s.Game.stats.lastWindowRefreshed));

        s.Hub.shopUpdateMenu.SetActive(false);
        s.Hub.offlineGoldObj!.SetActive(true);
        // One diamond short of the price keeps the button off, and exactly the price turns it on.
        s.Hero.diamondNum = s.Game.offlineGoldPureDiamondNum - 1;
        s.Refresh();
        Assert.False(s.Interactable("offlineGoldObj/panel/diamondButton"));
        s.Hero.diamondNum = s.Game.offlineGoldPureDiamondNum;
        s.Refresh();
        Assert.True(s.Interactable("offlineGoldObj/panel/diamondButton"));
    }

    [Theory]
    // shards, unlock need, pet unlocked, level, scene, shown before -> shown after
    [InlineData(0, 10, false, 9, 0, false, false)]
    [InlineData(1, 10, false, 5, 0, false, true)]
    [InlineData(1, 10, false, 4, 0, false, false)]
    [InlineData(0, 10, false, 1, 1, false, true)]
    [InlineData(10, 10, false, 9, 0, true, false)]
    [InlineData(1, 10, true, 9, 0, true, true)]
    public void The_free_pet_shard_button_follows_the_scene_pet(int shards, int need, bool unlocked, int level, int scene, bool before, bool after)
    {
        using var s = new ScreenFixture();
        s.SetLevel(level, scene);
        s.Hub.petUnlockShardsNums[scene] = need;
        s.Data.petAttributes[scene].currShardsNum = shards;
        s.Data.petAttributes[scene].isUnlocked = unlocked;
        // The earlier state matters for the last row: with the pet unlocked, a button already
        // shown stays shown. In the first scene it needs a shard and level 5, in scene 1 it shows
        // with 0 shards at level 1, and a full count hides it.
        s.Hub.petShardBtn!.SetActive(before);

        s.Refresh();

        Assert.Equal(after, s.ShownSelf("battleHud/petShardBtn"));
    }

    [Theory]
    [InlineData(5, false, false, 0)]
    [InlineData(6, false, false, 1)]
    [InlineData(6, true, false, 0)]
    [InlineData(6, false, true, 0)]
    public void The_banner_is_asked_for_past_its_level_while_ads_are_on(int level, bool removed, bool removeButtonShown, int asks)
    {
        using var s = new ScreenFixture();
        s.SetLevel(level);
        s.Game.isRemovedAds = removed;
        s.Hub.removeAdsBtn!.SetActive(removeButtonShown);
        // Compared as a difference, so requests made while the fixture started do not count.
        var before = s.Game.stats.bannerRequests;

        s.Refresh();

        // Level 6 asks and level 5 does not; with ads removed, or with the remove-ads button on
        // show, no request goes out.
        Assert.Equal(asks, s.Game.stats.bannerRequests - before);
    }

    /// <summary>
    /// Compares exact colours; an unknown one becomes '?', which no row expects, so the test fails
    /// with it visible in the string.
    /// </summary>
    private static char Letter(Color c) =>
        c == mergeUIController.WarningRed ? 'R' : c == mergeUIController.WarningYellow ? 'Y' : c == Color.White ? 'W' : '?';
}
