/*
 * Builds two purchase windows, one for a new board cell and one for the next item when money is
 * short, and stores their roots on the UI controller. Both are laid out downwards with a running
 * y, starting at the window's content top and ending at its bottom margin. The cell window holds
 * two sets of controls in the same area, a money price with yes and no, and a pair of tall video
 * and gem buttons, so only one set may be active. Both windows start hidden, and their buttons
 * only call the UI controller.
 */
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Game.ui;

namespace Dunmarrow.Game.scene;

/// <summary>
/// The cell window (a money confirm below five cells, videos or gems from seven on) and the offer of the
/// next item for gems or a video when the money does not cover it.
/// </summary>
public static class CellWindowsBuilder
{
    public static void Build(GameObject canvas, mergeUIController ui)
    {
        BuildCellWindow(canvas, ui);
        BuildItemWindow(canvas, ui);
    }

    /// <summary>
    /// Leaves the money set active and the video and gem set inactive. Code that opens the window
    /// for the other kind of cost has to switch both sets, the price row and its two buttons
    /// included.
    /// </summary>
    private static void BuildCellWindow(GameObject canvas, mergeUIController ui)
    {
        var w = WindowKit.Window(canvas, "buyCellWindow", Ui.T("cell_title"), 460, 390, close: ui.closeBuyCellWindow);
        var p = WindowKit.Padding;
        var y = w.ContentTop;
        WindowKit.Picture(w.Panel, "cellIcon", p, y, 72, 72, "board_cell_add");
        WindowKit.Picture(w.Panel, "cellPlus", p + 16, y + 16, 40, 40, "icon_plus");
        WindowKit.Label(w.Panel, "body", p + 86, y, w.ContentWidth - 86, 72, Ui.T("cell_body"));
        // Moves past the 72 high picture and text; what follows, in either set, starts from this
        // y.
        y += 72 + WindowKit.Gap;

        // Money: the price and a yes / no pair.
        var cash = WindowKit.Row(w.Panel, "cash_icon", p, y, w.ContentWidth, 84);
        WindowKit.Picture(cash, "coin", 24, 12, 60, 60, "coin");
        WindowKit.Label(cash, "cash_num_txt", 96, 10, w.ContentWidth - 120, 64, "10", TextStyle.Body, 44, wrap: false);
        // Two buttons of this width and one gap fill the content width exactly.
        var half = (w.ContentWidth - WindowKit.Gap) / 2;
        var bottom = w.BottomY(WindowKit.ButtonHeight);
        // Does the same as the window's own close control.
        WindowKit.Button(w.Panel, "noButton", p, bottom, half, WindowKit.ButtonHeight, Ui.T("cell_no"), ui.closeBuyCellWindow, ButtonColour.Blue);
        WindowKit.Button(w.Panel, "buyButton", p + half + WindowKit.Gap, bottom, half, WindowKit.ButtonHeight, Ui.T("cell_buy"), ui.confirmBuyCell);

        // Videos or gems: two tall buttons in the same place.
        var tall = bottom + WindowKit.ButtonHeight - y;
        var ads = WindowKit.Button(w.Panel, "adsButton", p, y, half, tall, "", ui.clickBuyCellAdsBtn, ButtonColour.Green);
        WindowKit.Label(ads.GameObject, "txt", 10, 12, half - 20, 40, Ui.T("cell_by_video"), TextStyle.Light, 24, wrap: false);
        var video = Ui.Box(ads.GameObject, "video_icon", 10, 62, half - 20, 60);
        // Centres the 60 wide icon: half the inner width of the button, less 30.
        WindowKit.Picture(video, "icon", (half - 20) / 2 - 30, 0, 60, 54, "icon_ad");
        // A starting text only, like the gem count and the money price; the real numbers are
        // written when they are known. It is a child of the icon box, so hiding that box hides the
        // text too.
        WindowKit.Label(video, "videoDes", 0, 62, half - 20, 48, "0/2", TextStyle.Light, 34, wrap: false);
        var coin = WindowKit.Button(w.Panel, "coinButton", p + half + WindowKit.Gap, y, half, tall, "", ui.buyNewCellDiamond, ButtonColour.Purple);
        WindowKit.Label(coin.GameObject, "txt", 10, 12, half - 20, 40, Ui.T("cell_by_gems"), TextStyle.Light, 24, wrap: false);
        var gem = Ui.Box(coin.GameObject, "coin_icon", 10, 62, half - 20, 60);
        WindowKit.Picture(gem, "icon", (half - 20) / 2 - 30, 0, 60, 54, "diamond");
        WindowKit.Label(gem, "coinNum", 0, 62, half - 20, 48, "10", TextStyle.Light, 34, wrap: false);
        // Hidden here because they would otherwise lie over the price and the yes / no pair.
        ads.GameObject.SetActive(false);
        coin.GameObject.SetActive(false);

        w.Root.SetActive(false);
        ui.buyCellWindow = w.Root;
    }

    /// <summary>
    /// Offers the video and the gems side by side at all times, so unlike the cell window it has
    /// nothing to switch between.
    /// </summary>
    private static void BuildItemWindow(GameObject canvas, mergeUIController ui)
    {
        var w = WindowKit.Window(canvas, "BuyItemNoMoneyWindow", Ui.T("item_offer_title"), 460, 400, close: ui.closeBuyItemAdsWindow);
        var p = WindowKit.Padding;
        var y = w.ContentTop;
        WindowKit.Picture(w.Panel, "coin", p, y + 6, 60, 60, "coin");
        WindowKit.Label(w.Panel, "body", p + 74, y, w.ContentWidth - 74, 72, Ui.T("item_offer_body"));
        y += 72 + WindowKit.Gap;
        var half = (w.ContentWidth - WindowKit.Gap) / 2;
        // An element of height 0 at the bottom starts on the bottom margin itself, so this is all
        // the space left under the text.
        var tall = w.BottomY(0) - y;
        // Both buttons call the same method and differ only in the argument: 0 for the video, 1
        // for the gems.
        var video = WindowKit.Button(w.Panel, "doubleButton", p, y, half, tall, "", () => ui.buyItemAdsBtn(0), ButtonColour.Green);
        WindowKit.Label(video.GameObject, "txt", 10, 12, half - 20, 40, Ui.T("item_offer_video"), TextStyle.Light, 24, wrap: false);
        WindowKit.Picture(video.GameObject, "video_icon", half / 2 - 30, 62, 60, 54, "icon_ad");
        WindowKit.Label(video.GameObject, "free", 10, 124, half - 20, 48, Ui.T("screen_free"), TextStyle.Light, 34, wrap: false);
        var gems = WindowKit.Button(w.Panel, "diamondButton", p + half + WindowKit.Gap, y, half, tall, "", () => ui.buyItemAdsBtn(1), ButtonColour.Purple);
        WindowKit.Label(gems.GameObject, "txt", 10, 12, half - 20, 40, Ui.T("item_offer_gems"), TextStyle.Light, 24, wrap: false);
        WindowKit.Picture(gems.GameObject, "icon", half / 2 - 30, 62, 60, 54, "diamond");
        // The price label is placed at the same height as the word on the video button, so the two
        // offers line up.
        WindowKit.Label(gems.GameObject, "price", 10, 124, half - 20, 48, "1", TextStyle.Light, 34, wrap: false);
        w.Root.SetActive(false);
        ui.BuyItemNoMoneyWindow = w.Root;
    }
}
