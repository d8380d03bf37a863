/*
 * Times the shop user interface in a headless game and prints the figures to the console. Run
 * starts one game, puts late-game values on the hero, then drives the UI controller directly
 * through opening, status refresh and closing. The order of the measurements matters: the first
 * opening can be timed only once per game, and a pass over the four tabs then warms them before
 * the repeated timings. A second game is started at the end to time another first opening in the
 * same process.
 */
using System.Diagnostics;
using System.Globalization;

namespace Dunmarrow.Bench;

/// <summary>
/// Opening the shop late in a game (every row of each tab in play): the first opening, which finds the rows
/// and makes their texts, then the time and allocations of each later opening (open, the status refresh that
/// fills the open tab, close) and of refilling each tab. A frame runs between openings, outside the measure,
/// as it does between two clicks (it plays the queued button sounds).
/// </summary>
public static class ShopProbe
{
    public static int Run(string[] args)
    {
        var a = BenchArgs.Parse(args, "--opens=");
        var opens = a.Int("--opens", 1000);
        var (host, game) = BenchGame.StartPlaying();
        using (host)
        {
            // Set before anything opens the shop, so the first timing already sees the late-game
            // state.
            var equip = game.currentHeroAttribute!.heroEquipment;
            equip.weaponCurrUse.ID = equip.armorCurrUse.ID = equip.helmetCurrUse.ID = 38;
            equip.currBuyWeaponItemID = equip.currBuyArmorItemID = equip.currBuyHelmetItemID = 30;
            game.currentHeroAttribute.moneyNum = 1e12;
            var hub = game.UIController!;

            var first = Stopwatch.StartNew();
            hub.openShopUpdateMenu();
            hub.runStatusRefresh();
            first.Stop();
            hub.closeShopUpdateMenu();
            // Unmeasured pass that shows and fills each tab once, so first-use work stays out of
            // the averages below.
            for (var t = 0; t < 4; t++)
            {
                hub.openShopUpdateMenu();
                hub.changeShopEquipWindow(t);
                hub.runStatusRefresh();
                hub.closeShopUpdateMenu();
                host.Step();
            }

            long bytes = 0, ticks = 0, worst = 0;
            for (var i = 0; i < opens; i++)
            {
                // The byte counter is read outside the two timestamps, so reading it is not part
                // of the measured time.
                var b = GC.GetAllocatedBytesForCurrentThread();
                var s = Stopwatch.GetTimestamp();
                hub.openShopUpdateMenu();
                hub.runStatusRefresh();
                hub.closeShopUpdateMenu();
                var took = Stopwatch.GetTimestamp() - s;
                bytes += GC.GetAllocatedBytesForCurrentThread() - b;
                ticks += took;
                // Total and worst stay in raw Stopwatch ticks until they are printed.
                worst = Math.Max(worst, took);
                host.Step();
            }

            var ci = CultureInfo.InvariantCulture;
            // Milliseconds per tick: at a frequency of 10,000,000, one tick is 0.0001 ms.
            var ms = 1000.0 / Stopwatch.Frequency;
            Console.WriteLine(string.Create(ci, $"shop first opening (rows found, texts made): {first.Elapsed.TotalMilliseconds:F3} ms"));
            Console.WriteLine(string.Create(ci, $"shop opening after the first: {ticks * ms / opens:F4} ms mean, {worst * ms:F3} ms worst, {(double)bytes / opens:F1} B allocated (of which the status refresh's own)"));
            // Indexed by the same number that selects the tab, so the order here must follow the
            // tab numbers.
            string[] names = ["weapons", "armour", "helmets", "gem page"];
            for (var t = 0; t < 4; t++)
            {
                hub.openShopUpdateMenu();
                hub.changeShopEquipWindow(t);
                // Fills the tab before the clock starts, so the loop measures only refilling a tab
                // that is already showing.
                hub.runStatusRefresh();
                var b = GC.GetAllocatedBytesForCurrentThread();
                var s = Stopwatch.StartNew();
                for (var i = 0; i < opens; i++)
                {
                    hub.refreshShopItemUI(t);
                }
                var tabMs = s.Elapsed.TotalMilliseconds / opens;
                var tabBytes = (double)(GC.GetAllocatedBytesForCurrentThread() - b) / opens;
                Console.WriteLine(string.Create(ci, $"refilling the {names[t]} tab: {tabMs:F4} ms, {tabBytes:F1} B allocated"));
                hub.closeShopUpdateMenu();
                host.Step();
            }
            hub.closeShopUpdateMenu();
            var shut = GC.GetAllocatedBytesForCurrentThread();
            // A fixed 100 calls whatever --opens says; the divisor in the printed line must match
            // it.
            for (var i = 0; i < 100; i++)
            {
                hub.runStatusRefresh();
            }
            Console.WriteLine(string.Create(ci, $"status refresh with the shop closed: {(double)(GC.GetAllocatedBytesForCurrentThread() - shut) / 100:F1} B allocated"));
            // The late-game values set on the first game are not applied to this one.
            var (again, game2) = BenchGame.StartPlaying();
            using (again)
            {
                var hub2 = game2.UIController!;
                var second = Stopwatch.StartNew();
                hub2.openShopUpdateMenu();
                hub2.runStatusRefresh();
                second.Stop();
                Console.WriteLine(string.Create(ci, $"shop first opening in a second game (code already compiled): {second.Elapsed.TotalMilliseconds:F3} ms"));
            }
            return 0;
        }
    }
}
