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
    private readonly Dictionary<AnimationClip, BoundClip> _bound = new(ReferenceEqualityComparer.Instance);
    private readonly Component _owner;
    // The counter this owner gives the bones it poses that have none yet.
    private readonly Transform.SetCounter _sets = new();
    // The clip sampled last and its bones: a state plays one clip frame after frame.
    private AnimationClip? _lastClip;
    private BoundClip? _lastBound;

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

    /// <summary>
    /// Clip time to show after <paramref name="elapsed"/> seconds of play, with <paramref name="passes"/> the caller's
    /// guess of the passes played (see <see cref="FrameMath.Remainder(double, double, ref double)"/>).
    /// </summary>
    public static float LocalTime(AnimationClip clip, double elapsed, ref double passes)
    {
        if (!clip.Loop)
        {
            return (float)Math.Min(elapsed, clip.Length);
        }
        var t = FrameMath.Remainder(elapsed, clip.Length, ref passes);
        // The end of a pass shows the last pose, not the first of the next.
        return (float)(t == 0 && elapsed > 0 ? clip.Length : t);
    }

    /// <summary>
    /// Poses the bones as the clip stands at <paramref name="time"/>. A bone that already holds the value (the same
    /// bits) is not written again, which is what writing it would have left; a constant curve is not evaluated.
    /// While no bone of the clip was set since its last sample here, its constant curves on transforms still hold
    /// their values and are not looked at.
    /// </summary>
    public void Sample(AnimationClip clip, float time)
    {
        var bound = Bind(clip);
        var curves = bound.Curves;
        var counter = bound.Sets;
        var before = counter?.Count ?? 0;
        var look = counter != null && before == bound.SeenSets ? bound.Live : bound.All;
        var own = 0;
        for (var k = 0; k < look.Length; k++)
        {
            own += Pose(ref curves[look[k]], time);
        }
        if (counter != null)
        {
            // Only when nothing but this sample set the bones meanwhile (a bone switched on by an active curve may
            // run code that moves others) is every constant curve known to hold now.
            bound.SeenSets = counter.Count == before + own ? counter.Count : -1;
        }
    }

    // Poses one bone; returns 1 when it set the bone's transform.
    private static int Pose(ref BoundCurve b, float time)
    {
        var o = b.Object!;
        var v = b.Constant ? b.Value : Evaluate(ref b, time);
        var tr = b.Transform;
        switch (b.Property)
        {
            case CurveProperty.PositionX:
            case CurveProperty.PositionY:
            {
                var p = tr.LocalPosition;
                var x = b.Property == CurveProperty.PositionX;
                if (!Holds(x ? p.X : p.Y, v) && !o.IsDestroyed)
                {
                    tr.LocalPosition = x ? new Vector2(v, p.Y) : new Vector2(p.X, v);
                    return 1;
                }
                break;
            }
            case CurveProperty.Rotation:
                if (!Holds(tr.LocalRotation, v) && !o.IsDestroyed)
                {
                    tr.LocalRotation = v;
                    return 1;
                }
                break;
            case CurveProperty.ScaleX:
            case CurveProperty.ScaleY:
            {
                var s = tr.LocalScale;
                var x = b.Property == CurveProperty.ScaleX;
                if (!Holds(x ? s.X : s.Y, v) && !o.IsDestroyed)
                {
                    tr.LocalScale = x ? new Vector2(v, s.Y) : new Vector2(s.X, v);
                    return 1;
                }
                break;
            }
            case CurveProperty.Alpha:
                if (b.Tint != null)
                {
                    var c = b.Tint.Color;
                    if (!Holds(c.A, v) && !o.IsDestroyed)
                    {
                        b.Tint.Color = c.WithAlpha(v);
                    }
                }
                break;
            case CurveProperty.Active:
                if (!o.IsDestroyed)
                {
                    o.SetActive(v >= 0.5f);
                }
                break;
        }
        return 0;
    }

    // Strictly inside the span of the last evaluation (or before the first key or after the last, where the curve
    // holds that key), the curve gives what BoneCurve.Evaluate gives there, computed the same way from the copy of
    // the keys kept here, so the keys themselves are not read.
    private static float Evaluate(ref BoundCurve b, float time)
    {
        if (b.SpanStart < time && time < b.SpanEnd)
        {
            return b.SpanHeld ? b.SpanFrom : b.SpanFrom + (b.SpanTo - b.SpanFrom) * ((time - b.SpanStart) / (b.SpanEnd - b.SpanStart));
        }
        var keys = b.Keys;
        var v = BoneCurve.Evaluate(keys, b.Step, time, ref b.Span);
        var last = keys.Length - 1;
        var i = b.Span;
        if (time <= keys[0].Time)
        {
            b.SpanStart = float.NegativeInfinity;
            b.SpanEnd = keys[0].Time;
            b.SpanFrom = keys[0].Value;
            b.SpanHeld = true;
        }
        else if (time >= keys[last].Time)
        {
            b.SpanStart = keys[last].Time;
            b.SpanEnd = float.PositiveInfinity;
            b.SpanFrom = keys[last].Value;
            b.SpanHeld = true;
        }
        else if ((uint)i < (uint)last)
        {
            b.SpanStart = keys[i].Time;
            b.SpanEnd = keys[i + 1].Time;
            b.SpanFrom = keys[i].Value;
            b.SpanTo = keys[i + 1].Value;
            b.SpanHeld = b.Step;
        }
        return v;
    }

    // Equal and of the same bits: a write would store the same bits and count no change. (NaN is never equal, so it
    // is written, as a write of it always counts as a change; +0 and -0 are equal but not the same.)
    private static bool Holds(float held, float value) =>
        held == value && BitConverter.SingleToInt32Bits(held) == BitConverter.SingleToInt32Bits(value);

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

    private BoundClip Bind(AnimationClip clip)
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

    private BoundClip BindNew(AnimationClip clip)
    {
        var curves = clip.CurveArray;
        var bound = new BoundCurve[curves.Length];
        var all = new List<int>(curves.Length);
        var live = new List<int>(curves.Length);
        var root = _owner.GameObject;
        Transform.SetCounter? sets = null;
        var shared = true;
        var posed = new HashSet<(Transform, CurveProperty)>();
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
            var c = curves[i];
            bound[i] = new BoundCurve
            {
                Object = o,
                Transform = o.Transform,
                Tint = o.GetComponent<IHasColor>(),
                Keys = c.KeyArray,
                Step = c.Step,
                Property = c.Property,
                Constant = c.IsConstant,
                Value = c.ConstantValue,
            };
            all.Add(i);
            var onTransform = c.Property is CurveProperty.PositionX or CurveProperty.PositionY or CurveProperty.Rotation
                or CurveProperty.ScaleX or CurveProperty.ScaleY;
            if (!onTransform || !c.IsConstant)
            {
                live.Add(i);
            }
            if (onTransform)
            {
                var t = o.Transform;
                t.Sets ??= _sets;
                sets ??= t.Sets;
                // Two curves on one value of one bone, or bones counted apart, leave the clip looked at whole.
                shared &= ReferenceEquals(t.Sets, sets) && posed.Add((t, c.Property));
            }
        }
        var b = new BoundClip(bound, [.. all], [.. live], shared ? sets : null);
        _bound.Add(clip, b);
        return b;
    }

    // A clip bound to this owner's bones. All holds the curves whose bone was found, Live those to look at while no
    // bone was set since the last sample: all but the constant ones on transforms. Sets is the counter all its
    // transforms share (null when they do not), SeenSets its count just after the last sample (-1 when not known).
    private sealed class BoundClip(BoundCurve[] curves, int[] all, int[] live, Transform.SetCounter? sets)
    {
        public readonly BoundCurve[] Curves = curves;
        public readonly int[] All = all;
        public readonly int[] Live = live;
        public readonly Transform.SetCounter? Sets = sets;
        public long SeenSets = -1;
    }

    // One curve bound to one bone of this owner, with what sampling reads at hand (a bone's transform and a
    // curve's keys are one read away, not two); Span is where the curve's last evaluation here fell. SpanStart to
    // SpanTo are the times and values of the keys around the last time evaluated (both times 0 until one is known,
    // which no time lies strictly between; an infinite one before the first key or after the last), SpanHeld true
    // where the value there is SpanFrom throughout.
    private struct BoundCurve
    {
        public GameObject? Object;
        public Transform Transform;
        public IHasColor? Tint;
        public Keyframe[] Keys;
        public CurveProperty Property;
        public bool Step;
        public bool Constant;
        public float Value;
        public int Span;
        public float SpanStart;
        public float SpanEnd;
        public float SpanFrom;
        public float SpanTo;
        public bool SpanHeld;
    }
}
