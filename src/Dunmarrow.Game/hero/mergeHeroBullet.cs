using Dunmarrow.Engine.Physics;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Game.monsters;

namespace Dunmarrow.Game.hero;

/// <summary>
/// On every bullet of the hero's firearm ("HeroBullet"): the monster turns the contact into a hit, and
/// the bullet leaves the field at once, so one bullet hits once and never reaches the next monster.
/// A bullet that flies past is taken back by the despawn zone or at the end of its flight.
/// </summary>
public sealed class mergeHeroBullet : Component
{
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.CompareTag("Monster") || other.CompareTag("DestoryArea") || other.GameObject.GetComponent<mergeBulletDestoryArea>() != null)
        {
            World.Pool.TakeBack(GameObject);
        }
    }
}
