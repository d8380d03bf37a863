using System.Globalization;
using Dunmarrow.Engine.Diagnostics;

namespace Dunmarrow.Engine.Services;

/// <summary>
/// A machine clock for headless runs that reads exactly what it was last set to. The default one a
/// headless world makes keeps its reading in the data folder, because the data folder plays the part
/// of the machine: a test sets the time on one world, and the next world on that folder starts from it.
/// </summary>
public sealed class SimulatedSystemClock : ISystemClock
{
    /// <summary>File in the data folder holding the simulated machine time as UTC ticks.</summary>
    public const string FileName = "system-clock.sim";

    /// <summary>Where a fresh simulated machine starts: a fixed moment, so seeded runs repeat.</summary>
    public static readonly DateTime DefaultStart = new(2025, 1, 6, 9, 0, 0, DateTimeKind.Utc);

    private readonly string? _path;
    private readonly GameLog? _log;
    private DateTime _utc;

    /// <summary>A clock that reads <paramref name="utc"/> (or <see cref="DefaultStart"/>) until set again; nothing is stored.</summary>
    public SimulatedSystemClock(DateTime? utc = null) => _utc = ToUtc(utc ?? DefaultStart);

    private SimulatedSystemClock(string path, GameLog log)
    {
        _path = path;
        _log = log;
        var text = SmallFile.Read(path, log);
        _utc = text != null && long.TryParse(text.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var ticks)
            && ticks >= DateTime.MinValue.Ticks && ticks <= DateTime.MaxValue.Ticks
            ? new DateTime(ticks, DateTimeKind.Utc)
            : DefaultStart;
    }

    /// <inheritdoc />
    public DateTime UtcNow => _utc;

    /// <summary>The clock a headless world uses by default: its reading survives in <paramref name="dataFolder"/>.</summary>
    internal static SimulatedSystemClock InFolder(string dataFolder, GameLog log) => new(Path.Combine(dataFolder, FileName), log);

    /// <summary>Sets what the clock reads from now on (and for the next world on the same data folder).</summary>
    public void Set(DateTime utc)
    {
        _utc = ToUtc(utc);
        if (_path != null)
        {
            SmallFile.WriteAtomic(_path, _utc.Ticks.ToString(CultureInfo.InvariantCulture), _log!);
        }
    }

    // A date of no kind is taken as already universal: tests write literal dates.
    private static DateTime ToUtc(DateTime t) => t.Kind == DateTimeKind.Local ? t.ToUniversalTime() : new DateTime(t.Ticks, DateTimeKind.Utc);
}
