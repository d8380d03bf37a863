using System.Numerics;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.Tweens;
using Dunmarrow.Engine.UI;

namespace Dunmarrow.Game.ui;

/// <summary>
/// One coin or diamond drawn above the windows that flies from a shop row to its counter, so the player sees
/// where a shop reward goes while the window covers the battle (the pickups that pay it fly below).
/// </summary>
public sealed class rewardFlyIcon : Component
{
    public const float FlightSeconds = 0.7f;

    private Vector2 _from;
    private Vector2 _to;
    private Action<float>? _step;
    private Action? _land;
    private Tween? _running;

    /// <summary>Flies from <paramref name="from"/> to <paramref name="to"/> (canvas pixels) after <paramref name="delay"/> seconds.</summary>
    public void Fly(Vector2 from, Vector2 to, float delay)
    {
        _from = from;
        _to = to;
        _running?.Kill();
        RectTransform.Of(GameObject).AnchoredPosition = from;
        GameObject.SetActive(true);
        _running = World.Tweens.Value(0, 1, FlightSeconds, _step ??= step).SetDelay(delay).SetEase(Ease.OutQuad).SetUpdate(true)
            .OnComplete(_land ??= land);
    }

    private void step(float t) => RectTransform.Of(GameObject).AnchoredPosition = Vector2.Lerp(_from, _to, t);

    private void land()
    {
        _running = null;
        GameObject.SetActive(false);
    }
}
