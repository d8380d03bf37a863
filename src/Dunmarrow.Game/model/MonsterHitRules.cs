namespace Dunmarrow.Game.model;

/// <summary>The damage rules of every kind of hit the wave monster takes, apart from the world that shows them.</summary>
public static class MonsterHitRules
{
    /// <summary>A hero hit misses when the accuracy roll lies above the hero's accuracy.</summary>
    public static bool misses(float roll, float accuracy) => roll > accuracy;

    /// <summary>The damage of a hero hit before its proc: skill 0, the scene bonus, the weapon abilities, the weapon-attack ability.</summary>
    public static double heroHitBase(in HeroHitInput hit)
    {
        var d = hit.skill0 * hit.damage * (double)(hit.sceneAtkBonus + 1f);
        for (var i = 0; i < hit.weaponAbilityBonuses.Count; i++)
        {
            d *= hit.weaponAbilityBonuses[i] + 1f;
        }
        if (hit.weaponOriAttackBonus is { } ori)
        {
            d *= ori + 1f;
        }
        return d;
    }

    /// <summary>What the proc makes of the damage: a headshot the full life (not on a boss), lightning adds, fire multiplies.</summary>
    public static double withProc(double d, ABILITY_TYPE proc, float effectValue, bool isBoss, double maxCurrLife) => proc switch
    {
        ABILITY_TYPE.HEADSHOT when !isBoss => maxCurrLife,
        ABILITY_TYPE.LIGHTING_WEAPON => d + maxCurrLife * effectValue,
        ABILITY_TYPE.FIRE_WEAPON => d * effectValue,
        _ => d,
    };

    /// <summary>A triple first, then a critical, then a proc shown as a critical, else a plain hit.</summary>
    public static MonsterHitOutcome outcomeOf(in HeroHitInput hit)
    {
        if (hit.tripleRoll <= hit.heroTripleAtkRate * (hit.shopDoubleAtkRateAdd + 1f))
        {
            return MonsterHitOutcome.Triple;
        }
        var cb = hit.criticalBonus is { } bonus ? bonus + 1f : 1f;
        if (hit.criticalRoll <= hit.skill2 * (cb * hit.heroCriticalRate) * (hit.shopCriticalRateAdd + 1f))
        {
            return MonsterHitOutcome.Critical;
        }
        return hit.proc is ABILITY_TYPE.HEADSHOT or ABILITY_TYPE.LIGHTING_WEAPON or ABILITY_TYPE.FIRE_WEAPON
            ? MonsterHitOutcome.ProcCritical
            : MonsterHitOutcome.Plain;
    }

    /// <summary>
    /// The outcome and the life a hero hit takes. A triple is three times the bare incoming damage and a critical
    /// the critical boost of it with skill 0 and the shop's critical buff: neither takes the scene, ability or proc factors.
    /// </summary>
    public static (MonsterHitOutcome Outcome, double Damage) resolveHeroHit(in HeroHitInput hit)
    {
        var outcome = outcomeOf(hit);
        var d = outcome switch
        {
            MonsterHitOutcome.Triple => hit.damage * 3,
            MonsterHitOutcome.Critical => hit.heroCriticalDamageBoost * hit.damage * hit.skill0 * (hit.shopCriticalDamageAdd + 1f),
            _ => withProc(heroHitBase(hit), hit.proc, hit.procEffectValue, hit.isBoss, hit.maxCurrLife),
        };
        return (outcome, d);
    }

    /// <summary>A pet bullet or pet skill: skill 0 and the scene bonus.</summary>
    public static double petHit(double damage, float skill0, float sceneAtkBonus) => skill0 * damage * (double)(sceneAtkBonus + 1f);

    /// <summary>An extra attack or a poison tick: the scene bonus, never below 1.</summary>
    public static double flooredHit(double damage, float sceneAtkBonus) => Math.Max(damage * (double)(sceneAtkBonus + 1f), 1);

    /// <summary>
    /// A boost-skill hit: the air strike (kind 1) takes skill 1's factor plus the shop's air-strike buff; the
    /// skill-attack ability, when unlocked, multiplies every kind.
    /// </summary>
    public static double skillHit(double damage, int kind, float skill1BaseValue, float shopAirStrikeDamageAdd, float? skillAtkBonus)
    {
        var d = kind == 1 ? (skill1BaseValue + shopAirStrikeDamageAdd) * damage : damage;
        return skillAtkBonus is { } bonus ? d * (bonus + 1f) : d;
    }

    /// <summary>One poison tick: the hero's damage per second times the effect, spread over duration / interval ticks.</summary>
    public static double poisonTick(double totalHeroDps, float effectValue, float duration, float interval)
    {
        var ticks = interval > 0 ? duration / interval : 1f;
        return totalHeroDps * effectValue / (ticks > 0 ? ticks : 1f);
    }
}
