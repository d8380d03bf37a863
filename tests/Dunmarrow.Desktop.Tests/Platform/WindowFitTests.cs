using Dunmarrow.Desktop.Platform;

namespace Dunmarrow.Desktop.Tests.Platform;

public class WindowFitTests
{
    [Theory]
    // A 1366×768 laptop with a 27 px top panel: the whole window, Continue button included, is on screen.
    [InlineData(0, 27, 1366, 741, 486, 67, 394, 701)]
    [InlineData(0, 0, 1920, 1080, 690, 80, 540, 960)]
    [InlineData(0, 0, 1280, 1024, 370, 52, 540, 960)]
    [InlineData(0, 0, 800, 600, 242, 40, 315, 560)]
    // A second screen to the right: the window opens on it.
    [InlineData(1920, 0, 1280, 720, 2369, 40, 382, 680)]
    // Smaller than the smallest window: the smallest window, from the area's corner.
    [InlineData(0, 0, 300, 400, 15, 40, 270, 480)]
    // A doubled high-density 4K screen: twice the size, as the canvas looks at scale 1 elsewhere.
    [InlineData(0, 0, 3840, 2160, 1380, 140, 1080, 1920, 2f)]
    // The same screen at scale 1: the window stays at its own size.
    [InlineData(0, 0, 3840, 2160, 1650, 620, 540, 960)]
    public void The_window_is_the_largest_9_by_16_that_fits_the_work_area_below_its_title_bar(int ax, int ay, int aw, int ah, int x, int y, int w, int h, float scale = 1f)
    {
        var fit = WindowFit.Fit(new WorkArea(ax, ay, aw, ah), scale);

        Assert.Equal((x, y, w, h), fit);
        Assert.Equal(9.0 / 16, (double)fit.Width / fit.Height, 2);
    }
}
