/*
 * Times GameStore writing and reading one model in a temporary folder; Setup writes the file once
 * so that Load has something to read, and Cleanup deletes the folder.
 */
using BenchmarkDotNet.Attributes;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Game.core;
using Dunmarrow.Game.model;

namespace Dunmarrow.Bench;

/// <summary>Writing and reading the save of a late game: full boards, every shop entry unlocked.</summary>
[MemoryDiagnoser]
public class SaveBench
{
    private GameWorld _world = null!;
    private GameStore _store = null!;
    private gameSaveStatus _model = null!;

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(_world.Options.DataFolder, recursive: true);

    [GlobalSetup]
    public void Setup()
    {
        _world = new GameWorld(new WorldOptions { DataFolder = Directory.CreateTempSubdirectory("dunmarrow-bench-save-").FullName });
        // Loaded here, so the store's delegate only hands back a ready object and this loading
        // stays out of the measured calls.
        var content = GameContent.Load(new Dunmarrow.Engine.Content.ContentLoader(Dunmarrow.Game.GameEntry.DataDirectory), Dunmarrow.Engine.Services.GameLanguage.English);
        _store = new GameStore(_world.Storage, () => content);
        _model = LateGame.Model();
        _store.WriteModel("late.es3", "tolvaneGameData201811", _model);
    }

    [Benchmark]
    public bool Save() => _store.WriteModel("late.es3", "tolvaneGameData201811", _model);

    [Benchmark]
    public SaveRead Load()
    {
        // Drops what the storage has cached, so that earlier calls do not spare this one the
        // reading.
        _world.Storage.ClearCache();
        return _store.ReadModel("late.es3", "tolvaneGameData201811");
    }
}
