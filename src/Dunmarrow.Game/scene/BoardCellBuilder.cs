/*
 * Makes the two prefabs from which the boards are filled: a cell with all its possible states as
 * children, and the item that sits in a cell. BuildCell creates highlight, hint, shadow, boxes,
 * effects and badge up front and leaves them inactive, so changing a cell's state means switching
 * children on and off. It then hands the parts to mergeCellController. The cell takes the size
 * worked out by the board, while items and boxes keep a fixed size through Centred.
 */
using System.Numerics;
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.UI;
using Dunmarrow.Game.board;
using Dunmarrow.Game.core;

namespace Dunmarrow.Game.scene;

/// <summary>The cell and item templates of the boards.</summary>
public static class BoardCellBuilder
{
    /// <summary>
    /// Item, drag shadow and both boxes share this size, so they cover each other exactly in the
    /// middle of a cell, whatever the cell's own size is.
    /// </summary>
    public const float ItemSize = 74;

    /// <summary>A cell: its back, the drop highlight, the merge hint, the drag shadow, the level badge, the boxes and effects.</summary>
    public static GameObject BuildCell(GameWorld world, Vector2 size)
    {
        var cell = world.CreatePrefab("mergeCell");
        Centred(cell, size);
        // The cell's back takes the pointer, so an empty cell can still be hit.
        Ui.Image(cell, "board_cell", raycast: true);

        var note = Ui.Fill(cell, "cellNote", 2);
        Ui.Image(note, "board_cell_highlight");
        note.SetActive(false);

        var hint = Ui.Fill(cell, "mergeNote", 1);
        Ui.Image(hint, "board_merge_hint");
        hint.AddComponent<mergeHintPulse>();
        hint.SetActive(false);

        var shadow = Centred(new GameObject(world, "mergeItemDragShadow", cell), new Vector2(ItemSize, ItemSize));
        Ui.Image(shadow, "board_cell", new Color(0.15f, 0.1f, 0.2f, 0.45f));
        shadow.SetActive(false);

        var box = Centred(new GameObject(world, "boxItem", cell), new Vector2(ItemSize, ItemSize));
        // The box takes the pointer itself, since it lies over the cell's back and has its own
        // controller to answer a tap.
        Ui.Image(box, "board_present_box", raycast: true);
        box.AddComponent<mergePresentBoxController>();
        box.SetActive(false);

        var shopBox = Centred(new GameObject(world, "shopboxItem", cell), new Vector2(ItemSize, ItemSize));
        Ui.Image(shopBox, "board_shop_box", raycast: true);
        shopBox.AddComponent<mergeShopBoxController>();
        shopBox.SetActive(false);

        var opening = Ui.Fill(cell, "boxEffectPrefab", -6);
        Ui.Image(opening, "board_burst");
        // The burst hides itself after its time, so whoever shows it only has to switch it on.
        opening.AddComponent<mergeEffectAutoHide>().seconds = 0.45f;
        opening.SetActive(false);

        var merged = Ui.Fill(cell, "mergeEffect", -10);
        Ui.Image(merged, "board_merge_burst");
        merged.AddComponent<mergeEffectAutoHide>().seconds = 0.4f;
        merged.SetActive(false);

        // Created after the boxes and effects, so the level stays on top of them in the corner.
        var badge = Ui.Box(cell, "itemLevelBg", 2, 2, 30, 30);
        var badgeBack = Ui.Image(Ui.Fill(badge, "interalBg"), "board_level_badge");
        var level = Ui.Label(badge, "levelTxt", 0, 1, 30, 28, "0", 18, Color.White);
        level.Outline = 2;
        badge.SetActive(false);

        // Added last, when every child it refers to exists.
        var controller = cell.AddComponent<mergeCellController>();
        controller.shadowChild = shadow;
        controller.collidNote = note;
        controller.mergeNote = hint;
        controller.boxItem = box;
        controller.levelBadge = badge;
        controller.levelBadgeText = level;
        controller.levelBadgeBack = badgeBack;
        controller.mergeEffect = merged;
        return cell;
    }

    /// <summary>An item: its picture, which takes the pointer, and its controller.</summary>
    public static GameObject BuildItem(GameWorld world)
    {
        // The name comes from the cell controller's constant, so both classes agree on what an
        // item is called.
        var item = world.CreatePrefab(mergeCellController.ItemName);
        Centred(item, new Vector2(ItemSize, ItemSize));
        var image = item.AddComponent<Image>();
        image.Sprite = GameSprites.Get("board_cell", (int)ItemSize, (int)ItemSize);
        // Item pictures need not be square; this keeps their proportions inside the square box.
        image.PreserveAspect = true;
        item.AddComponent<mergeItemController>().icon = image;
        return item;
    }

    /// <summary>A box of fixed size centred in its parent, so it keeps its size in any parent.</summary>
    public static GameObject Centred(GameObject o, Vector2 size)
    {
        // Both anchors sit at the parent's middle, so the size is absolute and does not stretch.
        // Returning the object lets callers wrap its creation in this call.
        var half = new Vector2(0.5f, 0.5f);
        RectTransform.Of(o).Set(half, half, Vector2.Zero, size);
        return o;
    }
}
