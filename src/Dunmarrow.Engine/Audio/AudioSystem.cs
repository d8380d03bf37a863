using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.Audio;

/// <summary>
/// Music and sound effects by name. Effects asked for during a frame are sent once each at the end of
/// it, so twenty coins landing together make one clink, not a roar. A device that throws is logged
/// once and replaced by silence; the game never sees the failure.
/// </summary>
public sealed partial class AudioSystem
{
    private readonly GameWorld _world;
    private readonly List<PendingEffect> _pending = new(16);
    private float _volume = 1f;
    private bool _musicMuted;
    private bool _effectsMuted;

    internal AudioSystem(GameWorld world)
    {
        _world = world;
        Backend = world.Options.Platform.Get<IAudioBackend>() ?? new SilentAudioBackend();
    }

    /// <summary>The device sound goes to; the desktop shell registers its own in the platform services.</summary>
    public IAudioBackend Backend { get; set; }

    /// <summary>True once the device has failed and the world went silent.</summary>
    public bool HasFailed { get; private set; }

    /// <summary>Master volume from 0 to 1, applied to every request sent from now on.</summary>
    public float Volume
    {
        get => _volume;
        set => _volume = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>The track asked for last, kept while the music is muted; null after <see cref="StopMusic"/>.</summary>
    public string? CurrentMusic { get; private set; }

    /// <summary>True when the current music track repeats.</summary>
    public bool MusicLoops { get; private set; }

    /// <summary>Volume the current track was asked for at, before the master volume.</summary>
    public float MusicVolume { get; private set; } = 1f;

    /// <summary>True while a track is asked for and the music is not muted.</summary>
    public bool IsMusicPlaying => CurrentMusic != null && !_musicMuted;

    /// <summary>Silences the music; unmuting starts the remembered track again.</summary>
    public bool MusicMuted
    {
        get => _musicMuted;
        set
        {
            if (_musicMuted == value)
            {
                return;
            }
            _musicMuted = value;
            if (CurrentMusic == null)
            {
                return;
            }
            if (value)
            {
                Guard(BackendCall.StopMusic, null, 0f, false);
            }
            else
            {
                Guard(BackendCall.PlayMusic, CurrentMusic, MusicVolume * _volume, MusicLoops);
            }
        }
    }

    /// <summary>Silences effects and looping sounds; effects asked for while muted are dropped, not delayed.</summary>
    public bool EffectsMuted
    {
        get => _effectsMuted;
        set
        {
            if (_effectsMuted == value)
            {
                return;
            }
            _effectsMuted = value;
            if (value)
            {
                _pending.Clear();
            }
            SetLoopsSounding(!value);
        }
    }

    /// <summary>Effects asked for while not muted, counted before same-frame requests are merged.</summary>
    public long EffectRequests { get; private set; }

    /// <summary>Asks for an effect; it sounds at the end of the frame, once however often it was asked for.</summary>
    public void PlayEffect(string name, float volume = 1f)
    {
        if (_effectsMuted || string.IsNullOrEmpty(name))
        {
            return;
        }
        EffectRequests++;
        for (var i = 0; i < _pending.Count; i++)
        {
            if (string.Equals(_pending[i].Name, name, StringComparison.Ordinal))
            {
                if (volume > _pending[i].Volume)
                {
                    _pending[i] = new PendingEffect(name, volume);
                }
                return;
            }
        }
        _pending.Add(new PendingEffect(name, volume));
    }

    /// <summary>Starts a track, replacing the current one; asking again for the track that plays changes nothing.</summary>
    public void PlayMusic(string name, bool loop = true, float volume = 1f)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (string.Equals(CurrentMusic, name, StringComparison.Ordinal) && MusicLoops == loop)
        {
            return;
        }
        CurrentMusic = name;
        MusicLoops = loop;
        MusicVolume = volume;
        if (!_musicMuted)
        {
            Guard(BackendCall.PlayMusic, name, volume * _volume, loop);
        }
    }

    /// <summary>Stops the music track.</summary>
    public void StopMusic()
    {
        if (CurrentMusic == null)
        {
            return;
        }
        CurrentMusic = null;
        if (!_musicMuted)
        {
            Guard(BackendCall.StopMusic, null, 0f, false);
        }
    }

    internal void EndFrame()
    {
        for (var i = 0; i < _pending.Count; i++)
        {
            var p = _pending[i];
            Guard(BackendCall.PlayEffect, p.Name, p.Volume * _volume, false);
        }
        _pending.Clear();
        Guard(BackendCall.Update, null, 0f, false);
    }

    // One switch instead of lambdas, so calls on the frame path stay free of allocations.
    private void Guard(BackendCall call, string? name, float volume, bool flag, int handle = 0)
    {
        try
        {
            switch (call)
            {
                case BackendCall.PlayEffect:
                    Backend.PlayEffect(name!, volume);
                    break;
                case BackendCall.PlayMusic:
                    Backend.PlayMusic(name!, volume, flag);
                    break;
                case BackendCall.StopMusic:
                    Backend.StopMusic();
                    break;
                case BackendCall.Update:
                    Backend.Update();
                    break;
                case BackendCall.StartLoop:
                    Backend.StartLoop(handle, name!, volume);
                    break;
                case BackendCall.StopLoop:
                    Backend.StopLoop(handle);
                    break;
            }
        }
        catch (Exception e)
        {
            HasFailed = true;
            Backend = new SilentAudioBackend();
            _world.Log.Error($"Sound device failed ({e.GetType().Name}: {e.Message}); the game goes on without sound.");
        }
    }

    private enum BackendCall
    {
        PlayEffect,
        PlayMusic,
        StopMusic,
        Update,
        StartLoop,
        StopLoop,
    }

    private readonly record struct PendingEffect(string Name, float Volume);
}
