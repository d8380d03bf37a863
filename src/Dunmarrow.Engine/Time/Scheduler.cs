using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.Time;

/// <summary>
/// Runs the named timers of every component on game time. Timers due in the same frame run in order
/// of their due time, then of their creation. Pending timers wait in a heap ordered that way, so a frame
/// with nothing due looks at one entry.
/// </summary>
public sealed class Scheduler
{
    private readonly GameClock _clock;
    private readonly TimerHeap _heap = new();
    private readonly List<TimerEntry> _due = new();
    private readonly Stack<TimerEntry> _free = new();
    private long _sequence;
    // Cancelled entries still in the heap; they leave it when they come to the top or when it is rebuilt.
    private int _cancelledInHeap;

    internal Scheduler(GameClock clock) => _clock = clock;

    /// <summary>Pending timers across the world.</summary>
    public int Count => _heap.Count - _cancelledInHeap + _due.Count(static e => !e.Cancelled && !e.InHeap);

    internal void Add(Component owner, string name, Action method, double delay, double period)
    {
        if (owner.IsDestroyed)
        {
            return;
        }
        var e = _free.Count > 0 ? _free.Pop() : new TimerEntry();
        e.Owner = owner;
        e.Name = name;
        e.Method = method;
        e.Due = _clock.Time + Math.Max(0, delay);
        e.Period = period;
        e.Sequence = ++_sequence;
        e.Cancelled = false;
        _heap.Push(e);
        (owner.PendingTimers ??= new List<TimerEntry>()).Add(e);
    }

    internal void Cancel(Component owner, string name)
    {
        var list = owner.PendingTimers;
        if (list == null)
        {
            return;
        }
        for (var i = list.Count - 1; i >= 0; i--)
        {
            if (string.Equals(list[i].Name, name, StringComparison.Ordinal))
            {
                MarkCancelled(list[i]);
                list.RemoveAt(i);
            }
        }
    }

    internal void CancelAll(Component owner)
    {
        var list = owner.PendingTimers;
        if (list == null)
        {
            return;
        }
        foreach (var e in list)
        {
            MarkCancelled(e);
        }
        list.Clear();
    }

    private void MarkCancelled(TimerEntry e)
    {
        e.Cancelled = true;
        if (e.InHeap)
        {
            _cancelledInHeap++;
        }
    }

    /// <summary>Fires what is due at the clock's current time.</summary>
    internal void Run()
    {
        if (_cancelledInHeap > 64 && _cancelledInHeap > _heap.Count / 2)
        {
            // Timers cancelled long before they were due (re-armed delays) would otherwise pile up.
            _heap.RemoveCancelled(_free);
            _cancelledInHeap = 0;
        }
        var now = _clock.Time;
        if (_heap.Count == 0 || _heap.PeekDue > now)
        {
            return;
        }
        // Everything due is taken first: a timer made or re-armed by a call runs in a later frame.
        _due.Clear();
        while (_heap.Count > 0 && _heap.PeekDue <= now)
        {
            var top = _heap.Pop();
            if (top.Cancelled)
            {
                _cancelledInHeap--;
                Free(top);
                continue;
            }
            _due.Add(top);
        }
        foreach (var e in _due)
        {
            if (e.Cancelled)
            {
                continue;
            }
            if (e.Period > 0)
            {
                e.Due += e.Period;
                _heap.Push(e);
            }
            else
            {
                e.Cancelled = true;
                e.Owner.PendingTimers?.Remove(e);
            }
            e.Method();
        }
        // Only now can a finished entry be reused: the calls above might still have found it in the list.
        foreach (var e in _due)
        {
            if (e.Cancelled && !e.InHeap)
            {
                Free(e);
            }
        }
        _due.Clear();
    }

    private void Free(TimerEntry e)
    {
        e.Owner = null!;
        e.Method = null!;
        _free.Push(e);
    }
}
