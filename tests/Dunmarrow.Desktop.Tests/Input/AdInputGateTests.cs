/*
 * Feeds hand-made input frames to one AdInputGate while a rewarded video shows on a headless host.
 * The gate must remember the finger between calls, so the order of the Filter calls is the test
 * itself.
 */
using System.Numerics;
using Dunmarrow.Desktop.Input;
using Dunmarrow.Desktop.Rendering;
using Dunmarrow.Engine.Hosting;
using Dunmarrow.Engine.Input;

namespace Dunmarrow.Desktop.Tests.Input;

public class AdInputGateTests
{
    /// <summary>
    /// Ten units in from the button's corner, so the point follows the button if it moves. The
    /// other point is the middle of the 540 by 960 canvas.
    /// </summary>
    private static readonly Vector2 OnClose = new(AdOverlay.CloseButton.X + 10, AdOverlay.CloseButton.Y + 10);
    private static readonly Vector2 Elsewhere = new(270, 480);

    [Fact]
    public void A_press_on_the_close_button_ends_the_video_unpaid_and_the_finger_reaches_the_game_only_once_lifted()
    {
        using var host = HeadlessHost.Create(_ => { });
        var ads = host.World.Services.Ads;
        ads.Init("test-app-key-123");
        var heard = new List<string>();
        ads.OnRewarded += _ => heard.Add("rewarded");
        ads.OnRewardedVideoClosed += () => heard.Add("closed");
        var gate = new AdInputGate();
        ads.ShowRewardedVideo();

        // Touches elsewhere on the ad do nothing and reach nothing.
        Assert.Equal(InputFrame.None, gate.Filter(ads, new InputFrame(Elsewhere, true)));
        Assert.Equal(InputFrame.None, gate.Filter(ads, new InputFrame(Elsewhere, false)));
        Assert.True(ads.IsShowing);

        Assert.Equal(InputFrame.None, gate.Filter(ads, new InputFrame(OnClose, true)));
        Assert.False(ads.IsShowing);
        // Still held after the close: swallowed, so no click lands on what the ad covered.
        Assert.Equal(InputFrame.None, gate.Filter(ads, new InputFrame(OnClose, true)));
        // The lifting frame is swallowed too; only the press after it comes through unchanged.
        Assert.Equal(InputFrame.None, gate.Filter(ads, new InputFrame(OnClose, false)));
        var next = new InputFrame(Elsewhere, true);
        Assert.Equal(next, gate.Filter(ads, next));

        // Leaves time for a late reward to arrive. The exact list then shows that the close was
        // told once and nothing was paid.
        host.Advance(5);
        Assert.Equal(["closed"], heard);
    }
}
