using Dunmarrow.Engine.Diagnostics;

namespace Dunmarrow.Engine.Services;

/// <summary>
/// The player's language, decided once at start: the override option when given and known, otherwise the
/// system locale from the environment (LANGUAGE, LC_ALL, LC_MESSAGES, LANG, the first one set wins).
/// Simplified Chinese, Japanese and Korean have texts; everything else, Traditional Chinese included, is English.
/// </summary>
public sealed class LanguageService
{
    private static readonly string[] Variables = ["LANGUAGE", "LC_ALL", "LC_MESSAGES", "LANG"];

    internal LanguageService(string? overrideCode, Func<string, string?> environment, GameLog log)
    {
        Current = Decide(overrideCode, environment, log);
        log.Info($"Language: {CodeOf(Current)}");
    }

    /// <summary>The language the game shows.</summary>
    public GameLanguage Current { get; }

    /// <summary>Code of <see cref="Current"/>: "en", "zh-Hans", "ja" or "ko".</summary>
    public string Code => CodeOf(Current);

    /// <summary>The code of <paramref name="language"/> ("en", "zh-Hans", "ja", "ko").</summary>
    public static string CodeOf(GameLanguage language) => language switch
    {
        GameLanguage.ChineseSimplified => "zh-Hans",
        GameLanguage.Japanese => "ja",
        GameLanguage.Korean => "ko",
        _ => "en",
    };

    /// <summary>Maps a code or locale ("ja", "zh_CN.UTF-8", "zh-Hans", "ko-KR") to a game language; false when it names none.</summary>
    public static bool TryParse(string? code, out GameLanguage language)
    {
        language = GameLanguage.English;
        if (string.IsNullOrWhiteSpace(code))
        {
            return false;
        }
        // Locale text looks like "zh_CN.UTF-8@mod" or "zh-Hant-TW"; keep language, script and region.
        var tag = code.Trim();
        var cut = tag.IndexOfAny(['.', '@']);
        if (cut >= 0)
        {
            tag = tag[..cut];
        }
        var parts = tag.Replace('_', '-').ToLowerInvariant().Split('-', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length == 0)
        {
            return false;
        }
        switch (parts[0])
        {
            case "zh":
                // Plain Chinese and the mainland and Singapore forms use Simplified; Traditional has no texts.
                var traditional = Array.IndexOf(parts, "hant") > 0 || Array.IndexOf(parts, "tw") > 0
                    || Array.IndexOf(parts, "hk") > 0 || Array.IndexOf(parts, "mo") > 0;
                language = traditional ? GameLanguage.English : GameLanguage.ChineseSimplified;
                return !traditional;
            case "ja":
                language = GameLanguage.Japanese;
                return true;
            case "ko":
                language = GameLanguage.Korean;
                return true;
            case "en":
                return true;
            default:
                return false;
        }
    }

    /// <summary>The language a start with this override and environment plays in.</summary>
    public static GameLanguage Decide(string? overrideCode, Func<string, string?> environment, GameLog? log = null)
    {
        if (overrideCode != null)
        {
            if (TryParse(overrideCode, out var chosen))
            {
                return chosen;
            }
            log?.Warning($"Language: unknown language '{overrideCode}'; playing in English.");
            return GameLanguage.English;
        }
        foreach (var name in Variables)
        {
            var value = environment(name);
            if (string.IsNullOrWhiteSpace(value))
            {
                continue;
            }
            // LANGUAGE is a priority list ("ja:en"); its first entry is the user's choice.
            var first = value.Split(':', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
            if (first.Length == 0)
            {
                continue;
            }
            TryParse(first[0], out var found);
            return found;
        }
        return GameLanguage.English;
    }
}
