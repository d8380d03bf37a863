using Dunmarrow.Game.kit;


namespace Dunmarrow.Game.hero;

public partial class mergeMonsterRevieCloneController
{
    /// <summary>The copy's rig; set by the ally's start-up, so null means the ally has not started.</summary>
    public Character? monsterCharacter;

    /// <summary>The ally walks beside the running hero.</summary>
    public virtual void monsterStart()
    {
    }

    /// <summary>The ally attacks with the hero.</summary>
    public virtual void startWithHeroAtkMonster()
    {
    }

    /// <summary>The ally stops attacking.</summary>
    public virtual void stopReviveAtk()
    {
    }
}
