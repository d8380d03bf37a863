/*
 * Checks the timer calls a component offers: invoking by name, repeating, cancelling and asking
 * what is pending. Recorder's methods are the targets, and each notes its name and the game time
 * in two lists that grow together. Setup gives a test a booted host and its recorder; the test
 * arms timers, advances the host by seconds and reads the lists.
 */
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.Tests.Support;

namespace Dunmarrow.Engine.Tests.Time;

public sealed class TimerTests : TestScope
{
    private sealed class Recorder : Component
    {
        public readonly List<string> Calls = new();
        public readonly List<double> Times = new();

        public void Tick() => Record("Tick");

        public void Tock() => Record("Tock");

        /// <summary>
        /// Private, yet armed by name like the public ones, so the ordering test also covers the
        /// lookup of non-public methods.
        /// </summary>
        private void Hidden() => Record("Hidden");

        public void CancelSelf()
        {
            Record("CancelSelf");
            // Cancels by name while this very call is running, which must stop the passes still to
            // come.
            CancelInvoke("CancelSelf");
        }

        private void Record(string name)
        {
            Calls.Add(name);
            Times.Add(World.Clock.Time);
        }
    }

    private (Dunmarrow.Engine.Hosting.HeadlessHost Host, Recorder R) Setup()
    {
        Recorder? r = null;
        // The test scope takes ownership of the host, so tests need not dispose it themselves.
        var host = Own(TestWorld.Create(w => r = TestWorld.Add<Recorder>(w)));
        return (host, r!);
    }

    [Fact]
    public void Timers_run_in_due_order_and_ties_in_registration_order()
    {
        var (host, r) = Setup();
        r.Invoke("Tock", 0.5);
        r.Invoke("Tick", 0.2);
        r.Invoke("Hidden", 0.5);
        host.Advance(1);
        // Tock and Hidden are both due at 0.5 and run in the order they were registered.
        Assert.Equal(new[] { "Tick", "Tock", "Hidden" }, r.Calls);
    }

    /// <summary>
    /// Columns are delay, period, seconds run and expected calls. Delay 0 with period 1 gives calls
    /// at 0, 1, 2 and 3, so 4; delay 2 with period 0.5 gives 2, 2.5 and 3, so 3. The extra 0.05
    /// seconds is three frames of slack, so a call due at exactly 3 is not missed.
    /// </summary>
    [Theory]
    [InlineData(0.0, 1.0, 3.05, 4)]
    [InlineData(1.0, 1.0, 3.05, 3)]
    [InlineData(2.0, 0.5, 3.05, 3)]
    [InlineData(5.0, 0.5, 3.05, 0)]
    public void Repeating_timer_honours_first_delay_and_period(double delay, double period, double run, int expected)
    {
        var (host, r) = Setup();
        r.InvokeRepeating("Tick", delay, period);
        host.Advance(run);
        Assert.Equal(expected, r.Calls.Count);
        for (var i = 0; i < r.Times.Count; i++)
        {
            // Each call lands on the first frame at or after its due time.
            Assert.InRange(r.Times[i], delay + i * period - 1e-6, delay + i * period + 1.0 / 60 + 1e-6);
        }
    }

    [Fact]
    public void Cancel_by_name_ends_every_pending_instance_and_spares_other_names()
    {
        var (host, r) = Setup();
        r.Invoke("Tick", 1);
        r.Invoke("Tick", 2);
        r.InvokeRepeating("Tick", 0.5, 0.5);
        r.Invoke("Tock", 1);
        Assert.True(r.IsInvoking("Tick"));
        // Must take out both one-shots and the repeating timer, as all three carry this name.
        r.CancelInvoke("Tick");
        Assert.False(r.IsInvoking("Tick"));
        Assert.True(r.IsInvoking("Tock"));
        // Three seconds pass the due times of all the cancelled timers, so a survivor would appear
        // in Calls.
        host.Advance(3);
        Assert.Equal(new[] { "Tock" }, r.Calls);
        Assert.False(r.IsInvoking());
    }

    [Fact]
    public void A_repeating_timer_can_cancel_itself_from_its_own_call()
    {
        var (host, r) = Setup();
        r.InvokeRepeating("CancelSelf", 0.1, 0.1);
        // Without the cancel, a 0.1 second period would bring about ten calls in this time.
        host.Advance(1);
        Assert.Single(r.Calls);
    }

    [Fact]
    public void Time_scale_zero_stops_game_timers_and_resuming_continues_them()
    {
        var (host, r) = Setup();
        r.Invoke("Tick", 1);
        host.World.Clock.TimeScale = 0;
        host.Advance(5);
        Assert.Empty(r.Calls);
        host.World.Clock.TimeScale = 1;
        // The full second is still to run, since none of it was used up during the five paused
        // seconds.
        host.Advance(1.05);
        Assert.Single(r.Calls);
    }

    [Fact]
    public void A_missing_method_fails_when_the_timer_is_registered()
    {
        var (_, r) = Setup();
        // The error comes from Invoke itself; no frame is stepped, so a wrong name does not wait
        // until its due time to show.
        var e = Assert.Throws<InvalidOperationException>(() => r.Invoke("NoSuchMethod", 1));
        Assert.Contains("NoSuchMethod", e.Message);
    }

    [Fact]
    public void Timers_die_with_their_object()
    {
        var (host, r) = Setup();
        r.InvokeRepeating("Tick", 0.1, 0.1);
        // Lets the passes due at 0.1 and 0.2 run first, so the object is destroyed with a timer
        // that is known to work.
        host.Advance(0.25);
        var before = r.Calls.Count;
        host.World.Destroy(r.GameObject);
        host.Advance(1);
        Assert.Equal(before, r.Calls.Count);
        Assert.False(r.IsInvoking());
    }
}
