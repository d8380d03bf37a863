namespace Dunmarrow.Game.monsters;

/// <summary>
/// What the battle bars read of the monster: its kind, class and life. The monster's own record feeds these
/// once it carries them; until then the fight (or a test) sets them here.
/// </summary>
public partial class mergeMonsterController
{
    private int _screenClass;
    private double _screenLife = 1;
    private double _screenMaxLife = 1;

    /// <summary>True while the monster is the level's boss.</summary>
    public bool screenIsBoss
    {
        get => currIsBoss;
        set => currIsBoss = value;
    }

    /// <summary>The monster's class (0 normal, 1 elite, 2 rare).</summary>
    public int screenMonsterClass
    {
        get => _screenClass;
        set => _screenClass = value;
    }

    /// <summary>Life left.</summary>
    public double screenLife
    {
        get => _screenLife;
        set => _screenLife = value;
    }

    /// <summary>Full life of the current monster (positive once it is born).</summary>
    public double screenMaxLife
    {
        get => _screenMaxLife;
        set => _screenMaxLife = value;
    }
}
