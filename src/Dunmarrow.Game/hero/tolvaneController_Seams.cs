using Dunmarrow.Game.kit;

namespace Dunmarrow.Game.hero;

// The combat handlers the rig's events and the equipment change call; the battle fills them in.
public partial class tolvaneController
{
    /// <summary>The hero's state in the battle.</summary>
    public HERO_STATUS heroStatus;

    /// <summary>The hero's rig on the same object.</summary>
    public Character? heroRig => GameObject.GetComponent<Character>();

    /// <summary>Holds the fire and takes the firearm's shooting pose.</summary>
    public virtual void startShotMonster()
    {
    }

    /// <summary>The damage of one melee swing (the rig's "Hit").</summary>
    public virtual void onHitAttackMonster()
    {
    }

    /// <summary>Releases a grenade (the rig's "ThrowSupply").</summary>
    public virtual void onThrowMonster()
    {
    }

    /// <summary>Releases a mine (the rig's "UseSupply").</summary>
    public virtual void onThrowMineToMonster()
    {
    }

    /// <summary>Back to running after the victory pose (the rig's "VictoryFinished").</summary>
    public virtual void heroRunAction()
    {
    }
}
