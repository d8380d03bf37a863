/*
 * Holds balance values as plain data without checking them; the lists and shard records start as
 * empty objects, not null.
 */
namespace Dunmarrow.Game.model;

/// <summary>The balance component's designer configuration, as data/balance.json holds it.</summary>
public sealed class balanceSettings
{
    /// <summary>
    /// Relative weights, not percentages; the boss item roll returns position plus one, so
    /// reordering changes which item drops.
    /// </summary>
    public List<float> mergeMonsterBossDropItemRate { get; set; } = new();
    public MonsterDropShardsAttri mergeMonsterDropShardAttrib { get; set; } = new();
    public MonsterDropShardsAttri mergeMonsterBossDropShardAttrib { get; set; } = new();
    public List<MonsterClassAttri> normalMonsterClassConfig { get; set; } = new();
    public List<MonsterClassAttri> bossMonsterClassConfig { get; set; } = new();
    public int abilityUpdateEveryLvl { get; set; }
    public int adsGetDiamondMoneyMaxTimes { get; set; }
    public int adsGetInterstitialEveryDayMaxTimes { get; set; }
}
