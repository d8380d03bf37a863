/*
 * Checks the timer heap on its own, without a world or clock: entries must leave by due time, then
 * by sequence number. Entries builds shuffled input full of ties, and Drain empties a heap into
 * the list of sequence numbers that came out. The tests compare that list with the same entries
 * sorted by LINQ, once with pops between pushes and once after cancelled entries are removed.
 */
using Dunmarrow.Engine.Time;

namespace Dunmarrow.Engine.Tests.Time;

public class TimerHeapTests
{
    // Due times from a small set, so many entries tie and only their numbers order them.
    private static List<TimerEntry> Entries(int n, int seed)
    {
        var random = new Random(seed);
        var list = new List<TimerEntry>();
        for (var i = 0; i < n; i++)
        {
            // Due is one of 0, 0.25 up to 1.75, which doubles hold exactly, so ties are true ties.
            // Sequence runs from 1 to n without repeats and settles them.
            list.Add(new TimerEntry { Due = random.Next(8) * 0.25, Sequence = i + 1 });
        }
        // Shuffles by a random key, so push order says nothing about the expected order. The fixed
        // seed repeats the same shuffle on each run.
        return list.OrderBy(_ => random.Next()).ToList();
    }

    private static List<long> Drain(TimerHeap heap)
    {
        var popped = new List<long>();
        while (heap.Count > 0)
        {
            popped.Add(heap.Pop().Sequence);
        }
        return popped;
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(17, 2)]
    [InlineData(200, 3)]
    public void Entries_leave_by_due_time_then_by_number_whatever_order_they_came_in(int n, int seed)
    {
        var entries = Entries(n, seed);
        var heap = new TimerHeap();
        // Half in, a few out, the rest in: pops and pushes mixed, as frames do.
        foreach (var e in entries.Take(n / 2))
        {
            heap.Push(e);
        }
        var early = new List<TimerEntry>();
        // For n = 17 this pushes 8, pops 2 and pushes the other 9; for n = 1 the first half is
        // empty and nothing is popped early.
        for (var i = 0; i < n / 8; i++)
        {
            early.Add(heap.Pop());
        }
        foreach (var e in entries.Skip(n / 2))
        {
            heap.Push(e);
        }

        // Early pops can only choose from the first half, so their expected order is taken from
        // that half alone.
        var expectedEarly = entries.Take(n / 2).OrderBy(e => e.Due).ThenBy(e => e.Sequence).Take(n / 8).Select(e => e.Sequence);
        var expectedRest = entries.Except(early).OrderBy(e => e.Due).ThenBy(e => e.Sequence).Select(e => e.Sequence);
        Assert.Equal(expectedEarly, early.Select(e => e.Sequence));
        Assert.Equal(expectedRest, Drain(heap));
        Assert.All(entries, e => Assert.False(e.InHeap));
    }

    [Fact]
    public void Removing_the_cancelled_keeps_the_order_of_the_rest_and_frees_the_cancelled()
    {
        var entries = Entries(150, 4);
        var heap = new TimerHeap();
        foreach (var e in entries)
        {
            heap.Push(e);
        }
        foreach (var e in entries.Where(e => e.Sequence % 3 == 0))
        {
            e.Cancelled = true;
        }
        var free = new Stack<TimerEntry>();

        heap.RemoveCancelled(free);

        // Sequence numbers 1 to 150 hold 50 multiples of 3.
        Assert.Equal(50, free.Count);
        Assert.All(free, e => Assert.False(e.InHeap));
        Assert.Equal(entries.Where(e => !e.Cancelled).OrderBy(e => e.Due).ThenBy(e => e.Sequence).Select(e => e.Sequence), Drain(heap));
    }
}
