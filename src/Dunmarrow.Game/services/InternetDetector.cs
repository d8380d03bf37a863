using System.Collections;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.Time;
using Dunmarrow.Game.core;

namespace Dunmarrow.Game.services;

/// <summary>
/// The connectivity watch: looks at the network once every <see cref="repeatRate"/> seconds of real time
/// and holds the game, with <see cref="NoInternetUI"/> on screen, while the machine is offline.
/// </summary>
public sealed class InternetDetector : GameComponent, IWiringChecked, IBackKeyTaker
{
    public float repeatRate = 1;

    /// <summary>The offline notice.</summary>
    public GameObject NoInternetUI = null!;

    protected override void Start() => StartCoroutine(RepeatFunction());

    public IEnumerator RepeatFunction()
    {
        var wait = Wait.RealSeconds(repeatRate);
        while (true)
        {
            World.Log.Info("Repeating function called!");
            detectInternet();
            yield return wait;
        }
    }

    /// <summary>One check: the machine is asked off the main thread, and the answer is acted on when it comes in.</summary>
    public void detectInternet() => World.Services.Network.Check(onNetworkAnswer);

    private void onNetworkAnswer(bool online)
    {
        var game = Game ?? throw new InvalidOperationException("The connectivity watch runs only inside a game.");
        if (!online)
        {
            NoInternetUI.SetAsLastSibling();
            NoInternetUI.SetActive(true);
            game.holdWhileOffline(true);
        }
        else if (NoInternetUI.ActiveSelf || game.isHeldOffline)
        {
            // Also when something else hid the notice meanwhile: the hold must not outlive the outage.
            NoInternetUI.SetActive(false);
            game.holdWhileOffline(false);
        }
    }

    /// <summary>While the notice holds the game the back key does nothing: the quit window would open unseen under it.</summary>
    public bool takeBackKey() => NoInternetUI.ActiveSelf;

    public void checkWiring(WiringReport report)
    {
        report.Require(this, NoInternetUI, nameof(NoInternetUI));
        report.Require(this, World.FindObjectOfType<mergeGameController>(true) is { } game && game.backKeyTakers.Contains(this) ? this : null, "backKeyTakers entry");
    }
}
