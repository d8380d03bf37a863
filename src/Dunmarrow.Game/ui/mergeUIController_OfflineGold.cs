/*
 * Opens, fills and closes the window that offers the offline gold, and passes its three claim
 * buttons on to the game controller. refreshOfflineGoldUI is a toggle, so calling it while the
 * window is open closes it and ignores the amount. The child helpers look parts up by path on each
 * use and throw an exception naming the path when one is missing.
 */
using System.Globalization;
using Dunmarrow.Engine.UI;

namespace Dunmarrow.Game.ui;

/// <summary>The offline-gold window: each call opens it showing the amount, or closes it when it is open.</summary>
public partial class mergeUIController
{
    /// <summary>
    /// Paths are relative to offlineGoldObj. refreshOpenWindows also uses the diamond path, to keep
    /// that button in step with the diamonds while the window is open.
    /// </summary>
    private const string OfflineDoublePath = "panel/doubleButton";
    private const string OfflineDiamondPath = "panel/diamondButton";
    private const string OfflineAmountPath = "panel/cash_num_txt";

    public void refreshOfflineGoldUI(string amountText)
    {
        var window = requireChild(offlineGoldObj, nameof(offlineGoldObj));
        if (window.ActiveSelf)
        {
            // Closing shrinks the window to zero as well as deactivating it, so the opening path
            // must set the scale back to one or the window would be active but invisible.
            window.Transform.LocalScale = System.Numerics.Vector2.Zero;
            window.SetActive(false);
            return;
        }
        var game = requireGame();
        var diamonds = requireHero().diamondNum;
        window.Transform.LocalScale = System.Numerics.Vector2.One;
        window.SetAsLastSibling();
        window.SetActive(true);
        var video = offlineChild(OfflineDoublePath + "/video_icon");
        // This local hides the field of the same name, which getMoneyUIEffect uses for the gem
        // counter.
        var diamondIcon = offlineChild(OfflineDoublePath + "/diamond_icon");
        // The double button has two faces: the video icon when a video is available, otherwise a
        // diamond price. Holding exactly the price is enough: at 20, a hero with 20 diamonds can
        // press it and one with 19 cannot.
        if (isAdsAvail(0))
        {
            video.SetActive(true);
            diamondIcon.SetActive(false);
        }
        else
        {
            video.SetActive(false);
            diamondIcon.SetActive(true);
            offlineText(OfflineDoublePath + "/diamond_icon/diamondNum").Value = game.offlineGoldAdsDiamondNum.ToString(CultureInfo.InvariantCulture);
            offlineButton(OfflineDoublePath).Interactable = diamonds >= game.offlineGoldAdsDiamondNum;
        }
        offlineText(OfflineDiamondPath + "/price").Value = game.offlineGoldPureDiamondNum.ToString(CultureInfo.InvariantCulture);
        offlineButton(OfflineDiamondPath).Interactable = diamonds >= game.offlineGoldPureDiamondNum;
        offlineText(OfflineAmountPath).Value = "x" + amountText;
    }

    /// <summary>The window's buttons; the two paid claims belong to the game controller.</summary>
    public void clickOfflineGoldDouble() => requireGame().startOfflineGoldDouble();

    public void clickOfflineGoldByDiamond() => requireGame().startOfflineGoldByDiamond();

    public void clickOfflineGoldPlain() => requireGame().getOfflineGold(1);

    private void checkOfflineGoldWiring(core.WiringReport report)
    {
        report.Require(this, offlineGoldObj, nameof(offlineGoldObj));
        // Naming the deepest children covers their parents too, so both buttons and the diamond
        // icon need no entries of their own.
        report.RequireChildren(this, offlineGoldObj, OfflineDoublePath + "/video_icon", OfflineDoublePath + "/diamond_icon/diamondNum",
            OfflineDiamondPath + "/price", OfflineAmountPath);
    }

    private Engine.Scenes.GameObject offlineChild(string path) =>
        requireChild(offlineGoldObj, nameof(offlineGoldObj)).Find(path) ?? throw new InvalidOperationException($"offlineGoldObj has no child {path}.");

    private Text offlineText(string path) => offlineChild(path).GetComponent<Text>() ?? throw new InvalidOperationException($"offlineGoldObj/{path} has no text.");

    private Button offlineButton(string path) => offlineChild(path).GetComponent<Button>() ?? throw new InvalidOperationException($"offlineGoldObj/{path} is no button.");
}
