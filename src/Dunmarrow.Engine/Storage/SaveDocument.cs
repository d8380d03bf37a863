using System.Buffers;
using System.Text.Json;

namespace Dunmarrow.Engine.Storage;

/// <summary>
/// A save file held in memory between writes: its top-level values in file order, each kept as the UTF-8
/// JSON it is written as, so a write copies bytes and parses nothing. Buffers are kept from write to write.
/// </summary>
internal sealed class SaveDocument
{
    private readonly List<Entry> _entries = new();
    private readonly Dictionary<string, Entry> _byKey = new(StringComparer.Ordinal);

    /// <summary>The values of a file as read.</summary>
    public SaveDocument(StoredDocument read)
    {
        Origin = read.Origin;
        MovedAsidePath = read.MovedAsidePath;
        Problem = read.Problem;
        if (read.Root.Count == 0)
        {
            return;
        }
        var buffer = new ArrayBufferWriter<byte>();
        using var writer = new Utf8JsonWriter(buffer);
        foreach (var (key, node) in read.Root)
        {
            buffer.ResetWrittenCount();
            writer.Reset(buffer);
            if (node is null)
            {
                writer.WriteNullValue();
            }
            else
            {
                node.WriteTo(writer);
            }
            writer.Flush();
            Add(key, buffer.WrittenSpan);
        }
    }

    /// <summary>Ok, Missing, RestoredFromBackup, MovedAside or Unreadable; becomes Ok once written.</summary>
    public LoadStatus Origin { get; private set; }

    public string? MovedAsidePath { get; private set; }

    /// <summary>What was wrong with the copy that was not used, or why nothing could be read.</summary>
    public string? Problem { get; private set; }

    public bool Contains(string key) => _byKey.ContainsKey(key);

    /// <summary>The JSON of the value under <paramref name="key"/>.</summary>
    public bool TryGet(string key, out ReadOnlySpan<byte> json)
    {
        if (_byKey.TryGetValue(key, out var entry))
        {
            json = entry.Json;
            return true;
        }
        json = default;
        return false;
    }

    /// <summary>Writes the whole file as it stands with <paramref name="changes"/> made, without making them.</summary>
    public void Compose(Utf8JsonWriter writer, StagedValues changes)
    {
        writer.WriteStartObject();
        foreach (var entry in _entries)
        {
            var i = changes.IndexOf(entry.Key);
            if (i < 0)
            {
                writer.WritePropertyName(entry.Name);
                writer.WriteRawValue(entry.Json, skipInputValidation: true);
            }
            else if (!changes.IsDelete(i))
            {
                writer.WritePropertyName(entry.Name);
                writer.WriteRawValue(changes.Json(i), skipInputValidation: true);
            }
        }
        for (var i = 0; i < changes.Count; i++)
        {
            if (!changes.IsDelete(i) && !_byKey.ContainsKey(changes.Key(i)))
            {
                writer.WritePropertyName(changes.Key(i));
                writer.WriteRawValue(changes.Json(i), skipInputValidation: true);
            }
        }
        writer.WriteEndObject();
    }

    /// <summary>Makes <paramref name="changes"/> once they are on disk; the file is then what was read as Ok.</summary>
    public void Apply(StagedValues changes)
    {
        for (var i = 0; i < changes.Count; i++)
        {
            var key = changes.Key(i);
            if (changes.IsDelete(i))
            {
                if (_byKey.Remove(key, out var gone))
                {
                    _entries.Remove(gone);
                }
            }
            else if (_byKey.TryGetValue(key, out var entry))
            {
                entry.Set(changes.Json(i));
            }
            else
            {
                Add(key, changes.Json(i));
            }
        }
        Origin = LoadStatus.Ok;
        MovedAsidePath = null;
        Problem = null;
    }

    private void Add(string key, ReadOnlySpan<byte> json)
    {
        var entry = new Entry(key);
        entry.Set(json);
        _entries.Add(entry);
        _byKey[key] = entry;
    }

    private sealed class Entry
    {
        private byte[] _bytes = [];
        private int _length;

        public Entry(string key)
        {
            Key = key;
            Name = JsonEncodedText.Encode(key);
        }

        public string Key { get; }

        public JsonEncodedText Name { get; }

        public ReadOnlySpan<byte> Json => _bytes.AsSpan(0, _length);

        public void Set(ReadOnlySpan<byte> json)
        {
            if (json.Length > _bytes.Length)
            {
                // Room to grow a little, so a value that keeps getting longer does not ask for memory at every save.
                _bytes = new byte[json.Length + json.Length / 4];
            }
            json.CopyTo(_bytes);
            _length = json.Length;
        }
    }
}
