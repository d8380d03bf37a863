using System.Diagnostics;
using System.Globalization;

namespace Dunmarrow.Bench;

/// <summary>
/// A fixed piece of work that does not depend on the game: ns per step of a random walk through 256 KB
/// (held in the core's own cache), 4 MB (the shared cache) and 64 MB (mostly memory). When the board figure moves
/// between runs of the same build, this shows whether the machine moved with it.
/// </summary>
public readonly record struct BoardYardstick(double Near, double Shared, double Far)
{
    private static readonly int[][] Walks = [Cycle(256 << 10), Cycle(4 << 20), Cycle(64 << 20)];

    public static BoardYardstick Measure() => new(Walk(Walks[0]), Walk(Walks[1]), Walk(Walks[2]));

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Near:F2} / {Shared:F2} / {Far:F1} ns a step");

    // One cycle through every slot in a random order, so the next address cannot be guessed ahead.
    private static int[] Cycle(int bytes)
    {
        var n = bytes / sizeof(int);
        var order = Enumerable.Range(0, n).ToArray();
        new Random(7).Shuffle(order);
        var next = new int[n];
        for (var i = 0; i < n; i++)
        {
            next[order[i]] = order[(i + 1) % n];
        }
        return next;
    }

    private static double Walk(int[] next)
    {
        const int steps = 1 << 20;
        var at = 0;
        for (var i = 0; i < steps / 4; i++)
        {
            at = next[at];
        }
        var s = Stopwatch.GetTimestamp();
        for (var i = 0; i < steps; i++)
        {
            at = next[at];
        }
        var ns = (Stopwatch.GetTimestamp() - s) * 1e9 / Stopwatch.Frequency / steps;
        // The walk's end is used, so the loop cannot be dropped.
        return at < 0 ? -1 : ns;
    }
}
