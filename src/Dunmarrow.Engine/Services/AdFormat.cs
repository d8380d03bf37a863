namespace Dunmarrow.Engine.Services;

/// <summary>What kind of advertisement is on screen.</summary>
public enum AdFormat
{
    /// <summary>No advertisement.</summary>
    None,
    /// <summary>A rewarded video the player asked for.</summary>
    RewardedVideo,
    /// <summary>A full-screen advertisement between plays.</summary>
    Interstitial,
}
