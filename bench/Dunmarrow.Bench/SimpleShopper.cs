using Dunmarrow.Engine.Hosting;
using Dunmarrow.Engine.UI;
using Dunmarrow.Game.core;
using Dunmarrow.Game.ui;

namespace Dunmarrow.Bench;

/// <summary>
/// The simple player's visits to the shop: the gem page's free videos when they are ready, then the best
/// item the open tab sells that the board has room for and the purse allows; then the shop closes again.
/// </summary>
public sealed class SimpleShopper
{
    private const string Panel = "MainCanvas/shopUpdateMenu/panel/";
    private readonly HeadlessHost _host;

    public SimpleShopper(HeadlessHost host) => _host = host;

    public long Visits { get; private set; }

    /// <summary>One visit: true when the shop was opened (it is closed again before this returns).</summary>
    public bool Visit(mergeGameController game, mergeUIController ui)
    {
        if (!Clickable("MainCanvas/featureBar/shopBtn"))
        {
            return false;
        }
        Visits++;
        Click("MainCanvas/featureBar/shopBtn");
        Click(Panel + "tab3");
        for (var row = 0; row < 2; row++)
        {
            var path = Panel + "gemPage/Viewport/shopBuy (" + row + ")/Button";
            if (Clickable(path))
            {
                Click(path);
                // The video plays to its end (the service's countdown runs on real frames), then pays.
                _host.Advance(_host.World.Services.Ads.ShowSeconds + 2.5);
                break;
            }
        }
        var board = ui.visibleBoard;
        Click(Panel + "tab" + (board is >= 0 and <= 2 ? board : 0));
        if (!ui.isCellFull())
        {
            var kind = ui.openShopTab;
            var rows = Dunmarrow.Game.board.BoardSlots.Table(game.equipBasicPrefabs, kind).Count;
            for (var k = rows - 1; k >= 0; k--)
            {
                var button = _host.World.Find(Panel + PageOf(kind) + "/Viewport/itemPurchaseBtn (" + k + ")/Button")?.GetComponent<Button>();
                if (button is { IsInteractable: true })
                {
                    // Rows further down the list are out of sight: the purchase goes through the row's handler.
                    ui.shopBuyButtonOnClick(k);
                    break;
                }
            }
        }
        Click(Panel + "closeBtn");
        return true;
    }

    private static string PageOf(int kind) => kind switch
    {
        0 => "weaponPage",
        1 => "armorPage",
        2 => "helmetPage",
        _ => "gemPage",
    };

    private bool Clickable(string path) =>
        _host.World.Find(path) is { ActiveInHierarchy: true } o && o.GetComponent<Button>() is { IsInteractable: true };

    private void Click(string path)
    {
        if (_host.World.Find(path) is { ActiveInHierarchy: true } o && _host.World.Ui.CanvasPointOf(o) is { } p)
        {
            _host.ClickAt(p);
        }
    }
}
