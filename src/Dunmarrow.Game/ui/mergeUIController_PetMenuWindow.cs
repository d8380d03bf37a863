/*
 * Draws the pet menu from two sources: the save's pet records (shards, levels, chosen flags) and
 * the pet manager's definitions (prices, values, percentages). Opening the menu, folding a row and
 * judgePetUnlock with the menu open lead to refreshPetMenuUI, which rewrites a row per pet, the
 * upgrade rows of unlocked pets that are folded out, and last the all-pets row. Objects are found
 * by path text under petMenu, and the lookup helpers at the end throw when one is missing. Paths
 * used here therefore have to match both the scene and the list in checkPetWiring.
 */
using System.Globalization;
using System.Numerics;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.UI;
using Dunmarrow.Game.core;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.ui;

/// <summary>The pet menu window: opening it, the fold-out of a pet's upgrades, and its rows' texts and looks.</summary>
public partial class mergeUIController
{
    /// <summary>Where the menu's rows sit under <see cref="petMenu"/>.</summary>
    public const string PetMenuRows = "panel/updateView/Viewport/";

    /// <summary>Row n of the menu (n = pet + 1), or one of its upgrade rows when <paramref name="kind"/> names one.</summary>
    public static string PetRowPath(int pet, string kind = "pet") =>
        PetMenuRows + kind + (pet + 1).ToString(CultureInfo.InvariantCulture);

    /// <summary>A locked pet's icon is dimmed behind its lock.</summary>
    public static readonly Engine.Graphics.Color LockedPetTint = new(0.55f, 0.55f, 0.6f);

    /// <summary>
    /// The order is fixed: refreshPetUpgradeRows takes 0 as attack, 1 as skill and 2 as skill rate,
    /// and refreshPetMenuUI reads entry 0 to tell whether a pet is folded out. PetRowPath appends
    /// the pet number, so entry 0 for pet 0 gives "panel/updateView/Viewport/petAtkUpdateBtn1".
    /// </summary>
    public static readonly string[] PetUpgradeRows = { "petAtkUpdateBtn", "petSkillAtkUpdateBtn", "petSkillRateUpdateBtn" };

    /// <summary>The pet feature button: opens the menu and clears its news and its hint.</summary>
    public void openPetFuncMenu(GameObject btn)
    {
        var game = requireGame();
        game.playSoundEffect(game.SoundNormalButton);
        var menu = require(petMenu, nameof(petMenu));
        if (!menu.ActiveSelf)
        {
            menu.SetActive(true);
        }
        // The hint hand is looked up on the registered pet button, while the news badge below is
        // taken from the button that was passed in.
        var petButton = petFeatureButton();
        ShowOnly(petButton.Require("hand"), false);
        ShowOnly(btn.Require("infor_indicator"), false);
        if (!game.isTutorialOneceFinished(TUTORIAL_ONECE_TYPE.PET_ATTRI))
        {
            ShowOnly(petButton.Require("hand"), false);
            game.finishOneceTutorial(TUTORIAL_ONECE_TYPE.PET_ATTRI);
        }
        refreshPetMenuUI();
    }

    public void closePetMenu() => closeWithButtonSound(petMenu, nameof(petMenu));

    /// <summary>Folds pet i's three upgrade rows out or in; the arrow turns with them.</summary>
    public virtual void clickOpenPetFunListBtn(int pet)
    {
        var game = requireGame();
        game.playSoundEffect(game.SoundNormalButton);
        // Unfolding pet 0 for the first time ends the PET_GET hint. It has to happen before the
        // refresh at the end, because refreshPetRow reads the same tutorial flag to decide whether
        // the choose button's hand shows.
        if (pet == 0 && !game.isTutorialOneceFinished(TUTORIAL_ONECE_TYPE.PET_GET))
        {
            ShowOnly(petMenuChild(PetRowPath(0) + "/moreDetailBtn/hand"), false);
            game.finishOneceTutorial(TUTORIAL_ONECE_TYPE.PET_GET);
        }
        var entry = petDetailBtns[pet];
        // Each object flips its own state, so the rows move together only while they all start out
        // alike. The first one stands for the whole set when the arrow is scaled below.
        foreach (var o in entry.funcBtn)
        {
            o.SetActive(!o.ActiveSelf);
        }
        var bg = require(entry.deatailBtn, $"petDetailBtns[{pet}].deatailBtn").Find("petDetailBg")
            ?? throw new InvalidOperationException($"The detail button of pet {pet} has no petDetailBg.");
        // Read after the flip, so ActiveSelf is already the new state: folded out gives scale (1,
        // 1), folded in gives (1, btnBgScaleY). funcBtn needs at least one entry here, which
        // checkPetWiring reports on.
        bg.Transform.LocalScale = entry.funcBtn[0].ActiveSelf ? Vector2.One : new Vector2(1, entry.btnBgScaleY);
        // Upgrade rows are rewritten only while they are out, so rows that were just unfolded
        // would show old levels and prices without this refresh.
        refreshPetMenuUI();
    }

    /// <summary>Rewrites the pet menu: each pet's row, the open fold-outs and the all-pets row.</summary>
    public void refreshPetMenuUI()
    {
        windowRefreshed("petMenu");
        var game = requireGame();
        var data = game.gameStutasData!.gameData;
        var hero = game.currentHeroAttribute!;
        // The loop runs over the saved pets, so each of them needs a row in the scene and, for its
        // shard count, a definition at the same index in petAttribs.
        for (var i = 0; i < data.petAttributes.Length; i++)
        {
            refreshPetRow(game, data.petAttributes[i], i);
            // The attack row's own active flag stands for the whole fold-out. A locked pet is
            // passed over even if its rows are active.
            if (data.petAttributes[i].isUnlocked && petMenuChild(PetRowPath(i, PetUpgradeRows[0])).ActiveSelf)
            {
                refreshPetUpgradeRows(game, hero, data.petAttributes[i], i);
            }
        }
        refreshAllPetsRow(data, hero);
    }

    private void refreshPetRow(mergeGameController game, petsAttribute p, int i)
    {
        var row = PetRowPath(i);
        var unlocked = p.isUnlocked;
        petMenuButton(row + "/moreDetailBtn").Interactable = unlocked;
        var choose = petMenuButton(row + "/choosenBtn");
        choose.Interactable = unlocked;
        // A locked pet never counts as chosen, whatever its saved flag says. That leaves exactly
        // one of the three labels below visible: choose, chosen or locked.
        var chosen = unlocked && p.isChoosen;
        ShowOnly(petMenuChild(row + "/choosenBtn/text"), unlocked && !chosen);
        ShowOnly(petMenuChild(row + "/choosenBtn/textChoosen"), chosen);
        ShowOnly(petMenuChild(row + "/choosenBtn/textLocked"), !unlocked);
        // The chosen or normal face is set only for an unlocked pet; a locked one keeps the sprite
        // it has.
        if (unlocked)
        {
            ((Image)choose.TargetGraphic!).Sprite = chosen ? petSelectedChooseBtnSprite : petNormalChooseBtnSprite;
        }
        ShowOnly(petMenuChild(row + "/description"), !unlocked);
        ShowOnly(petMenuChild(row + "/descriptionUnlocked"), unlocked);
        ShowOnly(petMenuChild(row + "/iconBg/lockIcon"), !unlocked);
        (petMenuChild(row + "/iconBg/icon").GetComponent<Image>() ?? throw new InvalidOperationException($"petMenu/{row}/iconBg/icon has no image."))
            .Color = unlocked ? Engine.Graphics.Color.White : LockedPetTint;
        // A locked pet shows its shards against the unlock count, such as 3／10. The first number
        // can pass the second, as showSurpriseDropPetShardsEffect adds its whole grant: 8 of 10
        // plus 5 reads 13／10 until the delayed check unlocks the pet.
        petMenuText(row + "/progress").Value = unlocked
            ? "N/N"
            : p.currShardsNum.ToString(CultureInfo.InvariantCulture) + "／" + PetManager.petAttribs[i].unlockShardsNum.ToString(CultureInfo.InvariantCulture);
        // The first pet's hint points at its choose button until it is chosen.
        if (i == 0)
        {
            // Only the choose button's hand is set here. The hand on the detail button is shown by
            // clickChoosePetBtn and hidden by clickOpenPetFunListBtn, so a refresh leaves it
            // alone.
            ShowOnly(petMenuChild(row + "/choosenBtn/hand"), unlocked && !p.isChoosen && !game.isTutorialOneceFinished(TUTORIAL_ONECE_TYPE.PET_GET));
        }
    }

    /// <summary>
    /// Fills the three upgrade rows of one pet. Each shows the bonus now and after one more level,
    /// as percent per level times level: with 0.05 per level at level 3 the two values are 0.15 and
    /// 0.20 before formatting.
    /// </summary>
    private void refreshPetUpgradeRows(mergeGameController game, heroAttribute hero, petsAttribute p, int i)
    {
        var balance = game.dataController;
        var def = PetManager.petAttribs[i];
        var word = texts["pet_level_word"];

        var atk = PetRowPath(i, PetUpgradeRows[0]);
        // The price comes from the same method clickPetNormalAtkUpdateBtn passes to upgradePet, so
        // the price shown and the price charged agree as long as both keep using it.
        var atkPrice = petNormalAtkUpdatePrice(i);
        petMenuText(atk + "/levelTxt").Value = word + p.level.ToString(CultureInfo.InvariantCulture);
        petMenuText(atk + "/currAtkValue").Value = balance.changeBigNumToGameMergeUIStr(def.normalAtkValue);
        petMenuText(atk + "/money_num").Value = balance.changeBigNumToGameStr(atkPrice);
        petMenuText(atk + "/oldValue").Value = balance.convertNumToPercentTwoStr(def.normalAtkUpgradePercent * p.level);
        petMenuText(atk + "/oldValue/newValue").Value = balance.convertNumToPercentTwoStr(def.normalAtkUpgradePercent * (p.level + 1));
        // Money equal to the price is enough, matching the test in upgradePet; change both
        // together or the button and the purchase will disagree.
        petMenuButton(atk + "/Button").Interactable = atkPrice <= hero.moneyNum;

        var skill = PetRowPath(i, PetUpgradeRows[1]);
        var skillPrice = petSkillAtkUpdatePrice(i);
        petMenuText(skill + "/levelTxt").Value = word + p.skillLevel.ToString(CultureInfo.InvariantCulture);
        petMenuText(skill + "/currAtkValue").Value = balance.changeBigNumToGameMergeUIStr(def.skillAtkValue);
        petMenuText(skill + "/money_num").Value = balance.changeBigNumToGameStr(skillPrice);
        petMenuText(skill + "/oldValue").Value = balance.convertNumToPercentTwoStr(def.skillAtkUpgradePercent * p.skillLevel);
        petMenuText(skill + "/oldValue/newValue").Value = balance.convertNumToPercentTwoStr(def.skillAtkUpgradePercent * (p.skillLevel + 1));
        petMenuButton(skill + "/Button").Interactable = skillPrice <= hero.moneyNum;

        // This row is paid in diamonds at the definition's price, with no cost calculation from
        // the level. Its old and new values also use a different percent format from the two rows
        // above.
        var rate = PetRowPath(i, PetUpgradeRows[2]);
        petMenuText(rate + "/levelTxt").Value = word + p.skillRateLevel.ToString(CultureInfo.InvariantCulture);
        petMenuText(rate + "/currAtkValue").Value = balance.convertNumToPercentTwoStr(def.useSkillCurrRate);
        petMenuText(rate + "/money_num").Value = def.skillRateUpgradeDiamondNum.ToString(CultureInfo.InvariantCulture);
        petMenuText(rate + "/oldValue").Value = balance.convertNumToPercentStr(def.skillRateUpgradePercent * p.skillRateLevel);
        petMenuText(rate + "/oldValue/newValue").Value = balance.convertNumToPercentStr(def.skillRateUpgradePercent * (p.skillRateLevel + 1));
        petMenuButton(rate + "/Button").Interactable = hero.diamondNum >= def.skillRateUpgradeDiamondNum;
    }

    /// <summary>
    /// Shows the all-pets price and either the buy or the bought label, then sets the button for
    /// that state.
    /// </summary>
    private void refreshAllPetsRow(gameSaveStatus data, heroAttribute hero)
    {
        var price = PetManager.allPetFightDiamondNum;
        petMenuText(PetMenuRows + "petAllGo/money_num").Value = price.ToString(CultureInfo.InvariantCulture);
        var button = petMenuButton(PetMenuRows + "petAllGo/chooseAllBtn");
        ShowOnly(petMenuChild(PetMenuRows + "petAllGo/chooseAllBtn/text"), !data.isAllPetFight);
        ShowOnly(petMenuChild(PetMenuRows + "petAllGo/chooseAllBtn/textBought"), data.isAllPetFight);
        if (data.isAllPetFight)
        {
            // Bought: the button takes no press but keeps its face (switched off, not greyed).
            button.Enabled = false;
            button.Interactable = true;
            ((Image)button.TargetGraphic!).Sprite = petAllGoSelectedSprite;
        }
        else
        {
            // A diamond count equal to the price is enough, as in clickChooseAllPetFightBtn, which
            // tests the balance again on the press.
            button.Interactable = hero.diamondNum >= price;
        }
    }

    /// <summary>
    /// The pet button is the third entry of funcBtns, so reordering that array breaks this lookup.
    /// A shorter array and an empty slot end in the same exception. unlockPet relies on it too, to
    /// show the badge and the hint.
    /// </summary>
    private GameObject petFeatureButton() =>
        (funcBtns.Length > 2 ? funcBtns[2].btn : null) ?? throw new InvalidOperationException("The interface has no pet feature button.");

    /// <summary>
    /// Takes a path relative to petMenu and throws with that path when nothing is there, so callers
    /// can use the result without a null check.
    /// </summary>
    private GameObject petMenuChild(string path) =>
        require(petMenu, nameof(petMenu)).Find(path) ?? throw new InvalidOperationException($"petMenu has no child {path}.");

    private Text petMenuText(string path) =>
        petMenuChild(path).GetComponent<Text>() ?? throw new InvalidOperationException($"petMenu/{path} has no text.");

    private Button petMenuButton(string path) =>
        petMenuChild(path).GetComponent<Button>() ?? throw new InvalidOperationException($"petMenu/{path} is no button.");
}
