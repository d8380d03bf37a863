/*
 * Pins the text forms STGDataController gives to large amounts, durations and percentages. One
 * controller from BalanceFixture serves the calls within a test. The suffix tests work at two
 * levels: the table itself is checked by position, and the formatter is then checked against that
 * table, so a shifted entry and a wrong lookup fail in different tests.
 */
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.Tests.core;

public class NumberFormatTests
{
    private readonly STGDataController _b = BalanceFixture.Create();

    /// <summary>
    /// The suffix is chosen before rounding, so a value just under a boundary keeps the smaller
    /// unit: 999.6 prints 1,000 and 999999 prints 1,000.00K, not 1.00M. For 2.5e93 the exponent
    /// gives 93 / 3 = 31, which is table index 30, ab.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(5, "5")]
    [InlineData(999.4, "999")]
    [InlineData(999.6, "1,000")]
    [InlineData(1000, "1.00K")]
    [InlineData(1234567, "1.23M")]
    [InlineData(999999, "1,000.00K")]
    [InlineData(1e15, "1.00aa")]
    [InlineData(1e27, "1.00ee")]
    [InlineData(1e18, "1.00bb")]
    [InlineData(9.99e17, "999.00aa")]
    [InlineData(2.5e93, "2.50ab")]
    [InlineData(1e300, "1.00cx")]
    [InlineData(1e303, "1,000.00cx")]          // beyond the table: the last suffix
    [InlineData(-12.6, "-13")]
    public void Big_numbers_shorten_with_suffixes(double x, string expected) =>
        Assert.Equal(expected, _b.changeBigNumToGameStr(x));

    [Fact]
    public void Every_power_of_a_thousand_gets_its_own_suffix()
    {
        for (var k = 1; k <= STGDataController.BigNumberCount; k++)
        {
            // Parsing yields the double nearest each power of ten. A product built up in steps
            // could land just below the boundary and print 1,000.00 with the previous suffix.
            Assert.Equal("1.00" + _b.bigNumSuffixes[k - 1], _b.changeBigNumToGameStr(double.Parse("1e" + 3 * k, System.Globalization.CultureInfo.InvariantCulture)));
        }
    }

    [Fact]
    public void The_suffix_table_runs_single_doubled_then_paired_letters()
    {
        var s = _b.bigNumSuffixes;
        // Four single letters fill 0 to 3, the 26 doubled letters 4 to 29, ab to az 30 to 54, and
        // bc to bz 55 to 78. Index 99 is therefore 20 places after cd, which is cx.
        Assert.Equal(100, s.Length);
        Assert.Equal(new[] { "K", "M", "B", "T", "aa", "bb" }, s[..6]);
        Assert.Equal("zz", s[29]);
        Assert.Equal("ab", s[30]);
        Assert.Equal("az", s[54]);
        Assert.Equal("bc", s[55]);
        Assert.Equal("cx", s[99]);
        Assert.Equal(s.Length, s.Distinct().Count());
    }

    [Theory]
    [InlineData(5, "5.00")]
    [InlineData(999.999, "1,000.00")]
    [InlineData(1500, "1.50K")]
    public void Merge_ui_numbers_keep_two_decimals_below_a_thousand(double x, string expected) =>
        Assert.Equal(expected, _b.changeBigNumToGameMergeUIStr(x));

    [Fact]
    public void The_last_text_is_kept()
    {
        _b.changeBigNumToGameStr(2000);
        Assert.Equal("2.00K", _b.bigNumStr);
        _b.convertNumToPercentStr(0.5f);
        Assert.Equal("50%", _b.percentStr);
    }

    /// <summary>
    /// Hours are dropped, so 3725 s, or 62 min 5 s, reads 02:05. Seconds are rounded after the
    /// minutes are split off, without a carry, which is why 59.6 reads 00:60.
    /// </summary>
    [Theory]
    [InlineData(75f, "01:15")]
    [InlineData(3725f, "02:05")]
    [InlineData(59.6f, "00:60")]
    [InlineData(0f, "00:00")]
    [InlineData(3599f, "59:59")]
    public void Seconds_as_minutes_and_seconds(float s, string expected) =>
        Assert.Equal(expected, _b.convertSecToMMSS(s));

    [Theory]
    [InlineData(0.25f, "25%", "25.00%")]
    [InlineData(0.1234f, "12%", "12.34%")]
    [InlineData(1.5f, "150%", "150.00%")]
    public void Percentages(float f, string whole, string twoDecimals)
    {
        Assert.Equal(whole, _b.convertNumToPercentStr(f));
        Assert.Equal(twoDecimals, _b.convertNumToPercentTwoStr(f));
    }
}
