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
        var v = BitConverter.SingleToInt32Bits(_keys[0].Value);
        IsConstant = _keys.Length == 1 || (v != BitConverter.SingleToInt32Bits(-0f) && Array.TrueForAll(_keys, k => BitConverter.SingleToInt32Bits(k.Value) == v));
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
        var span = 0;
        return Evaluate(time, ref span);
    }

    /// <summary>
    /// True when every key holds the same value, so <see cref="Evaluate(float)"/> gives that value at any time.
    /// (A held -0 is left out: blending it with itself gives +0 between keys.)
    /// </summary>
    internal bool IsConstant { get; private set; }

    /// <summary>The value of a constant curve.</summary>
    internal float ConstantValue => _keys[0].Value;

    /// <summary>
    /// As <see cref="Evaluate(float)"/>, trying the key span <paramref name="span"/> (index of its first key) before
    /// searching, and leaving there the span the time fell in: a clip played forward stays in one span for frames.
    /// </summary>
    internal float Evaluate(float time, ref int span) => Evaluate(_keys, Step, time, ref span);

    /// <summary>The keys themselves, for a caller that keeps them at hand.</summary>
    internal Keyframe[] KeyArray => _keys;

    /// <inheritdoc cref="Evaluate(float, ref int)"/>
    internal static float Evaluate(Keyframe[] keys, bool step, float time, ref int span)
    {
        if (time <= keys[0].Time)
        {
            return keys[0].Value;
        }
        var last = keys.Length - 1;
        if (time >= keys[last].Time)
        {
            return keys[last].Value;
        }
        // The last key at or before the time; exactly one span holds it, so the guess and the search agree.
        var lo = span;
        if ((uint)lo >= (uint)last || !(keys[lo].Time <= time && time < keys[lo + 1].Time))
        {
            lo = 0;
            var hi = last;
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
            span = lo;
        }
        var a = keys[lo];
        var b = keys[lo + 1];
        if (step || b.Time <= a.Time)
        {
            return a.Value;
        }
        return a.Value + (b.Value - a.Value) * ((time - a.Time) / (b.Time - a.Time));
    }
}
