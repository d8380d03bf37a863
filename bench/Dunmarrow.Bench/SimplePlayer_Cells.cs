using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.UI;
using Dunmarrow.Game.core;
using Dunmarrow.Game.model;
using Dunmarrow.Game.ui;

namespace Dunmarrow.Bench;

public sealed partial class SimplePlayer
{
    /// <summary>True while the visible board is full and the money is put by for its next cell.</summary>
    private bool SavingForCell { get; set; }

    private int _cellWindowTurns;

    // An open cell window takes the turn (its dim holds every touch below): the next video of a cell that
    // needs several, once the last has paid; a window that waits too long is closed.
    private bool TendCellWindow(mergeGameController game, mergeUIController ui)
    {
        var window = ui.buyCellWindow!;
        if (!window.ActiveSelf)
        {
            _cellWindowTurns = 0;
            return false;
        }
        if (++_cellWindowTurns > 4)
        {
            ui.closeBuyCellWindow();
        }
        else if (game.surpriseController!.currVideoRewardTypes == VIDEO_ADS_REWARD_TYPE.NONE
            && !(ui.isAdsAvail(0) && PressButton(window.Find("panel/adsButton")!)))
        {
            ui.closeBuyCellWindow();
        }
        return true;
    }

    // A steady player's cells: the cheap money cells as soon as they are well covered, later ones when the
    // board is full, by video when one is ready, else by gems once they cover the price.
    private bool TryBuyCell(mergeGameController game, mergeUIController ui, int board)
    {
        SavingForCell = false;
        var window = ui.buyCellWindow!;
        var record = ui.equipUIStatus[board];
        var cells = record.currCellNum;
        var add = record.addMergeCellBtn!;
        var hero = game.currentHeroAttribute!;
        var balance = game.dataController;
        // A full board waits for its money cell: no item bought or sold there meanwhile.
        SavingForCell = cells < 7 && ui.isCellFull() && hero.moneyNum < balance.caculateTolvaneCellPurchaseCost(cells, 0);
        if (!add.ActiveSelf || cells >= ui.MaxCellNum || add.GetComponent<Button>() is not { IsInteractable: true })
        {
            return false;
        }
        if (cells < 7)
        {
            var price = balance.caculateTolvaneCellPurchaseCost(cells, 0);
            if (hero.moneyNum < price * 2 && !(ui.isCellFull() && hero.moneyNum >= price))
            {
                return false;
            }
        }
        else if (!ui.isCellFull() || (!ui.isAdsAvail(0) && hero.diamondNum < balance.caculateTolvaneCellPurchaseDiamondCost(cells, 0)))
        {
            return false;
        }
        PressButton(add);
        if (window.ActiveSelf)
        {
            var way = cells < 7 ? "buyButton" : ui.isAdsAvail(0) ? "adsButton" : "coinButton";
            PressButton(window.Find("panel/" + way)!);
            if (way != "adsButton" && window.ActiveSelf)
            {
                ui.closeBuyCellWindow();
            }
        }
        return true;
    }

    private bool PressButton(GameObject o)
    {
        if (o.GetComponent<Button>() is not { IsInteractable: true } || _host.World.Ui.CanvasPointOf(o) is not { } p)
        {
            return false;
        }
        _host.ClickAt(p);
        _host.Step();
        return true;
    }
}
