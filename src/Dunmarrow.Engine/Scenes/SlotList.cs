namespace Dunmarrow.Engine.Scenes;

/// <summary>
/// Components a system calls each frame, each knowing its own place in the list (one of
/// <see cref="Component.Slots"/>), so joining and leaving cost no search. An ordered list keeps the order
/// they joined: removal leaves a hole so a loop over the list can go on, and holes are squeezed out between
/// loops once there are enough of them. An unordered list fills the hole with its last entry at once.
/// </summary>
internal sealed class SlotList<T> where T : Component
{
    private readonly List<T?> _items = new();
    private readonly int _which;
    private readonly bool _ordered;
    private int _holes;

    // The lowest place emptied since the last squeeze: entries before it keep their places.
    private int _firstHole = int.MaxValue;

    /// <param name="which">Which of the component's slot numbers this list keeps.</param>
    /// <param name="ordered">False for a list whose order does not matter and that never holds holes.</param>
    public SlotList(int which, bool ordered = true)
    {
        _which = which;
        _ordered = ordered;
    }

    public int Count => _items.Count;

    public int Live => _items.Count - _holes;

    public T? this[int index] => _items[index];

    /// <summary>The entries of an unordered list, which has no holes.</summary>
    public IReadOnlyList<T> Entries => _ordered ? throw new InvalidOperationException("An ordered list may hold holes.") : (IReadOnlyList<T>)(object)_items;

    public void Add(T c)
    {
        if (c.Slots[_which] >= 0)
        {
            return;
        }
        c.Slots[_which] = _items.Count;
        _items.Add(c);
    }

    public void Remove(T c)
    {
        var slot = c.Slots[_which];
        if (slot < 0)
        {
            return;
        }
        if (!_ordered)
        {
            var last = _items[^1]!;
            _items[slot] = last;
            last.Slots[_which] = slot;
            _items.RemoveAt(_items.Count - 1);
        }
        else
        {
            _items[slot] = null;
            _holes++;
            _firstHole = Math.Min(_firstHole, slot);
        }
        // Last, for the removed entry may itself have been the last one moved into its own place.
        c.Slots[_which] = -1;
    }

    public void Compact()
    {
        if (_holes == 0 || _holes * 4 < _items.Count)
        {
            return;
        }
        // Components switched on and off again and again (hints, badges) join at the end and leave from
        // there, so the holes lie near the end and most of the list stays where it is.
        var write = _firstHole;
        for (var read = _firstHole; read < _items.Count; read++)
        {
            var c = _items[read];
            if (c == null)
            {
                continue;
            }
            c.Slots[_which] = write;
            _items[write++] = c;
        }
        _items.RemoveRange(write, _items.Count - write);
        _holes = 0;
        _firstHole = int.MaxValue;
    }
}
