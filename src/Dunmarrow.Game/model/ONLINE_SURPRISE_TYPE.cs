namespace Dunmarrow.Game.model;

/// <summary>What a surprise gift gives; all but the two free ones are paid after a rewarded video.</summary>
public enum ONLINE_SURPRISE_TYPE
{
    GET_DIAMOND_AFTER_VIDEO = 0,
    GET_MONEY_AFTER_VIDEO = 1,
    GET_DOUBLE_ATTACK_MOVESPEED_AFTER_VIDEO = 2,
    GET_DOUBLE_CRITICAL_AFTER_VIDEO = 3,
    GET_DOUBLE_DOUBLE_MONEY_MONSTER_AFTER_VIDEO = 4,
    GET_FREE_MONEY = 5,
    GET_FREE_DIAMOND = 6,
    GET_PET_FRAGMENTS = 7,
    GET_EXTRA_ABILITY = 8,
}
