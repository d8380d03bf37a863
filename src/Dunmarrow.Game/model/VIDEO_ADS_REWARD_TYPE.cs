namespace Dunmarrow.Game.model;

/// <summary>The typed reward of the rewarded video now pending.</summary>
public enum VIDEO_ADS_REWARD_TYPE
{
    NONE = 0,
    BOSS_FIGHT_REVIVE = 1,
    DAILY_DUTY_BONUS = 2,
    VIDEO_EQUIP_GET = 3,
    AUTO_MERGE = 4,
    BUY_MERGE_CELL = 5,
    FREE_PET_SHARDS = 6,
    RESET_SKILL = 7,
    ADD_ITEM_WEAPON = 8,
    ADD_ITEM_ARMOR = 9,
    ADD_ITEM_HELMET = 10,
}
