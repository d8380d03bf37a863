/*
 * Drives the hero's skill buttons through canvas clicks, walking the whole button row in one pass.
 * After the fifth button (index 4) it looks at the auto-merge window at once, so that window is
 * answered before the pass ends.
 */
using Dunmarrow.Engine.UI;
using Dunmarrow.Game.ui;

namespace Dunmarrow.Bench;

// The player presses every skill button that is ready, and takes the auto-merge for a video when one plays.
public sealed partial class SimplePlayer
{
    private void PressReadySkills(mergeUIController ui)
    {
        for (var i = 0; i < ui.heroSkillBtns.Length; i++)
        {
            var button = ui.heroSkillBtns[i].skillBtn;
            // A click needs a canvas point, and a disabled or hidden button would not take it, so
            // such a button is passed over.
            if (button is not { IsInteractable: true } || !button.GameObject.ActiveInHierarchy
                || _host.World.Ui.CanvasPointOf(button.GameObject) is not { } p)
            {
                continue;
            }
            _host.ClickAt(p);
            if (i == 4)
            {
                TakeAutoMergeVideo(ui);
            }
        }
    }

    private void TakeAutoMergeVideo(mergeUIController ui)
    {
        var window = ui.autoMergeWindow;
        if (window is not { ActiveInHierarchy: true })
        {
            return;
        }
        var video = window.Find("panel/doubleButton");
        var close = window.Find("panel/closeBtn");
        // With no video to take, the close button becomes the target, so the window gets an answer
        // either way.
        var target = video?.GetComponent<Button>() is { IsInteractable: true } ? video : close;
        if (target != null && _host.World.Ui.CanvasPointOf(target) is { } p)
        {
            _host.ClickAt(p);
        }
    }
}
