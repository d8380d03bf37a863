using Dunmarrow.Engine.UI;

namespace Dunmarrow.Game.ui;

// The special-ability windows: the choice of three, the notice of the pick and the detail window.
public partial class mergeUIController
{
    /// <summary>Raised after the new-best pop-up has been filled; the scene binds the ability offer to it.</summary>
    public UiEvent OnNewEquipNoticeShown = new();

    /// <summary>Shows the ability choice window; its roll starts as it opens.</summary>
    public virtual void openAbilitySelectMenu()
    {
        var game = requireGame();
        game.playSoundEffect(game.SoundNormalButton);
        var menu = abilitySelectMenu ?? throw new InvalidOperationException("The hub has no ability choice window.");
        game.stats.abilityOffers++;
        menu.SetActive(true);
    }

    /// <summary>Closes the notice of the picked ability.</summary>
    public virtual void closeAbilitySelectNotice()
    {
        var game = requireGame();
        game.playSoundEffect(game.SoundNormalButton);
        require(abilitySelectNoticeMenu, nameof(abilitySelectNoticeMenu)).SetActive(false);
    }

    /// <summary>Closes the ability detail window.</summary>
    public virtual void closeAbilityDesMenu()
    {
        var game = requireGame();
        game.playSoundEffect(game.SoundNormalButton);
        require(abilityDesMenu, nameof(abilityDesMenu)).SetActive(false);
    }
}
