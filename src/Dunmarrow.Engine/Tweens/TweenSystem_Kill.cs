using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.Tweens;

public sealed partial class TweenSystem
{
    /// <summary>Ends every tween of <paramref name="target"/>: tweens of that transform, colour target or
    /// caller-set target, or, for an object, every tween it owns. With <paramref name="complete"/> each
    /// jumps to its end and runs its completion callback. Returns how many ended.</summary>
    public int Kill(object target, bool complete = false)
    {
        ArgumentNullException.ThrowIfNull(target);
        var owner = target as GameObject;
        var n = 0;
        // Callbacks run by completing may start new tweens on the same target; those stay.
        var count = _active.Count;
        for (var i = 0; i < count; i++)
        {
            var e = _active[i];
            if (e.Alive && (ReferenceEquals(e.Target, target) || (owner != null && ReferenceEquals(e.Owner, owner))))
            {
                End(e, complete);
                n++;
            }
        }
        return n;
    }

    /// <summary>True while a tween of <paramref name="target"/> (matched as by <see cref="Kill"/>) runs or waits.</summary>
    public bool IsTweening(object target)
    {
        ArgumentNullException.ThrowIfNull(target);
        var owner = target as GameObject;
        foreach (var e in _active)
        {
            if (e.Alive && (ReferenceEquals(e.Target, target) || (owner != null && ReferenceEquals(e.Owner, owner))))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Ends every tween and delayed call at once, without completing them.</summary>
    public void KillAll()
    {
        WriteWaiting();
        foreach (var e in _active)
        {
            if (e.Alive)
            {
                Retire(e);
            }
        }
    }

    internal void End(TweenEntry e, bool complete)
    {
        // Killed where it is, it stays where the frames would have left it; completed, it starts from there.
        WriteWaitingOf(e.Owner);
        if (!complete)
        {
            Retire(e);
            return;
        }
        if (!e.Started)
        {
            e.Begin();
        }
        if (e.IsInfinite)
        {
            // An endless loop has no last pass; finish on a forward one so it rests at the end value.
            e.LoopIndex = 0;
        }
        else
        {
            e.LoopIndex = e.Loops - 1;
        }
        Finish(e);
    }

    internal void Retarget(TweenEntry e, object target)
    {
        if (e.Waits)
        {
            Write(e);
        }
        e.Target = target;
        e.Owner = target switch
        {
            GameObject o => o,
            Component c => c.GameObjectOrNull,
            Transform t => t.GameObject,
            _ => e.Owner,
        };
    }

    private void OnObjectDestroyed(GameObject o)
    {
        if (_live == 0)
        {
            return;
        }
        foreach (var e in _active)
        {
            if (e.Alive && ReferenceEquals(e.Owner, o))
            {
                Retire(e);
            }
        }
    }

    private void OnComponentDestroyed(Component c)
    {
        if (_live == 0)
        {
            return;
        }
        foreach (var e in _active)
        {
            if (e.Alive && (ReferenceEquals(e.Target, c) || (c is IHasColor && ReferenceEquals(e.Colored, c))))
            {
                Retire(e);
            }
        }
    }
}
