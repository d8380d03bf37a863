using Dunmarrow.Engine.Scenes;
using Dunmarrow.Game.ui;

namespace Dunmarrow.Game.scene;

/// <summary>The bar between the battle and the boards: money, diamonds and the level.</summary>
public static class StatusBarBuilder
{
    public static void Build(GameObject canvas, mergeUIController ui)
    {
        var bar = Ui.Box(canvas, "statusBar", 0, MainCanvasBuilder.BattleHeight, 540, MainCanvasBuilder.StatusHeight);
        Ui.Image(Ui.Fill(bar, "bg"), "status_bar");

        ui.coinIcon = Ui.Box(bar, "coinIcon", 14, 18, 48, 48);
        Ui.Image(ui.coinIcon, "coin");
        ui.moneyText = Ui.Label(bar, "moneyTxt", 66, 18, 150, 48, "0", 30, Ui.Gold, Engine.Graphics.TextAlign.Left);

        ui.diamondIcon = Ui.Box(bar, "diamondIcon", 222, 18, 48, 48);
        Ui.Image(ui.diamondIcon, "diamond");
        ui.diamondText = Ui.Label(bar, "diamondTxt", 274, 18, 110, 48, "0", 30, new Engine.Graphics.Color(0.6f, 0.9f, 1f), Engine.Graphics.TextAlign.Left);

        ui.levelText = Ui.Label(bar, "levelTxt", 390, 12, 140, 60, "", 26, Ui.Parchment, Engine.Graphics.TextAlign.Right);
        ui.statusBar = bar;
    }
}
