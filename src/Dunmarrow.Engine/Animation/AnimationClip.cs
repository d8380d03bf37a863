namespace Dunmarrow.Engine.Animation;

/// <summary>
/// Keyframed poses of a rig over <see cref="Length"/> seconds, with named events at given times.
/// Clips are shared, read-only data; animators bind them to their own bones.
/// </summary>
public sealed class AnimationClip
{
    private readonly BoneCurve[] _curves;
    private readonly AnimationEvent[] _events;

    /// <summary>A clip of the given length made of bone curves and timed events.</summary>
    public AnimationClip(string name, float length, bool loop, IReadOnlyList<BoneCurve>? curves = null, IReadOnlyList<AnimationEvent>? events = null)
    {
        if (string.IsNullOrEmpty(name))
        {
            throw new ArgumentException("An animation clip needs a name.", nameof(name));
        }
        if (!float.IsFinite(length) || length < 0)
        {
            throw new ArgumentOutOfRangeException(nameof(length), $"Clip '{name}' has a bad length {length}.");
        }
        if (loop && length <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(length), $"Clip '{name}' loops, so it needs a length above 0.");
        }
        Name = name;
        Length = length;
        Loop = loop;
        _curves = curves is null ? [] : [.. curves];
        _events = events is null ? [] : [.. events];
        foreach (var e in _events)
        {
            if (e.Time > length)
            {
                throw new ArgumentOutOfRangeException(nameof(events), $"Event '{e.Name}' of clip '{name}' is at {e.Time}, after the clip's end {length}.");
            }
        }
        // Stable sort keeps events at equal times in their written order.
        var ordered = _events.OrderBy(static e => e.Time).ToArray();
        _events = ordered;
    }

    /// <summary>Name the animator states and the data files use for the clip.</summary>
    public string Name { get; }

    /// <summary>Length in seconds.</summary>
    public float Length { get; }

    /// <summary>True when playback wraps to the start instead of holding the last pose.</summary>
    public bool Loop { get; }

    /// <summary>The keyframed bone properties, one curve per bone and property.</summary>
    public IReadOnlyList<BoneCurve> Curves => _curves;

    /// <summary>Events in time order.</summary>
    public IReadOnlyList<AnimationEvent> Events => _events;

    internal BoneCurve[] CurveArray => _curves;

    internal AnimationEvent[] EventArray => _events;

    /// <summary>Checks stored data and builds the clip; a fault names the clip and what is wrong.</summary>
    public static AnimationClip FromData(AnimationClipData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        if (data.Curves is null)
        {
            throw new FormatException($"Clip '{data.Name}' has no curves list.");
        }
        var curves = new List<BoneCurve>(data.Curves.Count);
        foreach (var c in data.Curves)
        {
            if (c?.Path is null || c.Keys is null)
            {
                throw new FormatException($"Clip '{data.Name}' has a curve without a path or keys.");
            }
            curves.Add(new BoneCurve(c.Path, c.Property, c.Keys, c.Step));
        }
        var events = new List<AnimationEvent>();
        if (data.Events != null)
        {
            foreach (var e in data.Events)
            {
                events.Add(ToEvent(data.Name, e));
            }
        }
        return new AnimationClip(data.Name, data.Length, data.Loop, curves, events);
    }

    /// <summary>The clip as plain data, ready to be written to a file.</summary>
    public AnimationClipData ToData()
    {
        var curves = new List<BoneCurveData>(_curves.Length);
        foreach (var c in _curves)
        {
            curves.Add(new BoneCurveData(c.Path, c.Property, [.. c.Keys], c.Step && c.Property != CurveProperty.Active));
        }
        var events = new List<AnimationEventData>(_events.Length);
        foreach (var e in _events)
        {
            events.Add(e.ParameterKind switch
            {
                EventParameterKind.String => new AnimationEventData(e.Time, e.Name, String: e.StringParameter),
                EventParameterKind.Int => new AnimationEventData(e.Time, e.Name, Int: e.IntParameter),
                EventParameterKind.Float => new AnimationEventData(e.Time, e.Name, Float: e.FloatParameter),
                _ => new AnimationEventData(e.Time, e.Name),
            });
        }
        return new AnimationClipData(Name, Length, Loop, curves, events);
    }

    private static AnimationEvent ToEvent(string clip, AnimationEventData e)
    {
        if (e?.Name is null)
        {
            throw new FormatException($"Clip '{clip}' has an event without a name.");
        }
        var set = (e.String != null ? 1 : 0) + (e.Int != null ? 1 : 0) + (e.Float != null ? 1 : 0);
        if (set > 1)
        {
            throw new FormatException($"Event '{e.Name}' of clip '{clip}' sets more than one parameter.");
        }
        if (e.String != null)
        {
            return new AnimationEvent(e.Time, e.Name, e.String);
        }
        if (e.Int is { } i)
        {
            return new AnimationEvent(e.Time, e.Name, i);
        }
        return e.Float is { } f ? new AnimationEvent(e.Time, e.Name, f) : new AnimationEvent(e.Time, e.Name);
    }

    /// <inheritdoc />
    public override string ToString() => $"AnimationClip({Name}, {Length}s{(Loop ? ", loop" : "")})";
}
