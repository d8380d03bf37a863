using System.Text.Json;
using System.Text.Json.Nodes;

namespace Dunmarrow.Engine.Storage;

/// <summary>
/// Stored preferences: a small store of integers and texts in their own file, written with the same
/// atomic write as saves. Every change is written at once (the game changes them rarely); when a write
/// fails the change stays in memory and <see cref="Save"/> retries it.
/// </summary>
public sealed class Preferences
{
    /// <summary>The file, inside the data folder.</summary>
    public const string FileName = "preferences.json";

    private readonly SafeFileStore _files;
    private readonly string _path;
    private JsonObject? _root;
    private bool _unreadable;

    internal Preferences(SafeFileStore files, string path)
    {
        _files = files;
        _path = path;
    }

    /// <summary>True when a change has not reached the disk yet.</summary>
    public bool IsDirty { get; private set; }

    /// <summary>True when a preference is stored under <paramref name="key"/>.</summary>
    public bool HasKey(string key) => Root.ContainsKey(key);

    /// <summary>The integer under <paramref name="key"/>, or <paramref name="defaultValue"/>.</summary>
    public int GetInt(string key, int defaultValue = 0) =>
        Root.TryGetPropertyValue(key, out var node) && node is JsonValue v && v.GetValueKind() == JsonValueKind.Number
            && v.TryGetValue<int>(out var i) ? i : defaultValue;

    /// <summary>The text under <paramref name="key"/>, or <paramref name="defaultValue"/>.</summary>
    public string GetString(string key, string defaultValue = "") =>
        Root.TryGetPropertyValue(key, out var node) && node is JsonValue v && v.GetValueKind() == JsonValueKind.String
            ? v.GetValue<string>() : defaultValue;

    /// <summary>Stores an integer and writes the file.</summary>
    public void SetInt(string key, int value)
    {
        Root[key] = JsonValue.Create(value);
        Changed();
    }

    /// <summary>Stores a text and writes the file.</summary>
    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Root[key] = JsonValue.Create(value);
        Changed();
    }

    /// <summary>Removes one preference and writes the file.</summary>
    public void DeleteKey(string key)
    {
        if (Root.Remove(key))
        {
            Changed();
        }
    }

    /// <summary>Removes every preference and writes the file.</summary>
    public void DeleteAll()
    {
        Root.Clear();
        Changed();
    }

    /// <summary>Writes any change not yet on disk. False (and logged) when the write failed.</summary>
    public bool Save()
    {
        if (!IsDirty)
        {
            return true;
        }
        if (_unreadable)
        {
            // The file on disk holds keys we could not read; keep the changes in memory only.
            return false;
        }
        IsDirty = !_files.Write(_path, Root);
        return !IsDirty;
    }

    private JsonObject Root => _root ??= ReadRoot();

    private JsonObject ReadRoot()
    {
        var doc = _files.Read(_path);
        _unreadable = doc.Origin == LoadStatus.Unreadable;
        return doc.Root;
    }

    private void Changed()
    {
        IsDirty = true;
        Save();
    }
}
