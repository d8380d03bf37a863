using System.Globalization;
using Dunmarrow.Desktop.Rendering;
using Raylib_cs;

namespace Dunmarrow.Bench;

/// <summary>
/// Bytes allocated per frame on the real main screen, the game playing: by the renderer drawing the frame's
/// list, and by building the list (scene walk and UI draws) apart.
/// </summary>
public static class RenderMainScreen
{
    public static void Run(DrawListRenderer renderer, Viewport vp, int frames)
    {
        var (host, _) = BenchGame.StartPlaying();
        var builder = new FrameBuilder(findCanvasSource: false);
        long renderBytes = 0, buildBytes = 0;
        var items = 0;
        for (var i = -200; i < frames; i++)
        {
            host.Step();
            var b0 = GC.GetAllocatedBytesForCurrentThread();
            var list = builder.Build(host.World);
            var b1 = GC.GetAllocatedBytesForCurrentThread();
            Raylib.BeginDrawing();
            renderer.Render(list, host.World.Camera, vp);
            Raylib.EndDrawing();
            var b2 = GC.GetAllocatedBytesForCurrentThread();
            if (i >= 0)
            {
                buildBytes += b1 - b0;
                renderBytes += b2 - b1;
                items += renderer.ItemsDrawn;
            }
        }
        host.Quit();
        host.Dispose();
        var ci = CultureInfo.InvariantCulture;
        Console.WriteLine("-- the real main screen, playing");
        Console.WriteLine(string.Create(ci, $"items drawn / frame:    {(double)items / frames:F0}"));
        Console.WriteLine(string.Create(ci, $"renderer B/frame:       {(double)renderBytes / frames:F1} (target 0)"));
        Console.WriteLine(string.Create(ci, $"draw list B/frame:      {(double)buildBytes / frames:F1}"));
    }
}
