using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.UI;

namespace Dunmarrow.Game.economy;

// The surprise gifts' offer timer: waiting, then the gift flying over the battle until it is tapped or leaves.
public partial class mergeSuppriseController
{
    public const string OfferTimer = "showSurpriseInfor";
    public const string LeaveTimer = "autoStopShowSurpriseInfor";
    public const string DoubleMoneyTimer = "finishDoubleMonsterMoney";

    public surpriseMenuAttri surpriseMenuAttris = new();

    /// <summary>The gift flying over the battle while an offer waits.</summary>
    public GameObject flyingSurpriseObj = null!;

    /// <summary>The notice button shown with the flying gift; it opens the menu too.</summary>
    public GameObject surpriseInforBtn = null!;

    public GameObject surpriseMenu = null!;

    /// <summary>The label of the menu's accept button (a video or a plain collect).</summary>
    public Text surpriseAcceptText = null!;

    public GameObject diamondPrefab = null!;

    /// <summary>Seconds between an answered offer and the next.</summary>
    public int invokeSurpriseInterval = 180;

    /// <summary>Seconds the timed gifts run.</summary>
    public double longSurpriseDuration = 180;

    /// <summary>Seconds an untapped gift flies before it leaves and the wait starts again.</summary>
    public double surpriseShowSeconds = 45;

    // The level was too low when the timer ended: the wait starts again once the player is past it.
    private bool _waitingForLevel;

    /// <summary>The first check after start-up: the offers begin once the player is past the ads level.</summary>
    public void delayShowSurprise()
    {
        if (isPastAdsLevel())
        {
            startInvokeSurprise();
        }
        else
        {
            _waitingForLevel = true;
        }
    }

    /// <summary>(Re)starts the wait for the next offer.</summary>
    public virtual void startInvokeSurprise()
    {
        _waitingForLevel = false;
        CancelInvoke(OfferTimer);
        Invoke(OfferTimer, invokeSurpriseInterval);
    }

    public void stopInvokeSurprise() => CancelInvoke(OfferTimer);

    /// <summary>The wait is over: with a video ready the gift flies in; without one the wait starts again.</summary>
    public void showSurpriseInfor()
    {
        if (!isAdsAvail(0))
        {
            startInvokeSurprise();
            return;
        }
        if (!isPastAdsLevel())
        {
            _waitingForLevel = true;
            return;
        }
        // An offer already on screen or in hand restarts the wait itself when it is answered.
        if (flyingSurpriseObj.ActiveSelf || surpriseMenu.ActiveSelf || isSurpriseWatch)
        {
            return;
        }
        flyingSurpriseObj.SetActive(true);
        surpriseInforBtn.SetActive(true);
        CancelInvoke(LeaveTimer);
        Invoke(LeaveTimer, surpriseShowSeconds);
        stats.surprisesOffered++;
    }

    /// <summary>Nobody tapped the gift: it leaves and the wait starts again.</summary>
    public void autoStopShowSurpriseInfor()
    {
        CancelInvoke(LeaveTimer);
        hideOffer();
        startInvokeSurprise();
    }

    protected override void Update()
    {
        if (_waitingForLevel && isPastAdsLevel())
        {
            startInvokeSurprise();
        }
    }

    private void hideOffer()
    {
        flyingSurpriseObj.SetActive(false);
        surpriseInforBtn.SetActive(false);
    }

    private bool isPastAdsLevel()
    {
        var game = Game;
        return game.gameStutasData?.gameData is { } data && data.gameLevel > game.dataController.InstrialStartShowLvl;
    }
}
