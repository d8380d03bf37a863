using System.Numerics;

namespace Dunmarrow.Desktop.Rendering;

/// <summary>
/// One axis of a nine-slice: where the two cuts fall in the box and in the texture. Borders are in
/// sprite pixels and keep that size in the box (one sprite pixel to one local unit) unless the box is
/// too small for both, when they shrink together so the centre is just gone.
/// </summary>
internal static class NineSlice
{
    /// <param name="from">The box edge at the start of the axis (left, or the visual top).</param>
    /// <param name="to">The other edge; may be below <paramref name="from"/> (a y-up box read from the top).</param>
    /// <param name="borderStart">Border of the texture's start side (left or top), in sprite pixels.</param>
    /// <param name="borderEnd">Border of the texture's end side (right or bottom).</param>
    /// <param name="textureSize">The sprite's size along the axis, in pixels.</param>
    /// <param name="flip">The texture is mirrored along this axis.</param>
    /// <param name="positions">The four edges of the three bands, from <paramref name="from"/> to <paramref name="to"/>.</param>
    /// <param name="uvs">The texture coordinate at each of those edges.</param>
    public static void Axis(float from, float to, float borderStart, float borderEnd, float textureSize, bool flip,
        out Vector4 positions, out Vector4 uvs)
    {
        var size = MathF.Max(textureSize, 1f);
        var bs = Math.Clamp(borderStart, 0f, size);
        var be = Math.Clamp(borderEnd, 0f, size);
        // Mirrored, the band at the start of the box shows the texture's end border.
        var first = flip ? be : bs;
        var last = flip ? bs : be;
        var length = MathF.Abs(to - from);
        var sum = first + last;
        var k = sum > length && sum > 0 ? length / sum : 1f;
        var dir = to >= from ? 1f : -1f;
        positions = new Vector4(from, from + dir * first * k, to - dir * last * k, to);
        uvs = flip
            ? new Vector4(1f, 1f - be / size, bs / size, 0f)
            : new Vector4(0f, bs / size, 1f - be / size, 1f);
    }
}
