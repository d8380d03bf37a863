using System.Buffers;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Dunmarrow.Engine.Storage;

/// <summary>
/// Values waiting for a commit, serialised to UTF-8 the moment they are staged (so a later change of the
/// object is not saved), or keys to remove. A key staged twice keeps its last value. Reused between commits.
/// </summary>
internal sealed class StagedValues
{
    private readonly ArrayBufferWriter<byte> _buffer = new(1024);
    private readonly Utf8JsonWriter _writer;
    private readonly List<Staged> _staged = new();

    public StagedValues() => _writer = new Utf8JsonWriter(_buffer);

    public int Count => _staged.Count;

    public string Key(int i) => _staged[i].Key;

    public bool IsDelete(int i) => _staged[i].Length < 0;

    public ReadOnlySpan<byte> Json(int i) => _buffer.WrittenSpan.Slice(_staged[i].Start, _staged[i].Length);

    public int IndexOf(string key)
    {
        for (var i = 0; i < _staged.Count; i++)
        {
            if (string.Equals(_staged[i].Key, key, StringComparison.Ordinal))
            {
                return i;
            }
        }
        return -1;
    }

    public void Stage<T>(string key, T value, JsonTypeInfo<T> typeInfo, JsonTypeInfo<T>? fallback = null)
    {
        // A value that fails half-way leaves bytes no entry points at; the buffer is emptied with the values.
        var start = _buffer.WrittenCount;
        _writer.Reset(_buffer);
        try
        {
            JsonSerializer.Serialize(_writer, value, typeInfo);
        }
        catch (ArgumentException) when (fallback != null)
        {
            start = _buffer.WrittenCount;
            _writer.Reset(_buffer);
            JsonSerializer.Serialize(_writer, value, fallback);
        }
        _writer.Flush();
        Put(new Staged(key, start, _buffer.WrittenCount - start));
    }

    public void StageDelete(string key) => Put(new Staged(key, 0, -1));

    public void Clear()
    {
        _staged.Clear();
        _buffer.ResetWrittenCount();
    }

    private void Put(Staged staged)
    {
        var i = IndexOf(staged.Key);
        if (i < 0)
        {
            _staged.Add(staged);
        }
        else
        {
            _staged[i] = staged;
        }
    }

    private readonly record struct Staged(string Key, int Start, int Length);
}
