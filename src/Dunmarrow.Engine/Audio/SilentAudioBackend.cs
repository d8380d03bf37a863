namespace Dunmarrow.Engine.Audio;

/// <summary>Plays nothing; remembers the last requests so tests can see what would be heard.</summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    private readonly Dictionary<int, string> _loops = new();

    /// <summary>Name of the last effect played, for tests.</summary>
    public string? LastEffect { get; private set; }

    /// <summary>Name of the music track now "playing", or null.</summary>
    public string? CurrentMusic { get; private set; }

    /// <summary>How many effects were played.</summary>
    public int EffectCount { get; private set; }

    /// <summary>How many times a music track was started.</summary>
    public int MusicStarts { get; private set; }

    /// <summary>True when the current track was started to loop.</summary>
    public bool MusicLoops { get; private set; }

    /// <summary>Looping effects now sounding, by handle.</summary>
    public IReadOnlyDictionary<int, string> Loops => _loops;

    /// <inheritdoc />
    public void PlayEffect(string name, float volume)
    {
        LastEffect = name;
        EffectCount++;
    }

    /// <inheritdoc />
    public void PlayMusic(string name, float volume, bool loop)
    {
        CurrentMusic = name;
        MusicLoops = loop;
        MusicStarts++;
    }

    /// <inheritdoc />
    public void StopMusic() => CurrentMusic = null;

    /// <inheritdoc />
    public void Update()
    {
    }

    /// <inheritdoc />
    public void StartLoop(int handle, string name, float volume) => _loops[handle] = name;

    /// <inheritdoc />
    public void StopLoop(int handle) => _loops.Remove(handle);
}
