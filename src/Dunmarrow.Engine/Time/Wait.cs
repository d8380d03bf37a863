namespace Dunmarrow.Engine.Time;

/// <summary>What a coroutine yields to be resumed later. Yielding null waits for the next frame.</summary>
public abstract class Wait
{
    /// <summary>Waits <paramref name="seconds"/> of game time.</summary>
    public static Wait Seconds(double seconds) => new WaitSeconds(seconds, realtime: false);

    /// <summary>Waits <paramref name="seconds"/> of real time (goes on while the time scale is 0).</summary>
    public static Wait RealSeconds(double seconds) => new WaitSeconds(seconds, realtime: true);

    /// <summary>Waits until <paramref name="condition"/> is true, testing once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new WaitUntil(condition);

    /// <summary>Waits one frame.</summary>
    public static Wait NextFrame { get; } = new WaitNextFrame();
}

/// <summary>A wait of a number of seconds, game or real.</summary>
public sealed class WaitSeconds(double seconds, bool realtime) : Wait
{
    /// <summary>Seconds to wait.</summary>
    public double Duration { get; } = seconds;

    /// <summary>True when the wait runs on real time, ignoring the time scale.</summary>
    public bool Realtime { get; } = realtime;
}

/// <summary>A wait until a condition holds.</summary>
public sealed class WaitUntil(Func<bool> condition) : Wait
{
    /// <summary>Tested once a frame.</summary>
    public Func<bool> Condition { get; } = condition;
}

/// <summary>A wait of one frame.</summary>
public sealed class WaitNextFrame : Wait
{
}
