namespace Dunmarrow.Engine.Tweens;

/// <summary>
/// Handle to a running tween, with fluent settings. It stays safe after the tween ended and its pooled
/// entry went to another tween: every call then does nothing and <see cref="IsActive"/> is false.
/// The default handle refers to no tween.
/// </summary>
public readonly struct Tween : IEquatable<Tween>
{
    private readonly TweenEntry? _entry;
    private readonly int _generation;

    internal Tween(TweenEntry entry)
    {
        _entry = entry;
        _generation = entry.Generation;
    }

    private TweenEntry? Live => _entry != null && _entry.Alive && _entry.Generation == _generation ? _entry : null;

    internal TweenEntry? Entry => Live;

    // A held step is written with the settings it was made under.
    private static void WriteHeld(TweenEntry e)
    {
        if (e.Waits)
        {
            e.System.Write(e);
        }
    }

    /// <summary>True until the tween completes or is killed.</summary>
    public bool IsActive => Live != null;

    /// <summary>True once the tween has waited out its delay and is changing its target.</summary>
    public bool IsPlaying => Live is { Started: true };

    /// <summary>Sets the easing of the progress; the system's default easing applies until then.</summary>
    public Tween SetEase(Ease ease)
    {
        if (Live is { } e)
        {
            WriteHeld(e);
            e.Ease = ease;
        }
        return this;
    }

    /// <summary>Waits <paramref name="seconds"/> before starting; the start value is read when the wait ends.</summary>
    public Tween SetDelay(float seconds)
    {
        if (float.IsNaN(seconds) || seconds < 0)
        {
            throw new ArgumentOutOfRangeException(nameof(seconds), "A tween delay must be 0 or more.");
        }
        if (Live is { Started: false } e)
        {
            e.DelayLeft = seconds;
        }
        return this;
    }

    /// <summary>Plays <paramref name="count"/> passes (a negative count loops until killed; 0 is one pass).</summary>
    public Tween SetLoops(int count, LoopType type = LoopType.Restart)
    {
        if (Live is { } e)
        {
            WriteHeld(e);
            e.Loops = count == 0 ? 1 : count;
            e.LoopType = type;
        }
        return this;
    }

    /// <summary>With true the tween runs on real time and goes on while the time scale is 0.</summary>
    public Tween SetUpdate(bool ignoreTimeScale)
    {
        if (Live is { } e)
        {
            e.IgnoreTimeScale = ignoreTimeScale;
        }
        return this;
    }

    /// <summary>Makes <see cref="TweenSystem.Kill"/> with <paramref name="target"/> end this tween too;
    /// a component or object target also ends it when destroyed.</summary>
    public Tween SetTarget(object target)
    {
        ArgumentNullException.ThrowIfNull(target);
        if (Live is { } e)
        {
            e.System.Retarget(e, target);
        }
        return this;
    }

    /// <summary>Runs <paramref name="action"/> once when the tween completes (not when it is killed without completing).</summary>
    public Tween OnComplete(Action action)
    {
        if (Live is { } e)
        {
            e.OnComplete = action;
        }
        return this;
    }

    /// <summary>Ends the tween where it is, or with <paramref name="complete"/> at its end value with its completion callback.</summary>
    public void Kill(bool complete = false)
    {
        if (Live is { } e)
        {
            e.System.End(e, complete);
        }
    }

    /// <summary>Jumps to the end value, runs the completion callback and ends the tween.</summary>
    public void Complete() => Kill(complete: true);

    /// <summary>True when both handles refer to the same run of the same tween.</summary>
    public bool Equals(Tween other) => ReferenceEquals(_entry, other._entry) && _generation == other._generation;

    /// <inheritdoc />
    public override bool Equals(object? obj) => obj is Tween other && Equals(other);

    /// <inheritdoc />
    public override int GetHashCode() => HashCode.Combine(_entry, _generation);

    /// <summary>True when both handles refer to the same run of the same tween.</summary>
    public static bool operator ==(Tween left, Tween right) => left.Equals(right);

    /// <summary>True when the handles refer to different tweens or runs.</summary>
    public static bool operator !=(Tween left, Tween right) => !left.Equals(right);
}
