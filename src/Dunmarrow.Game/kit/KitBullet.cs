using System.Numerics;
using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Game.kit;

/// <summary>A fired bullet: flies straight along its launch angle and goes back to the pool after its lifetime.</summary>
public sealed class KitBullet : Component
{
    private Vector2 _velocity;
    private float _left;

    /// <summary>Seconds a bullet flies before it is taken back.</summary>
    public float Lifetime = 1.2f;

    public Vector2 Velocity => _velocity;

    public void Launch(float angleDegrees, float speed)
    {
        var r = angleDegrees * MathF.PI / 180f;
        _velocity = new Vector2(MathF.Cos(r), MathF.Sin(r)) * speed;
        _left = Lifetime;
    }

    protected override void Update()
    {
        var dt = (float)World.Clock.DeltaTime;
        Transform.Position += _velocity * dt;
        _left -= dt;
        if (_left <= 0)
        {
            World.Pool.Despawn(GameObject);
        }
    }
}
