using System.Numerics;
using Dunmarrow.Engine.Pooling;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.Tweens;
using Dunmarrow.Game.core;

namespace Dunmarrow.Game.hero;

/// <summary>
/// A drone bullet's flight: a straight move to where the monster stood. A bullet that reaches the end of
/// its flight without a hit goes back to the pool there; one that hits is taken back by the monster.
/// </summary>
public sealed class droneBullet : GameComponent, IPoolable
{
    private Action? _end;

    protected override void Awake() => _end = flightEnd;

    /// <summary>Flies to the point in the given seconds.</summary>
    public void fly(Vector2 target, float seconds)
    {
        Transform.KillTweens();
        Transform.TweenMove(target, seconds).OnComplete(_end ??= flightEnd);
    }

    public void OnSpawned()
    {
    }

    public void OnDespawned() => Transform.KillTweens();

    private void flightEnd()
    {
        if (World.Pool.IsSpawned(GameObject))
        {
            if (Game is { } game)
            {
                game.stats.droneMisses++;
            }
            World.Pool.Despawn(GameObject);
        }
    }
}
