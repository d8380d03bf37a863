using Dunmarrow.Engine.Hosting;
using Dunmarrow.Engine.Input;
using Dunmarrow.Game.core;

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

    /// <summary>Frames the loading scene may take before the main scene must have started.</summary>
    public const int LoadingFrames = 600;

    /// <summary>Runs the loading scene, frame by frame with no input, until the main scene has started.</summary>
    public static void ToMainScene(GameHost host)
    {
        for (var i = 0; i < LoadingFrames && host.World.Scenes.ActiveScene != tolvaneLoadingScene.MainSceneName; i++)
        {
            host.Step(InputFrame.None);
        }
        if (host.World.Scenes.ActiveScene != tolvaneLoadingScene.MainSceneName)
        {
            throw new InvalidOperationException($"The main scene did not start within {LoadingFrames} frames (the active scene is '{host.World.Scenes.ActiveScene}').");
        }
    }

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
