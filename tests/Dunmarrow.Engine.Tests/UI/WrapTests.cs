using System.Numerics;
using Dunmarrow.Engine.UI;

namespace Dunmarrow.Engine.Tests.UI;

public class WrapTests
{
    // Every character is one size unit wide, so a width of N fits N characters.
    private static Vector2 Measure(string s, float size) => new(s.Length * size, size);

    [Theory]
    [InlineData("ドラッグして合成しよう。", 11, "ドラッグして合成しよ\nう。")]  // the full stop stays with the character before it
    [InlineData("合成しよう。", 5, "合成しよ\nう。")]
    [InlineData("一二三、四五", 3, "一二\n三、四\n五")]
    [InlineData("merge two items", 10, "merge two\nitems")]
    [InlineData("짧음", 10, "짧음")]
    [InlineData("kept as: save.es3.corrupt-1", 10, "kept as:\nsave.es3.\ncorrupt-1")]  // a word wider than the box breaks inside, after a dot
    [InlineData("kept: savegame.corrupt-20261230", 12, "kept:\nsavegame.\ncorrupt-\n20261230")]
    [InlineData("abcdefghijklmnopqrstuvw", 10, "abcdefghij\nklmnopqrst\nuvw")]
    public void Lines_break_between_words_and_characters_but_never_before_a_closing_mark(string text, int width, string expected) =>
        Assert.Equal(expected, Text.Wrap(text, 1, width, Measure));
}
