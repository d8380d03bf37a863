using System.Globalization;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.UI;
using Dunmarrow.Game.board;
using Dunmarrow.Game.core;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.ui;

public partial class mergeUIController
{
    /// <summary>
    /// The board's part of the status refresh: the add-item button of the visible board, its add-cell
    /// button, the level badges of its cells, and the board-switch hints while the weapon board is shown.
    /// </summary>
    public void refreshBoardStatusUI()
    {
        var game = requireGame();
        // Nothing to show until the first run has made the hero.
        if (game.currentHeroAttribute is not { } hero)
        {
            return;
        }
        var equip = hero.heroEquipment;
        var b = visibleBoard;
        if (b >= 0)
        {
            refreshBuyButton(game, hero, equip, b);
            refreshAddCellButton(game, hero, equipUIStatus[b]);
            refreshLevelBadges(equipUIStatus[b]);
        }
        if (b == 0)
        {
            if (!game.isTutorialOneceFinished(TUTORIAL_ONECE_TYPE.EQUIP_CHANGE_ARMOR))
            {
                equipUIStatus[1].hand!.SetActive(true);
            }
            if (!game.isTutorialOneceFinished(TUTORIAL_ONECE_TYPE.EQUIP_CHANGE_HELMET))
            {
                equipUIStatus[2].hand!.SetActive(true);
            }
        }
    }

    private void refreshBuyButton(mergeGameController game, heroAttribute hero, equipmentAttribute equip, int b)
    {
        var buy = BoardSlots.BuyItem(equip, b);
        var price = BoardSlots.Price(equip, b);
        var table = BoardSlots.Table(game.equipBasicPrefabs, b);
        if (_buyLabelLevel != buy)
        {
            _buyLabel = "Lv. " + (buy + 1).ToString(CultureInfo.InvariantCulture);
            _buyLabelLevel = buy;
        }
        mergeAddItemIDTxt.Value = _buyLabel;
        var size = mergeAddItemIcon.RectTransform.Size;
        var picture = table[Math.Clamp(buy, 0, table.Count - 1)].equipSprite;
        int w = (int)size.X, h = (int)size.Y;
        if (_buyIcon == null || !ReferenceEquals(_buyIconName, picture) || _buyIconSize != (w, h))
        {
            _buyIcon = GameSprites.Get(picture, w, h);
            _buyIconName = picture;
            _buyIconSize = (w, h);
        }
        mergeAddItemIcon.Sprite = _buyIcon;
        mergeAddItemCostTxt.Value = _buyCostText.Big(game.dataController, price);
        var parts = _buyParts.Of(addNewItemBtn,
            static b => new BuyButtonParts(b.GetComponent<Button>(), b.Require("costInfor"), b.Require("costInforVideo")));
        var button = parts.button;
        if (button == null)
        {
            return;
        }
        if (hero.moneyNum >= price)
        {
            button.Interactable = true;
            parts.costInfor.SetActive(true);
            parts.costInforVideo.SetActive(false);
        }
        else
        {
            // Off unless a video can pay for it: offerFreeItemByVideo turns it back on as "FREE".
            button.Interactable = false;
        }
    }

    // The buy button's texts and picture, made again only when the item or its price changes.
    private int _buyLabelLevel = -1;
    private string _buyLabel = "";
    private string? _buyIconName;
    private (int W, int H) _buyIconSize;
    private Engine.Graphics.Sprite? _buyIcon;
    private readonly StatusNumberText _buyCostText = new();

    // The buy button's parts, found once per button object.
    private FoundOnce<BuyButtonParts> _buyParts;

    private sealed record BuyButtonParts(Button? button, GameObject costInfor, GameObject costInforVideo);

    private static void refreshAddCellButton(mergeGameController game, heroAttribute hero, equipCellUIAttri board)
    {
        var add = board.addCellParts;
        if (board.currCellNum < 7)
        {
            var cost = game.dataController.caculateTolvaneCellPurchaseCost(board.currCellNum, 0);
            add.button.Interactable = hero.moneyNum >= cost;
            add.costMoneyTxt.Value = game.dataController.changeBigNumToGameStr(cost);
        }
        else
        {
            add.button.Interactable = true;
            add.costInfor.SetActive(false);
            add.costMoneyTxt.GameObject.SetActive(false);
            add.adsIcon.SetActive(true);
        }
    }

    private void refreshLevelBadges(equipCellUIAttri board)
    {
        var cells = board.cells;
        for (var i = 0; i < cells.Count; i++)
        {
            // An empty cell shows no level.
            var cell = cells[i];
            cell.showLevel(cell.itemController is { } item ? item.equipAttribue.ID + 1 : 0, mergeItemLevelBgColor);
        }
    }
}
