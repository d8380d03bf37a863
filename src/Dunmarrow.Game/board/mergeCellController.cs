using Dunmarrow.Engine.Input;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.UI;
using Dunmarrow.Game.core;
using Dunmarrow.Game.ui;

namespace Dunmarrow.Game.board;

/// <summary>
/// One cell of a merge board: lights up while a dragged item hovers over it when free, and takes the drop:
/// a move onto a free cell or a merge of two equal items into the next level.
/// </summary>
public sealed partial class mergeCellController : GameComponent, IPointerEnterHandler, IPointerExitHandler, IDropHandler, IWiringChecked
{
    public const string ItemName = "mergeItem";

    /// <summary>The drag shadow, shown with the item's picture while this cell's item is dragged away.</summary>
    public GameObject shadowChild = null!;

    /// <summary>The drop highlight ("cellNote"), shown while a dragged item hovers over this free cell.</summary>
    public GameObject collidNote = null!;

    /// <summary>The merge hint, shown while an item of the same level is dragged elsewhere.</summary>
    public GameObject mergeNote = null!;

    /// <summary>The present box; while it is shown the cell takes no drop.</summary>
    public GameObject boxItem = null!;

    /// <summary>The level badge ("itemLevelBg") with its number and its colour.</summary>
    public GameObject levelBadge = null!;
    public Text levelBadgeText = null!;
    public Image levelBadgeBack = null!;

    /// <summary>The burst ("mergeEffect") that shows where two items became one.</summary>
    public GameObject mergeEffect = null!;

    private GameObject? _itemSeen;
    private mergeItemController? _itemSeenController;

    /// <summary>The item lying on this cell, or null.</summary>
    public GameObject? item
    {
        get
        {
            // The item found last time is nearly always still the one lying here.
            if (_itemSeen is { IsDestroyed: false } seen && ReferenceEquals(seen.Parent, GameObject))
            {
                return seen;
            }
            _itemSeenController = null;
            return _itemSeen = GameObject.Find(ItemName);
        }
    }

    /// <summary>The controller of the item lying on this cell, or null.</summary>
    public mergeItemController? itemController =>
        item is { } o ? _itemSeenController ??= o.RequireComponent<mergeItemController>() : null;

    /// <summary>The cell's number: its place among the grid's children.</summary>
    public int cellNumber => GameObject.SiblingIndex;

    public void OnPointerEnter(PointerEventData e) => pointerEnterCell();

    public void OnPointerExit(PointerEventData e) => pointerExitCell();

    public void OnDrop(PointerEventData e) => dropItemOnCell(e);

    public void pointerEnterCell()
    {
        var hub = Hub;
        if (collidNote.ActiveSelf || hub == null || !hub.boardDrag.isDragInProgress)
        {
            return;
        }
        if (shadowChild.ActiveSelf || item != null || boxItem.ActiveSelf)
        {
            return;
        }
        collidNote.SetActive(true);
    }

    public void pointerExitCell()
    {
        if (collidNote.ActiveSelf)
        {
            collidNote.SetActive(false);
        }
    }

    /// <summary>Hides the merge hint of every cell of the shown boards.</summary>
    public static void hideMergeHints(mergeUIController hub) =>
        forEachShownCell(hub, 0, static (cell, _) =>
        {
            if (cell.mergeNote.ActiveSelf)
            {
                cell.mergeNote.SetActive(false);
            }
        });

    /// <summary>Visits every cell of the boards whose grid is shown.</summary>
    public static void forEachShownCell<TState>(mergeUIController hub, TState state, Action<mergeCellController, TState> visit)
    {
        foreach (var board in hub.equipUIStatus)
        {
            var grid = board.mergeGroup;
            if (grid == null || !grid.ActiveSelf)
            {
                continue;
            }
            var cells = board.cells;
            for (var i = 0; i < cells.Count; i++)
            {
                visit(cells[i], state);
            }
        }
    }

    public void checkWiring(WiringReport report)
    {
        report.Require(this, shadowChild, nameof(shadowChild));
        report.Require(this, collidNote, nameof(collidNote));
        report.Require(this, mergeNote, nameof(mergeNote));
        report.Require(this, boxItem, nameof(boxItem));
        report.Require(this, levelBadge, nameof(levelBadge));
        report.Require(this, levelBadgeText, nameof(levelBadgeText));
        report.Require(this, levelBadgeBack, nameof(levelBadgeBack));
        report.Require(this, mergeEffect, nameof(mergeEffect));
        report.RequireChildren(this, GameObject, "boxEffectPrefab", "boxItem", "shopboxItem");
    }

    /// <summary>Hides the drag shadow of the cell a dragged item came from.</summary>
    internal static void hideOriginShadow(mergeItemController dragged)
    {
        // oriParent is null until the item's first drag.
        var origin = dragged.oriParent?.GetComponent<mergeCellController>();
        if (origin is { shadowChild.ActiveSelf: true })
        {
            origin.shadowChild.SetActive(false);
        }
    }
}
