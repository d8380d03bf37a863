using Dunmarrow.Engine.Hosting;
using Dunmarrow.Engine.Storage;
using Dunmarrow.Game;
using Dunmarrow.Game.core;

namespace Dunmarrow.Bench;

/// <summary>The real game, headless, past its first run and tutorial, in a fresh data folder that goes with the host.</summary>
public static class BenchGame
{
    public static (HeadlessHost Host, mergeGameController Game) StartPlaying(SaveCommits commits = SaveCommits.Inline)
    {
        var host = HeadlessHost.Create(new HostOptions
        {
            Boot = GameEntry.Boot,
            Seed = 1,
            SaveCommits = commits,
        });
        new SimplePlayer(host).StartGame();
        var game = mergeGameController.Of(host.World)!;
        game.finishTutorial();
        host.Step();
        return (host, game);
    }
}
