using System.Globalization;
using System.Text;

namespace Dunmarrow.Engine.Diagnostics;

/// <summary>
/// The log file in the data folder: warnings, errors and faults, one stamped entry each, appended and
/// flushed at once so a crash right after still leaves the entry. Past <see cref="Cap"/> bytes the file is
/// renamed to "name.1" (replacing the older one) and a new one begins. Writing never throws.
/// </summary>
public sealed class LogFile
{
    /// <summary>Name of the log file in the data folder.</summary>
    public const string FileName = "game.log";

    /// <summary>Size in bytes past which the file is rotated.</summary>
    public const long Cap = 1024 * 1024;

    private readonly object _gate = new();
    private bool _failed;

    /// <summary>The log file of <paramref name="folder"/>.</summary>
    public LogFile(string folder) => Path = System.IO.Path.Combine(folder, FileName);

    /// <summary>Full path of the file.</summary>
    public string Path { get; }

    /// <summary>Clock of the stamps; tests pin it.</summary>
    public Func<DateTime> UtcNow { get; set; } = static () => DateTime.UtcNow;

    /// <summary>Appends one stamped entry and flushes it; a failure is swallowed.</summary>
    public void Append(LogLevel level, string text)
    {
        var entry = new StringBuilder()
            .Append(UtcNow().ToString("yyyy-MM-dd HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture))
            .Append(" [").Append(level).Append("] ").Append(text).Append('\n').ToString();
        lock (_gate)
        {
            try
            {
                var info = new FileInfo(Path);
                if (info.Exists && info.Length > Cap)
                {
                    File.Move(Path, Path + ".1", overwrite: true);
                }
                using var stream = new FileStream(Path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
                stream.Write(Encoding.UTF8.GetBytes(entry));
                stream.Flush(flushToDisk: level == LogLevel.Error);
                _failed = false;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // A folder we cannot write to has no log; say so once on the console instead.
                if (!_failed)
                {
                    _failed = true;
                    Console.Error.WriteLine($"Cannot write the log file '{Path}': {e.Message}");
                }
            }
        }
    }
}
