namespace Dunmarrow.Engine.Storage;

/// <summary>
/// Reads several keys of one file, parsed once. <see cref="Status"/> says up front whether the file was
/// there, restored from its backup or damaged, so a restore can choose its path before reading anything.
/// </summary>
public sealed class SaveReader : IDisposable
{
    private readonly SaveStorage _storage;
    private bool _disposed;

    internal SaveReader(SaveStorage storage, string file)
    {
        _storage = storage;
        File = file;
        var doc = storage.Document(file);
        Status = doc.Origin;
        MovedAsidePath = doc.MovedAsidePath;
    }

    /// <summary>The save file read.</summary>
    public string File { get; }

    /// <summary>Ok, Missing, RestoredFromBackup, MovedAside or Unreadable, as found when the reader opened.</summary>
    public LoadStatus Status { get; }

    /// <summary>Where a damaged copy was moved, when one was.</summary>
    public string? MovedAsidePath { get; }

    /// <summary>True when the file holds <paramref name="key"/>.</summary>
    public bool KeyExists(string key)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        return _storage.KeyExists(key, File);
    }

    /// <summary>The value under <paramref name="key"/>; throws <see cref="KeyNotFoundException"/> when it cannot be read.</summary>
    public T Read<T>(string key)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        return _storage.Load<T>(key, File);
    }

    /// <summary>Reads the value under <paramref name="key"/> and says how it went.</summary>
    public LoadResult<T> TryRead<T>(string key)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        return _storage.TryLoad<T>(key, File);
    }

    /// <summary>Ends the reader; reading after it is an error.</summary>
    public void Dispose() => _disposed = true;
}
