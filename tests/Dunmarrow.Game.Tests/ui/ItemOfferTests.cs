/*
 * Tests the offer that appears when the buy button is pressed without money: the next item can be
 * had for a video or for gems. Short brings the game to that state, and Items turns a board into a
 * string so that one comparison covers both positions and IDs. PlayOut lets a started video finish
 * before results are read. When the board has no free cell as the video ends, the item is counted
 * in itemsOwed for that board and delivered once a merge frees a cell, even after a restart.
 */
using Dunmarrow.Engine.Services;
using Dunmarrow.Game.board;
using Dunmarrow.Game.Tests.Support;
using Dunmarrow.Game.Tests.board;
using Dunmarrow.Game.Tests.economy;

namespace Dunmarrow.Game.Tests.ui;

public sealed class ItemOfferTests
{
    private const string Window = "MainCanvas/BuyItemNoMoneyWindow";
    private const string Buy = "MainCanvas/boardArea/addNewItemBtn";

    // Past the video level cap with no money: the buy button reads "FREE". The weapon board's buy item is 3 (5 gems).
    private static AdsFixture Short(int gems, int board = 0, string? dataFolder = null)
    {
        var f = new AdsFixture(dataFolder: dataFolder);
        f.S.SetLevel(8);
        var equip = f.S.Hero.heroEquipment;
        equip.currBuyWeaponItemID = 3;
        equip.currBuyArmorItemID = 6;
        if (board > 0)
        {
            // Board 0 needs no click because the weapon board is already showing.
            f.S.F.Host.Click($"MainCanvas/boardArea/{new[] { "weaponTab", "armorTab", "helmetTab" }[board]}");
        }
        f.S.Hero.moneyNum = 0;
        f.S.Hero.diamondNum = gems;
        // The button label depends on level and money, so the refresh comes after both are set.
        // The FREE check then proves that the starting state was reached.
        f.S.Refresh();
        Assert.Equal("FREE", f.S.Text("boardArea/addNewItemBtn/costInfor/costTxt"));
        return f;
    }

    // "cell:ID" of every item on a board, in cell order.
    private static string Items(AdsFixture f, int board)
    {
        var grid = f.S.F.Host.World.Require("MainCanvas/boardArea/" + BoardFixture.Grids[board]);
        var parts = new List<string>();
        // Empty cells are skipped but keep their index: items 0 and 5 in cells 0 and 2 would read
        // "0:0,2:5".
        for (var i = 0; i < grid.Children.Count; i++)
        {
            if (grid.Children[i].Find(mergeCellController.ItemName)?.GetComponent<mergeItemController>() is { } item)
            {
                parts.Add(i + ":" + item.equipAttribue.ID);
            }
        }
        return string.Join(",", parts);
    }

    [Theory]
    // the way paid, gems held -> gems after, the weapon board's items after, the gem page opened
    [InlineData("video", 0, 0, "0:0,1:3", false)]
    [InlineData("gems", 7, 2, "0:0,1:3", false)]
    [InlineData("gems", 4, 4, "0:0", true)]
    public void The_free_press_opens_the_offer_and_a_video_or_gems_give_the_next_item_without_money(string way, int gems, int gemsAfter, string items, bool gemPage)
    {
        using var f = Short(gems);
        // Taken before the press, so that the last check can show the price did not rise with the
        // item.
        var price = f.S.Hero.heroEquipment.currBuyWeaponCostNum;

        f.S.F.Host.Click(Buy);
        f.S.F.Host.Step();
        Assert.True(f.S.F.IsShown(Window));
        // At 5 gems, holding 7 leaves 2 and gives the item; holding 4 takes nothing, gives nothing
        // and opens the gem page instead.
        Assert.Equal("5", f.S.F.TextAt(Window + "/panel/diamondButton/price"));
        Assert.True(f.S.Interactable("BuyItemNoMoneyWindow/panel/doubleButton"));
        f.S.F.Host.Click(Window + (way == "video" ? "/panel/doubleButton" : "/panel/diamondButton"));
        f.PlayOut();

        Assert.False(f.S.F.IsShown(Window));
        Assert.Equal(gemsAfter, f.S.Hero.diamondNum);
        Assert.Equal(items, Items(f, 0));
        Assert.Equal(gemPage, f.S.F.IsShown("MainCanvas/shopUpdateMenu"));
        // Neither money nor the price moves.
        Assert.Equal((0.0, price), (f.S.Hero.moneyNum, f.S.Hero.heroEquipment.currBuyWeaponCostNum));
    }

    [Fact]
    public void On_the_armour_board_the_weapon_buy_item_sets_the_price_and_the_armour_buy_item_is_given()
    {
        // Five gems match the price of weapon item 3, while the armour buy item is 6. Ending with
        // 0 gems and "1:6" shows that each number comes from its own board.
        using var f = Short(gems: 5, board: 1);

        f.S.F.Host.Click(Buy);
        f.S.F.Host.Click(Window + "/panel/diamondButton");
        f.S.F.Host.Step();

        Assert.Equal(0, f.S.Hero.diamondNum);
        Assert.Equal("0:0,1:6", Items(f, 1));
    }

    [Theory]
    [InlineData(AdOutcome.ClosedEarly)]
    [InlineData(AdOutcome.FailsToShow)]
    public void A_video_not_watched_gives_nothing(AdOutcome outcome)
    {
        using var f = Short(gems: 0);
        // The outcome must be chosen before the video button is pressed, since that press starts
        // the video.
        f.S.F.Host.SetAdOutcome(outcome);

        f.S.F.Host.Click(Buy);
        f.S.F.Host.Click(Window + "/panel/doubleButton");
        f.PlayOut();

        // Only the item the board started with is left.
        Assert.Equal("0:0", Items(f, 0));
    }

    [Fact]
    public void Without_a_video_the_video_button_is_off_and_a_press_leaves_the_window_open()
    {
        using var f = Short(gems: 0);
        // The window is first opened while a video is still available; availability is withdrawn
        // afterwards.
        f.S.F.Host.Click(Buy);
        f.S.F.Host.SetAdsAvailable(false);
        f.S.F.Host.Advance(1.2);
        // Opening the window again makes it re-evaluate the video button.
        f.S.Hub.openBuyItemAdsWindow();
        Assert.False(f.S.Interactable("BuyItemNoMoneyWindow/panel/doubleButton"));

        // Calls the handler directly, past the disabled button, to show that it refuses by itself
        // when no video is available.
        f.S.Hub.buyItemAdsBtn(0);
        f.PlayOut();

        Assert.True(f.S.F.IsShown(Window));
        Assert.Equal("0:0", Items(f, 0));
    }

    [Fact]
    public void On_a_full_board_the_offer_is_not_made_and_the_full_notice_shows()
    {
        // Plenty of gems, so the full board is the only obstacle to the offer.
        using var f = Short(gems: 50);
        // Cell 0 already holds the starting item; filling cells 1 to 3 leaves no free cell.
        for (var i = 1; i < 4; i++)
        {
            f.S.Board.Put(0, i, 1);
        }

        f.S.F.Host.Click(Buy);
        f.S.F.Host.Step();

        Assert.False(f.S.F.IsShown(Window));
        Assert.True(f.S.F.IsShown("MainCanvas/boardArea/cellIsFullNotice"));
        Assert.Equal(50, f.S.Hero.diamondNum);
    }

    [Fact]
    public void A_video_that_ends_on_a_board_filled_meanwhile_keeps_its_item_until_a_cell_frees()
    {
        using var f = Short(gems: 0);
        f.S.F.Host.Click(Buy);
        f.S.F.Host.Click(Window + "/panel/doubleButton");
        // While the video plays the board fills up: two equal items and one other.
        f.S.Board.Put(0, 1, 2);
        f.S.Board.Put(0, 2, 2);
        f.S.Board.Put(0, 3, 5);
        f.PlayOut();
        // The board is unchanged by the reward, which is counted as owed instead of being lost.
        Assert.Equal("0:0,1:2,2:2,3:5", Items(f, 0));
        Assert.Equal(1, f.S.Hub.itemsOwed[0]);

        // Merging the two 2s leaves a 3 in cell 2 and frees cell 1, where the owed weapon item,
        // also 3, then lands.
        f.S.F.Host.Drag(BoardFixture.Item(0, 1), BoardFixture.Cell(0, 2));
        f.S.F.Host.Advance(1);

        Assert.Equal("0:0,1:3,2:3,3:5", Items(f, 0));
        Assert.Equal(0, f.S.Hub.itemsOwed[0]);
    }

    [Fact]
    public void An_item_owed_on_a_full_board_is_kept_through_a_restart_and_lands_once_a_cell_frees()
    {
        // Declared outside the first session so that the saved data outlives that fixture and the
        // second one can read it.
        using var folder = new TempFolder();
        using (var f = Short(gems: 0, dataFolder: folder))
        {
            f.S.F.Host.Click(Buy);
            f.S.F.Host.Click(Window + "/panel/doubleButton");
            f.S.Board.Put(0, 1, 2);
            f.S.Board.Put(0, 2, 2);
            f.S.Board.Put(0, 3, 5);
            f.PlayOut();
            Assert.Equal(1, f.S.Hub.itemsOwed[0]);
            // Ends the first session with the debt still open, before the same folder is loaded
            // again.
            f.S.F.Host.Quit();
        }

        using var again = new AdsFixture(dataFolder: folder, firstRun: false);
        Assert.Equal("0:0,1:2,2:2,3:5", Items(again, 0));
        // One counter per board in the order weapon, armour, helmet; only the weapon board is owed
        // an item.
        Assert.Equal(new[] { 1, 0, 0 }, again.S.Hub.itemsOwed);

        again.S.F.Host.Drag(BoardFixture.Item(0, 1), BoardFixture.Cell(0, 2));
        again.S.F.Host.Advance(1);

        // The weapon buy item (3) lands on the freed cell, once.
        Assert.Equal("0:0,1:3,2:3,3:5", Items(again, 0));
        Assert.Equal(new[] { 0, 0, 0 }, again.S.Hub.itemsOwed);
    }
}
