using Dunmarrow.Game.hero;

namespace Dunmarrow.Game.Tests.hero;

public class SkillTimesTests
{
    // skill, designer duration and cool-down, seconds off per level, level, violent and fury buffs,
    // cool-down ability (unlocked, effect) -> duration and cool-down used at the next start.
    [Theory]
    [InlineData(0, 20f, 120f, 1f, 3, 5f, 0f, false, 0f, 25f, 117f)]
    [InlineData(0, 20f, 120f, 1f, 3, 5f, 0f, true, 0.25f, 25f, 87.75f)]
    [InlineData(1, 15f, 150f, 2f, 10, 5f, 4f, false, 0f, 15f, 130f)]   // the buffs lengthen skills 0 and 2 only
    [InlineData(2, 20f, 120f, 2f, 10, 5f, 4f, false, 0f, 24f, 100f)]
    [InlineData(3, 15f, 180f, 2f, 100, 0f, 0f, false, 0f, 15f, 0f)]    // more levels than seconds: no cool-down, not a negative one
    [InlineData(2, 20f, 120f, 2f, 1, 0f, 0f, true, 1f, 20f, 0f)]
    [InlineData(2, 20f, 120f, 2f, 1, 0f, 0f, true, 1.5f, 20f, 0f)]
    [InlineData(2, 20f, 120f, 2f, 1, 0f, 0f, false, 1.5f, 20f, 118f)]  // a locked ability does nothing
    [InlineData(4, 60f, 300f, 2f, 0, 5f, 4f, true, 0.5f, 60f, 300f)]   // the auto-merge: no level, ability or buff
    public void Durations_and_cool_downs_follow_levels_buffs_and_the_ability(int skill, float baseDuration, float baseInterval, float perLevel,
        int level, float violent, float fury, bool abilityOn, float effect, float duration, float interval)
    {
        using var s = new SkillFixture();
        var c = s.Cfg(skill);
        (c.baseDuration, c.baseInterval, c.reduceCoolDownTimeForUpgrade) = (baseDuration, baseInterval, perLevel);
        if (skill < 4)
        {
            s.Hero.heroSkillLvl[skill] = level;
        }
        s.Data.shopAmunitionAttri.violentDurationAdd.value = violent;
        s.Data.shopAmunitionAttri.furyDurationAdd.value = fury;
        s.Data.heroUpdateAbilitys[mergeAbilityController.SKILL_INTERVAL_REDUCE].isUnlocked = abilityOn;
        s.Game.abilityController!.abilityAttribs[mergeAbilityController.SKILL_INTERVAL_REDUCE].currEffectValue = effect;

        s.Skills.initSkillData();

        Assert.Equal(duration, c.updatedDuration, 3);
        Assert.Equal(interval, c.updatedInterval, 3);
    }

    [Fact]
    public void A_restart_keeps_the_bought_duration_buffs()
    {
        var folder = new TempFolder();
        using var s = new SkillFixture(folder);
        s.Data.shopAmunitionAttri.violentDurationAdd.value = 6f;
        s.Data.shopAmunitionAttri.furyDurationAdd.value = 3f;
        s.Skills.updateSkillDurationStateByAmunitionItem();
        Assert.True(s.Game.trySaveGame());

        using var again = SkillFixture.Restarted(folder);

        // skills.json: skill 0 lasts 20 s, skill 2 20 s, skill 1 15 s.
        Assert.Equal(26f, again.Cfg(0).updatedDuration, 3);
        Assert.Equal(23f, again.Cfg(2).updatedDuration, 3);
        Assert.Equal(15f, again.Cfg(1).updatedDuration, 3);
    }

    [Fact]
    public void A_bought_skill_level_with_more_levels_than_seconds_gives_no_cool_down_rather_than_a_negative_one()
    {
        using var s = new SkillFixture();
        var c = s.Cfg(3);
        (c.baseInterval, c.reduceCoolDownTimeForUpgrade, c.maxSkillLevel) = (10f, 4f, 10);
        s.Hero.heroSkillLvl[3] = 2;
        s.Hero.moneyNum = 1e300;

        s.Game.updateHeroSkill(3);

        Assert.Equal(3, s.Hero.heroSkillLvl[3]);
        Assert.Equal(0f, c.updatedInterval);
    }
}
