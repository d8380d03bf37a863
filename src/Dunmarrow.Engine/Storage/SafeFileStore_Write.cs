using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.Win32.SafeHandles;

namespace Dunmarrow.Engine.Storage;

internal sealed partial class SafeFileStore
{
    /// <summary>The reason of the last failed write, or null after a write that went through.</summary>
    public string? LastWriteError { get; internal set; }

    /// <summary>Writes <paramref name="root"/> atomically. Returns false (and logs) on any I/O failure.</summary>
    public bool Write(string path, JsonObject root)
    {
        var buffer = new System.Buffers.ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer))
        {
            root.WriteTo(writer);
        }
        return Write(path, buffer.WrittenSpan);
    }

    /// <summary>Writes <paramref name="bytes"/> as the file atomically. Returns false (and logs) on any I/O failure.</summary>
    public bool Write(string path, ReadOnlySpan<byte> bytes)
    {
        var names = NamesOf(path);
        var error = TryWrite(path, names.Temp, names.Backup, bytes, backupStays: false);
        LastWriteError = error;
        if (error != null)
        {
            LogWriteFailure(path, error);
        }
        return error == null;
    }

    /// <summary>The line a failed write leaves in the log.</summary>
    public void LogWriteFailure(string path, string error) => _log.Error($"Could not write '{Path.GetFileName(path)}': {error}");

    /// <summary>
    /// The write itself, safe on any one thread beside the game's (it logs nothing and keeps nothing):
    /// null when the file is in place, else the system's reason, the temporary copy removed.
    /// </summary>
    public string? TryWrite(string path, string temp, string backup, ReadOnlySpan<byte> bytes, bool backupStays)
    {
        var error = WriteTemp(temp, bytes, out var handle);
        if (error != null)
        {
            return error;
        }
        error = Flush(handle!);
        return error != null ? Discard(temp, error) : Replace(path, temp, backup, backupStays);
    }

    /// <summary>
    /// The temporary copy written, not yet flushed (the caller flushes and closes the handle it gets);
    /// else the system's reason, with nothing left behind.
    /// </summary>
    public static string? WriteTemp(string temp, ReadOnlySpan<byte> bytes, out SafeFileHandle? handle)
    {
        handle = null;
        try
        {
            handle = File.OpenHandle(temp, FileMode.Create, FileAccess.Write, FileShare.None);
            RandomAccess.Write(handle, bytes, 0);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            handle?.Dispose();
            handle = null;
            return Discard(temp, e.Message);
        }
    }

    /// <summary>Puts the file's data on disk and closes it; the system's reason when it could not.</summary>
    public static string? Flush(SafeFileHandle handle)
    {
        try
        {
            // Data must be on disk before the rename makes it the live file.
            RandomAccess.FlushToDisk(handle);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return e.Message;
        }
        finally
        {
            handle.Dispose();
        }
    }

    /// <summary>
    /// Makes the flushed temporary copy the live file, the old one kept as its backup (unless
    /// <paramref name="backupStays"/>: the backup is the copy the game loaded, over a live file it passed
    /// over); null when it is in place, else the system's reason, the temporary copy removed.
    /// </summary>
    public string? Replace(string path, string temp, string backup, bool backupStays)
    {
        try
        {
            FaultHook?.Invoke(WriteStage.TempWritten);
            if (WriteFault?.Invoke(Path.GetFileName(path)) is { } fault)
            {
                throw fault;
            }
            if (!backupStays)
            {
                FileLinks.KeepBackup(path, backup);
            }
            FaultHook?.Invoke(WriteStage.BackupKept);
            File.Move(temp, path, overwrite: true);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Discard(temp, e.Message);
        }
    }

    /// <summary>Removes a temporary copy that will not go live; returns <paramref name="error"/>.</summary>
    public static string Discard(string temp, string error)
    {
        try
        {
            File.Delete(temp);
        }
        catch (Exception gone) when (gone is IOException or UnauthorizedAccessException)
        {
            // A temporary copy left behind is overwritten by the next write.
        }
        return error;
    }

    // The temporary and backup names of each file written, made once.
    private readonly Dictionary<string, (string Temp, string Backup)> _names = new(StringComparer.Ordinal);

    internal (string Temp, string Backup) NamesOf(string path)
    {
        if (!_names.TryGetValue(path, out var names))
        {
            names = (path + TempSuffix, path + BackupSuffix);
            _names[path] = names;
        }
        return names;
    }
}
