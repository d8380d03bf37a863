using Dunmarrow.Engine.UI;

namespace Dunmarrow.Game.Tests.board;

/// <summary>The add-cell button by cell count, the supply timer on a board switch, and the drop highlight.</summary>
public class BoardTimersAndHintsTests
{
    // A board starts with 4 cells. The sixth cell's successor costs 1.075^25 x 90 = 548.85; from 7 cells on
    // cells are paid by videos or gems, so the button is always live and shows the video icon.
    [Theory]
    [InlineData(2, 548, false, false)]
    [InlineData(2, 549, true, false)]
    [InlineData(3, 0, true, true)]
    public void The_add_cell_button_asks_for_money_below_seven_cells_and_shows_the_video_icon_from_seven(
        int added, double money, bool interactable, bool videoIcon)
    {
        using var b = new BoardFixture();
        Assert.Equal(4, b.Hub.equipUIStatus[0].currCellNum);
        b.AddCells(0, added);
        b.Money = money;

        b.Hub.refreshGameStatusIndicatorUI();
        b.F.Host.Step();

        var add = b.Hub.equipUIStatus[0].addMergeCellBtn!;
        Assert.Equal(interactable, add.GetComponent<Button>()!.Interactable);
        Assert.Equal(videoIcon, add.Find("down/adsIcon")!.ActiveSelf);
        Assert.Equal(!videoIcon, add.Find("down/costMoneyTxt")!.ActiveSelf);
        Assert.Equal(!videoIcon, add.Find("down/costInfor")!.ActiveSelf);
    }

    [Fact]
    public void A_board_switch_restarts_the_supply_timer_so_the_next_box_comes_a_full_interval_later()
    {
        using var b = new BoardFixture();
        var interval = b.Game.supplyDropInterval;
        Assert.Equal(20, interval);
        b.F.Host.Advance(15);
        b.ShowBoard(1);

        // Without the restart the box would have come five seconds after the switch.
        b.F.Host.Advance(19.5);
        Assert.Equal(-1, BoxCell(b, 1));
        b.F.Host.Advance(1);
        Assert.NotEqual(-1, BoxCell(b, 1));
        Assert.Equal(-1, BoxCell(b, 0));
    }

    [Fact]
    public void A_box_opens_the_game_s_open_interval_after_its_appear_animation_and_a_tap_opens_it_once()
    {
        using var b = new BoardFixture();
        b.Game.supplyAutoOpenInterval = 4;
        b.Equip.currPresentWeaponItemID = 3;
        b.Hub.addNewSupply();

        b.F.Host.Advance(Dunmarrow.Game.board.mergeBoxController.AppearSeconds + 3.9);
        Assert.Equal(-1, b.IdAt(0, 1));
        b.F.Host.Advance(0.2);
        Assert.Equal(3, b.IdAt(0, 1));

        // A tapped box opens at once and its timer goes with it: one item, not a second one later.
        b.Hub.addNewSupply();
        b.F.Host.Advance(Dunmarrow.Game.board.mergeBoxController.AppearSeconds + 1);
        b.F.Host.Click(BoardFixture.Cell(0, 2) + "/boxItem");
        Assert.Equal(3, b.IdAt(0, 2));
        b.F.Host.Advance(5);
        Assert.Equal(2, b.Items(0).Count(r => r.ID == 3));
    }

    [Fact]
    public void The_drop_highlight_lights_a_free_cell_under_the_dragged_item_only()
    {
        using var b = new BoardFixture();
        b.AddCells(0, 1);
        b.Put(0, 1, 3);
        b.CellObject(0, 3).Find("boxItem")!.SetActive(true);
        b.F.Host.Step();

        b.Hold(BoardFixture.Item(0, 0), BoardFixture.Cell(0, 2));
        Assert.True(Lit(b, 2));
        Assert.False(Lit(b, 0));

        b.HoldBetween(b.PointOf(BoardFixture.Cell(0, 2)), b.PointOf(BoardFixture.Cell(0, 1)));
        Assert.False(Lit(b, 2));
        Assert.False(Lit(b, 1));

        b.HoldBetween(b.PointOf(BoardFixture.Cell(0, 1)), b.PointOf(BoardFixture.Cell(0, 3)));
        Assert.False(Lit(b, 3));

        b.HoldBetween(b.PointOf(BoardFixture.Cell(0, 3)), b.PointOf(BoardFixture.Cell(0, 4)));
        Assert.True(Lit(b, 4));
        b.Release();
        b.Settle();
        Assert.False(Lit(b, 4));
        // Nothing lights when no item is dragged: a press on the free cell 2 moved onto the now free cell 0.
        b.HoldBetween(b.PointOf(BoardFixture.Cell(0, 2)), b.PointOf(BoardFixture.Cell(0, 0)));
        Assert.False(Lit(b, 0));
        b.Release();
    }

    private static bool Lit(BoardFixture b, int n) => b.CellObject(0, n).Find("cellNote")!.ActiveSelf;

    /// <summary>The first cell of a board that shows a present box, or -1.</summary>
    private static int BoxCell(BoardFixture b, int board)
    {
        var cells = b.Hub.equipUIStatus[board].currCellNum;
        for (var i = 0; i < cells; i++)
        {
            if (b.CellObject(board, i).Find("boxItem")!.ActiveSelf)
            {
                return i;
            }
        }
        return -1;
    }
}
