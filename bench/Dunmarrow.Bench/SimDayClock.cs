using Dunmarrow.Engine.Services;
using Dunmarrow.Engine.Time;

namespace Dunmarrow.Bench;

/// <summary>
/// The simulation's monotonic time: the world's unscaled clock plus the jumps the run asks for, so the
/// trusted clock can be brought to just before a midnight and cross it while the game plays.
/// </summary>
public sealed class SimDayClock : IMonotonicSource
{
    private double _jumped;

    /// <summary>The world's clock, set once the world exists (the trusted clock's first read comes before).</summary>
    public GameClock? Clock { get; set; }

    public double Seconds => (Clock?.UnscaledTime ?? 0) + _jumped;

    /// <summary>Moves the time on so that <paramref name="now"/> (the trusted local time) becomes <paramref name="secondsBeforeMidnight"/> before the next midnight.</summary>
    public void JumpToBeforeMidnight(DateTime now, double secondsBeforeMidnight)
    {
        var target = now.Date.AddDays(1).AddSeconds(-secondsBeforeMidnight);
        if (target > now)
        {
            _jumped += (target - now).TotalSeconds;
        }
    }
}
