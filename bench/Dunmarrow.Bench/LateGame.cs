/*
 * Builds a heavily filled save model in memory, so that code can be measured against the data of a
 * long game. Model starts from a fresh save and overwrites equipment, shop, money, abilities,
 * pets, maps and boss drops with fixed values, which makes each call give the same content. Fill
 * supplies the items of the three equipment boards.
 */
using Dunmarrow.Game.model;

namespace Dunmarrow.Bench;

/// <summary>A save model as a long game leaves it.</summary>
public static class LateGame
{
    public static gameSaveStatus Model()
    {
        var m = gameSaveData.CreateFresh();
        var e = m.heroGameAttri.heroEquipment;
        // Every board at its last cell (15), every cell full.
        e.currWeaponCellNum = e.currArmorCellNum = e.currHelmetCellNum = 15;
        e.weaponCurrUse.type = EQUIPMENT_SPRITE_TYPE.FIREARM_WEAPON_2H;
        e.armorCurrUse.type = EQUIPMENT_SPRITE_TYPE.ARMOR;
        e.helmetCurrUse.type = EQUIPMENT_SPRITE_TYPE.HELMET;
        Fill(e.weaponInUI, EQUIPMENT_SPRITE_TYPE.FIREARM_WEAPON_2H);
        Fill(e.armorInUI, EQUIPMENT_SPRITE_TYPE.ARMOR);
        Fill(e.helmetInUI, EQUIPMENT_SPRITE_TYPE.HELMET);
        var shop = m.shopBuyAttri.shopBuyMergeItems;
        foreach (var list in new[] { shop.weaponShopItems, shop.armorShopItems, shop.helmetShopItems })
        {
            for (var i = 0; i < list.Length; i++)
            {
                // Each slot gets an object of its own; slot 2, for example, has costLvl 42,
                // costType 0 and costValue 3e20.
                list[i] = new shopItemAttribute { isUnlocked = true, costLvl = 40 + i, costType = i % 2, costValue = 1e20 * (i + 1) };
            }
        }
        m.heroGameAttri.moneyNum = 4.2e45;
        m.heroGameAttri.diamondNum = 98765;
        for (var i = 0; i < 24; i++)
        {
            m.heroUpdateAbilitys[i] = new heroSpecialUpdateAbility { level = 10 + i, isUnlocked = true };
        }
        for (var i = 0; i < 5; i++)
        {
            // Only the pet at index 2 is marked as chosen, though all five are unlocked.
            m.petAttributes[i] = new petsAttribute { isUnlocked = true, isChoosen = i == 2, currShardsNum = 300, level = 80, skillLevel = 20, skillRateLevel = 10 };
            m.mapUnlocked[i] = true;
        }
        for (var i = 0; i < 12; i++)
        {
            m.monsterBossDropBox.Add(i % 3);
        }
        return m;
    }

    /// <summary>
    /// Appends without clearing, so it is called once per board on a fresh model. With 15 items the
    /// remainder never wraps: IDs run from 20 to 34, each used once.
    /// </summary>
    private static void Fill(List<equipNormalAttribute> board, EQUIPMENT_SPRITE_TYPE type)
    {
        for (var i = 0; i < 15; i++)
        {
            board.Add(new equipNormalAttribute { ID = 20 + i % 19, type = type, belongedToCellID = i });
        }
    }
}
