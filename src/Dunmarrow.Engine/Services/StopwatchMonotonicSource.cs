using System.Diagnostics;

namespace Dunmarrow.Engine.Services;

/// <summary>The machine's monotonic counter, for windowed runs where frames may lag behind real time.</summary>
public sealed class StopwatchMonotonicSource : IMonotonicSource
{
    private readonly long _start = Stopwatch.GetTimestamp();

    /// <inheritdoc />
    public double Seconds => Stopwatch.GetElapsedTime(_start).TotalSeconds;
}
