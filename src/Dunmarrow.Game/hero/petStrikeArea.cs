using System.Numerics;
using Dunmarrow.Engine.Pooling;
using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Game.hero;

/// <summary>A pet's skill strike on the monster: it grows in, hits once and goes back to the pool after its lifetime.</summary>
public sealed class petStrikeArea : Component, IPoolable
{
    public float lifetime = 0.6f;

    private float _age;

    public void OnSpawned()
    {
        _age = 0;
        Transform.LocalScale = new Vector2(0.4f);
    }

    public void OnDespawned()
    {
    }

    protected override void Update()
    {
        _age += (float)World.Clock.DeltaTime;
        var k = MathF.Min(1f, _age / 0.15f);
        Transform.LocalScale = new Vector2(0.4f + 0.6f * k);
        if (_age >= lifetime && World.Pool.IsSpawned(GameObject))
        {
            World.Pool.TakeBack(GameObject);
        }
    }
}
