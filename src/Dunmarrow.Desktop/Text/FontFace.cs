using System.IO.MemoryMappedFiles;
using System.Runtime.InteropServices;
using StbTrueTypeSharp;

namespace Dunmarrow.Desktop.Text;

/// <summary>One TrueType face read with StbTrueTypeSharp (which opens .ttf, .otf and collections alike).</summary>
public sealed unsafe partial class FontFace : IDisposable
{
    private const int MadviseDontNeed = 4;

    private readonly MemoryMappedFile _map;
    private readonly MemoryMappedViewAccessor _view;
    private readonly StbTrueType.stbtt_fontinfo _info = new();

    private FontFace(FontFile file, MemoryMappedFile map, MemoryMappedViewAccessor view)
    {
        File = file;
        _map = map;
        _view = view;
    }

    public FontFile File { get; }

    /// <summary>Opens a face, or null (with the reason) when the file cannot be read as a font.</summary>
    public static FontFace? Open(FontFile file, out string? error)
    {
        error = null;
        // Stb keeps pointers into the file for the face's lifetime, so the file is mapped, not read: a CJK
        // collection is some 20 MB, of which a game in one language touches a few pages.
        MemoryMappedFile? map = null;
        MemoryMappedViewAccessor? view = null;
        byte* data = null;
        try
        {
            var length = new FileInfo(file.Path).Length;
            if (length is <= 0 or > int.MaxValue)
            {
                error = $"'{file.Path}' is {length} bytes long";
                return null;
            }
            map = MemoryMappedFile.CreateFromFile(file.Path, FileMode.Open, null, 0, MemoryMappedFileAccess.Read);
            view = map.CreateViewAccessor(0, length, MemoryMappedFileAccess.Read);
            view.SafeMemoryMappedViewHandle.AcquirePointer(ref data);
            data += view.PointerOffset;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            view?.Dispose();
            map?.Dispose();
            error = e.Message;
            return null;
        }
        var face = new FontFace(file, map, view);
        var offset = StbTrueType.stbtt_GetFontOffsetForIndex(data, file.FaceIndex);
        if (offset < 0 || StbTrueType.stbtt_InitFont(face._info, data, offset) == 0)
        {
            face.Dispose();
            error = $"'{file.Path}' face {file.FaceIndex} is not a font Stb can read";
            return null;
        }
        return face;
    }

    /// <summary>The face's glyph for a code point, 0 when it has none.</summary>
    public int GlyphIndex(int codepoint) => StbTrueType.stbtt_FindGlyphIndex(_info, codepoint);

    public float ScaleForPixelHeight(float px) => StbTrueType.stbtt_ScaleForPixelHeight(_info, px);

    /// <summary>The scale at which one em of this face is <paramref name="px"/> pixels.</summary>
    public float ScaleForEm(float px) => StbTrueType.stbtt_ScaleForMappingEmToPixels(_info, px);

    public (float Ascent, float Descent, float LineGap) VMetrics(float scale)
    {
        int a, d, g;
        StbTrueType.stbtt_GetFontVMetrics(_info, &a, &d, &g);
        return (a * scale, d * scale, g * scale);
    }

    public float Advance(int glyph, float scale)
    {
        int adv, lsb;
        StbTrueType.stbtt_GetGlyphHMetrics(_info, glyph, &adv, &lsb);
        return adv * scale;
    }

    /// <summary>The glyph's bitmap box relative to the pen on the baseline (y down).</summary>
    public (int X0, int Y0, int X1, int Y1) Box(int glyph, float scale)
    {
        int x0, y0, x1, y1;
        StbTrueType.stbtt_GetGlyphBitmapBox(_info, glyph, scale, scale, &x0, &y0, &x1, &y1);
        return (x0, y0, x1, y1);
    }

    /// <summary>Rasterises a glyph as 8-bit coverage into <paramref name="output"/> with the given row stride.</summary>
    public void Rasterise(int glyph, float scale, byte* output, int w, int h, int stride) =>
        StbTrueType.stbtt_MakeGlyphBitmap(_info, output, w, h, stride, scale, scale, glyph);

    /// <summary>
    /// Lets go of the pages of the file this process has read so far (the kernel maps some 64 kB around each
    /// glyph read): they stay in the page cache and come back when a glyph is next baked. Linux only; elsewhere
    /// the pages stay.
    /// </summary>
    public void ReleasePages()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }
        byte* data = null;
        _view.SafeMemoryMappedViewHandle.AcquirePointer(ref data);
        _ = Madvise(data, (nuint)(_view.Capacity + _view.PointerOffset), MadviseDontNeed);
        _view.SafeMemoryMappedViewHandle.ReleasePointer();
    }

    [LibraryImport("libc", EntryPoint = "madvise")]
    private static partial int Madvise(byte* address, nuint length, int advice);

    public void Dispose()
    {
        _view.SafeMemoryMappedViewHandle.ReleasePointer();
        _view.Dispose();
        _map.Dispose();
    }
}
