/*
 * Collects in a WiringReport the scene references that the skill buttons, the hero-upgrade window
 * and the two pop-ups rely on, each under a name that tells where it belongs. The button code uses
 * many of them without a null test, so a reference newly used there needs an entry here too.
 */
using Dunmarrow.Engine.Tweens;
using Dunmarrow.Game.core;

namespace Dunmarrow.Game.ui;

// The skill buttons, the hero-upgrade window and the two skill pop-ups, for the scene check.
public partial class mergeUIController
{
    /// <summary>The last skill button: auto-merge, never locked, with a pulse and a one-off hint hand.</summary>
    private const int AutoMergeButton = 4;

    private void checkSkillWiring(WiringReport report)
    {
        // A short array is turned into null so that it is reported like a missing reference: 4
        // buttons give null, 5 pass.
        report.Require(this, heroSkillBtns.Length >= 5 ? heroSkillBtns : null, "heroSkillBtns (5 buttons)");
        for (var k = 0; k < heroSkillBtns.Length; k++)
        {
            var b = heroSkillBtns[k];
            report.Require(this, b.skillBtn, $"heroSkillBtns[{k}].skillBtn");
            report.Require(this, b.skillMask, $"heroSkillBtns[{k}].skillMask");
            report.Require(this, b.skillIntervalTimer, $"heroSkillBtns[{k}].skillIntervalTimer");
            report.Require(this, b.normalSprite, $"heroSkillBtns[{k}].normalSprite");
            // Buttons 0 to 3 carry a lock caption; initSkillBtnStatus throws when a locked one
            // lacks it.
            if (k < AutoMergeButton)
            {
                report.Require(this, b.unlockInfor, $"heroSkillBtns[{k}].unlockInfor");
            }
        }
        // The length check above only reports and the method goes on, so index 4 must be guarded
        // here.
        if (heroSkillBtns.Length > AutoMergeButton)
        {
            var auto = heroSkillBtns[AutoMergeButton];
            report.Require(this, auto.skillDurationTimer, $"heroSkillBtns[{AutoMergeButton}].skillDurationTimer");
            // The ?. hands a missing button on as null, to be reported rather than to throw.
            report.Require(this, auto.skillBtn?.GetComponent<TweenAnimation>(), $"heroSkillBtns[{AutoMergeButton}].skillBtn's pulse");
            report.RequireChildren(this, auto.skillBtn?.GameObject, "hand");
        }
        report.Require(this, heroSkillLockSprite, nameof(heroSkillLockSprite));
        report.Require(this, heroUpdateMenu, nameof(heroUpdateMenu));
        report.Require(this, heroUpdateFuncAttris.Length >= 2 ? heroUpdateFuncAttris : null, "heroUpdateFuncAttris (2 pages)");
        report.Require(this, resetSkillBtn, nameof(resetSkillBtn));
        report.RequireChildren(this, resetSkillWindow, PopupPanel + "diamondButton/price", PopupPanel + "doubleButton");
        report.RequireChildren(this, autoMergeWindow, PopupPanel + "diamondButton/price", PopupPanel + "doubleButton");
    }
}
