using Dunmarrow.Game.model;
using System.Globalization;
using Dunmarrow.Engine.Tweens;
using Dunmarrow.Engine.UI;
using Dunmarrow.Game.core;

namespace Dunmarrow.Game.ui;

// The five skill buttons of the battle: locked, ready, running (mask full) and cooling (mask and timer).
public partial class mergeUIController
{
    /// <summary>A regular skill is one with an unlock level (0 to 3); the auto-merge button (4) is never locked.</summary>
    private bool isRegularSkill(int skill) => skill < Game!.dataController.tolvaneUnlockSkillGameLevel.Length;

    private bool isSkillUnlocked(int skill)
    {
        // No save yet (the first run): every skill is locked.
        var flags = requireGame().gameStutasData?.gameData.heroGameAttri.isHeroSkillUnlocked;
        return flags != null && skill < flags.Length && flags[skill];
    }

    /// <summary>
    /// The buttons' looks from the save: unlocked skills and the auto-merge button show their picture, a
    /// locked skill the lock and its unlock level. A ready unlocked skill can be pressed.
    /// </summary>
    public void initSkillBtnStatus()
    {
        var game = Game!;
        var levels = game.dataController.tolvaneUnlockSkillGameLevel;
        var texts = Content.Texts;
        for (var k = 0; k < heroSkillBtns.Length; k++)
        {
            var b = heroSkillBtns[k];
            var image = b.skillBtn!.GetComponent<Image>()!;
            if (!isRegularSkill(k) || isSkillUnlocked(k))
            {
                image.Sprite = b.normalSprite;
                // The auto-merge button has no lock caption.
                if (isRegularSkill(k))
                {
                    b.unlockInfor!.SetActive(false);
                }
                if (isRegularSkill(k) && game.heroSkill!.isSkillReady(k))
                {
                    b.skillBtn.Interactable = true;
                }
            }
            else
            {
                image.Sprite = heroSkillLockSprite;
                b.skillBtn.Interactable = false;
                var caption = b.unlockInfor ?? throw new InvalidOperationException("Skill button " + k + " has no lock caption.");
                caption.SetActive(true);
                var label = caption.Require("lvlUnlock").RequireComponent<Text>();
                label.Value = texts["skill_word_unlock_level"] + levels[k].ToString(CultureInfo.InvariantCulture) + texts["skill_btn_unlock"];
            }
        }
    }

    /// <summary>The skill has started: the button cannot be pressed and its mask is full.</summary>
    public void startSkill(int skill)
    {
        var b = heroSkillBtns[skill];
        b.skillBtn!.Interactable = false;
        if (!isRegularSkill(skill))
        {
            b.skillMask!.FillAmount = 1;
            b.skillDurationTimer!.SetActive(true);
        }
        else if (isSkillUnlocked(skill))
        {
            b.skillMask!.FillAmount = 1;
        }
    }

    /// <summary>One cool-down step: the mask shows the share left, the timer the time left.</summary>
    public void refreshSkillInterval(int skill, float fill, string text)
    {
        if (isRegularSkill(skill) && !isSkillUnlocked(skill))
        {
            return;
        }
        var b = heroSkillBtns[skill];
        b.skillMask!.FillAmount = fill;
        b.intervalText.Value = text;
    }

    /// <summary>The running time shown on a button that has a duration timer.</summary>
    public void refreshSkillDuration(int skill, string text)
    {
        var b = heroSkillBtns[skill];
        if ((!isRegularSkill(skill) || isSkillUnlocked(skill)) && b.skillDurationTimer != null)
        {
            b.durationText.Value = text;
        }
    }

    /// <summary>The run is over and the cool-down begins: the timer shows, the button stays unpressable.</summary>
    public void stopSkill(int skill)
    {
        var b = heroSkillBtns[skill];
        if (!isRegularSkill(skill))
        {
            b.skillIntervalTimer!.SetActive(true);
            completeAutoMergeTween();
            b.skillDurationTimer!.SetActive(false);
            b.skillBtn!.Interactable = false;
        }
        else if (isSkillUnlocked(skill))
        {
            b.skillIntervalTimer!.SetActive(true);
            // A cool-down resumed after a restart starts here, without a press: the button must not be pressable.
            b.skillBtn!.Interactable = false;
        }
    }

    /// <summary>The cool-down is over: the button is ready (a locked one stays locked, after a surprise gift's run).</summary>
    public void stopSkillInterval(int skill)
    {
        var b = heroSkillBtns[skill];
        b.skillBtn!.Interactable = !isRegularSkill(skill) || isSkillUnlocked(skill);
        b.skillMask!.FillAmount = 0;
        b.skillIntervalTimer!.SetActive(false);
    }

    /// <summary>A surprise gift took over the skill: no cool-down shows, the mask is full while it runs.</summary>
    public void resetSurpriseSkill(int skill)
    {
        var b = heroSkillBtns[skill];
        b.skillIntervalTimer!.SetActive(false);
        if (isSkillUnlocked(skill))
        {
            b.skillMask!.FillAmount = 1;
        }
    }

    /// <summary>Stops the auto-merge button's pulse at its end look.</summary>
    public void completeAutoMergeTween() => autoMergeTween().Complete();

    /// <summary>Plays the auto-merge button's pulse again from its start.</summary>
    public void restartAutoMergeTween() => autoMergeTween().Restart();

    private TweenAnimation autoMergeTween() => heroSkillBtns[AutoMergeButton].skillBtn!.GameObject.RequireComponent<TweenAnimation>();
}
