namespace Dunmarrow.Game.hero;

// What the battle reads of the hero and calls on it. The hero's combat code owns these; they stand here as
// empty seams until it lands, and this file goes away then.

/// <summary>The hero's state in the battle.</summary>
public enum HERO_STATUS
{
    RUN = 0,
    FIGHT = 1,
    DEAD = 2,
}

public partial class tolvaneController
{
    /// <summary>Running toward the monster, fighting it, or fallen after a lost boss fight.</summary>
    public HERO_STATUS heroStatus;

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
