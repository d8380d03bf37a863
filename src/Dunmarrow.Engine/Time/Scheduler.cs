using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.Time;

/// <summary>
/// Runs the named timers of every component on game time. Timers due in the same frame run in order
/// of their due time, then of their creation.
/// </summary>
public sealed class Scheduler
{
    private readonly GameClock _clock;
    private readonly List<TimerEntry> _entries = new();
    private readonly List<TimerEntry> _due = new();
    private readonly Stack<TimerEntry> _free = new();
    // A cached comparison: sorting through an IComparer would make a new delegate on every sort.
    private static readonly Comparison<TimerEntry> DueOrder = static (a, b) =>
    {
        var c = a.Due.CompareTo(b.Due);
        return c != 0 ? c : a.Sequence.CompareTo(b.Sequence);
    };
    private long _sequence;

    internal Scheduler(GameClock clock) => _clock = clock;

    /// <summary>Pending timers across the world.</summary>
    public int Count
    {
        get
        {
            var n = 0;
            foreach (var e in _entries)
            {
                if (!e.Cancelled)
                {
                    n++;
                }
            }
            return n;
        }
    }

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
        _entries.Add(e);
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
                list[i].Cancelled = true;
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
            e.Cancelled = true;
        }
        list.Clear();
    }

    /// <summary>Fires what is due at the clock's current time.</summary>
    internal void Run()
    {
        var now = _clock.Time;
        _due.Clear();
        foreach (var e in _entries)
        {
            if (!e.Cancelled && e.Due <= now)
            {
                _due.Add(e);
            }
        }
        if (_due.Count > 1)
        {
            _due.Sort(DueOrder);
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
            }
            else
            {
                e.Cancelled = true;
                e.Owner.PendingTimers?.Remove(e);
            }
            e.Method();
        }
        Compact();
    }

    private void Compact()
    {
        var write = 0;
        for (var read = 0; read < _entries.Count; read++)
        {
            var e = _entries[read];
            if (e.Cancelled)
            {
                e.Owner = null!;
                e.Method = null!;
                _free.Push(e);
                continue;
            }
            _entries[write++] = e;
        }
        _entries.RemoveRange(write, _entries.Count - write);
    }
}
