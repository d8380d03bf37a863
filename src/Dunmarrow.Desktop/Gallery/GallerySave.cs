using System.Text.Json.Nodes;

namespace Dunmarrow.Desktop.Gallery;

/// <summary>Fixtures on the save file the game wrote, for a state a journey cannot reach by playing in a few minutes.</summary>
public static class GallerySave
{
    public const string File = "tolvaneGameDataFile201811.es3";
    public const string Key = "tolvaneGameData201811";

    /// <summary>Changes the saved game's record (the "gameData" object) in the data folder.</summary>
    public static void Edit(string folder, Action<JsonObject> gameData)
    {
        var path = Path.Combine(folder, File);
        var root = JsonNode.Parse(System.IO.File.ReadAllText(path))?.AsObject()
            ?? throw new InvalidOperationException($"{path} holds no save.");
        var data = root[Key]?["gameData"]?.AsObject() ?? throw new InvalidOperationException($"{path} holds no game record.");
        gameData(data);
        System.IO.File.WriteAllText(path, root.ToJsonString());
    }

    /// <summary>Writes a save cut short, as a crash while writing would leave it.</summary>
    public static void WriteDamaged(string folder) =>
        System.IO.File.WriteAllText(Path.Combine(folder, File), "{\"" + Key + "\": {\"gameData\": tru");
}
