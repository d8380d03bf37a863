using Dunmarrow.Game.model;

namespace Dunmarrow.Game.monsters;

// The side of a hero hit that is not arithmetic: what a proc sets off, and the ability values the hit reads.
public partial class mergeMonsterController
{
    /// <summary>What a proc does besides its change of the damage: the effects, the debuffs, the coin, the throws.</summary>
    private void runHitProc(ABILITY_TYPE proc, double d)
    {
        switch (proc)
        {
            case ABILITY_TYPE.HEADSHOT:
                if (!monsterAttri.isBoss)
                {
                    headShotEffect.SetActive(true);
                }
                break;
            case ABILITY_TYPE.DROP_MONEY:
                spawnHitMoney(d);
                break;
            case ABILITY_TYPE.POISON_WEAPON:
                if (!currMonsterDebuffStatus.isFreezed)
                {
                    startPoisonEffect();
                }
                break;
            case ABILITY_TYPE.LIGHTING_WEAPON:
                lightingEffect.SetActive(true);
                break;
            case ABILITY_TYPE.FIRE_WEAPON:
                fireEffect.SetActive(true);
                break;
            case ABILITY_TYPE.ICE_WEAPON:
                if (!currMonsterDebuffStatus.isFreezed)
                {
                    startIceEffect();
                }
                break;
            case ABILITY_TYPE.GRENADE_THROW:
                RequiredGame.heroCharacter?.startThrowGrenade();
                break;
            case ABILITY_TYPE.MISSILE_AID:
                RequiredGame.heroSkill.startMissileExtraAid();
                break;
            case ABILITY_TYPE.PET_FURY:
                RequiredGame.petManager.allPetFury();
                break;
        }
    }

    // The hit bonus of each unlocked weapon ability, in the order ice, lightning, fire, poison.
    private IReadOnlyList<float> weaponAbilityBonuses()
    {
        _weaponBonuses.Clear();
        foreach (var type in WeaponAbilityOrder)
        {
            if (isAbilityUnlocked(type))
            {
                _weaponBonuses.Add(ability(type).baseAtkAdd);
            }
        }
        return _weaponBonuses;
    }

    private static readonly ABILITY_TYPE[] WeaponAbilityOrder =
        { ABILITY_TYPE.ICE_WEAPON, ABILITY_TYPE.LIGHTING_WEAPON, ABILITY_TYPE.FIRE_WEAPON, ABILITY_TYPE.POISON_WEAPON };

    private readonly List<float> _weaponBonuses = new(4);

    /// <summary>An ability's effect value when it is unlocked, else null.</summary>
    private float? unlockedEffect(ABILITY_TYPE type) => isAbilityUnlocked(type) ? ability(type).currEffectValue : null;
}
