using Dunmarrow.Game.model;

namespace Dunmarrow.Game.monsters;

/// <summary>The current monster's live values; every field that is read is written at each rebirth.</summary>
public sealed class monsterAttribute
{
    public bool isBoss;
    public MONSTER_CLASS monsterClass;

    /// <summary>Remaining life; lowered by hits, exactly 0 at death.</summary>
    public double life;
    public double maxCurrLife;
    public double attack;
    public double totalMoneyValue;

    /// <summary>Value of one death coin.</summary>
    public double coinValue;
    public float moveSpeed;
    public float attackSpeed;
}
