/*
 * Turns a save file name into a full path, the path into a parsed document and the document into a
 * typed value. Loads and commits both start at Document, which answers from the cache and goes to
 * disk only on a miss. The path from PathOf is the cache key, so code that drops or replaces a
 * document must use it too. Failed reads travel as a LoadStatus until Require turns them into an
 * exception.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace Dunmarrow.Engine.Storage;

public sealed partial class SaveStorage
{
    // The writer that composes each file into its commit's buffer, kept from save to save; a single-value
    // save stages through its own buffer, writers rent theirs.
    private Utf8JsonWriter? _outputWriter;
    private readonly StagedValues _single = new();
    private readonly Stack<StagedValues> _spareStaging = new();

    // Full paths of the names asked for, made once per data folder.
    private readonly Dictionary<string, string> _paths = new(StringComparer.Ordinal);
    private string? _pathsFolder;

    internal string PathOf(string? file)
    {
        file ??= DefaultFile;
        var folder = Folder;
        // The map is dropped when the data folder changes, since its paths would point into the
        // old one, and when it has outgrown 64 names: the 65th is still added, and the next call
        // starts afresh.
        if (!string.Equals(folder, _pathsFolder, StringComparison.Ordinal) || _paths.Count > 64)
        {
            _paths.Clear();
            _pathsFolder = folder;
        }
        if (_paths.TryGetValue(file, out var known))
        {
            return known;
        }
        // Only names not yet in the map are checked, and a refused one never enters it. Any ".."
        // is refused, even inside a name such as "a..b".
        if (file.Length == 0 || Path.IsPathRooted(file) || file.Contains("..", StringComparison.Ordinal))
        {
            throw new ArgumentException($"'{file}' is not a file name inside the data folder.", nameof(file));
        }
        var path = Path.GetFullPath(Path.Combine(folder, file));
        _paths[file] = path;
        return path;
    }

    internal SaveDocument Document(string? file)
    {
        var path = PathOf(file);
        if (_cache.TryGetValue(path, out var doc))
        {
            return doc;
        }
        // A commit still queued on the writer thread would be missed by the read, so the queue is
        // drained first; a cached document already holds those changes and needs no wait.
        WaitForWriter();
        doc = new SaveDocument(Files.Read(path));
        // A refused read may pass; ask the disk again next time rather than remembering the failure.
        if (doc.Origin != LoadStatus.Unreadable)
        {
            _cache[path] = doc;
        }
        return doc;
    }

    internal LoadResult<T> TryLoad<T>(string key, string? file, JsonTypeInfo<T> typeInfo)
    {
        var doc = Document(file);
        if (doc.Origin == LoadStatus.Unreadable)
        {
            return new LoadResult<T>(LoadStatus.Unreadable, default, doc.MovedAsidePath);
        }
        if (!doc.TryGet(key, out var json))
        {
            // A key absent from a file restored from its backup also reads as Missing; only
            // MovedAside is passed on.
            var status = doc.Origin == LoadStatus.MovedAside ? LoadStatus.MovedAside : LoadStatus.Missing;
            return new LoadResult<T>(status, default, doc.MovedAsidePath);
        }
        try
        {
            // A stored null counts as a successful read of default, so an int gives 0 where the
            // serializer would throw and yield WrongType.
            var value = json.SequenceEqual("null"u8) ? default : JsonSerializer.Deserialize(json, typeInfo);
            var status = doc.Origin == LoadStatus.RestoredFromBackup ? LoadStatus.RestoredFromBackup : LoadStatus.Ok;
            return new LoadResult<T>(status, value, doc.MovedAsidePath);
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            _world.Log.Warning($"Save key '{key}' in '{file ?? DefaultFile}' is not a {typeof(T).Name}: {e.Message}");
            return new LoadResult<T>(LoadStatus.WrongType, default, doc.MovedAsidePath);
        }
    }

    internal StagedValues RentStaging() => _spareStaging.TryPop(out var staged) ? staged : new StagedValues();

    internal void ReturnStaging(StagedValues staged)
    {
        // Cleared before it is pooled, because RentStaging hands it out as it is. The caller must
        // drop its own reference, or two writers would share one buffer.
        staged.Clear();
        _spareStaging.Push(staged);
    }

    // Null when the key holds a T; otherwise what is wrong with it.
    private static string? Decode<T>(JsonObject root, string key, JsonTypeInfo<T> typeInfo, out T? value)
        where T : class
    {
        value = null;
        if (!root.TryGetPropertyValue(key, out var node) || node is null)
        {
            return $"no value under '{key}'";
        }
        try
        {
            value = node.Deserialize(typeInfo);
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or NotSupportedException or FormatException or OverflowException)
        {
            return $"'{key}' does not read as {typeof(T).Name}: {e.Message}";
        }
        // Unlike TryLoad, a stored null is a failure here, so LoadChecked turns to the backup.
        return value is null ? $"no value under '{key}'" : null;
    }

    private static T Require<T>(string key, string? file, LoadResult<T> result)
    {
        if (result.HasValue)
        {
            return result.Value!;
        }
        var why = result.Status switch
        {
            LoadStatus.MovedAside => $"the file was damaged and moved aside to '{result.MovedAsidePath}'",
            LoadStatus.Unreadable => "the file could not be read",
            LoadStatus.WrongType => $"its value is not a {typeof(T).Name}",
            _ => "it does not exist",
        };
        throw new KeyNotFoundException($"Cannot load key '{key}' from '{file ?? DefaultFile}': {why}.");
    }
}
