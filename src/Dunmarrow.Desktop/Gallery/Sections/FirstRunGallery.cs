using Dunmarrow.Game.scene;

namespace Dunmarrow.Desktop.Gallery.Sections;

/// <summary>A new player's first minutes: loading, the story, the character choice and the tutorial's steps.</summary>
internal sealed class FirstRunGallery : IGallerySection
{
    public const string Buy = "MainCanvas/boardArea/addNewItemBtn";
    public const string Choice = "MainCanvas/MergeChooseCharMenu/characterChooseMenu/";

    public static string Cell(int board, int n) => $"MainCanvas/boardArea/{new[] { "weaponGroup", "armorGroup", "helmetGroup" }[board]}/mergeCell[{n}]";

    public static string Item(int board, int n) => Cell(board, n) + "/mergeItem";

    public IEnumerable<GalleryJourney> Journeys()
    {
        yield return new GalleryJourney("first-run", 100, p =>
        {
            p.Host.StepFrames(3);
            p.Shot("loading");
            p.ToMainScene();
            p.Wait(1.1);
            p.Shot("story");
            p.Click("MainCanvas/storyFinishBtn");
            p.Shot("character-choice");
            p.Click(Choice + "rightBtn");
            p.Shot("character-choice-female");
            p.Click(Choice + "confirmBtn");
            p.Shot("tutorial-how-to-play");
            p.Click("MainCanvas/tutorialSimpleShowMenu/panel/okBtn");
            p.Wait(0.5);
            p.Shot("tutorial-buy");
            p.Click(Buy);
            p.Wait(0.5);
            p.Shot("tutorial-merge");
        });
    }

    /// <summary>Plays the first run as a player would: the story, the first hero, the one-screen tutorial.</summary>
    public static void ThroughFirstRun(GalleryPlayer p)
    {
        p.ToMainScene();
        p.Wait(FirstRunPath.StorySeconds);
        p.Click(FirstRunPath.StoryButton);
        p.Click(FirstRunPath.ConfirmButton);
        p.Click(FirstRunPath.TutorialOkButton);
        p.Wait(0.5);
    }

    /// <summary>The first run and the tutorial's merge: from here on the game saves.</summary>
    public static void ThroughTutorial(GalleryPlayer p)
    {
        ThroughFirstRun(p);
        p.Click(Buy);
        p.Drag(Item(0, 1), Item(0, 0));
        p.Wait(0.2);
    }
}
