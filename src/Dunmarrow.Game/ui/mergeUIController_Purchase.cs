using System.Globalization;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.UI;
using Dunmarrow.Game.core;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.ui;

public partial class mergeUIController
{
    /// <summary>Where the quick open and the no-ads button scroll the gem page (pixels from its top; the layout's).</summary>
    public float gemPageMiddleScroll = 315;
    public float gemPageNoAdsScroll = NoAdsScrollY;

    /// <summary>The window that tells the player a pack purchase is simulated, with its confirm and cancel buttons.</summary>
    public GameObject? purchaseConfirmWindow;

    /// <summary>The pack the open confirm window is about.</summary>
    public int pendingPackIndex = -1;

    /// <summary>A video row's button: its button stays off while the video starts, then the shop asks for it.</summary>
    public void clickGemVideoRow(int row)
    {
        shopBuyBtnDisableWait(row);
        var shop = requireShop(requireGame());
        shop.pickupOrigin = rowOrigin(row);
        shop.getMoneyByWatchVideoClick(row);
        refreshGameStatusIndicatorUI();
    }

    /// <summary>A pack's button: there is no real store, so a plain window says the purchase is simulated.</summary>
    public void openPackConfirm(int row)
    {
        var game = requireGame();
        game.playSoundEffect(game.SoundNormalButton);
        var window = require(purchaseConfirmWindow, nameof(purchaseConfirmWindow));
        var entry = requireShop(game).shopBuyItems[row];
        var body = texts["purchase_body"].Replace("{0}", entry.num.ToString("0", CultureInfo.InvariantCulture), StringComparison.Ordinal);
        if (row >= (int)SHOP_BUY_TYPE.SHOP_DIAMOND_PACK_MIDDLE)
        {
            body += " " + texts["purchase_body_no_ads"];
        }
        var label = window.Require("panel/body").RequireComponent<Text>();
        label.Value = body;
        pendingPackIndex = row;
        window.SetActive(true);
    }

    /// <summary>Confirmed: the pack is credited as if bought.</summary>
    public void confirmPackPurchase()
    {
        var game = requireGame();
        var row = pendingPackIndex;
        closePackConfirm();
        if (row < 0)
        {
            return;
        }
        game.playSoundEffect(game.SoundPurchaseItem);
        var shop = requireShop(game);
        shop.pickupOrigin = rowOrigin(row);
        shop.getShopBuyDiamondPack(row);
        refreshGameStatusIndicatorUI();
    }

    private System.Numerics.Vector2 rowOrigin(int row)
    {
        var button = gemRows()[row].Buy.GameObject;
        setRewardFlyStart(button);
        return WorldPositionOf(button);
    }

    public void closePackConfirm()
    {
        pendingPackIndex = -1;
        hideIfShown(purchaseConfirmWindow);
    }
}
