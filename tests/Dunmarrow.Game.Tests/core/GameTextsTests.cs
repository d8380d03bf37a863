/*
 * Loads the real game data through GameContent.Load and checks the texts for each language. One
 * test compares the loaded texts with the raw JSON; the other copies the data to a temporary
 * folder, cuts one translation out of texts/core.json and expects the load to stop.
 */
using System.Text.Json;
using Dunmarrow.Engine.Content;
using Dunmarrow.Engine.Services;
using Dunmarrow.Game.core;
using Dunmarrow.Game.Tests.Support;

namespace Dunmarrow.Game.Tests.core;

/// <summary>The texts keep the player's language only, yet every language of every key is checked at the start.</summary>
public class GameTextsTests
{
    [Theory]
    [InlineData(GameLanguage.English, "en")]
    [InlineData(GameLanguage.ChineseSimplified, "zh-Hans")]
    [InlineData(GameLanguage.Japanese, "ja")]
    [InlineData(GameLanguage.Korean, "ko")]
    public void Each_key_reads_in_the_players_language(GameLanguage language, string code)
    {
        var content = GameContent.Load(new ContentLoader(GameEntry.DataDirectory), language);

        // The expected texts come straight from the JSON file and not through the loader, so an
        // error in the loader cannot hide in both sides.
        using var file = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(GameEntry.DataDirectory, "texts", "core.json")));
        foreach (var key in new[] { "loading", "tip_0", "tip_1" })
        {
            Assert.Equal(file.RootElement.GetProperty(key).GetProperty(code).GetString(), content.Texts[key]);
        }
        // An unknown key throws instead of giving an empty text.
        Assert.Throws<KeyNotFoundException>(() => content.Texts["no_such_text"]);
    }

    /// <summary>
    /// The missing language differs from the one played in each case, so a check of the player's
    /// language alone would let the load pass.
    /// </summary>
    [Theory]
    [InlineData("en", GameLanguage.Korean)]
    [InlineData("zh-Hans", GameLanguage.English)]
    [InlineData("ja", GameLanguage.English)]
    [InlineData("ko", GameLanguage.Japanese)]
    public void A_text_missing_in_a_language_other_than_the_players_stops_the_start(string gone, GameLanguage playing)
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(Path.Combine(folder, "texts"));
        foreach (var file in Directory.EnumerateFiles(GameEntry.DataDirectory, "*", SearchOption.AllDirectories))
        {
            var to = Path.Combine(folder, Path.GetRelativePath(GameEntry.DataDirectory, file));
            Directory.CreateDirectory(Path.GetDirectoryName(to)!);
            File.Copy(file, to);
        }
        var core = Path.Combine(folder, "texts", "core.json");
        var text = File.ReadAllText(core);
        var line = $"  \"{gone}\": ";
        // The search begins at tip_1, because earlier keys have lines for the same language and
        // the first match in the file would belong to one of them.
        var start = text.IndexOf(line, text.IndexOf("\"tip_1\"", StringComparison.Ordinal), StringComparison.Ordinal);
        var end = text.IndexOf('\n', start);
        // The tip's last language has no comma after it; the one before then loses its own.
        var cut = text.Remove(start, end - start + 1);
        File.WriteAllText(core, gone == "ko" ? cut.Remove(cut.LastIndexOf(',', start), 1) : cut);

        var e = Assert.Throws<ContentException>(() => GameContent.Load(new ContentLoader(folder), playing));
        // The error names the texts as a whole; the key and the language are found in the path.
        Assert.Equal("texts", e.File);
        Assert.Equal($"$.tip_1.{gone}", e.JsonPath);
    }
}
