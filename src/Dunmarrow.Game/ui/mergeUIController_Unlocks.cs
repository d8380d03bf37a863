/*
 * Opens the skill, feature, auto-merge and pet-shard buttons as the save and the game level allow.
 * The methods compare the present state with what should show, through saved flags, one-off
 * tutorial marks and ActiveSelf, so a repeated call changes nothing more while that state stays
 * the same. Using a feature sets its tutorial mark elsewhere in the class, and that ends its hint
 * here.
 */
using Dunmarrow.Engine.UI;
using Dunmarrow.Game.core;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.ui;

public partial class mergeUIController
{
    // Boost skills unlock by level: the flag is saved, the pop-up queued, the button opened.
    private void unlockSkillsByLevel(mergeGameController game, gameSaveStatus data, heroAttribute hero)
    {
        var levels = game.dataController.tolvaneUnlockSkillGameLevel;
        // One index serves the level list, the saved flags and the buttons, so the flags must be
        // at least as long as the level list.
        for (var i = 0; i < levels.Length; i++)
        {
            if (debugStatusLog)
            {
                World.Log.Info("heroskillUnlock" + i + ":" + (hero.isHeroSkillUnlocked[i] ? "True" : "False"));
            }
            // Skips this skill but looks at the rest, so the levels need not be in ascending
            // order: with 5, 20 and 10 at game level 10, skills 0 and 2 open.
            if (data.gameLevel < levels[i])
            {
                continue;
            }
            // The saved flag makes the notice appear once; it is set even when the scene has no
            // button for the skill.
            if (!hero.isHeroSkillUnlocked[i])
            {
                hero.isHeroSkillUnlocked[i] = true;
                if (i < heroSkillBtns.Length)
                {
                    var skill = heroSkillBtns[i];
                    showUnlockNotice(UI_UNLOCK_TYPE.SKILL_TYPE, skill.name, skill.normalSprite);
                    skill.skillBtn!.GameObject.RequireComponent<Image>().Sprite = skill.normalSprite;
                    skill.skillBtn.Interactable = true;
                    skill.unlockInfor!.SetActive(false);
                }
            }
            // Past the level test but outside the flag test, so the reset button also comes back
            // for skills unlocked in an earlier session.
            if (resetSkillBtn is { ActiveSelf: false })
            {
                resetSkillBtn.SetActive(true);
            }
        }
    }

    // A feature just opened whose one-off hint is still due: the button opens with its hand until first used.
    private void showPendingFeatureHints(mergeGameController game)
    {
        for (var i = 0; i < funcBtns.Length; i++)
        {
            var entry = funcBtns[i];
            // Due means that the feature's window is not open and its tutorial mark is not set;
            // other button types get no hint.
            var due = entry.btnType switch
            {
                UI_FUNC_BTN_TYPE.HERO_UPDATE_TYPE => isHidden(heroUpdateMenu) && !game.isTutorialOneceFinished(TUTORIAL_ONECE_TYPE.HERO_ATTRI_UPDATE),
                UI_FUNC_BTN_TYPE.AMUNITION_SHOP_TYPE => isHidden(aumulationGetMenu) && !game.isTutorialOneceFinished(TUTORIAL_ONECE_TYPE.AUMULATION_ATTRI),
                UI_FUNC_BTN_TYPE.PET_FUNC_TYPE => isHidden(petMenu) && !game.isTutorialOneceFinished(TUTORIAL_ONECE_TYPE.PET_ATTRI),
                _ => false,
            };
            if (!due || entry.btn is not { } btn)
            {
                continue;
            }
            if (btn.GetComponent<Button>() is { } button)
            {
                button.Interactable = true;
            }
            entry.icon.SetActive(true);
            entry.lockIcon.SetActive(false);
            entry.hand.SetActive(true);
        }
    }

    // Auto-merge appears at its level; while its one-off hint is due it appears with a hand.
    private void showAutoMergeButton(mergeGameController game, gameSaveStatus data)
    {
        var button = heroSkillBtns[AutoMergeButton].skillBtn!.GameObject;
        // With the hint used up, a hidden button returns only when isFeatureOpen accepts its
        // level.
        if (game.isTutorialOneceFinished(TUTORIAL_ONECE_TYPE.AUTO_MERGE))
        {
            if (!button.ActiveSelf && isFeatureOpen(data, game.dataController.AutoMergeFucUnlockLvl))
            {
                button.SetActive(true);
            }
        }
        else if (!button.ActiveSelf)
        {
            button.SetActive(true);
            button.Require("hand").SetActive(true);
        }
    }

    // The free pet-shard offer for the pet of the current scene, while that pet is still to be earned.
    private void showFreePetShardButton(mergeGameController game, gameSaveStatus data)
    {
        var scene = data.gameSceneIndex;
        // The scene index picks both the pet and its shard goal, so it must fit both arrays;
        // otherwise the button is left as it is.
        if (petShardBtn == null || scene < 0 || scene >= data.petAttributes.Length || scene >= petUnlockShardsNums.Length)
        {
            return;
        }
        var pet = data.petAttributes[scene];
        // With a goal of 10, 10 shards hide the offer. Below the goal, scene 0 shows it only with
        // at least one shard and the pet level reached; later scenes need neither, only a pet
        // still locked.
        if (pet.currShardsNum >= petUnlockShardsNums[scene])
        {
            petShardBtn.SetActive(false);
        }
        else if (!petShardBtn.ActiveSelf && !pet.isUnlocked
            && ((pet.currShardsNum > 0 && data.gameLevel >= game.dataController.PetFucUnlockLvl) || scene > 0))
        {
            petShardBtn.SetActive(true);
        }
    }

    /// <summary>
    /// A window that is null counts as hidden too.
    /// </summary>
    private static bool isHidden(Engine.Scenes.GameObject? window) => window is not { ActiveSelf: true };
}
