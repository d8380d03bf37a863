namespace Dunmarrow.Engine.Animation;

/// <summary>
/// A named call at a clip time. It reaches every component of the animated object and of its parent
/// that has an instance method of that name taking nothing or the one parameter of the event.
/// </summary>
public sealed class AnimationEvent
{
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

    public AnimationEvent(float time, string name, string parameter) : this(time, name)
    {
        StringParameter = parameter ?? throw new ArgumentNullException(nameof(parameter));
        ParameterKind = EventParameterKind.String;
    }

    public AnimationEvent(float time, string name, int parameter) : this(time, name)
    {
        IntParameter = parameter;
        ParameterKind = EventParameterKind.Int;
    }

    public AnimationEvent(float time, string name, float parameter) : this(time, name)
    {
        FloatParameter = parameter;
        ParameterKind = EventParameterKind.Float;
    }

    public float Time { get; }

    public string Name { get; }

    public EventParameterKind ParameterKind { get; }

    public string StringParameter { get; } = "";

    public int IntParameter { get; }

    public float FloatParameter { get; }

    public override string ToString() => ParameterKind switch
    {
        EventParameterKind.String => $"{Name}(\"{StringParameter}\") @{Time}",
        EventParameterKind.Int => $"{Name}({IntParameter}) @{Time}",
        EventParameterKind.Float => $"{Name}({FloatParameter}) @{Time}",
        _ => $"{Name} @{Time}",
    };
}
