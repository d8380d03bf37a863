using Dunmarrow.Engine.Animation;

namespace Dunmarrow.Game.monsters;

public partial class mergeMonsterController
{
    /// <summary>Sorts the monster libraries' entries into the look lists by family and slot.</summary>
    public void setupRandomMonsterLookList()
    {
    }

    /// <summary>A random look of the family: weapon for a boss, gear by class, body parts and colours.</summary>
    public void randomMonsterLook(MONSTER_TYPE type)
    {
    }

    private void FindRig()
    {
        monsterAnimator = GameObject.GetComponentInChildren<Animator>(includeInactive: true);
        GameObject.GetComponent<monsterHitFlash>()?.collectRenderers();
    }
}
