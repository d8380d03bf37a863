using System.Collections.Concurrent;
using System.Reflection;

namespace Dunmarrow.Engine.Scenes;

/// <summary>
/// Keeps the lifecycle calls of every component in order: Awake on first activation, OnEnable and
/// OnDisable on every change, Start before the first Update that follows, Update and LateUpdate each frame.
/// </summary>
internal sealed class Lifecycle
{
    private const int AllSlot = 0;
    private const int UpdateSlot = 1;
    private const int LateSlot = 2;

    private static readonly ConcurrentDictionary<Type, (bool Update, bool Late)> Overrides = new();

    // Every enabled component (pause and quit reach them all); only those that override Update or
    // LateUpdate are called each frame.
    private readonly SlotList<Component> _enabled = new(AllSlot);
    private readonly SlotList<Component> _updating = new(UpdateSlot);
    private readonly SlotList<Component> _late = new(LateSlot);
    private readonly List<Component> _startQueue = new();
    private readonly List<Component> _startBatch = new();
    private bool _iterating;

    public int UpdatingCount => _enabled.Live;

    public void ComponentAdded(Component c)
    {
        if (c.GameObject.ActiveInHierarchy)
        {
            Wake(c);
            if (c.Enabled && c.GameObject.ActiveInHierarchy && !c.IsDestroyed)
            {
                Enable(c);
            }
        }
    }

    public void EnabledChanged(Component c)
    {
        if (!c.GameObject.ActiveInHierarchy)
        {
            return;
        }
        if (c.Enabled)
        {
            Wake(c);
            if (c.Enabled && !c.EnableCalled)
            {
                Enable(c);
            }
        }
        else if (c.EnableCalled)
        {
            Disable(c);
        }
    }

    /// <summary>Recomputes the active-in-hierarchy flag of an object and its subtree after a change.</summary>
    public void RefreshActivation(GameObject o)
    {
        var now = o.ActiveSelf && !o.IsDestroyed && o.ParentChainActive;
        if (now == o.ActiveInHierarchy)
        {
            return;
        }
        o.SetActiveInHierarchy(now);
        var comps = o.Components;
        for (var i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (c.IsDestroyed)
            {
                continue;
            }
            if (now)
            {
                Wake(c);
                if (c.Enabled && !c.EnableCalled && o.ActiveInHierarchy)
                {
                    Enable(c);
                }
            }
            else if (c.EnableCalled)
            {
                Disable(c);
            }
        }
        var children = o.Children;
        for (var i = 0; i < children.Count; i++)
        {
            RefreshActivation(children[i]);
        }
    }

    private static void Wake(Component c)
    {
        if (c.Awoken)
        {
            return;
        }
        c.Awoken = true;
        c.Awake();
    }

    private void Enable(Component c)
    {
        c.EnableCalled = true;
        _enabled.Add(c);
        var calls = CallsOf(c);
        if ((calls & CallsUpdate) != 0)
        {
            _updating.Add(c);
        }
        if ((calls & CallsLate) != 0)
        {
            _late.Add(c);
        }
        if (!c.Started && !c.StartQueued)
        {
            c.StartQueued = true;
            _startQueue.Add(c);
        }
        c.OnEnable();
    }

    private void Disable(Component c)
    {
        c.EnableCalled = false;
        RemoveFromUpdate(c);
        c.OnDisable();
    }

    public void RemoveFromUpdate(Component c)
    {
        _enabled.Remove(c);
        _updating.Remove(c);
        _late.Remove(c);
    }

    internal const byte CallsKnown = 1, CallsUpdate = 2, CallsLate = 4;

    // Hints and badges are switched on at every drag: the type's answer is kept on the component.
    private static byte CallsOf(Component c)
    {
        if (c.LifecycleCalls == 0)
        {
            var (update, late) = Overrides.GetOrAdd(c.GetType(), static t => (Declares(t, "Update"), Declares(t, "LateUpdate")));
            c.LifecycleCalls = (byte)(CallsKnown | (update ? CallsUpdate : 0) | (late ? CallsLate : 0));
        }
        return c.LifecycleCalls;
    }

    private static bool Declares(Type t, string method) =>
        t.GetMethod(method, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Component);

    /// <summary>Runs Start for the components enabled before this frame began.</summary>
    public void RunStarts()
    {
        if (_startQueue.Count == 0)
        {
            return;
        }
        _startBatch.Clear();
        _startBatch.AddRange(_startQueue);
        _startQueue.Clear();
        foreach (var c in _startBatch)
        {
            c.StartQueued = false;
            if (c.IsDestroyed || c.Started)
            {
                continue;
            }
            if (!c.IsActiveAndEnabled)
            {
                continue; // queued again when it is next enabled
            }
            c.Started = true;
            c.Start();
        }
        _startBatch.Clear();
    }

    // The lists hold only enabled components of active objects: disabling, deactivating or destroying one
    // takes it out at once (its place turns null), so the loops need not ask again.
    public void RunUpdate()
    {
        _iterating = true;
        var count = _updating.Count;
        for (var i = 0; i < count; i++)
        {
            var c = _updating[i];
            if (c != null && c.Started)
            {
                c.Update();
            }
        }
        _iterating = false;
        Compact();
    }

    public void RunLateUpdate()
    {
        _iterating = true;
        var count = _late.Count;
        for (var i = 0; i < count; i++)
        {
            var c = _late[i];
            if (c != null && c.Started)
            {
                c.LateUpdate();
            }
        }
        _iterating = false;
        Compact();
    }

    /// <summary>Calls <paramref name="call"/> on every live, enabled component, in update order.</summary>
    public void Broadcast(Action<Component> call)
    {
        _iterating = true;
        var count = _enabled.Count;
        for (var i = 0; i < count; i++)
        {
            var c = _enabled[i];
            if (c != null && c.IsActiveAndEnabled)
            {
                call(c);
            }
        }
        _iterating = false;
        Compact();
    }

    private void Compact()
    {
        if (_iterating)
        {
            return;
        }
        _enabled.Compact();
        _updating.Compact();
        _late.Compact();
    }
}
