using System.Numerics;
using Dunmarrow.Engine.Physics;
using Dunmarrow.Engine.Pooling;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.Tweens;

namespace Dunmarrow.Game.hero;

/// <summary>
/// A thrown grenade or a set mine: the grenade arcs to the monster with its blast box off and switches it
/// on where it lands; either one that meets nothing goes back to the pool after its lifetime.
/// </summary>
public sealed class heroThrowable : Component, IPoolable
{
    /// <summary>Seconds of the grenade's arc and its height.</summary>
    public float flightSeconds = 0.5f;
    public float jumpPower = 0.8f;

    /// <summary>Seconds on the field before it is taken back unused.</summary>
    public float lifetime = 3f;

    private CircleCollider2D? _blast;
    private Action? _land;

    protected override void Awake()
    {
        _blast = GameObject.GetComponent<CircleCollider2D>();
        // Made per copy: a delegate made with the template would land the template.
        _land = Land;
    }

    /// <summary>Arcs to the target, then arms the blast there.</summary>
    public void flyTo(Vector2 target)
    {
        Transform.TweenJump(target, jumpPower, 1, flightSeconds).OnComplete(_land ??= Land);
        StartLifetime();
    }

    /// <summary>Armed where it is (a mine): it goes off when the monster walks in.</summary>
    public void arm()
    {
        if (_blast != null)
        {
            _blast.Enabled = true;
        }
        StartLifetime();
    }

    /// <summary>The lifetime's end: back to the pool.</summary>
    public void expire()
    {
        World.Pool.TakeBack(GameObject);
    }

    public void OnSpawned()
    {
    }

    public void OnDespawned() => CancelInvoke("expire");

    private void StartLifetime()
    {
        CancelInvoke("expire");
        Invoke("expire", lifetime);
    }

    private void Land()
    {
        if (_blast != null && GameObject.ActiveInHierarchy)
        {
            _blast.Enabled = true;
        }
    }
}
