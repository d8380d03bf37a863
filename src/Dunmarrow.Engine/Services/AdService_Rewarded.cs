namespace Dunmarrow.Engine.Services;

public sealed partial class AdService
{
    /// <summary>Placement reported when the game names none.</summary>
    public const string DefaultPlacement = "DefaultRewardedVideo";

    /// <summary>A rewarded video can be shown right now.</summary>
    public bool IsRewardedVideoAvailable => IsInitialized && _available && !IsShowing;

    /// <summary>
    /// Shows a rewarded video: opened now, then after the countdown the reward for <paramref name="placement"/>
    /// and the close. When it cannot play, only the failure callback comes, with the reason.
    /// </summary>
    public void ShowRewardedVideo(string placement = DefaultPlacement)
    {
        var reason = !IsInitialized ? "ads not started"
            : IsShowing ? "another ad is on screen"
            : !_available ? "no video available"
            : TakeFailure() | Outcome == AdOutcome.FailsToShow ? "the video failed to play"
            : null;
        if (reason != null)
        {
            _log.Info($"Ads: rewarded video failed: {reason}");
            Post(AdEvent.RewardedFailed, reason);
            return;
        }
        _placement = placement;
        BeginShow(AdFormat.RewardedVideo);
        Post(AdEvent.RewardedOpened);
    }
}
