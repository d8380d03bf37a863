using System.Text.Json.Nodes;
using Dunmarrow.Game.Tests.Support;

namespace Dunmarrow.Game.Tests.saves;

/// <summary>
/// A save folder made once by playing a first run and saving twice: the backup holds 111 gold, the main
/// file 222. Each test copies it into a folder of its own and damages the copy. One per test class.
/// </summary>
public sealed class SaveFolderTemplate : IDisposable
{
    public const string SaveFile = "tolvaneGameDataFile201811.es3";
    public const string KeysFile = "SaveFile.es3";
    public const double BackupGold = 111;
    public const double MainGold = 222;

    private readonly TempFolder _folder = new();

    public SaveFolderTemplate()
    {
        using var f = new GameFixture(_folder).ThroughFirstRun();
        f.Game.finishTutorial();
        f.Game.currentHeroAttribute!.moneyNum = BackupGold;
        Assert.True(f.Game.trySaveGame());
        f.Game.currentHeroAttribute!.moneyNum = MainGold;
        Assert.True(f.Game.trySaveGame());
    }

    public void Dispose() => _folder.Dispose();

    /// <summary>A fresh copy of the template; the caller disposes it.</summary>
    internal TempFolder Copy()
    {
        var target = new TempFolder();
        foreach (var file in Directory.GetFiles(_folder.Path))
        {
            File.Copy(file, Path.Combine(target.Path, Path.GetFileName(file)));
        }
        return target;
    }

    /// <summary>Changes one value of the model in <paramref name="path"/>; a null value removes the field.</summary>
    public static void Edit(string path, string field, JsonNode? value, bool remove = false)
    {
        var root = JsonNode.Parse(File.ReadAllBytes(path))!.AsObject();
        JsonNode node = root["tolvaneGameData201811"]!["gameData"]!;
        var parts = field.Split('.');
        foreach (var part in parts[..^1])
        {
            node = int.TryParse(part, out var i) ? node[i]! : node[part]!;
        }
        var last = parts[^1];
        if (remove)
        {
            node.AsObject().Remove(last);
        }
        else if (int.TryParse(last, out var index))
        {
            node[index] = value;
        }
        else
        {
            node[last] = value;
        }
        File.WriteAllText(path, root.ToJsonString());
    }
}
