/*
 * Names positions in the per-ability arrays of monsterAbilityValues, so a reader can write
 * currValue[ICE_WEAPON] instead of currValue[6]. Renumbering a constant changes which slot its
 * readers and writers reach.
 */
namespace Dunmarrow.Game.monsters;

/// <summary>The indexes of the hero's special abilities that the monster reads (they index the ability arrays).</summary>
public static class monsterAbilityIndex
{
    public const int HEADSHOT = 0;
    public const int DROP_MONEY = 1;
    public const int SHADOW = 2;
    public const int POISON_WEAPON = 3;
    public const int LIGHTING_WEAPON = 4;
    public const int FIRE_WEAPON = 5;
    public const int ICE_WEAPON = 6;
    public const int MISSILE_AID = 9;
    public const int CRITICAL_BONUS = 10;
    public const int WEAPON_ORI_ATK_BONUS = 11;
    public const int TRANSFOR_MONSTER = 12;
    public const int GOLD_WEAPON = 13;
    public const int SKILL_ATK_BONUS = 14;
    public const int PET_FRAGMENT_BONUS = 16;
    public const int DROP_BOX_RATE_BONUS = 18;
    public const int DIAMOND_DROP = 19;
    public const int PET_FURY = 20;
    public const int PET_HIT_MONEY = 21;
    public const int GRENADE_THROW = 22;
    public const int MINE_SET = 23;
    public const int NORMAL_HIT = 24;
    public const int NORMAL_DEAD = 25;
    /// <summary>
    /// Length of those arrays: the highest index, 25, plus one. An index of 26 needs this raised
    /// first, or the array access throws.
    /// </summary>
    public const int Count = 26;
}
