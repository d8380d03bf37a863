using System.Text.Json.Serialization.Metadata;

namespace Dunmarrow.Engine.Storage;

/// <summary>
/// Gathers values for one file and writes it once, on <see cref="Commit"/>. Values are serialised when
/// written, so changing an object afterwards does not change what is saved. Disposing without
/// committing discards the gathered values; a writer kept open may be used for commit after commit.
/// </summary>
public sealed class SaveWriter : IDisposable
{
    private readonly SaveStorage _storage;
    private StagedValues? _pending;

    internal SaveWriter(SaveStorage storage, string file)
    {
        _storage = storage;
        File = file;
        _pending = storage.RentStaging();
    }

    /// <summary>The save file written.</summary>
    public string File { get; }

    /// <summary>Number of values written since the last commit.</summary>
    public int PendingCount => Pending.Count;

    /// <summary>Stages a value under <paramref name="key"/>; nothing is written before the commit.</summary>
    public void Write<T>(string key, T value) =>
        Write(key, value, (JsonTypeInfo<T>)_storage.SerializerOptions.GetTypeInfo(typeof(T)));

    /// <summary>Stages a value under <paramref name="key"/> with the given type information.</summary>
    public void Write<T>(string key, T value, JsonTypeInfo<T> typeInfo)
    {
        Pending.Stage(key, value, typeInfo);
    }

    /// <summary>
    /// Stages a value with <paramref name="typeInfo"/>, or with <paramref name="fallback"/> when that one refuses
    /// the value with an <see cref="ArgumentException"/> (a writer that takes no NaN or infinity, say).
    /// </summary>
    public void Write<T>(string key, T value, JsonTypeInfo<T> typeInfo, JsonTypeInfo<T> fallback)
    {
        Pending.Stage(key, value, typeInfo, fallback);
    }

    /// <summary>
    /// Writes every gathered value into the file in one atomic write. False (and logged) when it failed;
    /// with commits on the writer thread, true once the values are taken (a failure is told later).
    /// </summary>
    public bool Commit()
    {
        var pending = Pending;
        if (!_storage.Commit(File, pending))
        {
            return false;
        }
        pending.Clear();
        return true;
    }

    /// <summary>Drops the values written since the last commit.</summary>
    public void Discard() => Pending.Clear();

    /// <summary>Ends the writer; values not committed are dropped.</summary>
    public void Dispose()
    {
        if (_pending != null)
        {
            _storage.ReturnStaging(_pending);
            _pending = null;
        }
    }

    internal StagedValues Staged => Pending;

    private StagedValues Pending
    {
        get
        {
            ObjectDisposedException.ThrowIf(_pending == null, this);
            return _pending;
        }
    }
}
