using Dunmarrow.Game.model;

namespace Dunmarrow.Game.core;

public static partial class SaveCheck
{
    /// <summary>Null when every record the game reads is there, at its fixed length, with no null entry.</summary>
    public static string? Whole(gameSaveStatus m)
    {
        var hero = m.heroGameAttri;
        var equip = hero?.heroEquipment;
        if (hero == null || equip == null)
        {
            return "heroGameAttri: the hero or its equipment is missing";
        }
        if (equip.weaponCurrUse == null || equip.armorCurrUse == null || equip.helmetCurrUse == null)
        {
            return "heroEquipment: a worn item is missing";
        }
        if (equip.weaponInUI == null || equip.armorInUI == null || equip.helmetInUI == null
            || equip.weaponInUI.Contains(null!) || equip.armorInUI.Contains(null!) || equip.helmetInUI.Contains(null!))
        {
            return "heroEquipment: a board list is missing or holds a null item";
        }
        if (hero.heroSkillLvl is not { Length: gameSaveData.SkillCount } || hero.isHeroSkillUnlocked is not { Length: gameSaveData.SkillCount })
        {
            return "heroGameAttri: heroSkillLvl and isHeroSkillUnlocked need " + gameSaveData.SkillCount + " entries";
        }
        var shop = m.shopBuyAttri?.shopBuyMergeItems;
        if (shop == null || !FullList(shop.weaponShopItems) || !FullList(shop.armorShopItems) || !FullList(shop.helmetShopItems))
        {
            return "shopBuyAttri: each shop list needs " + shopMergeItems.EntriesPerBoard + " entries";
        }
        if (m.skillDurationLeft is not { Length: gameSaveData.SkillCount } || m.skillIntervalLeft is not { Length: gameSaveData.SkillCount }
            || m.shopBuyVideoIntervalLeft is not { Length: gameSaveData.ShopVideoCount })
        {
            return "skill and video timers: wrong number of entries";
        }
        if (m.monsterBossDropBox == null || m.shopAmunitionAttri == null || AnyBuffMissing(m.shopAmunitionAttri))
        {
            return "monsterBossDropBox or shopAmunitionAttri: missing";
        }
        if (m.petAttributes is not { Length: gameSaveData.SceneCount } || Array.Exists(m.petAttributes, p => p == null)
            || m.mapUnlocked is not { Length: gameSaveData.SceneCount })
        {
            return "petAttributes and mapUnlocked need " + gameSaveData.SceneCount + " entries";
        }
        if (m.heroUpdateAbilitys is not { Length: gameSaveData.AbilityCount } || Array.Exists(m.heroUpdateAbilitys, a => a == null))
        {
            return "heroUpdateAbilitys needs " + gameSaveData.AbilityCount + " entries";
        }
        return null;
    }

    private static bool FullList(shopItemAttribute[]? list) =>
        list is { Length: shopMergeItems.EntriesPerBoard } && !Array.Exists(list, s => s == null);

    /// <summary>
    /// Mends what a save may hold without anything being lost: a missing offline time reads as none yet, missing
    /// or damaged counts of owed items read as what they hold that is sound, and
    /// two items recorded on one cell (left by an old fault of the board) move to the free cells. Returns
    /// what it changed, for the log, or null.
    /// </summary>
    public static string? Mend(gameSaveStatus m)
    {
        string? mended = null;
        if (m.currGameOffTime == null)
        {
            m.currGameOffTime = "";
            mended = "currGameOffTime was null";
        }
        // A null or damaged list keeps the counts it holds that are sound.
        if (m.itemsOwedByAds is not { Length: 3 } || Array.Exists(m.itemsOwedByAds, n => n < 0))
        {
            var owed = new int[3];
            for (var i = 0; i < Math.Min(3, m.itemsOwedByAds?.Length ?? 0); i++)
            {
                owed[i] = Math.Max(0, m.itemsOwedByAds![i]);
            }
            m.itemsOwedByAds = owed;
            mended = "itemsOwedByAds was not three counts of zero or more";
        }
        var equip = m.heroGameAttri.heroEquipment;
        for (var slot = 0; slot < 3; slot++)
        {
            var items = board.BoardSlots.Items(equip, slot);
            var taken = new HashSet<int>();
            var free = 0;
            foreach (var item in items)
            {
                if (taken.Add(item.belongedToCellID))
                {
                    continue;
                }
                while (taken.Contains(free))
                {
                    free++;
                }
                mended = $"{BoardNames[slot]}: two items on cell {item.belongedToCellID}, one moved to cell {free}";
                item.belongedToCellID = free;
                taken.Add(free);
            }
        }
        return mended;
    }
}
