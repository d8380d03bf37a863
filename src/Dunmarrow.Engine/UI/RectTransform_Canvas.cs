using System.Numerics;

namespace Dunmarrow.Engine.UI;

public sealed partial class RectTransform
{
    /// <summary>
    /// Matrix from this box's pixels (origin at the pivot) to canvas pixels, through the chain of UI
    /// parents up to the top of the UI tree (a world object above a canvas does not move it).
    /// </summary>
    public Matrix3x2 LocalToCanvas
    {
        get
        {
            var m = Transform.LocalMatrix;
            for (var p = ParentRect; p != null; p = p.ParentRect)
            {
                m *= p.Transform.LocalMatrix;
            }
            return m;
        }
    }

    /// <summary>The box in canvas pixels (the bounds of its corners when rotated).</summary>
    public UiRect CanvasRect => Bounds(Rect, LocalToCanvas);

    /// <summary>Where the pivot sits on the canvas; setting it moves the object there.</summary>
    public Vector2 CanvasPosition
    {
        get => Vector2.Transform(Vector2.Zero, LocalToCanvas);
        set
        {
            var parent = ParentRect;
            if (parent == null)
            {
                Transform.LocalPosition = value;
                return;
            }
            Transform.LocalPosition = Matrix3x2.Invert(parent.LocalToCanvas, out var inv) ? Vector2.Transform(value, inv) : value;
        }
    }

    /// <summary>A canvas point in this box's pixels (origin at the pivot), or null when the box is squashed flat.</summary>
    public Vector2? CanvasToLocal(Vector2 canvasPoint) =>
        Matrix3x2.Invert(LocalToCanvas, out var inv) ? Vector2.Transform(canvasPoint, inv) : null;

    /// <summary>True when the canvas point falls inside the box.</summary>
    public bool ContainsCanvasPoint(Vector2 canvasPoint) => CanvasToLocal(canvasPoint) is { } p && Rect.Contains(p);

    internal static UiRect Bounds(UiRect local, Matrix3x2 m)
    {
        var a = Vector2.Transform(local.Min, m);
        var b = Vector2.Transform(local.Max, m);
        var c = Vector2.Transform(new Vector2(local.Min.X, local.Max.Y), m);
        var d = Vector2.Transform(new Vector2(local.Max.X, local.Min.Y), m);
        return new UiRect(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }
}
