using Dunmarrow.Engine.Hosting;

namespace Dunmarrow.Game.Tests;

public class GameEntryTests
{
    [Fact]
    public void Boot_opens_the_loading_scene()
    {
        using var host = HeadlessHost.Create(GameEntry.Boot);
        host.StepFrames(2);
        Assert.Equal(GameEntry.LoadingScene, host.World.Scenes.ActiveScene);
    }
}
