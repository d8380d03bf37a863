using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.Audio;

/// <summary>Music and sound effects by name.</summary>
public sealed class AudioSystem
{
    private readonly GameWorld _world;

    internal AudioSystem(GameWorld world) => _world = world;

    internal void EndFrame()
    {
        _ = _world;
    }
}
