using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;
using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.Storage;

/// <summary>
/// The save package: typed values under keys, one JSON object per file in the data folder. Files are
/// parsed once and kept in memory until written; every write is atomic and keeps a backup; a file that
/// does not parse is moved aside and reported through <see cref="TryLoad{T}(string, string?)"/>.
/// Saving never throws on I/O errors: it logs and returns false.
/// </summary>
public sealed partial class SaveStorage
{
    /// <summary>The file used by calls that name none.</summary>
    public const string DefaultFile = "SaveFile.es3";

    private readonly GameWorld _world;
    private readonly Dictionary<string, SaveDocument> _cache = new(StringComparer.Ordinal);
    private Preferences? _preferences;

    internal SaveStorage(GameWorld world)
    {
        _world = world;
        Files = new SafeFileStore(world.Log);
    }

    /// <summary>Where the files live (the world's data folder).</summary>
    public string Folder => _world.Options.DataFolder;

    /// <summary>Serializer settings of every call that passes no type info; see <see cref="SaveJson.CreateOptions"/>.</summary>
    public JsonSerializerOptions SerializerOptions { get; set; } = SaveJson.CreateOptions();

    /// <summary>The small key-value store of integers and texts, in its own file.</summary>
    public Preferences Preferences => _preferences ??= new Preferences(Files, Path.Combine(Folder, Preferences.FileName));

    internal SafeFileStore Files { get; }

    /// <summary>
    /// Asked with the file name once a write's temporary copy is on disk; an exception it returns fails that
    /// write as the disk would (tests stand in a read-only folder or a full disk with it).
    /// </summary>
    public Func<string, Exception?>? WriteFault
    {
        get => Files.WriteFault;
        set => Files.WriteFault = value;
    }

    /// <summary>
    /// Asked with the file name before a file is opened for reading; an exception it returns fails the open
    /// as the system would (tests stand in a file the system refuses to open with it).
    /// </summary>
    public Func<string, Exception?>? ReadFault
    {
        get => Files.ReadFault;
        set => Files.ReadFault = value;
    }

    /// <summary>Why the last write failed (the system's message), or null when it went through.</summary>
    public string? LastWriteError => Files.LastWriteError;

    /// <summary>
    /// Reads the value under <paramref name="key"/> by the one rule of a save file: the main file if it parses,
    /// holds the key in the right type and <paramref name="check"/> finds nothing wrong (it returns a reason
    /// otherwise); else the backup under the same checks. A copy that fails is moved aside unchanged; when
    /// both fail the result is <see cref="LoadStatus.MovedAside"/>. A file the system refuses to open is left
    /// in place and reads as <see cref="LoadStatus.Unreadable"/>. When both copies pass and only the backup's
    /// document is <paramref name="preferred"/>, the backup is used.
    /// </summary>
    public LoadResult<T> LoadChecked<T>(string key, JsonTypeInfo<T> typeInfo, string file, Func<T, string?> check, Func<JsonObject, bool>? preferred = null)
        where T : class
    {
        var path = PathOf(file);
        _cache.Remove(path);
        WaitForWriter();
        var doc = new SaveDocument(Files.Read(path, root => Decode(root, key, typeInfo, out var value) ?? check(value!), preferred));
        if (doc.Origin != LoadStatus.Unreadable)
        {
            _cache[path] = doc;
        }
        if (doc.Origin is LoadStatus.Ok or LoadStatus.RestoredFromBackup)
        {
            doc.TryGet(key, out var json);
            return new LoadResult<T>(doc.Origin, JsonSerializer.Deserialize(json, typeInfo), doc.MovedAsidePath, doc.Problem);
        }
        return new LoadResult<T>(doc.Origin, null, doc.MovedAsidePath, doc.Problem);
    }

    /// <summary>True when the file, or the backup a crash may have left alone, is on disk.</summary>
    public bool FileExists(string? file = null)
    {
        if (_cache.TryGetValue(PathOf(file), out var doc) && doc.Origin == LoadStatus.Ok)
        {
            return true;
        }
        WaitForWriter();
        return SafeFileStore.Exists(PathOf(file));
    }

    /// <summary>True when the file holds <paramref name="key"/>.</summary>
    public bool KeyExists(string key, string? file = null) => Document(file).Contains(key);

    /// <summary>Reads the value under <paramref name="key"/>; throws <see cref="KeyNotFoundException"/> when there is none.</summary>
    public T Load<T>(string key, string? file = null) => Require(key, file, TryLoad<T>(key, file));

    /// <summary>Reads the value under <paramref name="key"/> with the given type information; none is an error.</summary>
    public T Load<T>(string key, JsonTypeInfo<T> typeInfo, string? file = null) =>
        Require(key, file, TryLoad(key, typeInfo, file));

    /// <summary>Reads the value under <paramref name="key"/>, or <paramref name="defaultValue"/> when it cannot.</summary>
    public T Load<T>(string key, string? file, T defaultValue)
    {
        var result = TryLoad<T>(key, file);
        return result.HasValue ? result.Value! : defaultValue;
    }

    /// <summary>Reads the value under <paramref name="key"/> and says how it went (first run, damaged save…).</summary>
    public LoadResult<T> TryLoad<T>(string key, string? file = null) =>
        TryLoad(key, file, (JsonTypeInfo<T>)SerializerOptions.GetTypeInfo(typeof(T)));

    /// <summary>Reads the value under <paramref name="key"/> with the given type information and says how it went.</summary>
    public LoadResult<T> TryLoad<T>(string key, JsonTypeInfo<T> typeInfo, string? file = null) => TryLoad(key, file, typeInfo);

    /// <summary>Stores <paramref name="value"/> under <paramref name="key"/> and writes the file. False when it could not.</summary>
    public bool Save<T>(string key, T value, string? file = null) =>
        Save(key, value, (JsonTypeInfo<T>)SerializerOptions.GetTypeInfo(typeof(T)), file);

    /// <summary>Stores one value and writes the file at once; false when the file could not be written.</summary>
    public bool Save<T>(string key, T value, JsonTypeInfo<T> typeInfo, string? file = null)
    {
        _single.Clear();
        _single.Stage(key, value, typeInfo);
        return Commit(file ?? DefaultFile, _single);
    }

    /// <summary>Removes <paramref name="key"/> and writes the file; true when the key is gone afterwards.</summary>
    public bool DeleteKey(string key, string? file = null)
    {
        var doc = Document(file);
        if (!doc.Contains(key))
        {
            return doc.Origin != LoadStatus.Unreadable;
        }
        _single.Clear();
        _single.StageDelete(key);
        return Commit(file ?? DefaultFile, _single);
    }

    /// <summary>Deletes the file and its backup; copies moved aside as damaged are kept.</summary>
    public bool DeleteFile(string? file = null)
    {
        var path = PathOf(file);
        _cache.Remove(path);
        WaitForWriter();
        return Files.Delete(path);
    }

    /// <summary>Opens a writer that gathers values and writes the file once, on <see cref="SaveWriter.Commit"/>.</summary>
    public SaveWriter CreateWriter(string? file = null) => new(this, file ?? DefaultFile);

    /// <summary>Opens a reader on one file; see <see cref="SaveReader.Status"/> for how the file was found.</summary>
    public SaveReader OpenReader(string? file = null) => new(this, file ?? DefaultFile);

    /// <summary>Forgets every parsed file, so the next read goes to disk.</summary>
    public void ClearCache() => _cache.Clear();

    /// <summary>
    /// Moves a file that read as JSON but holds no usable value aside under a new name, never overwriting it;
    /// returns the new path, or null when it could not be moved.
    /// </summary>
    public string? MoveAside(string? file = null)
    {
        var path = PathOf(file);
        _cache.Remove(path);
        WaitForWriter();
        return File.Exists(path) ? Files.MoveAside(path) : null;
    }

    /// <summary>
    /// Moves the file and its backup aside under new names, unchanged (a save that broke the game); returns
    /// where the main copy went (or the backup, when there was no main copy), or null when neither was there.
    /// </summary>
    public string? KeepAside(string? file, string why)
    {
        var path = PathOf(file);
        _cache.Remove(path);
        WaitForWriter();
        var main = File.Exists(path) ? Files.MoveAside(path, why) : null;
        var backup = File.Exists(path + SafeFileStore.BackupSuffix) ? Files.MoveAside(path + SafeFileStore.BackupSuffix, why) : null;
        return main ?? backup;
    }
}
