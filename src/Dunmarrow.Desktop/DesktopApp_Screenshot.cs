using System.Diagnostics;
using Dunmarrow.Desktop.Art;
using Dunmarrow.Desktop.Rendering;
using Dunmarrow.Desktop.Text;
using Dunmarrow.Engine.Hosting;
using Dunmarrow.Engine.Input;
using Raylib_cs;

namespace Dunmarrow.Desktop;

/// <summary>The --screenshot run: N fixed steps as fast as possible, then the last frame as a 540×960 PNG.</summary>
public sealed partial class DesktopApp
{
    /// <summary>The N steps; they need no window, so they run before it opens.</summary>
    private void StepForScreenshot(GameHost host)
    {
        for (var i = 0; i < _options.Frames && !host.World.QuitRequested; i++)
        {
            host.Step(InputFrame.None);
        }
    }

    private int RunScreenshot(GameHost host, FrameBuilder frames, DrawListRenderer renderer, TextLayer text, SpriteLibrary sprites, Stopwatch started)
    {
        var list = host.World.Fault != null ? FaultFrame(host.World) : frames.Build(host.World);
        // Shown first, as a window run would: start-up ends when the frame is on screen, not when the file is written.
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        renderer.Render(list, host.World.Camera, WindowViewport());
        Raylib.EndDrawing();
        Console.WriteLine($"first frame after {started.Elapsed.TotalSeconds:F3} s");
        var ok = FrameCapture.ToPng(renderer, list, host.World.Camera, _options.ScreenshotPath!);
        host.Quit();
        Console.WriteLine($"items drawn: {renderer.ItemsDrawn}");
        Console.WriteLine($"glyphs baked: {text.Atlas.GlyphCount}, missing glyphs: {text.Atlas.MissingCount}");
        Console.WriteLine($"sprites: {sprites.TextureCount}, missing sprites: {sprites.MissingCount}");
        if (!ok)
        {
            Console.Error.WriteLine($"Could not write '{_options.ScreenshotPath}'.");
            return 1;
        }
        if (host.World.Fault != null)
        {
            Console.Error.WriteLine("The game stopped on an error; the picture shows the notice. Details: " + Path.Combine(host.World.Options.DataFolder, Engine.Diagnostics.LogFile.FileName));
            return 1;
        }
        return 0;
    }
}
