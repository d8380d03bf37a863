using System.Globalization;
using System.Numerics;
using System.Runtime.InteropServices;
using Dunmarrow.Desktop.Platform;
using Dunmarrow.Desktop.Rendering;
using Raylib_cs;

namespace Dunmarrow.Bench;

/// <summary>
/// A bare Raylib window opened the way the game opens its own: the floor that start-up and memory are
/// measured against. Without --seconds it is the screenshot run's window (one frame, then it closes);
/// with it, the playing window (hidden, fitted to the screen, shown, capped to the refresh rate), cleared
/// each frame until the time is up or SIGTERM comes.
/// A playing window says its peak RSS as it closes. With --draw it also draws, each frame, what the software
/// GL must compile code for to show a game's pictures: the part of the game's memory that any window
/// drawing the same way pays (--draw texture,text,additive,flash; see <see cref="Drawn"/>).
/// </summary>
public static class BareWindow
{
    public static int Run(string[] args)
    {
        var a = BenchArgs.Parse(args, "--seconds=", "--draw=");
        var playing = a.Text("--seconds") != null;
        var draw = ParseDrawn(a.Text("--draw"));
        var seconds = a.Positive("--seconds", 1);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var workArea = playing ? XWorkArea.Read() : null;
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow | (playing ? ConfigFlags.VSyncHint | ConfigFlags.HiddenWindow : 0));
        Raylib.InitWindow((int)Engine.Graphics.Camera2D.CanvasWidth, (int)Engine.Graphics.Camera2D.CanvasHeight, "Dunmarrow");
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(WindowFit.MinWidth, WindowFit.MinHeight);
        if (playing)
        {
            Show(workArea);
        }
        var stop = false;
        using var term = PosixSignalRegistration.Create(PosixSignal.SIGTERM, c =>
        {
            c.Cancel = true;
            stop = true;
        });
        var pictures = draw == Drawn.None ? null : new Pictures(draw);
        var start = Raylib.GetTime();
        var first = true;
        do
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.Black);
            pictures?.Draw();
            Raylib.EndDrawing();
            if (first)
            {
                first = false;
                Console.WriteLine("first frame");
            }
        }
        while (playing && !stop && !Raylib.WindowShouldClose() && Raylib.GetTime() - start < seconds);
        pictures?.Dispose();
        if (playing)
        {
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"peak RSS: {ChildRun.HighWater("/proc/self/status") / (1024.0 * 1024.0):F1} MB"));
        }
        Raylib.CloseWindow();
        return 0;
    }

    /// <summary>What --draw draws: any of these, each a state the game's frames put the software GL in.</summary>
    [Flags]
    public enum Drawn
    {
        None = 0,

        /// <summary>A picture: an RGBA texture, bilinear, alpha blended through the batch (a sprite).</summary>
        Texture = 1,

        /// <summary>A line of text: quads from a gray-and-alpha texture, bilinear (the game's glyph atlas).</summary>
        Text = 2,

        /// <summary>The picture again, added (glows and sparks).</summary>
        Additive = 4,

        /// <summary>The picture again through the hit-flash shader.</summary>
        Flash = 8,
    }

    /// <summary>"texture,text" and the like; nothing given draws nothing.</summary>
    public static Drawn ParseDrawn(string? list)
    {
        var drawn = Drawn.None;
        foreach (var name in (list ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            if (!Enum.TryParse<Drawn>(name, ignoreCase: true, out var one) || one == Drawn.None || !Enum.IsDefined(one))
            {
                throw new BenchArgsException($"--draw takes texture, text, additive and flash, separated by commas, not '{name}'");
            }
            drawn |= one;
        }
        return drawn;
    }

    /// <summary>The things --draw draws, made once the window is open.</summary>
    private sealed class Pictures : IDisposable
    {
        private readonly Drawn _drawn;
        private readonly Texture2D _picture;
        private readonly Font _font;
        private readonly Shader _flash;

        public unsafe Pictures(Drawn drawn)
        {
            _drawn = drawn;
            // A small painted picture, so what it costs is the GL's and not the pixels'.
            var image = Raylib.GenImageGradientRadial(64, 64, 0.2f, Color.White, Color.Blank);
            _picture = Raylib.LoadTextureFromImage(image);
            Raylib.UnloadImage(image);
            Raylib.SetTextureFilter(_picture, TextureFilter.Bilinear);
            // Raylib's own font is gray and alpha like the glyph atlas; the atlas is drawn bilinear.
            _font = Raylib.GetFontDefault();
            Raylib.SetTextureFilter(_font.Texture, TextureFilter.Bilinear);
            if ((drawn & Drawn.Flash) != 0)
            {
                _flash = FlashShader.Load();
            }
        }

        public void Draw()
        {
            var box = new Rectangle(20, 20, 128, 128);
            var source = new Rectangle(0, 0, _picture.Width, _picture.Height);
            if ((_drawn & Drawn.Texture) != 0)
            {
                Raylib.DrawTexturePro(_picture, source, box, Vector2.Zero, 0, Color.White);
            }
            if ((_drawn & Drawn.Text) != 0)
            {
                Raylib.DrawTextEx(_font, "Level 12", new Vector2(20, 160), 40, 4, Color.White);
            }
            if ((_drawn & Drawn.Additive) != 0)
            {
                Raylib.BeginBlendMode(BlendMode.Additive);
                Raylib.DrawTexturePro(_picture, source, box with { X = 160 }, Vector2.Zero, 0, Color.Orange);
                Raylib.EndBlendMode();
            }
            if ((_drawn & Drawn.Flash) != 0)
            {
                Raylib.BeginShaderMode(_flash);
                Raylib.DrawTexturePro(_picture, source, box with { X = 300 }, Vector2.Zero, 0, Color.Red);
                Raylib.EndShaderMode();
            }
        }

        public void Dispose()
        {
            Raylib.UnloadTexture(_picture);
            if (_flash.Id != 0)
            {
                Raylib.UnloadShader(_flash);
            }
        }
    }

    private static void Show(WorkArea? workArea)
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
        var rate = Raylib.GetMonitorRefreshRate(monitor);
        Raylib.SetTargetFPS(rate > 0 ? rate : 60);
    }
}
