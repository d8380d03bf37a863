using Dunmarrow.Game.model;
using Dunmarrow.Game.core;

namespace Dunmarrow.Game.hero;

/// <summary>
/// The "MM:SS" texts of the skill timers, each made once: the timers step every 0.1 s and the shown
/// text changes once a second, so a text already made is handed back and a step costs no string.
/// </summary>
public sealed class SkillTimeTexts
{
    private readonly Dictionary<int, string> _made = new();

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
        return text;
    }
}
