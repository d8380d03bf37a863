using Dunmarrow.Game.core;
using Dunmarrow.Game.ui;

namespace Dunmarrow.Bench;

public sealed partial class SimplePlayer
{
    // Takes the offline gold (three-fold by video when one is ready), a revive (by video, else diamonds) and
    // every surprise gift that flies by.
    private static void TakeOffers(mergeGameController game, mergeUIController ui)
    {
        if (ui.offlineGoldObj is { ActiveSelf: true })
        {
            game.startOfflineGoldDouble();
        }
        if (ui.reviveWindow is { ActiveSelf: true })
        {
            ui.chooseReviveHero(ui.isAdsAvail(0) ? 0 : 1);
        }
        var gifts = game.surpriseController;
        if (gifts.flyingSurpriseObj.ActiveSelf)
        {
            gifts.showSurprise();
        }
        if (gifts.surpriseMenu.ActiveSelf)
        {
            gifts.acceptSurpriseGift();
        }
    }
}
