using System.Text.Json.Nodes;

namespace Dunmarrow.Engine.Storage;

/// <summary>A parsed save file held in memory until it is next written, with how it was obtained.</summary>
internal sealed class StoredDocument
{
    public StoredDocument(JsonObject root, LoadStatus origin, string? movedAsidePath, string? problem = null)
    {
        Root = root;
        Origin = origin;
        MovedAsidePath = movedAsidePath;
        Problem = problem;
    }

    /// <summary>What was wrong with the copy that was not used, or why nothing could be read.</summary>
    public string? Problem { get; private set; }

    public JsonObject Root { get; }

    /// <summary>Ok, Missing, RestoredFromBackup, MovedAside or Unreadable; becomes Ok once written.</summary>
    public LoadStatus Origin { get; private set; }

    public string? MovedAsidePath { get; private set; }

    public void MarkWritten()
    {
        Origin = LoadStatus.Ok;
        MovedAsidePath = null;
        Problem = null;
    }
}
