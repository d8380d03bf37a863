/*
 * Checks the text form in which dates are packed as a single long, and that unpacking restores
 * both the moment and the kind. Local dates carry the top bit and so read as negative numbers,
 * while universal ones are positive. Text that doesn't hold a valid packed date is refused by
 * TryUnpack with false and by Unpack with a FormatException.
 */
using Dunmarrow.Engine.Services;

namespace Dunmarrow.Engine.Tests.Services;

public sealed class DateTextTests
{
    /// <summary>
    /// Built in universal time and then converted, so the moments are the same in whatever time
    /// zone the tests run. The leap-day entry adds 1234 ticks beyond its milliseconds, so a form
    /// that rounds would be noticed.
    /// </summary>
    public static TheoryData<DateTime> LocalDates => new()
    {
        new DateTime(2025, 1, 6, 9, 0, 0, DateTimeKind.Utc).ToLocalTime(),
        new DateTime(2024, 2, 29, 23, 59, 59, 999, DateTimeKind.Utc).AddTicks(1234).ToLocalTime(),
        new DateTime(1999, 12, 31, 12, 0, 0, DateTimeKind.Utc).ToLocalTime(),
    };

    [Theory]
    [MemberData(nameof(LocalDates))]
    public void Local_dates_pack_to_negative_text_and_come_back_to_the_same_moment(DateTime local)
    {
        var text = DateText.Pack(local);

        Assert.StartsWith("-", text);
        Assert.True(DateText.TryUnpack(text, out var back));
        // DateTime equality compares ticks and ignores the kind, so the kind needs a check of its
        // own.
        Assert.Equal(DateTimeKind.Local, back.Kind);
        Assert.Equal(local.ToUniversalTime().Ticks, back.ToUniversalTime().Ticks);
        Assert.Equal(local, DateText.Unpack(text));
    }

    [Fact]
    public void The_packed_form_of_a_local_date_is_its_universal_ticks_under_the_top_bit()
    {
        var utc = new DateTime(2025, 3, 14, 1, 59, 26, DateTimeKind.Utc);

        var packed = long.Parse(DateText.Pack(utc.ToLocalTime()), System.Globalization.CultureInfo.InvariantCulture);

        // The constant has just the top bit set, which doesn't fit a positive long; unchecked
        // turns it into long.MinValue. The ticks below it are the universal ones, not the local
        // ones.
        Assert.Equal(unchecked((long)0x8000_0000_0000_0000UL) | utc.Ticks, packed);
    }

    [Fact]
    public void Universal_dates_pack_to_positive_text()
    {
        var utc = new DateTime(2025, 1, 6, 9, 0, 0, DateTimeKind.Utc);

        var text = DateText.Pack(utc);

        Assert.DoesNotContain("-", text);
        Assert.Equal(utc, DateText.Unpack(text));
        Assert.Equal(DateTimeKind.Utc, DateText.Unpack(text).Kind);
    }

    /// <summary>
    /// The twenty nines overflow a long. The two numbers after them do fit, but the ticks they
    /// carry lie beyond DateTime.MaxValue. The leading space is refused although long.Parse would
    /// accept it by default.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("abc")]
    [InlineData("12.5")]
    [InlineData("1e5")]
    [InlineData("99999999999999999999")]
    [InlineData("4611686018427387903")]
    [InlineData("9223372036854775807")]
    [InlineData(" 5")]
    public void Text_that_is_no_packed_date_is_refused(string? text)
    {
        Assert.False(DateText.TryUnpack(text, out _));
        if (text != null)
        {
            Assert.Throws<FormatException>(() => DateText.Unpack(text));
        }
    }
}
