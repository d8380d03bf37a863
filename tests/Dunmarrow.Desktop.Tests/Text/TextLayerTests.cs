/*
 * Tests the glyph atlas and font faces that TextLayer sets up for a language, and DataStrings,
 * which collects the strings of a folder's JSON files. Tests that draw or measure create a layer,
 * pass it to FontsRequired.Check and only then ask for glyphs. Add and TryGet change the atlas as
 * they go, so MissingCount, Version and Height are read in a deliberate order around them.
 */
using Dunmarrow.Desktop.Text;

namespace Dunmarrow.Desktop.Tests.Text;

public class TextLayerTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("zh-Hans")]
    [InlineData("ja")]
    [InlineData("ko")]
    public void Every_language_sample_has_its_glyphs(string language)
    {
        using var layer = TextLayer.Create(language, null);
        FontsRequired.Check(layer);

        foreach (var s in TextLayer.LanguageSamples)
        {
            layer.Atlas.Add(s);
        }
        layer.Atlas.Add("Ééñü ¿¡ 0123456789");

        Assert.Equal(0, layer.Atlas.MissingCount);
        Assert.Equal(2, layer.Faces.Count);
        // Three full-width characters should come to about three times one; 2.5 leaves slack but
        // fails if a character has no width.
        Assert.True(layer.Atlas.Measure("レベル", 30).X > layer.Atlas.Measure("レ", 30).X * 2.5f);
    }

    [Fact]
    public void A_code_point_no_face_has_is_counted_once_and_drawn_as_nothing()
    {
        using var layer = TextLayer.Create("en", null);
        FontsRequired.Check(layer);
        // Taken after Create, whose atlas must already hold the "a" and the space added next;
        // otherwise the version would move for them.
        var before = layer.Atlas.Version;

        layer.Atlas.Add("\U0010FFFD a \U0010FFFD");

        Assert.Equal(1, layer.Atlas.MissingCount);
        Assert.False(layer.Atlas.TryGet(0x10FFFD, out _));
        Assert.Equal(before, layer.Atlas.Version);
    }

    [Fact]
    public void Glyphs_are_gathered_from_every_string_of_the_data_files()
    {
        using var temp = new TempFolder("dunmarrow-glyphs");
        var dir = temp.Path;
        File.WriteAllText(Path.Combine(dir, "texts.json"), """{"a": ["勇者", {"b": "용사"}], "n": 3}""");
        // A file that does not parse must be passed over without spoiling the strings of the other
        // one. The number in the good file is no string and is left out too.
        File.WriteAllText(Path.Combine(dir, "broken.json"), "{ not json");

        Assert.Equal(["勇者", "용사"], TextLayer.DataStrings(dir).Order());

        using var layer = TextLayer.Create("ko", dir);
        FontsRequired.Check(layer);
        Assert.True(layer.Atlas.TryGet('勇', out var g) && g.Width > 0);
    }

    /// <summary>
    /// "名" sits under "name", which is no language key, so it stays in every case, while the texts
    /// under "hero" are kept only for the language asked for, or all of them for null. The expected
    /// arrays have to be in ordinal order, as the result is sorted that way.
    /// </summary>
    [Theory]
    [InlineData("ko", new[] { "名", "용사" })]
    [InlineData("zh-Hans", new[] { "名", "英雄" })]
    [InlineData(null, new[] { "Hero", "勇者", "名", "英雄", "용사" })]
    public void Given_a_language_the_data_strings_leave_out_the_other_languages_texts(string? language, string[] expected)
    {
        using var temp = new TempFolder("dunmarrow-glyphs");
        var dir = temp.Path;
        File.WriteAllText(Path.Combine(dir, "texts.json"),
            """{"hero": {"en": "Hero", "zh-Hans": "英雄", "ja": "勇者", "ko": "용사"}, "name": "名"}""");

        Assert.Equal(expected, TextLayer.DataStrings(dir, language: language).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void The_atlas_grows_when_it_fills()
    {
        using var layer = TextLayer.Create("zh-Hans", null);
        FontsRequired.Check(layer);
        var height = layer.Atlas.Height;
        // TryGet is called for its effect: it bakes each of the 1500 ideographs from U+4E00 on,
        // enough to outgrow the first height.
        for (var cp = 0x4E00; cp < 0x4E00 + 1500; cp++)
        {
            layer.Atlas.TryGet(cp, out _);
        }
        Assert.True(layer.Atlas.Height > height);
        Assert.Equal(0, layer.Atlas.MissingCount);
        // A glyph baked before the growth keeps its pixels.
        Assert.True(layer.Atlas.TryGet('L', out var l));
        // Half way down its left column the L has its upright stem, so this pixel must be fully
        // covered. The index is row times width plus column, times the bytes of a pixel.
        Assert.Equal(255, layer.Atlas.Pixels[((l.Y + l.Height / 2) * layer.Atlas.Width + l.X) * GlyphAtlas.BytesPerPixel]);
    }

    [Theory]
    [InlineData(0, 'g')]
    [InlineData(1, '勇')]
    public unsafe void A_face_whose_pages_were_let_go_draws_its_glyphs_as_before(int faceIndex, char c)
    {
        using var layer = TextLayer.Create("ja", null);
        FontsRequired.Check(layer);
        var face = layer.Faces[faceIndex];
        var scale = face.ScaleForPixelHeight(40);

        byte[] Draw()
        {
            var g = face.GlyphIndex(c);
            var (x0, y0, x1, y1) = face.Box(g, scale);
            // The buffer is exactly the glyph's box at this scale, so the row stride passed to
            // Rasterise equals the width. It is pinned because Rasterise writes through a raw
            // pointer.
            var cover = new byte[(x1 - x0) * (y1 - y0)];
            fixed (byte* p = cover)
            {
                face.Rasterise(g, scale, p, x1 - x0, y1 - y0, x1 - x0);
            }
            return cover;
        }

        var before = Draw();
        face.ReleasePages();
        var after = Draw();

        // Without this, two blank drawings would count as equal and the test would prove nothing.
        Assert.Contains(before, b => b == 255);
        Assert.Equal(before, after);
    }
}
