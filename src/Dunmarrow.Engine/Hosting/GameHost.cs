using Dunmarrow.Engine.Input;
using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.Hosting;

/// <summary>
/// Owns a world and steps it at a fixed 60 Hz. The desktop shell and the headless host both drive
/// the game through it, so the game runs the same on screen and in tests.
/// </summary>
public class GameHost : IDisposable
{
    /// <summary>Game seconds of one frame.</summary>
    public const double FixedStep = 1.0 / 60.0;

    /// <summary>Frames a windowed host runs at most for one call of <see cref="Advance"/> (a quarter second).</summary>
    public const int DefaultMaxCatchUpSteps = 15;

    // Real time is summed in doubles: 60 additions of 1/60 s fall a hair short of one second.
    private const double Tolerance = 1e-9;

    private readonly string? _ownedFolder;
    private bool _paused;
    private double _owed;

    /// <summary>Creates the world, makes a fresh temporary data folder when none is given, and boots the game.</summary>
    public GameHost(HostOptions options, bool headless)
    {
        ArgumentNullException.ThrowIfNull(options);
        var folder = options.DataFolder;
        if (folder == null)
        {
            folder = Path.Combine(Path.GetTempPath(), "dunmarrow-" + Guid.NewGuid().ToString("N"));
            _ownedFolder = folder;
        }
        RethrowFaults = headless;
        MaxCatchUpSteps = options.MaxCatchUpSteps ?? (headless ? int.MaxValue : DefaultMaxCatchUpSteps);
        if (MaxCatchUpSteps < 1)
        {
            throw new ArgumentOutOfRangeException(nameof(options), "A host must be allowed at least one step per call.");
        }
        World = new GameWorld(new WorldOptions
        {
            DataFolder = folder,
            Seed = options.Seed,
            Language = options.Language,
            Headless = headless,
            LogSink = options.LogSink,
            Platform = options.Platform,
        });
        if (options.SaveCommits == Storage.SaveCommits.OnWriter)
        {
            World.Storage.CommitOnWriter();
        }
        options.Boot?.Invoke(World);
    }

    /// <summary>The running game's world.</summary>
    public GameWorld World { get; }

    /// <summary>True while the application is minimised or out of focus.</summary>
    public bool IsPaused => _paused;

    /// <summary>Set once the game has been told to quit.</summary>
    public bool HasQuit { get; private set; }

    /// <summary>Most frames one call of <see cref="Advance"/> runs; time owed beyond them is dropped.</summary>
    public int MaxCatchUpSteps { get; }

    /// <summary>Real time handed to <see cref="Advance"/> that has not yet made a whole frame.</summary>
    public double OwedSeconds => _owed;

    /// <summary>
    /// Runs one fixed step with the given input. This is the top-level fault barrier: an exception escaping
    /// the frame is reported to the world (log file with its stack, the game saves if it can) and no step
    /// runs after it; a host with <see cref="RethrowFaults"/> then passes the exception on.
    /// </summary>
    public void Step(in InputFrame input)
    {
        if (World.Fault != null)
        {
            return;
        }
        try
        {
            World.RunFrame(FixedStep, input);
        }
        catch (Exception e)
        {
            World.ReportFault(e);
            if (RethrowFaults)
            {
                throw;
            }
        }
    }

    /// <summary>True (headless) to pass a fault on after the barrier has logged it and let the game save; a window shows it instead.</summary>
    public bool RethrowFaults { get; set; }

    /// <summary>
    /// Adds <paramref name="realSeconds"/> to the time owed and runs as many whole fixed steps as it holds,
    /// at most <see cref="MaxCatchUpSteps"/>; the part of a step left over carries to the next call. After a
    /// stall the whole steps beyond the cap are dropped, so the game slows down rather than falling further
    /// behind. No step runs once the game asked to quit. Returns the number of steps run.
    /// </summary>
    /// <param name="realSeconds">Real time since the last call; negative values count as none.</param>
    /// <param name="nextInput">Gives the input of each step; null steps with <see cref="IdleInput"/>.</param>
    public int Advance(double realSeconds, Func<InputFrame>? nextInput = null)
    {
        _owed += Math.Max(realSeconds, 0);
        var steps = 0;
        while (_owed >= FixedStep - Tolerance && !World.QuitRequested && World.Fault == null)
        {
            if (steps == MaxCatchUpSteps)
            {
                _owed %= FixedStep;
                if (_owed >= FixedStep - Tolerance)
                {
                    _owed = 0;
                }
                break;
            }
            _owed = Math.Max(_owed - FixedStep, 0);
            Step(nextInput != null ? nextInput() : IdleInput());
            steps++;
        }
        return steps;
    }

    /// <summary>The input of a step <see cref="Advance"/> runs without an input source.</summary>
    protected virtual InputFrame IdleInput() => InputFrame.None;

    /// <summary>The application lost focus or was minimised (true), or came back (false).</summary>
    public void Pause(bool paused)
    {
        if (_paused == paused || HasQuit || World.Fault != null)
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
        // After a fault the game has already saved if it could; its state is not trusted for another save.
        if (World.Fault == null)
        {
            World.SendApplicationQuit();
        }
        // Nothing after this may find a save still on its way to disk.
        World.Storage.Flush();
    }

    /// <summary>
    /// Waits for the saves still on their way to disk, then deletes the data folder this host made for
    /// itself; a folder the caller named is left alone.
    /// </summary>
    public void Dispose()
    {
        Dispose(true);
        GC.SuppressFinalize(this);
    }

    /// <summary>Releases what the host owns; derived hosts add their own.</summary>
    protected virtual void Dispose(bool disposing)
    {
        if (disposing)
        {
            World.Storage.StopWriter();
        }
        if (!disposing || _ownedFolder == null || !Directory.Exists(_ownedFolder))
        {
            return;
        }
        try
        {
            Directory.Delete(_ownedFolder, recursive: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Something still holds a file; the folder is only temporary, and .ci/run reports what is left.
            World.Log.Warning($"could not delete the data folder {_ownedFolder}: {e.Message}");
        }
    }
}
