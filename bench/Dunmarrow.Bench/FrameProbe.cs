/*
 * Measures what one engine frame costs in a world filled with timers, tweens and swaying trigger
 * boxes. Run has BusyWorld build the requested parts, steps 600 unmeasured frames, then steps the
 * measured ones with the same delta and input. BusyWorld gives the world a temporary data folder
 * that the caller must delete, as Run does last. Ticker and Sway give the timers and the boxes
 * something to do in each frame.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Dunmarrow.Engine.Input;
using Dunmarrow.Engine.Physics;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.Tweens;

namespace Dunmarrow.Bench;

/// <summary>
/// A busy engine frame: 1,000 named timers, 500 running tweens and 200 moving trigger bodies. Prints the
/// steady-state time and bytes allocated per frame.
/// </summary>
public static class FrameProbe
{
    public static int Run(string[] args)
    {
        var a = BenchArgs.Parse(args, "--frames=", "--only=");
        var frames = a.Int("--frames", 20_000);
        var parts = a.Text("--only") ?? "timers,tweens,triggers";
        var world = BusyWorld(parts);
        var input = new InputFrame(new Vector2(-1, -1), false);
        // Ten seconds of game time go by unmeasured, so first-use costs such as JIT compilation
        // and growing collections fall mainly outside the figures.
        for (var i = 0; i < 600; i++)
        {
            world.RunFrame(1.0 / 60, input);
        }
        // This counter covers the calling thread alone, so allocations on other threads are left
        // out.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var sw = Stopwatch.StartNew();
        for (var i = 0; i < frames; i++)
        {
            world.RunFrame(1.0 / 60, input);
        }
        sw.Stop();
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        var ci = CultureInfo.InvariantCulture;
        Console.WriteLine(string.Create(ci, $"frames:            {frames}"));
        Console.WriteLine(string.Create(ci, $"ns per frame:      {sw.Elapsed.TotalMilliseconds * 1e6 / frames:F0}"));
        Console.WriteLine(string.Create(ci, $"bytes per frame:   {(double)bytes / frames:F2}"));
        Directory.Delete(world.Options.DataFolder, recursive: true);
        return 0;
    }

    public static GameWorld BusyWorld(string parts = "timers,tweens,triggers")
    {
        var world = new GameWorld(new WorldOptions { DataFolder = Directory.CreateTempSubdirectory("dunmarrow-bench-frame-").FullName });
        // A case-sensitive substring test: "timers,triggers" builds both parts, and a name that
        // matches nothing adds nothing.
        for (var i = 0; i < (parts.Contains("timers", StringComparison.Ordinal) ? 100 : 0); i++)
        {
            var o = new GameObject(world, "timers" + i);
            var t = o.AddComponent<Ticker>();
            for (var k = 0; k < 10; k++)
            {
                // Starts run from 0 to 0.09 and intervals from 0.10 to 0.19, so an object's ten
                // timers drift apart instead of firing together.
                t.InvokeRepeating("Tick", 0.01 * k, 0.1 + 0.01 * k);
            }
        }
        for (var i = 0; i < (parts.Contains("tweens", StringComparison.Ordinal) ? 500 : 0); i++)
        {
            var o = new GameObject(world, "tween" + i);
            world.Tweens.Move(o.Transform, new Vector2(i % 5, i % 7), 1.5f).SetLoops(-1, LoopType.Yoyo);
        }
        for (var i = 0; i < (parts.Contains("triggers", StringComparison.Ordinal) ? 200 : 0); i++)
        {
            var o = new GameObject(world, "trigger" + i);
            o.Tag = i % 2 == 0 ? "HeroBullet" : "Monster";
            var box = o.AddComponent<BoxCollider2D>();
            box.IsTrigger = true;
            box.Size = new Vector2(0.25f, 0.25f);
            var body = o.AddComponent<Rigidbody2D>();
            body.BodyType = BodyType.Kinematic;
            // The integer division picks the row: 20 columns by 10 rows, 0.3 apart, so body 47
            // stands at (2.1, 0.6).
            o.Transform.Position = new Vector2(i % 20 * 0.3f, i / 20 * 0.3f);
            o.AddComponent<Sway>().Phase = i;
        }
        return world;
    }

    private sealed class Ticker : Component
    {
        public int Count;

        public void Tick() => Count++;
    }

    private sealed class Sway : Component
    {
        public float Phase;

        protected internal override void Update()
        {
            var p = Transform.Position;
            // The offset is added to the current position, so steps of at most 0.01 build up into
            // a wider swing.
            Transform.Position = new Vector2(p.X + MathF.Sin((float)Time.Time + Phase) * 0.01f, p.Y);
        }
    }
}
