using System.Numerics;
using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.Tweens;

public sealed partial class TweenSystem
{
    /// <summary>
    /// The simple relative move: shifts the object's local position by <paramref name="delta"/> (z being
    /// the local depth) over <paramref name="seconds"/>. It adds to other moves and is stopped, alone,
    /// by <see cref="StopMoveBy"/>.
    /// </summary>
    public Tween MoveBy(GameObject target, Vector3 delta, float seconds, Ease ease = Ease.Linear)
    {
        ArgumentNullException.ThrowIfNull(target);
        var tween = LocalMoveAdditive(target.Transform, delta, seconds).SetEase(ease);
        MarkMoveBy(tween);
        return tween;
    }

    /// <inheritdoc cref="MoveBy(GameObject, Vector3, float, Ease)"/>
    public Tween MoveBy(GameObject target, Vector2 delta, float seconds, Ease ease = Ease.Linear)
    {
        ArgumentNullException.ThrowIfNull(target);
        var tween = LocalMoveAdditive(target.Transform, delta, seconds).SetEase(ease);
        MarkMoveBy(tween);
        return tween;
    }

    /// <summary>Stops the relative moves of <see cref="MoveBy(GameObject, Vector3, float, Ease)"/> on the object where
    /// they are, leaving its other tweens running. Returns how many stopped.</summary>
    public int StopMoveBy(GameObject target)
    {
        ArgumentNullException.ThrowIfNull(target);
        var n = 0;
        foreach (var e in _active)
        {
            if (e.Alive && e.IsMoveBy && ReferenceEquals(e.Owner, target))
            {
                Retire(e);
                n++;
            }
        }
        return n;
    }

    private static void MarkMoveBy(Tween tween)
    {
        if (tween.Entry is { } e)
        {
            e.IsMoveBy = true;
        }
    }
}
