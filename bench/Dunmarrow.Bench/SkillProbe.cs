/*
 * Measures a headless game by stepping it a set number of frames and dividing the clock and
 * allocation counters by that number. Run quiets the battle and the board, then takes three
 * readings in a fixed order: idle, skills running, skills cooling. Each starts from the state the
 * one before left, and the idle figure is subtracted from the other two. AutoMergeSteps comes last
 * because it cancels the detect timer and clears autoMerge, which would spoil the earlier
 * readings.
 */
using System.Diagnostics;
using System.Globalization;
using Dunmarrow.Engine.Hosting;
using Dunmarrow.Engine.Tweens;
using Dunmarrow.Game.board;
using Dunmarrow.Game.core;
using Dunmarrow.Game.hero;

namespace Dunmarrow.Bench;

/// <summary>
/// The boost skills: the cost and bytes per frame of the timers and button refreshes of all five skills running,
/// then all five cooling down, over the same frames with no skill; and one auto-merge step (the scan that finds a
/// pair and lifts the item, and the landing that drops it) with the save it makes told apart.
/// </summary>
public static class SkillProbe
{
    /// <summary>
    /// Root objects switched off before measuring, to keep their work out of the idle figure. A
    /// name that finds no object is skipped.
    /// </summary>
    private static readonly string[] BattleRoots =
        ["BgController", "heroGroup", "monsterGroup", "petGroup", "BattleCanvas", "tripleHitText", "normalHitText", "coinCash", "criticalHitText", "skillRockets"];

    public static int Run(string[] args)
    {
        var opts = BenchArgs.Parse(args, "--frames=", "--steps=");
        var frames = opts.Int("--frames", 6000);
        var steps = opts.Int("--steps", 200);
        var (host, game) = BenchGame.StartPlaying();
        var skills = game.heroSkill!;
        var hub = game.UIController!;
        var hero = game.currentHeroAttribute!;
        foreach (var name in BattleRoots)
        {
            host.World.Find(name)?.SetActive(false);
        }
        // Both timers are stopped so that a save or a new supply cannot land inside a timed
        // stretch.
        game.CancelInvoke("saveGame");
        hub.CancelInvoke("addNewSupply");
        hero.moneyNum = 0;
        for (var i = 0; i < 4; i++)
        {
            hero.isHeroSkillUnlocked[i] = true;
        }
        // Duration and interval both outlast a whole reading, counting 60 frames to the second:
        // 6000 frames give 160 s, while a reading steps 300 + 6000 frames, or 105 s. No skill then
        // changes phase halfway through.
        foreach (var cfg in skills.heroBoostSkillParameter)
        {
            (cfg.baseDuration, cfg.baseInterval, cfg.reduceCoolDownTimeForUpgrade) = (frames / 60f + 60f, frames / 60f + 60f, 0f);
        }
        skills.initSkillData();
        hub.initSkillBtnStatus();
        host.World.Require("MainCanvas/skillGroup/skillBtn4").SetActive(true);
        // The auto-merge scans the board while it runs; an empty board keeps that out of the timers' figure.
        ClearBoard(host, game);
        host.Advance(2);

        var (idle, idleBytes) = Frames(host, frames);
        for (var i = 0; i < 4; i++)
        {
            skills.clickSkillBtn(i);
        }
        skills.clickAutoMerge();
        var (running, runningBytes) = Frames(host, frames);
        // Cutting the time left to 0.05 ends the skills within the 0.5 advanced next, so the
        // following reading starts with them already in their long interval.
        foreach (var cfg in skills.heroBoostSkillParameter)
        {
            cfg.currDuration = 0.05f;
        }
        host.Advance(0.5);
        var (cooling, coolingBytes) = Frames(host, frames);
        var (idle2, _) = Frames(host, 0);

        var us = 1e6 / Stopwatch.Frequency;
        var ci = CultureInfo.InvariantCulture;
        Console.WriteLine(string.Create(ci, $"idle frame (battle off):        {idle * us:F2} µs, {idleBytes:F2} B"));
        Console.WriteLine(string.Create(ci, $"five skills running:            {(running - idle) * us:F2} µs / frame over idle, {runningBytes - idleBytes:F2} B / frame (target <= 5 µs, 0 B)"));
        Console.WriteLine(string.Create(ci, $"five skills cooling down:       {(cooling - idle) * us:F2} µs / frame over idle, {coolingBytes - idleBytes:F2} B / frame (target <= 5 µs, 0 B)"));
        _ = idle2;
        AutoMergeSteps(host, game, steps, us, ci);
        host.Quit();
        host.Dispose();
        return 0;
    }

    /// <summary>
    /// Steps 300 untimed frames first, so that one-off costs of entering a state do not count, then
    /// averages over the frames asked for. Zero frames returns zeros instead of dividing by zero.
    /// Bytes are those of the calling thread alone.
    /// </summary>
    private static (double Ticks, double Bytes) Frames(HeadlessHost host, int frames)
    {
        if (frames == 0)
        {
            return (0, 0);
        }
        host.StepFrames(300);
        var b = GC.GetAllocatedBytesForCurrentThread();
        var s = Stopwatch.GetTimestamp();
        host.StepFrames(frames);
        return ((double)(Stopwatch.GetTimestamp() - s) / frames, (double)(GC.GetAllocatedBytesForCurrentThread() - b) / frames);
    }

    /// <summary>
    /// Empties both records of an item, the object in its cell and the entry in the equipment's
    /// list, since leaving either would put the two out of step.
    /// </summary>
    private static void ClearBoard(HeadlessHost host, mergeGameController game)
    {
        var equip = game.currentHeroAttribute!.heroEquipment;
        foreach (var grid in game.UIController!.equipUIStatus)
        {
            foreach (var cell in grid.mergeGroup!.Children)
            {
                if (cell.Find(mergeCellController.ItemName) is { } item)
                {
                    host.World.Destroy(item);
                }
            }
        }
        for (var b = 0; b < 3; b++)
        {
            BoardSlots.Items(equip, b).Clear();
        }
        host.Step();
    }

    // One pair on the weapon board, scanned and flown, over and over; the scan's own timer is stopped so only the
    // timed calls act.
    private static void AutoMergeSteps(HeadlessHost host, mergeGameController game, int steps, double us, CultureInfo ci)
    {
        var skills = game.heroSkill!;
        var hub = game.UIController!;
        skills.CancelInvoke(tolvaneSkillController.DetectTimer);
        skills.heroBoostStates.autoMerge = false;
        BoardSlots.Worn(game.currentHeroAttribute!.heroEquipment, 0).ID = 40;
        var grid = hub.equipUIStatus[0].mergeGroup!;
        List<double> scan = [], land = [], save = [];
        var bytes = 0L;
        for (var n = 0; n < steps; n++)
        {
            hub.newItemOnCell(grid.GetChild(0), 3, 0);
            hub.newItemOnCell(grid.GetChild(1), 3, 0);
            host.Step();
            var b0 = GC.GetAllocatedBytesForCurrentThread();
            var s = Stopwatch.GetTimestamp();
            skills.detectMergeItems();
            scan.Add(Stopwatch.GetTimestamp() - s);
            // Cancelled again in case the scan armed the timer, and placed between the two clocks
            // so that it counts in neither time.
            skills.CancelInvoke(tolvaneSkillController.DetectTimer);
            var l = Stopwatch.GetTimestamp();
            // The flight is cut short and its completion called directly, so the landing is timed
            // without waiting for the animation. This needs the scan to have set dragingItem.
            hub.dragingItem!.KillTweens();
            skills.onCompleteAutoMergeFlyItem();
            land.Add(Stopwatch.GetTimestamp() - l);
            bytes += GC.GetAllocatedBytesForCurrentThread() - b0;
            // A separate save, timed after the byte count has closed, gives the share that the
            // report takes off the step.
            var v = Stopwatch.GetTimestamp();
            game.saveGame();
            save.Add(Stopwatch.GetTimestamp() - v);
            host.StepFrames(2);
            // The merged item leaves both the cell and the list, so that it cannot join a pair in
            // a later round.
            if (grid.GetChild(0).Find(mergeCellController.ItemName) is { } merged)
            {
                host.World.Destroy(merged);
                game.currentHeroAttribute!.heroEquipment.weaponInUI.Clear();
            }
            host.Step();
        }
        var step = Median(scan) + Median(land);
        Console.WriteLine(string.Create(ci, $"auto merges done:               {game.stats.autoMerges} of {steps}"));
        Console.WriteLine(string.Create(ci, $"auto-merge step:                {step * us:F1} µs (scan {Median(scan) * us:F1}, landing {Median(land) * us:F1}; medians)"));
        Console.WriteLine(string.Create(ci, $"  of which the save on merge:   {Median(save) * us:F1} µs; without it {(step - Median(save)) * us:F1} µs"));
        Console.WriteLine(string.Create(ci, $"bytes per auto-merge step:      {(double)bytes / Math.Max(1, steps):F0} (the save's included)"));
    }

    /// <summary>
    /// Sorts the caller's list in place and takes the upper middle of an even count: 200 samples
    /// give index 100. An empty list gives NaN, so zero steps still prints a report.
    /// </summary>
    private static double Median(List<double> xs)
    {
        xs.Sort();
        return xs.Count == 0 ? double.NaN : xs[xs.Count / 2];
    }
}
