using Dunmarrow.Engine.Hosting;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.UI;
using Dunmarrow.Game.core;

namespace Dunmarrow.Game.Tests.Support;

/// <summary>
/// The real game, headless. Without a folder it plays in one of its own that goes when it is disposed;
/// a folder given to it (a <see cref="TempFolder"/> kept across restarts) belongs to the caller.
/// </summary>
internal sealed class GameFixture : IDisposable
{
    private readonly List<IDisposable> _owned = new();

    public GameFixture(string? dataFolder = null, ulong seed = 1, string language = "en", PlatformServices? platform = null,
        Dunmarrow.Engine.Storage.SaveCommits saves = Dunmarrow.Engine.Storage.SaveCommits.Inline)
    {
        Host = HeadlessHost.Create(new HostOptions
        {
            Boot = GameEntry.Boot,
            Seed = seed,
            DataFolder = dataFolder,
            Language = language,
            Platform = platform ?? new PlatformServices(),
            SaveCommits = saves,
        });
        DataFolder = Host.World.Options.DataFolder;
    }

    public HeadlessHost Host { get; }

    public string DataFolder { get; }

    public string SaveFilePath => Path.Combine(DataFolder, "tolvaneGameDataFile201811.es3");

    public mergeGameController Game => mergeGameController.Of(Host.World) ?? throw new InvalidOperationException("No game controller.");

    /// <summary>Disposes <paramref name="item"/> (the folder of a restarted game) with this fixture.</summary>
    public GameFixture Owning(IDisposable item)
    {
        _owned.Add(item);
        return this;
    }

    public void Dispose()
    {
        Host.Dispose();
        foreach (var item in _owned)
        {
            item.Dispose();
        }
    }

    /// <summary>Runs the loading scene until the main scene has started.</summary>
    public GameFixture ToMainScene()
    {
        Dunmarrow.Game.scene.FirstRunPath.ToMainScene(Host);
        Host.StepFrames(2);
        return this;
    }

    /// <summary>Plays a first run as a player would: the story, a character, the one-screen tutorial.</summary>
    public GameFixture ThroughFirstRun(bool female = false)
    {
        ToMainScene();
        Dunmarrow.Game.scene.FirstRunPath.PlayThrough(Host, otherHero: female);
        return this;
    }

    public bool IsShown(string path) => Host.World.Find(path)?.ActiveInHierarchy ?? false;

    public string TextAt(string path) => Host.World.Require(path).GetComponent<Text>()!.Value;
}
