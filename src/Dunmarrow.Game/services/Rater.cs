using System.Globalization;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Game.core;

namespace Dunmarrow.Game.services;

/// <summary>
/// The rating prompt. The starts of the game are counted down in the stored preferences; from the sixth
/// start on, while online, the prompt shows at every start until one of its buttons is pressed. The later
/// button puts it off by <see cref="remindLaterLaunchCount"/> starts. Also sends the share text.
/// </summary>
public sealed partial class Rater : GameComponent, IWiringChecked, IBackKeyTaker
{
    public const string FirstTimeKey = "FirstTimeRater";
    public const string CounterKey = "CounterRater";

    /// <summary>What the rate button leaves in the counter: far more starts than anyone plays.</summary>
    public const string RatedCounter = "100000";

    /// <summary>The prompt panel with its two buttons.</summary>
    public GameObject raterObj = null!;

    public int initialLaunchCount = 5;
    public int remindLaterLaunchCount = 15;

    /// <summary>The game's store page (designer data).</summary>
    public string rateURL = "";

    protected override void Start() => showAPIRaterFinalX();

    public void showAPIRaterFinalX()
    {
        raterObj.SetActive(false);
        showAPIRateFinal();
    }

    public void showAPIRateFinal()
    {
        if (canShowRateIt() && checkNetworkAvailability())
        {
            rateAppShow();
        }
    }

    /// <summary>Counts one start; true when the count has run out.</summary>
    public bool canShowRateIt()
    {
        var prefs = World.Storage.Preferences;
        var first = prefs.GetString(FirstTimeKey);
        if (first == "no")
        {
            var stored = prefs.GetString(CounterKey);
            if (long.TryParse(stored, NumberStyles.Integer, CultureInfo.InvariantCulture, out var left))
            {
                var c = left - 1;
                if (c < 1)
                {
                    return true;
                }
                prefs.SetString(CounterKey, c.ToString(CultureInfo.InvariantCulture));
                return false;
            }
            // A counter that is no number would keep the prompt away for good: count afresh instead.
            World.Log.Warning($"Rater: the stored start counter '{stored}' is not a number; counting the starts afresh.");
        }
        prefs.SetString(FirstTimeKey, "no");
        prefs.SetString(CounterKey, initialLaunchCount.ToString(CultureInfo.InvariantCulture));
        return false;
    }

    public bool checkNetworkAvailability() => World.Services.Network.IsOnline;

    public void rateAppShow() => raterObj.SetActive(true);

    public void btnRatingRateIt()
    {
        World.Storage.Preferences.SetString(CounterKey, RatedCounter);
        World.Services.Store.OpenUrl(getRateURL());
        raterObj.SetActive(false);
    }

    public void btnRatingRemindMeLater()
    {
        World.Storage.Preferences.SetString(CounterKey, remindLaterLaunchCount.ToString(CultureInfo.InvariantCulture));
        raterObj.SetActive(false);
    }

    public string getRateURL() => rateURL;

    /// <summary>The back key closes the share notice, or answers the prompt as its later button does.</summary>
    public bool takeBackKey()
    {
        if (shareNotice.ActiveSelf)
        {
            hideShareNotice();
            return true;
        }
        if (raterObj.ActiveSelf)
        {
            btnRatingRemindMeLater();
            return true;
        }
        return false;
    }

    public void checkWiring(WiringReport report)
    {
        report.Require(this, raterObj, nameof(raterObj));
        report.Require(this, World.FindObjectOfType<mergeGameController>(true) is { } game && game.backKeyTakers.Contains(this) ? this : null, "backKeyTakers entry");
        report.Require(this, shareNotice, nameof(shareNotice));
        report.RequireChildren(this, shareNotice, "panel/copiedTxt", "panel/failedTxt");
    }
}
