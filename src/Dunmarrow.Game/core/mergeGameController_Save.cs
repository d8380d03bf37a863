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
        Storage.Save("TolvaneKillMonstersNum2019", maxKillMonstersNum);
        Storage.Save("TolvanewatchAdsNum2019", watchAdsNum);
        Storage.Save("TolvaneAutoMergeLeft2019", autoMergeDurationLeft);
        Storage.Save("TolvaneAutoMergeIntervalLeft2019", autoMergeIntervalLeft);
        Storage.Save("TolvanePetShardsAdsIntervalLeft2019", petShardsAdsIntervalLeft);
        Storage.Save("TolvaneSceneBgSpriteIndex2019", currBgSrpiteIndex);
        Storage.Save("TolvaneInterstitialAdsTimes2019", currAdsInterstitialPlayNum);
        return true;
    }

    /// <summary>The time text of now: the trusted local time in its packed 64-bit form, as decimal text.</summary>
    public string saveCurrentTimeToString()
    {
        lastSaveTimeStr = DateText.Pack(TrustedNow);
        return lastSaveTimeStr;
    }
}
