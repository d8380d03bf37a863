using Dunmarrow.Game.model;
using Dunmarrow.Game.Tests.monsters;

namespace Dunmarrow.Game.Tests.hero;

/// <summary>The values of an ability's level and the weighted pick of a hit's proc.</summary>
public class AbilityLevelValuesTests
{
    [Theory]
    // Worked out by hand from data/abilities.json: value, effect and duration are the bases x (growth x (L - 1) + 1).
    [InlineData(ABILITY_TYPE.FIRE_WEAPON, 3, 6, 2.4, 0)]             // f = 1.2
    [InlineData(ABILITY_TYPE.ICE_WEAPON, 5, 6, 0.6, 2.4)]            // growth 5 %: f = 1.2
    [InlineData(ABILITY_TYPE.POISON_WEAPON, 6, 9, 0.75, 4.5)]        // f = 1.5
    [InlineData(ABILITY_TYPE.SHADOW, 11, 0.2, 0, 10)]                // f = 2
    [InlineData(ABILITY_TYPE.TRANSFOR_MONSTER, 2, 0.11, 0.55, 8.8)]  // f = 1.1
    [InlineData(ABILITY_TYPE.DIAMOND_DROP, 21, 0.09, 3, 0)]          // f = 3
    [InlineData(ABILITY_TYPE.PET_FURY, 1, 4, 2, 5)]
    [InlineData(ABILITY_TYPE.GRENADE_THROW, 8, 6.8, 5.1, 0)]         // f = 1.7
    public void A_saved_level_gives_the_chance_strength_and_duration_worked_out_by_hand(ABILITY_TYPE type, int level,
        double value, double effect, double duration)
    {
        using var b = new BattleFixture();
        var saved = b.Data.heroUpdateAbilitys[(int)type];
        saved.isUnlocked = true;
        saved.level = level;

        b.Controller.abilityController!.updateAbilityAttrib();

        var r = b.Controller.abilityController.record(type);
        Assert.Equal(value, r.currValue, 4);
        Assert.Equal(effect, r.currEffectValue, 4);
        Assert.Equal(duration, r.currDuration, 4);
    }

    [Fact]
    public void Over_many_hits_each_on_hit_ability_is_picked_in_proportion_to_its_weight_and_a_hit_picks_one()
    {
        using var b = new BattleFixture();
        var saved = b.Data.heroUpdateAbilitys;
        // Weights at level 1: headshot 2, coin 6, fire 5, grenade 4; no proc 100. Total 117.
        foreach (var t in new[] { ABILITY_TYPE.HEADSHOT, ABILITY_TYPE.DROP_MONEY, ABILITY_TYPE.FIRE_WEAPON, ABILITY_TYPE.GRENADE_THROW })
        {
            saved[(int)t].isUnlocked = true;
            saved[(int)t].level = 1;
        }
        var abilities = b.Controller.abilityController!;
        abilities.updateAbilityAttrib();
        const int hits = 60000;
        var counts = new Dictionary<ABILITY_TYPE, int>();

        for (var i = 0; i < hits; i++)
        {
            var r = abilities.getHitMonsterEffectAbility();
            counts[r.type] = counts.GetValueOrDefault(r.type) + 1;
        }

        var expected = new Dictionary<ABILITY_TYPE, double>
        {
            [ABILITY_TYPE.NORMAL_HIT] = 100.0 / 117,
            [ABILITY_TYPE.HEADSHOT] = 2.0 / 117,
            [ABILITY_TYPE.DROP_MONEY] = 6.0 / 117,
            [ABILITY_TYPE.FIRE_WEAPON] = 5.0 / 117,
            [ABILITY_TYPE.GRENADE_THROW] = 4.0 / 117,
        };
        // One pick per hit: the counts add up to the hits, and only pool members come out.
        Assert.Equal(hits, counts.Values.Sum());
        Assert.Equal(expected.Keys.OrderBy(k => k), counts.Keys.OrderBy(k => k));
        var chi = 0.0;
        foreach (var (type, p) in expected)
        {
            var e = p * hits;
            chi += (counts[type] - e) * (counts[type] - e) / e;
        }
        // Four degrees of freedom: 18.5 is passed by chance once in a thousand runs.
        Assert.True(chi < 18.5, $"chi-square {chi:F1}: " + string.Join(", ", counts.Select(kv => kv.Key + " " + kv.Value)));
        // The procs are counted for the statistics, the plain hits are not.
        Assert.Equal(counts[ABILITY_TYPE.FIRE_WEAPON], b.Controller.stats.abilityProcs[(int)ABILITY_TYPE.FIRE_WEAPON]);
    }
}
