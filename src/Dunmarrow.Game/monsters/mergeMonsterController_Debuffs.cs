using Dunmarrow.Game.model;
namespace Dunmarrow.Game.monsters;

public partial class mergeMonsterController
{
    private const ABILITY_TYPE Poison = ABILITY_TYPE.POISON_WEAPON;
    private const ABILITY_TYPE Ice = ABILITY_TYPE.ICE_WEAPON;

    /// <summary>Starts (or restarts from 0) the poison cloud; it hurts once per tick.</summary>
    public void startPoisonEffect()
    {
        CancelInvoke("processPoisonEffect");
        currMonsterDebuffStatus.isPoisoned = true;
        ability(ABILITY_TYPE.POISON_WEAPON).caculateDuration = 0;
        poisonEffect.SetActive(true);
        refreshDebuffTint();
        var interval = ability(Poison).dotDmgInterval;
        // A zero interval would tick every frame for ever; a designer slip, so the cloud ticks once a second.
        InvokeRepeating("processPoisonEffect", interval > 0 ? interval : 1, interval > 0 ? interval : 1);
    }

    public void processPoisonEffect()
    {
        var interval = ability(Poison).dotDmgInterval;
        ability(ABILITY_TYPE.POISON_WEAPON).caculateDuration += interval > 0 ? interval : 1;
        var area = poisonEffect.Require("atkArea");
        if (ability(ABILITY_TYPE.POISON_WEAPON).caculateDuration >= ability(Poison).currDuration)
        {
            CancelInvoke("processPoisonEffect");
            ability(ABILITY_TYPE.POISON_WEAPON).caculateDuration = 0;
            area.SetActive(false);
            poisonEffect.SetActive(false);
            currMonsterDebuffStatus.isPoisoned = false;
            refreshDebuffTint();
            return;
        }
        if (area is { ActiveSelf: false })
        {
            area.SetActive(true);
        }
    }

    /// <summary>Freezes the monster: its animation slows and the boss countdown runs slower.</summary>
    public void startIceEffect()
    {
        CancelInvoke("finishIceEffect");
        iceEffect.SetActive(true);
        currMonsterDebuffStatus.isFreezed = true;
        refreshDebuffTint();
        if (monsterAnimator != null)
        {
            monsterAnimator.Speed = AbilityRules.freezeSpeed(ability(Ice).currEffectValue);
        }
        Invoke("finishIceEffect", ability(Ice).currDuration);
    }

    public void finishIceEffect()
    {
        iceEffect.SetActive(false);
        currMonsterDebuffStatus.isFreezed = false;
        refreshDebuffTint();
        if (monsterAnimator != null)
        {
            monsterAnimator.Speed = 1;
        }
    }

    /// <summary>Tints the monster's body for its debuffs: frozen blue over poisoned green, none without.</summary>
    public void refreshDebuffTint()
    {
        var flash = GameObject.GetComponent<monsterHitFlash>();
        if (flash == null)
        {
            return;
        }
        if (currMonsterDebuffStatus.isFreezed)
        {
            flash.setTint(monsterHitFlash.FrozenTint, 0.55f);
        }
        else if (currMonsterDebuffStatus.isPoisoned)
        {
            flash.setTint(monsterHitFlash.PoisonTint, 0.45f);
        }
        else
        {
            flash.setTint(Dunmarrow.Engine.Graphics.Color.White, 0);
        }
    }

    /// <summary>The monster's attack at the hero: animation only, the monster never hurts the hero.</summary>
    public void attackHero()
    {
        if (monsterAttri.life <= 0)
        {
            // A corpse does not swing; the timer ends here rather than at the next rebirth.
            CancelInvoke("attackHero");
            return;
        }
        AnimTrigger(OddFrame ? "Jab" : "Slash");
    }
}
