using System.Numerics;

namespace Dunmarrow.Engine.UI;

/// <summary>Stacks the active children from the top, each at its own height, <see cref="Spacing"/> apart.</summary>
public sealed class VerticalLayout : LayoutGroup
{
    /// <summary>Gap between children in canvas pixels.</summary>
    public float Spacing { get; set; }

    /// <summary>Stretches each child to the inner width; otherwise children keep their width and follow the alignment.</summary>
    public bool ControlChildWidth { get; set; } = true;

    private protected override void Arrange(RectTransform own, List<RectTransform> children)
    {
        var box = own.Size;
        var sizes = 0f;
        for (var i = 0; i < children.Count; i++)
        {
            sizes += children[i].Size.Y;
        }
        var used = sizes + Math.Max(0, children.Count - 1) * Spacing;
        if (FitContent)
        {
            FitAxis(own, vertical: true, used + Padding.Top + Padding.Bottom);
            box = own.Size;
        }
        var inner = new Vector2(box.X - Padding.Left - Padding.Right, box.Y - Padding.Top - Padding.Bottom);
        var y = Padding.Top + (inner.Y - used) * ChildAlignment.Y;
        for (var i = 0; i < children.Count; i++)
        {
            var c = children[i];
            var size = c.Size;
            if (ControlChildWidth)
            {
                size.X = inner.X;
            }
            var x = Padding.Left + (inner.X - size.X) * ChildAlignment.X;
            Place(c, new Vector2(x, y), size);
            y += size.Y + Spacing;
        }
    }
}
