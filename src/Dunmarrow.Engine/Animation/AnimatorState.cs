namespace Dunmarrow.Engine.Animation;

/// <summary>A named state of a controller: the clip it plays, how fast, and where it may go next.</summary>
public sealed class AnimatorState
{
    private readonly List<AnimatorTransition> _transitions = new();

    internal AnimatorState(AnimatorController controller, string name, AnimationClip? clip, float speed, int index)
    {
        Controller = controller;
        Name = name;
        Clip = clip;
        Speed = speed;
        Index = index;
    }

    /// <summary>The controller the state belongs to.</summary>
    public AnimatorController Controller { get; }

    /// <summary>Name that <c>Play</c> and the current state name use.</summary>
    public string Name { get; }

    /// <summary>The clip, or null for an empty state that holds the pose and never ends.</summary>
    public AnimationClip? Clip { get; }

    /// <summary>Playback speed of the clip in this state (1 = as authored).</summary>
    public float Speed { get; }

    /// <summary>A float parameter that further multiplies the speed (a run cycle sped up by a skill), or null.</summary>
    public string? SpeedParameter { get; private set; }

    internal int SpeedParameterIndex { get; private set; } = -1;

    internal int Index { get; }

    /// <summary>Transitions leaving this state, tested in the order added.</summary>
    public IReadOnlyList<AnimatorTransition> Transitions => _transitions;

    internal List<AnimatorTransition> TransitionList => _transitions;

    /// <summary>True once one of its transitions waits for an exit time.</summary>
    internal bool HasExitTimeTransition { get; set; }

    /// <summary>Multiplies this state's speed by the float parameter <paramref name="parameter"/>.</summary>
    public AnimatorState WithSpeedParameter(string parameter)
    {
        var p = Controller.RequireParameter(parameter);
        if (p.Type != AnimatorParameterType.Float)
        {
            throw new ArgumentException($"Speed parameter '{parameter}' of state '{Name}' must be a float, not {p.Type}.", nameof(parameter));
        }
        SpeedParameter = parameter;
        SpeedParameterIndex = p.Index;
        return this;
    }

    internal void AddTransition(AnimatorTransition t) => _transitions.Add(t);

    /// <inheritdoc />
    public override string ToString() => $"AnimatorState({Name})";
}
