/*
 * Checks where the grid and the vertical list put their children. Each test builds the containers
 * in a headless host, runs one frame so that the layout is done, then compares the children's
 * canvas rectangles with numbers worked out by hand. Both containers start at the top of the
 * canvas, and the grids at its left edge too, so a grid child's canvas corner equals its offset in
 * the grid.
 */
using System.Numerics;
using Dunmarrow.Engine.Hosting;
using Dunmarrow.Engine.UI;

namespace Dunmarrow.Engine.Tests.UI;

public class LayoutTests
{
    // A 300x200 grid at the canvas's top left, padding 10, cells 80x50, spacing 10x5, five children;
    // the third child is switched off, so four are placed. Expected: top-left corners of the placed children.
    [Theory]
    [InlineData(GridCorner.UpperLeft, GridConstraint.FixedColumnCount, 3, "10,10 100,10 190,10 10,65")]
    [InlineData(GridCorner.UpperRight, GridConstraint.FixedColumnCount, 3, "190,10 100,10 10,10 190,65")]
    [InlineData(GridCorner.LowerLeft, GridConstraint.FixedColumnCount, 3, "10,65 100,65 190,65 10,10")]
    [InlineData(GridCorner.LowerRight, GridConstraint.FixedColumnCount, 2, "100,65 10,65 100,10 10,10")]
    [InlineData(GridCorner.UpperLeft, GridConstraint.Flexible, 0, "10,10 100,10 190,10 10,65")]
    [InlineData(GridCorner.UpperLeft, GridConstraint.FixedRowCount, 2, "10,10 100,10 10,65 100,65")]
    public void The_grid_places_active_children_in_cells(GridCorner corner, GridConstraint constraint, int count, string expected)
    {
        var cells = new List<RectTransform>();
        using var host = HeadlessHost.Create(w =>
        {
            var canvas = UiBuild.Canvas(w);
            var grid = UiBuild.Box(canvas, "grid", 0, 0, 300, 200).GameObject.AddComponent<GridLayout>();
            grid.Padding = UiPadding.All(10);
            grid.CellSize = new Vector2(80, 50);
            grid.Spacing = new Vector2(10, 5);
            // The corner sets the order in which the cells are filled, not where the block of
            // cells lies. Three columns take 260 of the 280 px inside the padding and stay at the
            // left, so from the upper right the first cell is at x 190, not 210.
            grid.StartCorner = corner;
            // Flexible takes as many columns as fit: three need 260 px, four would need 350. With
            // two fixed rows, four children make two columns.
            grid.Constraint = constraint;
            grid.ConstraintCount = count;
            for (var i = 0; i < 5; i++)
            {
                cells.Add(UiBuild.Box(grid.GameObject, "cell" + i, 0, 0, 10, 10));
            }
            // The children after it move up, so no gap is left in the third cell.
            cells[2].GameObject.SetActive(false);
        });
        host.Step();

        var placed = cells.Where(c => c.GameObject.ActiveSelf)
            .Select(c => $"{c.CanvasRect.Min.X},{c.CanvasRect.Min.Y}");
        Assert.Equal(expected, string.Join(" ", placed));
        // The cells were built 10 by 10; the grid overrides their size.
        Assert.All(cells.Where(c => c.GameObject.ActiveSelf), c => Assert.Equal(new Vector2(80, 50), c.Size));
    }

    [Fact]
    public void A_centred_grid_and_a_vertical_list_follow_their_alignment_and_fit()
    {
        RectTransform first = null!, list = null!, second = null!;
        using var host = HeadlessHost.Create(w =>
        {
            var canvas = UiBuild.Canvas(w);
            var grid = UiBuild.Box(canvas, "grid", 0, 0, 300, 200).GameObject.AddComponent<GridLayout>();
            grid.Constraint = GridConstraint.FixedColumnCount;
            grid.ConstraintCount = 2;
            grid.CellSize = new Vector2(100, 100);
            grid.ChildAlignment = new Vector2(0.5f, 0.5f);
            first = UiBuild.Box(grid.GameObject, "a", 0, 0, 1, 1);
            UiBuild.Box(grid.GameObject, "b", 0, 0, 1, 1);

            list = UiBuild.Box(canvas, "list", 300, 0, 200, 10);
            var v = list.GameObject.AddComponent<VerticalLayout>();
            v.Spacing = 4;
            v.Padding = new UiPadding(5, 6, 5, 6);
            v.FitContent = true;
            UiBuild.Box(list.GameObject, "r0", 0, 0, 50, 30);
            second = UiBuild.Box(list.GameObject, "r1", 0, 0, 50, 40);
        });
        host.Step();

        // Two cells make a block of 200 by 100 in a grid of 300 by 200, which leaves (300 - 200) /
        // 2 = 50 and (200 - 100) / 2 = 50 before it.
        Assert.Equal(new Vector2(50, 50), first.CanvasRect.Min);
        // The list was built 10 px high and grows to its content: padding, two rows and the
        // spacing between them, 86 px in all.
        Assert.Equal(new UiRect(new(300, 0), new(500, 6 + 30 + 4 + 40 + 6)), list.CanvasRect);
        // The row starts at 6 + 30 + 4 = 40 and keeps its height of 40, but its width is stretched
        // from 50 to the 190 px between the paddings.
        Assert.Equal(new UiRect(new(305, 40), new(495, 80)), second.CanvasRect);
    }
}
