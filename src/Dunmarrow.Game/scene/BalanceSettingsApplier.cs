/*
 * Transfers the balance settings to the data controller field by field, so a new setting takes
 * effect only once it has a line here. Lists are rebuilt and a null one throws.
 */
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.scene;

/// <summary>Puts the designers' balance configuration on the balance component.</summary>
public static class BalanceSettingsApplier
{
    public static void Apply(STGDataController b, balanceSettings s)
    {
        b.mergeMonsterBossDropItemRate = new List<float>(s.mergeMonsterBossDropItemRate);
        b.mergeMonsterDropShardAttrib = s.mergeMonsterDropShardAttrib;
        b.mergeMonsterBossDropShardAttrib = s.mergeMonsterBossDropShardAttrib;
        // A new list, so adding or removing entries later leaves the settings' own list unchanged.
        b.normalMonsterClassConfig = new List<MonsterClassAttri>(s.normalMonsterClassConfig);
        b.bossMonsterClassConfig = new List<MonsterClassAttri>(s.bossMonsterClassConfig);
        b.abilityUpdateEveryLvl = s.abilityUpdateEveryLvl;
        b.adsGetDiamondMoneyMaxTimes = s.adsGetDiamondMoneyMaxTimes;
        b.adsGetInterstitialEveryDayMaxTimes = s.adsGetInterstitialEveryDayMaxTimes;
    }
}
