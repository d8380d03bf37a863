using System.Text.Json;
using System.Text.Json.Nodes;
using Dunmarrow.Engine.Diagnostics;
using Microsoft.Win32.SafeHandles;

namespace Dunmarrow.Engine.Storage;

/// <summary>
/// Reads and writes whole JSON documents so that a crash at any moment leaves the last good copy
/// readable: writes go to a flushed temporary file that is renamed over the old one after the old one
/// is copied to "name.bak"; a document that does not parse is moved aside, never overwritten.
/// </summary>
internal sealed class SafeFileStore
{
    internal const string BackupSuffix = ".bak";
    internal const string TempSuffix = ".tmp";
    internal const string CorruptInfix = ".corrupt-";

    private static readonly JsonDocumentOptions ReadOptions = new() { AllowTrailingCommas = false, MaxDepth = 256 };
    private readonly GameLog _log;

    public SafeFileStore(GameLog log) => _log = log;

    /// <summary>Source of the stamp in moved-aside names; tests pin it.</summary>
    public Func<DateTime> UtcNow { get; set; } = static () => DateTime.UtcNow;

    /// <summary>Called at each stage of a write; a test throws from it to simulate a crash there.</summary>
    public Action<WriteStage>? FaultHook { get; set; }

    /// <summary>Asked before a file is opened for reading; an exception it returns fails the open there.</summary>
    public Func<string, Exception?>? ReadFault { get; set; }

    /// <summary>Asked once the temporary copy is on disk; an exception it returns fails the write there.</summary>
    public Func<string, Exception?>? WriteFault { get; set; }

    public static bool Exists(string path) => File.Exists(path) || File.Exists(path + BackupSuffix);

    /// <summary>
    /// Reads the document at <paramref name="path"/> by the one rule of every save file: the main file when
    /// it parses and passes <paramref name="check"/> (a reason when it does not, null when it does), else its
    /// backup under the same checks. A copy that fails is moved aside byte for byte, never deleted; a file the
    /// system refuses to open (or a folder in its place) leaves everything where it is and reads as
    /// <see cref="LoadStatus.Unreadable"/>, so nothing writes over it. When both copies pass and only the
    /// backup is <paramref name="preferred"/>, the backup is taken and the main file stays in place.
    /// </summary>
    public StoredDocument Read(string path, Func<JsonObject, string?>? check = null, Func<JsonObject, bool>? preferred = null)
    {
        var main = ReadCandidate(path, check);
        if (main.State == CandidateState.Refused)
        {
            return new StoredDocument(new JsonObject(), LoadStatus.Unreadable, null, main.Problem);
        }
        if (main.State == CandidateState.Good && (preferred is null || preferred(main.Root!)))
        {
            return new StoredDocument(main.Root!, LoadStatus.Ok, null);
        }

        var backupPath = path + BackupSuffix;
        var backup = ReadCandidate(backupPath, check);
        if (main.State == CandidateState.Good)
        {
            if (backup.State == CandidateState.Good && preferred!(backup.Root!))
            {
                _log.Warning($"Save '{Path.GetFileName(path)}' is one save ahead of what goes with it; going on from its backup.");
                return new StoredDocument(backup.Root!, LoadStatus.RestoredFromBackup, null);
            }
            return new StoredDocument(main.Root!, LoadStatus.Ok, null);
        }
        if (backup.State == CandidateState.Refused)
        {
            return new StoredDocument(new JsonObject(), LoadStatus.Unreadable, null, backup.Problem);
        }

        string? movedAside = null;
        if (main.State == CandidateState.Damaged)
        {
            movedAside = MoveAside(path, main.Problem);
            if (movedAside is null)
            {
                return new StoredDocument(new JsonObject(), LoadStatus.Unreadable, null, main.Problem);
            }
        }
        if (backup.State == CandidateState.Good)
        {
            _log.Warning($"Save '{Path.GetFileName(path)}' was missing or damaged; restored from its backup.");
            return new StoredDocument(backup.Root!, LoadStatus.RestoredFromBackup, movedAside, main.Problem);
        }
        if (backup.State == CandidateState.Damaged)
        {
            var backupMoved = MoveAside(backupPath, backup.Problem);
            if (backupMoved is null)
            {
                return new StoredDocument(new JsonObject(), LoadStatus.Unreadable, movedAside, backup.Problem);
            }
            movedAside ??= backupMoved;
        }
        return movedAside is null
            ? new StoredDocument(new JsonObject(), LoadStatus.Missing, null)
            : new StoredDocument(new JsonObject(), LoadStatus.MovedAside, movedAside, main.Problem ?? backup.Problem);
    }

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

    /// <summary>Removes the file, its backup and any leftover temporary file; moved-aside copies stay.</summary>
    public bool Delete(string path)
    {
        var ok = TryDelete(path);
        ok &= TryDelete(path + BackupSuffix);
        ok &= TryDelete(path + TempSuffix);
        return ok;
    }

    private enum CandidateState
    {
        Absent,
        Good,
        Damaged,
        Refused,
    }

    private readonly record struct Candidate(CandidateState State, JsonObject? Root, string? Problem);

    private Candidate ReadCandidate(string path, Func<JsonObject, string?>? check)
    {
        if (Directory.Exists(path))
        {
            _log.Error($"Could not read '{Path.GetFileName(path)}': a folder is in its place.");
            return new Candidate(CandidateState.Refused, null, "a folder is in its place");
        }
        if (!File.Exists(path))
        {
            return new Candidate(CandidateState.Absent, null, null);
        }
        byte[] bytes;
        try
        {
            if (ReadFault?.Invoke(Path.GetFileName(path)) is { } fault)
            {
                throw fault;
            }
            bytes = DataFile.ReadAll(path, DataFile.SaveCap);
        }
        catch (DataFileTooLargeException e)
        {
            return new Candidate(CandidateState.Damaged, null, e.Message);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Error($"Could not read '{Path.GetFileName(path)}': {e.Message}");
            return new Candidate(CandidateState.Refused, null, e.Message);
        }

        JsonObject? root;
        try
        {
            root = JsonNode.Parse(bytes, documentOptions: ReadOptions) as JsonObject;
        }
        catch (JsonException e)
        {
            return new Candidate(CandidateState.Damaged, null, "not valid JSON: " + e.Message);
        }
        if (root is null)
        {
            return new Candidate(CandidateState.Damaged, null, "not a JSON object");
        }
        var problem = check?.Invoke(root);
        return problem is null ? new Candidate(CandidateState.Good, root, null) : new Candidate(CandidateState.Damaged, null, problem);
    }

    public string? MoveAside(string path, string? why = null)
    {
        var stem = path + CorruptInfix + UtcNow().ToString("yyyyMMddHHmmss", System.Globalization.CultureInfo.InvariantCulture);
        var target = stem;
        for (var n = 1; File.Exists(target); n++)
        {
            target = stem + "-" + n.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        try
        {
            File.Move(path, target, overwrite: false);
            _log.Warning($"Save '{Path.GetFileName(path)}' could not be used ({why ?? "damaged"}); moved aside to '{Path.GetFileName(target)}'.");
            return target;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Error($"Save '{Path.GetFileName(path)}' could not be used nor moved aside: {e.Message}");
            return null;
        }
    }

    private bool TryDelete(string path)
    {
        try
        {
            File.Delete(path);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Error($"Could not delete '{Path.GetFileName(path)}': {e.Message}");
            return false;
        }
    }
}
