using Raylib_cs;

namespace Dunmarrow.Desktop.Tests;

/// <summary>A process has one window at a time: the tests that open one run one after another.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WindowTests
{
    public const string Name = "window";

    /// <summary>Opens the hidden 540×960 window the tests draw in; close it with Raylib.CloseWindow.</summary>
    public static void Open()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
        Raylib.InitWindow(540, 960, "Dunmarrow tests");
    }
}
