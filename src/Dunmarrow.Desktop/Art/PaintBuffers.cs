namespace Dunmarrow.Desktop.Art;

/// <summary>
/// Buffers lent to sprite paintings: sprites painted one after another reuse the same few instead of each
/// leaving a large picture behind for the collector. Safe to use from the painting workers.
/// </summary>
internal sealed class PaintBuffers
{
    /// <summary>
    /// Two buffers of each kind of this many pixels are made for small pictures and stay across
    /// <see cref="Clear"/> (some 0.6 MB): a picture first drawn during play (an effect, a monster's new
    /// face) then paints with no new buffer, while a full-screen one's are still let go.
    /// </summary>
    public const int KeptPixels = 128 * 128;

    private const int Kept = 2;
    private readonly List<float[]> _floats = [];
    private readonly List<byte[]> _bytes = [];
    private readonly List<PixelCanvas> _canvases = [];
    private int _keptFloats;
    private int _keptBytes;

    /// <summary>The smallest free buffer of at least <paramref name="length"/> floats; its content is not cleared.</summary>
    public float[] Floats(int length) => Take(_floats, length, ref _keptFloats);

    /// <summary>The smallest free buffer of at least <paramref name="length"/> bytes; its content is not cleared.</summary>
    public byte[] Bytes(int length) => Take(_bytes, length, ref _keptBytes);

    /// <summary>A blank picture on a lent buffer; its Dispose gives both back.</summary>
    public PixelCanvas Canvas(int width, int height)
    {
        PixelCanvas? canvas = null;
        lock (_floats)
        {
            if (_canvases.Count > 0)
            {
                canvas = _canvases[^1];
                _canvases.RemoveAt(_canvases.Count - 1);
            }
        }
        var buffer = Floats(width * height * 4);
        if (canvas == null)
        {
            return new PixelCanvas(width, height, buffer, this);
        }
        canvas.Reset(width, height, buffer, this);
        return canvas;
    }

    public void Return(PixelCanvas canvas)
    {
        lock (_floats)
        {
            _canvases.Add(canvas);
        }
    }

    public void Return(float[] buffer) => Give(_floats, buffer);

    public void Return(byte[] buffer) => Give(_bytes, buffer);

    /// <summary>Drops the free buffers but two small ones of each kind; returns the bytes let go.</summary>
    public long Clear()
    {
        lock (_floats)
        {
            return Drop(_floats, KeptPixels * 4) * sizeof(float) + Drop(_bytes, KeptPixels * 4);
        }
    }

    /// <summary>How many free buffers of each kind there are (for tests).</summary>
    public (int Floats, int Bytes) FreeCount
    {
        get
        {
            lock (_floats)
            {
                return (_floats.Count, _bytes.Count);
            }
        }
    }

    private static long Drop<T>(List<T[]> free, int keptLength)
    {
        long dropped = 0;
        var kept = 0;
        for (var i = free.Count - 1; i >= 0; i--)
        {
            if (free[i].Length == keptLength && kept < Kept)
            {
                kept++;
                continue;
            }
            dropped += free[i].LongLength;
            free.RemoveAt(i);
        }
        return dropped;
    }

    private T[] Take<T>(List<T[]> free, int length, ref int kept)
    {
        const int keptLength = KeptPixels * 4;
        lock (_floats)
        {
            // The kept ones are made by the first small pictures, before anything larger is lent for one.
            if (length <= keptLength && kept < Kept)
            {
                kept++;
                return new T[keptLength];
            }
            var best = -1;
            for (var i = 0; i < free.Count; i++)
            {
                if (free[i].Length >= length && (best < 0 || free[i].Length < free[best].Length))
                {
                    best = i;
                }
            }
            if (best >= 0)
            {
                var b = free[best];
                free.RemoveAt(best);
                return b;
            }
            // None is large enough: the free ones too small for this go rather than sit beside the new one.
            for (var i = free.Count - 1; i >= 0; i--)
            {
                if (free[i].Length != keptLength)
                {
                    free.RemoveAt(i);
                }
            }
        }
        return new T[length];
    }

    private void Give<T>(List<T[]> free, T[] buffer)
    {
        lock (_floats)
        {
            free.Add(buffer);
        }
    }
}
