namespace Dunmarrow.Game.model;

/// <summary>The kind of play a daily quest counts.</summary>
public enum DAILY_QUEST_TYPE
{
    DAILY_OPEN = 0,
    DAILY_BUY_ITEMS = 1,
    DAILY_MERGE = 2,
    DAILY_KILL_BOSS = 3,
    DAILY_KILL_MONSTER = 4,
    DAILY_GET_DROPBOX = 5,
    DAILY_GET_SURPRISE = 6,
    DAILY_SHARE = 7,
}
