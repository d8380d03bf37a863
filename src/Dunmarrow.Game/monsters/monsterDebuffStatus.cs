namespace Dunmarrow.Game.monsters;

/// <summary>The monster's debuff flags.</summary>
public sealed class monsterDebuffStatus
{
    public bool isPoisoned;
    public bool isFreezed;
}
