/*
 * Copies designer values into the controller's existing skill parameters, pairing the two arrays
 * by index.
 */
using Dunmarrow.Game.model;
using Dunmarrow.Game.hero;

namespace Dunmarrow.Game.scene;

/// <summary>Puts the designers' boost-skill values on the skill controller.</summary>
public static class SkillSettingsApplier
{
    public static void Apply(tolvaneSkillController skills, boostSkillSettings data)
    {
        // The controller's array sets the count: data.skills needs at least as many entries, or
        // the lookup throws, and extra ones are ignored.
        for (var i = 0; i < skills.heroBoostSkillParameter.Length; i++)
        {
            var from = data.skills[i];
            var cfg = skills.heroBoostSkillParameter[i];
            cfg.baseDuration = from.baseDuration;
            // The updated values restart from the base ones, so applying the settings again
            // discards any change made to them in between.
            cfg.updatedDuration = from.baseDuration;
            cfg.baseInterval = from.baseInterval;
            cfg.updatedInterval = from.baseInterval;
            cfg.baseValue = from.baseValue;
            cfg.maxSkillLevel = from.maxSkillLevel;
            cfg.reduceCoolDownTimeForUpgrade = from.reduceCoolDownTimeForUpgrade;
        }
    }
}
