using Dunmarrow.Engine.Scenes;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.Tests.core;

/// <summary>A balance component on its own in a bare world, at a chosen level and scene.</summary>
internal static class BalanceFixture
{
    public static STGDataController Create(int level = 1, int scene = 0, ulong seed = 1)
    {
        var folder = Directory.CreateTempSubdirectory("dunmarrow-test-").FullName;
        var world = new GameWorld(new WorldOptions { DataFolder = folder, Seed = seed });
        // The tables save nothing: the folder the world asks for goes at once.
        Directory.Delete(folder, recursive: true);
        var balance = new GameObject(world, "balance").AddComponent<STGDataController>();
        balance.BuildTables();
        balance.CurrentProgress = () => (level, scene);
        return balance;
    }
}
