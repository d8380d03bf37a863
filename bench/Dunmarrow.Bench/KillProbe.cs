using System.Diagnostics;
using Dunmarrow.Engine.Hosting;
using Dunmarrow.Engine.Storage;
using Dunmarrow.Game;
using Dunmarrow.Game.core;

namespace Dunmarrow.Bench;

/// <summary>
/// Kill test: a child process plays the real game headless and does nothing but save, each save setting the
/// gold and the kill counter to the same new number; it is SIGKILLed at a random moment, and the folder is
/// then started as a player would. Every start must load a save (never a fresh game) whose model and
/// counter keys belong together (gold = kills). One folder serves all runs, so damage would pile up.
/// </summary>
public static class KillProbe
{
    public static int Run(string[] args)
    {
        var a = BenchArgs.Parse(args, "--runs=", "--dir=", "--seed=");
        var runs = a.Int("--runs", 100);
        var rng = new Random(a.Int("--seed", 1));
        var dir = a.Text("--dir") ?? Directory.CreateTempSubdirectory("dunmarrow-kill-").FullName;
        var own = a.Text("--dir") == null;
        var program = typeof(KillProbe).Assembly.Location;
        int loaded = 0, fromBackup = 0, consistent = 0, fresh = 0;
        var savesBefore = new List<long>();
        var clock = Stopwatch.StartNew();
        try
        {
            for (var i = 0; i < runs; i++)
            {
                var psi = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
                foreach (var arg in new[] { program, "kill-child", "--dir", dir })
                {
                    psi.ArgumentList.Add(arg);
                }
                using var child = Process.Start(psi)!;
                _ = child.StandardError.ReadToEndAsync();
                if (child.StandardOutput.ReadLine() != "saving")
                {
                    throw new InvalidOperationException("the child did not start saving");
                }
                // Somewhere in the stream of saves (each a few milliseconds).
                Thread.Sleep(rng.Next(20, 400));
                child.Kill();
                child.WaitForExit();

                var (status, gold, kills, saves) = Check(dir);
                loaded += status is "loaded" or "backup" ? 1 : 0;
                fromBackup += status == "backup" ? 1 : 0;
                fresh += status == "fresh" ? 1 : 0;
                consistent += gold == kills ? 1 : 0;
                savesBefore.Add(saves);
                if (status == "fresh" || gold != kills)
                {
                    Console.WriteLine($"run {i + 1}: {status}, gold {gold}, kills {kills}");
                }
            }
        }
        finally
        {
            if (own)
            {
                Directory.Delete(dir, recursive: true);
            }
        }
        savesBefore.Sort();
        Console.WriteLine($"kills: {runs}");
        Console.WriteLine($"readable saves after a kill: {loaded} of {runs}");
        Console.WriteLine($"model and counter keys consistent: {consistent} of {runs}");
        Console.WriteLine($"loaded from the backup: {fromBackup}");
        Console.WriteLine($"fresh starts: {fresh}");
        Console.WriteLine($"save number reached over all runs: {savesBefore[^1]}");
        Console.WriteLine($"wall: {clock.Elapsed.TotalSeconds:F1} s");
        return loaded == runs && consistent == runs ? 0 : 1;
    }

    /// <summary>The child: starts the game on the folder and saves until it is killed.</summary>
    public static int Child(string[] args)
    {
        var a = BenchArgs.Parse(args, "--dir=");
        var dir = a.Text("--dir") ?? throw new BenchArgsException("--dir is needed");
        // Saves on the writer thread, as the player's game runs them.
        using var host = HeadlessHost.Create(new HostOptions { Boot = GameEntry.Boot, Seed = 1, DataFolder = dir, SaveCommits = SaveCommits.OnWriter });
        new SimplePlayer(host).StartGame();
        var game = mergeGameController.Of(host.World)!;
        game.finishTutorial();
        var n = (long)game.currentHeroAttribute!.moneyNum;
        Console.WriteLine("saving");
        while (true)
        {
            n++;
            game.currentHeroAttribute.moneyNum = n;
            game.maxKillMonstersNum = n;
            game.trySaveGame();
        }
    }

    private static (string Status, double Gold, long Kills, long Saves) Check(string dir)
    {
        using var host = HeadlessHost.Create(new HostOptions { Boot = GameEntry.Boot, Seed = 1, DataFolder = dir });
        for (var i = 0; i < 600 && host.World.Scenes.ActiveScene != GameEntry.MainScene; i++)
        {
            host.Step();
        }
        host.StepFrames(2);
        var game = mergeGameController.Of(host.World)!;
        if (game.gameStutasData?.gameData == null)
        {
            return ("fresh", -1, -2, 0);
        }
        var status = host.World.Log.Contains("its backup was loaded") ? "backup" : "loaded";
        return (status, game.currentHeroAttribute!.moneyNum, game.maxKillMonstersNum, game.Storage.Generation);
    }
}
