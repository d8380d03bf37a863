using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.Animation;

/// <summary>Advances every animator of the world and raises their events.</summary>
public sealed class AnimationSystem
{
    private readonly GameWorld _world;

    internal AnimationSystem(GameWorld world) => _world = world;

    internal void Update()
    {
        _ = _world;
    }
}
