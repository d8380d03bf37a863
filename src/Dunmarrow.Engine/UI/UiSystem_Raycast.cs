using System.Numerics;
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
        for (var i = _entries.Count - 1; i >= 0; i--)
        {
            var e = _entries[i];
            var g = e.Graphic;
            if (!e.Blocks || !g.RaycastTarget || !g.IsActiveAndEnabled)
            {
                continue;
            }
            var rt = e.Rect;
            if (rt.HasClip && !rt.CanvasClip.Contains(canvasPoint))
            {
                continue;
            }
            if (!Matrix3x2.Invert(rt.CanvasMatrix, out var inv) || !rt.LayoutRect.Contains(Vector2.Transform(canvasPoint, inv)))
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

    /// <summary>The object itself or its nearest ancestor with an enabled component taking <typeparamref name="T"/>.</summary>
    private static GameObject? FindHandler<T>(GameObject? from) where T : class
    {
        for (var o = from; o != null; o = o.Parent)
        {
            if (!o.ActiveInHierarchy)
            {
                continue;
            }
            var comps = o.Components;
            for (var i = 0; i < comps.Count; i++)
            {
                if (comps[i] is T && comps[i].IsActiveAndEnabled)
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
        var comps = target.Components;
        for (var i = 0; i < comps.Count; i++)
        {
            if (comps[i] is T h && comps[i].IsActiveAndEnabled)
            {
                call(h, _data);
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
        var comps = target.Components;
        for (var i = 0; i < comps.Count; i++)
        {
            if (comps[i] is T h && comps[i].IsActiveAndEnabled)
            {
                call(h, _data, arg);
            }
        }
    }
}
