/*
 * Creates the five skill buttons in one loop and gives the UI controller a record for each,
 * holding the button, its cool-down mask, two timers and its normal sprite. The last index is the
 * auto-merge button, which takes a different branch: it opens a window, has a hint hand and a
 * pulse, and starts hidden. The other four start visible but locked and pass their index to the
 * game's heroSkill when pressed. The reset button is added last, to the left of the row.
 */
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.UI;
using Dunmarrow.Game.board;
using Dunmarrow.Game.core;
using Dunmarrow.Game.model;
using Dunmarrow.Game.ui;

namespace Dunmarrow.Game.scene;

/// <summary>
/// The boost-skill buttons 0 to 3 and the auto-merge button 4 on the ground strip under the fighters, and the
/// reset-skill button beside them. A locked skill shows the lock look and its unlock level.
/// </summary>
public static class FeatureButtonsSkillBuilder
{
    public const float Size = 48;
    /// <summary>
    /// The strip ends 2 above the bottom of the battle area, so a change of Size moves its top as
    /// well.
    /// </summary>
    public const float Top = MainCanvasBuilder.BattleHeight - Size - 2;
    /// <summary>
    /// Looks and Names are read with the same index, and the length of Looks sets the number of
    /// buttons. Add to both at once and keep auto-merge last, because the loop recognises it by
    /// position.
    /// </summary>
    private static readonly string[] Looks = { "skill_btn_rampage", "skill_btn_strike", "skill_btn_eye", "skill_btn_gold", "skill_btn_auto" };
    private static readonly string[] Names = { "screen_skill_0", "screen_skill_1", "screen_skill_2", "screen_skill_3", "screen_skill_auto" };

    public static void Build(GameObject canvas, mergeUIController ui, mergeGameController game)
    {
        var group = Ui.Box(canvas, "skillGroup", 0, Top, 540, Size);
        ui.heroSkillLockSprite = GameSprites.Get("skill_btn_locked", (int)Size, (int)Size);
        var levels = game.GameObject.RequireComponent<STGDataController>().tolvaneUnlockSkillGameLevel;
        var buttons = new heroSkillBtnAttri[Looks.Length];
        for (var i = 0; i < Looks.Length; i++)
        {
            // The row is laid out from the right edge: button 0 starts at 540 - 5 * 54 - 2 = 268
            // and button 4 at 484, ending at 532.
            var x = 540 - (Looks.Length - i) * (Size + 6) - 2;
            var auto = i == Looks.Length - 1;
            // The press action needs its own copy: a for loop has one i for all rounds, so a
            // captured i would be 5 by the time a button is pressed.
            var skill = i;
            // heroSkill is read at the press and not here, so it may still be unset while the
            // scene is being built.
            Action press = auto ? ui.openAutoMergeWindow : () => game.heroSkill!.clickSkillBtn(skill);
            var button = Ui.Button(group, "skillBtn" + i, x, 0, Size, Size, "", press, auto ? Looks[i] : "skill_btn_locked");
            var o = button.GameObject;
            var mask = Ui.Image(Ui.Fill(o, "mask", 2), "circle", new Color(0, 0, 0, 0.55f));
            // Filled with an amount of 0, the dark circle covers nothing at first; raising the
            // amount covers the button as a turning sector.
            mask.Type = ImageType.Filled;
            mask.FillAmount = 0;
            mask.FillMethod = FillMethod.Radial360;
            // Both timers take the same place in the middle of the button and start hidden; the
            // colour tells them apart, white for the interval and gold for the duration.
            var interval = Ui.Label(o, "intervalTimer", -4, Size / 2 - 10, Size + 8, 20, "", 14, Color.White);
            interval.GameObject.SetActive(false);
            var duration = Ui.Label(o, "durationTimer", -4, Size / 2 - 10, Size + 8, 20, "", 14, Ui.Gold);
            duration.GameObject.SetActive(false);
            var record = new heroSkillBtnAttri
            {
                skillBtn = button,
                skillMask = mask,
                skillIntervalTimer = interval.GameObject,
                skillDurationTimer = duration.GameObject,
                normalSprite = GameSprites.Get(Looks[i], (int)Size, (int)Size),
                name = Ui.T(Names[i]),
            };
            if (!auto)
            {
                // A locked button takes no presses; whoever unlocks it must make it interactable,
                // change the sprite and hide unlockInfor.
                button.Interactable = false;
                // Two lines: the unlock level, then the word for unlock (initSkillBtnStatus writes them).
                // The unlock level over the word for unlock (initSkillBtnStatus writes them); long words wrap.
                var locked = Ui.Box(o, "unlockInfor", -3, 6, Size + 6, Size - 6);
                Ui.Image(Ui.Fill(locked, "bg"), "panel_dark", new Color(1, 1, 1, 0.8f));
                // If the balance data has fewer levels than there are skills, the caption shows
                // "?" instead of failing on the index.
                var caption = Ui.Label(locked, "lvlUnlock", 1, 0, Size + 4, Size - 6,
                    Ui.T("skill_word_unlock_level") + (i < levels.Length ? levels[i].ToString(System.Globalization.CultureInfo.InvariantCulture) : "?") + Ui.T("skill_btn_unlock"),
                    11, Color.White, wrap: true);
                caption.MinFontSize = 8;
                record.unlockInfor = locked;
            }
            else
            {
                var hand = Ui.Box(o, "hand", Size - 28, -30, 40, 40);
                Ui.Image(hand, "icon_hand");
                hand.AddComponent<mergeHintPulse>();
                hand.SetActive(false);
                var pulse = o.AddComponent<Engine.Tweens.TweenAnimation>();
                pulse.Kind = Engine.Tweens.TweenAnimationKind.Scale;
                pulse.EndValue = new System.Numerics.Vector3(1.1f, 1.1f, 1f);
                pulse.Duration = 0.6f;
                pulse.Loops = -1;
                pulse.LoopType = Engine.Tweens.LoopType.Yoyo;
                pulse.Ease = Engine.Tweens.Ease.InOutSine;
                // Switched off last, once its hand and pulse are in place; showing the button is
                // left to other code.
                o.SetActive(false);
            }
            buttons[i] = record;
        }
        ui.heroSkillBtns = buttons;

        // With five buttons the x is 222, so the 40 wide button ends at 262, 6 before the first
        // skill button. Its y of 4 centres it in the 48 high strip.
        var reset = Ui.Button(group, "resetSkillBtn", 540 - Looks.Length * (Size + 6) - 8 - 40, 4, 40, 40, "", ui.openResetSkillWindow, "skill_btn_reset");
        reset.GameObject.SetActive(false);
        ui.resetSkillBtn = reset.GameObject;
    }
}
