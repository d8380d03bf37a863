/*
 * Checks how pets get their attack values, take slots, attack, retreat and return, and how long
 * fury lasts. PetFixture spawns one pet with Single or the whole roster with All, and Seconds
 * steps the combat host until the wanted time has passed. Results are read from the controller's
 * running counters, from the pets' local positions and from the sign of their x scale, which tells
 * the way they face. Attack pauses vary, so battle tests compare counts with ranges or with an
 * earlier reading, while the value and pause tests compute exact numbers without running a fight.
 */
using System.Numerics;
using Dunmarrow.Game.hero;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.Tests.hero;

public class PetFightTests
{
    // Values: hero dps, percent of it, growth per level, level; skill scale, skill growth, skill level;
    // base chance, chance growth, chance level → normal, skill, chance (worked by hand).
    [Theory]
    [InlineData(0, 1000, 0.3, 0.12, 0, 3.0, 0.1, 0, 0.12, 0.1, 0, 300, 900, 0.12)]
    [InlineData(0, 1000, 0.3, 0.12, 5, 3.0, 0.1, 2, 0.12, 0.1, 3, 480, 1728, 0.156)]
    [InlineData(1, 1000, 0.36, 0.12, 10, 3.2, 0.1, 0, 0.12, 0.1, 0, 792, 2534.4, 0.12)]
    [InlineData(4, 1000, 0.55, 0.15, 2, 4.0, 0.12, 5, 0.15, 0.1, 10, 715, 4576, 0.3)]
    [InlineData(3, 2, 0.25, 0.2, 0, 3.5, 0.5, 4, 0.2, 0.25, 4, 1, 10.5, 0.4)]
    public void A_pets_attack_values_follow_its_levels(int roster, double dps, float percent, float growth, int level,
        float skillScale, float skillGrowth, int skillLevel, float rate, float rateGrowth, int rateLevel,
        double normal, double skill, double chance)
    {
        // Second row: 1000 x 0.3 x (1 + 0.12 x 5) = 480, the skill 480 x 3 x (1 + 0.1 x 2) = 1728,
        // the chance 0.12 x (1 + 0.1 x 3) = 0.156. In the last row 2 x 0.25 = 0.5 comes out as 1,
        // and the skill builds on that: 1 x 3.5 x (1 + 0.5 x 4) = 10.5.
        using var f = new PetFixture();
        var a = f.Pets.petAttribs[roster];
        (a.atkHeroPercent, a.normalAtkUpgradePercent, a.skillAtkScale, a.skillAtkUpgradePercent, a.useSkillRate, a.skillRateUpgradePercent) =
            (percent, growth, skillScale, skillGrowth, rate, rateGrowth);
        var saved = f.Data.petAttributes[roster];
        (saved.level, saved.skillLevel, saved.skillRateLevel) = (level, skillLevel, rateLevel);
        f.Combat.Controller.totalHeroDPS = dps;

        // Comes after the attributes, saved levels and hero damage are all in place, as the values
        // are worked out from them here.
        f.Pets.updatePetStatus();

        // The tolerance scales with the expected value because the inputs are single precision.
        Assert.Equal(normal, a.normalAtkValue, normal * 1e-5);
        Assert.Equal(skill, a.skillAtkValue, skill * 1e-5);
        Assert.Equal(chance, a.useSkillCurrRate, 1e-5);
    }

    [Fact]
    public void A_spawned_pet_attacks_only_while_the_hero_fights_and_its_shots_go_back_to_their_pools()
    {
        using var f = new PetFixture();
        f.Combat.ToughMonster();
        var pet = f.Single(0);
        var stats = f.Combat.Controller.stats;

        // Time enough for the pet to walk to its slot, with no fight and so no attack.
        f.Seconds(0.6);
        Assert.Equal(0, stats.petAttacks);
        Assert.Equal(f.Pets.fightPosAttribs[0].localPos.X, pet.Transform.LocalPosition.X, 3);

        f.Combat.RunToFight();
        f.Seconds(12);
        Assert.InRange(stats.petAttacks, 3, 12);
        Assert.True(stats.petHits > 0);

        f.Combat.Fighter.heroStart();
        // Lets an attack already begun play out before the count is taken; from then on the count
        // must stand still and every shot must be back in its pool.
        f.Seconds(1.5);
        var fired = stats.petAttacks;
        f.Seconds(6);
        Assert.Equal(fired, stats.petAttacks);
        Assert.Equal(0, f.CarriersOut());
    }

    [Theory]
    [InlineData(0f, 0)]
    [InlineData(1f, 1)]
    public void The_skill_chance_decides_every_attack_at_its_bounds(float rate, int skillShare)
    {
        using var f = new PetFixture();
        f.Combat.ToughMonster();
        f.Pets.petAttribs[2].useSkillRate = rate;
        // Without growth per level the rate stays at exactly 0 or 1, so the outcome does not
        // depend on the random draw.
        f.Pets.petAttribs[2].skillRateUpgradePercent = 0;
        f.Single(2);
        f.Combat.RunToFight();
        f.Seconds(15);
        var stats = f.Combat.Controller.stats;
        Assert.True(stats.petAttacks >= 4);
        // A share of 0 expects no skills at all, a share of 1 expects every attack to be one.
        Assert.Equal(stats.petAttacks * skillShare, stats.petSkills);
        f.Combat.Fighter.heroStart();
        f.Seconds(2);
        Assert.Equal(0, f.CarriersOut());
    }

    // min 2 s, max 4 s: the pause is t × factor, so 0.75 to 1.5 s with both bonuses.
    [Theory]
    [InlineData(false, 0f, 1.0)]
    [InlineData(true, 0f, 0.5)]
    [InlineData(false, 0.25f, 0.75)]
    [InlineData(true, 0.25f, 0.375)]
    public void Fury_and_the_speed_ability_shorten_the_pause(bool fury, float speed, double factor)
    {
        using var f = new PetFixture();
        var pet = f.Single(0);
        // A fury value of 2 divides the pause by 2, while a speed bonus of 0.25 takes a quarter
        // off it. Together: 0.5 x 0.75 = 0.375.
        f.Combat.Controller.abilityController!.abilityAttribs[(int)ABILITY_TYPE.PET_FURY].currEffectValue = 2;
        if (speed > 0)
        {
            f.Combat.Unlock(ABILITY_TYPE.PET_ATK_SPEED_BONUS, speed);
        }
        pet.isPetFury = fury;
        Assert.Equal(factor, pet.pauseFactor(), 6);
    }

    [Fact]
    public void All_five_pets_fight_at_once_each_in_a_slot_of_its_own()
    {
        using var f = new PetFixture();
        f.Combat.ToughMonster();
        f.All();
        Assert.Equal(5, f.Pets.currPet.Count);
        f.Seconds(0.6);
        var slots = new HashSet<int>();
        foreach (var pet in f.Pets.currPet)
        {
            // Add returns false for a slot seen before, so two pets sharing one fail here.
            Assert.True(slots.Add(pet.slotIndex));
            var at = f.Pets.fightPosAttribs[pet.slotIndex].localPos;
            Assert.Equal(at.X, pet.Transform.LocalPosition.X, 3);
            Assert.Equal(at.Y, pet.Transform.LocalPosition.Y, 3);
        }
        Assert.All(f.Data.petAttributes, p => Assert.True(p.isChoosen));
        f.Combat.RunToFight();
        f.Seconds(10);
        Assert.True(f.Combat.Controller.stats.petHits >= 10);
    }

    [Fact]
    public void More_pets_than_slots_spawn_only_into_the_slots_and_a_new_choice_frees_them()
    {
        using var f = new PetFixture();
        // Cut to two slots before the pets spawn; the first two of the roster fill them in order.
        f.Pets.fightPosAttribs = f.Pets.fightPosAttribs[..2];
        f.All();
        Assert.Equal(2, f.Pets.currPet.Count);
        Assert.Equal(new[] { PET_TYPE.ZOMBIE_PET, PET_TYPE.WOLF_PET }, f.Pets.currPet.Select(p => p.petType));
        // Pets without a slot wait to join: still unchosen.
        Assert.False(f.Data.petAttributes[2].isChoosen);

        // The all-pets option goes off before the single choice. The wolf then starts again from
        // slot 0, and slot 1 must read as free or a later pet could not use it.
        f.Data.isAllPetFight = false;
        f.Pets.creatChoosenSinglePet(1);
        Assert.Single(f.Pets.currPet);
        Assert.Equal(PET_TYPE.WOLF_PET, f.Pets.currPet[0].petType);
        Assert.Equal(0, f.Pets.currPet[0].slotIndex);
        Assert.False(f.Pets.fightPosAttribs[1].isTaken);
    }

    [Fact]
    public void A_lost_boss_fight_sends_the_pets_back_facing_left_and_giving_up_brings_them_in()
    {
        using var f = new PetFixture();
        f.Combat.ToughMonster();
        var pet = f.Single(3);
        f.Combat.RunToFight();
        f.Seconds(1);

        f.Combat.Controller.filedkillBossEffect();
        // Covers the walk back to the waiting place. The attack count is read after it and must
        // not rise while the pets wait.
        f.Seconds(1.1);
        Assert.Equal(mergePetManager.WaitingPos.X, pet.Transform.LocalPosition.X, 3);
        Assert.True(pet.Transform.LocalScale.X < 0);
        var fired = f.Combat.Controller.stats.petAttacks;
        f.Seconds(0.8);
        Assert.Equal(fired, f.Combat.Controller.stats.petAttacks);

        // Giving up the boss ends the retreat: the pet walks back to slot 0 and its x scale turns
        // positive again.
        f.Combat.Controller.failedKillBoss();
        f.Seconds(0.6);
        Assert.Equal(f.Pets.fightPosAttribs[0].localPos.X, pet.Transform.LocalPosition.X, 3);
        Assert.True(pet.Transform.LocalScale.X > 0);
    }

    // The map stays usable while the hero falls; leaving then skips giving up and the revive offer alike.
    [Fact]
    public void A_scene_change_while_the_hero_falls_brings_the_pets_back_to_their_slots_and_stands_the_hero_up()
    {
        using var f = new PetFixture();
        f.Combat.ToughMonster();
        var pet = f.Single(3);
        var game = f.Combat.Controller;
        f.Combat.RunToFight();
        f.Seconds(1);
        game.filedkillBossEffect();
        f.Seconds(1.1);
        Assert.Equal(mergePetManager.WaitingPos.X, pet.Transform.LocalPosition.X, 3);

        game.chooseGameBattleScene(1);
        game.clickChangeSceneBtn();
        // Outlasts the scene change effect by a second, which leaves the pet time to reach its
        // slot.
        f.Seconds(game.changeSceneEffectSeconds + 1);

        Assert.Equal(1, f.Data.gameSceneIndex);
        Assert.Equal(f.Pets.fightPosAttribs[0].localPos.X, pet.Transform.LocalPosition.X, 3);
        Assert.True(pet.Transform.LocalScale.X > 0);
        Assert.NotEqual(HERO_STATUS.DEAD, f.Combat.Fighter.heroStatus);
        var rig = game.currHero!.GetComponentInChildren<Dunmarrow.Engine.Animation.Animator>(includeInactive: true)!;
        // The status alone is not enough: a death flag left set in the animator could put the hero
        // back into the falling pose.
        Assert.False(rig.GetBool("DieFront") || rig.GetBool("DieBack"));
        Assert.DoesNotContain("Die", rig.CurrentStateName, StringComparison.Ordinal);
        Assert.Equal(0, game.stats.reviveOffersMade);
        Assert.False(f.Combat.Host.World.Require("MainCanvas/reviveWindow").ActiveSelf);

        // Back in the fight, the pet attacks from its slot again.
        f.Combat.ToughMonster();
        f.Combat.RunToFight();
        var fired = game.stats.petAttacks;
        f.Seconds(8);
        Assert.True(game.stats.petAttacks > fired);
    }

    [Fact]
    public void Fury_lasts_the_abilitys_duration_with_its_glow_shown()
    {
        using var f = new PetFixture();
        var pet = f.Single(0);
        f.Combat.Controller.abilityController!.abilityAttribs[(int)ABILITY_TYPE.PET_FURY].currDuration = 3;
        f.Seconds(0.1);
        f.Pets.allPetFury();
        Assert.True(pet.isPetFury);
        Assert.Same(pet.GameObject, pet.fury!.Parent);
        Assert.True(pet.fury.ActiveSelf);
        // Checks at 2.9 s and 3.1 s enclose the 3 s duration from both sides.
        f.Seconds(2.9);
        Assert.True(pet.isPetFury);
        f.Seconds(0.2);
        Assert.False(pet.isPetFury || pet.fury.ActiveSelf);
    }
}
