using Dunmarrow.Game.core;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.hero;

/// <summary>
/// The 24 special abilities of the hero: the one store of their values (the records), the pools of the
/// abilities that trigger on a hit and on a death, and the weighted pick of a hit's proc.
/// </summary>
public partial class mergeAbilityController : GameComponent
{
    /// <summary>The number of ability records (the two plain records are apart).</summary>
    public const int AbilityCount = 24;

    /// <summary>Index of the ability that shortens the boost skills' cool-downs.</summary>
    public const int SKILL_INTERVAL_REDUCE = (int)ABILITY_TYPE.SKILL_INTERVAL_REDUCE;

    /// <summary>The 24 ability records, index = ability type (designer data, given by the scene builder).</summary>
    public AbilityAttrib[] abilityAttribs = Array.Empty<AbilityAttrib>();

    /// <summary>The plain-hit record: its weight is that of no proc.</summary>
    public AbilityAttrib normalHitAttrib = new() { type = ABILITY_TYPE.NORMAL_HIT };

    /// <summary>The plain-death record.</summary>
    public AbilityAttrib normalDeadAttrib = new() { type = ABILITY_TYPE.NORMAL_DEAD };

    /// <summary>The on-hit pool: the plain record first, then the unlocked on-hit abilities.</summary>
    public List<AbilityAttrib> hitEffectAbilityList = new();

    /// <summary>The on-death pool: the plain record first, then the unlocked on-death abilities.</summary>
    public List<AbilityAttrib> deadEffectAbilityList = new();

    /// <summary>A controller holding the records of the designers' data, none of them levelled yet.</summary>
    public static mergeAbilityController WithRecords(abilitySettings data)
    {
        var records = new AbilityAttrib[data.abilityAttribs.Count];
        for (var i = 0; i < records.Length; i++)
        {
            records[i] = AbilityAttrib.From(data.abilityAttribs[i]);
        }
        // The plain records are never levelled: their weight is the designers' value as it is.
        var hit = AbilityAttrib.From(data.normalHitAttrib);
        hit.currValue = hit.baseValue;
        var dead = AbilityAttrib.From(data.normalDeadAttrib);
        dead.currValue = dead.baseValue;
        return new mergeAbilityController
        {
            abilityAttribs = records,
            normalHitAttrib = hit,
            normalDeadAttrib = dead,
        };
    }

    /// <summary>True when the save has the ability unlocked (false before a game is loaded).</summary>
    public bool isUnlocked(ABILITY_TYPE type)
    {
        var list = Game?.gameStutasData?.gameData?.heroUpdateAbilitys;
        var n = (int)type;
        return list != null && n >= 0 && n < list.Length && list[n] is { isUnlocked: true };
    }

    /// <summary>The record of an ability.</summary>
    public AbilityAttrib record(ABILITY_TYPE type)
    {
        var n = (int)type;
        if (n < 0 || n >= abilityAttribs.Length)
        {
            throw new InvalidOperationException($"No ability record for {type}: the scene builder gives all {AbilityCount}.");
        }
        return abilityAttribs[n];
    }
}
