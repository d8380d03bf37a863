/*
 * Drives skills through run, cool-down and ready, and checks that the boost flags, effect objects,
 * buttons and saved times agree at each stage. A SkillFixture opens skills with Unlock, sets their
 * run and cool-down seconds with Times, starts them through Press or a direct call on s.Skills,
 * and moves the clock with Advance. The skill timers step every 0.1 s, so waits such as 0.35 or
 * 1.05 s end halfway between two steps, where the number of finished steps is not in doubt. Skill
 * 4, the auto-merge, keeps its remaining times in s.Game, while the tests read those of the other
 * skills from s.Data.
 */
using Dunmarrow.Game.hero;

namespace Dunmarrow.Game.Tests.hero;

public class SkillRunTests
{
    /// <summary>
    /// The waits add up on one clock: the run ends at 0.4 s, the cool-down steps from 0.5 s on, and
    /// the twentieth step, at 2.4 s, uses up its 2 s. Changing one Advance moves all later checks
    /// against the steps.
    /// </summary>
    [Fact]
    public void A_pressed_skill_runs_for_its_duration_then_cools_down_then_is_ready_again_and_the_button_follows()
    {
        using var s = new SkillFixture().Unlock(0).Times(0, 0.35f, 2f);
        // The value shows up as the run speed: RunSpeed reads 2 while skill 0 runs and 1 again
        // afterwards.
        s.Cfg(0).baseValue = 2f;
        s.Skills.initSkillData();
        Assert.True(s.Interactable(0));
        Assert.False(s.F.IsShown(SkillFixture.Btn(0) + "/unlockInfor"));
        Assert.True(s.F.IsShown(SkillFixture.Btn(2) + "/unlockInfor"));
        Assert.Equal("LV.30\nUnlock", s.F.TextAt(SkillFixture.Btn(2) + "/unlockInfor/lvlUnlock"));

        s.Press(0);

        Assert.Equal(s.Game.SoundNormalButton, s.LastSound);
        // A save made before the first step already holds the run.
        Assert.Equal(0.35f, s.Data.skillDurationLeft[0]);

        Assert.True(s.Skills.heroBoostStates.doubleAtkHighMoveSpeed);
        Assert.True(s.MonsterSees(0));
        Assert.Equal(2f, s.RunSpeed);
        Assert.True(s.Skills.heroSkillEffect1!.ActiveSelf);
        Assert.False(s.Interactable(0));
        Assert.Equal(1f, s.Mask(0));
        Assert.False(s.IntervalShown(0));

        // Three steps of 0.1 s leave 0.05 s: still on.
        s.Advance(0.35);
        Assert.True(s.Skills.heroBoostStates.doubleAtkHighMoveSpeed);
        Assert.Equal(0.05f, s.Data.skillDurationLeft[0], 4);

        // The fourth step ends it; the cool-down begins.
        s.Advance(0.1);
        Assert.False(s.Skills.heroBoostStates.doubleAtkHighMoveSpeed);
        Assert.False(s.MonsterSees(0));
        Assert.Equal(1f, s.RunSpeed);
        Assert.False(s.Skills.heroSkillEffect1.ActiveSelf);
        Assert.Equal(0f, s.Data.skillDurationLeft[0]);
        // ... and a save made before the cool-down's first step holds the whole cool-down.
        Assert.Equal(2f, s.Data.skillIntervalLeft[0]);
        Assert.True(s.IntervalShown(0));
        Assert.False(s.Interactable(0));

        // One cool-down step: 1.9 s of 2 s left.
        s.Advance(0.1);
        // The mask is the cool-down left over the full one, 1.9 / 2 = 0.95, while the text rounds
        // 1.9 s to the nearest second and so still says two.
        Assert.Equal(0.95f, s.Mask(0), 3);
        Assert.Equal("00:02", s.IntervalText(0));
        Assert.Equal(1.9f, s.Data.skillIntervalLeft[0], 3);

        // Ten more steps leave 0.9 s, which gives the mask 0.9 / 2 = 0.45 and a text rounded up to
        // one second.
        s.Advance(1.0);
        Assert.Equal("00:01", s.IntervalText(0));
        Assert.Equal(0.45f, s.Mask(0), 2);
        Assert.False(s.Interactable(0));

        s.Advance(0.9);
        Assert.True(s.Interactable(0));
        Assert.Equal(0f, s.Mask(0));
        Assert.False(s.IntervalShown(0));
        Assert.Equal(0f, s.Data.skillIntervalLeft[0]);
        // The repeating timer has to be cancelled at zero as well; a ready look on the button
        // alone would not show that the counting stopped.
        Assert.False(s.Skills.IsInvoking(tolvaneSkillController.IntervalTimers[0]));
    }

    // skill -> the effect object that shows while it runs.
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(3)]
    public void Each_skill_shows_its_effect_on_the_hero_exactly_while_it_runs(int skill)
    {
        using var s = new SkillFixture().Unlock(skill).Times(skill, 1f, 5f);
        // Skill 1 is left out of the data because it shows a group of rockets instead of one
        // effect object; the next test covers it.
        var effect = skill switch { 0 => s.Skills.heroSkillEffect1!, 2 => s.Skills.heroSkillEffect3!, _ => s.Skills.heroSkillEffect4! };
        Assert.False(effect.ActiveSelf);

        s.Press(skill);
        Assert.True(effect.ActiveInHierarchy);
        Assert.True(s.MonsterSees(skill));
        // Nine of the ten steps of the 1 s run are done here, so the effect must still show; the
        // wait after it takes in the tenth step, which ends the run.
        s.Advance(0.95);
        Assert.True(effect.ActiveSelf);
        s.Advance(0.1);

        Assert.False(effect.ActiveSelf);
        Assert.False(s.MonsterSees(skill));
    }

    [Fact]
    public void The_air_strike_rockets_show_while_skill_1_runs_and_leave_when_it_ends()
    {
        using var s = new SkillFixture().Unlock(1).Times(1, 1f, 5f);
        var rockets = s.Skills.heroSkillEffectRockets2;
        // Assert.All passes on an empty collection, so without this check the rocket assertions
        // below could succeed with no rockets at all.
        Assert.NotEmpty(rockets);

        s.Press(1);
        Assert.All(rockets, r => Assert.True(r.ActiveSelf));
        Assert.All(rockets, r => Assert.Equal("HeroSkill2", r.Tag));
        s.Advance(1.05);

        Assert.False(s.Skills.heroBoostStates.oneStrikeHit);
        Assert.All(rockets, r => Assert.False(r.ActiveSelf));
    }

    /// <summary>
    /// With 0 s of cool-down there is no first step to wait for: the end of the run itself must
    /// free the button, clear the mask and leave no cool-down timer behind.
    /// </summary>
    [Fact]
    public void A_cool_down_of_nothing_frees_the_button_as_soon_as_the_run_ends()
    {
        using var s = new SkillFixture().Unlock(2).Times(2, 1f, 0f);

        s.Press(2);
        s.Advance(1.05);

        Assert.False(s.Skills.heroBoostStates.doubleCriticalHitRate);
        Assert.True(s.Interactable(2));
        Assert.False(s.IntervalShown(2));
        Assert.Equal(0f, s.Mask(2));
        Assert.False(s.Skills.IsInvoking(tolvaneSkillController.IntervalTimers[2]));

        // And it can be started again at once.
        s.Press(2);
        Assert.True(s.Skills.heroBoostStates.doubleCriticalHitRate);
    }

    [Fact]
    public void A_locked_skill_does_not_start_and_a_press_while_running_or_cooling_changes_nothing()
    {
        using var s = new SkillFixture().Times(0, 1f, 3f);
        // The click handler is called directly, so it must refuse the locked skill by itself,
        // whatever state the button is in.
        s.Skills.clickSkillBtn(0);
        Assert.False(s.Skills.heroBoostStates.doubleAtkHighMoveSpeed);
        Assert.False(s.Skills.IsInvoking(tolvaneSkillController.DurationTimers[0]));

        s.Unlock(0);
        s.Press(0);
        s.Advance(0.55);
        // Five steps have brought the 1 s run down to 0.5 s. A click that started the run again
        // would put currDuration back to 1.
        s.Skills.clickSkillBtn(0);
        Assert.Equal(0.5f, s.Cfg(0).currDuration, 3);

        s.Advance(1.0);
        // No time passes between this reading and the last check, so the two values can be
        // compared exactly: any difference would come from the click.
        var cooling = s.Cfg(0).currInterval;
        s.Skills.clickSkillBtn(0);
        Assert.False(s.Skills.heroBoostStates.doubleAtkHighMoveSpeed);
        Assert.Equal(cooling, s.Cfg(0).currInterval);
    }

    /// <summary>
    /// The gift's own length replaces the configured one: skill 0 is set to run 0.5 s, but
    /// currSurpriseValue makes this run last 2 s. The cool-down that follows is still the
    /// configured 10 s, not the roughly 9 s that were left when the gift started.
    /// </summary>
    [Fact]
    public void A_surprise_start_cuts_a_cool_down_short_runs_for_the_gift_and_then_cools_down_in_full()
    {
        using var s = new SkillFixture().Unlock(0).Times(0, 0.5f, 10f);
        s.Press(0);
        s.Advance(1.5);
        Assert.True(s.Cfg(0).currInterval > 8f);
        // The gift's flag and value are set before the click because clickSurpriseSkillBtn takes
        // only the skill number; the run length comes from here.
        var gift = s.Game.surpriseController!.surpriseMenuAttris;
        gift.isSurpriseDoubleAttack = true;
        gift.currSurpriseValue = 2;

        s.Skills.clickSurpriseSkillBtn(0);

        Assert.True(s.Skills.heroBoostStates.doubleAtkHighMoveSpeed);
        Assert.Equal(2f, s.Cfg(0).currDuration);
        Assert.Equal(0f, s.Data.skillIntervalLeft[0]);
        Assert.False(s.IntervalShown(0));
        Assert.Equal(1f, s.Mask(0));
        // The old cool-down timer must be gone, or it would go on counting underneath the new run.
        Assert.False(s.Skills.IsInvoking(tolvaneSkillController.IntervalTimers[0]));

        // The run ends 2 s after the click and the first cool-down step would follow at 2.1 s, so
        // stopping at 2.05 s finds the full 10 s untouched. The gift's flag is cleared by the end
        // of the run.
        s.Advance(2.05);
        Assert.False(s.Skills.heroBoostStates.doubleAtkHighMoveSpeed);
        Assert.False(gift.isSurpriseDoubleAttack);
        Assert.Equal(10f, s.Cfg(0).currInterval, 3);
    }

    [Fact]
    public void The_paid_reset_frees_cooling_skills_but_leaves_a_running_skill_a_locked_one_and_the_auto_merge_alone()
    {
        // The times put each skill in a different state after 1 s: skill 0 and the auto-merge ran
        // 0.2 s and are cooling, skill 1 is still in its 30 s run, and skill 2 was never unlocked.
        using var s = new SkillFixture().Unlock(0, 1).Times(0, 0.2f, 50f).Times(1, 30f, 50f).Times(4, 0.2f, 50f);
        s.Press(0);
        s.Press(1);
        s.Skills.clickAutoMerge();
        s.Advance(1);
        Assert.True(s.IntervalShown(0));
        Assert.True(s.Data.skillIntervalLeft[0] > 0);

        s.Skills.resetAllSkillInterval();

        Assert.True(s.Interactable(0));
        Assert.Equal(0f, s.Mask(0));
        Assert.False(s.IntervalShown(0));
        Assert.Equal(0f, s.Data.skillIntervalLeft[0]);
        Assert.Equal("00:00", s.IntervalText(0));
        // Still running: it keeps its look and its run.
        Assert.True(s.Skills.heroBoostStates.oneStrikeHit);
        Assert.False(s.Interactable(1));
        Assert.Equal(1f, s.Mask(1));
        // The reset clears cool-downs only; it does not open a skill that is still locked.
        Assert.False(s.Interactable(2));
        // The auto-merge cools on.
        Assert.True(s.Skills.IsInvoking(tolvaneSkillController.IntervalTimers[4]));
        // About 49 s of the 50 are left, so the wide limit of 40 only separates a cool-down that
        // goes on from one that was reset to 0.
        Assert.True(s.Game.autoMergeIntervalLeft > 40f);
        Assert.False(s.Interactable(4));
    }

    [Fact]
    public void The_auto_merge_button_shows_its_running_time_then_its_cool_down_then_is_ready()
    {
        using var s = new SkillFixture().Times(4, 1f, 2f);
        s.F.Host.World.Require(SkillFixture.Btn(4)).SetActive(true);

        s.Skills.clickAutoMerge();
        Assert.True(s.Skills.heroBoostStates.autoMerge);
        Assert.True(s.DurationShown(4));
        Assert.False(s.Interactable(4));
        // One step has passed: 0.9 s are left, shown rounded as one second.
        s.Advance(0.15);
        Assert.Equal("00:01", s.F.TextAt(SkillFixture.Btn(4) + "/durationTimer"));
        Assert.Equal(0.9f, s.Game.autoMergeDurationLeft, 3);

        s.Advance(0.9);
        Assert.False(s.Skills.heroBoostStates.autoMerge);
        Assert.False(s.DurationShown(4));
        Assert.True(s.IntervalShown(4));
        // The button's pulse rests while it cools and plays again when it is ready.
        Assert.False(s.AutoMergePulsing);

        // The run ended 1 s after the click, so this wait, up to 3.05 s, covers all twenty steps
        // of the 2 s cool-down.
        s.Advance(2.0);
        Assert.True(s.AutoMergePulsing);
        Assert.True(s.Interactable(4));
        Assert.False(s.IntervalShown(4));
        Assert.Equal(0f, s.Game.autoMergeIntervalLeft);
    }

    [Fact]
    public void A_surprise_gift_runs_a_locked_skill_and_afterwards_its_button_is_still_locked()
    {
        using var s = new SkillFixture().Times(2, 1f, 1f);
        var gift = s.Game.surpriseController!.surpriseMenuAttris;
        gift.isSurpriseDoubleCritical = true;
        gift.currSurpriseValue = 1;

        s.Skills.clickSurpriseSkillBtn(2);
        Assert.True(s.Skills.heroBoostStates.doubleCriticalHitRate);
        // Covers the 1 s gift and the 1 s cool-down after it, with a little to spare.
        s.Advance(2.2);

        Assert.False(s.Skills.heroBoostStates.doubleCriticalHitRate);
        // Ready and unlocked are separate conditions: isSkillReady is true once no run or
        // cool-down is left, yet the button stays off because the skill is still locked.
        Assert.True(s.Skills.isSkillReady(2));
        Assert.False(s.Interactable(2));
        Assert.True(s.F.IsShown(SkillFixture.Btn(2) + "/unlockInfor"));
    }
}
