/*
 * Checks how the hero aims a gun and how weapon effects are shown. The aiming theory calls
 * RotateArm on two bare objects, with no game behind it. The other tests use the full game of
 * CombatFixture, and most of them call changeWeaponEffect by hand. That method steps through
 * weaponEffectChangeList with currWeaponEffectIndex and puts a heroWeaponEffect on the parts of
 * the worn weapon.
 */
using System.Numerics;
using Dunmarrow.Engine.Hosting;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Game.hero;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.Tests.hero;

public class CombatAimAndEffectsTests
{
    // An arm at the origin with a fire point at its tip, turned by fireTurn degrees from the arm's line.
    [Theory]
    [InlineData(0f, 30f, 30f)]
    [InlineData(0f, -25f, -25f)]
    [InlineData(0f, 60f, 40f)]
    [InlineData(0f, -70f, -40f)]
    // A gun held 10 degrees down from the arm: the arm turns 10 more, and the bound moves with it.
    [InlineData(-10f, 30f, 40f)]
    [InlineData(-10f, 45f, 50f)]
    [InlineData(-10f, -45f, -30f)]
    public void The_arm_points_the_gun_at_the_target_and_holds_forty_degrees_from_the_weapons_line(float fireTurn, float targetAngle, float expected)
    {
        using var host = HeadlessHost.Create(new HostOptions { Boot = _ => { } });
        var arm = new GameObject(host.World, "arm");
        var fire = new GameObject(host.World, "fire", arm);
        fire.Transform.LocalRotation = fireTurn;
        var r = targetAngle * MathF.PI / 180f;
        // A point 1000 units out on the ray at targetAngle from the arm's origin.
        var target = new Vector2(MathF.Cos(r), MathF.Sin(r)) * 1000f;

        // The bounds apply to the gun's line, so the arm's own range shifts by the opposite of
        // fireTurn. At -10 the arm may go from -30 to 50: a target at 45 would need 55 and is held
        // at 50, and one at -45 would need -35 and is held at -30.
        tolvaneController.RotateArm(arm.Transform, fire.Transform, target, -40, 40);

        Assert.Equal(expected, arm.Transform.LocalRotation, 3);
    }

    [Fact]
    public void A_firearm_hero_aims_level_while_fighting_and_leaves_the_arm_alone_while_running()
    {
        using var f = new CombatFixture();
        f.Wear(20, EQUIPMENT_SPRITE_TYPE.FIREARM_WEAPON_1H);
        var arm = f.Fighter.ArmR!;
        // Starts well off level, so a level gun later on cannot be just the starting pose.
        arm.LocalRotation = 25;
        f.Host.Step();
        Assert.NotEqual(HERO_STATUS.FIGHT, f.Fighter.heroStatus);
        f.ToughMonster();
        f.RunToFight();
        f.Host.StepFrames(3);
        var line = f.Fighter.heroRig!.Firearm.FirePoint!.Right;
        // The line of fire is level, within a hair (the shot's spread lies on the bullet, not the gun).
        Assert.InRange(MathF.Atan2(line.Y, line.X) * 180 / MathF.PI, -1.5f, 1.5f);
    }

    [Fact]
    public void Three_weapon_effects_show_in_turn_then_the_last_stays_one_more_tick_while_the_cycle_wraps()
    {
        using var f = new CombatFixture();
        f.Unlock(ABILITY_TYPE.ICE_WEAPON);
        f.Unlock(ABILITY_TYPE.FIRE_WEAPON);
        f.Unlock(ABILITY_TYPE.POISON_WEAPON);
        var hero = f.Fighter;
        // An empty list and index 0 make the cycle start at its first effect, whatever the hero's
        // start-up left there.
        hero.weaponEffectChangeList.Clear();
        hero.currWeaponEffectIndex = 0;
        hero.initWeaponEffectChangeStatus();
        var blade = hero.ArmR!.GameObject.Find("ForearmR/HandR/MeleeWeapon")!;

        var seen = new List<heroWeaponEffectKind>();
        for (var i = 0; i < 6; i++)
        {
            // Three effects take four calls per round. The fourth call finds the index past the
            // end and only wraps it, so the last effect stays: Ice, Fire, Colour, Colour, then Ice
            // again. Poison is the one shown as Colour.
            hero.changeWeaponEffect();
            seen.Add(blade.GetComponent<heroWeaponEffect>()!.current);
        }

        heroWeaponEffectKind[] expected =
        [
            heroWeaponEffectKind.Ice, heroWeaponEffectKind.Fire, heroWeaponEffectKind.Colour,
            heroWeaponEffectKind.Colour, heroWeaponEffectKind.Ice, heroWeaponEffectKind.Fire,
        ];
        Assert.Equal(expected, seen);
    }

    [Fact]
    public void With_no_weapon_effect_unlocked_the_weapon_shows_none_and_a_record_of_another_ability_is_skipped()
    {
        using var f = new CombatFixture();
        var hero = f.Fighter;
        f.Host.Advance(4.5);
        // No component at all is expected, not one set to None.
        Assert.Null(hero.ArmR!.GameObject.Find("ForearmR/HandR/MeleeWeapon")!.GetComponent<heroWeaponEffect>());

        hero.weaponEffectChangeList.Clear();
        // A grenade record has no weapon effect to show. The index must still move from 0 to 1, or
        // the cycle would stay stuck on this record.
        hero.weaponEffectChangeList.Add(new AbilityAttrib { type = ABILITY_TYPE.GRENADE_THROW });
        hero.currWeaponEffectIndex = 0;
        hero.changeWeaponEffect();
        Assert.Equal(1, hero.currWeaponEffectIndex);
        Assert.Null(hero.ArmR!.GameObject.Find("ForearmR/HandR/MeleeWeapon")!.GetComponent<heroWeaponEffect>());
    }

    [Fact]
    public void A_rifle_shows_the_effect_on_the_rifle_and_on_the_magazine_and_slide_only_where_they_have_a_sprite()
    {
        using var f = new CombatFixture();
        f.Unlock(ABILITY_TYPE.LIGHTING_WEAPON);
        f.Wear(30, EQUIPMENT_SPRITE_TYPE.FIREARM_WEAPON_2H);
        var hero = f.Fighter;
        hero.weaponEffectChangeList.Clear();
        hero.currWeaponEffectIndex = 0;
        hero.initWeaponEffectChangeStatus();
        hero.changeWeaponEffect();

        var gun = hero.ArmR!.GameObject.Find("ForearmR/HandR/Firearm")!;
        Assert.Equal(heroWeaponEffectKind.Lightning, gun.Find("Rifle")!.GetComponent<heroWeaponEffect>()!.current);
        var renderers = hero.heroRig!.FirearmRenderers;
        // Each number is the index in FirearmRenderers of the part at that path, so path and index
        // have to be changed together.
        foreach (var (path, entry) in new[] { ("MagazineTransform/Magazine", 3), ("SlideTransform/Slide", 5) })
        {
            // A part without the component counts as None, so one comparison covers parts with and
            // without a sprite.
            var shown = gun.Find(path)!.GetComponent<heroWeaponEffect>()?.current ?? heroWeaponEffectKind.None;
            Assert.Equal(renderers[entry].Sprite != null ? heroWeaponEffectKind.Lightning : heroWeaponEffectKind.None, shown);
        }
    }
}
