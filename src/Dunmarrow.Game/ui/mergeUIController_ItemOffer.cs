using System.Globalization;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.UI;
using Dunmarrow.Game.board;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.ui;

/// <summary>The next item for gems or a video when the money does not cover its price.</summary>
public partial class mergeUIController
{
    private const string ItemVideoPath = "panel/doubleButton";
    private const string ItemGemPath = "panel/diamondButton";
    private const string ItemGemPricePath = "panel/diamondButton/price";

    public const double OwedItemCheckSeconds = 0.5;

    /// <summary>Items paid for by a video that still wait for a free cell on each board; kept in the save.</summary>
    public IReadOnlyList<int> itemsOwed => owedCounts();

    private int[] owedCounts() => requireGame().gameStutasData!.gameData.itemsOwedByAds;

    /// <summary>After a load: items still owed from the last run wait for a free cell again.</summary>
    public void resumeOwedItems()
    {
        var owed = owedCounts();
        if (owed[0] + owed[1] + owed[2] > 0)
        {
            CancelInvoke("placeOwedItems");
            InvokeRepeating("placeOwedItems", OwedItemCheckSeconds, OwedItemCheckSeconds);
        }
    }

    /// <summary>The add-item button with too little money: the offer, unless the board has no room for the item.</summary>
    public void openBuyItemAdsWindow()
    {
        var window = requireChild(BuyItemNoMoneyWindow, nameof(BuyItemNoMoneyWindow));
        // Gems or a video spent on a full board would buy nothing.
        if (isCellFull(0))
        {
            showCellFullNotice();
            return;
        }
        if (!window.ActiveSelf)
        {
            window.SetAsLastSibling();
            window.SetActive(true);
        }
        itemText(ItemGemPricePath).Value = itemGemPrice().ToString(CultureInfo.InvariantCulture);
        itemButton(ItemVideoPath).Interactable = isAdsAvail(0);
        itemButton(ItemGemPath).Interactable = true;
    }

    /// <summary>0 pays with a video, any other value with gems.</summary>
    public void buyItemAdsBtn(int kind)
    {
        var game = requireGame();
        var window = requireChild(BuyItemNoMoneyWindow, nameof(BuyItemNoMoneyWindow));
        if (kind != 0)
        {
            var hero = requireHero(game);
            var price = itemGemPrice();
            if (hero.diamondNum < price)
            {
                requireShop(game).fastOpenShowDiamodShop();
            }
            else if (isCellFull(0))
            {
                showCellFullNotice();
            }
            else
            {
                hero.diamondNum -= price;
                addNewItemByAds();
            }
        }
        else
        {
            if (!isAdsAvail(0))
            {
                return;
            }
            var ads = requireAds();
            ads.showAds(0);
            ads.currVideoRewardTypes = visibleBoard switch
            {
                1 => VIDEO_ADS_REWARD_TYPE.ADD_ITEM_ARMOR,
                2 => VIDEO_ADS_REWARD_TYPE.ADD_ITEM_HELMET,
                _ => VIDEO_ADS_REWARD_TYPE.ADD_ITEM_WEAPON,
            };
        }
        window.SetActive(false);
    }

    public void closeBuyItemAdsWindow() => requireChild(BuyItemNoMoneyWindow, nameof(BuyItemNoMoneyWindow)).SetActive(false);

    /// <summary>The paid item on the visible board's first free cell; with none free it waits for one.</summary>
    public void addNewItemByAds()
    {
        var b = visibleBoard;
        if (b < 0)
        {
            return;
        }
        if (!placeItemByAds(b))
        {
            owedCounts()[b]++;
            // Saved at once: a paid video is not lost to a quit before a cell frees.
            requireGame().saveGame();
            showCellFullNotice();
            resumeOwedItems();
        }
        refreshGameStatusIndicatorUI();
    }

    /// <summary>The waiting items' timer: one lands on a free cell of its board once that board is shown.</summary>
    public void placeOwedItems()
    {
        var b = visibleBoard;
        var owed = owedCounts();
        if (b >= 0 && owed[b] > 0 && !isDragInProgress && placeItemByAds(b))
        {
            owed[b]--;
            refreshGameStatusIndicatorUI();
        }
        if (owed[0] + owed[1] + owed[2] == 0)
        {
            CancelInvoke("placeOwedItems");
        }
    }

    private bool placeItemByAds(int b)
    {
        var game = requireGame();
        var equip = requireHero(game).heroEquipment;
        var cells = equipUIStatus[b].mergeGroup!.Children;
        for (var i = 0; i < cells.Count; i++)
        {
            if (!cells[i].IsDestroyed && !isOccupiedForPlacement(cells[i]))
            {
                newItemOnCell(cells[i], BoardSlots.BuyItem(equip, b), b);
                game.playSoundEffect(game.SoundPurchaseItem);
                game.stats.itemsByAds++;
                return true;
            }
        }
        return false;
    }

    // The weapon board's buy item sets the price on every board.
    private int itemGemPrice()
    {
        var game = requireGame();
        return (int)game.dataController.caculateTolvaneShopBuyItemDiamondCost(requireHero(game).heroEquipment.currBuyWeaponItemID);
    }

    private void checkItemOfferWiring(core.WiringReport report)
    {
        report.Require(this, BuyItemNoMoneyWindow, nameof(BuyItemNoMoneyWindow));
        report.RequireChildren(this, BuyItemNoMoneyWindow, ItemVideoPath, ItemGemPath, ItemGemPricePath);
    }

    private GameObject itemChild(string path) =>
        requireChild(BuyItemNoMoneyWindow, nameof(BuyItemNoMoneyWindow)).Find(path)
        ?? throw new InvalidOperationException($"BuyItemNoMoneyWindow has no child {path}.");

    private Text itemText(string path) => itemChild(path).GetComponent<Text>() ?? throw new InvalidOperationException($"BuyItemNoMoneyWindow/{path} has no text.");

    private Button itemButton(string path) => itemChild(path).GetComponent<Button>() ?? throw new InvalidOperationException($"BuyItemNoMoneyWindow/{path} is no button.");
}
