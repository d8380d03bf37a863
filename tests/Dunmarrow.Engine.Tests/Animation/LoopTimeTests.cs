using Dunmarrow.Engine.Animation;

namespace Dunmarrow.Engine.Tests.Animation;

/// <summary>
/// Where in its pass a looping clip stands is worked out without the library's remainder; it must give the very
/// bits the % operator gives, including at and next to whole passes.
/// </summary>
public class LoopTimeTests
{
    public static TheoryData<double, float> Cases()
    {
        var data = new TheoryData<double, float>();
        foreach (var length in new[] { 1.2f, 0.5f, 0.3f, 0.8f, 1f / 3f, 7.25f })
        {
            foreach (var passes in new[] { 0.0, 1, 2, 3, 10, 99, 3000, 216000, 1e9 })
            {
                var at = passes * length;
                data.Add(at, length);
                data.Add(Math.BitIncrement(at), length);
                data.Add(Math.BitDecrement(at), length);
                data.Add(at + length / 2, length);
            }
        }
        data.Add(-0.0, 1.2f);
        data.Add(-1.5, 1.2f);
        data.Add(double.PositiveInfinity, 1.2f);
        data.Add(double.NaN, 1.2f);
        data.Add(1e300, 0.3f);
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_remainder_is_the_operators_to_the_bit(double elapsed, float length)
    {
        Assert.Equal(BitConverter.DoubleToInt64Bits(elapsed % length), BitConverter.DoubleToInt64Bits(FrameMath.Remainder(elapsed, length)));
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_remainder_from_any_guess_of_the_passes_is_the_operators_to_the_bit(double elapsed, float length)
    {
        var whole = Math.Floor(elapsed / length);
        foreach (var guess in new[] { 0, whole - 1, whole, whole + 1, whole + 5, -3, double.NaN, 1e12 })
        {
            var passes = guess;

            Assert.Equal(BitConverter.DoubleToInt64Bits(elapsed % length), BitConverter.DoubleToInt64Bits(FrameMath.Remainder(elapsed, length, ref passes)));
        }
    }

    [Theory]
    [InlineData(1.0, 0.1)]      // the rounded quotient is 10, one pass too many
    [InlineData(3.0, 0.1)]
    [InlineData(0.3, 0.1)]
    public void A_quotient_rounded_onto_a_whole_pass_still_gives_the_operators_remainder(double x, double y)
    {
        Assert.Equal(BitConverter.DoubleToInt64Bits(x % y), BitConverter.DoubleToInt64Bits(FrameMath.Remainder(x, y)));
    }

    [Fact]
    public void Summed_frame_steps_over_a_long_play_give_the_operators_remainder_every_frame()
    {
        // A rig plays for hours in steps of 1/60 s at various speeds; every frame's pass time must match.
        var random = new Random(7);
        var lengths = new[] { 1.2f, 0.5f, 0.3f, 0.8f, 0.25f };
        var mismatches = 0;
        foreach (var length in lengths)
        {
            var elapsed = 0.0;
            var passes = 0.0;
            for (var frame = 0; frame < 200_000; frame++)
            {
                elapsed += 1.0 / 60 * (0.5 + random.NextDouble());
                var expected = BitConverter.DoubleToInt64Bits(elapsed % length);
                if (expected != BitConverter.DoubleToInt64Bits(FrameMath.Remainder(elapsed, length)))
                {
                    mismatches++;
                }
                // As an animator works it out, from the passes it found the frame before.
                if (expected != BitConverter.DoubleToInt64Bits(FrameMath.Remainder(elapsed, length, ref passes)))
                {
                    mismatches++;
                }
            }
        }

        Assert.Equal(0, mismatches);
    }
}
