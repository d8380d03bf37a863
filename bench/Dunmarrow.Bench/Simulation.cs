/*
 * Carries one benchmark from its command-line options to a printed report. Run builds a headless
 * host, plays any earlier sessions unmeasured, then takes counter readings around a loop that
 * steps frames and gives the player its turns. The order of the readings decides what each figure
 * covers: allocations are read before the final flush, wall time after it, and the save counts
 * before MeasureSaves adds saves of its own. The thread helpers read Linux's /proc and give NaN or
 * an empty text where it is missing.
 */
using System.Diagnostics;
using System.Globalization;
using Dunmarrow.Engine.Hosting;
using Dunmarrow.Game;
using Dunmarrow.Game.board;
using Dunmarrow.Game.core;
using Dunmarrow.Game.model;

namespace Dunmarrow.Bench;

/// <summary>Plays the real game headless with a simple player and reports its speed, allocations and saves.</summary>
public static class Simulation
{
    /// <summary>The game's save file in its data folder.</summary>
    public const string SaveFile = "tolvaneGameDataFile201811.es3";

    /// <summary>The options <c>sim</c> takes.</summary>
    public static readonly string[] Options = ["--hours=", "--seed=", "--data-dir=", "--idle", "--continue", "--ads=", "--days=", "--sessions=", "--away=", "--saves=", "--phases", "--warm"];

    /// <summary>
    /// Returns 0 once the report is printed. A bad option value, or an old save without --continue,
    /// ends in a BenchArgsException before this run's data folder is created.
    /// </summary>
    public static int Run(string[] args)
    {
        var a = BenchArgs.Parse(args, Options);
        if (a.Flag("--warm"))
        {
            // The warm-up calls Run again without this flag, so the nesting stops at one level.
            WarmUp(args);
            args = args.Where(x => x != "--warm").ToArray();
        }
        var ads = a.Text("--ads") ?? "on";
        if (ads is not ("on" or "off"))
        {
            throw new BenchArgsException("--ads takes on or off, not " + ads);
        }
        // Saves go to disk on the writer thread, as the player's game runs; --saves inline writes them in the call.
        var saves = a.Text("--saves") ?? "writer";
        if (saves is not ("writer" or "inline"))
        {
            throw new BenchArgsException("--saves takes writer or inline, not " + saves);
        }
        var commits = saves == "writer" ? Dunmarrow.Engine.Storage.SaveCommits.OnWriter : Dunmarrow.Engine.Storage.SaveCommits.Inline;
        var hours = a.Positive("--hours", 1);
        var seed = a.ULong("--seed", 1);
        var idle = a.Flag("--idle");
        var days = a.Int("--days", 0, min: 0);
        var sessions = a.Int("--sessions", 1);
        var away = a.Positive("--away", 3600);
        var phases = a.Flag("--phases") ? new SimPhases() : null;
        // The default folder carries the seed, so runs with different seeds keep apart, while a
        // second run with the same seed meets the first one's save.
        var dataDir = a.Text("--data-dir") ?? Path.Combine(Path.GetTempPath(), "dunmarrow-sim-" + seed.ToString(CultureInfo.InvariantCulture));
        // An old save would start the run from its progress instead of a new game, which changes
        // every figure, so playing on has to be asked for.
        if (File.Exists(Path.Combine(dataDir, SaveFile)) && !a.Flag("--continue"))
        {
            throw new BenchArgsException($"{dataDir} already holds a save: give --continue to play it on, or another --data-dir");
        }
        Directory.CreateDirectory(dataDir);

        // Start points this at the newest host's day clock. The midnight jumps in the measured
        // loop must reach that one, not the clock of a disposed session.
        SimDayClock dayClock = null!;
        // Builds a host on the same seed and data folder each time, so a later session finds what
        // the one before it saved. The day clock is registered before the host exists, because the
        // host takes its platform at creation, and it gets the world's clock only afterwards, when
        // there is a world.
        HeadlessHost Start()
        {
            dayClock = new SimDayClock();
            var platform = new Dunmarrow.Engine.Scenes.PlatformServices().Register<Dunmarrow.Engine.Services.IMonotonicSource>(dayClock);
            var started = HeadlessHost.Create(new HostOptions { Boot = GameEntry.Boot, Seed = seed, DataFolder = dataDir, Platform = platform, SaveCommits = commits });
            dayClock.Clock = started.World.Clock;
            // With ads on the simulated service always has a video and the player watches each one through.
            started.SetAdsAvailable(ads == "on");
            return started;
        }
        var host = Start();
        var player = new SimplePlayer(host);
        player.StartGame();
        // With --sessions N the first N - 1 sessions are played, quit, and the machine clock moved --away seconds on.
        var earlier = new Dunmarrow.Game.model.GameStats();
        for (var session = 1; session < sessions; session++)
        {
            // A game second is 60 frames, so one hour is 216000 frames and half an hour 108000.
            // The player's clicks run frames too, so the session ends at the first turn boundary
            // at or past this frame.
            var stop = host.World.Clock.FrameCount + (long)(hours * 3600 * 60);
            while (host.World.Clock.FrameCount < stop)
            {
                host.StepFrames(300);
                if (!idle)
                {
                    player.Act();
                }
            }
            // The host about to be disposed holds these counts, so they are added up first. The
            // report later adds them to the last session's own.
            var played = mergeGameController.Of(host.World)!.stats;
            earlier.offlineGoldClaimed += played.offlineGoldClaimed;
            earlier.offlineClaims += played.offlineClaims;
            earlier.revivesTaken += played.revivesTaken;
            for (var b = 0; b < 3; b++)
            {
                earlier.cellsBought[b] += played.cellsBought[b];
            }
            earlier.surprisesTaken += played.surprisesTaken;
            earlier.itemsByAds += played.itemsByAds;
            // The time away counts from this moment: with the default 3600 the next session starts
            // with the clock set one hour later. Quit runs before the clock is moved, so the
            // quitting itself still happens at the old time.
            var quitAt = host.World.Services.Clock.UtcNow;
            host.Quit();
            host.SetSystemTime(quitAt.AddSeconds(away));
            host.Dispose();
            host = Start();
            player = new SimplePlayer(host);
            player.StartGame();
        }

        var clock = host.World.Clock;
        // The measured stretch begins after StartGame, so the start-up and the earlier sessions
        // are in none of the differences taken from here on.
        var startFrame = clock.FrameCount;
        var endFrame = startFrame + (long)(hours * 3600 * 60);
        // The game thread's scheduler counts are read outside the allocation count.
        var schedBefore = BoardThreadSched.Read();
        var cpuBefore = ThreadCpuMs();
        var wall = Stopwatch.StartNew();
        // Read last of the starting values, so the text read from /proc and the stopwatch are not
        // charged to the run. It counts the game thread alone: the player's allocations are in it,
        // the save writer's are not.
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        // Due at once, so the player's first turn follows the first frame.
        var nextTurn = clock.FrameCount;
        var playerTime = TimeSpan.Zero;
        var playerFrames = 0L;
        // With --days D the trusted clock is brought to a minute before midnight D times, evenly through the run.
        var midnights = 0;
        // The first game hour's speed apart: it carries the JIT and the early game, the rest the late game.
        var hourFrame = startFrame + 3600 * 60;
        // NaN means the first hour is still open. It is closed once, inside the loop or just after
        // it in a shorter run.
        var firstHourWall = double.NaN;
        // These JIT counters cover the whole process, so methods compiled on a background thread
        // are included and the time can be more than the game thread spent.
        var jitBefore = System.Runtime.JitInfo.GetCompilationTime();
        var jitMethodsBefore = System.Runtime.JitInfo.GetCompiledMethodCount();
        var firstHourJit = TimeSpan.Zero;
        var firstHourCpu = double.NaN;
        while (clock.FrameCount < endFrame)
        {
            if (double.IsNaN(firstHourWall) && clock.FrameCount >= hourFrame)
            {
                firstHourWall = wall.Elapsed.TotalSeconds;
                firstHourJit = System.Runtime.JitInfo.GetCompilationTime() - jitBefore;
                firstHourCpu = ThreadCpuMs() - cpuBefore;
            }
            // The run is cut into days + 1 equal parts with a jump at each inner border. Three
            // hours are 648000 frames, so --days 2 jumps at frames 216000 and 432000 from the
            // start. With --days 0 the first test fails and the clock is left alone.
            if (midnights < days && clock.FrameCount - startFrame >= (endFrame - startFrame) * (midnights + 1) / (days + 1))
            {
                dayClock.JumpToBeforeMidnight(host.World.Services.Clock.Now, 60);
                midnights++;
            }
            if (phases != null)
            {
                // This call takes the place of host.Step for the frame, and books it under 0 for
                // the first game hour or 1 for the time after it.
                phases.Step(host, clock.FrameCount < hourFrame ? 0 : 1);
            }
            else
            {
                host.Step();
            }
            if (!idle && clock.FrameCount >= nextTurn)
            {
                // The player acts every five seconds; its drags and clicks run real frames too.
                var acted = Stopwatch.GetTimestamp();
                var actedFrame = clock.FrameCount;
                player.Act();
                playerTime += Stopwatch.GetElapsedTime(acted);
                playerFrames += clock.FrameCount - actedFrame;
                // Counted from the end of the turn: if its drags and clicks ran 40 frames, the
                // next turn comes 340 frames after this one began.
                nextTurn = clock.FrameCount + 300;
            }
        }
        // Taken before the flush and the report, so neither adds to the bytes per frame.
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        // A run of an hour or less ends its first hour here too: the flush below belongs to the whole run
        // alone, so a one-hour run and the first hour of a longer one measure the same frames.
        if (double.IsNaN(firstHourWall))
        {
            firstHourWall = wall.Elapsed.TotalSeconds;
            firstHourJit = System.Runtime.JitInfo.GetCompilationTime() - jitBefore;
            firstHourCpu = ThreadCpuMs() - cpuBefore;
        }
        // A save still on its way to disk belongs to the run.
        var flushStarted = Stopwatch.GetTimestamp();
        host.World.Storage.Flush();
        var flushMs = Stopwatch.GetElapsedTime(flushStarted).TotalMilliseconds;
        var jit = System.Runtime.JitInfo.GetCompilationTime() - jitBefore;
        var jitMethods = System.Runtime.JitInfo.GetCompiledMethodCount() - jitMethodsBefore;
        // The flush is inside the wall time; the /proc readings that follow are not.
        wall.Stop();
        var cpuMs = ThreadCpuMs() - cpuBefore;
        var sched = BoardThreadSched.Read() - schedBefore;
        var others = OtherThreadsCpu();
        var frames = clock.FrameCount - startFrame;
        var runStats = mergeGameController.Of(host.World)?.stats;
        // Copied out now because MeasureSaves calls saveGame 21 more times on the same game.
        // Without a controller both stay 0.
        var (savesInRun, saveTicksInRun) = runStats == null ? (0L, 0L) : (runStats.savesRun, runStats.saveTicks);

        var saveMs = MeasureSaves(host);
        host.Quit();

        var gameSeconds = frames / 60.0;
        var ci = CultureInfo.InvariantCulture;
        Console.WriteLine(string.Create(ci, $"game seconds:             {gameSeconds:F0}"));
        Console.WriteLine(string.Create(ci, $"wall seconds:             {wall.Elapsed.TotalSeconds:F2}"));
        Console.WriteLine(string.Create(ci, $"game seconds per wall s:  {gameSeconds / wall.Elapsed.TotalSeconds:F0}"));
        // A run shorter than an hour is divided by its own length: 1800 game seconds in 9 wall
        // seconds print as 200.
        Console.WriteLine(string.Create(ci, $"game s per wall s, first hour: {Math.Min(gameSeconds, 3600) / firstHourWall:F0}"));
        Console.WriteLine(string.Create(ci, $"game s per wall s, whole run: {gameSeconds / wall.Elapsed.TotalSeconds:F0}"));
        Console.WriteLine(string.Create(ci, $"game thread:              {cpuMs / 1000:F2} s on a CPU ({firstHourCpu / 1000:F2} s in the first hour), {sched.WaitMs:F0} ms runnable but waiting, {sched.Migrations} moves to another CPU, {sched.Involuntary} preempted"));
        if (others.Length > 0)
        {
            Console.WriteLine("other threads on a CPU:   " + others + " (the process's life, start-up included)");
        }
        Console.WriteLine(string.Create(ci, $"JIT compiling:            {jit.TotalSeconds:F2} s, {jitMethods} methods ({firstHourJit.TotalSeconds:F2} s in the first hour; {JitSetting()})"));
        Console.WriteLine(string.Create(ci, $"of which the player:      {playerTime.TotalSeconds:F2} s, with the {playerFrames} frames its drags and clicks ran"));
        Console.WriteLine(string.Create(ci, $"bytes allocated / frame:  {(double)allocated / frames:F2}"));
        Console.WriteLine(string.Create(ci, $"peak working set:         {Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024.0):F1} MiB"));
        Console.WriteLine(string.Create(ci, $"mean save time:           {saveMs:F3} ms"));
        Console.WriteLine(string.Create(ci, $"saves in the run / game-thread ms: {savesInRun} / {saveTicksInRun * 1000.0 / Stopwatch.Frequency:F0}"));
        Console.WriteLine(string.Create(ci, $"flush at the end:         {flushMs:F1} ms (the save still on its way; in the whole run, not the first hour)"));
        // This is the last session's controller. The lines that add the earlier counts take in the
        // sessions before it as well.
        var g = mergeGameController.Of(host.World);
        if (g?.gameStutasData != null)
        {
            // Scales a count to one hour: with --hours 0.5 the factor is 2, so 90 kills print as
            // 180.
            var perHour = 1 / hours;
            Console.WriteLine(string.Create(ci, $"level reached:            {g.gameStutasData.gameData.gameLevel}"));
            Console.WriteLine(string.Create(ci, $"kills / hour:             {g.maxKillMonstersNum * perHour:F0}"));
            Console.WriteLine(string.Create(ci, $"bosses won / lost / hour: {g.stats.bossFightsWon * perHour:F1} / {g.stats.bossFightsLost * perHour:F1}"));
            Console.WriteLine(string.Create(ci, $"rewarded videos watched: {g.stats.RewardedVideosPaid}"));
            Console.WriteLine(string.Create(ci, $"interstitials shown: {g.stats.InterstitialsShown}"));
            Console.WriteLine(string.Create(ci, $"shop purchases: {g.stats.Purchases}"));
            Console.WriteLine(string.Create(ci, $"diamonds from videos: {g.stats.DiamondsFromVideos}"));
            Console.WriteLine(string.Create(ci, $"shop visits:              {player.Shopper.Visits}"));
            Console.WriteLine(string.Create(ci, $"boxes opened: {g.stats.boxesOpened}"));
            Console.WriteLine(string.Create(ci, $"buff steps: {g.stats.buffSteps}"));
            Console.WriteLine(string.Create(ci, $"quests claimed: {g.stats.questsClaimed}"));
            Console.WriteLine(string.Create(ci, $"quest resets: {g.stats.questResets}"));
            Console.WriteLine(string.Create(ci, $"pet shards dropped: {g.stats.petShardsDropped}"));
            Console.WriteLine(string.Create(ci, $"pets unlocked: {g.stats.petsUnlocked}"));
            Console.WriteLine(string.Create(ci, $"pet hits / hour: {g.stats.petHits * perHour:F0}"));
            Console.WriteLine(string.Create(ci, $"offline gold claimed: {earlier.offlineGoldClaimed + g.stats.offlineGoldClaimed:F0} (sessions {earlier.offlineClaims + g.stats.offlineClaims})"));
            Console.WriteLine(string.Create(ci, $"revives: {earlier.revivesTaken + g.stats.revivesTaken}"));
            var cells = g.stats.cellsBought;
            Console.WriteLine(string.Create(ci, $"cells bought: weapon {earlier.cellsBought[0] + cells[0]}, armour {earlier.cellsBought[1] + cells[1]}, helmet {earlier.cellsBought[2] + cells[2]}"));
            Console.WriteLine(string.Create(ci, $"surprises taken: {earlier.surprisesTaken + g.stats.surprisesTaken}"));
            Console.WriteLine(string.Create(ci, $"items for videos or gems: {earlier.itemsByAds + g.stats.itemsByAds}"));
            // Scene indexes start at 0, hence the + 1. The player notes its scene only on its
            // turns, and not at all with --idle, so the present index is compared too: 2 noted and
            // 3 now prints 4.
            Console.WriteLine(string.Create(ci, $"scenes reached: {Math.Max(player.HighestScene, g.gameStutasData.gameData.gameSceneIndex) + 1}"));
            Console.WriteLine(string.Create(ci, $"interstitial cap: {g.dataController.InstrialShowCap}"));
            Console.WriteLine(string.Create(ci, $"offline amount:           {MeasureOfflineAmount(g):F4} ms (the start-up computation, once per run)"));
        }
        foreach (var template in host.World.Pool.Templates)
        {
            Console.WriteLine(string.Create(ci, $"pool {template.Name,-22} {host.World.Pool.CountAll(template)} copies, {host.World.Pool.CountSpawned(template)} out"));
        }
        // The drone's bullets are listed even when the drone never flew.
        if (g?.heroCharacter?.droneAidObj?.GetComponent<Dunmarrow.Game.hero.mergeDroneController>()?.bullet is { } droneBullet
            && !host.World.Pool.Templates.Contains(droneBullet))
        {
            Console.WriteLine(string.Create(ci, $"pool {droneBullet.Name,-22} 0 copies, 0 out"));
        }
        var hero = g?.currentHeroAttribute;
        var equip = hero?.heroEquipment;
        Console.WriteLine(string.Create(ci, $"merges / buys / sells:    {player.Merges} / {player.Buys} / {player.Sells}"));
        Console.WriteLine(string.Create(ci, $"merges / game minute:     {player.Merges / (gameSeconds / 60):F2} by the player, {(g?.stats.mergesDone ?? 0) / (gameSeconds / 60):F2} counted by the boards"));
        if (g != null)
        {
            var started = g.stats.skillsStarted;
            Console.WriteLine(string.Create(ci, $"skills started: s0 {started[0]}, s1 {started[1]}, s2 {started[2]}, s3 {started[3]}, s4 {started[4]}"));
            Console.WriteLine(string.Create(ci, $"auto merges: {g.stats.autoMerges}"));
            Console.WriteLine(string.Create(ci, $"abilities chosen: {g.stats.abilitiesChosen}"));
            var pr = g.stats.abilityProcs;
            // The counts are indexed by the enum's number. Math.Round takes a half to the even
            // neighbour, so 45 procs in 2 hours are 22.5 and print as 22.
            long Per(ABILITY_TYPE t) => (long)Math.Round(pr[(int)t] / hours);
            var named = new[] { ABILITY_TYPE.POISON_WEAPON, ABILITY_TYPE.LIGHTING_WEAPON, ABILITY_TYPE.FIRE_WEAPON, ABILITY_TYPE.ICE_WEAPON, ABILITY_TYPE.HEADSHOT };
            // Everything outside the five named types, rounded once from the raw difference, so
            // the printed parts need not add up exactly to the rounded total.
            var other = (long)Math.Round((pr.Sum() - named.Sum(t => pr[(int)t])) / hours);
            Console.WriteLine(string.Create(ci, $"ability procs / hour: poison {Per(ABILITY_TYPE.POISON_WEAPON)}, lightning {Per(ABILITY_TYPE.LIGHTING_WEAPON)}, fire {Per(ABILITY_TYPE.FIRE_WEAPON)}, ice {Per(ABILITY_TYPE.ICE_WEAPON)}, headshot {Per(ABILITY_TYPE.HEADSHOT)}, other {other}"));
            Console.WriteLine(string.Create(ci, $"drone shots / misses: {g.stats.droneShots} / {g.stats.droneMisses}"));
        }
        if (equip != null)
        {
            // Levels are printed one above the item's ID, so ID 0 reads as level 1.
            Console.WriteLine(string.Create(ci, $"worn levels:              weapon {equip.weaponCurrUse.ID + 1}, armour {equip.armorCurrUse.ID + 1}, helmet {equip.helmetCurrUse.ID + 1}"));
            Console.WriteLine(string.Create(ci, $"money:                    {hero!.moneyNum:G6}"));
            // A board without items keeps its 0, which stays apart from level 1, the level of ID
            // 0.
            var best = new int[3];
            for (var b = 0; b < 3; b++)
            {
                foreach (var item in BoardSlots.Items(equip, b))
                {
                    best[b] = Math.Max(best[b], item.ID + 1);
                }
            }
            Console.WriteLine(string.Create(ci, $"best level on the boards: weapon {best[0]}, armour {best[1]}, helmet {best[2]}"));
        }
        phases?.Print();
        Console.WriteLine($"save folder:              {dataDir}");
        return 0;
    }

    /// <summary>The calling thread's time on a CPU (ms, Linux /proc/thread-self/schedstat); NaN where that is missing.</summary>
    private static double ThreadCpuMs()
    {
        try
        {
            // The first field of schedstat is the time on a CPU in nanoseconds: 2500000000 becomes
            // 2500 ms. The fields after the first space are not used here.
            var stat = File.ReadAllText("/proc/thread-self/schedstat");
            return long.Parse(stat.AsSpan(0, stat.IndexOf(' ')), CultureInfo.InvariantCulture) / 1e6;
        }
        catch (IOException)
        {
            // A missing path raises a kind of IOException, so systems without /proc end here. NaN
            // then passes through Run's subtractions and shows in the report instead of a false
            // number.
            return double.NaN;
        }
        catch (UnauthorizedAccessException)
        {
            return double.NaN;
        }
    }

    /// <summary>
    /// The time on a CPU of this process's other threads, summed by name, the busiest first ("" where
    /// /proc/self/task is missing): the compiling thread, the save writer and the pool threads its flushes run on.
    /// </summary>
    private static string OtherThreadsCpu()
    {
        // The link reads "<pid>/task/<tid>".
        var own = Path.GetFileName(new DirectoryInfo("/proc/thread-self").LinkTarget ?? "");
        var byName = new Dictionary<string, (double Ms, int Count)>();
        try
        {
            foreach (var task in Directory.GetDirectories("/proc/self/task"))
            {
                // The calling thread has a report line of its own, so counting it here would show
                // its time twice.
                if (Path.GetFileName(task) == own)
                {
                    continue;
                }
                // Each thread has its own try, so one that vanishes between the listing and the
                // reading drops out alone and the sums of the others stay.
                try
                {
                    var name = File.ReadAllText(Path.Combine(task, "comm")).Trim();
                    var stat = File.ReadAllText(Path.Combine(task, "schedstat"));
                    var ms = long.Parse(stat.AsSpan(0, stat.IndexOf(' ')), CultureInfo.InvariantCulture) / 1e6;
                    // A new name starts from (0, 0). Two threads of one name with 300 and 200 ms
                    // become 500 ms and a count of 2, printed as the name, x2 and 0.50 s.
                    var (sum, count) = byName.GetValueOrDefault(name);
                    byName[name] = (sum + ms, count + 1);
                }
                catch (IOException)
                {
                    // The thread ended meanwhile.
                }
            }
        }
        catch (IOException)
        {
            return "";
        }
        catch (UnauthorizedAccessException)
        {
            return "";
        }
        // The 5 ms limit applies to the sum for a name, so several short threads that share one
        // can still be listed.
        return string.Join(", ", byName.Where(t => t.Value.Ms >= 5).OrderByDescending(t => t.Value.Ms).Select(t =>
            string.Create(CultureInfo.InvariantCulture, $"{t.Key}{(t.Value.Count > 1 ? " x" + t.Value.Count : "")} {t.Value.Ms / 1000:F2} s")));
    }

    /// <summary>How this process was compiled and runs its code.</summary>
    private static string JitSetting()
    {
        // The value can be missing, a bool or a string. Only false in either form reads as off, so
        // a missing one counts as on.
        var tiered = AppContext.GetData("System.Runtime.TieredCompilation") is not (false or "false");
        // A set environment variable replaces the setting read above, and only an exact 0 turns it
        // off; the PGO check below works the same way.
        if (Environment.GetEnvironmentVariable("DOTNET_TieredCompilation") is { } env)
        {
            tiered = env != "0";
        }
        var pgo = AppContext.GetData("System.Runtime.TieredPGO") is not (false or "false");
        if (Environment.GetEnvironmentVariable("DOTNET_TieredPGO") is { } envPgo)
        {
            pgo = envPgo != "0";
        }
        // PGO is named only while tiering is on, because the runtime gathers its profile in the
        // lower tier's code.
        var jit = !tiered ? "tiered compilation off" : pgo ? "tiered compilation on, tiered PGO on" : "tiered compilation on, tiered PGO off";
        if (tiered && Environment.GetEnvironmentVariable(SimLauncher.CallCountingDelay) is { } delay)
        {
            jit += ", call counting delay " + delay + " ms";
        }
        return SimLauncher.InPublishedChild ? SimLauncher.Describe(jit) : "JIT, " + jit;
    }

    // The same run played once before in a folder of its own, its output dropped: the measured run then
    // starts on code the runtime has already compiled fully, and on whatever the process keeps of the first.
    private static void WarmUp(string[] args)
    {
        // The process id keeps warm-ups of two benchmarks running at the same time out of each
        // other's folder.
        var folder = Path.Combine(Path.GetTempPath(), "dunmarrow-sim-warm-" + Environment.ProcessId.ToString(CultureInfo.InvariantCulture));
        var rest = new List<string>();
        for (var i = 0; i < args.Length; i++)
        {
            // Keeping --warm would make Run warm up without end. The folder is the warm-up's own,
            // so there is nothing to continue, and a phase table would go to the dropped output.
            if (args[i] is "--warm" or "--phases" or "--continue")
            {
                continue;
            }
            if (args[i] == "--data-dir")
            {
                // Steps over the option's value as well, the next argument; the warm-up's own
                // folder is added after the loop.
                i++;
                continue;
            }
            rest.Add(args[i]);
        }
        rest.AddRange(["--data-dir", folder]);
        var output = Console.Out;
        Console.SetOut(TextWriter.Null);
        try
        {
            Run(rest.ToArray());
        }
        finally
        {
            // Done in the finally block, so a warm-up that throws still gives the console back,
            // and the measured run leaves no second save folder behind.
            Console.SetOut(output);
            Directory.Delete(folder, true);
        }
    }

    /// <summary>
    /// The mean time in ms of one offline gold calculation over 1000 calls, whose results are
    /// dropped. The 3600 adds an hour, so there is a span to work out even when the time away is
    /// zero.
    /// </summary>
    private static double MeasureOfflineAmount(mergeGameController game)
    {
        var data = game.gameStutasData!.gameData;
        const int n = 1000;
        var sw = Stopwatch.StartNew();
        for (var i = 0; i < n; i++)
        {
            game.offlineGoldFor(game.offlineSecondsAway(data.currGameOffTime) + 3600, data.gameLevel, data.gameSceneIndex);
        }
        return sw.Elapsed.TotalMilliseconds / n;
    }

    /// <summary>
    /// The mean time in ms that saveGame holds its caller, or NaN without a loaded game. With
    /// --saves writer the disk work is on the writer thread, so this is not the time until the file
    /// is written.
    /// </summary>
    private static double MeasureSaves(HeadlessHost host)
    {
        var game = mergeGameController.Of(host.World);
        if (game?.gameStutasData == null)
        {
            return double.NaN;
        }
        const int n = 20;
        // One save goes untimed first, so costs that only a first call has stay out of the mean.
        // If the 20 timed ones take 30 ms together, the result is 1.5.
        game.saveGame();
        var sw = Stopwatch.StartNew();
        for (var i = 0; i < n; i++)
        {
            game.saveGame();
        }
        return sw.Elapsed.TotalMilliseconds / n;
    }
}
