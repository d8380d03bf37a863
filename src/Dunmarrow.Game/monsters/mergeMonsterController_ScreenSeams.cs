using Dunmarrow.Game.model;

namespace Dunmarrow.Game.monsters;

/// <summary>What the battle bars read of the monster: its kind, class and life, from its live record.</summary>
public partial class mergeMonsterController
{
    /// <summary>True while the monster is the level's boss.</summary>
    public bool screenIsBoss
    {
        get => monsterAttri.isBoss;
        set => monsterAttri.isBoss = value;
    }

    /// <summary>The monster's class (0 normal, 1 elite, 2 rare).</summary>
    public int screenMonsterClass
    {
        get => (int)monsterAttri.monsterClass;
        set => monsterAttri.monsterClass = (MONSTER_CLASS)value;
    }

    /// <summary>Life left.</summary>
    public double screenLife
    {
        get => monsterAttri.life;
        set => monsterAttri.life = value;
    }

    /// <summary>Full life of the current monster.</summary>
    public double screenMaxLife
    {
        get => monsterAttri.maxCurrLife;
        set => monsterAttri.maxCurrLife = value;
    }
}
