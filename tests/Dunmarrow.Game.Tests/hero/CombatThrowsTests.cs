/*
 * Checks the hero's special actions: grenade, mine, boss victory and shadow clone. A throw has two
 * halves, a start method that begins the animation and an onThrow method that releases the object,
 * and the tests call both themselves instead of waiting for the clip. Thrown objects come from the
 * world's pool, so CountSpawned tells whether one is still out. Their damage is totalHeroDPS times
 * the effect value given to Unlock.
 */
using Dunmarrow.Engine.Physics;
using Dunmarrow.Game.hero;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.Tests.hero;

public class CombatThrowsTests
{
    [Fact]
    public void A_grenade_in_a_fight_carries_its_damage_and_the_swings_go_on_after_the_throw()
    {
        using var f = new CombatFixture();
        f.Unlock(ABILITY_TYPE.GRENADE_THROW, effect: 2.5f);
        f.Controller.totalHeroDPS = 8;
        f.ToughMonster();
        f.RunToFight();

        f.Fighter.startThrowGrenade();
        // The throw suspends the timed swings. Releasing the grenade starts them again, but only
        // while the hero is still fighting, as the next test shows.
        Assert.False(f.Fighter.IsInvoking("startAttackMonster"));
        Assert.Equal("ThrowSupply", f.Fighter.heroRig!.Animator!.CurrentStateName);
        // Does what the clip's ThrowSupply event would do through AnimationEvents.
        f.Fighter.onThrowMonster();

        var grenade = f.Host.World.Pool;
        Assert.Equal(1, grenade.CountSpawned(f.Fighter.grenadeAbilityPrefab!));
        Assert.True(f.Fighter.IsInvoking("startAttackMonster"));
        var life = f.Monster.monsterAttri.life;
        // The arc lands on the monster and the blast goes off there: one extra hit, and the grenade is back.
        f.Host.Advance(1);
        Assert.Equal(0, grenade.CountSpawned(f.Fighter.grenadeAbilityPrefab!));
        // The blast is worth 8 x 2.5 = 20. Swings may land in the same second, so the loss can be
        // larger but not smaller.
        Assert.True(life - f.Monster.monsterAttri.life >= 20 - 1e-6);
    }

    [Fact]
    public void A_grenade_released_after_the_monster_died_is_still_thrown_but_the_running_hero_does_not_attack()
    {
        using var f = new CombatFixture();
        f.Unlock(ABILITY_TYPE.GRENADE_THROW, effect: 1f);
        f.Controller.totalHeroDPS = 3;
        f.RunToFight();
        f.Fighter.startThrowGrenade();
        // Puts the hero back to running between the start of the throw and its release, as a kill
        // would.
        f.Fighter.heroStart();
        f.Fighter.onThrowMonster();

        var copy = f.Host.World.Pool;
        Assert.Equal(1, copy.CountSpawned(f.Fighter.grenadeAbilityPrefab!));
        Assert.False(f.Fighter.IsInvoking("startAttackMonster"));
        Assert.Equal(HERO_STATUS.RUN, f.Fighter.heroStatus);
        // It goes off where it lands, or leaves after its lifetime: either way it is back in the pool.
        // data/hero.json gives a throwable 3 s on the field.
        f.Host.Advance(3.1);
        Assert.Equal(0, copy.CountSpawned(f.Fighter.grenadeAbilityPrefab!));
    }

    [Fact]
    public void A_mine_set_while_running_hops_to_its_spot_with_its_damage_and_leaves_the_hero_in_the_ready_pose()
    {
        using var f = new CombatFixture();
        f.Unlock(ABILITY_TYPE.MINE_SET, effect: 4f);
        f.Controller.totalHeroDPS = 5;
        f.Fighter.startThrowMine();
        f.Fighter.onThrowMineToMonster();

        Assert.Equal(HERO_STATUS.RUN, f.Fighter.heroStatus);
        Assert.False(f.Fighter.IsInvoking("startAttackMonster"));
        Assert.Equal("ReadyMelee1H", f.Fighter.heroRig!.Animator!.CurrentStateName);
        var pool = f.Host.World.Pool;
        Assert.Equal(1, pool.CountSpawned(f.Fighter.mineAbilityPrefab!));
        // Gives the hop time to finish, since the position and collider are checked as they are at
        // rest.
        f.Host.Advance(0.45);
        // Find the spawned copy: the one active mine.
        var mine = f.Host.World.FindObjectsOfType<mergeNormalBullet>();
        // Inactive copies and other bullets can carry the same component, hence the two filters.
        // Single also fails if a second mine is out.
        var set = mine.Single(m => m.GameObject.ActiveInHierarchy && m.GameObject.Name.StartsWith("heroMine"));
        // 5 x 4 = 20, the hero's DPS times the mine's effect.
        Assert.Equal(20, set.atk, 9);
        // On the ground in the monster's path, where data/hero.json puts it.
        Assert.Equal(0.2f, set.Transform.Position.X, 3);
        Assert.Equal(1.95f, set.Transform.Position.Y, 3);
        Assert.True(set.GetComponent<CircleCollider2D>()!.Enabled);
    }

    [Fact]
    public void A_boss_victory_with_a_rifle_changes_only_button_up_and_the_victory_end_runs_again()
    {
        using var f = new CombatFixture();
        f.Wear(30, EQUIPMENT_SPRITE_TYPE.FIREARM_WEAPON_2H);
        var rig = f.Fighter.heroRig!;
        f.Fighter.heroStart();
        // Both flags are now true, so the checks after the victory can tell that it clears
        // FireButtonUp and leaves FireButtonDown as it was.
        rig.Firearm.FireButtonDown = true;
        Assert.True(rig.Firearm.FireButtonUp);

        f.Fighter.heroVictoryAction();
        Assert.Equal("Victory", rig.Animator!.CurrentStateName);
        Assert.Equal("Victory", rig.Expression);
        Assert.False(rig.Firearm.FireButtonUp);
        Assert.True(rig.Firearm.FireButtonDown);
        Assert.False(rig.Firearm.FireButtonPressed);
        f.Host.Step();
        Assert.Contains(f.Controller.manVictoryVoice, f.Sounds.Effects);

        // The call that the VictoryFinished event leads to at the end of the clip.
        f.Fighter.heroRunAction();
        Assert.Equal("Default", rig.Expression);
        Assert.True(rig.Animator.GetBool("Run"));
        Assert.False(rig.Firearm.IsFiring);
    }

    [Fact]
    public void A_second_shadow_roll_keeps_one_clone_and_gives_it_a_fresh_lifetime()
    {
        using var f = new CombatFixture();
        f.Unlock(ABILITY_TYPE.SHADOW, duration: 5f);
        f.Fighter.startShadowHero();
        var clone = f.Fighter.heroShadowClone!;
        Assert.NotNull(clone.GetComponent<mergeShowdowCloneController>());
        f.Host.Advance(3);
        f.Fighter.startShadowHero();
        Assert.Same(clone, f.Fighter.heroShadowClone);
        // The hero and one clone. Destroyed children are left out, because they may still be
        // listed.
        Assert.Equal(2, f.Controller.heroGroup!.Children.Count(c => !c.IsDestroyed));
        // The copy is no second hero: no controller of its own, no box to meet the monster with.
        Assert.Null(clone.GetComponent<tolvaneController>());
        Assert.False(clone.GetComponent<BoxCollider2D>()!.Enabled);

        // Now 7.5 s after the first roll, past its 5 s, but only 4.5 s after the second, so the
        // clone lives on the renewed time. One second more makes 5.5 s and ends it.
        f.Host.Advance(4.5);
        Assert.Same(clone, f.Fighter.heroShadowClone);
        f.Host.Advance(1);
        Assert.Null(f.Fighter.heroShadowClone);
        Assert.True(clone.IsDestroyed);
    }
}
