using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace Dunmarrow.Engine.Storage;

/// <summary>
/// Gathers values for one file and writes it once, on <see cref="Commit"/>. Values are captured when
/// written, so changing an object afterwards does not change what is saved. Disposing without
/// committing discards the gathered values.
/// </summary>
public sealed class SaveWriter : IDisposable
{
    private readonly SaveStorage _storage;
    private readonly List<KeyValuePair<string, JsonNode?>> _pending = new();
    private bool _disposed;

    internal SaveWriter(SaveStorage storage, string file)
    {
        _storage = storage;
        File = file;
    }

    /// <summary>The save file written.</summary>
    public string File { get; }

    /// <summary>Number of values written since the last commit.</summary>
    public int PendingCount => _pending.Count;

    /// <summary>Stages a value under <paramref name="key"/>; nothing is written before the commit.</summary>
    public void Write<T>(string key, T value) =>
        Write(key, value, (JsonTypeInfo<T>)_storage.SerializerOptions.GetTypeInfo(typeof(T)));

    /// <summary>Stages a value under <paramref name="key"/> with the given type information.</summary>
    public void Write<T>(string key, T value, JsonTypeInfo<T> typeInfo)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        var node = JsonSerializer.SerializeToNode(value, typeInfo);
        for (var i = 0; i < _pending.Count; i++)
        {
            if (_pending[i].Key == key)
            {
                _pending[i] = new KeyValuePair<string, JsonNode?>(key, node);
                return;
            }
        }
        _pending.Add(new KeyValuePair<string, JsonNode?>(key, node));
    }

    /// <summary>Writes every gathered value into the file in one atomic write. False (and logged) when it failed.</summary>
    public bool Commit()
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        if (!_storage.Commit(File, _pending))
        {
            return false;
        }
        _pending.Clear();
        return true;
    }

    /// <summary>Ends the writer; values not committed are dropped.</summary>
    public void Dispose()
    {
        _disposed = true;
        _pending.Clear();
    }
}
