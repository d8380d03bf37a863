namespace Dunmarrow.Engine.Time;

/// <summary>What a coroutine yields to be resumed later. Yielding null waits for the next frame.</summary>
public abstract class Wait
{
    public static Wait Seconds(double seconds) => new WaitSeconds(seconds, realtime: false);

    public static Wait RealSeconds(double seconds) => new WaitSeconds(seconds, realtime: true);

    public static Wait Until(Func<bool> condition) => new WaitUntil(condition);

    public static Wait NextFrame { get; } = new WaitNextFrame();
}

public sealed class WaitSeconds(double seconds, bool realtime) : Wait
{
    public double Duration { get; } = seconds;

    /// <summary>True when the wait runs on real time, ignoring the time scale.</summary>
    public bool Realtime { get; } = realtime;
}

public sealed class WaitUntil(Func<bool> condition) : Wait
{
    public Func<bool> Condition { get; } = condition;
}

public sealed class WaitNextFrame : Wait
{
}
