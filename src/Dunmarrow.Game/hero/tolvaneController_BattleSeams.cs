namespace Dunmarrow.Game.hero;

// What the battle calls on the hero and its allies. The hero's combat code owns these; they stand here as
// empty seams until it lands, and this file goes away then.
public partial class tolvaneController
{
    /// <summary>Meets the monster again (after a revive).</summary>
    public virtual void findMonsterFight()
    {
    }

    /// <summary>Stops the hero's and the clones' attacks.</summary>
    public virtual void stopAttackMonster()
    {
    }

    /// <summary>The boss victory pose and voice.</summary>
    public virtual void heroVictoryAction()
    {
    }

    /// <summary>Creates or prolongs the shadow clone.</summary>
    public virtual void startShadowHero()
    {
    }

    public virtual void startThrowGrenade()
    {
    }

    public virtual void startThrowMine()
    {
    }
}

public partial class mergeMonsterRevieCloneController
{
    /// <summary>An ally from a boss hits twice as hard.</summary>
    public bool isBossRvive;
}
