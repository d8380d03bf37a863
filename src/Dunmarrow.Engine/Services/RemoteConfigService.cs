using System.Globalization;
using System.Text.Json;
using Dunmarrow.Engine.Diagnostics;

namespace Dunmarrow.Engine.Services;

/// <summary>
/// Remote configuration of numbers. The "server" is the optional file <see cref="FileName"/> in the data
/// folder, a JSON object of numbers; a fetch reads it, and its values take effect only once activated.
/// The file is read and parsed by the background work; the values, the log lines and the completion
/// arrive on the main thread during the frame's service pump. A key is looked up in the activated values,
/// then the defaults, then reads 0.
/// </summary>
public sealed class RemoteConfigService
{
    /// <summary>Name of the local file that stands for the fetched configuration.</summary>
    public const string FileName = "remote-config.json";

    private readonly MainThreadQueue _queue;
    private readonly TrustedClock _clock;
    private readonly NetworkService _network;
    private readonly GameLog _log;
    private readonly IBackgroundWork _work;
    private readonly string _path;
    private readonly Dictionary<string, double> _defaults = new(StringComparer.Ordinal);
    private Dictionary<string, double> _active = new(StringComparer.Ordinal);
    private Dictionary<string, double>? _fetched;

    internal RemoteConfigService(MainThreadQueue queue, TrustedClock clock, NetworkService network, GameLog log, IBackgroundWork work, string dataFolder)
    {
        _work = work;
        _queue = queue;
        _clock = clock;
        _network = network;
        _log = log;
        _path = Path.Combine(dataFolder, FileName);
    }

    /// <summary>Replaces the defaults with these numbers (any numeric type); <paramref name="done"/> follows on the main thread.</summary>
    public void SetDefaults(IReadOnlyDictionary<string, object> defaults, Action? done = null)
    {
        ArgumentNullException.ThrowIfNull(defaults);
        var numbers = new Dictionary<string, double>(StringComparer.Ordinal);
        foreach (var (key, value) in defaults)
        {
            numbers[key] = value switch
            {
                double or float or int or long or short or byte or decimal or uint or ulong => Convert.ToDouble(value, CultureInfo.InvariantCulture),
                _ => throw new ArgumentException($"Remote default '{key}' is not a number.", nameof(defaults)),
            };
        }
        _defaults.Clear();
        foreach (var (key, value) in numbers)
        {
            _defaults[key] = value;
        }
        if (done != null)
        {
            _queue.Post(done);
        }
    }

    /// <summary>
    /// Fetches the remote values in the background and reports on the main thread. Offline, or with a file
    /// that is not a JSON object, the fetch fails and nothing changes; with no file it succeeds with no values.
    /// </summary>
    public void Fetch(Action<RemoteFetchResult> done)
    {
        ArgumentNullException.ThrowIfNull(done);
        var time = _clock.Now;
        if (!_network.IsOnline)
        {
            Report(null, "offline", new List<string>(), time, done);
            return;
        }
        _work.Run(() =>
        {
            var warnings = new List<string>();
            Dictionary<string, double>? values = null;
            string? error;
            try
            {
                error = TryRead(out values, warnings);
            }
            catch (Exception e)
            {
                // Whatever goes wrong on the worker is this fetch's failure, never a crash of the game.
                error = e.Message;
            }
            Report(values, error, warnings, time, done);
        });
    }

    /// <summary>Hands the read to the main thread: the warnings, the values kept for activation, then the caller's completion.</summary>
    private void Report(Dictionary<string, double>? values, string? error, List<string> warnings, DateTime time, Action<RemoteFetchResult> done)
    {
        _queue.Post(() =>
        {
            foreach (var w in warnings)
            {
                _log.Warning(w);
            }
            if (error == null)
            {
                _fetched = values;
            }
            else
            {
                _log.Warning($"Remote config: fetch failed: {error}");
            }
        });
        var result = error == null
            ? new RemoteFetchResult(RemoteFetchStatus.Success, null, time)
            : new RemoteFetchResult(RemoteFetchStatus.Failure, error, time);
        _queue.Post(() => done(result), done);
    }

    /// <summary>
    /// Puts the last fetched values in force when the activation runs on the main thread; <paramref name="done"/>
    /// gets true when there were fetched values to activate.
    /// </summary>
    public void ActivateFetched(Action<bool>? done = null)
    {
        Action activate = () =>
        {
            var activated = _fetched != null;
            if (_fetched != null)
            {
                _active = _fetched;
                _fetched = null;
            }
            done?.Invoke(activated);
        };
        // The values go in force even when the asking component is gone; only its callback is dropped.
        _queue.Post(activate);
    }

    /// <summary>The active value of <paramref name="key"/>, else its default, else 0.</summary>
    public double GetNumber(string key) =>
        _active.TryGetValue(key, out var v) || _defaults.TryGetValue(key, out v) ? v : 0;

    /// <summary>The number truncated toward zero (3.9 → 3, -2.5 → -2), saturating at the ends of the range.</summary>
    public long GetLong(string key)
    {
        var v = Math.Truncate(GetNumber(key));
        return double.IsNaN(v) ? 0 : v >= long.MaxValue ? long.MaxValue : v <= long.MinValue ? long.MinValue : (long)v;
    }

    private string? TryRead(out Dictionary<string, double> values, List<string> warnings)
    {
        values = new Dictionary<string, double>(StringComparer.Ordinal);
        string? text;
        try
        {
            if (!File.Exists(_path))
            {
                return null;
            }
            text = Storage.DataFile.ReadText(_path, Storage.DataFile.SmallCap);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return e.Message;
        }
        try
        {
            using var doc = JsonDocument.Parse(text);
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
            {
                return $"{FileName} is not a JSON object";
            }
            foreach (var p in doc.RootElement.EnumerateObject())
            {
                if (p.Value.ValueKind == JsonValueKind.Number && p.Value.TryGetDouble(out var number) && double.IsFinite(number))
                {
                    values[p.Name] = number;
                }
                else
                {
                    warnings.Add($"Remote config: '{p.Name}' in {FileName} is not a finite number; ignored.");
                }
            }
            return null;
        }
        catch (JsonException e)
        {
            return $"{FileName} is not valid JSON: {e.Message}";
        }
    }
}
