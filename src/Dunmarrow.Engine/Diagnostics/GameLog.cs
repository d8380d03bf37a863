namespace Dunmarrow.Engine.Diagnostics;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The debug log. Keeps the most recent lines for tests and forwards each to an optional sink.</summary>
public sealed class GameLog
{
    private const int Kept = 512;
    private readonly Queue<(LogLevel Level, string Text)> _recent = new();

    public GameLog(Action<LogLevel, string>? sink = null) => Sink = sink;

    public Action<LogLevel, string>? Sink { get; set; }

    /// <summary>Where warnings and errors are also written (the data folder's log file), when set.</summary>
    public LogFile? File { get; set; }

    public IEnumerable<string> Lines => _recent.Select(l => l.Text);

    public IEnumerable<(LogLevel Level, string Text)> Entries => _recent;

    public void Info(string text) => Write(LogLevel.Info, text);

    public void Warning(string text) => Write(LogLevel.Warning, text);

    public void Error(string text) => Write(LogLevel.Error, text);

    public bool Contains(string fragment) => _recent.Any(l => l.Text.Contains(fragment, StringComparison.Ordinal));

    private void Write(LogLevel level, string text)
    {
        if (_recent.Count == Kept)
        {
            _recent.Dequeue();
        }
        _recent.Enqueue((level, text));
        if (level != LogLevel.Info)
        {
            File?.Append(level, text);
        }
        Sink?.Invoke(level, text);
    }
}
