/*
 * Serves texts by key in one language, fixed at construction. The constructor scans all four
 * languages for a gap but only records the first, then copies the player's language. Validate
 * throws for that gap later, so an incomplete table can still be built and read until it is
 * called.
 */
using Dunmarrow.Engine.Content;
using Dunmarrow.Engine.Services;

namespace Dunmarrow.Game.model;

/// <summary>The game's texts in four languages, picked once for the player's language.</summary>
public sealed class GameTexts
{
    /// <summary>
    /// The constructor's switch must yield only these codes, or the chosen language would go
    /// unchecked.
    /// </summary>
    public static readonly string[] LanguageCodes = { "en", "zh-Hans", "ja", "ko" };

    // The player's language only: the other three are checked, then let go.
    private readonly Dictionary<string, string> _texts;
    private readonly string? _missingAt;

    public GameTexts(Dictionary<string, Dictionary<string, string>> all, GameLanguage language)
    {
        Language = language;
        var code = language switch
        {
            GameLanguage.ChineseSimplified => "zh-Hans",
            GameLanguage.Japanese => "ja",
            GameLanguage.Korean => "ko",
            _ => "en",
        };
        _missingAt = FirstMissing(all);
        _texts = new Dictionary<string, string>(all.Count);
        foreach (var (key, byLanguage) in all)
        {
            // A missing translation becomes an empty string, so Get throws only for a key absent
            // in the whole table.
            _texts[key] = byLanguage.GetValueOrDefault(code) ?? "";
        }
    }

    public GameLanguage Language { get; }

    /// <summary>The text of a key in the player's language.</summary>
    public string this[string key] => Get(key);

    public string Get(string key) =>
        _texts.TryGetValue(key, out var text) ? text : throw new KeyNotFoundException("No text '" + key + "'.");

    public bool Has(string key) => _texts.ContainsKey(key);

    public IEnumerable<string> Keys => _texts.Keys;

    private static string? FirstMissing(Dictionary<string, Dictionary<string, string>> all)
    {
        foreach (var (key, byLanguage) in all)
        {
            foreach (var code in LanguageCodes)
            {
                // Blank text counts as missing; a key lacking both ja and ko reports ja, the
                // earlier code.
                if (!byLanguage.TryGetValue(code, out var text) || string.IsNullOrWhiteSpace(text))
                {
                    return $"$.{key}.{code}";
                }
            }
        }
        return null;
    }

    internal void Validate()
    {
        if (_missingAt != null)
        {
            throw new ContentException("texts", _missingAt, "missing text");
        }
    }
}
