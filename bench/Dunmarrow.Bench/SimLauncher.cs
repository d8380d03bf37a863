using System.Diagnostics;

namespace Dunmarrow.Bench;

/// <summary>
/// Runs <c>sim</c> as the bench published ReadyToRun in one composite image with the framework
/// (self-contained, compiled for x86-64-v3), tiered compilation and tiered PGO on, calls counted from the
/// start and a method compiled again after 1000 calls: the game starts on precompiled code (none compiled
/// on the game thread), its hot methods are compiled on the runtime's own thread, first with counters and
/// then fully from what they counted.
/// Measured in interleaved runs on a loaded machine (medians of pairs taken in the same round, wall time
/// and the game thread's CPU time), against the same image with PGO off and the default 30 calls:
/// PGO with 1000 calls played the ten hours 17 % faster (16 % by CPU, 12 pairs) and the first hour as fast
/// (2 % faster by wall, 5 % slower by CPU, 36 pairs). PGO with 30 calls halved the first hour; PGO with 300,
/// 600, 1500 or 3000 calls was slower in the first hour and no faster over ten; 1000 calls without PGO moved
/// neither figure beyond the noise. Compiled for x86-64-v3 instead of the SDK's default level, the first
/// hour took 7 % less game-thread CPU time (1 % less wall, 21 pairs) and the ten hours the same: each
/// method runs its precompiled code for its first 1000 calls. All together against the old setting (10
/// rounds, load 33-62): first hour 2,447 -> 2,558 game s per wall s (seeds 1, 3, 5, paired +4 %), ten
/// hours 2,713 -> 3,020 (paired +13 %, +12 % by CPU). Tried and left out, none beyond the noise: W^X off,
/// concurrent GC off, a 64 MB gen0 budget, aggressive tiering, quick JIT off, the compiling thread kept
/// alive. Measured before: JIT with tiering off or on, ReadyToRun of our assemblies alone, the composite
/// with tiering off. The instrumented copies count with plain adds instead of the runtime's sampling
/// counter: 48 one-hour pairs (seeds 1, 3, 5, load 15-50) 6 % faster by wall and by CPU, the first hour of
/// 24 ten-hour pairs 17 % faster, the ten hours 3 % less CPU (on later game code, 11 more pairs: the ten
/// hours 3 % more CPU, so about even over ten hours); the sampling counter with locked adds in place of its
/// call was 10 % slower in the first hour (12 pairs). With plain counts, 400 or 600 calls helped the ten
/// hours by 2-14 % but cost the first hour 3-9 % in one batch of two. <c>--jit</c> plays in this process
/// instead (the plain build, tiered compilation off).
/// </summary>
public static class SimLauncher
{
    /// <summary>Set in the published child's environment, so it plays instead of launching again.</summary>
    public const string PublishedMark = "DUNMARROW_SIM_PUBLISHED";

    public static bool InPublishedChild => Environment.GetEnvironmentVariable(PublishedMark) == "1";

    /// <summary>The runtime's wait before it counts calls for recompiling (milliseconds).</summary>
    public const string CallCountingDelay = "DOTNET_TC_CallCountingDelayMs";

    /// <summary>The calls a method takes on its first code before it is compiled again.</summary>
    public const string CallCountThreshold = "DOTNET_TC_CallCountThreshold";

    /// <summary>
    /// The child's runtime settings beyond the published ones, as environment (a shipped program sets the
    /// first two in its runtimeconfig: System.Runtime.TieredCompilation.CallCountingDelayMs and
    /// .CallCountThreshold; the JIT reads its counting settings from the environment only, so a shipped
    /// program sets those in the script or launcher that starts it).
    /// </summary>
    private static readonly (string Name, string Value)[] ChildRuntime =
    [
        // Calls are counted from the first one instead of after 100 ms without new methods, so the hot
        // methods reach their full code early in the first game hour.
        (CallCountingDelay, "0"),
        // Recompiled after 1000 calls instead of 30: the methods only the start-up or a rare event calls stay
        // precompiled, the runtime's one compiling thread gets to the hot ones sooner, and their counters
        // see more calls before the final code is made from them.
        (CallCountThreshold, "1000"),
        // The counting code of a method's instrumented copy adds one to its counters in place instead of
        // calling the runtime's sampling counter (a thread-local random number and a locked add at each
        // count). The game counts on one thread, so counts lost to a race are few and only steer the final
        // code. With the sampling counter that call was 7 % of the game thread's first hour (perf), and the
        // instrumented copies live long there, since the one compiling thread is busy all that hour.
        (ScalableCounting, "0"),
        (LockedCounting, "0"),
    ];

    /// <summary>The JIT's sampling counters in instrumented code (1, the default) or plain counts (0).</summary>
    public const string ScalableCounting = "DOTNET_JitScalableProfiling";

    /// <summary>Plain counts in instrumented code made with a locked add (1) or a plain one (0).</summary>
    public const string LockedCounting = "DOTNET_JitInterlockedProfiling";

    /// <summary>crossgen2's options beyond the SDK's: the instruction set the composite is compiled for.</summary>
    private const string Crossgen2Options = "--instruction-set:x86-64-v3";

    /// <summary>How the published child was compiled and runs, for the sim's JIT line; <paramref name="jit"/> tells the tiering.</summary>
    public static string Describe(string jit)
    {
        var told = "ReadyToRun composite for x86-64-v3, self-contained, " + jit;
        if (Environment.GetEnvironmentVariable(CallCountThreshold) is { } calls)
        {
            told += ", recompiled after " + calls + " calls";
        }
        if (Environment.GetEnvironmentVariable(ScalableCounting) == "0" && Environment.GetEnvironmentVariable(LockedCounting) == "0")
        {
            told += ", plain PGO counts";
        }
        return told;
    }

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
        foreach (var (name, value) in ChildRuntime)
        {
            psi.Environment[name] = value;
        }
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
        Console.Error.WriteLine("publishing the bench (Release, ReadyToRun composite, self-contained, tiered with PGO) to " + output);
        string[] options =
        [
            "--self-contained", "true", "-p:PublishReadyToRun=true", "-p:PublishReadyToRunComposite=true",
            // The precompiled code starts the run; what runs hot is compiled again beside the game thread,
            // first with counters, then fully with what they counted.
            "-p:TieredCompilation=true", "-p:TieredPGO=true",
            // Precompiled for x86-64-v3 (AVX2, BMI, FMA, LZCNT, MOVBE), the level nearly every desktop has.
            "-p:PublishReadyToRunCrossgen2ExtraArgs=" + Crossgen2Options,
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
