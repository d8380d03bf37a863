/*
 * Checks when one-time hints count as finished, how their flags are stored and what ending the
 * main tutorial changes. The tests start from ThroughFirstRun, which leaves the tutorial open, so
 * those that need it done call finishTutorial themselves. A hint reported as finished is not
 * shown, whether it was really seen or is only held back for now.
 */
using Dunmarrow.Game.Tests.Support;
using Dunmarrow.Game.core;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.Tests.core;

public class TutorialTests
{
    /// <summary>
    /// The columns are hint, tutorial done, scene, level and expected answer. AUTO_MERGE, for
    /// example, is held back at level 3 and free at level 4. HERO_ATTRI_UPDATE is held back only at
    /// level 1 of scene 0, so level 1 of scene 1 frees it. PET_GET is free even while the tutorial
    /// is open.
    /// </summary>
    [Theory]
    [InlineData(TUTORIAL_ONECE_TYPE.EQUIP_CHANGE_ARMOR, false, 0, 1, true)]
    [InlineData(TUTORIAL_ONECE_TYPE.EQUIP_CHANGE_HELMET, true, 0, 1, false)]
    [InlineData(TUTORIAL_ONECE_TYPE.HERO_ATTRI_UPDATE, true, 0, 1, true)]
    [InlineData(TUTORIAL_ONECE_TYPE.HERO_ATTRI_UPDATE, true, 0, 2, false)]
    [InlineData(TUTORIAL_ONECE_TYPE.HERO_ATTRI_UPDATE, true, 1, 1, false)]
    [InlineData(TUTORIAL_ONECE_TYPE.AUTO_MERGE, true, 0, 3, true)]
    [InlineData(TUTORIAL_ONECE_TYPE.AUTO_MERGE, true, 0, 4, false)]
    [InlineData(TUTORIAL_ONECE_TYPE.AUMULATION_ATTRI, true, 0, 2, true)]
    [InlineData(TUTORIAL_ONECE_TYPE.AUMULATION_ATTRI, true, 0, 3, false)]
    [InlineData(TUTORIAL_ONECE_TYPE.PET_ATTRI, true, 0, 4, true)]
    [InlineData(TUTORIAL_ONECE_TYPE.PET_ATTRI, true, 0, 5, false)]
    [InlineData(TUTORIAL_ONECE_TYPE.ABILITY_USE, true, 0, 1, false)]
    [InlineData(TUTORIAL_ONECE_TYPE.PET_GET, false, 0, 1, false)]
    public void Hints_are_held_back_by_the_tutorial_and_the_unlock_levels(TUTORIAL_ONECE_TYPE t, bool tutorialDone, int scene, int level, bool expected)
    {
        using var f = new GameFixture().ThroughFirstRun();
        if (tutorialDone)
        {
            f.Game.finishTutorial();
        }
        var data = f.Game.gameStutasData!.gameData;
        data.gameSceneIndex = scene;
        data.gameLevel = level;
        Assert.Equal(expected, f.Game.isTutorialOneceFinished(t));
        // Once stored as finished, a hint stays finished whatever the rules above said about it.
        f.Game.finishOneceTutorial(t);
        Assert.True(f.Game.isTutorialOneceFinished(t));
    }

    [Fact]
    public void Hint_keys_carry_the_hint_name()
    {
        // The enum member's name is part of the storage key, so renaming a member would leave
        // flags already stored under the old key unfound.
        Assert.Equal("finishMergePET_GETTutorial2019", mergeGameController.oneceTutorialKey(TUTORIAL_ONECE_TYPE.PET_GET));
        using var f = new GameFixture().ThroughFirstRun();
        f.Game.finishOneceTutorial(TUTORIAL_ONECE_TYPE.AUTO_MERGE);
        Assert.True(f.Host.World.Storage.Load<bool>("finishMergeAUTO_MERGETutorial2019"));
    }

    [Fact]
    public void Finishing_the_tutorial_is_stored_hides_it_and_brings_the_monster()
    {
        using var f = new GameFixture().ThroughFirstRun();
        Assert.False(f.Game.isTutorialFinished());
        f.Game.finishTutorial();
        Assert.True(f.Game.isTutorialFinished());
        Assert.False(f.IsShown("MainCanvas/tutorialManager"));
        Assert.True(f.Game.currMonster!.isInitialised);
        // The first monster after the tutorial is an ordinary one of level 1.
        Assert.Equal((false, 1), (f.Game.currMonster.currIsBoss, f.Game.currMonster.currLevel));
        Assert.True(f.Game.surpriseController?.isBannerShown ?? true);
    }
}
