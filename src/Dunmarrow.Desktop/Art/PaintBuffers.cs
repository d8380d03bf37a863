namespace Dunmarrow.Desktop.Art;

/// <summary>
/// Buffers lent to sprite paintings: sprites painted one after another reuse the same few instead of each
/// leaving a large picture behind for the collector. Safe to use from the painting workers.
/// </summary>
internal sealed class PaintBuffers
{
    private readonly List<float[]> _floats = [];
    private readonly List<byte[]> _bytes = [];

    /// <summary>The smallest free buffer of at least <paramref name="length"/> floats; its content is not cleared.</summary>
    public float[] Floats(int length) => Take(_floats, length);

    /// <summary>The smallest free buffer of at least <paramref name="length"/> bytes; its content is not cleared.</summary>
    public byte[] Bytes(int length) => Take(_bytes, length);

    public void Return(float[] buffer) => Give(_floats, buffer);

    public void Return(byte[] buffer) => Give(_bytes, buffer);

    /// <summary>Drops every free buffer (nothing is kept between bursts of painting); returns the bytes let go.</summary>
    public long Clear()
    {
        lock (_floats)
        {
            long dropped = 0;
            foreach (var f in _floats)
            {
                dropped += f.LongLength * sizeof(float);
            }
            foreach (var b in _bytes)
            {
                dropped += b.LongLength;
            }
            _floats.Clear();
            _bytes.Clear();
            return dropped;
        }
    }

    private T[] Take<T>(List<T[]> free, int length)
    {
        lock (_floats)
        {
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
