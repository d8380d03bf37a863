/*
 * Checks the cool-down texts that SkillTimeTexts hands out again for values it has already shown.
 * Get must return the same string object for a repeated value, yet agree with convertSecToMMSS and
 * follow the separator of the data passed in.
 */
using Dunmarrow.Game.hero;
using Dunmarrow.Game.Tests.core;

namespace Dunmarrow.Game.Tests.hero;

public class SkillTimeTextsTests
{
    /// <summary>
    /// Seconds round to the nearest whole one, so 9.9 gives 10 and 59.4 gives 59. Hours are
    /// dropped: 3661 s is 1 h 1 min 1 s and reads the same as 61 s.
    /// </summary>
    [Theory]
    [InlineData(0f, "00:00")]
    [InlineData(9.9f, "00:10")]
    [InlineData(59.4f, "00:59")]
    [InlineData(61f, "01:01")]
    [InlineData(3599f, "59:59")]
    [InlineData(3661f, "01:01")]
    public void A_value_asked_again_gives_the_same_text_object(float seconds, string expected)
    {
        var data = BalanceFixture.Create();
        var texts = new SkillTimeTexts();
        var first = texts.Get(data, seconds);
        Assert.Equal(expected, first);
        Assert.Same(first, texts.Get(data, seconds));
    }

    [Fact]
    public void A_cool_down_counted_twice_shows_the_format_of_every_step()
    {
        var data = BalanceFixture.Create();
        var texts = new SkillTimeTexts();
        // The first pass meets the values fresh; the second asks for the same ones again, so a
        // text kept under the wrong value would show here.
        for (var pass = 0; pass < 2; pass++)
        {
            for (var left = 75f; left > 0; left -= 0.1f)
            {
                Assert.Equal(data.convertSecToMMSS(left), texts.Get(data, left));
            }
        }
    }

    [Fact]
    public void A_changed_separator_is_used_for_values_already_shown()
    {
        var data = BalanceFixture.Create();
        var texts = new SkillTimeTexts();
        Assert.Equal("01:05", texts.Get(data, 65f));
        data.timeSeparator = "'";
        Assert.Equal("01'05", texts.Get(data, 65f));
        // The same SkillTimeTexts now gets a second data object, so a kept text must not outlive
        // the separator it was made with, whichever object supplies it.
        var other = BalanceFixture.Create();
        other.timeSeparator = "-";
        Assert.Equal("01-05", texts.Get(other, 65f));
    }
}
