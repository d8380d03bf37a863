using System.Numerics;

namespace Dunmarrow.Game.Tests.board;

/// <summary>A cell whose item is away (held or gliding back) is taken; a glide back ends only its own item's drag.</summary>
public class DropRaceTests
{
    private static string Layout(BoardFixture b)
    {
        var parts = new List<string>();
        for (var i = 0; i < 6; i++)
        {
            if (b.IdAt(0, i) >= 0)
            {
                parts.Add(i + ":" + b.IdAt(0, i));
            }
        }
        return string.Join(",", parts);
    }

    private static string Listed(BoardFixture b) =>
        string.Join(",", b.Items(0).OrderBy(r => r.belongedToCellID).Select(r => r.belongedToCellID + ":" + r.ID));

    // Cell 0 holds level 0, cell 1 level 3 (cell 1 level 0 for the merge row); cells 2 to 5 are free.
    private static BoardFixture Board(int secondLevel)
    {
        var b = new BoardFixture();
        b.AddCells(0, 2);
        b.Put(0, 1, secondLevel);
        return b;
    }

    /// <summary>Lifts the item of cell 0 and lets it go over the status bar: it glides back for 0.3 s.</summary>
    private static void SendHome(BoardFixture b)
    {
        b.Hold(BoardFixture.Item(0, 0), "MainCanvas/statusBar");
        b.Release();
        Assert.True(b.Hub.boardDrag.carries(b.Hub.boardDrag.dragingItem!));
    }

    [Theory]
    [InlineData(3, "0:0,1:3")]   // another level: refused like a drop on an occupied cell, it goes back
    [InlineData(0, "0:0,1:0")]   // the same level: no merge with an item that is not there, nothing stacks
    public void A_drop_on_the_cell_of_an_item_gliding_home_is_refused(int secondLevel, string after)
    {
        using var b = Board(secondLevel);
        SendHome(b);

        b.Drag(BoardFixture.Item(0, 1), BoardFixture.Cell(0, 0));
        b.Settle();

        Assert.Equal(after, Layout(b));
        Assert.Equal(after, Listed(b));
        Assert.Single(b.CellObject(0, 0).Children, c => c.Name == "mergeItem");
        Assert.Empty(b.Hub.mergeDragGroup!.Children);
        Assert.True(b.Game.trySaveGame());
        Assert.Equal(after, string.Join(",", b.SavedEquip().weaponInUI.OrderBy(r => r.belongedToCellID).Select(r => r.belongedToCellID + ":" + r.ID)));
    }

    [Fact]
    public void A_purchase_while_an_item_glides_home_does_not_land_on_its_cell()
    {
        using var b = Board(3);
        b.Money = 1e6;
        SendHome(b);

        b.F.Host.Click("MainCanvas/boardArea/addNewItemBtn");
        b.Settle();

        Assert.Equal("0:0,1:3,2:0", Layout(b));
        Assert.Equal("0:0,1:3,2:0", Listed(b));
    }

    [Fact]
    public void An_item_picked_up_while_another_glides_home_keeps_its_drag_and_its_drop()
    {
        using var b = Board(3);
        SendHome(b);

        // Held past the end of the other item's glide, then dropped on a free cell.
        var from = b.PointOf(BoardFixture.Item(0, 1));
        var to = b.PointOf(BoardFixture.Cell(0, 4));
        b.HoldBetween(from, to);
        for (var i = 0; i < 30; i++)
        {
            b.F.Host.Step(new Dunmarrow.Engine.Input.InputFrame(to, true));
        }
        // The other item is home and the cell's shadow gone: its glide has ended.
        Assert.False(b.Shown(BoardFixture.Cell(0, 0) + "/mergeItemDragShadow"));
        Assert.True(b.Hub.boardDrag.isDragInProgress);
        b.F.Host.Step(new Dunmarrow.Engine.Input.InputFrame(to, false));
        b.Settle();

        Assert.Equal("0:0,4:3", Layout(b));
        Assert.Equal("0:0,4:3", Listed(b));
        Assert.False(b.Hub.boardDrag.isDragInProgress);
    }
}
