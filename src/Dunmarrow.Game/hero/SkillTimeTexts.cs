using Dunmarrow.Game.model;
using Dunmarrow.Game.core;

namespace Dunmarrow.Game.hero;

/// <summary>
/// The "MM:SS" texts of the skill timers, each made once: the timers step every 0.1 s and the shown
/// text changes once a second, so a text already made is handed back and a step costs no string.
/// A cool-down counts down through the same values each time it runs, so the text of each value is kept
/// too and a step does not format at all.
/// </summary>
public sealed class SkillTimeTexts
{
    // Enough for every 0.1 s step of the five cool-downs; past it values are formatted each time.
    private const int MaxKeptValues = 8192;

    private readonly Dictionary<int, string> _made = new();
    private readonly Dictionary<float, string> _byValue = new();
    private STGDataController? _madeFor;
    private string? _separator;

    /// <summary>
    /// Makes the texts of every half second up to <paramref name="seconds"/> now, at set-up, so the timers of a
    /// running game never make one.
    /// </summary>
    public void Prepare(STGDataController data, float seconds)
    {
        for (var s = 0f; s <= seconds + 0.5f; s += 0.5f)
        {
            Get(data, s);
        }
    }

    /// <summary>The seconds through the game's time format.</summary>
    public string Get(STGDataController data, float seconds)
    {
        if (!ReferenceEquals(data, _madeFor) || !ReferenceEquals(data.timeSeparator, _separator))
        {
            _byValue.Clear();
            _madeFor = data;
            _separator = data.timeSeparator;
        }
        if (_byValue.TryGetValue(seconds, out var kept))
        {
            return kept;
        }
        Span<char> buf = stackalloc char[48];
        var n = data.formatSecToMMSS(seconds, buf);
        var key = 0;
        for (var i = 0; i < n; i++)
        {
            if (char.IsAsciiDigit(buf[i]))
            {
                key = key * 10 + (buf[i] - '0');
            }
        }
        if (!_made.TryGetValue(key, out var text) || !buf[..n].SequenceEqual(text))
        {
            text = new string(buf[..n]);
            _made[key] = text;
        }
        if (_byValue.Count < MaxKeptValues)
        {
            _byValue[seconds] = text;
        }
        return text;
    }
}
