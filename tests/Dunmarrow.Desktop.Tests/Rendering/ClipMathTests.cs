/*
 * Checks the clipping arithmetic: cutting two boxes, turning a box into a scissor rectangle, and
 * finding the bounds of a transformed box. Boxes are Vector4 values holding left, top, right and
 * bottom, with y running down.
 */
using System.Numerics;
using Dunmarrow.Desktop.Rendering;

namespace Dunmarrow.Desktop.Tests.Rendering;

public class ClipMathTests
{
    [Theory]
    [InlineData(0, 0, 100, 100, 50, 20, 150, 80, 50, 20, 100, 80)]      // overlap
    [InlineData(0, 0, 100, 100, 10, 10, 20, 20, 10, 10, 20, 20)]        // one inside the other
    [InlineData(0, 0, 100, 100, 200, 200, 300, 300, 200, 200, 200, 200)] // apart: empty, never negative
    public void Boxes_intersect(float a0, float a1, float a2, float a3, float b0, float b1, float b2, float b3,
        float r0, float r1, float r2, float r3)
    {
        // For the boxes that lie apart, the left edge is 200 and the nearer right edge 100, so the
        // right is raised to 200 and the width is zero.
        var r = ClipMath.Intersect(new Vector4(a0, a1, a2, a3), new Vector4(b0, b1, b2, b3));

        Assert.Equal(new Vector4(r0, r1, r2, r3), r);
        Assert.True(r.Z >= r.X && r.W >= r.Y);
    }

    [Theory]
    [InlineData(10, 20, 110, 70, 1f, 960, 10, 890, 100, 50)]        // rows counted from the bottom
    [InlineData(10.4f, 20.6f, 110.2f, 70.1f, 1f, 960, 10, 889, 101, 51)] // rounded outwards, never cutting a pixel
    [InlineData(10, 20, 110, 70, 2f, 1920, 20, 1780, 200, 100)]     // high-DPI framebuffer
    [InlineData(50, 50, 50, 50, 1f, 960, 50, 910, 0, 0)]            // empty stays empty
    public void A_box_becomes_a_scissor(float l, float t, float r, float b, float scale, int fbHeight, int x, int y, int w, int h)
    {
        // In the second case left 10.4 goes down to 10 and right 110.2 up to 111, a width of 101;
        // bottom 70.1 goes up to 71, so y is 960 - 71 = 889.
        Assert.Equal((x, y, w, h), ClipMath.ToScissor(new Vector4(l, t, r, b), scale, fbHeight));
    }

    [Fact]
    public void A_rotated_box_clips_to_its_screen_bounds()
    {
        // Turns first, then moves: the corner (40, 10) becomes (-10, 40) and lands on (90, 140).
        var m = Matrix3x2.CreateRotation(MathF.PI / 2) * Matrix3x2.CreateTranslation(100, 100);

        var r = ClipMath.Bounds(m, new Vector2(0, 0), new Vector2(40, 10));

        // A float quarter turn is not exact, so the result is compared by distance.
        Assert.True(Vector4.Distance(new Vector4(90, 100, 100, 140), r) < 1e-3f, r.ToString());
    }
}
