namespace Dunmarrow.Engine.Services;

/// <summary>The callbacks the ad service queues, by code.</summary>
internal enum AdEvent
{
    RewardedAvailable,
    RewardedUnavailable,
    RewardedOpened,
    Rewarded,
    RewardedClosed,
    RewardedFailed,
    InterstitialReady,
    InterstitialLoadFailed,
    InterstitialOpened,
    InterstitialShowSucceeded,
    InterstitialShowFailed,
    InterstitialClosed,
}
