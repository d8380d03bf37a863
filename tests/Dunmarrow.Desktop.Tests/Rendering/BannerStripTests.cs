/*
 * Checks where the banner strip goes in the window and when it has anything to draw.
 * LetterboxWithStrip places the canvas and the strip as one block, and BannerStrip fills its list
 * from the state of the ads.
 */
using Dunmarrow.Desktop.Rendering;
using Dunmarrow.Engine.Hosting;

namespace Dunmarrow.Desktop.Tests.Rendering;

public class BannerStripTests
{
    [Theory]
    // window size -> the game's canvas and the strip below it share one scale, and the strip starts where the canvas ends
    [InlineData(540, 1016, 1f, 0, 0)]
    [InlineData(1080, 2032, 2f, 0, 0)]
    [InlineData(800, 1016, 1f, 130, 0)]
    [InlineData(540, 1200, 1f, 0, 92)]
    public void The_banner_strip_takes_room_below_the_canvas_and_never_overlaps_it(float w, float h, float scale, float x, float y)
    {
        // At scale 1 the block is 540 by 1016. A window 800 wide leaves 260, so 130 on each side;
        // one 1200 high leaves 184, so 92 above.
        var (game, strip) = Viewport.LetterboxWithStrip(w, h, BannerStrip.Height);

        Assert.Equal((scale, x, y), (game.Scale, game.OffsetX, game.OffsetY));
        Assert.Equal(game.Scale, strip.Scale);
        Assert.Equal(game.OffsetY + 960 * scale, strip.OffsetY);
        // Half a pixel is allowed for rounding.
        Assert.True(strip.OffsetY + BannerStrip.Height * scale <= h + 0.5f, "the strip stays in the window");
    }

    [Fact]
    public void The_strip_is_drawn_only_while_the_banner_shows()
    {
        using var host = HeadlessHost.Create(_ => { });
        var ads = host.World.Services.Ads;
        ads.Init("test-app-key-123");
        // One strip is kept throughout, so the last check also shows that Build clears what it
        // drew before.
        var strip = new BannerStrip();

        Assert.False(strip.Build(ads));
        Assert.Empty(strip.List.Canvas);

        ads.DisplayBanner();
        Assert.True(strip.Build(ads));
        Assert.Contains(strip.List.Canvas, i => i.Text == "AD");

        ads.HideBanner();
        Assert.False(strip.Build(ads));
        Assert.Empty(strip.List.Canvas);
    }
}
