using System.Globalization;

namespace Dunmarrow.Bench;

/// <summary>
/// Starts the real desktop program as it ships (published ReadyToRun; --config C or --program DLL for
/// another build), one frame to a screenshot with a fresh save folder each time, and a bare
/// Raylib window opened the same way, in turns, and times each from the process start call to the line it
/// prints once its first frame is on screen. Reports the medians and their ratio.
/// </summary>
public static class StartupProbe
{
    public static int Run(string[] args)
    {
        var opts = BenchArgs.Parse(args, "--runs=", "--config=", "--program=");
        var runs = opts.Int("--runs", 5);
        var dll = DesktopProgram.Choose(opts);
        if (dll == null)
        {
            Console.Error.WriteLine("the desktop program could not be published or found (--config C wants src/Dunmarrow.Desktop built in C).");
            return 1;
        }
        Console.WriteLine($"program: {dll}");
        var ci = CultureInfo.InvariantCulture;
        var ours = new List<double>();
        var bare = new List<double>();
        for (var r = 0; r < runs; r++)
        {
            var dir = Directory.CreateTempSubdirectory("dunmarrow-start-").FullName;
            try
            {
                var game = DesktopProgram.Run(dll, ["--screenshot", Path.Combine(dir, "shot.png"), "--frames", "1", "--data-dir", Path.Combine(dir, "data")]).Check("the game");
                var window = ChildRun.BareWindow([]).Check("the bare window");
                var g = game.LineAt("first frame after") ?? throw new InvalidOperationException("the game printed no first frame line");
                var b = window.LineAt("first frame") ?? throw new InvalidOperationException("the bare window printed no first frame line");
                ours.Add(g);
                bare.Add(b);
                Console.WriteLine(string.Create(ci, $"run {r}: first frame {g:F3} s, bare window {b:F3} s"));
            }
            finally
            {
                Directory.Delete(dir, recursive: true);
            }
        }
        double o = ChildRun.Median(ours), w = ChildRun.Median(bare);
        Console.WriteLine(string.Create(ci, $"median first frame:   {o:F3} s"));
        Console.WriteLine(string.Create(ci, $"median bare window:   {w:F3} s"));
        Console.WriteLine(string.Create(ci, $"first frame ours / bare: {o / w:F2}"));
        return 0;
    }
}
