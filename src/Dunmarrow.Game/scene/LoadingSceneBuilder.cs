/*
 * Builds the loading screen on one canvas: artwork and title, a box of tips, and a gold progress
 * bar. A tolvaneLoadingScene component on the canvas receives the tip objects and the bar's fill
 * image, and can start work with them once the canvas is switched on at the end.
 */
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.UI;
using Dunmarrow.Game.core;

namespace Dunmarrow.Game.scene;

/// <summary>The loading scene: title, one tip of five, and the progress bar.</summary>
public static class LoadingSceneBuilder
{
    public const int TipCount = 5;

    public static void Build(GameWorld world)
    {
        var canvas = Ui.Canvas(world, "LoadingCanvas");
        // Built asleep, so the loader wakes with its tips and bar in place.
        canvas.SetActive(false);
        Ui.Image(Ui.Fill(canvas, "background"), "bg_loading");
        Ui.Label(canvas, "title", 20, 230, 500, 110, "DUNMARROW", 72, Ui.Gold);
        Ui.Image(Ui.Box(canvas, "emblem", 195, 360, 150, 150), "emblem_sword");

        var tips = Ui.Box(canvas, "Tips", 40, 560, 460, 150);
        Ui.Image(Ui.Fill(tips, "frame"), "panel_dark", new Color(1, 1, 1, 0.85f));
        var loader = canvas.AddComponent<tolvaneLoadingScene>();
        // The tips share one rectangle and start hidden, because two shown together would overlap.
        // The loader's list keeps them in order, tip_0 to tip_4.
        for (var i = 0; i < TipCount; i++)
        {
            var tip = Ui.Label(tips, "tip_" + i, 20, 16, 420, 118, Ui.T("tip_" + i), 24, wrap: true);
            tip.GameObject.SetActive(false);
            loader.contentObjs.Add(tip.GameObject);
        }

        var bar = Ui.Box(canvas, "loadingBar", 60, 800, 420, 34);
        Ui.Image(Ui.Fill(bar, "back"), "bar_back");
        var fill = Ui.Image(Ui.Fill(bar, "fill", 4), "bar_fill_gold");
        // A filled image is drawn only as far across as FillAmount says, so 0 starts the bar
        // empty.
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0;
        loader.loadingProgbar = fill;
        Ui.Label(canvas, "loadingTxt", 60, 840, 420, 40, Ui.T("loading"), 22);
        canvas.SetActive(true);
    }
}
