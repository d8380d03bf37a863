using System.Diagnostics;
using System.Globalization;
using Dunmarrow.Engine.Hosting;
using Dunmarrow.Game;
using Dunmarrow.Game.core;

namespace Dunmarrow.Bench;

/// <summary>Plays the real game headless with a simple player and reports its speed, allocations and saves.</summary>
public static class Simulation
{
    public static int Run(string[] args)
    {
        double hours = 1;
        ulong seed = 1;
        string? dataDir = null;
        for (var i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--hours" when i + 1 < args.Length:
                    hours = double.Parse(args[++i], CultureInfo.InvariantCulture);
                    break;
                case "--seed" when i + 1 < args.Length:
                    seed = ulong.Parse(args[++i], CultureInfo.InvariantCulture);
                    break;
                case "--data-dir" when i + 1 < args.Length:
                    dataDir = args[++i];
                    break;
                default:
                    Console.Error.WriteLine("usage: sim --hours H [--seed S] [--data-dir D]");
                    return 2;
            }
        }
        dataDir ??= Path.Combine(Path.GetTempPath(), "dunmarrow-sim-" + seed.ToString(CultureInfo.InvariantCulture));
        Directory.CreateDirectory(dataDir);

        var host = HeadlessHost.Create(new HostOptions { Boot = GameEntry.Boot, Seed = seed, DataFolder = dataDir });
        var player = new SimplePlayer(host);
        player.StartGame();

        var frames = (long)(hours * 3600 * 60);
        var wall = Stopwatch.StartNew();
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (long i = 0; i < frames; i++)
        {
            host.Step();
            if (i % 600 == 0)
            {
                player.Act();
            }
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        wall.Stop();

        var saveMs = MeasureSaves(host);
        host.Quit();

        var gameSeconds = frames / 60.0;
        var ci = CultureInfo.InvariantCulture;
        Console.WriteLine(string.Create(ci, $"game seconds:             {gameSeconds:F0}"));
        Console.WriteLine(string.Create(ci, $"wall seconds:             {wall.Elapsed.TotalSeconds:F2}"));
        Console.WriteLine(string.Create(ci, $"game seconds per wall s:  {gameSeconds / wall.Elapsed.TotalSeconds:F0}"));
        Console.WriteLine(string.Create(ci, $"bytes allocated / frame:  {(double)allocated / frames:F2}"));
        Console.WriteLine(string.Create(ci, $"peak working set:         {Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024.0):F1} MiB"));
        Console.WriteLine(string.Create(ci, $"mean save time:           {saveMs:F3} ms"));
        Console.WriteLine($"save folder:              {dataDir}");
        return 0;
    }

    private static double MeasureSaves(HeadlessHost host)
    {
        var game = mergeGameController.Instance;
        if (game?.gameStutasData == null)
        {
            return double.NaN;
        }
        const int n = 20;
        game.saveGame();
        var sw = Stopwatch.StartNew();
        for (var i = 0; i < n; i++)
        {
            game.saveGame();
        }
        return sw.Elapsed.TotalMilliseconds / n;
    }
}
