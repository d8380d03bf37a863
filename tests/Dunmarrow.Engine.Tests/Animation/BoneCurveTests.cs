/*
 * Pins down how a BoneCurve turns a time into a value, either by a straight line between
 * neighbouring keys or by holding the earlier key, and which key lists its constructor refuses.
 */
using Dunmarrow.Engine.Animation;

namespace Dunmarrow.Engine.Tests.Animation;

public class BoneCurveTests
{
    /// <summary>
    /// The first key is not at 0, which leaves room to test times before it. Halfway from 0.5 to 1
    /// the linear value is (10 + 20) / 2 = 15.
    /// </summary>
    private static readonly Keyframe[] Keys = [new(0.5f, 10), new(1f, 20), new(2f, 0)];

    [Theory]
    [InlineData(0f, false, 10f)]     // before the first key: holds it
    [InlineData(0.5f, false, 10f)]
    [InlineData(0.75f, false, 15f)]
    [InlineData(1f, false, 20f)]
    [InlineData(1.5f, false, 10f)]
    [InlineData(3f, false, 0f)]      // after the last key: holds it
    [InlineData(0.75f, true, 10f)]   // stepped: the earlier key until the next one
    [InlineData(1.99f, true, 20f)]
    [InlineData(2f, true, 0f)]
    public void Evaluate_interpolates_or_steps_between_keys(float time, bool step, float expected)
    {
        var curve = new BoneCurve("Arm", CurveProperty.PositionX, Keys, step);

        Assert.Equal(expected, curve.Evaluate(time), 4);
    }

    [Fact]
    public void Active_curve_is_always_stepped()
    {
        // Step is not passed, yet it must come out true; a linear curve would give 0.9 at time
        // 0.9.
        var curve = new BoneCurve("Glow", CurveProperty.Active, [new(0, 0), new(1, 1)]);

        Assert.True(curve.Step);
        Assert.Equal(0f, curve.Evaluate(0.9f));
    }

    [Fact]
    public void Keys_out_of_order_or_missing_are_refused_naming_the_bone()
    {
        var order = Assert.Throws<ArgumentException>(() => new BoneCurve("Pelvis/Torso", CurveProperty.Rotation, [new(1, 0), new(0.5f, 1)]));
        var none = Assert.Throws<ArgumentException>(() => new BoneCurve("Head", CurveProperty.Rotation, []));

        Assert.Contains("Pelvis/Torso", order.Message);
        Assert.Contains("Head", none.Message);
    }
}
