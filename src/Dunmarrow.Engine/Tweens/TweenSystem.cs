using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.Tweens;

/// <summary>Runs every tween of the world once per frame.</summary>
public sealed class TweenSystem
{
    private readonly GameWorld _world;

    internal TweenSystem(GameWorld world) => _world = world;

    internal void Update()
    {
        _ = _world;
    }
}
