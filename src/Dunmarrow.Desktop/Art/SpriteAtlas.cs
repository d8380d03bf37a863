using System.Numerics;
using Raylib_cs;

namespace Dunmarrow.Desktop.Art;

/// <summary>
/// Small sprites packed side by side into shared pages, each resting on those placed before it. Drawn one
/// after another, sprites of one page go out as one draw: the software GL stores a whole sampler state (some
/// 35 kB) with every change of texture. A frame of the main screen changed texture some 210 times, on pages
/// some 85 (the window keeps some 5 MB less). Each sprite keeps a one-pixel border of its opposite edges around
/// it, so a bilinear sample at its edge reads what it read when the sprite had a wrapping texture of its own.
/// A page goes once nothing is on it. A block (the glyph atlas) starts a page of its own at its top left
/// corner, the sprites after it filling the rest, so a label drawn between two icons changes no texture.
/// </summary>
internal sealed class SpriteAtlas : IDisposable
{
    /// <summary>Sprites larger than this on either side keep a texture of their own.</summary>
    public const int MaxSide = 128;

    public const int PageSize = 512;

    private const int Border = 1;

    // Pages are made up front, and a page that goes is kept to be opened again: opening one during play
    // (the first sprite that no longer fits) allocates nothing.
    private const int ShellsAhead = 4;

    private readonly List<Page> _pages = new(2 * ShellsAhead);
    private readonly Stack<Page> _shells = new(Enumerable.Range(0, ShellsAhead).Select(_ => new Page()));

    public int PageCount => _pages.Count;

    /// <summary>True when a sprite of this size goes on a page.</summary>
    public static bool Takes(int width, int height) => width <= MaxSide && height <= MaxSide;

    /// <summary>Puts the first <paramref name="width"/> x <paramref name="height"/> RGBA pixels on a page.</summary>
    public SpriteTexture Add(byte[] pixels, int width, int height, PaintBuffers buffers)
    {
        int w = width + 2 * Border, h = height + 2 * Border;
        Page? page = null;
        var at = (X: 0, Y: 0);
        foreach (var p in _pages)
        {
            if (p.TryPlace(w, h, out at))
            {
                page = p;
                break;
            }
        }
        if (page == null)
        {
            page = Open(PageSize, PageSize);
            if (!page.TryPlace(w, h, out at))
            {
                throw new InvalidOperationException($"a {width}x{height} sprite does not fit an atlas page");
            }
        }
        var block = buffers.Bytes(w * h * 4);
        Bordered(pixels, width, height, block);
        Raylib.UpdateTextureRec(page.Texture, new Rectangle(at.X, at.Y, w, h), block.AsSpan(0, w * h * 4));
        buffers.Return(block);
        page.Live++;
        return new SpriteTexture(page.Texture, new Rectangle(at.X + Border, at.Y + Border, width, height));
    }

    /// <summary>
    /// An unfilled <paramref name="width"/> x <paramref name="height"/> region at the top left of a new page, whose
    /// sides are powers of two: a coordinate across the block is the one across a texture of the block's
    /// power-of-two size scaled by a power of two, so it samples exactly alike.
    /// </summary>
    public SpriteTexture AddBlock(int width, int height)
    {
        var page = Open((int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(PageSize, width)), (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(PageSize, height)));
        page.TryPlace(width, height, out _);
        page.Live++;
        return new SpriteTexture(page.Texture, new Rectangle(0, 0, width, height));
    }

    /// <summary>Writes RGBA rows over the top of a block, <paramref name="width"/> pixels a row.</summary>
    public static void Fill(in SpriteTexture block, byte[] rgba, int width, int height) =>
        Raylib.UpdateTextureRec(block.Texture, new Rectangle(block.Source.X, block.Source.Y, width, height), rgba.AsSpan(0, width * height * 4));

    /// <summary>The sprite at <paramref name="picture"/> is no longer drawn; its page goes when it was the last.</summary>
    public void Remove(in SpriteTexture picture)
    {
        for (var i = 0; i < _pages.Count; i++)
        {
            if (_pages[i].Texture.Id == picture.Id)
            {
                if (--_pages[i].Live == 0)
                {
                    Raylib.UnloadTexture(_pages[i].Texture);
                    _shells.Push(_pages[i]);
                    _pages.RemoveAt(i);
                }
                return;
            }
        }
        throw new InvalidOperationException($"texture {picture.Id} is no atlas page");
    }

    public void Dispose()
    {
        foreach (var p in _pages)
        {
            Raylib.UnloadTexture(p.Texture);
        }
        _pages.Clear();
    }

    private Page Open(int width, int height)
    {
        var page = _shells.Count > 0 ? _shells.Pop() : new Page();
        page.Open(width, height);
        _pages.Add(page);
        return page;
    }

    /// <summary>The picture with a border of its opposite edges, as a texture that wraps would sample it.</summary>
    private static void Bordered(byte[] pixels, int width, int height, byte[] block)
    {
        var w = width + 2 * Border;
        for (var y = -Border; y < height + Border; y++)
        {
            var from = (y + height) % height * width * 4;
            var to = (y + Border) * w * 4;
            Buffer.BlockCopy(pixels, from, block, to + Border * 4, width * 4);
            Buffer.BlockCopy(pixels, from + (width - 1) * 4, block, to, 4);
            Buffer.BlockCopy(pixels, from, block, to + (width + Border) * 4, 4);
        }
    }

    private sealed class Page
    {
        // The skyline: left to right, runs of columns and the height filled below each, covering the page's
        // width. Sized for a page full of small sprites, so placing one during play allocates nothing.
        private readonly List<(int X, int Width, int Y)> _skyline = new(128);

        public Texture2D Texture { get; private set; }

        /// <summary>A new empty texture for the page.</summary>
        public unsafe void Open(int width, int height)
        {
            // Left undefined: only the regions drawn into are ever sampled.
            var id = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
            Texture = new Texture2D { Id = id, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            Raylib.SetTextureFilter(Texture, TextureFilter.Bilinear);
            _skyline.Clear();
            _skyline.Add((0, width, 0));
            Live = 0;
        }

        private int Width => Texture.Width;

        private int Height => Texture.Height;

        public int Live { get; set; }

        /// <summary>Where the sprite's bottom edge ends highest up the page (then leftmost), resting on the skyline.</summary>
        public bool TryPlace(int w, int h, out (int X, int Y) at)
        {
            int best = -1, bestY = 0, bestBottom = int.MaxValue;
            for (var i = 0; i < _skyline.Count && _skyline[i].X + w <= Width; i++)
            {
                var y = RestingY(i, _skyline[i].X + w);
                if (y + h <= Height && y + h < bestBottom)
                {
                    (best, bestY, bestBottom) = (i, y, y + h);
                }
            }
            if (best < 0)
            {
                at = default;
                return false;
            }
            at = (_skyline[best].X, bestY);
            Raise(best, at.X + w, bestBottom);
            return true;
        }

        private int RestingY(int from, int right)
        {
            var y = 0;
            for (var j = from; j < _skyline.Count && _skyline[j].X < right; j++)
            {
                y = Math.Max(y, _skyline[j].Y);
            }
            return y;
        }

        /// <summary>The runs from <paramref name="from"/> up to <paramref name="right"/> become one run at <paramref name="y"/>.</summary>
        private void Raise(int from, int right, int y)
        {
            var x = _skyline[from].X;
            var end = from;
            while (end < _skyline.Count && _skyline[end].X < right)
            {
                end++;
            }
            var last = _skyline[end - 1];
            _skyline.RemoveRange(from, end - from);
            _skyline.Insert(from, (x, right - x, y));
            if (last.X + last.Width > right)
            {
                _skyline.Insert(from + 1, (right, last.X + last.Width - right, last.Y));
            }
            if (from > 0 && _skyline[from - 1].Y == y)
            {
                _skyline[from - 1] = _skyline[from - 1] with { Width = _skyline[from - 1].Width + right - x };
                _skyline.RemoveAt(from);
            }
        }
    }
}
