/*
 * Starts a copy of the program whose designer data has one wrong value, and reads how it refuses.
 * Each row of BadData gives the file, the place in it, the new value and the text to look for, so
 * another refusal is covered by adding a row. The test of the data folder changes no designer data
 * and starts the program where it lies. Both go through Run, which returns the exit status and the
 * error stream once the process has ended.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Dunmarrow.Desktop.Tests;

/// <summary>
/// The real program with designer data it must refuse, or a data folder it cannot use: one line naming
/// the file and the field (or the folder) on the error stream, exit status 2, no stack trace.
/// </summary>
public sealed class StartRefusalTests : IDisposable
{
    /// <summary>
    /// Holds the program copy, the save folder and the blocking file of one test case, and goes
    /// with them in Dispose.
    /// </summary>
    private readonly string _root = Directory.CreateTempSubdirectory("dunmarrow-refusal-").FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    /// <summary>
    /// A path is split at its dots, and a part that is a whole number is taken as an array index.
    /// The new value is parsed as JSON, so a string carries its own quotes. The expected text need
    /// only be contained in the line, which lets a row stop before a part that depends on other
    /// data, as the one for 999 does.
    /// </summary>
    public static TheoryData<string, string, string, string> BadData => new()
    {
        // file, JSON path to change, new value (JSON), what the line must say
        { "board.json", "levelBadgeColors.2", "\"#12345G\"", "board.json: $.levelBadgeColors[2]: '#12345G' is not a colour" },
        { "board.json", "levelBadgeColors.1", "\"red\"", "board.json: $.levelBadgeColors[1]: 'red' is not a colour" },
        { "balance.json", "mergeMonsterBossDropShardAttrib.minNum", "9", "balance.json: $.mergeMonsterBossDropShardAttrib.minNum: 9 must be 0 or more and not above maxNum 8" },
        { "balance.json", "mergeMonsterDropShardAttrib.rate", "1.5", "balance.json: $.mergeMonsterDropShardAttrib.rate: 1.5 is not a chance" },
        { "equipment.json", "armorPrebAttri.3.equipSprite", "\"item_armour_nowhere\"", "equipment.json: $.armorPrebAttri[3].equipSprite: no picture is called 'item_armour_nowhere'" },
        { "gameController.json", "gameScenes.2.mapIcon", "\"map_icon_99x\"", "gameController.json: $.gameScenes[2].mapIcon: no picture is called 'map_icon_99x'" },
        { "gameController.json", "gameScenes.1.armorUnlockLvl", "0", "gameController.json: $.gameScenes[1].armorUnlockLvl: is 0; every unlock level of a scene that can be locked must be 1 or more" },
        { "gameController.json", "gameScenes.4.helmetUnlockLvl", "999", "gameController.json: $.gameScenes[4].helmetUnlockLvl: is 999, above the" },
        { "board.json", "MaxCellNum", "\"fifteen\"", "board.json: $.MaxCellNum: expected an integer, got a string" },
        { "services.json", "rateURL", "\"http://dunmarrow.example/store\"", "services.json: $.rateURL: 'http://dunmarrow.example/store' is not an absolute https address" },
        { "surprises.json", "surpriseAttribs", "[]", "surprises.json: $.surpriseAttribs: must hold one offer or more" },
        { "surprises.json", "surpriseAttribs.3.surpriseContentText", "\"surprise_body_nowhere\"", "surprises.json: $.surpriseAttribs[3]: 'surprise_body_nowhere' is not a text of data/texts" },
        { "surprises.json", "surpriseAttribs.6.surpriseTitleSprite", "\"gift_nowhere\"", "surprises.json: $.surpriseAttribs[6].surpriseTitleSprite: no picture is called 'gift_nowhere'" },
    };

    [DisplayTheory]
    [MemberData(nameof(BadData))]
    public void Refused_designer_data_gives_one_line_naming_file_and_field_and_exit_2(string file, string path, string value, string expected)
    {
        DisplayRequired.Check();
        var program = CopyProgram();
        var data = Path.Combine(program, "data", file);
        // The parser rejects comments and trailing commas unless told otherwise. Writing the tree
        // back loses them, which touches only the copy.
        var root = JsonNode.Parse(File.ReadAllText(data), documentOptions: new() { CommentHandling = System.Text.Json.JsonCommentHandling.Skip, AllowTrailingCommas = true })!;
        var parts = path.Split('.');
        var node = root;
        // Stops one part short, because a value is replaced through its parent. For
        // armorPrebAttri.3.equipSprite the walk ends at element 3, and equipSprite is set on it
        // below.
        foreach (var part in parts[..^1])
        {
            node = int.TryParse(part, out var i) ? node[i]! : node[part]!;
        }
        if (int.TryParse(parts[^1], out var index))
        {
            node[index] = JsonNode.Parse(value);
        }
        else
        {
            // Setting by name adds the property when it is not there, so a misspelt last part in a
            // row does not fail here but leaves the real field unchanged.
            node[parts[^1]] = JsonNode.Parse(value);
        }
        File.WriteAllText(data, root.ToJsonString());

        var (exit, stderr) = Run(program, Path.Combine(_root, "saves"));

        Assert.True(exit == 2, $"exit {exit}, stderr: {stderr}");
        // The split drops the empty piece after the final line break, so Single means one line of
        // text and nothing more.
        var line = Assert.Single(stderr.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains(expected, line);
        // Frames of a .NET stack trace begin with "at", so this catches a trace folded into the
        // message. The refusal texts themselves must therefore avoid that word between spaces.
        Assert.DoesNotContain(" at ", line);
    }

    [DisplayFact]
    public void A_data_folder_that_cannot_be_made_gives_one_line_and_exit_2()
    {
        DisplayRequired.Check();
        // A plain file stands where a parent folder is needed, so making the folder fails whatever
        // rights the user has.
        var blocker = Path.Combine(_root, "a-file");
        File.WriteAllText(blocker, "in the way");

        var (exit, stderr) = Run(Path.GetDirectoryName(typeof(StartRefusalTests).Assembly.Location)!, Path.Combine(blocker, "saves"));

        Assert.Equal(2, exit);
        var line = Assert.Single(stderr.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        // Only the start is compared, as the reason that follows may differ between systems.
        Assert.StartsWith("Dunmarrow.Desktop: cannot use the data folder '" + Path.Combine(blocker, "saves") + "'", line);
    }

    private string CopyProgram()
    {
        var from = Path.GetDirectoryName(typeof(StartRefusalTests).Assembly.Location)!;
        var to = Path.Combine(_root, "program");
        // Folders come first, because File.Copy does not make the folder it copies into.
        foreach (var dir in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
        {
            Directory.CreateDirectory(dir.Replace(from, to, StringComparison.Ordinal));
        }
        foreach (var f in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            File.Copy(f, f.Replace(from, to, StringComparison.Ordinal));
        }
        return to;
    }

    private static (int Exit, string Stderr) Run(string program, string dataDir)
    {
        var psi = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in new[] { Path.Combine(program, "Dunmarrow.Desktop.dll"), "--data-dir", dataDir, "--screenshot", Path.Combine(dataDir, "shot.png") })
        {
            psi.ArgumentList.Add(a);
        }
        using var p = Process.Start(psi)!;
        // Both streams are drained in the background, so neither pipe can fill and stall the
        // child, and the time limit below starts at once.
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        Assert.True(p.WaitForExit(120_000), "the program did not end");
        // The text is not used; this waits for the reader to finish before the process object is
        // disposed.
        _ = stdout.Result;
        return (p.ExitCode, stderr.Result);
    }
}
