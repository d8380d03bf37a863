namespace Dunmarrow.Engine.Services;

public sealed partial class AnalyticsService
{
    /// <summary>File in the data folder listing the once-only events already sent, one name a line.</summary>
    public const string OnceFileName = "analytics-once.txt";

    private HashSet<string>? _sent;

    /// <summary>Whether <paramref name="name"/> was already tracked on this installation.</summary>
    public bool WasTracked(string name) => Sent().Contains(name);

    /// <summary>Sends a measurement event once per installation; true when this call sent it.</summary>
    public bool TrackOnce(string name)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (name.AsSpan().IndexOfAny('\r', '\n') >= 0)
        {
            throw new ArgumentException("An event name cannot hold a line break.", nameof(name));
        }
        var sent = Sent();
        if (!sent.Add(name))
        {
            return false;
        }
        Write("once", name, ReadOnlySpan<(string, object?)>.Empty, null);
        // Marked right after the send, as a lost event is not worth a second send.
        SmallFile.WriteAtomic(System.IO.Path.Combine(_dataFolder, OnceFileName), string.Join('\n', sent) + "\n", _log);
        return true;
    }

    private HashSet<string> Sent()
    {
        if (_sent == null)
        {
            _sent = new HashSet<string>(StringComparer.Ordinal);
            var text = SmallFile.Read(System.IO.Path.Combine(_dataFolder, OnceFileName), _log);
            if (text != null)
            {
                foreach (var line in text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
                {
                    _sent.Add(line);
                }
            }
        }
        return _sent;
    }
}
