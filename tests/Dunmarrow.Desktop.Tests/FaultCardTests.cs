/*
 * Makes a component throw inside a running game and follows the fault through to the picture the
 * player sees. The host is brought past the first-run screens, a Bomb is added, and the next
 * Advance records the exception in World.Fault. The test then reads the log and the save from the
 * temporary folder, has DesktopApp.FaultFrame build the card, and renders it to a PNG whose pixels
 * it samples.
 */
using Dunmarrow.Desktop.Art;
using Dunmarrow.Desktop.Rendering;
using Dunmarrow.Desktop.Text;
using Dunmarrow.Engine.Diagnostics;
using Dunmarrow.Engine.Hosting;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Game;
using Dunmarrow.Game.scene;
using Dunmarrow.Game.core;
using Raylib_cs;

namespace Dunmarrow.Desktop.Tests;

/// <summary>A frame that throws in the window's host: the game saves, the log keeps the stack, the window shows the card.</summary>
[Collection(WindowTests.Name)]
public class FaultCardTests
{
    /// <summary>
    /// Throws from Update, so the fault arises in the frame loop, and its name gives the log a
    /// stack entry to look for.
    /// </summary>
    private sealed class Bomb : Component
    {
        protected override void Update() => throw new InvalidOperationException("a test bomb");
    }

    [DisplayTheory]
    [InlineData("en", "Something went wrong")]
    [InlineData("ja", "問題が起きたため")]
    public void A_fault_in_a_frame_saves_logs_and_leaves_a_readable_card(string language, string opening)
    {
        DisplayRequired.Check();
        using var temp = new TempFolder("dunmarrow-fault-card");
        WindowTests.Open();
        try
        {
            using var text = TextLayer.Create(language, GameEntry.DataDirectory);
            FontsRequired.Check(text);
            using var sprites = new SpriteLibrary();
            using var renderer = new DrawListRenderer(sprites, text);
            using var host = new GameHost(new HostOptions { Boot = GameEntry.Boot, DataFolder = temp.Path, Language = language }, headless: false);
            host.World.Ui.TextMeasurer = new TextMeasurer(text).Measure;
            FirstRunPath.ToMainScene(host);
            host.Advance(1.1);
            var game = mergeGameController.Of(host.World)!;
            // Ends the opening steps by direct calls, without their clicks, so the game is in play
            // when the fault comes.
            game.finishStory();
            game.finishChooseChar();
            game.finishSimpleTutorialShow();
            game.finishTutorial();
            // A recognisable amount, looked for in the save file below to show that the save holds
            // the current state.
            game.currentHeroAttribute!.moneyNum = 4321;
            // Well after the start, so the fault is not taken for one caused by the save.
            host.Advance(mergeGameController.StartFaultWindow + 1);

            new GameObject(host.World, "bomb").AddComponent<Bomb>();
            host.Advance(0.1);
            // A second step after the fault: the host must bear being advanced further, and the
            // first exception must still be the one reported.
            host.Advance(0.1);

            Assert.Equal("a test bomb", host.World.Fault?.Message);
            var log = File.ReadAllText(Path.Combine(temp.Path, LogFile.FileName));
            Assert.Contains("a test bomb", log);
            Assert.Contains("Bomb.Update", log);
            Assert.Contains("\"moneyNum\":4321", File.ReadAllText(Path.Combine(temp.Path, "tolvaneGameDataFile201811.es3")));

            var card = DesktopApp.FaultFrame(host.World);
            Assert.StartsWith(opening, card.Canvas[1].Text);
            var png = Path.Combine(temp.Path, $"fault-{language}.png");
            Assert.True(FrameCapture.ToPng(renderer, card, host.World.Camera, png));
            var img = PngImage.Load(png);
            // Dark card, light ink on the first line, nothing missing.
            ScreenshotSmokeTests.AssertColour(img, 5, 5, c => c.R < 40 && c.G < 40 && c.B < 40, "dark card");
            // The text's top edge is used directly as a row of the picture. The loops then cover
            // 460 by 26 pixels, 11,960 in all, of which over 200 must be light.
            var y = (int)card.Canvas[1].LocalMin.Y;
            var ink = 0;
            for (var x = 40; x < 500; x++)
            {
                for (var dy = 0; dy < 26; dy++)
                {
                    var c = img[x, y + dy];
                    ink += c.R > 150 && c.G > 150 ? 1 : 0;
                }
            }
            Assert.True(ink > 200, $"only {ink} light pixels on the first line");
            // Zero means that the fonts had a glyph for each character drawn, which matters most
            // for the Japanese card.
            Assert.Equal(0, text.Atlas.MissingCount);
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }
}
