/*
 * Checks the running fight: when the hero meets the monster, how often he strikes, and what each
 * hit takes. Hits steps the game and reads the strikes off the drops in the monster's life, and
 * PlainHit gives the loss expected of one of them. Tests that count hits first call ToughMonster,
 * so that the target outlives the count, and then RunToFight. The last test launches a bullet by
 * hand, to watch it leave the field without a hit.
 */
using System.Numerics;
using Dunmarrow.Game.hero;
using Dunmarrow.Game.kit;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.Tests.hero;

public class CombatFightTests
{
    /// <summary>Times and sizes of the monster's life losses over the given game seconds.</summary>
    private static List<(double At, double Loss)> Hits(CombatFixture f, double seconds)
    {
        var hits = new List<(double, double)>();
        var last = f.Monster.monsterAttri.life;
        var end = f.Now + seconds;
        // The small slack keeps rounding in the clock from adding one more step at the end.
        while (f.Now < end - 1e-9)
        {
            f.Host.Step();
            var life = f.Monster.monsterAttri.life;
            // Only a drop counts; a rise just moves the baseline. Two hits within one step would
            // show up as a single larger loss.
            if (life < last)
            {
                hits.Add((f.Now, last - life));
            }
            last = life;
        }
        return hits;
    }

    /// <summary>
    /// Holds only because CombatFixture turns misses, criticals and triple attacks off. A scene
    /// bonus of 0.5, for example, gives 1.5 times the hero's attack.
    /// </summary>
    private double PlainHit(CombatFixture f) =>
        f.Hero.heroNormalAttack * (double)(f.Controller.gameScenes[f.Data.gameSceneIndex].atkBonus + 1f);

    [Fact]
    public void A_melee_hero_runs_meets_the_monster_swings_at_once_then_every_second_and_each_hit_deals_its_attack()
    {
        using var f = new CombatFixture();
        Assert.Equal(HERO_STATUS.RUN, f.Fighter.heroStatus);
        Assert.True(f.Fighter.heroRig!.Animator!.GetBool("Run"));
        Assert.True(f.Fighter.runSound!.Enabled);
        f.ToughMonster();

        var contact = f.RunToFight();
        Assert.False(f.Fighter.heroRig!.Animator!.GetBool("Run"));
        Assert.False(f.Fighter.runSound!.Enabled);
        // Stops short of the swing due at 5 s, which leaves the contact swing and four timed ones.
        var hits = Hits(f, 4.9);

        // The swing started at contact lands within its clip; the timed swings follow at 1, 2, 3 and 4 s.
        Assert.Equal(5, hits.Count);
        Assert.True(hits[0].At - contact < 1.0);
        // Hit i is measured against contact + i seconds, so hit 2 must land between 1.98 and 2.75
        // s after contact. Drift in the timer would therefore show in the later hits.
        for (var i = 1; i < hits.Count; i++)
        {
            // Each timed swing lands within its clip, whichever of the two swings it is.
            Assert.InRange(hits[i].At - contact - i, -0.02, 0.75);
        }
        foreach (var h in hits)
        {
            Assert.Equal(PlainHit(f), h.Loss, 6);
        }
    }

    [Fact]
    public void The_kill_makes_the_hero_run_with_no_swing_left_and_the_next_wave_is_met_again()
    {
        using var f = new CombatFixture();
        f.RunToFight();
        // The monster keeps its ordinary life here so that it can die. The step limit makes a
        // fight that never ends fail at the next assertion instead of hanging.
        for (var i = 0; i < 60 * 20 && f.Fighter.heroStatus == HERO_STATUS.FIGHT; i++)
        {
            f.Host.Step();
        }
        Assert.Equal(HERO_STATUS.RUN, f.Fighter.heroStatus);
        Assert.False(f.Fighter.IsInvoking("startAttackMonster"));
        f.RunToFight();
        Assert.True(f.Monster.monsterAttri.life > 0);
        Assert.True(f.Fighter.IsInvoking("startAttackMonster"));
    }

    /// <summary>
    /// Levels 3, 4 and 6 are knives and 5 is not, so the rule cannot be a plain range of levels.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(3, true)]
    [InlineData(4, true)]
    [InlineData(5, false)]
    [InlineData(6, true)]
    [InlineData(7, false)]
    public void Knives_sound_as_knives_and_every_other_blade_as_a_plain_weapon(int id, bool knife)
    {
        using var f = new CombatFixture();
        f.Wear(id, EQUIPMENT_SPRITE_TYPE.MELEE_WEAPON_1H);
        f.Host.Step();
        // Cleared after a step, so that sounds from equipping and running do not end up in the
        // exact list compared below.
        f.Sounds.Effects.Clear();
        f.Fighter.onHitAttackMonster();
        f.Host.Step();
        Assert.Equal([knife ? f.Controller.SoundMeleeKnifeWeapon : f.Controller.SoundMeleeWeapon], f.Sounds.Effects);
    }

    [Fact]
    public void A_firearm_hero_meets_from_further_holds_the_fire_and_every_bullet_hits_once_and_leaves()
    {
        using var f = new CombatFixture();
        f.Wear(30, EQUIPMENT_SPRITE_TYPE.FIREARM_WEAPON_2H);
        Assert.Equal(f.Fighter.heroBoundingGunSize, f.Fighter.heroBox!.Size);
        Assert.Equal(tolvaneController.GunBoxWidth, f.Fighter.heroBox!.Size.X);
        f.ToughMonster();
        f.RunToFight();
        var rig = f.Fighter.heroRig!;
        Assert.True(rig.Firearm.IsFiring);
        Assert.Equal(1, rig.Animator!.GetInteger("HoldType"));

        var shotsBefore = rig.Firearm.ShotsFired;
        var hits = Hits(f, 4);
        f.Fighter.stopAttackMonster();
        Assert.False(rig.Firearm.IsFiring);
        Assert.True(rig.Firearm.FireButtonUp);
        // One more second after the trigger is let go, so that bullets already in the air can land
        // before shots and hits are compared.
        hits.AddRange(Hits(f, 1));

        var shots = rig.Firearm.ShotsFired - shotsBefore;
        Assert.True(shots >= 4, $"only {shots} shots");
        // One hit per bullet: none passed through the monster, none is left on the field.
        Assert.Equal(shots, hits.Count);
        Assert.Equal(0, f.Host.World.Pool.CountSpawned(rig.Firearm.BulletPrefab!));
    }

    [Fact]
    public void A_bullet_that_flies_past_is_taken_back_at_the_despawn_zone_before_its_flight_ends()
    {
        using var f = new CombatFixture();
        var rig = f.Fighter.heroRig!;
        // The monster stands at its spawn point in the way; this bullet is one that missed.
        f.Monster.GetComponent<Dunmarrow.Engine.Physics.BoxCollider2D>()!.Enabled = false;
        var zone = f.Host.World.Find("BgController/bulletDestoryArea")!.Transform.Position;
        // Starts 1.5 units to the left of the zone and at its height, so a level flight has to
        // cross it.
        var b = f.Host.World.Pool.Spawn(rig.Firearm.BulletPrefab!, new Vector3(zone.X - 1.5f, zone.Y, 0), 0);
        var bullet = b.GetComponent<KitBullet>()!;
        bullet.Launch(0, 14);
        var start = f.Now;
        while (f.Host.World.Pool.IsSpawned(b) && f.Now - start < 2)
        {
            f.Host.Step();
        }
        Assert.False(f.Host.World.Pool.IsSpawned(b));
        // Gone at least half a second before its lifetime ends, so it was the zone that took the
        // bullet and not the timeout.
        Assert.True(f.Now - start < bullet.Lifetime - 0.5);
        Assert.InRange(b.Transform.Position.X, zone.X - 0.5f, zone.X + 0.5f);
    }
}
