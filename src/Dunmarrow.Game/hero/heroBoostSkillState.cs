namespace Dunmarrow.Game.hero;

/// <summary>Which boost skills run now; the hits, the walk and the scrolling read these flags.</summary>
public sealed class heroBoostSkillState
{
    /// <summary>Skill 0: hits and speed times its factor.</summary>
    public bool doubleAtkHighMoveSpeed;

    /// <summary>Skill 1: the air strike.</summary>
    public bool oneStrikeHit;

    /// <summary>Skill 2: the critical chance times its factor.</summary>
    public bool doubleCriticalHitRate;

    /// <summary>Skill 3: every hero hit and skill hit also drops a coin worth its damage.</summary>
    public bool hitGetMoney;

    /// <summary>Skill 4: the auto-merge.</summary>
    public bool autoMerge;

    /// <summary>Whether skill <paramref name="skill"/> (0 to 4) runs.</summary>
    public bool isOn(int skill) => skill switch
    {
        0 => doubleAtkHighMoveSpeed,
        1 => oneStrikeHit,
        2 => doubleCriticalHitRate,
        3 => hitGetMoney,
        4 => autoMerge,
        _ => throw new ArgumentOutOfRangeException(nameof(skill), skill, "boost skills are 0 to 4"),
    };
}
