using System.Runtime.InteropServices;
using Dunmarrow.Desktop.Platform;
using Raylib_cs;

namespace Dunmarrow.Bench;

/// <summary>
/// A bare Raylib window opened the way the game opens its own: the floor that start-up and memory are
/// measured against. Without --seconds it is the screenshot run's window (one frame, then it closes);
/// with it, the playing window (hidden, fitted to the screen, shown, capped to the refresh rate), cleared
/// each frame until the time is up or SIGTERM comes.
/// </summary>
public static class BareWindow
{
    public static int Run(string[] args)
    {
        var a = BenchArgs.Parse(args, "--seconds=");
        var playing = a.Text("--seconds") != null;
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
        var start = Raylib.GetTime();
        var first = true;
        do
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.Black);
            Raylib.EndDrawing();
            if (first)
            {
                first = false;
                Console.WriteLine("first frame");
            }
        }
        while (playing && !stop && !Raylib.WindowShouldClose() && Raylib.GetTime() - start < seconds);
        Raylib.CloseWindow();
        return 0;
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
