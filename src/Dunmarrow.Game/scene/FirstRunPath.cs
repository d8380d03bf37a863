using Dunmarrow.Engine.Hosting;

namespace Dunmarrow.Game.scene;

/// <summary>The buttons of a first run as the scene names them, and the way a player goes through them headless.</summary>
public static class FirstRunPath
{
    public const string StoryButton = "MainCanvas/storyFinishBtn";
    public const string Choice = "MainCanvas/MergeChooseCharMenu/characterChooseMenu/";
    public const string OtherHeroButton = Choice + "rightBtn";
    public const string ConfirmButton = Choice + "confirmBtn";
    public const string TutorialOkButton = "MainCanvas/tutorialSimpleShowMenu/panel/okBtn";

    /// <summary>Game seconds the story waits before its button takes a press.</summary>
    public const double StorySeconds = 1.1;

    /// <summary>
    /// From a main scene that has just started: waits for the story, presses through it, picks the first hero
    /// (or the other one) and closes the one-screen tutorial, then lets a frame pass.
    /// </summary>
    public static void PlayThrough(HeadlessHost host, bool otherHero = false)
    {
        host.Advance(StorySeconds);
        host.Click(StoryButton);
        if (otherHero)
        {
            host.Click(OtherHeroButton);
        }
        host.Click(ConfirmButton);
        host.Click(TutorialOkButton);
        host.Step();
    }
}
