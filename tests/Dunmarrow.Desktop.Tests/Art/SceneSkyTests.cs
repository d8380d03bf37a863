using Dunmarrow.Desktop.Art;

namespace Dunmarrow.Desktop.Tests.Art;

/// <summary>A backdrop scrolls as a repeating texture, so its sun lives in the fixed sky behind it, never in the tile.</summary>
public class SceneSkyTests
{
    [Theory]
    // Where each scene's sun or moon stands (fractions of the picture).
    [InlineData(0, 0, 0.7f, 0.55f)]
    [InlineData(0, 1, 0.78f, 0.2f)]
    [InlineData(3, 0, 0.8f, 0.18f)]
    [InlineData(4, 1, 0.5f, 0.3f)]
    public void The_sun_is_in_the_fixed_sky_and_the_scrolling_tile_is_clear_there(int scene, int variant, float fx, float fy)
    {
        const int w = 270, h = 173;
        var land = ArtRecipes.Render($"bg_scene{scene}_{variant}", w, h);
        var sky = ArtRecipes.Render($"bg_sky{scene}_{variant}", w, h);
        int x = (int)(w * fx), y = (int)(h * fy);

        Assert.True(land.Get(x, y).A < 0.05f, $"the tile covers the sun at ({x},{y})");
        var sun = sky.Get(x, y);
        Assert.True(sun.A > 0.99f && sun.R + sun.G + sun.B > 2.1f, $"no sun in the sky at ({x},{y}): {sun}");
        // Below the horizon the tile is the ground, opaque, whatever the sky.
        Assert.True(land.Get(x, h - 4).A > 0.99f);
        for (var px = 0; px < w; px += 9)
        {
            Assert.True(sky.Get(px, 2).A > 0.99f, "the sky has a hole at the top");
        }
    }
}
