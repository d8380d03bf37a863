using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Dunmarrow.Engine.Hosting;
using Dunmarrow.Engine.Input;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.Storage;
using Dunmarrow.Game.board;
using Dunmarrow.Game.model;
using Dunmarrow.Game.ui;

namespace Dunmarrow.Bench;

/// <summary>
/// The main screen with all three boards full (15 cells each): bytes and time of a frame while an item is
/// being dragged, and the game-logic cost of one drag-and-merge (press, moves, release onto an equal item)
/// as the time of its frames minus as many idle frames. The battle is switched off unless "--with-battle" is given.
/// Saves go to the writer thread, as in the game: the game thread makes the bytes, the writer writes and syncs.
/// When the shown board has no pair left it is stocked afresh with pairs (untimed), so every drag is a merge.
/// </summary>
public static class BoardProbe
{
    private static readonly string[] Grids = ["weaponGroup", "armorGroup", "helmetGroup"];
    private static readonly string[] Tabs = ["weaponTab", "armorTab", "helmetTab"];
    private const int DragMoves = 8;

    public static int Run(string[] args)
    {
        var opts = BenchArgs.Parse(args, "--merges=", "--with-battle");
        var merges = opts.Int("--merges", 400);
        var (host, game) = BenchGame.StartPlaying(SaveCommits.OnWriter);
        var hub = game.UIController!;
        var equip = game.currentHeroAttribute!.heroEquipment;
        game.currentHeroAttribute.moneyNum = 0; // no purchase pop-ups or buy hints while measuring
        for (var b = 2; b >= 0; b--)
        {
            Fill(host, hub, equip, b);
        }
        var cells = Grids.Select((_, b) => host.World.Require($"MainCanvas/boardArea/{Grids[b]}").Children.Count).ToArray();
        var filled = Enumerable.Range(0, 3).Select(b => BoardSlots.Items(equip, b).Count).ToArray();
        host.Advance(5);

        var world = host.World;
        // The battle runs beside the boards and its waves make frames vary by far more than a drag costs;
        // with "--with-battle" it keeps running, otherwise its objects are switched off while measuring.
        if (!opts.Flag("--with-battle"))
        {
            StopBattle(world);
        }
        // The two-minute autosave would land inside the held window and be counted as the drag's; the
        // merges below time the save on their own.
        game.CancelInvoke("saveGame");
        var idle = IdleFrameTicks(host, 3000);
        var phases = GameWorld.FramePhases;
        var idlePhases = new double[phases.Count];
        // The drag's frames are timed phase by phase, so the idle frames taken from them are timed the same way.
        var t0Idle = Stopwatch.GetTimestamp();
        for (var i = 0; i < 3000; i++)
        {
            TimedFrame(world, InputFrame.None, idlePhases);
        }
        var idleTimed = (Stopwatch.GetTimestamp() - t0Idle) / 3000.0;
        for (var k = 0; k < idlePhases.Length; k++)
        {
            idlePhases[k] /= 3000;
        }
        var mergePhases = new double[phases.Count];
        var perMergePhases = new List<double[]>();
        var afterTicks = new List<double>();
        var refreshesPerMerge = new List<double>();

        // A drag held over the board: the dragged item follows a pointer that keeps moving.
        var (from, _) = FindPair(hub)!.Value;
        var a = PointOf(world, from);
        host.Step(new InputFrame(a, true));
        for (var i = 1; i <= 4; i++)
        {
            host.Step(new InputFrame(a + new Vector2(0, -10 * i), true));
        }
        var dragging = hub.isDragInProgress;
        const int heldFrames = 3000;
        for (var i = 0; i < 600; i++)
        {
            host.Step(new InputFrame(a + Wobble(i), true));
        }
        var heldEach = new List<double>(heldFrames);
        var before = GC.GetAllocatedBytesForCurrentThread();
        var t0 = Stopwatch.GetTimestamp();
        for (var i = 0; i < heldFrames; i++)
        {
            var f0 = Stopwatch.GetTimestamp();
            host.Step(new InputFrame(a + Wobble(i), true));
            heldEach.Add(Stopwatch.GetTimestamp() - f0);
        }
        var heldTicks = (double)(Stopwatch.GetTimestamp() - t0) / heldFrames;
        var heldBytes = (double)(GC.GetAllocatedBytesForCurrentThread() - before) / heldFrames;
        var heldPhases = HeldPhaseTicks(world, a, heldFrames);
        host.Step(new InputFrame(a, false));
        host.Advance(1);

        // Drag-and-merge, over and over: each refills the emptied cell (untimed) so the board stays full.
        var mergeTicks = new List<double>();
        List<double> pressTicks = [], moveTicks = [], releaseTicks = [];
        var doneBefore = game.stats.mergesDone;
        var mergeBytes = 0L;
        List<double> saveTicks = [];
        List<double> inFrameSave = [];
        List<double> withoutSave = [];
        var saveBytes = 0L;
        var restocks = 0;
        var perFrame = Enumerable.Range(0, DragMoves + 2).Select(_ => new List<double>()).ToList();
        var yard0 = BoardYardstick.Measure();
        var sched0 = BoardThreadSched.Read();
        for (var m = 0; m < merges; m++)
        {
            if (FindPair(hub) is null)
            {
                Restock(host, hub, equip, hub.visibleBoard);
                restocks++;
            }
            if (FindPair(hub) is not var (src, dst))
            {
                Console.WriteLine($"no pair on board {hub.visibleBoard} after stocking it afresh");
                break;
            }
            var id = Id(src);
            if (world.Ui.CanvasPointOf(src) == null || world.Ui.CanvasPointOf(dst) == null)
            {
                Console.WriteLine($"merge {m}: the pair on board {hub.visibleBoard} is not on the canvas (from: active {src.ActiveInHierarchy}, destroyed {src.IsDestroyed}; onto: active {dst.ActiveInHierarchy}, destroyed {dst.IsDestroyed}, under '{dst.Parent?.Name}')");
                break;
            }
            Vector2 p = PointOf(world, src), q = PointOf(world, dst);
            var refreshed = game.stats.statusRefreshes;
            var b0 = GC.GetAllocatedBytesForCurrentThread();
            Array.Clear(mergePhases);
            var s = Stopwatch.GetTimestamp();
            TimedFrame(world, new InputFrame(p, true), mergePhases);
            var pressed = Stopwatch.GetTimestamp();
            perFrame[0].Add(pressed - s);
            for (var i = 1; i <= DragMoves; i++)
            {
                var f0 = Stopwatch.GetTimestamp();
                TimedFrame(world, new InputFrame(Vector2.Lerp(p, q, i / (float)DragMoves), true), mergePhases);
                perFrame[i].Add(Stopwatch.GetTimestamp() - f0);
            }
            var moved = Stopwatch.GetTimestamp();
            var savedBefore = game.stats.saveTicks;
            TimedFrame(world, new InputFrame(q, false), mergePhases);
            inFrameSave.Add(game.stats.saveTicks - savedBefore);
            perMergePhases.Add((double[])mergePhases.Clone());
            var after = Stopwatch.GetTimestamp();
            perFrame[DragMoves + 1].Add(after - moved - (game.stats.saveTicks - savedBefore));
            host.Step();
            afterTicks.Add(Stopwatch.GetTimestamp() - after);
            refreshesPerMerge.Add(game.stats.statusRefreshes - refreshed);
            pressTicks.Add(pressed - s);
            moveTicks.Add((moved - pressed) / (double)DragMoves);
            releaseTicks.Add(Stopwatch.GetTimestamp() - moved);
            mergeTicks.Add(Stopwatch.GetTimestamp() - s);
            withoutSave.Add(Stopwatch.GetTimestamp() - s - inFrameSave[^1]);
            mergeBytes += GC.GetAllocatedBytesForCurrentThread() - b0;
            host.Advance(0.5);
            // The save the merge made, once more in the same state, to tell it from the rest of the release.
            var sb = GC.GetAllocatedBytesForCurrentThread();
            var ss = Stopwatch.GetTimestamp();
            game.saveGame();
            saveTicks.Add(Stopwatch.GetTimestamp() - ss);
            saveBytes += GC.GetAllocatedBytesForCurrentThread() - sb;
            if (src.Find(mergeCellController.ItemName) == null)
            {
                hub.newItemOnCell(src, id, hub.visibleBoard);
                host.Step();
            }
        }
        var sched = BoardThreadSched.Read() - sched0;
        var yard1 = BoardYardstick.Measure();
        var inOrder = withoutSave.ToList();
        var r0 = Stopwatch.GetTimestamp();
        for (var i = 0; i < 1000; i++)
        {
            hub.runStatusRefresh();
        }
        var refreshTicks = (Stopwatch.GetTimestamp() - r0) / 1000.0;
        var l0 = Stopwatch.GetTimestamp();
        for (var i = 0; i < 1000; i++)
        {
            world.Ui.RefreshLayout();
        }
        var layoutTicks = (Stopwatch.GetTimestamp() - l0) / 1000.0;
        var done = game.stats.mergesDone - doneBefore;
        var save = Median(saveTicks);
        mergeTicks.Sort();
        // Press, moves and release are timed phase by phase; the frame after the release runs plain, and it is
        // part of the drag-and-merge too (the merge's effects start there).
        var frameCount = DragMoves + 2;
        var idleFrames = frameCount * idleTimed + idle;
        var perMerge = mergeTicks.Count > 0 ? mergeTicks[mergeTicks.Count / 2] : double.NaN;
        var us = 1e6 / Stopwatch.Frequency;
        var ci = CultureInfo.InvariantCulture;
        Console.WriteLine(string.Create(ci, $"cells / items per board:        {string.Join(", ", cells.Zip(filled, (c, f) => $"{c}/{f}"))}"));
        Console.WriteLine(string.Create(ci, $"idle frame:                     {idle * us:F1} µs ({idleTimed * us:F1} µs timed phase by phase, as the drag's frames are)"));
        Console.WriteLine(string.Create(ci, $"frame with a drag held:         {heldTicks * us:F1} µs mean, {Median(heldEach) * us:F1} µs median (drag in progress: {dragging})"));
        Console.WriteLine(string.Create(ci, $"bytes / frame, drag held:       {heldBytes:F2} (target 0)"));
        Console.WriteLine("  by phase, drag held:          " + string.Join(", ", GameWorld.FramePhases.Select((p, k) => string.Create(ci, $"{p.Name} {heldPhases[k] * us:F1}"))) + " µs");
        Console.WriteLine("saves:                          on the writer thread, as the game runs (the disk write and its sync are not in the game thread's frames)");
        Console.WriteLine(string.Create(ci, $"merges done:                    {done} of {mergeTicks.Count} drags ({restocks} times the board was stocked afresh, untimed)"));
        Console.WriteLine(string.Create(ci, $"drag-and-merge, {frameCount + 1} frames:      {perMerge * us:F1} µs (median; press, {DragMoves} moves, release, the frame after)"));
        Console.WriteLine(string.Create(ci, $"  minus {frameCount + 1} idle frames:        {(perMerge - idleFrames) * us:F1} µs of game logic"));
        Console.WriteLine("  by phase, minus idle frames:  " + string.Join(", ", phases.Select((p, k) => string.Create(ci, $"{p.Name} {(Median(perMergePhases.Select(m => m[k]).ToList()) - frameCount * idlePhases[k]) * us:F1}"))) + " µs (medians of the timed frames; the save is in ui, in the drop)");
        Console.WriteLine("  each frame minus an idle one:  " + string.Join(" / ", perFrame.Select(f => string.Create(ci, $"{(Median(f) - idleTimed) * us:F1}"))) + " µs (press, moves, release without its save; medians)");
        Console.WriteLine(string.Create(ci, $"  the frame after the release:  {(Median(afterTicks) - idle) * us:F1} µs above an idle frame (in the figures above)"));
        Console.WriteLine(string.Create(ci, $"  status refreshes per drag-and-merge: {Median(refreshesPerMerge):F0} (median)"));
        Console.WriteLine(string.Create(ci, $"  press / each move / release:  {Median(pressTicks) * us:F1} / {Median(moveTicks) * us:F1} / {Median(releaseTicks) * us:F1} µs (medians)"));
        Console.WriteLine(string.Create(ci, $"  of which the save on merge:   {save * us:F1} µs (median); without it {(perMerge - idleFrames - save) * us:F1} µs"));
        Console.WriteLine(string.Create(ci, $"  the save timed inside the release taken out: {(Median(withoutSave) - idleFrames) * us:F1} µs of game logic (median; target <= 50)"));
        Console.WriteLine(string.Create(ci, $"  game thread over the merges:  {sched.Migrations} moves to another CPU, {sched.Voluntary} sleeps, {sched.Involuntary} preemptions, {sched.WaitMs:F1} ms runnable but waiting"));
        Console.WriteLine(string.Create(ci, $"  the machine, before / after the merges: {yard0} / {yard1} (a fixed walk through memory; a slow machine shows here too)"));
        var quarter = Math.Max(1, inOrder.Count / 4);
        Console.WriteLine("  by quarter of the run:        " + string.Join(" / ", Enumerable.Range(0, 4).Select(k => string.Create(ci, $"{(Median(inOrder.Skip(k * quarter).Take(quarter).ToList()) - idleFrames) * us:F1}"))) + " µs (game logic, save taken out; medians)");
        Console.WriteLine(string.Create(ci, $"  one status refresh / one whole UI layout: {refreshTicks * us:F1} / {layoutTicks * us:F1} µs"));
        var n = Math.Max(1, mergeTicks.Count);
        Console.WriteLine(string.Create(ci, $"bytes per drag-and-merge:       {(double)mergeBytes / n:F0}, of which the save {(double)saveBytes / n:F0}"));
        host.Quit();
        host.Dispose();
        return 0;
    }

    private static readonly string[] BattleRoots =
        ["BgController", "heroGroup", "monsterGroup", "petGroup", "BattleCanvas", "tripleHitText", "normalHitText", "coinCash", "criticalHitText"];

    private static void StopBattle(GameWorld world)
    {
        foreach (var name in BattleRoots)
        {
            world.Find(name)?.SetActive(false);
        }
    }

    private static double Median(List<double> xs)
    {
        xs.Sort();
        return xs.Count == 0 ? double.NaN : xs[xs.Count / 2];
    }

    /// <summary>The held drag's frames once more, each phase timed on its own.</summary>
    private static double[] HeldPhaseTicks(GameWorld world, Vector2 at, int frames)
    {
        var phases = GameWorld.FramePhases;
        var ticks = new double[phases.Count];
        for (var i = 0; i < frames; i++)
        {
            world.BeginFrame(GameHost.FixedStep, new InputFrame(at + Wobble(i), true));
            for (var k = 0; k < phases.Count; k++)
            {
                var s = Stopwatch.GetTimestamp();
                phases[k].Run(world);
                ticks[k] += Stopwatch.GetTimestamp() - s;
            }
        }
        for (var k = 0; k < ticks.Length; k++)
        {
            ticks[k] /= frames;
        }
        return ticks;
    }

    // One frame as the host runs it, each phase's time added to its total.
    private static void TimedFrame(GameWorld world, in InputFrame input, double[] ticks)
    {
        var phases = GameWorld.FramePhases;
        world.BeginFrame(GameHost.FixedStep, input);
        for (var k = 0; k < phases.Count; k++)
        {
            var s = Stopwatch.GetTimestamp();
            phases[k].Run(world);
            ticks[k] += Stopwatch.GetTimestamp() - s;
        }
    }

    private static Vector2 Wobble(int i) => new(30 * MathF.Sin(i * 0.05f), -40 + 20 * MathF.Cos(i * 0.07f));

    private static double IdleFrameTicks(HeadlessHost host, int frames)
    {
        host.StepFrames(300);
        var s = Stopwatch.GetTimestamp();
        host.StepFrames(frames);
        return (double)(Stopwatch.GetTimestamp() - s) / frames;
    }

    /// <summary>Grows a board to its last cell and puts items in pairs of levels on every free cell.</summary>
    private static void Fill(HeadlessHost host, mergeUIController hub, equipmentAttribute equip, int board)
    {
        host.Click($"MainCanvas/boardArea/{Tabs[board]}");
        host.Step();
        // A high worn level keeps merges from being new bests (whose pop-up would cover the board).
        BoardSlots.Worn(equip, board).ID = 39; // the top level: a save refuses one past it
        var status = hub.equipUIStatus[board];
        while (status.currCellNum < hub.MaxCellNum)
        {
            status.currCellNum++;
            switch (board)
            {
                case 0: equip.currWeaponCellNum++; break;
                case 1: equip.currArmorCellNum++; break;
                default: equip.currHelmetCellNum++; break;
            }
            hub.addCell(status);
        }
        host.Step();
        Stock(hub, status.mergeGroup!, board);
        host.Step();
    }

    /// <summary>Items in pairs of levels on every free cell of a board.</summary>
    private static void Stock(mergeUIController hub, GameObject grid, int board)
    {
        var n = 0;
        foreach (var cell in grid.Children.ToArray())
        {
            if (cell.GetComponent<mergeCellController>() != null && cell.Find(mergeCellController.ItemName) == null)
            {
                hub.newItemOnCell(cell, n++ / 2 % 6, board);
            }
        }
    }

    /// <summary>Takes every item off a board and stocks it with pairs again; the pops settle before the next drag.</summary>
    private static void Restock(HeadlessHost host, mergeUIController hub, equipmentAttribute equip, int board)
    {
        var grid = hub.equipUIStatus[board].mergeGroup!;
        var records = BoardSlots.Items(equip, board);
        foreach (var cell in grid.Children)
        {
            if (cell.GetComponent<mergeCellController>()?.itemController is { } item)
            {
                records.Remove(item.equipAttribue);
                host.World.Destroy(item.GameObject);
            }
        }
        host.Step();
        Stock(hub, grid, board);
        host.Advance(1);
    }

    private static int Id(GameObject cell) =>
        cell.Find(mergeCellController.ItemName)?.GetComponent<mergeItemController>()?.equipAttribue.ID ?? -1;

    /// <summary>Two cells of the shown board holding equal levels (the lowest such pair).</summary>
    private static (GameObject From, GameObject To)? FindPair(mergeUIController hub)
    {
        var grid = hub.equipUIStatus[hub.visibleBoard].mergeGroup!;
        (GameObject, GameObject)? best = null;
        var bestId = int.MaxValue;
        var cells = grid.Children;
        for (var i = 0; i < cells.Count; i++)
        {
            var a = cells[i].ActiveInHierarchy ? Id(cells[i]) : -1;
            for (var j = i + 1; a >= 0 && a < bestId && j < cells.Count; j++)
            {
                if (cells[j].ActiveInHierarchy && Id(cells[j]) == a)
                {
                    best = (cells[j], cells[i]);
                    bestId = a;
                    break;
                }
            }
        }
        return best;
    }

    private static Vector2 PointOf(GameWorld world, GameObject cell) => world.Ui.CanvasPointOf(cell)!.Value;
}
