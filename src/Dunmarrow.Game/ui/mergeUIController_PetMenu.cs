using Dunmarrow.Game.model;

namespace Dunmarrow.Game.ui;

/// <summary>The pet menu's choices: one pet, all pets for diamonds, and the three upgrades of a pet.</summary>
public partial class mergeUIController
{
    /// <summary>Chooses pet i to fight; with all pets fighting nothing changes. Locked pets keep their flags.</summary>
    public virtual void clickChoosePetBtn(int pet)
    {
        var game = requireGame();
        game.playSoundEffect(game.SoundNormalButton);
        var data = game.gameStutasData!.gameData;
        if (!data.isAllPetFight)
        {
            for (var j = 0; j < data.petAttributes.Length; j++)
            {
                var p = data.petAttributes[j];
                if (!p.isUnlocked)
                {
                    continue;
                }
                if (j != pet)
                {
                    p.isChoosen = false;
                }
                else if (!p.isChoosen)
                {
                    p.isChoosen = true;
                    PetManager.creatChoosenSinglePet(pet);
                    // The first pet's hint moves on from choosing it to its upgrades.
                    if (pet == 0 && !game.isTutorialOneceFinished(TUTORIAL_ONECE_TYPE.PET_GET))
                    {
                        ShowOnly(petMenuChild(PetRowPath(0) + "/choosenBtn/hand"), false);
                        ShowOnly(petMenuChild(PetRowPath(0) + "/moreDetailBtn/hand"), true);
                    }
                }
            }
        }
        refreshPetMenuUI();
    }

    /// <summary>Buys the all-pets option; too few diamonds, or a second press, open the gem page instead.</summary>
    public virtual void clickChooseAllPetFightBtn()
    {
        var game = requireGame();
        var data = game.gameStutasData!.gameData;
        var hero = game.currentHeroAttribute!;
        var price = PetManager.allPetFightDiamondNum;
        if (hero.diamondNum < price || data.isAllPetFight)
        {
            (game.shopController ?? throw new InvalidOperationException("The game has no shop.")).fastOpenShowDiamodShop();
        }
        else
        {
            hero.diamondNum -= price;
            data.isAllPetFight = true;
            PetManager.creatChoosenMultiPet();
        }
        game.playSoundEffect(game.SoundNormalButton);
        refreshGameStatusIndicatorUI();
    }

    /// <summary>The money price of pet i's next attack level.</summary>
    public double petNormalAtkUpdatePrice(int pet)
    {
        var game = requireGame();
        return game.dataController.caculateTolvanePetNormalAtkUpdateCost(pet, game.gameScenes[pet].heroUpgradUnlockLvl,
            game.gameStutasData!.gameData.petAttributes[pet].level, 0);
    }

    /// <summary>The money price of pet i's next skill level.</summary>
    public double petSkillAtkUpdatePrice(int pet)
    {
        var game = requireGame();
        return game.dataController.caculateTolvanePetSkillUpdateCost(pet, game.gameScenes[pet].heroUpgradUnlockLvl,
            game.gameStutasData!.gameData.petAttributes[pet].skillLevel, 0);
    }

    public virtual void clickPetNormalAtkUpdateBtn(int pet) =>
        upgradePet(pet, petNormalAtkUpdatePrice(pet), byDiamonds: false, static p => p.level++);

    public virtual void clickPetSkillAtkUpdateBtn(int pet) =>
        upgradePet(pet, petSkillAtkUpdatePrice(pet), byDiamonds: false, static p => p.skillLevel++);

    public virtual void clickPetSkillRateUpdateBtn(int pet) =>
        upgradePet(pet, PetManager.petAttribs[pet].skillRateUpgradeDiamondNum, byDiamonds: true, static p => p.skillRateLevel++);

    // Pays and raises the level when affordable; the values are recomputed and the status refreshed either way.
    private void upgradePet(int pet, double price, bool byDiamonds, Action<petsAttribute> raise)
    {
        var game = requireGame();
        game.playSoundEffect(game.SoundNormalButton);
        var hero = game.currentHeroAttribute!;
        if (byDiamonds ? hero.diamondNum >= price : hero.moneyNum >= price)
        {
            if (byDiamonds)
            {
                hero.diamondNum -= (int)price;
            }
            else
            {
                hero.moneyNum -= price;
            }
            raise(game.gameStutasData!.gameData.petAttributes[pet]);
            game.stats.petUpgrades++;
        }
        PetManager.updatePetStatus();
        refreshGameStatusIndicatorUI();
    }
}
