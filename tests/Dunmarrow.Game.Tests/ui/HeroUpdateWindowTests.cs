/*
 * Drives the hero upgrade window through simulated clicks and compares what it shows, by scene
 * path, with expected texts, button states and visibility. Most tests start from Open, which
 * prepares the game state, presses the feature button and can move on to the skill page; Row then
 * builds the path prefix of one row. The rows are filled when the window opens or is refreshed, so
 * a test that alters hero data or skill settings afterwards calls a refresh before reading them.
 * Purchases are checked both on the screen and in the hero's data.
 */
using Dunmarrow.Engine.UI;
using Dunmarrow.Game.Tests.hero;

namespace Dunmarrow.Game.Tests.ui;

public class HeroUpdateWindowTests
{
    private const string Window = "MainCanvas/heroUpdateMenu/panel/";

    /// <summary>
    /// Page 0 maps to the attribute page and any other number to the skill page. The result ends in
    /// a slash so callers can append a child name: Row(1, 2) gives
    /// "MainCanvas/heroUpdateMenu/panel/skillPage/row2/".
    /// </summary>
    private static string Row(int page, int row) => Window + (page == 0 ? "attributePage" : "skillPage") + "/row" + row + "/";

    /// <summary>
    /// The shape callback runs after the game level is set, so it may override that level, and
    /// before the refresh and the click, so the window opens on the shaped state. The caller owns
    /// the returned fixture and disposes it with using.
    /// </summary>
    private static SkillFixture Open(Action<SkillFixture>? shape = null, int page = 0)
    {
        var s = new SkillFixture();
        s.Data.gameLevel = 5;
        shape?.Invoke(s);
        s.Game.UIController!.refreshGameStatusIndicatorUI();
        s.F.Host.Click("MainCanvas/featureBar/heroUpdateBtn");
        Assert.True(s.F.IsShown("MainCanvas/heroUpdateMenu"));
        if (page == 1)
        {
            s.F.Host.Click(Window + "skillTab");
        }
        return s;
    }

    private static string Text(SkillFixture s, string path) => s.F.TextAt(path);

    /// <summary>
    /// Reads the button's Interactable flag, which is separate from whether the button is visible;
    /// visibility is asked through IsShown.
    /// </summary>
    private static bool Pressable(SkillFixture s, string path) => s.F.Host.World.Require(path).GetComponent<Button>()!.Interactable;

    // row, its level -> level text, value now, value after the upgrade (page 0, worked out from the rows' formulas).
    [Theory]
    [InlineData(0, 3, "LV.3", "3%", "4%")]
    [InlineData(1, 2, "LV.2", "5.2%", "5.3%")]
    [InlineData(2, 1, "LV.1", "35%", "40%")]
    [InlineData(3, 7, "LV.7", "0.7%", "0.8%")]
    public void The_attribute_page_shows_each_rows_level_and_values(int row, int level, string levelText, string now, string next)
    {
        // The row number picks the hero field that feeds it, with row 3 as the default case. The
        // expected steps per level are 1, 0.1, 5 and 0.1 percentage points: critical rate at level
        // 2 reads 5.2% and its upgrade 5.3%.
        using var s = Open(f =>
        {
            switch (row)
            {
                case 0: f.Hero.heroAllAbilityBonusLvl = level; break;
                case 1: f.Hero.heroCriticalRateLvl = level; break;
                case 2: f.Hero.heroCriticalDamageBoostLvl = level; break;
                default: f.Hero.heroMoveSpeedLvl = level; break;
            }
        });

        Assert.Equal(levelText, Text(s, Row(0, row) + "levelTxt"));
        Assert.Equal(now, Text(s, Row(0, row) + "values/currentValue"));
        Assert.Equal(next, Text(s, Row(0, row) + "values/currentValue/updatedValue"));
    }

    [Theory]
    [InlineData(0.0, true)]
    [InlineData(-1.0, false)]
    public void An_upgrade_can_be_pressed_exactly_when_its_price_is_held_and_below_it_nothing_changes(double moneyOverPrice, bool pressable)
    {
        using var s = Open();
        // Critical rate at level 0 costs caculateHeroAttriUpdateCost(0, 1, 0, 0).
        var price = s.Game.dataController.caculateHeroAttriUpdateCost(0, 1, 0, 0);
        // The two cases sit on either side of the limit: holding exactly the price is enough, one
        // unit less is not.
        s.Hero.moneyNum = price + moneyOverPrice;
        // The money changed after the window opened, so the button state is stale until this
        // refresh.
        s.Game.UIController!.refreshHeroUpdateFuncUI();
        Assert.Equal(pressable, Pressable(s, Row(0, 1) + "updateBtn"));
        Assert.Equal(s.Game.dataController.changeBigNumToGameStr(price), Text(s, Row(0, 1) + "updateBtn/price"));

        // With exact money the click spends it all, so the direct call that follows must be
        // refused for the level to end at 1. One unit short, both attempts must be refused and the
        // level stays 0.
        s.F.Host.Click(Row(0, 1) + "updateBtn");
        // The handler checks the price too: a call without the money changes nothing.
        s.Game.updateHeroAttri(1);

        Assert.Equal(pressable ? 1 : 0, s.Hero.heroCriticalRateLvl);
        // After a purchase only the surplus remains, here 0; after a refusal the full price minus
        // 1 is still held. Six decimals of tolerance absorb floating-point error.
        Assert.Equal(pressable ? moneyOverPrice : price + moneyOverPrice, s.Hero.moneyNum, 6);
    }

    [Fact]
    public void The_skill_page_shows_cool_downs_locks_unlock_levels_and_the_top_level()
    {
        using var s = Open(f =>
        {
            f.Unlock(0, 1);
            f.Cfg(0).maxSkillLevel = 30;
            // Level equals maximum, which is the condition for the MAX texts checked below.
            f.Hero.heroSkillLvl[0] = 30;
            // Ample money leaves the top level as the reason for a disabled button on skill 0, and
            // lets skill 1 be bought.
            f.Hero.moneyNum = 1e300;
        }, page: 1);
        // 7.9 tells cutting from rounding: the rows must read 7, where rounding would give 8. Both
        // intervals are set after opening, hence the refresh below.
        s.Cfg(1).updatedInterval = 7.9f;
        s.Cfg(0).updatedInterval = 7.9f;
        s.Game.UIController!.refreshHeroUpdateFuncUI();

        // Skill 0 at its top level: no purchase even with the money.
        Assert.Equal("MAX30", Text(s, Row(1, 0) + "levelTxt"));
        Assert.Equal("MAX", Text(s, Row(1, 0) + "updateBtn/price"));
        Assert.False(Pressable(s, Row(1, 0) + "updateBtn"));
        Assert.Equal("7", Text(s, Row(1, 0) + "values/currentValue"));
        // The row at its top level still shows a value after the upgrade, though no upgrade can be
        // bought.
        Assert.Equal("6", Text(s, Row(1, 0) + "values/currentValue/updatedValue"));
        // Skill 1 unlocked at level 0.
        Assert.Equal("LV.0", Text(s, Row(1, 1) + "levelTxt"));
        Assert.Equal("7", Text(s, Row(1, 1) + "values/currentValue"));
        Assert.Equal("5", Text(s, Row(1, 1) + "values/currentValue/updatedValue"));
        Assert.True(Pressable(s, Row(1, 1) + "updateBtn"));
        Assert.False(s.F.IsShown(Row(1, 1) + "lockIcon"));
        // Skills 2 and 3 locked, with their unlock levels.
        foreach (var (j, unlock) in new[] { (2, "LV.30"), (3, "LV.40") })
        {
            // A locked row hides its level and price behind question marks. The price text is
            // filled in even though its button is hidden, so it is read by path.
            Assert.Equal("LV.???", Text(s, Row(1, j) + "levelTxt"));
            Assert.Equal("????", Text(s, Row(1, j) + "updateBtn/price"));
            Assert.False(s.F.IsShown(Row(1, j) + "updateBtn"));
            Assert.True(s.F.IsShown(Row(1, j) + "lockIcon"));
            Assert.Equal(unlock, Text(s, Row(1, j) + "lockInforTxt/unlockLvlTxt"));
        }
    }

    [Fact]
    public void A_skill_upgrade_bought_in_the_window_shortens_its_cool_down_on_the_row()
    {
        using var s = Open(f =>
        {
            f.Unlock(2);
            f.Hero.moneyNum = 1e300;
        }, page: 1);
        // The purchase overwrites this same text, so the old value has to be read before the
        // click.
        var before = Text(s, Row(1, 2) + "values/currentValue");

        s.F.Host.Click(Row(1, 2) + "updateBtn");

        // skills.json: 120 s, 2 s off per level.
        Assert.Equal("120", before);
        Assert.Equal(1, s.Hero.heroSkillLvl[2]);
        // One level takes 2 s from 120 s. No refresh is called here, so the purchase itself must
        // rewrite the row.
        Assert.Equal("118", Text(s, Row(1, 2) + "values/currentValue"));
        Assert.Equal("LV.1", Text(s, Row(1, 2) + "levelTxt"));
    }

    [Fact]
    public void With_the_skill_page_shown_only_the_skill_rows_are_rewritten()
    {
        using var s = Open(page: 1);
        var attribute = s.F.Host.World.Require(Row(0, 1) + "levelTxt").GetComponent<Text>()!;
        // A marker that no refresh would produce: it survives only if the attribute row is left
        // alone.
        attribute.Value = "untouched";
        s.Hero.heroSkillLvl[1] = 0;

        s.Game.UIController!.refreshGameStatusIndicatorUI();

        Assert.Equal("untouched", attribute.Value);
        // Skill 1 was not unlocked in this test, so its row reads as locked rather than "LV.0".
        Assert.Equal("LV.???", Text(s, Row(1, 1) + "levelTxt"));
    }

    [Fact]
    public void The_feature_button_opens_and_closes_the_window_and_the_tabs_switch_pages()
    {
        using var s = Open();
        // No tab has been pressed yet, so this fixes the attribute page as the one shown first.
        Assert.True(s.F.IsShown(Window + "attributePage"));
        Assert.False(s.F.IsShown(Window + "skillPage"));

        s.F.Host.Click(Window + "skillTab");
        Assert.True(s.F.IsShown(Window + "skillPage"));
        Assert.False(s.F.IsShown(Window + "attributePage"));

        s.F.Host.Click(Window + "closeBtn");
        Assert.False(s.F.IsShown("MainCanvas/heroUpdateMenu"));
    }

    [Fact]
    public void Opening_takes_away_the_hint_hands_of_the_upgrade_and_supplies_buttons_and_row_0_shows_its_own_hand()
    {
        // Built without Open because the hands must be switched on before the window is opened.
        using var s = new SkillFixture();
        // The higher of the two unlock levels makes both features available at once.
        s.Data.gameLevel = Math.Max(s.Game.dataController.AumulationFucUnlockLvl, s.Game.dataController.HeroUpdateAtrriFucUnlockLvl);
        s.Game.UIController!.refreshGameStatusIndicatorUI();
        // Both one-off hints still due, with their hands shown.
        s.F.Host.World.Require("MainCanvas/featureBar/heroUpdateBtn/hand").SetActive(true);
        s.F.Host.World.Require("MainCanvas/featureBar/aumulationBtn/hand").SetActive(true);
        // Guards the starting point: with this hint already finished, the test would not cover the
        // case of a hint still due.
        Assert.False(s.Game.isTutorialOneceFinished(Dunmarrow.Game.model.TUTORIAL_ONECE_TYPE.AUMULATION_ATTRI));

        s.F.Host.Click("MainCanvas/featureBar/heroUpdateBtn");

        Assert.False(s.F.Host.World.Require("MainCanvas/featureBar/heroUpdateBtn/hand").ActiveSelf);
        Assert.False(s.F.Host.World.Require("MainCanvas/featureBar/aumulationBtn/hand").ActiveSelf);
        Assert.True(s.F.IsShown(Row(0, 0) + "updateBtn/hand"));
        Assert.Equal(s.Game.SoundNormalButton, s.LastSound);
    }
}
