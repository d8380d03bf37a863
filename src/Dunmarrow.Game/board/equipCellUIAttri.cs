using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.UI;

namespace Dunmarrow.Game.board;

/// <summary>One board (or shop tab) as the hub sees it: its tab button, its grid and its cell count.</summary>
public sealed class equipCellUIAttri
{
    public Button chooseEquipBtn = null!;

    /// <summary>The grid: the cells, then the add-cell button as the last child.</summary>
    public GameObject mergeGroup = null!;

    public GameObject? addMergeCellBtn;

    public int currCellNum;

    /// <summary>The hint hand of the board-switch hint.</summary>
    public GameObject? hand;
}
