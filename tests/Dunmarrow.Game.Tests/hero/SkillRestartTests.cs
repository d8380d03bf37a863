using Dunmarrow.Engine.Services;
using Dunmarrow.Game.hero;
using Dunmarrow.Game.Tests.Support;

namespace Dunmarrow.Game.Tests.hero;

public class SkillRestartTests
{
    /// <summary>Shapes the saved skill times, saves, moves the machine's clock on and starts the game again.</summary>
    private static SkillFixture Restart(Action<SkillFixture> shape, double closedSeconds)
    {
        var folder = new TempFolder();
        using var first = new SkillFixture(folder).Unlock(0, 1, 2, 3);
        shape(first);
        Assert.True(first.Game.trySaveGame());
        CloseFor(first, closedSeconds);
        return SkillFixture.Restarted(folder);
    }

    /// <summary>The machine's clock at the time of the last save plus the seconds the game stays closed.</summary>
    private static void CloseFor(SkillFixture s, double seconds) =>
        s.F.Host.SetSystemTime(DateText.Unpack(s.Data.currGameSkillOffTime!).ToUniversalTime().AddSeconds(seconds));

    [Fact]
    public void A_game_closed_in_the_middle_of_a_run_and_of_a_cool_down_resumes_both_with_the_right_time_left()
    {
        var folder = new TempFolder();
        using var first = new SkillFixture(folder).Unlock(0, 1).Times(0, 20f, 60f).Times(1, 0.5f, 100f);
        first.Press(0);
        first.Press(1);
        first.Advance(5.05);
        Assert.True(first.Game.trySaveGame());
        CloseFor(first, 40);

        using var s = SkillFixture.Restarted(folder);

        // Skill 0 ran 5 s of 20: the closed time does not count against a run.
        Assert.True(s.Skills.heroBoostStates.doubleAtkHighMoveSpeed);
        Assert.Equal(15f, s.Cfg(0).currDuration, 1);
        Assert.True(s.Skills.heroSkillEffect1!.ActiveSelf);
        Assert.False(s.Interactable(0));
        Assert.Equal(1f, s.Mask(0));
        // Skill 1 ran 0.6 s (six steps) and cooled 4.45 s of 100 before the save; 40 s more passed while closed.
        Assert.False(s.Skills.heroBoostStates.oneStrikeHit);
        // (less about a second of start-up)
        Assert.InRange(s.Cfg(1).currInterval, 54.1f, 55.7f);
        Assert.True(s.IntervalShown(1));
        Assert.False(s.Interactable(1));
        s.Advance(0.15);
        // The mask is the share of this session's full cool-down (skills.json: 150 s for skill 1).
        Assert.InRange(s.Mask(1), 54.0f / 150f, 55.6f / 150f);
        Assert.Matches("^00:5[45]$", s.IntervalText(1));
    }

    // saved run left, saved cool-down left, seconds closed -> run left, cool-down left after the start.
    [Theory]
    [InlineData(20f, 0f, 1000.0, 20f, 0f)]   // a run is resumed whole, whatever time passed
    [InlineData(0f, 100f, 40.0, 0f, 60f)]
    [InlineData(0f, 100f, 120.0, 0f, 0f)]    // ran out while closed
    [InlineData(0f, 100f, 100.0, 0f, 0f)]    // exactly used up: ready
    public void Saved_skill_times_resume_by_the_time_the_game_was_closed(float run, float cool, double closed, float runLeft, float coolLeft)
    {
        using var s = Restart(f =>
        {
            f.Data.skillDurationLeft[2] = run;
            f.Data.skillIntervalLeft[2] = cool;
            f.Game.autoMergeDurationLeft = run;
            f.Game.autoMergeIntervalLeft = cool;
        }, closed);

        // The start-up itself (the loading screen) takes about a second of the cool-down too.
        const float loading = 1.5f;
        foreach (var skill in new[] { 2, 4 })
        {
            Assert.Equal(runLeft, s.Cfg(skill).currDuration, 2);
            Assert.InRange(s.Cfg(skill).currInterval, Math.Max(0f, coolLeft - loading), coolLeft);
            Assert.Equal(runLeft > 0, s.Skills.heroBoostStates[skill]);
            Assert.Equal(runLeft > 0 || coolLeft > 0, s.Skills.IsInvoking(runLeft > 0 ? tolvaneSkillController.DurationTimers[skill] : tolvaneSkillController.IntervalTimers[skill]));
        }
        // The save is copied at each cool-down step; a cool-down that ran out is cleared at once.
        Assert.Equal(coolLeft > 0 ? cool : 0f, s.Data.skillIntervalLeft[2], 2);
        Assert.Equal(coolLeft > 0 ? cool : 0f, s.Game.autoMergeIntervalLeft, 2);
        Assert.Equal(runLeft == 0 && coolLeft == 0, s.Interactable(2));
    }

    [Fact]
    public void A_cool_down_that_ran_out_while_closed_does_not_come_back_at_a_later_restart()
    {
        var folder = new TempFolder();
        using var first = new SkillFixture(folder).Unlock(3);
        first.Data.skillIntervalLeft[3] = 100f;
        Assert.True(first.Game.trySaveGame());
        CloseFor(first, 120);

        using var second = SkillFixture.Reopened(folder);
        Assert.True(second.Interactable(3));
        Assert.True(second.Game.trySaveGame());
        CloseFor(second, 5);

        using var third = SkillFixture.Restarted(folder);
        Assert.Equal(0f, third.Data.skillIntervalLeft[3]);
        Assert.True(third.Interactable(3));
        Assert.Equal(0f, third.Mask(3));
        Assert.False(third.IntervalShown(3));
    }
}
