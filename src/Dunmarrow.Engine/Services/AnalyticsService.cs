using System.Buffers;
using System.Text.Json;
using Dunmarrow.Engine.Diagnostics;

namespace Dunmarrow.Engine.Services;

/// <summary>
/// Analytics and measurement events, written as JSON lines to <see cref="FileName"/> in the data folder:
/// one object per line with "time" (trusted clock, UTC), "kind", "name" and "params". Nothing is kept
/// open between events and a file that cannot be written is logged, never thrown.
/// </summary>
public sealed partial class AnalyticsService
{
    /// <summary>Name of the events log in the data folder.</summary>
    public const string FileName = "analytics.log";

    private static readonly byte[] NewLine = "\n"u8.ToArray();
    private readonly MainThreadQueue _queue;
    private readonly TrustedClock _clock;
    private readonly GameLog _log;
    private readonly string _dataFolder;
    private readonly ArrayBufferWriter<byte> _buffer = new(256);
    private readonly Utf8JsonWriter _json;
    private bool _failing;

    internal AnalyticsService(MainThreadQueue queue, TrustedClock clock, GameLog log, string dataFolder)
    {
        _queue = queue;
        _clock = clock;
        _log = log;
        _dataFolder = dataFolder;
        Path = System.IO.Path.Combine(dataFolder, FileName);
        _json = new Utf8JsonWriter(_buffer);
    }

    /// <summary>Full path of the log file.</summary>
    public string Path { get; }

    /// <summary>What the readiness check answers (tests set another status to play a machine without analytics).</summary>
    public DependencyStatus SimulatedStatus { get; set; } = DependencyStatus.Available;

    /// <summary>The analytics user id last set, or null.</summary>
    public string? UserId { get; private set; }

    /// <summary>Checks that analytics can run; <paramref name="done"/> gets the answer on the main thread.</summary>
    public void CheckDependencies(Action<DependencyStatus> done)
    {
        ArgumentNullException.ThrowIfNull(done);
        var status = SimulatedStatus;
        _queue.Post(() => done(status), done);
    }

    /// <summary>Logs an event without parameters.</summary>
    public void LogEvent(string name) => Write("event", name, ReadOnlySpan<(string, object?)>.Empty, null);

    /// <summary>Logs an event with parameters.</summary>
    public void LogEvent(string name, params (string Key, object? Value)[] parameters) => Write("event", name, parameters, null);

    /// <summary>Logs an event with parameters.</summary>
    public void LogEvent(string name, IReadOnlyDictionary<string, object?> parameters)
    {
        ArgumentNullException.ThrowIfNull(parameters);
        Write("event", name, ReadOnlySpan<(string, object?)>.Empty, parameters);
    }

    /// <summary>Sets a user property (null clears it).</summary>
    public void SetUserProperty(string name, string? value) => Write("user_property", name, [("value", value)], null);

    /// <summary>Sets the user id (null clears it).</summary>
    public void SetUserId(string? id)
    {
        UserId = id;
        Write("user_id", "user_id", [("value", id)], null);
    }

    /// <summary>Records a line of another kind (share, …) with the same layout.</summary>
    internal void Record(string kind, string name, ReadOnlySpan<(string, object?)> parameters) => Write(kind, name, parameters, null);

    private void Write(string kind, string name, ReadOnlySpan<(string Key, object? Value)> pairs, IReadOnlyDictionary<string, object?>? map)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        _buffer.ResetWrittenCount();
        _json.Reset(_buffer);
        _json.WriteStartObject();
        _json.WriteString("time", _clock.UtcNow);
        _json.WriteString("kind", kind);
        _json.WriteString("name", name);
        _json.WriteStartObject("params");
        foreach (var (key, value) in pairs)
        {
            WriteValue(key, value);
        }
        if (map != null)
        {
            foreach (var pair in map)
            {
                WriteValue(pair.Key, pair.Value);
            }
        }
        _json.WriteEndObject();
        _json.WriteEndObject();
        _json.Flush();
        Append(_buffer.WrittenSpan);
    }

    private void Append(ReadOnlySpan<byte> line)
    {
        try
        {
            using var file = new FileStream(Path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
            file.Write(line);
            file.Write(NewLine);
            _failing = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // One warning per run of failures, so a read-only folder does not flood the log.
            if (!_failing)
            {
                _log.Warning($"Analytics: cannot write {FileName}: {e.Message}");
            }
            _failing = true;
        }
    }
}
