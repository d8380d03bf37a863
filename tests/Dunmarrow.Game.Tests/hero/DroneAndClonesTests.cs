/*
 * Plays the aid drone, the shadow clone, the revived monster ally and the poison and ice tints in
 * a simulated battle, and checks what each does to shots, life and pooled objects. Every test
 * builds its own CombatFixture, sets saved or ability values first, and mostly calls RunToFight to
 * bring the hero into contact with the monster. Time moves only when the host steps or advances,
 * so timers can be checked just before and just after they fire. Some tests call hit, throw or
 * tick handlers directly, which isolates one effect from the running fight.
 */
using System.Numerics;
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Game.hero;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.Tests.hero;

/// <summary>The aid drone and the two clones in the real battle: when they fight, what they hit for, how they end.</summary>
public class DroneAndClonesTests
{
    /// <summary>
    /// Unlocks the drone through the saved ability record, then has updateAbilityAttrib carry that
    /// into the battle, which must leave the drone object active. Equal minimum and maximum times
    /// remove the spread from the pause, so shot counts can be worked out exactly from the seconds
    /// advanced.
    /// </summary>
    private static mergeDroneController Drone(CombatFixture f, float pause)
    {
        var saved = f.Data.heroUpdateAbilitys[(int)ABILITY_TYPE.DRONE_AID];
        saved.isUnlocked = true;
        saved.level = 1;
        f.Controller.abilityController!.updateAbilityAttrib();
        var drone = f.Fighter.droneAidObj!.GetComponent<mergeDroneController>()!;
        Assert.True(drone.GameObject.ActiveInHierarchy);
        drone.minAtkTime = pause;
        drone.maxAtkTime = pause;
        return drone;
    }

    [Fact]
    public void The_drone_fires_at_the_contact_then_at_its_interval_and_only_while_the_hero_fights()
    {
        using var f = new CombatFixture();
        var drone = Drone(f, 1f);
        f.ToughMonster();

        // Half a second with the drone out but no contact yet: being unlocked is not enough to
        // make it shoot.
        f.Host.Advance(0.5);
        Assert.Equal(0, f.Controller.stats.droneShots);
        f.RunToFight();
        Assert.Equal(1, f.Controller.stats.droneShots);
        // With a 1 s pause the shots fall 1, 2 and 3 s after the contact, so 1 + 3 = 4. The extra
        // half second keeps the check clear of a shot's exact moment.
        f.Host.Advance(3.5);
        Assert.Equal(4, f.Controller.stats.droneShots);

        // The next run stops the chain; bullets in flight end their flight and every one is back in the pool.
        f.Fighter.heroStart();
        f.Host.Advance(3);
        Assert.Equal(4, f.Controller.stats.droneShots);
        Assert.Equal(0, f.Host.World.Pool.CountSpawned(drone.bullet));
    }

    [Fact]
    public void A_second_contact_while_a_shot_is_pending_does_not_double_the_fire_rate()
    {
        using var f = new CombatFixture();
        Drone(f, 1f);
        f.ToughMonster();
        f.RunToFight();
        f.Host.Advance(0.5);

        // The next shot is due in half a second when this contact arrives. A second chain started
        // here would run beside the first and double the count.
        f.Fighter.collideMonster();
        f.Host.Advance(5);

        // Shots at the contact and 1, 2, 3, 4, 5 s after it: six, not twelve.
        Assert.Equal(6, f.Controller.stats.droneShots);
    }

    [Fact]
    public void A_drone_bullet_carries_the_heros_damage_times_the_drone_strength_and_a_miss_returns_to_the_pool()
    {
        using var f = new CombatFixture();
        var drone = Drone(f, 5f);
        f.ToughMonster();
        f.RunToFight();
        // Set after the contact shot, so the bullet examined below, fired 5 s later, is the one
        // that carries the damage of 100.
        f.Controller.totalHeroDPS = 100;
        f.Host.Advance(5.01);
        Assert.Equal(2, f.Controller.stats.droneShots);
        // Stopping 0.01 s after the second shot catches its bullet in flight. Single also fails if
        // the first bullet, five seconds older, were still out.
        var carrier = f.Host.World.FindObjectsOfType<droneBullet>().Single().GetComponent<mergeNormalBullet>()!;
        // Drone strength 0.3 at level 1 (single precision, widened): 100 x 0.3.
        Assert.Equal(30.0, carrier.atk, 4);
        Assert.NotNull(carrier.effectPrefab);

        // The monster steps far off: the bullet reaches the empty spot and goes back at the end of its flight.
        f.Monster.Transform.Position += new Vector2(20, 0);
        f.Host.Advance(1.1);
        Assert.Equal(0, f.Host.World.Pool.CountSpawned(drone.bullet));
        Assert.Equal(1, f.Controller.stats.droneMisses);
    }

    [Fact]
    public void With_the_drone_locked_no_drone_bullet_ever_exists()
    {
        using var f = new CombatFixture();
        f.ToughMonster();
        // Fetched directly instead of through the Drone helper, because the helper would unlock
        // it.
        var drone = f.Fighter.droneAidObj!.GetComponent<mergeDroneController>()!;

        f.RunToFight();
        f.Host.Advance(5);

        Assert.False(drone.GameObject.ActiveInHierarchy);
        Assert.Equal(0, f.Controller.stats.droneShots);
        Assert.Equal(0, f.Host.World.Pool.CountAll(drone.bullet));
    }

    [Fact]
    public void A_shadow_clone_made_in_a_fight_joins_it_as_a_dark_silhouette_and_ends_at_its_time_leaving_nothing()
    {
        using var f = new CombatFixture();
        f.ToughMonster();
        f.Unlock(ABILITY_TYPE.SHADOW, duration: 3f);
        f.RunToFight();

        f.Fighter.startShadowHero();
        var copy = f.Fighter.heroShadowClone!;
        // The clone's own state is read after one step of the world, not straight after the call
        // that makes it.
        f.Host.Step();

        var clone = copy.GetComponent<mergeShowdowCloneController>()!;
        Assert.NotNull(clone.heroCharacter);
        // The copy must not keep the hero's own controller, or it would act as a second hero
        // beside its clone controller.
        Assert.Null(copy.GetComponent<tolvaneController>());
        Assert.True(clone.IsInvoking("startAttackMonster"));
        Assert.Equal(EQUIPMENT_SPRITE_TYPE.MELEE_WEAPON_1H, clone.heroAttri!.heroEquipment.weaponCurrUse.type);
        Assert.All(copy.GetComponentsInChildren<SpriteRenderer>(), r => Assert.Equal(mergeShowdowCloneController.Silhouette, r.Color));
        // Its swings are hero hits: the monster loses life to the clone's "Hit" as to the hero's.
        var life = f.Monster.monsterAttri.life;
        // No time passes between the two readings of life, so the loss can come from this hit
        // alone.
        clone.onHitAttackMonster();
        Assert.True(f.Monster.monsterAttri.life < life);

        // Just past the 3 s duration. The object, the hero's reference to it and both timers must
        // be gone, since a leftover timer would act on a destroyed clone or on the next one.
        f.Host.Advance(3.05);
        Assert.True(copy.IsDestroyed);
        Assert.Null(f.Fighter.heroShadowClone);
        Assert.False(f.Fighter.IsInvoking("finishShadowHero"));
        Assert.False(clone.IsInvoking("startAttackMonster"));
        Assert.Null(f.Host.World.Find("heroGroup/shadowClone"));
    }

    [Theory]
    [InlineData(true, 100)]   // 2 x 100 x 0.5
    [InlineData(false, 50)]   // 1 x 100 x 0.5
    public void A_revived_ally_hits_for_the_heros_damage_times_its_strength_twice_from_a_boss_and_ends_at_its_time(bool boss, double damage)
    {
        using var f = new CombatFixture();
        f.ToughMonster(1e6);
        f.Unlock(ABILITY_TYPE.TRANSFOR_MONSTER, effect: 0.5f, duration: 4f);
        f.RunToFight();
        f.Controller.totalHeroDPS = 100;

        // The boss flag is passed by hand, so the same monster serves both rows and the doubling
        // is the sole difference in damage.
        f.Monster.startReviveMonster(boss);
        var copy = f.Monster.monsterReviveClone!;
        f.Host.Step();

        var ally = copy.GetComponent<mergeMonsterRevieCloneController>()!;
        Assert.NotNull(ally.monsterCharacter);
        Assert.True(ally.IsInvoking("attackMonster"));
        Assert.False(copy.Find("poisonEffect")!.ActiveSelf);
        var life = f.Monster.monsterAttri.life;
        ally.onHitAttackMonster();
        Assert.Equal(life - damage, f.Monster.monsterAttri.life, 6);

        // The arrival turns it round to face the monsters: its x scale ends mirrored.
        f.Host.Advance(1.1);
        Assert.True(copy.Transform.LocalScale.X < 0);
        // With the 1.1 s above this makes 4.1 s, just past the ally's duration of 4 s.
        f.Host.Advance(3);
        Assert.True(copy.IsDestroyed);
        Assert.Null(f.Monster.monsterReviveClone);
        Assert.False(f.Monster.IsInvoking("finishDestoryReviveMonster"));
    }

    [Fact]
    public void After_a_grenade_throw_in_a_fight_both_clones_fight_on()
    {
        using var f = new CombatFixture();
        f.ToughMonster();
        // Thirty seconds for both clones keeps their end timers out of this test, so a stopped
        // attack can come from the throw alone.
        f.Unlock(ABILITY_TYPE.SHADOW, duration: 30f);
        f.Unlock(ABILITY_TYPE.TRANSFOR_MONSTER, effect: 0.5f, duration: 30f);
        f.Unlock(ABILITY_TYPE.GRENADE_THROW, effect: 1f);
        f.RunToFight();
        f.Fighter.startShadowHero();
        f.Monster.startReviveMonster(false);
        f.Host.Step();
        var clone = f.Fighter.heroShadowClone!.GetComponent<mergeShowdowCloneController>()!;
        var ally = f.Monster.monsterReviveClone!.GetComponent<mergeMonsterRevieCloneController>()!;

        // The throw cancels both clones' attack timers; onThrowMonster, called by hand in place of
        // the animation, has to start them again. Without the checks in between, timers that were
        // never stopped would pass too.
        f.Fighter.startThrowGrenade();
        Assert.False(clone.IsInvoking("startAttackMonster"));
        Assert.False(ally.IsInvoking("attackMonster"));
        f.Fighter.onThrowMonster();

        Assert.True(clone.IsInvoking("startAttackMonster"));
        Assert.True(ally.IsInvoking("attackMonster"));
    }

    [Fact]
    public void A_poisoned_monster_is_tinted_green_a_frozen_one_blue_and_the_tint_goes_with_the_debuff()
    {
        using var f = new CombatFixture();
        f.ToughMonster();
        f.Unlock(ABILITY_TYPE.POISON_WEAPON, effect: 0.5f, duration: 2f);
        f.Controller.abilityController!.record(ABILITY_TYPE.POISON_WEAPON).dotDmgInterval = 1f;
        f.Unlock(ABILITY_TYPE.ICE_WEAPON, effect: 0.5f, duration: 1f);
        var body = f.Monster.GetComponent<Dunmarrow.Game.kit.Character>()!.HeadRenderer!;

        f.Monster.startPoisonEffect();
        Assert.Equal(Dunmarrow.Game.monsters.monsterHitFlash.PoisonTint, body.FlashColor);
        Assert.True(body.FlashAmount > 0.3f);
        // Both debuffs now run at once and the frozen tint wins. The poison stays active
        // underneath, which is why its colour returns when the freeze ends.
        f.Monster.startIceEffect();
        Assert.Equal(Dunmarrow.Game.monsters.monsterHitFlash.FrozenTint, body.FlashColor);
        // The freeze's timer ends it; two ticks of 1 s end the 2 s poison.
        f.Monster.finishIceEffect();
        Assert.Equal(Dunmarrow.Game.monsters.monsterHitFlash.PoisonTint, body.FlashColor);
        f.Monster.processPoisonEffect();
        f.Monster.processPoisonEffect();
        Assert.False(f.Monster.currMonsterDebuffStatus.isPoisoned);
        Assert.Equal(0f, body.FlashAmount);
    }

    [Theory]
    [InlineData("grenade")]
    [InlineData("mine")]
    public void A_throwable_without_its_damage_carrier_is_named_by_the_scene_check(string which)
    {
        using var f = new CombatFixture();
        var template = which == "grenade" ? f.Fighter.grenadeAbilityPrefab! : f.Fighter.mineAbilityPrefab!;
        // Removes the component from the template itself, so the check meets a prefab that is set
        // but lacks its mergeNormalBullet.
        f.Host.World.Destroy(template.GetComponent<mergeNormalBullet>()!);
        f.Host.Step();

        var report = new Dunmarrow.Game.core.WiringReport();
        f.Fighter.checkWiring(report);

        // Assert.Single also proves that the rest of the hero's wiring is reported complete;
        // EndsWith leaves whatever precedes the component name open.
        Assert.EndsWith($"tolvaneController.the {which}'s damage carrier is not set", Assert.Single(report.Missing));
    }
}

