/*
 * Checks item names in four languages, first in the text data and then on the screen. The first
 * test walks the level tables of the three boards and demands a real, distinct name for each
 * level. The second opens the item description and the new-item notice and calls AssertNoKeysShown
 * at each stage. That scan sees only texts active at that moment, so it has to run while the
 * pop-up in question is open.
 */
using System.Text.RegularExpressions;
using Dunmarrow.Engine.UI;
using Dunmarrow.Game.board;
using Dunmarrow.Game.core;
using Dunmarrow.Game.Tests.board;

namespace Dunmarrow.Game.Tests.ui;

/// <summary>Every item level has a name of its own in each language, and what the screen shows is never a text key.</summary>
public partial class ItemNameTests
{
    /// <summary>
    /// Matches lower-case words joined by underscores, starting with a letter: "item_armor_09"
    /// matches, while "Ring Mail" and a single word such as "free" do not.
    /// </summary>
    [GeneratedRegex("^[a-z][a-z0-9]*(_[a-z0-9]+)+$")]
    private static partial Regex KeyLike();

    [Theory]
    [InlineData("en")]
    [InlineData("zh-Hans")]
    [InlineData("ja")]
    [InlineData("ko")]
    public void Every_level_of_the_three_boards_has_its_own_name(string language)
    {
        using var b = new BoardFixture(language: language);
        var texts = GameContent.Of(b.F.Host.World).Texts;
        for (var slot = 0; slot < 3; slot++)
        {
            // A new set for each board, so names must differ within a board but may recur on
            // another.
            var seen = new HashSet<string>();
            foreach (var level in BoardSlots.Table(b.Game.equipBasicPrefabs, slot))
            {
                Assert.True(texts.Has(level.name), $"no text '{level.name}'");
                var name = texts[level.name];
                Assert.False(KeyLike().IsMatch(name), $"{level.name} reads '{name}' in {language}");
                Assert.True(seen.Add(name), $"'{name}' names two levels of board {slot} in {language}");
            }
            // Pins the table length too; a shorter table would otherwise pass the uniqueness
            // check.
            Assert.Equal(40, seen.Count);
        }
    }

    [Theory]
    [InlineData("en", "Iron Shortsword", "Ring Mail")]
    [InlineData("zh-Hans", "铁短剑", "环甲")]
    [InlineData("ja", "鉄のショートソード", "リングメイル")]
    [InlineData("ko", "철 숏소드", "링 메일")]
    public void The_item_pop_ups_name_the_item_and_no_shown_text_is_a_key(string language, string weapon1, string armour6)
    {
        using var b = new BoardFixture(language: language);
        AssertNoKeysShown(b, language);

        b.Items(0)[0].ID = 1;
        b.F.Host.Click(BoardFixture.Item(0, 0));
        Assert.Equal(weapon1, b.F.TextAt("MainCanvas/EquipDesNotice/equip_name_txt"));
        AssertNoKeysShown(b, language);
        b.F.Host.Click("MainCanvas/EquipDesNotice");

        b.ShowBoard(1);
        b.Items(1)[0].ID = 5;
        // Two armour items with ID 5 now lie in cells 0 and 1. Dragging one onto the other merges
        // them into ID 6, whose name the notice must show.
        b.Put(1, 1, 5);
        b.Drag(BoardFixture.Item(1, 1), BoardFixture.Item(1, 0));
        b.F.Host.Step();
        Assert.True(b.Shown("MainCanvas/newEquipNotice"));
        Assert.Equal(armour6, b.F.TextAt("MainCanvas/newEquipNotice/equip_name_txt"));
        AssertNoKeysShown(b, language);
    }

    private static void AssertNoKeysShown(BoardFixture b, string language)
    {
        // The exact lookup also catches keys that lack the underscore shape, and the pattern
        // catches key-like texts missing from the table.
        var keys = GameContent.Of(b.F.Host.World).Texts.Keys.ToHashSet();
        var shown = b.F.Host.World.FindObjectsOfType<Text>().Where(t => t.GameObject.ActiveInHierarchy).ToList();
        // Without this, a screen with no active text would pass the loop unchecked.
        Assert.NotEmpty(shown);
        foreach (var text in shown)
        {
            Assert.False(keys.Contains(text.Value) || KeyLike().IsMatch(text.Value),
                $"{text.GameObject.Path} shows the key '{text.Value}' in {language}");
        }
    }
}
