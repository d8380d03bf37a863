/*
 * Runs small timer scripts and compares the order and frame grouping of the calls with a written
 * log. Scripted binds a few names to one handler, which logs the name and then runs any reaction
 * set for it, so a script can add or cancel timers from inside a running call. A test builds a
 * host, arms timers on the component, steps a fixed number of frames and compares Log. Frames last
 * 1/60 second, so 0.1 seconds is about 6 frames.
 */
using System.Text;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.Tests.Support;

namespace Dunmarrow.Engine.Tests.Time;

/// <summary>Which timers run in which frame and in what order when calls add, cancel or re-arm timers.</summary>
public sealed class TimerOrderTests : TestScope
{
    public sealed class Scripted : Component
    {
        private readonly Dictionary<string, Action<Scripted>> _reactions = new(StringComparer.Ordinal);
        private readonly StringBuilder _log = new();
        private long _lastFrame = -1;

        protected internal override void Awake()
        {
            foreach (var n in new[] { "A", "B", "C", "P", "Q" })
            {
                var name = n;
                // Invoke finds its target by name, and the class has no methods with these names;
                // the bindings lead them to Ran. A script that needs another name must add it to
                // this list.
                BindTimer(name, () => Ran(name));
            }
        }

        /// <summary>The calls so far: names in one frame apart by a space, frames apart by " | ".</summary>
        public string Log => _log.ToString();

        /// <summary>
        /// Sets what happens when the named timer runs, replacing an earlier reaction for that
        /// name. Returning the component lets a script arm the timer in the same expression.
        /// </summary>
        public Scripted On(string name, Action<Scripted> reaction)
        {
            _reactions[name] = reaction;
            return this;
        }

        private void Ran(string name)
        {
            var frame = World.Clock.FrameCount;
            if (_log.Length > 0)
            {
                // Compares with the frame of the previous call. With B in frame 12 and A and C in
                // frame 30 the log reads "B | A C".
                _log.Append(frame == _lastFrame ? " " : " | ");
            }
            _lastFrame = frame;
            // The name is logged before the reaction runs, so the log shows the call even when the
            // reaction cancels its own timer.
            _log.Append(name);
            if (_reactions.TryGetValue(name, out var reaction))
            {
                reaction(this);
            }
        }
    }

    /// <summary>
    /// Each row gives a description, the script, the frames to step and the expected log. In the
    /// row where a call cancels all timers, P runs at 0.05; at 0.1 A, B and P are all due, A goes
    /// first as the oldest and cancels the other two, which leaves "P | A". In the last row P runs
    /// at 0.1 and again at 0.25, and its next pass at 1.25 lies beyond the 20 frames.
    /// </summary>
    public static TheoryData<string, Action<Scripted>, int, string> Scripts => new()
    {
        // Same frame: earlier due first, equal due in the order the timers were made.
        { "due order, then creation", s => { s.Invoke("A", 0.5); s.Invoke("B", 0.2); s.Invoke("C", 0.5); }, 40, "B | A C" },
        // A repeating timer's later passes keep its place among timers made after it.
        { "repeating before a later one-shot of the same due", s => { s.InvokeRepeating("P", 0.1, 0.1); s.Invoke("Q", 0.2); }, 21, "P | P Q | P" },
        { "a timer made during a call runs next frame at the earliest", s => s.On("A", x => x.Invoke("B", 0)).Invoke("A", 0.1), 10, "A | B" },
        { "a call cancels a timer due in the same frame", s => { s.On("A", x => x.CancelInvoke("B")).Invoke("A", 0.1); s.Invoke("B", 0.1); }, 20, "A" },
        { "a call cancels a later timer and makes it again", s => { s.On("A", x => { x.CancelInvoke("B"); x.Invoke("B", 0.1); }).Invoke("A", 0.1); s.Invoke("B", 0.1); }, 20, "A | B" },
        { "a period shorter than a frame runs once a frame", s => s.InvokeRepeating("P", 0, 0.001), 3, "P | P | P" },
        { "a one-shot that makes itself again", s => s.On("A", x => x.Invoke("A", 0.1)).Invoke("A", 0.1), 20, "A | A | A" },
        { "a call cancels every timer of its component", s => { s.On("A", x => x.CancelInvoke()).Invoke("A", 0.1); s.Invoke("B", 0.1); s.InvokeRepeating("P", 0.05, 0.05); }, 30, "P | A" },
        { "a repeating call cancels and restarts itself", s => s.On("P", x => { x.CancelInvoke("P"); x.InvokeRepeating("P", 0.15, 1); }).InvokeRepeating("P", 0.1, 0.1), 20, "P | P" },
    };

    [Theory]
    [MemberData(nameof(Scripts))]
    public void Calls_run_in_order_and_frame(string what, Action<Scripted> setup, int frames, string expected)
    {
        Scripted? s = null;
        using var host = TestWorld.Create(w => s = TestWorld.Add<Scripted>(w));
        // The script runs after boot and before the first step, so its delays count from the
        // clock's value at that point.
        setup(s!);
        host.StepFrames(frames);
        Assert.True(expected == s!.Log, $"{what}: expected '{expected}', ran '{s.Log}'");
    }

    [Fact]
    public void A_timer_made_while_paused_with_no_delay_runs_in_the_next_frame_and_a_delayed_one_waits()
    {
        Scripted? s = null;
        using var host = TestWorld.Create(w => s = TestWorld.Add<Scripted>(w));
        host.World.Clock.TimeScale = 0;
        s!.Invoke("A", 0);
        s.Invoke("B", 0.1);
        // Game time stands still for these 30 frames: A is due already, while B's due time stays
        // 0.1 ahead.
        host.StepFrames(30);
        Assert.Equal("A", s.Log);
        host.World.Clock.TimeScale = 1;
        // Seven frames are about 0.117 seconds, just enough to pass B's delay.
        host.StepFrames(7);
        Assert.Equal("A | B", s.Log);
    }

    [Fact]
    public void Many_cancelled_timers_neither_run_nor_count_and_the_live_ones_keep_their_order()
    {
        Scripted? s = null;
        using var host = TestWorld.Create(w => s = TestWorld.Add<Scripted>(w));
        // Leaves 600 cancelled timers. The A ones were due from 0.2 to 0.5 seconds, inside the
        // frames stepped below, so one that survived would show in the log.
        for (var i = 0; i < 300; i++)
        {
            s!.Invoke("C", 50 + i);
            s.CancelInvoke("C");
            s.Invoke("A", 0.2 + i * 0.001);
            s.CancelInvoke("A");
        }
        s!.Invoke("B", 0.3);
        s.Invoke("A", 0.1);
        s.InvokeRepeating("P", 0.2, 0.2);
        // Only the B, A and P made after the loop count, although A shares its name with 300
        // cancelled timers.
        Assert.Equal(3, host.World.Scheduler.Count);
        host.StepFrames(40);
        // Due times are A 0.1, P 0.2, B 0.3, P 0.4 and P 0.6; 40 frames reach about 0.67.
        Assert.Equal("A | P | B | P | P", s.Log);
        s.CancelInvoke("P");
        Assert.Equal(0, host.World.Scheduler.Count);
        host.StepFrames(60);
        Assert.Equal("A | P | B | P | P", s.Log);
    }
}
