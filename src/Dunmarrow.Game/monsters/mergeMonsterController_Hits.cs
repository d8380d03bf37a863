/*
 * Turns damage from the hero's weapon, extra attacks, pets, boost skills and poison into life lost
 * by the monster. Each entry point first drops hits on a monster without life, then gets the final
 * number from MonsterHitRules, shows its text and effects, and hands that number to loseLife,
 * which subtracts it and calls destroyMonster at zero. The blood bar is refreshed last, so it
 * reads the life left after the hit.
 */
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.monsters;

public partial class mergeMonsterController
{
    /// <summary>A hero weapon hit: accuracy, abilities and proc, then triple, critical or plain.</summary>
    public virtual void monsterGetHit(double damage)
    {
        var game = Game;
        var hero = HeroRecord;
        // Unlike extra, pet and poison hits, a weapon hit also needs the hero in FIGHT; in another
        // state it is dropped before a roll is drawn or a text shown.
        if (monsterAttri.life <= 0 || HeroState != HERO_STATUS.FIGHT || game == null || hero == null)
        {
            return;
        }
        // Accuracy is rolled first, so a miss plays no hit animation, sets off no proc and takes
        // no life.
        if (MonsterHitRules.misses(World.Random.Range(0f, 1f), hero.accuracy))
        {
            missTextEffect();
            game.UIController.refreshMonsterBloodUI();
            return;
        }
        AnimPlay("Hit");
        var shop = Shop;
        // This record has no proc and no rolls yet: heroHitBase works from it as it is, and the
        // copy made further down adds them for resolveHeroHit.
        var hit = new HeroHitInput
        {
            damage = damage,
            skill0 = s0,
            skill2 = Skills.skillFactor(2),
            sceneAtkBonus = CurrentScene?.atkBonus ?? 0f,
            weaponAbilityBonuses = weaponAbilityBonuses(),
            weaponOriAttackBonus = unlockedEffect(ABILITY_TYPE.WEAPON_ORI_ATK_BONUS),
            criticalBonus = unlockedEffect(ABILITY_TYPE.CRITICAL_BONUS),
            isBoss = monsterAttri.isBoss,
            maxCurrLife = monsterAttri.maxCurrLife,
            heroCriticalRate = hero.heroCriticalRate,
            heroCriticalDamageBoost = hero.heroCriticalDamageBoost,
            heroTripleAtkRate = game.heroBasicSettings.heroTripleAtkRate,
            shopCriticalRateAdd = ShopValue(shop?.criticalRateAdd),
            shopCriticalDamageAdd = ShopValue(shop?.criticalDamageAdd),
            shopDoubleAtkRateAdd = ShopValue(shop?.doubleAtkRateAdd),
        };

        var proc = (game.abilityController ?? throw new InvalidOperationException("The monster needs the game's ability controller."))
            .getHitMonsterEffectAbility();
        currHitEffectAbility = proc;
        // The proc runs on the base damage, before a critical or triple is known, so the money of
        // a DROP_MONEY proc is sized by the base hit and not by d. It also runs before loseLife,
        // so a killing hit still starts its poison, ice or throw.
        runHitProc(proc.type, MonsterHitRules.heroHitBase(hit));
        // The critical roll, then the triple roll.
        var uc = World.Random.Range(0f, 1f);
        var ut = World.Random.Range(0f, 1f);
        // Both rolls are drawn before the outcome is known, so a triple uses up as many of these
        // draws as a plain hit.
        var (outcome, d) = MonsterHitRules.resolveHeroHit(hit with
        {
            proc = proc.type,
            procEffectValue = proc.currEffectValue,
            criticalRoll = uc,
            tripleRoll = ut,
        });
        switch (outcome)
        {
            case MonsterHitOutcome.Triple:
                tripleHitTextEffect(d);
                showBlood(tripleHitEffect, "bloodCritical");
                onCriticalFeel(1f);
                break;
            case MonsterHitOutcome.Critical:
                criticalHitTextEffect(d);
                showBlood(criticalHitEffect, "bloodCritical");
                onCriticalFeel(0.7f);
                break;
            // A critical that comes from the proc gets the critical text only, without the blood
            // and the onCriticalFeel of a rolled one.
            case MonsterHitOutcome.ProcCritical:
                criticalHitTextEffect(d);
                break;
            default:
                hitTextEffect(d);
                showBlood(hitEffect, "blood");
                break;
        }

        // Life must come off before the parts check below, which compares the life left with the
        // full life. With 40 of 100 left, a hit of 35 leaves 5: 0.05 is within 0.1 and 0.35
        // reaches 0.3, so the first knock-off rule matches.
        loseLife(d);

        // These run for the killing hit too, on the corpse.
        var weapon = hero.heroEquipment.weaponCurrUse;
        if (weapon is { type: EQUIPMENT_SPRITE_TYPE.FIREARM_WEAPON_1H or EQUIPMENT_SPRITE_TYPE.FIREARM_WEAPON_2H })
        {
            monsterBulletHoleEffect(d);
        }
        // The pattern also fails without a weapon, which monsterDropPartsEffect needs because it
        // reads the weapon's ID. ID 6 passes here but satisfies only the last knock-off rule, as
        // the others ask for 8, 12 and 15.
        if (weapon is { ID: > 5 })
        {
            monsterDropPartsEffect(d);
        }
        if (Skills.heroBoostStates.hitGetMoney)
        {
            spawnHitMoney(d);
        }
        game.UIController.refreshMonsterBloodUI();
    }

    /// <summary>An extra attack (missile, grenade, mine, drone, revived ally): never below 1.</summary>
    public virtual void monsterGetExtraHit(double damage)
    {
        // There is no hero state check here, so a missile or mine still counts after the hero has
        // left FIGHT.
        if (!tryStartFloorHit(damage, out var d))
        {
            return;
        }
        criticalHitTextEffect(d);
        loseLife(d);
        if (HeroRecord.heroEquipment.weaponCurrUse is { ID: > 5 })
        {
            monsterDropPartsEffect(d);
        }
        RequiredHub.refreshMonsterBloodUI();
    }

    /// <summary>A pet bullet or pet skill.</summary>
    public virtual void monsterGetPetHit(double damage)
    {
        if (monsterAttri.life <= 0)
        {
            return;
        }
        AnimPlay("Hit");
        if (Game is { } game)
        {
            game.stats.petHits++;
        }
        var d = MonsterHitRules.petHit(damage, s0, CurrentScene?.atkBonus ?? 0f);
        // The random number is drawn only when the ability is unlocked; currValue is the chance,
        // so 0.2 pays on about one hit in five.
        if (isAbilityUnlocked(ABILITY_TYPE.PET_HIT_MONEY)
            && World.Random.Range(0f, 1f) <= ability(ABILITY_TYPE.PET_HIT_MONEY).currValue)
        {
            spawnHitMoney(d);
        }
        petHitTextEffect(d);
        showBlood(hitEffect, "blood");
        loseLife(d);
        RequiredHub.refreshMonsterBloodUI();
    }

    /// <summary>A boost-skill hit; kind 1 is the air strike.</summary>
    public virtual void monsterGetSkillHit(double damage, int kind)
    {
        if (monsterAttri.life <= 0 || HeroState != HERO_STATUS.FIGHT)
        {
            return;
        }
        AnimPlay("Hit");
        var d = MonsterHitRules.skillHit(damage, kind, Skills.heroBoostSkillParameter[1].baseValue,
            ShopValue(Shop.airStrikeDamageAdd), unlockedEffect(ABILITY_TYPE.SKILL_ATK_BONUS));
        criticalHitTextEffect(d);
        showBlood(criticalHitEffect, "bloodCritical");
        onCriticalFeel(0.7f);
        loseLife(d);
        // Called after loseLife because the rule reads the life left; the skill version skips the
        // weapon level test, so no weapon check is needed here.
        monsterDropPartsSkillEffect(d);
        if (Skills.heroBoostStates.hitGetMoney)
        {
            spawnHitMoney(d);
        }
        RequiredHub.refreshMonsterBloodUI();
    }

    /// <summary>One tick of the poison cloud: never below 1.</summary>
    public virtual void monsterGetDotHit(double damage)
    {
        if (!tryStartFloorHit(damage, out var d))
        {
            return;
        }
        dotHitTextEffect(d);
        loseLife(d);
        RequiredHub.refreshMonsterBloodUI();
    }

    /// <summary>A hit on a living monster with the scene's attack bonus, never below 1; false when it is dead.</summary>
    private bool tryStartFloorHit(double damage, out double d)
    {
        // The out value needs a number on the dead path too; callers return on false and do not
        // use this 0.
        d = 0;
        if (monsterAttri.life <= 0)
        {
            return false;
        }
        AnimPlay("Hit");
        d = MonsterHitRules.flooredHit(damage, CurrentScene?.atkBonus ?? 0f);
        return true;
    }

    /// <summary>Takes the damage off; at zero the monster dies.</summary>
    private void loseLife(double d)
    {
        monsterAttri.life -= d;
        flashHit();
        // Overkill is cut to 0 before destroyMonster runs: 5 life less a hit of 8 gives -3, stored
        // as 0. The entry points turn away a monster at 0, so later hits do not destroy it again.
        if (monsterAttri.life <= 0)
        {
            monsterAttri.life = 0;
            destroyMonster();
        }
    }
}
