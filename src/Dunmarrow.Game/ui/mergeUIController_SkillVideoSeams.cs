namespace Dunmarrow.Game.ui;

// Where the skill pop-ups hand a rewarded video to the advertisement layer.
public partial class mergeUIController
{
    private const int SkillVideoAutoMerge = 4;
    private const int SkillVideoResetSkill = 7;

    /// <summary>Shows a rewarded video whose reward is the auto-merge run or the cool-down reset.</summary>
    protected virtual void showSkillVideo(int reward)
    {
    }

    /// <summary>Opens the shop on its gem page, for a purchase short of diamonds.</summary>
    private void openGemShop()
    {
        shopUpdateMenu?.SetActive(true);
        for (var tab = 0; tab < equipShopUIStatus.Length; tab++)
        {
            equipShopUIStatus[tab].mergeGroup?.SetActive(tab == 3);
        }
    }
}
