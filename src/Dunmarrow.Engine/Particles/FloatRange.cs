using Dunmarrow.Engine.Maths;

namespace Dunmarrow.Engine.Particles;

/// <summary>A designer value picked uniformly between two ends for each particle (both ends included).</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    /// <summary>Always the same value.</summary>
    public static FloatRange Constant(float value) => new(value, value);

    /// <summary>A value between the ends, both included.</summary>
    public float Pick(RandomSource random) => Min == Max ? Min : random.Range(Min, Max);
}
