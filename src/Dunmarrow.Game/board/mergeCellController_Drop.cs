using System.Globalization;
using System.Numerics;
using Dunmarrow.Engine.Input;
using Dunmarrow.Engine.Tweens;
using Dunmarrow.Engine.UI;
using Dunmarrow.Game.core;
using Dunmarrow.Game.model;
using Dunmarrow.Game.ui;

namespace Dunmarrow.Game.board;

public sealed partial class mergeCellController
{
    /// <summary>True while this cell's item is away from it (held by a drag or gliding back): the cell is taken.</summary>
    public bool itemAway => RequiredHub.boardDrag.holdsItemOf(GameObject);

    /// <summary>
    /// The drop handler: a move onto this free cell, or a merge when the dragged item has the level of this
    /// cell's item. The pointer event is never read; the auto-merge skill calls this with none.
    /// </summary>
    public void dropItemOnCell(PointerEventData? e)
    {
        var game = RequiredGame;
        var hub = game.UIController;
        var target = item;
        var dragged = hub.boardDrag.draggedItem;
        if (target == null && hub.boardDrag.holdsItemOf(GameObject, except: dragged?.GameObject))
        {
            // This cell's item is away (held or gliding back): the cell is taken; the dragged item goes back.
        }
        else if (target == null)
        {
            if (dragged != null && !boxItem.ActiveSelf)
            {
                moveHere(hub, dragged);
            }
        }
        else if (dragged != null && !ReferenceEquals(target, dragged.GameObject))
        {
            var onCell = target.GetComponent<mergeItemController>();
            if (onCell != null && dragged.equipAttribue.ID == onCell.equipAttribue.ID && !isTopLevel(game, onCell.equipAttribue))
            {
                mergeInto(game, hub, dragged, onCell);
            }
        }
        if (hub.itemTrash is { ActiveSelf: true })
        {
            hub.itemTrash.RequireComponent<mergeTrashController>().startAutoDisableTrash();
        }
        hub.refreshGameStatusIndicatorUI();
    }

    private void moveHere(mergeUIController hub, mergeItemController dragged)
    {
        hideOriginShadow(dragged);
        dragged.placeOnCell(this);
        dragged.equipAttribue.belongedToCellID = cellNumber;
        hub.boardDrag.endDrag();
        if (shadowChild.ActiveSelf)
        {
            shadowChild.SetActive(false);
        }
        hideMergeHints(hub);
    }

    private void mergeInto(mergeGameController game, mergeUIController hub, mergeItemController dragged, mergeItemController onCell)
    {
        hideOriginShadow(dragged);
        game.playSoundEffect(game.SoundMergItemDrop);
        hideMergeHints(hub);
        var slot = BoardSlots.Of(dragged.equipAttribue.type);
        var equip = game.currentHeroAttribute!.heroEquipment;
        if (slot == BoardSlots.None)
        {
            World.Destroy(dragged.GameObject);
            return;
        }
        var table = BoardSlots.Table(game.equipBasicPrefabs, slot);
        var record = onCell.equipAttribue;
        record.ID += 1;
        game.stats.mergesDone++;
        (game.dailyQuestController ?? throw new InvalidOperationException("The game has no daily quests.")).finishDailyQuest(DAILY_QUEST_TYPE.DAILY_MERGE, 1);
        if (!game.isTutorialFinished())
        {
            hub.OnItemDropped.Invoke();
            if (slot == 0)
            {
                hub.tutorialMaskEnable(999);
                game.finishTutorial();
            }
        }
        var entry = table[record.ID];
        record.type = entry.type;
        onCell.setPicture(entry.equipSprite);
        onCell.playMergePop();
        showMergeEffect();

        var worn = BoardSlots.Worn(equip, slot);
        if (worn.ID < record.ID)
        {
            equipNewBest(game, hub, equip, slot, record, dragged.equipAttribue.type);
        }
        BoardSlots.Items(equip, slot).Remove(dragged.equipAttribue);
        game.saveGame();
        World.Destroy(dragged.GameObject);
    }

    /// <summary>
    /// Two top-level items would only become one top-level item and the player would lose one for nothing,
    /// so such a drop is refused like a drop onto another level and the item goes back.
    /// </summary>
    private static bool isTopLevel(mergeGameController game, equipNormalAttribute record)
    {
        var slot = BoardSlots.Of(record.type);
        return slot != BoardSlots.None && record.ID >= BoardSlots.Table(game.equipBasicPrefabs, slot).Count - 1;
    }

    private static void equipNewBest(mergeGameController game, mergeUIController hub, equipmentAttribute equip, int slot,
        equipNormalAttribute record, EQUIPMENT_SPRITE_TYPE draggedType)
    {
        game.tolvaneEquip(record.ID, record.type);
        var worn = BoardSlots.Worn(equip, slot);
        var table = BoardSlots.Table(game.equipBasicPrefabs, slot);
        var value = slot switch
        {
            0 => game.dataController.caculateTolvaneWeaponOriAttackValue(worn.ID),
            1 => game.dataController.caculateTolvaneArmorOriDefenseValue(worn.ID),
            _ => game.currentHeroAttribute!.accuracy,
        };
        hub.getNewEquipEffect(BoardSlots.PopupKind(slot, draggedType), value, table[Math.Min(worn.ID, table.Count - 1)].equipSprite);
        BoardSlots.PresentItem(equip, slot) = BoardSlots.PresentItemFor(worn.ID);

        var level = worn.ID + 1;
        var word = BoardSlots.EventWord(slot);
        var sender = hub.gameEventSender;
        if (sender != null)
        {
            var milestones = sender.ItemLvlStardandGrp;
            for (var i = 0; i < milestones.Count; i++)
            {
                if (milestones[i] == level)
                {
                    sender.SendOnceEvent(word + i.ToString(CultureInfo.InvariantCulture));
                }
            }
        }
        game.World.Services.Analytics.LogEvent(word + level.ToString(CultureInfo.InvariantCulture));

        if (worn.ID >= game.dataController.UpgradeItemLvl)
        {
            advanceShop(game, equip, slot);
        }
    }

    /// <summary>The shop moves on to the next item, keeping the cost level; it stops at the last shop entry.</summary>
    private static void advanceShop(mergeGameController game, equipmentAttribute equip, int slot)
    {
        var shop = BoardSlots.ShopList(game.gameStutasData!.gameData.shopBuyAttri.shopBuyMergeItems, slot);
        var tableLast = BoardSlots.Table(game.equipBasicPrefabs, slot).Count - 1;
        ref var buy = ref BoardSlots.BuyItem(equip, slot);
        if (buy + 1 >= shop.Length || buy + 1 > tableLast)
        {
            return;
        }
        buy += 1;
        var costLevel = BoardSlots.CostLevel(equip, slot);
        shop[buy].costLvl = costLevel;
        BoardSlots.Price(equip, slot) = game.dataController.caculateTolvaneShopBuyItemCost(buy, costLevel);
        game.UIController.refreshGameStatusIndicatorUI();
    }

    /// <summary>The burst on the cell that shows where two items became one.</summary>
    private void showMergeEffect()
    {
        mergeEffect.SetActive(false);
        mergeEffect.SetActive(true);
    }
}
