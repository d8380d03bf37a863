/*
 * Holds background work back by hand so that each stage of a remote fetch can be seen on its own.
 * HeldWork, registered as the platform's IBackgroundWork, keeps the job until RunOneOnAThread runs
 * it on another thread, and the callback then waits for the next ServiceWorld.Step on the test's
 * own thread. The order is therefore fetch, run the job, step; an activation needs one more step.
 */
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.Services;

namespace Dunmarrow.Engine.Tests.Services;

/// <summary>The remote file is read by the background work; what it read reaches the game on the main thread.</summary>
public sealed class RemoteConfigWorkerTests : IDisposable
{
    private const string Min = "CausingtInterstitialOffsetMin";
    private readonly ServiceWorld _folder = new();
    private readonly HeldWork _work = new();
    private readonly GameWorld _world;

    public RemoteConfigWorkerTests() => _world = _folder.Start(new PlatformServices().Register<IBackgroundWork>(_work));

    private RemoteConfigService Remote => _world.Services.RemoteConfig;

    public void Dispose() => _folder.Dispose();

    private void WriteFile(string json) => File.WriteAllText(_folder.PathOf(RemoteConfigService.FileName), json);

    [Fact]
    public void The_file_is_read_by_the_worker_and_the_result_is_handed_over_on_the_main_thread()
    {
        WriteFile($$"""{ "{{Min}}": 1 }""");
        // The thread that steps the world counts as the main thread, so the callback must report
        // this id.
        var main = Environment.CurrentManagedThreadId;
        var calls = new List<(RemoteFetchStatus Status, int Thread)>();

        Remote.Fetch(r => calls.Add((r.Status, Environment.CurrentManagedThreadId)));
        // Nothing is read while the fetch is asked for: the file as the worker finds it is what counts.
        WriteFile($$"""{ "{{Min}}": 7 }""");
        // Three frames with the job still held must not complete the fetch.
        ServiceWorld.Step(_world, 3);
        Assert.Empty(calls);
        Assert.Equal(1, _work.Waiting);

        var worker = _work.RunOneOnAThread();
        Assert.NotEqual(main, worker);
        Assert.Empty(calls);

        ServiceWorld.Step(_world);
        Assert.Equal([(RemoteFetchStatus.Success, main)], calls);
        Remote.ActivateFetched();
        ServiceWorld.Step(_world);
        Assert.Equal(7, Remote.GetNumber(Min));
    }

    [Fact]
    public void A_bad_file_fails_the_fetch_with_its_warnings_logged_on_the_main_thread()
    {
        Remote.SetDefaults(new Dictionary<string, object> { [Min] = 2 });
        // The text breaks off after a key, so the whole file fails although its first entry is
        // complete.
        WriteFile("""{ "label": "x", "broken": """);
        RemoteFetchResult? result = null;

        Remote.Fetch(r => result = r);
        _work.RunOneOnAThread();
        // The job has already failed here, but its message may reach the log only with the next
        // frame.
        Assert.False(_world.Log.Contains("fetch failed"));
        ServiceWorld.Step(_world);

        Assert.Equal(RemoteFetchStatus.Failure, result!.Value.Status);
        Assert.Contains("not valid JSON", result.Value.Error, StringComparison.Ordinal);
        Assert.True(_world.Log.Contains("fetch failed"));
        Remote.ActivateFetched();
        ServiceWorld.Step(_world);
        Assert.Equal(2, Remote.GetNumber(Min));
    }

    [Fact]
    public void Offline_the_fetch_fails_without_asking_the_worker()
    {
        _world.Services.SetOnline(false);
        RemoteFetchResult? result = null;

        Remote.Fetch(r => result = r);
        ServiceWorld.Step(_world);

        // No job was queued, so the step alone delivers the failure.
        Assert.Equal(0, _work.Waiting);
        Assert.Equal("offline", result!.Value.Error);
    }
}
