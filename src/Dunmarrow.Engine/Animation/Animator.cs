using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.Animation;

/// <summary>
/// Plays the states of an <see cref="AnimatorController"/> on the bones under its object (the rig's
/// "Animation" object, usually). Poses are applied in the animation step, before LateUpdate. Events
/// reach the components of this object and of its parent by method name (see <see cref="AnimationEvent"/>).
/// A disabled animator neither advances nor raises events. Unless <see cref="KeepStateOnDisable"/> is
/// set, switching it off and on again restarts the default state with the parameters' default values.
/// </summary>
public sealed partial class Animator : Component, IAnimationDriven
{
    private AnimatorController? _controller;
    private ClipPlayback? _playback;
    private AnimatorState? _state;
    private double _elapsed;
    private bool _fresh;
    private bool _wasDisabled;
    private float _speed = 1f;


    /// <summary>The state machine; setting it resets the parameters and enters its default state.</summary>
    public AnimatorController? Controller
    {
        get => _controller;
        set
        {
            _controller = value;
            ResetParameters();
            _playback?.ClearBindings();
            _state = null;
            if (value?.DefaultState is { } s)
            {
                Enter(s, 0);
            }
        }
    }

    /// <summary>Multiplier over every state's own speed (1 = as authored, 0 = frozen).</summary>
    public float Speed
    {
        get => _speed;
        set
        {
            if (!float.IsFinite(value) || value < 0)
            {
                throw new ArgumentOutOfRangeException(nameof(value), $"Animator speed must be 0 or more, not {value}.");
            }
            _speed = value;
        }
    }

    /// <summary>Advance on real time, so the rig moves while the game's time scale is 0.</summary>
    public bool UnscaledTime { get; set; }

    /// <summary>Keep the current state and its time when the object is switched off, instead of starting again.</summary>
    public bool KeepStateOnDisable { get; set; }

    /// <summary>The state now playing; null before the first frame or without a controller.</summary>
    public AnimatorState? CurrentState => _state;

    /// <summary>Name of the current state, or "" before a controller is set.</summary>
    public string CurrentStateName => _state?.Name ?? "";

    /// <summary>Play time of the current state over its clip's length; 2.5 is halfway through the third pass.</summary>
    public double NormalizedTime => _state?.Clip is { Length: > 0 } c ? _elapsed / c.Length : (_state == null ? 0 : 1);

    /// <summary>Seconds of clip time played in the current state, passes included.</summary>
    public double StateTime => _elapsed;

    /// <summary>Enters <paramref name="state"/> from <paramref name="normalizedTime"/> (default its start), even when already in it.</summary>
    public void Play(string state, float normalizedTime = 0f)
    {
        var s = RequireController().RequireState(state);
        var length = s.Clip?.Length ?? 0;
        Enter(s, Math.Max(0, normalizedTime) * length);
    }

    /// <summary>True when the current state is <paramref name="state"/>; an unknown state name throws.</summary>
    public bool IsInState(string state) => ReferenceEquals(_state, RequireController().RequireState(state));

    /// <summary>Forgets the resolved bone paths, for a rig whose bones were replaced.</summary>
    public void Rebind() => _playback?.ClearBindings();

    /// <inheritdoc />
    protected internal override void Awake() => _playback ??= new ClipPlayback(this);

    /// <inheritdoc />
    protected internal override void OnEnable()
    {
        if (_wasDisabled && !KeepStateOnDisable && _controller != null)
        {
            ResetParameters();
            _state = null;
            if (_controller.DefaultState is { } s)
            {
                Enter(s, 0);
            }
        }
        _wasDisabled = false;
        World.Animation.Register(this);
    }

    /// <inheritdoc />
    protected internal override void OnDisable()
    {
        _wasDisabled = true;
        World.Animation.Unregister(this);
        // A pass of events in progress must stop at once.
        if (_playback != null)
        {
            _playback.Version++;
        }
    }

    /// <inheritdoc />
    protected internal override void OnCloned(CloneMap map)
    {
        _playback = null;
        _wasDisabled = false;
        _ints = null;
        _floats = null;
        var state = _state;
        var elapsed = _elapsed;
        ResetParameters();
        _state = state;
        _elapsed = elapsed;
        _fresh = true;
    }

    private void Enter(AnimatorState s, double elapsed)
    {
        _state = s;
        _elapsed = elapsed;
        _fresh = true;
        if (_playback != null)
        {
            _playback.Version++;
        }
    }

    private AnimatorController RequireController() =>
        _controller ?? throw new InvalidOperationException($"The animator on '{GameObject.Path}' has no controller.");
}
