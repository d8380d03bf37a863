namespace Dunmarrow.Game.hero;

/// <summary>Which boost skill runs now; the battle reads these to apply the skills' effects.</summary>
public sealed class heroBoostSkillState
{
    /// <summary>Skill 0: double attack, faster walking, scrolling and running.</summary>
    public bool doubleAtkHighMoveSpeed;

    /// <summary>Skill 1: the air strike.</summary>
    public bool oneStrikeHit;

    /// <summary>Skill 2: critical chance multiplied.</summary>
    public bool doubleCriticalHitRate;

    /// <summary>Skill 3: every hit drops a coin worth its damage.</summary>
    public bool hitGetMoney;

    /// <summary>Skill 4: the board merges by itself.</summary>
    public bool autoMerge;

    public bool this[int skill]
    {
        get => skill switch
        {
            0 => doubleAtkHighMoveSpeed,
            1 => oneStrikeHit,
            2 => doubleCriticalHitRate,
            3 => hitGetMoney,
            4 => autoMerge,
            _ => throw new ArgumentOutOfRangeException(nameof(skill)),
        };
        set
        {
            switch (skill)
            {
                case 0: doubleAtkHighMoveSpeed = value; break;
                case 1: oneStrikeHit = value; break;
                case 2: doubleCriticalHitRate = value; break;
                case 3: hitGetMoney = value; break;
                case 4: autoMerge = value; break;
                default: throw new ArgumentOutOfRangeException(nameof(skill));
            }
        }
    }
}
