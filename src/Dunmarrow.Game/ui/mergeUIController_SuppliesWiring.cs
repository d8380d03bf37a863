/*
 * Reports the scene objects, sprites and child paths that the Supplies and daily-quest windows
 * need. The Supplies paths repeat the strings its window code looks up, so a renamed child must be
 * changed in both places. Rows are checked one by one, with the index in the path or taken from
 * the array.
 */
using Dunmarrow.Game.core;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.ui;

// What the Supplies and daily-quest windows need from the scene.
public partial class mergeUIController
{
    private void checkSuppliesWiring(WiringReport report)
    {
        var ammo = heroAumnitionUI;
        report.Require(this, aumulationGetMenu, nameof(aumulationGetMenu));
        report.Require(this, ammo.heroMonsterDropBar, "heroAumnitionUI.heroMonsterDropBar");
        report.Require(this, ammo.heroBuyAumnitionBar, "heroAumnitionUI.heroBuyAumnitionBar");
        report.Require(this, ammo.selectDropBoxWindow, "heroAumnitionUI.selectDropBoxWindow");
        report.Require(this, ammo.amunitionNoticeWindow, "heroAumnitionUI.amunitionNoticeWindow");
        report.Require(this, dailyQuestBonusWindow, nameof(dailyQuestBonusWindow));
        report.Require(this, ammo.cashesSprite, "heroAumnitionUI.cashesSprite");
        report.Require(this, ammo.diamondSprite, "heroAumnitionUI.diamondSprite");
        report.RequireChildren(this, ammo.heroMonsterDropBar, "Button", "levelTxt");
        report.RequireChildren(this, ammo.heroBuyAumnitionBar, "Button", "Button/price");
        report.RequireChildren(this, ammo.selectDropBoxWindow, "panel/treasure_title_txt", "panel/spriteIcon", "panel/treasure_name_txt",
            "panel/LeftButton", "panel/RightButton", "panel/ADButton", "panel/diamondButton", "panel/diamondButton/price");
        report.RequireChildren(this, ammo.amunitionNoticeWindow, "panel/equip_icon", "panel/equip_name_txt", "panel/equip_content", "panel/equip_value_txt");
        // Passing null forces an entry that names both counts, such as 14 needed and 12 present;
        // the rows that do exist are still checked below.
        if (ammo.heroAumuitonInfor.Length < SupplyRules.BuffCount)
        {
            report.Require(this, null, $"heroAumuitonInfor (needs {SupplyRules.BuffCount} rows, has {ammo.heroAumuitonInfor.Length})");
        }
        for (var i = 0; i < ammo.heroAumuitonInfor.Length; i++)
        {
            // The last three paths are not used by the refresh: getNewAmunitionWindowEffect copies
            // the picture, name and description from them.
            report.RequireChildren(this, ammo.heroAumuitonInfor[i].bar, "levelTxt", "effect_num", "oldValue", "oldValue/newValue",
                "skill_icon", "name_title/skill_name", "content");
        }
        report.Require(this, dailyQuestMenu, nameof(dailyQuestMenu));
        report.RequireChildren(this, dailyQuestBonusWindow, "panel/doubleButton");
        // Without a game or a quest controller the list is empty, so no quest row is checked,
        // while the menu itself is still required above.
        var quests = Game?.dailyQuestController?.dailyQuests ?? Array.Empty<questAttri>();
        for (var i = 0; i < quests.Length; i++)
        {
            // The row path is relative to dailyQuestMenu and is the prefix of each child checked
            // for that quest.
            var row = QuestRowPath(i);
            report.RequireChildren(this, dailyQuestMenu, row + "/skill_icon", row + "/progress", row + "/money_num", row + "/content",
                row + "/getRewardButton", row + "/indicatorFinished");
        }
    }
}
