using Dunmarrow.Engine.Scenes;
using Dunmarrow.Game.core;

namespace Dunmarrow.Game.board;

/// <summary>The free supply box ("boxItem"): opens into the board's present item.</summary>
public sealed class mergePresentBoxController : mergeBoxController
{
    protected override void open(GameObject cell) => RequiredHub.openSupplyBox(cell);
}
