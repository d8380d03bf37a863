/*
 * Operates the pet menu as a player would, by clicks and drags on the real screen, and compares
 * the texts, buttons and sprites of its rows with the save data. Open brings the game to the level
 * where pets are available, lets the test shape the state, refreshes and then opens the menu with
 * its feature button. Row builds the path to a pet's row or to one of its upgrade rows, and Click
 * presses a path under the main canvas. Tests that change data directly while the menu is open
 * call Refresh before reading it.
 */
using System.Numerics;
using Dunmarrow.Engine.UI;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.Tests.ui;

public class PetMenuWindowTests
{
    private const string Menu = "petMenu/panel/updateView/Viewport/";

    /// <summary>
    /// Pets count from 0 but the nodes from 1: Row(0) ends in pet1, and Row(4, "petAtkUpdateBtn")
    /// in petAtkUpdateBtn5. Upgrade rows are siblings of the pet rows, not their children.
    /// </summary>
    private static string Row(int pet, string kind = "pet") => Menu + kind + (pet + 1);

    // The real game at level 5 (the pet feature open), shaped, then the menu opened by its feature button.
    private static ScreenFixture Open(Action<ScreenFixture>? shape = null)
    {
        var s = new ScreenFixture();
        s.SetLevel(5);
        // The shaping runs after the level is set and before the refresh, so the menu opens on the
        // state the test asked for.
        shape?.Invoke(s);
        s.Refresh();
        s.F.Host.Click("MainCanvas/featureBar/petBtn");
        Assert.True(s.Shown("petMenu"));
        return s;
    }

    /// <summary>
    /// Shown, Find and Text take paths below the main canvas, while the host's Click needs the
    /// canvas in the path.
    /// </summary>
    private static void Click(ScreenFixture s, string path) => s.F.Host.Click("MainCanvas/" + path);

    // locked / unlocked / chosen, shards held -> which choose text shows, the description shown, the progress text.
    [Theory]
    [InlineData(false, false, 4, "textLocked", "description", "4／30")]
    [InlineData(false, false, 0, "textLocked", "description", "0／30")]
    [InlineData(true, false, 30, "text", "descriptionUnlocked", "N/N")]
    [InlineData(true, true, 31, "textChoosen", "descriptionUnlocked", "N/N")]
    public void A_pet_row_shows_whether_the_pet_is_locked_unlocked_or_chosen(bool unlocked, bool chosen, int shards,
        string chooseText, string description, string progress)
    {
        using var s = Open(f =>
        {
            var p = f.Data.petAttributes[0];
            (p.isUnlocked, p.isChoosen, p.currShardsNum) = (unlocked, chosen, shards);
        });

        // Exactly one of the three texts may show, so the two others are checked to be hidden as
        // well.
        foreach (var t in new[] { "text", "textChoosen", "textLocked" })
        {
            Assert.Equal(t == chooseText, s.Shown(Row(0) + "/choosenBtn/" + t));
        }
        Assert.Equal(description == "description", s.Shown(Row(0) + "/description"));
        Assert.Equal(description == "descriptionUnlocked", s.Shown(Row(0) + "/descriptionUnlocked"));
        Assert.Equal(!unlocked, s.Shown(Row(0) + "/iconBg/lockIcon"));
        // A locked pet's icon is dimmed to 0.55; an unlocked one has its full colour.
        Assert.Equal(unlocked ? 1f : 0.55f, s.Find(Row(0) + "/iconBg/icon").GetComponent<Image>()!.Color.R);
        // The text is compared character by character, and the slash between the locked pet's
        // numbers is a full-width one. Once unlocked, the row reads N/N however many shards are
        // held, as with 31.
        Assert.Equal(progress, s.Text(Row(0) + "/progress"));
        Assert.Equal(unlocked, s.Interactable(Row(0) + "/choosenBtn"));
        Assert.Equal(unlocked, s.Interactable(Row(0) + "/moreDetailBtn"));
        if (unlocked)
        {
            // The sprite changes on the button's target graphic, and it tells a chosen pet from
            // one that is merely unlocked.
            var image = (Image)s.Find(Row(0) + "/choosenBtn").GetComponent<Button>()!.TargetGraphic!;
            Assert.Same(chosen ? s.Hub.petSelectedChooseBtnSprite : s.Hub.petNormalChooseBtnSprite, image.Sprite);
        }
    }

    [Fact]
    public void Pressing_choose_puts_the_pet_in_the_fight_and_moves_the_first_pets_hint_to_its_upgrades()
    {
        using var s = Open(f =>
        {
            f.Data.petAttributes[0].isUnlocked = true;
            f.Data.petAttributes[1].isUnlocked = true;
        });
        Assert.False(s.Game.isTutorialOneceFinished(TUTORIAL_ONECE_TYPE.PET_GET));
        // While the PET_GET hint is unfinished, the hand points at the choose button of the
        // unlocked first pet.
        Assert.True(s.Shown(Row(0) + "/choosenBtn/hand"));
        Assert.False(s.Shown(Row(0) + "/moreDetailBtn/hand"));

        Click(s, Row(0) + "/choosenBtn");
        Assert.True(s.Data.petAttributes[0].isChoosen);
        Assert.Equal(PET_TYPE.ZOMBIE_PET, Assert.Single(s.Game.petManager.currPet).petType);
        Assert.True(s.Shown(Row(0) + "/choosenBtn/textChoosen"));
        Assert.False(s.Shown(Row(0) + "/choosenBtn/hand"));
        // Choosing moves the hand on to the detail button; the hint is finished by opening the
        // upgrades, not by the choice.
        Assert.True(s.Shown(Row(0) + "/moreDetailBtn/hand"));

        Click(s, Row(0) + "/moreDetailBtn");
        Assert.False(s.Shown(Row(0) + "/moreDetailBtn/hand"));
        Assert.True(s.Game.isTutorialOneceFinished(TUTORIAL_ONECE_TYPE.PET_GET));

        // Pet 1 is chosen while the first pet's upgrades are still folded out. Both rows must then
        // be rewritten without the menu being reopened.
        Click(s, Row(1) + "/choosenBtn");
        Assert.Equal((false, true), (s.Data.petAttributes[0].isChoosen, s.Data.petAttributes[1].isChoosen));
        Assert.Equal(PET_TYPE.WOLF_PET, Assert.Single(s.Game.petManager.currPet).petType);
        Assert.True(s.Shown(Row(0) + "/choosenBtn/text"));
        Assert.True(s.Shown(Row(1) + "/choosenBtn/textChoosen"));
    }

    [Fact]
    public void The_last_pet_is_chosen_after_scrolling_the_list_up_to_it()
    {
        using var s = Open(f => f.Data.petAttributes[4].isUnlocked = true);
        // Below the list's bottom edge the fifth row's button takes no press.
        Click(s, Row(4) + "/moreDetailBtn");
        // The upgrades staying shut proves that the press did not arrive.
        Assert.False(s.Shown(Row(4, "petAtkUpdateBtn")));

        // Dragging from the fourth row up to the first pulls the list up by about three rows. The
        // frames that follow give the scroll time to act before the fifth row is pressed.
        s.F.Host.Drag("MainCanvas/" + Row(3) + "/name", "MainCanvas/" + Row(0) + "/name");
        s.F.Host.StepFrames(30);
        Click(s, Row(4) + "/choosenBtn");

        Assert.True(s.Data.petAttributes[4].isChoosen);
        Assert.Equal(PET_TYPE.SKELETON_PET, Assert.Single(s.Game.petManager.currPet).petType);
    }

    [Fact]
    public void The_arrow_folds_a_pets_three_upgrades_out_and_in_and_the_first_fold_ends_the_hint()
    {
        using var s = Open(f => f.Data.petAttributes[0].isUnlocked = true);
        var arrow = s.Find(Row(0) + "/moreDetailBtn/petDetailBg").Transform;
        // The arrow is mirrored vertically while the upgrades are folded in, and upright while
        // they are out.
        Assert.Equal(new Vector2(1, -1), arrow.LocalScale);
        Assert.False(s.Shown(Row(0, "petAtkUpdateBtn")));
        // A frame has to pass before positions are read, so that the layout has placed the rows. Y
        // grows down the screen, so a row that is pushed down has a larger value.
        s.F.Host.Step();
        var folded = s.Find(Row(1)).Transform.Position.Y;

        Click(s, Row(0) + "/moreDetailBtn");
        foreach (var kind in new[] { "petAtkUpdateBtn", "petSkillAtkUpdateBtn", "petSkillRateUpdateBtn" })
        {
            Assert.True(s.Shown(Row(0, kind)));
            // The next pet's upgrades stay shut: each arrow opens its own pet's rows.
            Assert.False(s.Shown(Row(1, kind)));
        }
        Assert.Equal(Vector2.One, arrow.LocalScale);
        Assert.True(s.Game.isTutorialOneceFinished(TUTORIAL_ONECE_TYPE.PET_GET));
        // The open fold-out pushes the next pet's row down by three upgrade rows and their gaps (104 + 8 each).
        s.F.Host.Step();
        Assert.Equal(folded + 3 * (104 + 8), s.Find(Row(1)).Transform.Position.Y, 3);

        Click(s, Row(0) + "/moreDetailBtn");
        Assert.False(s.Shown(Row(0, "petAtkUpdateBtn")));
        Assert.Equal(new Vector2(1, -1), arrow.LocalScale);
        s.F.Host.Step();
        // Folding in must leave no gap, so the next row returns to the height measured at the
        // start.
        Assert.Equal(folded, s.Find(Row(1)).Transform.Position.Y, 3);
    }

    // Pet 0 at level 2, skill level 0, rate level 3, the hero at 100 damage per second (pets.json: 0.3 of it,
    // +12 % per level, skill 3x +10 % per level, chance 12 % +10 % per rate level, 20 diamonds a rate level):
    // attack 0.3 x 100 x 1.24 = 37.2, skill 3 x 37.2 = 111.6, chance 0.12 x 1.3 = 15.6 %;
    // attack price 1.065^(0 + 2 x 10) x 75 = 264.27, skill price 1.075^0 x 93 = 93.
    [Fact]
    public void The_fold_out_shows_levels_values_growth_and_prices()
    {
        using var s = Open(f =>
        {
            var p = f.Data.petAttributes[0];
            (p.isUnlocked, p.level, p.skillLevel, p.skillRateLevel) = (true, 2, 0, 3);
            f.Game.totalHeroDPS = 100;
            // The pet's values are worked out from the hero's damage and the levels, so they are
            // brought up to date after both have been set.
            f.Game.petManager.updatePetStatus();
        });
        Click(s, Row(0) + "/moreDetailBtn");

        // Each upgrade row is read in the same order: level, current value, price, growth now and
        // growth after the next level. The last text lies inside the one before it.
        string[] Texts(string kind) => new[] { "levelTxt", "currAtkValue", "money_num", "oldValue", "oldValue/newValue" }
            .Select(t => s.Text(Row(0, kind) + "/" + t)).ToArray();
        // Growth is 2 x 12 = 24 % now and 3 x 12 = 36 % next, and the price of 264.27 is shown as
        // 264.
        Assert.Equal(new[] { "LV.2", "37.20", "264", "24.00%", "36.00%" }, Texts("petAtkUpdateBtn"));
        Assert.Equal(new[] { "LV.0", "111.60", "93", "0.00%", "10.00%" }, Texts("petSkillAtkUpdateBtn"));
        // The rate's growth is 3 x 10 = 30 % now and 40 % next, written without decimals, unlike
        // the two rows above.
        Assert.Equal(new[] { "LV.3", "15.60%", "20", "30%", "40%" }, Texts("petSkillRateUpdateBtn"));
    }

    // money against the attack price 264.27 and the skill price 93, diamonds against the rate's 20.
    [Theory]
    [InlineData(300, 20, true, true, true)]
    [InlineData(264, 19, false, true, false)]
    [InlineData(92, 0, false, false, false)]
    public void An_upgrade_button_can_be_pressed_exactly_when_its_price_is_held_and_pressing_it_buys_the_level(
        double money, int diamonds, bool atk, bool skill, bool rate)
    {
        using var s = Open(f =>
        {
            var p = f.Data.petAttributes[0];
            (p.isUnlocked, p.level) = (true, 2);
            f.Hero.moneyNum = money;
            f.Hero.diamondNum = diamonds;
        });
        Click(s, Row(0) + "/moreDetailBtn");
        // With 264 money the attack stays out of reach although its price is displayed as 264,
        // because the comparison uses the exact 264.27. The same purse covers the skill's 93.
        Assert.Equal(atk, s.Interactable(Row(0, "petAtkUpdateBtn") + "/Button"));
        Assert.Equal(skill, s.Interactable(Row(0, "petSkillAtkUpdateBtn") + "/Button"));
        Assert.Equal(rate, s.Interactable(Row(0, "petSkillRateUpdateBtn") + "/Button"));

        // Both clicks are sent in every case, so the cases with a disabled button also prove that
        // pressing it buys nothing.
        Click(s, Row(0, "petAtkUpdateBtn") + "/Button");
        Click(s, Row(0, "petSkillRateUpdateBtn") + "/Button");
        s.Refresh();

        Assert.Equal(atk ? 3 : 2, s.Data.petAttributes[0].level);
        Assert.Equal(atk ? "LV.3" : "LV.2", s.Text(Row(0, "petAtkUpdateBtn") + "/levelTxt"));
        Assert.Equal(atk ? money - 264.27338 : money, s.Hero.moneyNum, 4);
        // Holding exactly the 20 diamonds is enough and leaves 0; with 19 both the rate level and
        // the purse stay unchanged.
        Assert.Equal((rate ? 1 : 0, rate ? 0 : diamonds), (s.Data.petAttributes[0].skillRateLevel, s.Hero.diamondNum));
    }

    [Theory]
    [InlineData(300, true)]
    [InlineData(299, false)]
    public void The_all_pets_row_sells_the_option_once_and_then_shows_it_bought(int diamonds, bool affordable)
    {
        using var s = Open(f =>
        {
            f.Data.petAttributes[0].isUnlocked = true;
            f.Data.petAttributes[2].isUnlocked = true;
            f.Hero.diamondNum = diamonds;
        });
        const string all = Menu + "petAllGo/";
        Assert.Equal("300", s.Text(all + "money_num"));
        Assert.Equal(affordable, s.Interactable(all + "chooseAllBtn"));

        Click(s, all + "chooseAllBtn");
        s.Refresh();

        Assert.Equal(affordable, s.Data.isAllPetFight);
        Assert.Equal(affordable ? 0 : 299, s.Hero.diamondNum);
        // Neither of the two unlocked pets was chosen beforehand, so the purchase brings in both,
        // and without it nobody fights.
        Assert.Equal(affordable ? 2 : 0, s.Game.petManager.currPet.Count);
        var button = s.Find(all + "chooseAllBtn").GetComponent<Button>()!;
        // Once sold, the button is disabled as a component and its text changes to the bought one;
        // an unaffordable button stays enabled but cannot be pressed.
        Assert.Equal(affordable, !button.Enabled);
        Assert.Equal(affordable, s.Shown(all + "chooseAllBtn/textBought"));
        Assert.Equal(!affordable, s.Shown(all + "chooseAllBtn/text"));
        if (affordable)
        {
            Assert.Same(s.Hub.petAllGoSelectedSprite, ((Image)button.TargetGraphic!).Sprite);
            // A second press reaches nothing: the bought button no longer takes it.
            s.Hero.diamondNum = 500;
            // The purse was filled to 500 first, so a press that got through could afford the 300
            // and would show as missing diamonds.
            Click(s, all + "chooseAllBtn");
            Assert.Equal(500, s.Hero.diamondNum);
        }
    }

    [Fact]
    public void The_feature_button_opens_the_menu_clearing_its_news_and_hint_and_the_close_button_shuts_it()
    {
        using var s = Open(f =>
        {
            f.Data.petAttributes[0].isUnlocked = true;
            var button = f.Hub.funcBtns[2].btn!;
            // The news mark is switched on by hand, so finding it off afterwards shows that
            // opening the menu cleared it.
            button.Find("infor_indicator")!.SetActive(true);
        });
        Assert.False(s.ShownSelf("featureBar/petBtn/infor_indicator"));
        Assert.False(s.ShownSelf("featureBar/petBtn/hand"));
        // Opening the menu finishes PET_ATTRI, a different hint from PET_GET, which ends with the
        // first fold-out.
        Assert.True(s.Game.isTutorialOneceFinished(TUTORIAL_ONECE_TYPE.PET_ATTRI));

        s.Data.petAttributes[0].currShardsNum = 7;
        // The pet is locked again because an unlocked row would read N/N and hide the new count of
        // 7.
        s.Data.petAttributes[0].isUnlocked = false;
        s.Refresh();
        // The status refresh rewrites the open menu.
        Assert.Equal("7／30", s.Text(Row(0) + "/progress"));

        Click(s, "petMenu/panel/closeBtn");
        Assert.False(s.Shown("petMenu"));
    }
}
