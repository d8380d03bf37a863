using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.Tweens;

/// <summary>
/// Runs every tween of the world once a frame, after timers and coroutines. Tweens are pooled entries
/// keyed by their target; destroying the target's object ends them. A scale or punch of a hidden object goes
/// on counting but holds its step unwritten until something can see it: the object shows, is copied, its scale
/// is read or set, or another tween of it starts, ends or changes; then the last step is written, as every frame would have.
/// </summary>
public sealed partial class TweenSystem
{
    // Fixed-step time sums drift by a few ulps; a pass this close to its end counts as ended.
    private const double EndSlack = 1e-6;

    private readonly GameWorld _world;
    private readonly List<TweenEntry> _active = new();
    private readonly Stack<TweenEntry> _free = new();
    private int _live;
    // Entries holding an unwritten step.
    private int _waiting;

    internal TweenSystem(GameWorld world)
    {
        _world = world;
        world.ObjectDestroyed += OnObjectDestroyed;
        world.ComponentDestroyed += OnComponentDestroyed;
    }

    /// <summary>Easing of tweens that do not set one; out-quad unless changed.</summary>
    public Ease DefaultEase { get; set; } = Ease.OutQuad;

    /// <summary>Tweens and delayed calls running or waiting.</summary>
    public int Count => _live;

    /// <summary>Advances every tween by the frame's time step (real time for those that ignore the time scale).</summary>
    internal void Update()
    {
        var clock = _world.Clock;
        var frame = clock.FrameCount;
        // Indexing, not foreach: completion callbacks may start tweens, which join the end of the list.
        for (var i = 0; i < _active.Count; i++)
        {
            var e = _active[i];
            // A tween started this frame counts from this frame's time and first moves on the next.
            if (e.Alive && e.CreatedFrame != frame)
            {
                Advance(e, e.IgnoreTimeScale ? clock.UnscaledDeltaTime : clock.DeltaTime);
            }
        }
        if (_live != _active.Count)
        {
            Compact();
        }
    }

    private void Advance(TweenEntry e, double dt)
    {
        if (e.DelayLeft > 0)
        {
            e.DelayLeft -= (float)dt;
            if (e.DelayLeft > EndSlack)
            {
                return;
            }
            // The part of the step beyond the delay already counts toward the tween.
            dt = Math.Max(0, -e.DelayLeft);
            e.DelayLeft = 0;
        }
        if (!e.Started)
        {
            WriteWaitingOf(e.Owner);
            e.Begin();
        }
        e.Elapsed += dt;
        while (true)
        {
            if (e.Elapsed + EndSlack < e.Duration)
            {
                Step(e, (float)(e.Elapsed / e.Duration));
                return;
            }
            if (e.IsLastPass)
            {
                Finish(e);
                return;
            }
            Step(e, 1f);
            e.LoopIndex++;
            if (e.Duration <= 0)
            {
                // An endless loop of no length takes one pass a frame instead of spinning here.
                e.Elapsed = 0;
                return;
            }
            e.Elapsed = Math.Max(0, e.Elapsed - e.Duration);
        }
    }

    // Writes the step, or holds it while the object is hidden.
    private void Step(TweenEntry e, float t)
    {
        if (e.CanWait && e.Owner is { ActiveInHierarchy: false } owner)
        {
            if (!e.Waits)
            {
                e.Waits = true;
                owner.WaitingTweens++;
                _waiting++;
            }
            e.WaitingRaw = e.RawAt(t);
            return;
        }
        if (e.Waits)
        {
            Write(e);
        }
        e.ApplyAt(t);
    }

    /// <summary>Writes the held steps of <paramref name="owner"/>'s tweens, in the order the frame writes them.</summary>
    internal void WriteWaiting(GameObject owner)
    {
        foreach (var e in _active)
        {
            if (e.Waits && ReferenceEquals(e.Owner, owner))
            {
                Write(e);
            }
        }
    }

    /// <summary>Writes every held step.</summary>
    internal void WriteWaiting()
    {
        if (_waiting == 0)
        {
            return;
        }
        foreach (var e in _active)
        {
            if (e.Waits)
            {
                Write(e);
            }
        }
    }

    internal void WriteWaitingOf(GameObject? owner)
    {
        if (owner is { WaitingTweens: > 0 })
        {
            WriteWaiting(owner);
        }
    }

    // True while a held step is written, so the scale it sets does not start the others out of turn.
    private bool _writingHeld;

    /// <summary>Code outside the tweens reads or sets <paramref name="owner"/>'s scale: its held steps are written first.</summary>
    internal void WriteHeldFor(GameObject owner)
    {
        if (!_writingHeld)
        {
            WriteWaiting(owner);
        }
    }

    internal void Write(TweenEntry e)
    {
        StopWaiting(e);
        var outer = _writingHeld;
        _writingHeld = true;
        try
        {
            e.ApplyWaiting();
        }
        finally
        {
            _writingHeld = outer;
        }
    }

    private void StopWaiting(TweenEntry e)
    {
        e.Waits = false;
        e.Owner!.WaitingTweens--;
        _waiting--;
    }

    private void Finish(TweenEntry e)
    {
        WriteWaitingOf(e.Owner);
        e.ApplyAt(1f);
        var callback = e.OnComplete;
        // Retire first: the callback may start a tween that takes this very entry from the pool.
        Retire(e);
        callback?.Invoke();
    }

    private void Retire(TweenEntry e)
    {
        if (e.Waits)
        {
            StopWaiting(e);
        }
        e.Retire();
        _live--;
    }

    private TweenEntry Rent(TweenKind kind, float duration, Ease ease)
    {
        if (float.IsNaN(duration) || duration < 0)
        {
            throw new ArgumentOutOfRangeException(nameof(duration), "A tween duration must be 0 or more.");
        }
        var e = _free.Count > 0 ? _free.Pop() : new TweenEntry(this);
        e.Reset(_world.Clock.FrameCount, kind, duration, ease);
        _active.Add(e);
        _live++;
        return e;
    }

    private void Compact()
    {
        var write = 0;
        for (var read = 0; read < _active.Count; read++)
        {
            var e = _active[read];
            if (!e.Alive)
            {
                _free.Push(e);
                continue;
            }
            _active[write++] = e;
        }
        _active.RemoveRange(write, _active.Count - write);
    }
}
