using Dunmarrow.Game.model;

namespace Dunmarrow.Game.ui;

// Where the skill pop-ups hand a rewarded video to the advertisement layer and send a short purse to the gems.
public partial class mergeUIController
{
    /// <summary>Shows a rewarded video whose reward is the auto-merge run or the cool-down reset.</summary>
    private void showSkillVideo(VIDEO_ADS_REWARD_TYPE reward)
    {
        var ads = requireAds();
        ads.currVideoRewardTypes = reward;
        ads.showAds(0);
    }

    private void openGemShop() =>
        (requireGame().shopController ?? throw new InvalidOperationException("The game has no shop.")).fastOpenShowDiamodShop();
}
