using Dunmarrow.Engine.Diagnostics;
using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.Hosting;

/// <summary>How a host starts a world and what it hands the game.</summary>
public sealed class HostOptions
{
    /// <summary>Folder for saves and logs, owned by the caller; when null the host makes a fresh temporary one and deletes it on Dispose.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Seed of the world's one random source.</summary>
    public ulong Seed { get; init; } = 1;

    /// <summary>Language code that overrides the system's ("en", "zh-Hans", "ja", "ko").</summary>
    public string? Language { get; init; }

    /// <summary>Builds the game into the new world: registers scenes, opens the first one.</summary>
    public Action<GameWorld>? Boot { get; init; }

    /// <summary>
    /// Most frames one call of <see cref="GameHost.Advance"/> runs; null gives the windowed host a quarter
    /// second and the headless host no limit (it runs all the time it is told to).
    /// </summary>
    public int? MaxCatchUpSteps { get; init; }

    /// <summary>
    /// Where saves go to disk: in the call (the default: headless tests see the files at once) or on the
    /// writer thread, as the player's game runs.
    /// </summary>
    public Storage.SaveCommits SaveCommits { get; init; } = Storage.SaveCommits.Inline;

    /// <summary>Receives every log line.</summary>
    public Action<LogLevel, string>? LogSink { get; init; }

    /// <summary>The machine's services (audio, clipboard, clocks…) the world uses instead of its own.</summary>
    public PlatformServices Platform { get; init; } = new();
}
