using Dunmarrow.Engine.Diagnostics;

namespace Dunmarrow.Engine.Scenes;

/// <summary>What a host tells a new world about the machine it runs on.</summary>
public sealed class WorldOptions
{
    /// <summary>Folder for saves, preferences and logs; created when missing.</summary>
    public string DataFolder { get; init; } = Path.Combine(Path.GetTempPath(), "dunmarrow");

    /// <summary>Seed of the world's random source.</summary>
    public ulong Seed { get; init; } = 1;

    /// <summary>Language code that overrides the system's (for example "ja"); null reads the environment.</summary>
    public string? Language { get; init; }

    /// <summary>True when no window exists (tests, simulation).</summary>
    public bool Headless { get; init; } = true;

    /// <summary>Forwarding target of the debug log.</summary>
    public Action<LogLevel, string>? LogSink { get; init; }

    /// <summary>The machine's services the world uses instead of its own.</summary>
    public PlatformServices Platform { get; init; } = new();
}
