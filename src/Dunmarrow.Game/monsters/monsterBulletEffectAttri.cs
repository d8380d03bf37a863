using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Game.monsters;

/// <summary>Bullet holes and blood splashes on the monster's body; entry i of both lists is one spot.</summary>
public sealed class monsterBulletEffectAttri
{
    public List<GameObject> bulletHoles = new();
    public List<GameObject> bulletBloodEffects = new();
}
