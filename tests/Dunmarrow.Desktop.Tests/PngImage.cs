/*
 * Decodes a PNG into plain RGB bytes so that tests can look at single pixels. Load walks the
 * chunks, joins and inflates the image data, undoes each row's filter and drops any alpha; the
 * indexer then reads from the flat result.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Dunmarrow.Desktop.Tests;

/// <summary>A small PNG reader (8-bit RGB or RGBA, no interlace): enough to look at our own screenshots.</summary>
internal sealed class PngImage
{
    /// <summary>
    /// Three bytes a pixel, rows from the top with no padding. In a picture 540 wide, pixel (2, 1)
    /// starts at (540 + 2) * 3 = 1626.
    /// </summary>
    private readonly byte[] _rgb;

    private PngImage(int w, int h, byte[] rgb)
    {
        Width = w;
        Height = h;
        _rgb = rgb;
    }

    public int Width { get; }

    public int Height { get; }

    public (int R, int G, int B) this[int x, int y] => (_rgb[(y * Width + x) * 3], _rgb[(y * Width + x) * 3 + 1], _rgb[(y * Width + x) * 3 + 2]);

    public static PngImage Load(string path)
    {
        var d = File.ReadAllBytes(path);
        // Starts at 8 to step over the PNG signature.
        int w = 0, h = 0, type = 0, pos = 8;
        using var idat = new MemoryStream();
        while (pos < d.Length)
        {
            var len = BinaryPrimitives.ReadInt32BigEndian(d.AsSpan(pos));
            var kind = System.Text.Encoding.ASCII.GetString(d, pos + 4, 4);
            if (kind == "IHDR")
            {
                w = BinaryPrimitives.ReadInt32BigEndian(d.AsSpan(pos + 8));
                h = BinaryPrimitives.ReadInt32BigEndian(d.AsSpan(pos + 12));
                Assert.Equal(8, d[pos + 16]);
                type = d[pos + 17];
            }
            else if (kind == "IDAT")
            {
                // The IDAT chunks are pieces of one zlib stream, so they are joined before
                // inflating.
                idat.Write(d, pos + 8, len);
            }
            // Length, kind and checksum take 12 bytes around the data; the checksum is skipped,
            // not verified.
            pos += 12 + len;
        }
        var bpp = type == 6 ? 4 : 3;
        idat.Position = 0;
        using var z = new ZLibStream(idat, CompressionMode.Decompress);
        using var raw = new MemoryStream();
        z.CopyTo(raw);
        var src = raw.ToArray();
        var stride = w * bpp;
        // Starts as zeros, which is what the filters expect above the first row.
        var prev = new byte[stride];
        var line = new byte[stride];
        var rgb = new byte[w * h * 3];
        for (var y = 0; y < h; y++)
        {
            // Each row has one filter byte in front, hence stride + 1.
            var f = src[y * (stride + 1)];
            Array.Copy(src, y * (stride + 1) + 1, line, 0, stride);
            for (var x = 0; x < stride; x++)
            {
                // Left, above and upper left. The left byte must already be decoded, so x has to
                // run upwards.
                int a = x >= bpp ? line[x - bpp] : 0, b = prev[x], c = x >= bpp ? prev[x - bpp] : 0;
                // The sum wraps at 256, as the format requires: 200 + 100 gives 44.
                line[x] = (byte)(line[x] + f switch
                {
                    1 => a,
                    2 => b,
                    3 => (a + b) / 2,
                    4 => Paeth(a, b, c),
                    _ => 0,
                });
            }
            for (var x = 0; x < w; x++)
            {
                Array.Copy(line, x * bpp, rgb, (y * w + x) * 3, 3);
            }
            (prev, line) = (line, prev);
        }
        return new PngImage(w, h, rgb);
    }

    private static int Paeth(int a, int b, int c)
    {
        var p = a + b - c;
        int pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        // The order settles ties: a = 8, b = 11, c = 10 gives distances 1, 2, 1, and the left byte
        // 8 wins.
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }
}
