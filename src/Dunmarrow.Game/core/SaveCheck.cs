/*
 * Decides whether a save can be played and, if not, returns one text naming the first fault.
 * Problem is the way in: presence and finite numbers come first, then the scene and levels, then
 * the hero, the three boards and the remaining records, each helper returning null to let the next
 * one run. The order matters, since the later helpers read nested records without null tests.
 * GameStore.ReadModel hands Problem to the storage as its test of a copy, so any text returned
 * here counts against that copy.
 */
using Dunmarrow.Game.model;
using System.Globalization;
using Dunmarrow.Game.board;

namespace Dunmarrow.Game.core;

/// <summary>
/// What a save must hold to be played: every record present, arrays at their fixed lengths, no null entry,
/// every number finite, amounts, levels and counts not negative, item IDs inside the boards' level tables,
/// cells within the board's maximum. A save that fails is not loaded (its backup is tried instead).
/// </summary>
public static partial class SaveCheck
{
    /// <summary>Monster life overflows a double a little past level 5,700; no reachable game gets near this.</summary>
    public const int MaxLevel = 5000;

    /// <summary>More waiting drop boxes than any game collects.</summary>
    public const int MaxDropBoxes = 10_000;

    /// <summary>Null when <paramref name="m"/> can be played with <paramref name="content"/>; else the first fault, as "field: why".</summary>
    public static string? Problem(gameSaveStatus m, GameContent content)
    {
        // Must stay ahead of the range tests: NaN is not less than 0, so a NaN price would pass
        // them, and records such as heroGameAttri are read below without a null test.
        var problem = Whole(m) ?? NonFinite(m);
        if (problem != null)
        {
            return problem;
        }
        if (m.gameSceneIndex < 0 || m.gameSceneIndex >= content.Controller.gameScenes.Count)
        {
            return $"gameSceneIndex: {m.gameSceneIndex} is not one of the {content.Controller.gameScenes.Count} scenes";
        }
        ReadOnlySpan<int> levels = [m.gameLevel, m.gameLevel1, m.gameLevel2, m.gameLevel3, m.gameLevel4, m.gameLevel5];
        foreach (var level in levels)
        {
            // Both ends are allowed: 1 and 5000 pass, 0 and 5001 are refused. The six levels share
            // one name in the message, so only the printed number tells them apart.
            if (level < 1 || level > MaxLevel)
            {
                return $"gameLevel: {level} is outside 1 to {MaxLevel}";
            }
        }
        if (m.monsterBossDropBox.Count > MaxDropBoxes || m.monsterBossDropBox.Exists(t => t < 0))
        {
            return "monsterBossDropBox: negative tier or more than " + MaxDropBoxes + " boxes";
        }
        return Hero(m.heroGameAttri) ?? Boards(m.heroGameAttri.heroEquipment, content) ?? Records(m);
    }

    /// <summary>
    /// Zero is allowed throughout; only negative amounts and levels are refused. Amounts are
    /// printed in the invariant culture, so the text does not change with the player's locale.
    /// </summary>
    private static string? Hero(heroAttribute h)
    {
        if (h.moneyNum < 0 || h.diamondNum < 0)
        {
            return string.Create(CultureInfo.InvariantCulture, $"heroGameAttri: money {h.moneyNum} and diamonds {h.diamondNum} cannot be negative");
        }
        ReadOnlySpan<int> levels = [h.heroLevel, h.heroAllAbilityBonusLvl, h.heroAttackSpeedLvl, h.heroMoveSpeedLvl, h.heroCriticalRateLvl,
            h.heroCriticalDamageBoostLvl, h.moneyKillMonsterIncreaseLvl, h.moneyOfflineIncreaseLvl, h.wholeAtkSpeedIncreasLvl];
        if (AnyNegative(levels) || AnyNegative(h.heroSkillLvl))
        {
            return "heroGameAttri: an upgrade level is negative";
        }
        return null;
    }

    private static string? Boards(equipmentAttribute e, GameContent content)
    {
        // The slot number ties everything together: 0 weapon, 1 armor, 2 helmet, in BoardNames and
        // in both switches, whose last arm takes the helmet.
        for (var slot = 0; slot < 3; slot++)
        {
            var name = BoardNames[slot];
            var table = BoardSlots.Table(content.Equipment, slot);
            var cells = slot switch { 0 => e.currWeaponCellNum, 1 => e.currArmorCellNum, _ => e.currHelmetCellNum };
            if (cells < 0 || cells > content.Board.MaxCellNum)
            {
                return $"{name}: {cells} cells, the board has at most {content.Board.MaxCellNum}";
            }
            var items = BoardSlots.Items(e, slot);
            // A full board passes: 12 items on 12 cells are fine, 13 are not.
            if (items.Count > cells)
            {
                return $"{name}: {items.Count} items on {cells} cells";
            }
            // A worn item sits on no cell, so int.MaxValue tells Item to leave its cell number
            // unchecked.
            if (Item(BoardSlots.Worn(e, slot), slot, table.Count, int.MaxValue) is { } worn)
            {
                return $"{name} worn item: {worn}";
            }
            for (var i = 0; i < items.Count; i++)
            {
                if (Item(items[i], slot, table.Count, cells) is { } why)
                {
                    return $"{name}[{i}]: {why}";
                }
            }
            var (costLvl, cost, buy, present) = slot switch
            {
                0 => (e.currBuyWeaponCostLvl, e.currBuyWeaponCostNum, e.currBuyWeaponItemID, e.currPresentWeaponItemID),
                1 => (e.currBuyArmorCostLvl, e.currBuyArmorCostNum, e.currBuyArmorItemID, e.currPresentArmorItemID),
                _ => (e.currBuyHelmetCostLvl, e.currBuyHelmetCostNum, e.currBuyHelmetItemID, e.currPresentHelmetItemID),
            };
            // Item IDs index the level table from 0: with 40 levels, 39 passes and 40 is refused.
            // An empty table refuses any ID.
            if (costLvl < 0 || cost < 0 || buy < 0 || buy >= table.Count || present < 0 || present >= table.Count)
            {
                return string.Create(CultureInfo.InvariantCulture, $"{name}: buy level {costLvl}, price {cost}, buy item {buy} or present item {present} out of range");
            }
        }
        return null;
    }

    /// <summary>
    /// Returns only the reason; Boards puts the board's name and the item's index in front of it.
    /// </summary>
    private static string? Item(equipNormalAttribute item, int slot, int levels, int cells)
    {
        if (item.ID < 0 || item.ID >= levels)
        {
            return $"item ID {item.ID} is not one of the {levels} levels";
        }
        // The enum test comes first so that BoardSlots.Of is asked only about defined kinds.
        if (!Enum.IsDefined(item.type) || BoardSlots.Of(item.type) != slot)
        {
            return $"item kind {(int)item.type} does not belong on this board";
        }
        if (!Enum.IsDefined(item.Class))
        {
            return $"item class {(int)item.Class} is unknown";
        }
        // Cells count from 0, so on a board of 12 cells 11 is the last one accepted.
        return cells != int.MaxValue && (item.belongedToCellID < 0 || item.belongedToCellID >= cells)
            ? $"cell {item.belongedToCellID} is not one of the board's {cells} cells"
            : null;
    }

    /// <summary>
    /// Array entries are read without a null test, so a null one would throw here; this relies on
    /// the checks Problem makes first.
    /// </summary>
    private static string? Records(gameSaveStatus m)
    {
        var shop = m.shopBuyAttri.shopBuyMergeItems;
        ReadOnlySpan<shopItemAttribute[]> lists = [shop.weaponShopItems, shop.armorShopItems, shop.helmetShopItems];
        foreach (var list in lists)
        {
            if (Array.Exists(list, s => s.costLvl < 0 || s.costType < 0 || s.costValue < 0))
            {
                return "shopBuyAttri: a shop entry has a negative level, currency or price";
            }
        }
        if (Array.Exists(m.petAttributes, p => p.currShardsNum < 0 || p.level < 0 || p.skillLevel < 0 || p.skillRateLevel < 0))
        {
            return "petAttributes: a pet has negative shards or levels";
        }
        if (Array.Exists(m.heroUpdateAbilitys, a => a.level < 0))
        {
            return "heroUpdateAbilitys: a special ability has a negative level";
        }
        foreach (var (name, get) in Buffs)
        {
            // A null buff matches neither pattern and passes; only a present one with a negative
            // level or value is reported.
            if (get(m.shopAmunitionAttri) is { lvl: < 0 } or { value: < 0 })
            {
                return $"shopAmunitionAttri.{name}: negative level or value";
            }
        }
        return null;
    }

    /// <summary>
    /// An empty span gives false, so an empty list of levels counts as good.
    /// </summary>
    private static bool AnyNegative(ReadOnlySpan<int> values)
    {
        foreach (var v in values)
        {
            if (v < 0)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Indexed by slot, so the order must follow the switches in Boards.
    /// </summary>
    private static readonly string[] BoardNames = ["weaponInUI", "armorInUI", "helmetInUI"];
}
