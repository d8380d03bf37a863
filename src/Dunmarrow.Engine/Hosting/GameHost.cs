using Dunmarrow.Engine.Input;
using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.Hosting;

/// <summary>
/// Owns a world and steps it at a fixed 60 Hz. The desktop shell and the headless host both drive
/// the game through it, so the game runs the same on screen and in tests.
/// </summary>
public class GameHost
{
    public const double FixedStep = 1.0 / 60.0;

    private bool _paused;

    public GameHost(HostOptions options, bool headless)
    {
        var folder = options.DataFolder ?? Path.Combine(Path.GetTempPath(), "dunmarrow-" + Guid.NewGuid().ToString("N"));
        World = new GameWorld(new WorldOptions
        {
            DataFolder = folder,
            Seed = options.Seed,
            Language = options.Language,
            Headless = headless,
            LogSink = options.LogSink,
            Platform = options.Platform,
        });
        options.Boot?.Invoke(World);
    }

    public GameWorld World { get; }

    public bool IsPaused => _paused;

    /// <summary>Set once the game has been told to quit.</summary>
    public bool HasQuit { get; private set; }

    /// <summary>Runs one fixed step with the given input.</summary>
    public void Step(in InputFrame input) => World.RunFrame(FixedStep, input);

    /// <summary>The application lost focus or was minimised (true), or came back (false).</summary>
    public void Pause(bool paused)
    {
        if (_paused == paused || HasQuit)
        {
            return;
        }
        _paused = paused;
        World.SendApplicationPause(paused);
    }

    /// <summary>The application is closing: the game may save now.</summary>
    public void Quit()
    {
        if (HasQuit)
        {
            return;
        }
        HasQuit = true;
        World.SendApplicationQuit();
    }
}
