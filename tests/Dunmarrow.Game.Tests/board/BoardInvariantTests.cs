/*
 * Plays a seeded random session of buying, selling and dragging on the three boards through real
 * input, and compares the item records with the objects on the cells after each step. At the end
 * the item count must agree with the game's own statistics, and a second game started on the same
 * save must show the same layout.
 */
using Dunmarrow.Game.Tests.Support;
using Dunmarrow.Game.board;

namespace Dunmarrow.Game.Tests.board;

public class BoardInvariantTests
{
    /// <summary>
    /// A canvas point, not an object path, which is why sales go through HoldBetween and Release
    /// instead of Drag.
    /// </summary>
    private static readonly System.Numerics.Vector2 TrashPoint =
        new(14 + 59, Dunmarrow.Game.scene.BoardAreaBuilder.Top + Dunmarrow.Game.scene.BoardAreaBuilder.BottomY - 4 + 59);

    [Fact]
    public void A_long_random_session_keeps_every_item_on_its_own_cell_and_a_reload_restores_the_boards()
    {
        // Declared first so that it is disposed last, after both games that use the folder.
        using var folder = new TempFolder();
        using var b = new BoardFixture(dataFolder: folder);
        b.AddCells(0, 2);
        b.Money = 1e6;
        var random = new Random(7);
        // One item per board at the start, the base of the final count.
        var start = new[] { 1, 1, 1 };
        for (var step = 0; step < 160; step++)
        {
            var board = random.Next(3);
            DeclineRevive(b);
            b.ShowBoard(board);
            var cells = b.Hub.equipUIStatus[board].currCellNum;
            switch (random.Next(4))
            {
                case 0:
                    b.F.Host.Click("MainCanvas/boardArea/addNewItemBtn");
                    break;
                case 3:
                    var sold = random.Next(cells);
                    if (b.IdAt(board, sold) >= 0)
                    {
                        b.HoldBetween(b.PointOf(BoardFixture.Item(board, sold)), TrashPoint);
                        b.Release();
                    }
                    break;
                // Cases 1 and 2 both land here, so about half the steps are drags. The target may
                // be empty, hold another level or be the source cell itself; only an empty source
                // is skipped.
                default:
                    int from = random.Next(cells), to = random.Next(cells);
                    if (b.IdAt(board, from) >= 0)
                    {
                        b.Drag(BoardFixture.Item(board, from), BoardFixture.Cell(board, to));
                    }
                    break;
            }
            // Checking earlier could still find items that are gliding back or waiting to be
            // destroyed.
            b.Settle();
            // A new best may open an ability offer over the boards: the player takes the first card and plays on.
            if (b.Shown("MainCanvas/abilitySelectMenu"))
            {
                b.F.Host.Advance(3);
                b.F.Host.Click("MainCanvas/abilitySelectMenu/panel/abilitySlot0/mask/ButtonRow2");
                b.F.Host.Click("MainCanvas/abilitySelectNoticeMenu/panel/okButton");
            }
            CheckBoards(b);
        }
        // A purchase adds one item, a merge turns two into one and a sale removes one: 3 + 10
        // bought - 4 merged - 2 sold leaves 7.
        Assert.Equal(start.Sum() + b.Game.stats.itemsBought - b.Game.stats.mergesDone - b.Game.stats.itemsSold,
            b.Items(0).Count + b.Items(1).Count + b.Items(2).Count);
        // Keeps the balance from passing on a session that never merged or sold.
        Assert.True(b.Game.stats.mergesDone > 0 && b.Game.stats.itemsSold > 0);

        var before = Layouts(b);
        b.Game.saveGame();
        using var reload = new GameFixture(folder).ToMainScene();
        Assert.Equal(before, Layouts(reload));
    }

    // A boss fight lost meanwhile offers a revive over the boards: the player gives the fight up and plays on.
    private static void DeclineRevive(BoardFixture b)
    {
        if (b.Shown("MainCanvas/reviveWindow"))
        {
            b.F.Host.Click("MainCanvas/reviveWindow/panel/declineBtn");
        }
    }

    private static void CheckBoards(BoardFixture b)
    {
        for (var board = 0; board < 3; board++)
        {
            var grid = b.Hub.equipUIStatus[board].mergeGroup!;
            var records = b.Items(board);
            // Fewer distinct cell IDs than records would mean two items claim one cell.
            Assert.Equal(records.Count, records.Select(r => r.belongedToCellID).Distinct().Count());
            var onCells = 0;
            foreach (var child in grid.Children)
            {
                var item = child.Find("mergeItem")?.GetComponent<mergeItemController>();
                if (item != null)
                {
                    onCells++;
                    Assert.Contains(item.equipAttribue, records);
                    Assert.Equal(child.SiblingIndex, item.equipAttribue.belongedToCellID);
                }
            }
            // Equal counts close the gap left by the loop, which can't see a record whose item is
            // on no cell.
            Assert.Equal(records.Count, onCells);
            Assert.All(records, r => Assert.InRange(r.belongedToCellID, 0, b.Hub.equipUIStatus[board].currCellNum - 1));
        }
    }

    private static string Layouts(BoardFixture b) => Layouts(b.F);

    /// <summary>
    /// Takes the plain fixture because the reloaded game has no BoardFixture. An entry "0/2:3" is
    /// board 0, cell 2, level 3; empty cells are left out.
    /// </summary>
    private static string Layouts(GameFixture f)
    {
        var hub = f.Game.UIController!;
        var parts = new List<string>();
        for (var board = 0; board < 3; board++)
        {
            foreach (var child in hub.equipUIStatus[board].mergeGroup!.Children)
            {
                var item = child.Find("mergeItem")?.GetComponent<mergeItemController>();
                if (item != null)
                {
                    parts.Add($"{board}/{child.SiblingIndex}:{item.equipAttribue.ID}");
                }
            }
        }
        return string.Join(",", parts);
    }
}
