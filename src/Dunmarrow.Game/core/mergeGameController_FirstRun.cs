/*
 * Takes a player without a usable save through the first run and builds the new game. startStory
 * hides the battle; finishStory, finishChooseChar and finishSimpleTutorialShow then each close one
 * screen and open the next. The last of them calls creatGameData, which reads the sex picked on
 * the character screen, so that choice must come first. loadGame enters this path when the save is
 * missing, unreadable, refused or breaks the restore.
 */
using Dunmarrow.Game.hero;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.core;

public sealed partial class mergeGameController
{
    /// <summary>First run: hides the battle and the boards and tells the story.</summary>
    public void startStory()
    {
        // What is hidden here stays hidden until finishSimpleTutorialShow shows the same set
        // again, so the two lists must stay matched.
        heroGroup.SetActive(false);
        monsterGroup.SetActive(false);
        BgController.SetActive(false);
        var ui = UIController;
        foreach (var o in ui.MergeUIs)
        {
            o.SetActive(false);
        }
        ui.MergeStoryDes.SetActive(true);
        storyBoard.SetActive(true);
        Invoke("showStoryNext", 1);
    }

    /// <summary>
    /// Invoked by name one second after startStory, so the string there must change with this
    /// method's name.
    /// </summary>
    public void showStoryNext() => UIController.MergeStoryFinishBtn.SetActive(true);

    /// <summary>The story's button: on to the character choice.</summary>
    public void finishStory()
    {
        var ui = UIController;
        ui.MergeStoryFinishBtn.SetActive(false);
        ui.MergeStoryDes.SetActive(false);
        storyBoard.SetActive(false);
        ui.openChooseCharUI();
    }

    /// <summary>The character choice's confirm button: on to the one-screen tutorial.</summary>
    public void finishChooseChar()
    {
        UIController.MergeChooseCharMenu.SetActive(false);
        UIController.tutorialSimpleShowMenu.SetActive(true);
    }

    /// <summary>Closing the one-screen tutorial: the battle and the boards appear and a new game is made.</summary>
    public void finishSimpleTutorialShow()
    {
        var ui = UIController;
        ui.tutorialSimpleShowMenu.SetActive(false);
        tutorialManager.SetActive(true);
        heroGroup.SetActive(true);
        monsterGroup.SetActive(true);
        BgController.SetActive(true);
        foreach (var o in ui.MergeUIs)
        {
            o.SetActive(true);
        }
        // creatGameData spawns a monster under this same condition, so currMonster has to be
        // looked up before that call.
        if (isTutorialFinished())
        {
            lookUpMonster();
        }
        creatGameData();
        ui.creatEquipCell();
        startAutosave();
    }

    /// <summary>A new save model with the values of a new game.</summary>
    public void creatGameData()
    {
        World.Log.Info("Can't load from file " + mainSaveFileStr + " file does not exist, then init all game data.");
        // A failed restore may already have added the component, so an existing one is reused
        // instead of adding a second.
        gameStutasData = GameObject.GetComponent<gameSaveData>() ?? GameObject.AddComponent<gameSaveData>();
        gameStutasData.initGameSaveData();
        var data = gameStutasData.gameData;
        data.mapUnlocked[0] = true;
        // This is the model's own hero object, so what is written through hero and equip below
        // lands in the data that gets saved.
        currentHeroAttribute = data.heroGameAttri;
        var hero = currentHeroAttribute;
        var equip = hero.heroEquipment;

        hero.heroCriticalDamageBoost = heroBasicSettings.criticalBasicBoost;
        hero.heroCriticalRate = heroBasicSettings.criticalBasicRate;
        hero.accuracy = 0.95f;
        equip.weaponCurrUse.ID = 0;
        equip.weaponCurrUse.type = EQUIPMENT_SPRITE_TYPE.MELEE_WEAPON_1H;

        currHero = heroGroup.Require("oldman");
        var fighter = currHero.RequireComponent<tolvaneController>();
        heroCharacter = fighter;
        hero.sex = UIController.charChooseSex;
        fighter.setHeroSex(hero.sex);

        // One price, the cost at level 0, serves all three kinds of item and matches the cost
        // levels of 0 set beside it.
        var firstCost = dataController.caculateTolvaneBuyItemCost(0);
        equip.currBuyWeaponItemID = 0;
        equip.currPresentWeaponItemID = 0;
        equip.currBuyWeaponCostLvl = 0;
        equip.currBuyWeaponCostNum = firstCost;
        equip.armorCurrUse.ID = 0;
        equip.armorCurrUse.type = EQUIPMENT_SPRITE_TYPE.ARMOR;
        equip.currBuyArmorItemID = 0;
        equip.currBuyArmorCostLvl = 0;
        equip.currBuyArmorCostNum = firstCost;
        equip.helmetCurrUse.ID = 0;
        equip.helmetCurrUse.type = EQUIPMENT_SPRITE_TYPE.HELMET;
        equip.currBuyHelmetItemID = 0;
        equip.currBuyHelmetCostLvl = 0;
        equip.currBuyHelmetCostNum = firstCost;

        tolvaneEquip(equip.weaponCurrUse.ID, equip.weaponCurrUse.type);
        tolvaneEquip(equip.armorCurrUse.ID, equip.armorCurrUse.type);
        tolvaneEquip(equip.helmetCurrUse.ID, equip.helmetCurrUse.type);

        equip.currWeaponCellNum = 4;
        equip.currArmorCellNum = 4;
        equip.currHelmetCellNum = 4;
        // The board items are new objects, separate from the worn ones; each takes cell 0 of its
        // four cells.
        equip.weaponInUI.Add(new equipNormalAttribute { ID = 0, belongedToCellID = 0, type = EQUIPMENT_SPRITE_TYPE.MELEE_WEAPON_1H });
        equip.armorInUI.Add(new equipNormalAttribute { ID = 0, belongedToCellID = 0, type = EQUIPMENT_SPRITE_TYPE.ARMOR });
        equip.helmetInUI.Add(new equipNormalAttribute { ID = 0, belongedToCellID = 0, type = EQUIPMENT_SPRITE_TYPE.HELMET });

        fighter.heroStart();
        // The level must be set before the monster spawns and the hero's values are computed,
        // since both take it as input.
        data.gameLevel = data.gameLevel1;
        currSubLevel = 1;
        if (isTutorialFinished())
        {
            currMonster.reBornMonster(false, data.gameLevel);
        }
        recomputeHeroValues();
        hero.moneyNum = 5;

        abilityController.updateAbilityAttrib();
        heroSkill.initSkillData();
        refreshStatus();
        dailyQuestController.startDailyQuest();
        surpriseController.adsFetch(0);
        surpriseController.adsFetch(1);

        // A restore that failed midway may already have read these from storage, so the new game
        // sets them back to zero.
        currBgSrpiteIndex = 0;
        maxKillMonstersNum = 0;
        watchAdsNum = 0;
    }
}
