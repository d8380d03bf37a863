/*
 * Checks what a game derives from its save at start-up: the buy item, the level, the tutorial
 * state, the combat values and the counters. Each test hands Restart a callback that edits the
 * live model of a first game, then asserts on a second game that loaded the result. Values that
 * the restore recomputes are deliberately saved in disagreement, so a plain copy of the file would
 * fail.
 */
using Dunmarrow.Game.Tests.Support;
using Dunmarrow.Game.core;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.Tests.core;

public class RestoreTests
{
    /// <summary>Plays a first run, lets the test shape the save, writes it and starts again on the same folder.</summary>
    private static GameFixture Restart(Action<mergeGameController, gameSaveStatus> shape, bool tutorialDone = true)
    {
        // The folder has no using here because the returned fixture takes it over through Owning.
        // Disposing it in this method would delete the save under the game that the test is about
        // to inspect.
        var folder = new TempFolder();
        using var first = new GameFixture(folder).ThroughFirstRun();
        if (tutorialDone)
        {
            first.Game.finishTutorial();
        }
        shape(first.Game, first.Game.gameStutasData!.gameData);
        // The save must be explicit and must succeed. The first fixture is disposed only when this
        // method returns, after the second game has already started and loaded, so nothing written
        // at disposal could reach it.
        Assert.True(first.Game.trySaveGame());
        return new GameFixture(folder).Owning(folder).ToMainScene();
    }

    [Theory]
    [InlineData(7, 1)]
    [InlineData(12, 6)]
    [InlineData(6, 0)]
    public void A_worn_item_above_six_sets_the_buy_item_six_levels_below(int worn, int expectedBuy)
    {
        // The buy item is saved as 0, so any other result comes from the restore: worn 7 gives 7 -
        // 6 = 1 and worn 12 gives 6. Worn 6 is the edge and stays at 0.
        using var g = Restart((_, d) =>
        {
            d.heroGameAttri.heroEquipment.armorCurrUse.ID = worn;
            d.heroGameAttri.heroEquipment.currBuyArmorItemID = 0;
        });
        Assert.Equal(expectedBuy, g.Game.currentHeroAttribute!.heroEquipment.currBuyArmorItemID);
    }

    [Theory]
    [InlineData(0, 1, 3)]
    [InlineData(2, 1, 9)]
    [InlineData(4, 1, 11)]
    public void The_level_comes_from_the_current_scene(int scene, int savedLevel, int expected)
    {
        // Scene index n takes its level from field n + 1: scene 0 reads gameLevel1, 2 reads
        // gameLevel3 and 4 reads gameLevel5. The saved gameLevel of 1 is overwritten.
        using var g = Restart((_, d) =>
        {
            d.gameSceneIndex = scene;
            d.gameLevel = savedLevel;
            d.gameLevel1 = 3;
            d.gameLevel3 = 9;
            d.gameLevel5 = 11;
        });
        Assert.Equal(expected, g.Game.gameStutasData!.gameData.gameLevel);
    }

    [Fact]
    public void A_save_made_during_the_tutorial_with_the_first_weapon_shows_the_tutorial_again()
    {
        using var g = Restart((_, _) => { }, tutorialDone: false);
        Assert.True(g.IsShown("MainCanvas/tutorialManager"));
        Assert.False(g.Game.isTutorialFinished());
    }

    [Fact]
    public void A_save_made_during_the_tutorial_with_a_better_weapon_ends_the_tutorial()
    {
        // Differs from the previous test only in the worn weapon's ID, so that ID alone decides
        // whether an unfinished tutorial resumes or counts as done.
        using var g = Restart((_, d) => d.heroGameAttri.heroEquipment.weaponCurrUse.ID = 2, tutorialDone: false);
        Assert.True(g.Game.isTutorialFinished());
        Assert.False(g.IsShown("MainCanvas/tutorialManager"));
    }

    [Fact]
    public void The_restore_recomputes_the_combat_values_and_loads_the_counters()
    {
        using var g = Restart((game, d) =>
        {
            var e = d.heroGameAttri.heroEquipment;
            e.weaponCurrUse.ID = 5;
            e.armorCurrUse.ID = 3;
            e.helmetCurrUse.ID = 2;
            d.gameLevel1 = 4;
            game.watchAdsNum = 8;
            game.currCellGetAdsLeft = new[] { 1, 0, 2 };
            // The remaining ad counts per cell get their own save call here, while watchAdsNum
            // goes out with the ordinary save in Restart.
            game.saveAdsGteCellTimes();
        });
        var hero = g.Game.currentHeroAttribute!;
        var b = g.Game.dataController;
        // The expected values come from the same balance functions, fed with the edited gear
        // (armour 3, helmet 2) and level 4. The test therefore checks that the restore passes the
        // right inputs, not the formulas.
        Assert.Equal(b.caculateTolvaneDefenseValue(3, 0), hero.defence);
        Assert.Equal(b.caculateTolvaneAccuracyValue(2, 4, 0), hero.accuracy);
        Assert.True(hero.heroNormalAttack > 0);
        Assert.Equal(8, g.Game.watchAdsNum);
        Assert.Equal(new[] { 1, 0, 2 }, g.Game.currCellGetAdsLeft);
        Assert.Equal((false, 4), (g.Game.currMonster!.currIsBoss, g.Game.currMonster.currLevel));
    }
}
