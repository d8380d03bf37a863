/*
 * Checks the rules behind the pet menu: who fights, what upgrades and the all-pets option cost,
 * and what a restart keeps. Most tests call the hub's click methods directly on a PetFixture
 * without opening a window, then compare the save data, the hero's purse and the list of spawned
 * pets. The last one runs two whole games on one folder, since it is about saving and loading.
 */
using Dunmarrow.Game.model;
using Dunmarrow.Game.Tests.hero;
using Dunmarrow.Game.Tests.Support;

namespace Dunmarrow.Game.Tests.ui;

public class PetMenuTests
{
    [Fact]
    public void Choosing_a_pet_replaces_the_one_fighting_and_choosing_it_again_changes_nothing()
    {
        using var f = new PetFixture();
        f.Single(0);
        f.Data.petAttributes[3].isUnlocked = true;
        var hub = f.Combat.Controller.UIController!;

        hub.clickChoosePetBtn(3);
        // The flag in the save and the spawned pet have to change together; the replacement also
        // takes over slot 0.
        Assert.Equal((false, true), (f.Data.petAttributes[0].isChoosen, f.Data.petAttributes[3].isChoosen));
        var pet = Assert.Single(f.Pets.currPet);
        Assert.Equal(Dunmarrow.Game.model.PET_TYPE.DEMON_PET, pet.petType);
        Assert.Equal(0, pet.slotIndex);

        hub.clickChoosePetBtn(3);
        // The very same object must still be there, so choosing the current pet again does not
        // spawn it anew.
        Assert.Same(pet, Assert.Single(f.Pets.currPet));
        // A locked pet cannot be chosen.
        hub.clickChoosePetBtn(2);
        Assert.False(f.Data.petAttributes[2].isChoosen);
    }

    // Pet 0's first attack level: 1.065^(scene 0's upgrade level + 0) x 75 (no discount).
    [Theory]
    [InlineData(1e9, true)]
    [InlineData(0, false)]
    public void An_attack_upgrade_pays_its_price_when_affordable_and_otherwise_changes_nothing(double money, bool paid)
    {
        using var f = new PetFixture();
        var hub = f.Combat.Controller.UIController!;
        var baseLevel = f.Combat.Controller.gameScenes[0].heroUpgradUnlockLvl;
        var price = Math.Pow(1.065, baseLevel) * 75;
        // The tolerance is a billionth of the price itself, because the size of the price depends
        // on the scene's upgrade level.
        Assert.Equal(price, hub.petNormalAtkUpdatePrice(0), price * 1e-9);
        f.Combat.Hero.moneyNum = money;
        // A pet's attack is a share of the hero's damage per second, so at zero it would be zero
        // on every level and no growth could show. The status update must run before the old value
        // is read.
        f.Combat.Controller.totalHeroDPS = 1000;
        f.Pets.updatePetStatus();
        var before = f.Pets.petAttribs[0].normalAtkValue;

        hub.clickPetNormalAtkUpdateBtn(0);

        Assert.Equal(paid ? 1 : 0, f.Data.petAttributes[0].level);
        Assert.Equal(paid ? money - price : money, f.Combat.Hero.moneyNum, 6);
        // This holds both ways: a paid level must raise the attack at once, and a refused one must
        // not.
        Assert.Equal(paid, f.Pets.petAttribs[0].normalAtkValue > before);
    }

    /// <summary>
    /// With a price of 20, a purse of 100 keeps 80, while 19 is one short and buys nothing.
    /// </summary>
    [Theory]
    [InlineData(100, 1, 100 - 20)]
    [InlineData(19, 0, 19)]
    public void A_skill_rate_upgrade_costs_its_diamonds(int diamonds, int level, int left)
    {
        using var f = new PetFixture();
        f.Pets.petAttribs[0].skillRateUpgradeDiamondNum = 20;
        f.Combat.Hero.diamondNum = diamonds;
        f.Combat.Controller.UIController!.clickPetSkillRateUpdateBtn(0);
        Assert.Equal((level, left), (f.Data.petAttributes[0].skillRateLevel, f.Combat.Hero.diamondNum));
    }

    [Fact]
    public void The_all_pets_purchase_twice_pays_once_and_the_second_press_opens_the_gem_page()
    {
        using var f = new PetFixture();
        f.Single(1);
        f.Data.petAttributes[4].isUnlocked = true;
        f.Pets.allPetFightDiamondNum = 300;
        f.Combat.Hero.diamondNum = 450;
        var hub = f.Combat.Controller.UIController!;

        // The first press takes 300 of the 450 diamonds and leaves 150.
        hub.clickChooseAllPetFightBtn();
        Assert.True(f.Data.isAllPetFight);
        Assert.Equal(150, f.Combat.Hero.diamondNum);
        Assert.Equal(2, f.Pets.currPet.Count);
        // A tab of -1 means the purchase itself opened no shop page.
        Assert.Equal(-1, hub.openShopTab);

        // Now 150 is less than the price of 300, so this press leads to gem page 3 and leaves the
        // diamonds and the two fighting pets as they are.
        hub.clickChooseAllPetFightBtn();
        Assert.Equal(150, f.Combat.Hero.diamondNum);
        Assert.Equal(3, hub.openShopTab);
        Assert.Equal(2, f.Pets.currPet.Count);
    }

    // With the all-pets option bought, every unlocked pet was chosen when it joined; a restart keeps the option.
    [Theory]
    [InlineData(false, new[] { PET_TYPE.ZOMBIE_PET })]
    [InlineData(true, new[] { PET_TYPE.ZOMBIE_PET, PET_TYPE.MUMMY_PET })]
    public void A_restart_keeps_every_pets_state_and_spawns_the_chosen_ones(bool allPets, PET_TYPE[] spawned)
    {
        using var folder = new TempFolder();
        // The first game is disposed at the end of this block, before the second one loads the
        // folder.
        using (var g = new GameFixture(folder).ThroughFirstRun())
        {
            // The state is written straight into the save data. Level 4, skill level 2 and rate
            // level 1 differ from one another, so fields mixed up on loading would be noticed.
            var pets = g.Game.gameStutasData!.gameData.petAttributes;
            (pets[0].isUnlocked, pets[0].isChoosen, pets[0].currShardsNum, pets[0].level, pets[0].skillLevel, pets[0].skillRateLevel) = (true, true, 30, 4, 2, 1);
            (pets[2].isUnlocked, pets[2].isChoosen, pets[2].currShardsNum) = (true, allPets, 50);
            pets[3].currShardsNum = 12;
            g.Game.gameStutasData.gameData.isAllPetFight = allPets;
            Assert.True(g.Game.trySaveGame());
        }
        using var again = new GameFixture(folder).ToMainScene();
        var data = again.Game.gameStutasData!.gameData;
        var after = data.petAttributes;
        Assert.Equal(allPets, data.isAllPetFight);
        Assert.Equal((true, true, 30, 4, 2, 1), (after[0].isUnlocked, after[0].isChoosen, after[0].currShardsNum, after[0].level, after[0].skillLevel, after[0].skillRateLevel));
        Assert.Equal((true, allPets, 50), (after[2].isUnlocked, after[2].isChoosen, after[2].currShardsNum));
        // Pet 3 was given shards but no unlock, so partial progress has to survive without turning
        // into an unlocked pet.
        Assert.Equal((false, 12), (after[3].isUnlocked, after[3].currShardsNum));
        // The spawned pets are compared in order. Pet 2 is chosen just in the case with the option
        // bought, so otherwise pet 0 returns alone.
        Assert.Equal(spawned, again.Game.petManager.currPet.Select(p => p.petType));
    }
}
