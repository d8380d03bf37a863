using Dunmarrow.Engine.Diagnostics;
using Dunmarrow.Engine.Graphics;
using Raylib_cs;

namespace Dunmarrow.Desktop.Art;

/// <summary>
/// The textures of the sprites, painted from their recipes the first time a sprite is drawn (or warmed
/// at start-up) at the sprite's own pixel size. A name with no recipe is logged once, counted and shown
/// as a magenta checker so it is loud on screen; tests catch it through <see cref="RecipeCheck"/>.
/// </summary>
public sealed partial class SpriteLibrary : IDisposable
{
    private readonly Dictionary<(string Key, int W, int H), Entry> _cache = new();
    private readonly Action<LogLevel, string>? _log;

    public SpriteLibrary(Action<LogLevel, string>? log = null) => _log = log;

    /// <summary>How many distinct sprites asked for had no recipe.</summary>
    public int MissingCount { get; private set; }

    public int TextureCount => _cache.Count;

    /// <summary>The texture of a sprite; <paramref name="silhouette"/> gives its white shape (hit flashes).</summary>
    public Texture2D Get(Sprite sprite, bool silhouette = false)
    {
        var key = (sprite.Key, sprite.Width, sprite.Height);
        if (!_cache.TryGetValue(key, out var e) && !(TakeAhead() && _cache.TryGetValue(key, out e)))
        {
            e = Create(sprite);
            _cache[key] = e;
        }
        if (!silhouette)
        {
            return e.Texture;
        }
        if (e.Silhouette.Id == 0)
        {
            // Painted again for its first flash: keeping every sprite's pixels for the few that flash cost
            // some 10 MB of memory.
            e.Silhouette = Upload(WhiteShape(Paint(sprite).Pixels), e.Width, e.Height);
            _cache[key] = e;
        }
        return e.Silhouette;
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

    public void Dispose()
    {
        _ahead?.Work.Wait();
        _ahead = null;
        foreach (var e in _cache.Values)
        {
            Raylib.UnloadTexture(e.Texture);
            if (e.Silhouette.Id != 0)
            {
                Raylib.UnloadTexture(e.Silhouette);
            }
        }
        _cache.Clear();
    }

    private Entry Create(Sprite sprite) => Upload(Paint(sprite));

    /// <summary>The CPU half of a texture; touches nothing shared, so worker threads may run it.</summary>
    private static Painted Paint(Sprite sprite)
    {
        int w = Math.Max(sprite.Width, 1), h = Math.Max(sprite.Height, 1);
        PixelCanvas canvas;
        string? missing = null;
        try
        {
            canvas = ArtRecipes.Render(sprite.Name, w, h, sprite.Collection);
        }
        catch (MissingRecipeException ex)
        {
            missing = ex.Message;
            canvas = ArtRecipes.MissingChecker(w, h);
        }
        return new Painted(canvas.ToRgba32(), w, h, missing);
    }

    private Entry Upload(in Painted p)
    {
        if (p.Missing != null)
        {
            MissingCount++;
            _log?.Invoke(LogLevel.Error, p.Missing);
        }
        return new Entry(Upload(p.Pixels, p.Width, p.Height), default, p.Width, p.Height, p.Missing != null);
    }

    internal static unsafe Texture2D Upload(byte[] rgba, int w, int h)
    {
        fixed (byte* p = rgba)
        {
            var img = new Image { Data = p, Width = w, Height = h, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            var tex = Raylib.LoadTextureFromImage(img);
            Raylib.SetTextureFilter(tex, TextureFilter.Bilinear);
            return tex;
        }
    }

    private static byte[] WhiteShape(byte[] rgba)
    {
        var o = new byte[rgba.Length];
        for (var i = 0; i < o.Length; i += 4)
        {
            o[i] = o[i + 1] = o[i + 2] = 255;
            o[i + 3] = rgba[i + 3];
        }
        return o;
    }

    private readonly record struct Painted(byte[] Pixels, int Width, int Height, string? Missing);

    private record struct Entry(Texture2D Texture, Texture2D Silhouette, int Width, int Height, bool Missing);
}
