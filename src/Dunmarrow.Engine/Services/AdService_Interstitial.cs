namespace Dunmarrow.Engine.Services;

public sealed partial class AdService
{
    private double _loadLeft = -1;

    /// <summary>An interstitial is loaded and waiting to be shown.</summary>
    public bool IsInterstitialReady { get; private set; }

    /// <summary>True while an interstitial is loading.</summary>
    public bool IsInterstitialLoading => _loadLeft >= 0;

    /// <summary>Whether the bottom banner is on screen.</summary>
    public bool IsBannerShown { get; private set; }

    /// <summary>Starts loading an interstitial; ready or load-failed follows after <see cref="LoadSeconds"/>.</summary>
    public void LoadInterstitial()
    {
        if (!IsInitialized)
        {
            Post(AdEvent.InterstitialLoadFailed, "ads not started");
            return;
        }
        if (IsInterstitialReady || IsInterstitialLoading)
        {
            return;
        }
        _loadLeft = LoadSeconds;
    }

    /// <summary>Shows the loaded interstitial: opened and show-succeeded now, closed after the countdown.</summary>
    public void ShowInterstitial()
    {
        var reason = !IsInterstitialReady ? "no interstitial loaded"
            : IsShowing ? "another ad is on screen"
            : TakeFailure() ? "the interstitial failed to play"
            : null;
        if (reason != null)
        {
            // A failed show spends the loaded ad, so the game has to load another.
            IsInterstitialReady = false;
            _log.Info($"Ads: interstitial failed: {reason}");
            Post(AdEvent.InterstitialShowFailed, reason);
            return;
        }
        IsInterstitialReady = false;
        BeginShow(AdFormat.Interstitial);
        Post(AdEvent.InterstitialOpened);
        Post(AdEvent.InterstitialShowSucceeded);
    }

    /// <summary>Prepares the standard banner at the bottom of the screen; nothing shows until <see cref="DisplayBanner"/>.</summary>
    public void LoadBanner()
    {
    }

    /// <summary>Shows the banner (once the mediation has started).</summary>
    public void DisplayBanner() => IsBannerShown = IsInitialized;

    /// <summary>Hides the banner.</summary>
    public void HideBanner() => IsBannerShown = false;

    private void UpdateLoad(double dt)
    {
        if (_loadLeft < 0)
        {
            return;
        }
        _loadLeft = SkipCountdown ? 0 : _loadLeft - dt;
        if (_loadLeft > Epsilon)
        {
            return;
        }
        _loadLeft = -1;
        if (_available && !TakeFailure())
        {
            IsInterstitialReady = true;
            Post(AdEvent.InterstitialReady);
        }
        else
        {
            Post(AdEvent.InterstitialLoadFailed, "no fill");
        }
    }
}
