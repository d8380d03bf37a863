/*
 * Sells the board item dropped on the trash and controls how long the trash stays on screen.
 * mergeItemController shows it, or cancels its pending hide, when a drag begins, and starts the
 * countdown when the drag ends; both work on one delayed call, autoDisableTrash. The pointer
 * handlers light the outline only while a drag runs. dropItemOnTrash takes the item from the hub's
 * drag layer, not from the event, then removes its record from the board list, pays the gold and
 * closes the drag.
 */
using System.Numerics;
using Dunmarrow.Engine.Input;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.UI;
using Dunmarrow.Game.core;

namespace Dunmarrow.Game.board;

/// <summary>
/// The drop target where the player sells an item. It shows when a drag starts and hides itself 5 s after
/// the last drag; the one board item of the level the hero wears cannot be sold.
/// </summary>
public sealed class mergeTrashController : GameComponent, IPointerEnterHandler, IPointerExitHandler, IDropHandler, IWiringChecked
{
    private const string OutlinePath = "trashOutline";
    private const string MoneyEffectPath = "money_effect";

    public void checkWiring(WiringReport report) => report.RequireChildren(this, GameObject, OutlinePath, MoneyEffectPath, MoneyEffectPath + "/txt");

    public const double AutoHideSeconds = 5;

    /// <summary>Gold paid by the last sale (shown by the sale effect).</summary>
    public double lastSaleValue;

    public void OnPointerEnter(PointerEventData e) => pointerEnterTrash();

    public void OnPointerExit(PointerEventData e) => pointerExitTrash();

    public void OnDrop(PointerEventData e) => dropItemOnTrash(e);

    protected override void OnEnable() => CancelInvoke("autoDisableTrash");

    public void cancelTrashAutoDisable() => CancelInvoke("autoDisableTrash");

    public void startAutoDisableTrash()
    {
        // Cancelling first leaves one pending hide, counted from the latest drag: drags ending at
        // 0 s and 3 s hide the trash at 8 s, not at 5 s.
        CancelInvoke("autoDisableTrash");
        Invoke("autoDisableTrash", AutoHideSeconds);
    }

    public void autoDisableTrash() => GameObject.SetActive(false);

    public void pointerEnterTrash()
    {
        CancelInvoke("autoDisableTrash");
        if (RequiredHub.boardDrag.isDragInProgress)
        {
            GameObject.Require(OutlinePath).SetActive(true);
        }
    }

    public void pointerExitTrash()
    {
        var outline = GameObject.Require(OutlinePath);
        if (outline.ActiveSelf)
        {
            outline.SetActive(false);
        }
    }

    /// <summary>The sale of the dragged item.</summary>
    public void dropItemOnTrash(PointerEventData? e)
    {
        var game = RequiredGame;
        var hub = game.UIController;
        var equip = game.currentHeroAttribute!.heroEquipment;
        // Refuses the drop while an item is still parented to the trash, as a sale leaves it, or
        // when no drag runs.
        if (GameObject.Find(mergeCellController.ItemName) != null || !hub.boardDrag.isDragInProgress)
        {
            return;
        }
        var dragged = hub.boardDrag.draggedItem;
        // A missing item and a type without a board both become None, so dragged cannot be null
        // after the check below.
        var slot = dragged == null ? BoardSlots.None : BoardSlots.Of(dragged.equipAttribue.type);
        if (slot == BoardSlots.None)
        {
            return;
        }
        var record = dragged!.equipAttribue;
        var items = BoardSlots.Items(equip, slot);
        var wornId = BoardSlots.Worn(equip, slot).ID;
        // The dragged record is still in the list, so it is counted too. With worn ID 4, a list of
        // 4, 2, 4 counts two and a 4 can be sold; a list of 4, 2 counts one, so the 4 is refused
        // but the 2 can go.
        var ofWornLevel = 0;
        for (var i = 0; i < items.Count; i++)
        {
            if (items[i].ID == wornId)
            {
                ofWornLevel++;
            }
        }
        if (ofWornLevel == 1 && record.ID == wornId)
        {
            return;
        }
        // Once the item leaves the drag layer, carries returns false for it, so an endItemDrag
        // that follows the drop starts no glide back to the cell.
        dragged.GameObject.SetParent(GameObject);
        items.Remove(record);
        mergeCellController.hideOriginShadow(dragged);
        dragged.Transform.LocalScale = Vector2.One;
        mergeCellController.hideMergeHints(hub);

        lastSaleValue = slot == 0
            ? game.dataController.caculateTolvaneSellItemCost(record.ID, 0)
            : game.dataController.caculateTolvaneShopBuyItemCost(record.ID, 0);
        showSaleEffect(game, lastSaleValue);
        game.currentHeroAttribute!.moneyNum += lastSaleValue;
        if (slot == 0)
        {
            game.playSoundEffect(game.SoundCollectCash);
        }
        // Must follow the changes to the list and the money, so that the interface shows the state
        // after the sale.
        hub.refreshGameStatusIndicatorUI();
        World.Destroy(dragged.GameObject);
        hub.boardDrag.endDrag();
        game.stats.itemsSold++;
        Invoke("autoDisableTrash", AutoHideSeconds);
    }

    private void showSaleEffect(mergeGameController game, double value)
    {
        var effect = GameObject.Require(MoneyEffectPath);
        effect.Require("txt").RequireComponent<Text>().Value = "+" + game.dataController.changeBigNumToGameStr(value);
        // Shown afresh so its rise starts again on every sale.
        effect.SetActive(false);
        effect.SetActive(true);
    }
}
