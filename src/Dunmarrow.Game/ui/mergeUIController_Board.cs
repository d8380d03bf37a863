using System.Numerics;
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.UI;
using Dunmarrow.Game.board;
using Dunmarrow.Game.services;

namespace Dunmarrow.Game.ui;

public partial class mergeUIController
{
    // Boards: 0 weapons, 1 armour, 2 helmets.
    public equipCellUIAttri[] equipUIStatus = { new(), new(), new() };
    public GameObject mergeCellPrefab = null!;
    public GameObject mergeItemPrefab = null!;
    public Vector3 cellScale = Vector3.One;
    public int MaxCellNum = 15;
    public Color[] mergeItemLevelBgColor = { Color.White };

    /// <summary>The drag layer's object, and the layer that keeps the drag in progress.</summary>
    public GameObject mergeDragGroup = null!;
    public mergeDragLayer boardDrag = null!;
    public GameObject itemTrash = null!;
    public GameObject addNewItemBtn = null!;
    public Text mergeAddItemCostTxt = null!;
    public Text mergeAddItemIDTxt = null!;
    public Image mergeAddItemIcon = null!;
    public GameObject cellIsFullNotice = null!;
    public GameObject newEquipNotice = null!;
    public GameObject EquipDesNotice = null!;

    /// <summary>Kind icons of the item pop-ups: [0] armour, [1] helmet, [2] weapon.</summary>
    public string[] newEquipNoticeIcon = { "icon_armor", "icon_helmet", "icon_sword" };
    public GameObject tutorialMask0 = null!;
    public GameObject tutorialMask1 = null!;
    public UiEvent OnItemDropped = new();
    public UiEvent OnItemBought = new();

    /// <summary>The board chosen last by its tab.</summary>
    public int currMergeCellType;

    /// <summary>The once-only event sender the merges report milestones to.</summary>
    public GameEventSender gameEventSender = null!;

    /// <summary>The item being dragged, or null; the board's drag layer keeps it.</summary>
    public GameObject? dragingItem
    {
        get => boardDrag.dragingItem;
        set => boardDrag.dragingItem = value;
    }

    /// <summary>True while an item is being dragged; the board's drag layer answers.</summary>
    public bool isDragInProgress => boardDrag.isDragInProgress;

    /// <summary>The visible board (the first whose grid is shown), or -1.</summary>
    public int visibleBoard
    {
        get
        {
            for (var i = 0; i < equipUIStatus.Length; i++)
            {
                if (equipUIStatus[i].mergeGroup is { ActiveSelf: true })
                {
                    return i;
                }
            }
            return -1;
        }
    }

    /// <summary>The scale that fits a template cell into board 0's grid (1 when the grid already fits its cells).</summary>
    public void caculateCurrCellScale()
    {
        var grid = equipUIStatus[0].mergeGroup;
        var layout = grid.RequireComponent<GridLayout>();
        var rect = grid.RequireComponent<RectTransform>();
        var size = rect.Size;
        var n = Math.Max(1, layout.ConstraintCount);
        var cell = layout.CellSize;
        cellScale = new Vector3(
            (size.X - layout.Spacing.X * (n + 1)) / n / cell.X,
            (size.Y - 4 * layout.Spacing.Y) / 3 / cell.Y,
            1);
    }

    /// <summary>Builds the three boards from the save: their cells, then their items.</summary>
    public void creatEquipCell()
    {
        var game = requireGame();
        var equip = requireHero().heroEquipment;
        caculateCurrCellScale();
        foreach (var board in equipUIStatus)
        {
            board.mergeGroup.SetActive(true);
        }
        equipUIStatus[0].currCellNum = equip.currWeaponCellNum;
        equipUIStatus[1].currCellNum = equip.currArmorCellNum;
        equipUIStatus[2].currCellNum = equip.currHelmetCellNum;
        fitGridsToScale();
        for (var b = 0; b < equipUIStatus.Length; b++)
        {
            var board = equipUIStatus[b];
            for (var i = 0; i < board.currCellNum; i++)
            {
                addCell(board);
            }
        }
        for (var b = 0; b < equipUIStatus.Length; b++)
        {
            var grid = equipUIStatus[b].mergeGroup;
            foreach (var record in BoardSlots.Items(equip, b))
            {
                if (record.belongedToCellID >= 0 && record.belongedToCellID < grid.Children.Count)
                {
                    placeItem(grid.GetChild(record.belongedToCellID), record, b);
                }
            }
        }
        equipUIStatus[1].mergeGroup.SetActive(false);
        equipUIStatus[2].mergeGroup.SetActive(false);
        showTabs(0);
        if (game.isTutorialFinished())
        {
            restartSupplyTimer();
        }
        else
        {
            tutorialMaskEnable(0);
        }
        initSkillBtnStatus();
        refreshGameStatusIndicatorUI();
    }

    /// <summary>A new cell at the end of a board, before its add-cell button.</summary>
    public GameObject addCell(equipCellUIAttri board)
    {
        var cell = World.Instantiate(mergeCellPrefab, board.mergeGroup);
        cell.Name = "mergeCell";
        cell.Transform.LocalScale = new Vector2(cellScale.X, cellScale.Y);
        // Only the three boards have cells, and each has its add-cell button.
        var add = board.addMergeCellBtn!;
        add.SetAsLastSibling();
        if (board.currCellNum >= MaxCellNum)
        {
            add.SetActive(false);
        }
        return cell;
    }

    // The spacing and top inset that keep scaled cells in their slots; both unchanged at scale 1.
    private void fitGridsToScale()
    {
        var layout = equipUIStatus[0].mergeGroup.RequireComponent<GridLayout>();
        var cell = layout.CellSize;
        var spacing = new Vector2(
            layout.Spacing.X * cellScale.X - cell.X * (1 - cellScale.X),
            layout.Spacing.Y * cellScale.Y - cell.Y * (1 - cellScale.Y));
        var top = (int)(cellScale.Y * layout.Padding.Top - cell.Y * (1 - cellScale.Y) * 0.5f);
        foreach (var board in equipUIStatus)
        {
            var g = board.mergeGroup.RequireComponent<GridLayout>();
            g.Spacing = spacing;
            g.Padding = g.Padding with { Top = top };
        }
    }
}
