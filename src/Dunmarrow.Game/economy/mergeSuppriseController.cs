using Dunmarrow.Engine.Scenes;
using Dunmarrow.Game.core;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.economy;

/// <summary>
/// The advertisement layer (rewarded videos, interstitials, the banner, and the reward dispatch every
/// rewarded request is paid through) and the surprise gifts.
/// </summary>
public partial class mergeSuppriseController : Component
{
    /// <summary>Typed reward of the rewarded video now pending.</summary>
    public VIDEO_ADS_REWARD_TYPE currVideoRewardTypes = VIDEO_ADS_REWARD_TYPE.NONE;

    // The five pending flags, paid (or cleared) in this order.
    public bool isOfflineMoneyWatch;
    public bool isSurpriseWatch;
    public bool isOpenDropBoxWatch;
    public bool isShopGetDiamondWatch;
    public bool isShopGetCashWatch;

    /// <summary>Set from the start and never cleared: the offline-gold window takes the video path.</summary>
    public bool isOfflineVideoAvail = true;

    // Follow-ups of the interstitial close; no game code sets them.
    public bool isNextLevelShowInterstitle;
    public bool isFlyMoneyShowInterstitle;

    public bool isAdsSdkInited;
    public bool isMusicPlayingBeforeAds;
    public bool isSoundOnBeforeAds;

    /// <summary>Interstitial opportunities counted since the last interstitial was started (this run only).</summary>
    public int currInstrialChanceNum;
    public float minInstrialInaterval = 120;
    public float maxInstrialInaterval = 300;
    public float currInstrialInterval = 60;
    public bool isNeedShowInstrialAds;

    /// <summary>The application key of the mediation service (8 lower-case hex digits); never logged.</summary>
    public string appKey = "";

    /// <summary>Overlay shown while an ad is about to play.</summary>
    public GameObject AdsReadyToPlayUI = null!;
    public GameObject NoInternetUI = null!;
    public GameObject coinCashPrefab = null!;

    private GameStats stats => Game.stats;

    protected override void Awake() => initAdsSdk();

    protected override void Start() => startAnalyticsCheck();

    private mergeGameController Game => mergeGameController.Of(World)
        ?? throw new InvalidOperationException("The advertisement layer runs only inside a game.");

    /// <summary>Starts the service once with the application key and registers its handlers.</summary>
    public void initAdsSdk()
    {
        if (!isAdsSdkInited)
        {
            if (!adsSettings.IsValidAppKey(appKey))
            {
                throw new InvalidOperationException("The ads application key must be 8 lower-case hex digits.");
            }
            var ads = World.Services.Ads;
            ads.Init(appKey);
            ads.OnRewardedVideoOpened += actionForSdkRewardDidOpen;
            ads.OnRewardedVideoClosed += RewardedVideoAdClosedEvent;
            ads.OnRewardedVideoAvailabilityChanged += RewardedVideoOnAdAvailable;
            ads.OnRewardedVideoFailed += RewardedVideoAdShowFailedEvent;
            ads.OnRewarded += RewardedVideoAdRewardedEvent;
            ads.OnInterstitialReady += InterstitialAdAvailabilityChangedEvent;
            ads.OnInterstitialLoadFailed += InterstitialAdLoadFailedEvent;
            ads.OnInterstitialOpened += InterstitialAdOpenedEvent;
            ads.OnInterstitialShowSucceeded += InterstitialAdShowedEvent;
            ads.OnInterstitialShowFailed += InterstitialOnAdShowFailedEvent;
            ads.OnInterstitialClosed += InterstitialAdClosedEvent;
        }
        isAdsSdkInited = true;
        Invoke("delayShowSurprise", 0.2);
    }
}
