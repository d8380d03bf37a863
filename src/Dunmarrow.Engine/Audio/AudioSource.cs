using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.Audio;

/// <summary>
/// A clip placed on an object: the music source, the sound-effect source that code points at a clip
/// and plays, or a looping running sound that lasts while the component is enabled.
/// </summary>
public sealed class AudioSource : Component
{
    private bool _mute;
    private bool _playing;
    private int _loopHandle;

    /// <summary>Name of the sound the backend knows.</summary>
    public string? Clip { get; set; }

    /// <summary>The channel whose volume and mute switch apply to this source.</summary>
    public AudioChannel Channel { get; set; } = AudioChannel.Effect;

    /// <summary>0 to 1, times the world's master volume.</summary>
    public float Volume { get; set; } = 1f;

    /// <summary>Music repeats; an effect repeats until stopped.</summary>
    public bool Loop { get; set; }

    /// <summary>Plays whenever the component becomes enabled.</summary>
    public bool PlayOnAwake { get; set; }

    /// <summary>Keeps playing silently: unmuting a playing music or loop makes it heard again.</summary>
    public bool Mute
    {
        get => _mute;
        set
        {
            if (_mute == value)
            {
                return;
            }
            _mute = value;
            if (_playing)
            {
                if (value)
                {
                    Silence();
                }
                else
                {
                    Sound();
                }
            }
        }
    }

    /// <summary>True for a music or looping source between Play and Stop; a one-shot effect never reads as playing.</summary>
    public bool IsPlaying => _playing;

    /// <summary>Plays the clip: an effect once, music or a loop until stopped. Nothing sounds while the source is off.</summary>
    public void Play()
    {
        if (string.IsNullOrEmpty(Clip) || !IsActiveAndEnabled)
        {
            return;
        }
        if (Channel == AudioChannel.Effect && !Loop)
        {
            if (!_mute)
            {
                World.Audio.PlayEffect(Clip, Volume);
            }
            return;
        }
        _playing = true;
        if (!_mute)
        {
            Sound();
        }
    }

    /// <summary>Silences music or a loop this source is playing.</summary>
    public void Stop()
    {
        if (!_playing)
        {
            return;
        }
        Silence();
        _playing = false;
    }

    /// <summary>Stops; the backend cannot hold a place in a track, so the next Play starts it over.</summary>
    public void Pause() => Stop();

    /// <inheritdoc />
    protected internal override void OnEnable()
    {
        if (PlayOnAwake)
        {
            Play();
        }
    }

    /// <inheritdoc />
    protected internal override void OnDisable() => Stop();

    /// <inheritdoc />
    protected internal override void OnCloned(CloneMap map)
    {
        _playing = false;
        _loopHandle = 0;
    }

    private void Sound()
    {
        if (Channel == AudioChannel.Music)
        {
            World.Audio.PlayMusic(Clip!, Loop, Volume);
            return;
        }
        if (_loopHandle == 0)
        {
            _loopHandle = World.Audio.NewLoopHandle();
        }
        World.Audio.StartLoop(_loopHandle, Clip!, Volume);
    }

    private void Silence()
    {
        if (Channel == AudioChannel.Music)
        {
            // Another source may have taken the music over since; leave its track alone.
            if (string.Equals(World.Audio.CurrentMusic, Clip, StringComparison.Ordinal))
            {
                World.Audio.StopMusic();
            }
            return;
        }
        if (_loopHandle != 0)
        {
            World.Audio.StopLoop(_loopHandle);
        }
    }
}
