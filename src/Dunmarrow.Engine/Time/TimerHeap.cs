namespace Dunmarrow.Engine.Time;

/// <summary>
/// A binary min-heap of timer entries by due time, then creation order. Each slot keeps its entry's due time and
/// number beside it (they do not change while the entry waits), so ordering the heap reads no entry.
/// </summary>
internal sealed class TimerHeap
{
    private Slot[] _items = new Slot[16];

    public int Count { get; private set; }

    /// <summary>Due time of the first entry; the heap must not be empty.</summary>
    public double PeekDue => _items[0].Due;

    public void Push(TimerEntry e)
    {
        if (Count == _items.Length)
        {
            Array.Resize(ref _items, Count * 2);
        }
        e.InHeap = true;
        var s = new Slot(e.Due, e.Sequence, e);
        var i = Count++;
        while (i > 0)
        {
            var parent = (i - 1) >> 1;
            if (!Before(s, _items[parent]))
            {
                break;
            }
            _items[i] = _items[parent];
            i = parent;
        }
        _items[i] = s;
    }

    public TimerEntry Pop()
    {
        var top = _items[0].Entry;
        top.InHeap = false;
        var last = _items[--Count];
        _items[Count] = default;
        if (Count > 0)
        {
            SiftDown(0, last);
        }
        return top;
    }

    /// <summary>Drops every cancelled entry into <paramref name="free"/> and restores the order.</summary>
    public void RemoveCancelled(Stack<TimerEntry> free)
    {
        var write = 0;
        for (var read = 0; read < Count; read++)
        {
            var e = _items[read].Entry;
            if (e.Cancelled)
            {
                e.InHeap = false;
                e.Owner = null!;
                e.Method = null!;
                free.Push(e);
                continue;
            }
            _items[write++] = _items[read];
        }
        Array.Clear(_items, write, Count - write);
        Count = write;
        for (var i = Count / 2 - 1; i >= 0; i--)
        {
            SiftDown(i, _items[i]);
        }
    }

    private void SiftDown(int i, Slot s)
    {
        var n = Count;
        while (true)
        {
            var child = 2 * i + 1;
            if (child >= n)
            {
                break;
            }
            if (child + 1 < n && Before(_items[child + 1], _items[child]))
            {
                child++;
            }
            if (!Before(_items[child], s))
            {
                break;
            }
            _items[i] = _items[child];
            i = child;
        }
        _items[i] = s;
    }

    private static bool Before(in Slot a, in Slot b) => a.Due < b.Due || (a.Due == b.Due && a.Sequence < b.Sequence);

    private readonly record struct Slot(double Due, long Sequence, TimerEntry Entry);
}
