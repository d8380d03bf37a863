using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.Tests.Storage;

internal static class TempFolderWorlds
{
    /// <summary>A world on the folder; each world made from it sees the same files.</summary>
    public static GameWorld NewWorld(this TempFolder folder) => new(new WorldOptions { DataFolder = folder.Path });
}
