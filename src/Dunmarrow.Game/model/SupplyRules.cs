using Dunmarrow.Engine.Maths;

namespace Dunmarrow.Game.model;

/// <summary>The pure rules of the drop boxes: the weighted draw, the amounts by tier and the buff steps.</summary>
public static class SupplyRules
{
    public const int BuffCount = 14;

    /// <summary>The bought box's tier; it pays money and diamonds like a golden box.</summary>
    public const int BoughtTier = 3;

    /// <summary>
    /// Index of the drawn entry: each entry in turn is taken when a fresh draw in [0, remaining weight]
    /// falls below its weight (so each comes out with its weight's share); none taken gives entry 0.
    /// </summary>
    public static int draw(IReadOnlyList<shopAmmunitionItemAttri> table, RandomSource random)
    {
        var remaining = 0f;
        for (var j = 0; j < table.Count; j++)
        {
            remaining += table[j].showRate;
        }
        for (var j = 0; j < table.Count; j++)
        {
            var w = table[j].showRate;
            if (random.Range(0f, remaining) < w)
            {
                return j;
            }
            remaining -= w;
        }
        return 0;
    }

    /// <summary>Bounds (maximum excluded) of the money multiplier of the monster gold worth by tier.</summary>
    public static (int Min, int Max) moneyFactor(int tier) => tier switch
    {
        0 => (100, 150),
        1 => (150, 230),
        _ => (230, 350),
    };

    /// <summary>Bounds (maximum excluded) of the diamonds by tier.</summary>
    public static (int Min, int Max) diamonds(int tier) => tier switch
    {
        0 => (6, 10),
        1 => (10, 18),
        _ => (20, 30),
    };

    /// <summary>True for a content that is one step of a buff.</summary>
    public static bool isBuff(AMUNITION_BOX_ITEM_TYPE type) => type >= AMUNITION_BOX_ITEM_TYPE.GET_VIOLENT && type <= AMUNITION_BOX_ITEM_TYPE.GET_REDUCE_BOSS_MONSTER;

    /// <summary>Buff <paramref name="i"/> (0..13) of the record, in field order.</summary>
    public static shopAmmunitionItem buff(shopAmmunition a, int i) => i switch
    {
        0 => a.violentDurationAdd,
        1 => a.airStrikeDamageAdd,
        2 => a.furyDurationAdd,
        3 => a.criticalRateAdd,
        4 => a.criticalDamageAdd,
        5 => a.doubleAtkRateAdd,
        6 => a.moveSpeedAdd,
        7 => a.bossDurationAdd,
        8 => a.moneyGetFromDieMonsterAdd,
        9 => a.bossBoxDropRateAdd,
        10 => a.heroAtkAdd,
        11 => a.heroDefenseAdd,
        12 => a.reduceNomalMonsterLifePercent,
        13 => a.reduceBossMonsterLifePercent,
        _ => throw new ArgumentOutOfRangeException(nameof(i), i, "There are 14 buffs."),
    };

    /// <summary>One step of the buff a content names: its increment added, its level up by one. Returns the buff.</summary>
    public static shopAmmunitionItem step(shopAmmunition a, shopAmmunitionBaseParm increments, AMUNITION_BOX_ITEM_TYPE type)
    {
        var i = (int)type - 2;
        var item = buff(a, i);
        item.value += increments.At(i);
        item.lvl += 1;
        return item;
    }
}
