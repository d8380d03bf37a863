namespace Dunmarrow.Game.model;

/// <summary>
/// The "MM:SS" texts of a countdown (the skill timers, the shop's video cool-downs), each made once. A countdown
/// steps every 0.1 s and its text changes once a second, so a step finds its text by the minutes and whole
/// seconds the time format would show, without formatting and without a table keyed by the float itself.
/// </summary>
public sealed class CountdownTexts
{
    // The format shows the time within the hour: minutes 0 to 59, and seconds 0 to 60 (59.5 s rounds up to 60).
    private const int MinutesShown = 60;
    private const int SecondsShown = 61;

    private readonly string?[] _byShown = new string?[MinutesShown * SecondsShown];
    // The last text of a time the table does not hold (a negative, infinite or undefined one).
    private string? _other;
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
            Array.Clear(_byShown);
            _other = null;
            _madeFor = data;
            _separator = data.timeSeparator;
        }
        var key = ShownKey(seconds);
        if (key < 0)
        {
            return _other = Made(data, seconds, _other);
        }
        return _byShown[key] ??= Made(data, seconds, null);
    }

    /// <summary>
    /// The minutes and whole seconds that <see cref="STGDataController.formatSecToMMSS"/> shows for
    /// <paramref name="seconds"/>, as one number; -1 for a negative (or minus zero), infinite or undefined time.
    /// </summary>
    internal static int ShownKey(float seconds)
    {
        if (BitConverter.SingleToInt32Bits(seconds) is < 0 or >= 0x7F800000)
        {
            return -1;
        }
        // The format's own steps. Its "00" rounds half up, and a float is never close enough to a half for
        // the format's 15 digits to round it across one, so that is floor(x + 0.5) exactly.
        var s = seconds < 3600f ? seconds : seconds % 3600;
        var minutes = Math.Floor(s / 60);
        var shown = Math.Floor((double)(s % 60) + 0.5);
        return minutes < MinutesShown ? (int)minutes * SecondsShown + (int)shown : -1;
    }

    private static string Made(STGDataController data, float seconds, string? kept)
    {
        Span<char> buf = stackalloc char[48];
        var n = data.formatSecToMMSS(seconds, buf);
        return kept != null && buf[..n].SequenceEqual(kept) ? kept : new string(buf[..n]);
    }
}
