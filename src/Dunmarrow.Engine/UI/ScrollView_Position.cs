using System.Numerics;

namespace Dunmarrow.Engine.UI;

public sealed partial class ScrollView
{
    /// <summary>X from 0 (left end shown) to 1 (right end); Y from 1 (top shown) to 0 (bottom shown).</summary>
    public Vector2 NormalizedPosition
    {
        get => new(HorizontalNormalizedPosition, VerticalNormalizedPosition);
        set
        {
            HorizontalNormalizedPosition = value.X;
            VerticalNormalizedPosition = value.Y;
        }
    }

    /// <summary>Vertical place of the content from 0 (bottom) to 1 (top).</summary>
    public float VerticalNormalizedPosition
    {
        get
        {
            if (!Bounds(out var view, out var content) || content.Height <= view.Height)
            {
                return 1f;
            }
            return 1f - (view.Min.Y - content.Min.Y) / (content.Height - view.Height);
        }
        set
        {
            if (!Bounds(out var view, out var content) || content.Height <= view.Height)
            {
                return;
            }
            var scrolled = (1f - Math.Clamp(value, 0f, 1f)) * (content.Height - view.Height);
            Shift(new Vector2(0, view.Min.Y - scrolled - content.Min.Y));
        }
    }

    /// <summary>Horizontal place of the content from 0 (left) to 1 (right).</summary>
    public float HorizontalNormalizedPosition
    {
        get
        {
            if (!Bounds(out var view, out var content) || content.Width <= view.Width)
            {
                return 0f;
            }
            return (view.Min.X - content.Min.X) / (content.Width - view.Width);
        }
        set
        {
            if (!Bounds(out var view, out var content) || content.Width <= view.Width)
            {
                return;
            }
            var scrolled = Math.Clamp(value, 0f, 1f) * (content.Width - view.Width);
            Shift(new Vector2(view.Min.X - scrolled - content.Min.X, 0));
        }
    }

    /// <summary>Moves the content by <paramref name="delta"/> canvas pixels on the enabled axes, kept inside its limits; returns the move made.</summary>
    public Vector2 MoveBy(Vector2 delta)
    {
        if (!Bounds(out var view, out var content))
        {
            return Vector2.Zero;
        }
        var moved = new Vector2(
            Horizontal ? Limit(delta.X, content.Min.X, content.Max.X, view.Min.X, view.Max.X) : 0,
            Vertical ? Limit(delta.Y, content.Min.Y, content.Max.Y, view.Min.Y, view.Max.Y) : 0);
        if (moved != Vector2.Zero)
        {
            Shift(moved);
        }
        return moved;
    }

    // The move that brings the content's span as close to min+delta as the window allows: a span longer than
    // the window must cover it; a shorter one sticks to the start (top or left).
    private static float Limit(float delta, float cMin, float cMax, float vMin, float vMax)
    {
        var length = cMax - cMin;
        var target = cMin + delta;
        if (length <= vMax - vMin)
        {
            target = vMin;
        }
        else
        {
            target = Math.Clamp(target, vMax - length, vMin);
        }
        var move = target - cMin;
        return MathF.Abs(move) < 0.0001f ? 0f : move;
    }

    private void Shift(Vector2 canvasDelta)
    {
        Content!.CanvasPosition += canvasDelta;
        OnValueChanged.Invoke(NormalizedPosition);
    }

    private bool Bounds(out UiRect view, out UiRect content)
    {
        if (Content == null || Viewport == null)
        {
            view = content = default;
            return false;
        }
        view = Viewport.CanvasRect;
        content = Content.CanvasRect;
        return true;
    }
}
