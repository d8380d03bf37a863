/*
 * Picks a benchmark by the first command-line argument and passes the remaining ones to it. Help
 * and a missing command are dealt with first, then the command is mapped to a function, then the
 * commands that open a window are checked for a display, and only then does the function run. Its
 * return value becomes the exit code. The code is 2 for wrong usage and 1 for a missing display,
 * while a probe may return 1 for a failure of its own.
 */
using BenchmarkDotNet.Running;
using Dunmarrow.Bench;
using Dunmarrow.Desktop.Platform;

// The indentation of the closing quotes is stripped from each line. The blank line before them
// leaves the text ending in a line break, which is why it is printed with Write.
const string usage = """
    usage: Dunmarrow.Bench COMMAND [options]
      sim [--hours H] [--sessions N] [--away S] [--days D] [--seed S] [--data-dir D] [--idle] [--continue] [--ads on|off]
          [--saves writer|inline] [--phases] [--warm] [--jit]
                                                 play the real game headless for H game hours (default 1), as the
                                                 bench published ReadyToRun (composite, self-contained; --jit: this
                                                 process, JIT-compiled with tiering off);
                                                 --phases times each frame phase (first hour and after it apart);
                                                 --warm plays the same run once before, unmeasured, in the same
                                                 process (its code compiled by then);
                                                 a folder that holds a save is refused unless --continue;
                                                 --days D lets the game's clock pass midnight D times on the way;
                                                 saves go to disk on the writer thread unless --saves inline
      frame [--frames N] [--only PARTS]          steady-state cost of a busy engine frame
      phases [--player]                          where an idle main-scene frame spends its time
      physics [--hours H] [--seed S]            the physics step's cost per frame while the sim's player plays, and what it holds
      render [--frames N]                        our renderer against a bare Raylib loop (needs a display: xvfb-run -a)
      startup [--runs N] [--config C|--program DLL]
                                                 first frame of the real program against a bare Raylib window (needs a display)
      memory [--runs N] [--seconds S] [--config C|--program DLL]
                                                 peak RSS of the playing game against a bare Raylib window (needs a display)
      bare-window [--seconds S] [--draw WHAT]    the bare Raylib window those two measure against; --draw texture,text,
                                                 additive,flash also draws those each frame and says its peak RSS
      rig [--frames N]                           twelve animated character rigs: ns per rig, bytes per frame
      board [--merges N] [--with-battle]         three full boards: a held drag, and drag-and-merge cost
      cells [--rounds N]                         buying every cell of the three boards: the cost of one purchase
      fight [--frames N] [--bare] [--coins N] [--parts N] [--texts N] [--level L]
                                                 a busy fight frame at level 1 and 5000, each in a process of its own
      shop [--opens N]                           opening the shop on a late game: first opening, later ones, each tab
      skills [--frames N] [--steps N]            five skills' timers and buttons per frame, and one auto-merge step
      kill [--runs N] [--dir D] [--seed S]       SIGKILL a game that keeps saving, N times (default 100): every start must
                                                 load a save whose model and counter keys belong together
      supplies [--advances N] [--frames N]     one daily-quest advance (ns, bytes), the fight frame with and without buffs
      save [--saves N]                           the whole save of a late game against the same bytes written bare, and its serialisation
      coins [--coins N]                          bytes per credited coin; status refreshes in a frame many coins arrive in
      make-save --dir D [--busy-board]           write a save past the first run to D (a busy weapon board), to look at
      micro [BenchmarkDotNet options]            the micro-benchmarks (for example: micro --filter *Save*)
      --help                                     print this text

    """;

// Without a command the text goes to the error stream with code 2; when asked for, it goes to
// standard output with code 0.
if (args.Length == 0)
{
    Console.Error.Write(usage);
    return 2;
}
var command = args[0];
// "frame --frames 100" leaves "--frames" and "100"; a command on its own leaves an empty array.
var rest = args[1..];
if (command is "--help" or "-h" or "help")
{
    Console.Write(usage);
    return 0;
}
// Every entry takes the remaining arguments and returns an exit code, so a new command needs a
// method of that shape and a line here. "kill-child" is the process that KillProbe.Run starts and
// kills, and it never returns by itself once it is saving.
Func<string[], int>? run = command switch
{
    "sim" => SimLauncher.Run,
    "frame" => FrameProbe.Run,
    "phases" => PhaseProbe.Run,
    "physics" => PhysicsProbe.Run,
    "render" => RenderProbe.Run,
    "startup" => StartupProbe.Run,
    "memory" => MemoryProbe.Run,
    "bare-window" => BareWindow.Run,
    "rig" => RigProbe.Run,
    "board" => BoardProbe.Run,
    "cells" => CellsProbe.Run,
    "shop" => ShopProbe.Run,
    "fight" => FightProbe.Run,
    "pet-fight" => PetFightProbe.Run,
    "ability-fight" => AbilityFightProbe.Run,
    "skills" => SkillProbe.Run,
    "supplies" => SuppliesProbe.Run,
    "save" => SaveProbe.Run,
    "make-save" => SaveMaker.Run,
    "coins" => CoinProbe.Run,
    "kill" => KillProbe.Run,
    "kill-child" => KillProbe.Child,
    "micro" => RunBenchmarks,
    _ => null,
};
if (run == null)
{
    Console.Error.WriteLine($"Dunmarrow.Bench: unknown command '{command}' (--help lists them)");
    return 2;
}
// The whole "or" pattern is tested before the "&&", so the display is probed for these four
// commands only. A non-null result is the message to print, and nothing has been started by then.
if (command is "render" or "startup" or "memory" or "bare-window" && DisplayCheck.Problem() is { } noDisplay)
{
    Console.Error.WriteLine($"Dunmarrow.Bench {command}: {noDisplay}");
    return 1;
}
// Only argument errors become a one-line message with code 2. Any other exception, such as a child
// process that failed to start saving, goes through with its stack trace.
try
{
    return run(rest);
}
catch (BenchArgsException e)
{
    Console.Error.WriteLine($"Dunmarrow.Bench {command}: {e.Message}");
    return 2;
}

// Hands the arguments to BenchmarkDotNet, which looks for benchmark classes in the assembly that
// holds Simulation. "micro --filter *Save*" arrives here as "--filter" and "*Save*". The summaries
// it returns are not examined, so the code is 0 whenever the run comes back.
static int RunBenchmarks(string[] args)
{
    BenchmarkSwitcher.FromAssembly(typeof(Simulation).Assembly).Run(args);
    return 0;
}
