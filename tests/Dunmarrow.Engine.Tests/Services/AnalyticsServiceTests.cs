/*
 * Checks the analytics log by writing records through the services of a started world and reading
 * the file back from the data folder. The records are JSON objects, one to a line, and shared
 * texts go into the same file as events. Starting a second world on the same folder plays the part
 * of a restart, which is how the once-only names are tested for persistence. The remaining tests
 * cover an unwritable log, the delayed readiness answer and refused names.
 */
using System.Text.Json;
using Dunmarrow.Engine.Diagnostics;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.Services;

namespace Dunmarrow.Engine.Tests.Services;

public sealed class AnalyticsServiceTests : IDisposable
{
    private readonly ServiceWorld _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Every_kind_of_record_is_one_valid_json_object_per_line()
    {
        var world = _folder.Start();
        var analytics = world.Services.Analytics;

        // The values cover an integer, a large double, a boolean, a text with quotes and a line
        // break, and null. The line break has to be escaped in the file: written raw, it would
        // split the record and the count of six lines below would fail.
        analytics.LogEvent("level_up", ("level", 12), ("money", 1.5e30), ("boss", true), ("note", "a \"quoted\"\nline"), ("none", null));
        // The second way to pass parameters, as a dictionary. JSON has no number for NaN, so it is
        // expected back as the text "NaN".
        analytics.LogEvent("shop", new Dictionary<string, object?> { ["item"] = "sword", ["price"] = 250L, ["bad"] = double.NaN });
        analytics.SetUserProperty("last_login", "37");
        analytics.SetUserId("id-1");
        analytics.TrackOnce("weaponLevel0");
        world.Services.Share.Share("come and play");

        var lines = File.ReadAllLines(analytics.Path);
        Assert.Equal(6, lines.Length);
        var docs = lines.Select(l => JsonDocument.Parse(l).RootElement).ToArray();
        Assert.Equal(["event", "event", "user_property", "user_id", "once", "share"], docs.Select(d => d.GetProperty("kind").GetString()));
        // No frame is stepped in this test, so the simulated clock still stands at its start and
        // the six records carry the same time.
        Assert.All(docs, d => Assert.Equal(SimulatedSystemClock.DefaultStart, d.GetProperty("time").GetDateTime().ToUniversalTime()));

        var first = docs[0].GetProperty("params");
        Assert.Equal(12, first.GetProperty("level").GetInt32());
        Assert.Equal(1.5e30, first.GetProperty("money").GetDouble());
        Assert.True(first.GetProperty("boss").GetBoolean());
        Assert.Equal("a \"quoted\"\nline", first.GetProperty("note").GetString());
        Assert.Equal(JsonValueKind.Null, first.GetProperty("none").ValueKind);
        Assert.Equal("NaN", docs[1].GetProperty("params").GetProperty("bad").GetString());
        Assert.Equal("last_login", docs[2].GetProperty("name").GetString());
        Assert.Equal("37", docs[2].GetProperty("params").GetProperty("value").GetString());
        Assert.Equal("weaponLevel0", docs[4].GetProperty("name").GetString());
        Assert.Equal("come and play", docs[5].GetProperty("params").GetProperty("text").GetString());
    }

    [Fact]
    public void A_once_only_event_is_sent_once_per_installation_even_across_restarts()
    {
        var first = _folder.Start();
        Assert.True(first.Services.Analytics.TrackOnce("armorLevel1"));
        Assert.False(first.Services.Analytics.TrackOnce("armorLevel1"));

        var second = _folder.Start();

        Assert.True(second.Services.Analytics.WasTracked("armorLevel1"));
        Assert.False(second.Services.Analytics.TrackOnce("armorLevel1"));
        Assert.True(second.Services.Analytics.TrackOnce("armorLevel2"));
        // Four TrackOnce calls leave two lines, one per name: the calls that returned false wrote
        // nothing, on either side of the restart.
        Assert.Equal(2, File.ReadAllLines(second.Services.Analytics.Path).Length);
    }

    [Fact]
    public void A_log_file_that_cannot_be_written_warns_once_and_never_throws()
    {
        // A directory with the log's own name makes writing to that path fail. It is created
        // before the world starts, so the service meets the obstacle from its first record on.
        Directory.CreateDirectory(_folder.PathOf(AnalyticsService.FileName));
        var world = _folder.Start();

        world.Services.Analytics.LogEvent("a");
        world.Services.Analytics.LogEvent("b", ("x", 1));
        world.Services.Share.Share("text");

        // Three records fail, two events and a share, yet a single warning names the file. Without
        // that limit a broken disk would flood the log with a line per event.
        Assert.Single(world.Log.Entries, e => e.Level == LogLevel.Warning && e.Text.Contains(AnalyticsService.FileName));
    }

    [Theory]
    [InlineData(DependencyStatus.Available)]
    [InlineData(DependencyStatus.UnavailableMissing)]
    public void The_readiness_check_answers_on_the_main_thread_at_the_next_frame(DependencyStatus status)
    {
        var world = _folder.Start();
        world.Services.Analytics.SimulatedStatus = status;
        DependencyStatus? heard = null;

        world.Services.Analytics.CheckDependencies(s => heard = s);
        // The answer must not arrive inside the call itself; callers can finish their own set-up
        // before the callback runs in the next frame.
        Assert.Null(heard);
        ServiceWorld.Step(world);

        Assert.Equal(status, heard);
    }

    [Fact]
    public void Names_with_line_breaks_are_refused()
    {
        GameWorld world = _folder.Start();

        // Assert.Throws wants exactly ArgumentException; a derived type such as
        // ArgumentNullException would fail the test. Besides the line break, an empty name is
        // refused as well.
        Assert.Throws<ArgumentException>(() => world.Services.Analytics.TrackOnce("a\nb"));
        Assert.Throws<ArgumentException>(() => world.Services.Analytics.LogEvent(""));
    }
}
