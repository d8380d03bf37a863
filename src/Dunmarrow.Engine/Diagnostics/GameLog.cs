namespace Dunmarrow.Engine.Diagnostics;

/// <summary>How serious a log line is.</summary>
public enum LogLevel
{
    /// <summary>Something worth knowing while developing.</summary>
    Info,
    /// <summary>Something went wrong and was worked around.</summary>
    Warning,
    /// <summary>Something failed.</summary>
    Error,
}

/// <summary>The debug log. Keeps the most recent lines for tests and forwards each to an optional sink.</summary>
public sealed class GameLog
{
    private const int Kept = 512;
    private readonly Queue<(LogLevel Level, string Text)> _recent = new();

    /// <summary>A log forwarding each line to <paramref name="sink"/>, when given.</summary>
    public GameLog(Action<LogLevel, string>? sink = null) => Sink = sink;

    /// <summary>Receives every line as it is written (the desktop prints warnings and errors).</summary>
    public Action<LogLevel, string>? Sink { get; set; }

    /// <summary>Where warnings and errors are also written (the data folder's log file), when set.</summary>
    public LogFile? File { get; set; }

    /// <summary>The texts of the most recent lines, oldest first.</summary>
    public IEnumerable<string> Lines => _recent.Select(l => l.Text);

    /// <summary>The most recent lines with their levels, oldest first.</summary>
    public IEnumerable<(LogLevel Level, string Text)> Entries => _recent;

    /// <summary>Writes an information line.</summary>
    public void Info(string text) => Write(LogLevel.Info, text);

    /// <summary>Writes a warning line.</summary>
    public void Warning(string text) => Write(LogLevel.Warning, text);

    /// <summary>Writes an error line.</summary>
    public void Error(string text) => Write(LogLevel.Error, text);

    /// <summary>True when a recent line contains <paramref name="fragment"/>.</summary>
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
