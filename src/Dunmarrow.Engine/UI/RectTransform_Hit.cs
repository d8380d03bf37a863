using System.Numerics;

namespace Dunmarrow.Engine.UI;

public sealed partial class RectTransform
{
    // Kept from the placement until the next one: the matrix back from the canvas and a canvas rectangle,
    // a little larger than the box, that no point of the box lies outside.
    private UiRect _layoutRect;
    private Matrix3x2 _canvasToLocal;
    private UiRect _hitBounds;
    private bool _invertible;
    private bool _hitStale = true;

    // Beyond this ratio of the matrix's largest entries to its inverse's, rounding could carry a hit outside
    // the bounds: such a box is always tested exactly.
    private const float WellShaped = 1e3f;

    /// <summary>Where the layout put the box: its matrix to the canvas and its rectangle in its own pixels.</summary>
    internal void Placed(Matrix3x2 matrix, UiRect local)
    {
        CanvasMatrix = matrix;
        LayoutRect = local;
    }

    /// <summary>
    /// True when the canvas point falls inside the box as last laid out (edges included): the point taken
    /// into the box's pixels, as ever; the bounds only turn away points well clear of it.
    /// </summary>
    internal bool Hits(Vector2 canvasPoint)
    {
        if (_hitStale)
        {
            _hitStale = false;
            _invertible = Matrix3x2.Invert(CanvasMatrix, out _canvasToLocal);
            _hitBounds = _invertible ? Padded(Bounds(LayoutRect, CanvasMatrix), CanvasMatrix, _canvasToLocal) : default;
        }
        return _invertible && _hitBounds.Contains(canvasPoint) && LayoutRect.Contains(Vector2.Transform(canvasPoint, _canvasToLocal));
    }

    private static UiRect Padded(UiRect bounds, Matrix3x2 m, Matrix3x2 inverse)
    {
        if (!float.IsFinite(bounds.Min.X + bounds.Min.Y + bounds.Max.X + bounds.Max.Y) || Largest(m) * Largest(inverse) > WellShaped)
        {
            return new UiRect(new Vector2(float.NegativeInfinity), new Vector2(float.PositiveInfinity));
        }
        var far = MathF.Max(MathF.Max(MathF.Abs(bounds.Min.X), MathF.Abs(bounds.Max.X)), MathF.Max(MathF.Abs(bounds.Min.Y), MathF.Abs(bounds.Max.Y)));
        var pad = new Vector2(1f + far * 1e-4f);
        return new UiRect(bounds.Min - pad, bounds.Max + pad);
    }

    private static float Largest(Matrix3x2 m) =>
        MathF.Max(MathF.Max(MathF.Abs(m.M11), MathF.Abs(m.M12)), MathF.Max(MathF.Abs(m.M21), MathF.Abs(m.M22)));
}
