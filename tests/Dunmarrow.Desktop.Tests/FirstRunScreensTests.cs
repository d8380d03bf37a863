/*
 * Walks a new game from the story to the first battle in English and in Japanese, and checks a few
 * pixels of each screen. The game runs in a headless host driven by clicks on named buttons, while
 * a hidden window supplies the graphics context for drawing. PlayAndLook alternates between
 * clicking and Capture, which turns the current state into a PNG and loads it again. Its text
 * layer, sprites and renderer are disposed when it returns, before the caller closes the window.
 */
using Dunmarrow.Desktop.Art;
using Dunmarrow.Desktop.Rendering;
using Dunmarrow.Desktop.Text;
using Dunmarrow.Engine.Hosting;
using Dunmarrow.Game;
using Dunmarrow.Game.scene;
using Raylib_cs;
using static Dunmarrow.Desktop.Tests.ScreenshotSmokeTests;

namespace Dunmarrow.Desktop.Tests;

/// <summary>
/// Plays the first run headless with clicks, drawing each window through the real renderer in a hidden
/// window, and looks at the pictures (they are left in the temporary folder the test prints).
/// </summary>
[Collection(WindowTests.Name)]
public class FirstRunScreensTests
{
    [DisplayFact]
    public void The_character_choice_the_tutorial_and_the_battle_are_drawn_with_their_art()
    {
        DisplayRequired.Check();
        using var temp = new TempFolder("dunmarrow-first-run");
        var dir = temp.Path;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // Raylib reads this flag when the window is created, so it has to be set before
        // InitWindow.
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
        Raylib.InitWindow(540, 960, "Dunmarrow tests");
        try
        {
            foreach (var language in new[] { "en", "ja" })
            {
                PlayAndLook(language, dir);
            }
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    private static void PlayAndLook(string language, string dir)
    {
        using var text = TextLayer.Create(language, GameEntry.DataDirectory);
        FontsRequired.Check(text);
        using var sprites = new SpriteLibrary();
        using var renderer = new DrawListRenderer(sprites, text);
        var frames = new FrameBuilder(findCanvasSource: false);
        // A data folder for each language, so the Japanese round also begins as a first run and
        // does not find the English save.
        using var host = HeadlessHost.Create(new HostOptions { Boot = GameEntry.Boot, DataFolder = Path.Combine(dir, "data-" + language), Language = language });
        host.World.Ui.TextMeasurer = new TextMeasurer(text).Measure;
        FirstRunPath.ToMainScene(host);
        host.Advance(1.1);
        host.Click("MainCanvas/storyFinishBtn");
        host.Step();

        var male = Capture("choice_male");
        // The probes are fixed points in a 540 by 960 picture with loose colour ranges: they allow
        // for shading but fail when the layout moves.
        AssertColour(male, 162, 410, c => c.R > 180 && c.G > 130 && c.B < 110, "gold portrait frame");
        AssertColour(male, 50, 470, c => c.R > c.B + 40, "wooden window frame");
        AssertColour(male, 220, 530, c => c.B > c.R + 20, "blue cloak of the wanderer");
        AssertColour(male, 96, 398, c => c.R > 200 && c.G > 150 && c.B < 100, "yellow left arrow");

        host.Click("MainCanvas/MergeChooseCharMenu/characterChooseMenu/rightBtn");
        var female = Capture("choice_female");
        // The same point that was blue for the wanderer is now red, so the arrow really changed
        // the character.
        AssertColour(female, 220, 530, c => c.R > c.B + 40, "red cloak of the warrior");

        host.Click("MainCanvas/MergeChooseCharMenu/characterChooseMenu/confirmBtn");
        var tutorial = Capture("tutorial");
        AssertColour(tutorial, 44, 480, c => c.R > c.B + 40, "wooden window frame");
        // A flat or empty panel would have only a few colours.
        Assert.True(DistinctColours(tutorial) > 60);

        host.Click("MainCanvas/tutorialSimpleShowMenu/panel/okBtn");
        host.StepFrames(2);
        var battle = Capture("battle");
        AssertColour(battle, 20, 20, c => c.B > c.G && c.R > c.G, "dusk sky of the graveyard");
        AssertColour(battle, 270, 880, c => c.G > c.R && c.G > c.B, "green buy button under the board");

        // Counted over the four screens together, so a sprite without a recipe or a character
        // without a glyph on any of them fails here.
        Assert.Equal(0, sprites.MissingCount);
        Assert.Equal(0, text.Atlas.MissingCount);

        // Draws the state as it stands, without advancing the game. The language in the file name
        // keeps the second round from overwriting the first.
        PngImage Capture(string name)
        {
            var path = Path.Combine(dir, $"{name}_{language}.png");
            Assert.True(FrameCapture.ToPng(renderer, frames.Build(host.World), host.World.Camera, path));
            return PngImage.Load(path);
        }
    }
}
