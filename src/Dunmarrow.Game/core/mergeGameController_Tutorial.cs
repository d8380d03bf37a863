/*
 * Keeps tutorial progress as stored true flags, one for the main merge tutorial and one per
 * TUTORIAL_ONECE_TYPE hint. The finish methods set the flags through Storage and the queries read
 * them back on each call. A hint's query also weighs the main tutorial's flag or the player's
 * scene and level.
 */
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.core;

public sealed partial class mergeGameController
{
    private const string MainTutorialKey = "finishMergeTutorial2019";

    public bool isTutorialFinished() => Storage.IsTrue(MainTutorialKey);

    /// <summary>End of the main merge tutorial: supply drops start, the monster comes, the banner shows.</summary>
    public void finishTutorial()
    {
        // Stored before the steps below, so isTutorialFinished already answers true to anything
        // they run.
        Storage.Save(MainTutorialKey, true);
        tutorialManager.SetActive(false);
        UIController.startInvokePresentSupply();
        lookUpMonster();
        currMonster.reBornMonster(false, gameStutasData?.gameData.gameLevel ?? 1);
        surpriseController.ShowBanner(true);
    }

    private static readonly string[] OnceKeys = Enum.GetValues<TUTORIAL_ONECE_TYPE>().Select(t => "finishMerge" + t + "Tutorial2019").ToArray();

    /// <summary>
    /// AUTO_MERGE gives "finishMergeAUTO_MERGETutorial2019"; renaming a member changes its key, and
    /// a hint already seen would count as new. Indexing by value relies on the enum running from 0
    /// without gaps.
    /// </summary>
    public static string oneceTutorialKey(TUTORIAL_ONECE_TYPE t) =>
        (int)t >= 0 && (int)t < OnceKeys.Length ? OnceKeys[(int)t] : "finishMerge" + t + "Tutorial2019";

    public void finishOneceTutorial(TUTORIAL_ONECE_TYPE t) => Storage.Save(oneceTutorialKey(t), true);

    /// <summary>True when the one-time hint is not to be shown.</summary>
    public bool isTutorialOneceFinished(TUTORIAL_ONECE_TYPE t)
    {
        if (Storage.IsTrue(oneceTutorialKey(t)))
        {
            return true;
        }
        var data = gameStutasData?.gameData;
        // False without game data as well, so the level gates below hold hints back only in scene
        // 0.
        var inFirstScene = data is { gameSceneIndex: 0 };
        var level = data?.gameLevel ?? 1;
        switch (t)
        {
            case TUTORIAL_ONECE_TYPE.EQUIP_CHANGE_ARMOR:
            case TUTORIAL_ONECE_TYPE.EQUIP_CHANGE_HELMET:
                return !isTutorialFinished();
            case TUTORIAL_ONECE_TYPE.HERO_ATTRI_UPDATE:
                return inFirstScene && level < dataController.HeroUpdateAtrriFucUnlockLvl;
            case TUTORIAL_ONECE_TYPE.AUTO_MERGE:
                return inFirstScene && level < dataController.AutoMergeFucUnlockLvl;
            case TUTORIAL_ONECE_TYPE.AUMULATION_ATTRI:
                return inFirstScene && level < dataController.AumulationFucUnlockLvl;
            case TUTORIAL_ONECE_TYPE.PET_ATTRI:
                // Asking has a side effect here: each query made while pets are locked calls
                // startInvokeSurprise.
                if (inFirstScene && level < dataController.PetFucUnlockLvl)
                {
                    surpriseController.startInvokeSurprise();
                    return true;
                }
                return false;
            default:
                return false;
        }
    }
}
