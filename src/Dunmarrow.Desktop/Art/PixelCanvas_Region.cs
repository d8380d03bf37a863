using Dunmarrow.Engine.Graphics;

namespace Dunmarrow.Desktop.Art;

/// <summary>
/// Fills limited to a box, so full-screen pictures with many small shapes (graves, stars, bones) only
/// visit the pixels near each shape; and pasting one picture into another (icons inside an illustration).
/// </summary>
public sealed partial class PixelCanvas
{
    /// <summary>Like <see cref="Fill(Sdf, Func{float, float, Color}, float)"/>, visiting only the box (x0,y0)-(x1,y1) widened by the softness.</summary>
    public void FillIn(float x0, float y0, float x1, float y1, Sdf shape, Func<float, float, Color> paint, float softness = 1f) =>
        FillIn(x0, y0, x1, y1, shape, new ByFunction(paint), softness);

    public void FillIn(float x0, float y0, float x1, float y1, Sdf shape, Color color, float softness = 1f) =>
        FillIn(x0, y0, x1, y1, shape, new Solid(color), softness);

    private void FillIn<TPaint>(float x0, float y0, float x1, float y1, Sdf shape, TPaint paint, float softness)
        where TPaint : struct, IPaint
    {
        var pad = softness + 1;
        var ya = Math.Max(0, (int)MathF.Floor(y0 - pad));
        var yb = Math.Min(Height, (int)MathF.Ceiling(y1 + pad));
        var xa = Math.Max(0, (int)MathF.Floor(x0 - pad));
        var xb = Math.Min(Width, (int)MathF.Ceiling(x1 + pad));
        FillBox(xa, ya, xb, yb, shape, paint, softness);
    }

    /// <summary>A vertical gradient over the rows <paramref name="y0"/>..<paramref name="y1"/> only.</summary>
    public void FillGradient(Color top, Color bottom, float y0, float y1)
    {
        var ya = Math.Max(0, (int)MathF.Floor(y0));
        var yb = Math.Min(Height, (int)MathF.Ceiling(y1));
        for (var y = ya; y < yb; y++)
        {
            var t = y1 > y0 ? Math.Clamp((y + 0.5f - y0) / (y1 - y0), 0f, 1f) : 0f;
            var c = Color.Lerp(top, bottom, t);
            for (var x = 0; x < Width; x++)
            {
                Blend(x, y, c, 1f);
            }
        }
    }

    /// <summary>Lays another picture over this one with its top-left corner at (x, y).</summary>
    public void Paste(PixelCanvas source, int x, int y, float alpha = 1f)
    {
        for (var sy = 0; sy < source.Height; sy++)
        {
            for (var sx = 0; sx < source.Width; sx++)
            {
                var c = source.Get(sx, sy);
                if (c.A > 0f)
                {
                    Blend(x + sx, y + sy, c with { A = 1f }, c.A * alpha);
                }
            }
        }
    }
}
