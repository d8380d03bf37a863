using System.Text.Json;
using System.Text.Json.Nodes;
using Dunmarrow.Engine.Diagnostics;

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

    public static bool Exists(string path) => File.Exists(path) || File.Exists(path + BackupSuffix);

    /// <summary>Reads the document at <paramref name="path"/>, falling back to its backup.</summary>
    public StoredDocument Read(string path)
    {
        string? movedAside = null;
        if (File.Exists(path))
        {
            var main = TryParse(path, ref movedAside, out var failed);
            if (main is not null)
            {
                return new StoredDocument(main, LoadStatus.Ok, null);
            }
            if (failed)
            {
                return new StoredDocument(new JsonObject(), LoadStatus.Unreadable, null);
            }
        }

        var backupPath = path + BackupSuffix;
        if (File.Exists(backupPath))
        {
            var backup = TryParse(backupPath, ref movedAside, out var failed);
            if (backup is not null)
            {
                _log.Warning($"Save '{Path.GetFileName(path)}' was missing or damaged; restored from its backup.");
                return new StoredDocument(backup, LoadStatus.RestoredFromBackup, movedAside);
            }
            if (failed)
            {
                return new StoredDocument(new JsonObject(), LoadStatus.Unreadable, movedAside);
            }
        }

        return movedAside is null
            ? new StoredDocument(new JsonObject(), LoadStatus.Missing, null)
            : new StoredDocument(new JsonObject(), LoadStatus.MovedAside, movedAside);
    }

    /// <summary>Writes <paramref name="root"/> atomically. Returns false (and logs) on any I/O failure.</summary>
    public bool Write(string path, JsonObject root)
    {
        var temp = path + TempSuffix;
        try
        {
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                using (var writer = new Utf8JsonWriter(stream))
                {
                    root.WriteTo(writer);
                }
                // Data must be on disk before the rename makes it the live file.
                stream.Flush(flushToDisk: true);
            }
            FaultHook?.Invoke(WriteStage.TempWritten);
            if (File.Exists(path))
            {
                File.Copy(path, path + BackupSuffix, overwrite: true);
            }
            FaultHook?.Invoke(WriteStage.BackupKept);
            File.Move(temp, path, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Error($"Could not write '{Path.GetFileName(path)}': {e.Message}");
            TryDelete(temp);
            return false;
        }
    }

    /// <summary>Removes the file, its backup and any leftover temporary file; moved-aside copies stay.</summary>
    public bool Delete(string path)
    {
        var ok = TryDelete(path);
        ok &= TryDelete(path + BackupSuffix);
        ok &= TryDelete(path + TempSuffix);
        return ok;
    }

    private JsonObject? TryParse(string path, ref string? movedAside, out bool readFailed)
    {
        readFailed = false;
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Error($"Could not read '{Path.GetFileName(path)}': {e.Message}");
            readFailed = true;
            return null;
        }

        try
        {
            if (JsonNode.Parse(bytes, documentOptions: ReadOptions) is JsonObject root)
            {
                return root;
            }
        }
        catch (JsonException)
        {
            // Falls through to moving the bytes aside.
        }

        var target = MoveAside(path);
        if (target is null)
        {
            readFailed = true;
            return null;
        }
        movedAside ??= target;
        return null;
    }

    public string? MoveAside(string path)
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
            _log.Warning($"Save '{Path.GetFileName(path)}' could not be parsed; moved aside to '{Path.GetFileName(target)}'.");
            return target;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Error($"Save '{Path.GetFileName(path)}' could not be parsed nor moved aside: {e.Message}");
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
