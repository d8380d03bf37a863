using System.Numerics;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.UI;
using Dunmarrow.Game.board;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.ui;

public partial class mergeUIController
{
    /// <summary>True when a grid child cannot take a box: an item, a mark, a box, or the add-cell button.</summary>
    public static bool isOccupiedForFullTest(GameObject child) => isOccupied(child, countCellNote: true);

    /// <summary>The full test without the drop highlight: a bought item may land on a hovered cell.</summary>
    public static bool isOccupiedForPlacement(GameObject child) => isOccupied(child, countCellNote: false);

    private static bool isOccupied(GameObject child, bool countCellNote)
    {
        if (child.Find(mergeCellController.ItemName) != null || child.GetComponent<mergeCellController>() is not { } cell)
        {
            return true;
        }
        // An item away from its cell (held, or gliding back) still owns it.
        if (cell.itemAway)
        {
            return true;
        }
        return isShown(child, "mergeItemDragShadow") || (countCellNote && isShown(child, "cellNote"))
            || isShown(child, "boxItem") || isShown(child, "shopboxItem");
    }

    private static bool isShown(GameObject cell, string child) => cell.Find(child) is { ActiveSelf: true };

    /// <summary>True when the visible board has no free cell, or no board is visible.</summary>
    public bool isCellFull(int kind = 0) => firstFreeCell(isOccupiedForFullTest) == null;

    private GameObject? firstFreeCell(Func<GameObject, bool> occupied)
    {
        var b = visibleBoard;
        if (b < 0)
        {
            return null;
        }
        var cells = equipUIStatus[b].mergeGroup!.Children;
        for (var i = 0; i < cells.Count; i++)
        {
            if (!cells[i].IsDestroyed && !occupied(cells[i]))
            {
                return cells[i];
            }
        }
        return null;
    }

    /// <summary>The add-item button: buys the visible board's current item with money.</summary>
    public void addNewItem()
    {
        var game = requireGame();
        var hero = requireHero();
        var equip = hero.heroEquipment;
        var b = visibleBoard;
        if (b < 0)
        {
            refreshGameStatusIndicatorUI();
            return;
        }
        ref var price = ref BoardSlots.Price(equip, b);
        if (hero.moneyNum < price)
        {
            openBuyItemAdsWindow();
            refreshGameStatusIndicatorUI();
            return;
        }
        if (isCellFull(0))
        {
            showCellFullNotice();
        }
        var grid = equipUIStatus[b].mergeGroup!;
        var tutorial = !game.isTutorialFinished();
        if (tutorial && countItems(grid) >= 2)
        {
            return;
        }
        GameObject? cell = null;
        var cells = grid.Children;
        for (var i = 0; i < cells.Count && cell == null; i++)
        {
            if (!isOccupiedForPlacement(cells[i]))
            {
                cell = cells[i];
            }
        }
        if (cell != null)
        {
            ref var buy = ref BoardSlots.BuyItem(equip, b);
            newItemOnCell(cell, buy, b);
            game.playSoundEffect(game.SoundPurchaseItem);
            game.stats.itemsBought++;
            if (!tutorial)
            {
                hero.moneyNum -= price;
            }
            var shop = BoardSlots.ShopList(game.gameStutasData!.gameData.shopBuyAttri.shopBuyMergeItems, b);
            var entry = shop[Math.Clamp(buy, 0, shop.Length - 1)];
            entry.costLvl += 1;
            BoardSlots.CostLevel(equip, b) = entry.costLvl;
            price = game.dataController.caculateTolvaneShopBuyItemCost(buy, entry.costLvl);
            if (tutorial)
            {
                OnItemBought.Invoke();
            }
            var hint = b == 1 ? TUTORIAL_ONECE_TYPE.EQUIP_CHANGE_ARMOR : TUTORIAL_ONECE_TYPE.EQUIP_CHANGE_HELMET;
            if (b > 0 && !game.isTutorialOneceFinished(hint))
            {
                addNewItemBtn.Require("hand").SetActive(false);
                game.finishOneceTutorial(hint);
            }
        }
        refreshGameStatusIndicatorUI();
    }

    private static int countItems(GameObject grid)
    {
        var n = 0;
        foreach (var child in grid.Children)
        {
            if (child.Find(mergeCellController.ItemName) != null)
            {
                n++;
            }
        }
        return n;
    }

    private void showCellFullNotice()
    {
        // Shown afresh so a second try restarts its pop.
        cellIsFullNotice.SetActive(false);
        cellIsFullNotice.SetActive(true);
    }

    /// <summary>A new item of level <paramref name="id"/> on a cell of board <paramref name="board"/>, with a new record.</summary>
    public mergeItemController newItemOnCell(GameObject cell, int id, int board)
    {
        var game = requireGame();
        var equip = requireHero().heroEquipment;
        var table = BoardSlots.Table(game.equipBasicPrefabs, board);
        id = Math.Clamp(id, 0, table.Count - 1);
        var record = new equipNormalAttribute { ID = id, type = table[id].type, belongedToCellID = cell.SiblingIndex };
        var item = placeItem(cell, record, board);
        BoardSlots.Items(equip, board).Add(record);
        item.playMergePop();
        return item;
    }

    /// <summary>An item object for a record on a cell (the record is not added to any list here).</summary>
    private mergeItemController placeItem(GameObject cell, equipNormalAttribute record, int board)
    {
        var game = requireGame();
        var o = World.Instantiate(mergeItemPrefab, cell);
        o.Name = mergeCellController.ItemName;
        o.Transform.LocalPosition = Vector2.Zero;
        var item = o.GetComponent<mergeItemController>()!;
        item.equipAttribue = record;
        var table = BoardSlots.Table(game.equipBasicPrefabs, board);
        item.setPicture(table[Math.Clamp(record.ID, 0, table.Count - 1)].equipSprite);
        cell.RequireComponent<mergeCellController>().bringBadgeToFront();
        return item;
    }

    /// <summary>Starts the free supply drops (at the end of the main tutorial).</summary>
    public void startInvokePresentSupply() => restartSupplyTimer();

    private void restartSupplyTimer()
    {
        var interval = requireGame().supplyDropInterval;
        CancelInvoke("addNewSupply");
        InvokeRepeating("addNewSupply", interval, Math.Max(1, interval));
    }

    /// <summary>The supply timer: a present box on the first free cell of the visible board.</summary>
    public void addNewSupply() => firstFreeCell(isOccupiedForFullTest)?.Require("boxItem").SetActive(true);

    /// <summary>A bought shop item arrives as a box on the first free cell of the visible board.</summary>
    public void addNewShopSupply(int shopItemIndex)
    {
        // A full board takes no box.
        if (firstFreeCell(isOccupiedForFullTest) is not { } cell)
        {
            return;
        }
        var box = cell.Require("shopboxItem");
        box.RequireComponent<mergeShopBoxController>().shopItemIndex = shopItemIndex;
        box.SetActive(true);
    }

    /// <summary>A present box opened: the board's present item on its cell.</summary>
    public void openSupplyBox(GameObject cell)
    {
        var b = visibleBoard;
        if (b >= 0)
        {
            openInto(cell, BoardSlots.PresentItem(requireHero().heroEquipment, b), b);
        }
        refreshGameStatusIndicatorUI();
    }

    /// <summary>A shop box opened: its item on its cell.</summary>
    public void openShopBox(GameObject cell, int id)
    {
        var b = visibleBoard;
        if (b >= 0)
        {
            openInto(cell, id, b);
        }
        refreshGameStatusIndicatorUI();
    }

    private void openInto(GameObject cell, int id, int board)
    {
        var game = Game!;
        game.playSoundEffect(game.SoundNormalButton);
        // A cell already holding an item keeps it; the box's item would otherwise lie on top of it, unreachable.
        if (cell.Find(mergeCellController.ItemName) == null)
        {
            newItemOnCell(cell, id, board);
        }
    }
}
