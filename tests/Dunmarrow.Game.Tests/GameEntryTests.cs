/*
 * Starts the game headless through both boot delegates, the plain one and the one that reads
 * ahead, and expects the same two scenes in the same order from each.
 */
using Dunmarrow.Engine.Hosting;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Game.core;

namespace Dunmarrow.Game.Tests;

public class GameEntryTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Boot_opens_the_loading_scene_and_then_the_main_scene(bool readAhead)
    {
        Action<GameWorld> boot = readAhead ? GameEntry.BootReadingAhead() : GameEntry.Boot;
        using var host = HeadlessHost.Create(boot);
        // Two frames are few enough that loading is still the active scene and its title can be
        // read.
        host.StepFrames(2);
        Assert.Equal(GameEntry.LoadingScene, host.World.Scenes.ActiveScene);
        Assert.Equal("DUNMARROW", host.World.Require("LoadingCanvas/title").GetComponent<Dunmarrow.Engine.UI.Text>()!.Value);

        host.Advance(10);
        Assert.Equal(GameEntry.MainScene, host.World.Scenes.ActiveScene);
        Assert.NotNull(mergeGameController.Of(host.World));
        Assert.Equal(5, GameContent.Of(host.World).Controller.gameScenes.Count);
    }
}
