using Dunmarrow.Engine.Graphics;

namespace Dunmarrow.Desktop.Art;

/// <summary>
/// A software picture that recipes paint into with anti-aliased shapes; uploaded once as a texture.
/// Pixels are straight-alpha floats, y down.
/// </summary>
public sealed partial class PixelCanvas : IDisposable
{
    private float[] _px = null!;
    private int _length;
    // Where the buffer came from, when lent: parts painted inside this picture borrow from there too, and
    // the picture itself goes back there to be lent again.
    private PaintBuffers? _lender;

    public PixelCanvas(int width, int height)
        : this(width, height, null)
    {
    }

    /// <summary>A picture painted into <paramref name="buffer"/> (cleared here), or into a new one when null.</summary>
    internal PixelCanvas(int width, int height, float[]? buffer, PaintBuffers? lender = null) => Reset(width, height, buffer, lender);

    /// <summary>Makes this (a new or a given-back picture) a blank one of the given size.</summary>
    internal void Reset(int width, int height, float[]? buffer, PaintBuffers? lender)
    {
        if (width < 1 || height < 1)
        {
            throw new ArgumentOutOfRangeException(nameof(width), $"A picture needs a size of at least 1x1, not {width}x{height}.");
        }
        Width = width;
        Height = height;
        _length = width * height * 4;
        if (buffer == null)
        {
            _px = new float[_length];
        }
        else
        {
            ArgumentOutOfRangeException.ThrowIfLessThan(buffer.Length, _length, nameof(buffer));
            Array.Clear(buffer, 0, _length);
            _px = buffer;
        }
        _lender = lender;
    }

    /// <summary>
    /// A blank picture for a part painted on its own and then laid over this one; dispose it when done.
    /// It is lent from the same place as this picture.
    /// </summary>
    public PixelCanvas Part(int width, int height) => _lender == null ? new PixelCanvas(width, height) : _lender.Canvas(width, height);

    /// <summary>Gives a lent picture back with its buffer (a part's, or the whole picture's once it is written out).</summary>
    public void Dispose()
    {
        if (_lender is { } lender)
        {
            _lender = null;
            lender.Return(_px);
            // Kept for the next painting, the picture must not hold the buffer: it would outlive the lender's Clear.
            _px = [];
            lender.Return(this);
        }
    }

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>The smaller side: recipes scale their strokes by it.</summary>
    public float Min => Math.Min(Width, Height);

    public Color Get(int x, int y)
    {
        var i = (y * Width + x) * 4;
        return new Color(_px[i], _px[i + 1], _px[i + 2], _px[i + 3]);
    }

    /// <summary>Lays <paramref name="c"/> over the pixel with the given coverage (source-over).</summary>
    public void Blend(int x, int y, Color c, float coverage)
    {
        var a = c.A * coverage;
        if (a <= 0f || (uint)x >= (uint)Width || (uint)y >= (uint)Height)
        {
            return;
        }
        var i = (y * Width + x) * 4;
        var da = _px[i + 3];
        var oa = a + da * (1 - a);
        if (oa <= 0f)
        {
            return;
        }
        _px[i] = (c.R * a + _px[i] * da * (1 - a)) / oa;
        _px[i + 1] = (c.G * a + _px[i + 1] * da * (1 - a)) / oa;
        _px[i + 2] = (c.B * a + _px[i + 2] * da * (1 - a)) / oa;
        _px[i + 3] = oa;
    }

    /// <summary>Fills a shape with a colour that may vary per pixel.</summary>
    public void Fill(Sdf shape, Func<float, float, Color> paint, float softness = 1f) =>
        FillBox(0, 0, Width, Height, shape, new ByFunction(paint), softness);

    public void Fill(Sdf shape, Color color, float softness = 1f) => FillBox(0, 0, Width, Height, shape, new Solid(color), softness);

    /// <summary>Covers the pixels of the box [xa, xb) x [ya, yb) that the shape covers, anti-aliased over the softness.</summary>
    private void FillBox<TPaint>(int xa, int ya, int xb, int yb, Sdf shape, TPaint paint, float softness)
        where TPaint : struct, IPaint
    {
        if (xa >= xb || ya >= yb)
        {
            return;
        }
        if (softness > 0f)
        {
            // Coverage is nought where the distance is half the softness or more: only the shape's box is
            // visited (a pixel wider, for rounding).
            var box = shape.Nodes.Bounds(shape.Node, softness * 0.5f);
            if (!box.IsFinite)
            {
                // A degenerate shape (a radius of nought): visited whole, as without a box.
            }
            else if (box.IsEmpty)
            {
                return;
            }
            else
            {
                (xa, ya, xb, yb) = Clip(box, xa, ya, xb, yb);
            }
        }
        var nodes = shape.Nodes;
        var node = shape.Node;
        for (var y = ya; y < yb; y++)
        {
            for (var x = xa; x < xb; x++)
            {
                float fx = x + 0.5f, fy = y + 0.5f;
                var cov = Math.Clamp(0.5f - nodes.Distance(node, fx, fy) / softness, 0f, 1f);
                if (cov > 0f)
                {
                    Blend(x, y, paint.At(fx, fy), cov);
                }
            }
        }
    }

    private static (int X0, int Y0, int X1, int Y1) Clip(ShapeNodes.Box box, int xa, int ya, int xb, int yb) =>
        ((int)MathF.Floor(Math.Clamp(box.X0 - 1.5f, xa, xb)), (int)MathF.Floor(Math.Clamp(box.Y0 - 1.5f, ya, yb)),
            (int)MathF.Ceiling(Math.Clamp(box.X1 + 1.5f, xa, xb)), (int)MathF.Ceiling(Math.Clamp(box.Y1 + 1.5f, ya, yb)));

    // The colour of a fill at a pixel centre; structs, so a fill makes no garbage for its colour.
    private interface IPaint
    {
        Color At(float x, float y);
    }

    private readonly struct Solid(Color color) : IPaint
    {
        public Color At(float x, float y) => color;
    }

    private readonly struct ByFunction(Func<float, float, Color> paint) : IPaint
    {
        public Color At(float x, float y) => paint(x, y);
    }

    /// <summary>Vertical gradient over the whole picture (skies, bars).</summary>
    public void FillGradient(Color top, Color bottom)
    {
        for (var y = 0; y < Height; y++)
        {
            var c = Color.Lerp(top, bottom, Height == 1 ? 0 : y / (float)(Height - 1));
            for (var x = 0; x < Width; x++)
            {
                Blend(x, y, c, 1f);
            }
        }
    }

    /// <summary>The pixels as RGBA bytes, row by row from the top.</summary>
    public byte[] ToRgba32()
    {
        var b = new byte[_length];
        WriteRgba32(b);
        return b;
    }

    /// <summary>Writes the pixels as RGBA bytes into the start of <paramref name="into"/>.</summary>
    internal void WriteRgba32(Span<byte> into)
    {
        var px = _px.AsSpan(0, _length);
        into = into[..px.Length];
        for (var i = 0; i < px.Length; i++)
        {
            into[i] = (byte)Math.Clamp((int)MathF.Round(px[i] * 255f), 0, 255);
        }
    }

    /// <summary>How many pixels are at least partly opaque.</summary>
    public int CountOpaque(float minAlpha = 0.1f)
    {
        var n = 0;
        for (var i = 3; i < _length; i += 4)
        {
            if (_px[i] >= minAlpha)
            {
                n++;
            }
        }
        return n;
    }
}
