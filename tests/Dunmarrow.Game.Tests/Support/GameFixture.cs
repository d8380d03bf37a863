using Dunmarrow.Engine.Hosting;
using Dunmarrow.Engine.UI;
using Dunmarrow.Game.core;

namespace Dunmarrow.Game.Tests.Support;

/// <summary>The real game, headless, in a data folder of its own.</summary>
internal sealed class GameFixture
{
    public GameFixture(string? dataFolder = null, ulong seed = 1, string language = "en")
    {
        DataFolder = dataFolder ?? NewFolder();
        Host = HeadlessHost.Create(new HostOptions { Boot = GameEntry.Boot, Seed = seed, DataFolder = DataFolder, Language = language });
    }

    public HeadlessHost Host { get; }

    public string DataFolder { get; }

    public string SaveFilePath => Path.Combine(DataFolder, "tolvaneGameDataFile201811.es3");

    public mergeGameController Game => mergeGameController.Instance ?? throw new InvalidOperationException("No game controller.");

    public static string NewFolder() => Path.Combine(Path.GetTempPath(), "dunmarrow-tests", Guid.NewGuid().ToString("N"));

    /// <summary>Runs the loading scene until the main scene has started.</summary>
    public GameFixture ToMainScene()
    {
        for (var i = 0; i < 600 && Host.World.Scenes.ActiveScene != GameEntry.MainScene; i++)
        {
            Host.Step();
        }
        Assert.Equal(GameEntry.MainScene, Host.World.Scenes.ActiveScene);
        Host.StepFrames(2);
        return this;
    }

    /// <summary>Plays a first run as a player would: the story, a character, the one-screen tutorial.</summary>
    public GameFixture ThroughFirstRun(bool female = false)
    {
        ToMainScene();
        Host.Advance(1.1);
        Host.Click("MainCanvas/storyFinishBtn");
        if (female)
        {
            Host.Click("MainCanvas/MergeChooseCharMenu/characterChooseMenu/rightBtn");
        }
        Host.Click("MainCanvas/MergeChooseCharMenu/characterChooseMenu/confirmBtn");
        Host.Click("MainCanvas/tutorialSimpleShowMenu/panel/okBtn");
        Host.Step();
        return this;
    }

    public bool IsShown(string path) => Host.World.Find(path)?.ActiveInHierarchy ?? false;

    public string TextAt(string path) => Host.World.Require(path).GetComponent<Text>()!.Value;
}
