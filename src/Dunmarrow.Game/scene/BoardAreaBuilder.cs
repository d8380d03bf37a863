using Dunmarrow.Engine.Scenes;
using Dunmarrow.Game.core;
using Dunmarrow.Game.ui;

namespace Dunmarrow.Game.scene;

/// <summary>The lower part of the screen where the three boards lie.</summary>
public static class BoardAreaBuilder
{
    public const float Top = MainCanvasBuilder.BattleHeight + MainCanvasBuilder.StatusHeight;

    public static GameObject Build(GameObject canvas, mergeUIController ui, mergeGameController game)
    {
        var board = Ui.Box(canvas, "boardArea", 0, Top, 540, 960 - Top);
        Ui.Image(Ui.Fill(board, "bg"), "board_background");
        return board;
    }
}
