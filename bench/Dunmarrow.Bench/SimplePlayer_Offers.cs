using Dunmarrow.Game.core;
using Dunmarrow.Game.ui;

namespace Dunmarrow.Bench;

public sealed partial class SimplePlayer
{
    // Takes the offline gold (three-fold by video when one is ready), a revive (by video, else diamonds) and
    // every surprise gift that flies by.
    private void TakeOffers(mergeGameController game, mergeUIController ui)
    {
        if (ui.offlineGoldObj is { ActiveSelf: true })
        {
            game.startOfflineGoldDouble();
        }
        if (ui.reviveWindow is { ActiveSelf: true })
        {
            ui.chooseReviveHero(ui.isAdsAvail(0) ? 0 : 1);
        }
        // A gem page opened by a "too few diamonds" press: the player does not buy diamonds.
        if (ui.purchaseConfirmWindow is { ActiveSelf: true })
        {
            ui.closePackConfirm();
        }
        if (ui.shopUpdateMenu is { ActiveSelf: true })
        {
            _host.Click("MainCanvas/shopUpdateMenu/panel/closeBtn");
        }
        // The item offered for a video or gems when money is short: not now.
        if (ui.BuyItemNoMoneyWindow is { ActiveSelf: true })
        {
            ui.closeBuyItemAdsWindow();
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
