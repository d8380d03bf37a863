/*
 * Builds the hidden welcome-back window from the top down, with y as a running position, and hands
 * it to the hub. Two half-width buttons offer larger rewards, and a full-width one at the bottom
 * collects the plain amount; each calls its own handler on the hub.
 */
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Game.ui;

namespace Dunmarrow.Game.scene;

/// <summary>The welcome-back window with the gold of the time away and its three ways to take it.</summary>
public static class OfflineGoldWindowBuilder
{
    public static void Build(GameObject canvas, mergeUIController ui)
    {
        var w = WindowKit.Window(canvas, "offlineGoldObj", Ui.T("offline_title"), 460, 490);
        var p = WindowKit.Padding;
        var y = w.ContentTop;
        WindowKit.Label(w.Panel, "body", p, y, w.ContentWidth, 60, Ui.T("offline_body"));
        y += 60 + WindowKit.Gap;

        var amount = WindowKit.Row(w.Panel, "amountRow", p, y, w.ContentWidth, 84);
        WindowKit.Picture(amount, "coin", 24, 12, 60, 60, "coin");
        // The number is a child of the panel, not of the row, so the row's position is added by
        // hand. It starts 12 after the coin's end at 84 and stops 24 short of the row's right
        // edge.
        WindowKit.Label(w.Panel, "cash_num_txt", p + 96, y + 10, w.ContentWidth - 120, 64, "x0", TextStyle.Body, 44, wrap: false);
        y += 84 + WindowKit.Gap * 2;

        var half = (w.ContentWidth - WindowKit.Gap) / 2;
        var dbl = WindowKit.Button(w.Panel, "doubleButton", p, y, half, 100, "", ui.clickOfflineGoldDouble, ButtonColour.Green);
        WindowKit.Label(dbl.GameObject, "txt", 10, 8, half - 20, 36, Ui.T("offline_triple"), TextStyle.Light, 26, wrap: false);
        WindowKit.Picture(dbl.GameObject, "video_icon", half / 2 - 22, 46, 44, 40, "icon_ad");
        // Shares the middle of the button with video_icon, so it starts hidden and the ad icon
        // shows first. Showing both would draw them over each other.
        var gem = Ui.Box(dbl.GameObject, "diamond_icon", half / 2 - 50, 46, 100, 40);
        WindowKit.Picture(gem, "icon", 0, 2, 36, 36, "diamond");
        WindowKit.Label(gem, "diamondNum", 40, 0, 60, 40, "10", TextStyle.Light, 28, wrap: false);
        gem.SetActive(false);

        WindowKit.PriceButton(w.Panel, "diamondButton", p + half + WindowKit.Gap, y, half, 100, Currency.Diamond, "20",
            ui.clickOfflineGoldByDiamond, ButtonColour.Purple, Ui.T("offline_fivefold"));

        WindowKit.Button(w.Panel, "plainButton", p, w.BottomY(WindowKit.ButtonHeight), w.ContentWidth, WindowKit.ButtonHeight,
            Ui.T("offline_collect"), ui.clickOfflineGoldPlain, ButtonColour.Blue);
        w.Root.SetActive(false);
        ui.offlineGoldObj = w.Root;
    }
}
