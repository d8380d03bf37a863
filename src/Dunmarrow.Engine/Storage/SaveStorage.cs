using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.Storage;

/// <summary>The save package: typed values under keys in named files of the data folder.</summary>
public sealed class SaveStorage
{
    private readonly GameWorld _world;

    internal SaveStorage(GameWorld world) => _world = world;

    public string Folder => _world.Options.DataFolder;
}
