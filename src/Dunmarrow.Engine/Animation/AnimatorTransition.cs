namespace Dunmarrow.Engine.Animation;

/// <summary>
/// A move to another state, taken at once (no blending) when all its conditions hold and, with an
/// exit time, once the source state has played that far (normalised: 1 = the clip's end).
/// </summary>
public sealed class AnimatorTransition
{
    private readonly List<AnimatorCondition> _conditions = new();

    internal AnimatorTransition(AnimatorController controller, AnimatorState? source, AnimatorState target)
    {
        Controller = controller;
        Source = source;
        Target = target;
    }

    /// <summary>The controller the transition belongs to.</summary>
    public AnimatorController Controller { get; }

    /// <summary>The state it leaves, or null for a transition from any state.</summary>
    public AnimatorState? Source { get; }

    /// <summary>The state it leads to.</summary>
    public AnimatorState Target { get; }

    /// <summary>True when the transition waits for <see cref="ExitTime"/> of the source state.</summary>
    public bool HasExitTime { get; private set; }

    /// <summary>Normalised time of the source state at which the transition may be taken.</summary>
    public float ExitTime { get; private set; }

    /// <summary>For a transition from any state: may it restart the state it leads to. Off by default.</summary>
    public bool CanTransitionToSelf { get; private set; }

    /// <summary>Conditions that must all hold for the transition to be taken.</summary>
    public IReadOnlyList<AnimatorCondition> Conditions => _conditions;

    internal List<AnimatorCondition> ConditionList => _conditions;

    /// <summary>Adds a condition on a declared parameter; the mode must suit the parameter's type.</summary>
    public AnimatorTransition When(string parameter, ConditionMode mode, float threshold = 0f)
    {
        var p = Controller.RequireParameter(parameter);
        var isBool = p.Type is AnimatorParameterType.Bool or AnimatorParameterType.Trigger;
        var fits = mode switch
        {
            ConditionMode.If => isBool,
            ConditionMode.IfNot => p.Type == AnimatorParameterType.Bool,
            _ => !isBool,
        };
        if (!fits)
        {
            throw new ArgumentException($"Condition {mode} does not suit {p.Type} parameter '{parameter}'.", nameof(mode));
        }
        _conditions.Add(new AnimatorCondition(parameter, mode, threshold)
        {
            ParameterIndex = p.Index,
            IsTrigger = p.Type == AnimatorParameterType.Trigger,
            IsFloat = p.Type == AnimatorParameterType.Float,
        });
        Controller.ShapeVersion++;
        return this;
    }

    /// <summary>Shorthand for a condition on a trigger or a true bool.</summary>
    public AnimatorTransition When(string parameter) => When(parameter, ConditionMode.If);

    /// <summary>Takes the transition once the source has played to <paramref name="normalizedTime"/> (default: its end).</summary>
    public AnimatorTransition AtExitTime(float normalizedTime = 1f)
    {
        if (Source is null)
        {
            throw new InvalidOperationException($"A transition from any state to '{Target.Name}' cannot wait for an exit time.");
        }
        if (!float.IsFinite(normalizedTime) || normalizedTime < 0)
        {
            throw new ArgumentOutOfRangeException(nameof(normalizedTime));
        }
        HasExitTime = true;
        ExitTime = normalizedTime;
        Source.HasExitTimeTransition = true;
        Controller.ShapeVersion++;
        return this;
    }

    /// <summary>Lets a transition from any state restart the state it leads to.</summary>
    public AnimatorTransition AllowTransitionToSelf()
    {
        CanTransitionToSelf = true;
        Controller.ShapeVersion++;
        return this;
    }

    /// <inheritdoc />
    public override string ToString() => $"AnimatorTransition({Source?.Name ?? "Any"} -> {Target.Name})";
}
