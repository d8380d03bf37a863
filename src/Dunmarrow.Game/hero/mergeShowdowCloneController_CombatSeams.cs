using Dunmarrow.Game.kit;


namespace Dunmarrow.Game.hero;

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
