namespace Dunmarrow.Game.model;

/// <summary>The five boost skills (index = skill button; 4 the auto-merge), as data/skills.json holds them.</summary>
public sealed class boostSkillSettings
{
    public List<boostSkillData> skills { get; set; } = new();

    /// <summary>Seconds a rocket of the air strike takes to fall, and the pause before the next one.</summary>
    public float rocketFallSeconds { get; set; }
    public float rocketPauseSeconds { get; set; }

    /// <summary>Seconds the ability missile flies before it lands, and how long its blast shows.</summary>
    public float missileFlightSeconds { get; set; }
    public float missileBlastSeconds { get; set; }
}
