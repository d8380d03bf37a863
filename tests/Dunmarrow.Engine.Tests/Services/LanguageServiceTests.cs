/*
 * Checks how the game's language is chosen: from an explicit code if there is one, otherwise from
 * the locale variables, with English as the fallback. Decide gets its environment as a lookup
 * function, so the tests supply their own values and leave the process environment alone. The last
 * two tests cover the codes themselves and the path from the world's start option to the language
 * service.
 */
using Dunmarrow.Engine.Diagnostics;
using Dunmarrow.Engine.Services;

namespace Dunmarrow.Engine.Tests.Services;

public sealed class LanguageServiceTests
{
    [Theory]
    [InlineData("", "", "", "", GameLanguage.English)]
    [InlineData("", "", "", "zh_CN.UTF-8", GameLanguage.ChineseSimplified)]
    [InlineData("", "", "", "zh_SG.UTF-8", GameLanguage.ChineseSimplified)]
    [InlineData("zh-Hans", "", "", "", GameLanguage.ChineseSimplified)]
    [InlineData("", "", "", "zh_TW.UTF-8", GameLanguage.English)]
    [InlineData("", "", "", "zh_HK", GameLanguage.English)]
    [InlineData("zh-Hant-CN", "", "", "", GameLanguage.English)]
    [InlineData("", "", "", "ja_JP.UTF-8", GameLanguage.Japanese)]
    [InlineData("", "", "", "ko_KR.eucKR", GameLanguage.Korean)]
    [InlineData("", "", "", "fr_FR.UTF-8", GameLanguage.English)]
    [InlineData("", "", "", "C", GameLanguage.English)]
    [InlineData("ja:en_US", "", "", "ko_KR.UTF-8", GameLanguage.Japanese)]
    [InlineData(":", "", "", "ko_KR.UTF-8", GameLanguage.Korean)]
    [InlineData("", "ko_KR.UTF-8", "ja_JP.UTF-8", "zh_CN.UTF-8", GameLanguage.Korean)]
    [InlineData("", "", "ja_JP.UTF-8@euro", "zh_CN.UTF-8", GameLanguage.Japanese)]
    [InlineData("", "en_GB.UTF-8", "", "ja_JP.UTF-8", GameLanguage.English)]
    public void The_first_locale_variable_set_decides(string language, string all, string messages, string lang, GameLanguage expected)
    {
        var env = new Dictionary<string, string>
        {
            ["LANGUAGE"] = language,
            ["LC_ALL"] = all,
            ["LC_MESSAGES"] = messages,
            ["LANG"] = lang,
        };

        // A null code means that no override was given.
        Assert.Equal(expected, LanguageService.Decide(null, name => env.GetValueOrDefault(name)));
    }

    [Theory]
    [InlineData("en", GameLanguage.English, false)]
    [InlineData("zh-Hans", GameLanguage.ChineseSimplified, false)]
    [InlineData("ZH-hans", GameLanguage.ChineseSimplified, false)]
    [InlineData("ja", GameLanguage.Japanese, false)]
    [InlineData("ko", GameLanguage.Korean, false)]
    [InlineData("klingon", GameLanguage.English, true)]
    [InlineData("zh-Hant", GameLanguage.English, true)]
    [InlineData("", GameLanguage.English, true)]
    public void The_override_wins_over_the_environment_and_unknown_ones_warn(string code, GameLanguage expected, bool warns)
    {
        var log = new GameLog();

        // The environment answers Korean to any name. An unknown code still gives English, so a
        // bad override falls back to the default and not to the environment. An empty code counts
        // as a bad override and warns, unlike null.
        var chosen = LanguageService.Decide(code, _ => "ko_KR.UTF-8", log);

        Assert.Equal(expected, chosen);
        Assert.Equal(warns, log.Entries.Any(e => e.Level == LogLevel.Warning));
    }

    /// <summary>
    /// The codes must survive the round trip, since CodeOf writes what TryParse has to read.
    /// </summary>
    [Theory]
    [InlineData(GameLanguage.English, "en")]
    [InlineData(GameLanguage.ChineseSimplified, "zh-Hans")]
    [InlineData(GameLanguage.Japanese, "ja")]
    [InlineData(GameLanguage.Korean, "ko")]
    public void Each_language_has_a_code_that_parses_back(GameLanguage language, string code)
    {
        Assert.Equal(code, LanguageService.CodeOf(language));
        Assert.True(LanguageService.TryParse(code, out var back));
        Assert.Equal(language, back);
    }

    [Fact]
    public void The_world_option_sets_the_language_of_the_services()
    {
        using var folder = new ServiceWorld();

        var world = folder.Start(language: "ja");

        Assert.Equal(GameLanguage.Japanese, world.Services.Language.Current);
        Assert.Equal("ja", world.Services.Language.Code);
    }
}
