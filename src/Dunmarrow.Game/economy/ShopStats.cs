using Dunmarrow.Game.model;

namespace Dunmarrow.Game.economy;

/// <summary>Counts of the shop that tests and the simulation read.</summary>
public sealed class ShopStats
{
    public int DiamondsFromVideos;
    public int Purchases;
}
