using Dunmarrow.Game.model;

namespace Dunmarrow.Game.board;

/// <summary>
/// What differs between the three boards (0 weapons, 1 armour, 2 helmets): the item kinds, the board list,
/// the worn record, the level table, the buy and present fields and the shop list.
/// </summary>
public static class BoardSlots
{
    public const int None = -1;

    /// <summary>The board of an item kind, or <see cref="None"/> for a kind that belongs on no board.</summary>
    public static int Of(EQUIPMENT_SPRITE_TYPE type) => type switch
    {
        >= EQUIPMENT_SPRITE_TYPE.MELEE_WEAPON_1H and <= EQUIPMENT_SPRITE_TYPE.FIREARM_WEAPON_2H => 0,
        EQUIPMENT_SPRITE_TYPE.ARMOR => 1,
        EQUIPMENT_SPRITE_TYPE.HELMET => 2,
        _ => None,
    };

    public static List<equipNormalAttribute> Items(equipmentAttribute e, int slot) => slot switch
    {
        0 => e.weaponInUI,
        1 => e.armorInUI,
        _ => e.helmetInUI,
    };

    public static equipNormalAttribute Worn(equipmentAttribute e, int slot) => slot switch
    {
        0 => e.weaponCurrUse,
        1 => e.armorCurrUse,
        _ => e.helmetCurrUse,
    };

    public static List<equipPrefab> Table(equipsBasicPrefabAttri tables, int slot) => slot switch
    {
        0 => tables.weaponPrebAttri,
        1 => tables.armorPrebAttri,
        _ => tables.helmetPrebAttri,
    };

    public static ref int BuyItem(equipmentAttribute e, int slot) =>
        ref Pick(slot, ref e.currBuyWeaponItemID, ref e.currBuyArmorItemID, ref e.currBuyHelmetItemID);

    public static ref int CostLevel(equipmentAttribute e, int slot) =>
        ref Pick(slot, ref e.currBuyWeaponCostLvl, ref e.currBuyArmorCostLvl, ref e.currBuyHelmetCostLvl);

    public static ref double Price(equipmentAttribute e, int slot) =>
        ref Pick(slot, ref e.currBuyWeaponCostNum, ref e.currBuyArmorCostNum, ref e.currBuyHelmetCostNum);

    /// <summary>The saved cell count of a board.</summary>
    public static ref int CellCount(equipmentAttribute e, int slot) =>
        ref Pick(slot, ref e.currWeaponCellNum, ref e.currArmorCellNum, ref e.currHelmetCellNum);

    public static ref int PresentItem(equipmentAttribute e, int slot) =>
        ref Pick(slot, ref e.currPresentWeaponItemID, ref e.currPresentArmorItemID, ref e.currPresentHelmetItemID);

    /// <summary>The one of three per-board fields that belongs to a board.</summary>
    private static ref T Pick<T>(int slot, ref T weapon, ref T armour, ref T helmet)
    {
        switch (slot)
        {
            case 0: return ref weapon;
            case 1: return ref armour;
            default: return ref helmet;
        }
    }

    public static shopItemAttribute[] ShopList(shopMergeItems shop, int slot) => slot switch
    {
        0 => shop.weaponShopItems,
        1 => shop.armorShopItems,
        _ => shop.helmetShopItems,
    };

    /// <summary>The word that starts the board's progress event names.</summary>
    public static string EventWord(int slot) => slot switch
    {
        0 => "weaponLevel",
        1 => "armorLevel",
        _ => "helmetLevel",
    };

    /// <summary>The kind a new-best pop-up names for a board: the weapon's own kind, else armour or helmet.</summary>
    public static EQUIPMENT_SPRITE_TYPE PopupKind(int slot, EQUIPMENT_SPRITE_TYPE dragged) => slot switch
    {
        0 => dragged,
        1 => EQUIPMENT_SPRITE_TYPE.ARMOR,
        _ => EQUIPMENT_SPRITE_TYPE.HELMET,
    };

    /// <summary>The present box's item after a new best: IDs 0..4 give 0, 5..7 give 1, 8..10 give 2, and so on.</summary>
    public static int PresentItemFor(int wornId)
    {
        var k = (wornId + 1) / 3;
        return k > 0 ? k - 1 : 0;
    }
}
