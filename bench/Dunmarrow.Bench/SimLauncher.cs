using System.Diagnostics;

namespace Dunmarrow.Bench;

/// <summary>
/// Runs <c>sim</c> as the bench published ReadyToRun in one composite image with the framework
/// (self-contained), tiered compilation on, tiered PGO off and calls counted from the start: the game
/// starts on precompiled code (none compiled on the game thread) and its hot methods are compiled again,
/// fully, on the runtime's own thread. Measured against JIT with tiering off or on, with and without PGO and quick JIT, against
/// ReadyToRun of our assemblies alone, and against the composite with tiering off or with PGO, it gave the
/// fastest first hour and long run. <c>--jit</c> plays in this process instead (the plain build, tiered
/// compilation off).
/// </summary>
public static class SimLauncher
{
    /// <summary>Set in the published child's environment, so it plays instead of launching again.</summary>
    public const string PublishedMark = "DUNMARROW_SIM_PUBLISHED";

    public static bool InPublishedChild => Environment.GetEnvironmentVariable(PublishedMark) == "1";

    /// <summary>The runtime's wait before it counts calls for recompiling (milliseconds).</summary>
    public const string CallCountingDelay = "DOTNET_TC_CallCountingDelayMs";

    public static int Run(string[] args)
    {
        if (args.Contains("--jit"))
        {
            return Simulation.Run(args.Where(a => a != "--jit").ToArray());
        }
        if (InPublishedChild)
        {
            return Simulation.Run(args);
        }
        // A mistyped option is told before the publishing, not after it.
        BenchArgs.Parse(args, Simulation.Options);
        var program = Publish();
        if (program == null)
        {
            Console.Error.WriteLine("Dunmarrow.Bench sim: publishing the ReadyToRun bench failed; --jit plays in this process instead");
            return 1;
        }
        var psi = new ProcessStartInfo(program) { UseShellExecute = false };
        psi.ArgumentList.Add("sim");
        foreach (var a in args)
        {
            psi.ArgumentList.Add(a);
        }
        psi.Environment[PublishedMark] = "1";
        // Hot methods are counted from the first call instead of after 100 ms without new methods, so the
        // precompiled code is replaced by fully compiled code early in the first game hour.
        psi.Environment[CallCountingDelay] = "0";
        using var child = Process.Start(psi)!;
        child.WaitForExit();
        return child.ExitCode;
    }

    /// <summary>Publishes the bench (Release, this machine's runtime, composite ReadyToRun); returns its program, null when that failed.</summary>
    private static string? Publish()
    {
        var project = ProjectFolder();
        if (project == null)
        {
            return null;
        }
        var output = Path.Combine(AppContext.BaseDirectory, "sim-published");
        Directory.CreateDirectory(output);
        // Sims started side by side publish one after the other; an unchanged build publishes in seconds.
        using var gate = WaitForGate(Path.Combine(AppContext.BaseDirectory, "sim-published.lock"));
        Console.Error.WriteLine("publishing the bench (Release, ReadyToRun composite, self-contained, tiered without PGO) to " + output);
        string[] options =
        [
            "--self-contained", "true", "-p:PublishReadyToRun=true", "-p:PublishReadyToRunComposite=true",
            // The precompiled code starts the run; what runs hot is compiled again, fully, beside the game thread.
            "-p:TieredCompilation=true", "-p:TieredPGO=false",
        ];
        if (!ProjectPublish.Run(project, output, options))
        {
            return null;
        }
        var program = Path.Combine(output, "Dunmarrow.Bench");
        return File.Exists(program) ? program : null;
    }

    private static FileStream WaitForGate(string path)
    {
        while (true)
        {
            try
            {
                return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            }
            catch (IOException)
            {
                Thread.Sleep(200);
            }
        }
    }

    private static string? ProjectFolder() => ProjectPublish.Folder(Path.Combine("bench", "Dunmarrow.Bench"), "Dunmarrow.Bench.csproj");
}
