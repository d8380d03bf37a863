namespace Dunmarrow.Game.model;

/// <summary>The gem page's nine entries, as data/shop.json holds them (entry i of kind i).</summary>
public sealed class shopSettings
{
    public List<shopBuyItemAttri> shopBuyItems { get; set; } = new();
}
