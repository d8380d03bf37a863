/*
 * Checks the built desktop program from outside, by its exit status, its two output streams and
 * single pixels of the PNG it writes. Tests that need a picture go through Run, which makes a
 * temporary folder, calls Start with the screenshot options and returns the picture's path; the
 * two tests of refused starts call Start themselves. The colour checks probe fixed points of a 540
 * by 960 picture, so a change to the showcase, loading or story layout can mean moving points
 * here. The folders live until Dispose, because a picture is read only after Run has returned.
 */
using System.Diagnostics;

namespace Dunmarrow.Desktop.Tests;

/// <summary>Starts the real program on the current display, takes a screenshot and looks at it.</summary>
public sealed class ScreenshotSmokeTests : IDisposable
{
    /// <summary>
    /// The program's assembly lies beside the test assembly, and Start hands it to dotnet as the
    /// first argument.
    /// </summary>
    private static readonly string Program = Path.Combine(AppContext.BaseDirectory, "Dunmarrow.Desktop.dll");

    [DisplayTheory]
    [InlineData("en")]
    [InlineData("ja")]
    public void The_showcase_is_drawn_with_its_colours_where_they_belong(string language)
    {
        DisplayRequired.Check();
        var (exit, output, png) = Run(language, "showcase");

        // The program's own output is the failure message, and it is checked before the picture is
        // loaded, so a crash is not hidden behind a missing file.
        Assert.True(exit == 0, output);
        Assert.Contains("missing glyphs: 0", output);
        Assert.Contains("missing sprites: 0", output);
        var img = PngImage.Load(png);
        Assert.Equal((540, 960), (img.Width, img.Height));
        // Progress bar: the green fill on the left, the dark back where the fill stops (65 %).
        AssertColour(img, 100, 166, c => c.G > c.R + 40 && c.G > c.B + 40, "bar fill green");
        AssertColour(img, 455, 166, c => c.R < 80 && c.G < 80 && c.B < 90, "bar back dark");
        // Sky above the battlefield, dirt under the grass, the blue button at the bottom.
        AssertColour(img, 10, 330, c => c.B > c.R + 30, "sky blue");
        AssertColour(img, 20, 910, c => c.R > c.B + 30 && c.G > c.B, "dirt brown");
        AssertColour(img, 200, 915, c => c.B > c.R + 60, "button blue");
        // The wooden window frame at the top left.
        AssertColour(img, 24, 100, c => c.R > c.B + 40, "frame wood");
        // The UI's mask: the red bar shows only inside it, though it overhangs by 100 px each side.
        AssertColour(img, 160, 525, IsRed, "masked bar inside the mask");
        // With the points at 140 and 160 this pins the mask's edges: the left one lies between
        // those two, the right one between 364 and 378. The bar reaches 100 px past both, so
        // without the mask the outer points would be red.
        AssertColour(img, 364, 525, IsRed, "masked bar at the mask's right edge");
        AssertColour(img, 140, 525, c => !IsRed(c), "bar cut off left of the mask");
        AssertColour(img, 378, 525, c => !IsRed(c), "bar cut off right of the mask");
        // A plain box filled halfway from the left.
        AssertColour(img, 200, 565, c => c.R > 200 && c.G > 170 && c.B < 90, "filled half yellow");
        AssertColour(img, 320, 565, c => c.B > c.R + 30, "unfilled half shows the sky");
        // Guards against a nearly flat picture that happens to be right at the probed points.
        Assert.True(DistinctColours(img) > 200);
    }

    [DisplayTheory]
    [InlineData("en")]
    [InlineData("ja")]
    [InlineData("ko")]
    [InlineData("zh-Hans")]
    public void The_game_draws_its_loading_screen_and_story_in_every_language(string language)
    {
        DisplayRequired.Check();
        // Both runs start the same scene and differ only in the frame count: 30 frames must still
        // show the loading screen and 200 must have reached the story. Changing how long loading
        // takes can break this test.
        var (loadExit, loadOutput, loadPng) = Run(language, "main", frames: 30);
        var (storyExit, storyOutput, storyPng) = Run(language, "main", frames: 200);

        foreach (var (exit, output) in new[] { (loadExit, loadOutput), (storyExit, storyOutput) })
        {
            Assert.True(exit == 0, output);
            Assert.Contains("missing glyphs: 0", output);
            Assert.Contains("missing sprites: 0", output);
        }
        var loading = PngImage.Load(loadPng);
        Assert.Equal((540, 960), (loading.Width, loading.Height));
        Assert.True(DistinctColours(loading) > 100);
        // The red shield of the emblem under the title.
        AssertColour(loading, 258, 412, c => c.R > 150 && c.G < 100, "emblem shield");

        var story = PngImage.Load(storyPng);
        Assert.True(DistinctColours(story) > 100);
        // Dusk sky above the wall, the sun in the breach behind the wanderer, the green button.
        AssertColour(story, 270, 40, c => c.B > c.G && c.R < 90, "night sky at the top");
        AssertColour(story, 180, 295, c => c.R > 200 && c.G > 150, "setting sun in the breach");
        AssertColour(story, 210, 840, c => c.G > c.R + 40 && c.G > c.B + 40, "continue button");
    }

    [Fact]
    public void An_unknown_option_prints_the_usage_and_exits_with_2()
    {
        // A plain Fact without a display check, so the options have to be refused before a display
        // is needed.
        var (exit, stdout, stderr) = Start(["--no-such-thing"]);

        Assert.Equal(2, exit);
        Assert.Contains("usage:", stderr);
        Assert.Equal("", stdout);
    }

    [Fact]
    public void Without_a_display_the_game_says_so_in_one_line_and_exits_with_1()
    {
        using var temp = new TempFolder("dunmarrow-nodisplay");
        var (exit, stdout, stderr) = Start(["--data-dir", temp.Path], env => env.Remove("DISPLAY"));

        Assert.Equal(1, exit);
        // Whole-text equality allows exactly this one line; the line endings are made alike first.
        Assert.Equal(Dunmarrow.Desktop.Platform.DisplayCheck.NoDisplay + "\n", stderr.ReplaceLineEndings("\n"));
        Assert.Equal("", stdout);
    }

    /// <summary>
    /// Filled by Run, one folder for each start, and emptied from disk after the test case, as
    /// xUnit makes a new instance of the class for each case.
    /// </summary>
    private readonly List<TempFolder> _dirs = new();

    public void Dispose() => _dirs.ForEach(d => d.Dispose());

    private (int Exit, string Output, string Png) Run(string language, string scene, int frames = 30)
    {
        var temp = new TempFolder("dunmarrow-shot");
        _dirs.Add(temp);
        var dir = temp.Path;
        var png = Path.Combine(dir, "shot.png");
        // The data folder is a path inside the fresh folder that does not exist yet, so no run
        // sees what another one saved.
        var (exit, stdout, stderr) = Start(["--screenshot", png, "--frames", frames.ToString(System.Globalization.CultureInfo.InvariantCulture), "--data-dir", Path.Combine(dir, "data"),
            "--lang", language, "--scene", scene]);
        // The two streams are joined, so the tests find the missing-glyph and missing-sprite
        // counts whichever stream carries them.
        return (exit, stdout + stderr, png);
    }

    private static (int Exit, string Stdout, string Stderr) Start(string[] args, Action<IDictionary<string, string?>>? env = null)
    {
        // Redirected streams and a changed environment both need UseShellExecute to be off. The
        // environment starts as a copy of this process's own, so removing a variable touches the
        // child alone.
        var psi = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        env?.Invoke(psi.Environment);
        psi.ArgumentList.Add(Program);
        foreach (var a in args)
        {
            psi.ArgumentList.Add(a);
        }
        using var p = Process.Start(psi)!;
        // Read in the background while the output is read below. Reading one stream after the
        // other could lock up: the child would block on a full error pipe while this side waited
        // for its output to end.
        var stderr = p.StandardError.ReadToEndAsync();
        var stdout = p.StandardOutput.ReadToEnd();
        Assert.True(p.WaitForExit(120_000), "the program did not exit");
        return (p.ExitCode, stdout, stderr.Result);
    }

    internal static void AssertColour(PngImage img, int x, int y, Func<(int R, int G, int B), bool> test, string what)
    {
        var c = img[x, y];
        Assert.True(test(c), $"{what} expected at ({x},{y}), found {c}");
    }

    internal static bool IsRed((int R, int G, int B) c) => c.R > 180 && c.G < 80 && c.B < 80;

    /// <summary>
    /// Looks at each fourth pixel both ways, which for 540 by 960 is 135 × 240 = 32400 samples, so
    /// a detail thinner than four pixels may be missed.
    /// </summary>
    internal static int DistinctColours(PngImage img)
    {
        var set = new HashSet<(int, int, int)>();
        for (var y = 0; y < img.Height; y += 4)
        {
            for (var x = 0; x < img.Width; x += 4)
            {
                set.Add(img[x, y]);
            }
        }
        return set.Count;
    }
}
