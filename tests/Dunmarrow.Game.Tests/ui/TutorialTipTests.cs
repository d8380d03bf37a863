/*
 * Checks the tutorial on a board fixture whose tutorial is not yet done. The test buys one item
 * and runs the same helper before and after, so the fixture carries the progress from one tip to
 * the next.
 */
using Dunmarrow.Engine.UI;
using Dunmarrow.Game.Tests.board;

namespace Dunmarrow.Game.Tests.ui;

/// <summary>The main tutorial's tips: one at a time, beside what it points at, never over the row it asks about.</summary>
public class TutorialTipTests
{
    private static readonly string[] Tips = ["MainCanvas/tutorialMask0/txt", "MainCanvas/tutorialMask1/txt"];

    private static void AssertOnlyTip(BoardFixture b, string tip, string pointsAt)
    {
        Assert.Equal(new[] { tip }, Tips.Where(b.Shown).ToArray());
        var world = b.F.Host.World;
        var rect = world.Require(tip).GetComponent<RectTransform>()!.CanvasRect;
        foreach (var cell in world.Require("MainCanvas/boardArea/weaponGroup").Children)
        {
            var c = cell.GetComponent<RectTransform>()!.CanvasRect;
            Assert.True(rect.Intersect(c).Size.X <= 0 || rect.Intersect(c).Size.Y <= 0, $"{tip} covers {cell.Path}");
        }
        var target = world.Require(pointsAt).GetComponent<RectTransform>()!.CanvasRect;
        // The larger of the two per-axis distances, negative when the rectangles overlap on both
        // axes. With a target starting at Y 300 and a tip ending at Y 280, the Y part gives 20. A
        // tip lying over its target also passes.
        var gap = Math.Max(Math.Max(target.Min.Y - rect.Max.Y, rect.Min.Y - target.Max.Y), Math.Max(target.Min.X - rect.Max.X, rect.Min.X - target.Max.X));
        Assert.True(gap < 40, $"{tip} is {gap} px from {pointsAt}");
    }

    [Fact]
    public void Buy_then_drag_each_tip_alone_beside_its_target()
    {
        using var b = new BoardFixture(tutorialDone: false);

        AssertOnlyTip(b, Tips[0], "MainCanvas/boardArea/addNewItemBtn");
        b.F.Host.Click("MainCanvas/boardArea/addNewItemBtn");
        b.F.Host.Step();
        AssertOnlyTip(b, Tips[1], BoardFixture.Cell(0, 1));
    }
}
