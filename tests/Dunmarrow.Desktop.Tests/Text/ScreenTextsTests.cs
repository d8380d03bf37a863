using System.Text.Json;
using Dunmarrow.Desktop.Text;

namespace Dunmarrow.Desktop.Tests.Text;

/// <summary>The main screen's texts with the real fonts: every glyph there, the feature captions inside their buttons.</summary>
public class ScreenTextsTests
{
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "data", "texts");

    [Theory]
    [InlineData("en")]
    [InlineData("zh-Hans")]
    [InlineData("ja")]
    [InlineData("ko")]
    public void Screen_texts_have_every_glyph_and_the_captions_fit(string language)
    {
        using var layer = TextLayer.Create(language, null);
        FontsRequired.Check(layer);
        var texts = JsonSerializer.Deserialize<Dictionary<string, Dictionary<string, string>>>(File.ReadAllText(Path.Combine(Folder, "screen.json")))!;

        foreach (var (key, byLanguage) in texts)
        {
            Assert.False(string.IsNullOrWhiteSpace(byLanguage[language]), key);
            layer.Atlas.Add(byLanguage[language]);
        }

        Assert.Equal(0, layer.Atlas.MissingCount);
        // Feature captions: 18 px in a 96 px box; the stage caption: 18 px in 78 px.
        foreach (var key in new[] { "screen_btn_upgrade", "screen_btn_supplies", "screen_btn_pets", "screen_btn_shop", "screen_btn_more" })
        {
            Assert.True(layer.Atlas.Measure(texts[key][language], 18).X <= 96, key + " overflows in " + language);
        }
        Assert.True(layer.Atlas.Measure(texts["screen_stage"][language], 18).X <= 78);
    }
}
