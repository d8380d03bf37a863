using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Game.board;

/// <summary>The boards' drag layer: a lifted item rides on its object, and it knows the one drag in progress.</summary>
public sealed class mergeDragLayer : Component
{
    /// <summary>The item being dragged, or null.</summary>
    public GameObject? dragingItem;

    /// <summary>True while an item is being dragged (an item destroyed in an earlier frame is no drag).</summary>
    public bool isDragInProgress => dragingItem is { IsDestroyed: false };

    /// <summary>The dragged item, or null when no drag runs.</summary>
    public mergeItemController? draggedItem => isDragInProgress ? dragingItem!.GetComponent<mergeItemController>() : null;

    /// <summary>True while <paramref name="item"/> rides the layer: lifted, or gliding back to its cell.</summary>
    public bool carries(GameObject item) => item.Parent == GameObject;

    /// <summary>True while an item of <paramref name="cell"/> other than <paramref name="except"/> is away from it: held or gliding back.</summary>
    public bool holdsItemOf(GameObject cell, GameObject? except = null)
    {
        foreach (var child in GameObject.Children)
        {
            if (child != except && child.GetComponent<mergeItemController>()?.oriParent == cell)
            {
                return true;
            }
        }
        return false;
    }

    public void beginDrag(GameObject item) => dragingItem = item;

    public void endDrag() => dragingItem = null;
}
