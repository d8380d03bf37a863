/*
 * Copies the loaded settings onto the game controller, and has to run before the battlefield and
 * board builders, which read gameScenes and equipBasicPrefabs from it.
 */
using Dunmarrow.Game.core;

namespace Dunmarrow.Game.scene;

/// <summary>Puts the designers' values on the game controller.</summary>
public static class ControllerSettingsApplier
{
    public static void Apply(mergeGameController g, GameContent content)
    {
        var s = content.Controller;
        g.maxChapterSubLevelNum = s.maxChapterSubLevelNum;
        g.maxChapterChangeNum = s.maxChapterChangeNum;
        g.supplyDropInterval = s.supplyDropInterval;
        g.supplyAutoOpenInterval = s.supplyAutoOpenInterval;
        g.armorAttackBonusPL = s.armorAttackBonusPL;
        g.HelmetAttackBonusPL = s.HelmetAttackBonusPL;
        g.offlineGoldPureDiamondNum = s.offlineGoldPureDiamondNum;
        g.offlineGoldAdsDiamondNum = s.offlineGoldAdsDiamondNum;
        // Cloned so that changes to the controller's counts leave the loaded content as it was.
        g.maxCellGetAsdWatchNum = (int[])s.maxCellGetAsdWatchNum.Clone();
        // A new array, but its entries are those of the content's list.
        g.gameScenes = s.gameScenes.ToArray();
        g.heroBasicSettings = s.heroBasicSettings;
        g.equipBasicPrefabs = content.Equipment;
        g.kit = content.Kit;
    }
}
