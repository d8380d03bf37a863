/*
 * Pins the numbers of the game's balance formulas: prices, accuracy, boss time, monster life, gold
 * and old skill tables. STGDataController is used without a scene, built by BalanceFixture with
 * its tables filled and a fixed level, scene and random seed. Most tests call a formula and
 * compare it with a number worked out beforehand, so a changed constant or rounding rule shows up
 * here. The drop tests repeat a seeded roll many times and check the shares instead.
 */
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.Tests.core;

public class BalanceFormulaTests
{
    /// <summary>
    /// The test framework makes a new instance for each case, so no table or random state carries
    /// over between cases. It stands at level 1 in scene 0; tests that need another state build
    /// their own.
    /// </summary>
    private readonly STGDataController _b = BalanceFixture.Create();

    [Theory]
    [InlineData(0, 1)]          // 0.712 rounded up
    [InlineData(1, 1)]          // 0.749 rounded up
    [InlineData(50, 9)]         // 8.98 rounded up
    [InlineData(130, 519)]      // 518.47 rounded up
    public void Board_buy_price_rounds_small_prices_up(int purchases, double expected) =>
        Assert.Equal(expected, _b.caculateTolvaneBuyItemCost(purchases));

    [Fact]
    public void Board_buy_price_above_a_thousand_keeps_its_fraction()
    {
        var c = _b.caculateTolvaneBuyItemCost(200);
        Assert.True(c > 1000);
        // The price is a difference of two neighbouring powers, which equals 1.052^n × 0.052 /
        // 0.073, or about 0.712 × 1.052^n. Above 1000 it is not rounded up, so nine decimals can
        // be compared.
        Assert.Equal((Math.Pow(1.052, 201) - Math.Pow(1.052, 200)) / 0.073, c, 9);
    }

    [Theory]
    [InlineData(0, 0, 1)]      // 30 / 30 × 0.712 → 1
    [InlineData(5, 0, 238)]    // base 10000: 237.44 rounded up
    [InlineData(6, 0, 950)]    // base 40000: 949.77 rounded up
    public void Shop_price_follows_the_pet_base_cost_table(int id, int purchases, double expected) =>
        Assert.Equal(expected, _b.caculateTolvaneShopBuyItemCost(id, purchases));

    [Fact]
    public void Pet_base_cost_table_is_built_from_the_powers_of_a_thousand()
    {
        Assert.Equal(new double[] { 30, 90, 400, 1500, 3000, 10000, 40000, 200000 }, _b.petBaseCost[..8]);
        Assert.Equal(1.82e6, _b.petBaseCost[8], 3);
        Assert.Equal(152.2e9, _b.petBaseCost[15], 0);
        // At this size a fixed number of decimals would ask for more than a double holds, so the
        // tolerance is relative: one part in 10^12.
        Assert.Equal(348.22e27, _b.petBaseCost[39], 348.22e27 * 1e-12);
    }

    /// <summary>
    /// The price is fixed at 10 and 35 for four and five cells; from six on it follows a power,
    /// 1.075^25 × 90 = 548.85.
    /// </summary>
    [Theory]
    [InlineData(4, 10)]
    [InlineData(5, 35)]
    [InlineData(6, 548.8505651443256)]
    public void Cell_price_has_two_fixed_steps_then_grows(int cells, double expected) =>
        Assert.Equal(expected, _b.caculateTolvaneCellPurchaseCost(cells, 0), 9);

    /// <summary>
    /// One cell more adds 20 to the exponent: 1.075^45 × 90 = 2331.44 for seven cells, and a
    /// discount of 0.5 halves it to 1165.72.
    /// </summary>
    [Fact]
    public void Cell_price_discount_takes_its_fraction_off() =>
        Assert.Equal(1165.7177385075902, _b.caculateTolvaneCellPurchaseCost(7, 0.5f), 6);

    /// <summary>
    /// The price is ten per cell beyond six, up to 30. There is no lower limit in these rows: four
    /// cells give (4 - 6) × 10 = -20.
    /// </summary>
    [Theory]
    [InlineData(4, -20)]
    [InlineData(5, -10)]
    [InlineData(6, 0)]
    [InlineData(7, 10)]
    [InlineData(8, 20)]
    [InlineData(9, 30)]
    [InlineData(20, 30)]
    public void Cell_diamond_price_is_capped_at_thirty(int cells, int expected) =>
        Assert.Equal(expected, _b.caculateTolvaneCellPurchaseDiamondCost(cells, 0));

    /// <summary>
    /// From ID 1 on the values are (ID - 1)² + 1, so ID 5 gives 16 + 1 = 17 and ID 39 gives 1444 +
    /// 1 = 1445. ID 0 costs 1, not the 2 that the square would give.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(5, 17)]
    [InlineData(39, 1445)]
    public void Shop_diamond_price_grows_with_the_square(int id, float expected) =>
        Assert.Equal(expected, _b.caculateTolvaneShopBuyItemDiamondCost(id));

    [Theory]
    [InlineData(7, 1, 0.95f)]                 // level 1 is always the cap
    [InlineData(0, 2, 0.31675252f)]
    [InlineData(3, 10, 0.5721121f, 0.5f)]
    [InlineData(39, 2, 0.95f)]                // capped above
    [InlineData(0, 100000, 0.2f)]             // floored below
    public void Accuracy_stays_between_its_floor_and_cap(int helmet, int level, float expected, float bonus = 0) =>
        Assert.Equal(expected, _b.caculateTolvaneAccuracyValue(helmet, level, bonus), 5);

    /// <summary>
    /// The buff multiplies the time by 1 + buff after the floor is applied: 30 s becomes 45 s at
    /// 0.5, and a floored 5 s becomes 10 s at 1.
    /// </summary>
    [Theory]
    [InlineData(1000, 1, 0f, 30f)]
    [InlineData(1000, 1, 0.5f, 45f)]
    [InlineData(1024, 2, 0f, 145.62805f)]
    [InlineData(1024, 2, 0.5f, 218.44208f)]
    [InlineData(1, 5, 0f, 5f)]              // log2(1) = 0: the five-second floor
    [InlineData(1.5, 5, 1f, 10f)]
    [InlineData(0, 5, 0f, 5f)]
    public void Boss_time_has_a_floor_of_five_seconds(double defence, int level, float buff, float expected) =>
        Assert.Equal(expected, _b.caculateTolvaneKillBossDurationValue(defence, level, buff), 3);

    /// <summary>
    /// The k-th full hundred adds k, and a started hundred adds its share times its own number, at
    /// most 10. Level 150 gives 1 + 0.5 × 2 = 2, level 999 gives 45 + 0.99 × 10, and level 1250
    /// gives 78 + 0.5 × 10.
    /// </summary>
    [Theory]
    [InlineData(0, 0f)]
    [InlineData(50, 0.5f)]
    [InlineData(150, 2f)]
    [InlineData(999, 45 + 9.9f)]
    [InlineData(1100, 66f)]
    [InlineData(1150, 71f)]                  // the partial factor stays at 10
    [InlineData(1250, 78 + 5f)]
    public void All_ability_bonus_sums_the_full_hundreds(int level, float expected) =>
        Assert.Equal(expected, _b.caculateTolvaneUpdateAllAttribTotalBonusValue(level), 4);

    [Theory]
    [InlineData(0, 1, 24)]
    [InlineData(10, 5, 247)]
    public void Hero_level_cost_rounds_up_below_a_thousand(int level, int steps, double expected) =>
        Assert.Equal(expected, _b.caculateMainHeroLevelUpCost(level, steps));

    [Fact]
    public void Upgrade_costs_follow_their_tables_and_discount()
    {
        // The discount is widened from float on purpose: 0.1f is not exactly 0.1, and at a price
        // near 10^12 that difference is more than a thousand.
        Assert.Equal(Math.Pow(1.065, 50 + 2 * 160) * 90 * (1 - (double)0.1f), _b.caculateHeroAttriUpdateCost(0, 1, 2, 0.1f), 0);
        Assert.Equal(Math.Pow(1.075, 50 + 3 * 10) * 75, _b.caculateTolvaneSkillUpdateCost(1, 3, 0), 6);
    }

    [Theory]
    [InlineData(3, 60f)]
    [InlineData(5, 600f)]
    public void Weapon_attack_divides_by_the_fire_rate_and_dps_does_not_depend_on_it(int id, float rate)
    {
        // Attack is the damage of one shot. ID 3 at rate 60 gives 8 × 1.5 = 12; ID 5 at rate 600
        // gives 32 × 1.5 / 10 = 4.8, and ten shots a second bring it back to 48.
        var attack = _b.caculateTolvaneWeaponAttackValue(id, 0.5f, rate);
        Assert.Equal(Math.Pow(2, id) * 1.5 * 60 / rate, attack, 4);
        Assert.Equal(Math.Pow(2, id) * 1.5, _b.caculateTolvaneDPS(attack, rate), 4);
    }

    [Theory]
    [InlineData(1, false, 1, 0, 21.35)]
    [InlineData(1, true, 1, 0, 32.03953771591186)]
    [InlineData(35, false, 35, 0, 3686.906448509847)]       // scene 0 from level 30 on: base 3.5
    [InlineData(1, false, 1, 2, 4.27)]                       // another scene: base 3.5
    [InlineData(120, false, 120, 0, 55060580949.36928)]      // the growth slows after level 115
    public void Monster_life_depends_on_the_current_scene_and_level(int level, bool boss, int current, int scene, double expected)
    {
        // The current level and scene come from the fixture, apart from the level passed in. At
        // level 1, scene 0 gives five times the life of scene 2: 21.35 against 4.27.
        var b = BalanceFixture.Create(current, scene);
        Assert.Equal(expected, b.MonsterNormalHP(level, boss), expected * 1e-6);
    }

    [Theory]
    [InlineData(100, 10, false, 12.2)]
    [InlineData(0, 1, false, 1)]                 // at least 1
    [InlineData(100, 1, true, 100)]
    [InlineData(100, 2, true, 130.55999755859375)]
    [InlineData(100, 500, false, 15)]           // the level part stops at 150
    public void Gold_worth(double life, int level, bool boss, double expected) =>
        Assert.Equal(expected, _b.caculateMonsterGoldWorth(life, level, boss, 1, 1, 1), 6);

    /// <summary>
    /// The count is the value rounded down, at most ten. Up to ten a coin is worth 1, so 7.9 drops
    /// seven coins; above that the value is shared, 25 / 10 = 2.5. A value of 0.5 drops no coin,
    /// though the coin value still reads 1.
    /// </summary>
    [Theory]
    [InlineData(7.9, 7, 1)]
    [InlineData(10, 10, 1)]
    [InlineData(25, 10, 2.5)]
    [InlineData(0.5, 0, 1)]
    public void Death_coins_split_the_value_into_at_most_ten(double value, int count, double each)
    {
        Assert.Equal(count, _b.caculateMonsterDieGoldDropNum(value));
        Assert.Equal(each, _b.caculateMonsterDropGoldValues(value, false));
    }

    /// <summary>
    /// The rows that earn fit seconds × dps × worth / 50: 100 × 5 × 50 / 50 = 500. In the last row
    /// the time is cut to 86400 s, and 86400 × 5 × 10 / 50 gives 86400.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 50, 1)]             // no damage, no gain beyond the minimum
    [InlineData(100, 5, 50, 500)]
    [InlineData(200000, 5, 10, 86400)]       // one day at most
    public void Offline_gold(double seconds, double dps, double worth, double expected) =>
        Assert.Equal(expected, _b.caculateOfflineGoldGain(seconds, dps, worth, 0, 1), 6);

    [Fact]
    public void Boss_drop_gives_nothing_without_weights_and_follows_the_weights_when_the_roll_passes()
    {
        var b = BalanceFixture.Create(seed: 7);
        // Even with a roll that would pass, an empty weight list has nothing to pick, and 0 stands
        // for no drop.
        Assert.Equal(0, b.caculateMergeMonsterBossDropItem(4));
        b.mergeMonsterBossDropItemRate.AddRange(new[] { 60f, 30f, 10f });
        // Slot 0 counts rolls without a drop; slots 1 to 3 belong to the three weights, because a
        // drop is reported as its index + 1.
        var counts = new int[4];
        for (var i = 0; i < 20000; i++)
        {
            counts[b.caculateMergeMonsterBossDropItem(4)]++; // (4 + 1) × 0.2 = 1: the roll always passes
        }
        Assert.InRange(counts[0], 0, 5);
        // The weights add up to 100, so the shares should lie near 0.6, 0.3 and 0.1. The bounds
        // leave room for chance, and the fixed seed makes the run repeatable.
        Assert.InRange(counts[1] / 20000.0, 0.57, 0.63);
        Assert.InRange(counts[2] / 20000.0, 0.27, 0.33);
        Assert.InRange(counts[3] / 20000.0, 0.08, 0.12);
    }

    [Fact]
    public void Boss_drop_roll_fails_about_four_times_in_five_without_a_buff()
    {
        var b = BalanceFixture.Create(seed: 3);
        // With a single weight a passed roll yields that one drop, so the share measures the roll
        // alone: (0 + 1) × 0.2 = 0.2, about 4000 of 20000.
        b.mergeMonsterBossDropItemRate.Add(1);
        var drops = 0;
        for (var i = 0; i < 20000; i++)
        {
            drops += b.caculateMergeMonsterBossDropItem(0) > 0 ? 1 : 0;
        }
        Assert.InRange(drops / 20000.0, 0.18, 0.22);
    }

    /// <summary>
    /// Level 0 and row 9 both give 0 damage and raise no exception.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0.0)]
    [InlineData(0, 0, 1, 60.0)]
    [InlineData(2, 5, 2, 7.4)]
    [InlineData(1, 1, 10, 2.7)]
    [InlineData(9, 0, 1, 0.0)]
    public void Old_hero_skill_damage_table(int row, int skill, int level, double expected) =>
        Assert.Equal(expected, _b.caculateHeroSkillDamage(row, skill, level, 1, 1), 9);

    /// <summary>
    /// Kind 5 raises the base, and by how much depends on the row: 1.25 in row 0, 1.6 in row 1.
    /// Kind 9 reaches exactly 0 at level 10, and that zero is kept; the fallback to the base is for
    /// a negative rate.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 2f, 2f)]       // level below 1 keeps the base
    [InlineData(0, 1, 10, 2f, 1.6f)]    // (1 - 0.2) × 2
    [InlineData(0, 1, 200, 2f, 2f)]     // a negative rate falls back to the base
    [InlineData(0, 5, 10, 1f, 1.25f)]
    [InlineData(1, 5, 10, 1f, 1.6f)]
    [InlineData(0, 9, 10, 1f, 0f)]
    public void Old_attribute_rate(int row, int kind, int level, float basic, float expected) =>
        Assert.Equal(expected, _b.caculateHeroAttriCurrentRate(row, kind, level, basic, 1), 5);
}
