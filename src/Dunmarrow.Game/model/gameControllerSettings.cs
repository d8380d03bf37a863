/*
 * Carries tuning values and checks none of them: a number that nothing assigns stays 0, while the
 * array, the scene list and the hero settings start empty rather than null.
 */
namespace Dunmarrow.Game.model;

/// <summary>The game controller's designer values, as data/gameController.json holds them.</summary>
public sealed class gameControllerSettings
{
    public int maxChapterSubLevelNum { get; set; }
    public int maxChapterChangeNum { get; set; }
    public int supplyDropInterval { get; set; }
    public int supplyAutoOpenInterval { get; set; }
    public float armorAttackBonusPL { get; set; }
    public float HelmetAttackBonusPL { get; set; }
    public int offlineGoldPureDiamondNum { get; set; }
    public int offlineGoldAdsDiamondNum { get; set; }
    /// <summary>
    /// Empty until values are assigned, so check the length before indexing.
    /// </summary>
    public int[] maxCellGetAsdWatchNum { get; set; } = Array.Empty<int>();
    public List<gameScene> gameScenes { get; set; } = new();
    public heroBasicSetting heroBasicSettings { get; set; } = new();
}
