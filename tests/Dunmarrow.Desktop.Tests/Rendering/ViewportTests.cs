using System.Numerics;
using Dunmarrow.Desktop.Input;
using Dunmarrow.Desktop.Rendering;

namespace Dunmarrow.Desktop.Tests.Rendering;

public class ViewportTests
{
    [Theory]
    [InlineData(540, 960, 1f, 0, 0)]
    [InlineData(1080, 1920, 2f, 0, 0)]
    [InlineData(1000, 960, 1f, 230, 0)]    // wide: bars left and right
    [InlineData(540, 1200, 1f, 0, 120)]    // tall: bars above and below
    [InlineData(270, 960, 0.5f, 0, 240)]
    public void The_canvas_is_letterboxed_in_the_middle(float w, float h, float scale, float ox, float oy)
    {
        var vp = Viewport.Letterbox(w, h);

        Assert.Equal(scale, vp.Scale, 3);
        Assert.Equal((ox, oy), (vp.OffsetX, vp.OffsetY));
        Assert.Equal(new Vector2(540, 960), vp.ToCanvas(vp.ToTarget(new Vector2(540, 960))));
    }

    [Fact]
    public void The_mouse_becomes_a_touch_in_canvas_pixels()
    {
        var vp = Viewport.Letterbox(1000, 960);

        var f = PointerInput.Map(vp, new Vector2(230 + 270, 480), down: true, onWindow: true, wheel: -1, back: true);

        Assert.Equal(new Vector2(270, 480), f.PointerPosition);
        Assert.True(f.PointerDown && f.BackPressed);
        Assert.Equal(-1, f.Wheel);
        // The bars are outside the canvas, so a press there misses every widget.
        Assert.True(PointerInput.Map(vp, new Vector2(10, 10), true, true, 0, false).PointerPosition.X < 0);
    }

    [Theory]
    [InlineData(500, 480, false, true, 270, 480)]   // over the canvas, button up: a hovering pointer
    [InlineData(10, 480, false, true, -1, -1)]      // over the left bar, button up: no pointer
    [InlineData(500, 480, false, false, -1, -1)]    // off the window: no pointer
    [InlineData(10, 480, true, true, -220, 480)]    // held over the bar: the drag goes on off the canvas
    [InlineData(769.9f, 959.9f, false, true, 539.9f, 959.9f)] // the last pixel is still on the canvas
    [InlineData(770, 480, false, true, -1, -1)]    // the first pixel of the right bar is not
    public void Only_a_held_pointer_leaves_the_canvas(float mx, float my, bool down, bool onWindow, float cx, float cy)
    {
        var vp = Viewport.Letterbox(1000, 960);

        var f = PointerInput.Map(vp, new Vector2(mx, my), down, onWindow, 0, false);

        Assert.Equal(cx, f.PointerPosition.X, 3);
        Assert.Equal(cy, f.PointerPosition.Y, 3);
    }
}
