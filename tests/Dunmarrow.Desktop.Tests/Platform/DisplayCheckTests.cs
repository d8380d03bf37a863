using Dunmarrow.Desktop.Platform;

namespace Dunmarrow.Desktop.Tests.Platform;

public class DisplayCheckTests
{
    [Theory]
    [InlineData(null, DisplayCheck.NoDisplay)]
    [InlineData("", DisplayCheck.NoDisplay)]
    [InlineData(":9731", "no display: cannot open DISPLAY ':9731'; set DISPLAY or run under Xvfb")]
    public void A_missing_or_unreachable_display_is_named_before_any_window_opens(string? display, string expected)
    {
        Assert.Equal(expected, DisplayCheck.Problem(n => n == "DISPLAY" ? display : null));
    }
}
