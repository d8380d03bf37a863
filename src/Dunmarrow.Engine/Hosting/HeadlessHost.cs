using System.Numerics;
using Dunmarrow.Engine.Input;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.Services;

namespace Dunmarrow.Engine.Hosting;

/// <summary>
/// Runs the game without a window on a fixed 1/60 s clock that the caller advances, and acts as the
/// player through the real input path (pointer presses hit-tested by the UI).
/// </summary>
public sealed class HeadlessHost : GameHost
{
    private const int DragFrames = 8;
    private static readonly Vector2 NoPointer = new(-1, -1);
    private Vector2 _pointer = NoPointer;

    private HeadlessHost(HostOptions options) : base(options, headless: true)
    {
    }

    /// <summary>A headless host with <paramref name="options"/> (a fresh temporary data folder when none is named).</summary>
    public static HeadlessHost Create(HostOptions? options = null) => new(options ?? new HostOptions());

    /// <summary>A headless host that boots with <paramref name="boot"/>.</summary>
    public static HeadlessHost Create(Action<GameWorld> boot, ulong seed = 1, string? dataFolder = null, string? language = null) =>
        new(new HostOptions { Boot = boot, Seed = seed, DataFolder = dataFolder, Language = language });

    /// <summary>Game time in seconds.</summary>
    public double Time => World.Clock.Time;

    /// <summary>Runs one frame with no input.</summary>
    public void Step() => Step(IdleInput());

    /// <summary>The pointer stays where the last gesture left it, released.</summary>
    protected override InputFrame IdleInput() => new(_pointer, false);

    /// <summary>The input <see cref="Step()"/> runs a frame with: between gestures, no pointer at all.</summary>
    public InputFrame IdleFrame => IdleInput();

    /// <summary>Runs <paramref name="frames"/> frames with no input.</summary>
    public void StepFrames(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            Step();
        }
    }

    /// <summary>Presses and releases the pointer on the object at <paramref name="path"/>.</summary>
    public void Click(string path) => ClickAt(PointOf(path));

    /// <summary>Presses and releases the pointer at a canvas point.</summary>
    public void ClickAt(Vector2 canvasPoint)
    {
        _pointer = canvasPoint;
        Step(new InputFrame(canvasPoint, true));
        Step(new InputFrame(canvasPoint, false));
        // A finger lifted from the screen leaves no pointer behind.
        _pointer = NoPointer;
    }

    /// <summary>Presses on one object, moves over several frames to another and releases there.</summary>
    public void Drag(string fromPath, string toPath) => DragBetween(PointOf(fromPath), PointOf(toPath));

    /// <summary>Presses at one canvas point, moves over several frames to another and releases there.</summary>
    public void DragBetween(Vector2 from, Vector2 to)
    {
        _pointer = from;
        Step(new InputFrame(from, true));
        for (var i = 1; i <= DragFrames; i++)
        {
            _pointer = Vector2.Lerp(from, to, i / (float)DragFrames);
            Step(new InputFrame(_pointer, true));
        }
        Step(new InputFrame(to, false));
        _pointer = NoPointer;
    }

    /// <summary>Presses the back key (Escape) for one frame.</summary>
    public void PressBack() => Step(new InputFrame(_pointer, false, BackPressed: true));

    /// <summary>The first component of type <typeparamref name="T"/> in the world, or null.</summary>
    public T? Find<T>(bool includeInactive = false) where T : class => World.FindObjectOfType<T>(includeInactive);

    /// <summary>The first component of type <typeparamref name="T"/>, active or not; none is an error.</summary>
    public T Require<T>() where T : class =>
        Find<T>(includeInactive: true) ?? throw new InvalidOperationException($"No {typeof(T).Name} in the world.");

    /// <summary>
    /// Sets the simulated machine clock. The running game's trusted clock does not move; a host started
    /// next on the same data folder begins from this time when it is later than the last time handed out
    /// (or, set back to a plausible date, follows it with the time away counted as zero; see TrustedClock),
    /// which is how a test lets time pass between two sessions.
    /// </summary>
    public void SetSystemTime(DateTime utc) => World.Services.SetSystemTime(utc);

    /// <summary>Pretends the network is up or down.</summary>
    public void SetOnline(bool online) => World.Services.SetOnline(online);

    /// <summary>Switches whether the simulated ad mediation has ads to show.</summary>
    public void SetAdsAvailable(bool available) => World.Services.SetAdsAvailable(available);

    /// <summary>How the simulated player ends every following rewarded video.</summary>
    public void SetAdOutcome(AdOutcome outcome) => World.Services.Ads.Outcome = outcome;

    /// <summary>Whether a watched video reports its close before its reward (false: reward first).</summary>
    public void SetAdRewardAfterClose(bool afterClose) => World.Services.Ads.RewardAfterClose = afterClose;

    private Vector2 PointOf(string path)
    {
        var target = World.Find(path) ?? throw new InvalidOperationException($"Nothing at '{path}' to press.");
        return World.Ui.CanvasPointOf(target)
            ?? throw new InvalidOperationException($"'{path}' has nothing the pointer can reach (no widget or collider).");
    }
}
