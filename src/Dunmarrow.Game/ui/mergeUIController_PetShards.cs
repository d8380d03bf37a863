using Dunmarrow.Engine.UI;
using Dunmarrow.Game.core;
using Dunmarrow.Game.hero;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.ui;

/// <summary>Pet shards: the roll of a kill, the grants of the shop, gifts and videos, and the unlock check.</summary>
public partial class mergeUIController
{
    /// <summary>Seconds from a grant to the unlock check.</summary>
    public const float PetUnlockCheckDelay = 2f;

    private mergePetManager PetManager => requireGame().petManager;

    /// <summary>The shard roll of a kill, for the pet of the current scene.</summary>
    public virtual void showDropPetShardsEffect(bool isBoss, float rateFactor)
    {
        var game = requireGame();
        var data = game.gameStutasData!.gameData;
        var balance = game.dataController;
        var u = World.Random.Range(0f, 1f);
        var scene = data.gameSceneIndex;
        var pet = data.petAttributes[scene];
        var unlockLevel = balance.PetFucUnlockLvl;
        MonsterDropShardsAttri table;
        if (isBoss)
        {
            if (pet.isUnlocked)
            {
                return;
            }
            if (scene == 0 && data.gameLevel == unlockLevel - 1)
            {
                grantKillShards(balance.mergeMonsterBossDropShardAttrib);
            }
            if (scene == 0 && data.gameLevel < unlockLevel)
            {
                return;
            }
            table = balance.mergeMonsterBossDropShardAttrib;
        }
        else
        {
            if (pet.isUnlocked || (scene == 0 && data.gameLevel <= unlockLevel))
            {
                return;
            }
            table = balance.mergeMonsterDropShardAttrib;
        }
        if (u > table.rate * rateFactor)
        {
            return;
        }
        grantKillShards(table);
    }

    // A kill's shards stop at the unlock count, and the unlock check follows as after any grant.
    private void grantKillShards(MonsterDropShardsAttri table)
    {
        var game = requireGame();
        var data = game.gameStutasData!.gameData;
        var scene = data.gameSceneIndex;
        var pet = data.petAttributes[scene];
        var n = World.Random.Range(table.minNum, table.maxNum);
        n = Math.Min(n, PetManager.petAttribs[scene].unlockShardsNum - pet.currShardsNum);
        if (n <= 0)
        {
            awaitPetUnlockCheck();
            return;
        }
        showPetShardsPopup(scene, n);
        pet.currShardsNum += n;
        game.stats.petShardsDropped += n;
        restartPetUnlockCheck();
    }

    private void restartPetUnlockCheck()
    {
        CancelInvoke("judgePetUnlock");
        Invoke("judgePetUnlock", PetUnlockCheckDelay);
    }

    // A full pet still locked (its check was lost to a quit) gets the check again; one already coming is not put off.
    private void awaitPetUnlockCheck()
    {
        if (!IsInvoking("judgePetUnlock"))
        {
            Invoke("judgePetUnlock", PetUnlockCheckDelay);
        }
    }

    /// <summary>A whole grant of shards for the current pet (shop, surprise gift, video); dropped when the pet has its count.</summary>
    public virtual void showSurpriseDropPetShardsEffect(int count)
    {
        var game = requireGame();
        var data = game.gameStutasData!.gameData;
        var scene = data.gameSceneIndex;
        var pet = data.petAttributes[scene];
        if (pet.currShardsNum >= PetManager.petAttribs[scene].unlockShardsNum)
        {
            if (!pet.isUnlocked)
            {
                awaitPetUnlockCheck();
            }
            return;
        }
        showPetShardsPopup(scene, count);
        pet.currShardsNum += count;
        game.stats.petShardsDropped += count;
        restartPetUnlockCheck();
        game.saveGame();
    }

    /// <summary>
    /// The unlock check: every pet with its count completed unlocks with its notice. It looks at all pets, not
    /// only the current scene's, so a scene change before the check cannot lose the pet that was granted.
    /// </summary>
    public void judgePetUnlock()
    {
        var game = requireGame();
        unlockFullPets();
        PetManager.creatChoosenMultiPet();
        if (petMenu is { ActiveSelf: true })
        {
            refreshPetMenuUI();
        }
        game.saveGame();
    }

    /// <summary>At start-up: a pet saved full but locked (the game quit before its check) unlocks now.</summary>
    public void judgePetUnlockAtStart()
    {
        if (unlockFullPets())
        {
            PetManager.creatChoosenMultiPet();
            requireGame().saveGame();
        }
    }

    private bool unlockFullPets()
    {
        var pets = requireGame().gameStutasData!.gameData.petAttributes;
        var any = false;
        for (var i = 0; i < pets.Length && i < PetManager.petAttribs.Length; i++)
        {
            if (pets[i].currShardsNum >= PetManager.petAttribs[i].unlockShardsNum && !pets[i].isUnlocked)
            {
                unlockPet(i);
                any = true;
            }
        }
        return any;
    }

    private void unlockPet(int roster)
    {
        var game = requireGame();
        var def = PetManager.petAttribs[roster];
        game.gameStutasData!.gameData.petAttributes[roster].isUnlocked = true;
        showUnlockNotice(UI_UNLOCK_TYPE.FOLLOWER_TYPE, def.petName, def.petIcon);
        // The pet's notice celebrates: rays behind its icon and a burst of stars once it shows.
        (unlockShowList[^1].Find("celebration") ?? throw new InvalidOperationException("The unlock notice has no celebration."))
            .SetActive(true);
        var button = petFeatureButton();
        button.Require("infor_indicator").SetActive(true);
        if (!game.isTutorialOneceFinished(TUTORIAL_ONECE_TYPE.PET_GET))
        {
            button.Require("hand").SetActive(true);
        }
        World.Services.Analytics.LogEvent("PetUnlocked:" + def.type);
        if (roster == game.gameStutasData.gameData.gameSceneIndex)
        {
            petShardBtn.SetActive(false);
        }
        game.stats.petsUnlocked++;
    }

    // The shard pop-up restarts its rise with the pet's icon and the count.
    private void showPetShardsPopup(int scene, int count)
    {
        var popup = petShardsEffectUI;
        popup.SetActive(false);
        popup.Require("box/petIcon").RequireComponent<Image>().Sprite = PetManager.petAttribs[scene].petIcon;
        popup.Require("box/numIcon/numTxt").RequireComponent<Text>().Value = "x" + count.ToString(System.Globalization.CultureInfo.InvariantCulture);
        popup.SetActive(true);
    }
}
