using System.Numerics;
using Dunmarrow.Engine.Pooling;
using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Game.hero;

/// <summary>A pet's normal shot: flies right toward the monster, spinning if thrown, and goes back to the pool after its lifetime.</summary>
public sealed class petProjectile : Component, IPoolable
{
    public float speed = 7f;

    /// <summary>Degrees a second; 0 for a shot that flies straight.</summary>
    public float spin;

    public float lifetime = 1.5f;

    private float _left;

    public void OnSpawned() => _left = lifetime;

    public void OnDespawned()
    {
    }

    protected override void Update()
    {
        var dt = (float)World.Clock.DeltaTime;
        Transform.Position += new Vector2(speed * dt, 0);
        if (spin != 0)
        {
            Transform.LocalRotation -= spin * dt;
        }
        _left -= dt;
        if (_left <= 0 && World.Pool.IsSpawned(GameObject))
        {
            World.Pool.TakeBack(GameObject);
        }
    }
}
