namespace Dunmarrow.Engine.Audio;

/// <summary>What actually makes sound. Headless runs and machines without a device use a silent one.</summary>
public interface IAudioBackend
{
    /// <summary>Plays a short effect once.</summary>
    void PlayEffect(string name, float volume);

    /// <summary>Starts a music track, replacing the current one.</summary>
    void PlayMusic(string name, float volume, bool loop);

    /// <summary>Stops the music track, if one is playing.</summary>
    void StopMusic();

    /// <summary>Called once a frame so streaming music keeps playing.</summary>
    void Update();

    /// <summary>
    /// Starts an effect that repeats until <see cref="StopLoop"/> (a running sound), under a handle the
    /// caller chooses. A device that cannot loop effects may ignore it.
    /// </summary>
    void StartLoop(int handle, string name, float volume)
    {
    }

    /// <summary>Ends the looping effect started under <paramref name="handle"/>; unknown handles are ignored.</summary>
    void StopLoop(int handle)
    {
    }
}
