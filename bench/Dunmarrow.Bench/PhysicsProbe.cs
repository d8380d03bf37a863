/*
 * Times the physics phase of a real game while a simulated player plays it, and takes stock of the
 * bodies and colliders present. Run owns the temporary save folder, and Play sets up the host and
 * swaps the physics entry of the frame phases for StepTimer.Step. From then on each host step
 * passes through StepTimer, which times the real physics step and sorts it into ever narrower
 * groups, and once every 60 steps has Census count the world. Play puts the phase back before it
 * prints, since the phase table is static and shared by every GameWorld in the process.
 */
using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using Dunmarrow.Engine.Hosting;
using Dunmarrow.Engine.Physics;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Game;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Dunmarrow.Bench;

/// <summary>
/// The physics step's cost per frame in the real game: the sim's player plays for the given hours while
/// every physics step is timed, and what the world holds (bodies, colliders) is counted as it goes.
/// </summary>
public static class PhysicsProbe
{
    public static int Run(string[] args)
    {
        var a = BenchArgs.Parse(args, "--hours=", "--seed=");
        var hours = a.Positive("--hours", 1);
        var seed = a.ULong("--seed", 1);
        var dataDir = Directory.CreateTempSubdirectory("dunmarrow-physics-probe-").FullName;
        try
        {
            Play(hours, seed, dataDir);
        }
        finally
        {
            // Play disposes its host on the way out, so the game has let go of the folder before
            // it is deleted, also when Play throws.
            Directory.Delete(dataDir, recursive: true);
        }
        return 0;
    }

    private static void Play(double hours, ulong seed, string dataDir)
    {
        var dayClock = new SimDayClock();
        var platform = new PlatformServices().Register<Dunmarrow.Engine.Services.IMonotonicSource>(dayClock);
        using var host = HeadlessHost.Create(new HostOptions { Boot = GameEntry.Boot, Seed = seed, DataFolder = dataDir, Platform = platform });
        // The day clock must be registered before the host exists, but the clock it follows
        // belongs to the host's world, so the two are joined here, after creation.
        dayClock.Clock = host.World.Clock;
        host.SetAdsAvailable(true);
        var census = new Census();
        var timer = new StepTimer(host.World.Physics, census);
        // The private array itself is fetched, because writing to its entry changes what the frame
        // loop runs. Renaming the Phases field or the "physics" phase breaks this lookup.
        var phases = (FramePhase[])typeof(GameWorld).GetField("Phases", BindingFlags.NonPublic | BindingFlags.Static)!.GetValue(null)!;
        var index = Array.FindIndex(phases, p => p.Name == "physics");
        var original = phases[index];
        phases[index] = new FramePhase("physics", timer.Step);
        try
        {
            var player = new SimplePlayer(host);
            player.StartGame();
            var clock = host.World.Clock;
            // At 60 frames a second, one hour is 216000 frames and half an hour is 108000.
            var end = clock.FrameCount + (long)(hours * 3600 * 60);
            var nextTurn = clock.FrameCount;
            while (clock.FrameCount < end)
            {
                host.Step();
                if (clock.FrameCount >= nextTurn)
                {
                    player.Act();
                    // The player acts after the first step and then every 300 frames, which is
                    // five seconds of game time.
                    nextTurn = clock.FrameCount + 300;
                }
            }
            host.Quit();
        }
        finally
        {
            phases[index] = original;
        }
        var ci = CultureInfo.InvariantCulture;
        Console.WriteLine(string.Create(ci, $"physics steps:            {timer.Steps}"));
        Console.WriteLine(string.Create(ci, $"physics µs / frame:       {timer.Total / timer.Steps * 1e6:F3}"));
        Console.WriteLine(string.Create(ci, $"physics µs / frame, after the first minute: {timer.Steady / Math.Max(1, timer.SteadySteps) * 1e6:F3}"));
        Console.WriteLine(string.Create(ci, $"physics µs / frame, after the first minute, no body awake: {timer.Resting / Math.Max(1, timer.RestingSteps) * 1e6:F3} ({100.0 * timer.RestingSteps / Math.Max(1, timer.SteadySteps):F1} % of those frames)"));
        Console.WriteLine(string.Create(ci, $"physics µs / frame, after the first minute, nothing moved: {timer.Still / Math.Max(1, timer.StillSteps) * 1e6:F3} ({100.0 * timer.StillSteps / Math.Max(1, timer.SteadySteps):F1} % of those frames)"));
        Console.WriteLine(string.Create(ci, $"time of impact: steps that checked {timer.ImpactSteps} ({100.0 * timer.ImpactSteps / timer.Steps:F1} % of frames), checks {timer.ImpactChecks} ({(double)timer.ImpactChecks / timer.Steps:F3} a frame), hits (sub-steps) {timer.ImpactHits}"));
        census.Print();
    }

    /// <summary>
    /// Stands in for the physics phase. It holds the physics world's own private lists, obtained by
    /// reflection, so bodies and colliders that are added or removed later show up without another
    /// lookup.
    /// </summary>
    private sealed class StepTimer(PhysicsWorld physics, Census census)
    {
        private static readonly FieldInfo BodiesField = typeof(PhysicsWorld).GetField("_bodies", BindingFlags.NonPublic | BindingFlags.Instance)!;
        private static readonly FieldInfo CollidersField = typeof(PhysicsWorld).GetField("_colliders", BindingFlags.NonPublic | BindingFlags.Instance)!;
        private readonly List<Rigidbody2D> _bodies = (List<Rigidbody2D>)BodiesField.GetValue(physics)!;
        private readonly List<Collider2D> _colliders = (List<Collider2D>)CollidersField.GetValue(physics)!;

        // Aether counts its time-of-impact checks per thread, and each contact its hits in the last step.
        private static readonly FieldInfo HitsField = typeof(Contact).GetField("_toiCount", BindingFlags.NonPublic | BindingFlags.Instance)!;

        public long Steps;
        public long ImpactSteps;
        public long ImpactChecks;
        public long ImpactHits;
        /// <summary>
        /// The groups are nested: still steps are part of the resting ones, resting steps part of
        /// the steady ones, and steady steps part of the total. Times are in seconds.
        /// </summary>
        public long SteadySteps;
        public double Total;
        public double Steady;
        public long RestingSteps;
        public long StillSteps;
        public double Still;
        /// <summary>
        /// Written on resting steps after the first minute only, so a step is compared with the
        /// previous such step, which need not be the previous frame.
        /// </summary>
        private double _lastGeometry;

        // A step that checked for impacts had bodies awake near others; the hits are the sub-steps it took.
        private void CountImpacts(int checks)
        {
            ImpactSteps++;
            ImpactChecks += checks;
            var head = physics.Aether.ContactList;
            // Aether's contact list is a ring around a head node that is no contact itself, so the
            // walk starts after the head and ends on coming back to it.
            for (var c = head.Next; c != null && !ReferenceEquals(c, head); c = c.Next)
            {
                ImpactHits += (int)HitsField.GetValue(c)!;
            }
        }
        public double Resting;

        public void Step(GameWorld w)
        {
            // The count runs before the stopwatch starts, so its cost stays out of the timings.
            if (Steps % 60 == 0)
            {
                census.Count(_bodies, _colliders);
            }
            // Taken before the step, because stepping can itself wake bodies or put them to sleep.
            // A missing or disabled body counts as resting, and so does an empty list.
            var resting = true;
            for (var i = 0; i < _bodies.Count; i++)
            {
                resting &= _bodies[i].Body is not { Enabled: true, Awake: true };
            }
            // The counter keeps running across steps, so the difference after the step is the
            // number of checks this step made.
            var checks = TimeOfImpact.TOICalls;
            var start = Stopwatch.GetTimestamp();
            physics.Step(w.Clock.DeltaTime);
            var s = Stopwatch.GetElapsedTime(start).TotalSeconds;
            if (TimeOfImpact.TOICalls != checks)
            {
                CountImpacts(TimeOfImpact.TOICalls - checks);
            }
            Total += s;
            Steps++;
            // Steps has already been raised, so the first steady step is number 3601, after 60
            // seconds of play.
            if (Steps > 3600)
            {
                Steady += s;
                SteadySteps++;
                if (resting)
                {
                    Resting += s;
                    RestingSteps++;
                    // Where every collider taking part stands, as one number (the step just refreshed them).
                    var g = 0.0;
                    foreach (var c in _colliders)
                    {
                        // A live collider from (0, 0) to (1, 1) gives 0 + 0 + 5 + 7 + 11 = 23;
                        // shifted right by one it gives 29. The 11 keeps a live box with all
                        // corners at zero apart from one not taking part, and the factor 31 makes
                        // the order count.
                        g = (g * 31) + (c.Live ? c.WorldMin.X + (3 * c.WorldMin.Y) + (5 * c.WorldMax.X) + (7 * c.WorldMax.Y) + 11 : 0);
                    }
                    if (g == _lastGeometry)
                    {
                        Still += s;
                        StillSteps++;
                    }
                    _lastGeometry = g;
                }
            }
        }
    }

    /// <summary>
    /// Keeps sums over all samples, and Print turns them into means by dividing by the number of
    /// samples.
    /// </summary>
    private sealed class Census
    {
        private long _samples;
        private long _bodies;
        private long _live;
        private long _dynamic;
        private long _kinematic;
        private long _static;
        private long _awake;
        private long _moving;
        private long _colliders;
        private long _liveColliders;
        private long _triggers;
        private long _withBody;
        private int _maxBodies;
        private readonly Dictionary<string, long> _names = new();
        /// <summary>
        /// Where each enabled collider stood when it was last counted.
        /// </summary>
        private readonly Dictionary<Collider2D, System.Numerics.Matrix3x2> _lastMatrix = new();

        public void Count(List<Rigidbody2D> bodies, List<Collider2D> colliders)
        {
            _samples++;
            _bodies += bodies.Count;
            _maxBodies = Math.Max(_maxBodies, bodies.Count);
            foreach (var b in bodies)
            {
                // Bodies with the same name, type and state share a key, so three alike in every
                // sample are printed as 3.00.
                var key = "body " + b.GameObject.Name + " " + b.BodyType + (b.IsLive ? "" : " (off)");
                _names[key] = _names.GetValueOrDefault(key) + 1;
                // Bodies that are off count as registered and in the names, but not in any of the
                // figures below.
                if (!b.IsLive)
                {
                    continue;
                }
                _live++;
                switch (b.BodyType)
                {
                    case BodyType.Dynamic: _dynamic++; break;
                    case BodyType.Kinematic: _kinematic++; break;
                    default: _static++; break;
                }
                if (b.Body is { Awake: true })
                {
                    _awake++;
                }
                if (b.Velocity != System.Numerics.Vector2.Zero || b.AngularVelocity != 0)
                {
                    _moving++;
                }
            }
            _colliders += colliders.Count;
            foreach (var c in colliders)
            {
                if (!c.IsActiveAndEnabled)
                {
                    continue;
                }
                _liveColliders++;
                var m = c.Transform.LocalToWorld;
                // A collider seen for the first time does not count as moved. One that was
                // disabled in between is compared with its last enabled sample.
                var moved = _lastMatrix.TryGetValue(c, out var was) && was != m;
                _lastMatrix[c] = m;
                var ck = "collider " + c.GameObject.Name + " " + c.GetType().Name + (c.IsTrigger ? " trigger" : " solid") + (moved ? " moved since the last look" : "");
                _names[ck] = _names.GetValueOrDefault(ck) + 1;
                if (c.IsTrigger)
                {
                    _triggers++;
                }
                if (c.AttachedRigidbody != null)
                {
                    _withBody++;
                }
            }
        }

        public void Print()
        {
            var ci = CultureInfo.InvariantCulture;
            // The floor of 1 gives zeros instead of a division by zero when nothing was sampled.
            double Mean(long v) => (double)v / Math.Max(1, _samples);
            Console.WriteLine(string.Create(ci, $"bodies (mean, once a second): {Mean(_bodies):F2} registered (most {_maxBodies}), {Mean(_live):F2} live: dynamic {Mean(_dynamic):F2}, kinematic {Mean(_kinematic):F2}, static {Mean(_static):F2}; awake {Mean(_awake):F2}; with a velocity {Mean(_moving):F2}"));
            Console.WriteLine(string.Create(ci, $"colliders (mean): {Mean(_colliders):F2} registered, {Mean(_liveColliders):F2} enabled: {Mean(_triggers):F2} triggers, {Mean(_withBody):F2} on a body"));
            foreach (var (name, n) in _names.OrderByDescending(p => p.Value).Take(24))
            {
                Console.WriteLine(string.Create(ci, $"  {name}: {Mean(n):F2}"));
            }
        }
    }
}
