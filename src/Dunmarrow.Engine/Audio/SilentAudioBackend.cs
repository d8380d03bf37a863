namespace Dunmarrow.Engine.Audio;

/// <summary>Plays nothing; remembers the last requests so tests can see what would be heard.</summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    public string? LastEffect { get; private set; }

    public string? CurrentMusic { get; private set; }

    public int EffectCount { get; private set; }

    public void PlayEffect(string name, float volume)
    {
        LastEffect = name;
        EffectCount++;
    }

    public void PlayMusic(string name, float volume, bool loop) => CurrentMusic = name;

    public void StopMusic() => CurrentMusic = null;

    public void Update()
    {
    }
}
