/*
 * Brings a pooled copy back to a reusable state and runs the IPoolable callbacks. Despawn uses
 * ResetForReturn at once, Spawn only for a copy that was switched off by hand, and Spawn also
 * calls Notify once the copy is placed and active.
 */
using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.Pooling;

public sealed partial class ObjectPool
{
    // Rented per call: an OnSpawned may spawn something else before the outer call is done.
    private readonly Stack<List<IPoolable>> _freeLists = new();

    /// <summary>
    /// Work is ended after the callbacks and the switch-off, so timers or coroutines those start
    /// are stopped too; transforms come last, when no tween is left to overwrite them.
    /// </summary>
    private void ResetForReturn(GameObject copy, GameObject template)
    {
        Notify(copy, spawned: false);
        copy.SetActive(false);
        EndRunningWork(copy);
        ResetTransforms(copy, template);
    }

    private void Notify(GameObject copy, bool spawned)
    {
        var list = _freeLists.Count > 0 ? _freeLists.Pop() : new List<IPoolable>(4);
        copy.GetComponentsInChildren(list, includeInactive: true);
        for (var i = 0; i < list.Count; i++)
        {
            if (spawned)
            {
                list[i].OnSpawned();
            }
            else
            {
                list[i].OnDespawned();
            }
        }
        // Emptied before it is shelved, so the spare list keeps no components alive.
        list.Clear();
        _freeLists.Push(list);
    }

    private void EndRunningWork(GameObject o)
    {
        var comps = o.Components;
        for (var i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (c.IsDestroyed)
            {
                continue;
            }
            c.CancelInvoke();
            c.StopAllCoroutines();
        }
        _world.Tweens.Kill(o, complete: false);
        var children = o.Children;
        for (var i = 0; i < children.Count; i++)
        {
            EndRunningWork(children[i]);
        }
    }

    // Children are matched to the template's by position while the two trees still have the same shape.
    private static void ResetTransforms(GameObject o, GameObject template)
    {
        var t = o.Transform;
        var src = template.Transform;
        // Local position is left alone, since Place sets the root's on the next Spawn.
        t.LocalScale = src.LocalScale;
        t.LocalRotation = src.LocalRotation;
        var children = o.Children;
        var templateChildren = template.Children;
        // With 3 children against the template's 2, indexes no longer pair up, so everything below
        // this object keeps its scale and rotation.
        if (children.Count != templateChildren.Count)
        {
            return;
        }
        for (var i = 0; i < children.Count; i++)
        {
            ResetTransforms(children[i], templateChildren[i]);
        }
    }
}
