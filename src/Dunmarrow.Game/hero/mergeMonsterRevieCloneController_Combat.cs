using Dunmarrow.Engine.Animation;
using Dunmarrow.Game.kit;

namespace Dunmarrow.Game.hero;

// The ally walks and swings with the hero; its swings' "Hit" deals the damage.
public partial class mergeMonsterRevieCloneController
{
    /// <summary>The copy's rig; set by the ally's start-up, so null means the ally has not started.</summary>
    public Character? monsterCharacter;

    /// <summary>The ally was made from a boss and hits twice as hard; its creator sets it.</summary>
    public bool isBossRvive;

    /// <summary>The ally walks beside the running hero.</summary>
    public virtual void monsterStart()
    {
        if (monsterCharacter == null)
        {
            return;
        }
        CancelInvoke("attackMonster");
        AnimBool("DieBack", false);
        AnimBool("DieFront", false);
        AnimBool("Walk", true);
        AnimPlay("ReadyMelee1H");
    }

    /// <summary>The ally attacks with the hero: a swing now, then one every 1.5 s.</summary>
    public virtual void startWithHeroAtkMonster()
    {
        if (monsterCharacter == null)
        {
            return;
        }
        AnimBool("Walk", false);
        attackMonster();
        CancelInvoke("attackMonster");
        InvokeRepeating("attackMonster", 1.5f, 1.5f);
    }

    /// <summary>One swing (the timer "attackMonster").</summary>
    public virtual void attackMonster() => AnimTrigger(World.Clock.FrameCount % 2 == 1 ? "Jab" : "Slash");

    /// <summary>The ally stops attacking.</summary>
    public virtual void stopReviveAtk() => CancelInvoke("attackMonster");

    private Animator? Anim => monsterCharacter?.Animator;

    private void AnimBool(string name, bool value)
    {
        if (Anim is { Controller: not null } a && a.HasParameter(name))
        {
            a.SetBool(name, value);
        }
    }

    private void AnimTrigger(string name)
    {
        if (Anim is { Controller: not null } a && a.HasParameter(name))
        {
            a.SetTrigger(name);
        }
    }

    private void AnimPlay(string state)
    {
        if (Anim is { Controller: not null } a && a.Controller.FindState(state) != null)
        {
            a.Play(state);
        }
    }
}
