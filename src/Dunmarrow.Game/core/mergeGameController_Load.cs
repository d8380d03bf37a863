/*
 * Restores the saved game at start, or hands over to the first run when that can't be done.
 * loadGame sorts the result of reading the file: three outcomes lead to startStory, the rest pass
 * a model to restoreGame. restoreGame puts the model in place, dresses the hero, spawns the
 * monster, restarts saved timers and then reads the counters kept under their own keys. If it
 * throws, loadGame keeps the save aside, clears the model and starts the story.
 * recomputeHeroValues, lookUpMonster and startAutosave also serve the first run.
 */
using Dunmarrow.Game.hero;
using Dunmarrow.Game.model;
using Dunmarrow.Game.monsters;

namespace Dunmarrow.Game.core;

public sealed partial class mergeGameController
{
    /// <summary>Restores the saved game, or begins the first run when there is no save file.</summary>
    public void loadGame()
    {
        var read = Storage.ReadModel(mainSaveFileStr, mainSaveKeyStr);
        switch (read.Status)
        {
            case SaveReadStatus.Missing:
                // onGameFault moves a suspect save away, so the start after it finds no file and
                // this is where its notice is due.
                showNoticeLeftByFault();
                startStory();
                return;
            case SaveReadStatus.Unreadable:
                // Both copies are kept aside; the player starts afresh and is told once where they went.
                World.Log.Warning("The save file could not be used (" + read.Problem + ") and was kept as " + read.KeptAs + "; a new game starts.");
                UIController.showSaveUnreadableNotice(read.KeptAs ?? mainSaveFileStr);
                startStory();
                return;
            case SaveReadStatus.Refused:
                World.Log.Error("The save file could not be opened (" + read.Problem + "); it is left as it is and this session does not save over it.");
                UIController.showSaveRefusedNotice(read.Problem ?? "");
                startStory();
                return;
            // Unlike the cases above, this one goes on to restoreGame, because the backup supplied
            // a model.
            case SaveReadStatus.RestoredFromBackup:
                World.Log.Warning("The save file could not be used (" + (read.Problem ?? "one save ahead of the stored keys") + "); its backup was loaded.");
                break;
        }
        if (read.Mended != null)
        {
            World.Log.Warning("The save was mended: " + read.Mended + ".");
        }
        // Running out of memory is let through, so it does not get the save put aside as damaged.
        try
        {
            restoreGame(read.Model!);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // A save that passes every check but still breaks the start counts as damaged, so the next start works.
            World.Log.Error("The saved game made the start fail; it is kept aside and a new game starts. " + e);
            var kept = Storage.KeepAside(mainSaveFileStr, "it made the start fail");
            // With both cleared, onGameFault finds no model and saves nothing until creatGameData
            // has built a new one.
            gameStutasData = null;
            currentHeroAttribute = null;
            UIController.showSaveUnreadableNotice(kept ?? mainSaveFileStr);
            startStory();
        }
    }

    /// <summary>
    /// The order matters: the model and hero come first because equipping, level, monster and
    /// timers below all work from them.
    /// </summary>
    private void restoreGame(gameSaveStatus model)
    {
        currHero = heroGroup.Require("oldman");
        if (isTutorialFinished())
        {
            lookUpMonster();
        }
        var fighter = currHero.RequireComponent<tolvaneController>();
        heroCharacter = fighter;
        gameStutasData = GameObject.GetComponent<gameSaveData>() ?? GameObject.AddComponent<gameSaveData>();
        gameStutasData.gameData = model;
        var data = gameStutasData.gameData;
        // Taken before play resumes, so the saved value stays at hand even if currGameOffTime is
        // assigned later.
        offlineReferenceAtLoad = data.currGameOffTime;
        currentHeroAttribute = data.heroGameAttri;
        var hero = currentHeroAttribute;
        var equip = hero.heroEquipment;

        fighter.setHeroSex(hero.sex);
        tolvaneEquip(equip.weaponCurrUse.ID, equip.weaponCurrUse.type);
        tolvaneEquip(equip.armorCurrUse.ID, equip.armorCurrUse.type);
        tolvaneEquip(equip.helmetCurrUse.ID, equip.helmetCurrUse.type);
        fighter.heroStart();

        // Above ID 6 the buy item is set six IDs behind the worn one: worn 7 gives 1, worn 10
        // gives 4. At 6 or below the saved value stands.
        if (equip.weaponCurrUse.ID > 6)
        {
            equip.currBuyWeaponItemID = equip.weaponCurrUse.ID - 6;
        }
        if (equip.armorCurrUse.ID > 6)
        {
            equip.currBuyArmorItemID = equip.armorCurrUse.ID - 6;
        }
        if (equip.helmetCurrUse.ID > 6)
        {
            equip.currBuyHelmetItemID = equip.helmetCurrUse.ID - 6;
        }

        // The level kept for the saved scene must be in place before the monster, boss time and
        // accuracy are derived from it.
        data.gameLevel = data.sceneLevel(data.gameSceneIndex, data.gameLevel);

        if (Storage.KeyExists("TolvaneSceneBgSpriteIndex2019"))
        {
            // A negative index becomes 0 here; one past the scene's last picture is caught by
            // finishChangeGemeChapterBg, which then shows picture 0.
            currBgSrpiteIndex = Math.Max(0, Storage.Load<int>("TolvaneSceneBgSpriteIndex2019"));
        }
        finishChangeGemeChapterBg();

        // The level restarts at its first wave with an ordinary monster, whichever wave was being
        // fought.
        currSubLevel = 1;
        currMonster.reBornMonster(false, data.gameLevel);
        recomputeHeroValues();

        abilityController.updateAbilityAttrib();
        heroSkill.initSkillData();
        // A skill still running takes precedence over its waiting time: with 12 left to run and 30
        // to wait, only the running part is resumed here.
        for (var i = 0; i < data.skillDurationLeft.Length; i++)
        {
            if (data.skillDurationLeft[i] > 0)
            {
                heroSkill.clickRestartGameSkillBtn(i);
            }
            else if (data.skillIntervalLeft[i] > 0)
            {
                heroSkill.skillRestartGameContinueInterval(i);
            }
        }
        for (var j = 0; j < data.shopBuyVideoIntervalLeft.Length; j++)
        {
            if (data.shopBuyVideoIntervalLeft[j] > 0)
            {
                shopController.restartGameWatchFinishedInterval(j);
            }
        }

        petManager.initPet();
        UIController.judgePetUnlockAtStart();
        refreshStatus();
        dailyQuestController.startDailyQuest();
        surpriseController.adsFetch(0);
        surpriseController.adsFetch(1);
        UIController.creatEquipCell();
        UIController.resumeOwedItems();

        startAutosave();

        // An unfinished tutorial goes on only while the worn weapon is still ID 0; from ID 1 up it
        // is closed as done.
        if (!isTutorialFinished())
        {
            if (equip.weaponCurrUse.ID <= 0)
            {
                tutorialManager.SetActive(true);
            }
            else
            {
                finishTutorial();
            }
        }

        LoadKey("TolvaneKillMonstersNum2019", ref maxKillMonstersNum);
        LoadKey("TolvanewatchAdsNum2019", ref watchAdsNum);
        LoadKey("TolvaneAutoMergeLeft2019", ref autoMergeDurationLeft);
        LoadKey("TolvaneAutoMergeIntervalLeft2019", ref autoMergeIntervalLeft);
        LoadKey("TolvanePetShardsAdsIntervalLeft2019", ref petShardsAdsIntervalLeft);
        // Opens the window in which onGameFault blames the save. Restored at 2.0, an error at 11.5
        // is 9.5 seconds later and, with no save since, puts the file aside; at 13 it no longer
        // does.
        restoredAt = World.Clock.Time;

        // Automatic merging uses slot 4, and its two timers are checked independently, so both may
        // be resumed.
        if (autoMergeDurationLeft > 0)
        {
            heroSkill.clickRestartGameSkillBtn(4);
        }
        if (autoMergeIntervalLeft > 0)
        {
            heroSkill.skillRestartGameContinueInterval4();
        }
        if (petShardsAdsIntervalLeft > 0)
        {
            shopController.restartGameWatchFinishedInterval(8);
        }
        loadAdsDiamondMoneyTimes();
    }

    /// <summary>Attack, boss time, accuracy and defence from the worn items, in that order.</summary>
    private void recomputeHeroValues()
    {
        var hero = currentHeroAttribute!;
        var data = gameStutasData!.gameData;
        var equip = hero.heroEquipment;
        var buffs = data.shopAmunitionAttri;
        hero.heroNormalAttack = getHeroAttackValue(equip.weaponCurrUse.type, equip.weaponCurrUse.ID);
        // Uses the defence from before this call, as the new one is set last; nextLevel works the
        // time out again when the boss wave begins.
        hero.currKillBossTime = dataController.caculateTolvaneKillBossDurationValue(hero.defence, data.gameLevel, buffs.bossDurationAdd.value);
        hero.accuracy = dataController.caculateTolvaneAccuracyValue(equip.helmetCurrUse.ID, data.gameLevel, hero.heroAllAbilityBonus);
        hero.defence = dataController.caculateTolvaneDefenseValue(equip.armorCurrUse.ID, hero.heroAllAbilityBonus + buffs.heroDefenseAdd.value);
    }

    /// <summary>The battle monster, looked up under its group and set up once.</summary>
    private void lookUpMonster()
    {
        currMonster = monsterGroup.Require("Monsters").RequireComponent<mergeMonsterController>();
        currMonster.initMonsterData();
    }

    /// <summary>
    /// A failed restore may have left its timer running when the first run calls this, so the old
    /// one is cancelled to avoid saving twice per interval.
    /// </summary>
    private void startAutosave()
    {
        CancelInvoke("saveGame");
        InvokeRepeating("saveGame", saveGameInterval, saveGameInterval);
    }

    // A counter of the wrong type, negative or not finite reads as its default.
    private void LoadKey(string key, ref long field)
    {
        if (Storage.KeyExists(key))
        {
            // A stored -3 reads as 0; with no key the field keeps the value it had.
            field = Math.Max(0, Storage.Load<long>(key));
        }
    }

    private void LoadKey(string key, ref float field)
    {
        if (Storage.KeyExists(key))
        {
            var value = Storage.Load<float>(key);
            // Infinity would pass the test above zero and give a timer that never ends, hence the
            // finite check. Rejected values become 0, which restoreGame treats as nothing to
            // resume.
            field = float.IsFinite(value) && value > 0 ? value : 0;
        }
    }

    private void refreshStatus() => UIController.refreshGameStatusIndicatorUI();
}
