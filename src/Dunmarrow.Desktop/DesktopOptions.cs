/*
 * Turns the command line into one immutable record of settings, or into a record that carries an
 * error message. Parse reads the arguments left to right into locals, checks the options that
 * depend on each other after the loop, and fills in defaults last, asking DefaultDataDir for the
 * folder. Each rejection leaves through Fail, so a caller has to look at Error or ExitCode before
 * it uses the other values.
 */
namespace Dunmarrow.Desktop;

/// <summary>What the command line asked for. <see cref="Parse"/> never throws: a bad line comes back as an error.</summary>
public sealed record DesktopOptions
{
    public static readonly string[] Languages = ["en", "zh-Hans", "ja", "ko"];

    /// <summary>"main" is the game; "showcase" is the shell's own test scene of every kind of draw.</summary>
    public static readonly string[] Scenes = ["main", "showcase"];

    public const string Usage =
        "usage: Dunmarrow.Desktop [--lang en|zh-Hans|ja|ko] [--data-dir DIR] [--screenshot FILE [--frames N]] [--scene main|showcase] [--gallery DIR] [--help]\n" +
        "  --lang LANG         language of the texts, in any case (default: the system's)\n" +
        "  --data-dir DIR      where saves, preferences and logs live\n" +
        "                      (default: $XDG_DATA_HOME/dunmarrow, else ~/.local/share/dunmarrow)\n" +
        "  --screenshot FILE   write a PNG of the last frame and exit\n" +
        "  --frames N          fixed 1/60 s steps to run before the screenshot (default 1; only with --screenshot)\n" +
        "  --scene NAME        main (the game, default) or showcase (the shell's test scene)\n" +
        "  --gallery DIR       picture every screen into DIR (all languages, or --lang's) and check their texts\n" +
        "  --help              print this text\n";

    public string? Language { get; init; }

    /// <summary>
    /// Stays empty on a failed parse, which works out no default folder.
    /// </summary>
    public string DataDir { get; init; } = "";

    public string? ScreenshotPath { get; init; }

    /// <summary>
    /// Zero without a screenshot; with one, at least 1.
    /// </summary>
    public int Frames { get; init; }

    public bool ShowHelp { get; init; }

    public string Scene { get; init; } = "main";

    /// <summary>The folder the screen gallery writes to; null for a normal run.</summary>
    public string? GalleryDir { get; init; }

    /// <summary>Null when the line parsed; otherwise what was wrong with it.</summary>
    public string? Error { get; init; }

    /// <summary>0 to run, 2 for a bad command line.</summary>
    public int ExitCode => Error == null ? 0 : 2;

    /// <summary>
    /// An option given twice keeps its last value. Tests or callers can pass env to replace the
    /// process's own variables when the default folder is worked out.
    /// </summary>
    public static DesktopOptions Parse(IReadOnlyList<string> args, Func<string, string?>? env = null)
    {
        env ??= Environment.GetEnvironmentVariable;
        string? lang = null, dataDir = null, shot = null, scene = null, gallery = null;
        int? frames = null;
        var help = false;
        for (var i = 0; i < args.Count; i++)
        {
            var a = args[i];
            if (a is "--help" or "-h")
            {
                // Parsing goes on, so a bad option after --help still gives an error.
                help = true;
                continue;
            }
            if (a is not ("--lang" or "--data-dir" or "--screenshot" or "--frames" or "--scene" or "--gallery"))
            {
                return Fail($"unknown option '{a}'");
            }
            // Two leading dashes mean the next option, so "--data-dir --lang ja" fails on
            // --data-dir. A single dash is accepted as a value: "--screenshot -h" names a file
            // "-h".
            if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
            {
                return Fail($"{a} needs a value");
            }
            // Steps onto the value, and the loop's own increment then steps past it: with "--lang
            // ja --help", i goes from 0 to 1 here and to 2 at the next turn.
            var v = args[++i];
            switch (a)
            {
                case "--lang":
                    // Find returns the array's own spelling, so "ZH-HANS" is stored as "zh-Hans".
                    lang = Array.Find(Languages, l => string.Equals(l, v, StringComparison.OrdinalIgnoreCase));
                    if (lang == null)
                    {
                        return Fail($"unknown language '{v}' (one of {string.Join(", ", Languages)})");
                    }
                    break;
                case "--data-dir":
                    dataDir = v;
                    break;
                case "--screenshot":
                    shot = v;
                    break;
                case "--gallery":
                    gallery = v;
                    break;
                case "--scene":
                    // Unlike languages, scene names must match in case: "Main" is refused.
                    if (Array.IndexOf(Scenes, v) < 0)
                    {
                        return Fail($"unknown scene '{v}' (one of {string.Join(", ", Scenes)})");
                    }
                    scene = v;
                    break;
                // Only --frames gets here, as the check above the switch lets through no other
                // option without a case. An option added to that check needs a case too, or its
                // value is read as a frame count.
                default:
                    // NumberStyles.None takes digits alone, so "-1", "+5" and " 5" fail, as does a
                    // number too large for an int; "0" parses and is stopped by n < 1.
                    if (!int.TryParse(v, System.Globalization.NumberStyles.None, null, out var n) || n < 1)
                    {
                        return Fail($"--frames wants a whole number of at least 1, not '{v}'");
                    }
                    frames = n;
                    break;
            }
        }
        // Checked after the loop so that the order on the line does not matter: "--frames 5
        // --screenshot a.png" is accepted.
        if (frames != null && shot == null)
        {
            return Fail("--frames only goes with --screenshot");
        }
        if (gallery != null && shot != null)
        {
            return Fail("--gallery and --screenshot do not go together");
        }
        return new DesktopOptions
        {
            GalleryDir = gallery,
            Language = lang,
            DataDir = dataDir ?? DefaultDataDir(env),
            ScreenshotPath = shot,
            Frames = shot == null ? 0 : frames ?? 1,
            ShowHelp = help,
            Scene = scene ?? "main",
        };
    }

    /// <summary>
    /// XDG_DATA_HOME=/d gives /d/dunmarrow; without it, HOME=/home/u gives
    /// /home/u/.local/share/dunmarrow.
    /// </summary>
    public static string DefaultDataDir(Func<string, string?> env)
    {
        var xdg = env("XDG_DATA_HOME");
        // A relative value is to be ignored: it would put the saves wherever the game happened to start.
        if (!string.IsNullOrEmpty(xdg) && Path.IsPathFullyQualified(xdg))
        {
            return Path.Combine(xdg, "dunmarrow");
        }
        var home = env("HOME");
        if (string.IsNullOrEmpty(home))
        {
            home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        }
        return Path.Combine(home, ".local", "share", "dunmarrow");
    }

    /// <summary>
    /// Drops what was parsed so far: the other properties keep their initial values, even ShowHelp
    /// after a --help.
    /// </summary>
    private static DesktopOptions Fail(string message) => new() { Error = message };
}
