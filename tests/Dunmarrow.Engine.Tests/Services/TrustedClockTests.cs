/*
 * Pins down the time read through Services.Clock: it starts from the machine clock and the marks
 * stored in the data folder, then advances with the frames and ignores later changes to the
 * machine clock. A typical test starts a world, stores a mark with Stamp, changes the machine
 * clock and starts a second world on the same folder as a restart. A small step back or an
 * implausible date keeps the mark, while a plausible earlier date is followed and flagged by
 * WentBack. Sixty frames make one second.
 */
using Dunmarrow.Engine.Diagnostics;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.Services;

namespace Dunmarrow.Engine.Tests.Services;

public sealed class TrustedClockTests : IDisposable
{
    private readonly ServiceWorld _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_fresh_headless_machine_starts_at_the_fixed_moment_and_follows_unscaled_time()
    {
        var world = _folder.Start();
        Assert.Equal(SimulatedSystemClock.DefaultStart, world.Services.Clock.UtcNow);

        // A time scale of 0 stops scaled time, yet 600 frames must still move this clock by 10
        // seconds.
        world.Clock.TimeScale = 0;
        ServiceWorld.Step(world, 600);

        AssertClose(SimulatedSystemClock.DefaultStart.AddSeconds(10), world.Services.Clock.UtcNow);
        Assert.Equal(DateTimeKind.Local, world.Services.Clock.Now.Kind);
        Assert.Equal(world.Services.Clock.UtcNow, world.Services.Clock.Now.ToUniversalTime());
    }

    [Theory]
    [InlineData(-3650)]
    [InlineData(-1)]
    [InlineData(1)]
    [InlineData(3650)]
    public void Setting_the_machine_clock_while_running_moves_nothing(int days)
    {
        var world = _folder.Start();
        var start = world.Services.Clock.UtcNow;

        // Whether the change is a day or ten years, only the 60 frames count, so the clock gains
        // one second.
        world.Services.SetSystemTime(start.AddDays(days));
        ServiceWorld.Step(world, 60);

        AssertClose(start.AddSeconds(1), world.Services.Clock.UtcNow);
    }

    [Fact]
    public void A_restart_a_moment_after_the_last_stored_time_never_goes_back()
    {
        var first = _folder.Start();
        ServiceWorld.Step(first, 600);
        var last = Stamp(first);
        // The machine clock reads a moment before the stamp (a clock drifting back a little).
        first.Services.SetSystemTime(last.AddSeconds(-1));

        // The reading is one second behind the mark, so the new world starts at the mark, and so
        // small a drift does not set WentBack.
        var second = _folder.Start();

        Assert.Equal(last, second.Services.Clock.UtcNow);
        Assert.False(second.Services.Clock.WentBack);
    }

    [Fact]
    public void The_mark_goes_with_the_commits_of_the_save_file_and_nothing_is_written_for_the_clock_alone()
    {
        var machine = new SimulatedSystemClock(new DateTime(2030, 5, 1, 12, 0, 0, DateTimeKind.Utc));
        var first = _folder.Start(new PlatformServices().Register<ISystemClock>(machine));
        ServiceWorld.Step(first, 120);
        var stored = Stamp(first);
        // Read later, but never stored: a session killed now leaves the mark of its last commit.
        ServiceWorld.Step(first, 600);
        // 600 frames add ten seconds; comparing with nine leaves room for rounding.
        Assert.True(first.Services.Clock.UtcNow > stored.AddSeconds(9));

        // A reading in 2001 is too early to be followed, so the restart falls back to the stored
        // mark and loses the ten seconds that were never saved.
        machine.Set(new DateTime(2001, 1, 1, 0, 0, 0, DateTimeKind.Utc));
        var second = _folder.Start(new PlatformServices().Register<ISystemClock>(machine));

        Assert.Equal(stored, second.Services.Clock.UtcNow);
        Assert.False(File.Exists(_folder.PathOf(TrustedClock.FileName)));
    }

    [Fact]
    public void The_mark_of_an_older_installation_is_still_read_and_the_later_mark_counts()
    {
        var machine = new SimulatedSystemClock(new DateTime(2030, 5, 1, 12, 0, 0, DateTimeKind.Utc));
        var first = _folder.Start(new PlatformServices().Register<ISystemClock>(machine));
        var stored = Stamp(first);
        // The name refers to the older way of storing the mark, not to an earlier time: 2031 lies
        // after the mark of 2030 in the save file and must win.
        var older = new DateTime(2031, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        File.WriteAllText(_folder.PathOf(TrustedClock.FileName), older.Ticks.ToString(System.Globalization.CultureInfo.InvariantCulture));

        machine.Set(new DateTime(2001, 1, 1, 0, 0, 0, DateTimeKind.Utc));
        Assert.Equal(older, _folder.Start(new PlatformServices().Register<ISystemClock>(machine)).Services.Clock.UtcNow);

        // Now the separate file is thirty days behind the save file, so the save file's mark
        // counts. This also shows that the start above committed nothing, or 2031 would still win.
        File.WriteAllText(_folder.PathOf(TrustedClock.FileName), stored.AddDays(-30).Ticks.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal(stored, _folder.Start(new PlatformServices().Register<ISystemClock>(machine)).Services.Clock.UtcNow);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3650)]
    public void A_clock_set_ahead_once_and_then_back_to_a_plausible_time_is_followed_again(int daysAhead)
    {
        var start = new DateTime(2027, 3, 1, 12, 0, 0, DateTimeKind.Utc);
        var machine = new SimulatedSystemClock(start.AddDays(daysAhead));
        var ahead = _folder.Start(new PlatformServices().Register<ISystemClock>(machine));
        ServiceWorld.Step(ahead, 120);
        var stampAhead = Stamp(ahead);

        machine.Set(start);
        var back = _folder.Start(new PlatformServices().Register<ISystemClock>(machine));
        Assert.Equal(start, back.Services.Clock.UtcNow);
        Assert.True(back.Services.Clock.WentBack);
        // The stamp lies in the future of the corrected clock, and SecondsSince gives 0 instead of
        // a negative span.
        Assert.Equal(0, back.Services.Clock.SecondsSince(stampAhead));
        ServiceWorld.Step(back, 60);
        // Stores start plus one second in place of the mark that lay ahead, so the next start, at
        // plus one minute, has nothing to correct.
        Stamp(back);

        // The next start after a minute more follows the machine clock, not the old mark.
        machine.Set(start.AddMinutes(1));
        var after = _folder.Start(new PlatformServices().Register<ISystemClock>(machine));
        Assert.Equal(start.AddMinutes(1), after.Services.Clock.UtcNow);
        Assert.False(after.Services.Clock.WentBack);
    }

    [Fact]
    public void A_registered_machine_clock_that_reads_earlier_cannot_take_time_back()
    {
        var machine = new SimulatedSystemClock(new DateTime(2030, 5, 1, 12, 0, 0, DateTimeKind.Utc));
        var first = _folder.Start(new PlatformServices().Register<ISystemClock>(machine));
        ServiceWorld.Step(first, 120);
        var last = Stamp(first);

        // The reading falls from 2030 to 2001. Time must not go back, and the log must mention the
        // earlier reading.
        machine.Set(new DateTime(2001, 1, 1, 0, 0, 0, DateTimeKind.Utc));
        var second = _folder.Start(new PlatformServices().Register<ISystemClock>(machine));

        Assert.True(second.Services.Clock.UtcNow >= last);
        Assert.True(second.Log.Contains("machine clock reads earlier"));
    }

    [Fact]
    public void A_restart_after_the_machine_clock_moved_ahead_starts_from_the_new_reading()
    {
        var first = _folder.Start();
        ServiceWorld.Step(first, 60);
        var later = first.Services.Clock.UtcNow.AddHours(2);
        // The running world stays below the new time, but the setting outlives it: the second
        // world is given no clock and still starts two hours ahead.
        first.Services.SetSystemTime(later);
        Assert.True(first.Services.Clock.UtcNow < later);

        var second = _folder.Start();

        Assert.Equal(later, second.Services.Clock.UtcNow);
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("-5")]
    [InlineData("")]
    public void An_unreadable_stored_time_falls_back_to_the_machine_clock(string stored)
    {
        File.WriteAllText(_folder.PathOf(TrustedClock.FileName), stored);

        var world = _folder.Start();

        Assert.Equal(SimulatedSystemClock.DefaultStart, world.Services.Clock.UtcNow);
        // The empty row is held only to the fallback; the other two must also log a warning that
        // names the file.
        if (stored.Length > 0)
        {
            Assert.Contains(world.Log.Entries, e => e.Level == LogLevel.Warning && e.Text.Contains(TrustedClock.FileName));
        }
    }

    // A time stamp stored in the default save file, as a game's save stores one.
    private static DateTime Stamp(GameWorld world)
    {
        // Read once and returned, with no frame before the save, so callers can compare a
        // restarted clock with it tick for tick.
        var now = world.Services.Clock.UtcNow;
        Assert.True(world.Storage.Save("stamp", now.Ticks));
        return now;
    }

    /// <summary>
    /// One millisecond of tolerance absorbs the rounding of many added frame lengths.
    /// </summary>
    private static void AssertClose(DateTime expected, DateTime actual) =>
        Assert.True(Math.Abs((expected - actual).TotalMilliseconds) < 1, $"expected {expected:O}, got {actual:O}");
}
