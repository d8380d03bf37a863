/*
 * Stores the hero's numbers without computing or checking them. CreateFresh sets only the
 * equipment and the two skill arrays, so money, levels and combat values start at 0.
 */
namespace Dunmarrow.Game.model;

/// <summary>The hero: money, diamonds, combat values, upgrade levels and equipment.</summary>
public sealed class heroAttribute
{
    public bool sex;
    public int heroLevel;
    /// <summary>
    /// A double counts whole numbers exactly only up to 2^53, about 9 x 10^15; beyond that, adding
    /// 1 can change nothing.
    /// </summary>
    public double moneyNum;
    public int diamondNum;
    public double heroNormalAttack;
    public double heroMagicAttack;
    public float accuracy;
    public double heroLife;
    public double defence;
    public float KillBossTimeLeft;
    public float currKillBossTime;
    /// <summary>
    /// Value and level are stored separately, so changing one leaves the other as it was.
    /// </summary>
    public float heroAllAbilityBonus;
    public int heroAllAbilityBonusLvl;
    public float heroAttackSpeed;
    public int heroAttackSpeedLvl;
    public float heroMoveSpeed;
    public int heroMoveSpeedLvl;
    public float heroCriticalRate;
    public int heroCriticalRateLvl;
    public float heroCriticalDamageBoost;
    public int heroCriticalDamageBoostLvl;
    public float heroLuckValue;
    public int moneyKillMonsterIncreaseLvl;
    public int moneyOfflineIncreaseLvl;
    public int wholeAtkSpeedIncreasLvl;
    public equipmentAttribute heroEquipment = null!;
    public int[] heroSkillLvl = null!;
    public bool[] isHeroSkillUnlocked = null!;
}
