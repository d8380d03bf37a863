namespace Dunmarrow.Game.ui;

/// <summary>The feature buttons of the main screen.</summary>
public enum UI_FUNC_BTN_TYPE
{
    HERO_UPDATE_TYPE = 0,
    AMUNITION_SHOP_TYPE = 1,
    DAILY_QUEST_TYPE = 2,
    ITEM_SHOP_TYPE = 3,
    PET_FUNC_TYPE = 4,
}
