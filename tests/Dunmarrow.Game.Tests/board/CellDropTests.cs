/*
 * Covers what happens when an item is let go over a cell: it moves, merges into the next level, or
 * glides back. WeaponBoard builds a board from a text layout, Drag performs the gesture and Settle
 * lets the glide finish before the result is read. The cells on screen and the saved item list are
 * separate records of the same board, so the tests compare both where they could drift apart.
 */
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.Tests.board;

public class CellDropTests
{
    /// <summary>
    /// Layouts read cell:item ID in cell order. Dragging 1 onto 0 in 0:2,1:2 empties cell 1 and
    /// turns the target into ID 3, giving 0:3; ID 39 has no next level, so both items stay.
    /// </summary>
    [Theory]
    [InlineData("0:0", 0, 3, "3:0")] // move to a free cell
    [InlineData("0:0", 0, 0, "0:0")] // back onto its own cell
    [InlineData("0:2,1:2", 1, 0, "0:3")] // merge into the next level
    [InlineData("0:2,4:2", 0, 4, "4:3")] // the target keeps its cell
    [InlineData("0:2,1:3", 1, 0, "0:2,1:3")] // another level: it returns
    [InlineData("0:39,1:39", 1, 0, "0:39,1:39")] // top level: refused, nothing lost
    public void A_drop_moves_merges_or_returns_and_the_board_list_follows(string before, int from, int to, string after)
    {
        using var b = BoardFixture.WeaponBoard(before);

        b.Drag(BoardFixture.Item(0, from), BoardFixture.Cell(0, to));
        b.Settle();

        Assert.Equal(after, b.WeaponLayout());
        var listed = b.Items(0).OrderBy(r => r.belongedToCellID).Select(r => r.belongedToCellID + ":" + r.ID);
        Assert.Equal(after, string.Join(",", listed));
        Assert.False(b.Hub.isDragInProgress);
        // Whatever the outcome, no drag shadow or merge hint may be left behind on the six cells.
        for (var i = 0; i < 6; i++)
        {
            Assert.False(b.Shown(BoardFixture.Cell(0, i) + "/mergeItemDragShadow"));
            Assert.False(b.HintShown(0, i));
        }
    }

    [Fact]
    public void A_refused_drop_glides_back_in_three_tenths_of_a_second_with_the_shadow_shown_meanwhile()
    {
        using var b = BoardFixture.WeaponBoard("0:2,1:3");
        var home = b.PointOf(BoardFixture.Item(0, 1));

        b.Drag(BoardFixture.Item(0, 1), BoardFixture.Cell(0, 0));
        b.F.Host.Advance(0.2);
        Assert.True(b.Shown(BoardFixture.Cell(0, 1) + "/mergeItemDragShadow"));
        // During the glide the item is away from its cell, so the cell reads as empty while its
        // shadow marks the place. The two advances add up to 0.35 s, just past the glide.
        Assert.Equal(-1, b.IdAt(0, 1));
        b.F.Host.Advance(0.15);

        Assert.Equal(3, b.IdAt(0, 1));
        Assert.False(b.Shown(BoardFixture.Cell(0, 1) + "/mergeItemDragShadow"));
        Assert.Equal(home, b.PointOf(BoardFixture.Item(0, 1)));
    }

    [Fact]
    public void A_merge_saves_at_once_and_a_move_does_not()
    {
        using var b = BoardFixture.WeaponBoard("0:2,1:2");
        // This save sets the baseline: the move to cell 4 must be missing from the file until the
        // merge writes it.
        b.Game.saveGame();
        b.Drag(BoardFixture.Item(0, 0), BoardFixture.Cell(0, 4));
        b.Settle();
        Assert.DoesNotContain(b.SavedEquip().weaponInUI, r => r.belongedToCellID == 4);

        b.Drag(BoardFixture.Item(0, 1), BoardFixture.Item(0, 4));
        b.Settle();

        var saved = Assert.Single(b.SavedEquip().weaponInUI);
        // Two items of ID 2 became one of ID 3 on the target cell 4, and that write also carries
        // the earlier move.
        Assert.Equal((4, 3), (saved.belongedToCellID, saved.ID));
        Assert.Equal("merge_drop", b.LastSound);
    }

    [Fact]
    public void Equal_levels_of_different_weapon_kinds_merge_and_take_the_kind_of_the_next_level()
    {
        using var b = BoardFixture.WeaponBoard("0:9,1:9");
        // One item gets another kind while both keep ID 9, so the merge has to go by level; the
        // result takes the kind that the prefab table holds for ID 10.
        b.CellObject(0, 1).Find("mergeItem")!.GetComponent<Dunmarrow.Game.board.mergeItemController>()!.equipAttribue.type =
            EQUIPMENT_SPRITE_TYPE.FIREARM_WEAPON_2H;

        b.Drag(BoardFixture.Item(0, 1), BoardFixture.Item(0, 0));
        b.Settle();

        Assert.Equal(10, b.IdAt(0, 0));
        Assert.Equal(b.Game.equipBasicPrefabs.weaponPrebAttri[10].type, b.Items(0)[0].type);
    }

    [Fact]
    public void A_present_box_blocks_the_drop_and_a_shop_box_does_not()
    {
        using var b = BoardFixture.WeaponBoard("0:0");
        b.CellObject(0, 2).Find("boxItem")!.SetActive(true);
        b.CellObject(0, 3).Find("shopboxItem")!.SetActive(true);
        b.F.Host.Step();

        b.Drag(BoardFixture.Item(0, 0), BoardFixture.Cell(0, 2));
        b.Settle();
        Assert.Equal("0:0", b.WeaponLayout());

        b.Drag(BoardFixture.Item(0, 0), BoardFixture.Cell(0, 3));
        b.Settle();
        Assert.Equal("3:0", b.WeaponLayout());
    }

    [Fact]
    public void The_drop_handler_called_without_a_drag_changes_nothing_but_re_arms_a_shown_trash()
    {
        // Four seconds pass before the empty drop and four after it. Eight seconds would outlast
        // the five-second timer, so a trash still shown proves the restart; 1.1 s more brings it
        // to 5.1 s and hides it.
        using var b = BoardFixture.WeaponBoard("0:2,1:2");
        b.Hub.itemTrash!.SetActive(true);
        b.F.Host.Advance(4);

        b.CellObject(0, 1).GetComponent<Dunmarrow.Game.board.mergeCellController>()!.dropItemOnCell(null);
        b.F.Host.Advance(4);

        Assert.Equal("0:2,1:2", b.WeaponLayout());
        Assert.True(b.Hub.itemTrash.ActiveSelf);
        b.F.Host.Advance(1.1);
        Assert.False(b.Hub.itemTrash.ActiveSelf);
    }
}
