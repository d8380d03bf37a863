using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.Services;
using Dunmarrow.Game.core;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.economy;

/// <summary>The daily quests.</summary>
public partial class tolvaneDailyQuetController : Component
{
    /// <summary>
    /// At start: on a new calendar day since the last save the day's counters start again from 0 (stored);
    /// on the same day they are read back. The quests themselves are still to come.
    /// </summary>
    public virtual void startDailyQuest()
    {
        var game = mergeGameController.Of(World) ?? throw new InvalidOperationException("The daily quests run only inside a game.");
        var shop = game.shopController ?? throw new InvalidOperationException("The game has no shop controller.");
        var stored = game.gameStutasData!.gameData.currGameSkillOffTime;
        if (stored is { Length: 0 })
        {
            return;
        }
        var last = DateText.TryUnpack(stored, out var date) ? date : DateTime.MinValue;
        if (last.Date != game.TrustedNow.Date)
        {
            shop.resetAdsDiamondMoneyTimes();
            return;
        }
        shop.loadAdsDiamondMoneyTimes();
        if (game.Storage.KeyExists(mergeShopController.InterstitialTimesKey))
        {
            game.currAdsInterstitialPlayNum = game.Storage.Load<int>(mergeShopController.InterstitialTimesKey);
        }
    }
}
