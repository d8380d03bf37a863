using System.Text.Json;
using System.Text.Json.Nodes;
using Dunmarrow.Engine.Diagnostics;

namespace Dunmarrow.Engine.Storage;

/// <summary>
/// Reads and writes whole JSON documents so that a crash at any moment leaves the last good copy
/// readable: writes go to a flushed temporary file that is renamed over the old one after the old one
/// is kept as "name.bak"; a document that does not parse is moved aside, never overwritten.
/// </summary>
internal sealed partial class SafeFileStore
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
