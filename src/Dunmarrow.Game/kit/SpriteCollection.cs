using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Game.kit;

/// <summary>
/// The component of a library object the game holds (HeroSpriteCollection and the two monster libraries):
/// it serves the shared <see cref="KitLibrary"/> read from the kit's data.
/// </summary>
public sealed class SpriteCollection : Component
{
    private KitLibrary? _library;

    public KitLibrary Library
    {
        get => _library ?? throw new InvalidOperationException($"The sprite collection on '{GameObject.Path}' has no library.");
        set => _library = value;
    }

    /// <summary>The entries of a group in library order.</summary>
    public IReadOnlyList<SpriteGroupEntry> Entries(SpriteGroup group) => Library.Entries(group);

    /// <summary>The one entry of the group with this name and collection; none or several is a data error.</summary>
    public SpriteGroupEntry Find(SpriteGroup group, string name, string collection) => Library.Find(group, name, collection);
}
