/*
 * Checks the layering of the game's sources by reading them as text through GameFloors, without
 * starting a game. Some tests walk the real tree from Root and collect offenders, so a failure
 * lists the folders or files to look at. The others feed short snippets and folder pairs to the
 * same reader and floor table, because an empty list of offenders means something only while those
 * two work.
 */
using Dunmarrow.Game.Tests.Support;

namespace Dunmarrow.Game.Tests;

public class GameFloorsTests
{
    private static readonly string Root = GameFloors.GameSourceFolder();

    [Fact]
    public void Every_folder_of_the_game_stands_on_a_floor()
    {
        // A null floor marks a folder the table doesn't hold, so a new folder fails here until
        // FloorOf gives it a floor.
        var loose = GameFloors.SourceFiles(Root).Select(f => f.Folder).Distinct().Where(f => GameFloors.FloorOf(f) == null);
        Assert.Empty(loose);
    }

    [Theory]
    [InlineData("model")]
    [InlineData("kit")]
    [InlineData("core")]
    [InlineData("board")]
    [InlineData("hero")]
    [InlineData("monsters")]
    [InlineData("ui")]
    [InlineData("economy")]
    [InlineData("services")]
    public void A_folder_names_only_what_stands_below_it(string folder)
    {
        // The table covers the whole tree, since a short name such as core.GameContent counts only
        // when core declares that type.
        var types = GameFloors.TypesByFolder(Root);
        var files = GameFloors.SourceFiles(Root).Where(f => f.Folder == folder).ToList();
        var upward = new List<string>();
        foreach (var (_, path) in files)
        {
            foreach (var used in GameFloors.FoldersNamed(File.ReadAllText(path), folder, types))
            {
                if (!GameFloors.MayUse(folder, used))
                {
                    upward.Add(Path.GetFileName(path) + " names " + used);
                }
            }
        }
        // Without this a renamed or emptied folder would yield no files, hence no upward names,
        // and pass.
        Assert.NotEmpty(files);
        Assert.Empty(upward);
    }

    [Fact]
    public void No_game_namespace_is_imported_for_every_file()
    {
        var global = GameFloors.SourceFiles(Root)
            .Where(f => GameFloors.CodeOnly(File.ReadAllText(f.Path)).Contains("global using Dunmarrow.Game", StringComparison.Ordinal))
            .Select(f => f.Path);
        Assert.Empty(global);
        // The test project's name begins with the searched prefix, so it is cut out before the
        // project file is searched.
        Assert.DoesNotContain("Dunmarrow.Game.", File.ReadAllText(Path.Combine(Root, "Dunmarrow.Game.csproj")).Replace("Dunmarrow.Game.Tests", ""), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("ThreadStatic", "")]
    [InlineData("GameContent.Current", "")]
    [InlineData("SceneContent.Current", "scene")]
    [InlineData("mergeGameController.Instance", "core/mergeGameController.cs")]
    public void A_game_is_reached_through_its_world(string name, string onlyIn)
    {
        // Here onlyIn is a file or folder relative to Root: "scene" exempts paths under scene/,
        // and an empty value exempts nothing.
        var readers = GameFloors.SourceFiles(Root)
            .Where(f => GameFloors.CodeOnly(File.ReadAllText(f.Path)).Contains(name, StringComparison.Ordinal))
            .Select(f => Path.GetRelativePath(Root, f.Path).Replace('\\', '/'))
            .Where(rel => onlyIn.Length == 0 || !(rel == onlyIn || rel.StartsWith(onlyIn + "/", StringComparison.Ordinal)));
        Assert.Empty(readers);
    }

    [Fact]
    public void Tests_reach_a_game_through_its_world_too()
    {
        // Suites run many games at once: the process-wide controller can name none of them.
        var tests = Path.GetFullPath(Path.Combine(Root, "..", "..", "tests"));
        // CodeOnly blanks strings, so the name quoted in this very test does not count as a use.
        var readers = Directory.EnumerateFiles(tests, "*.cs", SearchOption.AllDirectories)
            .Where(p => !p.Contains("/obj/", StringComparison.Ordinal) && !p.EndsWith("PerWorldTests.cs", StringComparison.Ordinal))
            .Where(p => GameFloors.CodeOnly(File.ReadAllText(p)).Contains("mergeGameController.Instance", StringComparison.Ordinal))
            .Select(Path.GetFileName);
        Assert.Empty(readers);
    }

    [Theory]
    [InlineData("using Dunmarrow.Game.core;", "core")]
    [InlineData("using static Dunmarrow.Game.ui.mergeUIController;", "ui")]
    [InlineData("using E = Dunmarrow.Game.scene.Ui;", "scene")]
    [InlineData("var c = Dunmarrow.Game.hero.tolvaneController.x;", "hero")]
    [InlineData("var g = core.mergeGameController.Instance;", "core")]
    [InlineData("var g = core . GameContent.Current;", "core")]
    [InlineData("// using Dunmarrow.Game.core;", "")]
    [InlineData("/* core.mergeGameController */ var x = 1;", "")]
    [InlineData("var s = \"Dunmarrow.Game.core\"; var t = @\"core.GameContent\";", "")]
    [InlineData("var n = kit.AddLibrary(board.mergeGroup);", "")]
    [InlineData("using Dunmarrow.Game.model; using Dunmarrow.Engine.Scenes;", "model")]
    public void The_reader_finds_names_in_code_and_skips_comments_strings_and_locals(string source, string expected)
    {
        // Short names are looked up here: board.mergeGroup is ignored because board lists only
        // mergeCellController. A full name such as Dunmarrow.Game.hero counts although hero is not
        // listed.
        var types = new Dictionary<string, HashSet<string>>
        {
            ["core"] = new() { "mergeGameController", "GameContent" },
            ["kit"] = new() { "KitContent" },
            ["board"] = new() { "mergeCellController" },
        };
        var found = GameFloors.FoldersNamed(source, "kit", types);
        Assert.Equal(expected, string.Join(",", found));
    }

    [Theory]
    [InlineData("model", "kit", false)]
    [InlineData("model", "core", false)]
    [InlineData("kit", "model", true)]
    [InlineData("kit", "core", false)]
    [InlineData("kit", "hero", false)]
    [InlineData("core", "board", true)]
    [InlineData("hero", "monsters", true)]
    [InlineData("ui", "kit", true)]
    [InlineData("board", "scene", false)]
    [InlineData("scene", "core", true)]
    [InlineData("", "scene", true)]
    [InlineData("core", "editor", false)]
    public void The_floors_allow_only_downward_names(string from, string to, bool allowed)
    {
        // Model is 1, kit 2, the controllers 3, scene and the root 4. Board to scene climbs from 3
        // to 4 and is refused; hero to monsters stays on 3 and passes; editor has no floor, so it
        // is refused.
        Assert.Equal(allowed, GameFloors.MayUse(from, to));
    }
}
