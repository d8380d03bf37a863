/*
 * Opens, switches and closes the shop and carries out purchases from its equipment rows. No field
 * stores the open tab: it is whichever mergeGroup is active, set by selectShopTab and read back by
 * openShopTab and shopBuyButtonOnClick. A purchase takes its currency and price from the saved row
 * record, as the tab's last refresh left them. Tab changes and buy presses end by asking for a
 * status refresh, which redraws prices and buttons at the end of the frame.
 */
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.UI;
using Dunmarrow.Game.board;
using Dunmarrow.Game.core;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.ui;

public partial class mergeUIController
{
    /// <summary>
    /// Also the number of equipment tabs, which is why loops that run while t &lt; GemPageTab cover
    /// just tabs 0 to 2.
    /// </summary>
    public const int GemPageTab = 3;

    /// <summary>The shop button: closes the open shop, or opens it on the tab of the board now shown.</summary>
    public void openShopUpdateMenu(GameObject? pressed = null)
    {
        var game = requireGame();
        game.playSoundEffect(game.SoundNormalButton);
        var menu = require(shopUpdateMenu, nameof(shopUpdateMenu));
        if (menu.ActiveSelf)
        {
            closeShopUpdateMenu();
            return;
        }
        menu.SetActive(true);
        var board = visibleBoard;
        // Boards 1 and 2 open their own tab; any other value of visibleBoard falls back to tab 0.
        changeShopEquipWindow(board is 1 or 2 ? board : 0);
    }

    public void closeShopUpdateMenu()
    {
        var menu = require(shopUpdateMenu, nameof(shopUpdateMenu));
        if (menu.ActiveSelf)
        {
            menu.SetActive(false);
        }
    }

    /// <summary>A tab of the shop: 0..2 the equipment of a board (switching the board to it), 3 the gem page.</summary>
    public void changeShopEquipWindow(int tab)
    {
        var game = requireGame();
        game.playSoundEffect(game.SoundNormalButton);
        var gems = equipShopUIStatus[GemPageTab];
        var badge = require(gems.chooseEquipBtn, "gem page tab").GameObject.Find("infor_indicator")
            ?? throw new InvalidOperationException("The gem page tab has no 'infor_indicator'.");
        if (tab is >= 0 and < GemPageTab)
        {
            // A tab stays selected while the menu around it is hidden, so on reopening it may
            // already be active and need no switch. The board change below runs either way, to
            // bring the board in line with the tab.
            if (!require(equipShopUIStatus[tab].mergeGroup, "shop tab").ActiveSelf)
            {
                selectShopTab(tab);
            }
            changeEquipWindow(tab);
            // The gem page's badge appears on an equipment tab when a rewarded video is ready, and
            // is cleared once the player moves to the gem page.
            if (!badge.ActiveSelf && isAdsAvail(0))
            {
                badge.SetActive(true);
            }
        }
        else if (tab == GemPageTab)
        {
            // Done on each press, so pressing the tab while its page is open also scrolls it back.
            scrollGemPage(0);
            if (!require(gems.mergeGroup, "gem page").ActiveSelf)
            {
                selectShopTab(GemPageTab);
                if (badge.ActiveSelf)
                {
                    badge.SetActive(false);
                }
            }
        }
        refreshGameStatusIndicatorUI();
    }

    /// <summary>The open shop tab: 0..3, or -1 when the shop is closed.</summary>
    public int openShopTab
    {
        get
        {
            // The menu has to be tested first: a tab's own ActiveSelf stays true when only the
            // menu is hidden, and the loop would report a closed shop as open.
            if (shopUpdateMenu is not { ActiveInHierarchy: true })
            {
                return -1;
            }
            for (var t = 0; t < equipShopUIStatus.Length; t++)
            {
                if (equipShopUIStatus[t].mergeGroup is { ActiveSelf: true })
                {
                    return t;
                }
            }
            return -1;
        }
    }

    /// <summary>
    /// Visits every tab, so for a valid index exactly one group ends up active. The chosen tab's
    /// button borrows its pressed sprite and the others their disabled sprite.
    /// </summary>
    private void selectShopTab(int tab)
    {
        for (var t = 0; t < equipShopUIStatus.Length; t++)
        {
            var record = equipShopUIStatus[t];
            require(record.mergeGroup, "shop tab").SetActive(t == tab);
            var button = require(record.chooseEquipBtn, "shop tab button");
            if (button.TargetGraphic is Image image)
            {
                image.Sprite = t == tab ? button.PressedSprite : button.DisabledSprite;
            }
        }
    }

    /// <summary>The buy button of row <paramref name="k"/> of the open equipment tab.</summary>
    public void shopBuyButtonOnClick(int k)
    {
        var game = requireGame();
        currBuyEquipIndex = k;
        // Stays -1 when the gem page is the active tab; then nothing is bought, though the refresh
        // is still requested.
        var kind = -1;
        for (var t = 0; t < GemPageTab; t++)
        {
            if (equipShopUIStatus[t].mergeGroup is { ActiveSelf: true })
            {
                kind = t;
                break;
            }
        }
        if (kind >= 0)
        {
            buyShopRow(game, kind, k);
        }
        refreshGameStatusIndicatorUI();
    }

    /// <summary>
    /// The balance is checked again here although refreshEquipmentTab already disables buttons the
    /// player cannot afford, since money may have changed since that refresh. A money row that
    /// costs too much matches no case and does nothing, while a diamond row falls to the second
    /// case 1.
    /// </summary>
    private void buyShopRow(mergeGameController game, int kind, int k)
    {
        var hero = game.currentHeroAttribute ?? throw new InvalidOperationException("No hero yet.");
        var equip = hero.heroEquipment;
        var row = BoardSlots.ShopList(game.gameStutasData!.gameData.shopBuyAttri.shopBuyMergeItems, kind)[k];
        switch (row.costType)
        {
            case 0 when hero.moneyNum >= row.costValue:
                // The room check precedes every payment, so a full board costs the player nothing.
                if (isCellFull(kind))
                {
                    showShopFullNotice();
                    return;
                }
                game.playSoundEffect(game.SoundPurchaseItem);
                hero.moneyNum -= row.costValue;
                addNewShopSupply(k);
                ref var buy = ref BoardSlots.BuyItem(equip, kind);
                // BuyItem and CostLevel give references into the equipment record, so the
                // increment changes the record itself. The kind's level rises only when the row
                // bought is its current buy item; the row's own level below rises with each money
                // purchase.
                if (k == buy)
                {
                    BoardSlots.CostLevel(equip, kind)++;
                }
                row.costLvl++;
                var c = BoardSlots.BuyItem(equip, kind);
                var rowC = BoardSlots.ShopList(game.gameStutasData.gameData.shopBuyAttri.shopBuyMergeItems, kind)[c];
                // Keeps the kind's stored price in step with its current buy item. If row 2 is
                // that item and its costLvl has just gone from 4 to 5, the price becomes the cost
                // of item 2 at level 5. This must come after the increments, or it would be one
                // purchase behind.
                BoardSlots.Price(equip, kind) = game.dataController.caculateTolvaneShopBuyItemCost(c, rowC.costLvl);
                shopPurchased(game);
                break;
            case 1 when hero.diamondNum >= (int)row.costValue:
                if (isCellFull(kind))
                {
                    showShopFullNotice();
                    return;
                }
                game.playSoundEffect(game.SoundPurchaseItem);
                // No cost level rises here, because the diamond price is worked out from the row
                // index alone.
                hero.diamondNum -= (int)row.costValue;
                addNewShopSupply(k);
                shopPurchased(game);
                break;
            case 1:
                // Too few diamonds: the gem page, where diamonds come from.
                requireShop(game).fastOpenShowDiamodShop();
                break;
            case 2:
                // Checked before the video starts, so nobody watches one for an item that has no
                // cell. This case adds no item and counts no purchase; it only marks the reward
                // type and shows the video.
                if (isCellFull(kind))
                {
                    showShopFullNotice();
                    return;
                }
                game.playSoundEffect(game.SoundPurchaseItem);
                var ads = game.surpriseController ?? throw new InvalidOperationException("The game has no advertisement layer.");
                ads.currVideoRewardTypes = VIDEO_ADS_REWARD_TYPE.VIDEO_EQUIP_GET;
                ads.showAds(0);
                break;
        }
    }

    /// <summary>The full-board notice above the shop's list, shown afresh so a second try restarts it.</summary>
    public GameObject? shopFullNotice;

    private void showShopFullNotice()
    {
        showCellFullNotice();
        var notice = require(shopFullNotice, nameof(shopFullNotice));
        notice.SetActive(false);
        notice.SetActive(true);
    }

    /// <summary>
    /// Called once the item is paid for and placed, for money and diamond purchases alike.
    /// </summary>
    private void shopPurchased(mergeGameController game)
    {
        game.stats.Purchases++;
        countDailyItemPurchase();
    }

    private static economy.mergeShopController requireShop(mergeGameController game) =>
        game.shopController ?? throw new InvalidOperationException("The game has no shop controller.");

    private mergeGameController requireGame() => Game ?? throw new InvalidOperationException("The interface runs only inside a game.");

    /// <summary>What a window's close button does: the button sound, then the window hidden.</summary>
    private void closeWithButtonSound(GameObject? window, string name)
    {
        var game = requireGame();
        game.playSoundEffect(game.SoundNormalButton);
        require(window, name).SetActive(false);
    }

    /// <summary>
    /// Turns a missing reference into an exception that names it, in place of a bare null error
    /// further on.
    /// </summary>
    private static T require<T>(T? value, string name) where T : class =>
        value ?? throw new InvalidOperationException($"The interface has no {name}.");
}
