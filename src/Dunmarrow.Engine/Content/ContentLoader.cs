using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.Content;

/// <summary>Reads designer data files strictly.</summary>
public sealed class ContentLoader
{
    private readonly GameWorld _world;

    internal ContentLoader(GameWorld world) => _world = world;

    public GameWorld World => _world;
}
