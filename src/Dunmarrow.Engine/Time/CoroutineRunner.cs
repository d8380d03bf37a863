/*
 * Steps each started routine at most once per Run call, timed by the game clock. Start queues a
 * routine, Run checks it against its owner, its first allowed frame and its pending wait, and Step
 * then advances it until it yields a wait or ends. Stopping only sets a flag, which Run acts on
 * when it clears the list after its loop.
 */
using System.Collections;
using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.Time;

/// <summary>
/// Steps coroutines once per frame. A routine started during a frame first runs on the next one;
/// it stops when its owner is disabled, deactivated or destroyed.
/// </summary>
public sealed class CoroutineRunner
{
    private readonly GameClock _clock;
    private readonly List<Coroutine> _running = new();

    internal CoroutineRunner(GameClock clock) => _clock = clock;

    /// <summary>Coroutines now running.</summary>
    public int Count => _running.Count;

    internal Coroutine Start(Component owner, IEnumerator routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        if (!owner.IsActiveAndEnabled)
        {
            throw new InvalidOperationException($"Coroutine cannot start on {owner}: it is inactive.");
        }
        // Started in frame 7, the routine gets first frame 8, so a Run still to come in frame 7
        // skips it.
        var c = new Coroutine(owner, routine, _clock.FrameCount + 1);
        _running.Add(c);
        return c;
    }

    internal void Stop(Coroutine c) => c.Finished = true;

    internal void StopAll(Component owner)
    {
        foreach (var c in _running)
        {
            if (ReferenceEquals(c.Owner, owner))
            {
                c.Finished = true;
            }
        }
    }

    internal void Run()
    {
        var frame = _clock.FrameCount;
        // Taken before any step, so routines appended by a step are left for the next Run.
        var count = _running.Count;
        for (var i = 0; i < count; i++)
        {
            var c = _running[i];
            if (c.Finished)
            {
                continue;
            }
            if (!c.Owner.IsActiveAndEnabled)
            {
                c.Finished = true;
                continue;
            }
            if (frame < c.FirstFrame || !Ready(c))
            {
                continue;
            }
            Step(c);
        }
        _running.RemoveAll(static c => c.Finished);
    }

    private bool Ready(Coroutine c)
    {
        // A pending condition decides alone, so a ResumeAt left from an earlier wait is not read.
        if (c.Until != null)
        {
            if (!c.Until())
            {
                return false;
            }
            c.Until = null;
            return true;
        }
        var now = c.ResumeOnRealTime ? _clock.UnscaledTime : _clock.Time;
        return now >= c.ResumeAt;
    }

    private void Step(Coroutine c)
    {
        while (c.Stack.Count > 0 && !c.Finished)
        {
            var top = c.Stack[^1];
            if (!top.MoveNext())
            {
                // When a nested routine ends, its parent goes on in the same frame.
                c.Stack.RemoveAt(c.Stack.Count - 1);
                continue;
            }
            switch (top.Current)
            {
                case null:
                case WaitNextFrame:
                    // Zero lets the time test in Ready pass, leaving the frame number as the only
                    // gate.
                    c.ResumeAt = 0;
                    c.FirstFrame = _clock.FrameCount + 1;
                    return;
                case WaitSeconds w:
                    c.ResumeOnRealTime = w.Realtime;
                    // At time 10 a wait of 0.5 gives 10.5, met by the first frame at or past it; a
                    // zero duration still waits one frame.
                    c.ResumeAt = (w.Realtime ? _clock.UnscaledTime : _clock.Time) + w.Duration;
                    c.FirstFrame = _clock.FrameCount + 1;
                    return;
                case WaitUntil u:
                    c.Until = u.Condition;
                    c.FirstFrame = _clock.FrameCount + 1;
                    return;
                case IEnumerator nested:
                    c.Stack.Add(nested);
                    continue;
                default:
                    throw new InvalidOperationException($"Coroutine on {c.Owner} yielded {top.Current.GetType().Name}, which it cannot wait for.");
            }
        }
        c.Finished = true;
    }
}
