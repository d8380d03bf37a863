using Dunmarrow.Engine.Diagnostics;
using Dunmarrow.Engine.Graphics;
using Raylib_cs;

namespace Dunmarrow.Desktop.Art;

/// <summary>
/// The textures of the sprites, painted from their recipes the first time a sprite is drawn (or warmed
/// at start-up) at the sprite's own pixel size; small ones share atlas pages (<see cref="SpriteAtlas"/>).
/// A name with no recipe is logged once, counted and shown as a magenta checker so it is loud on screen;
/// tests catch it through <see cref="RecipeCheck"/>.
/// </summary>
public sealed partial class SpriteLibrary : IDisposable
{
    private readonly Dictionary<(string Key, int W, int H), Entry> _cache = new();
    private readonly Action<LogLevel, string>? _log;
    private const long LargeBuffers = 4 << 20;
    private readonly PaintBuffers _buffers = new();
    private readonly SpriteAtlas _atlas = new();
    private bool _painted;

    public SpriteLibrary(Action<LogLevel, string>? log = null) => _log = log;

    /// <summary>How many distinct sprites asked for had no recipe.</summary>
    public int MissingCount { get; private set; }

    public int TextureCount => _cache.Count;

    /// <summary>Atlas pages in use.</summary>
    internal int PageCount => _atlas.PageCount;

    /// <summary>
    /// The picture of a sprite; <paramref name="whole"/> gives a texture of its own, all of it the sprite
    /// (one that tiles or scrolls wraps).
    /// </summary>
    public SpriteTexture Get(Sprite sprite, bool whole = false)
    {
        var key = (sprite.Key, sprite.Width, sprite.Height);
        Seen(key);
        if (!_cache.TryGetValue(key, out var e) && !(TakeAhead() && _cache.TryGetValue(key, out e)))
        {
            e = Create(sprite);
            _cache[key] = e;
        }
        if (e.OnPage && whole)
        {
            // A page cannot wrap: painted again on a texture of its own, which it keeps from now on.
            _atlas.Remove(e.Picture);
            e.Picture = SpriteTexture.Whole(UploadAgain(sprite));
            e.OnPage = false;
            _cache[key] = e;
        }
        return e.Picture;
    }

    /// <summary>True when the sprite has been drawn and no recipe paints it (it shows as the magenta checker).</summary>
    public bool IsMissing(Sprite sprite) => _cache.TryGetValue((sprite.Key, sprite.Width, sprite.Height), out var e) && e.Missing;

    /// <summary>Paints the given sprites now, so the first frame does not stall on them.</summary>
    public void Warm(IEnumerable<Sprite> sprites)
    {
        foreach (var s in sprites)
        {
            Get(s);
        }
    }

    /// <summary>
    /// Called once a frame is drawn: after a frame that painted nothing, the buffers lent to the paintings
    /// are let go. Large ones are handed back to the system at once: the game itself makes little garbage,
    /// so the collector could otherwise keep them for minutes.
    /// </summary>
    public void EndFrame()
    {
        SweepUnseen();
        if (!_painted && _buffers.Clear() >= LargeBuffers)
        {
            GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }
        _painted = false;
    }

    public void Dispose()
    {
        _ahead?.Work.Wait();
        _ahead = null;
        foreach (var e in _cache.Values)
        {
            Unload(e, pages: false);
        }
        _cache.Clear();
        _atlas.Dispose();
    }

    /// <summary>Lets go of an entry's textures (its place on a page too, with <paramref name="pages"/>).</summary>
    private void Unload(in Entry e, bool pages)
    {
        if (e.OnPage && pages)
        {
            _atlas.Remove(e.Picture);
        }
        else if (!e.OnPage)
        {
            Raylib.UnloadTexture(e.Picture.Texture);
        }
    }

    /// <summary>The sprite painted again onto a texture of its own.</summary>
    private Texture2D UploadAgain(Sprite sprite)
    {
        var p = Paint(sprite, _buffers);
        var texture = Upload(p.Pixels, p.Width, p.Height);
        _buffers.Return(p.Pixels);
        _painted = true;
        return texture;
    }

    private Entry Create(Sprite sprite) => Upload(Paint(sprite, _buffers));

    /// <summary>The CPU half of a texture; touches nothing shared but the buffers, so worker threads may run it.</summary>
    private static Painted Paint(Sprite sprite, PaintBuffers buffers)
    {
        // A full-screen dimmer needs no full-screen texture.
        var plain = ArtRecipes.IsPlain(sprite.Name);
        int w = plain ? 1 : Math.Max(sprite.Width, 1), h = plain ? 1 : Math.Max(sprite.Height, 1);
        PixelCanvas canvas;
        string? missing = null;
        try
        {
            canvas = ArtRecipes.Render(sprite.Name, w, h, sprite.Collection, buffers);
        }
        catch (MissingRecipeException ex)
        {
            missing = ex.Message;
            canvas = ArtRecipes.MissingChecker(w, h);
        }
        var pixels = buffers.Bytes(w * h * 4);
        canvas.WriteRgba32(pixels);
        canvas.Dispose();
        return new Painted(pixels, w, h, missing);
    }

    /// <summary>Uploads a painting and lends its pixel buffer back.</summary>
    private Entry Upload(in Painted p)
    {
        if (p.Missing != null)
        {
            MissingCount++;
            _log?.Invoke(LogLevel.Error, p.Missing);
        }
        var onPage = SpriteAtlas.Takes(p.Width, p.Height);
        var picture = onPage ? _atlas.Add(p.Pixels, p.Width, p.Height, _buffers) : SpriteTexture.Whole(Upload(p.Pixels, p.Width, p.Height));
        _buffers.Return(p.Pixels);
        _painted = true;
        return new Entry(picture, onPage, p.Missing != null);
    }

    /// <summary>
    /// The glyph atlas on a page of its own, which small sprites then share (see <see cref="SpriteAtlas.AddBlock"/>);
    /// once the atlas is taller than the place, it needs another.
    /// </summary>
    internal SpriteTexture PlaceGlyphs(Text.GlyphAtlas atlas)
    {
        var block = _atlas.AddBlock(atlas.Width, atlas.Height);
        UpdateGlyphs(atlas, block);
        return block;
    }

    /// <summary>Copies the glyph atlas onto its place again (new glyphs were baked).</summary>
    internal void UpdateGlyphs(Text.GlyphAtlas atlas, in SpriteTexture block)
    {
        if (atlas.Height > block.Source.Height)
        {
            throw new InvalidOperationException($"a glyph atlas {atlas.Height} high does not fit its place of {block.Source.Height}");
        }
        // Gray and alpha as RGBA: the colour the gray-and-alpha texture was sampled as.
        var n = atlas.Width * atlas.Height;
        var rgba = _buffers.Bytes(n * 4);
        var from = atlas.Pixels;
        for (var i = 0; i < n; i++)
        {
            var gray = from[2 * i];
            rgba[4 * i] = gray;
            rgba[4 * i + 1] = gray;
            rgba[4 * i + 2] = gray;
            rgba[4 * i + 3] = from[2 * i + 1];
        }
        SpriteAtlas.Fill(block, rgba, atlas.Width, atlas.Height);
        _buffers.Return(rgba);
        _painted = true;
    }

    /// <summary>The glyph atlas has left its place (its page goes once no sprite is on it either).</summary>
    internal void ReleaseGlyphs(in SpriteTexture block) => _atlas.Remove(block);

    /// <summary>The glyph atlas as a texture (gray and alpha, drawn like white RGBA with that alpha).</summary>
    internal static Texture2D Upload(Text.GlyphAtlas atlas) => Upload(atlas.Pixels, atlas.Width, atlas.Height, PixelFormat.UncompressedGrayAlpha);

    internal static unsafe Texture2D Upload(byte[] pixels, int w, int h, PixelFormat format = PixelFormat.UncompressedR8G8B8A8)
    {
        fixed (byte* p = pixels)
        {
            var img = new Image { Data = p, Width = w, Height = h, Mipmaps = 1, Format = format };
            var tex = Raylib.LoadTextureFromImage(img);
            Raylib.SetTextureFilter(tex, TextureFilter.Bilinear);
            return tex;
        }
    }

    // Pixels may be longer than the picture (a lent buffer): the first Width x Height x 4 bytes are it.
    private readonly record struct Painted(byte[] Pixels, int Width, int Height, string? Missing);

    // The picture is on a page of the atlas, or (OnPage false) all of a texture of its own.
    private record struct Entry(SpriteTexture Picture, bool OnPage, bool Missing);
}
