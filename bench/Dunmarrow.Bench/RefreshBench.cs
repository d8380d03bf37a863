using BenchmarkDotNet.Attributes;
using Dunmarrow.Engine.Hosting;
using Dunmarrow.Game;
using Dunmarrow.Game.core;
using Dunmarrow.Game.model;
using Dunmarrow.Game.ui;

namespace Dunmarrow.Bench;

/// <summary>
/// One full status refresh in the middle of a boss fight of a late game with full boards: the cost every
/// handler pays after it changes the state. Money moves between calls, as pickups make it do.
/// </summary>
[MemoryDiagnoser]
public class RefreshBench
{
    private HeadlessHost _host = null!;
    private string _folder = null!;
    private mergeUIController _hub = null!;
    private heroAttribute _hero = null!;

    [GlobalCleanup]
    public void Cleanup()
    {
        _host.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [GlobalSetup]
    public void Setup()
    {
        var folder = _folder = Directory.CreateTempSubdirectory("dunmarrow-bench-refresh-").FullName;
        var world = new Engine.Scenes.GameWorld(new Engine.Scenes.WorldOptions { DataFolder = folder });
        new GameStore(world.Storage).WriteModel("tolvaneGameDataFile201811.es3", "tolvaneGameData201811", LateGame.Model());
        _host = HeadlessHost.Create(new HostOptions { Boot = GameEntry.Boot, Seed = 1, DataFolder = folder });
        for (var i = 0; i < 600 && _host.World.Scenes.ActiveScene != GameEntry.MainScene; i++)
        {
            _host.Step();
        }
        _host.Advance(2);
        var game = mergeGameController.Of(_host.World)!;
        _hub = game.UIController!;
        _hero = game.currentHeroAttribute!;
        var monster = game.currMonster!;
        monster.screenIsBoss = true;
        monster.screenMaxLife = 1e6;
        monster.screenLife = 4e5;
        _hero.currKillBossTime = 30;
        _hero.KillBossTimeLeft = 12;
        _hub.refreshMonsterBloodUI();
        _hub.runStatusRefresh();
    }

    [Benchmark]
    public void FullRefresh()
    {
        _hero.moneyNum += 1;
        _hub.runStatusRefresh();
    }

    [Benchmark]
    public void RefreshUnchanged() => _hub.runStatusRefresh();
}
