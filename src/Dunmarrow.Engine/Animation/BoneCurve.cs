namespace Dunmarrow.Engine.Animation;

/// <summary>
/// Keys of one property of one bone, found by its path below the animated object ("" is the object
/// itself). Values between keys are interpolated linearly, or held until the next key when stepped.
/// </summary>
public sealed class BoneCurve
{
    private readonly Keyframe[] _keys;

    /// <summary>Keys for one property of the bone at <paramref name="path"/>; a step curve jumps between keys.</summary>
    public BoneCurve(string path, CurveProperty property, IReadOnlyList<Keyframe> keys, bool step = false)
    {
        ArgumentNullException.ThrowIfNull(path);
        ArgumentNullException.ThrowIfNull(keys);
        if (keys.Count == 0)
        {
            throw new ArgumentException($"The {property} curve of '{path}' has no keys.", nameof(keys));
        }
        _keys = new Keyframe[keys.Count];
        for (var i = 0; i < keys.Count; i++)
        {
            var k = keys[i];
            if (!float.IsFinite(k.Time) || !float.IsFinite(k.Value) || k.Time < 0)
            {
                throw new ArgumentException($"The {property} curve of '{path}' has a bad key at {k.Time}: {k.Value}.", nameof(keys));
            }
            if (i > 0 && k.Time < _keys[i - 1].Time)
            {
                throw new ArgumentException($"The {property} curve of '{path}' has keys out of time order at {k.Time}.", nameof(keys));
            }
            _keys[i] = k;
        }
        Path = path;
        Property = property;
        Step = step || property == CurveProperty.Active;
    }

    /// <summary>Path of the bone below the animated object (for example "Pelvis/Torso/ArmR").</summary>
    public string Path { get; }

    /// <summary>Which transform value the curve drives.</summary>
    public CurveProperty Property { get; }

    /// <summary>Hold each key's value until the next key instead of blending towards it.</summary>
    public bool Step { get; }

    /// <summary>The keys in time order.</summary>
    public IReadOnlyList<Keyframe> Keys => _keys;

    /// <summary>The value at clip time <paramref name="time"/>; before the first key or after the last it holds that key.</summary>
    public float Evaluate(float time)
    {
        var keys = _keys;
        if (time <= keys[0].Time)
        {
            return keys[0].Value;
        }
        var last = keys.Length - 1;
        if (time >= keys[last].Time)
        {
            return keys[last].Value;
        }
        // Last key at or before the time.
        int lo = 0, hi = last;
        while (hi - lo > 1)
        {
            var mid = (lo + hi) >> 1;
            if (keys[mid].Time <= time)
            {
                lo = mid;
            }
            else
            {
                hi = mid;
            }
        }
        var a = keys[lo];
        var b = keys[hi];
        if (Step || b.Time <= a.Time)
        {
            return a.Value;
        }
        return a.Value + (b.Value - a.Value) * ((time - a.Time) / (b.Time - a.Time));
    }
}
