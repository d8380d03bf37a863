using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.Animation;

/// <summary>
/// Swaps the sprite of a renderer through <see cref="Frames"/> at <see cref="FramesPerSecond"/>
/// (a spinning coin, a flickering torch). Starts when enabled unless <see cref="PlayOnEnable"/> is off.
/// </summary>
public sealed class SpriteFrameAnimation : Component, IAnimationDriven
{
    private double _elapsed;
    private float _fps = 12f;


    /// <summary>The sprites shown in turn.</summary>
    public List<Sprite> Frames { get; set; } = new();

    /// <summary>Frames shown per second; must be above zero.</summary>
    public float FramesPerSecond
    {
        get => _fps;
        set => _fps = FrameMath.CheckFps(value);
    }

    /// <summary>Start again after the last frame instead of holding it.</summary>
    public bool Loop { get; set; } = true;

    /// <summary>Start from the first frame whenever the object is switched on.</summary>
    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Advance on real time, so the animation plays while the game's time scale is 0.</summary>
    public bool UnscaledTime { get; set; }

    /// <summary>The renderer to drive; the one on this object when left unset.</summary>
    public SpriteRenderer? Target { get; set; }

    /// <summary>True while frames are advancing.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Index of the frame shown, or -1 before any.</summary>
    public int CurrentFrame { get; private set; } = -1;

    /// <summary>Restarts from the first frame.</summary>
    public void Play()
    {
        _elapsed = 0;
        IsPlaying = true;
        Show(0);
    }

    /// <summary>Stops on the frame shown.</summary>
    public void Stop() => IsPlaying = false;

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
    protected internal override void OnDisable() => World.Animation.Unregister(this);

    /// <inheritdoc />
    protected internal override void OnCloned(CloneMap map)
    {
        Frames = new List<Sprite>(Frames);
        IsPlaying = false;
        CurrentFrame = -1;
    }

    void IAnimationDriven.Advance(double deltaTime, double unscaledDeltaTime) => Advance(deltaTime, unscaledDeltaTime);

    internal void Advance(double deltaTime, double unscaledDeltaTime)
    {
        if (!IsPlaying || !IsActiveAndEnabled || Frames.Count == 0)
        {
            return;
        }
        _elapsed += UnscaledTime ? unscaledDeltaTime : deltaTime;
        var index = FrameMath.Index(_elapsed, _fps, Frames.Count, Loop, out var ended);
        Show(index);
        if (ended)
        {
            IsPlaying = false;
        }
    }

    private void Show(int index)
    {
        if (Frames.Count == 0 || index == CurrentFrame)
        {
            return;
        }
        CurrentFrame = index;
        var r = Target ?? GameObject.GetComponent<SpriteRenderer>();
        if (r != null)
        {
            r.Sprite = Frames[index];
        }
    }
}
