using System.Buffers;
using Microsoft.Win32.SafeHandles;

namespace Dunmarrow.Engine.Storage;

/// <summary>
/// The bytes of the files one commit replaces, in the order they go to disk: the stored keys (default file)
/// last, since they decide which copy of the other files loads. Slots and their buffers are kept from
/// commit to commit.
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
    /// <param name="backupStays">The backup already holds the copy the game runs on: the write keeps it as it is.</param>
    public ArrayBufferWriter<byte> BufferFor(string file, string path, string temp, string backup, bool last, bool backupStays)
    {
        var known = IndexOf(path);
        if (known >= 0)
        {
            // Still not written: the disk holds what it held when the older commit was made.
            _slots[known].BackupStays |= backupStays;
            _slots[known].Bytes.ResetWrittenCount();
            return _slots[known].Bytes;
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
        slot.BackupStays = backupStays;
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

    /// <summary>
    /// Makes this group stand for <paramref name="older"/> too (it was never started): the files only the
    /// older one has come along with their bytes, its listener when this one has none.
    /// </summary>
    public void TakeOver(CommitGroup older)
    {
        for (var i = 0; i < older.Count; i++)
        {
            var slot = older[i];
            if (IndexOf(slot.Path) < 0)
            {
                BufferFor(slot.File, slot.Path, slot.Temp, slot.Backup, slot.Last, slot.BackupStays).Write(slot.Bytes.WrittenSpan);
            }
            else
            {
                _slots[IndexOf(slot.Path)].BackupStays |= slot.BackupStays;
            }
        }
        Done ??= older.Done;
        if (older.RefusedFile is { } refused && RefusedFile == null && !Has(refused))
        {
            RefusedFile = refused;
        }
    }

    private bool Has(string file)
    {
        for (var i = 0; i < Count; i++)
        {
            if (_slots[i].File == file)
            {
                return true;
            }
        }
        return false;
    }

    private int IndexOf(string path)
    {
        for (var i = 0; i < Count; i++)
        {
            if (_slots[i].Path == path)
            {
                return i;
            }
        }
        return -1;
    }

    public void Clear()
    {
        Count = 0;
        Done = null;
        RefusedFile = null;
    }

    internal sealed class Slot : IThreadPoolWorkItem
    {
        public string File = "";
        public string Path = "";
        public string Temp = "";
        public string Backup = "";
        public bool Last;
        public bool BackupStays;
        public readonly ArrayBufferWriter<byte> Bytes = new(16 * 1024);

        // The write under way: the temporary copy's handle until it is flushed, and what went wrong.
        public SafeFileHandle? Handle;
        public string? Error;
        private readonly ManualResetEventSlim _flushed = new();

        private bool _queued;

        /// <summary>Flushes the temporary copy, when one was written, on a pool thread; <see cref="WaitFlushed"/> waits for it.</summary>
        public void FlushElsewhere()
        {
            if (Handle == null)
            {
                return;
            }
            _queued = true;
            _flushed.Reset();
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
        }

        public void WaitFlushed()
        {
            if (_queued)
            {
                _flushed.Wait();
                _queued = false;
            }
        }

        void IThreadPoolWorkItem.Execute()
        {
            try
            {
                Error = SafeFileStore.Flush(Handle!);
            }
            finally
            {
                Handle = null;
                _flushed.Set();
            }
        }
    }
}
