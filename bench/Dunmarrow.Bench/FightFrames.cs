using Dunmarrow.Engine.Hosting;
using Dunmarrow.Game.core;

namespace Dunmarrow.Bench;

/// <summary>Frames of a fight whose monster is given its life back before each step, as the fight probes run them.</summary>
public static class FightFrames
{
    public static void Step(HeadlessHost host, int frames, Action refill)
    {
        for (var i = 0; i < frames; i++)
        {
            refill();
            host.Step();
        }
    }

    /// <summary>
    /// The same frames again with the autosave (a save every two minutes) stopped: the fight's own bytes per frame.
    /// The autosave stays stopped afterwards.
    /// </summary>
    public static double BytesPerFrameWithoutAutosave(HeadlessHost host, mergeGameController game, int frames, Action refill)
    {
        game.CancelInvoke("saveGame");
        var before = GC.GetAllocatedBytesForCurrentThread();
        Step(host, frames, refill);
        return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / frames;
    }
}
