using Dunmarrow.Engine.Time;

namespace Dunmarrow.Engine.Services;

/// <summary>Headless runs measure real time by the world's unscaled clock, so a run repeats exactly.</summary>
internal sealed class WorldMonotonicSource : IMonotonicSource
{
    private readonly GameClock _clock;

    public WorldMonotonicSource(GameClock clock) => _clock = clock;

    public double Seconds => _clock.UnscaledTime;
}
