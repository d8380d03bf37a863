using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Dunmarrow.Bench;

/// <summary>
/// Starts the real desktop program several times (one frame to a screenshot, a fresh save folder each time)
/// and reports the median of the "first frame after X s" it prints and of the process wall time.
/// </summary>
public static partial class StartupProbe
{
    public static int Run(string[] args)
    {
        var opts = BenchArgs.Parse(args, "--runs=", "--config=");
        var runs = opts.Int("--runs", 7);
        var config = opts.Text("--config") ?? "Release";
        var dll = FindDesktop(config);
        if (dll == null)
        {
            Console.Error.WriteLine($"Dunmarrow.Desktop.dll ({config}) not found: build src/Dunmarrow.Desktop -c {config} first.");
            return 1;
        }
        Console.WriteLine($"program: {dll}");
        var first = new List<double>();
        var wall = new List<double>();
        for (var r = 0; r < runs; r++)
        {
            var dir = Directory.CreateTempSubdirectory("dunmarrow-start-").FullName;
            var png = Path.Combine(dir, "shot.png");
            var psi = new ProcessStartInfo("dotnet")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            foreach (var a in new[] { dll, "--screenshot", png, "--frames", "1", "--data-dir", Path.Combine(dir, "data") })
            {
                psi.ArgumentList.Add(a);
            }
            var sw = Stopwatch.StartNew();
            using var p = Process.Start(psi)!;
            var stdout = p.StandardOutput.ReadToEndAsync();
            var stderr = p.StandardError.ReadToEndAsync();
            p.WaitForExit();
            sw.Stop();
            var m = FirstFrame().Match(stdout.Result);
            if (p.ExitCode != 0 || !m.Success)
            {
                Console.Error.WriteLine($"run {r}: exit {p.ExitCode}\n{stdout.Result}\n{stderr.Result}");
                return 1;
            }
            var f = double.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture);
            first.Add(f);
            wall.Add(sw.Elapsed.TotalSeconds);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"run {r}: first frame {f:F3} s, process {sw.Elapsed.TotalSeconds:F3} s"));
            Directory.Delete(dir, recursive: true);
        }
        var ci = CultureInfo.InvariantCulture;
        Console.WriteLine(string.Create(ci, $"median first frame:   {Median(first):F3} s (target <= 0.8 s)"));
        Console.WriteLine(string.Create(ci, $"median process wall:  {Median(wall):F3} s"));
        return 0;
    }

    private static double Median(List<double> xs)
    {
        xs.Sort();
        return xs.Count % 2 == 1 ? xs[xs.Count / 2] : (xs[xs.Count / 2 - 1] + xs[xs.Count / 2]) / 2;
    }

    private static string? FindDesktop(string config)
    {
        for (var d = new DirectoryInfo(AppContext.BaseDirectory); d != null; d = d.Parent)
        {
            var candidate = Path.Combine(d.FullName, "src", "Dunmarrow.Desktop", "bin", config, "net10.0", "Dunmarrow.Desktop.dll");
            if (File.Exists(candidate))
            {
                return candidate;
            }
        }
        return null;
    }

    [GeneratedRegex(@"first frame after ([0-9.]+) s")]
    private static partial Regex FirstFrame();
}
