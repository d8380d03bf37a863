using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.UI;
using Dunmarrow.Game.core;

namespace Dunmarrow.Game.board;

/// <summary>One board (or shop tab) as the hub sees it: its tab button, its grid and its cell count.</summary>
public sealed class equipCellUIAttri
{
    public Button chooseEquipBtn = null!;

    /// <summary>The grid: the cells, then the add-cell button as the last child.</summary>
    public GameObject mergeGroup = null!;

    public GameObject? addMergeCellBtn;

    private FoundOnce<AddCellParts> _addCellParts;

    /// <summary>The add-cell button's parts the status refresh writes, found once per button object (a missing one throws).</summary>
    internal AddCellParts addCellParts =>
        _addCellParts.Of(addMergeCellBtn ?? throw new InvalidOperationException("The board has no add-cell button."),
            static add => new AddCellParts(add.RequireComponent<Button>(), add.Require("down/costInfor"),
                add.Require("down/costMoneyTxt").RequireComponent<Text>(), add.Require("down/adsIcon")));

    internal sealed record AddCellParts(Button button, GameObject costInfor, Text costMoneyTxt, GameObject adsIcon);

    public int currCellNum;

    private readonly List<mergeCellController> _cells = [];
    private GameObject? _cellsOf;
    private int _cellsFromChildren = -1;

    /// <summary>
    /// The grid's cells in their order, without the add-cell button. Cells are only ever added to a grid,
    /// so the list is gathered again only when the grid's number of children changes.
    /// </summary>
    internal IReadOnlyList<mergeCellController> cells
    {
        get
        {
            var children = mergeGroup.Children;
            if (children.Count != _cellsFromChildren || _cellsOf != mergeGroup)
            {
                _cells.Clear();
                for (var i = 0; i < children.Count; i++)
                {
                    if (children[i].GetComponent<mergeCellController>() is { } cell)
                    {
                        _cells.Add(cell);
                    }
                }
                _cellsFromChildren = children.Count;
                _cellsOf = mergeGroup;
            }
            return _cells;
        }
    }

    /// <summary>The hint hand of the board-switch hint.</summary>
    public GameObject? hand;
}
