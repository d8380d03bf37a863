using System.Numerics;
using Dunmarrow.Engine.Input;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.Tweens;
using Dunmarrow.Engine.UI;
using Dunmarrow.Game.core;
using Dunmarrow.Game.model;
using Dunmarrow.Game.ui;

namespace Dunmarrow.Game.board;

/// <summary>
/// An item on a board. A tap shows its info; a drag lifts it into the drag layer, leaves a shadow in its
/// cell, shows the trash and lights every equal item; if nothing takes it, it glides back in 0.3 s.
/// </summary>
public sealed class mergeItemController : GameComponent, IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IWiringChecked
{
    public const float ReturnSeconds = 0.3f;
    public const float DragScale = 1.5f;

    /// <summary>Where the item was when its drag began; the return move goes there.</summary>
    public Vector2 oriPos;

    /// <summary>The cell the item was dragged from.</summary>
    public GameObject? oriParent;

    /// <summary>The item's record; the very same object is in its board list.</summary>
    public equipNormalAttribute equipAttribue = new();

    /// <summary>The item's picture.</summary>
    public Image icon = null!;

    private Action? _finishMoveOri;

    public void OnPointerClick(PointerEventData e) => tapItem(e);

    public void OnBeginDrag(PointerEventData e) => beginItemDrag(e);

    public void OnDrag(PointerEventData e) => followPointer(e);

    public void OnEndDrag(PointerEventData e) => endItemDrag(e);

    /// <summary>Opens the info pop-up of this item.</summary>
    public void tapItem(PointerEventData? e)
    {
        var game = Game;
        var hub = Hub;
        var slot = BoardSlots.Of(equipAttribue.type);
        if (game == null || hub == null || slot == BoardSlots.None)
        {
            return;
        }
        var id = equipAttribue.ID;
        var value = slot switch
        {
            0 => game.dataController.caculateTolvaneWeaponOriAttackValue(id),
            1 => game.dataController.caculateTolvaneArmorOriDefenseValue(id),
            _ => id + 1,
        };
        var table = BoardSlots.Table(game.equipBasicPrefabs, slot);
        hub.getEquipDescription(equipAttribue.type, value, table[Math.Clamp(id, 0, table.Count - 1)].equipSprite, id);
    }

    public void beginItemDrag(PointerEventData? e)
    {
        var hub = Hub;
        if (hub == null)
        {
            return;
        }
        // A drag that starts while this item still glides back takes it from where it is now.
        Transform.KillTweens();
        var drag = hub.boardDrag;
        var returning = drag.dragingItem == GameObject && oriParent != null && drag.carries(GameObject);
        drag.beginDrag(GameObject);
        if (!returning)
        {
            oriPos = Transform.Position;
            oriParent = GameObject.Parent;
        }
        var cell = oriParent?.GetComponent<mergeCellController>();
        if (cell != null)
        {
            cell.shadowChild.SetActive(true);
            cell.shadowChild.GetComponent<Image>()!.Sprite = icon.Sprite;
        }
        GameObject.SetParent(drag.GameObject);
        setHitTesting(false);
        Transform.LocalScale = new Vector2(DragScale, DragScale);

        var trash = hub.itemTrash;
        if (trash != null)
        {
            if (trash.ActiveSelf)
            {
                trash.RequireComponent<mergeTrashController>().cancelTrashAutoDisable();
            }
            else
            {
                trash.SetActive(true);
            }
        }
        showMergeHints(hub);
    }

    /// <summary>Keeps the item under the pointer.</summary>
    public void followPointer(PointerEventData? e)
    {
        if (e == null)
        {
            return;
        }
        var rect = GameObject.GetComponent<RectTransform>();
        if (rect != null)
        {
            rect.CanvasPosition = e.Position;
        }
    }

    public void endItemDrag(PointerEventData? e)
    {
        var hub = Hub;
        if (hub == null)
        {
            return;
        }
        if (hub.boardDrag.carries(GameObject))
        {
            _finishMoveOri ??= finishMoveOri;
            Transform.TweenMove(oriPos, ReturnSeconds).OnComplete(_finishMoveOri);
        }
        if (hub.itemTrash is { ActiveSelf: true })
        {
            hub.itemTrash.RequireComponent<mergeTrashController>().startAutoDisableTrash();
        }
    }

    /// <summary>The end of the return move: the item is back in its cell and the drag is over.</summary>
    public void finishMoveOri()
    {
        var hub = Hub;
        if (oriParent != null && !oriParent.IsDestroyed)
        {
            GameObject.SetParent(oriParent);
        }
        var cell = oriParent?.GetComponent<mergeCellController>();
        if (cell is { shadowChild.ActiveSelf: true })
        {
            cell.shadowChild.SetActive(false);
        }
        setHitTesting(true);
        Transform.LocalScale = Vector2.One;
        // Another item picked up during the glide keeps its drag and its hints.
        if (hub != null && hub.boardDrag.dragingItem == GameObject)
        {
            hub.boardDrag.endDrag();
            mergeCellController.hideMergeHints(hub);
        }
        cell?.bringBadgeToFront();
        // Its cell shows its level again.
        hub?.refreshGameStatusIndicatorUI();
    }

    public void checkWiring(WiringReport report) => report.Require(this, icon, nameof(icon));

    /// <summary>Puts the item on a cell at rest: centred, full size, taking the pointer again.</summary>
    public void placeOnCell(mergeCellController cell)
    {
        Transform.KillTweens();
        GameObject.SetParent(cell.GameObject);
        Transform.LocalPosition = Vector2.Zero;
        setHitTesting(true);
        Transform.LocalScale = Vector2.One;
        cell.bringBadgeToFront();
    }

    public void setPicture(string sprite)
    {
        var size = icon.RectTransform.Size;
        icon.Sprite = GameSprites.Get(sprite, Math.Max(1, (int)size.X), Math.Max(1, (int)size.Y));
    }

    /// <summary>The pop of a merge: the new item swells and settles.</summary>
    public void playMergePop()
    {
        Transform.KillTweens(complete: true);
        Transform.LocalScale = Vector2.One;
        Transform.TweenPunchScale(new Vector2(0.35f, 0.35f), 0.35f, 6);
    }

    private void setHitTesting(bool on)
    {
        icon.RaycastTarget = on;
    }

    /// <summary>Lights the merge hint of every shown cell whose item has this item's level.</summary>
    private void showMergeHints(mergeUIController hub) =>
        mergeCellController.forEachShownCell(hub, equipAttribue.ID, static (cell, id) =>
        {
            if (cell.itemController is { } other && other.equipAttribue.ID == id)
            {
                cell.mergeNote.SetActive(true);
            }
        });
}
