namespace Dunmarrow.Game.model;

/// <summary>The designers' battle values (data/monsters.json).</summary>
public sealed class battleSettings
{
    /// <summary>Five colour rows in the order zombie, demon, mummy, skeleton, wolf; colours as "#rrggbb".</summary>
    public List<battleColorRow> monsterRandomColorList { get; set; } = new();
    public float backgroundSpeed { get; set; }
    public float hitTextSeconds { get; set; }
    public float effectSeconds { get; set; }
    public float partMass { get; set; }
    public float partGravityScale { get; set; }
    public float partBounciness { get; set; }
    public float failEffectSeconds { get; set; }
    public float changeBgEffectSeconds { get; set; }
    public float changeSceneEffectSeconds { get; set; }
    public float monsterSpawnX { get; set; }
    public float despawnZoneX { get; set; }
}
