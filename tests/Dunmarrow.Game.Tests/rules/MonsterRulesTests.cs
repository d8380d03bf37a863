/*
 * Calls the static functions of MonsterRules directly with hand-picked inputs and compares each
 * result with a constant. Nothing is shared but the read-only rate table, so the tests can run in
 * any order. The rows sit on both sides of each threshold, so moving a limit by one level or
 * turning an inclusive comparison into an exclusive one shows up here.
 */
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.Tests.rules;

/// <summary>The rules that make a wave's monster, on their own: no world, every value worked out by hand.</summary>
public class MonsterRulesTests
{
    // Base life 127.83104977 (17.5 x 1.22^10), weapon attack 8, half the life taken by the shop: 170.44139969.
    // In scene 1 the factor 0.42 (0.41999998689 in single precision) and an upgrade unlock of 125 (x 1.5) join in.
    [Theory]
    [InlineData(0, 127.83104977, 0.5f, 8, 0, 170.44139969)]
    [InlineData(1, 127.83104977, 0.5f, 8, 0, 71.58538620)]
    [InlineData(1, 127.83104977, 0.5f, 8, 125, 107.37807930)]
    [InlineData(0, 127.83104977, 0f, 8, 0, 340.88279939)]
    public void The_life_of_a_wave_follows_scene_base_life_shop_weapon_and_upgrade_unlock(
        int scene, double baseLife, float reduction, double attack, int upgradeUnlock, double expected)
    {
        // With these inputs the expected life is the base life times 8/3 at reduction 0 and times
        // 4/3 at 0.5. Scene 1 then gives 170.4414 x 0.42 = 71.5854, and the unlock gives 71.5854 x
        // 1.5 = 107.3781. Compared to five decimals.
        Assert.Equal(expected, MonsterRules.rebirthLife(scene, baseLife, reduction, attack, upgradeUnlock), 5);
    }

    /// <summary>
    /// Row order is rare, elite, normal, the order classRow returns. Each rate is an upper limit,
    /// not a share: elite covers the rolls above 0.04 up to 0.16.
    /// </summary>
    private static readonly List<MonsterClassAttri> Table = new()
    {
        new MonsterClassAttri { rate = 0.04f },
        new MonsterClassAttri { rate = 0.16f },
        new MonsterClassAttri { rate = 1f },
    };

    /// <summary>
    /// Limits are inclusive: 0.04 is still rare and 0.16 still elite. Below level 2 even a roll of
    /// 0.01 gives a normal monster.
    /// </summary>
    [Theory]
    [InlineData(0.01f, 1, MONSTER_CLASS.NORMAL_M)]
    [InlineData(0.01f, 0, MONSTER_CLASS.NORMAL_M)]
    [InlineData(0.01f, 2, MONSTER_CLASS.RARE_M)]
    [InlineData(0.04f, 2, MONSTER_CLASS.RARE_M)]
    [InlineData(0.05f, 2, MONSTER_CLASS.ELITE_M)]
    [InlineData(0.16f, 9, MONSTER_CLASS.ELITE_M)]
    [InlineData(0.17f, 9, MONSTER_CLASS.NORMAL_M)]
    public void The_class_roll_reads_cumulative_rates_from_level_two_on(float roll, int level, MONSTER_CLASS expected)
    {
        Assert.Equal(expected, MonsterRules.classOf(roll, level, Table));
    }

    [Fact]
    public void Rows_and_colours_are_not_the_enumerations_values()
    {
        Assert.Equal((0, 1, 2), (MonsterRules.classRow(MONSTER_CLASS.RARE_M), MonsterRules.classRow(MONSTER_CLASS.ELITE_M), MonsterRules.classRow(MONSTER_CLASS.NORMAL_M)));
        Assert.Equal(2, MonsterRules.colourRow(MONSTER_TYPE.MUMMY));
        Assert.Equal(3, MonsterRules.colourRow(MONSTER_TYPE.SKELETON));
        // A type without a colour row gives -1 instead of throwing.
        Assert.Equal(-1, MonsterRules.colourRow((MONSTER_TYPE)7));
        Assert.Equal(1.2f, MonsterRules.BossScale);
        // Ten units at skill 0 factor 2 and the shop's 25 % more speed: 10 / 2.5 s.
        Assert.Equal(4f, MonsterRules.walkInSeconds(2, 0.25f), 5);
    }

    /// <summary>
    /// The elite row at level 3 fails despite a won flip, so only the rare class skips the level
    /// limit.
    /// </summary>
    [Theory]
    [InlineData(true, 4, MONSTER_CLASS.ELITE_M, true)]
    [InlineData(true, 3, MONSTER_CLASS.ELITE_M, false)]
    [InlineData(false, 9, MONSTER_CLASS.NORMAL_M, false)]
    [InlineData(false, 1, MONSTER_CLASS.RARE_M, true)]
    public void Extra_boss_gear_comes_on_a_won_flip_above_level_three_and_always_for_a_rare_monster(bool flip, int level, MONSTER_CLASS c, bool expected)
    {
        Assert.Equal(expected, MonsterRules.wearsExtraGear(flip, level, c));
    }

    // The buff panel unlocks at level 3.
    [Theory]
    [InlineData(0, 2, 0, 1)]
    [InlineData(3, 2, 0, 1)]
    [InlineData(0, 3, 0, 0)]
    [InlineData(2, 3, 0, 2)]
    [InlineData(3, 2, 1, 3)]
    [InlineData(2, 1, 0, 0)]
    [InlineData(2, 1, 1, 2)]
    [InlineData(0, 1, 1, 0)]
    public void A_boss_box_follows_level_scene_and_roll(int rolled, int level, int scene, int expected)
    {
        // The last argument is the panel's unlock level. In scene 0 at level 2 rolls 0 and 3 both
        // become 1, while at level 3 the roll stands. The scene 1 rows keep their roll even below
        // the unlock level.
        Assert.Equal(expected, MonsterRules.bossBoxKind(rolled, level, scene, 3));
    }
}
