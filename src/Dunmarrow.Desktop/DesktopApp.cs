using System.Diagnostics;
using Dunmarrow.Desktop.Art;
using Dunmarrow.Desktop.Input;
using Dunmarrow.Desktop.Platform;
using Dunmarrow.Desktop.Rendering;
using Dunmarrow.Desktop.Showcase;
using Dunmarrow.Desktop.Sound;
using Dunmarrow.Desktop.Text;
using Dunmarrow.Engine.Audio;
using Dunmarrow.Engine.Diagnostics;
using Dunmarrow.Engine.Hosting;
using Dunmarrow.Engine.Input;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.Services;
using Dunmarrow.Game;
using Raylib_cs;

namespace Dunmarrow.Desktop;

/// <summary>
/// The window and its loop: the engine stepped at a fixed 60 Hz from an accumulator whatever the display
/// rate, the mouse as touch, pause on minimise or focus loss, quit (and so a save) on close or when the
/// game asks for it.
/// </summary>
public sealed partial class DesktopApp
{
    private readonly DesktopOptions _options;

    public DesktopApp(DesktopOptions options) => _options = options;

    public int Run()
    {
        var started = Stopwatch.StartNew();
        if (DataFolderProblem(_options.DataDir) is { } folderProblem)
        {
            Console.Error.WriteLine("Dunmarrow.Desktop: " + folderProblem);
            return RefusedExit;
        }
        var shot = _options.ScreenshotPath != null;
        // Opening the window is slow native work that wants this thread, and the game needs no window to
        // boot: the fonts are read and baked on one worker, the game boots and builds its first frame on
        // another (the sprites of that frame then paint on more workers) while the window opens here.
        var showcase = _options.Scene == ShowcaseScene.Name;
        var fonts = Task.Run(() => TextLayer.Create(_options.Language, GameEntry.DataDirectory, Log));
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var audio = shot ? new SilentAudioBackend() : RaylibAudioBackend.TryCreate(Log);
        var frames = new FrameBuilder(findCanvasSource: showcase);
        using var sprites = new SpriteLibrary(Log);
        // On a thread of its own, which queues the reading of the designer data on the pool first: the world
        // is made while the files are read, and the window opens meanwhile.
        var booting = Task.Factory.StartNew(() => Boot(showcase ? ShowcaseScene.Boot : GameEntry.BootReadingAhead(), audio, shot, fonts, frames, sprites), TaskCreationOptions.LongRunning);

        var workArea = shot ? null : XWorkArea.Read();
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow | (shot ? 0 : ConfigFlags.VSyncHint | ConfigFlags.HiddenWindow));
        Raylib.InitWindow((int)Engine.Graphics.Camera2D.CanvasWidth, (int)Engine.Graphics.Camera2D.CanvasHeight, "Dunmarrow");
        var window = Raylib.IsWindowReady();
        if (window)
        {
            Raylib.SetExitKey(KeyboardKey.Null);
            Raylib.SetWindowMinSize(WindowFit.MinWidth, WindowFit.MinHeight);
        }
        GameHost? booted;
        try
        {
            booted = booting.GetAwaiter().GetResult();
        }
        catch
        {
            CloseEarly(window, audio);
            throw;
        }
        // Refused data is told whether or not a window could open; the window never showed.
        if (booted == null || !window)
        {
            CloseEarly(window, audio);
            if (booted == null)
            {
                return RefusedExit;
            }
            booted.Dispose();
            Console.Error.WriteLine("Dunmarrow.Desktop: no window could be opened on this display.");
            return FaultExit;
        }
        using var host = booted;
        using var text = fonts.GetAwaiter().GetResult();
        if (!shot)
        {
            ShowFitted(workArea);
        }
        using var renderer = new DrawListRenderer(sprites, text);
        var exit = shot ? RunScreenshot(host, frames, renderer, text, sprites, started) : RunWindow(host, frames, renderer, sprites, started);
        (audio as IDisposable)?.Dispose();
        renderer.Dispose();
        sprites.Dispose();
        Raylib.CloseWindow();
        return exit;
    }

    private static void CloseEarly(bool window, IAudioBackend audio)
    {
        if (window)
        {
            Raylib.CloseWindow();
        }
        (audio as IDisposable)?.Dispose();
    }

    /// <summary>The game booted with its text measure, stepped for a screenshot, its first frame's sprites painting.</summary>
    private GameHost? Boot(Action<GameWorld> boot, IAudioBackend audio, bool shot, Task<TextLayer> fonts, FrameBuilder frames, SpriteLibrary sprites)
    {
        var host = TryStart(new HostOptions
        {
            Boot = boot,
            DataFolder = _options.DataDir,
            Language = _options.Language,
            LogSink = Log,
            SaveCommits = Engine.Storage.SaveCommits.OnWriter,
            Platform = new PlatformServices().Register(audio).Register<IClipboard>(new RaylibClipboard()),
        });
        if (host == null)
        {
            return null;
        }
        // The data's sprite names are checked against the recipes beside the first frame's work; a refusal
        // still comes before the window shows.
        var unknownSprite = Task.Run(() => SpriteProblem(host.World));
        // Best fit and word wrap measure with the glyphs that will be drawn, not the headless estimate.
        host.World.Ui.TextMeasurer = new TextMeasurer(fonts.GetAwaiter().GetResult()).Measure;
        if (shot)
        {
            StepForScreenshot(host);
        }
        sprites.PaintAhead(frames.Build(host.World));
        if (unknownSprite.GetAwaiter().GetResult() is { } unknown)
        {
            host.Dispose();
            Refuse(unknown);
            return null;
        }
        return host;
    }

    private int RunWindow(GameHost host, FrameBuilder frames, DrawListRenderer renderer, SpriteLibrary sprites, Stopwatch started)
    {
        using var mouse = new RaylibPointerSource();
        var input = new PointerInput(mouse);
        var wasFocused = false;
        var firstFrame = true;
        var banner = new BannerStrip();
        var vp = WindowViewport(host.World.Services.Ads).Game;
        // The advertisement covers the game: no touch reaches it until the ad closes (its close button ends it).
        var adGate = new AdInputGate();
        InputFrame NextInput() => adGate.Filter(host.World.Services.Ads, input.Next(vp));
        Func<InputFrame> nextInput = NextInput;
        using var signals = ShutdownSignals.Listen();
        var mainSceneFrames = 0;
        var scene = host.World.Scenes.ActiveScene;
        Engine.Graphics.DrawList? faultFrame = null;
        while (!Raylib.WindowShouldClose() && !host.World.QuitRequested && !signals.Requested)
        {
            var viewports = WindowViewport(host.World.Services.Ads);
            vp = viewports.Game;
            input.Poll();
            var minimised = Raylib.IsWindowMinimized();
            var focused = Raylib.IsWindowFocused();
            // Focus counts only once the window has had it: a desktop without a window manager never gives it.
            wasFocused |= focused;
            host.Pause(minimised || (wasFocused && !focused));
            // A minimised window runs no frames; after a stall the host catches up a quarter second at most.
            host.Advance(minimised ? 0 : Raylib.GetFrameTime(), nextInput);
            if (host.World.Scenes.ActiveScene != scene)
            {
                // What the scene before drew and this one does not is let go after this frame.
                scene = host.World.Scenes.ActiveScene;
                sprites.SweepAfterNextFrame();
            }
            if (host.World.QuitRequested)
            {
                break; // the quit window's button: no frame after the game said goodbye
            }
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            // After a fault the game is not stepped again; the window says so until it is closed.
            renderer.Render(host.World.Fault != null ? faultFrame ??= FaultFrame(host.World) : frames.Build(host.World), host.World.Camera, vp);
            if (host.World.Fault == null && banner.Build(host.World.Services.Ads))
            {
                renderer.Render(banner.List, host.World.Camera, viewports.Strip);
            }
            Raylib.EndDrawing();
            sprites.EndFrame();
            if (firstFrame)
            {
                firstFrame = false;
                Console.WriteLine($"first frame after {started.Elapsed.TotalSeconds:F3} s");
            }
            // The main scene's objects start on its first frame; the one after it is playable.
            if (mainSceneFrames < 2 && host.World.Scenes.ActiveScene == GameEntry.MainScene && ++mainSceneFrames == 2)
            {
                Console.WriteLine($"main scene after {started.Elapsed.TotalSeconds:F3} s");
            }
        }
        if (signals.Requested)
        {
            Console.Error.WriteLine($"{signals.Signal}: saving and quitting");
        }
        host.Quit();
        return host.World.Fault != null ? 1 : 0;
    }

    /// <summary>Sizes the hidden window to the screen, shows it, and caps the frame rate at the screen's refresh rate.</summary>
    private static void ShowFitted(WorkArea? workArea)
    {
        var monitor = Raylib.GetCurrentMonitor();
        var area = workArea ?? new WorkArea(0, 0, Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (area.Width > 0 && area.Height > 0)
        {
            var (x, y, w, h) = WindowFit.Fit(area, Raylib.GetWindowScaleDPI().Y);
            Raylib.SetWindowSize(w, h);
            Raylib.SetWindowPosition(x, y);
        }
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        // Vsync is not in effect everywhere; without this cap an idle battle would draw as fast as it can.
        var rate = Raylib.GetMonitorRefreshRate(monitor);
        Raylib.SetTargetFPS(rate > 0 ? rate : 60);
    }

    private static Viewport WindowViewport() => WindowViewport(null).Game;

    // While the ad banner shows, the game's canvas moves up and the banner takes the strip below it.
    private static (Viewport Game, Viewport Strip) WindowViewport(AdService? ads)
    {
        float w = Raylib.GetScreenWidth(), h = Raylib.GetScreenHeight();
        var fb = w > 0 ? Raylib.GetRenderWidth() / w : 1f;
        if (ads is { IsBannerShown: true })
        {
            return Viewport.LetterboxWithStrip(w, h, BannerStrip.Height, fb);
        }
        var game = Viewport.Letterbox(w, h, fb);
        return (game, game);
    }

    private static void Log(LogLevel level, string message)
    {
        if (level != LogLevel.Info)
        {
            Console.Error.WriteLine($"[{level}] {message}");
        }
    }
}
