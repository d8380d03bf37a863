/*
 * Checks that Color.FromHex reads six or eight hex digits, with or without a leading hash, and
 * throws FormatException for malformed text.
 */
using Dunmarrow.Engine.Graphics;

namespace Dunmarrow.Engine.Tests.Graphics;

public class ColorHexTests
{
    /// <summary>
    /// The last pair is alpha: 80 gives 128, while six digits alone give 255.
    /// </summary>
    [Theory]
    [InlineData("#FF8000", 255, 128, 0, 255)]
    [InlineData("#ff0a0B", 255, 10, 11, 255)]
    [InlineData("1E183080", 30, 24, 48, 128)]
    [InlineData("#00000000", 0, 0, 0, 0)]
    public void A_hex_colour_reads_its_channels_in_either_case_with_or_without_the_hash(string hex, int r, int g, int b, int a) =>
        Assert.Equal(Color.FromBytes((byte)r, (byte)g, (byte)b, (byte)a), Color.FromHex(hex));

    [Theory]
    [InlineData("#12345")]
    [InlineData("#1234567")]
    [InlineData("#GG0000")]
    [InlineData("#12 456")]
    public void A_malformed_hex_colour_is_refused(string hex) => Assert.Throws<FormatException>(() => Color.FromHex(hex));
}
