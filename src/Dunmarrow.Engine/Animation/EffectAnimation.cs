using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.Animation;

/// <summary>
/// A short, one-shot animation of an effect object (a hit flash, a blood splat): either a sprite frame
/// sequence on a renderer or a bone clip with its events. It starts when the object is shown and, at its
/// end, calls <see cref="Finished"/>, then the method named <see cref="FinishedMethod"/> on the components
/// of its object and its parent, then hides the object when <see cref="DeactivateOnEnd"/> is set.
/// </summary>
public sealed class EffectAnimation : Component, IAnimationDriven
{
    private ClipPlayback? _playback;
    private double _elapsed;
    private bool _fresh;
    private float _fps = 12f;
    private int _frameShown = -1;


    /// <summary>Sprites shown in turn when no <see cref="Clip"/> is set.</summary>
    public List<Sprite> Frames { get; set; } = new();

    /// <summary>Frames shown per second; must be above zero.</summary>
    public float FramesPerSecond
    {
        get => _fps;
        set => _fps = FrameMath.CheckFps(value);
    }

    /// <summary>A bone clip to play instead of the frames; its loop flag is ignored.</summary>
    public AnimationClip? Clip { get; set; }

    /// <summary>The renderer the frames go to; the one on this object when left unset.</summary>
    public SpriteRenderer? Target { get; set; }

    /// <summary>Called by code when the effect ends.</summary>
    public Action? Finished { get; set; }

    /// <summary>Name of a method (no parameter) to call on the components of this object and its parent at the end.</summary>
    public string? FinishedMethod { get; set; }

    /// <summary>Switch the object off when the last frame has shown.</summary>
    public bool DeactivateOnEnd { get; set; } = true;

    /// <summary>Start from the first frame whenever the object is switched on.</summary>
    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Advance on real time, so the effect plays while the game's time scale is 0.</summary>
    public bool UnscaledTime { get; set; }

    /// <summary>True from the first frame until the last has shown.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds from start to end.</summary>
    public double Duration => Clip?.Length ?? (Frames.Count / (double)_fps);

    /// <summary>Starts again from the beginning. A <see cref="FinishedMethod"/> nobody answers fails here.</summary>
    public void Play()
    {
        if (FinishedMethod is { Length: > 0 } m && !World.Animation.HasReceiver(GameObject, m))
        {
            throw new InvalidOperationException($"No component of '{GameObject.Path}' or its parent has a method '{m}' to call when its effect ends.");
        }
        _playback ??= new ClipPlayback(this);
        _playback.Version++;
        _elapsed = 0;
        _fresh = true;
        _frameShown = -1;
        IsPlaying = true;
        if (Clip != null)
        {
            _playback.Sample(Clip, 0);
        }
        else
        {
            ShowFrame(0);
        }
    }

    /// <summary>Stops where it is, without the end calls.</summary>
    public void Stop()
    {
        IsPlaying = false;
        if (_playback != null)
        {
            _playback.Version++;
        }
    }

    /// <inheritdoc />
    protected internal override void OnEnable()
    {
        World.Animation.Register(this);
        if (PlayOnEnable)
        {
            Play();
        }
    }

    /// <inheritdoc />
    protected internal override void OnDisable()
    {
        World.Animation.Unregister(this);
        Stop();
    }

    /// <inheritdoc />
    protected internal override void OnCloned(CloneMap map)
    {
        _playback = null;
        IsPlaying = false;
        Frames = new List<Sprite>(Frames);
        Finished = DelegateRemap.Remap(Finished, map);
    }

    void IAnimationDriven.Advance(double deltaTime, double unscaledDeltaTime) => Advance(deltaTime, unscaledDeltaTime);

    internal void Advance(double deltaTime, double unscaledDeltaTime)
    {
        if (!IsPlaying || !IsActiveAndEnabled)
        {
            return;
        }
        var from = _elapsed;
        _elapsed += UnscaledTime ? unscaledDeltaTime : deltaTime;
        var includeFrom = _fresh;
        _fresh = false;
        var end = Duration;
        if (Clip is { } clip)
        {
            var version = _playback!.Version;
            _playback.Sample(clip, (float)Math.Min(_elapsed, clip.Length));
            if (!_playback.FireEvents(World.Animation, clip, from, Math.Min(_elapsed, clip.Length), includeFrom) || _playback.Version != version)
            {
                return;
            }
        }
        else if (Frames.Count > 0)
        {
            ShowFrame(FrameMath.Index(_elapsed, _fps, Frames.Count, loop: false, out _));
        }
        if (_elapsed + ClipPlayback.Tolerance >= end)
        {
            End();
        }
    }

    private void End()
    {
        IsPlaying = false;
        Finished?.Invoke();
        // A callback that restarted the effect keeps it running and shown.
        if (IsPlaying)
        {
            return;
        }
        if (FinishedMethod is { Length: > 0 } m)
        {
            World.Animation.Dispatch(GameObject, m, null);
            if (IsPlaying)
            {
                return;
            }
        }
        if (DeactivateOnEnd && !GameObject.IsDestroyed)
        {
            GameObject.SetActive(false);
        }
    }

    private void ShowFrame(int index)
    {
        if (index == _frameShown || index < 0 || index >= Frames.Count)
        {
            return;
        }
        _frameShown = index;
        var r = Target ?? GameObject.GetComponent<SpriteRenderer>();
        if (r != null)
        {
            r.Sprite = Frames[index];
        }
    }
}
