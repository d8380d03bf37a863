namespace Dunmarrow.Engine.Services;

/// <summary>What kind of advertisement is on screen.</summary>
public enum AdFormat
{
    None,
    RewardedVideo,
    Interstitial,
}
