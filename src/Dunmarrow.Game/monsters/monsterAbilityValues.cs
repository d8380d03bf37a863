namespace Dunmarrow.Game.monsters;

/// <summary>
/// The values of the hero's abilities and boost skills that the monster's hits read. The ability and skill
/// controllers write them when they change; until those exist every ability is plain and every skill off.
/// </summary>
public sealed class monsterAbilityValues
{
    public readonly float[] currValue = new float[monsterAbilityIndex.Count];
    public readonly float[] currEffectValue = new float[monsterAbilityIndex.Count];
    public readonly float[] baseAtkAdd = new float[monsterAbilityIndex.Count];
    public readonly float[] currDuration = new float[monsterAbilityIndex.Count];
    public readonly float[] dotDmgInterval = new float[monsterAbilityIndex.Count];

    /// <summary>Seconds the running poison has lasted (the poison record's shared clock).</summary>
    public float poisonCaculateDuration;

    /// <summary>What the ability controller's on-hit pick gives the next hero hit.</summary>
    public int nextHitProc = monsterAbilityIndex.NORMAL_HIT;

    /// <summary>Which of the five boost skills run, and each one's base value.</summary>
    public readonly bool[] boostSkillOn = new bool[5];
    public readonly float[] boostSkillBaseValue = { 2f, 3f, 2f, 1f, 1f };

    /// <summary>The on-hit pick; the ability controller replaces the fixed value once it rolls its own.</summary>
    public int getHitMonsterEffectAbility() => nextHitProc;

    /// <summary>The factor of a boost skill while it runs, else 1.</summary>
    public float skillFactor(int skill) => boostSkillOn[skill] ? boostSkillBaseValue[skill] : 1f;
}
