using System.Globalization;

namespace Dunmarrow.Game.model;

public sealed partial class STGDataController
{
    /// <summary>Every text uses one number format, whatever the machine's locale.</summary>
    private static readonly CultureInfo Numbers = CultureInfo.InvariantCulture;

    public string[] bigNumSuffixes;
    public double[] bigNumbers = Array.Empty<double>();
    public string timeSeparator = ":";
    public string bigNumStr = "";
    public string percentStr = "";

    /// <summary>Money and damage text: whole numbers below a thousand, else two decimals and a unit suffix.</summary>
    public string changeBigNumToGameStr(double x) => bigNumStr = FormatBig(x, "N0");

    /// <summary>As <see cref="changeBigNumToGameStr"/>, with two decimals below a thousand too.</summary>
    public string changeBigNumToGameMergeUIStr(double x) => bigNumStr = FormatBig(x, "N2");

    public string convertSecToMMSS(float seconds)
    {
        Span<char> buf = stackalloc char[48];
        var n = formatSecToMMSS(seconds, buf);
        return new string(buf[..n]);
    }

    /// <summary>The text of <see cref="convertSecToMMSS"/> written into a buffer of at least 48 characters; returns its length.</summary>
    public int formatSecToMMSS(float seconds, Span<char> buf)
    {
        var s = seconds % 3600;
        var n = 0;
        Append(buf, ref n, Math.Floor(s / 60), "00");
        timeSeparator.AsSpan().CopyTo(buf[n..]);
        n += timeSeparator.Length;
        Append(buf, ref n, s % 60, "00");
        return n;
    }

    public string convertNumToPercentStr(float fraction) => percentStr = fraction.ToString("0%", Numbers);

    public string convertNumToPercentTwoStr(float fraction) => percentStr = fraction.ToString("0.00%", Numbers);

    private string FormatBig(double x, string smallFormat)
    {
        var k = BigNumberIndex(x);
        Span<char> buf = stackalloc char[96];
        var n = 0;
        if (k < 1)
        {
            Append(buf, ref n, x, smallFormat);
        }
        else
        {
            Append(buf, ref n, x / bigNumbers[k - 1], "N2");
            var suffix = bigNumSuffixes[k - 1];
            suffix.AsSpan().CopyTo(buf[n..]);
            n += suffix.Length;
        }
        return Recent(buf[..n]);
    }

    // The last few texts made: a fight shows the same hit numbers and money over and over.
    private readonly string[] _recentTexts = [.. Enumerable.Repeat("", 8)];
    private int _recentNext;

    private string Recent(ReadOnlySpan<char> text)
    {
        foreach (var s in _recentTexts)
        {
            if (text.SequenceEqual(s))
            {
                return s;
            }
        }
        var made = new string(text);
        _recentTexts[_recentNext] = made;
        _recentNext = (_recentNext + 1) % _recentTexts.Length;
        return made;
    }

    /// <summary>floor(log base 1000 of x), exact at the powers of 1000 and at most the size of the suffix table.</summary>
    private int BigNumberIndex(double x)
    {
        if (!(x >= 1000))
        {
            return 0;
        }
        var table = bigNumbers.Length == BigNumberCount ? bigNumbers : null;
        if (table == null)
        {
            BuildTables();
            table = bigNumbers;
        }
        var k = (int)Math.Floor(Math.Log10(x) / 3);
        k = Math.Clamp(k, 1, BigNumberCount);
        // The logarithm can land a hair below or above a power of 1000; the table settles it.
        while (k > 1 && x < table[k - 1])
        {
            k--;
        }
        while (k < BigNumberCount && x >= table[k])
        {
            k++;
        }
        return k;
    }

    private static void Append(Span<char> buf, ref int n, double value, string format)
    {
        if (!value.TryFormat(buf[n..], out var written, format, Numbers))
        {
            // Only numbers beyond every suffix come here; they are shown in full.
            var text = value.ToString(format, Numbers);
            written = Math.Min(text.Length, buf.Length - n);
            text.AsSpan(0, written).CopyTo(buf[n..]);
        }
        n += written;
    }
}
