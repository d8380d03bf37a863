/*
 * Follows a drag from lift to release: merge hints, the trash and its hide timer, sales, and the
 * drag layer that carries the lifted item. Hold and HoldBetween leave the pointer down so the
 * state during a drag can be read; Release ends the gesture, and Settle runs on until glides are
 * over. Some assertions sit deliberately between Release and Settle, because a drop's status
 * refresh and save belong to the frame of the release while a glide back ends later.
 */
using Dunmarrow.Game.board;


namespace Dunmarrow.Game.Tests.board;

public class DragAndTrashTests
{
    private const string Trash = "MainCanvas/boardArea/itemTrash";

    // The trash's middle on the canvas (it is hidden until a drag starts, so it has no point to look up).
    private static readonly System.Numerics.Vector2 TrashPoint =
        new(14 + 59, Dunmarrow.Game.scene.BoardAreaBuilder.Top + Dunmarrow.Game.scene.BoardAreaBuilder.BottomY - 4 + 59);

    [Fact]
    public void While_dragging_equal_items_of_the_shown_board_are_hinted_and_the_trash_shows()
    {
        using var b = new BoardFixture();
        b.Put(0, 1, 0);
        b.Put(0, 2, 3);
        // Board 1 gets an item equal to the dragged one while it is shown; back on board 0 that
        // item must stay unhinted, since hints cover the shown board.
        b.ShowBoard(1);
        b.Put(1, 1, 0);
        b.ShowBoard(0);

        // The status bar is no drop target, so the held item goes back to cell 1 after the
        // release.
        b.Hold(BoardFixture.Item(0, 1), "MainCanvas/statusBar");

        Assert.True(b.HintShown(0, 0));
        Assert.False(b.HintShown(0, 1));
        Assert.False(b.HintShown(0, 2));
        Assert.False(b.HintShown(1, 1));
        Assert.True(b.Shown(Trash));
        Assert.True(b.Shown(BoardFixture.Cell(0, 1) + "/mergeItemDragShadow"));
        b.Release();
        b.Settle();
        Assert.False(b.HintShown(0, 0));
        Assert.Equal(0, b.IdAt(0, 1));
    }

    [Fact]
    public void A_cell_bought_after_earlier_drags_gets_its_hint_and_its_level_badge()
    {
        using var b = new BoardFixture();
        b.Put(0, 1, 2);
        b.Put(0, 2, 2);
        // A first drag and drop: the hints and the badges have walked the board as it was.
        b.Hold(BoardFixture.Item(0, 1), "MainCanvas/statusBar");
        Assert.True(b.HintShown(0, 2));
        b.Release();
        b.Settle();

        b.AddCells(0, 1);
        // The new cell is the last one, so with five cells its index is 4. It did not exist when
        // the first drag walked the board, which is what makes a stale list of cells show up here.
        var added = b.Hub.equipUIStatus[0].currCellNum - 1;
        b.Put(0, added, 2);
        b.Hub.refreshGameStatusIndicatorUI();
        b.Settle();
        var cell = b.CellObject(0, added).GetComponent<mergeCellController>()!;
        Assert.True(cell.levelBadge.ActiveSelf);
        // The badge counts from one: an item with ID 2 shows 3.
        Assert.Equal("3", cell.levelBadgeText.Value);

        b.Hold(BoardFixture.Item(0, 1), "MainCanvas/statusBar");
        Assert.True(b.HintShown(0, 2));
        Assert.True(b.HintShown(0, added));
        b.Release();
        b.Settle();
        Assert.False(b.HintShown(0, added));
    }

    [Fact]
    public void The_trash_hides_five_seconds_after_the_last_drag_and_a_new_drag_keeps_it()
    {
        using var b = new BoardFixture();
        b.Drag(BoardFixture.Item(0, 0), BoardFixture.Cell(0, 2));
        // Eight seconds after the first drag the trash is still up, because the second drag began
        // the five seconds anew; 4 + 1.2 s after that second drag they have run out.
        b.F.Host.Advance(4);
        b.Drag(BoardFixture.Item(0, 2), BoardFixture.Cell(0, 1));
        b.F.Host.Advance(4);
        Assert.True(b.Shown(Trash));
        b.F.Host.Advance(1.2);
        Assert.False(b.Shown(Trash));
    }

    /// <summary>
    /// A weapon price of -1 means the expected amount comes from the shop formula with no
    /// purchases. On board 0 the amount is given directly, 8 for ID 3, and the cash sound plays
    /// there alone.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 8, true)]
    [InlineData(1, 3, -1, false)]
    [InlineData(2, 5, -1, false)]
    public void A_sale_pays_by_board_and_removes_the_item(int board, int id, double weaponPrice, bool cashSound)
    {
        using var b = new BoardFixture();
        if (board > 0)
        {
            b.ShowBoard(board);
        }
        b.Put(board, 1, id);
        var before = b.Money;
        b.HoldBetween(b.PointOf(BoardFixture.Item(board, 1)), TrashPoint);
        b.Release();
        b.Settle();

        var price = weaponPrice >= 0 ? weaponPrice : b.Game.dataController.caculateTolvaneShopBuyItemCost(id, 0);
        Assert.Equal(before + price, b.Money);
        Assert.Equal(-1, b.IdAt(board, 1));
        // The starting item with ID 0 remains and is still the worn one, so selling the better
        // item changes nothing that is worn.
        Assert.Single(b.Items(board));
        Assert.Equal(cashSound, b.LastSound == "collect_cash");
        Assert.Equal(0, BoardSlots.Worn(b.Equip, board).ID);
        Assert.False(b.Shown(BoardFixture.Cell(board, 1) + "/mergeItemDragShadow"));
        b.F.Host.Advance(5.1);
        Assert.False(b.Shown(Trash));
    }

    [Fact]
    public void The_last_item_of_the_worn_level_cannot_be_sold_but_a_second_one_can()
    {
        using var b = new BoardFixture();
        b.ShowBoard(1);
        // The worn ID and the starting item are both set to 6, then a twin is added. The first
        // sale passes because another 6 stays behind; the second would remove the last one of the
        // worn level, so that item glides home.
        b.Equip.armorCurrUse.ID = 6;
        b.Items(1)[0].ID = 6;
        b.Put(1, 1, 6);

        b.HoldBetween(b.PointOf(BoardFixture.Item(1, 1)), TrashPoint);
        b.Release();
        b.Settle();
        Assert.Equal(-1, b.IdAt(1, 1));

        b.HoldBetween(b.PointOf(BoardFixture.Item(1, 0)), TrashPoint);
        b.Release();
        b.Settle();
        Assert.Equal(6, b.IdAt(1, 0));
        Assert.Single(b.Items(1));
    }

    [Fact]
    public void The_dragged_item_of_a_merge_is_gone_next_frame_and_never_comes_back()
    {
        using var b = new BoardFixture();
        b.Put(0, 1, 0);
        b.Hold(BoardFixture.Item(0, 1), BoardFixture.Item(0, 0));
        // The reference is taken while the item is held, because the hub lets go of it once the
        // merge is done.
        var dragged = b.Hub.dragingItem!;
        b.Release();
        b.F.Host.Step();

        Assert.True(dragged.IsDestroyed);
        Assert.False(b.Hub.isDragInProgress);
        b.Settle();
        Assert.Equal(1, b.IdAt(0, 0));
        Assert.Empty(b.Hub.mergeDragGroup!.Children);
    }

    [Fact]
    public void The_board_drag_layer_carries_the_lifted_item_and_lets_it_go_after_the_glide_back()
    {
        using var b = new BoardFixture();
        b.Put(0, 1, 0);
        // Letting go 300 units away from the cell hits no target, so this drop ends in a glide
        // back and not in a merge with the equal item on cell 1.
        b.HoldBetween(b.PointOf(BoardFixture.Item(0, 0)), b.PointOf(BoardFixture.Item(0, 0)) + new System.Numerics.Vector2(0, -300));
        var layer = b.Hub.boardDrag;
        var lifted = layer.dragingItem!;
        Assert.Same(layer.GameObject, lifted.Parent);
        Assert.Same(b.Hub.mergeDragGroup, layer.GameObject);
        Assert.Same(lifted, b.Hub.dragingItem);

        b.Release();
        // Releasing the pointer does not end the drag: the layer owns the item until the glide has
        // brought it home, and then drops its reference.
        Assert.True(layer.isDragInProgress);
        b.Settle();
        Assert.False(layer.isDragInProgress);
        Assert.Null(b.Hub.dragingItem);
        Assert.False(layer.carries(lifted));
        Assert.Equal(0, b.IdAt(0, 0));
        Assert.Equal(0, b.IdAt(0, 1));
    }

    [Theory]
    [InlineData(0, 0)] // a merge onto the equal item
    [InlineData(2, 2)] // a move onto a free cell
    [InlineData(0, 3)] // a drop onto an item of another level, which glides back
    public void A_drop_rewrites_the_status_once_at_the_end_of_its_frame(int level, int target)
    {
        using var b = new BoardFixture();
        b.Put(0, 1, level);
        b.Put(0, 3, 3);
        // Pending refreshes from the setup are used up first, so the counter compared below moves
        // through the drag and drop alone.
        b.Settle();
        Assert.False(b.Hub.isStatusRefreshWanted);
        var refreshes = b.Game.stats.statusRefreshes;
        b.Hold(BoardFixture.Item(0, 1), BoardFixture.Cell(0, target));
        // Lifting and holding cost no refresh; the release adds exactly one, whether the item
        // merges, moves or is sent back.
        Assert.Equal(refreshes, b.Game.stats.statusRefreshes);

        b.Release();

        Assert.Equal(refreshes + 1, b.Game.stats.statusRefreshes);
        Assert.False(b.Hub.isStatusRefreshWanted);
    }

    [Fact]
    public void A_merge_is_in_the_save_file_at_the_end_of_its_frame()
    {
        using var b = new BoardFixture();
        b.Put(0, 1, 0);
        b.Settle();
        b.Hold(BoardFixture.Item(0, 1), BoardFixture.Item(0, 0));

        b.Release();

        // No Settle comes before this read, so the file must already hold the merge. The pairs are
        // ID first, then cell: (1, 0) is item 1 on cell 0.
        var saved = b.SavedEquip().weaponInUI.Select(i => (i.ID, i.belongedToCellID));
        Assert.Equal(new[] { (1, 0) }, saved);
    }
}
