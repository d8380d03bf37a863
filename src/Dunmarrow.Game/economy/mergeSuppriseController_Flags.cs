namespace Dunmarrow.Game.economy;

public partial class mergeSuppriseController
{
    // The five pending flags are paid, or cleared, one per outcome, first set first.
    private void payFirstFlag()
    {
        var game = Game;
        if (isOfflineMoneyWatch)
        {
            isOfflineMoneyWatch = false;
            payOfflineGoldVideo();
            var offline = game.UIController?.offlineGoldObj;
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
        Game.UIController?.refreshGameStatusIndicatorUI();
    }

    private void clearFirstFlag(bool includeOffline)
    {
        if (includeOffline && isOfflineMoneyWatch)
        {
            isOfflineMoneyWatch = false;
        }
        else if (isSurpriseWatch)
        {
            isSurpriseWatch = false;
        }
        else if (isOpenDropBoxWatch)
        {
            isOpenDropBoxWatch = false;
        }
        else if (isShopGetDiamondWatch)
        {
            isShopGetDiamondWatch = false;
        }
        else if (isShopGetCashWatch)
        {
            isShopGetCashWatch = false;
        }
    }

    /// <summary>The offline-gold window's video button.</summary>
    public void doubleOfflineMoneyByWatchVideo()
    {
        isOfflineMoneyWatch = true;
        showAds(2);
    }
}
