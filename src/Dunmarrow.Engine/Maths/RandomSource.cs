namespace Dunmarrow.Engine.Maths;

/// <summary>
/// The world's one source of randomness (xoshiro256**, seeded through splitmix64), so that a seeded
/// run repeats exactly on any machine. Integer ranges exclude the upper end; real ranges include both.
/// </summary>
public sealed class RandomSource
{
    private ulong _s0, _s1, _s2, _s3;

    /// <summary>A source seeded with <paramref name="seed"/>; the same seed gives the same sequence.</summary>
    public RandomSource(ulong seed) => Reseed(seed);

    /// <summary>The seed the sequence started from.</summary>
    public ulong Seed { get; private set; }

    /// <summary>Starts the sequence again from <paramref name="seed"/>.</summary>
    public void Reseed(ulong seed)
    {
        Seed = seed;
        var x = seed;
        _s0 = SplitMix(ref x);
        _s1 = SplitMix(ref x);
        _s2 = SplitMix(ref x);
        _s3 = SplitMix(ref x);
    }

    /// <summary>The next 64 random bits.</summary>
    public ulong NextUInt64()
    {
        var result = RotateLeft(_s1 * 5, 7) * 9;
        var t = _s1 << 17;
        _s2 ^= _s0;
        _s3 ^= _s1;
        _s1 ^= _s2;
        _s0 ^= _s3;
        _s2 ^= t;
        _s3 = RotateLeft(_s3, 45);
        return result;
    }

    /// <summary>An integer in [min, max); returns min when max is not above min.</summary>
    public int Range(int min, int max)
    {
        if (max <= min)
        {
            return min;
        }
        var span = (ulong)((long)max - min);
        // Rejection keeps every value equally likely.
        var limit = ulong.MaxValue - ulong.MaxValue % span;
        ulong r;
        do
        {
            r = NextUInt64();
        }
        while (r >= limit);
        return (int)(min + (long)(r % span));
    }

    /// <summary>A real number in [min, max], both ends included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A real number from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public double Range(double min, double max) => min + (max - min) * ValueDouble;

    /// <summary>A real number in [0, 1], both ends included.</summary>
    public float Value => (float)ValueDouble;

    /// <summary>A real number from 0 to 1, both included.</summary>
    public double ValueDouble => (NextUInt64() >> 11) * (1.0 / ((1UL << 53) - 1));

    private static ulong RotateLeft(ulong x, int k) => (x << k) | (x >> (64 - k));

    private static ulong SplitMix(ref ulong x)
    {
        var z = x += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }
}
