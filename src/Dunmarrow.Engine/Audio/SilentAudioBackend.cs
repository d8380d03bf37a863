namespace Dunmarrow.Engine.Audio;

/// <summary>Plays nothing; remembers the last requests so tests can see what would be heard.</summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    private readonly Dictionary<int, string> _loops = new();

    public string? LastEffect { get; private set; }

    public string? CurrentMusic { get; private set; }

    public int EffectCount { get; private set; }

    /// <summary>How many times a music track was started.</summary>
    public int MusicStarts { get; private set; }

    public bool MusicLoops { get; private set; }

    /// <summary>Looping effects now sounding, by handle.</summary>
    public IReadOnlyDictionary<int, string> Loops => _loops;

    public void PlayEffect(string name, float volume)
    {
        LastEffect = name;
        EffectCount++;
    }

    public void PlayMusic(string name, float volume, bool loop)
    {
        CurrentMusic = name;
        MusicLoops = loop;
        MusicStarts++;
    }

    public void StopMusic() => CurrentMusic = null;

    public void Update()
    {
    }

    public void StartLoop(int handle, string name, float volume) => _loops[handle] = name;

    public void StopLoop(int handle) => _loops.Remove(handle);
}
