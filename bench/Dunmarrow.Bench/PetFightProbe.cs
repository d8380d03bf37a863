/*
 * Measures the time and allocations of fight frames with all pets out. Run unlocks the pets, has
 * the pet manager create them, warms the game up and then hands the measured frames to
 * FightFrames.Step. One refill delegate restores the monster's life throughout, so the fight is
 * not cut short by a kill. A second measurement, without the autosave, comes after the main
 * figures are taken and so cannot disturb them.
 */
using System.Diagnostics;
using System.Globalization;
using Dunmarrow.Game.model;

namespace Dunmarrow.Bench;

/// <summary>
/// All five pets fighting beside the hero against a monster that never falls: game-logic µs and bytes per frame
/// in steady state (after a warm-up that fills the pools).
/// </summary>
public static class PetFightProbe
{
    public static int Run(string[] args)
    {
        var a = BenchArgs.Parse(args, "--frames=");
        var frames = a.Int("--frames", 20_000);
        var (host, game) = BenchGame.StartPlaying();
        var data = game.gameStutasData!.gameData;
        foreach (var p in data.petAttributes)
        {
            p.isUnlocked = true;
        }
        data.isAllPetFight = true;
        game.petManager.creatChoosenMultiPet();
        var stats = game.stats;
        // Reads currMonster anew at each call, so it follows the game if the monster is replaced.
        void Refill() => game.currMonster!.monsterAttri.life = game.currMonster.monsterAttri.maxCurrLife;
        Action refill = Refill; // made once, before any measured frame
        // Both conditions must be met: at least 3000 steps, and the hero in FIGHT. The loop has no
        // upper limit, so it runs on until a fight starts.
        for (var i = 0; i < 3000 || game.heroCharacter!.heroStatus != HERO_STATUS.FIGHT; i++)
        {
            Refill();
            host.Step();
        }
        // The counter already holds the warm-up's hits, so the report prints the difference.
        var hitsBefore = stats.petHits;
        var before = GC.GetAllocatedBytesForCurrentThread();
        var sw = Stopwatch.StartNew();
        FightFrames.Step(host, frames, refill);
        sw.Stop();
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        var ci = CultureInfo.InvariantCulture;
        Console.WriteLine(string.Create(ci, $"pets fighting:               {game.petManager.currPet.Count}, hero {game.heroCharacter!.heroStatus}"));
        Console.WriteLine(string.Create(ci, $"pet hits in the run:         {stats.petHits - hitsBefore}"));
        Console.WriteLine(string.Create(ci, $"five pets µs / frame:        {sw.Elapsed.TotalMicroseconds / frames:F1} (target <= 70)"));
        Console.WriteLine(string.Create(ci, $"five pets bytes / frame:     {(double)bytes / frames:F1} (target 0)"));
        Console.WriteLine(string.Create(ci, $"without the autosave:        {FightFrames.BytesPerFrameWithoutAutosave(host, game, frames, refill):F1}"));
        host.Quit();
        host.Dispose();
        return 0;
    }
}
