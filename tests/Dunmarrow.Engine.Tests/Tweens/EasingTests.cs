/*
 * Checks the easing curves as plain functions from progress to value, with no tween or world
 * running. Tests fed by AllEases hold for the whole enum: exact ends, clamping and no jumps. The
 * others take hand-picked lists, because staying in range, hitting a known point or overshooting
 * is true only of some curves. A new Ease value joins the first group by itself but has to be
 * added to the lists by hand.
 */
using Dunmarrow.Engine.Tweens;

namespace Dunmarrow.Engine.Tests.Tweens;

public class EasingTests
{
    public static TheoryData<Ease> AllEases()
    {
        var data = new TheoryData<Ease>();
        foreach (var e in Enum.GetValues<Ease>())
        {
            data.Add(e);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_ease_starts_at_zero_and_ends_at_one_exactly(Ease ease)
    {
        // Compared without tolerance, so a curve whose formula only comes close to 0 or 1 at its
        // ends fails here.
        Assert.Equal(0f, ease.Evaluate(0f));
        Assert.Equal(1f, ease.Evaluate(1f));
        // Progress past the ends is clamped, so a late frame never overshoots the end value.
        Assert.Equal(0f, ease.Evaluate(-0.5f));
        Assert.Equal(1f, ease.Evaluate(1.5f));
    }

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_ease_is_continuous_including_its_ends(Ease ease)
    {
        // A wrong constant in one branch of an in-out curve shows as a jump at its middle or an end;
        // the bound leaves room for the steep but continuous ends of the circular curves.
        const int steps = 2000;
        // Each step is 0.0005. The usual OutCirc, the root of 1 - (1 - t)², rises about 0.032 in
        // its first step, which is under the 0.05 bound; fewer steps would need a looser bound.
        var previous = ease.Evaluate(0f);
        for (var i = 1; i <= steps; i++)
        {
            var v = ease.Evaluate(i / (float)steps);
            Assert.True(MathF.Abs(v - previous) < 0.05f, $"{ease} jumps from {previous} to {v} near t={i / (float)steps}");
            previous = v;
        }
    }

    [Theory]
    [InlineData(Ease.InSine)]
    [InlineData(Ease.OutSine)]
    [InlineData(Ease.InOutSine)]
    [InlineData(Ease.InQuad)]
    [InlineData(Ease.OutQuad)]
    [InlineData(Ease.InOutQuad)]
    [InlineData(Ease.InCubic)]
    [InlineData(Ease.OutCubic)]
    [InlineData(Ease.InOutCubic)]
    [InlineData(Ease.InQuart)]
    [InlineData(Ease.OutQuart)]
    [InlineData(Ease.InOutQuart)]
    [InlineData(Ease.InExpo)]
    [InlineData(Ease.OutExpo)]
    [InlineData(Ease.InOutExpo)]
    [InlineData(Ease.InCirc)]
    [InlineData(Ease.OutCirc)]
    [InlineData(Ease.InOutCirc)]
    public void Plain_eases_never_turn_back_or_leave_the_range(Ease ease)
    {
        // Starting from 0 also makes the first sample respect the lower end of the range.
        var previous = 0f;
        for (var i = 1; i <= 1000; i++)
        {
            var v = ease.Evaluate(i / 1000f);
            // The lower bound moves up with the curve, so one check covers both direction and
            // range. Only the backward side has a rounding allowance; a value above 1 fails.
            Assert.InRange(v, previous - 1e-6f, 1f);
            previous = v;
        }
    }

    /// <summary>
    /// In-curves of a power give t to that power, so InCubic at 0.5 is 0.125, and the out-curve
    /// mirrors it as 1 - 0.125 = 0.875. InSine is 1 - cos(45°), about 0.29289. The in-out curves
    /// are at 0.5 halfway, where their two halves meet.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.25f, 0.25f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InQuart, 0.5f, 0.0625f)]
    [InlineData(Ease.InSine, 0.5f, 0.29289f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.765625f)]
    [InlineData(Ease.InOutSine, 0.5f, 0.5f)]
    [InlineData(Ease.InOutQuad, 0.5f, 0.5f)]
    [InlineData(Ease.InOutCubic, 0.5f, 0.5f)]
    [InlineData(Ease.InOutQuart, 0.5f, 0.5f)]
    [InlineData(Ease.InOutExpo, 0.5f, 0.5f)]
    [InlineData(Ease.InOutCirc, 0.5f, 0.5f)]
    [InlineData(Ease.InOutBack, 0.5f, 0.5f)]
    [InlineData(Ease.InOutElastic, 0.5f, 0.5f)]
    [InlineData(Ease.InOutBounce, 0.5f, 0.5f)]
    public void Known_points_of_the_curves(Ease ease, float t, float expected)
    {
        TweenWorld.Near(expected, ease.Evaluate(t));
    }

    /// <summary>
    /// The flag names the side to check: true for a dip below 0, false for a rise above 1. The
    /// other side is left unchecked.
    /// </summary>
    [Theory]
    [InlineData(Ease.InBack, true)]
    [InlineData(Ease.OutBack, false)]
    [InlineData(Ease.InOutBack, true)]
    [InlineData(Ease.InElastic, true)]
    [InlineData(Ease.OutElastic, false)]
    public void Back_and_elastic_overshoot_on_their_side(Ease ease, bool belowStart)
    {
        // Both start at 0, so min stays 0 for a curve that never goes below its start and the
        // check on it fails.
        var min = 0f;
        var max = 0f;
        for (var i = 1; i < 1000; i++)
        {
            var v = ease.Evaluate(i / 1000f);
            min = MathF.Min(min, v);
            max = MathF.Max(max, v);
        }
        if (belowStart)
        {
            // The 0.05 margin asks for a visible overshoot, not one that rounding could produce.
            Assert.True(min < -0.05f, $"{ease} never dips below 0 (min {min})");
        }
        else
        {
            Assert.True(max > 1.05f, $"{ease} never rises above 1 (max {max})");
        }
    }
}
