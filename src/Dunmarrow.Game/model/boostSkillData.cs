namespace Dunmarrow.Game.model;

/// <summary>The designers' values of one boost skill (data/abilities.json).</summary>
public sealed class boostSkillData
{
    /// <summary>The skill's factor: hits and speed (skill 0), the air strike (1), the critical chance (2).</summary>
    public float baseValue { get; set; }
}
