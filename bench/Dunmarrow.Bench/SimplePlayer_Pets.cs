using Dunmarrow.Game.core;
using Dunmarrow.Game.ui;

namespace Dunmarrow.Bench;

// The player chooses the first unlocked pet and upgrades its attack whenever the money covers it, a few times a minute.
public sealed partial class SimplePlayer
{
    private int _petsTurn;

    private void TendPets(mergeGameController game, mergeUIController ui)
    {
        if (++_petsTurn % 8 != 4)
        {
            return;
        }
        var pets = game.gameStutasData!.gameData.petAttributes;
        var first = Array.FindIndex(pets, p => p.isUnlocked);
        if (first < 0)
        {
            return;
        }
        if (!pets[first].isChoosen)
        {
            ui.clickChoosePetBtn(first);
        }
        if (game.currentHeroAttribute!.moneyNum >= ui.petNormalAtkUpdatePrice(first) * 3)
        {
            ui.clickPetNormalAtkUpdateBtn(first);
        }
    }
}
