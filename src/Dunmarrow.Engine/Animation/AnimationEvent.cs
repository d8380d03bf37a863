namespace Dunmarrow.Engine.Animation;

/// <summary>
/// A named call at a clip time. It reaches every component of the animated object and of its parent
/// that has an instance method of that name taking nothing or the one parameter of the event.
/// </summary>
public sealed class AnimationEvent
{
    /// <summary>An event without a parameter at <paramref name="time"/> seconds into the clip.</summary>
    public AnimationEvent(float time, string name)
    {
        if (string.IsNullOrEmpty(name))
        {
            throw new ArgumentException("An animation event needs a name.", nameof(name));
        }
        if (!float.IsFinite(time) || time < 0)
        {
            throw new ArgumentOutOfRangeException(nameof(time), $"Event '{name}' has a bad time {time}.");
        }
        Time = time;
        Name = name;
    }

    /// <summary>An event carrying a text parameter.</summary>
    public AnimationEvent(float time, string name, string parameter) : this(time, name)
    {
        StringParameter = parameter ?? throw new ArgumentNullException(nameof(parameter));
        ParameterKind = EventParameterKind.String;
    }

    /// <summary>An event carrying an integer parameter.</summary>
    public AnimationEvent(float time, string name, int parameter) : this(time, name)
    {
        IntParameter = parameter;
        ParameterKind = EventParameterKind.Int;
    }

    /// <summary>An event carrying a number parameter.</summary>
    public AnimationEvent(float time, string name, float parameter) : this(time, name)
    {
        FloatParameter = parameter;
        ParameterKind = EventParameterKind.Float;
    }

    /// <summary>Seconds into the clip at which the event fires.</summary>
    public float Time { get; }

    /// <summary>Method name called on the components of the animated object's parent ("Hit", "SkillHit"…).</summary>
    public string Name { get; }

    /// <summary>Which of the parameters, if any, the event carries.</summary>
    public EventParameterKind ParameterKind { get; }

    /// <summary>The text parameter ("" when there is none).</summary>
    public string StringParameter { get; } = "";

    /// <summary>The integer parameter.</summary>
    public int IntParameter { get; }

    /// <summary>The number parameter.</summary>
    public float FloatParameter { get; }

    /// <inheritdoc />
    public override string ToString() => ParameterKind switch
    {
        EventParameterKind.String => $"{Name}(\"{StringParameter}\") @{Time}",
        EventParameterKind.Int => $"{Name}({IntParameter}) @{Time}",
        EventParameterKind.Float => $"{Name}({FloatParameter}) @{Time}",
        _ => $"{Name} @{Time}",
    };
}
