namespace Dunmarrow.Game.model;

/// <summary>The hero's special abilities; values 0 to 23 index the ability records and the save's unlocked list.</summary>
public enum ABILITY_TYPE
{
    HEADSHOT = 0,
    DROP_MONEY = 1,
    SHADOW = 2,
    POISON_WEAPON = 3,
    LIGHTING_WEAPON = 4,
    FIRE_WEAPON = 5,
    ICE_WEAPON = 6,
    PET_ATK_BONUS = 7,
    PET_ATK_SPEED_BONUS = 8,
    MISSILE_AID = 9,
    CRITICAL_BONUS = 10,
    WEAPON_ORI_ATK_BONUS = 11,
    TRANSFOR_MONSTER = 12,
    GOLD_WEAPON = 13,
    SKILL_ATK_BONUS = 14,
    SKILL_INTERVAL_REDUCE = 15,
    PET_FRAGMENT_BONUS = 16,
    DRONE_AID = 17,
    DROP_BOX_RATE_BONUS = 18,
    DIAMOND_DROP = 19,
    PET_FURY = 20,
    PET_HIT_MONEY = 21,
    GRENADE_THROW = 22,
    MINE_SET = 23,
    NORMAL_HIT = 24,
    NORMAL_DEAD = 25,
}
