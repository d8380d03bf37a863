/*
 * Checks that CountdownTexts.Get shows exactly what convertSecToMMSS of the balance data formats,
 * and hands back the same string object when a value is asked again. That format is the reference,
 * edge cases included. Each test builds its own data and its own CountdownTexts, so no text
 * carries over between tests.
 */
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.Tests.core;

public class CountdownTextsTests
{
    /// <summary>
    /// Seconds round at the half without carrying into the minutes, so 59.5 shows 00:60 and not
    /// 01:00. Whole hours drop out: 1e7 leaves 2800 seconds past the hour, which is 46:40.
    /// </summary>
    [Theory]
    [InlineData(0f, "00:00")]
    [InlineData(9.9f, "00:10")]
    [InlineData(59.4f, "00:59")]
    [InlineData(61f, "01:01")]
    [InlineData(3599f, "59:59")]
    [InlineData(3661f, "01:01")]
    [InlineData(59.5f, "00:60")]
    [InlineData(59.499996f, "00:59")]
    [InlineData(0.5f, "00:01")]
    [InlineData(0.49999997f, "00:00")]
    [InlineData(2.5f, "00:03")]
    [InlineData(3599.5f, "59:60")]
    [InlineData(3599.9998f, "59:60")]
    [InlineData(3600f, "00:00")]
    [InlineData(1e7f, "46:40")]
    [InlineData(-0f, "-00:-00")]
    [InlineData(-1f, "-01:-01")]
    [InlineData(float.NaN, "NaN:NaN")]
    [InlineData(float.PositiveInfinity, "NaN:NaN")]
    public void A_value_asked_again_gives_the_same_text_object(float seconds, string expected)
    {
        var data = BalanceFixture.Create();
        var texts = new CountdownTexts();
        var first = texts.Get(data, seconds);
        Assert.Equal(expected, first);
        // Same compares references, so an equal text built anew would fail here.
        Assert.Same(first, texts.Get(data, seconds));
    }

    [Fact]
    public void A_cool_down_counted_twice_shows_the_format_of_every_step()
    {
        var data = BalanceFixture.Create();
        var texts = new CountdownTexts();
        // The second pass asks for exactly the same floats as the first, so it covers values that
        // were already shown.
        for (var pass = 0; pass < 2; pass++)
        {
            for (var left = 75f; left > 0; left -= 0.1f)
            {
                Assert.Equal(data.convertSecToMMSS(left), texts.Get(data, left));
            }
        }
    }

    [Fact]
    public void Times_beside_every_half_second_of_the_hour_show_what_the_format_shows()
    {
        // The seconds round at the halves and the minutes turn at the sixties: the floats on either side of each.
        var data = BalanceFixture.Create();
        var texts = new CountdownTexts();
        // Runs to 3601 seconds, so the turn of the hour at 3600 is crossed as well.
        for (var half = 0; half <= 2 * 3600 + 2; half++)
        {
            var at = half / 2f;
            foreach (var t in new[] { MathF.BitDecrement(at), at, MathF.BitIncrement(at) })
            {
                Assert.Equal(data.convertSecToMMSS(t), texts.Get(data, t));
            }
        }
    }

    [Fact]
    public void A_changed_separator_is_used_for_values_already_shown()
    {
        var data = BalanceFixture.Create();
        var texts = new CountdownTexts();
        Assert.Equal("01:05", texts.Get(data, 65f));
        // The separator changes only after 65 was shown once; a text remembered for the seconds
        // alone would still read 01:05.
        data.timeSeparator = "'";
        Assert.Equal("01'05", texts.Get(data, 65f));
        var other = BalanceFixture.Create();
        other.timeSeparator = "-";
        Assert.Equal("01-05", texts.Get(other, 65f));
    }
}
