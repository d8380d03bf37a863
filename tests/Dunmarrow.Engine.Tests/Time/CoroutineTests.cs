/*
 * Drives coroutines frame by frame on a headless host and checks when each wait lets them go on. A
 * Runner component holds the routines and logs a step name with the frame and game time at which
 * it was reached. Setup builds host and runner and runs one frame; a test then starts routines,
 * advances the host and reads the log.
 */
using System.Collections;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.Tests.Support;
using Dunmarrow.Engine.Time;

namespace Dunmarrow.Engine.Tests.Time;

public sealed class CoroutineTests : TestScope
{
    private sealed class Runner : Component
    {
        public readonly List<(string Step, long Frame, double Time)> Log = new();

        public IEnumerator Steps()
        {
            Mark("start");
            yield return null;
            Mark("next");
            yield return Wait.Seconds(1);
            Mark("game");
            yield return Wait.RealSeconds(1);
            Mark("real");
            // Yielding another enumerator hands over to it: "nested" has to be logged before this
            // routine goes on to "after nested".
            yield return Nested();
            Mark("after nested");
        }

        public IEnumerator Real()
        {
            yield return Wait.RealSeconds(0.5);
            Mark("real done");
        }

        public IEnumerator Game()
        {
            yield return Wait.Seconds(0.5);
            Mark("game done");
        }

        private IEnumerator Nested()
        {
            yield return Wait.NextFrame;
            Mark("nested");
        }

        private void Mark(string step) => Log.Add((step, World.Clock.FrameCount, World.Clock.Time));
    }

    private (Dunmarrow.Engine.Hosting.HeadlessHost, Runner) Setup()
    {
        Runner? r = null;
        // The build callback sets r while the host boots, which is why r can be returned as
        // non-null.
        var host = Own(TestWorld.Create(w => r = TestWorld.Add<Runner>(w)));
        host.Step();
        return (host, r!);
    }

    [Fact]
    public void Waits_resume_in_order_and_nested_routines_finish_before_the_caller()
    {
        var (host, r) = Setup();
        var started = host.World.Clock.FrameCount;
        r.StartCoroutine(r.Steps());
        Assert.Empty(r.Log); // first runs on the next frame
        // The two one-second waits and the single-frame steps need a little over 2 seconds, so 3
        // leaves room for the last step.
        host.Advance(3);
        Assert.Equal(new[] { "start", "next", "game", "real", "nested", "after nested" }, r.Log.Select(l => l.Step));
        Assert.Equal(started + 1, r.Log[0].Frame);
        Assert.Equal(r.Log[0].Frame + 1, r.Log[1].Frame);
        // The wait ends on the first frame at or after 1 second, so it may run up to one 1/60
        // frame long; 1e-6 absorbs rounding.
        Assert.InRange(r.Log[2].Time - r.Log[1].Time, 1 - 1e-6, 1 + 1.0 / 60 + 1e-6);
    }

    [Fact]
    public void Real_time_waits_go_on_while_the_time_scale_is_zero()
    {
        var (host, r) = Setup();
        host.World.Clock.TimeScale = 0;
        r.StartCoroutine(r.Real());
        r.StartCoroutine(r.Game());
        host.Advance(1);
        Assert.Equal(new[] { "real done" }, r.Log.Select(l => l.Step));
    }

    [Fact]
    public void Routines_stop_with_their_owner_and_when_stopped()
    {
        var (host, r) = Setup();
        var c = r.StartCoroutine(r.Game());
        // Stopped before its first frame, so the routine must not even begin.
        r.StopCoroutine(c);
        host.Advance(1);
        Assert.Empty(r.Log);

        r.StartCoroutine(r.Game());
        host.World.Destroy(r.GameObject);
        host.Advance(1);
        Assert.Empty(r.Log);
        // An empty log would also fit a routine that is parked for good; the count shows that
        // neither routine is still held.
        Assert.Equal(0, host.World.Coroutines.Count);
    }
}
