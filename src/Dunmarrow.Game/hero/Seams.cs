using Dunmarrow.Game.kit;

namespace Dunmarrow.Game.hero;

// The hero's companions that are still to come: the shadow clone and the revived monster ally.
// The combat calls what is here; each piece goes when its feature is built.

public partial class mergeShowdowCloneController
{
    /// <summary>The copy's rig; set by the clone's start-up, so null means the clone has not started.</summary>
    public Character? heroCharacter;

    /// <summary>The clone runs beside the running hero.</summary>
    public virtual void heroStart()
    {
    }

    /// <summary>The clone attacks with the hero.</summary>
    public virtual void startWithHeroAtkMonster()
    {
    }

    /// <summary>The clone stops attacking.</summary>
    public virtual void stopAttackMonster()
    {
    }
}

public partial class mergeMonsterRevieCloneController
{
    /// <summary>The copy's rig; set by the ally's start-up, so null means the ally has not started.</summary>
    public Character? monsterCharacter;

    /// <summary>An ally from a boss hits twice as hard.</summary>
    public bool isBossRvive;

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
