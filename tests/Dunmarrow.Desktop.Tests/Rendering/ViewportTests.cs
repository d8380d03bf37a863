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

        var f = PointerInput.Map(vp, new Vector2(230 + 270, 480), down: true, wheel: -1, back: true);

        Assert.Equal(new Vector2(270, 480), f.PointerPosition);
        Assert.True(f.PointerDown && f.BackPressed);
        Assert.Equal(-1, f.Wheel);
        // The bars are outside the canvas, so a press there misses every widget.
        Assert.True(PointerInput.Map(vp, new Vector2(10, 10), true, 0, false).PointerPosition.X < 0);
    }
}
