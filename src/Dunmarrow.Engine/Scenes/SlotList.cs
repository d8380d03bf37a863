namespace Dunmarrow.Engine.Scenes;

/// <summary>
/// Components to call each frame, in the order they joined. Removal leaves a hole so a loop over the list
/// can go on; holes are squeezed out between loops once there are enough of them.
/// </summary>
internal sealed class SlotList
{
    private readonly List<Component?> _items = new();
    private readonly int _which;
    private int _holes;

    /// <param name="which">Which of the component's slot numbers this list keeps.</param>
    public SlotList(int which) => _which = which;

    public int Count => _items.Count;

    public int Live => _items.Count - _holes;

    public Component? this[int index] => _items[index];

    public void Add(Component c)
    {
        if (c.Slots[_which] >= 0)
        {
            return;
        }
        c.Slots[_which] = _items.Count;
        _items.Add(c);
    }

    public void Remove(Component c)
    {
        var slot = c.Slots[_which];
        if (slot < 0)
        {
            return;
        }
        _items[slot] = null;
        c.Slots[_which] = -1;
        _holes++;
    }

    public void Compact()
    {
        if (_holes == 0 || _holes * 4 < _items.Count)
        {
            return;
        }
        var write = 0;
        for (var read = 0; read < _items.Count; read++)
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
    }
}
