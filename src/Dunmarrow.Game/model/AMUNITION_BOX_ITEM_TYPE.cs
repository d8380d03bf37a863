namespace Dunmarrow.Game.model;

/// <summary>What one drop-box content gives: money, diamonds, or one step of buff k - 2 (in <see cref="shopAmmunition"/> field order).</summary>
public enum AMUNITION_BOX_ITEM_TYPE
{
    GET_MONEY = 0,
    GET_DIAMOND = 1,
    GET_VIOLENT = 2,
    GET_AIRSTRIKE = 3,
    Get_Fury = 4,
    GET_CRITICAL_RATE = 5,
    GET_CRITICAL_DMG = 6,
    GET_DOUBLE_ATK = 7,
    GET_MOVE_SPEED = 8,
    GET_BOSS_DURATION = 9,
    GET_MONEY_FROM_DIE_MONSTER = 10,
    GET_BOSS_BOX_DROP = 11,
    GET_HERO_ATK = 12,
    GET_HERO_DEFENSE = 13,
    GET_REDUCE_NORMAL_MONSTER = 14,
    GET_REDUCE_BOSS_MONSTER = 15,
}
