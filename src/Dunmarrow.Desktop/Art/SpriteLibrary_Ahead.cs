using Dunmarrow.Engine.Graphics;

namespace Dunmarrow.Desktop.Art;

/// <summary>Painting ahead: the sprites of a frame painted on worker threads before the frame is drawn.</summary>
public sealed partial class SpriteLibrary
{
    private Ahead? _ahead;

    /// <summary>
    /// Starts painting, side by side on worker threads, the sprites of <paramref name="list"/> that have no
    /// texture yet, and returns at once; needs no window. The first <see cref="Get"/> after it waits for the
    /// painting and uploads it, so the same pixels come out as when each sprite paints on its first draw.
    /// While one painting is under way a second call does nothing.
    /// </summary>
    public void PaintAhead(DrawList list)
    {
        if (_ahead != null)
        {
            return;
        }
        var sprites = new List<Sprite>();
        var keys = new HashSet<(string, int, int)>();
        Gather(list.World, sprites, keys);
        Gather(list.Canvas, sprites, keys);
        if (sprites.Count == 0)
        {
            return;
        }
        var painted = new Painted[sprites.Count];
        var work = Task.Run(() => Parallel.For(0, sprites.Count, i => painted[i] = Paint(sprites[i], _buffers)));
        _ahead = new Ahead(sprites, painted, work);
    }

    private void Gather(List<DrawItem> items, List<Sprite> sprites, HashSet<(string, int, int)> keys)
    {
        for (var i = 0; i < items.Count; i++)
        {
            if (items[i].Sprite is { } s && (items[i].Kind is DrawKind.Sprite or DrawKind.SlicedSprite)
                && !_cache.ContainsKey((s.Key, s.Width, s.Height)) && keys.Add((s.Key, s.Width, s.Height)))
            {
                sprites.Add(s);
            }
        }
    }

    /// <summary>Waits for the painting ahead, if any, and uploads it; true when there was some.</summary>
    private bool TakeAhead()
    {
        if (_ahead is not { } a)
        {
            return false;
        }
        _ahead = null;
        a.Work.GetAwaiter().GetResult();
        for (var i = 0; i < a.Sprites.Count; i++)
        {
            var s = a.Sprites[i];
            var key = (s.Key, s.Width, s.Height);
            if (!_cache.ContainsKey(key))
            {
                _cache[key] = Upload(a.Painted[i]);
            }
            else
            {
                _buffers.Return(a.Painted[i].Pixels);
            }
        }
        return true;
    }

    private sealed record Ahead(List<Sprite> Sprites, Painted[] Painted, Task Work);
}
