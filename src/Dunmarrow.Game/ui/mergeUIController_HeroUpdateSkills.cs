/*
 * Fills the skill page of the hero-upgrade window from the hero's unlock flags and skill levels
 * and the skill settings in game.heroSkill. An unlocked row gets its level, present and next
 * cool-down and price, while a locked one gets a lock and placeholder texts. Both branches set the
 * same group of objects to opposite states, so a row comes out right whichever state it showed
 * before.
 */
using System.Globalization;
using Dunmarrow.Engine.UI;
using Dunmarrow.Game.core;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.ui;

// Page 1 of the hero-upgrade window: the four boost skills.
public partial class mergeUIController
{
    private void refreshSkillPage(mergeGameController game, heroAttribute hero, heroUpdateUIAttri[] rows)
    {
        var data = game.dataController;
        var texts = Content.Texts;
        var skills = game.heroSkill!.heroBoostSkillParameter;
        // One index runs through the rows, unlock flags, levels, settings and unlock levels, so
        // these must share one order.
        for (var j = 0; j < rows.Length && j < RowsPerPage; j++)
        {
            var r = rows[j];
            if (hero.isHeroSkillUnlocked[j])
            {
                ShowOnly(r.contentTxt, true);
                ShowOnly(r.lockIcon, false);
                ShowOnly(r.lockInforTxt, false);
                ShowOnly(r.updateBtn, true);
                ShowOnly(r.currentBoostValueTxt!.GameObject, true);
                var level = hero.heroSkillLvl[j];
                var cfg = skills[j];
                SetText(r.levelTxt, texts["skill_word_level"] + level.ToString(CultureInfo.InvariantCulture));
                // The cast drops the fraction. With 29.7 the row shows 29 now; next is 28 for the
                // first skill (28.7 cut) and 27 for the others (27.7 cut).
                SetText(r.currentBoostValueTxt, ((int)cfg.updatedInterval).ToString(CultureInfo.InvariantCulture));
                // A shown cool-down below nothing would be a wrong promise: the next level can at best make it 0.
                var after = Math.Max(0, (int)(cfg.updatedInterval - (j == 0 ? 1 : 2)));
                SetText(r.updatedBoostValueTxt, after.ToString(CultureInfo.InvariantCulture));
                var price = data.caculateTolvaneSkillUpdateCost(j, level, 0);
                SetText(r.updatMoneyTxt, data.changeBigNumToGameStr(price));
                var button = upgradeButton(r);
                button.Interactable = price <= hero.moneyNum;
                // Has to follow the ordinary writes, since it replaces the level and price texts
                // and switches the button off even when the hero could pay.
                if (level >= cfg.maxSkillLevel)
                {
                    button.Interactable = false;
                    SetText(r.levelTxt, texts["skill_word_max"] + cfg.maxSkillLevel.ToString(CultureInfo.InvariantCulture));
                    SetText(r.updatMoneyTxt, texts["skill_word_max"]);
                }
            }
            else
            {
                ShowOnly(r.contentTxt, false);
                ShowOnly(r.lockIcon, true);
                ShowOnly(r.lockInforTxt, true);
                ShowOnly(r.updateBtn, false);
                SetText(r.levelTxt, texts["skill_word_level"] + "???");
                SetText(r.updatMoneyTxt, "????");
                // The first row's unlock label is left as it stands; later rows get the game level
                // at which their skill unlocks.
                if (j > 0)
                {
                    var label = r.lockInforTxt!.Require("unlockLvlTxt").RequireComponent<Text>();
                    label.Value = texts["skill_word_unlock_level"] + data.tolvaneUnlockSkillGameLevel[j].ToString(CultureInfo.InvariantCulture);
                }
            }
        }
    }
}
