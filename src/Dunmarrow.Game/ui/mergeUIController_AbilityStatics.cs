/*
 * Draws the ability window from two arrays matched by index: the save gives each ability's
 * unlocked flag and level, and the controller's records give its icon. Opening shows the window
 * and then redraws it, and the redraw can also be called alone after the save changes. Both throw
 * if the hub has no such window.
 */
using System.Globalization;
using Dunmarrow.Engine.UI;
using Dunmarrow.Game.core;

namespace Dunmarrow.Game.ui;

/// <summary>The ability statistics window: one cell per ability, its icon and level once unlocked, else a lock.</summary>
public partial class mergeUIController
{
    public void openAbilityStaticsMenu()
    {
        (abilityStaticsMenu ?? throw new InvalidOperationException("The hub has no ability statistics window.")).SetActive(true);
        refreshAbilityStaticsUI();
    }

    public void closeAbilityStaticsMenu()
    {
        buttonSound();
        abilityStaticsMenu!.SetActive(false);
    }

    public void refreshAbilityStaticsUI()
    {
        var menu = abilityStaticsMenu ?? throw new InvalidOperationException("The hub has no ability statistics window.");
        var game = requireGame();
        var records = (game.abilityController ?? throw new InvalidOperationException("The game has no ability controller.")).abilityAttribs;
        var saved = game.gameStutasData?.gameData.heroUpdateAbilitys;
        // With no save loaded the cells stay as they were.
        if (saved == null)
        {
            return;
        }
        for (var i = 0; i < saved.Length; i++)
        {
            // Cells are found by name and counted from 0, so entry 3 needs a cell named "ability
            // (3)".
            var cell = "updateView/Viewport/ability (" + i.ToString(CultureInfo.InvariantCulture) + ")/mask/";
            var icon = menu.Require(cell + "abilityIcon");
            icon.SetActive(saved[i].isUnlocked);
            menu.Require(cell + "lockIcon").SetActive(!saved[i].isUnlocked);
            // A locked cell needs no level text, since abilityLvl sits under the icon hidden
            // above.
            if (saved[i].isUnlocked)
            {
                icon.GetComponent<Image>()!.Sprite = GameSprites.Get(records[i].icon);
                menu.Require(cell + "abilityIcon/abilityLvl").GetComponent<Text>()!.Value = saved[i].level.ToString(CultureInfo.InvariantCulture);
            }
        }
    }
}
