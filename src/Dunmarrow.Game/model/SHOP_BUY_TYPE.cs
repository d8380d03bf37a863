namespace Dunmarrow.Game.model;

/// <summary>The kind of a gem-page shop entry; its value is also the entry's index and its row.</summary>
public enum SHOP_BUY_TYPE
{
    SHOP_DIAMOND_VIDEO = 0,
    SHOP_CASH_VIDEO = 1,
    SHOP_DIAMOND_PACK_SMALL = 2,
    SHOP_DIAMOND_PACK_MIDDLE = 3,
    SHOP_DIAMOND_PACK_BIG = 4,
    SHOP_DIAMOND_PACK_LARGE = 5,
    SHOP_DIAMOND_PACK_HUGE = 6,
    SHOP_DIAMOND_PACK_VERY_HUGE = 7,
    SHOP_FREE_PET_SHARDS = 8,
}
