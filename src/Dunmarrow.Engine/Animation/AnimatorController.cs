namespace Dunmarrow.Engine.Animation;

/// <summary>
/// The state machine of a rig, shared by every animator that uses it: named states with clips,
/// declared parameters, and transitions from a state or from any state. Build it once, before use.
/// </summary>
public sealed class AnimatorController
{
    private readonly List<AnimatorState> _states = new();
    private readonly Dictionary<string, AnimatorState> _stateByName = new(StringComparer.Ordinal);
    private readonly List<AnimatorParameter> _parameters = new();
    private readonly Dictionary<string, AnimatorParameter> _parameterByName = new(StringComparer.Ordinal);
    private readonly List<AnimatorTransition> _anyState = new();

    /// <summary>An empty controller; add states, parameters and transitions to it.</summary>
    public AnimatorController(string name = "controller") => Name = name;

    /// <summary>Name shown in messages and logs.</summary>
    public string Name { get; }

    /// <summary>Every state, in the order added.</summary>
    public IReadOnlyList<AnimatorState> States => _states;

    /// <summary>Every parameter, in the order added.</summary>
    public IReadOnlyList<AnimatorParameter> Parameters => _parameters;

    /// <summary>Transitions checked from every state, before the current state's own.</summary>
    public IReadOnlyList<AnimatorTransition> AnyStateTransitions => _anyState;

    internal List<AnimatorTransition> AnyStateList => _anyState;

    /// <summary>Grows with every transition added or changed, so an animator knows its last look at them still holds.</summary>
    internal int ShapeVersion;

    /// <summary>The state an animator enters when it wakes; the first added unless set.</summary>
    public AnimatorState? DefaultState { get; private set; }

    /// <summary>Adds a state playing <paramref name="clip"/> at <paramref name="speed"/>; the first state added is the default.</summary>
    public AnimatorState AddState(string name, AnimationClip? clip, float speed = 1f)
    {
        if (string.IsNullOrEmpty(name))
        {
            throw new ArgumentException("A state needs a name.", nameof(name));
        }
        if (_stateByName.ContainsKey(name))
        {
            throw new ArgumentException($"Controller '{Name}' already has a state '{name}'.", nameof(name));
        }
        if (!float.IsFinite(speed) || speed < 0)
        {
            throw new ArgumentOutOfRangeException(nameof(speed), $"State '{name}' has a bad speed {speed}.");
        }
        var s = new AnimatorState(this, name, clip, speed, _states.Count);
        _states.Add(s);
        _stateByName.Add(name, s);
        DefaultState ??= s;
        return s;
    }

    /// <summary>Makes the named state the one an animator starts in.</summary>
    public void SetDefaultState(string name) => DefaultState = RequireState(name);

    /// <summary>Adds a parameter that transitions can test; names are unique.</summary>
    public AnimatorParameter AddParameter(string name, AnimatorParameterType type, float defaultValue = 0f)
    {
        if (string.IsNullOrEmpty(name))
        {
            throw new ArgumentException("A parameter needs a name.", nameof(name));
        }
        if (_parameterByName.ContainsKey(name))
        {
            throw new ArgumentException($"Controller '{Name}' already has a parameter '{name}'.", nameof(name));
        }
        var p = new AnimatorParameter(name, type, defaultValue) { Index = _parameters.Count };
        _parameters.Add(p);
        _parameterByName.Add(name, p);
        return p;
    }

    /// <summary>Adds a transition between two named states.</summary>
    public AnimatorTransition AddTransition(string from, string to)
    {
        var source = RequireState(from);
        var t = new AnimatorTransition(this, source, RequireState(to));
        source.AddTransition(t);
        ShapeVersion++;
        return t;
    }

    /// <summary>Adds a transition taken from whatever state is playing.</summary>
    public AnimatorTransition AddAnyStateTransition(string to)
    {
        var t = new AnimatorTransition(this, null, RequireState(to));
        _anyState.Add(t);
        ShapeVersion++;
        return t;
    }

    /// <summary>The state of that name, or null.</summary>
    public AnimatorState? FindState(string name) => _stateByName.GetValueOrDefault(name);

    /// <summary>The state of that name; a missing one is an error naming it.</summary>
    public AnimatorState RequireState(string name) =>
        _stateByName.GetValueOrDefault(name ?? throw new ArgumentNullException(nameof(name)))
        ?? throw new KeyNotFoundException($"Controller '{Name}' has no state '{name}'.");

    /// <summary>The parameter of that name, or null.</summary>
    public AnimatorParameter? FindParameter(string name) => _parameterByName.GetValueOrDefault(name);

    /// <summary>The parameter of that name; a missing one is an error naming it.</summary>
    public AnimatorParameter RequireParameter(string name) =>
        _parameterByName.GetValueOrDefault(name ?? throw new ArgumentNullException(nameof(name)))
        ?? throw new KeyNotFoundException($"Controller '{Name}' has no parameter '{name}'.");

    /// <inheritdoc />
    public override string ToString() => $"AnimatorController({Name})";
}
