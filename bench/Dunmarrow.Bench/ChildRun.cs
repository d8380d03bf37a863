using System.Diagnostics;
using System.Globalization;

namespace Dunmarrow.Bench;

/// <summary>
/// A program started for one measurement: its output lines with the time each arrived (from the start
/// call), and the peak resident memory the kernel kept for it (VmHWM, read while it runs).
/// </summary>
public sealed class ChildRun
{
    private readonly List<(double Seconds, string Line)> _lines = new();

    private ChildRun()
    {
    }

    public int ExitCode { get; private set; }

    public string Stderr { get; private set; } = "";

    /// <summary>The highest VmHWM read while the program ran, in bytes (0 when none was read).</summary>
    public long PeakRss { get; private set; }

    public IEnumerable<string> Lines => _lines.Select(l => l.Line);

    /// <summary>Seconds from the start call to the first line that begins with <paramref name="prefix"/>.</summary>
    public double? LineAt(string prefix)
    {
        foreach (var (s, line) in _lines)
        {
            if (line.StartsWith(prefix, StringComparison.Ordinal))
            {
                return s;
            }
        }
        return null;
    }

    /// <summary>This bench again (same runtime, same build) with other arguments.</summary>
    public static ChildRun Bench(IEnumerable<string> args, double? termAfterSeconds = null)
    {
        var self = Environment.GetCommandLineArgs()[0];
        var host = Environment.ProcessPath!;
        IEnumerable<string> all = Path.GetFileNameWithoutExtension(host) == "dotnet" ? [self, .. args] : args;
        return Start(host, all, termAfterSeconds);
    }

    /// <summary>
    /// The bare window, run by this bench with the desktop program's runtime settings (the bench itself
    /// compiles everything fully at once, which would slow a window's start and flatter the game).
    /// </summary>
    public static ChildRun BareWindow(IEnumerable<string> args, double? termAfterSeconds = null)
    {
        var self = Environment.GetCommandLineArgs()[0];
        var host = Environment.ProcessPath!;
        IEnumerable<string> all = Path.GetFileNameWithoutExtension(host) == "dotnet" ? [self, "bare-window", .. args] : ["bare-window", .. args];
        return Start(host, all, termAfterSeconds, DesktopRuntime);
    }

    // As in the desktop program's project file (environment settings win over the bench's runtimeconfig).
    private static readonly (string, string)[] DesktopRuntime =
    [
        ("DOTNET_TieredCompilation", "1"),
        ("DOTNET_TieredPGO", "0"),
        ("DOTNET_gcConcurrent", "0"),
        ("DOTNET_GCConserveMemory", "9"),
        ("DOTNET_ThreadPool_ForceMinWorkerThreads", "4"),
    ];

    /// <summary>
    /// Starts <paramref name="program"/>, reads its output until it ends, and with
    /// <paramref name="termAfterSeconds"/> sends it SIGTERM that long after the start (a window that runs
    /// until closed saves and quits on it).
    /// </summary>
    public static ChildRun Start(string program, IEnumerable<string> args, double? termAfterSeconds = null, (string Name, string Value)[]? environment = null)
    {
        var psi = new ProcessStartInfo(program)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var (name, value) in environment ?? [])
        {
            psi.Environment[name] = value;
        }
        foreach (var a in args)
        {
            psi.ArgumentList.Add(a);
        }
        var run = new ChildRun();
        var clock = Stopwatch.StartNew();
        using var p = Process.Start(psi)!;
        p.OutputDataReceived += (_, e) =>
        {
            if (e.Data != null)
            {
                lock (run._lines)
                {
                    run._lines.Add((clock.Elapsed.TotalSeconds, e.Data));
                }
            }
        };
        p.BeginOutputReadLine();
        var stderr = p.StandardError.ReadToEndAsync();
        var termSent = false;
        while (!p.WaitForExit(5))
        {
            run.PeakRss = Math.Max(run.PeakRss, ReadHighWater(p.Id));
            if (!termSent && termAfterSeconds is { } t && clock.Elapsed.TotalSeconds >= t)
            {
                termSent = true;
                Signal(p.Id);
            }
        }
        p.WaitForExit();
        run.ExitCode = p.ExitCode;
        run.Stderr = stderr.Result;
        return run;
    }

    /// <summary>Fails loudly with what the program said when it did not end well.</summary>
    public ChildRun Check(string what)
    {
        if (ExitCode != 0)
        {
            throw new InvalidOperationException($"{what} exited {ExitCode}:\n{string.Join('\n', Lines)}\n{Stderr}");
        }
        return this;
    }

    private static long ReadHighWater(int pid) => HighWater($"/proc/{pid}/status");

    /// <summary>The VmHWM of a /proc status file, in bytes (0 when it is missing or says none).</summary>
    public static long HighWater(string statusFile)
    {
        try
        {
            foreach (var line in File.ReadLines(statusFile))
            {
                if (line.StartsWith("VmHWM:", StringComparison.Ordinal))
                {
                    var kb = line["VmHWM:".Length..].Trim().Split(' ')[0];
                    return long.Parse(kb, CultureInfo.InvariantCulture) * 1024;
                }
            }
        }
        catch (IOException)
        {
            // The process ended between the check and the read.
        }
        return 0;
    }

    private static void Signal(int pid)
    {
        using var kill = Process.Start(new ProcessStartInfo("kill") { ArgumentList = { "-TERM", pid.ToString(CultureInfo.InvariantCulture) }, UseShellExecute = false })!;
        kill.WaitForExit();
    }

    public static double Median(IList<double> xs)
    {
        var s = xs.Order().ToArray();
        return s.Length % 2 == 1 ? s[s.Length / 2] : (s[s.Length / 2 - 1] + s[s.Length / 2]) / 2;
    }
}
