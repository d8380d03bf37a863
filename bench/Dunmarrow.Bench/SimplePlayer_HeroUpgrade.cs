using Dunmarrow.Game.core;

namespace Dunmarrow.Bench;

// The player raises the hero's all-abilities upgrade whenever it costs at most a third of the money,
// a few times a minute, so the boards still get their purchases.
public sealed partial class SimplePlayer
{
    private int _heroTurn;

    private void TendHeroUpgrade(mergeGameController game)
    {
        if (++_heroTurn % 6 != 2 || game.gameStutasData!.gameData.gameLevel < game.dataController.HeroUpdateAtrriFucUnlockLvl)
        {
            return;
        }
        var hero = game.currentHeroAttribute!;
        if (hero.moneyNum >= game.dataController.caculateMainHeroLevelUpCost(hero.heroAllAbilityBonusLvl, 1) * 3)
        {
            game.updateHeroAttri(0);
        }
    }
}
