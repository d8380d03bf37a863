using Dunmarrow.Game.model;

namespace Dunmarrow.Game.hero;

// The values of each level and the weighted picks.
public partial class mergeAbilityController
{
    /// <summary>Recomputes every unlocked ability's values from its saved level and fills the two pools.</summary>
    public virtual void updateAbilityAttrib()
    {
        var game = Game ?? throw new InvalidOperationException("The ability controller needs the game controller.");
        var saved = game.gameStutasData?.gameData.heroUpdateAbilitys
            ?? throw new InvalidOperationException("The abilities are levelled from the save, which is not there yet.");
        hitEffectAbilityList.Clear();
        deadEffectAbilityList.Clear();
        hitEffectAbilityList.Add(normalHitAttrib);
        deadEffectAbilityList.Add(normalDeadAttrib);
        for (var i = 0; i < abilityAttribs.Length && i < saved.Length; i++)
        {
            if (saved[i] is not { isUnlocked: true } s)
            {
                continue;
            }
            var r = abilityAttribs[i];
            var f = AbilityRules.levelFactor(r.updatePercentValue, s.level);
            r.currValue = r.baseValue * f;
            r.currDuration = r.baseDuration * f;
            r.currEffectValue = r.baseEffectValue * f;
            switch (r.type)
            {
                case ABILITY_TYPE.HEADSHOT or ABILITY_TYPE.DROP_MONEY or ABILITY_TYPE.POISON_WEAPON or ABILITY_TYPE.LIGHTING_WEAPON
                    or ABILITY_TYPE.FIRE_WEAPON or ABILITY_TYPE.ICE_WEAPON or ABILITY_TYPE.MISSILE_AID or ABILITY_TYPE.PET_FURY
                    or ABILITY_TYPE.GRENADE_THROW:
                    hitEffectAbilityList.Add(r);
                    break;
                case ABILITY_TYPE.SHADOW or ABILITY_TYPE.TRANSFOR_MONSTER or ABILITY_TYPE.DIAMOND_DROP:
                    deadEffectAbilityList.Add(r);
                    break;
                case ABILITY_TYPE.SKILL_INTERVAL_REDUCE:
                    game.heroSkill.initSkillData();
                    break;
                case ABILITY_TYPE.DRONE_AID:
                    game.heroCharacter?.droneAidObj?.SetActive(true);
                    break;
                case ABILITY_TYPE.PET_ATK_BONUS:
                    // The pets' attack bonus grows with its level like the other values; the pets' values follow at once.
                    r.currAtkAdd = r.baseAtkAdd * f;
                    (game.petManager ?? throw new InvalidOperationException("The pets' attack bonus needs the pet manager.")).updatePetStatus();
                    break;
            }
        }
    }

    /// <summary>The proc of a hero hit: one weighted pick in the on-hit pool; the plain record means none.</summary>
    public AbilityAttrib getHitMonsterEffectAbility()
    {
        var r = pick(hitEffectAbilityList, normalHitAttrib);
        if (r != normalHitAttrib)
        {
            countProc(r.type);
        }
        return r;
    }

    /// <summary>Counts one proc of an ability for the statistics (the death and mine rolls count theirs here too).</summary>
    public void countProc(ABILITY_TYPE type)
    {
        var procs = RequiredGame.stats.abilityProcs;
        var n = (int)type;
        if (n >= 0 && n < procs.Length)
        {
            procs[n]++;
        }
    }

    /// <summary>One weighted pick in the on-death pool (the death procs roll on their own; nothing calls it).</summary>
    public AbilityAttrib getDeadMonsterEffectAbility() => pick(deadEffectAbilityList, normalDeadAttrib);

    private AbilityAttrib pick(List<AbilityAttrib> pool, AbilityAttrib plain)
    {
        if (pool.Count == 0)
        {
            return plain;
        }
        _weights.Clear();
        for (var i = 0; i < pool.Count; i++)
        {
            _weights.Add(pool[i].currValue);
        }
        _draw ??= t => World.Random.Range(0f, t);
        return pool[AbilityRules.pickWeighted(_weights, _draw)];
    }

    private readonly List<float> _weights = new();
    private Func<float, float>? _draw;
}
