namespace Dunmarrow.Engine.Storage;

internal sealed partial class DiskWriter
{
    /// <summary>
    /// Writes every file of <paramref name="group"/>, going live in the group's order and stopping at the
    /// first that fails. Every temporary copy is written and flushed (the flushes at once, so the disk takes
    /// them together) before the first rename: no rename makes an unflushed file live, and a stop anywhere
    /// before a rename leaves the live files as they were.
    /// </summary>
    public static CommitOutcome Write(SafeFileStore files, CommitGroup group)
    {
        if (group.Count == 1)
        {
            var only = group[0];
            var error = files.TryWrite(only.Path, only.Temp, only.Backup, only.Bytes.WrittenSpan, only.BackupStays);
            if (error != null)
            {
                return new CommitOutcome(false, only.File, error);
            }
        }
        else if (group.Count > 1)
        {
            var failed = WriteAll(files, group);
            if (failed >= 0)
            {
                return new CommitOutcome(false, group[failed].File, group[failed].Error);
            }
        }
        return group.RefusedFile is { } refused ? new CommitOutcome(false, refused, null) : CommitOutcome.Written;
    }

    // The index of the file that failed (those after it not written), or -1.
    private static int WriteAll(SafeFileStore files, CommitGroup group)
    {
        var last = group.Count - 1;
        for (var i = 0; i <= last; i++)
        {
            var slot = group[i];
            slot.Error = SafeFileStore.WriteTemp(slot.Temp, slot.Bytes.WrittenSpan, out slot.Handle);
        }
        for (var i = 0; i < last; i++)
        {
            group[i].FlushElsewhere();
        }
        var own = group[last];
        if (own.Handle is { } handle)
        {
            own.Handle = null;
            own.Error = SafeFileStore.Flush(handle);
        }
        for (var i = 0; i < last; i++)
        {
            group[i].WaitFlushed();
        }
        var failed = -1;
        for (var i = 0; i <= last; i++)
        {
            var slot = group[i];
            if (failed >= 0)
            {
                // A file after the one that failed does not go live.
                if (slot.Error == null)
                {
                    SafeFileStore.Discard(slot.Temp, "");
                }
                continue;
            }
            slot.Error ??= files.Replace(slot.Path, slot.Temp, slot.Backup, slot.BackupStays);
            if (slot.Error != null)
            {
                SafeFileStore.Discard(slot.Temp, slot.Error);
                failed = i;
            }
        }
        return failed;
    }
}
