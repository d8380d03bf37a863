/*
 * Runs the screen gallery into a temporary folder and judges it by its exit code, its report text
 * and the files it leaves. One test runs the gallery's own journeys for every entry in
 * DesktopOptions.Languages and expects a clean line and a picture for each name in Screens. The
 * other passes in two journeys that must fail, to show that faults are named and turn into exit
 * code 1. Each test makes its own folder and deletes it in a finally block.
 */
using Dunmarrow.Desktop.Gallery;

namespace Dunmarrow.Desktop.Tests.Gallery;

/// <summary>The screen gallery over the real game, every language: each screen reached, pictured and clean.</summary>
[Collection(WindowTests.Name)]
public class GalleryTests
{
    /// <summary>
    /// Each name is used twice, in the report line and in the picture's file name, so it must match
    /// what the gallery's journeys call their shots letter for letter.
    /// </summary>
    private static readonly string[] Screens =
    [
        "loading", "story", "character-choice", "tutorial-how-to-play", "tutorial-buy", "tutorial-merge", "new-equipment",
        "trash-shown", "main-weapons", "main-armour", "main-helmets", "box-on-cell", "boss-fight", "boss-chest-notice", "unlock-notice",
        "quit-window", "unreadable-save-notice", "offline-gold-video", "offline-gold-diamonds", "skill-auto-merge-window", "skill-reset-window", "skill-buttons",
        "skill-running", "skill-all-running", "hero-upgrade-attributes", "hero-upgrade-skills",
        "more-list", "map", "map-scene-notice", "map-current-scene", "options", "cloud-notice", "ability-statistics",
        "rating-prompt", "options-share", "share-notice", "no-internet",
        "battle-pets-running", "battle-pets-fighting",
        "pet-menu-locked", "pet-menu-unlocked", "pet-menu-chosen", "pet-menu-folded", "pet-free-shards", "pet-unlock-notice",
        "supplies", "supplies-drop-box", "supplies-result", "quests", "quests-bonus", "cell-confirm", "cell-offer", "item-offer",
        "ability-roll", "ability-offer", "ability-detail", "ability-notice", "ability-fight",
        "surprise-flying", "surprise-menu-video", "surprise-menu-free", "revive",
    ];

    [DisplayFact]
    public void Every_screen_in_every_language_has_its_glyphs_its_sprites_and_its_texts_inside_their_boxes()
    {
        DisplayRequired.Check();
        var dir = Directory.CreateTempSubdirectory("dunmarrow-gallery").FullName;
        try
        {
            var output = new StringWriter();
            var exit = GalleryRunner.Run(dir, DesktopOptions.Languages, output);
            // Trimming also drops a carriage return, because the report lines are compared whole
            // below. A line with anything after "texts overflowing 0" would not match.
            var lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

            // Checked before the single screens, with the whole report as the message, so a
            // failure shows all that was reported at once.
            Assert.True(exit == 0, output.ToString());
            foreach (var language in DesktopOptions.Languages)
            {
                foreach (var screen in Screens)
                {
                    Assert.Contains($"{language} {screen}: glyphs missing 0, sprites missing 0, texts overflowing 0", lines);
                    // The two question marks stand for the shot's number, as in "01-story.png", so
                    // a three-digit number would not match. The name must run up to ".png", which
                    // keeps "map" from also finding "map-scene-notice".
                    var picture = Assert.Single(Directory.GetFiles(Path.Combine(dir, language), $"??-{screen}.png"));
                    var png = PngImage.Load(picture);
                    Assert.Equal((540, 960), (png.Width, png.Height));
                    // A picture of the right size can still be empty, so it must also hold more
                    // than 40 different colours.
                    Assert.True(ScreenshotSmokeTests.DistinctColours(png) > 40, picture + " looks blank");
                }
            }
            var index = File.ReadAllText(Path.Combine(dir, "index.html"));
            Assert.Contains("<th>zh-Hans</th>", index);
            // The page links its pictures relative to its own folder, one subfolder for each
            // language.
            Assert.Contains("src=\"ko/", index);
        }
        finally
        {
            // The pictures go even when a check fails, so the assert messages have to carry the
            // evidence.
            Directory.Delete(dir, true);
        }
    }

    [DisplayFact]
    public void A_text_too_long_for_its_button_is_named_and_the_gallery_exits_with_1()
    {
        DisplayRequired.Check();
        var dir = Directory.CreateTempSubdirectory("dunmarrow-gallery").FullName;
        try
        {
            var output = new StringWriter();
            // The first journey reaches a real screen and spoils one label; the second presses a
            // path that does not exist. Running both at once shows that a fault in the first does
            // not keep the second from being reported.
            var journeys = new[]
            {
                new GalleryJourney("long-label", 1, p =>
                {
                    p.ToMainScene();
                    p.Wait(1.1);
                    // These 46 characters are too long for the button, while the glyphs and
                    // sprites stay in order, so only the overflow count may rise.
                    p.Host.World.Require("MainCanvas/storyFinishBtn/txt").GetComponent<Dunmarrow.Engine.UI.Text>()!.Value =
                        "Continue the story of the wanderer at the gate";
                    p.Shot("story");
                }),
                new GalleryJourney("lost", 2, p => p.Click("MainCanvas/noSuchWindow/okBtn")),
            };
            var exit = GalleryRunner.Run(dir, ["en"], output, journeys);
            var text = output.ToString();

            Assert.Equal(1, exit);
            // The match stops inside the quoted label, so it does not depend on how much of the
            // text the report shows.
            Assert.Contains("en story: glyphs missing 0, sprites missing 0, texts overflowing 1 (MainCanvas/storyFinishBtn/txt \"Continue", text);
            Assert.Contains("en lost: 'MainCanvas/noSuchWindow/okBtn' is not on screen to press.", text);
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }
}
