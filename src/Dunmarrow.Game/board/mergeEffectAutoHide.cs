using System.Numerics;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.Tweens;
using Dunmarrow.Engine.UI;

namespace Dunmarrow.Game.board;

/// <summary>A short effect on the board: each time it is shown it pops (or rises and fades) and then hides itself.</summary>
public sealed class mergeEffectAutoHide : Component
{
    public float seconds = 0.5f;

    /// <summary>Pixels the effect rises while it shows (0: it pops in place).</summary>
    public float rise;

    private Vector2 _home;
    private bool _homeKnown;

    protected override void OnEnable()
    {
        if (!_homeKnown)
        {
            _home = Transform.LocalPosition;
            _homeKnown = true;
        }
        Transform.KillTweens();
        Transform.LocalPosition = _home;
        if (rise != 0)
        {
            Transform.LocalScale = Vector2.One;
            Transform.TweenLocalMove(_home + new Vector2(0, -rise), seconds).SetEase(Ease.OutQuad);
        }
        else
        {
            Transform.LocalScale = new Vector2(0.4f, 0.4f);
            Transform.TweenScale(1.15f, seconds).SetEase(Ease.OutBack);
        }
        CancelInvoke("hideEffect");
        Invoke("hideEffect", seconds);
    }

    protected override void OnDisable()
    {
        CancelInvoke("hideEffect");
        Transform.KillTweens();
    }

    public void hideEffect() => GameObject.SetActive(false);
}
