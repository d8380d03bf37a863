using Dunmarrow.Engine.UI;
using Dunmarrow.Game.ui;

namespace Dunmarrow.Bench;

// The player waits for an ability offer's roll to end, picks the first card and closes the notice.
public sealed partial class SimplePlayer
{
    /// <summary>True while an ability window holds the screen (the turn went to it).</summary>
    private bool TakeAbilityOffer(mergeUIController ui)
    {
        if (ui.abilitySelectNoticeMenu is { ActiveInHierarchy: true } notice)
        {
            Press(notice.Find("panel/okButton"));
            return true;
        }
        if (ui.abilitySelectMenu is not { ActiveInHierarchy: true } menu)
        {
            return false;
        }
        var first = menu.Find("panel/abilitySlot0/mask/ButtonRow2");
        if (first?.GetComponent<Button>() is { IsInteractable: true })
        {
            Press(first);
        }
        return true;
    }

    private void Press(Dunmarrow.Engine.Scenes.GameObject? target)
    {
        if (target != null && _host.World.Ui.CanvasPointOf(target) is { } p)
        {
            _host.ClickAt(p);
        }
    }
}
