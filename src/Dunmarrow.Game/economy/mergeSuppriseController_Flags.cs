/*
 * Settles video requests that are remembered as booleans instead of a typed reward. A button sets
 * its flag and asks for the video; paying or clearing later handles a single flag per call and
 * leaves the others set. The if chain that pays and the numbered lookup that clears must keep the
 * same order, or a declined video would drop a different request from the one a watched video
 * pays.
 */
namespace Dunmarrow.Game.economy;

public partial class mergeSuppriseController
{
    // The five pending flags are paid, or cleared, one per outcome, first set first.
    private void payFirstFlag()
    {
        var game = Game;
        if (isOfflineMoneyWatch)
        {
            // Dropped before the payout, so an exception while paying cannot leave the request
            // pending to be paid again.
            isOfflineMoneyWatch = false;
            payOfflineGoldVideo();
            var offline = game.UIController.offlineGoldObj;
            if (offline is { ActiveSelf: true })
            {
                offline.SetActive(false);
            }
            startInvokeSurprise();
        }
        else if (isSurpriseWatch)
        {
            isSurpriseWatch = false;
            paySurpriseGift();
        }
        else if (isOpenDropBoxWatch)
        {
            isOpenDropBoxWatch = false;
            payDropBoxVideo();
        }
        else if (isShopGetDiamondWatch)
        {
            isShopGetDiamondWatch = false;
            payShopVideo(0);
        }
        else if (isShopGetCashWatch)
        {
            isShopGetCashWatch = false;
            payShopVideo(1);
        }
    }

    private void payShopVideo(int entry)
    {
        var shop = Game.shopController ?? throw new InvalidOperationException("The game has no shop controller.");
        shop.getShopBuyVideoReward(entry);
        shop.startWatchFinishedInterval(entry);
        Game.UIController.refreshGameStatusIndicatorUI();
    }

    /// <summary>
    /// With includeOffline false a set offline flag is passed over and stays set: offline and cash
    /// both pending gives 4, so cash is cleared. With nothing pending the lookup gives -1, which
    /// matches no case.
    /// </summary>
    private void clearFirstFlag(bool includeOffline) => clearFlag(firstSetFlag(includeOffline));

    // The pending flags by their place in the order: 0 offline gold, 1 surprise, 2 drop box, 3 diamonds, 4 cash.
    private int firstSetFlag(bool includeOffline) =>
        includeOffline && isOfflineMoneyWatch ? 0
        : isSurpriseWatch ? 1
        : isOpenDropBoxWatch ? 2
        : isShopGetDiamondWatch ? 3
        : isShopGetCashWatch ? 4
        : -1;

    private void clearFlag(int flag)
    {
        switch (flag)
        {
            case 0: isOfflineMoneyWatch = false; break;
            case 1: isSurpriseWatch = false; break;
            case 2: isOpenDropBoxWatch = false; break;
            case 3: isShopGetDiamondWatch = false; break;
            case 4: isShopGetCashWatch = false; break;
        }
    }

    /// <summary>The offline-gold window's video button.</summary>
    public void doubleOfflineMoneyByWatchVideo()
    {
        isOfflineMoneyWatch = true;
        showAds(2);
    }
}
