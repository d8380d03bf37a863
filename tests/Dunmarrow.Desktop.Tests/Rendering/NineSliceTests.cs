using System.Numerics;
using Dunmarrow.Desktop.Rendering;

namespace Dunmarrow.Desktop.Tests.Rendering;

public class NineSliceTests
{
    [Theory]
    // from, to, start border, end border, texture, flip → the four edges and their texture coordinates
    [InlineData(0, 200, 10, 20, 50, false, 0, 10, 180, 200, 0, 0.2f, 0.6f, 1)]      // corners keep their pixels
    [InlineData(100, 130, 10, 20, 50, false, 100, 110, 110, 130, 0, 0.2f, 0.6f, 1)] // exactly room for both borders
    [InlineData(0, 15, 10, 20, 50, false, 0, 5, 5, 15, 0, 0.2f, 0.6f, 1)]           // too small: both shrink alike
    [InlineData(0, 200, 10, 20, 50, true, 0, 20, 190, 200, 1, 0.6f, 0.2f, 0)]       // mirrored: the end border comes first
    [InlineData(300, 100, 10, 20, 50, false, 300, 290, 120, 100, 0, 0.2f, 0.6f, 1)] // read downwards (a y-up box from its top)
    [InlineData(0, 200, 0, 0, 50, false, 0, 0, 200, 200, 0, 0, 1, 1)]               // no border: one stretched band
    [InlineData(0, 200, 80, 80, 50, false, 0, 50, 150, 200, 0, 1, 0, 1)]            // a border past the texture is held to it
    public void An_axis_cuts_where_the_borders_say(float from, float to, float bs, float be, float tex, bool flip,
        float p0, float p1, float p2, float p3, float u0, float u1, float u2, float u3)
    {
        NineSlice.Axis(from, to, bs, be, tex, flip, out var p, out var u);

        AssertClose(new Vector4(p0, p1, p2, p3), p);
        AssertClose(new Vector4(u0, u1, u2, u3), u);
    }

    private static void AssertClose(Vector4 expected, Vector4 actual) =>
        Assert.True(Vector4.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
