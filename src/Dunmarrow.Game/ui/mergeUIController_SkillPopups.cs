/*
 * Handles the two skill pop-ups from opening to payment. An open method shows the window, writes
 * the price and enables the video button only while isAdsAvail(0) holds; the click handlers then
 * settle the choice and hide the window, whether or not the purchase went through. The price is
 * read from dataController at opening and again at the click, so the shown and the charged amount
 * come from the same field.
 */
using Dunmarrow.Game.model;
using System.Globalization;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.UI;
using Dunmarrow.Game.core;

namespace Dunmarrow.Game.ui;

// The two small pop-ups of the skill buttons: a reset of all cool-downs and a run of the auto-merge,
// each for diamonds or a rewarded video.
public partial class mergeUIController
{
    // The buttons sit on the pop-up's framed panel.
    private const string PopupPanel = "panel/";

    public void openResetSkillWindow()
    {
        var window = resetSkillWindow ?? throw new InvalidOperationException("The hub has no reset-skill window.");
        window.SetActive(true);
        popupPrice(window).Value = Game!.dataController.resetSkillDiamond.ToString(CultureInfo.InvariantCulture);
        popupVideoButton(window).Interactable = isAdsAvail(0);
    }

    /// <summary>
    /// A purse equal to the price is enough: at a price of 50, 50 diamonds pay and leave 0, while
    /// 49 open the gem shop and nothing is taken.
    /// </summary>
    public void onClickResetSkillDiamonBtn()
    {
        var game = Game!;
        var hero = game.currentHeroAttribute!;
        var price = game.dataController.resetSkillDiamond;
        if (hero.diamondNum < price)
        {
            openGemShop();
        }
        else
        {
            hero.diamondNum -= price;
            game.heroSkill!.resetAllSkillInterval();
            refreshGameStatusIndicatorUI();
        }
        require(resetSkillWindow, nameof(resetSkillWindow)).SetActive(false);
    }

    public void onClickResetSkillAdsBtn()
    {
        // Asked again at the click, because the button's state dates from the opening of the
        // window.
        if (isAdsAvail(0))
        {
            // No cool-down is reset here; the call records RESET_SKILL as the reward and starts
            // the video.
            showSkillVideo(VIDEO_ADS_REWARD_TYPE.RESET_SKILL);
        }
        require(resetSkillWindow, nameof(resetSkillWindow)).SetActive(false);
        refreshGameStatusIndicatorUI();
    }

    public void openAutoMergeWindow()
    {
        var game = Game!;
        var window = autoMergeWindow ?? throw new InvalidOperationException("The hub has no auto-merge window.");
        window.SetActive(true);
        // Only the first opening gets here: it hides the hint hand and marks the tutorial
        // finished, the same mark showAutoMergeButton reads before it shows the hand.
        if (!game.isTutorialOneceFinished(TUTORIAL_ONECE_TYPE.AUTO_MERGE))
        {
            heroSkillBtns[AutoMergeButton].skillBtn!.GameObject.Require("hand").SetActive(false);
            game.finishOneceTutorial(TUTORIAL_ONECE_TYPE.AUTO_MERGE);
        }
        popupVideoButton(window).Interactable = isAdsAvail(0);
        popupPrice(window).Value = game.dataController.autoMergeDiamond.ToString(CultureInfo.InvariantCulture);
    }

    public void onClickAutoMergeDiamonBtn()
    {
        var game = Game!;
        var hero = game.currentHeroAttribute!;
        var price = game.dataController.autoMergeDiamond;
        if (hero.diamondNum < price)
        {
            openGemShop();
        }
        else if (game.heroSkill!.isSkillReady(Dunmarrow.Game.hero.tolvaneSkillController.AutoMergeSkill))
        {
            // Paid only when the run can start: a run already going is not bought twice.
            hero.diamondNum -= price;
            completeAutoMergeTween();
            game.heroSkill!.clickAutoMerge();
            refreshGameStatusIndicatorUI();
        }
        // Also reached when the skill is not ready: the window then closes with no charge and no
        // run.
        require(autoMergeWindow, nameof(autoMergeWindow)).SetActive(false);
    }

    public void onClickAutoMergeAdsBtn()
    {
        if (isAdsAvail(0))
        {
            showSkillVideo(VIDEO_ADS_REWARD_TYPE.AUTO_MERGE);
        }
        require(autoMergeWindow, nameof(autoMergeWindow)).SetActive(false);
        completeAutoMergeTween();
        refreshGameStatusIndicatorUI();
    }

    public void closeResetSkillWindow() => require(resetSkillWindow, nameof(resetSkillWindow)).SetActive(false);

    public void closeAutoMergeWindow() => require(autoMergeWindow, nameof(autoMergeWindow)).SetActive(false);

    /// <summary>
    /// Both windows must share this child layout; checkSkillWiring lists the same paths, so change
    /// them together.
    /// </summary>
    private static Text popupPrice(GameObject window) =>
        window.Require(PopupPanel + "diamondButton/price").RequireComponent<Text>();

    private static Button popupVideoButton(GameObject window) =>
        window.Require(PopupPanel + "doubleButton").RequireComponent<Button>();
}
