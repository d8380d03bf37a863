namespace Dunmarrow.Engine.Services;

public sealed partial class AdService
{
    /// <summary>Rewarded videos became available (true) or ran out (false).</summary>
    public event Action<bool>? OnRewardedVideoAvailabilityChanged;

    /// <summary>A rewarded video went full screen.</summary>
    public event Action? OnRewardedVideoOpened;

    /// <summary>The player watched to the end and earned the reward of this placement; comes before the close.</summary>
    public event Action<string>? OnRewarded;

    /// <summary>The rewarded video left the screen.</summary>
    public event Action? OnRewardedVideoClosed;

    /// <summary>A rewarded video could not be shown, with the reason; no open, reward or close follows.</summary>
    public event Action<string>? OnRewardedVideoFailed;

    /// <summary>An interstitial finished loading and can be shown.</summary>
    public event Action? OnInterstitialReady;

    /// <summary>An interstitial could not be loaded; the text says why.</summary>
    public event Action<string>? OnInterstitialLoadFailed;

    /// <summary>An interstitial opened.</summary>
    public event Action? OnInterstitialOpened;

    /// <summary>An interstitial was shown.</summary>
    public event Action? OnInterstitialShowSucceeded;

    /// <summary>An interstitial could not be shown; the text says why.</summary>
    public event Action<string>? OnInterstitialShowFailed;

    /// <summary>An interstitial closed.</summary>
    public event Action? OnInterstitialClosed;

    /// <summary>
    /// Unsubscribes every handler that is a method of <paramref name="owner"/>, so a destroyed component
    /// hears nothing more. Handlers written as lambdas cannot be traced to their component: remove those in OnDestroy.
    /// </summary>
    internal void DropHandlersOf(object owner)
    {
        OnRewardedVideoAvailabilityChanged = Strip(OnRewardedVideoAvailabilityChanged, owner);
        OnRewardedVideoOpened = Strip(OnRewardedVideoOpened, owner);
        OnRewarded = Strip(OnRewarded, owner);
        OnRewardedVideoClosed = Strip(OnRewardedVideoClosed, owner);
        OnRewardedVideoFailed = Strip(OnRewardedVideoFailed, owner);
        OnInterstitialReady = Strip(OnInterstitialReady, owner);
        OnInterstitialLoadFailed = Strip(OnInterstitialLoadFailed, owner);
        OnInterstitialOpened = Strip(OnInterstitialOpened, owner);
        OnInterstitialShowSucceeded = Strip(OnInterstitialShowSucceeded, owner);
        OnInterstitialShowFailed = Strip(OnInterstitialShowFailed, owner);
        OnInterstitialClosed = Strip(OnInterstitialClosed, owner);
    }

    private static T? Strip<T>(T? handlers, object owner) where T : Delegate
    {
        if (handlers == null)
        {
            return null;
        }
        // Nearly every destroyed component owns none of these handlers: look without copying the list first.
        var owns = false;
        foreach (var d in Delegate.EnumerateInvocationList(handlers))
        {
            if (ReferenceEquals(d.Target, owner))
            {
                owns = true;
                break;
            }
        }
        if (!owns)
        {
            return handlers;
        }
        foreach (var d in handlers.GetInvocationList())
        {
            if (ReferenceEquals(d.Target, owner))
            {
                handlers = (T?)Delegate.Remove(handlers, d);
            }
        }
        return handlers;
    }

    private void Raise(AdEvent e, string? text)
    {
        switch (e)
        {
            case AdEvent.RewardedAvailable:
                OnRewardedVideoAvailabilityChanged?.Invoke(true);
                break;
            case AdEvent.RewardedUnavailable:
                OnRewardedVideoAvailabilityChanged?.Invoke(false);
                break;
            case AdEvent.RewardedOpened:
                OnRewardedVideoOpened?.Invoke();
                break;
            case AdEvent.Rewarded:
                OnRewarded?.Invoke(text ?? "");
                break;
            case AdEvent.RewardedClosed:
                OnRewardedVideoClosed?.Invoke();
                break;
            case AdEvent.RewardedFailed:
                OnRewardedVideoFailed?.Invoke(text ?? "");
                break;
            case AdEvent.InterstitialReady:
                OnInterstitialReady?.Invoke();
                break;
            case AdEvent.InterstitialLoadFailed:
                OnInterstitialLoadFailed?.Invoke(text ?? "");
                break;
            case AdEvent.InterstitialOpened:
                OnInterstitialOpened?.Invoke();
                break;
            case AdEvent.InterstitialShowSucceeded:
                OnInterstitialShowSucceeded?.Invoke();
                break;
            case AdEvent.InterstitialShowFailed:
                OnInterstitialShowFailed?.Invoke(text ?? "");
                break;
            case AdEvent.InterstitialClosed:
                OnInterstitialClosed?.Invoke();
                break;
        }
    }
}
