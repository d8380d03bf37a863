using System.Globalization;
using Dunmarrow.Engine.Diagnostics;

namespace Dunmarrow.Engine.Services;

/// <summary>
/// The time the game trusts for time stamps, offline earnings and day changes.
/// <para>Within a session it reads the machine clock once, at start, and from then on only adds the
/// monotonic time elapsed: changing the machine clock while the game runs moves nothing, and no reading
/// is ever earlier than one handed out before in the same session.</para>
/// <para>Across sessions it keeps a mark: the last time handed out before each commit of the default save
/// file, written in that commit under <see cref="MarkKey"/> (so a time stamp stored with a save is never
/// later than the mark stored with it, and nothing is written for the clock alone). An older installation's
/// mark in <see cref="FileName"/> is still read; the later of the two counts. A start whose machine clock
/// reads later than the mark begins from the machine clock (the time between is time away). A start whose
/// clock reads earlier than the mark by more than <see cref="ReserveTicks"/> means the clock went back:
/// when the reading is plausible (not before <see cref="PlausibleFloor"/>) the clock is followed again and
/// <see cref="WentBack"/> is set, so a clock that was once set years ahead does not pin the game in the
/// future; the time stamps of the earlier sessions are then later than now, and the time away of this
/// session counts as zero (callers take differences through <see cref="SecondsSince"/>, which never goes
/// below zero). An implausible reading (a machine that lost its clock) is not followed: the session goes on
/// from the mark.</para>
/// <para>Setting the machine clock (<c>SetSystemTime</c>) therefore only matters for the next start, which
/// is how tests let hours pass between two sessions.</para>
/// </summary>
public sealed class TrustedClock
{
    /// <summary>File in the data folder where older installations kept their mark; read, no longer written.</summary>
    public const string FileName = "trusted-clock.dat";

    /// <summary>Key of the default save file holding the UTC ticks of the last time handed out before its last commit.</summary>
    public const string MarkKey = "trustedClockTicks";

    // A machine clock behind the mark by no more than this is taken for drift: the session begins at the
    // mark, not before it, and the clock is not said to have gone back.
    internal static readonly long ReserveTicks = TimeSpan.FromSeconds(5).Ticks;

    /// <summary>Machine readings before this are taken for a lost clock, not for a clock set right again.</summary>
    public static readonly DateTime PlausibleFloor = new(2025, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    private readonly IMonotonicSource _monotonic;
    private readonly GameLog _log;
    private readonly string _path;
    private readonly long _baseTicks;
    private readonly double _baseSeconds;
    private long _lastTicks;
    // The mark a commit keeps while nothing later has been handed out.
    private readonly long _floorTicks;

    /// <param name="savedMark">The mark of the default save file's last commit (0 when there is none).</param>
    internal TrustedClock(ISystemClock system, IMonotonicSource monotonic, string dataFolder, GameLog log, long savedMark = 0)
    {
        _monotonic = monotonic;
        _log = log;
        _path = Path.Combine(dataFolder, FileName);
        var stored = Math.Max(ReadStored(), Math.Clamp(savedMark, 0, DateTime.MaxValue.Ticks));
        var machine = system.UtcNow.ToUniversalTime().Ticks;
        _baseSeconds = monotonic.Seconds;
        if (machine >= stored - ReserveTicks)
        {
            // Forward, or back by no more than the mark runs ahead: never earlier than the last run.
            _baseTicks = Math.Max(machine, stored);
            _floorTicks = stored;
        }
        else if (machine >= PlausibleFloor.Ticks)
        {
            _baseTicks = machine;
            WentBack = true;
            _log.Info("Trusted clock: the machine clock reads earlier than the last run and is followed again; this session's time away counts as zero.");
        }
        else
        {
            _baseTicks = stored;
            _floorTicks = stored;
            _log.Info("Trusted clock: the machine clock reads earlier than the last run, before any plausible date; going on from the last run.");
        }
    }

    /// <summary>True when this session followed a machine clock set back from the last run's time.</summary>
    public bool WentBack { get; }

    /// <summary>Seconds from <paramref name="earlierUtc"/> to now; zero when that stamp lies ahead (a clock that went back).</summary>
    public double SecondsSince(DateTime earlierUtc) => Math.Max(0, (UtcNow - earlierUtc.ToUniversalTime()).TotalSeconds);

    /// <summary>Universal time now. Never earlier than anything this installation handed out before.</summary>
    public DateTime UtcNow
    {
        get
        {
            var elapsed = (long)((_monotonic.Seconds - _baseSeconds) * TimeSpan.TicksPerSecond);
            var ticks = Math.Clamp(_baseTicks + Math.Max(0, elapsed), _lastTicks, DateTime.MaxValue.Ticks);
            _lastTicks = ticks;
            return new DateTime(ticks, DateTimeKind.Utc);
        }
    }

    /// <summary>Local date and time now (the machine's time zone), the form the game stores as packed text.</summary>
    public DateTime Now => UtcNow.ToLocalTime();

    /// <summary>What a commit of the default save file stores under <see cref="MarkKey"/>: the last time handed out.</summary>
    internal long Mark => Math.Max(_lastTicks, _floorTicks);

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
