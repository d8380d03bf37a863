namespace Dunmarrow.Game.hero;

/// <summary>One boost skill's designer values and the values derived from its level.</summary>
public partial class heroBoostSkillConfig
{
    public float baseDuration;
    public float updatedDuration;
    public float currDuration;
    public float baseInterval;
    public float updatedInterval;
    public float currInterval;
    public float baseValue;
    public int maxSkillLevel;
    public float reduceCoolDownTimeForUpgrade;
}
