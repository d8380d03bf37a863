using Dunmarrow.Engine.Services;

namespace Dunmarrow.Game.core;

public sealed partial class mergeGameController
{
    /// <summary>Writes the save model and the counter keys; the autosave timer runs it every two minutes.</summary>
    public void saveGame() => trySaveGame();

    /// <summary>Writes the save; false when there is nothing to save yet or the file could not be written.</summary>
    public bool trySaveGame()
    {
        if (gameStutasData?.gameData == null)
        {
            return false;
        }
        var data = gameStutasData.gameData;
        data.heroGameAttri = currentHeroAttribute!;
        if (data.currGameOffTime.Length != 0)
        {
            if (haveGotOfflineGoldNow)
            {
                data.currGameOffTime = saveCurrentTimeToString();
            }
            data.currGameSkillOffTime = saveCurrentTimeToString();
        }
        else
        {
            data.currGameOffTime = saveCurrentTimeToString();
            data.currGameSkillOffTime = saveCurrentTimeToString();
        }
        if (!Storage.WriteModel(mainSaveFileStr, mainSaveKeyStr, data))
        {
            World.Log.Error("The game could not be saved to " + mainSaveFileStr + ".");
            return false;
        }
        // One write for the counters, in their order, rather than one file write per key.
        using (var counters = Storage.CreateWriter())
        {
            counters.Write("TolvaneKillMonstersNum2019", maxKillMonstersNum);
            counters.Write("TolvanewatchAdsNum2019", watchAdsNum);
            counters.Write("TolvaneAutoMergeLeft2019", autoMergeDurationLeft);
            counters.Write("TolvaneAutoMergeIntervalLeft2019", autoMergeIntervalLeft);
            counters.Write("TolvanePetShardsAdsIntervalLeft2019", petShardsAdsIntervalLeft);
            counters.Write("TolvaneSceneBgSpriteIndex2019", currBgSrpiteIndex);
            counters.Write("TolvaneInterstitialAdsTimes2019", currAdsInterstitialPlayNum);
            counters.Commit();
        }
        return true;
    }

    /// <summary>The time text of now: the trusted local time in its packed 64-bit form, as decimal text.</summary>
    public string saveCurrentTimeToString()
    {
        lastSaveTimeStr = DateText.Pack(TrustedNow);
        return lastSaveTimeStr;
    }
}
