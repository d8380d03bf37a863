namespace Dunmarrow.Engine.Time;

/// <summary>The one clock of a world. The host advances it once per frame; nothing reads the wall clock.</summary>
public sealed class GameClock
{
    private double _timeScale = 1.0;

    /// <summary>Scaled game time in seconds since the world started.</summary>
    public double Time { get; private set; }

    /// <summary>Real time in seconds since the world started; unaffected by <see cref="TimeScale"/>.</summary>
    public double UnscaledTime { get; private set; }

    /// <summary>Game seconds of this frame (scaled by the time scale).</summary>
    public double DeltaTime { get; private set; }

    /// <summary>Real seconds of this frame.</summary>
    public double UnscaledDeltaTime { get; private set; }

    /// <summary>Number of frames begun so far; the first frame is 1.</summary>
    public long FrameCount { get; private set; }

    /// <summary>Multiplier of game time; 0 stops game time while real-time waits go on.</summary>
    public double TimeScale
    {
        get => _timeScale;
        set
        {
            if (double.IsNaN(value) || value < 0)
            {
                throw new ArgumentOutOfRangeException(nameof(value), "Time scale must be 0 or more.");
            }
            _timeScale = value;
        }
    }

    /// <summary><see cref="DeltaTime"/> as a float.</summary>
    public float DeltaTimeF => (float)DeltaTime;

    internal void BeginFrame(double unscaledDelta)
    {
        FrameCount++;
        UnscaledDeltaTime = unscaledDelta;
        DeltaTime = unscaledDelta * _timeScale;
        UnscaledTime += unscaledDelta;
        Time += DeltaTime;
    }
}
