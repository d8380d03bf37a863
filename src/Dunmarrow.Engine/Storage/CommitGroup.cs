using System.Buffers;

namespace Dunmarrow.Engine.Storage;

/// <summary>
/// The bytes of the files one commit replaces, in the order they go to disk: the stored keys (default file)
/// last, since they decide which copy of the other files loads. A newer commit of a file not yet started
/// overwrites its bytes in place. Slots and their buffers are kept from commit to commit.
/// </summary>
internal sealed class CommitGroup
{
    private readonly List<Slot> _slots = new();

    public int Count { get; private set; }

    /// <summary>Told on the game thread how the commit ended; one listener per group.</summary>
    public Action<CommitOutcome>? Done { get; set; }

    /// <summary>A file of the group the storage refused to write over (it could not read it); the commit fails there.</summary>
    public string? RefusedFile { get; set; }

    public Slot this[int i] => _slots[i];

    /// <summary>The emptied buffer for <paramref name="file"/>, its slot made when the group has none for it.</summary>
    public ArrayBufferWriter<byte> BufferFor(string file, string path, string temp, string backup, bool last)
    {
        for (var i = 0; i < Count; i++)
        {
            if (ReferenceEquals(_slots[i].Path, path) || _slots[i].Path == path)
            {
                _slots[i].Bytes.ResetWrittenCount();
                return _slots[i].Bytes;
            }
        }
        Slot slot;
        if (Count < _slots.Count)
        {
            slot = _slots[Count];
            _slots.RemoveAt(Count);
        }
        else
        {
            slot = new Slot();
        }
        slot.File = file;
        slot.Path = path;
        slot.Temp = temp;
        slot.Backup = backup;
        slot.Last = last;
        slot.Bytes.ResetWrittenCount();
        var at = Count;
        while (!last && at > 0 && _slots[at - 1].Last)
        {
            at--;
        }
        _slots.Insert(at, slot);
        Count++;
        return slot.Bytes;
    }

    public void Clear()
    {
        Count = 0;
        Done = null;
        RefusedFile = null;
    }

    internal sealed class Slot
    {
        public string File = "";
        public string Path = "";
        public string Temp = "";
        public string Backup = "";
        public bool Last;
        public readonly ArrayBufferWriter<byte> Bytes = new(16 * 1024);
    }
}
