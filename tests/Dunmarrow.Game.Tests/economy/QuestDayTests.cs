using Dunmarrow.Game.model;
using Dunmarrow.Game.Tests.Support;

namespace Dunmarrow.Game.Tests.economy;

/// <summary>The quests' day: it turns at local midnight of the trusted clock, between sessions and while playing.</summary>
public sealed class QuestDayTests
{
    // 23:59 local on a day after the plausible floor.
    private static readonly DateTime LateEvening = new DateTime(2027, 3, 10, 23, 59, 0, DateTimeKind.Local).ToUniversalTime();

    private static GameFixture Start(string folder, DateTime utc)
    {
        var setter = new GameFixture(folder);
        setter.Host.SetSystemTime(utc);
        setter.Dispose();
        return new GameFixture(folder).ToMainScene();
    }

    private static questAttri Merge(GameFixture f) => f.Game.dailyQuestController!.dailyQuests.First(q => q.type == DAILY_QUEST_TYPE.DAILY_MERGE);

    private static questAttri LogIn(GameFixture f) => f.Game.dailyQuestController!.dailyQuests[0];

    /// <summary>A first game at <paramref name="utc"/>: the log-in quest claimed, the merge quest at 7, saved and quit.</summary>
    private static void PlayADay(string folder, DateTime utc)
    {
        using var f = Start(folder, utc);
        Dunmarrow.Game.scene.FirstRunPath.PlayThrough(f.Host, otherHero: false);
        f.Game.finishTutorial();
        f.Host.SetAdsAvailable(false);
        f.Game.dailyQuestController!.finishDailyQuest(DAILY_QUEST_TYPE.DAILY_MERGE, 7);
        f.Game.UIController!.dailyQuestRewardGetClick(0);
        f.Host.Step();
        Assert.True(LogIn(f).isRewarded);
        f.Host.Quit();
    }

    // Hours from the first session's start (09:59) to the second's: later the same day, the next day, and a
    // clock set back a day, which neither resets nor lets the claim pay again.
    [Theory]
    [InlineData(10, false)]
    [InlineData(24, true)]
    [InlineData(-24, false)]
    public void A_restart_keeps_the_day_or_starts_a_new_one_by_the_calendar_date(int hours, bool newDay)
    {
        using var folder = new TempFolder();
        var first = LateEvening.AddHours(-14);
        PlayADay(folder, first);

        using var second = Start(folder, first.AddHours(hours));
        Assert.Equal(newDay ? 0 : 7, Merge(second).currProgressNum);
        Assert.Equal(!newDay, LogIn(second).isRewarded);
        Assert.Equal(1, LogIn(second).currProgressNum);
        Assert.Equal(newDay ? 1 : 0, second.Game.stats.questResets);
    }

    [Fact]
    public void Midnight_passing_while_playing_starts_the_new_day_at_once()
    {
        using var folder = new TempFolder();
        using var f = Start(folder, LateEvening);
        Dunmarrow.Game.scene.FirstRunPath.PlayThrough(f.Host, otherHero: false);
        f.Game.finishTutorial();
        f.Host.SetAdsAvailable(false);
        f.Game.dailyQuestController!.finishDailyQuest(DAILY_QUEST_TYPE.DAILY_MERGE, 4);
        f.Game.UIController!.dailyQuestRewardGetClick(0);
        f.Host.Step();
        var resets = f.Game.stats.questResets;
        Assert.Equal(new DateTime(2027, 3, 10), f.Game.TrustedNow.Date);

        f.Host.Advance(Math.Max(0, (new DateTime(2027, 3, 11, 0, 0, 1, DateTimeKind.Local) - f.Game.TrustedNow).TotalSeconds) + 2);

        Assert.Equal(resets + 1, f.Game.stats.questResets);
        Assert.Equal(0, Merge(f).currProgressNum);
        Assert.False(LogIn(f).isRewarded);
        Assert.Equal(1, LogIn(f).currProgressNum);
        // The next start the same (new) day reads the new day's counters back.
        f.Host.Quit();
        using var again = Start(folder, new DateTime(2027, 3, 11, 8, 0, 0, DateTimeKind.Local).ToUniversalTime());
        Assert.Equal(0, again.Game.stats.questResets);
        Assert.False(LogIn(again).isRewarded);
    }
}
