namespace Dunmarrow.Game.core;

public sealed partial class mergeGameController
{
    /// <summary>The windows that lie above the quit window, topmost first; the scene fills it.</summary>
    public readonly List<IBackKeyTaker> backKeyTakers = new();

    /// <summary>
    /// Each frame: the back key opens the quit window once until the window closes, unless a window
    /// above it takes the press.
    /// </summary>
    public void checkQuitKey()
    {
        if (!World.Input.BackKeyDown || isQuit)
        {
            return;
        }
        foreach (var taker in backKeyTakers)
        {
            if (taker.takeBackKey())
            {
                return;
            }
        }
        isQuit = true;
        UIController.showQuitMenu();
    }

    public void onGamePause(bool paused)
    {
        if (paused && isTutorialFinished())
        {
            creditCoinsInFlight();
            saveGame();
        }
        surpriseController.pauseAds(paused);
    }

    public void onGameQuit()
    {
        if (!isTutorialFinished())
        {
            return;
        }
        Storage.Save("LeaveGameFlag", true);
        creditCoinsInFlight();
        saveGame();
    }

    // Two things hold game time: an advertisement on screen and a lost connection. Time runs again only
    // when neither holds it, whichever ends first.
    private bool _heldByAd;
    private bool _heldOffline;

    /// <summary>Stops game time and silences the game while an advertisement plays.</summary>
    public void pauseGame()
    {
        _heldByAd = true;
        applyTimeHolds();
        UIController.musicOptionClick(false);
        UIController.soundEffectOptionClick(false);
    }

    /// <summary>Resumes game time; music and effects come back as the player last set them.</summary>
    public void resumeGame()
    {
        _heldByAd = false;
        applyTimeHolds();
        UIController.musicOptionClick(UIController.isMusicChosenOn);
        UIController.soundEffectOptionClick(UIController.isSoundChosenOn);
    }

    /// <summary>The connectivity watch holds game time while offline; music and sound stay as they are.</summary>
    public void holdWhileOffline(bool offline)
    {
        _heldOffline = offline;
        applyTimeHolds();
    }

    /// <summary>True while the connectivity watch holds game time.</summary>
    public bool isHeldOffline => _heldOffline;

    private void applyTimeHolds() => World.Clock.TimeScale = _heldByAd || _heldOffline ? 0 : 1;

    public void removeAds()
    {
        isRemovedAds = true;
        surpriseController.removeAds();
        var button = UIController.removeAdsBtn;
        if (button is { ActiveSelf: true })
        {
            button.SetActive(false);
        }
        Storage.Save("QisRemovedAds", true);
    }

    public bool isJustEnterGame() => Storage.KeyExists("LeaveGameFlag") && Storage.Load<bool>("LeaveGameFlag");

    public string getMainSaveFileStr() => mainSaveFileStr;

    public void loadAdsDiamondMoneyTimes()
    {
        for (var i = 0; i < CellAdsKeys.Length; i++)
        {
            if (Storage.KeyExists(CellAdsKeys[i]))
            {
                currCellGetAdsLeft[i] = Storage.Load<int>(CellAdsKeys[i]);
            }
        }
    }

    public void saveAdsGteCellTimes()
    {
        for (var i = 0; i < CellAdsKeys.Length; i++)
        {
            Storage.Save(CellAdsKeys[i], currCellGetAdsLeft[i]);
        }
    }

    private static readonly string[] CellAdsKeys =
    {
        "TolvaneWeaponAdsGteCellTimes2019", "TolvaneArmorAdsGteCellTimes2019", "TolvaneHelmetAdsGteCellTimes2019",
    };
}
