/*
 * Checks the two pop-ups of the skill bar, one ending the cool-downs and one starting the
 * auto-merge, each payable with diamonds or a video. Every test starts from Game, which leaves
 * skill 0 cooling down, then opens a pop-up, tries one way of paying and compares the skill state.
 * The window closes in each case, even when nothing was paid.
 */
using Dunmarrow.Engine.Services;
using Dunmarrow.Engine.UI;
using Dunmarrow.Game.Tests.hero;

namespace Dunmarrow.Game.Tests.ui;

public class SkillPopupTests
{
    private const string Reset = "MainCanvas/resetSkillWindow";
    private const string Auto = "MainCanvas/autoMergeWindow";

    /// <summary>Skill 0 cooling down, the reset button and the auto-merge button on screen.</summary>
    private static SkillFixture Game(int diamonds)
    {
        // Skill 0 runs 0.2 s and cools down for 60 s, so 0.5 s after the press its effect is over
        // and more than 50 s are left.
        var s = new SkillFixture().Unlock(0).Times(0, 0.2f, 60f);
        s.Data.gameLevel = 12;
        s.Game.UIController!.refreshGameStatusIndicatorUI();
        s.Press(0);
        s.Advance(0.5);
        Assert.True(s.Cfg(0).currInterval > 50f);
        // Set last, so the count the tests compare is not touched by the set-up.
        s.Hero.diamondNum = diamonds;
        return s;
    }

    // diamonds held (the price is 10) -> paid, the cool-down gone, the gem page opened.
    [Theory]
    [InlineData(10, true)]
    [InlineData(9, false)]
    public void The_reset_for_diamonds_pays_and_frees_the_skills_only_with_the_price_held(int diamonds, bool paid)
    {
        using var s = Game(diamonds);
        s.F.Host.Click("MainCanvas/skillGroup/resetSkillBtn");
        Assert.True(s.F.IsShown(Reset));
        Assert.Equal("10", s.F.TextAt(Reset + "/panel/diamondButton/price"));

        s.F.Host.Click(Reset + "/panel/diamondButton");

        Assert.False(s.F.IsShown(Reset));
        // Holding exactly 10 is enough and leaves 0; with 9 nothing is taken and the gem page
        // opens instead.
        Assert.Equal(paid ? 0 : 9, s.Hero.diamondNum);
        Assert.Equal(paid, s.Interactable(0));
        Assert.Equal(!paid, s.Data.skillIntervalLeft[0] > 0);
        Assert.Equal(!paid, s.F.IsShown("MainCanvas/shopUpdateMenu"));
    }

    [Theory]
    [InlineData(10, true)]
    [InlineData(9, false)]
    public void The_auto_merge_for_diamonds_pays_and_starts_only_with_the_price_held(int diamonds, bool started)
    {
        using var s = Game(diamonds);
        s.F.Host.Click("MainCanvas/skillGroup/skillBtn4");
        Assert.True(s.F.IsShown(Auto));

        s.F.Host.Click(Auto + "/panel/diamondButton");

        Assert.False(s.F.IsShown(Auto));
        Assert.Equal(started ? 0 : 9, s.Hero.diamondNum);
        Assert.Equal(started, s.Skills.heroBoostStates.autoMerge);
        // Index 4 is the auto-merge, the same number as in skillBtn4.
        Assert.Equal(started ? 1 : 0, s.Game.stats.skillsStarted[4]);
    }

    [Fact]
    public void Without_a_video_the_video_buttons_cannot_be_pressed_and_a_press_only_closes()
    {
        using var s = Game(0);
        s.F.Host.SetAdsAvailable(false);
        s.Advance(0.2);
        s.F.Host.Click("MainCanvas/skillGroup/skillBtn4");
        Assert.False(s.F.Host.World.Require(Auto + "/panel/doubleButton").GetComponent<Button>()!.Interactable);

        // The hub is called directly because the button is disabled. The 3 s after it give a
        // reward that must not come the time to show up.
        s.Game.UIController!.onClickAutoMergeAdsBtn();
        s.Advance(3);

        Assert.False(s.F.IsShown(Auto));
        Assert.False(s.Skills.heroBoostStates.autoMerge);
    }

    // The video's reward: the auto-merge runs, or every cool-down of skills 0 to 3 ends.
    [Theory]
    [InlineData("skillBtn4", Auto)]
    [InlineData("resetSkillBtn", Reset)]
    public void A_watched_video_pays_the_pop_ups_reward(string button, string window)
    {
        using var s = Game(0);
        s.F.Host.SetAdsAvailable(true);
        s.F.Host.SetAdOutcome(AdOutcome.Watched);
        s.Advance(0.2);
        s.F.Host.Click("MainCanvas/skillGroup/" + button);
        Assert.True(s.F.Host.World.Require(window + "/panel/doubleButton").GetComponent<Button>()!.Interactable);

        s.F.Host.Click(window + "/panel/doubleButton");
        // The reward is due only when the video has ended, so the clock runs its length and 2 s
        // more.
        s.Advance(s.F.Host.World.Services.Ads.ShowSeconds + 2);

        Assert.False(s.F.IsShown(window));
        if (window == Auto)
        {
            Assert.True(s.Skills.heroBoostStates.autoMerge);
        }
        else
        {
            Assert.Equal(0f, s.Data.skillIntervalLeft[0]);
            Assert.True(s.Interactable(0));
        }
    }
}
