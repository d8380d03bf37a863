using System.Numerics;
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.Tweens;

/// <summary>Short forms of the world's tween calls on transforms, objects and colour targets.</summary>
public static class TweenExtensions
{
    /// <inheritdoc cref="TweenSystem.Move(Transform, Vector2, float)"/>
    public static Tween TweenMove(this Transform t, Vector2 end, float duration) => Tweens(t).Move(t, end, duration);

    /// <inheritdoc cref="TweenSystem.Move(Transform, Vector3, float)"/>
    public static Tween TweenMove(this Transform t, Vector3 end, float duration) => Tweens(t).Move(t, end, duration);

    /// <inheritdoc cref="TweenSystem.LocalMove(Transform, Vector2, float)"/>
    public static Tween TweenLocalMove(this Transform t, Vector2 end, float duration) => Tweens(t).LocalMove(t, end, duration);

    /// <inheritdoc cref="TweenSystem.LocalMove(Transform, Vector3, float)"/>
    public static Tween TweenLocalMove(this Transform t, Vector3 end, float duration) => Tweens(t).LocalMove(t, end, duration);

    /// <inheritdoc cref="TweenSystem.MoveAdditive(Transform, Vector2, float)"/>
    public static Tween TweenMoveAdditive(this Transform t, Vector2 by, float duration) => Tweens(t).MoveAdditive(t, by, duration);

    /// <inheritdoc cref="TweenSystem.MoveAdditive(Transform, Vector3, float)"/>
    public static Tween TweenMoveAdditive(this Transform t, Vector3 by, float duration) => Tweens(t).MoveAdditive(t, by, duration);

    /// <inheritdoc cref="TweenSystem.LocalMoveAdditive(Transform, Vector2, float)"/>
    public static Tween TweenLocalMoveAdditive(this Transform t, Vector2 by, float duration) =>
        Tweens(t).LocalMoveAdditive(t, by, duration);

    /// <inheritdoc cref="TweenSystem.LocalMoveAdditive(Transform, Vector3, float)"/>
    public static Tween TweenLocalMoveAdditive(this Transform t, Vector3 by, float duration) =>
        Tweens(t).LocalMoveAdditive(t, by, duration);

    /// <inheritdoc cref="TweenSystem.Scale(Transform, float, float)"/>
    public static Tween TweenScale(this Transform t, float end, float duration) => Tweens(t).Scale(t, end, duration);

    /// <inheritdoc cref="TweenSystem.Scale(Transform, Vector2, float)"/>
    public static Tween TweenScale(this Transform t, Vector2 end, float duration) => Tweens(t).Scale(t, end, duration);

    /// <inheritdoc cref="TweenSystem.ScaleX"/>
    public static Tween TweenScaleX(this Transform t, float end, float duration) => Tweens(t).ScaleX(t, end, duration);

    /// <inheritdoc cref="TweenSystem.ScaleY"/>
    public static Tween TweenScaleY(this Transform t, float end, float duration) => Tweens(t).ScaleY(t, end, duration);

    /// <inheritdoc cref="TweenSystem.PunchScale"/>
    public static Tween TweenPunchScale(this Transform t, Vector2 strength, float duration, int vibrato = 10, float elasticity = 1f) =>
        Tweens(t).PunchScale(t, strength, duration, vibrato, elasticity);

    /// <inheritdoc cref="TweenSystem.Jump(Transform, Vector3, float, int, float)"/>
    public static Tween TweenJump(this Transform t, Vector3 end, float jumpPower, int jumps, float duration) =>
        Tweens(t).Jump(t, end, jumpPower, jumps, duration);

    /// <inheritdoc cref="TweenSystem.Jump(Transform, Vector2, float, int, float)"/>
    public static Tween TweenJump(this Transform t, Vector2 end, float jumpPower, int jumps, float duration) =>
        Tweens(t).Jump(t, end, jumpPower, jumps, duration);

    /// <summary>Fades the alpha; the target must be a component (sprite, text, image) to find its world.</summary>
    public static Tween TweenFade(this IHasColor target, float endAlpha, float duration)
    {
        if (target is not Component c)
        {
            throw new ArgumentException($"{target.GetType().Name} is not a component, so it has no world to tween in.", nameof(target));
        }
        return c.World.Tweens.Fade(target, endAlpha, duration);
    }

    /// <summary>Ends the tweens of this transform (not those of the object's colour targets).</summary>
    public static int KillTweens(this Transform t, bool complete = false) => Tweens(t).Kill(t, complete);

    /// <summary>Ends every tween that belongs to the object: its transform's, its colour targets', its own.</summary>
    public static int KillTweens(this GameObject o, bool complete = false) => o.World.Tweens.Kill(o, complete);

    /// <summary>Ends the tweens of this colour target (its fades).</summary>
    public static int KillTweens(this IHasColor target, bool complete = false) =>
        target is Component c ? c.World.Tweens.Kill(target, complete) : 0;

    /// <inheritdoc cref="TweenSystem.MoveBy(GameObject, Vector3, float, Ease)"/>
    public static Tween MoveBy(this GameObject o, Vector3 delta, float seconds, Ease ease = Ease.Linear) =>
        o.World.Tweens.MoveBy(o, delta, seconds, ease);

    /// <inheritdoc cref="TweenSystem.MoveBy(GameObject, Vector2, float, Ease)"/>
    public static Tween MoveBy(this GameObject o, Vector2 delta, float seconds, Ease ease = Ease.Linear) =>
        o.World.Tweens.MoveBy(o, delta, seconds, ease);

    /// <inheritdoc cref="TweenSystem.StopMoveBy"/>
    public static int StopMoveBy(this GameObject o) => o.World.Tweens.StopMoveBy(o);

    private static TweenSystem Tweens(Transform t) => t.GameObject.World.Tweens;
}
