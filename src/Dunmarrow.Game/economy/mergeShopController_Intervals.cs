using Dunmarrow.Engine.Services;
using Dunmarrow.Game.core;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.economy;

public partial class mergeShopController
{
    public const float IntervalStep = 0.1f;

    // The cool-downs' "MM:SS" texts, made once each instead of at every 0.1 s step.
    private readonly CountdownTexts _intervalTexts = new();

    private static readonly string[] TimerNames =
    {
        "processGemsWatchFinishedInterval", "processCashWatchFinishedInterval", "processShardsWatchFinishedInterval",
    };

    /// <summary>Starts the cool-down of entry 0, 1 or 8 at its full length.</summary>
    public void startWatchFinishedInterval(int index)
    {
        var slot = SlotOf(index);
        if (slot < 0)
        {
            return;
        }
        restartTimer(slot);
        var entry = shopBuyItems[index];
        entry.currInterval = entry.intervalTime;
        Game.UIController.startShopBuyWatchVideoInterval(index);
    }

    public void processGemsWatchFinishedInterval() => stepInterval((int)SHOP_BUY_TYPE.SHOP_DIAMOND_VIDEO);

    public void processCashWatchFinishedInterval() => stepInterval((int)SHOP_BUY_TYPE.SHOP_CASH_VIDEO);

    public void processShardsWatchFinishedInterval() => stepInterval((int)SHOP_BUY_TYPE.SHOP_FREE_PET_SHARDS);

    /// <summary>
    /// At load: a saved cool-down resumes with the time since the last save taken off, and its saved copy
    /// becomes what is left. One that has run out meanwhile has its saved copy cleared, so a later start
    /// cannot bring it back.
    /// </summary>
    public virtual void restartGameWatchFinishedInterval(int index)
    {
        var slot = SlotOf(index);
        if (slot < 0)
        {
            return;
        }
        var game = Game;
        var saved = savedLeft(game, index);
        var elapsed = secondsSinceLastSave(game);
        if (elapsed < saved)
        {
            restartTimer(slot);
            shopBuyItems[index].currInterval = (float)(saved - elapsed);
            // The saved copy follows at once, so a save before the first step keeps the time away taken off.
            writeSavedLeft(game, index, shopBuyItems[index].currInterval);
            game.UIController.startShopBuyWatchVideoInterval(index);
            if (index == (int)SHOP_BUY_TYPE.SHOP_FREE_PET_SHARDS)
            {
                completePetShardButtonTween();
            }
            return;
        }
        writeSavedLeft(game, index, 0);
    }

    private void stepInterval(int index)
    {
        var entry = shopBuyItems[index];
        if (entry.currInterval <= 0)
        {
            return;
        }
        var game = Game;
        entry.currInterval = Math.Max(0, entry.currInterval - IntervalStep);
        writeSavedLeft(game, index, entry.currInterval);
        var ui = game.UIController;
        if (entry.currInterval == 0)
        {
            CancelInvoke(TimerNames[SlotOf(index)]);
            ui.stopShopBuyWatchVideoInterval(index);
            if (index == (int)SHOP_BUY_TYPE.SHOP_FREE_PET_SHARDS)
            {
                restartPetShardButtonTween();
            }
        }
        ui.refreshShopBuyWatchVideoInterval(index, entry.intervalTime > 0 ? entry.currInterval / entry.intervalTime : 0,
            _intervalTexts.Get(game.dataController, entry.currInterval));
    }

    private void restartTimer(int slot)
    {
        CancelInvoke(TimerNames[slot]);
        InvokeRepeating(TimerNames[slot], IntervalStep, IntervalStep);
    }

    private static int SlotOf(int index) => index switch
    {
        (int)SHOP_BUY_TYPE.SHOP_DIAMOND_VIDEO => 0,
        (int)SHOP_BUY_TYPE.SHOP_CASH_VIDEO => 1,
        (int)SHOP_BUY_TYPE.SHOP_FREE_PET_SHARDS => 2,
        _ => -1,
    };

    private static float savedLeft(mergeGameController game, int index) =>
        index == (int)SHOP_BUY_TYPE.SHOP_FREE_PET_SHARDS ? game.petShardsAdsIntervalLeft : game.gameStutasData!.gameData.shopBuyVideoIntervalLeft[index];

    private static void writeSavedLeft(mergeGameController game, int index, float value)
    {
        if (index == (int)SHOP_BUY_TYPE.SHOP_FREE_PET_SHARDS)
        {
            game.petShardsAdsIntervalLeft = value;
        }
        else
        {
            game.gameStutasData!.gameData.shopBuyVideoIntervalLeft[index] = value;
        }
    }

    private static double secondsSinceLastSave(mergeGameController game)
    {
        var text = game.gameStutasData!.gameData.currGameSkillOffTime;
        return DateText.TryUnpack(text, out var saved) ? (game.TrustedNow - saved).TotalSeconds : double.MaxValue;
    }
}
