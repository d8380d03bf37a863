using System.Globalization;
using System.Numerics;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.Tweens;
using Dunmarrow.Engine.UI;
using Dunmarrow.Game.board;
using Dunmarrow.Game.core;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.ui;

/// <summary>
/// Buying cells: money for the fifth to seventh (a confirm window for the fifth), then videos or gems from
/// the seventh on, up to <see cref="MaxCellNum"/>.
/// </summary>
public partial class mergeUIController
{
    private const string CellCashPath = "panel/cash_icon";
    private const string CellCashTextPath = "panel/cash_icon/cash_num_txt";
    private const string CellNoPath = "panel/noButton";
    private const string CellBuyPath = "panel/buyButton";
    private const string CellAdsPath = "panel/adsButton";
    private const string CellAdsCountPath = "panel/adsButton/video_icon/videoDes";
    private const string CellCoinPath = "panel/coinButton";
    private const string CellCoinPricePath = "panel/coinButton/coin_icon/coinNum";

    /// <summary>The board's add-cell button.</summary>
    public void openBuyCellWindow(int board)
    {
        var game = requireGame();
        game.playSoundEffect(game.SoundNormalButton);
        currMergeCellType = board;
        var cells = equipUIStatus[board].currCellNum;
        if (cells >= MaxCellNum)
        {
            return;
        }
        if (cells is 5 or 6)
        {
            buyNewCell();
            return;
        }
        var window = requireChild(buyCellWindow, nameof(buyCellWindow));
        var byMoney = cells < 5;
        if (byMoney && window.ActiveSelf)
        {
            return;
        }
        cellChild(CellCashPath).SetActive(byMoney);
        cellChild(CellNoPath).SetActive(byMoney);
        cellChild(CellBuyPath).SetActive(byMoney);
        cellChild(CellAdsPath).SetActive(!byMoney);
        cellChild(CellCoinPath).SetActive(!byMoney);
        window.SetAsLastSibling();
        window.SetActive(true);
        showBuyCellOffer(game, board);
    }

    /// <summary>A cell for money on the visible board (the confirm button, or the add-cell button at 5 and 6 cells).</summary>
    public void buyNewCell()
    {
        var b = visibleBoard;
        if (b >= 0)
        {
            addNewCell(b, false);
        }
    }

    /// <summary>The gem button: a cell for gems on the board whose window is open.</summary>
    public void buyNewCellDiamond()
    {
        var game = requireGame();
        var hero = requireHero(game);
        var b = visibleBoard;
        // Nothing is charged for a cell that could not be added.
        if (b < 0 || equipUIStatus[b].currCellNum >= MaxCellNum)
        {
            return;
        }
        var price = game.dataController.caculateTolvaneCellPurchaseDiamondCost(equipUIStatus[currMergeCellType].currCellNum, 0);
        if (hero.diamondNum < price)
        {
            // The gem page takes the player away; the cell window would only stand in front of it.
            closeBuyCellWindow();
            requireShop(game).fastOpenShowDiamodShop();
            return;
        }
        hero.diamondNum -= price;
        addNewCell(b, true);
        refreshGameStatusIndicatorUI();
    }

    /// <summary>The video button of the cell window.</summary>
    public void clickBuyCellAdsBtn()
    {
        if (!isAdsAvail(0) || equipUIStatus[currMergeCellType].currCellNum >= MaxCellNum)
        {
            return;
        }
        var ads = requireAds();
        ads.currVideoRewardTypes = VIDEO_ADS_REWARD_TYPE.BUY_MERGE_CELL;
        ads.showAds(0);
    }

    /// <summary>A watched cell video: one more toward the board's next cell, which comes when enough are watched.</summary>
    public void finishBuyCellAdsWatch()
    {
        var game = requireGame();
        var t = currMergeCellType;
        var cells = equipUIStatus[t].currCellNum;
        if (cells >= MaxCellNum)
        {
            return;
        }
        game.currCellGetAdsLeft[t] += 1;
        if (game.currCellGetAdsLeft[t] >= cellVideosNeeded(game, cells))
        {
            addNewCell(t, true);
            game.currCellGetAdsLeft[t] = 0;
            requireChild(buyCellWindow, nameof(buyCellWindow)).SetActive(false);
            // The cell goes into the save before its cleared count is stored: a kill between them loses no video.
            game.saveGame();
        }
        game.saveAdsGteCellTimes();
        refreshGameStatusIndicatorUI();
    }

    /// <summary>One more cell on a board, paid with money unless <paramref name="free"/> (paid already).</summary>
    public void addNewCell(int board, bool free)
    {
        var game = requireGame();
        var hero = requireHero(game);
        var record = equipUIStatus[board];
        if (record.currCellNum >= MaxCellNum)
        {
            return;
        }
        if (!free)
        {
            // Never into debt: a press that beat the button's refresh buys nothing.
            var price = game.dataController.caculateTolvaneCellPurchaseCost(record.currCellNum, 0);
            if (hero.moneyNum < price)
            {
                return;
            }
            hero.moneyNum -= price;
        }
        game.playSoundEffect(game.SoundPurchaseItem);
        record.currCellNum += 1;
        BoardSlots.CellCount(hero.heroEquipment, board) = record.currCellNum;
        var cell = addCell(record);
        if (cell != null)
        {
            // The new cell grows into its place.
            var scale = cell.Transform.LocalScale;
            cell.Transform.LocalScale = scale * 0.2f;
            cell.Transform.TweenScale(scale, 0.25f);
        }
        game.stats.cellsBought[board]++;
        if (record.currCellNum >= MaxCellNum)
        {
            buyCellWindow.SetActive(false);
        }
        refreshGameStatusIndicatorUI();
    }

    /// <summary>The close cross and the "no" button of the cell window.</summary>
    public void closeBuyCellWindow() => requireChild(buyCellWindow, nameof(buyCellWindow)).SetActive(false);

    /// <summary>The confirm button below five cells: the cell, then the window closes.</summary>
    public void confirmBuyCell()
    {
        buyNewCell();
        closeBuyCellWindow();
    }

    /// <summary>Videos needed for the next cell of a board with <paramref name="cells"/> cells.</summary>
    public static int cellVideosNeeded(mergeGameController game, int cells) =>
        game.maxCellGetAsdWatchNum[cells == 7 ? 0 : cells == 8 ? 1 : 2];

    // The open window's prices, counter and buttons, kept in step with the money, gems and videos.
    private void showBuyCellOffer(mergeGameController game, int board)
    {
        var hero = requireHero(game);
        var cells = equipUIStatus[board].currCellNum;
        var balance = game.dataController;
        if (cells < 7)
        {
            var cost = balance.caculateTolvaneCellPurchaseCost(cells, 0);
            cellText(CellCashTextPath).Value = balance.changeBigNumToGameStr(cost);
            cellButton(CellBuyPath).Interactable = hero.moneyNum >= cost;
            return;
        }
        var gems = balance.caculateTolvaneCellPurchaseDiamondCost(cells, 0);
        cellText(CellCoinPricePath).Value = gems.ToString(CultureInfo.InvariantCulture);
        // With too few gems the press opens the gem page, so the button stays pressable.
        cellButton(CellCoinPath).Interactable = true;
        cellText(CellAdsCountPath).Value = game.currCellGetAdsLeft[board].ToString(CultureInfo.InvariantCulture) + "/"
            + cellVideosNeeded(game, cells).ToString(CultureInfo.InvariantCulture);
        cellButton(CellAdsPath).Interactable = isAdsAvail(0);
    }

    private void checkCellPurchaseWiring(core.WiringReport report)
    {
        report.Require(this, buyCellWindow, nameof(buyCellWindow));
        report.RequireChildren(this, buyCellWindow, CellCashTextPath, CellNoPath, CellBuyPath, CellAdsCountPath, CellCoinPricePath);
        for (var i = 0; i < equipUIStatus.Length; i++)
        {
            report.Require(this, equipUIStatus[i].addMergeCellBtn, $"equipUIStatus[{i}].addMergeCellBtn");
        }
    }

    private static heroAttribute requireHero(mergeGameController game) =>
        game.currentHeroAttribute ?? throw new InvalidOperationException("The game has no hero record.");

    private GameObject cellChild(string path) =>
        requireChild(buyCellWindow, nameof(buyCellWindow)).Find(path) ?? throw new InvalidOperationException($"buyCellWindow has no child {path}.");

    private Text cellText(string path) => cellChild(path).GetComponent<Text>() ?? throw new InvalidOperationException($"buyCellWindow/{path} has no text.");

    private Button cellButton(string path) => cellChild(path).GetComponent<Button>() ?? throw new InvalidOperationException($"buyCellWindow/{path} is no button.");
}
