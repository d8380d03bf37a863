/*
 * Hands the report the effect objects and named children that the skill start, run-speed and
 * missile code use later, passing null for whatever is absent.
 */
using Dunmarrow.Game.core;

namespace Dunmarrow.Game.hero;

// What the scene must give the boost skills; the scene check asks after the build.
public partial class tolvaneSkillController : IWiringChecked
{
    public void checkWiring(WiringReport report)
    {
        report.Require(this, heroSkillEffect1, nameof(heroSkillEffect1));
        report.RequireChildren(this, GameObject.GetComponent<mergeGameController>()?.heroGroup, HeroAnimationPath);
        report.Require(this, heroSkillEffect3, nameof(heroSkillEffect3));
        report.Require(this, heroSkillEffect4, nameof(heroSkillEffect4));
        // An empty rocket array is passed as null, because the array object itself would otherwise
        // count as present.
        report.Require(this, heroSkillEffectRockets2.Length > 0 ? heroSkillEffectRockets2 : null, nameof(heroSkillEffectRockets2));
        report.Require(this, abilityMissileEffect, nameof(abilityMissileEffect));
        report.RequireChildren(this, abilityMissileEffect, MissileName, BlastName);
        // explordMissileExtraAid writes the damage to this component and throws when the blast
        // lacks it.
        report.Require(this, abilityMissileEffect?.Find(BlastName)?.GetComponent<mergeNormalBullet>(), "the missile blast's damage carrier");
    }
}
