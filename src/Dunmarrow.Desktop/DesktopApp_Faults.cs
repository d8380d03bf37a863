using Dunmarrow.Desktop.Art;
using Dunmarrow.Desktop.Rendering;
using Dunmarrow.Engine.Content;
using Dunmarrow.Engine.Diagnostics;
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Hosting;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Game.core;

namespace Dunmarrow.Desktop;

/// <summary>What stops the shell before the window (one line and exit 2) and what the window shows after a fault.</summary>
public sealed partial class DesktopApp
{
    /// <summary>Exit status of a data folder the game cannot use or designer data it refuses.</summary>
    public const int RefusedExit = 2;

    /// <summary>Exit status after an error that stopped the shell itself.</summary>
    public const int FaultExit = 1;

    /// <summary>
    /// The shell's own barrier around everything the frame barrier does not cover (start-up, the window, the
    /// renderer): the error goes with its stack to the log file, and one line says where, instead of a trace.
    /// </summary>
    public static int RunGuarded(DesktopOptions options)
    {
        try
        {
            return new DesktopApp(options).Run();
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            var log = new LogFile(options.DataDir);
            log.Append(LogLevel.Error, "The game stopped on an unexpected error: " + e);
            Console.Error.WriteLine($"Dunmarrow.Desktop: stopped on an unexpected error: {e.Message} (details in {log.Path})");
            return FaultExit;
        }
    }

    /// <summary>Null when the folder exists (or could be made) and takes a file; else why not.</summary>
    public static string? DataFolderProblem(string dir)
    {
        try
        {
            Directory.CreateDirectory(dir);
            var probe = Path.Combine(dir, ".write-check-" + Environment.ProcessId);
            using (new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose))
            {
            }
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return $"cannot use the data folder '{dir}': {e.Message}";
        }
    }

    /// <summary>Boots the game; null (after one line on the error stream) when its designer data is refused.</summary>
    private static GameHost? TryStart(HostOptions options)
    {
        try
        {
            return new GameHost(options, headless: false);
        }
        catch (ContentException e)
        {
            Refuse(e);
            return null;
        }
    }

    private static void Refuse(ContentException e) => Console.Error.WriteLine("Dunmarrow.Desktop: the game's data is refused: " + e.Message);

    /// <summary>The first sprite the data names that no recipe draws, as a refusal; null when every one is known.</summary>
    public static ContentException? SpriteProblem(GameWorld world)
    {
        if (!GameContent.TryOf(world, out var content))
        {
            return null;
        }
        foreach (var (file, field, name) in ContentChecks.SpriteNames(content))
        {
            if (!ArtRecipes.Has(name))
            {
                return new ContentException(file, field, $"no picture is called '{name}'");
            }
        }
        return null;
    }

    /// <summary>The card the window shows once the game stopped on an error.</summary>
    internal static DrawList FaultFrame(GameWorld world)
    {
        var message = GameContent.TryOf(world, out var content) && content.Texts.Has("game_fault")
            ? content.Texts.Get("game_fault")
            : "Something went wrong and the game had to stop. Your progress up to now has been saved where possible. The details are in the log file:";
        var measure = world.Ui.TextMeasurer ?? ((text, size) => new System.Numerics.Vector2(text.Length * size * 0.55f, size));
        return FaultScreen.Build(message, Path.Combine(world.Options.DataFolder, LogFile.FileName), measure);
    }
}
