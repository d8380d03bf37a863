namespace Dunmarrow.Game.ui;

/// <summary>What an unlock pop-up announces.</summary>
public enum UI_UNLOCK_TYPE
{
    SKILL_TYPE = 0,
    FOLLOWER_TYPE = 1,
    NEW_SCENE_TYPE = 2,
}
