using Dunmarrow.Engine.Scenes;
using Dunmarrow.Game.core;

namespace Dunmarrow.Game.board;

/// <summary>Keeps the board's buy state in step with the money, which pickups and rewards change at any time.</summary>
public sealed class mergeBoardStatusWatch : Component
{
    protected override void LateUpdate() => mergeGameController.Instance?.UIController?.refreshBoardIfMoneyChanged();
}
