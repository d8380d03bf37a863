/*
 * Keeps the state of three parallel boards (weapon, armour, helmet), each with the same seven
 * fields, so a change to one set usually belongs in the other two. It has no logic of its own. In
 * a new game gameSaveData.CreateFresh supplies the three worn items and three empty lists, while
 * the numbers start at 0.
 */
namespace Dunmarrow.Game.model;

/// <summary>Worn items, board contents and buy state of the three boards.</summary>
public sealed class equipmentAttribute
{
    public equipNormalAttribute weaponCurrUse = null!;
    public List<equipNormalAttribute> weaponInUI = null!;
    public int currWeaponCellNum;
    public int currBuyWeaponCostLvl;
    public double currBuyWeaponCostNum;
    public int currBuyWeaponItemID;
    public int currPresentWeaponItemID;

    public equipNormalAttribute armorCurrUse = null!;
    public List<equipNormalAttribute> armorInUI = null!;
    public int currArmorCellNum;
    public int currBuyArmorCostLvl;
    public double currBuyArmorCostNum;
    public int currBuyArmorItemID;
    public int currPresentArmorItemID;

    public equipNormalAttribute helmetCurrUse = null!;
    public List<equipNormalAttribute> helmetInUI = null!;
    public int currHelmetCellNum;
    public int currBuyHelmetCostLvl;
    public double currBuyHelmetCostNum;
    public int currBuyHelmetItemID;
    public int currPresentHelmetItemID;

    // Never set by the game; kept so saves carry the same members.
    public petsAttribute? petCurrUse;
    /// <summary>
    /// Stays null in a new game, unlike the three board lists, which start empty, so a reader needs
    /// a null check.
    /// </summary>
    public List<petsAttribute>? petInUI;
    public int currPetCellNum;
    public List<equipNormalAttribute>? runeInUI;
}
