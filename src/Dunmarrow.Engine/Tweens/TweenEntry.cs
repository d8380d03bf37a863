using System.Numerics;
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.Tweens;

/// <summary>
/// The pooled data of one tween. Handles refer to it together with <see cref="Generation"/>, which
/// moves on every time the entry ends, so a stale handle finds a different number and does nothing.
/// </summary>
internal sealed partial class TweenEntry
{
    internal const int AxisX = 1;
    internal const int AxisY = 2;

    public TweenEntry(TweenSystem system) => System = system;

    public TweenSystem System { get; }

    public int Generation;
    public bool Alive;
    public bool Started;
    public long CreatedFrame;

    public TweenKind Kind;

    /// <summary>What kill-by-target matches: a transform, a colour target or any object set by the caller.</summary>
    public object? Target;

    /// <summary>The object whose destruction ends the tween, and that kill-by-object matches.</summary>
    public GameObject? Owner;

    public Transform? Transform;
    public IHasColor? Colored;
    public bool IsMoveBy;

    public float Duration;
    public float DelayLeft;
    public double Elapsed;
    public Ease Ease;
    public int Loops;
    public LoopType LoopType;
    public int LoopIndex;
    public bool IgnoreTimeScale;

    public Vector3 From;
    public Vector3 To;
    public Vector3 Applied;
    public bool UseZ;
    public int Axes;
    public float Power;
    public int Count;

    /// <summary>True while a step is held unwritten because the owner is hidden; <see cref="WaitingRaw"/> is its progress.</summary>
    public bool Waits;
    public float WaitingRaw;

    /// <summary>
    /// Kinds whose step is a local value written whole from the progress alone, so the last one can wait
    /// while the object is hidden and be written when it shows (moves go through layouts and parents).
    /// </summary>
    public bool CanWait => Kind is TweenKind.Scale or TweenKind.PunchScale;

    public Action? OnComplete;
    public Func<float>? Getter;
    public Action<float>? Setter;

    public bool IsInfinite => Loops < 0;

    public bool IsLastPass => Loops >= 0 && LoopIndex >= Loops - 1;

    private bool IsBackward => LoopType == LoopType.Yoyo && (LoopIndex & 1) == 1;

    public void Reset(long frame, TweenKind kind, float duration, Ease ease)
    {
        Alive = true;
        Started = false;
        CreatedFrame = frame;
        Kind = kind;
        Target = null;
        Owner = null;
        Transform = null;
        Colored = null;
        IsMoveBy = false;
        Duration = duration;
        DelayLeft = 0;
        Elapsed = 0;
        Ease = ease;
        Loops = 1;
        LoopType = LoopType.Restart;
        LoopIndex = 0;
        IgnoreTimeScale = false;
        From = To = Applied = Vector3.Zero;
        UseZ = false;
        Axes = 0;
        Power = 0;
        Count = 0;
        Waits = false;
        OnComplete = null;
        Getter = null;
        Setter = null;
    }

    /// <summary>Ends the entry for every handle and drops what it refers to.</summary>
    public void Retire()
    {
        Generation++;
        Alive = false;
        Target = null;
        Owner = null;
        Transform = null;
        Colored = null;
        OnComplete = null;
        Getter = null;
        Setter = null;
    }

    /// <summary>Writes the value at <paramref name="t"/> (0..1) of the current pass.</summary>
    public void ApplyAt(float t) => Apply(IsBackward ? 1f - t : t);

    /// <summary>The progress before easing that <see cref="ApplyAt"/> would write at <paramref name="t"/>.</summary>
    public float RawAt(float t) => IsBackward ? 1f - t : t;

    /// <summary>Writes the progress held while the owner was hidden.</summary>
    public void ApplyWaiting() => Apply(WaitingRaw);
}
