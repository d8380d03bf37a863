namespace Dunmarrow.Game.model;

/// <summary>One boost skill's designer values, as data/skills.json holds them.</summary>
public sealed class boostSkillData
{
    /// <summary>Seconds the skill runs.</summary>
    public float baseDuration { get; set; }

    /// <summary>Seconds of cool-down at level 0.</summary>
    public float baseInterval { get; set; }

    /// <summary>The skill's factor: attack and speed (0), air-strike hit (1), critical chance (2).</summary>
    public float baseValue { get; set; }

    /// <summary>Highest level the window sells.</summary>
    public int maxSkillLevel { get; set; }

    /// <summary>Cool-down seconds each level takes off.</summary>
    public float reduceCoolDownTimeForUpgrade { get; set; }
}
