using System.Globalization;

namespace Dunmarrow.Bench;

/// <summary>
/// The calling thread's scheduler counts from /proc/thread-self (Linux): how often it moved to another CPU,
/// slept, was preempted, and how long it waited while runnable. All zero where the file is missing.
/// </summary>
public readonly record struct BoardThreadSched(long Migrations, long Voluntary, long Involuntary, double WaitMs)
{
    public static BoardThreadSched Read()
    {
        long migrations = 0, voluntary = 0, involuntary = 0;
        double waitMs = 0;
        try
        {
            foreach (var line in File.ReadLines("/proc/thread-self/sched"))
            {
                var colon = line.IndexOf(':');
                if (colon < 0)
                {
                    continue;
                }
                var key = line[..colon].Trim();
                var value = line[(colon + 1)..].Trim();
                switch (key)
                {
                    case "se.nr_migrations": migrations = long.Parse(value, CultureInfo.InvariantCulture); break;
                    case "nr_voluntary_switches": voluntary = long.Parse(value, CultureInfo.InvariantCulture); break;
                    case "nr_involuntary_switches": involuntary = long.Parse(value, CultureInfo.InvariantCulture); break;
                }
            }
            // schedstat: time on the CPU, time waiting on a run queue (ns), timeslices.
            var stat = File.ReadAllText("/proc/thread-self/schedstat").Split(' ');
            waitMs = long.Parse(stat[1], CultureInfo.InvariantCulture) / 1e6;
        }
        catch (IOException)
        {
        }
        catch (UnauthorizedAccessException)
        {
        }
        return new BoardThreadSched(migrations, voluntary, involuntary, waitMs);
    }

    public static BoardThreadSched operator -(BoardThreadSched a, BoardThreadSched b) =>
        new(a.Migrations - b.Migrations, a.Voluntary - b.Voluntary, a.Involuntary - b.Involuntary, a.WaitMs - b.WaitMs);
}
