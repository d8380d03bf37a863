using System.Globalization;

namespace Dunmarrow.Bench;

/// <summary>
/// The options of one bench command. Every option the command takes is declared up front ("--hours=" takes a
/// value, "--idle" is a flag); anything else, a missing value or a value out of range is a
/// <see cref="BenchArgsException"/>.
/// </summary>
public sealed class BenchArgs
{
    private readonly Dictionary<string, string?> _given = new(StringComparer.Ordinal);

    private BenchArgs()
    {
    }

    public static BenchArgs Parse(IReadOnlyList<string> args, params string[] options)
    {
        var parsed = new BenchArgs();
        for (var i = 0; i < args.Count; i++)
        {
            var a = args[i];
            if (Array.IndexOf(options, a) >= 0)
            {
                parsed._given[a] = null;
                continue;
            }
            if (Array.IndexOf(options, a + "=") < 0)
            {
                throw new BenchArgsException($"unknown option '{a}'");
            }
            if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
            {
                throw new BenchArgsException($"{a} needs a value");
            }
            parsed._given[a] = args[++i];
        }
        return parsed;
    }

    public bool Flag(string name) => _given.ContainsKey(name);

    public string? Text(string name) => _given.GetValueOrDefault(name);

    /// <summary>A whole number of at least <paramref name="min"/>.</summary>
    public int Int(string name, int fallback, int min = 1)
    {
        var v = Text(name);
        if (v == null)
        {
            return fallback;
        }
        if (!int.TryParse(v, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n) || n < min)
        {
            throw new BenchArgsException($"{name} wants a whole number of at least {min}, not '{v}'");
        }
        return n;
    }

    public ulong ULong(string name, ulong fallback)
    {
        var v = Text(name);
        if (v == null)
        {
            return fallback;
        }
        if (!ulong.TryParse(v, NumberStyles.None, CultureInfo.InvariantCulture, out var n))
        {
            throw new BenchArgsException($"{name} wants a whole number of 0 or more, not '{v}'");
        }
        return n;
    }

    /// <summary>A finite number above zero.</summary>
    public double Positive(string name, double fallback)
    {
        var v = Text(name);
        if (v == null)
        {
            return fallback;
        }
        if (!double.TryParse(v, NumberStyles.Float, CultureInfo.InvariantCulture, out var x) || !double.IsFinite(x) || x <= 0)
        {
            throw new BenchArgsException($"{name} wants a number above 0, not '{v}'");
        }
        return x;
    }
}
