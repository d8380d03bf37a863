/*
 * Measures a fight's time and allocation per frame with a fixed set of abilities on. Run reads the
 * frame count and calls Measure once per level. Measure starts its own game, sets the level and
 * abilities, waits for the fight, warms up, then steps the measured frames. The printed rates are
 * differences between counters read just before and after those frames, so set-up must stay ahead
 * of the first reading.
 */
using System.Diagnostics;
using System.Globalization;
using Dunmarrow.Game.model;

namespace Dunmarrow.Bench;

/// <summary>
/// The fight with the abilities at work: the four weapon effects on (their procs poison, burn, freeze and
/// strike), the drone firing, a shadow clone and a revived ally swinging beside the hero. Prints game-logic
/// µs and bytes per frame at level 1 and level 5,000, to show the cost does not grow with the level.
/// </summary>
public static class AbilityFightProbe
{
    private static readonly ABILITY_TYPE[] On =
    {
        ABILITY_TYPE.POISON_WEAPON, ABILITY_TYPE.LIGHTING_WEAPON, ABILITY_TYPE.FIRE_WEAPON, ABILITY_TYPE.ICE_WEAPON,
        ABILITY_TYPE.DRONE_AID, ABILITY_TYPE.SHADOW, ABILITY_TYPE.TRANSFOR_MONSTER,
    };

    public static int Run(string[] args)
    {
        var a = BenchArgs.Parse(args, "--frames=");
        // Int throws on anything below 1, so the divisions by frames further down never meet a
        // zero.
        var frames = a.Int("--frames", 20_000);
        foreach (var level in new[] { 1, 5000 })
        {
            Measure(level, frames);
        }
        return 0;
    }

    private static void Measure(int level, int frames)
    {
        var (host, game) = BenchGame.StartPlaying();
        var data = game.gameStutasData!.gameData;
        data.gameLevel = level;
        data.gameLevel1 = level;
        foreach (var t in On)
        {
            data.heroUpdateAbilitys[(int)t].isUnlocked = true;
            data.heroUpdateAbilitys[(int)t].level = 5;
        }
        var abilities = game.abilityController!;
        abilities.updateAbilityAttrib();
        // The allies live for the whole measure.
        abilities.record(ABILITY_TYPE.SHADOW).currDuration = 1e6f;
        abilities.record(ABILITY_TYPE.TRANSFOR_MONSTER).currDuration = 1e6f;
        var hero = game.heroCharacter!;
        hero.weaponEffectChangeList.Clear();
        hero.initWeaponEffectChangeStatus();
        var monster = game.currMonster!;
        monster.reBornMonster(false, level);
        // Waits at most 1,800 steps, 30 seconds at 60 frames a second, refilling the monster so it
        // is not worn down before the fight starts. If the limit runs out the probe still goes on,
        // and the printed hero status shows it.
        for (var i = 0; i < 60 * 30 && hero.heroStatus != HERO_STATUS.FIGHT; i++)
        {
            monster.monsterAttri.life = monster.monsterAttri.maxCurrLife;
            host.Step();
        }
        hero.startShadowHero();
        monster.startReviveMonster(false);
        var drone = hero.droneAidObj!.GetComponent<Dunmarrow.Game.hero.mergeDroneController>()!;
        void Refill() => monster.monsterAttri.life = monster.monsterAttri.maxCurrLife;
        Action refill = Refill; // made once, before any measured frame
        // These 600 frames, 10 seconds of play, keep first-call compilation and early buffer
        // growth out of the figures.
        FightFrames.Step(host, 600, refill);
        var shotsBefore = game.stats.droneShots;
        var procsBefore = game.stats.abilityProcs.Sum();
        // Read after the Sum calls and again before any printing, so neither adds to the bytes.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var sw = Stopwatch.StartNew();
        FightFrames.Step(host, frames, refill);
        sw.Stop();
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        var ci = CultureInfo.InvariantCulture;
        // Game time, not wall time: 20,000 frames are 333.3 seconds, so 1,000 shots print as 3.00.
        var seconds = frames / 60.0;
        Console.WriteLine($"-- level {level}");
        Console.WriteLine(string.Create(ci, $"hero / clone / ally:          {hero.heroStatus} / {(hero.heroShadowClone != null ? "on" : "off")} / {(monster.monsterReviveClone != null ? "on" : "off")}"));
        Console.WriteLine(string.Create(ci, $"drone shots / procs per s:    {(game.stats.droneShots - shotsBefore) / seconds:F2} / {(game.stats.abilityProcs.Sum() - procsBefore) / seconds:F2}"));
        Console.WriteLine(string.Create(ci, $"drone bullets in the pool:    {host.World.Pool.CountAll(drone.bullet)}"));
        Console.WriteLine(string.Create(ci, $"µs / frame:                   {sw.Elapsed.TotalMicroseconds / frames:F1} (target <= 60)"));
        Console.WriteLine(string.Create(ci, $"bytes / frame:                {(double)bytes / frames:F1} (target 0)"));
        // Comes last, when the figures above are already read, so it cannot alter them.
        Console.WriteLine(string.Create(ci, $"without the autosave:         {FightFrames.BytesPerFrameWithoutAutosave(host, game, frames, refill):F1}"));
        host.Quit();
        host.Dispose();
    }
}
