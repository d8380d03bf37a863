/*
 * Measures hero skills by the life they take from a monster in a BattleFixture. Fight gives the
 * monster so much life that it survives, and the hero a damage per second so high that one skill
 * hit stands far above ordinary blows. The tests start a skill, advance the host and compare the
 * lost life with multiples of that damage.
 */
using Dunmarrow.Game.hero;
using Dunmarrow.Game.model;
using Dunmarrow.Game.Tests.monsters;

namespace Dunmarrow.Game.Tests.hero;

public class SkillBattleTests
{
    private const double Life = 1e12;
    private const double Dps = 1e8;

    private static BattleFixture Fight()
    {
        var b = new BattleFixture();
        b.SetLife(Life);
        b.Controller.totalHeroDPS = Dps;
        return b;
    }

    [Fact]
    public void The_air_strike_rockets_hit_the_monster_while_skill_1_runs_and_stop_with_it()
    {
        using var b = Fight();
        var skills = b.Controller.heroSkill!;
        var cfg = skills.heroBoostSkillParameter[1];
        (cfg.baseDuration, cfg.baseValue) = (2f, 3f);
        // Recomputes the skill from the changed configuration, so it must run before the button is
        // clicked.
        skills.initSkillData();

        skills.clickSurpriseSkillBtn(1);
        b.Game.Host.Advance(2.05);

        // Each rocket that falls through the monster is a skill hit of (3 + 0) x the hero's damage per second;
        // the hero's own blows are a few points each.
        var struck = Life - b.Monster.monsterAttri.life;
        Assert.False(skills.heroBoostStates.oneStrikeHit);
        Assert.True(struck >= 3 * 3 * Dps, "rocket hits: " + struck / (3 * Dps));
        // From here two more seconds may cost less life than a single rocket, which shows that
        // none falls after the skill ends.
        var after = b.Monster.monsterAttri.life;
        b.Game.Host.Advance(2);
        Assert.True(after - b.Monster.monsterAttri.life < 3 * Dps);
    }

    [Fact]
    public void The_missile_flies_once_per_launch_and_its_blast_hits_for_the_damage_per_second_times_the_ability()
    {
        using var b = Fight();
        b.Ability(ABILITY_TYPE.MISSILE_AID).currEffectValue = 2f;
        var skills = b.Controller.heroSkill!;
        var rocket = skills.abilityMissileEffect!.Find(tolvaneSkillController.MissileName)!;
        var blast = skills.abilityMissileEffect.Find(tolvaneSkillController.BlastName)!;

        skills.startMissileExtraAid();
        Assert.True(rocket.ActiveSelf);
        b.Game.Host.Advance(0.3);
        var midFlight = rocket.Transform.Position;
        // A second launch while the missile flies changes nothing.
        skills.startMissileExtraAid();
        b.Game.Host.Step();
        Assert.True(rocket.Transform.Position.X >= midFlight.X);
        b.Game.Host.Advance(0.5);

        Assert.False(rocket.ActiveSelf);
        Assert.Equal(2 * Dps, blast.GetComponent<mergeNormalBullet>()!.atk);
        var lost = Life - b.Monster.monsterAttri.life;
        // One blast is 2 x 1e8; the 1e6 on top leaves room for the hero's own blows, while a
        // second blast would reach 4e8.
        Assert.InRange(lost, 2 * Dps, 2 * Dps + 1e6);
    }
}
