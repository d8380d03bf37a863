/*
 * Runs the hero-upgrade window: opening and closing it, switching between its two pages and
 * filling the rows with levels, values and prices. Opening the window or choosing a tab ends in
 * refreshHeroUpdateFuncUI, which looks at which page object is active and passes that page's rows
 * to refreshAttributePage or refreshSkillPage. The hero record supplies levels and money, and
 * game.dataController turns levels into prices. Nothing here charges the hero or raises a level;
 * the code writes to the display, so it has to be refreshed after such a change.
 */
using Dunmarrow.Game.model;
using System.Globalization;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.UI;
using Dunmarrow.Game.core;

namespace Dunmarrow.Game.ui;

// The hero-upgrade window: page 0 the four hero attributes, page 1 the four boost skills.
public partial class mergeUIController
{
    /// <summary>
    /// The page numbers are indexes into heroUpdateFuncAttris, so they must match the order of its
    /// entries.
    /// </summary>
    public const int AttributePage = 0;
    public const int SkillPage = 1;
    /// <summary>
    /// Caps the row loops of both pages. The row number also picks the attribute or skill, so a
    /// longer row array leaves its extra rows untouched.
    /// </summary>
    private const int RowsPerPage = 4;

    /// <summary>The hero-upgrade feature button: opens or closes the window.</summary>
    public void openHeroUpdateMenu(GameObject btn)
    {
        var game = Game!;
        game.playSoundEffect(game.SoundNormalButton);
        // The pressed button's hint hand goes on closing as well as on opening, while the badge
        // below is cleared on opening alone.
        btn.Require("hand").SetActive(false);
        var window = heroUpdateMenu ?? throw new InvalidOperationException("The hub has no hero-upgrade window.");
        if (window.ActiveSelf)
        {
            window.SetActive(false);
        }
        else
        {
            window.SetActive(true);
            if (btn.Find("infor_indicator") is { ActiveSelf: true } badge)
            {
                badge.SetActive(false);
            }
            refreshHeroUpdateFuncUI();
        }
        // Until the AUMULATION_ATTRI tutorial is finished, a press here also takes the hint hand
        // off the second feature button, whichever way the window was toggled.
        if (!game.isTutorialOneceFinished(TUTORIAL_ONECE_TYPE.AUMULATION_ATTRI) && funcBtns.Length > 1)
        {
            funcBtns[1].btn.Require("hand").SetActive(false);
        }
    }

    /// <summary>The two tabs of the window (attributes, skills).</summary>
    public Button[] heroUpdateTabs = Array.Empty<Button>();

    public void closeHeroUpdateMenu() => closeWithButtonSound(heroUpdateMenu, nameof(heroUpdateMenu));

    /// <summary>A tab of the window: shows its page and refreshes it.</summary>
    public void showHeroUpdatePage(int page)
    {
        var game = Game!;
        game.playSoundEffect(game.SoundNormalButton);
        // Pages are switched before the refresh because the refresh skips a page whose menuObj is
        // inactive; in the other order the newly chosen page would keep its old texts. A number
        // that matches no entry hides all pages.
        for (var i = 0; i < heroUpdateFuncAttris.Length; i++)
        {
            heroUpdateFuncAttris[i].menuObj.SetActive(i == page);
        }
        selectHeroUpdateTab(page);
        refreshHeroUpdateFuncUI();
    }

    /// <summary>The chosen tab wears the yellow face, the other the blue one.</summary>
    public void selectHeroUpdateTab(int page)
    {
        // Borrows the button's own PressedSprite and DisabledSprite as the two faces; a tab whose
        // target graphic is not an Image is passed over.
        for (var i = 0; i < heroUpdateTabs.Length; i++)
        {
            if (heroUpdateTabs[i].TargetGraphic is Image image)
            {
                image.Sprite = i == page ? heroUpdateTabs[i].PressedSprite : heroUpdateTabs[i].DisabledSprite;
            }
        }
    }

    /// <summary>Rewrites the rows of whichever page is shown: levels, values, prices and what can be bought.</summary>
    public void refreshHeroUpdateFuncUI()
    {
        windowRefreshed("heroUpdate");
        var game = requireGame();
        var hero = game.gameStutasData?.gameData.heroGameAttri;
        if (hero == null)
        {
            return;
        }
        // The two pages are tested separately, by their own active flags, and the length checks
        // allow for a window set up with fewer pages.
        if (heroUpdateFuncAttris.Length > AttributePage && heroUpdateFuncAttris[AttributePage].menuObj is { ActiveSelf: true })
        {
            refreshAttributePage(game, hero, heroUpdateFuncAttris[AttributePage].heroUpdateUIAttrs);
        }
        if (heroUpdateFuncAttris.Length > SkillPage && heroUpdateFuncAttris[SkillPage].menuObj is { ActiveSelf: true })
        {
            refreshSkillPage(game, hero, heroUpdateFuncAttris[SkillPage].heroUpdateUIAttrs);
        }
    }

    /// <summary>
    /// The row number decides which attribute is shown. Each case computes the value at the present
    /// level and at level + 1 with the same formula, so the two columns must be changed together.
    /// </summary>
    private void refreshAttributePage(mergeGameController game, heroAttribute hero, heroUpdateUIAttri[] rows)
    {
        var data = game.dataController;
        var word = Content.Texts["skill_word_level"];
        for (var row = 0; row < rows.Length && row < RowsPerPage; row++)
        {
            int level;
            string now, next;
            double price;
            switch (row)
            {
                case 0:
                    level = hero.heroAllAbilityBonusLvl;
                    // The bonus is a fraction, and times 100 makes it a percentage: 0.25 reads
                    // 25%.
                    now = Num(data.caculateTolvaneUpdateAllAttribTotalBonusValue(level) * 100f);
                    next = Num(data.caculateTolvaneUpdateAllAttribTotalBonusValue(level + 1) * 100f);
                    price = data.caculateMainHeroLevelUpCost(level, 1);
                    break;
                case 1:
                    level = hero.heroCriticalRateLvl;
                    // Starts at 5% and gains 0.1 a level: level 7 shows 5.7% now and 5.8% next.
                    now = Num(level * 0.1 + 5);
                    next = Num((level + 1) * 0.1 + 5);
                    price = data.caculateHeroAttriUpdateCost(0, 1, level, 0);
                    break;
                case 2:
                    level = hero.heroCriticalDamageBoostLvl;
                    // Starts at 30% and gains 5 a level: level 3 shows 45% now and 50% next.
                    now = Num(level * 5f + 30f);
                    next = Num((level + 1) * 5f + 30f);
                    price = data.caculateHeroAttriUpdateCost(0, 2, level, 0);
                    break;
                default:
                    level = hero.heroMoveSpeedLvl;
                    now = Num(level * 0.1);
                    next = Num((level + 1) * 0.1);
                    price = data.caculateHeroAttriUpdateCost(0, 3, level, 0);
                    break;
            }
            var r = rows[row];
            SetText(r.levelTxt, word + level.ToString(CultureInfo.InvariantCulture));
            SetText(r.currentBoostValueTxt, now + "%");
            SetText(r.updatedBoostValueTxt, next + "%");
            SetText(r.updatMoneyTxt, data.changeBigNumToGameStr(price));
            // A price equal to the hero's money still counts as affordable.
            upgradeButton(r).Interactable = price <= hero.moneyNum;
            if (row == 0)
            {
                // Decided anew at each refresh, so the hand returns to the first row as long as
                // the HERO_ATTRI_UPDATE tutorial is unfinished, even after
                // hideHeroAttriUpdateHintHand has hidden it.
                r.updateBtn.Require("hand").SetActive(!game.isTutorialOneceFinished(TUTORIAL_ONECE_TYPE.HERO_ATTRI_UPDATE));
            }
        }
    }

    /// <summary>Hides the hint hand on the first hero-upgrade row once that upgrade is bought.</summary>
    public virtual void hideHeroAttriUpdateHintHand()
    {
        if (heroUpdateFuncAttris.Length > AttributePage && heroUpdateFuncAttris[AttributePage].heroUpdateUIAttrs is { Length: > 0 } rows)
        {
            rows[0].updateBtn.Require("hand").SetActive(false);
        }
    }

    private static Button upgradeButton(heroUpdateUIAttri row) =>
        row.updateBtn.RequireComponent<Button>();

    /// <summary>
    /// Ignores a missing object and skips SetActive when the state is already right, so repeated
    /// refreshes cause no needless toggling.
    /// </summary>
    private static void ShowOnly(GameObject? o, bool shown)
    {
        if (o != null && o.ActiveSelf != shown)
        {
            o.SetActive(shown);
        }
    }

    // The plain number format: 15 significant digits for a double, 7 for a float, so 7 x 0.1 reads 0.7, not
    // the round-trip form 0.7000000000000001.
    private static string Num(double v) => v.ToString("G15", CultureInfo.InvariantCulture);

    /// <summary>
    /// Floats need their own overload: widened to double, 0.1f would print as 0.100000001490116
    /// under G15.
    /// </summary>
    private static string Num(float v) => v.ToString("G7", CultureInfo.InvariantCulture);
}
