/*
 * Holds a separate 40-entry shop list for each board, which CreateFresh fills by calling
 * CreateList once per board.
 */
namespace Dunmarrow.Game.model;

public sealed class shopMergeItems
{
    public const int EntriesPerBoard = 40;

    public shopItemAttribute[] weaponShopItems = null!;
    public shopItemAttribute[] armorShopItems = null!;
    public shopItemAttribute[] helmetShopItems = null!;

    internal static shopItemAttribute[] CreateList()
    {
        var list = new shopItemAttribute[EntriesPerBoard];
        for (var i = 0; i < list.Length; i++)
        {
            // Entry 0 starts unlocked at cost value 1; entries 1 to 39 start locked at 0.
            list[i] = new shopItemAttribute { isUnlocked = i == 0, costValue = i == 0 ? 1 : 0 };
        }
        return list;
    }
}
