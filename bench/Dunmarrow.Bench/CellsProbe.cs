using System.Diagnostics;
using System.Globalization;

namespace Dunmarrow.Bench;

/// <summary>
/// Buying cells: every board grown from its first cells to the most, one cell a purchase. Each purchase is
/// timed as the call plus the frame that lays the grown board out, less an idle frame. The battle is off.
/// A purchase should cost at most 1 ms.
/// </summary>
public static class CellsProbe
{
    private static readonly string[] Tabs = ["weaponTab", "armorTab", "helmetTab"];
    private static readonly string[] BattleRoots = ["heroGroup", "monsterGroup", "petGroup"];

    public static int Run(string[] args)
    {
        var opts = BenchArgs.Parse(args, "--rounds=");
        var rounds = opts.Int("--rounds", 20);
        var samples = new List<double>();
        // Round 0 warms the code up and is not counted.
        for (var r = 0; r <= rounds; r++)
        {
            var (host, game) = BenchGame.StartPlaying();
            using (host)
            {
                foreach (var name in BattleRoots)
                {
                    host.World.Find(name)?.SetActive(false);
                }
                game.CancelInvoke("saveGame");
                var hub = game.UIController!;
                for (var b = 0; b < 3; b++)
                {
                    host.Click($"MainCanvas/boardArea/{Tabs[b]}");
                    host.StepFrames(30);
                    var idle = IdleFrameTicks(host);
                    while (hub.equipUIStatus[b].currCellNum < hub.MaxCellNum)
                    {
                        var s = Stopwatch.GetTimestamp();
                        hub.addNewCell(b, true);
                        host.Step();
                        if (r > 0)
                        {
                            samples.Add(Stopwatch.GetTimestamp() - s - idle);
                        }
                    }
                }
            }
        }
        samples.Sort();
        var ms = 1000.0 / Stopwatch.Frequency;
        var ci = CultureInfo.InvariantCulture;
        Console.WriteLine(string.Create(ci, $"cell purchases timed:     {samples.Count} ({rounds} games, every board from its first cells to the most)"));
        Console.WriteLine(string.Create(ci, $"cell purchase (median):   {samples[samples.Count / 2] * ms:F4} ms (the call and the frame laying out the grown board, less an idle frame)"));
        Console.WriteLine(string.Create(ci, $"cell purchase (95th pct): {samples[(int)(samples.Count * 0.95)] * ms:F4} ms"));
        Console.WriteLine(string.Create(ci, $"cell purchase (max):      {samples[^1] * ms:F4} ms"));
        return 0;
    }

    private static double IdleFrameTicks(Dunmarrow.Engine.Hosting.HeadlessHost host)
    {
        host.StepFrames(120);
        var s = Stopwatch.GetTimestamp();
        host.StepFrames(600);
        return (double)(Stopwatch.GetTimestamp() - s) / 600;
    }
}
