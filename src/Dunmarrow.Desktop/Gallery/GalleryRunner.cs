/*
 * Opens one hidden window, then plays each journey in each language against a headless game and
 * collects the pictures from that language's camera. Every journey gets its own temporary data
 * folder, which lives across the restarts inside the journey and is deleted at its end. Failures
 * are gathered as text and do not stop the run. They are printed after the index is written and,
 * together with pictures that are not clean, decide the exit code.
 */
using System.Diagnostics;
using Dunmarrow.Desktop.Art;
using Dunmarrow.Engine.Hosting;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.Services;
using Dunmarrow.Game;
using Raylib_cs;

namespace Dunmarrow.Desktop.Gallery;

/// <summary>
/// The --gallery run: every journey of <see cref="GalleryBook"/> in each language, pictures written to
/// DIR/&lt;lang&gt;/NN-&lt;screen&gt;.png and DIR/index.html, one line per picture; 1 when any picture has a
/// missing glyph or sprite, an overflowing text, or a journey could not reach its screens.
/// </summary>
public static class GalleryRunner
{
    /// <param name="journeys">The journeys to run; all of <see cref="GalleryBook"/> when null.</param>
    public static int Run(string dir, IReadOnlyList<string> languages, TextWriter output, IReadOnlyList<GalleryJourney>? journeys = null)
    {
        var clock = Stopwatch.StartNew();
        journeys ??= GalleryBook.Journeys();
        var failures = new List<string>();
        var shots = new List<GalleryShot>();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
        // The window comes before the sprite library and cameras because Raylib needs its graphics
        // context to load and draw textures.
        Raylib.InitWindow(540, 960, "Dunmarrow gallery");
        try
        {
            // Declared inside the try so that it is disposed before the finally closes the window
            // and its graphics context goes away.
            using var sprites = new SpriteLibrary();
            foreach (var language in languages)
            {
                using var camera = new GalleryCamera(language, Path.Combine(dir, language), sprites);
                if (!camera.HasFonts)
                {
                    // A language without fonts is still played; this entry alone makes the run
                    // return 1.
                    failures.Add($"{language}: no font found to draw the texts");
                }
                foreach (var journey in journeys)
                {
                    RunJourney(journey, camera, failures, output);
                }
                shots.AddRange(camera.Shots);
            }
        }
        finally
        {
            Raylib.CloseWindow();
        }
        // Journey failures were caught on the way, so a partly failed run still gets its page.
        GalleryIndex.Write(Path.Combine(dir, "index.html"), languages, shots);
        foreach (var f in failures)
        {
            output.WriteLine(f);
        }
        var dirty = shots.Count(s => !s.Clean);
        output.WriteLine($"gallery: {shots.Count} pictures in {languages.Count} languages, {dirty} with problems, " +
                         $"{failures.Count} failures, written to {Path.GetFullPath(dir)} in {clock.Elapsed.TotalSeconds:F1} s");
        // Both counts matter: 40 clean pictures and one journey that broke off still return 1.
        return dirty == 0 && failures.Count == 0 ? 0 : 1;
    }

    private static void RunJourney(GalleryJourney journey, GalleryCamera camera, List<string> failures, TextWriter output)
    {
        // The random name keeps journeys from finding each other's saves.
        var folder = Path.Combine(Path.GetTempPath(), "dunmarrow-gallery-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        GalleryPlayer? player = null;
        try
        {
            journey.Prepare?.Invoke(folder);
            // The start is passed as a function because the player calls it once now and again at
            // each restart, on the same folder.
            player = new GalleryPlayer(camera.Language, folder, () => Start(camera, folder), (screen, host) =>
            {
                var shot = camera.Take(screen, host);
                output.WriteLine(shot.Line);
            });
            journey.Play(player);
        }
        catch (Exception e) when (e is InvalidOperationException or IOException)
        {
            // These types include the player's own complaints, such as an object not on screen, so
            // the message is enough; other types are reported with their type name.
            failures.Add($"{camera.Language} {journey.Name}: {e.Message}");
        }
        catch (Exception e)
        {
            // The game itself failed on the way: the rest of the gallery still runs, and the run fails.
            failures.Add($"{camera.Language} {journey.Name}: the game failed: {e.GetType().Name}: {e.Message}");
        }
        finally
        {
            // The player is null if the preparation or first start threw. Its host is read only
            // here, so after restarts it is the latest one, and it quits before the folder it
            // saves into is deleted.
            player?.Host.Quit();
            player?.Host.Dispose();
            Directory.Delete(folder, recursive: true);
        }
    }

    private static HeadlessHost Start(GalleryCamera camera, string folder)
    {
        // Each start, restarts included, gets the same seed and a new clipboard, so copied text
        // does not outlive a restart.
        var host = HeadlessHost.Create(new HostOptions
        {
            Boot = GameEntry.Boot,
            DataFolder = folder,
            Language = camera.Language,
            Seed = 1,
            Platform = new PlatformServices().Register<IClipboard>(new GalleryClipboard()),
        });
        host.World.Ui.TextMeasurer = camera.Measurer;
        return host;
    }
}
