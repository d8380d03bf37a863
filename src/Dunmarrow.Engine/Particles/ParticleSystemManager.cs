using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.Particles;

/// <summary>Steps every particle effect of the world.</summary>
public sealed class ParticleSystemManager
{
    private readonly GameWorld _world;

    internal ParticleSystemManager(GameWorld world) => _world = world;

    internal void Update()
    {
        _ = _world;
    }
}
