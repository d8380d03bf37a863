/*
 * Steps a running game and draws each frame's list twice in the caller's open window, first
 * through the renderer, then through BareDraw. Each pass has its own BeginDrawing and EndDrawing,
 * with the clock read before the swap. Samples gather in three arrays and a few counters, and the
 * arrays are sorted after the loop so the printout can read medians. The renderer, sprites and
 * text stay the caller's to dispose; the host and the bare drawer end here.
 */
using System.Diagnostics;
using System.Globalization;
using Dunmarrow.Desktop.Art;
using Dunmarrow.Desktop.Rendering;
using Dunmarrow.Desktop.Text;
using Dunmarrow.Engine.Graphics;
using Raylib_cs;

namespace Dunmarrow.Bench;

/// <summary>
/// The real main screen, the game playing: our frame (the scene walk that builds the draw list, then the
/// renderer) timed against a bare Raylib loop drawing the same list, interleaved frame by frame; and the
/// bytes the renderer and the list building allocate per frame. The game's own step is not timed.
/// </summary>
public static class RenderMainScreen
{
    /// <summary>
    /// frames must be at least 1, since the medians read index frames / 2 and an empty array has
    /// none.
    /// </summary>
    public static void Run(DrawListRenderer renderer, SpriteLibrary sprites, TextLayer text, Viewport vp, int frames)
    {
        var (host, _) = BenchGame.StartPlaying();
        var builder = new FrameBuilder(findCanvasSource: false);
        var bare = new BareDraw(sprites, text);
        var camera = host.World.Camera;
        long renderBytes = 0, buildBytes = 0, mostBytes = 0;
        int framesWithBytes = 0, mostAt = -1;
        var items = 0;
        var oursUs = new double[frames];
        var bareUs = new double[frames];
        var buildUs = new double[frames];
        DrawList list = null!;
        // The 200 negative turns are a warm-up: they step, build and draw like the rest, but the i
        // >= 0 test keeps them out of the samples.
        for (var i = -200; i < frames; i++)
        {
            host.Step();
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            // One start serves both figures, so ours includes the list building that built
            // measures alone.
            var start = Stopwatch.GetTimestamp();
            // Counts this thread's allocations only; b1 - b0 is the list building, b2 - b1 the
            // renderer with its flush.
            var b0 = GC.GetAllocatedBytesForCurrentThread();
            list = builder.Build(host.World);
            var b1 = GC.GetAllocatedBytesForCurrentThread();
            var built = Stopwatch.GetElapsedTime(start).TotalMicroseconds;
            renderer.Render(list, camera, vp);
            // Raylib queues draw calls in a batch, so without this flush the pending work would
            // fall to EndDrawing, outside the clock.
            Rlgl.DrawRenderBatchActive();
            var b2 = GC.GetAllocatedBytesForCurrentThread();
            var ours = Stopwatch.GetElapsedTime(start).TotalMicroseconds;
            Raylib.EndDrawing();

            Raylib.BeginDrawing();
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            start = Stopwatch.GetTimestamp();
            bare.Draw(list, camera, vp);
            Rlgl.DrawRenderBatchActive();
            var plain = Stopwatch.GetElapsedTime(start).TotalMicroseconds;
            Raylib.EndDrawing();
            if (i >= 0)
            {
                oursUs[i] = ours;
                buildUs[i] = built;
                bareUs[i] = plain;
                buildBytes += b1 - b0;
                renderBytes += b2 - b1;
                if (b2 > b1)
                {
                    framesWithBytes++;
                    if (b2 - b1 > mostBytes)
                    {
                        (mostBytes, mostAt) = (b2 - b1, i);
                    }
                }
                items += renderer.ItemsDrawn;
            }
        }
        host.Quit();
        host.Dispose();
        bare.Dispose();
        Array.Sort(oursUs);
        Array.Sort(bareUs);
        Array.Sort(buildUs);
        // Once sorted, index frames / 2 is the median: 250 of 0 to 499 for 500 frames. Each array
        // is sorted alone, so the three medians may come from different frames.
        double o = oursUs[frames / 2], b = bareUs[frames / 2];
        var ci = CultureInfo.InvariantCulture;
        Console.WriteLine("-- the real main screen, playing");
        Console.WriteLine(string.Create(ci, $"items drawn / frame:    {(double)items / frames:F0} ({list.World.Count} world, {list.Canvas.Count} canvas in the last list)"));
        Console.WriteLine(string.Create(ci, $"ours µs / frame:        {o:F1} (scene walk and renderer, median of {frames})"));
        Console.WriteLine(string.Create(ci, $"  of which the scene walk: {buildUs[frames / 2]:F1}"));
        Console.WriteLine(string.Create(ci, $"bare Raylib µs / frame: {b:F1} (the same list)"));
        Console.WriteLine(string.Create(ci, $"render ours / bare: {o / b:F3}"));
        Console.WriteLine(string.Create(ci, $"renderer B/frame:       {(double)renderBytes / frames:F1} (target 0)"));
        // A picture first drawn during play paints on the frame it appears: the frames that allocated say which.
        Console.WriteLine(framesWithBytes == 0
            ? "  frames that allocated: none"
            : string.Create(ci, $"  frames that allocated: {framesWithBytes}, most {mostBytes} B in frame {mostAt}"));
        Console.WriteLine(string.Create(ci, $"draw list B/frame:      {(double)buildBytes / frames:F1}"));
    }
}
