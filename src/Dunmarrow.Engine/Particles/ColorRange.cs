using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Maths;

namespace Dunmarrow.Engine.Particles;

/// <summary>A start colour picked between two colours for each particle.</summary>
public readonly record struct ColorRange(Color Min, Color Max)
{
    public static ColorRange Constant(Color value) => new(value, value);

    public Color Pick(RandomSource random) => Min == Max ? Min : Color.Lerp(Min, Max, random.Value);
}
