using System.Text;
using Dunmarrow.Engine.Diagnostics;

namespace Dunmarrow.Desktop.Text;

/// <summary>
/// All glyphs the game shows, baked once at one pixel size into one white-on-clear picture. A glyph comes
/// from the first face that has it (Latin, then CJK), is added the first time a text needs it, and a code
/// point no face has is counted in <see cref="MissingCount"/> and logged once. The picture lives on the CPU;
/// the renderer copies it onto a sprite page again whenever <see cref="Version"/> moves. It is kept as gray
/// and alpha, half of what RGBA would take, and grows a few rows at a time: all of it goes onto the page.
/// </summary>
public sealed unsafe partial class GlyphAtlas
{
    public const int MaxSize = 4096;

    /// <summary>Gray (always white) and alpha (the coverage).</summary>
    public const int BytesPerPixel = 2;
    private const int Pad = 2;

    /// <summary>The rows the picture starts with, and grows by at least.</summary>
    private const int GrowRows = 32;

    private readonly FontFace[] _faces;
    private readonly float[] _scales;
    private readonly Dictionary<int, Glyph> _glyphs = new();
    private readonly HashSet<int> _missing = [];
    private readonly Action<LogLevel, string>? _log;
    private int _penX = Pad, _penY = Pad, _rowHeight;

    public GlyphAtlas(IReadOnlyList<FontFace> faces, float bakePixels = 40f, int width = 1024, Action<LogLevel, string>? log = null)
    {
        _faces = [.. faces];
        _log = log;
        BakePixels = bakePixels;
        _scales = new float[_faces.Length];
        if (_faces.Length > 0)
        {
            // The first face fits its line to the bake size; the fallbacks take the same em, so a CJK
            // character is as big beside Latin text as the fonts' designers meant, not shrunk to the
            // taller line box of its own face.
            _scales[0] = _faces[0].ScaleForPixelHeight(bakePixels);
            var em = _scales[0] / _faces[0].ScaleForEm(1f);
            for (var i = 1; i < _faces.Length; i++)
            {
                _scales[i] = _faces[i].ScaleForEm(em);
            }
        }
        Width = width;
        Height = 2 * GrowRows;
        Pixels = new byte[Width * Height * BytesPerPixel];
        if (_faces.Length > 0)
        {
            var (a, d, g) = _faces[0].VMetrics(_scales[0]);
            Ascent = a;
            LineHeight = a - d + g;
        }
        else
        {
            Ascent = bakePixels * 0.8f;
            LineHeight = bakePixels;
        }
    }

    public float BakePixels { get; }

    public float Ascent { get; }

    public float LineHeight { get; }

    public int Width { get; }

    public int Height { get; private set; }

    /// <summary>Gray and alpha per pixel (see <see cref="BytesPerPixel"/>): white with coverage as alpha.</summary>
    public byte[] Pixels { get; private set; }

    /// <summary>Moves each time glyphs are added, so a GPU copy knows it is stale.</summary>
    public int Version { get; private set; }

    public int GlyphCount => _glyphs.Count;

    /// <summary>Distinct code points no face could draw.</summary>
    public int MissingCount => _missing.Count;

    public IReadOnlyCollection<int> Missing => _missing;

    /// <summary>The glyph of a code point, baking it on first use; false when no face has it.</summary>
    public bool TryGet(int codepoint, out Glyph glyph)
    {
        if (_glyphs.TryGetValue(codepoint, out glyph))
        {
            return true;
        }
        if (_missing.Contains(codepoint))
        {
            return false;
        }
        return Bake(codepoint, out glyph);
    }

    /// <summary>Bakes every code point of the text (skipping line breaks).</summary>
    public void Add(string text)
    {
        foreach (var r in text.EnumerateRunes())
        {
            if (r.Value >= 32)
            {
                TryGet(r.Value, out _);
            }
        }
    }

    /// <summary>Bakes printable ASCII and Latin-1.</summary>
    public void AddLatin()
    {
        for (var c = 32; c < 127; c++)
        {
            TryGet(c, out _);
        }
        for (var c = 160; c < 256; c++)
        {
            TryGet(c, out _);
        }
    }

    private bool Bake(int cp, out Glyph glyph)
    {
        for (var f = 0; f < _faces.Length; f++)
        {
            var gi = _faces[f].GlyphIndex(cp);
            if (gi == 0)
            {
                continue;
            }
            var s = _scales[f];
            var (x0, y0, x1, y1) = _faces[f].Box(gi, s);
            int w = x1 - x0, h = y1 - y0;
            if (!Reserve(w, h, out var ax, out var ay))
            {
                break;
            }
            if (w > 0 && h > 0)
            {
                var cover = new byte[w * h];
                fixed (byte* p = cover)
                {
                    _faces[f].Rasterise(gi, s, p, w, h, w);
                }
                for (var y = 0; y < h; y++)
                {
                    for (var x = 0; x < w; x++)
                    {
                        var i = ((ay + y) * Width + ax + x) * BytesPerPixel;
                        Pixels[i] = 255;
                        Pixels[i + 1] = cover[y * w + x];
                    }
                }
            }
            glyph = new Glyph(ax, ay, w, h, x0, y0, _faces[f].Advance(gi, s));
            _glyphs[cp] = glyph;
            Version++;
            return true;
        }
        _missing.Add(cp);
        _log?.Invoke(LogLevel.Warning, $"No font on this machine has a glyph for U+{cp:X4} '{(Rune.IsValid(cp) ? new Rune(cp).ToString() : "?")}'.");
        glyph = default;
        return false;
    }

    private bool Reserve(int w, int h, out int x, out int y)
    {
        if (_penX + w + Pad > Width)
        {
            _penX = Pad;
            _penY += _rowHeight + Pad;
            _rowHeight = 0;
        }
        while (_penY + h + Pad > Height)
        {
            if (Height >= MaxSize)
            {
                x = y = 0;
                _log?.Invoke(LogLevel.Error, "The glyph atlas is full.");
                return false;
            }
            var height = Math.Min(MaxSize, Height + Math.Max(GrowRows, Height / 4 / GrowRows * GrowRows));
            var grown = new byte[Width * height * BytesPerPixel];
            Pixels.CopyTo(grown, 0);
            Pixels = grown;
            Height = height;
        }
        x = _penX;
        y = _penY;
        _penX += w + Pad;
        _rowHeight = Math.Max(_rowHeight, h);
        return true;
    }
}
