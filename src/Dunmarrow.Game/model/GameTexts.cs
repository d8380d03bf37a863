using Dunmarrow.Engine.Content;
using Dunmarrow.Engine.Services;

namespace Dunmarrow.Game.model;

/// <summary>The game's texts in four languages, picked once for the player's language.</summary>
public sealed class GameTexts
{
    public static readonly string[] LanguageCodes = { "en", "zh-Hans", "ja", "ko" };

    private readonly Dictionary<string, Dictionary<string, string>> _all;
    private readonly string _code;

    public GameTexts(Dictionary<string, Dictionary<string, string>> all, GameLanguage language)
    {
        _all = all;
        Language = language;
        _code = language switch
        {
            GameLanguage.ChineseSimplified => "zh-Hans",
            GameLanguage.Japanese => "ja",
            GameLanguage.Korean => "ko",
            _ => "en",
        };
    }

    public GameLanguage Language { get; }

    /// <summary>The text of a key in the player's language.</summary>
    public string this[string key] => Get(key);

    public string Get(string key) =>
        _all.TryGetValue(key, out var byLanguage) && byLanguage.TryGetValue(_code, out var text)
            ? text
            : throw new KeyNotFoundException("No text '" + key + "'.");

    public bool Has(string key) => _all.ContainsKey(key);

    public IEnumerable<string> Keys => _all.Keys;

    /// <summary>Every text key with its four languages (the desktop's glyph set reads these).</summary>
    public IEnumerable<string> AllStrings()
    {
        foreach (var entry in _all.Values)
        {
            foreach (var text in entry.Values)
            {
                yield return text;
            }
        }
    }

    internal void Validate()
    {
        foreach (var (key, byLanguage) in _all)
        {
            foreach (var code in LanguageCodes)
            {
                if (!byLanguage.TryGetValue(code, out var text) || string.IsNullOrWhiteSpace(text))
                {
                    throw new ContentException("texts", $"$.{key}.{code}", "missing text");
                }
            }
        }
    }
}
