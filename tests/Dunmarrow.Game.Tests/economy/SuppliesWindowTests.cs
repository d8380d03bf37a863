/*
 * Drives the Supplies windows from a prepared stock of boxes to the reward. WithBoxes sets the
 * purse, the waiting tiers and box tables with a single possible content, OpenMenu clears the
 * pop-ups and opens the menu, and the tests then open boxes by button or controller call. They
 * compare three views of the same state: the saved list monsterBossDropBox, the hero's diamonds
 * and buffs, and the texts on screen. Two tests build their own fixture instead, one to restart
 * the game on the same folder and one to win a box in battle.
 */
using Dunmarrow.Engine.UI;
using Dunmarrow.Game.model;
using Dunmarrow.Game.Tests.Support;

namespace Dunmarrow.Game.Tests.economy;

/// <summary>The Supplies feature through its real buttons: waiting boss boxes, opening by diamonds and by video, the bought box.</summary>
public sealed class SuppliesWindowTests
{
    /// <summary>
    /// These paths start below MainCanvas, as the fixture's Text, Shown and Interactable expect;
    /// Host.Click and World.Require need "MainCanvas/" added.
    /// </summary>
    private const string Menu = "aumulationGetMenu/panel/";
    private const string DropBox = "selectDropBoxWindow/panel/";
    private const string Result = "amunitionNoticeWindow/panel/";

    // A fixture where every box of every tier gives the content asked for (weight 1, the only entry).
    private static AdsFixture WithBoxes(int diamonds, AMUNITION_BOX_ITEM_TYPE content, params int[] tiers)
    {
        var f = new AdsFixture();
        f.S.SetLevel(12);
        f.S.Hero.diamondNum = diamonds;
        // The order given is the order of the window's pages: tiers 2, 1, 0 show the golden box
        // first and the silver one second.
        f.S.Data.monsterBossDropBox.AddRange(tiers);
        var boxes = f.Game.amunitionController!;
        for (var t = 0; t < boxes.shopAumunitionBox.Length; t++)
        {
            // The inner braces add the entry to the list that the new object already has. As the
            // only entry with any weight, it is what a draw from this table must give, so the
            // tests don't depend on chance.
            boxes.shopAumunitionBox[t] = new shopAmmunitionBoxAttri { attri = { new shopAmmunitionItemAttri { type = content, showRate = 1 } } };
        }
        // Refresh comes last, once level, purse, boxes and tables are all set.
        f.S.Refresh();
        return f;
    }

    /// <summary>
    /// The notices must go first: one that still covers the screen would take the click meant for
    /// the feature bar.
    /// </summary>
    private static void OpenMenu(AdsFixture f)
    {
        DismissUnlockNotices(f);
        f.S.F.Host.Click("MainCanvas/featureBar/aumulationBtn");
        f.S.F.Host.Step();
        Assert.True(f.S.Shown("aumulationGetMenu"));
    }

    /// <summary>Taps away the unlock pop-ups the raised level brought (each covers the screen until read).</summary>
    internal static void DismissUnlockNotices(AdsFixture f)
    {
        // The limit of 10 keeps a notice that won't close from looping forever; the assert after
        // the loop then fails the test.
        for (var i = 0; i < 10 && f.S.Shown("mergeNoticeGroup/unlockNotice"); i++)
        {
            f.S.F.Host.Click("MainCanvas/mergeNoticeGroup/unlockNotice");
            f.S.F.Host.Advance(1);
        }
        Assert.False(f.S.Shown("mergeNoticeGroup/unlockNotice"));
    }

    [Fact]
    public void The_menu_shows_the_waiting_boxes_and_opens_the_drop_box_window_on_them()
    {
        using var f = WithBoxes(0, AMUNITION_BOX_ITEM_TYPE.GET_HERO_ATK, 2, 1, 0);
        OpenMenu(f);
        Assert.Equal("3", f.S.Text(Menu + "heroMonsterDropBar/levelTxt"));
        Assert.True(f.S.Interactable(Menu + "heroMonsterDropBar/Button"));
        // 0 diamonds: the bought box (60) cannot be paid.
        Assert.False(f.S.Interactable(Menu + "heroBuyAumnitionBar/Button"));

        f.S.F.Host.Click("MainCanvas/" + Menu + "heroMonsterDropBar/Button");
        f.S.F.Host.Step();
        Assert.True(f.S.Shown("selectDropBoxWindow"));
        Assert.Equal("1/3", f.S.Text(DropBox + "treasure_title_txt"));
        Assert.Equal("Golden Box", f.S.Text(DropBox + "treasure_name_txt"));
    }

    [Fact]
    public void Opening_by_diamonds_pays_once_shrinks_the_list_and_too_few_diamonds_open_the_gem_page()
    {
        // 45 diamonds pay the price of 20 and leave 25, a balance on which the later gain can be
        // told apart from the payment.
        using var f = WithBoxes(45, AMUNITION_BOX_ITEM_TYPE.GET_DIAMOND, 2, 1, 0);
        OpenMenu(f);
        f.S.Hub.openDropBoxSelectWindow();
        f.S.F.Host.Click("MainCanvas/" + DropBox + "RightButton");
        f.S.F.Host.Step();
        Assert.Equal("2/3", f.S.Text(DropBox + "treasure_title_txt"));
        Assert.Equal("Silver Box", f.S.Text(DropBox + "treasure_name_txt"));

        f.S.F.Host.Click("MainCanvas/" + DropBox + "diamondButton");
        f.S.F.Host.Step();
        // 20 diamonds paid at once; the silver box's 10 to 17 diamonds set off after 2 s and fly in.
        Assert.Equal(25, f.S.Hero.diamondNum);
        // The box on page 2 (index 1) is the one removed, not the first, so tiers 2 and 0 remain
        // and the page reads 2/2.
        Assert.Equal(new[] { 2, 0 }, f.S.Data.monsterBossDropBox);
        Assert.True(f.S.Shown("amunitionNoticeWindow"));
        Assert.Equal("Gems", f.S.Text(Result + "equip_name_txt"));
        var gems = int.Parse(f.S.Text(Result + "equip_value_txt"));
        Assert.InRange(gems, 10, 17);
        // 1.5 s is still short of the 2 s delay, so the balance must be unchanged. The next
        // advance completes the 2 s, adds the flight time and leaves half a second to spare.
        f.S.F.Host.Advance(1.5);
        Assert.Equal(25, f.S.Hero.diamondNum);
        f.S.F.Host.Advance(0.5 + Dunmarrow.Game.core.HeroCoins.FlightSeconds + 0.5);
        Assert.Equal(25 + gems, f.S.Hero.diamondNum);
        Assert.Equal("2/2", f.S.Text(DropBox + "treasure_title_txt"));

        // 25 + gems is at least 35: one more box; then 15 to 32 left, and a short purse leads to the gem page.
        f.S.Hero.diamondNum = 19;
        f.S.Hub.closeAmunitionNoticeWindow();
        f.S.F.Host.Click("MainCanvas/" + DropBox + "diamondButton");
        f.S.F.Host.Step();
        Assert.Equal(19, f.S.Hero.diamondNum);
        Assert.Equal(new[] { 2, 0 }, f.S.Data.monsterBossDropBox);
        Assert.True(f.S.Shown("shopUpdateMenu"));
        Assert.Equal(1, f.Game.stats.boxesOpened);
    }

    /// <summary>
    /// The first box, tier 2, is the one shown. Only a watched video removes it and leaves { 0 }; a
    /// video closed early or not shown at all leaves both boxes.
    /// </summary>
    [Theory]
    [InlineData(Dunmarrow.Engine.Services.AdOutcome.Watched, new[] { 0 })]
    [InlineData(Dunmarrow.Engine.Services.AdOutcome.ClosedEarly, new[] { 2, 0 })]
    [InlineData(Dunmarrow.Engine.Services.AdOutcome.FailsToShow, new[] { 2, 0 })]
    public void Opening_by_video_opens_the_shown_box_only_when_the_video_paid(Dunmarrow.Engine.Services.AdOutcome outcome, int[] left)
    {
        using var f = WithBoxes(0, AMUNITION_BOX_ITEM_TYPE.GET_HERO_ATK, 2, 0);
        OpenMenu(f);
        f.S.Hub.openDropBoxSelectWindow();
        f.S.F.Host.Step();
        Assert.True(f.S.Interactable(DropBox + "ADButton"));
        f.S.F.Host.SetAdOutcome(outcome);
        f.S.F.Host.Click("MainCanvas/" + DropBox + "ADButton");
        f.PlayOut();

        Assert.Equal(left, f.S.Data.monsterBossDropBox);
        // The test starts with two boxes, so one left means that one was opened. From this follow
        // the buff's level, the result window and the page text, 1/1 or 1/2.
        var opened = left.Length == 1;
        Assert.Equal(opened ? 1 : 0, f.S.Data.shopAmunitionAttri.heroAtkAdd.lvl);
        Assert.Equal(opened, f.S.Shown("amunitionNoticeWindow"));
        // In all three cases at least one box is left, so the selection window stays open.
        Assert.True(f.S.Shown("selectDropBoxWindow"));
        Assert.Equal(opened ? "1/1" : "1/2", f.S.Text(DropBox + "treasure_title_txt"));
    }

    [Fact]
    public void Opening_the_last_box_closes_the_window_and_a_restart_keeps_the_boxes_left()
    {
        // Both games run on this folder, so the second one can only know the boxes from what the
        // first one stored.
        using var folder = new TempFolder();
        using (var first = new GameFixture(folder).ThroughFirstRun())
        {
            first.Game.finishTutorial();
            var data = first.Game.gameStutasData!.gameData;
            data.monsterBossDropBox.AddRange(new[] { 1, 2, 0 });
            first.Game.currentHeroAttribute!.diamondNum = 20;
            var boxes = first.Game.amunitionController!;
            // The selection is put on the last box, index 2, which no longer exists once that box
            // is opened.
            boxes.currOpenBoxSelectIndex = 2;
            first.Game.UIController!.openDropBoxSelectWindow();
            first.Game.UIController.dropBoxOpenClick(0);
            first.Host.Step();
            // The last of three opened with the selection on it: two left, the selection on the new last.
            Assert.Equal(new[] { 1, 2 }, data.monsterBossDropBox);
            Assert.Equal(1, boxes.currOpenBoxSelectIndex);
            first.Host.Quit();
        }
        using var second = new GameFixture(folder).ToMainScene();
        var after = second.Game.gameStutasData!.gameData;
        Assert.Equal(new[] { 1, 2 }, after.monsterBossDropBox);
        // The list outlives the restart but the selection does not: it was 1 at the quit and
        // begins at 0 again.
        Assert.Equal(0, second.Game.amunitionController!.currOpenBoxSelectIndex);

        // Leaves a single box, so the next opening empties the list.
        after.monsterBossDropBox.RemoveAt(1);
        second.Game.currentHeroAttribute!.diamondNum = 20;
        second.Game.UIController!.openDropBoxSelectWindow();
        second.Host.Step();
        // On the first page there is nothing to the left, so the button is disabled.
        Assert.False(second.Host.World.Require("MainCanvas/" + DropBox + "LeftButton").GetComponent<Button>()!.Interactable);
        second.Game.UIController.dropBoxOpenClick(0);
        second.Host.Step();
        Assert.Empty(after.monsterBossDropBox);
        // With the list empty the selection stays at 0 and does not drop to -1.
        Assert.Equal(0, second.Game.amunitionController!.currOpenBoxSelectIndex);
        Assert.False(second.IsShown("MainCanvas/selectDropBoxWindow"));
    }

    [Fact]
    public void The_bought_box_costs_its_diamonds_and_a_buff_shows_its_level_up_from_the_second_step()
    {
        // 130 diamonds cover two boxes at 60: 70 are left after the first and 10 after the second,
        // which disables the button. With no tiers given, no boss box is waiting.
        using var f = WithBoxes(130, AMUNITION_BOX_ITEM_TYPE.GET_REDUCE_NORMAL_MONSTER);
        OpenMenu(f);
        f.S.F.Host.Click("MainCanvas/" + Menu + "heroBuyAumnitionBar/Button");
        f.S.F.Host.Step();
        Assert.Equal(70, f.S.Hero.diamondNum);
        Assert.Equal("Weaker monsters", f.S.Text(Result + "equip_name_txt"));
        // The first step takes the buff from nothing to level 1, so no "Level Up!" is shown; the
        // second purchase shows it.
        Assert.False(f.S.ShownSelf(Result + "equip_value_txt"));
        // Row 12 at 0.005 with its step of 0.005: -0.50 %, from 0.50 % to 1.00 %.
        Assert.Equal("LV.1", f.S.Text(Menu + "buffList/content/buff12/levelTxt"));
        Assert.Equal("-0.50%", f.S.Text(Menu + "buffList/content/buff12/effect_num"));
        Assert.Equal("0.50%", f.S.Text(Menu + "buffList/content/buff12/oldValue"));
        Assert.Equal("1.00%", f.S.Text(Menu + "buffList/content/buff12/oldValue/newValue"));

        f.S.Hub.closeAmunitionNoticeWindow();
        f.S.F.Host.Click("MainCanvas/" + Menu + "heroBuyAumnitionBar/Button");
        f.S.F.Host.Step();
        Assert.Equal(10, f.S.Hero.diamondNum);
        Assert.True(f.S.ShownSelf(Result + "equip_value_txt"));
        Assert.Equal("Level Up!", f.S.Text(Result + "equip_value_txt"));
        Assert.False(f.S.Interactable(Menu + "heroBuyAumnitionBar/Button"));
    }

    [Fact]
    public void A_boss_kill_that_drops_a_box_puts_it_in_the_Supplies_window_and_counts_for_the_day()
    {
        using var b = new Dunmarrow.Game.Tests.monsters.BattleFixture();
        var g = b.Controller;
        // The roll always passes ((4 + 1) x 0.2 = 1) and always picks the second box (silver, tier 1).
        b.Data.shopAmunitionAttri.bossBoxDropRateAdd.value = 4;
        // AddRange appends, so the configured rates must be cleared for the new weights to stand
        // at indexes 0 to 2.
        g.dataController.mergeMonsterBossDropItemRate.Clear();
        g.dataController.mergeMonsterBossDropItemRate.AddRange(new[] { 0f, 1f, 0f });
        b.Data.gameLevel = 5;
        b.Monster.reBornMonster(true, 5);
        // The hit is large enough to kill the boss at once, and the drop is looked for after the
        // next step.
        b.Monster.monsterGetExtraHit(1e15);
        b.Game.Host.Step();

        Assert.Equal(new[] { 1 }, b.Data.monsterBossDropBox);
        g.UIController!.openAumulationGetMenu(b.Game.Host.World.Require("MainCanvas/featureBar/aumulationBtn"));
        g.UIController.openDropBoxSelectWindow();
        b.Game.Host.Step();
        Assert.Equal("1", b.Game.TextAt("MainCanvas/" + Menu + "heroMonsterDropBar/levelTxt"));
        Assert.Equal("1/1", b.Game.TextAt("MainCanvas/" + DropBox + "treasure_title_txt"));
        Assert.Equal("Silver Box", b.Game.TextAt("MainCanvas/" + DropBox + "treasure_name_txt"));
        // First throws when today's list has no such quest, so the test also needs the quest to be
        // present.
        Assert.Equal(1, g.dailyQuestController!.dailyQuests.First(q => q.type == DAILY_QUEST_TYPE.DAILY_GET_DROPBOX).currProgressNum);
    }
}
