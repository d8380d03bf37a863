using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Dunmarrow.Engine.Content;
using Dunmarrow.Engine.Hosting;
using Dunmarrow.Engine.Input;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Game;
using Dunmarrow.Game.kit;
using Dunmarrow.Game.scene;

namespace Dunmarrow.Bench;

/// <summary>
/// Twelve character rigs built as the main scene builds its fighters, animated headless: half run, half
/// swing (a slash or a jab re-triggered whenever the rig is back in its stance). Prints ns per frame per
/// rig (the whole frame, the animation pass alone, and that pass with the caches emptied before it, as the
/// rest of a game frame leaves them) and bytes per frame.
/// </summary>
public static class RigProbe
{
    private const int Rigs = 12;

    public static int Run(string[] args)
    {
        var frames = BenchArgs.Parse(args, "--frames=").Int("--frames", 30_000);
        var kit = KitContent.Load(new ContentLoader(GameEntry.DataDirectory));
        var rigs = new List<Character>();
        using var host = HeadlessHost.Create(new HostOptions
        {
            Boot = w =>
            {
                for (var i = 0; i < Rigs; i++)
                {
                    var owner = new GameObject(w, "fighter" + i.ToString(CultureInfo.InvariantCulture));
                    owner.Transform.Position = new Vector2(i % 4 * 1.2f - 2, i / 4 * 1.5f);
                    rigs.Add(RigBuilder.Build(owner, kit, i % 2 == 0 ? "hero" : "monster", orderBase: i * 100, faceLeft: i % 2 == 1));
                }
            },
        });
        host.Step();
        var animators = new Engine.Animation.Animator[Rigs];
        for (var i = 0; i < Rigs; i++)
        {
            animators[i] = rigs[i].Animator!;
            if (i % 2 == 0)
            {
                animators[i].SetBool("Run", true);
            }
        }
        var world = host.World;
        var input = InputFrame.None;
        var attackStates = 0L;
        void Frame()
        {
            for (var i = 1; i < Rigs; i += 2)
            {
                var a = animators[i];
                if (a.IsInState("ReadyMelee1H"))
                {
                    a.SetTrigger(i % 4 == 1 ? "Slash" : "Jab");
                }
                else
                {
                    attackStates++;
                }
            }
            world.RunFrame(1.0 / 60, input);
        }
        for (var i = 0; i < 2000; i++)
        {
            Frame();
        }
        attackStates = 0;
        var before = GC.GetAllocatedBytesForCurrentThread();
        var sw = Stopwatch.StartNew();
        for (var i = 0; i < frames; i++)
        {
            Frame();
        }
        sw.Stop();
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        var anim = Stopwatch.StartNew();
        for (var i = 0; i < frames; i++)
        {
            world.Animation.Update();
        }
        anim.Stop();
        // The game's frame does far more than animate: between two animation passes the rest of the frame has
        // pushed the rigs out of the core's own caches. Walking 2 MB (four times the core's cache, well within the
        // shared one) stands in for it.
        var coldFrames = Math.Max(1, frames / 10);
        var junk = new long[1 << 18];
        var cold = 0L;
        for (var i = 0; i < coldFrames; i++)
        {
            for (var k = 0; k < junk.Length; k += 8)
            {
                junk[k]++;
            }
            var t0 = Stopwatch.GetTimestamp();
            world.Animation.Update();
            cold += Stopwatch.GetTimestamp() - t0;
        }
        var ci = CultureInfo.InvariantCulture;
        var states = string.Join(", ", animators.Select(a => a.CurrentStateName).Distinct());
        Console.WriteLine(string.Create(ci, $"rigs:                          {Rigs} ({world.Animation.ActiveCount} animated), states now: {states}"));
        Console.WriteLine(string.Create(ci, $"frames in a swing:             {100.0 * attackStates / (frames * (Rigs / 2)):F0} % of the swinging rigs' frames"));
        Console.WriteLine(string.Create(ci, $"ns / frame / rig (whole frame): {sw.Elapsed.TotalNanoseconds / frames / Rigs:F0} (target <= 10000)"));
        Console.WriteLine(string.Create(ci, $"ns / frame / rig (animation):   {anim.Elapsed.TotalNanoseconds / frames / Rigs:F0}"));
        Console.WriteLine(string.Create(ci, $"ns / frame / rig (animation, caches cold): {cold * 1e9 / Stopwatch.Frequency / coldFrames / Rigs:F0}"));
        Console.WriteLine(string.Create(ci, $"bytes / frame:                 {(double)bytes / frames:F2} (target 0)"));
        host.Quit();
        return 0;
    }
}
