using System.Globalization;
using Dunmarrow.Engine.Hosting;
using Dunmarrow.Game;
using Dunmarrow.Game.core;

namespace Dunmarrow.Bench;

/// <summary>
/// Peak resident memory of the desktop game (as it ships, see <see cref="DesktopProgram"/>) playing its main screen (a save past the first run, the
/// window open for --seconds, then SIGTERM: it saves and quits) against a bare Raylib window open as long
/// under the same display, in turns. MB here are 2^20 bytes.
/// </summary>
public static class MemoryProbe
{
    private const double Mb = 1024 * 1024;

    public static int Run(string[] args)
    {
        var opts = BenchArgs.Parse(args, "--runs=", "--seconds=", "--config=", "--program=");
        var runs = opts.Int("--runs", 3);
        var seconds = opts.Positive("--seconds", 8);
        var dll = DesktopProgram.Choose(opts);
        if (dll == null)
        {
            Console.Error.WriteLine("the desktop program could not be published or found (--config C wants src/Dunmarrow.Desktop built in C).");
            return 1;
        }
        var ci = CultureInfo.InvariantCulture;
        var game = new List<double>();
        var bare = new List<double>();
        for (var r = 0; r < runs; r++)
        {
            var dir = Directory.CreateTempSubdirectory("dunmarrow-memory-").FullName;
            try
            {
                WriteSave(dir);
                var g = DesktopProgram.Run(dll, ["--data-dir", dir], seconds).Check("the game");
                if (g.LineAt("main scene after") == null)
                {
                    throw new InvalidOperationException("the game never showed its main scene:\n" + string.Join('\n', g.Lines));
                }
                var b = ChildRun.BareWindow(["--seconds", seconds.ToString(ci)]).Check("the bare window");
                game.Add(g.PeakRss / Mb);
                bare.Add(b.PeakRss / Mb);
                Console.WriteLine(string.Create(ci, $"run {r}: game {g.PeakRss / Mb:F1} MB, bare window {b.PeakRss / Mb:F1} MB"));
            }
            finally
            {
                Directory.Delete(dir, recursive: true);
            }
        }
        var diffs = game.Zip(bare, (g, b) => g - b).ToList();
        Console.WriteLine(string.Create(ci, $"median game peak RSS:   {ChildRun.Median(game):F1} MB"));
        Console.WriteLine(string.Create(ci, $"median bare window:     {ChildRun.Median(bare):F1} MB"));
        Console.WriteLine(string.Create(ci, $"desktop peak RSS minus bare window: {ChildRun.Median(diffs):F0} MB"));
        return 0;
    }

    /// <summary>A save past the first run and its tutorial, so the window opens on the main screen.</summary>
    private static void WriteSave(string dir)
    {
        using var host = HeadlessHost.Create(new HostOptions { Boot = GameEntry.Boot, Seed = 1, DataFolder = dir });
        new SimplePlayer(host).StartGame();
        var game = mergeGameController.Of(host.World)!;
        game.finishTutorial();
        host.Step();
        game.saveGame();
        host.Quit();
    }
}
