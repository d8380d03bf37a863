/*
 * Holds one step size per buff and lets callers fetch it by number through At. The switch there
 * ties each number to a property by hand, so reordering the properties changes nothing, while
 * renumbering a case pairs a buff with another's step. An index outside 0 to 13, such as -1 or 14,
 * throws ArgumentOutOfRangeException. A step that nothing assigns is 0, which At returns like any
 * other value.
 */
namespace Dunmarrow.Game.model;

/// <summary>The increment of one step of each buff, in the order of the <see cref="shopAmmunition"/> fields.</summary>
public sealed class shopAmmunitionBaseParm
{
    public float violentDurationAddBase { get; set; }
    public float airStrikeDamageAddBase { get; set; }
    public float furyDurationAddBase { get; set; }
    public float criticalRateAddBase { get; set; }
    public float criticalDamageAddBase { get; set; }
    public float doubleAtkRateAddBase { get; set; }
    /// <summary>
    /// At(6) returns this one, matching moveSpeedAdd, the seventh field of shopAmmunition.
    /// </summary>
    public float moveSpeedAddBase { get; set; }
    public float bossDurationAddBase { get; set; }
    public float moneyGetFromDieMonsterAddBase { get; set; }
    public float bossBoxDropRateAddBase { get; set; }
    public float heroAtkAddBase { get; set; }
    public float heroDefenseAddBase { get; set; }
    public float reduceNomalMonsterLifePercentBase { get; set; }
    public float reduceBossMonsterLifePercentBase { get; set; }

    /// <summary>The increment of buff <paramref name="i"/> (0..13).</summary>
    public float At(int i) => i switch
    {
        0 => violentDurationAddBase,
        1 => airStrikeDamageAddBase,
        2 => furyDurationAddBase,
        3 => criticalRateAddBase,
        4 => criticalDamageAddBase,
        5 => doubleAtkRateAddBase,
        6 => moveSpeedAddBase,
        7 => bossDurationAddBase,
        8 => moneyGetFromDieMonsterAddBase,
        9 => bossBoxDropRateAddBase,
        10 => heroAtkAddBase,
        11 => heroDefenseAddBase,
        12 => reduceNomalMonsterLifePercentBase,
        13 => reduceBossMonsterLifePercentBase,
        _ => throw new ArgumentOutOfRangeException(nameof(i), i, "There are 14 buffs."),
    };
}
