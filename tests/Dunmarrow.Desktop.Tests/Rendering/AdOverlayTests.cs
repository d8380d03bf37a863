/*
 * Checks the rewarded video's overlay: how the badge rounds the time left, and what FrameBuilder
 * puts on the canvas before, during and after a video. The host's clock is moved by hand, so the
 * countdown needs no real waiting.
 */
using Dunmarrow.Desktop.Rendering;
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Hosting;

namespace Dunmarrow.Desktop.Tests.Rendering;

public class AdOverlayTests
{
    [Theory]
    [InlineData(3.0, 3)]
    [InlineData(2.5, 3)]
    [InlineData(2.0000000001, 2)] // a rounding hair above a whole second is that second
    [InlineData(0.01, 1)]
    [InlineData(0, 0)]
    public void The_badge_counts_whole_seconds_up(double left, int shown) => Assert.Equal(shown, AdOverlay.ShownSeconds(left));

    [Fact]
    public void A_showing_ad_covers_the_canvas_with_a_countdown_until_it_closes()
    {
        using var host = HeadlessHost.Create(_ => { });
        var ads = host.World.Services.Ads;
        ads.Init("test-app-key-123");
        var frames = new FrameBuilder(findCanvasSource: false);
        // With no ad showing and an empty scene the canvas list is empty, so all that appears
        // later belongs to the overlay.
        Assert.Empty(frames.Build(host.World).Canvas);

        ads.ShowRewardedVideo();
        var canvas = frames.Build(host.World).Canvas;

        // The first item covers the whole canvas; the badge reads the whole seconds left.
        Assert.Equal(DrawKind.Rect, canvas[0].Kind);
        Assert.Equal((0f, 0f, 540f, 960f), (canvas[0].LocalMin.X, canvas[0].LocalMin.Y, canvas[0].LocalMax.X, canvas[0].LocalMax.Y));
        Assert.Contains(canvas, i => i.Kind == DrawKind.Text && i.Text == "3");
        Assert.Contains(canvas, i => i.Kind == DrawKind.Sprite && i.Sprite!.Name == AdOverlay.CardSprite);

        // Halfway through the three seconds, 1.5 are left: the badge rounds up to 2 and the bar is
        // about half full.
        host.Advance(1.5);
        canvas = frames.Build(host.World).Canvas;
        Assert.Contains(canvas, i => i.Kind == DrawKind.Text && i.Text == "2");
        // The bar is found by its place as the last item, so anything drawn after it would break
        // this check.
        var bar = canvas[^1];
        Assert.InRange(bar.FillAmount, 0.45f, 0.55f);

        // Brings the total to 3.1 seconds, just past the end.
        host.Advance(1.6);
        Assert.False(ads.IsShowing);
        Assert.Empty(frames.Build(host.World).Canvas);
    }
}
