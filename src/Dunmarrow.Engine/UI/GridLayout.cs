using System.Numerics;

namespace Dunmarrow.Engine.UI;

/// <summary>
/// Lays out the active children as equal cells, row by row from <see cref="StartCorner"/>; each child's
/// anchors become its cell's top-left corner and its size the cell size.
/// </summary>
public sealed class GridLayout : LayoutGroup
{
    /// <summary>Size of each cell in canvas pixels.</summary>
    public Vector2 CellSize { get; set; } = new(100, 100);

    /// <summary>Gap between cells in canvas pixels.</summary>
    public Vector2 Spacing { get; set; }

    /// <summary>Corner the first cell sits in.</summary>
    public GridCorner StartCorner { get; set; }

    /// <summary>What fixes the number of columns or rows.</summary>
    public GridConstraint Constraint { get; set; }

    /// <summary>Columns (FixedColumnCount) or rows (FixedRowCount); at least 1.</summary>
    public int ConstraintCount { get; set; } = 2;

    /// <summary>Columns and rows for <paramref name="count"/> children in a box <paramref name="width"/> pixels wide.</summary>
    public (int Columns, int Rows) Shape(int count, float width)
    {
        int columns;
        switch (Constraint)
        {
            case GridConstraint.FixedColumnCount:
                columns = Math.Max(1, ConstraintCount);
                break;
            case GridConstraint.FixedRowCount:
                var fixedRows = Math.Max(1, ConstraintCount);
                columns = Math.Max(1, (count + fixedRows - 1) / fixedRows);
                break;
            default:
                var inner = width - Padding.Left - Padding.Right + Spacing.X;
                columns = Math.Max(1, (int)MathF.Floor((inner + 0.001f) / (CellSize.X + Spacing.X)));
                break;
        }
        var rows = Math.Max(1, (count + columns - 1) / columns);
        if (Constraint == GridConstraint.FixedRowCount)
        {
            rows = Math.Max(1, ConstraintCount);
        }
        columns = Math.Min(columns, Math.Max(1, count));
        return (columns, rows);
    }

    private protected override void Arrange(RectTransform own, List<RectTransform> children)
    {
        var box = own.Size;
        var (columns, rows) = Shape(children.Count, box.X);
        var used = new Vector2(columns * CellSize.X + (columns - 1) * Spacing.X, rows * CellSize.Y + (rows - 1) * Spacing.Y);
        if (FitContent)
        {
            if (Constraint == GridConstraint.FixedRowCount)
            {
                FitAxis(own, vertical: false, used.X + Padding.Left + Padding.Right);
            }
            else
            {
                FitAxis(own, vertical: true, used.Y + Padding.Top + Padding.Bottom);
            }
            box = own.Size;
        }
        var inner = new Vector2(box.X - Padding.Left - Padding.Right, box.Y - Padding.Top - Padding.Bottom);
        var origin = new Vector2(Padding.Left, Padding.Top) + (inner - used) * ChildAlignment;
        var fromRight = StartCorner is GridCorner.UpperRight or GridCorner.LowerRight;
        var fromBottom = StartCorner is GridCorner.LowerLeft or GridCorner.LowerRight;
        for (var i = 0; i < children.Count; i++)
        {
            var col = i % columns;
            var row = i / columns;
            if (fromRight)
            {
                col = columns - 1 - col;
            }
            if (fromBottom)
            {
                row = rows - 1 - row;
            }
            var topLeft = origin + new Vector2(col * (CellSize.X + Spacing.X), row * (CellSize.Y + Spacing.Y));
            Place(children[i], topLeft, CellSize);
        }
    }
}
