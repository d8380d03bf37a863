/*
 * Opens a hidden window, builds the renderer and its resources once, and hands them to Measure for
 * two synthetic lists and then to RenderMainScreen. Measure alternates the renderer and Bare
 * through Frame, which holds the clock, so both are timed under the same rules. Bare handles just
 * the item kinds BuildList makes and keeps its own copy of the glyph atlas in static fields, which
 * Run frees at the end. Textures can live only between InitWindow and CloseWindow, which fixes the
 * order of setup and disposal.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Dunmarrow.Desktop.Art;
using Dunmarrow.Desktop.Rendering;
using Dunmarrow.Desktop.Text;
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Game;
using Raylib_cs;
using Camera2D = Dunmarrow.Engine.Graphics.Camera2D;
using Color = Dunmarrow.Engine.Graphics.Color;

namespace Dunmarrow.Bench;

/// <summary>
/// CPU time of our renderer against a bare Raylib loop drawing the same textures and glyphs: first a
/// made-up list of 300 sprites and 50 texts, then the real main screen (see <see cref="RenderMainScreen"/>).
/// Only the draw calls are timed (no swap, no vsync). Needs a window (xvfb is fine).
/// </summary>
public static class RenderProbe
{
    private const int Sprites = 300;
    private const int Texts = 50;
    private static readonly string[] Names = ["coin", "diamond", "heart", "star", "weapon_melee_3", "armor_2", "helmet_5", "box_1", "chest_2", "lock"];

    public static int Run(string[] args)
    {
        var frames = BenchArgs.Parse(args, "--frames=").Int("--frames", 500);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // The hidden flag must be set before InitWindow to shape the window it creates.
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
        Raylib.InitWindow((int)Camera2D.CanvasWidth, (int)Camera2D.CanvasHeight, "bench");
        var text = TextLayer.Create("en", GameEntry.DataDirectory);
        var sprites = new SpriteLibrary();
        var renderer = new DrawListRenderer(sprites, text);
        var camera = new Camera2D { Background = Color.Black };
        var vp = Viewport.Letterbox(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var ci = CultureInfo.InvariantCulture;
        Console.WriteLine(string.Create(ci, $"window {Raylib.GetScreenWidth()}x{Raylib.GetScreenHeight()}, GL renderer: {Rlgl.GetVersion()}"));
        // Interleaved textures flush the batch on every sprite (the GPU work then shows in the CPU time);
        // grouped by texture the batch flushes ten times, so the figure is mostly the CPU side of the calls.
        foreach (var grouped in new[] { false, true })
        {
            Measure(BuildList(grouped), grouped ? "grouped by texture" : "textures interleaved", frames, renderer, sprites, text, camera, vp);
        }
        RenderMainScreen.Run(renderer, sprites, text, vp, frames);
        // Id 0 means no atlas was uploaded. Textures must go before CloseWindow, which destroys
        // the GL context they live in.
        if (_atlas.Id != 0)
        {
            Raylib.UnloadTexture(_atlas);
        }
        renderer.Dispose();
        sprites.Dispose();
        text.Dispose();
        Raylib.CloseWindow();
        return 0;
    }

    /// <summary>
    /// Draws 200 untimed frames each way, then takes the given number of samples each way and
    /// compares medians; frames must be at least 1 for a median to exist.
    /// </summary>
    private static void Measure(DrawList list, string label, int frames, DrawListRenderer renderer, SpriteLibrary sprites, TextLayer text, Camera2D camera, Viewport vp)
    {
        var ours = new double[frames];
        var bare = new double[frames];
        // Warm both paths (textures painted, atlas uploaded, JIT done) before timing.
        for (var i = 0; i < 200; i++)
        {
            Frame(() => renderer.Render(list, camera, vp));
            Frame(() => Bare(list, sprites, text, vp));
        }
        for (var i = 0; i < frames; i++)
        {
            // Interleaved so both see the same machine state.
            ours[i] = Frame(() => renderer.Render(list, camera, vp));
            bare[i] = Frame(() => Bare(list, sprites, text, vp));
        }
        Array.Sort(ours);
        Array.Sort(bare);
        double o = ours[frames / 2], b = bare[frames / 2];
        var ci = CultureInfo.InvariantCulture;
        Console.WriteLine($"-- {label}");
        Console.WriteLine(string.Create(ci, $"items drawn:            {renderer.ItemsDrawn} ({Sprites} sprites, {Texts} texts, 1 background)"));
        Console.WriteLine(string.Create(ci, $"renderer µs / frame:    {o:F1} (median of {frames})"));
        Console.WriteLine(string.Create(ci, $"bare Raylib µs / frame: {b:F1}"));
        // Above 1 the renderer is slower than the bare loop: 230 µs against 200 µs gives 1.150,
        // just at the target.
        Console.WriteLine(string.Create(ci, $"ratio:                  {o / b:F3} (target <= 1.15)"));
    }

    /// <summary>One frame; the time of the draw calls and the batch flush, in µs, without the swap.</summary>
    private static double Frame(Action draw)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        var start = Stopwatch.GetTimestamp();
        draw();
        // Flushes the queued batch inside the clock; otherwise EndDrawing would do it after the
        // time was taken.
        Rlgl.DrawRenderBatchActive();
        var us = Stopwatch.GetElapsedTime(start).TotalMicroseconds;
        Raylib.EndDrawing();
        return us;
    }

    private static DrawList BuildList(bool grouped)
    {
        var list = new DrawList();
        // The fixed seed, with the same order of Next calls in both layouts, puts sprites and
        // texts at the same places in both lists, so only the texture order differs.
        var rng = new Random(7);
        var pool = new Sprite[Names.Length];
        for (var i = 0; i < pool.Length; i++)
        {
            pool[i] = new Sprite(Names[i], 64, 64);
        }
        for (var i = 0; i < Sprites; i++)
        {
            // Grouped, 300 sprites over 10 names make runs of 30: i = 29 gives 290 / 300 = 0, i =
            // 30 gives 1, i = 299 gives 9. Interleaved, i % 10 changes the texture on each sprite.
            var s = pool[grouped ? i * pool.Length / Sprites : i % pool.Length];
            var x = rng.Next(0, 480);
            var y = rng.Next(0, 900);
            list.Canvas.Add(new DrawItem
            {
                Kind = DrawKind.Sprite,
                Transform = Matrix3x2.CreateTranslation(x, y),
                LocalMin = Vector2.Zero,
                LocalMax = new Vector2(s.Width, s.Height),
                Sprite = s,
                Color = Color.White,
                FillAmount = 1f,
                Tiling = Vector2.One,
            });
        }
        // Texts follow the sprites in the list; their strings run from Level 0 to Level 1813 (49 *
        // 37), so the digits vary.
        for (var i = 0; i < Texts; i++)
        {
            list.Canvas.Add(new DrawItem
            {
                Kind = DrawKind.Text,
                Transform = Matrix3x2.CreateTranslation(rng.Next(0, 400), rng.Next(0, 920)),
                LocalMin = Vector2.Zero,
                LocalMax = new Vector2(140, 30),
                Text = "Level " + (i * 37).ToString(CultureInfo.InvariantCulture),
                FontSize = 24,
                Color = Color.White,
                FillAmount = 1f,
                Align = TextAlign.TopLeft,
            });
        }
        return list;
    }

    /// <summary>The same pictures and glyphs straight through Raylib: one textured rectangle each.</summary>
    private static void Bare(DrawList list, SpriteLibrary sprites, TextLayer text, in Viewport vp)
    {
        var s = vp.Scale;
        Raylib.DrawRectangle((int)vp.OffsetX, (int)vp.OffsetY, (int)(Camera2D.CanvasWidth * s), (int)(Camera2D.CanvasHeight * s), Raylib_cs.Color.Black);
        var atlas = text.Atlas;
        var atlasTex = AtlasTexture(text);
        var items = list.Canvas;
        for (var i = 0; i < items.Count; i++)
        {
            var it = items[i];
            // Only the translation of the transform is read, which is enough since BuildList
            // neither rotates nor scales.
            var p = vp.ToTarget(new Vector2(it.Transform.M31, it.Transform.M32));
            if (it.Kind == DrawKind.Sprite)
            {
                var tex = sprites.Get(it.Sprite!);
                Raylib.DrawTexturePro(tex.Texture, tex.Source,
                    new Rectangle(p.X, p.Y, it.Sprite!.Width * s, it.Sprite.Height * s), Vector2.Zero, 0, Raylib_cs.Color.White);
                continue;
            }
            // Turns atlas pixels into window pixels: a 24 px font from an atlas baked at 48 px, in
            // a window scaled by 2, gives k = 1.
            var k = it.FontSize / atlas.BakePixels * s;
            var x = p.X;
            // p.Y is the top of the text, and glyph offsets count from the baseline, which lies
            // one scaled ascent below it.
            var baseline = p.Y + atlas.Ascent * k;
            var t = it.Text!;
            for (var c = 0; c < t.Length; c++)
            {
                // A character with no glyph is skipped and does not move the pen.
                if (!atlas.TryGet(t[c], out var g))
                {
                    continue;
                }
                // A glyph without width draws nothing, but its advance below still moves the pen.
                if (g.Width > 0)
                {
                    Raylib.DrawTexturePro(atlasTex, new Rectangle(g.X, g.Y, g.Width, g.Height),
                        new Rectangle(x + g.OffsetX * k, baseline + g.OffsetY * k, g.Width * k, g.Height * k), Vector2.Zero, 0, Raylib_cs.Color.White);
                }
                x += g.Advance * k;
            }
        }
    }

    private static Texture2D _atlas;
    /// <summary>
    /// Version of the atlas now held in _atlas; -1 until the first upload.
    /// </summary>
    private static int _atlasVersion = -1;

    /// <summary>
    /// Uploads the glyph atlas when its version differs from the one held, freeing the old texture
    /// first, and otherwise returns the cached one.
    /// </summary>
    private static Texture2D AtlasTexture(TextLayer text)
    {
        var a = text.Atlas;
        if (a.Version != _atlasVersion)
        {
            if (_atlas.Id != 0)
            {
                Raylib.UnloadTexture(_atlas);
            }
            _atlas = SpriteLibrary.Upload(a);
            _atlasVersion = a.Version;
        }
        return _atlas;
    }
}
