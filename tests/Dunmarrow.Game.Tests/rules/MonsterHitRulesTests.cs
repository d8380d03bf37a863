using Dunmarrow.Game.model;

namespace Dunmarrow.Game.Tests.rules;

/// <summary>The hit rules on their own: no world, every value worked out by hand.</summary>
public class MonsterHitRulesTests
{
    /// <summary>A hit of 10 on a normal monster of 1000 life; each case changes what its name says.</summary>
    private static HeroHitInput Case(string name) => name switch
    {
        "plain" => new HeroHitInput { damage = 10, maxCurrLife = 1000 },
        // 10 x 2 (skill 0) x 1.5 (scene) x 1.1 (ice) x 1.2 (fire) x 1.5 (weapon attack ability) = 59.4
        "all factors" => new HeroHitInput
        {
            damage = 10, maxCurrLife = 1000, skill0 = 2, sceneAtkBonus = 0.5f,
            weaponAbilityBonuses = new[] { 0.1f, 0.2f }, weaponOriAttackBonus = 0.5f,
        },
        // The triple ignores every factor: 3 x 10.
        "triple" => new HeroHitInput
        {
            damage = 10, maxCurrLife = 1000, skill0 = 2, sceneAtkBonus = 0.5f, heroTripleAtkRate = 0.05f, tripleRoll = 0.04f,
            heroCriticalRate = 1, criticalRoll = 0,
        },
        // Roll 0.08 beats 0.05 x (1 + 1) from the shop's buff.
        "triple by the shop" => new HeroHitInput
        {
            damage = 10, maxCurrLife = 1000, heroTripleAtkRate = 0.05f, shopDoubleAtkRateAdd = 1, tripleRoll = 0.08f,
        },
        "no triple without the shop" => new HeroHitInput { damage = 10, maxCurrLife = 1000, heroTripleAtkRate = 0.05f, tripleRoll = 0.08f },
        // 1.5 x 10 x 2 (skill 0); the scene bonus does not count.
        "critical" => new HeroHitInput
        {
            damage = 10, maxCurrLife = 1000, skill0 = 2, sceneAtkBonus = 0.5f, heroCriticalRate = 1,
            heroCriticalDamageBoost = 1.5f, criticalRoll = 0.5f,
        },
        // Chance 2 (skill 2) x (1.5 x 0.1) = 0.3 with the critical ability at 0.5; roll 0.25. Damage 1.5 x 10 x 1.5 (shop).
        "critical by skill and ability" => new HeroHitInput
        {
            damage = 10, maxCurrLife = 1000, skill2 = 2, criticalBonus = 0.5f, heroCriticalRate = 0.1f,
            heroCriticalDamageBoost = 1.5f, shopCriticalDamageAdd = 0.5f, criticalRoll = 0.25f,
        },
        "no critical above the chance" => new HeroHitInput
        {
            damage = 10, maxCurrLife = 1000, skill2 = 2, criticalBonus = 0.5f, heroCriticalRate = 0.1f,
            heroCriticalDamageBoost = 1.5f, criticalRoll = 0.35f,
        },
        // A roll equal to the chance still lands: 0.05 for the triple, 0.25 for the critical.
        "triple at its chance" => new HeroHitInput { damage = 10, maxCurrLife = 1000, heroTripleAtkRate = 0.05f, tripleRoll = 0.05f },
        "critical at its chance" => new HeroHitInput
        {
            damage = 10, maxCurrLife = 1000, heroCriticalRate = 0.25f, heroCriticalDamageBoost = 1.5f, criticalRoll = 0.25f,
        },
        // The shop doubles a 0.1 chance: a roll of 0.15 becomes a critical.
        "critical by the shop" => new HeroHitInput
        {
            damage = 10, maxCurrLife = 1000, heroCriticalRate = 0.1f, shopCriticalRateAdd = 1, heroCriticalDamageBoost = 1.5f,
            criticalRoll = 0.15f,
        },
        "headshot" => new HeroHitInput { damage = 10, maxCurrLife = 1000, proc = ABILITY_TYPE.HEADSHOT },
        "headshot on a boss" => new HeroHitInput { damage = 10, maxCurrLife = 1000, proc = ABILITY_TYPE.HEADSHOT, isBoss = true },
        "headshot beaten by a critical" => new HeroHitInput
        {
            damage = 10, maxCurrLife = 1000, proc = ABILITY_TYPE.HEADSHOT, heroCriticalRate = 1,
            heroCriticalDamageBoost = 1.5f, criticalRoll = 0.5f,
        },
        // 10 + 1000 x 0.05
        "lightning" => new HeroHitInput { damage = 10, maxCurrLife = 1000, proc = ABILITY_TYPE.LIGHTING_WEAPON, procEffectValue = 0.05f },
        "fire" => new HeroHitInput { damage = 10, maxCurrLife = 1000, proc = ABILITY_TYPE.FIRE_WEAPON, procEffectValue = 2 },
        "poison" => new HeroHitInput { damage = 10, maxCurrLife = 1000, proc = ABILITY_TYPE.POISON_WEAPON, procEffectValue = 2 },
        _ => throw new ArgumentException(name),
    };

    [Theory]
    [InlineData("plain", MonsterHitOutcome.Plain, 10)]
    [InlineData("all factors", MonsterHitOutcome.Plain, 59.4)]
    [InlineData("triple", MonsterHitOutcome.Triple, 30)]
    [InlineData("triple by the shop", MonsterHitOutcome.Triple, 30)]
    [InlineData("no triple without the shop", MonsterHitOutcome.Plain, 10)]
    [InlineData("critical", MonsterHitOutcome.Critical, 30)]
    [InlineData("critical by skill and ability", MonsterHitOutcome.Critical, 22.5)]
    [InlineData("no critical above the chance", MonsterHitOutcome.Plain, 10)]
    [InlineData("triple at its chance", MonsterHitOutcome.Triple, 30)]
    [InlineData("critical at its chance", MonsterHitOutcome.Critical, 15)]
    [InlineData("critical by the shop", MonsterHitOutcome.Critical, 15)]
    [InlineData("headshot", MonsterHitOutcome.ProcCritical, 1000)]
    [InlineData("headshot on a boss", MonsterHitOutcome.ProcCritical, 10)]
    [InlineData("headshot beaten by a critical", MonsterHitOutcome.Critical, 15)]
    [InlineData("lightning", MonsterHitOutcome.ProcCritical, 60)]
    [InlineData("fire", MonsterHitOutcome.ProcCritical, 20)]
    [InlineData("poison", MonsterHitOutcome.Plain, 10)]
    public void A_hero_hit_lands_as_its_rolls_and_proc_say(string name, MonsterHitOutcome outcome, double damage)
    {
        var (o, d) = MonsterHitRules.resolveHeroHit(Case(name));

        Assert.Equal(outcome, o);
        Assert.Equal(damage, d, 4);
    }

    [Theory]
    [InlineData(0.96f, 0.95f, true)]
    [InlineData(0.95f, 0.95f, false)]
    [InlineData(0f, 0.2f, false)]
    public void A_hit_misses_only_when_the_roll_lies_above_the_accuracy(float roll, float accuracy, bool misses)
    {
        Assert.Equal(misses, MonsterHitRules.misses(roll, accuracy));
    }

    [Fact]
    public void Pet_extra_poison_and_skill_hits_take_their_own_factors()
    {
        // 2 (skill 0) x 10 x 1.5 (scene)
        Assert.Equal(30, MonsterHitRules.petHit(10, 2, 0.5f), 6);
        // Extra and poison hits: the scene bonus, at least 1.
        Assert.Equal(1, MonsterHitRules.flooredHit(0.2, 0));
        Assert.Equal(15, MonsterHitRules.flooredHit(10, 0.5f), 6);
        // Air strike: (3 + 0.5) x 10, then x 1.2 by the skill-attack ability; another kind only the ability.
        Assert.Equal(42, MonsterHitRules.skillHit(10, 1, 3, 0.5f, 0.2f), 5);
        Assert.Equal(12, MonsterHitRules.skillHit(10, 2, 3, 0.5f, 0.2f), 5);
        Assert.Equal(35, MonsterHitRules.skillHit(10, 1, 3, 0.5f, null), 5);
        // 30 a second x 0.5 spread over 3 s / 0.5 s = 6 ticks; without an interval or a duration it is one tick.
        Assert.Equal(2.5, MonsterHitRules.poisonTick(30, 0.5f, 3, 0.5f), 6);
        Assert.Equal(15, MonsterHitRules.poisonTick(30, 0.5f, 3, 0), 6);
        Assert.Equal(15, MonsterHitRules.poisonTick(30, 0.5f, 0, 1), 6);
    }
}
