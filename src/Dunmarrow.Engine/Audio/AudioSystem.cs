using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.Audio;

/// <summary>Music and sound effects by name.</summary>
public sealed class AudioSystem
{
    private readonly GameWorld _world;

    internal AudioSystem(GameWorld world)
    {
        _world = world;
        Backend = world.Options.Platform.Get<IAudioBackend>() ?? new SilentAudioBackend();
    }

    /// <summary>The device sound goes to; the desktop shell registers its own in the platform services.</summary>
    public IAudioBackend Backend { get; set; }

    internal void EndFrame()
    {
        _ = _world;
        Backend.Update();
    }
}
