using Dunmarrow.Game.model;

namespace Dunmarrow.Game.monsters;

public partial class mergeMonsterController
{
    /// <summary>A hero weapon hit: accuracy, abilities and proc, then triple, critical or plain.</summary>
    public virtual void monsterGetHit(double damage)
    {
        var game = Game;
        var hero = HeroRecord;
        if (monsterAttri.life <= 0 || HeroState != HERO_STATUS.FIGHT || game == null || hero == null)
        {
            return;
        }
        if (World.Random.Range(0f, 1f) > hero.accuracy)
        {
            missTextEffect();
            game.UIController?.refreshMonsterBloodUI();
            return;
        }
        AnimPlay("Hit");
        var v = abilityValues;
        var d = s0 * damage * (double)((CurrentScene?.atkBonus ?? 0f) + 1f);
        d = WithWeaponAbility(d, monsterAbilityIndex.ICE_WEAPON);
        d = WithWeaponAbility(d, monsterAbilityIndex.LIGHTING_WEAPON);
        d = WithWeaponAbility(d, monsterAbilityIndex.FIRE_WEAPON);
        d = WithWeaponAbility(d, monsterAbilityIndex.POISON_WEAPON);
        if (isAbilityUnlocked(monsterAbilityIndex.WEAPON_ORI_ATK_BONUS))
        {
            d *= v.currEffectValue[monsterAbilityIndex.WEAPON_ORI_ATK_BONUS] + 1f;
        }

        currHitEffectAbility = v.getHitMonsterEffectAbility();
        d = applyHitProc(currHitEffectAbility, d);

        var uc = World.Random.Range(0f, 1f);
        var ut = World.Random.Range(0f, 1f);
        var cb = isAbilityUnlocked(monsterAbilityIndex.CRITICAL_BONUS) ? v.currEffectValue[monsterAbilityIndex.CRITICAL_BONUS] + 1f : 1f;
        var cs = v.skillFactor(2);
        var shop = Shop;
        if (ut <= game.heroBasicSettings.heroTripleAtkRate * (ShopValue(shop?.doubleAtkRateAdd) + 1f))
        {
            // A triple hit is three times the bare incoming damage: no skill, scene or ability factor.
            d = damage * 3;
            tripleHitTextEffect(d);
            showBlood(tripleHitEffect, "bloodCritical");
            onCriticalFeel(1f);
        }
        else if (uc <= cs * (cb * hero.heroCriticalRate) * (ShopValue(shop?.criticalRateAdd) + 1f))
        {
            d = hero.heroCriticalDamageBoost * damage * s0 * (ShopValue(shop?.criticalDamageAdd) + 1f);
            criticalHitTextEffect(d);
            showBlood(criticalHitEffect, "bloodCritical");
            onCriticalFeel(0.7f);
        }
        else if (currHitEffectAbility is monsterAbilityIndex.HEADSHOT or monsterAbilityIndex.LIGHTING_WEAPON or monsterAbilityIndex.FIRE_WEAPON)
        {
            criticalHitTextEffect(d);
        }
        else
        {
            hitTextEffect(d);
            showBlood(hitEffect, "blood");
        }

        loseLife(d);

        // These run for the killing hit too, on the corpse.
        var weapon = hero.heroEquipment?.weaponCurrUse;
        if (weapon is { type: EQUIPMENT_SPRITE_TYPE.FIREARM_WEAPON_1H or EQUIPMENT_SPRITE_TYPE.FIREARM_WEAPON_2H })
        {
            monsterBulletHoleEffect(d);
        }
        if (weapon is { ID: > 5 })
        {
            monsterDropPartsEffect(d);
        }
        if (v.boostSkillOn[3])
        {
            spawnHitMoney(d);
        }
        game.UIController?.refreshMonsterBloodUI();
    }

    /// <summary>An extra attack (missile, grenade, mine, drone, revived ally): never below 1.</summary>
    public virtual void monsterGetExtraHit(double damage)
    {
        if (!tryStartFloorHit(damage, out var d))
        {
            return;
        }
        criticalHitTextEffect(d);
        loseLife(d);
        if (HeroRecord?.heroEquipment?.weaponCurrUse is { ID: > 5 })
        {
            monsterDropPartsEffect(d);
        }
        Game?.UIController?.refreshMonsterBloodUI();
    }

    /// <summary>A pet bullet or pet skill.</summary>
    public virtual void monsterGetPetHit(double damage)
    {
        if (monsterAttri.life <= 0)
        {
            return;
        }
        AnimPlay("Hit");
        var d = s0 * damage * (double)((CurrentScene?.atkBonus ?? 0f) + 1f);
        if (isAbilityUnlocked(monsterAbilityIndex.PET_HIT_MONEY)
            && World.Random.Range(0f, 1f) <= abilityValues.currValue[monsterAbilityIndex.PET_HIT_MONEY])
        {
            spawnHitMoney(d);
        }
        hitTextEffect(d);
        showBlood(hitEffect, "blood");
        loseLife(d);
        Game?.UIController?.refreshMonsterBloodUI();
    }

    /// <summary>A boost-skill hit; kind 1 is the air strike.</summary>
    public virtual void monsterGetSkillHit(double damage, int kind)
    {
        if (monsterAttri.life <= 0 || HeroState != HERO_STATUS.FIGHT)
        {
            return;
        }
        AnimPlay("Hit");
        var v = abilityValues;
        var d = kind == 1 ? (v.boostSkillBaseValue[1] + ShopValue(Shop?.airStrikeDamageAdd)) * damage : damage;
        if (isAbilityUnlocked(monsterAbilityIndex.SKILL_ATK_BONUS))
        {
            d *= v.currEffectValue[monsterAbilityIndex.SKILL_ATK_BONUS] + 1f;
        }
        criticalHitTextEffect(d);
        showBlood(criticalHitEffect, "bloodCritical");
        onCriticalFeel(0.7f);
        loseLife(d);
        monsterDropPartsSkillEffect(d);
        if (v.boostSkillOn[3])
        {
            spawnHitMoney(d);
        }
        Game?.UIController?.refreshMonsterBloodUI();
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
        Game?.UIController?.refreshMonsterBloodUI();
    }

    private double applyHitProc(int proc, double d)
    {
        var v = abilityValues;
        switch (proc)
        {
            case monsterAbilityIndex.HEADSHOT:
                if (!monsterAttri.isBoss)
                {
                    d = monsterAttri.maxCurrLife;
                    headShotEffect?.SetActive(true);
                }
                break;
            case monsterAbilityIndex.DROP_MONEY:
                spawnHitMoney(d);
                break;
            case monsterAbilityIndex.POISON_WEAPON:
                if (!currMonsterDebuffStatus.isFreezed)
                {
                    startPoisonEffect();
                }
                break;
            case monsterAbilityIndex.LIGHTING_WEAPON:
                lightingEffect?.SetActive(true);
                d += monsterAttri.maxCurrLife * v.currEffectValue[monsterAbilityIndex.LIGHTING_WEAPON];
                break;
            case monsterAbilityIndex.FIRE_WEAPON:
                fireEffect?.SetActive(true);
                d *= v.currEffectValue[monsterAbilityIndex.FIRE_WEAPON];
                break;
            case monsterAbilityIndex.ICE_WEAPON:
                if (!currMonsterDebuffStatus.isFreezed)
                {
                    startIceEffect();
                }
                break;
            case monsterAbilityIndex.GRENADE_THROW:
                Game?.heroCharacter?.startThrowGrenade();
                break;
            case monsterAbilityIndex.MISSILE_AID:
                Game?.heroSkill?.startMissileExtraAid();
                break;
            // The pets' fury belongs to a controller that does not fight yet.
        }
        return d;
    }

    private double WithWeaponAbility(double d, int n) =>
        isAbilityUnlocked(n) ? d * (abilityValues.baseAtkAdd[n] + 1f) : d;

    /// <summary>Takes the damage off; at zero the monster dies.</summary>
    /// <summary>A hit on a living monster with the scene's attack bonus, never below 1; false when it is dead.</summary>
    private bool tryStartFloorHit(double damage, out double d)
    {
        d = 0;
        if (monsterAttri.life <= 0)
        {
            return false;
        }
        AnimPlay("Hit");
        d = Math.Max(damage * (double)((CurrentScene?.atkBonus ?? 0f) + 1f), 1);
        return true;
    }

    private void loseLife(double d)
    {
        monsterAttri.life -= d;
        flashHit();
        if (monsterAttri.life <= 0)
        {
            monsterAttri.life = 0;
            destroyMonster();
        }
    }
}
