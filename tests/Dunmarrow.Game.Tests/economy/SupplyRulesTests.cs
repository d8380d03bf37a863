/*
 * Tests SupplyRules without a running game, on tables and buff objects built in place. The draw is
 * checked by counting the returned indexes over many seeded draws, the payouts by their bounds for
 * a tier, and the buff steps by looking at all fields of shopAmmunition after two steps. The
 * window tests rely on the same numbers when they expect a silver box to give 10 to 17 diamonds.
 */
using Dunmarrow.Engine.Maths;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.Tests.economy;

/// <summary>The box rules: the weighted draw, the amounts by tier, the buff steps and what reads them.</summary>
public sealed class SupplyRulesTests
{
    /// <summary>
    /// Builds one entry for each weight, in the same order, so the index that draw returns is also
    /// the index of its weight. The types are consecutive enum values from 2 on.
    /// </summary>
    private static List<shopAmmunitionItemAttri> Table(params float[] weights) =>
        weights.Select((w, i) => new shopAmmunitionItemAttri { type = (AMUNITION_BOX_ITEM_TYPE)(i + 2), showRate = w }).ToList();

    // Weights and the share of draws each entry should get (within 2 points over 20 000 seeded draws).
    [Theory]
    [InlineData(new[] { 70f, 30f }, new[] { 0.7, 0.3 })]
    [InlineData(new[] { 1f, 1f, 2f }, new[] { 0.25, 0.25, 0.5 })]
    [InlineData(new[] { 0f, 5f }, new[] { 0.0, 1.0 })]
    [InlineData(new[] { 3f, 0f, 1f }, new[] { 0.75, 0.0, 0.25 })]
    public void Each_entry_comes_out_with_its_weight_share(float[] weights, double[] shares)
    {
        var table = Table(weights);
        // The fixed seed repeats the same draws on each run, so a result near a bound can't pass
        // once and fail the next time.
        var random = new RandomSource(7);
        var counts = new int[weights.Length];
        const int N = 20_000;
        for (var i = 0; i < N; i++)
        {
            counts[SupplyRules.draw(table, random)]++;
        }
        for (var j = 0; j < weights.Length; j++)
        {
            // For weights 1, 1, 2 the third share is 2 / 4 = 0.5, so its count must lie between 9
            // 600 and 10 400 of the 20 000 draws.
            Assert.InRange(counts[j] / (double)N, shares[j] - 0.02, shares[j] + 0.02);
        }
    }

    [Fact]
    public void A_table_whose_weights_are_all_zero_falls_back_to_its_first_entry()
    {
        var random = new RandomSource(3);
        // With a total of 0 there are no shares to choose by, yet the caller still gets a valid
        // index.
        Assert.Equal(0, SupplyRules.draw(Table(0f, 0f, 0f), random));
    }

    // Tier → diamonds and money multiplier bounds (maximum excluded); the bought box pays as a golden one.
    [Theory]
    [InlineData(0, 6, 10, 100, 150)]
    [InlineData(1, 10, 18, 150, 230)]
    [InlineData(2, 20, 30, 230, 350)]
    [InlineData(3, 20, 30, 230, 350)]
    public void Every_tier_pays_money_and_diamonds_in_its_bounds(int tier, int gemsMin, int gemsMax, int moneyMin, int moneyMax)
    {
        Assert.Equal((gemsMin, gemsMax), SupplyRules.diamonds(tier));
        Assert.Equal((moneyMin, moneyMax), SupplyRules.moneyFactor(tier));
    }

    // Each step raises exactly the field it names, by that buff's increment (increments 1..14 here).
    [Theory]
    [InlineData(AMUNITION_BOX_ITEM_TYPE.GET_VIOLENT, "violentDurationAdd", 1f)]
    [InlineData(AMUNITION_BOX_ITEM_TYPE.GET_AIRSTRIKE, "airStrikeDamageAdd", 2f)]
    [InlineData(AMUNITION_BOX_ITEM_TYPE.Get_Fury, "furyDurationAdd", 3f)]
    [InlineData(AMUNITION_BOX_ITEM_TYPE.GET_CRITICAL_RATE, "criticalRateAdd", 4f)]
    [InlineData(AMUNITION_BOX_ITEM_TYPE.GET_CRITICAL_DMG, "criticalDamageAdd", 5f)]
    [InlineData(AMUNITION_BOX_ITEM_TYPE.GET_DOUBLE_ATK, "doubleAtkRateAdd", 6f)]
    [InlineData(AMUNITION_BOX_ITEM_TYPE.GET_MOVE_SPEED, "moveSpeedAdd", 7f)]
    [InlineData(AMUNITION_BOX_ITEM_TYPE.GET_BOSS_DURATION, "bossDurationAdd", 8f)]
    [InlineData(AMUNITION_BOX_ITEM_TYPE.GET_MONEY_FROM_DIE_MONSTER, "moneyGetFromDieMonsterAdd", 9f)]
    [InlineData(AMUNITION_BOX_ITEM_TYPE.GET_BOSS_BOX_DROP, "bossBoxDropRateAdd", 10f)]
    [InlineData(AMUNITION_BOX_ITEM_TYPE.GET_HERO_ATK, "heroAtkAdd", 11f)]
    [InlineData(AMUNITION_BOX_ITEM_TYPE.GET_HERO_DEFENSE, "heroDefenseAdd", 12f)]
    [InlineData(AMUNITION_BOX_ITEM_TYPE.GET_REDUCE_NORMAL_MONSTER, "reduceNomalMonsterLifePercent", 13f)]
    [InlineData(AMUNITION_BOX_ITEM_TYPE.GET_REDUCE_BOSS_MONSTER, "reduceBossMonsterLifePercent", 14f)]
    public void A_buff_step_changes_exactly_the_field_it_names(AMUNITION_BOX_ITEM_TYPE type, string field, float increment)
    {
        // The increments all differ, so a step that used another buff's increment would show up as
        // a wrong value.
        var increments = new shopAmmunitionBaseParm
        {
            violentDurationAddBase = 1, airStrikeDamageAddBase = 2, furyDurationAddBase = 3, criticalRateAddBase = 4, criticalDamageAddBase = 5,
            doubleAtkRateAddBase = 6, moveSpeedAddBase = 7, bossDurationAddBase = 8, moneyGetFromDieMonsterAddBase = 9, bossBoxDropRateAddBase = 10,
            heroAtkAddBase = 11, heroDefenseAddBase = 12, reduceNomalMonsterLifePercentBase = 13, reduceBossMonsterLifePercentBase = 14,
        };
        var buffs = new shopAmmunition();
        SupplyRules.step(buffs, increments, type);
        // The second step proves that the value is added to and not just set: critical damage goes
        // 0, 5, 10 and ends at level 2.
        SupplyRules.step(buffs, increments, type);
        // Reflection walks the public fields, so a buff added later is checked too. Each field
        // must hold a shopAmmunitionItem, or the cast or the read after it throws.
        foreach (var f in typeof(shopAmmunition).GetFields())
        {
            var item = (shopAmmunitionItem)f.GetValue(buffs)!;
            var expected = f.Name == field ? (2, 2 * increment) : (0, 0f);
            // The field's name is part of both sides only so that a failure tells which buff was
            // wrong.
            Assert.Equal((f.Name, expected), (f.Name, (item.lvl, item.value)));
        }
    }
}
