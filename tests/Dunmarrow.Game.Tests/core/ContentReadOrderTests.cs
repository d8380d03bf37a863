using Dunmarrow.Engine.Content;
using Dunmarrow.Engine.Services;
using Dunmarrow.Game.core;
using Dunmarrow.Game.Tests.Support;

namespace Dunmarrow.Game.Tests.core;

/// <summary>
/// The data files are read side by side, yet a start with several faulty files names the same one as
/// when they were read in turn: the first in the order of the game's tables.
/// </summary>
public class ContentReadOrderTests
{
    [Theory]
    [InlineData("balance.json", "services.json")]
    [InlineData("texts/core.json", "surprises.json", "quests.json")]
    [InlineData("kit/libraries.json", "kit/clips.json", "pets.json")]
    [InlineData("kit/clips.json", "hero.json", "shop.json")]
    [InlineData("gameController.json", "services.json", "kit/clips.json", "texts/windows.json")]
    public void The_first_faulty_file_in_table_order_is_named(string first, params string[] later)
    {
        using var folder = new TempFolder();
        CopyTree(GameEntry.DataDirectory, folder);
        // The later files are faulty too, and small ones fail sooner than the first; each run the same one is named.
        foreach (var name in later.Append(first))
        {
            File.WriteAllText(Path.Combine(folder, name), "{ \"broken\": ");
        }

        for (var run = 0; run < 5; run++)
        {
            var e = Assert.Throws<ContentException>(() => GameContent.Load(new ContentLoader(folder), GameLanguage.English));
            Assert.EndsWith(first, e.File);
        }
    }

    private static void CopyTree(string from, string to)
    {
        foreach (var dir in Directory.EnumerateDirectories(from, "*", SearchOption.AllDirectories))
        {
            Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(from, dir)));
        }
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            File.Copy(file, Path.Combine(to, Path.GetRelativePath(from, file)));
        }
    }
}
