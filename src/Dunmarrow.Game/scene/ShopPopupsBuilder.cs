/*
 * Builds the purchase window, the overlay shown before an ad and a pool of flying reward icons,
 * then hooks existing buttons to the shop and the ad removal. Everything is created switched off
 * and stored on the UI controller or the advertisement layer, which switch it on later. Build
 * needs the HUD's shop and remove-ads buttons to be there already. Configure is a separate step
 * that copies settings and pickup templates onto the advertisement and shop controllers, both of
 * which must exist by then.
 */
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.UI;
using Dunmarrow.Game.core;
using Dunmarrow.Game.economy;
using Dunmarrow.Game.ui;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.scene;

/// <summary>
/// What goes with the shop and the ads: the simulated-purchase window, the overlay before an ad plays, and the buttons that open the shop.
/// </summary>
public static class ShopPopupsBuilder
{
    public static void Build(GameObject canvas, mergeUIController ui, mergeGameController game)
    {
        var w = WindowKit.Window(canvas, "purchaseConfirmWindow", Ui.T("purchase_title"), 460, 420, close: ui.closePackConfirm);
        var p = WindowKit.Padding;
        var half = (w.ContentWidth - WindowKit.Gap) / 2;
        var buttons = w.BottomY(WindowKit.ButtonHeight);
        // Left empty because the text depends on the pack chosen when the window opens.
        WindowKit.Label(w.Panel, "body", p, w.ContentTop, w.ContentWidth, buttons - w.ContentTop - WindowKit.Gap, "");
        WindowKit.Button(w.Panel, "cancelBtn", p, buttons, half, WindowKit.ButtonHeight, Ui.T("purchase_cancel"), ui.closePackConfirm, ButtonColour.Blue);
        WindowKit.Button(w.Panel, "confirmBtn", p + half + WindowKit.Gap, buttons, half, WindowKit.ButtonHeight, Ui.T("purchase_confirm"), ui.confirmPackPurchase);
        w.Root.SetActive(false);
        ui.purchaseConfirmWindow = w.Root;

        var ads = game.surpriseController ?? throw new InvalidOperationException("The game has no advertisement layer.");
        var ready = Ui.Fill(canvas, "AdsReadyToPlayUI");
        WindowKit.Dim(ready, "mask", 0.75f);
        var card = Ui.Box(ready, "card", 70, 400, 400, 160);
        Ui.Image(card, "panel_dark");
        WindowKit.Picture(card, "icon", 170, 16, 60, 60, "icon_ad");
        WindowKit.Label(card, "txt", 16, 84, 368, 64, Ui.T("ads_ready"), TextStyle.Light, 24);
        ready.SetActive(false);
        ads.AdsReadyToPlayUI = ready;

        // Above every window: the shop's rewards on their way to the counters.
        var fly = Ui.Fill(canvas, "rewardFlyLayer");
        // A fixed pool of ten icons, made once and switched off, so showing a reward needs no new
        // objects; at most ten can be in flight together.
        var icons = new rewardFlyIcon[10];
        for (var i = 0; i < icons.Length; i++)
        {
            var icon = Ui.Box(fly, "icon" + i, 0, 0, 40, 40);
            Ui.Image(icon, "coin");
            icons[i] = icon.AddComponent<rewardFlyIcon>();
            icon.SetActive(false);
        }
        ui.rewardFlyIcons = icons;
        // Each icon starts with the coin picture; these two sprites, fetched at the icon's 40 by
        // 40 size, let it be changed to either currency.
        ui.rewardFlyCoinSprite = GameSprites.Get("coin", 40, 40);
        ui.rewardFlyDiamondSprite = GameSprites.Get("diamond", 40, 40);

        Listen(canvas, "featureBar/shopBtn", () => ui.openShopUpdateMenu());
        // The empty path makes Listen use the button object itself instead of searching below it.
        Listen(ui.removeAdsBtn ?? throw new InvalidOperationException("The HUD has no remove-ads button."), "", ui.clickNoAdsBtn);
    }

    /// <summary>The advertisement layer's and the shop's designer values and pickup templates.</summary>
    public static void Configure(mergeGameController game, GameContent content, GameObject coin, GameObject diamond)
    {
        var ads = game.surpriseController ?? throw new InvalidOperationException("The game has no advertisement layer.");
        ads.appKey = content.Ads.appKey;
        ads.isNextLevelShowInterstitle = content.Ads.isNextLevelShowInterstitle;
        ads.isFlyMoneyShowInterstitle = content.Ads.isFlyMoneyShowInterstitle;
        ads.coinCashPrefab = coin;
        var shop = game.shopController ?? throw new InvalidOperationException("The game has no shop controller.");
        shop.coinCashPrefab = coin;
        shop.diamondPrefab = diamond;
        // Items keep the index they have in the content list, so entry 3 there is entry 3 on the
        // controller. An empty list gives an empty array.
        var items = new model.shopBuyItemAttri[content.Shop.shopBuyItems.Count];
        for (var i = 0; i < items.Length; i++)
        {
            var d = content.Shop.shopBuyItems[i];
            // A copy: the cool-down and the cash amount change while the game runs, the designer data never does.
            items[i] = new model.shopBuyItemAttri
            {
                type = d.type, price = d.price, minNum = d.minNum, maxNum = d.maxNum, num = d.num, intervalTime = d.intervalTime,
                storeID = new List<string>(d.storeID),
            };
        }
        shop.shopBuyItems = items;
    }

    /// <summary>
    /// Adds a click handler to a button that another builder made. A path that leads nowhere, or to
    /// an object without a Button, throws with the path in the message, so a renamed node stops the
    /// build instead of leaving a dead button.
    /// </summary>
    private static void Listen(GameObject root, string path, Action onClick)
    {
        // The throw belongs to the lookup only, because ?? binds tighter than the conditional; an
        // empty path returns root unchecked.
        var o = path.Length == 0 ? root : root.Find(path) ?? throw new InvalidOperationException($"No '{path}' under '{root.Path}'.");
        var button = o.GetComponent<Button>() ?? throw new InvalidOperationException($"'{o.Path}' is not a button.");
        button.OnClick.AddListener(onClick);
    }
}
