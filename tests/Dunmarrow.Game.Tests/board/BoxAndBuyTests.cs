/*
 * Drives supply boxes and the buy button on a simulated board and reads back cells, item list,
 * money and price. A box goes through two timed stages, its appear animation and then its wait to
 * open, so the tests advance the host clock to just before and just after a deadline. Purchases go
 * through a click on the real button path. The tests build their own BoardFixture, which starts
 * with four cells and one item on cell 0, so cell 1 is the first free one.
 */
using System.Numerics;
using Dunmarrow.Game.board;

namespace Dunmarrow.Game.Tests.board;

public class BoxAndBuyTests
{
    private const string BuyButton = "MainCanvas/boardArea/addNewItemBtn";

    private static bool BoxShown(BoardFixture b, int board, int n) => b.CellObject(board, n).Find("boxItem")!.ActiveSelf;

    [Fact]
    public void Boxes_drop_on_the_first_free_cell_every_interval_and_open_into_the_present_item()
    {
        using var b = new BoardFixture();
        b.Equip.currPresentWeaponItemID = 2;
        var drop = b.Game.supplyDropInterval;
        var open = b.Game.supplyAutoOpenInterval;

        // Nothing may show half a second early. The loop then steps frame by frame, at most 60
        // times, and stops on the frame the box shows, so the open time below is counted from that
        // frame.
        b.F.Host.Advance(drop - 0.5);
        Assert.False(BoxShown(b, 0, 1));
        for (var i = 0; i < 60 && !BoxShown(b, 0, 1); i++)
        {
            b.F.Host.Step();
        }
        Assert.True(BoxShown(b, 0, 1));
        Assert.False(BoxShown(b, 0, 0));

        // The open timer starts after the appear animation, so both durations are added; 0.1 s
        // before the sum the cell is still empty, 0.1 s after it the item is there.
        b.F.Host.Advance(mergeBoxController.AppearSeconds + open - 0.1);
        Assert.Equal(-1, b.IdAt(0, 1));
        b.F.Host.Advance(0.2);
        Assert.Equal(2, b.IdAt(0, 1));
        Assert.False(BoxShown(b, 0, 1));
        Assert.True(b.Shown(BoardFixture.Cell(0, 1) + "/boxEffectPrefab"));
        Assert.Contains(b.Items(0), r => r.belongedToCellID == 1 && r.ID == 2);
    }

    [Fact]
    public void No_box_before_the_tutorial_ends_none_on_a_full_board_and_a_tap_opens_one()
    {
        using var tutorial = new BoardFixture(tutorialDone: false);
        tutorial.F.Host.Advance(tutorial.Game.supplyDropInterval * 3);
        Assert.False(BoxShown(tutorial, 0, 1));

        using var b = new BoardFixture();
        for (var i = 1; i < 4; i++)
        {
            b.Put(0, i, 0);
        }
        // Items on cells 1 to 3 join the starting one on cell 0, so the due box has no cell to
        // land on.
        b.F.Host.Advance(b.Game.supplyDropInterval + 1);
        for (var i = 0; i < 4; i++)
        {
            Assert.False(BoxShown(b, 0, i));
        }
        // A tap on an item opens its info notice and leaves the item in place; after closing the
        // notice the board is still full, and a direct supply call adds no box either.
        b.F.Host.Click(BoardFixture.Item(0, 3));
        b.F.Host.Click("MainCanvas/EquipDesNotice");
        b.Hub.addNewSupply();
        Assert.False(BoxShown(b, 0, 3));

        using var c = new BoardFixture();
        c.Hub.addNewSupply();
        c.F.Host.Advance(1);
        c.F.Host.Click(BoardFixture.Cell(0, 1) + "/boxItem");
        Assert.Equal(0, c.IdAt(0, 1));
    }

    [Fact]
    public void Switching_boards_cancels_a_waiting_box_until_it_has_appeared_again()
    {
        // The open timer dies with the switch while the box itself stays on its cell. Coming back
        // starts the appear animation and the wait again from zero, hence the full sum before the
        // item is expected.
        using var b = new BoardFixture();
        b.Hub.addNewSupply();
        b.F.Host.Advance(mergeBoxController.AppearSeconds + 1);
        b.ShowBoard(1);
        b.F.Host.Advance(b.Game.supplyAutoOpenInterval + 1);
        b.ShowBoard(0);
        Assert.Equal(-1, b.IdAt(0, 1));
        Assert.True(BoxShown(b, 0, 1));
        b.F.Host.Advance(mergeBoxController.AppearSeconds + b.Game.supplyAutoOpenInterval + 0.2);
        Assert.Equal(0, b.IdAt(0, 1));
    }

    [Fact]
    public void A_shop_box_opens_into_its_item()
    {
        using var b = new BoardFixture();
        b.Hub.addNewShopSupply(12);
        b.F.Host.Advance(mergeBoxController.AppearSeconds + b.Game.supplyAutoOpenInterval + 0.2);
        Assert.Equal(12, b.IdAt(0, 1));
    }

    [Fact]
    public void Buying_puts_the_buy_item_on_the_first_free_cell_at_its_price_and_the_price_rises()
    {
        using var b = new BoardFixture();
        b.Money = 100;
        var price = b.Equip.currBuyWeaponCostNum;

        b.F.Host.Click(BuyButton);

        Assert.Equal(0, b.IdAt(0, 1));
        // The price is read before the click because buying raises the cost level from 0 to 1 and
        // the stored price with it.
        Assert.Equal(100 - price, b.Money);
        Assert.Equal(1, b.Equip.currBuyWeaponCostLvl);
        Assert.Equal(b.Game.dataController.caculateTolvaneShopBuyItemCost(0, 1), b.Equip.currBuyWeaponCostNum);
        Assert.Equal(2, b.Items(0).Count);
    }

    [Fact]
    public void Buying_on_a_full_board_shows_the_notice_and_takes_nothing_and_too_little_money_buys_nothing()
    {
        using var b = new BoardFixture();
        for (var i = 1; i < 4; i++)
        {
            b.Put(0, i, 5);
        }
        b.Money = 100;
        var price = b.Equip.currBuyWeaponCostNum;
        b.F.Host.Click(BuyButton);
        Assert.True(b.Shown("MainCanvas/boardArea/cellIsFullNotice"));
        // Money, price and item count are compared together: a refused purchase must leave 100,
        // the old price and four items.
        Assert.Equal((100d, price, 4), (b.Money, b.Equip.currBuyWeaponCostNum, b.Items(0).Count));

        using var poor = new BoardFixture();
        poor.Money = 0;
        poor.F.Host.Step();
        poor.F.Host.Click(BuyButton);
        Assert.Single(poor.Items(0));
    }

    [Fact]
    public void During_the_tutorial_at_most_two_items_lie_on_the_board()
    {
        using var b = new BoardFixture(tutorialDone: false);
        b.F.Host.Click(BuyButton);
        b.F.Host.Click(BuyButton);
        // The second click is refused because two items already lie there. The accepted one is
        // free, so money stays at 5, yet it still counts as one purchase in the cost level.
        Assert.Equal(2, b.Items(0).Count);
        Assert.Equal(5, b.Money);
        Assert.Equal(1, b.Equip.currBuyWeaponCostLvl);
    }

    [Fact]
    public void Grid_cells_fill_the_width_and_three_rows()
    {
        // Gaps also run along the outer edges: (600 - 5 × 10) / 4 = 137.5 wide and (300 - 4 × 12)
        // / 3 = 84 high.
        Assert.Equal(new Vector2(137.5f, 84f), mergeEquipGroupLayout.cellSizeFor(new Vector2(600, 300), new Vector2(10, 12), 4));
    }
}
