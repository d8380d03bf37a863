/*
 * Checks what a merge sets off beyond the board itself: wearing a new best item, its pop-up, the
 * shop's buy item, milestone events and the end of the tutorial. A merged ID is compared with the
 * worn ID of the same board, so the tests set that worn value to choose between a new best and an
 * ordinary merge. IDs count from zero and the texts show ID + 1. Saved data, the analytics log and
 * the preferences are read afterwards to see what was recorded.
 */
using Dunmarrow.Game.board;


namespace Dunmarrow.Game.Tests.board;

public class NewBestTests
{
    /// <summary>
    /// Merges two items of the given ID, leaving ID + 1 on cell 0 of the chosen board. The starting
    /// item's ID is overwritten in the list, and wornId decides whether the result beats the worn
    /// item. The caller owns the returned fixture and disposes it.
    /// </summary>
    private static BoardFixture Merge(int board, int id, int wornId = 0)
    {
        var b = new BoardFixture();
        if (board > 0)
        {
            b.ShowBoard(board);
        }
        BoardSlots.Worn(b.Equip, board).ID = wornId;
        b.Items(board)[0].ID = id;
        b.Put(board, 1, id);
        b.Drag(BoardFixture.Item(board, 1), BoardFixture.Item(board, 0));
        b.Settle();
        return b;
    }

    /// <summary>
    /// For weapons and armor the title is 2 to the power of the new ID: merging two of ID 4 gives
    /// ID 5, shown as Lv. 6 and +32; two of ID 7 give ID 8, Lv. 9 and +256.
    /// </summary>
    [Theory]
    [InlineData(0, 4, "1", "Lv. 6", "+32", "weaponLevel6")]
    [InlineData(1, 7, "2", "Lv. 9", "+256", "armorLevel9")]
    [InlineData(2, 1, "0", "Lv. 3", "+95.00%", "helmetLevel3")]
    public void A_new_best_is_worn_at_once_with_its_pop_up_present_item_and_event(int board, int id, string present,
        string level, string title, string analytics)
    {
        using var b = Merge(board, id);

        Assert.Equal(id + 1, BoardSlots.Worn(b.Equip, board).ID);
        Assert.True(b.Shown("MainCanvas/newEquipNotice"));
        Assert.Equal(level, b.F.TextAt("MainCanvas/newEquipNotice/equip_Lvl_txt"));
        Assert.Equal(title, b.F.TextAt("MainCanvas/newEquipNotice/equip_title_txt"));
        Assert.Equal(present, BoardSlots.PresentItem(b.Equip, board).ToString());
        Assert.Contains("\"" + analytics + "\"", b.AnalyticsLog());
        b.F.Host.Advance(3);
        Assert.False(b.Shown("MainCanvas/newEquipNotice"));
    }

    [Fact]
    public void A_merge_below_the_worn_level_saves_but_shows_nothing_and_leaves_the_shop()
    {
        // Two items of ID 2 make ID 3, below the worn 10. The merge is still written to the save,
        // while the worn item and the buy item stay as they were.
        using var b = Merge(0, 2, wornId: 10);

        Assert.Equal(10, b.Equip.weaponCurrUse.ID);
        Assert.False(b.Shown("MainCanvas/newEquipNotice"));
        Assert.Equal(0, b.Equip.currBuyWeaponItemID);
        Assert.DoesNotContain("weaponLevel", b.AnalyticsLog());
        Assert.Equal(3, Assert.Single(b.SavedEquip().weaponInUI).ID);
    }

    [Fact]
    public void From_the_upgrade_level_on_a_new_best_moves_the_shop_on_keeping_the_cost_level()
    {
        using var b = new BoardFixture();
        b.Equip.currBuyWeaponCostLvl = 3;
        // Two items of ID 7 make ID 8, a new best that moves the buy item from 0 to 1. The cost
        // level 3 is carried to the new entry, so its price is the one after three purchases.
        b.Items(0)[0].ID = 7;
        b.Put(0, 1, 7);
        b.Drag(BoardFixture.Item(0, 1), BoardFixture.Item(0, 0));
        b.Settle();

        Assert.Equal(1, b.Equip.currBuyWeaponItemID);
        Assert.Equal(3, b.Game.gameStutasData!.gameData.shopBuyAttri.shopBuyMergeItems.weaponShopItems[1].costLvl);
        Assert.Equal(b.Game.dataController.caculateTolvaneShopBuyItemCost(1, 3), b.Equip.currBuyWeaponCostNum);
        Assert.Equal("Lv. 2", b.F.TextAt("MainCanvas/boardArea/addNewItemBtn/levelTxt"));
    }

    [Fact]
    public void The_shop_stops_at_its_last_entry()
    {
        using var b = new BoardFixture();
        // The buy item already stands at 39, the last entry. The new best 38 is worn, but the shop
        // index must not run past the table.
        b.Equip.currBuyWeaponItemID = 39;
        b.Items(0)[0].ID = 37;
        b.Put(0, 1, 37);
        b.Drag(BoardFixture.Item(0, 1), BoardFixture.Item(0, 0));
        b.Settle();

        Assert.Equal(38, b.Equip.weaponCurrUse.ID);
        Assert.Equal(39, b.Equip.currBuyWeaponItemID);
    }

    [Fact]
    public void Milestones_are_sent_once_per_matching_index()
    {
        using var b = new BoardFixture();
        b.Hub.gameEventSender!.ItemLvlStardandGrp.Clear();
        // The event's number is the index in this list, not the level. Merging to ID 2 reaches
        // level 3, which stands at indexes 0 and 2, so both are sent; index 1 waits for level 9.
        b.Hub.gameEventSender.ItemLvlStardandGrp.AddRange(new[] { 3, 9, 3 });
        b.Items(0)[0].ID = 1;
        b.Put(0, 1, 1);
        b.Drag(BoardFixture.Item(0, 1), BoardFixture.Item(0, 0));
        b.Settle();
        // Wearing ID 1 again makes the second merge to ID 2 a new best once more. The log must
        // still hold one event per index, and the preference for index 2 stays at 1.
        b.Game.tolvaneEquip(1, Dunmarrow.Game.model.EQUIPMENT_SPRITE_TYPE.MELEE_WEAPON_1H);
        b.Put(0, 1, 1);
        b.Put(0, 2, 1);
        b.Drag(BoardFixture.Item(0, 2), BoardFixture.Item(0, 1));
        b.Settle();

        var log = b.AnalyticsLog();
        Assert.Single(System.Text.RegularExpressions.Regex.Matches(log, "\"weaponLevel0\""));
        Assert.Single(System.Text.RegularExpressions.Regex.Matches(log, "\"weaponLevel2\""));
        Assert.DoesNotContain("\"weaponLevel1\"", log);
        Assert.Equal(1, b.F.Host.World.Storage.Preferences.GetInt("weaponLevel2"));
    }

    [Fact]
    public void The_tutorial_merge_ends_the_tutorial_and_hides_both_overlays()
    {
        using var b = new BoardFixture(tutorialDone: false);
        Assert.True(b.Shown("MainCanvas/tutorialMask0"));
        // The free purchase puts the second item on cell 1 and brings up the next overlay; merging
        // the pair is the step that finishes the tutorial.
        b.F.Host.Click("MainCanvas/boardArea/addNewItemBtn");
        Assert.True(b.Shown("MainCanvas/tutorialMask1"));
        Assert.Equal(5, b.Money); // free during the tutorial

        b.Drag(BoardFixture.Item(0, 1), BoardFixture.Item(0, 0));
        b.Settle();

        Assert.True(b.Game.isTutorialFinished());
        Assert.False(b.Shown("MainCanvas/tutorialMask0"));
        Assert.False(b.Shown("MainCanvas/tutorialMask1"));
        Assert.Equal(1, b.Equip.weaponCurrUse.ID);
    }

    /// <summary>
    /// The weapon and armor titles double with the ID, 2^3 = 8 and 2^5 = 32, while helmets show a
    /// percentage.
    /// </summary>
    [Theory]
    [InlineData(0, 3, "+8", "Lv. 4")]
    [InlineData(1, 5, "+32", "Lv. 6")]
    [InlineData(2, 4, "+50.00%", "Lv. 5")]
    [InlineData(2, 0, "+10.00%", "Lv. 1")]
    public void A_tap_shows_the_item_info(int board, int id, string title, string level)
    {
        using var b = new BoardFixture();
        if (board > 0)
        {
            b.ShowBoard(board);
        }
        b.Items(board)[0].ID = id;

        b.F.Host.Click(BoardFixture.Item(board, 0));

        Assert.True(b.Shown("MainCanvas/EquipDesNotice"));
        Assert.Equal(title, b.F.TextAt("MainCanvas/EquipDesNotice/equip_title_txt"));
        Assert.Equal(level, b.F.TextAt("MainCanvas/EquipDesNotice/equip_Lvl_txt"));
        b.F.Host.Click("MainCanvas/EquipDesNotice");
        Assert.False(b.Shown("MainCanvas/EquipDesNotice"));
    }
}
