/*
 * Plays the game's start, first run, saves, quits and restarts through a simulated host, checking
 * what is on screen, in memory and on disk. GameFixture gives a test its own game, and the host
 * moves only when the test steps it, advances its time or sends it an event. ToMainScene stops at
 * the main scene, while ThroughFirstRun goes on through story, character choice and opening
 * instructions but leaves the tutorial unfinished. Tests that need an earlier save pass a
 * TempFolder to the fixture, so a later game reads what is already there.
 */
using Dunmarrow.Game.Tests.Support;
using Dunmarrow.Game.core;

namespace Dunmarrow.Game.Tests.core;

public class StartupTests
{
    [Fact]
    public void The_loading_scene_shows_one_tip_fills_its_bar_and_opens_the_main_scene()
    {
        using var f = new GameFixture();
        f.Host.Step();
        // Whichever of the five tips is picked, exactly one may be visible after the first step.
        var tips = Enumerable.Range(0, 5).Count(i => f.IsShown("LoadingCanvas/Tips/tip_" + i));
        Assert.Equal(1, tips);

        var bar = f.Host.World.Require("LoadingCanvas/loadingBar/fill").GetComponent<Dunmarrow.Engine.UI.Image>()!;
        var fills = new List<float>();
        // The cap of 600 steps makes a load that never ends fail at the scene check below instead
        // of hanging the run.
        for (var i = 0; i < 600 && f.Host.World.Scenes.ActiveScene != GameEntry.MainScene; i++)
        {
            f.Host.Step();
            fills.Add(bar.FillAmount);
        }
        Assert.Equal(GameEntry.MainScene, f.Host.World.Scenes.ActiveScene);
        Assert.Contains(1f, fills);
        // The bar has to go from 0.9 or less straight to 1, so a value such as 0.95 at any step
        // fails the test.
        Assert.DoesNotContain(fills, x => x > 0.9f && x < 1f);
        Assert.True(f.Host.Time >= 1, "the load waits a second first");
        // The controller is looked up only after one more step in the newly active scene.
        f.Host.Step();
        Assert.NotNull(mergeGameController.Of(f.Host.World));
    }

    [Fact]
    public void A_first_run_goes_through_story_choice_and_tutorial_to_a_new_game()
    {
        using var f = new GameFixture().ToMainScene();
        Assert.True(f.IsShown("MainCanvas/storyDes"));
        Assert.False(f.IsShown("MainCanvas/storyFinishBtn"));
        Assert.False(f.IsShown("heroGroup"));
        // No game data exists while the story runs. It appears only once the choice is confirmed
        // and the instructions are closed, so code running earlier must cope with null.
        Assert.Null(f.Game.gameStutasData);
        // The finish button is hidden at first and has to be there after 1.05 s, so clicking it
        // without this wait would come too early.
        f.Host.Advance(1.05);
        Assert.True(f.IsShown("MainCanvas/storyFinishBtn"));

        f.Host.Click("MainCanvas/storyFinishBtn");
        Assert.True(f.IsShown("MainCanvas/MergeChooseCharMenu"));
        Assert.False(f.IsShown("MainCanvas/storyDes"));
        // One move to the right selects the female character, and confirming carries that choice
        // into the saved data as sex being true.
        f.Host.Click("MainCanvas/MergeChooseCharMenu/characterChooseMenu/rightBtn");
        Assert.True(f.IsShown("MainCanvas/MergeChooseCharMenu/characterChooseMenu/char_title_female_txt"));
        f.Host.Click("MainCanvas/MergeChooseCharMenu/characterChooseMenu/confirmBtn");
        Assert.True(f.IsShown("MainCanvas/tutorialSimpleShowMenu"));
        f.Host.Click("MainCanvas/tutorialSimpleShowMenu/panel/okBtn");

        Assert.False(f.IsShown("MainCanvas/tutorialSimpleShowMenu"));
        Assert.True(f.IsShown("heroGroup"));
        Assert.True(f.IsShown("MainCanvas/tutorialManager"));
        var data = f.Game.gameStutasData!.gameData;
        var hero = data.heroGameAttri;
        Assert.True(hero.sex);
        Assert.Equal(5, hero.moneyNum);
        Assert.Equal(0.95f, hero.accuracy);
        Assert.True(data.mapUnlocked[0]);
        var equip = hero.heroEquipment;
        Assert.Equal((4, 4, 4), (equip.currWeaponCellNum, equip.currArmorCellNum, equip.currHelmetCellNum));
        // Each of the three boards starts with one item of ID 0 in cell 0, leaving three of its
        // four open cells empty.
        foreach (var board in new[] { equip.weaponInUI, equip.armorInUI, equip.helmetInUI })
        {
            var item = Assert.Single(board);
            Assert.Equal((0, 0), (item.ID, item.belongedToCellID));
        }
        Assert.Equal(1, equip.currBuyWeaponCostNum);
        Assert.Same(hero, f.Game.currentHeroAttribute);
        // The log line proves that the new game came from the missing-file branch and not from a
        // save that was read.
        Assert.True(f.Host.World.Log.Contains("Can't load from file tolvaneGameDataFile201811.es3 file does not exist, then init all game data."));
        Assert.Equal("5", f.TextAt("MainCanvas/statusBar/moneyTxt"));
    }

    [Fact]
    public void The_autosave_writes_every_two_minutes_even_during_the_tutorial()
    {
        using var f = new GameFixture().ThroughFirstRun();
        // The checks stand on both sides of the 120 s interval: no file after 119 s, a file after
        // 121 s. finishTutorial is not called, so the autosave does not wait for it, unlike the
        // saves on pause and quit.
        f.Host.Advance(119);
        Assert.False(File.Exists(f.SaveFilePath));
        f.Host.Advance(2);
        Assert.True(File.Exists(f.SaveFilePath));
        // This time stamp is renewed by a save, so a changed value after another 120 s shows that
        // the autosave repeats.
        var first = f.Game.gameStutasData!.gameData.currGameSkillOffTime;
        f.Host.Advance(120);
        Assert.NotEqual(first, f.Game.gameStutasData!.gameData.currGameSkillOffTime);
    }

    [Fact]
    public void Pause_and_quit_save_only_once_the_tutorial_is_finished()
    {
        using var f = new GameFixture().ThroughFirstRun();
        f.Host.Pause(true);
        // Both going into the pause and coming back must leave the disk untouched while the
        // tutorial is open.
        f.Host.Pause(false);
        Assert.False(File.Exists(f.SaveFilePath));

        f.Game.finishTutorial();
        f.Host.Pause(true);
        Assert.True(File.Exists(f.SaveFilePath));
        // Save and backup are both removed, so the file found at the end must have been written
        // after this point and not by the pause above.
        File.Delete(f.SaveFilePath);
        File.Delete(f.SaveFilePath + ".bak");
        f.Host.Pause(false);
        f.Host.Quit();
        Assert.True(File.Exists(f.SaveFilePath));
        // A quit that saves also marks the leave, which the quit during the tutorial in the next
        // test must not do.
        Assert.True(f.Game.isJustEnterGame());
    }

    [Fact]
    public void Quitting_during_the_tutorial_neither_saves_nor_marks_the_leave()
    {
        using var f = new GameFixture().ThroughFirstRun();
        f.Host.Quit();
        Assert.False(File.Exists(f.SaveFilePath));
        Assert.False(f.Game.isJustEnterGame());
    }

    [Fact]
    public void The_back_key_held_opens_the_quit_window_once_until_it_closes()
    {
        using var f = new GameFixture().ThroughFirstRun();
        var opened = 0;
        for (var i = 0; i < 5; i++)
        {
            // Only a change from hidden to shown is counted. The first press gives 1 and the other
            // four find the window open and add 0; if the key toggled the window, presses 1, 3 and
            // 5 would make it 3.
            var before = f.IsShown("MainCanvas/quitUI");
            f.Host.PressBack();
            opened += !before && f.IsShown("MainCanvas/quitUI") ? 1 : 0;
        }
        Assert.Equal(1, opened);
        Assert.True(f.Game.isQuit);
        // Staying must clear isQuit as well as hide the window, after which the next press can
        // open it again.
        f.Host.Click("MainCanvas/quitUI/stayBtn");
        Assert.False(f.IsShown("MainCanvas/quitUI"));
        Assert.False(f.Game.isQuit);
        f.Host.PressBack();
        Assert.True(f.IsShown("MainCanvas/quitUI"));
        f.Host.Click("MainCanvas/quitUI/quitBtn");
        Assert.True(f.Host.World.QuitRequested);
    }

    [Fact]
    public void A_second_controller_removes_itself_and_the_first_goes_on()
    {
        using var f = new GameFixture().ThroughFirstRun();
        var first = f.Game;
        // Copying the controller's object puts a second controller in the scene, which gets one
        // step to notice the first and destroy its own object.
        var copy = f.Host.World.Instantiate(first.GameObject);
        f.Host.Step();
        Assert.True(copy.IsDestroyed);
        Assert.Same(first, mergeGameController.Of(f.Host.World));
        Assert.True(f.Host.World.Log.Contains("Warning: multiple mergeGameController(GameController) in scene!"));
    }

    [Fact]
    public void A_second_start_restores_the_saved_game_without_the_story()
    {
        // Locals declared with using are disposed in reverse order, so the folder outlives both
        // games that use it.
        using var folder = new TempFolder();
        using var f = new GameFixture(folder).ThroughFirstRun(female: true);
        // Without this the quit below would write nothing, because quitting during the tutorial
        // does not save.
        f.Game.finishTutorial();
        f.Game.currentHeroAttribute!.moneyNum = 1234;
        f.Game.maxKillMonstersNum = 77;
        f.Host.Quit();

        using var g = new GameFixture(folder).ToMainScene();
        Assert.False(g.IsShown("MainCanvas/storyDes"));
        Assert.True(g.IsShown("heroGroup"));
        var hero = g.Game.currentHeroAttribute!;
        Assert.Equal(1234, hero.moneyNum);
        Assert.True(hero.sex);
        Assert.Equal(77, g.Game.maxKillMonstersNum);
        // 1234 is shown in thousands with two decimals: 1.234 becomes 1.23K.
        Assert.Equal("1.23K", g.TextAt("MainCanvas/statusBar/moneyTxt"));
        Assert.False(g.IsShown("MainCanvas/tutorialManager"));
    }

    [Fact]
    public void An_unreadable_save_is_kept_aside_and_a_fresh_game_starts_with_a_notice()
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, "tolvaneGameDataFile201811.es3");
        // The JSON breaks off inside the word true, so it cannot be parsed. It is held as bytes to
        // allow an exact comparison with the copy kept aside.
        var garbage = "{\"tolvaneGameData201811\": {\"gameData\": tru"u8.ToArray();
        File.WriteAllBytes(path, garbage);

        using var f = new GameFixture(folder).ToMainScene();
        Assert.True(f.IsShown("MainCanvas/saveUnreadableNotice"));
        // The kept copy has a varying ending after "corrupt-", hence the wildcard; Single then
        // demands exactly one such file.
        var kept = Directory.GetFiles(folder, "tolvaneGameDataFile201811.es3.corrupt-*");
        var keptFile = Assert.Single(kept);
        Assert.Equal(garbage, File.ReadAllBytes(keptFile));
        var notice = f.TextAt("MainCanvas/saveUnreadableNotice/panel/text");
        Assert.Contains(Path.GetFileName(keptFile), notice);
        Assert.DoesNotContain(folder, notice); // the name the player looks for, not a path too long for the window
        Assert.Equal("Save not readable", f.TextAt("MainCanvas/saveUnreadableNotice/panel/titleBar/title"));
        Assert.True(f.IsShown("MainCanvas/storyDes"));
        f.Host.Click("MainCanvas/saveUnreadableNotice/panel/okBtn");
        Assert.False(f.IsShown("MainCanvas/saveUnreadableNotice"));
        // The notice must not block the normal first run, so the test closes it, waits for the
        // story's button and goes on until game data exists.
        f.Host.Advance(1.1);
        f.Host.Click("MainCanvas/storyFinishBtn");
        f.Host.Click("MainCanvas/MergeChooseCharMenu/characterChooseMenu/confirmBtn");
        f.Host.Click("MainCanvas/tutorialSimpleShowMenu/panel/okBtn");
        Assert.NotNull(f.Game.gameStutasData);
    }

    [Fact]
    public void A_save_tree_with_a_record_missing_counts_as_unreadable()
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(folder);
        // This text is valid JSON but holds nothing except gameLevel. Parsing alone is therefore
        // not enough for a save to be accepted, and no half-filled data may reach the game.
        File.WriteAllText(Path.Combine(folder, "tolvaneGameDataFile201811.es3"), "{\"tolvaneGameData201811\":{\"gameData\":{\"gameLevel\":3}}}");
        using var f = new GameFixture(folder).ToMainScene();
        Assert.True(f.IsShown("MainCanvas/saveUnreadableNotice"));
        Assert.Null(f.Game.gameStutasData);
    }
}
