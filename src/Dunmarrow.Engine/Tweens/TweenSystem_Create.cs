using System.Numerics;
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.Tweens;

public sealed partial class TweenSystem
{
    /// <summary>Moves the world position to <paramref name="end"/>; z stays as it is.</summary>
    public Tween Move(Transform target, Vector2 end, float duration) =>
        Start(OnTransform(target, TweenKind.Move, duration), new Vector3(end, 0f), useZ: false);

    /// <summary>Moves the world position to <paramref name="end"/>, its z being the depth.</summary>
    public Tween Move(Transform target, Vector3 end, float duration) =>
        Start(OnTransform(target, TweenKind.Move, duration), end, useZ: true);

    /// <summary>Moves the position within the parent to <paramref name="end"/>; z stays as it is.</summary>
    public Tween LocalMove(Transform target, Vector2 end, float duration) =>
        Start(OnTransform(target, TweenKind.LocalMove, duration), new Vector3(end, 0f), useZ: false);

    /// <summary>Moves the position within the parent to <paramref name="end"/>, its z being the local depth.</summary>
    public Tween LocalMove(Transform target, Vector3 end, float duration) =>
        Start(OnTransform(target, TweenKind.LocalMove, duration), end, useZ: true);

    /// <summary>Moves the world position by <paramref name="by"/>, adding to whatever else moves it.</summary>
    public Tween MoveAdditive(Transform target, Vector2 by, float duration) =>
        Start(OnTransform(target, TweenKind.MoveAdditive, duration), new Vector3(by, 0f), useZ: false);

    /// <inheritdoc cref="MoveAdditive(Transform, Vector2, float)"/>
    public Tween MoveAdditive(Transform target, Vector3 by, float duration) =>
        Start(OnTransform(target, TweenKind.MoveAdditive, duration), by, useZ: true);

    /// <summary>Moves the local position by <paramref name="by"/>, adding to whatever else moves it.</summary>
    public Tween LocalMoveAdditive(Transform target, Vector2 by, float duration) =>
        Start(OnTransform(target, TweenKind.LocalMoveAdditive, duration), new Vector3(by, 0f), useZ: false);

    /// <inheritdoc cref="LocalMoveAdditive(Transform, Vector2, float)"/>
    public Tween LocalMoveAdditive(Transform target, Vector3 by, float duration) =>
        Start(OnTransform(target, TweenKind.LocalMoveAdditive, duration), by, useZ: true);

    /// <summary>Scales both axes to <paramref name="end"/>.</summary>
    public Tween Scale(Transform target, float end, float duration) => Scale(target, new Vector2(end), duration);

    /// <summary>Scales to <paramref name="end"/> per axis.</summary>
    public Tween Scale(Transform target, Vector2 end, float duration) =>
        ScaleAxes(target, end, duration, TweenEntry.AxisX | TweenEntry.AxisY);

    /// <summary>Scales the x axis only; y is left to other tweens.</summary>
    public Tween ScaleX(Transform target, float end, float duration) =>
        ScaleAxes(target, new Vector2(end, 0f), duration, TweenEntry.AxisX);

    /// <summary>Scales the y axis only; x is left to other tweens.</summary>
    public Tween ScaleY(Transform target, float end, float duration) =>
        ScaleAxes(target, new Vector2(0f, end), duration, TweenEntry.AxisY);

    /// <summary>
    /// Swings the scale toward start + <paramref name="strength"/> and back, <paramref name="vibrato"/>
    /// half-swings in all, decaying to rest at the start scale. <paramref name="elasticity"/> (0..1) is how
    /// far the swings go past the start on the other side. The easing setting does not apply.
    /// </summary>
    public Tween PunchScale(Transform target, Vector2 strength, float duration, int vibrato = 10, float elasticity = 1f)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(vibrato, 1);
        var e = OnTransform(target, TweenKind.PunchScale, duration);
        if (e == null)
        {
            return default;
        }
        e.To = new Vector3(strength, 0f);
        e.Count = vibrato;
        e.Power = float.IsNaN(elasticity) ? 1f : Math.Clamp(elasticity, 0f, 1f);
        return new Tween(e);
    }

    /// <summary>Jumps the world position to <paramref name="end"/> (z being the depth) in
    /// <paramref name="jumps"/> hops that rise <paramref name="jumpPower"/> units above the straight path.</summary>
    public Tween Jump(Transform target, Vector3 end, float jumpPower, int jumps, float duration) =>
        JumpTo(target, end, jumpPower, jumps, duration, useZ: true);

    /// <summary>Jumps the world position to <paramref name="end"/>; z stays as it is.</summary>
    public Tween Jump(Transform target, Vector2 end, float jumpPower, int jumps, float duration) =>
        JumpTo(target, new Vector3(end, 0f), jumpPower, jumps, duration, useZ: false);

    /// <summary>Fades the alpha of a sprite, text or image to <paramref name="endAlpha"/>, keeping its colour.</summary>
    public Tween Fade(IHasColor target, float endAlpha, float duration)
    {
        ArgumentNullException.ThrowIfNull(target);
        var owner = target is Component c ? c.GameObjectOrNull : null;
        if (target is Component { IsDestroyed: true } || owner is { IsDestroyed: true })
        {
            return default;
        }
        var e = Rent(TweenKind.Fade, duration, DefaultEase);
        e.Target = target;
        e.Colored = target;
        e.Owner = owner;
        e.To = new Vector3(endAlpha, 0f, 0f);
        return new Tween(e);
    }

    /// <summary>Tweens a value read with <paramref name="getter"/> (when it starts) to <paramref name="end"/>,
    /// writing each step with <paramref name="setter"/>. Use <see cref="Tween.SetTarget"/> to tie it to an object.</summary>
    public Tween To(Func<float> getter, Action<float> setter, float end, float duration)
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        var e = Rent(TweenKind.FloatTo, duration, DefaultEase);
        e.Getter = getter;
        e.Setter = setter;
        e.To = new Vector3(end, 0f, 0f);
        return new Tween(e);
    }

    /// <summary>Runs a value from <paramref name="from"/> to <paramref name="to"/>, passing each step to <paramref name="onUpdate"/>.</summary>
    public Tween Value(float from, float to, float duration, Action<float> onUpdate)
    {
        ArgumentNullException.ThrowIfNull(onUpdate);
        var e = Rent(TweenKind.FloatValue, duration, DefaultEase);
        e.Setter = onUpdate;
        e.From = new Vector3(from, 0f, 0f);
        e.To = new Vector3(to, 0f, 0f);
        return new Tween(e);
    }

    /// <summary>Calls <paramref name="callback"/> once after <paramref name="seconds"/> of game time, or of
    /// real time with <paramref name="ignoreTimeScale"/> (it then goes on while the time scale is 0).</summary>
    public Tween DelayedCall(float seconds, Action callback, bool ignoreTimeScale = false)
    {
        ArgumentNullException.ThrowIfNull(callback);
        var e = Rent(TweenKind.Call, seconds, Ease.Linear);
        e.OnComplete = callback;
        e.IgnoreTimeScale = ignoreTimeScale;
        return new Tween(e);
    }

    private Tween ScaleAxes(Transform target, Vector2 end, float duration, int axes)
    {
        var e = OnTransform(target, TweenKind.Scale, duration);
        if (e == null)
        {
            return default;
        }
        e.To = new Vector3(end, 0f);
        e.Axes = axes;
        return new Tween(e);
    }

    private Tween JumpTo(Transform target, Vector3 end, float jumpPower, int jumps, float duration, bool useZ)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(jumps, 1);
        var e = OnTransform(target, TweenKind.Jump, duration);
        if (e == null)
        {
            return default;
        }
        e.To = end;
        e.UseZ = useZ;
        e.Power = jumpPower;
        e.Count = jumps;
        return new Tween(e);
    }

    private static Tween Start(TweenEntry? e, Vector3 to, bool useZ)
    {
        if (e == null)
        {
            return default;
        }
        e.To = to;
        e.UseZ = useZ;
        return new Tween(e);
    }

    /// <summary>A new entry on a transform, or null when its object is already gone.</summary>
    private TweenEntry? OnTransform(Transform target, TweenKind kind, float duration)
    {
        ArgumentNullException.ThrowIfNull(target);
        if (target.GameObject.IsDestroyed)
        {
            return null;
        }
        var e = Rent(kind, duration, DefaultEase);
        e.Target = target;
        e.Transform = target;
        e.Owner = target.GameObject;
        return e;
    }
}
