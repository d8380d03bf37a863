using System.Diagnostics;
using System.Globalization;
using Dunmarrow.Engine.Hosting;
using Dunmarrow.Engine.Input;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Game;

namespace Dunmarrow.Bench;

/// <summary>Where the time of an idle main-scene frame goes, phase by phase.</summary>
public static class PhaseProbe
{
    public static int Run(string[] args)
    {
        var withPlayer = BenchArgs.Parse(args, "--player").Flag("--player");
        var host = HeadlessHost.Create(new HostOptions { Boot = GameEntry.Boot, Seed = 1, DataFolder = Path.Combine(Path.GetTempPath(), "dunmarrow-phase-" + Environment.ProcessId) });
        var player = new SimplePlayer(host);
        player.StartGame();
        Dunmarrow.Game.core.mergeGameController.Instance?.finishTutorial();
        host.Advance(30);
        var w = host.World;
        var input = new InputFrame(new System.Numerics.Vector2(-1, -1), false);
        var names = new[] { "pump", "starts", "ui", "update", "timers", "coroutines", "tweens", "physics", "animation", "particles", "late", "destroys" };
        var t = new double[names.Length];
        const int frames = 20000;
        double playerTime = 0;
        for (var f = 0; f < frames; f++)
        {
            if (withPlayer && f % 300 == 0)
            {
                Time(ref playerTime, player.Act);
            }
            w.Clock.BeginFrame(1.0 / 60);
            w.Input.BeginFrame(input);
            var k = 0;
            Time(ref t[k++], () => w.Services.Pump());
            Time(ref t[k++], () => w.Lifecycle.RunStarts());
            Time(ref t[k++], () => w.Ui.ProcessInput());
            Time(ref t[k++], () => w.Lifecycle.RunUpdate());
            Time(ref t[k++], () => w.Scheduler.Run());
            Time(ref t[k++], () => w.Coroutines.Run());
            Time(ref t[k++], () => w.Tweens.Update());
            Time(ref t[k++], () => w.Physics.Step(w.Clock.DeltaTime));
            Time(ref t[k++], () => w.Animation.Update());
            Time(ref t[k++], () => w.Particles.Update());
            Time(ref t[k++], () => w.Lifecycle.RunLateUpdate());
            Time(ref t[k++], () => w.ProcessDestroys());
            w.Audio.EndFrame();
        }
        Console.WriteLine("timers pending: " + w.Scheduler.Count);
        var sw = Stopwatch.StartNew();
        for (var i = 0; i < 100000; i++)
        {
            w.Physics.Step(1.0 / 60);
        }
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"physics alone {sw.Elapsed.TotalMilliseconds * 1000 / 100000:F2} µs, colliders {w.Physics.ColliderCount}"));
        sw.Restart();
        for (var i = 0; i < 100000; i++)
        {
            w.Animation.Update();
        }
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"animation alone {sw.Elapsed.TotalMilliseconds * 1000 / 100000:F2} µs, animated {w.Animation.ActiveCount}"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{"player",-12} {playerTime / frames * 1e6,8:F2} µs"));
        for (var i = 0; i < names.Length; i++)
        {
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{names[i],-12} {t[i] / frames * 1e6,8:F2} µs"));
        }
        return 0;
    }

    private static void Time(ref double acc, Action a)
    {
        var s = Stopwatch.GetTimestamp();
        a();
        acc += Stopwatch.GetElapsedTime(s).TotalSeconds;
    }
}
