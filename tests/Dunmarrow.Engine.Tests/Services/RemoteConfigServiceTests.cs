/*
 * Follows remote configuration values through three stages: defaults set by code, a JSON file
 * fetched from the data folder, and an explicit activation that makes the fetched values readable.
 * Callbacks wait for a frame, so a test makes its requests, runs ServiceWorld.Step and then
 * asserts. The test framework builds a new instance for each test, so folder and world are not
 * shared between them.
 */
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.Services;

namespace Dunmarrow.Engine.Tests.Services;

public sealed class RemoteConfigServiceTests : IDisposable
{
    private const string Min = "CausingtInterstitialOffsetMin";
    private const string Max = "CausingtInterstitialOffsetMax";
    private readonly ServiceWorld _folder = new();
    private readonly GameWorld _world;

    public RemoteConfigServiceTests() => _world = _folder.Start();

    private RemoteConfigService Remote => _world.Services.RemoteConfig;

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Defaults_hold_until_the_fetched_file_is_activated_on_the_main_thread()
    {
        File.WriteAllText(_folder.PathOf(RemoteConfigService.FileName), $$"""{ "{{Min}}": 3.9, "{{Max}}": -2.5, "label": "x" }""");
        var steps = new List<string>();
        Remote.SetDefaults(new Dictionary<string, object> { [Min] = 1, [Max] = 4L, ["other"] = 7.25f }, () => steps.Add("defaults"));
        Assert.Equal(1, Remote.GetNumber(Min));
        Assert.Equal(0, Remote.GetNumber("never-set"));

        Remote.Fetch(r => steps.Add("fetched:" + r.Status));
        Assert.Empty(steps);
        ServiceWorld.Step(_world);
        Assert.Equal(["defaults", "fetched:Success"], steps);
        Assert.Equal(1, Remote.GetNumber(Min));

        // Activation waits for a frame as well: Min still reads its default 1 right after this
        // call and 3.9 after the step.
        Remote.ActivateFetched(ok => steps.Add("activated:" + ok));
        Assert.Equal(1, Remote.GetNumber(Min));
        ServiceWorld.Step(_world);

        Assert.Equal("activated:True", steps[^1]);
        Assert.Equal(3.9, Remote.GetNumber(Min));
        // GetLong cuts toward zero: 3.9 gives 3, not 4, and -2.5 gives -2, not -3.
        Assert.Equal(3, Remote.GetLong(Min));
        Assert.Equal(-2, Remote.GetLong(Max));
        // A default the file does not name survives activation. The text under "label" reads as 0
        // and its key is named in the log.
        Assert.Equal(7.25, Remote.GetNumber("other"));
        Assert.Equal(0, Remote.GetNumber("label"));
        Assert.True(_world.Log.Contains("'label'"));
    }

    [Theory]
    [InlineData("offline", null)]
    [InlineData("file", "{ not json")]
    [InlineData("file", "[1, 2]")]
    public void A_failed_fetch_reports_failure_and_activates_nothing(string cause, string? file)
    {
        Remote.SetDefaults(new Dictionary<string, object> { [Min] = 2 });
        // The offline row gets a well-formed file holding 9, so only the lost connection can fail
        // it, and a leaked value would show as 9 instead of 2.
        File.WriteAllText(_folder.PathOf(RemoteConfigService.FileName), file ?? $$"""{ "{{Min}}": 9 }""");
        _world.Services.SetOnline(cause != "offline");
        RemoteFetchResult? result = null;
        bool? activated = null;

        Remote.Fetch(r => result = r);
        Remote.ActivateFetched(ok => activated = ok);
        ServiceWorld.Step(_world);

        Assert.Equal(RemoteFetchStatus.Failure, result!.Value.Status);
        Assert.False(string.IsNullOrEmpty(result.Value.Error));
        Assert.False(activated);
        Assert.Equal(2, Remote.GetNumber(Min));
    }

    [Fact]
    public void With_no_file_the_fetch_succeeds_and_the_defaults_stay()
    {
        Remote.SetDefaults(new Dictionary<string, object> { [Min] = 2 });
        RemoteFetchResult? result = null;
        // Taken before the frame runs, so the result has to carry the moment of the request.
        var asked = _world.Services.Clock.Now;

        Remote.Fetch(r => result = r);
        Remote.ActivateFetched();
        ServiceWorld.Step(_world);

        Assert.True(result!.Value.Succeeded);
        Assert.Equal(asked, result.Value.FetchTime);
        Assert.Equal(2, Remote.GetNumber(Min));
    }

    [Fact]
    public void A_default_that_is_not_a_number_is_refused()
    {
        Assert.Throws<ArgumentException>(() => Remote.SetDefaults(new Dictionary<string, object> { [Min] = "3" }));
    }
}
