using Dunmarrow.Engine.Graphics;

namespace Dunmarrow.Game.kit;

/// <summary>One look of one part: a single sprite, a linked sprite (a blade's trail) and a sprite list (bodies, armour, firearms).</summary>
public sealed class SpriteGroupEntry
{
    public SpriteGroupEntry(string name, string collection, Sprite? sprite, Sprite? linkedSprite, IReadOnlyList<Sprite> sprites)
    {
        Name = name;
        Collection = collection;
        Sprite = sprite;
        LinkedSprite = linkedSprite;
        Sprites = sprites;
    }

    public string Name { get; }

    public string Collection { get; }

    public Sprite? Sprite { get; }

    public Sprite? LinkedSprite { get; }

    /// <summary>The parts of a multi-part item, each named like the renderer it goes on (up to its "[").</summary>
    public IReadOnlyList<Sprite> Sprites { get; }

    public override string ToString() => $"{Name} ({Collection})";
}
