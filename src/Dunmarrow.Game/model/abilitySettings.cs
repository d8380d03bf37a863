namespace Dunmarrow.Game.model;

/// <summary>The hero's special abilities, as data/abilities.json holds them.</summary>
public sealed class abilitySettings
{
    /// <summary>The 24 ability records, entry i of type i.</summary>
    public List<abilityData> abilityAttribs { get; set; } = new();

    /// <summary>The plain-hit record; its weight is the chance of no proc on a hero hit.</summary>
    public abilityData normalHitAttrib { get; set; } = new();

    /// <summary>The plain-death record.</summary>
    public abilityData normalDeadAttrib { get; set; } = new();
}
