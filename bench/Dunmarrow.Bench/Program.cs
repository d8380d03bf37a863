using BenchmarkDotNet.Running;
using Dunmarrow.Bench;

return args.Length > 0 && args[0] == "sim" ? Simulation.Run(args[1..])
    : args.Length > 0 && args[0] == "frame" ? FrameProbe.Run(args[1..])
    : args.Length > 0 && args[0] == "phases" ? PhaseProbe.Run(args[1..])
    : args.Length > 0 && args[0] == "render" ? RenderProbe.Run(args[1..])
    : args.Length > 0 && args[0] == "startup" ? StartupProbe.Run(args[1..])
    : args.Length > 0 && args[0] == "rig" ? RigProbe.Run(args[1..])
    : args.Length > 0 && args[0] == "board" ? BoardProbe.Run(args[1..])
    : args.Length > 0 && args[0] == "fight" ? FightProbe.Run(args[1..])
    : args.Length > 0 && args[0] == "save" ? SaveMaker.Run(args[1..])
    : RunBenchmarks(args);

static int RunBenchmarks(string[] args)
{
    if (args.Length > 0 && args[0] is "--help" or "-h")
    {
        Console.WriteLine("""
            usage:
              sim --hours H [--seed S] [--data-dir D]   play the real game headless for H game hours
              frame [--frames N]                         steady-state cost of a busy engine frame
              phases [--player]                          where an idle main-scene frame spends its time
              render [--frames N]                        our renderer against a bare Raylib loop (needs a window: xvfb-run)
              startup [--runs N] [--config C]            median first frame and process time of the real program
              rig [--frames N]                           twelve animated character rigs: ns per rig, bytes per frame
              board [--merges N]                         three full boards: a held drag, and drag-and-merge cost
              fight [--frames N]                         a busy fight frame at level 1 and 5000
              save --dir D [--busy-board]                write a save past the first run (a busy weapon board) to look at
              [BenchmarkDotNet options]                  the micro-benchmarks (for example --filter *Save*)
            """);
        return 0;
    }
    BenchmarkSwitcher.FromAssembly(typeof(Simulation).Assembly).Run(args);
    return 0;
}
