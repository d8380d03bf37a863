using Dunmarrow.Engine.Scenes;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.Tests.core;

/// <summary>A balance component on its own in a bare world, at a chosen level and scene.</summary>
internal static class BalanceFixture
{
    public static STGDataController Create(int level = 1, int scene = 0, ulong seed = 1)
    {
        var world = new GameWorld(new WorldOptions { DataFolder = Path.Combine(Path.GetTempPath(), "dunmarrow-tests", Guid.NewGuid().ToString("N")), Seed = seed });
        var balance = new GameObject(world, "balance").AddComponent<STGDataController>();
        balance.BuildTables();
        balance.CurrentProgress = () => (level, scene);
        return balance;
    }
}
