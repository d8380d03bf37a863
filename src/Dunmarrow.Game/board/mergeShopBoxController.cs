using Dunmarrow.Engine.Scenes;
using Dunmarrow.Game.core;

namespace Dunmarrow.Game.board;

/// <summary>The box of an item bought in the shop ("shopboxItem"): opens into that item.</summary>
public sealed class mergeShopBoxController : mergeBoxController
{
    /// <summary>The level of the item it holds, set by the hub when it shows the box.</summary>
    public int shopItemIndex;

    protected override void open(GameObject cell) => RequiredHub.openShopBox(cell, shopItemIndex);
}
