/*
 * Finds the first NaN or infinity in a save and reports it with its path. NonFinite chains one
 * helper per record with the null-coalescing operator: null means all finite so far, and the first
 * text ends the walk. Missing records, arrays and entries are passed over here, not reported. The
 * Buffs table pairs each buff's name with its getter and serves the walks here as well as the sign
 * check in Records, so a buff left out of it escapes them all.
 */
using System.Globalization;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.core;

public static partial class SaveCheck
{
    // The 14 buffs by name.
    private static readonly (string Name, Func<shopAmmunition, shopAmmunitionItem?> Get)[] Buffs =
    [
        (nameof(shopAmmunition.violentDurationAdd), static a => a.violentDurationAdd),
        (nameof(shopAmmunition.airStrikeDamageAdd), static a => a.airStrikeDamageAdd),
        (nameof(shopAmmunition.furyDurationAdd), static a => a.furyDurationAdd),
        (nameof(shopAmmunition.criticalRateAdd), static a => a.criticalRateAdd),
        (nameof(shopAmmunition.criticalDamageAdd), static a => a.criticalDamageAdd),
        (nameof(shopAmmunition.doubleAtkRateAdd), static a => a.doubleAtkRateAdd),
        (nameof(shopAmmunition.moveSpeedAdd), static a => a.moveSpeedAdd),
        (nameof(shopAmmunition.bossDurationAdd), static a => a.bossDurationAdd),
        (nameof(shopAmmunition.moneyGetFromDieMonsterAdd), static a => a.moneyGetFromDieMonsterAdd),
        (nameof(shopAmmunition.bossBoxDropRateAdd), static a => a.bossBoxDropRateAdd),
        (nameof(shopAmmunition.heroAtkAdd), static a => a.heroAtkAdd),
        (nameof(shopAmmunition.heroDefenseAdd), static a => a.heroDefenseAdd),
        (nameof(shopAmmunition.reduceNomalMonsterLifePercent), static a => a.reduceNomalMonsterLifePercent),
        (nameof(shopAmmunition.reduceBossMonsterLifePercent), static a => a.reduceBossMonsterLifePercent),
    ];

    /// <summary>
    /// Stops at the first getter that yields null. The record itself must not be null, because the
    /// getters read straight from it.
    /// </summary>
    private static bool AnyBuffMissing(shopAmmunition a)
    {
        foreach (var (_, get) in Buffs)
        {
            if (get(a) == null)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// The first float or double of the save that is not finite, with its path, in field order. Read field
    /// by field; a path is built only for the value reported, so a check at every save allocates nothing.
    /// A number added to the save's records must be added here too (a test finds them all and fails).
    /// </summary>
    private static string? NonFinite(gameSaveStatus m) =>
        HeroNumbers(m.heroGameAttri)
            ?? ShopItems(m.shopBuyAttri?.shopBuyMergeItems)
            ?? Numbers(m.skillDurationLeft, "skillDurationLeft")
            ?? Numbers(m.skillIntervalLeft, "skillIntervalLeft")
            ?? Numbers(m.shopBuyVideoIntervalLeft, "shopBuyVideoIntervalLeft")
            ?? BuffValues(m.shopAmunitionAttri);

    /// <summary>
    /// The null test guards the whole chain, since the conditional operator binds more loosely than
    /// the coalescing one. With moneyNum 10 and heroLife NaN, moneyNum gives null, the chain moves
    /// on, and the answer is "heroGameAttri.heroLife: NaN is not a finite number".
    /// </summary>
    private static string? HeroNumbers(heroAttribute? h) =>
        h == null ? null
            : Number(h.moneyNum, "heroGameAttri.moneyNum")
            ?? Number(h.heroNormalAttack, "heroGameAttri.heroNormalAttack")
            ?? Number(h.heroMagicAttack, "heroGameAttri.heroMagicAttack")
            ?? Number(h.accuracy, "heroGameAttri.accuracy")
            ?? Number(h.heroLife, "heroGameAttri.heroLife")
            ?? Number(h.defence, "heroGameAttri.defence")
            ?? Number(h.KillBossTimeLeft, "heroGameAttri.KillBossTimeLeft")
            ?? Number(h.currKillBossTime, "heroGameAttri.currKillBossTime")
            ?? Number(h.heroAllAbilityBonus, "heroGameAttri.heroAllAbilityBonus")
            ?? Number(h.heroAttackSpeed, "heroGameAttri.heroAttackSpeed")
            ?? Number(h.heroMoveSpeed, "heroGameAttri.heroMoveSpeed")
            ?? Number(h.heroCriticalRate, "heroGameAttri.heroCriticalRate")
            ?? Number(h.heroCriticalDamageBoost, "heroGameAttri.heroCriticalDamageBoost")
            ?? Number(h.heroLuckValue, "heroGameAttri.heroLuckValue")
            ?? Equipment(h.heroEquipment);

    /// <summary>
    /// These are the prices Boards later tests for being negative, a test NaN would slip through.
    /// </summary>
    private static string? Equipment(equipmentAttribute? e) =>
        e == null ? null
            : Number(e.currBuyWeaponCostNum, "heroGameAttri.heroEquipment.currBuyWeaponCostNum")
            ?? Number(e.currBuyArmorCostNum, "heroGameAttri.heroEquipment.currBuyArmorCostNum")
            ?? Number(e.currBuyHelmetCostNum, "heroGameAttri.heroEquipment.currBuyHelmetCostNum");

    /// <summary>
    /// Weapon, armor, then helmet: with faults in two lists, the earlier list is the one named.
    /// </summary>
    private static string? ShopItems(shopMergeItems? shop) =>
        shop == null ? null
            : Prices(shop.weaponShopItems, "shopBuyAttri.shopBuyMergeItems.weaponShopItems")
            ?? Prices(shop.armorShopItems, "shopBuyAttri.shopBuyMergeItems.armorShopItems")
            ?? Prices(shop.helmetShopItems, "shopBuyAttri.shopBuyMergeItems.helmetShopItems");

    private static string? Prices(shopItemAttribute[]? items, string path)
    {
        // The null test sits in the loop condition, so a missing array ends the loop at once and
        // counts as finite.
        for (var i = 0; items != null && i < items.Length; i++)
        {
            // The pattern skips a null entry instead of throwing on it.
            if (items[i] is { } item && !double.IsFinite(item.costValue))
            {
                // The indexed path is built only once a fault is found. A NaN in the third armor
                // entry gives "shopBuyAttri.shopBuyMergeItems.armorShopItems[2].costValue: NaN is
                // not a finite number".
                return NotFinite(string.Create(CultureInfo.InvariantCulture, $"{path}[{i}].costValue"), item.costValue);
            }
        }
        return null;
    }

    private static string? BuffValues(shopAmmunition? a)
    {
        if (a == null)
        {
            return null;
        }
        foreach (var (name, get) in Buffs)
        {
            // Only the value is tested, and a null buff is skipped. The path uses the name from
            // the table, which nameof keeps in step with the member.
            if (get(a) is { } buff && !float.IsFinite(buff.value))
            {
                return NotFinite("shopAmunitionAttri." + name + ".value", buff.value);
            }
        }
        return null;
    }

    /// <summary>
    /// Returns the first bad element with its index from 0; a null or empty array gives null.
    /// </summary>
    private static string? Numbers(float[]? values, string path)
    {
        for (var i = 0; values != null && i < values.Length; i++)
        {
            if (!float.IsFinite(values[i]))
            {
                return NotFinite(string.Create(CultureInfo.InvariantCulture, $"{path}[{i}]"), values[i]);
            }
        }
        return null;
    }

    /// <summary>
    /// A float passed in widens to double without changing whether it is finite, so one method
    /// serves both types. The path is handed over as a ready string, and text is joined only on
    /// failure.
    /// </summary>
    private static string? Number(double value, string path) => double.IsFinite(value) ? null : NotFinite(path, value);

    /// <summary>
    /// The invariant culture keeps the wording the same on each machine: NaN, Infinity or
    /// -Infinity.
    /// </summary>
    private static string NotFinite(string path, double value) =>
        path + ": " + value.ToString(CultureInfo.InvariantCulture) + " is not a finite number";
}
