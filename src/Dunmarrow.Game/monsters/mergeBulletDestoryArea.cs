using Dunmarrow.Engine.Physics;
using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Game.monsters;

/// <summary>The zone at the edge of the field that takes stray pet bullets back.</summary>
public sealed class mergeBulletDestoryArea : Component
{
    protected override void OnTriggerEnter2D(Collider2D other) => despawnPetBullet(other);

    public void despawnPetBullet(Collider2D other)
    {
        if (other.CompareTag("PetBullet") && World.Pool.IsSpawned(other.GameObject))
        {
            World.Pool.Despawn(other.GameObject);
        }
    }
}
