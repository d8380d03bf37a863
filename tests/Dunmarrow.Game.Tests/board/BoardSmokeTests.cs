/*
 * A fresh board holds item 0 on cell 0 and nothing on cell 1; dropping an equal item there merges
 * both into item 1.
 */
namespace Dunmarrow.Game.Tests.board;

public class BoardSmokeTests
{
    [Fact]
    public void First_run_board_has_one_weapon_on_the_first_cell()
    {
        var b = new BoardFixture();
        Assert.Equal(0, b.IdAt(0, 0));
        Assert.Equal(-1, b.IdAt(0, 1));
        b.Put(0, 2, 0);
        b.Drag(BoardFixture.Item(0, 2), BoardFixture.Item(0, 0));
        b.Settle();
        Assert.Equal(1, b.IdAt(0, 0));
        Assert.Equal(-1, b.IdAt(0, 2));
    }
}
