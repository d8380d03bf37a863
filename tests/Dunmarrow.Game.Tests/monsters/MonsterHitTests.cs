/*
 * Sends hero, pet, skill, extra and poison hits at one monster and checks the life they take and
 * the numbers they float. Chances are pushed to their ends, with a rate of 1, an accuracy of -1 or
 * a pinned proc, so that the outcome under test does not hang on a random roll. Life and rates are
 * set before the hit, because the hit reads them as it lands. Floating numbers are checked by
 * counting the spawned copies of each text template in the pool.
 */
using Dunmarrow.Game.model;
using Dunmarrow.Game.monsters;

namespace Dunmarrow.Game.Tests.monsters;

public class MonsterHitTests
{
    // Incoming damage 10 on a monster of 1000 life, scene 0 (no attack bonus).
    [Theory]
    [InlineData("plain", 1f, 10)]
    [InlineData("plain", 2f, 20)]
    [InlineData("critical", 1f, 15)]
    [InlineData("critical", 2f, 30)]
    [InlineData("triple", 2f, 30)]
    [InlineData("miss", 2f, 0)]
    public void A_hero_hit_takes_the_life_its_outcome_gives(string outcome, float skill0, double expectedLoss)
    {
        using var b = new BattleFixture();
        b.SetLife(1000);
        b.Skill(0, skill0 != 1f, skill0);
        switch (outcome)
        {
            case "critical":
                b.Hero.heroCriticalRate = 1;
                break;
            case "triple":
                // The triple is 3 x 10 = 30 even with skill 0 at 2; were the skill counted, it
                // would take 60.
                b.Controller.heroBasicSettings.heroTripleAtkRate = 1;
                // A triple ignores the critical that would also have hit.
                b.Hero.heroCriticalRate = 1;
                break;
            case "miss":
                // A hit misses when its roll lies above the accuracy, so -1 makes even a roll of 0
                // miss.
                b.Hero.accuracy = -1;
                break;
        }

        b.Monster.monsterGetHit(10);

        Assert.Equal(1000 - expectedLoss, b.Monster.monsterAttri.life, 6);
    }

    [Fact]
    public void A_headshot_kills_a_normal_monster_but_only_shows_a_critical_on_a_boss()
    {
        using var b = new BattleFixture();
        b.SetLife(5000);
        // The pinned headshot takes the normal monster's full life, and stays pinned for the boss
        // below, where the same proc deals just the plain 10.
        b.PinProc(ABILITY_TYPE.HEADSHOT);
        b.Monster.monsterGetHit(10);
        Assert.Equal(0, b.Monster.monsterAttri.life);

        b.Monster.reBornMonster(true, b.Data.gameLevel);
        // A rebirth works out a new life for the monster, so the 5000 has to be set again after
        // it.
        b.SetLife(5000);
        // The kill made the hero run again; it meets the boss.
        b.Controller.heroCharacter!.heroStatus = HERO_STATUS.FIGHT;
        b.Monster.monsterGetHit(10);
        Assert.Equal(4990, b.Monster.monsterAttri.life, 6);
    }

    [Fact]
    public void A_hero_hit_while_the_hero_runs_does_nothing_but_a_pet_hit_lands()
    {
        using var b = new BattleFixture();
        b.SetLife(100);
        b.Controller.heroCharacter!.heroStatus = HERO_STATUS.RUN;
        // This hit would miss if it were rolled at all, so the absence of a miss text shows that
        // it is dropped before the accuracy counts.
        b.Hero.accuracy = -1;
        b.Monster.monsterGetHit(10);
        Assert.Equal(100, b.Monster.monsterAttri.life);
        Assert.Equal(0, b.Game.Host.World.Pool.CountSpawned(b.Controller.m_missHitTextPrefab!));

        // The hero still runs and the accuracy is still -1: neither touches a pet's hit.
        b.Monster.monsterGetPetHit(10);
        Assert.Equal(90, b.Monster.monsterAttri.life, 6);
    }

    [Theory]
    [InlineData(0.2, 1)]
    [InlineData(7.5, 7.5)]
    public void Extra_and_poison_hits_take_at_least_one_life(double damage, double expectedLoss)
    {
        using var b = new BattleFixture();
        b.SetLife(100);
        b.Monster.monsterGetExtraHit(damage);
        Assert.Equal(100 - expectedLoss, b.Monster.monsterAttri.life, 6);
        // Life is filled up again so that the poison hit is measured from 100 on its own.
        b.SetLife(100);
        b.Monster.monsterGetDotHit(damage);
        Assert.Equal(100 - expectedLoss, b.Monster.monsterAttri.life, 6);
    }

    [Fact]
    public void A_dead_monster_takes_no_more_damage_and_stops_swinging()
    {
        using var b = new BattleFixture();
        b.SetLife(5);
        b.Monster.monsterGetExtraHit(50);
        // A blow of 50 on 5 life stops at 0, not at -45.
        Assert.Equal(0, b.Monster.monsterAttri.life);
        // Death has to cancel the repeating attack, or the dead monster would go on striking the
        // hero.
        Assert.False(b.Monster.IsInvoking("attackHero"));
        b.Monster.monsterGetPetHit(50);
        b.Monster.monsterGetSkillHit(50, 1);
        Assert.Equal(0, b.Monster.monsterAttri.life);
    }

    // Each kind of hit floats its own number: the pets' are not the hero's plain ones.
    [Theory]
    [InlineData("pet", "petHitText")]
    [InlineData("hero", "normalHitText")]
    [InlineData("hero critical", "criticalHitText")]
    public void A_hit_floats_the_number_of_its_own_kind(string hit, string shown)
    {
        using var b = new BattleFixture();
        b.SetLife(1000);
        // A rate of 0 keeps a chance critical from floating another number in the plain case.
        b.Hero.heroCriticalRate = hit == "hero critical" ? 1 : 0;
        var game = b.Controller;
        var templates = new[] { game.m_petHitTextPrefab, game.m_normalHitTextPrefab, game.m_criticalHitTextPrefab, game.m_tripleHitTextPrefab };

        if (hit == "pet")
        {
            b.Monster.monsterGetPetHit(10);
        }
        else
        {
            b.Monster.monsterGetHit(10);
        }

        var pool = b.Game.Host.World.Pool;
        // The whole list is compared, so a second kind of number beside the expected one fails
        // too.
        Assert.Equal(new[] { shown }, templates.Where(t => pool.CountSpawned(t) > 0).Select(t => t.Name));
        Assert.Equal(1, pool.CountSpawned(templates.Single(t => t.Name == shown)));
    }

    [Fact]
    public void The_pets_hit_number_has_a_colour_no_other_hit_number_has()
    {
        using var b = new BattleFixture();
        var game = b.Controller;
        var others = new[] { game.m_normalHitTextPrefab, game.m_criticalHitTextPrefab, game.m_tripleHitTextPrefab, game.m_missHitTextPrefab, game.m_poisonDotHitTextPrefab! };
        // The colour is read from the templates themselves; no hit is needed.
        var pet = game.m_petHitTextPrefab.GetComponent<Dunmarrow.Engine.Graphics.WorldText>()!.Color;
        Assert.DoesNotContain(pet, others.Select(o => o.GetComponent<Dunmarrow.Engine.Graphics.WorldText>()!.Color));
    }

    [Fact]
    public void Every_hit_text_goes_back_to_the_pool_when_its_fade_ends()
    {
        using var b = new BattleFixture();
        // Ten hits of 10 take 100 at most from this life before bonuses, so the monster outlives
        // them all.
        b.SetLife(1_000_000);
        for (var i = 0; i < 10; i++)
        {
            b.Monster.monsterGetPetHit(10);
        }
        var pool = b.Game.Host.World.Pool;
        var template = b.Controller.m_petHitTextPrefab!;
        // All ten are out at once: each hit takes a text of its own instead of reusing one still
        // fading.
        Assert.Equal(10, pool.CountSpawned(template));
        b.Game.Host.Advance(1.2);
        Assert.Equal(0, pool.CountSpawned(template));
    }
}
