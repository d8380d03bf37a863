namespace Dunmarrow.Game.model;

/// <summary>What a daily quest pays.</summary>
public enum DAILY_QUEST_REWARD_TYPE
{
    DIAMOND_TYPE = 0,
    MONEY_TYPE = 1,
}
