namespace Dunmarrow.Game.model;

/// <summary>One equipment level: its kind, its rig sprite keys, its board icon and its name.</summary>
public sealed class equipPrefab
{
    public EQUIPMENT_SPRITE_TYPE type { get; set; }
    public string spriteName { get; set; } = "";
    public string collectionName { get; set; } = "";
    public string equipSprite { get; set; } = "";

    /// <summary>Text key of the item's name.</summary>
    public string name { get; set; } = "";
}
