using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Game.hero;

/// <summary>The hero's shadow clone.</summary>
public partial class mergeShowdowCloneController : Component
{
    /// <summary>The damage of one of the clone's swings.</summary>
    public virtual void onHitAttackMonster()
    {
    }
}
