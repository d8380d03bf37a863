using System.Globalization;
using Dunmarrow.Engine.Diagnostics;

namespace Dunmarrow.Engine.Services;

/// <summary>
/// The time the game trusts for time stamps, offline earnings and day changes.
/// <para>At start it reads the machine clock once and takes the later of that reading and the last time
/// any earlier run handed out (kept in <see cref="FileName"/> in the data folder). From then on it only
/// adds the monotonic time elapsed, so changing the machine clock while the game runs moves nothing,
/// and winding it back between runs cannot make time go backwards.</para>
/// <para>Setting the machine clock (<c>SetSystemTime</c>) therefore only matters for the next start:
/// a world started afterwards begins from the new reading when it is later than the stored time, which
/// is how tests let hours pass between two sessions.</para>
/// </summary>
public sealed class TrustedClock
{
    /// <summary>File in the data folder with the highest UTC ticks this installation may have handed out.</summary>
    public const string FileName = "trusted-clock.dat";

    // The stored mark runs this far ahead of what was handed out, so the file is rewritten every few
    // seconds of reads rather than on each one; a restart may therefore begin up to this much later.
    internal static readonly long ReserveTicks = TimeSpan.FromSeconds(5).Ticks;

    private readonly IMonotonicSource _monotonic;
    private readonly GameLog _log;
    private readonly string _path;
    private readonly long _baseTicks;
    private readonly double _baseSeconds;
    private long _lastTicks;
    private long _reservedTicks;

    internal TrustedClock(ISystemClock system, IMonotonicSource monotonic, string dataFolder, GameLog log)
    {
        _monotonic = monotonic;
        _log = log;
        _path = Path.Combine(dataFolder, FileName);
        var stored = ReadStored();
        var machine = system.UtcNow.ToUniversalTime().Ticks;
        _baseTicks = Math.Max(machine, stored);
        _baseSeconds = monotonic.Seconds;
        _reservedTicks = stored;
        if (stored > machine)
        {
            _log.Info("Trusted clock: the machine clock reads earlier than the last run; going on from the last run.");
        }
    }

    /// <summary>Universal time now. Never earlier than anything this installation handed out before.</summary>
    public DateTime UtcNow
    {
        get
        {
            var elapsed = (long)((_monotonic.Seconds - _baseSeconds) * TimeSpan.TicksPerSecond);
            var ticks = Math.Clamp(_baseTicks + Math.Max(0, elapsed), _lastTicks, DateTime.MaxValue.Ticks);
            _lastTicks = ticks;
            if (ticks > _reservedTicks)
            {
                Reserve(ticks);
            }
            return new DateTime(ticks, DateTimeKind.Utc);
        }
    }

    /// <summary>Local date and time now (the machine's time zone), the form the game stores as packed text.</summary>
    public DateTime Now => UtcNow.ToLocalTime();

    private void Reserve(long ticks)
    {
        var mark = Math.Min(ticks + ReserveTicks, DateTime.MaxValue.Ticks);
        // A failed write is logged and retried at the next read past the old mark.
        if (SmallFile.WriteAtomic(_path, mark.ToString(CultureInfo.InvariantCulture), _log))
        {
            _reservedTicks = mark;
        }
    }

    private long ReadStored()
    {
        var text = SmallFile.Read(_path, _log);
        if (text == null)
        {
            return 0;
        }
        if (long.TryParse(text.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var ticks)
            && ticks >= 0 && ticks <= DateTime.MaxValue.Ticks)
        {
            return ticks;
        }
        _log.Warning($"Trusted clock: {FileName} is unreadable; starting from the machine clock.");
        return 0;
    }
}
