using Dunmarrow.Engine.Graphics;

namespace Dunmarrow.Desktop.Art;

/// <summary>
/// A software picture that recipes paint into with anti-aliased shapes; uploaded once as a texture.
/// Pixels are straight-alpha floats, y down.
/// </summary>
public sealed partial class PixelCanvas : IDisposable
{
    private readonly float[] _px;
    private readonly int _length;
    // Where the buffer came from, when lent: parts painted inside this picture borrow from there too.
    private PaintBuffers? _lender;

    public PixelCanvas(int width, int height)
        : this(width, height, null)
    {
    }

    /// <summary>A picture painted into <paramref name="buffer"/> (cleared here), or into a new one when null.</summary>
    internal PixelCanvas(int width, int height, float[]? buffer, PaintBuffers? lender = null)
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
    /// Its buffer is lent from the same place as this picture's.
    /// </summary>
    public PixelCanvas Part(int width, int height) =>
        _lender == null ? new PixelCanvas(width, height) : new PixelCanvas(width, height, _lender.Floats(width * height * 4), _lender);

    /// <summary>Gives a lent buffer back (a part's, or the whole picture's once it is written out).</summary>
    public void Dispose()
    {
        _lender?.Return(_px);
        _lender = null;
    }

    public int Width { get; }

    public int Height { get; }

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
    public void Fill(Sdf shape, Func<float, float, Color> paint, float softness = 1f)
    {
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                float fx = x + 0.5f, fy = y + 0.5f;
                var d = shape(fx, fy);
                var cov = Math.Clamp(0.5f - d / softness, 0f, 1f);
                if (cov > 0f)
                {
                    Blend(x, y, paint(fx, fy), cov);
                }
            }
        }
    }

    public void Fill(Sdf shape, Color color, float softness = 1f) => Fill(shape, (_, _) => color, softness);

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
