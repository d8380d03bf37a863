namespace Dunmarrow.Game.model;

/// <summary>The three equipment level tables; entry ID describes item level ID.</summary>
public sealed class equipsBasicPrefabAttri
{
    public List<equipPrefab> weaponPrebAttri { get; set; } = new();
    public List<equipPrefab> armorPrebAttri { get; set; } = new();
    public List<equipPrefab> helmetPrebAttri { get; set; } = new();
}
