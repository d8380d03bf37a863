/*
 * Checks the path of a network question: the service queues the probe as background work, a worker
 * thread runs it, and the answer waits for the next Step on the main thread. HeldWork keeps the
 * work until a test releases it, which makes the moments between these stages visible. Creating
 * the world already asks once, so a test starts with one piece of work waiting, and most tests
 * settle that one first. The order is therefore to release the work, step a frame, and then look
 * at the answer.
 */
using Dunmarrow.Engine.Diagnostics;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.Services;

namespace Dunmarrow.Engine.Tests.Services;

/// <summary>The machine is asked about its network by the background work; the answer reaches the game on the main thread.</summary>
public sealed class NetworkCheckTests : IDisposable
{
    private readonly ServiceWorld _folder = new();
    private readonly HeldWork _work = new();
    private readonly Probe _probe = new();
    private readonly GameWorld _world;

    /// <summary>
    /// The held work and the probe are registered before the world starts, because its first
    /// question is asked while it is being made.
    /// </summary>
    public NetworkCheckTests() =>
        _world = _folder.Start(new PlatformServices().Register<IBackgroundWork>(_work).Register<INetworkProbe>(_probe));

    public void Dispose() => _folder.Dispose();

    private NetworkService Network => _world.Services.Network;

    private sealed class Probe : INetworkProbe
    {
        public bool Up { get; set; }

        /// <summary>
        /// When set, the probe throws with this message instead of answering.
        /// </summary>
        public string? Fails { get; set; }

        /// <summary>
        /// Ids of the threads that ran the probe, one per question. The worker adds to it and the
        /// test reads it after joining that thread, so no lock is needed.
        /// </summary>
        public List<int> AskedOn { get; } = new();

        public bool IsNetworkAvailable()
        {
            AskedOn.Add(Environment.CurrentManagedThreadId);
            return Fails == null ? Up : throw new InvalidOperationException(Fails);
        }
    }

    [Fact]
    public void The_probe_runs_on_the_worker_and_its_answer_counts_only_from_the_next_pump()
    {
        var main = Environment.CurrentManagedThreadId;
        var answers = new List<(bool Online, int Thread)>();

        // The world asked once when it was made; a check meanwhile waits for that answer.
        Network.Check(online => answers.Add((online, Environment.CurrentManagedThreadId)));
        // Still one piece of work: the check joined the question already under way instead of
        // queuing another.
        Assert.Equal(1, _work.Waiting);
        Assert.Empty(_probe.AskedOn);
        ServiceWorld.Step(_world, 2);
        // Until the first answer is in, the network counts as online.
        Assert.True(Network.IsOnline);
        Assert.Empty(answers);

        var worker = _work.RunOneOnAThread();
        Assert.Equal([worker], _probe.AskedOn);
        Assert.NotEqual(main, worker);
        // The probe has already answered false on the worker, but the game doesn't see that until
        // a frame hands the answer over.
        Assert.True(Network.IsOnline);
        Assert.Empty(answers);

        ServiceWorld.Step(_world);
        Assert.False(Network.IsOnline);
        Assert.Equal([(false, main)], answers);
    }

    [Fact]
    public void Each_check_after_an_answer_asks_the_machine_again()
    {
        var answers = new List<bool>();
        _work.RunOneOnAThread();
        ServiceWorld.Step(_world);

        _probe.Up = true;
        Network.Check(answers.Add);
        Network.Check(answers.Add);
        // Two checks made before the answer share one question, and both callbacks get its result.
        Assert.Equal(1, _work.Waiting);
        _work.RunOneOnAThread();
        ServiceWorld.Step(_world);
        Assert.Equal([true, true], answers);

        _probe.Up = false;
        Network.Check(answers.Add);
        _work.RunOneOnAThread();
        ServiceWorld.Step(_world);
        Assert.Equal([true, true, false], answers);
        // Three questions for three checks: the one from the world's start, the shared one and the
        // last.
        Assert.Equal(3, _probe.AskedOn.Count);
    }

    [Fact]
    public void A_check_made_while_a_reply_is_handed_out_waits_for_the_next_reply()
    {
        _work.RunOneOnAThread();
        ServiceWorld.Step(_world);
        var answers = new List<(string Who, bool Online)>();

        _probe.Up = true;
        Network.Check(online =>
        {
            answers.Add(("first", online));
            // Asked from inside a callback, while the answer true is being handed out. It has to
            // start a new question; joining the current one would give it an answer from before it
            // asked.
            Network.Check(again => answers.Add(("again", again)));
        });
        _work.RunOneOnAThread();
        ServiceWorld.Step(_world);
        Assert.Equal([("first", true)], answers);
        Assert.Equal(1, _work.Waiting);

        // The probe changes its answer between the two questions, so the false that "again" hears
        // can only come from the second one.
        _probe.Up = false;
        _work.RunOneOnAThread();
        ServiceWorld.Step(_world);
        Assert.Equal([("first", true), ("again", false)], answers);
        Assert.Equal(3, _probe.AskedOn.Count);
    }

    [Fact]
    public void A_probe_that_fails_reads_as_offline_and_is_logged_on_the_main_thread()
    {
        // The probe would say online if it didn't throw, so the offline result below comes from
        // the failure and not from this value.
        _probe.Up = true;
        _probe.Fails = "interfaces unreadable";
        _work.RunOneOnAThread();
        // The failure has happened on the worker, but the log stays untouched until the main
        // thread handles it in the next frame.
        Assert.False(_world.Log.Contains("interfaces unreadable"));

        ServiceWorld.Step(_world);
        Assert.False(Network.IsOnline);
        Assert.Contains((LogLevel.Warning, "Network: the machine could not be asked (interfaces unreadable); treated as offline."), _world.Log.Entries);
    }

    [Fact]
    public void A_test_switch_answers_without_asking_the_machine()
    {
        _work.RunOneOnAThread();
        ServiceWorld.Step(_world);
        var answers = new List<bool>();

        // The opposite of what the probe would say, as Up is still false. The true that arrives
        // after the step therefore comes from the switch, and no new work was queued for it.
        Network.SetOnline(true);
        Network.Check(answers.Add);
        Assert.Equal(0, _work.Waiting);
        ServiceWorld.Step(_world);

        Assert.Equal([true], answers);
        // The one entry is the question from the world's start.
        Assert.Single(_probe.AskedOn);
    }
}
