namespace Dunmarrow.Engine.Audio;

/// <summary>What actually makes sound. Headless runs and machines without a device use a silent one.</summary>
public interface IAudioBackend
{
    /// <summary>Plays a short effect once.</summary>
    void PlayEffect(string name, float volume);

    /// <summary>Starts a music track, replacing the current one.</summary>
    void PlayMusic(string name, float volume, bool loop);

    void StopMusic();

    /// <summary>Called once a frame so streaming music keeps playing.</summary>
    void Update();
}
