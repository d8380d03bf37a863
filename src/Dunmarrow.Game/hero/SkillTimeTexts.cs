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
