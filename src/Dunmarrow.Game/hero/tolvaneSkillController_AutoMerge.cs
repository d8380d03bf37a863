using Dunmarrow.Game.model;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.Tweens;
using Dunmarrow.Game.board;
using Dunmarrow.Game.core;

namespace Dunmarrow.Game.hero;

// The auto-merge scan: one equal pair of the shown board merged every half second, through the drop path.
public partial class tolvaneSkillController
{
    public const float ScanSeconds = 0.5f;
    public const float FlySeconds = 0.3f;

    private mergeItemController? _flying;
    private Action? _onFlown;

    /// <summary>No code caller: the scan run by hand.</summary>
    public void startAutoMerge() => detectMergeItems();

    /// <summary>
    /// Finds the first equal pair on the shown board and flies the second item onto the first; with no pair
    /// it buys one item when the board has room and the money is there. Repeats while the auto-merge runs.
    /// </summary>
    public void detectMergeItems()
    {
        oneCellChild = null;
        anotherCellChildd = null;
        var hub = H;
        // A drag in progress (the player's, or the last flight) owns the dragged item; the scan waits for it.
        if (!hub.isDragInProgress)
        {
            var board = hub.visibleBoard;
            if (board >= 0 && findPair(hub.equipUIStatus[board].mergeGroup!))
            {
                flyPair();
            }
            else if (board >= 0)
            {
                buyWhenAffordable(board);
            }
        }
        CancelInvoke(DetectTimer);
        if (heroBoostStates.autoMerge)
        {
            Invoke(DetectTimer, ScanSeconds);
        }
    }

    private bool findPair(GameObject grid)
    {
        var cells = grid.Children;
        var top = BoardSlots.Table(G.equipBasicPrefabs, H.visibleBoard).Count - 1;
        // Each cell's item is looked up once per scan, when the search first reaches it.
        if (_scanned.Length < cells.Count)
        {
            _scanned = new mergeItemController?[cells.Count];
            _scannedSeen = new bool[cells.Count];
        }
        Array.Clear(_scannedSeen, 0, cells.Count);
        try
        {
            for (var a = 0; a < cells.Count; a++)
            {
                var itemA = scannedItem(cells, a);
                // Two items at the top level cannot merge; the drop would refuse them on every scan.
                if (itemA == null || itemA.equipAttribue.ID >= top)
                {
                    continue;
                }
                oneCellChild = cells[a];
                for (var b = 0; b < cells.Count; b++)
                {
                    if (b != a && scannedItem(cells, b) is { } itemB && itemB.equipAttribue.ID == itemA.equipAttribue.ID)
                    {
                        anotherCellChildd = cells[b];
                        return true;
                    }
                }
            }
        }
        finally
        {
            // The scan keeps no item alive.
            Array.Clear(_scanned, 0, cells.Count);
        }
        oneCellChild = null;
        return false;
    }

    private mergeItemController?[] _scanned = Array.Empty<mergeItemController?>();
    private bool[] _scannedSeen = Array.Empty<bool>();

    private mergeItemController? scannedItem(IReadOnlyList<GameObject> cells, int i)
    {
        if (!_scannedSeen[i])
        {
            _scannedSeen[i] = true;
            _scanned[i] = itemOf(cells[i]);
        }
        return _scanned[i];
    }

    private static mergeItemController? itemOf(GameObject cell) =>
        cell.GetComponent<mergeCellController>() != null ? cell.Find(mergeCellController.ItemName)?.GetComponent<mergeItemController>() : null;

    private void flyPair()
    {
        var target = itemOf(oneCellChild!);
        var flying = itemOf(anotherCellChildd!);
        if (target == null || flying == null)
        {
            return;
        }
        var hub = H;
        hub.dragingItem = flying.GameObject;
        // The lift into the drag layer stops any tween on the item, so it comes before the flight.
        flying.beginItemDrag(null);
        _flying = flying;
        _onFlown ??= onCompleteAutoMergeFlyItem;
        flying.Transform.TweenMove(target.Transform.Position, FlySeconds).OnComplete(_onFlown);
    }

    /// <summary>The flight has landed: the target cell takes the drop exactly as from the player's finger.</summary>
    public void onCompleteAutoMergeFlyItem()
    {
        var flying = _flying;
        _flying = null;
        var hub = H;
        var cell = oneCellChild?.GetComponent<mergeCellController>();
        var merged = false;
        if (cell?.item != null && flying != null && hub.dragingItem == flying.GameObject)
        {
            cell.dropItemOnCell(null);
            cell.item?.GetComponent<mergeItemController>()?.endItemDrag(null);
            // A merge takes the flown item away; a refused drop leaves it in the drag layer.
            merged = flying.IsDestroyed || flying.GameObject.IsDestroyPending;
        }
        if (merged)
        {
            G.stats.autoMerges++;
        }
        // The target was taken away meanwhile, or the drop refused it: the item glides back to its cell.
        if (!merged && flying is { IsDestroyed: false } && !flying.GameObject.IsDestroyPending && flying.GameObject.Parent == hub.mergeDragGroup)
        {
            flying.endItemDrag(null);
        }
    }

    private void buyWhenAffordable(int board)
    {
        var hub = H;
        var hero = G.currentHeroAttribute!;
        if (!hub.isCellFull(0) && hero.moneyNum >= BoardSlots.Price(hero.heroEquipment, board))
        {
            hub.addNewItem();
        }
    }
}
