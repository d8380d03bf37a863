/*
 * Fills the gem page's list with one row per entry and passes the finished array to the UI
 * controller. A row's index is at once its name suffix, its type and the argument of its click
 * handler, so the order of rows, icons and SHOP_BUY_TYPE must agree. Texts start empty and the
 * cool-down parts start unseen, to be filled in while the game runs.
 */
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.UI;
using Dunmarrow.Game.model;
using Dunmarrow.Game.ui;

namespace Dunmarrow.Game.scene;

/// <summary>The gem page's rows: the diamond and cash videos, then the six diamond packs.</summary>
public static class ShopGemRowsBuilder
{
    public const int RowCount = 8;

    /// <summary>
    /// Indexed by row, so it needs at least RowCount entries.
    /// </summary>
    private static readonly string[] Icons = { "icon_ad", "coin", "diamond", "diamond", "diamond", "diamond", "diamond", "diamond" };

    public static void Build(KitList list, mergeUIController ui)
    {
        var rows = new shopBuyUIAttri[RowCount];
        for (var i = 0; i < RowCount; i++)
        {
            // A for loop shares one variable among its closures; without this copy every click
            // would pass 8, the value after the loop.
            var index = i;
            var row = WindowKit.Row(list, "shopBuy (" + i + ")");
            var w = list.Width;
            var video = i <= (int)SHOP_BUY_TYPE.SHOP_CASH_VIDEO;
            WindowKit.Picture(row, "slot", 10, 16, 92, 92, "board_cell");
            // Larger packs show a larger heap of gems.
            var size = video ? 64 : 40 + 6 * (i - 2);
            // Centred on (56, 62), the middle of the 92-wide slot at (10, 16). Row 2 gets a size
            // of 40 and row 7 gets 70, so the largest still fits the slot.
            WindowKit.Picture(row, "icon", 56 - size / 2, 62 - size / 2, size, size, Icons[i]);
            WindowKit.Label(row, "content", 112, 10, w - 270, 66, "", TextStyle.Body, 22, TextAlign.Left);
            WindowKit.Label(row, "money_num", 112, 80, w - 270, 32, "", TextStyle.Caption, 22, TextAlign.Left, wrap: false);
            Action click = video ? () => ui.clickGemVideoRow(index) : () => ui.openPackConfirm(index);
            var button = WindowKit.Button(row, "Button", w - 150, 30, 140, 64, Ui.T(video ? "gem_watch" : "gem_get"), click,
                video ? ButtonColour.Purple : ButtonColour.Green, 24);
            var mask = WindowKit.Picture(button.GameObject, "mask", 0, 0, 140, 64, "round_rect", new Color(0, 0, 0, 0.55f));
            mask.Type = ImageType.Filled;
            mask.FillMethod = FillMethod.Vertical;
            // The mask covers the whole button face, but a fill of zero shows nothing of it.
            mask.FillAmount = 0;
            WindowKit.Label(button.GameObject, "timer", 6, 6, 128, 52, "", TextStyle.Light, 26, wrap: false).GameObject.SetActive(false);
            rows[i] = new shopBuyUIAttri { type = i, bar = row };
        }
        ui.shopBuyUI = rows;
    }
}
