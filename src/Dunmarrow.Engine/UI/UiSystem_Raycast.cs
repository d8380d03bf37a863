using System.Numerics;
using System.Runtime.CompilerServices;
using Dunmarrow.Engine.Input;
using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.UI;

public sealed partial class UiSystem
{
    /// <summary>
    /// The topmost object under a canvas point: the last drawn raycast-target graphic that contains it
    /// (inside its clip, not under a canvas group that lets the pointer through), else the world object the
    /// <see cref="WorldPicker"/> finds. Objects under <paramref name="ignore"/> are skipped.
    /// </summary>
    public GameObject? Raycast(Vector2 canvasPoint, GameObject? ignore = null)
    {
        if (_delivered)
        {
            // A handler may have moved or hidden widgets since the frame's layout.
            SettleLayout();
            _delivered = false;
        }
        if (_targetsStale)
        {
            FindTargets();
        }
        for (var k = _targets.Count - 1; k >= 0; k--)
        {
            var e = _entries[_targets[k]];
            // Where the box is comes first: most boxes are far from the point, and their box alone says so.
            var rt = e.Rect;
            if (!rt.Hits(canvasPoint) || (rt.HasClip && !rt.CanvasClip.Contains(canvasPoint)))
            {
                continue;
            }
            var g = e.Graphic;
            if (!g.RaycastTarget || !g.IsActiveAndEnabled)
            {
                continue;
            }
            if (ignore != null && IsUnder(g.GameObject, ignore))
            {
                continue;
            }
            return g.GameObject;
        }
        var picked = WorldPicker?.Invoke(_world.Camera.CanvasToWorld(canvasPoint));
        if (picked == null || picked.IsDestroyed || !picked.ActiveInHierarchy || (ignore != null && IsUnder(picked, ignore)))
        {
            return null;
        }
        return picked;
    }

    // The places in the draw order whose graphic takes the pointer, found again after the draw order or a
    // graphic's target flag changed.
    private readonly List<int> _targets = new(64);
    private bool _targetsStale = true;

    /// <summary>
    /// The graphic's target flag changed: its box's places are looked at again (a dragged item stops and starts
    /// taking the pointer at every drag), or all of them when a layout is still to come.
    /// </summary>
    internal void TargetsChanged(Graphic g)
    {
        if (g.GameObjectOrNull?.RectTransform is { EntryStart: >= 0 } rt && rt.EntryEnd <= _entries.Count
            && _changed.Count == 0 && _laidOutVersion == _world.LayoutVersion)
        {
            Retarget(rt.EntryStart, rt.EntryEnd - rt.EntryStart);
            return;
        }
        _targetsStale = true;
    }

    // The places [start, start + count) of the draw order were written again: their targets are found again,
    // the others keep theirs.
    private void Retarget(int start, int count)
    {
        if (_targetsStale)
        {
            return;
        }
        int from = FirstTargetAtOrAfter(start), to = FirstTargetAtOrAfter(start + count);
        _targets.RemoveRange(from, to - from);
        _found.Clear();
        for (var i = start; i < start + count; i++)
        {
            if (_entries[i] is { Blocks: true, Graphic.RaycastTarget: true })
            {
                _found.Add(i);
            }
        }
        _targets.InsertRange(from, _found);
    }

    private readonly List<int> _found = new();

    private int FirstTargetAtOrAfter(int place)
    {
        int lo = 0, hi = _targets.Count;
        while (lo < hi)
        {
            var mid = (lo + hi) >> 1;
            if (_targets[mid] < place)
            {
                lo = mid + 1;
            }
            else
            {
                hi = mid;
            }
        }
        return lo;
    }

    private void FindTargets()
    {
        _targetsStale = false;
        _targets.Clear();
        for (var i = 0; i < _entries.Count; i++)
        {
            if (_entries[i] is { Blocks: true, Graphic.RaycastTarget: true })
            {
                _targets.Add(i);
            }
        }
    }

    /// <summary>The object itself or its nearest ancestor with an enabled component taking <typeparamref name="T"/>.</summary>
    private static GameObject? FindHandler<T>(GameObject? from) where T : class
    {
        var kind = HandlerKind<T>.Bit;
        for (var o = from; o != null; o = o.Parent)
        {
            if (!o.ActiveInHierarchy)
            {
                continue;
            }
            var comps = o.Components;
            for (var i = 0; i < comps.Count; i++)
            {
                if ((KindsOf(comps[i]) & kind) != 0 && comps[i].IsActiveAndEnabled)
                {
                    return o;
                }
            }
        }
        return null;
    }

    private void Execute<T>(GameObject target, Action<T, PointerEventData> call) where T : class
    {
        if (target.IsDestroyed)
        {
            return;
        }
        _delivered = true;
        var kind = HandlerKind<T>.Bit;
        var comps = target.Components;
        for (var i = 0; i < comps.Count; i++)
        {
            if ((KindsOf(comps[i]) & kind) != 0 && comps[i].IsActiveAndEnabled)
            {
                call(Unsafe.As<T>(comps[i]), _data);
            }
        }
    }

    private void Execute<T, TArg>(GameObject target, TArg arg, Action<T, PointerEventData, TArg> call) where T : class
    {
        if (target.IsDestroyed)
        {
            return;
        }
        _delivered = true;
        var kind = HandlerKind<T>.Bit;
        var comps = target.Components;
        for (var i = 0; i < comps.Count; i++)
        {
            if ((KindsOf(comps[i]) & kind) != 0 && comps[i].IsActiveAndEnabled)
            {
                call(Unsafe.As<T>(comps[i]), _data, arg);
            }
        }
    }

    // The walk up from what the pointer hit asks each component of each object whether it takes an event:
    // a type test against an interface each time. A component's answers for all pointer events are kept.
    private const int KindsKnown = 1;

    private static int KindsOf(Component c)
    {
        var kinds = c.HandlerKinds;
        if (kinds == 0)
        {
            kinds = KindsKnown;
            for (var i = 0; i < Handlers.Length; i++)
            {
                kinds |= Handlers[i].IsInstanceOfType(c) ? BitAt(i) : 0;
            }
            c.HandlerKinds = kinds;
        }
        return kinds;
    }

    private static class HandlerKind<T>
    {
        public static readonly int Bit = BitOf(typeof(T));

        private static int BitOf(Type t)
        {
            var i = Array.IndexOf(Handlers, t);
            return i < 0 ? throw new InvalidOperationException($"{t.Name} is not a pointer event handler.") : BitAt(i);
        }
    }

    // Bit 0 is KindsKnown.
    private static int BitAt(int handler) => 2 << handler;

    private static readonly Type[] Handlers =
    [
        typeof(IPointerDownHandler), typeof(IPointerUpHandler), typeof(IPointerClickHandler), typeof(IPointerEnterHandler),
        typeof(IPointerExitHandler), typeof(IBeginDragHandler), typeof(IDragHandler), typeof(IEndDragHandler),
        typeof(IDropHandler), typeof(IScrollHandler),
    ];
}
