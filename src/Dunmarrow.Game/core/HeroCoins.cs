using System.Numerics;
using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Game.core;

/// <summary>A pooled coin or diamond that flies to its counter and credits its value on arrival.</summary>
public sealed class HeroCoins : GameComponent
{
    public const double FlightSeconds = 0.7;

    public double currCoinValue = 1;
    public bool isDiamond;

    // Set once the value has been paid, so a pause that credits in-flight pickups never pays twice.
    private bool _credited;
    private bool _pending;
    private Action? _arrive;

    public void startDelayFly()
    {
        _pending = true;
        _credited = false;
        Invoke("flyToCoinUI", World.Random.Range(0f, 0.5f));
    }

    public void startInstantFly()
    {
        _pending = true;
        _credited = false;
        Invoke("flyToCoinUI", 0);
    }

    public void flyToCoinUI()
    {
        Transform.Rotation = World.Random.Range(0f, 360f);
        var target = CounterPosition();
        FlyTo(target, FlightSeconds, _arrive ??= despownCoin);
    }

    /// <summary>Arrival: credit, then back to the pool.</summary>
    public void despownCoin()
    {
        if (!_pending)
        {
            return;
        }
        creditNow();
        _pending = false;
        currCoinValue = 1;
        if (GameObject.ActiveSelf)
        {
            World.Pool.Despawn(GameObject);
        }
    }

    /// <summary>Pays the pickup's value now if it has not been paid yet.</summary>
    public void creditNow()
    {
        if (!_pending || _credited)
        {
            return;
        }
        _credited = true;
        RequiredGame.gameAddMoney(currCoinValue, isDiamond);
    }

    protected override void OnDisable()
    {
        // Switched off on its way back to the pool: any running flight ends at its target.
        World.Tweens.Kill(Transform, complete: true);
    }

    private Vector2 CounterPosition()
    {
        var ui = RequiredHub;
        return ui.WorldPositionOf(isDiamond ? ui.diamondIcon : ui.coinIcon);
    }

    private void FlyTo(Vector2 target, double seconds, Action done) =>
        World.Tweens.Move(Transform, target, (float)seconds).OnComplete(done);
}
