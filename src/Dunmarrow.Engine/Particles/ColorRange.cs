using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Maths;

namespace Dunmarrow.Engine.Particles;

/// <summary>A start colour picked between two colours for each particle.</summary>
public readonly record struct ColorRange(Color Min, Color Max)
{
    /// <summary>A range that always gives <paramref name="value"/>.</summary>
    public static ColorRange Constant(Color value) => new(value, value);

    /// <summary>A colour between the ends, or the one colour.</summary>
    public Color Pick(RandomSource random) => Min == Max ? Min : Color.Lerp(Min, Max, random.Value);
}
