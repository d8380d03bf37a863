using System.Numerics;
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.Animation;

/// <summary>
/// Applies clips to the bones under one object and raises their events. Each clip's bone paths are
/// resolved once, on its first use here, and kept.
/// </summary>
internal sealed class ClipPlayback
{
    private readonly Dictionary<AnimationClip, BoundCurve[]> _bound = new(ReferenceEqualityComparer.Instance);
    private readonly Component _owner;
    // The clip sampled last and its bones: a state plays one clip frame after frame.
    private AnimationClip? _lastClip;
    private BoundCurve[]? _lastBound;

    /// <summary>
    /// Seconds by which play time may fall short of a key time and still count as there: summed 1/60 s
    /// steps land a hair before exact times such as 0.5.
    /// </summary>
    public const double Tolerance = 1e-6;

    public ClipPlayback(Component owner) => _owner = owner;

    /// <summary>Bumped by the owner whenever what it plays changes, so a running event pass can stop.</summary>
    public int Version;

    public void ClearBindings()
    {
        _bound.Clear();
        _lastClip = null;
        _lastBound = null;
    }

    /// <summary>Clip time to show after <paramref name="elapsed"/> seconds of play.</summary>
    public static float LocalTime(AnimationClip clip, double elapsed)
    {
        if (!clip.Loop)
        {
            return (float)Math.Min(elapsed, clip.Length);
        }
        var t = elapsed % clip.Length;
        // The end of a pass shows the last pose, not the first of the next.
        return (float)(t == 0 && elapsed > 0 ? clip.Length : t);
    }

    public void Sample(AnimationClip clip, float time)
    {
        var curves = clip.CurveArray;
        var bound = Bind(clip);
        for (var i = 0; i < curves.Length; i++)
        {
            ref readonly var b = ref bound[i];
            if (b.Object is not { IsDestroyed: false } o)
            {
                continue;
            }
            var v = curves[i].Evaluate(time);
            var tr = o.Transform;
            switch (curves[i].Property)
            {
                case CurveProperty.PositionX:
                    tr.LocalPosition = new Vector2(v, tr.LocalPosition.Y);
                    break;
                case CurveProperty.PositionY:
                    tr.LocalPosition = new Vector2(tr.LocalPosition.X, v);
                    break;
                case CurveProperty.Rotation:
                    tr.LocalRotation = v;
                    break;
                case CurveProperty.ScaleX:
                    tr.LocalScale = new Vector2(v, tr.LocalScale.Y);
                    break;
                case CurveProperty.ScaleY:
                    tr.LocalScale = new Vector2(tr.LocalScale.X, v);
                    break;
                case CurveProperty.Alpha:
                    if (b.Tint != null)
                    {
                        b.Tint.Color = b.Tint.Color.WithAlpha(v);
                    }
                    break;
                case CurveProperty.Active:
                    o.SetActive(v >= 0.5f);
                    break;
            }
        }
    }

    /// <summary>
    /// Raises the events whose occurrences fall in (from, to] of play time (from included when
    /// <paramref name="includeFrom"/>), pass by pass for a looping clip. Returns false when a handler
    /// changed what the owner plays or switched it off; the rest are then skipped.
    /// </summary>
    public bool FireEvents(AnimationSystem system, AnimationClip clip, double from, double to, bool includeFrom)
    {
        var events = clip.EventArray;
        if (events.Length == 0 || to < from)
        {
            return true;
        }
        var version = Version;
        var root = _owner.GameObject;
        if (!clip.Loop)
        {
            from = Math.Min(from, clip.Length);
            to = Math.Min(to, clip.Length);
            return FirePass(system, root, events, 0, from, to, includeFrom, version);
        }
        var length = clip.Length;
        // Start one pass early: an event at the very end of the previous pass sits at 'from' itself.
        var first = Math.Max(0, (long)Math.Floor(from / length) - 1);
        var last = (long)Math.Floor((to + Tolerance) / length);
        for (var pass = first; pass <= last; pass++)
        {
            if (!FirePass(system, root, events, pass * length, from, to, includeFrom, version))
            {
                return false;
            }
        }
        return true;
    }

    private bool FirePass(AnimationSystem system, GameObject root, AnimationEvent[] events, double offset,
        double from, double to, bool includeFrom, int version)
    {
        foreach (var e in events)
        {
            // The window is shifted by the tolerance at both ends, so consecutive frames still split time exactly.
            var at = offset + e.Time;
            if (at > to + Tolerance)
            {
                break;
            }
            if (at > from + Tolerance || (includeFrom && at >= from))
            {
                system.Dispatch(root, e.Name, e);
                if (Version != version || !_owner.IsActiveAndEnabled)
                {
                    return false;
                }
            }
        }
        return true;
    }

    private BoundCurve[] Bind(AnimationClip clip)
    {
        if (ReferenceEquals(clip, _lastClip))
        {
            return _lastBound!;
        }
        if (!_bound.TryGetValue(clip, out var bound))
        {
            bound = BindNew(clip);
        }
        _lastClip = clip;
        _lastBound = bound;
        return bound;
    }

    private BoundCurve[] BindNew(AnimationClip clip)
    {
        var curves = clip.CurveArray;
        var bound = new BoundCurve[curves.Length];
        var root = _owner.GameObject;
        for (var i = 0; i < curves.Length; i++)
        {
            var path = curves[i].Path;
            var o = path.Length == 0 ? root : root.Find(path);
            if (o == null)
            {
                // Rigs share clips; a bone one rig lacks is skipped, but said once.
                root.World.Log.Warning($"Clip '{clip.Name}' animates '{path}', which '{root.Path}' does not have.");
                continue;
            }
            bound[i] = new BoundCurve(o, o.GetComponent<IHasColor>());
        }
        _bound.Add(clip, bound);
        return bound;
    }

    private readonly record struct BoundCurve(GameObject? Object, IHasColor? Tint);
}
