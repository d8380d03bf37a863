using System.Globalization;
using System.Numerics;
using Dunmarrow.Game.core;

namespace Dunmarrow.Bench;

/// <summary>
/// Coins reaching the money counter: the bytes one credited coin allocates (its pay, its counter punch,
/// its way back to the pool), and how many status refreshes run in a frame in which many arrive at once.
/// </summary>
public static class CoinProbe
{
    public static int Run(string[] args)
    {
        var opts = BenchArgs.Parse(args, "--coins=");
        var coins = opts.Int("--coins", 2000);
        var (host, game) = BenchGame.StartPlaying();
        using var _ = host;
        game.CancelInvoke("saveGame");
        var template = game.dailyQuestController.coinCashPrefab;
        HeroCoins Fly()
        {
            var o = host.World.Pool.Spawn(template, new Vector3(0, 0, template.Transform.Z), 0f);
            var coin = o.GetComponent<HeroCoins>()!;
            coin.currCoinValue = 1;
            coin.startInstantFly();
            return coin;
        }

        var bytes = 0L;
        for (var i = 0; i < coins + 200; i++)
        {
            var coin = Fly();
            host.Step(); // the flight starts
            var before = GC.GetAllocatedBytesForCurrentThread();
            coin.despownCoin();
            if (i >= 200)
            {
                bytes += GC.GetAllocatedBytesForCurrentThread() - before;
            }
            host.Step();
        }

        // Twenty coins on their way at once, all arriving in the same frame.
        var flying = Enumerable.Range(0, 20).Select(_ => Fly()).ToList();
        host.Step();
        var money = game.currentHeroAttribute!.moneyNum;
        var refreshes = 0L;
        var arrivalRefreshes = 0L;
        for (var f = 0; f < 120 && game.currentHeroAttribute.moneyNum < money + 20; f++)
        {
            var r0 = game.stats.statusRefreshes;
            var m0 = game.currentHeroAttribute.moneyNum;
            host.Step();
            refreshes += game.stats.statusRefreshes - r0;
            if (game.currentHeroAttribute.moneyNum > m0)
            {
                arrivalRefreshes = Math.Max(arrivalRefreshes, game.stats.statusRefreshes - r0);
            }
        }
        var ci = CultureInfo.InvariantCulture;
        Console.WriteLine(string.Create(ci, $"bytes per credited coin: {(double)bytes / coins:F1}"));
        Console.WriteLine(string.Create(ci, $"money credited by 20 coins in one flight: {game.currentHeroAttribute.moneyNum - money:F0}"));
        Console.WriteLine(string.Create(ci, $"status refreshes (money texts) in a frame coins arrive in: {arrivalRefreshes} (most of any such frame)"));
        return 0;
    }
}
