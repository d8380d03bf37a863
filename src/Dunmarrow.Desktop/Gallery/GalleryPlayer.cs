using System.Numerics;
using Dunmarrow.Engine.Hosting;
using Dunmarrow.Engine.Input;
using Dunmarrow.Game;

namespace Dunmarrow.Desktop.Gallery;

/// <summary>
/// The player of a gallery journey: the real game in a headless host, driven through the real input path
/// (presses hit-tested by the interface), with the camera that takes the pictures.
/// </summary>
public sealed class GalleryPlayer
{
    private readonly Func<HeadlessHost> _start;
    private readonly Action<string, HeadlessHost> _shoot;

    internal GalleryPlayer(string language, string dataFolder, Func<HeadlessHost> start, Action<string, HeadlessHost> shoot)
    {
        Language = language;
        DataFolder = dataFolder;
        _start = start;
        _shoot = shoot;
        Host = start();
    }

    public string Language { get; }

    public string DataFolder { get; }

    public HeadlessHost Host { get; private set; }

    /// <summary>Draws the frame as it is now, writes its picture and checks its texts and sprites.</summary>
    public void Shot(string screen) => _shoot(screen, Host);

    public bool IsShown(string path) => Host.World.Find(path)?.ActiveInHierarchy ?? false;

    public void Click(string path)
    {
        Require(path);
        Host.Click(path);
        Host.Step();
    }

    public void Drag(string from, string to)
    {
        Require(from);
        Require(to);
        Host.Drag(from, to);
        Host.Step();
    }

    /// <summary>Presses on one object and moves to a canvas point over some frames, keeping the finger down.</summary>
    public void Hold(string from, Vector2 to, int frames = 8)
    {
        Require(from);
        var start = Host.World.Ui.CanvasPointOf(Host.World.Require(from))
            ?? throw new InvalidOperationException($"'{from}' cannot be pressed.");
        Host.Step(new InputFrame(start, true));
        for (var i = 1; i <= frames; i++)
        {
            Host.Step(new InputFrame(Vector2.Lerp(start, to, i / (float)frames), true));
        }
    }

    /// <summary>Lifts a finger held by <see cref="Hold"/> where it is.</summary>
    public void Release(Vector2 at)
    {
        Host.Step(new InputFrame(at, false));
        Host.Step();
    }

    public void Back()
    {
        Host.PressBack();
        Host.Step();
    }

    /// <summary>Lets game time pass with no input.</summary>
    public void Wait(double seconds) => Host.Advance(seconds);

    /// <summary>Steps until the condition holds; fails the journey after <paramref name="seconds"/> of game time.</summary>
    public void Until(Func<bool> condition, double seconds, string what)
    {
        var frames = (int)Math.Ceiling(seconds / GameHost.FixedStep);
        for (var i = 0; i < frames; i++)
        {
            if (condition())
            {
                return;
            }
            Host.Step();
        }
        if (!condition())
        {
            throw new InvalidOperationException($"{what}: not reached within {seconds:0.#} s of play.");
        }
    }

    public void UntilShown(string path, double seconds = 30) => Until(() => IsShown(path), seconds, path + " shown");

    /// <summary>Runs the loading scene until the main scene plays.</summary>
    public void ToMainScene() =>
        Until(() => Host.World.Scenes.ActiveScene == GameEntry.MainScene, 20, "the main scene");

    /// <summary>
    /// Closes the game as the player would (it saves) and starts it again on the same data folder;
    /// <paramref name="fixture"/> may change the files in the folder in between (see <see cref="GallerySave"/>).
    /// </summary>
    public void Restart(Action<string>? fixture = null)
    {
        Host.Quit();
        Host.Dispose();
        fixture?.Invoke(DataFolder);
        Host = _start();
    }

    private void Require(string path)
    {
        if (!IsShown(path))
        {
            throw new InvalidOperationException($"'{path}' is not on screen to press.");
        }
    }
}
