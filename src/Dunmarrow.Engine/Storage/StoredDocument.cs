using System.Text.Json.Nodes;

namespace Dunmarrow.Engine.Storage;

/// <summary>A parsed save file held in memory until it is next written, with how it was obtained.</summary>
internal sealed class StoredDocument
{
    public StoredDocument(JsonObject root, LoadStatus origin, string? movedAsidePath)
    {
        Root = root;
        Origin = origin;
        MovedAsidePath = movedAsidePath;
    }

    public JsonObject Root { get; }

    /// <summary>Ok, Missing, RestoredFromBackup, MovedAside or Unreadable; becomes Ok once written.</summary>
    public LoadStatus Origin { get; private set; }

    public string? MovedAsidePath { get; private set; }

    public void MarkWritten()
    {
        Origin = LoadStatus.Ok;
        MovedAsidePath = null;
    }
}
