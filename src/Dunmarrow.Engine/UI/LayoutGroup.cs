using System.Numerics;
using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.UI;

/// <summary>Places the active children of its object each layout pass (inactive children keep no slot).</summary>
public abstract class LayoutGroup : Component
{
    private readonly List<RectTransform> _children = new();

    /// <summary>Space kept free inside the box's edges.</summary>
    public UiPadding Padding { get; set; }

    /// <summary>Where the block of children sits when it is smaller than the box: (0,0) top left, (0.5,0.5) centred.</summary>
    public Vector2 ChildAlignment { get; set; }

    /// <summary>
    /// Grows or shrinks the own box along the direction the children pile up (the height of a vertical list
    /// or of a grid with fixed columns), so a scroll view's content fits its rows.
    /// </summary>
    public bool FitContent { get; set; }

    /// <summary>Places the children now; the canvas also does it before every hit-test and draw.</summary>
    public void Arrange()
    {
        var rt = RectTransform.Of(GameObject);
        _children.Clear();
        var kids = GameObject.Children;
        for (var i = 0; i < kids.Count; i++)
        {
            var k = kids[i];
            if (k.ActiveSelf && !k.IsDestroyed && !k.IsDestroyPending)
            {
                _children.Add(RectTransform.Of(k));
            }
        }
        Arrange(rt, _children);
        _children.Clear();
    }

    private protected abstract void Arrange(RectTransform own, List<RectTransform> children);

    /// <summary>Puts a child's top-left corner at <paramref name="topLeft"/> (own pixels from the box's top left) with a size.</summary>
    private protected static void Place(RectTransform child, Vector2 topLeft, Vector2 size) =>
        child.Set(Vector2.Zero, Vector2.Zero, topLeft + child.Pivot * size, size);

    // Resizes along one axis keeping the top (or left) edge in place, so a list grows downwards.
    private protected static void FitAxis(RectTransform own, bool vertical, float needed)
    {
        var size = own.Size;
        if (vertical && own.AnchorMin.Y == own.AnchorMax.Y && MathF.Abs(size.Y - needed) > 0.001f)
        {
            own.SetSize(new Vector2(size.X, needed));
            own.Transform.LocalPosition += new Vector2(0, (needed - size.Y) * own.Pivot.Y);
        }
        else if (!vertical && own.AnchorMin.X == own.AnchorMax.X && MathF.Abs(size.X - needed) > 0.001f)
        {
            own.SetSize(new Vector2(needed, size.Y));
            own.Transform.LocalPosition += new Vector2((needed - size.X) * own.Pivot.X, 0);
        }
    }
}
