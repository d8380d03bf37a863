using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Game.ui;

namespace Dunmarrow.Game.scene;

/// <summary>
/// The bar between the battle and the boards. Top row: stage, money, diamonds. Bottom row: attack, defence
/// and accuracy, each beside the icon of the board that drives it (weapon, armour, helmet), so a label turning
/// red or yellow points at the board that lags behind.
/// </summary>
public static class StatusBarBuilder
{
    public const float ColumnWidth = 180;
    public const float RowHeight = 38;

    public static void Build(GameObject canvas, mergeUIController ui)
    {
        var bar = Ui.Box(canvas, "statusBar", 0, MainCanvasBuilder.BattleHeight, 540, MainCanvasBuilder.StatusHeight);
        Ui.Image(Ui.Fill(bar, "bg"), "status_bar");

        var stage = Ui.Box(bar, "stage", 6, 4, ColumnWidth - 12, RowHeight);
        Ui.Image(Ui.Fill(stage, "bg"), "status_slot");
        Ui.Label(stage, "caption", 6, 2, 78, RowHeight - 4, Ui.T("screen_stage"), 18, Ui.Parchment, TextAlign.Left);
        ui.mergeLevelTxt = Ui.Label(stage, "levelTxt", 86, 1, ColumnWidth - 98, RowHeight - 2, "1-1", 26, Ui.Gold, TextAlign.Left);

        ui.coinIcon = Cell(bar, 1, 0, "coinIcon", "coin");
        ui.mergeMoneyTxt = Value(bar, 1, 0, "moneyTxt", Ui.Gold);
        ui.diamondIcon = Cell(bar, 2, 0, "diamondIcon", "diamond");
        ui.mergeDiamondTxt = Value(bar, 2, 0, "diamondTxt", new Color(0.6f, 0.9f, 1f));

        Cell(bar, 0, 1, "dpsIcon", "icon_sword");
        ui.mergeDpsTxt = Value(bar, 0, 1, "dpsTxt", Color.White);
        Cell(bar, 1, 1, "defenseIcon", "icon_armor");
        ui.mergeDefenseTxt = Value(bar, 1, 1, "defenseTxt", Color.White);
        Cell(bar, 2, 1, "accuracyIcon", "icon_helmet");
        ui.mergeAccuracyTxt = Value(bar, 2, 1, "accuracyTxt", Color.White);
        ui.statusBar = bar;
    }

    // A slot of the bar with its icon; the icon object is what pickups fly to and what punches.
    private static GameObject Cell(GameObject bar, int column, int row, string name, string icon)
    {
        var x = column * ColumnWidth + 6;
        var y = 4 + row * (RowHeight + 4);
        if (column > 0 || row > 0)
        {
            Ui.Image(Ui.Box(bar, name + "Slot", x, y, ColumnWidth - 12, RowHeight), "status_slot");
        }
        var o = Ui.Box(bar, name, x + 4, y + 3, RowHeight - 6, RowHeight - 6);
        Ui.Image(o, icon);
        return o;
    }

    private static Engine.UI.Text Value(GameObject bar, int column, int row, string name, Color colour) =>
        Ui.Label(bar, name, column * ColumnWidth + 6 + RowHeight + 2, 4 + row * (RowHeight + 4) + 1, ColumnWidth - 12 - RowHeight - 6, RowHeight - 2,
            "0", 26, colour, TextAlign.Left);
}
