using System.Numerics;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.UI;

namespace Dunmarrow.Game.board;

/// <summary>Sizes the cells of a board grid so its columns fill the width and three rows fill the height.</summary>
public sealed class mergeEquipGroupLayout : Component
{
    public const int Rows = 3;

    protected override void Awake() => fitCellSize();

    protected override void Start() => fitCellSize();

    public void fitCellSize()
    {
        var grid = GameObject.GetComponent<GridLayout>();
        var rect = GameObject.GetComponent<RectTransform>();
        if (grid == null || rect == null)
        {
            return;
        }
        grid.CellSize = cellSizeFor(rect.Size, grid.Spacing, Math.Max(1, grid.ConstraintCount));
    }

    /// <summary>((w − sx·(n+1)) / n, (h − 4·sy) / 3) for a grid of size (w, h), spacing (sx, sy) and n columns.</summary>
    public static Vector2 cellSizeFor(Vector2 size, Vector2 spacing, int columns) =>
        new((size.X - spacing.X * (columns + 1)) / columns, (size.Y - (Rows + 1) * spacing.Y) / Rows);
}
