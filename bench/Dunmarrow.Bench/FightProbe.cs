using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Dunmarrow.Game.core;
using Dunmarrow.Game.model;

namespace Dunmarrow.Bench;

/// <summary>
/// The fight on the main screen kept busy: 200 coins in flight, 5 loose body parts and 10 hit texts,
/// topped up each frame as a long fight would. Prints game-logic µs and bytes per frame at a low and a
/// very high level, to show the cost does not grow with the level. Each level runs in a process of its
/// own (after a warm-up), so the first one does not carry the JIT for the second.
/// </summary>
public static class FightProbe
{
    private static int _coins = 200;
    private static int _parts = 5;
    private static int _hitTexts = 10;

    public static int Run(string[] args)
    {
        var a = BenchArgs.Parse(args, "--frames=", "--bare", "--coins=", "--parts=", "--texts=", "--level=");
        var frames = a.Int("--frames", 20_000);
        // "--bare" is the fight alone, without the extras: tells their share of the cost.
        var bare = a.Flag("--bare");
        _coins = a.Int("--coins", bare ? 0 : _coins, min: 0);
        _parts = a.Int("--parts", bare ? 0 : _parts, min: 0);
        _hitTexts = a.Int("--texts", bare ? 0 : _hitTexts, min: 0);
        if (a.Text("--level") != null)
        {
            Measure(a.Int("--level", 1), frames);
            return 0;
        }
        var worst = 0.0;
        foreach (var level in new[] { 1, 5000 })
        {
            var run = ChildRun.Bench(["fight", .. args, "--level", level.ToString(CultureInfo.InvariantCulture)]).Check("fight level " + level);
            foreach (var line in run.Lines)
            {
                Console.WriteLine(line);
                if (line.StartsWith(BytesLabel, StringComparison.Ordinal))
                {
                    worst = Math.Max(worst, double.Parse(line[BytesLabel.Length..].Split(',')[0], CultureInfo.InvariantCulture));
                }
            }
        }
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"fight B/frame {_coins} coins: {worst:F1}"));
        return 0;
    }

    private const string BytesLabel = "bytes / frame:";

    private static void Measure(int level, int frames)
    {
        var (host, game) = BenchGame.StartPlaying();
        var data = game.gameStutasData!.gameData;
        data.gameLevel = level;
        data.gameLevel1 = level;
        var monster = game.currMonster!;
        monster.reBornMonster(false, level);
        game.heroCharacter!.heroStatus = HERO_STATUS.FIGHT;
        host.Step();
        var world = host.World;
        var coin = monster.coinCashPrefab!;
        var text = game.m_normalHitTextPrefab!;

        void TopUp()
        {
            var m = game.currMonster!;
            // The monster never falls: its life is refilled so the wave (and its parts order) stays.
            m.monsterAttri.life = m.monsterAttri.maxCurrLife;
            for (var n = world.Pool.CountSpawned(coin); n < _coins; n++)
            {
                var p = m.Transform.Position;
                var o = world.Pool.Spawn(coin, new Vector3(p.X, p.Y, coin.Transform.Z), coin.Transform.Rotation);
                var c = o.GetComponent<HeroCoins>() ?? o.AddComponent<HeroCoins>();
                c.currCoinValue = 1;
                c.startInstantFly();
            }
            for (var n = world.Pool.CountSpawned(text); n < _hitTexts; n++)
            {
                m.hitTextEffect(12345);
            }
        }

        // Knock the parts off once: they stay loose on the ground for the rest of the wave.
        for (var i = 0; i < _parts; i++)
        {
            monster.randomDropParts(i);
        }
        var group = monster.monsterDropableParts.dropPartsGroup;
        for (var i = 0; i < 600; i++)
        {
            TopUp();
            host.Step();
        }
        var idleBefore = GC.GetAllocatedBytesForCurrentThread();
        var sw = Stopwatch.StartNew();
        long coinsSeen = 0, textsSeen = 0;
        long refillBytes = 0, refillTicks = 0;
        for (var i = 0; i < frames; i++)
        {
            var rb = GC.GetAllocatedBytesForCurrentThread();
            var rt = Stopwatch.GetTimestamp();
            TopUp();
            refillTicks += Stopwatch.GetTimestamp() - rt;
            refillBytes += GC.GetAllocatedBytesForCurrentThread() - rb;
            coinsSeen += world.Pool.CountSpawned(coin);
            textsSeen += world.Pool.CountSpawned(text);
            host.Step();
        }
        sw.Stop();
        var bytes = GC.GetAllocatedBytesForCurrentThread() - idleBefore;
        var looseNow = 0;
        if (group != null)
        {
            foreach (var child in group.Children)
            {
                looseNow += child.ActiveSelf ? 1 : 0;
            }
        }
        var ci = CultureInfo.InvariantCulture;
        Console.WriteLine($"-- level {level}");
        Console.WriteLine(string.Create(ci, $"monster life / hero state:   {game.currMonster!.monsterAttri.maxCurrLife:G4} / {game.heroCharacter.heroStatus}"));
        Console.WriteLine(string.Create(ci, $"in flight (mean):            {(double)coinsSeen / frames:F1} coins, {(double)textsSeen / frames:F1} hit texts, {looseNow} loose parts"));
        Console.WriteLine(string.Create(ci, $"µs / frame:                  {sw.Elapsed.TotalMicroseconds / frames:F1} (target <= 50)"));
        Console.WriteLine(string.Create(ci, $"  of which the refills:      {refillTicks * 1e6 / Stopwatch.Frequency / frames:F1} µs"));
        Console.WriteLine(string.Create(ci, $"{BytesLabel}               {(double)bytes / frames:F1}, of which the refills {(double)refillBytes / frames:F1}"));
        host.Quit();
        host.Dispose();
    }
}
