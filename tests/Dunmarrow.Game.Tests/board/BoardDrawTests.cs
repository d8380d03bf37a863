using System.Numerics;
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.UI;

namespace Dunmarrow.Game.Tests.board;

/// <summary>What the canvas draws on the cells while an item is dragged and after its drop, through real input.</summary>
public class BoardDrawTests
{
    private static List<DrawItem> Drawn(BoardFixture b)
    {
        var items = new List<DrawItem>();
        b.F.Host.World.Ui.CollectDraws(items);
        return items;
    }

    private static Vector2 Centre(DrawItem d) => Vector2.Transform((d.LocalMin + d.LocalMax) / 2, d.Transform);

    private static UiRect CellRect(BoardFixture b, int n) => b.CellObject(0, n).GetComponent<RectTransform>()!.CanvasRect;

    // The weapon cells whose drawn items match, as "cell,cell".
    private static string CellsDrawing(BoardFixture b, Func<DrawItem, bool> match)
    {
        var items = Drawn(b).Where(match).Select(Centre).ToList();
        return string.Join(",", Enumerable.Range(0, 6).Where(n => items.Any(p => CellRect(b, n).Contains(p))));
    }

    // The level texts drawn on the weapon cells, as "cell:text,…".
    private static string Badges(BoardFixture b)
    {
        var texts = Drawn(b).Where(d => d.Text != null).ToList();
        return string.Join(",", Enumerable.Range(0, 6).SelectMany(n =>
            texts.Where(d => CellRect(b, n).Contains(Centre(d))).Select(d => n + ":" + d.Text)));
    }

    private static bool IsHint(DrawItem d) => d.Sprite?.Name == "board_merge_hint";

    // The shadow left in the cell shows the dragged item's picture, faint.
    private static bool IsShadow(DrawItem d) => d.Sprite?.Name.StartsWith("item_", StringComparison.Ordinal) == true && MathF.Abs(d.Color.A - 0.45f) < 0.01f;

    [Theory]
    [InlineData(0, "0:4,2:4,3:3")] // merged into cell 0
    [InlineData(2, "0:3,1:3,2:4,3:3")] // another level: it glides back
    [InlineData(5, "0:3,2:4,3:3,5:3")] // moved to a free cell
    public void Hints_and_the_shadow_are_drawn_on_the_right_cells_while_dragging_and_the_badges_follow_the_drop(int drop, string badges)
    {
        using var b = BoardFixture.WeaponBoard("0:2,1:2,2:3,3:2");
        b.Hub.refreshGameStatusIndicatorUI(); // as the game does after putting items on cells
        b.Settle();
        Assert.Equal("0:3,1:3,2:4,3:3", Badges(b));
        var picture = b.F.Host.World.Require(BoardFixture.Item(0, 1)).GetComponent<Image>()!.Sprite;

        b.Hold(BoardFixture.Item(0, 1), "MainCanvas/statusBar");
        Assert.Equal("0,3", CellsDrawing(b, IsHint));
        Assert.Equal("1", CellsDrawing(b, IsShadow));
        var pointer = b.PointOf("MainCanvas/statusBar");
        Assert.Contains(Drawn(b), d => ReferenceEquals(d.Sprite, picture) && Vector2.Distance(Centre(d), pointer) < 0.5f);

        b.HoldBetween(pointer, b.PointOf(BoardFixture.Cell(0, drop)));
        b.Release();
        b.Settle();

        Assert.Equal("", CellsDrawing(b, IsHint));
        Assert.Equal("", CellsDrawing(b, IsShadow));
        Assert.Equal(badges, Badges(b));
        // A second drag lights the hints again where the levels now match.
        b.Hold(BoardFixture.Item(0, 3), "MainCanvas/statusBar");
        Assert.Equal(drop == 0 ? "" : drop == 2 ? "0,1" : "0,5", CellsDrawing(b, IsHint));
        b.Release();
        b.Settle();
        Assert.Equal("", CellsDrawing(b, IsHint));
    }
}
