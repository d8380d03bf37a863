namespace Dunmarrow.Engine.Time;

/// <summary>A binary min-heap of timer entries by due time, then creation order.</summary>
internal sealed class TimerHeap
{
    private TimerEntry[] _items = new TimerEntry[16];

    public int Count { get; private set; }

    public TimerEntry Peek() => _items[0];

    public void Push(TimerEntry e)
    {
        if (Count == _items.Length)
        {
            Array.Resize(ref _items, Count * 2);
        }
        e.InHeap = true;
        var i = Count++;
        while (i > 0)
        {
            var parent = (i - 1) >> 1;
            if (!Before(e, _items[parent]))
            {
                break;
            }
            _items[i] = _items[parent];
            i = parent;
        }
        _items[i] = e;
    }

    public TimerEntry Pop()
    {
        var top = _items[0];
        top.InHeap = false;
        var last = _items[--Count];
        _items[Count] = null!;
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
            var e = _items[read];
            if (e.Cancelled)
            {
                e.InHeap = false;
                e.Owner = null!;
                e.Method = null!;
                free.Push(e);
                continue;
            }
            _items[write++] = e;
        }
        Array.Clear(_items, write, Count - write);
        Count = write;
        for (var i = Count / 2 - 1; i >= 0; i--)
        {
            SiftDown(i, _items[i]);
        }
    }

    private void SiftDown(int i, TimerEntry e)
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
            if (!Before(_items[child], e))
            {
                break;
            }
            _items[i] = _items[child];
            i = child;
        }
        _items[i] = e;
    }

    private static bool Before(TimerEntry a, TimerEntry b) => a.Due < b.Due || (a.Due == b.Due && a.Sequence < b.Sequence);
}
