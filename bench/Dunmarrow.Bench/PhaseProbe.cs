/*
 * Splits the cost of a main-scene frame by running the frame phases one at a time under a timer.
 * Run starts a headless game, ends the tutorial, lets the game settle, then begins each frame
 * itself and runs GameWorld.FramePhases in list order, adding up seconds per phase. Physics and
 * animation are then timed alone in tight loops, which come last because they advance those
 * systems outside a normal frame.
 */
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
        using var host = HeadlessHost.Create(new HostOptions { Boot = GameEntry.Boot, Seed = 1 });
        var player = new SimplePlayer(host);
        player.StartGame();
        Dunmarrow.Game.core.mergeGameController.Of(host.World)?.finishTutorial();
        host.Advance(30);
        var w = host.World;
        var input = new InputFrame(new System.Numerics.Vector2(-1, -1), false);
        var phases = GameWorld.FramePhases;
        var t = new double[phases.Count];
        const int frames = 20000;
        double playerTime = 0;
        for (var f = 0; f < frames; f++)
        {
            // With --player the player acts at frames 0, 300 and so on up to 19800, 67 times in
            // all. That time is kept apart from the phases.
            if (withPlayer && f % 300 == 0)
            {
                Time(ref playerTime, player.Act);
            }
            w.BeginFrame(GameHost.FixedStep, input);
            for (var k = 0; k < phases.Count; k++)
            {
                var s = Stopwatch.GetTimestamp();
                phases[k].Run(w);
                t[k] += Stopwatch.GetElapsedTime(s).TotalSeconds;
            }
        }
        Console.WriteLine("timers pending: " + w.Scheduler.Count);
        var sw = Stopwatch.StartNew();
        for (var i = 0; i < 100000; i++)
        {
            w.Physics.Step(1.0 / 60);
        }
        // Total milliseconds become microseconds per step: 200 ms over 100000 steps prints as
        // 2.00.
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"physics alone {sw.Elapsed.TotalMilliseconds * 1000 / 100000:F2} µs, colliders {w.Physics.ColliderCount}"));
        sw.Restart();
        for (var i = 0; i < 100000; i++)
        {
            w.Animation.Update();
        }
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"animation alone {sw.Elapsed.TotalMilliseconds * 1000 / 100000:F2} µs, animated {w.Animation.ActiveCount}"));
        // Averaged over all frames, not over the player's turns; without --player this row shows
        // zero.
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{"player",-12} {playerTime / frames * 1e6,8:F2} µs"));
        for (var i = 0; i < phases.Count; i++)
        {
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{phases[i].Name,-12} {t[i] / frames * 1e6,8:F2} µs"));
        }
        return 0;
    }

    /// <summary>
    /// Adds the action's duration to acc in seconds, so repeated calls build a total.
    /// </summary>
    private static void Time(ref double acc, Action a)
    {
        var s = Stopwatch.GetTimestamp();
        a();
        acc += Stopwatch.GetElapsedTime(s).TotalSeconds;
    }
}
