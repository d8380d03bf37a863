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

    /// <summary>The monsters that walk in the background, and the world x their walk stays between.</summary>
    public List<backgroundWalker> backgroundWalkers { get; set; } = new();
    public float walkerMinX { get; set; }
    public float walkerMaxX { get; set; }

    /// <summary>The colour rows as colours; a malformed one is a data error naming its place.</summary>
    public monsterColors[] colourRows()
    {
        var rows = new monsterColors[monsterRandomColorList.Count];
        for (var i = 0; i < rows.Length; i++)
        {
            rows[i] = monsterRandomColorList[i].ToColors(i);
        }
        return rows;
    }
}
