using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Game.hero;

/// <summary>The revived monster fighting on the hero's side.</summary>
public partial class mergeMonsterRevieCloneController : Component
{
    /// <summary>The damage of one of the ally's swings.</summary>
    public virtual void onHitAttackMonster()
    {
    }
}
