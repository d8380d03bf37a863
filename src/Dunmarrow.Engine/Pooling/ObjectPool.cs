using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.Pooling;

/// <summary>Reuses copies of templates instead of creating and destroying them.</summary>
public sealed class ObjectPool
{
    private readonly GameWorld _world;

    internal ObjectPool(GameWorld world) => _world = world;

    public GameWorld World => _world;
}
