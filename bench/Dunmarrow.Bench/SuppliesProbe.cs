/*
 * Takes two kinds of reading from headless games. Time loops over a single quest call for
 * nanoseconds and bytes, with the quest data edited beforehand to hold it in one state. FightBytes
 * steps whole frames and counts only bytes. The quest game is disposed before the fights, and each
 * fight starts a game of its own, so raised buffs cannot reach the plain run.
 */
using System.Diagnostics;
using System.Globalization;
using Dunmarrow.Game.model;

namespace Dunmarrow.Bench;

/// <summary>
/// The daily quests' and the buffs' costs on the hot paths: one quest advance (in progress, and finished
/// waiting for its claim, which lights the badge each time), and the fight frame with every buff at 0
/// against every buff raised (the per-hit reads of the buffs).
/// </summary>
public static class SuppliesProbe
{
    public static int Run(string[] args)
    {
        var a = BenchArgs.Parse(args, "--advances=", "--frames=");
        var advances = a.Int("--advances", 2_000_000);
        var frames = a.Int("--frames", 10_000);
        var ci = CultureInfo.InvariantCulture;

        var (host, game) = BenchGame.StartPlaying();
        var quests = game.dailyQuestController!;
        var kill = Array.Find(quests.dailyQuests, q => q.type == DAILY_QUEST_TYPE.DAILY_KILL_MONSTER)!;
        // A goal this high keeps the quest unfinished throughout: the default run adds 10,000 +
        // 2,000,000, far below 2,147,483,647.
        kill.questNum = int.MaxValue;
        var (ns, bytes) = Time(advances, () => quests.finishDailyQuest(DAILY_QUEST_TYPE.DAILY_KILL_MONSTER, 1));
        Console.WriteLine(string.Create(ci, $"quest advance, in progress:  {ns:F1} ns, {bytes:F3} B (target <= 1000 ns, 0 B)"));
        var boss = Array.Find(quests.dailyQuests, q => q.type == DAILY_QUEST_TYPE.DAILY_KILL_BOSS)!;
        // Progress starts at the goal, so even the first warm-up call takes the finished path.
        boss.currProgressNum = boss.questNum;
        (ns, bytes) = Time(advances, () => quests.finishDailyQuest(DAILY_QUEST_TYPE.DAILY_KILL_BOSS, 1));
        Console.WriteLine(string.Create(ci, $"quest advance, finished:     {ns:F1} ns, {bytes:F3} B (lights the badge each time)"));
        host.Dispose();

        var plain = FightBytes(frames, raised: false);
        var buffed = FightBytes(frames, raised: true);
        Console.WriteLine(string.Create(ci, $"fight frame, buffs at 0:     {plain:F1} B / frame"));
        Console.WriteLine(string.Create(ci, $"fight frame, buffs raised:   {buffed:F1} B / frame"));
        return 0;
    }

    /// <summary>
    /// Makes 10,000 uncounted calls first, so that first-call costs stay out of the average. The
    /// nanoseconds include the loop and the delegate call.
    /// </summary>
    private static (double Ns, double Bytes) Time(int n, Action call)
    {
        for (var i = 0; i < 10_000; i++)
        {
            call();
        }
        var before = GC.GetAllocatedBytesForCurrentThread();
        var sw = Stopwatch.StartNew();
        for (var i = 0; i < n; i++)
        {
            call();
        }
        sw.Stop();
        return (sw.Elapsed.TotalNanoseconds / n, (GC.GetAllocatedBytesForCurrentThread() - before) / (double)n);
    }

    // Bytes per frame of a fight at level 50 whose monster never falls.
    private static double FightBytes(int frames, bool raised)
    {
        var (host, game) = BenchGame.StartPlaying();
        using var _ = host;
        var data = game.gameStutasData!.gameData;
        data.gameLevel = 50;
        data.gameLevel1 = 50;
        if (raised)
        {
            for (var i = 0; i < SupplyRules.BuffCount; i++)
            {
                var item = SupplyRules.buff(data.shopAmunitionAttri, i);
                item.lvl = 5;
                // Buffs 0 to 11 get 0.2 and those from 12 on get 0.05. They are set before the
                // monster is reborn and the warm-up begins.
                item.value = i >= 12 ? 0.05f : 0.2f;
            }
        }
        var monster = game.currMonster!;
        monster.reBornMonster(false, 50);
        game.heroCharacter!.heroStatus = HERO_STATUS.FIGHT;
        // 600 uncounted frames let the fight settle. Life is refilled before each step, so damage
        // cannot add up over frames and bring on a death and a rebirth.
        for (var i = 0; i < 600; i++)
        {
            monster.monsterAttri.life = monster.monsterAttri.maxCurrLife;
            host.Step();
        }
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
        {
            // The monster is read afresh each frame, so the refill reaches the current one even if
            // the game has swapped it.
            var m = game.currMonster!;
            m.monsterAttri.life = m.monsterAttri.maxCurrLife;
            host.Step();
        }
        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)frames;
    }
}
