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
        // The item offer left open (no video came): not now.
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

    /// <summary>Game seconds between two items taken by video: a steady player watches one now and then, not at every chance.</summary>
    public const double FreeItemSeconds = 180;

    private double _nextFreeItemAt;

    // The "FREE" press when money is short: the next item for a video, when one is ready and no other is pending.
    private bool TakeFreeItem(mergeGameController game, mergeUIController ui, Dunmarrow.Engine.UI.Button button)
    {
        var now = _host.World.Clock.Time;
        if (now < _nextFreeItemAt || !ui.isAdsAvail(0)
            || game.surpriseController!.currVideoRewardTypes != Dunmarrow.Game.model.VIDEO_ADS_REWARD_TYPE.NONE
            || !PressButton(button.GameObject))
        {
            return false;
        }
        var window = ui.BuyItemNoMoneyWindow!;
        if (window.ActiveSelf && PressButton(window.Find("panel/doubleButton")!))
        {
            _nextFreeItemAt = now + FreeItemSeconds;
            return true;
        }
        if (window.ActiveSelf)
        {
            ui.closeBuyItemAdsWindow();
        }
        return false;
    }
}
