using Dunmarrow.Engine.Services;
using Dunmarrow.Engine.Storage;

namespace Dunmarrow.Game.core;

public sealed partial class mergeGameController
{
    /// <summary>Writes the save model and the counter keys; the autosave timer runs it every two minutes.</summary>
    public void saveGame() => trySaveGame();

    /// <summary>
    /// Writes the save; false when there is nothing to save yet or it could not be written. With saves on the
    /// writer thread, true once the save is taken; a failed write is told at a later frame, as any failed save.
    /// </summary>
    public bool trySaveGame()
    {
        var started = System.Diagnostics.Stopwatch.GetTimestamp();
        try
        {
            return writeSave();
        }
        finally
        {
            stats.savesRun++;
            stats.saveTicks += System.Diagnostics.Stopwatch.GetTimestamp() - started;
        }
    }

    private bool writeSave()
    {
        if (gameStutasData?.gameData == null)
        {
            return false;
        }
        var data = gameStutasData.gameData;
        data.heroGameAttri = currentHeroAttribute!;
        // The offline reference follows every save, claim or not, so time played is never paid as time away
        // (an offer left untaken stays open for the rest of this run).
        data.currGameOffTime = saveCurrentTimeToString();
        data.currGameSkillOffTime = saveCurrentTimeToString();
        // A state the loader would refuse (NaN money after a fault of play, say) is not written over the last good save.
        var unsound = SaveCheck.Problem(data, GameContent.Of(World));
        if (unsound != null)
        {
            saveFailed("the game's state is not sound: " + unsound);
            return false;
        }
        // The model first, then the counters with the same save number: see GameStore.GenerationKey.
        return Storage.WriteSave(mainSaveFileStr, mainSaveKeyStr, data, _writeCounters ??= writeCounters, _saveDone ??= saveDone);
    }

    private Action<string?>? _saveDone;

    // How the save's write ended (inline, within trySaveGame; on the writer, at a later frame).
    private void saveDone(string? error)
    {
        if (error != null)
        {
            // The progress it carried is not on disk: the next save stores all of it.
            dailyQuestController.progressNotStored();
            saveFailed(error);
            return;
        }
        saveFailing = false;
        savedSinceRestore = true;
    }

    private void saveFailed(string why)
    {
        World.Log.Error("The game could not be saved to " + mainSaveFileStr + ". " + why);
        // Told once per run of failures; every later save tries again.
        if (!saveFailing)
        {
            saveFailing = true;
            UIController.showSaveFailedNotice(why);
        }
    }

    private Action<SaveWriter>? _writeCounters;

    private void writeCounters(SaveWriter counters)
    {
        counters.Write("TolvaneKillMonstersNum2019", maxKillMonstersNum);
        counters.Write("TolvanewatchAdsNum2019", watchAdsNum);
        counters.Write("TolvaneAutoMergeLeft2019", autoMergeDurationLeft);
        counters.Write("TolvaneAutoMergeIntervalLeft2019", autoMergeIntervalLeft);
        counters.Write("TolvanePetShardsAdsIntervalLeft2019", petShardsAdsIntervalLeft);
        counters.Write("TolvaneSceneBgSpriteIndex2019", currBgSrpiteIndex);
        counters.Write("TolvaneInterstitialAdsTimes2019", currAdsInterstitialPlayNum);
        dailyQuestController.writeProgress(counters);
        // Taken into this save; a failed write puts it back.
        dailyQuestController.progressStored();
    }

    /// <summary>The time text of now: the trusted local time in its packed 64-bit form, as decimal text.</summary>
    public string saveCurrentTimeToString()
    {
        lastSaveTimeStr = DateText.Pack(TrustedNow);
        return lastSaveTimeStr;
    }
}
