using System.Numerics;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.Tweens;

namespace Dunmarrow.Game.board;

/// <summary>A gentle pulse on a merge hint, so equal items stand out while the player drags.</summary>
public sealed class mergeHintPulse : Component
{
    protected override void OnEnable()
    {
        Transform.KillTweens();
        Transform.LocalScale = Vector2.One;
        Transform.TweenScale(1.08f, 0.4f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }

    protected override void OnDisable()
    {
        Transform.KillTweens();
        Transform.LocalScale = Vector2.One;
    }
}
