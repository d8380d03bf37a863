namespace Dunmarrow.Game.kit;

/// <summary>One sprite library as data: its name and its entries by group.</summary>
public sealed class KitLibraryData
{
    public string name { get; set; } = "";
    public Dictionary<SpriteGroup, List<KitEntryData>> groups { get; set; } = new();
}
