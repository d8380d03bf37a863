using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace Dunmarrow.Engine.Storage;

public sealed partial class SaveStorage
{
    internal string PathOf(string? file)
    {
        file ??= DefaultFile;
        if (file.Length == 0 || Path.IsPathRooted(file) || file.Contains("..", StringComparison.Ordinal))
        {
            throw new ArgumentException($"'{file}' is not a file name inside the data folder.", nameof(file));
        }
        return Path.GetFullPath(Path.Combine(Folder, file));
    }

    internal StoredDocument Document(string? file)
    {
        var path = PathOf(file);
        if (_cache.TryGetValue(path, out var doc))
        {
            return doc;
        }
        doc = Files.Read(path);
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
        if (!doc.Root.TryGetPropertyValue(key, out var node))
        {
            var status = doc.Origin == LoadStatus.MovedAside ? LoadStatus.MovedAside : LoadStatus.Missing;
            return new LoadResult<T>(status, default, doc.MovedAsidePath);
        }
        try
        {
            var value = node is null ? default : node.Deserialize(typeInfo);
            var status = doc.Origin == LoadStatus.RestoredFromBackup ? LoadStatus.RestoredFromBackup : LoadStatus.Ok;
            return new LoadResult<T>(status, value, doc.MovedAsidePath);
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            _world.Log.Warning($"Save key '{key}' in '{file ?? DefaultFile}' is not a {typeof(T).Name}: {e.Message}");
            return new LoadResult<T>(LoadStatus.WrongType, default, doc.MovedAsidePath);
        }
    }

    /// <summary>Applies the changes to the cached document and writes it once.</summary>
    internal bool Commit(string? file, IReadOnlyList<KeyValuePair<string, JsonNode?>> changes, bool delete = false)
    {
        var path = PathOf(file);
        var doc = Document(file);
        if (doc.Origin == LoadStatus.Unreadable)
        {
            // Writing would replace keys we could not read.
            _world.Log.Error($"Not saving '{file ?? DefaultFile}': the existing file could not be read.");
            return false;
        }
        foreach (var change in changes)
        {
            if (delete)
            {
                doc.Root.Remove(change.Key);
            }
            else
            {
                // A node left attached by an earlier failed commit is copied rather than moved.
                doc.Root[change.Key] = change.Value?.Parent is null ? change.Value : change.Value.DeepClone();
            }
        }
        if (Files.Write(path, doc.Root))
        {
            doc.MarkWritten();
            return true;
        }
        // The disk still holds the previous file; let the next read see what is really there.
        _cache.Remove(path);
        return false;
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
