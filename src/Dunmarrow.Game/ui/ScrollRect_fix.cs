using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.UI;

namespace Dunmarrow.Game.ui;

/// <summary>
/// A scroll view whose scrollbar handles keep their smallest size whatever the content: after the view's
/// own step each frame, every handle given is put back to its smallest length along its bar.
/// </summary>
public sealed class ScrollRect_fix : Component
{
    /// <summary>The handle of the vertical scrollbar, if the view has one.</summary>
    public RectTransform? verticalScrollbarHandle;

    /// <summary>The handle of the horizontal scrollbar, if the view has one.</summary>
    public RectTransform? horizontalScrollbarHandle;

    /// <summary>The handle's smallest length in pixels (a handle of size 0 still shows this much).</summary>
    public float smallestHandleLength = 24;

    protected override void LateUpdate() => applySizeRule();

    /// <summary>The size rule; also called after a layout rebuild of the view.</summary>
    public void applySizeRule()
    {
        if (verticalScrollbarHandle != null)
        {
            verticalScrollbarHandle.SizeDelta = verticalScrollbarHandle.SizeDelta with { Y = smallestHandleLength };
        }
        if (horizontalScrollbarHandle != null)
        {
            horizontalScrollbarHandle.SizeDelta = horizontalScrollbarHandle.SizeDelta with { X = smallestHandleLength };
        }
    }
}
