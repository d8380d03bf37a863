using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.Animation;

public sealed partial class AnimationSystem
{
    private readonly Dictionary<(Type, string), EventBinding> _bindings = new();

    /// <summary>
    /// Calls the method named like the event on every live component of <paramref name="animated"/>,
    /// then of its parent. Returns how many components answered.
    /// </summary>
    internal int Dispatch(GameObject animated, string name, AnimationEvent? e)
    {
        var n = DeliverTo(animated, name, e);
        var parent = animated.Parent;
        if (parent != null)
        {
            n += DeliverTo(parent, name, e);
        }
        return n;
    }

    /// <summary>True when a component of the object or its parent has a method for the name.</summary>
    internal bool HasReceiver(GameObject animated, string name) =>
        HasReceiverOn(animated, name) || (animated.Parent is { } p && HasReceiverOn(p, name));

    private bool HasReceiverOn(GameObject o, string name)
    {
        var comps = o.Components;
        for (var i = 0; i < comps.Count; i++)
        {
            if (!comps[i].IsDestroyed && !Binding(comps[i].GetType(), name).IsEmpty)
            {
                return true;
            }
        }
        return false;
    }

    private int DeliverTo(GameObject o, string name, AnimationEvent? e)
    {
        var n = 0;
        var comps = o.Components;
        // A handler may add or remove components; read the count each turn.
        for (var i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (c.IsDestroyed)
            {
                continue;
            }
            var b = Binding(c.GetType(), name);
            if (!b.IsEmpty)
            {
                b.Invoke(c, e);
                n++;
            }
        }
        return n;
    }

    private EventBinding Binding(Type type, string name)
    {
        if (!_bindings.TryGetValue((type, name), out var b))
        {
            b = EventBinding.Create(type, name);
            _bindings.Add((type, name), b);
        }
        return b;
    }
}
