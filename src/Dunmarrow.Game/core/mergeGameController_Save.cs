using Dunmarrow.Engine.Services;
using Dunmarrow.Engine.Storage;

namespace Dunmarrow.Game.core;

public sealed partial class mergeGameController
{
    /// <summary>Writes the save model and the counter keys; the autosave timer runs it every two minutes.</summary>
    public void saveGame() => trySaveGame();

    /// <summary>Writes the save; false when there is nothing to save yet or the file could not be written.</summary>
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
        // The model first, then the counters with the same save number: see GameStore.GenerationKey.
        var saved = unsound == null
            && Storage.WriteModel(mainSaveFileStr, mainSaveKeyStr, data)
            && Storage.WriteCounters(_writeCounters ??= writeCounters);
        if (!saved)
        {
            var why = unsound != null ? "the game's state is not sound: " + unsound : Storage.LastSaveError ?? "";
            World.Log.Error("The game could not be saved to " + mainSaveFileStr + ". " + why);
            // Told once per run of failures; every later save tries again.
            if (!saveFailing)
            {
                saveFailing = true;
                UIController.showSaveFailedNotice(why);
            }
            return false;
        }
        dailyQuestController.progressStored();
        saveFailing = false;
        savedSinceRestore = true;
        return true;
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
    }

    /// <summary>The time text of now: the trusted local time in its packed 64-bit form, as decimal text.</summary>
    public string saveCurrentTimeToString()
    {
        lastSaveTimeStr = DateText.Pack(TrustedNow);
        return lastSaveTimeStr;
    }
}
