using System.Numerics;
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.Tweens;

/// <summary>
/// A tween set up by the designers on an object (a pulsing button, a sliding row). It captures its
/// start value the first time it plays; code can <see cref="Play"/>, <see cref="Complete"/> and
/// <see cref="Restart"/> it. With <see cref="AutoPlay"/> it plays at start and whenever it is enabled again.
/// </summary>
public sealed class TweenAnimation : Component
{
    private Tween _tween;
    private bool _captured;
    private bool _controlled;
    private bool _started;
    private Vector3 _start;
    private Vector3 _end;
    private float _startAlpha;
    private float _endAlpha;

    /// <summary>What the animation tweens: position, scale, punch or alpha.</summary>
    public TweenAnimationKind Kind { get; set; } = TweenAnimationKind.Scale;

    /// <summary>End position or scale, or the punch strength; an offset from the start when <see cref="IsRelative"/>.</summary>
    public Vector3 EndValue { get; set; } = Vector3.One;

    /// <summary>End alpha of a fade; an offset from the start alpha when <see cref="IsRelative"/>.</summary>
    public float EndAlpha { get; set; }

    /// <summary>Seconds of one pass.</summary>
    public float Duration { get; set; } = 1f;

    /// <summary>Easing of each pass.</summary>
    public Ease Ease { get; set; } = Ease.OutQuad;

    /// <summary>Seconds before the first pass.</summary>
    public float Delay { get; set; }

    /// <summary>Number of passes; negative loops until completed or stopped.</summary>
    public int Loops { get; set; } = 1;

    /// <summary>How passes after the first run: from the start again, or back and forth.</summary>
    public LoopType LoopType { get; set; } = LoopType.Restart;

    /// <summary>Play whenever the object is switched on.</summary>
    public bool AutoPlay { get; set; } = true;

    /// <summary>End values are offsets from where the object starts.</summary>
    public bool IsRelative { get; set; }

    /// <summary>Run on real time, so it plays while the game's time scale is 0.</summary>
    public bool IgnoreTimeScale { get; set; }

    /// <summary>Half-swings of a punch.</summary>
    public int Vibrato { get; set; } = 10;

    /// <summary>How far a punch swings past the start (0..1).</summary>
    public float Elasticity { get; set; } = 1f;

    /// <summary>True while the tween runs.</summary>
    public bool IsPlaying => _tween.IsActive;

    /// <summary>Starts the animation unless it is running; the first play captures the start value.</summary>
    public void Play()
    {
        _controlled = true;
        if (_tween.IsActive)
        {
            return;
        }
        Capture();
        _tween = Create();
    }

    /// <summary>Puts the target at the end value and stops the animation.</summary>
    public void Complete()
    {
        _controlled = true;
        Capture();
        _tween.Kill();
        Write(_end, _endAlpha);
    }

    /// <summary>Puts the target back at its start value and plays again from there.</summary>
    public void Restart()
    {
        _controlled = true;
        Capture();
        _tween.Kill();
        Write(_start, _startAlpha);
        _tween = Create();
    }

    /// <summary>Stops the animation where it is.</summary>
    public void Stop() => _tween.Kill();

    /// <inheritdoc />
    protected internal override void Start()
    {
        _started = true;
        // Code that already played, completed or restarted the animation has taken it over.
        if (AutoPlay && !_controlled)
        {
            Play();
        }
    }

    /// <inheritdoc />
    protected internal override void OnEnable()
    {
        if (_started && AutoPlay)
        {
            Play();
        }
    }

    /// <inheritdoc />
    protected internal override void OnDestroy() => _tween.Kill();

    /// <inheritdoc />
    protected internal override void OnCloned(CloneMap map)
    {
        _tween = default;
        _captured = false;
        _controlled = false;
        _started = false;
    }

    private void Capture()
    {
        if (_captured)
        {
            return;
        }
        _captured = true;
        var t = Transform;
        switch (Kind)
        {
            case TweenAnimationKind.Move:
                _start = new Vector3(t.Position, t.Z);
                break;
            case TweenAnimationKind.LocalMove:
                _start = new Vector3(t.LocalPosition, t.LocalZ);
                break;
            case TweenAnimationKind.Scale:
            case TweenAnimationKind.PunchScale:
                _start = new Vector3(t.LocalScale, 0f);
                break;
            case TweenAnimationKind.Fade:
                _startAlpha = ColorTarget().Color.A;
                break;
        }
        // A punch rests where it began, whatever its strength.
        _end = Kind == TweenAnimationKind.PunchScale ? _start : IsRelative ? _start + EndValue : EndValue;
        _endAlpha = IsRelative ? _startAlpha + EndAlpha : EndAlpha;
    }

    private Tween Create()
    {
        var tweens = World.Tweens;
        var t = Transform;
        var tween = Kind switch
        {
            TweenAnimationKind.Move => tweens.Move(t, _end, Duration),
            TweenAnimationKind.LocalMove => tweens.LocalMove(t, _end, Duration),
            TweenAnimationKind.Scale => tweens.Scale(t, new Vector2(_end.X, _end.Y), Duration),
            TweenAnimationKind.PunchScale => tweens.PunchScale(t, new Vector2(EndValue.X, EndValue.Y), Duration, Vibrato, Elasticity),
            TweenAnimationKind.Fade => tweens.Fade(ColorTarget(), _endAlpha, Duration),
            _ => throw new InvalidOperationException($"Unknown tween animation kind {Kind} on '{GameObject.Path}'."),
        };
        return tween.SetEase(Ease).SetDelay(Delay).SetLoops(Loops, LoopType).SetUpdate(IgnoreTimeScale);
    }

    private void Write(Vector3 value, float alpha)
    {
        var t = Transform;
        switch (Kind)
        {
            case TweenAnimationKind.Move:
                t.Position = new Vector2(value.X, value.Y);
                t.Z = value.Z;
                break;
            case TweenAnimationKind.LocalMove:
                t.LocalPosition = new Vector2(value.X, value.Y);
                t.LocalZ = value.Z;
                break;
            case TweenAnimationKind.Scale:
            case TweenAnimationKind.PunchScale:
                t.LocalScale = new Vector2(value.X, value.Y);
                break;
            case TweenAnimationKind.Fade:
                var c = ColorTarget();
                c.Color = c.Color.WithAlpha(alpha);
                break;
        }
    }

    private IHasColor ColorTarget() =>
        GameObject.GetComponent<IHasColor>()
        ?? throw new InvalidOperationException($"The fade animation on '{GameObject.Path}' needs a sprite, text or image on the same object.");
}
