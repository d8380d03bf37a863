using System.Collections.Concurrent;
using System.Numerics;
using Dunmarrow.Engine.Graphics;

namespace Dunmarrow.Game.core;

/// <summary>The game's pictures by name; the desktop draws each from the recipe of the same name.</summary>
public static class GameSprites
{
    public const int DefaultSize = 128;

    private static readonly ConcurrentDictionary<(string Name, int W, int H, string Collection), Sprite> Cache = new();

    public static Sprite Get(string name) => Get(name, DefaultSize, DefaultSize);

    public static Sprite Get(string name, int width, int height, string collection = "") =>
        Cache.GetOrAdd((name, width, height, collection), static k => new Sprite(k.Name, k.W, k.H, new Vector2(0.5f, 0.5f), Sprite.DefaultPixelsPerUnit, k.Collection));

    /// <summary>Every picture handed out so far (the desktop's recipe check walks these).</summary>
    public static IEnumerable<Sprite> Known => Cache.Values;
}
